/*
 * Drives the test car onto the jump pad and the ride and checks how each one holds, throws and
 * releases it. Start adds the camera, the follow script and the run manager around PropWorld, then
 * the props under test. DriveTo places the car, and the tests read its body, its flags, the camera
 * limits and the sounds. Grounded.IsGrounded is static, so a pad test must set it before the car
 * arrives. Launch speeds are checked as ranges, because the suspension passes part of the push
 * from the body to the wheel.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Props;

/// <summary>The jump pad and the ride with the test car, a follow camera, a run manager with its jump button.</summary>
public class PadAndRideTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case gets its own world, and
    /// Dispose ends it.
    /// </summary>
    readonly PropWorld _world = new();
    Button _jump = null!;

    public void Dispose() => _world.Dispose();

    void Start(Action props)
    {
        _world.Start(() =>
        {
            var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
            camera.Transform.Position = new Vector3(0, 0, -10);
            var cam = camera.AddComponent<Camera>(c => c.OrthographicSize = 5.4f);
            camera.AddComponent<SmoothFollow2D>(f => f.Camera = cam);
            var canvas = SceneKit.Canvas();
            _jump = SceneKit.Button(canvas, "Jump", null, SceneKit.BottomRight, Vector2.Zero, new Vector2(100, 100));
            new GameObject("GameManager").AddComponent<GameManager>(m => m.Jump = _jump);
            // Runs last, so the props are built when the car, camera, follow script and jump
            // button already exist.
            props();
        });
        _world.Game.Step(2);
        // The follow script is handed its car only after the opening steps, and is passed over if
        // no instance has registered itself.
        if (SmoothFollow2D.Instance is { } follow) follow.carController = _world.Car;
    }

    Body CarBody => _world.Car.GetComponent<Body>()!;

    /// <summary>Puts the car's trigger child on a point.</summary>
    void DriveTo(Vector2 at, int frames = 3)
    {
        // Moves the holder, since the body and its trigger sit at local zero beneath it. That
        // holds only while the car has not been thrown: it has no gravity, so until then it does
        // not drift from the holder.
        _world.Car.Transform.Parent!.Position = new Vector3(at, 0);
        _world.Game.Step(frames);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-30f)]
    public void A_pad_throws_a_grounded_car_along_its_up(float tilt)
    {
        GameObject pad = null!;
        Start(() => pad = TrackProps.JumpPad(new Vector2(0, 0), tilt));
        // Must come before the drive, as the pad ignores a car that is not grounded.
        Grounded.IsGrounded = true;
        DriveTo(new Vector2(0, 0.4f));

        // Along the pad's up, as 650 on the body (60 kg) shared a little with its wheel (5 kg) by the suspension.
        var up = new Vector2(-MathF.Sin(tilt * MathF.PI / 180), MathF.Cos(tilt * MathF.PI / 180));
        var v = CarBody.Velocity;
        // A tilt of -30 gives an up of (0.5, 0.87), a throw to the right. Above 0.999 the
        // direction is within about 2.6 degrees.
        Assert.True(Vector2.Dot(Vector2.Normalize(v), up) > 0.999f, $"thrown along {v}");
        // From 10, with the push spread over body and wheel, to 10.83, with the body taking all of
        // it.
        Assert.InRange(v.Length(), 650f / 65f, 650f / 60f);
        Assert.False(_world.Car.IsJump);
        Assert.False(_jump.Interactable);
        Assert.Contains(15, _world.Effects());
        Assert.Equal("smile", _world.Reaction());
        Assert.True(_world.Game.Logged("CoinTrigger"));

        var plate = pad.Transform.Find("Plate")!;
        // Waits for the low point instead of a fixed time, then allows 0.15 seconds for the plate
        // to come up to its rest at 0.22.
        Assert.True(_world.Game.RunUntil(() => plate.LocalPosition.Y <= -0.049f, 0.3f), "the plate sinks to -up");
        _world.Game.RunSeconds(0.15f);
        Assert.Equal(0.22f, plate.LocalPosition.Y, 0.001f);
    }

    /// <summary>
    /// Each case breaks one condition and keeps the other: the right tag in the air, then a wrong
    /// tag while grounded.
    /// </summary>
    [Theory]
    [InlineData(false, "CoinTrigger")]   // in the air: a second pad crossed mid-flight gives no throw
    [InlineData(true, "CharacterPart")]
    public void A_pad_leaves_a_car_in_the_air_and_other_parts_alone(bool grounded, string tag)
    {
        Start(() =>
        {
            TrackProps.JumpPad(new Vector2(0, 0), 0f);
            PropWorld.Toucher(tag);
        });
        Grounded.IsGrounded = grounded;
        // In the second case the car stays parked at height 20 and only the toucher meets the pad.
        if (tag == "CoinTrigger") DriveTo(new Vector2(0, 0.4f));
        else _world.Touch(_world.Game.Find("Toucher"), new Vector2(0, 0.4f));
        Assert.Equal(Vector2.Zero, CarBody.Velocity);
        Assert.True(_world.Car.IsJump);
        Assert.True(_jump.Interactable);
    }

    [Fact]
    public void The_ride_opens_at_active_holds_the_car_and_flings_it_at_its_release()
    {
        Start(() => TrackProps.Ride(new Vector2(0, 0)));
        var start = _world.Game.Host.AllObjects.First(g => g.Name == "start");
        // The order is the point of the test: the same spot does nothing now, and catches the car
        // only after the visit to x = -6 has opened the ride.
        DriveTo(new Vector2(0, 0.8f));                    // not open yet
        Assert.Equal(BodyKind.Dynamic, CarBody.Kind);
        DriveTo(new Vector2(-6, 0.8f));
        Assert.True(start.ActiveSelf);
        DriveTo(new Vector2(0, 0.8f));
        Assert.Equal(BodyKind.Static, CarBody.Kind);
        Assert.True(_world.Car.ringF);
        Assert.True(_world.Car.Using);
        Assert.False(start.ActiveSelf);
        Assert.Equal(10f, SmoothFollow2D.Instance!.MaxOrthoSize);
        Assert.True(_world.Game.Find("Show").ActiveSelf);

        _world.Game.RunSeconds(2f);
        Assert.Equal(8.3f, Camera.Main!.OrthographicSize, 0.05f);
        // Stops on the frame of the release, so the velocity below is the fresh fling of (700,
        // 400) shared by 60 to 65 kg.
        Assert.True(_world.Game.RunUntil(() => CarBody.Kind == BodyKind.Dynamic, 3f));
        Assert.True(_world.Game.Logged("asdad"));
        Assert.False(_world.Car.ringF);
        Assert.False(_world.Car.Using);
        Assert.Equal(7f, SmoothFollow2D.Instance.MaxOrthoSize);
        Assert.InRange(CarBody.Velocity.X, 700f / 65f, 700f / 60f);
        Assert.InRange(CarBody.Velocity.Y, 400f / 65f, 400f / 60f);
    }

    [Fact]
    public void A_ride_whose_animation_never_releases_lets_the_car_go_after_the_time_out()
    {
        Start(() =>
        {
            var ride = TrackProps.Ride(new Vector2(0, 0));
            var show = ride.Transform.Find("Show")!.GameObject;
            var still = new StateMachine();
            // One looping state replaces the ride's own animation, so nothing in it can ever give
            // the release.
            still.AddState("still", new AnimationClip("still", 1f, loop: true));
            show.GetComponent<Animator>()!.Machine = still;
        });
        DriveTo(new Vector2(-6, 0.8f));
        DriveTo(new Vector2(0, 0.8f));
        Assert.Equal(BodyKind.Static, CarBody.Kind);
        // Still held after 7.5 seconds and free 0.6 later, which brackets the time out. The fling
        // is the same as after a normal release.
        _world.Game.RunSeconds(7.5f);
        Assert.Equal(BodyKind.Static, CarBody.Kind);
        _world.Game.RunSeconds(0.6f);
        Assert.Equal(BodyKind.Dynamic, CarBody.Kind);
        Assert.False(_world.Car.ringF);
        Assert.InRange(CarBody.Velocity.X, 700f / 65f, 700f / 60f);
    }
}
