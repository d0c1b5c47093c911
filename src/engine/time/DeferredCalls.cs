/*
 * Keeps calls that components ask for by method name and runs them once the host's scaled clock
 * reaches their due time. Schedule adds records to one list, cancelling only marks them there, and
 * Tick invokes what is due before moving marked records to the spares. The clock must be advanced
 * before Tick, which compares against its time and frame count.
 */
using System.Reflection;

namespace Vromble.Engine;

/// <summary>
/// Calls by method name after a delay, optionally repeating. The name is resolved against the component's own
/// parameterless methods when it is scheduled; an unknown name logs an error. Even a zero delay runs on a later frame.
/// </summary>
internal sealed class DeferredCalls
{
    sealed class Pending
    {
        public Component Owner = null!;
        public MethodInfo Method = null!;
        public double Due;
        public float Rate;
        public int ScheduledFrame;
        public bool Cancelled;
    }

    readonly GameHost _host;
    readonly List<Pending> _pending = new();
    // Calls done or cancelled, kept for the next ones scheduled, so scheduling makes no garbage.
    readonly Stack<Pending> _spare = new();
    /// <summary>
    /// Shared by all hosts, hence the lock around its use; a null value remembers a name that was
    /// not found.
    /// </summary>
    static readonly Dictionary<(Type, string), MethodInfo?> Methods = new();

    public DeferredCalls(GameHost host) { _host = host; }

    public void Schedule(Component owner, string method, float delay, float rate)
    {
        var m = Resolve(owner.GetType(), method);
        if (m == null)
        {
            Log.Error($"{owner.GetType().Name} has no method '{method}' to call later");
            return;
        }
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy) return;
        var p = _spare.TryPop(out var kept) ? kept : new Pending();
        (p.Owner, p.Method, p.Due, p.Rate, p.ScheduledFrame, p.Cancelled) =
            (owner, m, _host.Clock.Time + Math.Max(0f, delay), rate, _host.Clock.FrameCount, false);
        _pending.Add(p);
    }

    static MethodInfo? Resolve(Type type, string name)
    {
        lock (Methods)
        {
            if (Methods.TryGetValue((type, name), out var m)) return m;
            // Searched level by level, as a lookup on the derived type does not return a base
            // class's private methods; the most derived match wins.
            for (var t = type; t != null && t != typeof(Component) && m == null; t = t.BaseType)
                m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                    binder: null, types: Type.EmptyTypes, modifiers: null);
            Methods[(type, name)] = m;
            return m;
        }
    }

    public void Cancel(Component owner, string method)
    {
        // Only marked, as a called method may cancel while Tick walks the list by index.
        foreach (var p in _pending)
            if (p.Owner == owner && p.Method.Name == method) p.Cancelled = true;
    }

    public void CancelAll(Component owner)
    {
        foreach (var p in _pending)
            if (p.Owner == owner) p.Cancelled = true;
    }

    public bool IsPending(Component owner, string? method)
    {
        foreach (var p in _pending)
            if (!p.Cancelled && p.Owner == owner && (method == null || p.Method.Name == method)) return true;
        return false;
    }

    public void Tick()
    {
        var now = _host.Clock.Time;
        var frame = _host.Clock.FrameCount;
        // Calls scheduled by the methods invoked below land past this count and wait for a later
        // tick.
        var count = _pending.Count;
        for (var i = 0; i < count; i++)
        {
            var p = _pending[i];
            if (p.Cancelled) continue;
            if (p.Owner.IsDestroyed || !p.Owner.GameObject.ActiveInHierarchy) { p.Cancelled = true; continue; }
            if (p.ScheduledFrame >= frame || now < p.Due - 1e-6) continue;
            // Settled before the invoke, so a method can cancel its own repeat. A late repeat
            // catches up one call per frame: due at 1.0 with rate 0.1 and seen at 1.35, it runs
            // and is next due at 1.1.
            if (p.Rate > 0) { p.Due += p.Rate; p.ScheduledFrame = frame; }
            else p.Cancelled = true;
            try { p.Method.Invoke(p.Owner, null); }
            catch (TargetInvocationException e)
            {
                Log.Error($"{p.Owner.GetType().Name}.{p.Method.Name} on '{p.Owner.GameObject.Name}': {e.InnerException?.Message ?? e.Message}");
            }
        }
        // Closes the gaps in order; clearing the references keeps a spare record from holding its
        // component in memory.
        var live = 0;
        for (var i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            if (!p.Cancelled) _pending[live++] = p;
            else
            {
                (p.Owner, p.Method) = (null!, null!);
                _spare.Push(p);
            }
        }
        _pending.RemoveRange(live, _pending.Count - live);
    }
}
