/*
 * Defines the conditions a routine can pause on, all measured on the host's clock or by a
 * callback. The routine runner calls Begin when a wait is yielded, then asks Done on later ticks;
 * AtEndOfFrame picks which of the frame's two kinds of tick may ask.
 */
namespace Vromble.Engine;

/// <summary>Something a routine yields to pause until it is satisfied. Yielding null waits one frame.</summary>
public abstract class Wait
{
    internal virtual void Begin(GameHost host) { }
    internal abstract bool Done(GameHost host);
    internal virtual bool AtEndOfFrame => false;

    public static Wait Seconds(float seconds) => new ForSeconds(seconds, false);
    public static Wait UnscaledSeconds(float seconds) => new ForSeconds(seconds, true);
    public static Wait Frame() => new OneFrame();
    public static Wait EndOfFrame() => new EndOfFrameWait();
    public static Wait Until(Func<bool> condition) => new UntilWait(condition, true);
    public static Wait While(Func<bool> condition) => new UntilWait(condition, false);
    /// <summary>
    /// The runner also makes this wait itself for a yielded operation and does not call Begin on
    /// it, so it must work without.
    /// </summary>
    public static Wait For(IAsyncOperation operation) => new UntilWait(() => operation.IsDone, true);

    sealed class ForSeconds(float seconds, bool unscaled) : Wait
    {
        double _until;
        /// <summary>
        /// The deadline is fixed at the yield: 0.5 seconds begun at 2.0 ends on the first tick at
        /// 2.5 or later.
        /// </summary>
        internal override void Begin(GameHost host) =>
            _until = (unscaled ? host.Clock.UnscaledTime : host.Clock.Time) + seconds;
        internal override bool Done(GameHost host) =>
            (unscaled ? host.Clock.UnscaledTime : host.Clock.Time) >= _until - 1e-6;
    }

    sealed class OneFrame : Wait
    {
        int _frame;
        internal override void Begin(GameHost host) => _frame = host.Clock.FrameCount;
        /// <summary>
        /// Strictly later, as a routine started before the runner's tick is asked again within the
        /// same frame.
        /// </summary>
        internal override bool Done(GameHost host) => host.Clock.FrameCount > _frame;
    }

    sealed class EndOfFrameWait : Wait
    {
        internal override bool AtEndOfFrame => true;
        internal override bool Done(GameHost host) => true;
    }

    sealed class UntilWait(Func<bool> condition, bool want) : Wait
    {
        internal override bool Done(GameHost host) => condition() == want;
    }
}

/// <summary>Work that finishes later (a background scene load, an SDK request).</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
    float Progress { get; }
}
