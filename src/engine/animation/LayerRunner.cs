namespace Vromble.Engine;

/// <summary>
/// One animator layer at play: the current state and its time (counting on past the end of a looping clip), and
/// during a cross-fade the state being left (or, when a fade was cut short by another, the pose it had reached).
/// </summary>
internal sealed class LayerRunner
{
    /// <summary>Enough hops for a few states without length in a row; stops a pair of always-true transitions spinning.</summary>
    const int MaxHops = 8;
    /// <summary>A tick that spans more loops than this fires the events of the last few only.</summary>
    const int MaxLoopsPerTick = 4;

    readonly Animator _owner;
    readonly StateLayer _layer;
    readonly Dictionary<string, PoseValue> _snapshot = new();

    AnimatorState? _fadeFrom;
    float _fadeFromTime, _fadeElapsed, _fadeLength;
    bool _fading, _fresh;
    /// <summary>Counts state changes, so the tick can tell when an event switched states under it.</summary>
    int _generation;

    public LayerRunner(Animator owner, StateLayer layer)
    {
        _owner = owner;
        _layer = layer;
    }

    public AnimatorState? State { get; private set; }
    public float Time { get; private set; }

    public StateStatus Status => State == null
        ? new StateStatus("", 0f, 0f, false, false)
        : new StateStatus(State.Name, State.Length, Time, State.Loop, _fading);

    public void Restart()
    {
        _fading = false;
        _fadeFrom = null;
        State = null;
        if (_layer.Initial != null) Enter(_layer.Initial, 0f, 0f);
    }

    public void Enter(AnimatorState state, float time, float fadeSeconds)
    {
        if (fadeSeconds > 0f && State != null)
        {
            _fadeFrom = _fading ? null : State;
            _fadeFromTime = Time;
            _fading = true;
            _fadeElapsed = 0f;
            _fadeLength = fadeSeconds;
            _snapshot.Clear();
            foreach (var track in state.Clip?.Tracks ?? [])
                if (_fadeFrom?.Clip?.TrackFor(track.Binding) == null && _owner.Pose.TryRead(track, out var now))
                    _snapshot[track.Binding] = now;
        }
        else
        {
            _fading = false;
            _fadeFrom = null;
        }
        State = state;
        Time = time;
        _fresh = true;
        _generation++;
    }

    /// <summary>Moves time on, fires the events passed and takes the transitions due; false when an event switched the animator off.</summary>
    public bool Advance(float delta)
    {
        var moved = false;
        for (var hop = 0; hop < MaxHops && State != null; hop++)
        {
            var generation = _generation;
            var from = Time;
            var fromStart = _fresh;
            if (_fresh) _fresh = false;
            else if (!moved) Move(delta);
            else return true;
            moved = true;

            var ended = ReachedEnd(from, Time, fromStart);
            if (!FireEvents(from, Time, fromStart)) return false;
            if (_generation != generation) continue;

            var next = DueTransition(ended);
            if (next == null) return true;
            _owner.UseTriggers(next.Value.Transition);
            Enter(next.Value.Target, 0f, next.Value.Transition.Fade * State.Length);
        }
        return true;
    }

    /// <summary>Writes the layer's pose: the current state's sample, blended from the state or pose being left during a fade.</summary>
    public void Apply()
    {
        if (State == null) return;
        var weight = _fading ? Math.Clamp(_fadeElapsed / _fadeLength, 0f, 1f) : 1f;
        var clip = State.Clip;
        var fromClip = _fading ? _fadeFrom?.Clip : null;
        var fromTime = fromClip?.LocalTime(_fadeFromTime) ?? 0f;
        if (clip != null)
        {
            var t = clip.LocalTime(Time);
            var tracks = clip.Tracks;
            for (var i = 0; i < tracks.Count; i++)
            {
                var track = tracks[i];
                var value = track.Sample(t);
                if (_fading)
                {
                    var start = fromClip?.TrackFor(track.Binding) is { } other ? other.Sample(fromTime)
                        : _snapshot.TryGetValue(track.Binding, out var held) ? held : value;
                    value = track.Blend(start, value, weight);
                }
                _owner.Pose.Write(track, value);
            }
        }
        if (fromClip != null)
        {
            var tracks = fromClip.Tracks;
            for (var i = 0; i < tracks.Count; i++)
                if (clip?.TrackFor(tracks[i].Binding) == null) _owner.Pose.Write(tracks[i], tracks[i].Sample(fromTime));
        }
        if (_fading && weight >= 1f)
        {
            _fading = false;
            _fadeFrom = null;
        }
    }

    void Move(float delta)
    {
        Time += delta;
        if (!_fading) return;
        _fadeFromTime += delta;
        _fadeElapsed += delta;
    }

    bool ReachedEnd(float from, float to, bool fromStart)
    {
        var length = State!.Length;
        if (length <= 0f) return true;
        if (!State.Loop) return to >= length;
        return !fromStart && MathF.Floor(from / length) < MathF.Floor(to / length);
    }

    /// <summary>Fires the current clip's events in (from, to], or [from, to] just after the state began.</summary>
    bool FireEvents(float from, float to, bool fromStart)
    {
        var clip = State!.Clip;
        if (clip == null || clip.Events.Count == 0) return true;
        var generation = _generation;
        var length = clip.Length;
        if (!clip.Loop || length <= 0f)
            return FireRange(clip, 0f, Math.Min(from, length), Math.Min(to, length), fromStart, generation);
        var last = (int)MathF.Floor(to / length);
        var first = Math.Max(Math.Max(0, (int)MathF.Floor(from / length)), last - MaxLoopsPerTick + 1);
        for (var cycle = first; cycle <= last; cycle++)
        {
            if (!FireRange(clip, cycle * length, from, to, fromStart, generation)) return false;
            if (_generation != generation) return true;
        }
        return true;
    }

    bool FireRange(AnimationClip clip, float offset, float from, float to, bool fromStart, int generation)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var at = offset + e.Time;
            if (at > to) break;
            if (at < from || (at == from && !fromStart)) continue;
            _owner.CallEvent(e);
            if (!_owner.IsActiveAndEnabled) return false;
            if (_generation != generation) return true;
        }
        return true;
    }

    (StateTransition Transition, AnimatorState Target)? DueTransition(bool ended)
    {
        var transitions = State!.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            if (transition.AtEnd && !ended) continue;
            if (!_owner.ConditionsHold(transition)) continue;
            var target = _layer.Find(transition.Target);
            if (target == null)
            {
                _owner.ReportOnce($"animator on '{_owner.Name}' has no state '{transition.Target}' to go to from '{State.Name}'");
                continue;
            }
            return (transition, target);
        }
        return null;
    }
}
