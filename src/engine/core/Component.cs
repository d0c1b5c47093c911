namespace Vromble.Engine;

/// <summary>
/// The base of everything that sits on a game object.
///
/// Lifecycle, in the order the engine calls it:
///   OnWake      once, when the object is first active (inside the call that built, cloned or activated it);
///   OnEnable    after wake, and whenever the component or its object becomes enabled/active again;
///   OnStart     once, before the first OnFrame/OnStep (the next frame for things made during a frame);
///   OnStep      every fixed physics step (0.02 s), before the solver;
///   OnFrame     every frame;
///   OnLateFrame every frame, after routines, deferred calls and tweens;
///   OnDisable   when the component or its object stops being enabled/active, and before OnDestroyed;
///   OnDestroyed at the end of the frame in which it (or its object) was destroyed, if it ever woke.
/// A component removed or destroyed during wake never starts. Every call is wrapped: an exception is
/// logged with its message and the frame goes on.
/// </summary>
public abstract class Component
{
    internal bool EnabledFlag = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public string Tag => GameObject.Tag;

    /// <summary>True from the moment Destroy is asked for: a destroyed component reads as absent.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool Woken;
    internal bool Started;
    internal bool EnableCalled;   // OnEnable ran and no OnDisable since
    internal bool CallbacksDone;  // OnDisable/OnDestroyed already delivered
    internal Lifecycle.Overrides? Hooks; // which per-frame hooks its type overrides, looked up once at wake
    internal long WakeOrder;             // its place in the per-frame passes: the host's count of wakes when it woke

    /// <summary>Whether the component takes part; a disabled one gets no per-frame or per-step calls.</summary>
    public bool Enabled
    {
        get => EnabledFlag;
        set
        {
            if (EnabledFlag == value) return;
            EnabledFlag = value;
            if (GameObject == null || IsDestroyed) return;
            if (value) GameObject.Host?.Life.EnableIfLive(this);
            else GameObject.Host?.Life.DisableIfEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => EnabledFlag && !IsDestroyed && GameObject != null && GameObject.ActiveInHierarchy;

    protected internal virtual void OnWake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnStep() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroyed() { }

    /// <summary>Called on a fresh copy after cloning copied the fields, before it wakes. Engine components reset runtime state here.</summary>
    protected internal virtual void OnCloned(Component source) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    // Routines and deferred calls: they belong to this component's object.
    public Routine StartRoutine(System.Collections.IEnumerator body) => Host.Routines.Start(this, body);
    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => Host.Routines.StopAll(this);

    /// <summary>Calls the named parameterless method of this component after <paramref name="delay"/> seconds (never inline).</summary>
    public void CallLater(string method, float delay) => Host.Calls.Schedule(this, method, delay, -1f);
    /// <summary>Calls the named method after <paramref name="delay"/> seconds and then every <paramref name="rate"/> seconds.</summary>
    public void CallRepeating(string method, float delay, float rate) => Host.Calls.Schedule(this, method, delay, rate);
    public void CancelCalls() => Host.Calls.CancelAll(this);
    public void CancelCalls(string method) => Host.Calls.Cancel(this, method);
    public bool IsCallPending(string method) => Host.Calls.IsPending(this, method);
    public bool IsCallPending() => Host.Calls.IsPending(this, null);

    internal GameHost Host => GameObject.Host ?? GameHost.Current ?? throw new InvalidOperationException("no game host is running");

    public override string ToString() => $"{GameObject?.Name} ({GetType().Name})";
}

public static class LiveExtensions
{
    /// <summary>The component itself, or null when it is missing or destroyed (for static instance fields).</summary>
    public static T? OrNull<T>(this T? c) where T : Component => c == null || c.IsDestroyed ? null : c;
    public static bool IsAlive(this Component? c) => c != null && !c.IsDestroyed;
    public static bool IsAlive(this GameObject? g) => g != null && !g.IsDestroyed;
    public static GameObject? OrNull(this GameObject? g) => g == null || g.IsDestroyed ? null : g;
}
