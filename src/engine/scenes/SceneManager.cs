namespace Vromble.Engine;

/// <summary>
/// The scene list (builders by name and build index) and loading. A load asked for during a frame happens at
/// its end: the old scene's objects, except survivors, are destroyed with their callbacks, then the new scene is
/// built and wakes. A scene may also name work to do before it is built (its art, its sounds): a background load
/// runs that work on worker threads over the following frames and switches only once all of it is done, so no
/// frame stalls on it; <see cref="Prepare"/> starts the same work ahead of time.
/// </summary>
public sealed class SceneManager
{
    readonly GameHost _host;
    readonly List<(string Name, Action Build, Func<IEnumerable<Action>>? Prepare)> _builders = new();
    readonly List<SceneLoad> _background = new();
    readonly Dictionary<string, ScenePreparation> _preparing = new();
    string? _requested;

    internal SceneManager(GameHost host)
    {
        _host = host;
        Survivors = new Scene("KeptAcrossLoads", -1);
        Active = new Scene("Empty", -1);
    }

    public Scene Active { get; private set; }
    public Scene Survivors { get; }
    public string ActiveName => Active.Name;
    public int Count => _builders.Count;
    internal bool IsBuilding { get; private set; }
    /// <summary>Runs a scene's preparation on the calling thread at once instead of on workers (headless runs that must repeat exactly).</summary>
    public bool PrepareInline { get; set; }

    /// <summary>Raised once a scene has been built and its objects have woken.</summary>
    public event Action<Scene>? Switched;
    internal Scene SceneForNewObjects => Active;

    /// <summary>
    /// Adds a scene builder; its build index is its place in the list. <paramref name="prepare"/>, when given, lists
    /// independent pieces of work, each safe on a worker thread, that leave the builder nothing slow to make.
    /// </summary>
    public void Register(string name, Action build, Func<IEnumerable<Action>>? prepare = null)
    {
        if (IndexOf(name) >= 0) throw new InvalidOperationException($"scene '{name}' is registered twice");
        _builders.Add((name, build, prepare));
    }

    public int IndexOf(string name) => _builders.FindIndex(b => b.Name == name);
    public bool Exists(string name) => IndexOf(name) >= 0;
    public string? NameOf(int index) => index >= 0 && index < _builders.Count ? _builders[index].Name : null;

    /// <summary>Loads a scene at the end of the current frame. An unknown name logs an error and loads nothing.</summary>
    public void Load(string name)
    {
        if (!Exists(name)) { Log.Error($"scene '{name}' is not in the scene list"); return; }
        _requested = name;
    }

    public void Load(int index)
    {
        var name = NameOf(index);
        if (name == null) { Log.Error($"no scene has build index {index}"); return; }
        Load(name);
    }

    public void Reload() => Load(Active.Name);

    /// <summary>
    /// Prepares a scene over the next frames and switches to it once its work is done and activation is allowed.
    /// </summary>
    public SceneLoad LoadInBackground(string name)
    {
        if (!Exists(name))
        {
            Log.Error($"scene '{name}' is not in the scene list");
            return new SceneLoad(name, new ScenePreparation(name, [])) { IsDone = true };
        }
        var op = new SceneLoad(name, Prepare(name)) { AskedInFrame = _host.Clock.FrameCount };
        _background.Add(op);
        return op;
    }

    /// <summary>
    /// Starts a scene's work ahead of a load (the next screens of the road), or gives the run already under way.
    /// An unknown name logs an error and gives a preparation with nothing to do.
    /// </summary>
    public ScenePreparation Prepare(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            Log.Error($"scene '{name}' is not in the scene list");
            return new ScenePreparation(name, []);
        }
        if (_preparing.TryGetValue(name, out var running) && !running.IsDone) return running;
        IEnumerable<Action> work = [];
        try { work = _builders[index].Prepare?.Invoke() ?? []; }
        catch (Exception e) { Log.Error($"scene '{name}': its list of work failed: {e.Message}"); }
        var prep = new ScenePreparation(name, work);
        _preparing[name] = prep;
        prep.Begin(PrepareInline);
        return prep;
    }

    /// <summary>The latest preparation started for a scene, or null when none has been.</summary>
    public ScenePreparation? PreparationOf(string name) => _preparing.GetValueOrDefault(name);

    /// <summary>Marks a root object (and its tree) to survive scene loads.</summary>
    public void KeepAcrossLoads(GameObject go)
    {
        var root = go.Transform.Root.GameObject;
        root.SetSceneRecursive(Survivors);
    }

    internal void EndOfFrame()
    {
        var switched = false;
        for (var i = 0; i < _background.Count; i++)
        {
            var op = _background[i];
            var ready = op.Preparation.IsDone;
            op.Progress = 0.9f * op.Preparation.Progress;
            // Never in the frame that asked; one switch a frame at most; a load asked for at once during this frame goes first.
            if (!ready || op.AskedInFrame == _host.Clock.FrameCount || !op.AllowActivation || _requested != null || switched) continue;
            _background.RemoveAt(i--);
            SwitchTo(op.SceneName);
            op.Progress = 1f;
            op.IsDone = true;
            switched = true;
        }
        if (_requested != null) SwitchTo(_requested);
    }

    /// <summary>Unloads the active scene and builds one at once (the host's first scene and tests use it).</summary>
    internal void SwitchTo(string name)
    {
        _requested = null;
        var index = IndexOf(name);
        if (index < 0) { Log.Error($"scene '{name}' is not in the scene list"); return; }
        foreach (var root in _host.Objects.Roots.ToArray())
            if (root.Scene != Survivors && !root.IsDestroyed) _host.Life.DestroyNow(root);
        Active.IsLoaded = false;
        Active = new Scene(name, index);
        IsBuilding = true;
        try { _builders[index].Build(); }
        catch (Exception e) { Log.Error($"scene '{name}' failed to build: {e.Message}"); }
        finally { IsBuilding = false; }
        var built = _host.Objects.Roots.Where(r => r.Scene == Active).ToArray();
        foreach (var root in built) ClearBuilding(root);
        foreach (var root in built) _host.Life.WakeTree(root);
        try { Switched?.Invoke(Active); }
        catch (Exception e) { Log.Error($"scene '{name}': a listener for the switch failed: {e.Message}"); }
    }

    static void ClearBuilding(GameObject g)
    {
        g.Building = false;
        foreach (var c in g.Transform.Children) ClearBuilding(c.GameObject);
    }
}
