namespace Vromble.Game;

/// <summary>Off Road: rolling hills one after another, long bumpy trails, jumps over the dips, a loop, the service stop and the finish.</summary>
public static class OffRoadTrack
{
    public const string Name = "OffRoadTrack";

    public static LoadScene Lay(TrackCourse track)
    {
        track.Flat(8, coins: 3)
            .Hill(20, 2f, coins: 3)
            .Hill(20, 2.5f, coins: 3)
            .Hill(24, 3f, coins: 4)
            .Uneven(24, coins: 5)
            .Ramp(7, 1.5f, coins: 3)
            .Hill(26, -2f, coins: 4)
            .Flat(10, coins: 2)
            .Uneven(14, coins: 3)
            .Flat(10);
        TrackRing.Build(track, beforeService: true);
        track.Flat(10, coins: 3);
        var router = TrackStops.ServiceStop(track);
        track.Hill(22, 2.5f, coins: 4)
            .Hill(22, 2f, coins: 4)
            .Ramp(7, 1.4f, coins: 3)
            .Uneven(20, coins: 4)
            .Slope(26, 3f, coins: 3)
            .Flat(12, coins: 3)
            .Slope(26, -3f, coins: 3)
            .Hill(30, 2.5f, coins: 4)
            .Flat(20, coins: 4);
        TrackStops.Finish(track);
        return router;
    }
}
