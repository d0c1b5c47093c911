/*
 * Runs the special places of MyTownTrack: the loop ring, the service stop with its car wash, and
 * the finish line. Each test starts its own track, puts the car shortly before the place with
 * DriveFrom and then drives on with DriveUntil. The carWash argument decides whether the stop is
 * on. DriveUntil presses the gas again only while SlowDown is false, so the tests don't fight the
 * game when it takes the car over.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Tests.Services;
using Xunit;

namespace Vromble.Tests.Drive;

public sealed class StopsAndRingTests
{
    [Fact]
    public void A_pass_through_the_loop_holds_the_car_on_it_and_lets_it_go_on_the_far_side()
    {
        using var track = new TrackGame("MyTownTrack");
        var ring = Objects.FindFirst<Controller_Ring>()!;
        // Positions are read from the scene's own objects, so the test still fits if the track's
        // pieces are moved.
        var exit = track.Game.Find("ExitGate").Transform.Position.X;
        track.DriveFrom("PreEntry", 10f);
        var inside = false;
        var top = float.MinValue;
        Assert.True(track.DriveUntil(() =>
        {
            // Both flags are off again once the car is through, so the moment when they were on
            // together has to be caught during the drive and kept.
            inside |= InRing.inRING && ring.isApplyingForce;
            top = MathF.Max(top, track.At.Y);
            return track.At.X > exit + 3f;
        }, 12f), $"stuck at {track.At}");
        Assert.True(inside, "the ring held the car with its force on");
        // Height proves that the car went over the loop. The x position alone would also be
        // reached by driving straight through underneath.
        Assert.True(top > ring.Transform.Position.Y + 1.5f, $"the car got up to {top} only");
        Assert.False(InRing.inRING);
        Assert.False(ring.isApplyingForce);
        // The ring ends up set for the other side: its start ramp is off and its end ramp on, and
        // no force is left to pull at the car.
        Assert.True(ring.isReverse);
        Assert.False(ring.startRamp!.Enabled);
        Assert.True(ring.endRamp!.Enabled);
        Assert.True(track.Car.Transform.Up.Y > 0.9f);
    }

    [Fact]
    public void With_the_service_stop_on_the_car_parks_by_itself_the_hint_shows_and_the_wash_returns_it_to_its_spot()
    {
        using var track = new TrackGame("MyTownTrack", carWash: 1);
        var parking = track.Game.Find("ParkingLine").Transform.Position.X;
        track.DriveFrom("ReduceSpeed", 10f);
        Assert.True(track.DriveUntil(() => CheckOverLapping.stop1, 15f), $"not parked, at {track.At}");
        Assert.True(track.Car.SlowDown);
        // The car may stop up to 2 units before the line or 1.5 past it.
        Assert.InRange(track.At.X, parking - 2f, parking + 1.5f);
        var hint = track.Game.Find("ServiceBuilding").Transform.Find("TapHint")!.GameObject;
        Assert.True(track.Game.RunUntil(() => hint.ActiveSelf, 2.5f));
        // Kept as a value now, because the wash replaces the scene and the car is looked up again
        // after the return.
        var spot = track.Car.StopPosition;
        Assert.True(Vector2.Distance(spot, track.At) < 0.3f);

        track.Game.Tap(track.Game.Find("ServiceBuilding"));
        Assert.True(track.Game.RunUntil(() => track.Scene == "CarWash", 3f));
        // Gives the new scene two frames before its button is looked up and tapped.
        track.Game.Step(2);
        track.Game.Tap(track.Game.Find("Done"));
        Assert.True(track.Game.RunUntil(() => track.Scene == "MyTownTrack", 5f));
        track.Game.Step(3);
        // The range is wider than the 0.3 used at parking, since a few frames have run and the car
        // may have settled on its wheels.
        Assert.True(Vector2.Distance(spot, track.At) < 0.5f, $"back at {track.At}, parked at {spot}");
        Assert.Equal(0.32f, SmoothFollow2D.Instance!.position.X, 3);
        Assert.True(Car_Handler.instance!.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_the_service_stop_off_the_car_drives_past_the_building_at_full_speed()
    {
        using var track = new TrackGame("MyTownTrack", carWash: 0);
        // With the switch at 0 the track holds no CheckOverLapping at all, so nothing there can
        // take the car over.
        Assert.Empty(Objects.FindAll<CheckOverLapping>());
        var building = track.Game.Find("ServiceBuilding").Transform.Position.X;
        // The longer run-up of 14 units gives the car room to be faster than 8 by the time it is
        // past the building.
        track.DriveFrom("ServiceBuilding", 14f);
        Assert.True(track.DriveUntil(() => track.At.X > building + 4f, 5f));
        Assert.False(track.Car.SlowDown);
        Assert.False(CheckOverLapping.slowDown1);
        Assert.True(track.Car.speed > 8f);
    }

    [Fact]
    public void A_taken_over_car_standing_still_before_the_stop_line_gets_its_pedals_back()
    {
        using var track = new TrackGame("MyTownTrack", carWash: 1);
        track.DriveFrom("ReduceSpeed", 8f);
        // The wall may only be put up after the take-over has begun, as the release under test
        // concerns a car that the game is already slowing down.
        Assert.True(track.DriveUntil(() => track.Car.SlowDown, 5f));
        // A wall in front of the car, as a bump that stops it would.
        var at = track.At;
        var wall = new GameObject("Stopper");
        wall.Transform.Position = new Vector3(at.X + 1.6f, at.Y + 0.5f, 0f);
        wall.AddComponent<BoxCollider>(b => b.Size = new Vector2(0.3f, 3f));
        // The wait is StuckRelease plus 3 s, which leaves time for the car to reach the wall and
        // come to rest before the release time has to run out.
        Assert.True(track.Game.RunUntil(() => !track.Car.SlowDown, CheckOverLapping.StuckRelease + 3f));
        Assert.True(track.Car.Down);
        Assert.True(track.Game.Logged("lets go of a car standing still"));
    }

    [Fact]
    public void The_finish_stores_the_run_sends_its_events_once_and_opens_the_garage()
    {
        using var track = new TrackGame("MyTownTrack");
        // Added before the drive so that the mode-complete report has a sender in this scene.
        new GameObject("ModeReport").AddComponent<AppMatricaEventCall>(m => m.isStartCall = true);
        track.DriveFrom("FinishLine", 5f);
        Assert.True(track.DriveUntil(() => track.Car.finishGateReached, 3f));
        // Back over the line and across it again: the mode-complete report goes once.
        var car = track.Car;
        // Puts the body 4 units back with the gas still held, so the car crosses the line again by
        // itself.
        CarPlacement.PutBodyAt(car, car.rb!.Position - new Vector2(4f, 0f));
        Assert.True(track.Game.RunUntil(() => car.TargetAchieved, 8f));
        Assert.True(track.Game.RunUntil(() => track.Scene == "Car_GarageABTest", 7f));
        Assert.Equal(1, track.Game.Host.Settings.GetInt("Completed"));
        Assert.Equal(1, track.Game.Host.Settings.GetInt("returnFromGameplayHome"));
        // Assert.Single fails on none as well as on two, so the second crossing must neither
        // repeat an event nor lose it.
        Assert.Single(track.Game.Events("analytics"), e => e.Name == "Tra_MyTownTrack_End");
        Assert.Single(track.Game.Events("reports"), e => $"{e.Name} {e.Payload}".Contains("Complete"));
        Assert.Equal(1, track.Game.Count("Target Achived"));
        Assert.True(CarController.ReadyForAd);
    }
}
