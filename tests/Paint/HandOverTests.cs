/*
 * Checks what happens to the painted car when it leaves the paint scene and when it comes back.
 * The constructor starts the scene with car 14 and waits for the handler; DriveOff then takes the
 * car to the mode screen by the start button, while other tests call Car_Paint.Next_Scene or the
 * handler's methods directly. The car is one object carried between scenes through the statics
 * Car_Handler.instance and Car_Handler.myCar, and it switches between a drive mode and a paint
 * mode.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Shell;
using Xunit;

namespace Vromble.Tests.Paint;

public sealed class HandOverTests : IDisposable
{
    readonly TestGame _game;

    public HandOverTests()
    {
        _game = ShellGame.Start(CarPaintScene.Name, before: g =>
        {
            g.Host.Settings.SetString("Car_Resource", "14");
            g.Host.Settings.SetString("Selected_Car", "14");
            g.Host.Settings.SetInt("SelectedCharacter", 3);
        });
        // The handler is not there as soon as the scene starts, so wait for it before a test reads
        // Car.
        Assert.True(_game.RunUntil(() => Car_Handler.instance != null, 2f));
        _game.RunSeconds(1f);
    }

    public void Dispose() => _game.Dispose();

    Car_Handler Car => Car_Handler.instance ?? throw new InvalidOperationException("no carried car");

    /// <summary>
    /// Returns once the mode screen is active, not right after the tap, because the scene change
    /// takes some frames.
    /// </summary>
    void DriveOff()
    {
        _game.Tap(_game.Find("Gameplay"));
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == ModeSelectionScene.Name, 3f));
    }

    [Fact]
    public void The_start_button_takes_the_car_hidden_and_in_drive_mode_to_the_mode_screen_at_its_driving_size()
    {
        // Taken before the tap, so the later comparison shows that the same object crossed the
        // scene change.
        var car = Car;
        DriveOff();

        Assert.Same(car, Car_Handler.instance);
        Assert.Same(car.GameObject, car.Car);
        Assert.Null(car.Transform.Parent);
        Assert.False(car.GameObject.ActiveSelf);
        Assert.True(car.controller!.IsGamePlay);
        Assert.Equal(BodyKind.Static, car.rigidComponent[0].Kind);
        Assert.False(car.flag);
        Assert.Equal(CameraClear.DepthOnly, car.rawData!.renderCam!.ClearFlags);
        Assert.Equal("Car_Paint", LoadingNew.cameFrom);
        Assert.Equal(CarTemplates.WorldPerCarUnit, car.Transform.LossyScale.X, 4);
    }

    [Fact]
    public void The_spray_button_on_a_track_brings_the_same_car_back_in_paint_mode()
    {
        var car = Car;
        DriveOff();
        _game.Host.Scenes.Load("DiggersTrack");
        _game.Step(2);
        car.Car!.SetActive(true);
        // Sets all four flags of a finished run, so finding them false later shows that the return
        // cleared them.
        car.controller!.finishGateReached = car.controller.TargetAchieved = car.controller.Stopcar = car.controller.ended = true;
        _game.Tap(_game.Find("Spray"));
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == CarPaintScene.Name, 3f));
        Assert.True(car.flag);

        // The paint manager, enabled with a carried car, hands it to this scene's builder.
        Assert.Same(ShapesCanvas.instance, car.PreviousP);
        _game.Step();
        // Inactive objects count as well, so a hidden second car would also fail this.
        Assert.Single(Objects.FindAll<Car_Handler>(includeInactive: true));
        Assert.Same(ShapesCanvas.instance!.shapesContainer, car.Transform.Parent);
        Assert.Equal(new Vector2(0, -75), RectTransform.Of(car.GameObject).AnchoredPosition);
        Assert.False(car.controller.finishGateReached || car.controller.TargetAchieved || car.controller.Stopcar || car.controller.ended);
        Assert.Equal(CameraClear.Skybox, car.rawData!.renderCam!.ClearFlags);

        // Showing the car, leaving drive mode and making the bodies dynamic need not be done at
        // once, so they are checked after this wait.
        _game.RunSeconds(0.35f);
        Assert.True(car.GameObject.ActiveSelf);
        Assert.False(car.controller.IsGamePlay);
        Assert.All(car.rigidComponent, b => Assert.Equal(BodyKind.Dynamic, b.Kind));
    }

    [Fact]
    public void Home_throws_the_car_away_and_opens_the_garage()
    {
        var car = Car;
        _game.Tap(_game.Find("Home"));
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == "Car_GarageABTest", 3f));
        _game.Step(2);
        Assert.True(car.IsDestroyed);
        Assert.Null(Car_Handler.instance);
    }

    [Fact]
    public void The_hand_over_kills_the_running_tweens_with_or_without_the_analytics_service()
    {
        InitializeFirebase_Zq._Instance = null;
        // The tween lasts 3 seconds and no frame runs before the check, so it cannot have ended by
        // itself.
        Car.Transform.LocalMoveY(5f, 3f);
        Car_Paint.Next_Scene(ModeSelectionScene.Name);
        Assert.False(Tweens.IsTweening(Car.Transform));
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == ModeSelectionScene.Name, 2f));
    }

    [Fact]
    public void Without_its_root_the_hand_over_leaves_the_car_as_it_is_and_stays()
    {
        var car = Car;
        // Clears the static root but not the handler, so a car is still there and the checks can
        // show that Next_Scene left it untouched.
        Car_Handler.myCar = null;
        Car_Paint.Next_Scene(ModeSelectionScene.Name);
        _game.Step(2);
        Assert.Equal(CarPaintScene.Name, _game.Host.Scenes.ActiveName);
        Assert.True(_game.Logged("It is Null"));
        Assert.False(car.controller!.IsGamePlay);
        Assert.Equal(BodyKind.Dynamic, car.rigidComponent[0].Kind);
        Assert.NotNull(car.Transform.Parent);
    }

    [Fact]
    public void With_no_running_controller_the_return_still_resets_the_run_and_takes_the_car_back()
    {
        var car = Car;
        // The handler keeps its own reference to the controller, so the run flags can still be
        // reset without this static.
        CarController.instance = null;
        car.controller!.ended = true;
        // Set by hand, since this test does not go through DriveOff, after which Car refers to the
        // car's own object.
        car.Car = car.GameObject;
        car.chkFlag();
        Assert.True(car.flag);
        Assert.False(car.controller.ended);
        Assert.Equal(new Vector2(0, -75), RectTransform.Of(car.GameObject).AnchoredPosition);
    }

    [Fact]
    public void Drive_mode_then_paint_mode_leaves_each_decoration_one_kinematic_body_without_gravity()
    {
        var car = Car;
        var decorations = car.rawData!.DecorationP!.Transform;
        // One decoration starts with an animator and a body and the other with neither, so the
        // switch is tried both on an object that had a body and on one that never did.
        var animated = new GameObject("0", decorations);
        var still = new GameObject("1", decorations);
        var spin = animated.AddComponent<Animator>();
        animated.AddComponent<Body>();

        car.DisAbleParticleRigid();
        // Gives the removal of the body a frame to take effect before it is checked.
        _game.Step();
        Assert.Null(animated.GetComponent<Body>());
        Assert.True(spin.Enabled);
        Assert.True(car.controller!.IsGamePlay);

        car.addParticleRigid();
        foreach (var decoration in new[] { animated, still })
        {
            // Exactly one body is allowed, so one left over beside the new one would fail here.
            var body = Assert.Single(decoration.GetComponents<Body>());
            Assert.Equal(BodyKind.Kinematic, body.Kind);
            Assert.Equal(0f, body.GravityScale);
        }
        Assert.False(spin.Enabled);
        Assert.False(car.controller.IsGamePlay);
    }
}
