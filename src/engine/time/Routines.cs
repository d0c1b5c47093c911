using System.Collections;

namespace Vromble.Engine;

/// <summary>A running stepwise routine. Stop it through its owner or directly.</summary>
public sealed class Routine
{
    /// <summary>The body running now; null once the routine has run out.</summary>
    internal IEnumerator? Top;
    // Bodies waiting for a nested one to finish, made at the first nesting (most routines never nest).
    Stack<IEnumerator>? _callers;
    internal Wait? Waiting;
    internal Routine? WaitingFor;
    internal int ResumeFrame;
    internal Component Owner { get; }
    public bool IsRunning { get; internal set; } = true;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Top = body;
    }

    internal void Enter(IEnumerator nested)
    {
        (_callers ??= new Stack<IEnumerator>()).Push(Top!);
        Top = nested;
    }

    /// <summary>The running body is done: its caller carries on, if it has one.</summary>
    internal void Leave() => Top = _callers is { Count: > 0 } callers ? callers.Pop() : null;

    public void Stop() => IsRunning = false;
}

/// <summary>Runs routines after the per-frame calls. A routine ends when its owner's object is deactivated or destroyed.</summary>
internal sealed class RoutineRunner
{
    readonly GameHost _host;
    readonly List<Routine> _running = new();

    public RoutineRunner(GameHost host) { _host = host; }

    public int Count => _running.Count;

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"routine not started: '{owner.GameObject.Name}' is inactive");
            r.IsRunning = false;
            return r;
        }
        _running.Add(r);
        Advance(r, endOfFrame: false);
        return r;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _running)
            if (r.Owner == owner) r.IsRunning = false;
    }

    public void Tick(bool endOfFrame)
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (!r.IsRunning) continue;
            if (!Alive(r)) { r.IsRunning = false; continue; }
            if (r.WaitingFor != null) { if (r.WaitingFor.IsRunning) continue; r.WaitingFor = null; }
            if (r.Waiting != null)
            {
                if (r.Waiting.AtEndOfFrame != endOfFrame) continue;
                if (!r.Waiting.Done(_host)) continue;
                r.Waiting = null;
            }
            else if (endOfFrame || r.ResumeFrame > _host.Clock.FrameCount) continue;
            Advance(r, endOfFrame);
        }
        _running.RemoveAll(r => !r.IsRunning);
    }

    static bool Alive(Routine r) => !r.Owner.IsDestroyed && r.Owner.GameObject.ActiveInHierarchy;

    void Advance(Routine r, bool endOfFrame)
    {
        while (r.IsRunning && r.Top is { } top)
        {
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"{r.Owner.GetType().Name} routine on '{r.Owner.GameObject.Name}': {e.Message}");
                r.IsRunning = false;
                return;
            }
            if (!moved) { r.Leave(); continue; }
            switch (top.Current)
            {
                case null:
                    r.ResumeFrame = _host.Clock.FrameCount + 1;
                    return;
                case Wait w:
                    w.Begin(_host);
                    r.Waiting = w;
                    return;
                case Routine other:
                    r.WaitingFor = other;
                    return;
                case IEnumerator nested:
                    r.Enter(nested);
                    continue;
                case IAsyncOperation op:
                    r.Waiting = Wait.For(op);
                    return;
                default:
                    r.ResumeFrame = _host.Clock.FrameCount + 1;
                    return;
            }
        }
        r.IsRunning = false;
    }
}
