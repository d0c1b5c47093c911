namespace Vromble.Engine;

/// <summary>How a looping tween starts its next loop: from the start again, or back the way it came.</summary>
public enum LoopType { Restart, Yoyo }

/// <summary>
/// Something that plays over time, once a frame: a value tween or a sequence of them.
///
/// Timing rules:
///   a tween with a duration first touches its target at the next tween update, never inside the call that
///   made it; its start value is read then (after its delay), so tweens queued on one property follow each other;
///   a zero-duration tween writes its end value inside the call that made it and completes at the next update
///   (a delay set on it afterwards changes nothing);
///   a tween whose target (a GameObject, a Component or a Transform) is destroyed ends quietly, without its
///   completion callback; so does every tween at kill-all;
///   a tween put into a sequence belongs to it: the sequence plays it, and its own pause and play do nothing.
/// Every operation on a killed or finished tween does nothing.
/// </summary>
public abstract class Tween
{
    /// <summary>Frame deltas summed in double fall a hair short of round numbers; this much counts as arrived.</summary>
    internal const double Epsilon = 1e-5;

    double _clock;        // seconds since the first update, delay included
    bool _paused;
    bool _instantPending; // a zero-duration tween already applied, completing at the next update

    public object? Id { get; internal set; }
    /// <summary>What the tween moves; kill and is-tweening by target compare its game object (see <see cref="TweenRunner"/>).</summary>
    public object? Target { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.OutQuad;
    internal float EaseAmount = float.NaN;
    internal float EasePeriod = float.NaN;
    /// <summary>Seconds waited before the first loop.</summary>
    public float Delay { get; internal set; }
    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    /// <summary>Runs on unscaled time, so a time scale of 0 does not stop it.</summary>
    public bool Unscaled { get; internal set; }
    internal Action? CompleteCallback;
    internal Action? UpdateCallback;
    /// <summary>The sequence that plays this tween, if any.</summary>
    internal Sequence? Owner;

    /// <summary>Seconds of one loop.</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds played since the delay ended, across loops.</summary>
    public float Elapsed => (float)Math.Max(0, _clock - Delay);
    /// <summary>False once killed or finished (or once its sequence is).</summary>
    public bool IsActive => !Ended && (Owner == null || Owner.IsActive);
    public bool IsPlaying => IsActive && (Owner?.IsPlaying ?? !_paused);

    internal bool Ended { get; private set; }
    internal bool Started { get; private set; }
    internal bool AtEnd { get; private set; }
    /// <summary>The loop drawn last; -1 before the start.</summary>
    internal long Loop { get; private set; } = -1;

    /// <summary>Seconds from the first update to the end of the last loop; infinite for endless tweens.</summary>
    internal double TotalLength => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    /// <summary>A sequence with nothing in it waits instead of finishing.</summary>
    internal virtual bool CanFinish => true;

    public void Pause() { if (!Ended) _paused = true; }
    public void Play() { if (!Ended) _paused = false; }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (Ended) return;
        if (complete && !TargetGone) Finish();
        Ended = true;
    }

    /// <summary>Reads the start values (when the delay has run out).</summary>
    internal abstract void Begin();
    /// <summary>Writes the state at a time inside one loop, 0 to <see cref="Duration"/>.</summary>
    internal abstract void Draw(double local);
    /// <summary>Called when playing crosses from one loop into another (sequences rewind or turn round here).</summary>
    internal virtual void LoopTurned(long from) { }

    /// <summary>A zero-duration tween writes its end value at once.</summary>
    internal void ApplyIfInstant()
    {
        if (Duration > 0f || Ended || TargetGone) return;
        Started = true;
        Begin();
        Loop = 0;
        Draw(0);
        UpdateCallback?.Invoke();
        _instantPending = true;
    }

    /// <summary>One frame of a tween that runs on its own.</summary>
    internal void Advance(float delta)
    {
        if (Ended || _paused) return;
        if (_instantPending)
        {
            _instantPending = false;
            if (TargetGone) { Ended = true; return; }
            AtEnd = true;
            Ended = true;
            CompleteCallback?.Invoke();
            return;
        }
        Seek(_clock + delta);
    }

    /// <summary>Puts the tween in its state at <paramref name="clock"/> seconds after its first update (sequences call this for their items).</summary>
    internal void Seek(double clock, bool finish = false)
    {
        if (Ended) return;
        if (TargetGone) { Ended = true; return; }
        _clock = clock;
        if (!finish && clock + Epsilon < Delay)
        {
            if (Loop >= 0) { Loop = -1; AtEnd = false; Draw(0); }   // rewound to before its start inside a sequence
            return;
        }
        if (!Started) { Started = true; Begin(); }

        double d = Duration;
        var pos = Math.Max(0, clock - Delay);
        var done = finish || (CanFinish && Loops >= 0 && pos + Epsilon >= d * Loops);
        long loop;
        double local;
        if (done) { loop = finish && Loops < 0 ? Math.Max(Loop, 0) : Math.Max(0, Loops - 1); local = d; }
        else if (d <= 0 || double.IsInfinity(d)) { loop = 0; local = pos; }
        else { loop = (long)Math.Floor(pos / d); local = pos - loop * d; }

        if (loop != Loop)
        {
            if (Loop >= 0) LoopTurned(Loop);
            Loop = loop;
        }
        Draw(LoopType == LoopType.Yoyo && (loop & 1) == 1 ? d - local : local);
        UpdateCallback?.Invoke();

        if (!done) { AtEnd = false; return; }
        if (AtEnd) return;
        AtEnd = true;
        if (Owner == null) Ended = true;
        CompleteCallback?.Invoke();
    }

    /// <summary>Jumps to the end (of the current loop for endless tweens) and completes.</summary>
    internal virtual void Finish() => Seek(_clock, finish: true);

    /// <summary>Marks the tween ended without callbacks (sequences end their items so).</summary>
    internal void End() => Ended = true;

    internal bool TargetGone => Target switch
    {
        GameObject g => g.IsDestroyed,
        Component c => c.IsDestroyed,
        Transform t => t.GameObject.IsDestroyed,
        _ => false,
    };
}
