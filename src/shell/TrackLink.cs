/// <summary>
/// The driving side of the game as the shell reaches it: the run flags shared with the track code, the running
/// track's car and the carried car. The track and paint code fill these in; with no track running they stay empty.
/// </summary>
public static class TrackLink
{
    /// <summary>An ad break may follow the next scene change (the car controller's flag).</summary>
    public static bool ReadyForAd;

    /// <summary>The car is away in a service mini-game (the loop rings' flag).</summary>
    public static bool isMiniGame;

    /// <summary>The service stop's approach flags: braked, parked, taken over.</summary>
    public static bool stop, stop1, slowDown1;

    /// <summary>The park check's throttle flag.</summary>
    public static bool Throttle1;

    /// <summary>The running track's car, when a track has one.</summary>
    public static ITrackCar? Car;

    /// <summary>The carried car, when there is one.</summary>
    public static ICarriedCar? CarriedCar;

    /// <summary>The paint scene's hand-over of the painted car to the named scene.</summary>
    public static Action<string>? HandOver;
}
