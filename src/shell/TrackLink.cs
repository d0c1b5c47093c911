/// <summary>
/// The service stop's and the loop rings' flags as the shell reaches them: the router clears and sets them when a
/// run leaves a track. The track code that owns them reads and writes them here.
/// </summary>
public static class TrackLink
{
    /// <summary>The car is away in a service mini-game (the loop rings' flag).</summary>
    public static bool isMiniGame;

    /// <summary>The service stop's approach flags: braked, parked, taken over.</summary>
    public static bool stop, stop1, slowDown1;

    /// <summary>The park check's throttle flag.</summary>
    public static bool Throttle1;
}
