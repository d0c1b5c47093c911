namespace Vromble.Engine;

/// <summary>Drives wake, enable, start, the per-frame calls, disable and destruction of every live component.</summary>
internal sealed class Lifecycle
{
    readonly GameHost _host;
    readonly HookList _steps = new(), _frames = new(), _lates = new();
    List<(Component c, int frame)> _pendingStart = new();
    List<(Component c, int frame)> _startBatch = new();   // the pending starts a pass is working through
    readonly List<GameObject> _doomedObjects = new();
    readonly List<Component> _doomedComponents = new();
    // Lists lent to a teardown while it runs: destroying makes no garbage, and callbacks that destroy more meanwhile
    // are lent lists of their own.
    readonly Stack<List<GameObject>> _spareObjects = new();
    readonly Stack<List<Component>> _spareComponents = new();
    long _wakes;

    public Lifecycle(GameHost host) { _host = host; }

    public void ComponentAdded(Component c)
    {
        var go = c.GameObject;
        if (go.IsTemplate || go.Building || go.IsDestroyed) return;
        if (go.ActiveInHierarchy) Wake(c);
    }

    /// <summary>Wakes (and enables) every component of an active tree that has not woken yet, parents first.</summary>
    public void WakeTree(GameObject root)
    {
        if (root.IsDestroyed || !root.ActiveInHierarchy) return;
        foreach (var c in root.Components.ToArray())
            if (!c.Woken && !c.IsDestroyed) Wake(c);
        foreach (var child in root.Transform.Children.ToArray()) WakeTree(child.GameObject);
    }

    void Wake(Component c)
    {
        c.Woken = true;
        c.WakeOrder = ++_wakes;
        var hooks = c.Hooks = Overrides.Of(c.GetType());
        if (hooks.Step) _steps.Hold(c);
        if (hooks.Frame) _frames.Hold(c);
        if (hooks.Late) _lates.Hold(c);
        Call(c, static x => x.OnWake(), "OnWake");
        if (c.IsDestroyed) return;   // removed during wake: it never starts
        _pendingStart.Add((c, _host.Clock.FrameCount));
        if (c.Enabled && c.GameObject.ActiveInHierarchy) Enable(c);
    }

    void Enable(Component c)
    {
        c.EnableCalled = true;
        if (c.Started) Join(c);
        Call(c, static x => x.OnEnable(), "OnEnable");
    }

    void Disable(Component c)
    {
        c.EnableCalled = false;
        Leave(c);
        Call(c, static x => x.OnDisable(), "OnDisable");
    }

    public void EnableIfLive(Component c)
    {
        if (c.Woken && !c.EnableCalled && c.GameObject.ActiveInHierarchy) Enable(c);
    }

    public void DisableIfEnabled(Component c)
    {
        if (c.EnableCalled) Disable(c);
    }

    public void ActiveChanged(GameObject go, bool wasActiveInHierarchy)
    {
        if (go.IsTemplate || go.Building || go.IsDestroyed) return;
        var now = go.ActiveInHierarchy;
        if (now == wasActiveInHierarchy) return;
        if (now) Activate(go);
        else Deactivate(go);
    }

    void Activate(GameObject go)
    {
        if (!go.ActiveInHierarchy || go.IsDestroyed) return;
        foreach (var c in go.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (!c.Woken) Wake(c);
            else if (c.Enabled && !c.EnableCalled) Enable(c);
        }
        foreach (var child in go.Transform.Children.ToArray()) Activate(child.GameObject);
    }

    void Deactivate(GameObject go)
    {
        foreach (var c in go.Components.ToArray())
        {
            if (c.EnableCalled) Disable(c);
            _host.Routines.StopAll(c);
            _host.Calls.CancelAll(c);
        }
        foreach (var child in go.Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf) Deactivate(child.GameObject);
    }

