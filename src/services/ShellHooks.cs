/// <summary>
/// What the services need from the game shell, set by the shell when it starts. Unset, the services go on
/// without it (no sound, the phone layout).
/// </summary>
public static class ShellHooks
{
    /// <summary>Plays a sound-effect slot once (slot 0 is the click).</summary>
    public static Action<int>? PlaySound;

    /// <summary>The screen is of the tablet class.</summary>
    public static Func<bool>? IsTablet;
}
