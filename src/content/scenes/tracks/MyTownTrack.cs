namespace Vromble.Game;

/// <summary>My Town: gentle hills between the houses, a first little ramp, the bumpy lane, a loop, the service stop, a second loop and the finish.</summary>
public static class MyTownTrack
{
    public const string Name = "MyTownTrack";

    public static LoadScene Lay(TrackCourse track)
    {
        track.Prop(Select_Module.Baloon, 3)
            .Flat(8, coins: 3).Prop(Select_Module.bakra, 3)
            .Hill(26, 2.2f, coins: 5)
            .Flat(8).Prop(Select_Module.Gift, 4)
            .Ramp(6, 1.2f, coins: 3).Prop(Select_Module.Water, 4)
            .Uneven(16, coins: 3).Mud(8)
            .Slope(22, 2.5f, coins: 3)
            .Flat(12, coins: 3).Pad(6)
            .Hill(24, -1.5f, coins: 3)
            .Flat(8).Prop(Select_Module.Murga, 4)
            .Slope(22, -2.5f, coins: 3);
        TrackRing.Build(track, beforeService: true);
        track.Flat(10, coins: 3);
        var router = TrackStops.ServiceStop(track);
        track.Hill(30, 3f, coins: 5)
            .Flat(14, coins: 3).Prop(Select_Module.Box, 7)
            .Ramp(7, 1.4f, coins: 3)
            .Hill(40, 2f, coins: 4)
            .Uneven(12, coins: 2)
            .Flat(20, coins: 4).Ride(6)
            .Slope(30, 2f, coins: 3)
            .Flat(16, coins: 3).Bridge(14, 10).Prop(Select_Module.Ball, 2)
            .Slope(30, -2f, coins: 3);
        TrackRing.Build(track);
        track.Flat(10, coins: 3).Prop(Select_Module.end, 5);
        TrackStops.Finish(track);
        return router;
    }
}
