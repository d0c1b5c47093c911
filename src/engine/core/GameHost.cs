namespace Vromble.Engine;

public sealed class HostOptions
{
    /// <summary>Where settings, the log and analytics go; null means the user's data folder.</summary>
    public string? DataDir { get; init; }
    public IHostBackend? Backend { get; init; }
    /// <summary>Echo log lines to the console.</summary>
    public bool LogToConsole { get; init; } = true;
    public int? RandomSeed { get; init; }
}

/// <summary>
/// Owns the clock, scenes, settings, input, platform and facilities of one running game, and runs its frames:
/// input and pointer events → starts → physics steps due (per-step calls, then each step system) → starts of
/// what woke during the steps → per-frame calls → routines and deferred calls → tweens → late calls → frame
/// systems → end-of-frame routines → destruction → a requested scene load → drawing. Starts run before the steps
/// so a component's first step follows its start.
/// </summary>
public sealed class GameHost : IDisposable
{
    readonly Dictionary<Type, object> _systems = new();
    readonly List<IStepSystem> _stepSystems = new();
    readonly List<IFrameSystem> _frameSystems = new();
    readonly List<IPointerHitTest> _hitTests = new();
    readonly List<(GameObject Target, double At)> _delayedDestroys = new();
    bool _disposed;

    /// <summary>The host whose frame is running (or the last one made); engine facades read it.</summary>
    public static GameHost? Current { get; private set; }

    public GameHost(HostOptions? options = null)
    {
        options ??= new HostOptions();
        DataDir = options.DataDir ?? DefaultDataDir();
        Directory.CreateDirectory(DataDir);
        Log.ToConsole = options.LogToConsole;
        Log.Attach(Path.Combine(DataDir, "vromble.log"), LogLines);
        Current = this;
        Clock = new Clock();
        Objects = new ObjectRegistry(this);
        Life = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Calls = new DeferredCalls(this);
        Scenes = new SceneManager(this);
        Templates = new Templates();
        Platform = new PlatformState();
        if (options.RandomSeed is { } seed) Platform.Seed(seed);
        Input = new InputState(this);
        Pointer = new PointerDispatcher(this);
        Tweens = new TweenRunner(this);
        Settings = new SettingsStore(Path.Combine(DataDir, "settings.json"));
        Backend = options.Backend;
    }

    public string DataDir { get; }
    public Clock Clock { get; }
    public SceneManager Scenes { get; }
    public Templates Templates { get; }
    public SettingsStore Settings { get; }
    public PlatformState Platform { get; }
    public InputState Input { get; }
    public PointerDispatcher Pointer { get; }
    public TweenRunner Tweens { get; }
    public IHostBackend? Backend { get; set; }
    /// <summary>Every log line written while this host ran.</summary>
    public List<string> LogLines { get; } = new();

    internal ObjectRegistry Objects { get; }
    internal Lifecycle Life { get; }
    internal RoutineRunner Routines { get; }
    internal DeferredCalls Calls { get; }

    /// <summary>How many routines are running now.</summary>
    public int RunningRoutines => Routines.Count;

    public IReadOnlyList<GameObject> RootObjects => Objects.Roots;
    public IEnumerable<GameObject> AllObjects => Objects.All();
    public IReadOnlyList<IPointerHitTest> HitTests => _hitTests;

    /// <summary>The host's single instance of a facility, made on first use; step, frame and hit-test facilities are hooked in.</summary>
    public T GetSystem<T>() where T : class
    {
        if (_systems.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = (T)Activator.CreateInstance(typeof(T), this)!;
        _systems[typeof(T)] = made;
        if (made is IStepSystem step) _stepSystems.Add(step);
        if (made is IFrameSystem frame) _frameSystems.Add(frame);
        if (made is IPointerHitTest hit) { _hitTests.Add(hit); _hitTests.Sort((a, b) => a.Priority.CompareTo(b.Priority)); }
        return made;
    }

    public T? FindSystem<T>() where T : class => _systems.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Builds the first scene at once.</summary>
    public void Start(string scene)
    {
        Current = this;
        Settings.HoldWrites();
        try { Scenes.SwitchTo(scene); }
        finally { Settings.WriteHeld(); }
    }

    /// <summary>Runs one frame that lasted <paramref name="realDelta"/> seconds.</summary>
    public void Frame(float realDelta)
    {
        Current = this;
        // What the frame stores is written once, at its end (before drawing).
        Settings.HoldWrites();
        Backend?.BeforeFrame(this);
        Clock.BeginFrame(realDelta);
        Input.BeginFrame();
        Pointer.Dispatch();

        Life.RunStarts();
        while (Clock.TakeStep())
        {
            Clock.InStep = true;
            try
            {
                Life.RunSteps();
                StepSystems();
            }
            finally { Clock.InStep = false; }
        }

        Life.RunStarts();
        Life.RunFrames();
        Routines.Tick(endOfFrame: false);
        Calls.Tick();
        Tweens.Tick();
        Life.RunLateFrames();
        FrameSystems();
        Routines.Tick(endOfFrame: true);

        RunDelayedDestroys();
        Life.FlushDestroyed();
        Scenes.EndOfFrame();
        Life.FlushDestroyed();

        Settings.WriteHeld();
        Backend?.Draw(this);
    }

    internal void DelayedDestroy(GameObject go, float delay) => _delayedDestroys.Add((go, Clock.Time + delay));

    void RunDelayedDestroys()
    {
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (go, at) = _delayedDestroys[i];
            if (go.IsDestroyed) { _delayedDestroys.RemoveAt(i); continue; }
            if (Clock.Time + 1e-6 < at) continue;
            _delayedDestroys.RemoveAt(i);
            Life.Destroy(go);
        }
    }

    // The facilities made during a pass join at the next one. One guard covers the pass: a facility that throws is
    // logged and the pass goes on with the next.
    void StepSystems()
    {
        var count = _stepSystems.Count;
        for (var i = 0; i < count; i++)
        {
            try { for (; i < count; i++) _stepSystems[i].Step(Clock.FixedDelta); }
            catch (Exception e) { Report(_stepSystems[i], e); }
        }
    }

    void FrameSystems()
    {
        var count = _frameSystems.Count;
        for (var i = 0; i < count; i++)
        {
            try { for (; i < count; i++) _frameSystems[i].Frame(Clock.Delta); }
            catch (Exception e) { Report(_frameSystems[i], e); }
        }
    }

    static void Report(object who, Exception e) => Log.Error($"{who.GetType().Name}: {e.Message}");

    /// <summary>The user's data folder: VROMBLE_DATA_DIR, else $XDG_DATA_HOME/vromble, else ~/.local/share/vromble.</summary>
    public static string DefaultDataDir()
    {
        var over = Environment.GetEnvironmentVariable("VROMBLE_DATA_DIR");
        if (!string.IsNullOrEmpty(over)) return over;
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) ? xdg : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "vromble");
    }

    /// <summary>Ends this game: every object is destroyed with its disable and destroyed callbacks, then the facilities close.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Settings.WriteHeld();
        Settings.Flush();
        var previous = Current;
        Current = this;
        _delayedDestroys.Clear();
        Life.DestroyAll();
        foreach (var s in _systems.Values) (s as IDisposable)?.Dispose();
        Log.Attach(null, null);
        Current = previous == this ? null : previous;
    }
}
