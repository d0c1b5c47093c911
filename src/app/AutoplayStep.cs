namespace Vromble.App;

/// <summary>
/// One screen of the scripted child's road: in <see cref="Scene"/>, wait <see cref="Wait"/> seconds (or until the
/// object <see cref="WaitFor"/> shows), tap each object of <see cref="Taps"/> in turn, then expect <see cref="Next"/>.
/// A tap names an object: a top-level name, then child names after slashes ("Tabs/2"). A tap marked optional ("?")
/// is made only when its object shows. <see cref="Act"/>, when given, plays the screen's own game after the taps and
/// answers what went wrong, or null.
/// </summary>
public sealed record AutoplayStep(string Scene, float Wait, string[] Taps, string? Next, string? WaitFor = null, Func<Vromble.Engine.GameHost, string?>? Act = null);
