namespace Vromble.Game;

/// <summary>My Town: gentle hills between the houses, a first little ramp, the bumpy lane, a loop, the service stop, a second loop and the finish.</summary>
public static class MyTownTrack
{
    public const string Name = "MyTownTrack";

    public static LoadScene Lay(TrackCourse track)
    {
        track.Flat(8, coins: 3)
            .Hill(26, 2.2f, coins: 5)
            .Flat(8)
            .Ramp(6, 1.2f, coins: 3)
            .Uneven(16, coins: 3)
            .Slope(22, 2.5f, coins: 3)
            .Flat(12, coins: 3)
            .Hill(24, -1.5f, coins: 3)
            .Flat(8)
            .Slope(22, -2.5f, coins: 3);
        TrackRing.Build(track, beforeService: true);
        track.Flat(10, coins: 3);
        var router = TrackStops.ServiceStop(track);
        track.Hill(30, 3f, coins: 5)
            .Flat(14, coins: 3)
            .Ramp(7, 1.4f, coins: 3)
            .Hill(40, 2f, coins: 4)
            .Uneven(12, coins: 2)
            .Flat(20, coins: 4)
            .Slope(30, 2f, coins: 3)
            .Flat(16, coins: 3)
            .Slope(30, -2f, coins: 3);
        TrackRing.Build(track);
        track.Flat(10, coins: 3);
        TrackStops.Finish(track);
        return router;
    }
}
