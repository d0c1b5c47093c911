namespace Vromble.Game;

/// <summary>The Race Track: long fast straights, big ramps to fly from, two loops in a row, the pit stop and the chequered finish.</summary>
public static class RaceTrack
{
    public const string Name = "RaceTrack";

    public static LoadScene Lay(TrackCourse track)
    {
        track.Flat(20, coins: 5)
            .Ramp(8, 1.8f, after: 16, coins: 4)
            .Flat(12, coins: 3)
            .Hill(30, 2.5f, coins: 4)
            .Flat(16, coins: 4);
        TrackRing.Build(track);
        track.Flat(14, coins: 3)
            .Uneven(14, coins: 3)
            .Slope(26, 3f, coins: 3)
            .Ramp(8, 1.6f, after: 16, coins: 4)
            .Slope(26, -3f, coins: 3)
            .Flat(12, coins: 3);
        TrackRing.Build(track, beforeService: true);
        track.Flat(10, coins: 3);
        var router = TrackStops.ServiceStop(track);
        track.Flat(16, coins: 4)
            .Hill(28, 2f, coins: 4)
            .Ramp(8, 1.8f, after: 16, coins: 4)
            .Flat(30, coins: 6)
            .Hill(36, 3f, coins: 5)
            .Flat(20, coins: 4);
        TrackStops.Finish(track);
        return router;
    }
}
