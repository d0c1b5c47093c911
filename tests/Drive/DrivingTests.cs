/*
 * Drives a car on MyTownTrack and checks the basics: fuel, pedals, jumping, coins, righting,
 * re-centring and the camera. Each test gets its own started track through the _track field and
 * steps the game by hand, so nothing moves between two steps. Much of the state is read through
 * static instances such as GameManager.instance and Grounded.IsGrounded, which belong to the
 * running game.
 */
using System.Numerics;
using Vromble.Engine;
using Xunit;

namespace Vromble.Tests.Drive;

public sealed class DrivingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one starts with a fresh
    /// track at its start point, and Dispose ends that game afterwards.
    /// </summary>
    readonly TrackGame _track = new("MyTownTrack");

    public void Dispose() => _track.Dispose();

    TestGame Game => _track.Game;

    [Fact]
    public void Gas_held_for_5_s_from_the_start_drives_forward_while_the_fuel_ticks_down()
    {
        var manager = GameManager.instance!;
        var from = _track.At;
        var fuelBefore = manager.TotalFuel;
        // The condition never holds, so this simply keeps the gas held for the full 5 s.
        _track.DriveUntil(() => false, 5f);
        Assert.True(_track.At.X - from.X > 20f, $"drove {from} → {_track.At}");
        Assert.True(_track.Car.speed > 5f);
        // 0.3 a tick, a tick every 0.17 s: about 29 ticks in 5 s.
        var burnt = fuelBefore - manager.TotalFuel;
        // The bounds allow two ticks either way around 29, that is 8.1 to 9.3 units of fuel.
        Assert.InRange(burnt, 0.3f * 27, 0.3f * 31);
        // The label shows whole units rounded down, so 91.7 reads "91", while the slider carries
        // the exact value.
        Assert.Equal(((int)MathF.Floor(manager.TotalFuel)).ToString(), manager.FuelTXT!.Text);
        Assert.Equal(manager.TotalFuel, manager.FuelSlider!.Value, 3);
    }

    [Fact]
    public void A_new_tick_length_takes_hold_mid_run_and_the_fuel_label_corrects_a_stale_text()
    {
        var manager = GameManager.instance!;
        Game.RunSeconds(2f);
        manager.FuelTime = 0.05f;
        // Lets a tick still waiting with the old length of 0.17 s run out, so that the second
        // measured next holds only short ticks.
        Game.RunSeconds(0.2f);
        var before = manager.TotalFuel;
        Game.RunSeconds(1f);
        // 0.3 a tick, a tick every 0.05 s now: about 20 ticks in a second.
        Assert.InRange(before - manager.TotalFuel, 0.3f * 18, 0.3f * 22);

        // Fuel keeps ticking during the next 0.2 s, and the label must be written again although
        // the text in it was changed from outside.
        manager.FuelTXT!.Text = "stale";
        Game.RunSeconds(0.2f);
        Assert.Equal(((int)MathF.Floor(manager.TotalFuel)).ToString(), manager.FuelTXT.Text);
    }

    [Fact]
    public void The_arrow_keys_press_the_pedals_and_space_jumps()
    {
        Game.Host.Input.SetKey(Key.Right, true);
        Game.RunSeconds(1.5f);
        Assert.True(_track.Car.forward);
        Assert.Equal(1f, _track.Car.HoriTemp);
        Assert.True(_track.Car.speed > 2f);
        Game.Host.Input.SetKey(Key.Space, true);
        // One step with the key down is enough for the jump to be taken. IsJump means that a jump
        // is ready, so it reads false once the jump has been used.
        Game.Step();
        Game.Host.Input.SetKey(Key.Space, false);
        Assert.False(_track.Car.IsJump);
        Game.Host.Input.SetKey(Key.Right, false);
        Game.Step();
        Assert.Equal(0f, _track.Car.HoriTemp);
    }

    [Fact]
    public void A_jump_fires_once_and_is_armed_again_only_by_landing_on_the_ground()
    {
        // The jump button isn't shown from the first frame, so the test waits for it and then
        // drives one more second to gather speed.
        _track.DriveUntil(() => GameManager.instance!.Jump!.GameObject.activeSelf(), 2f);
        _track.DriveUntil(() => false, 1f);
        var jump = GameManager.instance!.Jump!;
        jump.Click();
        var up = _track.Body.Velocity.Y;
        Assert.True(up > 3f, $"vertical speed after the jump {up}");
        Assert.False(_track.Car.IsJump);
        Assert.False(jump.Interactable);
        // Asks for a second jump in the air. No frame is stepped in between, so an unchanged
        // vertical speed means the request did nothing.
        _track.Car.CheckJump();
        Assert.Equal(up, _track.Body.Velocity.Y, 3);

        // Only game time passes here, with no further call from the test, so it is the touchdown
        // that makes the jump ready again.
        Assert.True(Game.RunUntil(() => _track.Car.IsJump, 3f), "the landing re-arms the jump");
        Assert.True(jump.Interactable);
        Assert.True(Grounded.IsGrounded);

        // The ring flag is set by hand on a car that could otherwise jump. The refused jump must
        // not be used up, so IsJump stays true.
        InRing.inRING = true;
        var still = _track.Body.Velocity.Y;
        _track.Car.CheckJump();
        Assert.True(_track.Car.IsJump, "no jump inside a loop ring");
        Assert.Equal(still, _track.Body.Velocity.Y, 3);
    }

    [Fact]
    public void A_car_leaning_slightly_nose_down_jumps_along_its_own_up_without_being_turned()
    {
        _track.DriveUntil(() => false, 0.5f);
        var car = _track.Car;
        // 350 degrees is the same as 10 degrees nose down. DeltaAngle turns the reading into -10,
        // and the half degree either side shows that the jump left the lean alone.
        car.Transform.Rotation = Euler.ToQuaternion(0f, 0f, 350f);
        car.CheckJump();
        Assert.InRange(Euler.DeltaAngle(0f, car.Transform.EulerAngles.Z), -10.5f, -9.5f);
        Assert.True(_track.Body.Velocity.Y > 3f);
    }

    [Fact]
    public void One_wheel_leaving_a_seam_keeps_the_car_grounded_and_plays_no_landing()
    {
        _track.DriveUntil(() => _track.At.X > 40f, 8f);   // past several seams between road pieces
        // Landings logged so far, such as the one at the start, are counted first, so that only
        // new ones between x 40 and 60 would fail the test.
        var landings = Game.Log.Count(l => l.Contains("Landed"));
        _track.DriveUntil(() => _track.At.X > 60f, 4f);
        Assert.True(Grounded.IsGrounded);
        Assert.Equal(landings, Game.Log.Count(l => l.Contains("Landed")));
    }

    [Fact]
    public void A_coin_adds_its_value_once_is_stored_and_rises_away()
    {
        // The coin with the smallest x is the first one the car meets, which keeps the drive
        // short.
        var item = Objects.FindAll<ScoreItem>().MinBy(c => c.Transform.Position.X)!;
        var coin = item.GameObject;
        var before = Game.Host.Settings.GetInt("Coins");
        // canCompute turns true when the coin has been counted, so it serves here as the sign that
        // the car touched it.
        Assert.True(_track.DriveUntil(() => item.canCompute, 4f));
        Assert.Equal(before + item.Score, Game.Host.Settings.GetInt("Coins"));
        Assert.Equal((before + item.Score).ToString(), GameManager.instance!.CoinTXT!.Text);

        // Touched again while it rises: it has been counted already.
        item.OnTriggerEnter(Car_Handler.instance!.Transform.GetChild(0).Find("CoinTrigger")!.GameObject.GetComponent<Collider>()!);
        Assert.Equal(before + item.Score, Game.Host.Settings.GetInt("Coins"));
        // The coin object lives on for a moment after it is counted, which is why a second touch
        // is possible at all.
        Assert.True(Game.RunUntil(() => coin.IsDestroyed, 1f));
    }

    [Fact]
    public void A_car_on_its_roof_outside_a_ring_is_upright_again_within_a_second_and_a_half()
    {
        _track.DriveUntil(() => _track.At.X > 10f, 3f);
        _track.Release();
        Game.RunSeconds(1f);
        var root = Car_Handler.instance!.Transform;
        // Read before the root is turned, so the drop point doesn't depend on where the turn
        // carries the body.
        var body = _track.At;
        root.Rotation = Euler.ToQuaternion(0f, 0f, 180f);
        CarPlacement.PutBodyAt(_track.Car, body + new Vector2(0f, 1.2f));
        // First makes sure the car really is over: Up.Y is -1 on the roof and below -0.5 from 120
        // degrees of lean. Without this wait the next check could pass on a car that never tipped.
        // Above 0.9 means within about 26 degrees of upright.
        Assert.True(Game.RunUntil(() => _track.Car.Transform.Up.Y < -0.5f, 0.5f));
        Assert.True(Game.RunUntil(() => _track.Car.Transform.Up.Y > 0.9f, 1.5f), $"still at {_track.Car.Transform.EulerAngles.Z}");
        Assert.True(Game.Logged("rotated"));
    }

    [Fact]
    public void Putting_the_car_back_at_its_stop_moves_the_body_and_the_wheels_together_and_stills_them()
    {
        _track.DriveUntil(() => _track.At.X > 20f, 3f);
        var car = _track.Car;
        var wheels = car.motorWheel.Select(w => w.ConnectedBody!).ToArray();
        // The wheels are bodies of their own, so their places relative to the car are noted before
        // the move and compared after it.
        var offsets = wheels.Select(w => w.Position - _track.At).ToArray();
        car.StopPosition = new Vector2(8f, 1.5f);
        car.ReCenterCarAgain();
        Assert.True(car.cameraRecenter);
        Assert.True(Vector2.Distance(new Vector2(8f, 1.5f), _track.At) < 0.001f);
        for (var i = 0; i < wheels.Length; i++) Assert.True(Vector2.Distance(offsets[i], wheels[i].Position - _track.At) < 0.01f);
        // No frame has run since the move, so these are the speeds ReCenterCarAgain itself left
        // behind. A leftover speed would carry the car off its stop.
        Assert.All(wheels.Append(_track.Body), b => Assert.Equal(Vector2.Zero, b.Velocity));
    }

    [Fact]
    public void Fast_driving_widens_the_camera_within_its_bounds_and_slowing_down_brings_it_back()
    {
        var follow = SmoothFollow2D.Instance!;
        var camera = follow.Camera!;
        // The width at rest is the yardstick for both halves: driving must add more than 0.5 to
        // it, and braking must bring the camera back to within 0.5 of it.
        var narrow = camera.OrthographicSize;
        _track.DriveUntil(() => false, 6f);
        Assert.True(camera.OrthographicSize > narrow + 0.5f);
        // The small allowance accepts a size that ends a hair outside the bound.
        Assert.True(camera.OrthographicSize <= follow.MaxOrthoSize + 0.011f);
        _track.Brake();
        Game.RunSeconds(8f);
        Assert.True(camera.OrthographicSize < narrow + 0.5f);
        Assert.True(camera.OrthographicSize >= follow.MinOrthoSize - 0.011f);
    }

    [Fact]
    public void The_track_start_shows_a_car_that_arrives_hidden()
    {
        Assert.True(Car_Handler.instance!.GameObject.ActiveSelf);
        Assert.Equal(StartPoint.TrackMaxSpeed, _track.Car.maxSpeed);
        // Each body of the car must be dynamic by now, since a body of another kind would not be
        // moved by gravity and forces.
        Assert.All(Car_Handler.instance.rigidComponent, b => Assert.Equal(BodyKind.Dynamic, b.Kind));
    }
}

static class ButtonExtensions
{
    public static bool activeSelf(this GameObject g) => g.ActiveSelf;
}
