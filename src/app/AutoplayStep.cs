namespace Vromble.App;

/// <summary>
/// One screen of the scripted child's road: in <see cref="Scene"/>, wait <see cref="Wait"/> seconds (or until the
/// object <see cref="WaitFor"/> shows), tap each object of <see cref="Taps"/> in turn, then expect <see cref="Next"/>.
/// A tap names an object: a top-level name, then child names after slashes ("Tabs/2"). A tap marked optional ("?")
/// is made only when its object shows. <see cref="Hold"/> names an object the finger presses and keeps pressed (a
/// pedal) while it waits for <see cref="WaitFor"/>, or else for <see cref="Next"/>; <see cref="Patience"/> is how
/// long it waits.
/// </summary>
public sealed record AutoplayStep(string Scene, float Wait, string[] Taps, string? Next, string? WaitFor = null, string? Hold = null, float Patience = 20f);
