namespace Vromble.Engine;

/// <summary>
/// Advances every running tween once a frame, after routines and deferred calls, on the host clock (scaled, or
/// unscaled for tweens set so). Tweens made during an update join at the next one. Finished and killed tweens
/// are dropped at once; steady playing allocates nothing.
///
/// Kill, pause, play and is-tweening take an id or a target: a tween matches when its id equals the key, or
/// when its target and the key are the same object or stand for the same game object (a Transform or a
/// Component stands for its GameObject). Only tweens and sequences running on their own are matched; a tween
/// inside a sequence goes with its sequence.
/// </summary>
public sealed class TweenRunner
{
    readonly GameHost _host;
    readonly List<Tween> _running = new();
    readonly List<Tween> _joining = new();

    internal TweenRunner(GameHost host) { _host = host; }

    /// <summary>Tweens and sequences alive on their own (not inside a sequence).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in _running) if (Runs(t)) n++;
            foreach (var t in _joining) if (Runs(t)) n++;
            return n;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        _joining.Add(tween);
        return tween;
    }

    internal void Tick()
    {
        if (_joining.Count > 0)
        {
            _running.AddRange(_joining);
            _joining.Clear();
        }
        var scaled = _host.Clock.Delta;
        var unscaled = _host.Clock.UnscaledDelta;
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var t = _running[i];
            if (Runs(t))
            {
                try { t.Advance(t.Unscaled ? unscaled : scaled); }
                catch (Exception e)
                {
                    Log.Error($"Tween: {e.Message}");
                    t.End();
                }
            }
            if (Runs(t)) _running[kept++] = t;
        }
        _running.RemoveRange(kept, _running.Count - kept);
    }

    /// <summary>Kills the tweens with this id or target; with <paramref name="complete"/> they jump to their end first. Returns how many.</summary>
    public int Kill(object idOrTarget, bool complete = false) => ForEach(idOrTarget, t => t.Kill(complete));

    /// <summary>Kills every tween without completing it.</summary>
    public int KillAll() => ForEach(null, t => t.Kill());

    public int Pause(object idOrTarget) => ForEach(idOrTarget, t => t.Pause());
    public int Play(object idOrTarget) => ForEach(idOrTarget, t => t.Play());
    public int PauseAll() => ForEach(null, t => t.Pause());
    public int PlayAll() => ForEach(null, t => t.Play());

    /// <summary>Whether a live tween (playing or paused) has this id or target.</summary>
    public bool IsTweening(object idOrTarget)
    {
        foreach (var t in _running) if (Runs(t) && Matches(t, idOrTarget)) return true;
        foreach (var t in _joining) if (Runs(t) && Matches(t, idOrTarget)) return true;
        return false;
    }

    static bool Runs(Tween t) => t.Owner == null && t.IsActive;

    /// <summary>Applies an action to the matching tweens alive now (not to those its callbacks start).</summary>
    int ForEach(object? key, Action<Tween> action)
    {
        var n = 0;
        foreach (var list in new[] { _running, _joining })
        {
            var count = list.Count;
            for (var i = 0; i < count; i++)
            {
                var t = list[i];
                if (!Runs(t) || (key != null && !Matches(t, key))) continue;
                action(t);
                n++;
            }
        }
        return n;
    }

    static bool Matches(Tween t, object key) =>
        Equals(t.Id, key) || (t.Target != null && (ReferenceEquals(t.Target, key) || SameObject(t.Target, key)));

    static bool SameObject(object a, object b) => ObjectOf(a) is { } g && g == ObjectOf(b);

    static GameObject? ObjectOf(object o) => o switch
    {
        GameObject g => g,
        Component c => c.GameObject,
        Transform t => t.GameObject,
        _ => null,
    };
}
