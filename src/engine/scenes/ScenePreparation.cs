namespace Vromble.Engine;

/// <summary>
/// The work a scene asks to have done before it is built (drawing its art, making its sounds), run on worker
/// threads. Each piece is independent and must be safe to run beside the others. A piece that throws is logged
/// once and counts as done: the builder then makes that thing itself when it needs it.
/// </summary>
public sealed class ScenePreparation
{
    readonly string _scene;
    readonly Action[] _work;
    int _finished;
    JobHandle? _job;

    internal ScenePreparation(string scene, IEnumerable<Action> work)
    {
        _scene = scene;
        _work = work.ToArray();
    }

    public string SceneName => _scene;
    /// <summary>How many pieces of work there are.</summary>
    public int Count => _work.Length;
    /// <summary>The share of the pieces finished, 0 to 1 (1 when there is nothing to do).</summary>
    public float Progress => _work.Length == 0 ? 1f : Volatile.Read(ref _finished) / (float)_work.Length;
    public bool IsDone => Volatile.Read(ref _finished) == _work.Length;

    /// <summary>Starts the pieces on the worker threads, or runs them all here and now when <paramref name="inline"/>.</summary>
    internal void Begin(bool inline)
    {
        if (inline)
        {
            for (var i = 0; i < _work.Length; i++) Run(i);
            return;
        }
        if (_work.Length > 0) _job = Jobs.ScheduleBeside(_work.Length, Run);
    }

    /// <summary>Waits for the pieces still running (a host closing down, a check that must see them finished).</summary>
    public void Wait() => _job?.Complete();

    void Run(int index)
    {
        try { _work[index](); }
        catch (Exception e) { Log.Error($"scene '{_scene}': preparing piece {index} failed: {e.Message}"); }
        finally { Interlocked.Increment(ref _finished); }
    }
}