    public void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        var frame = _host.Clock.FrameCount;
        (_startBatch, _pendingStart) = (_pendingStart, _startBatch);   // starts asked for from here on wait for the next pass
        try
        {
            foreach (var (c, wokenFrame) in _startBatch)
            {
                if (c.IsDestroyed || c.Started) continue;
                if (wokenFrame >= frame || !c.IsActiveAndEnabled) { _pendingStart.Add((c, wokenFrame)); continue; }
                c.Started = true;
                if (c.EnableCalled) Join(c);
                Call(c, static x => x.OnStart(), "OnStart");
            }
        }
        finally { _startBatch.Clear(); }
    }

    // A hook's calls go only to the filled slots of its list: components that override it and are started,
    // enabled on an active object and alive.
    public void RunSteps() => _steps.Run<StepCall>();
    public void RunFrames() => _frames.Run<FrameCall>();
    public void RunLateFrames() => _lates.Run<LateCall>();

    void Join(Component c)
    {
        if (c.IsDestroyed) return;
        var hooks = c.Hooks!;
        if (hooks.Step) _steps.Fill(c);
        if (hooks.Frame) _frames.Fill(c);
        if (hooks.Late) _lates.Fill(c);
    }

    void Leave(Component c)
    {
        if (c.Hooks is not { } hooks) return;
        if (hooks.Step) _steps.Empty(c);
        if (hooks.Frame) _frames.Empty(c);
        if (hooks.Late) _lates.Empty(c);
    }

    void Release(Component c)
    {
        if (c.Hooks is not { } hooks) return;
        if (hooks.Step) _steps.Release(c);
        if (hooks.Frame) _frames.Release(c);
        if (hooks.Late) _lates.Release(c);
    }

    /// <summary>Marks an object and its tree destroyed at once; the callbacks follow at the end of the frame.</summary>
    public void Destroy(GameObject go)
    {
        if (go.IsDestroyed) return;
        MarkDestroyed(go);
        _doomedObjects.Add(go);
    }

    public void Destroy(Component c)
    {
        if (c.IsDestroyed) return;
        c.IsDestroyed = true;
        Leave(c);
        _doomedComponents.Add(c);
    }

    void MarkDestroyed(GameObject go)
    {
        go.IsDestroyed = true;
        foreach (var c in go.Components)
        {
            c.IsDestroyed = true;
            Leave(c);
        }
        foreach (var child in go.Transform.Children) MarkDestroyed(child.GameObject);
    }

    /// <summary>Delivers disable and destroyed callbacks for everything destroyed this frame, and lets go of it.</summary>
    public void FlushDestroyed()
    {
        while (_doomedComponents.Count > 0 || _doomedObjects.Count > 0)
        {
            var comps = Lend(_spareComponents);
            comps.AddRange(_doomedComponents);
            _doomedComponents.Clear();
            foreach (var c in comps) TearDown(c, detach: true);
            GiveBack(comps, _spareComponents);
            var objs = Lend(_spareObjects);
            objs.AddRange(_doomedObjects);
            _doomedObjects.Clear();
            foreach (var go in objs) TearDownTree(go);
            GiveBack(objs, _spareObjects);
        }
    }

    /// <summary>Destroys every object with its callbacks at once (the host is ending), and what their callbacks make.</summary>
    public void DestroyAll()
    {
        const int passes = 8;   // callbacks that keep making objects get a few rounds, not forever
        for (var i = 0; i < passes; i++)
        {
            FlushDestroyed();
            if (_host.Objects.Roots.Count == 0) return;
            foreach (var root in _host.Objects.Roots.ToArray())
                if (!root.IsDestroyed) DestroyNow(root);
        }
        FlushDestroyed();
        if (_host.Objects.Roots.Count > 0) Log.Warning($"{_host.Objects.Roots.Count} objects were still being made when the game ended");
    }

    /// <summary>Destroys an object with its callbacks at once (scene unloads).</summary>
    public void DestroyNow(GameObject go)
    {
        MarkDestroyed(go);
        TearDownTree(go);
    }

    void TearDownTree(GameObject root)
    {
        var all = Lend(_spareObjects);
        var comps = Lend(_spareComponents);
        CollectTree(root, all);
        foreach (var g in all)
            foreach (var c in Snapshot(g, comps))
                if (c.EnableCalled && !c.CallbacksDone) Disable(c);
        foreach (var g in all)
            foreach (var c in Snapshot(g, comps)) TearDown(c, detach: false);
        GiveBack(all, _spareObjects);
        GiveBack(comps, _spareComponents);
        var wasRoot = root.Transform.Parent == null;
        root.Transform.DetachForDestroy();
        _host.Objects.Unroot(root, wasRoot);
    }

    /// <summary>The object's components as they are now, so callbacks may add or remove some meanwhile.</summary>
    static List<Component> Snapshot(GameObject g, List<Component> into)
    {
        into.Clear();
        var list = g.Components;
        for (var i = 0; i < list.Count; i++) into.Add(list[i]);
        return into;
    }

    static List<T> Lend<T>(Stack<List<T>> spare) => spare.TryPop(out var list) ? list : new List<T>();

    static void GiveBack<T>(List<T> list, Stack<List<T>> spare)
    {
        list.Clear();
        spare.Push(list);
    }

    static void CollectTree(GameObject g, List<GameObject> into)
    {
        into.Add(g);
        foreach (var child in g.Transform.Children) CollectTree(child.GameObject, into);
    }

    void TearDown(Component c, bool detach)
    {
        if (c.CallbacksDone) return;
        if (c.EnableCalled) Disable(c);
        c.CallbacksDone = true;
        Release(c);
        if (c.Woken) Call(c, static x => x.OnDestroyed(), "OnDestroyed");
        _host.Routines.StopAll(c);
        _host.Calls.CancelAll(c);
        if (detach) c.GameObject.RemoveComponentNow(c);
    }

    /// <summary>Every call into a component goes through here: an exception is logged and the frame goes on.</summary>
    public void Call(Component c, Action<Component> call, string what)
    {
        try { call(c); }
        catch (Exception e) { Report(c, what, e); }
    }

    public static void Report(Component c, string what, Exception e) =>
        Log.Error($"{c.GetType().Name}.{what} on '{c.GameObject?.Name}': {e.Message}");

    /// <summary>Which per-frame hooks a component type overrides, so the frame loop skips the rest.</summary>
    internal sealed class Overrides
    {
        static readonly Dictionary<Type, Overrides> Cache = new();
        public bool Step, Frame, Late;

        public static Overrides Of(Type t)
        {
            lock (Cache)
            {
                if (Cache.TryGetValue(t, out var o)) return o;
                o = new Overrides { Step = Has(t, "OnStep"), Frame = Has(t, "OnFrame"), Late = Has(t, "OnLateFrame") };
                Cache[t] = o;
                return o;
            }
        }

        static bool Has(Type t, string name)
        {
            var m = t.GetMethod(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
            return m != null && m.DeclaringType != typeof(Component);
        }
    }
}
