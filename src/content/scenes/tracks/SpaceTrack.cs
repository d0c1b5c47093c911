namespace Vromble.Game;

/// <summary>Space Ride: a moon road of craters and high launch ramps, two loops among the stars, the service stop and the finish.</summary>
public static class SpaceTrack
{
    public const string Name = "SpaceTrack";

    public static LoadScene Lay(TrackCourse track)
    {
        track.Flat(10, coins: 3)
            .Hill(24, -2f, coins: 4)
            .Flat(8, coins: 2)
            .Ramp(8, 1.8f, after: 16, coins: 4)
            .Hill(24, -2.5f, coins: 4)
            .Uneven(14, coins: 3)
            .Flat(10);
        TrackRing.Build(track);
        track.Flat(12, coins: 3)
            .Slope(24, 3f, coins: 3)
            .Hill(24, -1.5f, coins: 3)
            .Slope(24, -3f, coins: 3)
            .Flat(10);
        TrackRing.Build(track, beforeService: true);
        track.Flat(10, coins: 3);
        var router = TrackStops.ServiceStop(track);
        track.Hill(26, -2f, coins: 4)
            .Ramp(8, 1.8f, after: 16, coins: 4)
            .Hill(30, 3f, coins: 5)
            .Uneven(14, coins: 3)
            .Flat(24, coins: 5);
        TrackStops.Finish(track);
        return router;
    }
}
