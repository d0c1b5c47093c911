namespace Vromble.Game;

/// <summary>The Race Track: long fast straights, big ramps to fly from, two loops in a row, the pit stop and the chequered finish.</summary>
public static class RaceTrack
{
    public const string Name = "RaceTrack";

    public static LoadScene Lay(TrackCourse track)
    {
        track.Prop(Select_Module.Star, 4)
            .Flat(20, coins: 5).Booster(12, 4)
            .Ramp(8, 1.8f, after: 16, coins: 4)
            .Flat(12, coins: 3).Prop(Select_Module.Baloon, 10).Pad(5)
            .Hill(30, 2.5f, coins: 4)
            .Flat(16, coins: 4).Prop(Select_Module.Box, 8);
        TrackRing.Build(track);
        track.Flat(14, coins: 3).Prop(Select_Module.Ball, 7)
            .Uneven(14, coins: 3)
            .Slope(26, 3f, coins: 3)
            .Ramp(8, 1.6f, after: 16, coins: 4)
            .Slope(26, -3f, coins: 3)
            .Flat(12, coins: 3);
        TrackRing.Build(track, beforeService: true);
        track.Flat(10, coins: 3);
        var router = TrackStops.ServiceStop(track);
        track.Flat(16, coins: 4).Bridge(14, 12)
            .Hill(28, 2f, coins: 4)
            .Ramp(8, 1.8f, after: 16, coins: 4)
            .Flat(30, coins: 6).Booster(20, 4).Prop(Select_Module.Gift, 8)
            .Hill(36, 3f, coins: 5)
            .Flat(20, coins: 4).Prop(Select_Module.end, 6);
        TrackStops.Finish(track);
        return router;
    }
}
