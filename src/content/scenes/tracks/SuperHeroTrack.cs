namespace Vromble.Game;

/// <summary>Hero City: rooftop ramps over the streets, a big climb above the city, a loop, the service stop and a hero's finish.</summary>
public static class SuperHeroTrack
{
    public const string Name = "SuperHeroTrack";

    public static LoadScene Lay(TrackCourse track)
    {
        track.Flat(10, coins: 3)
            .Ramp(7, 1.5f, coins: 3)
            .Ramp(7, 1.5f, coins: 3)
            .Slope(28, 4f, coins: 4)
            .Flat(16, coins: 4)
            .Hill(22, 2f, coins: 3)
            .Slope(28, -4f, coins: 4)
            .Uneven(14, coins: 3)
            .Flat(10);
        TrackRing.Build(track, beforeService: true);
        track.Flat(10, coins: 3);
        var router = TrackStops.ServiceStop(track);
        track.Hill(30, 3f, coins: 5)
            .Ramp(8, 1.7f, after: 16, coins: 4)
            .Flat(14, coins: 3)
            .Slope(26, 2.5f, coins: 3)
            .Hill(22, -1.5f, coins: 3)
            .Slope(26, -2.5f, coins: 3)
            .Flat(10);
        TrackRing.Build(track);
        track.Flat(12, coins: 3);
        TrackStops.Finish(track);
        return router;
    }
}
