namespace Vromble.Game;

/// <summary>Digger Dig: down into the quarry and up the heaps, stony bumpy stretches, a loop between the heaps, the service stop and the finish.</summary>
public static class DiggersTrack
{
    public const string Name = "DiggersTrack";

    public static LoadScene Lay(TrackCourse track)
    {
        track.Flat(8, coins: 3)
            .Slope(20, -2.5f, coins: 3)
            .Uneven(18, coins: 4)
            .Hill(22, 3f, coins: 4)
            .Flat(8)
            .Hill(22, 2.5f, coins: 4)
            .Slope(20, 2.5f, coins: 3)
            .Flat(14, coins: 3)
            .Ramp(6, 1.3f, coins: 3)
            .Uneven(16, coins: 3);
        TrackRing.Build(track, beforeService: true);
        track.Flat(10, coins: 3);
        var router = TrackStops.ServiceStop(track);
        track.Hill(26, -2f, coins: 4)
            .Flat(10, coins: 2)
            .Hill(30, 3.5f, coins: 5)
            .Uneven(20, coins: 4)
            .Slope(24, -2.5f, coins: 3)
            .Flat(14, coins: 3)
            .Ramp(7, 1.5f, coins: 3)
            .Hill(30, 2f, coins: 4)
            .Flat(20, coins: 4);
        TrackStops.Finish(track);
        return router;
    }
}
