using System.Collections.Concurrent;

namespace Vromble.Engine;

/// <summary>
/// Work handed to the main thread: posted from any thread, run once a frame after the late calls. The stand-in
/// services also time their answers here (in unscaled seconds), so a test's frames decide when they arrive.
/// </summary>
public sealed class MainThreadQueue : IFrameSystem
{
    readonly ConcurrentQueue<Action> _ready = new();
    readonly List<(double At, Action Work)> _timed = new();
    readonly Clock _clock;

    public MainThreadQueue(GameHost host) { _clock = host.Clock; }

    public static MainThreadQueue Current => Sdk.Get<MainThreadQueue>();

    /// <summary>Runs the work on the main thread at the next drain. Safe from any thread.</summary>
    public void Post(Action work) => _ready.Enqueue(work);

    /// <summary>Runs the work on the main thread once this many unscaled seconds have passed.</summary>
    public void PostAfter(float seconds, Action work)
    {
        lock (_timed) _timed.Add((_clock.UnscaledTime + Math.Max(0f, seconds), work));
    }

    /// <summary>When the task ends (on whatever thread), runs <paramref name="then"/> with it on the main thread.</summary>
    public void After(Task task, Action<Task> then) =>
        task.ContinueWith(t => Post(() => then(t)), TaskScheduler.Default);

    public void Frame(float delta)
    {
        List<Action>? due = null;
        lock (_timed)
        {
            for (var i = 0; i < _timed.Count; i++)
            {
                if (_timed[i].At > _clock.UnscaledTime + 1e-6) continue;
                (due ??= new()).Add(_timed[i].Work);
                _timed.RemoveAt(i--);
            }
        }
        if (due != null) foreach (var work in due) Run(work);
        // Only what was waiting when the drain began: work posted by work runs next frame.
        for (var n = _ready.Count; n > 0 && _ready.TryDequeue(out var work); n--) Run(work);
    }

    static void Run(Action work)
    {
        try { work(); }
        catch (Exception e) { Log.Error($"main-thread work failed: {e.Message}"); }
    }
}
