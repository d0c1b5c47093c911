/*
 * Checks how the paint scene builds the chosen car, seats the driver and lines up the paint
 * camera. Open stores the four choices and starts the scene; Root and Seated then find the car and
 * its driver, and the tests compare names, sprites and error lines in the log. Car_Handler.myCar
 * is set by the time Open returns, while Car_Handler.instance needs another frame, so tests that
 * use the instance run the game on first.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game;
using Vromble.Game.Art;
using Vromble.Tests.Shell;
using Xunit;

namespace Vromble.Tests.Paint;

public sealed class CarBuilderTests : IDisposable
{
    TestGame? _game;

    public void Dispose() => _game?.Dispose();

    TestGame Open(string resource, string selected, int driver = 4, int garage = 1)
    {
        // The settings must be stored before the scene starts, because the car is already built
        // when Start returns.
        _game = ShellGame.Start(CarPaintScene.Name, before: g =>
        {
            g.Host.Settings.SetString("Car_Resource", resource);
            g.Host.Settings.SetString("Selected_Car", selected);
            g.Host.Settings.SetInt("SelectedCharacter", driver);
            g.Host.Settings.SetInt("SelectedGarage", garage);
        });
        return _game;
    }

    static GameObject Root => Car_Handler.myCar ?? throw new InvalidOperationException("no car was built");

    /// <summary>
    /// Two first-child steps from the root lead to the seat, whose own first child is the driver;
    /// an empty seat gives null.
    /// </summary>
    static GameObject? Seated => Root.Transform.GetChild(0).GetChild(0).ChildCount > 0 ? Root.Transform.GetChild(0).GetChild(0).GetChild(0).GameObject : null;

    /// <summary>
    /// With a stored slot of 0 or below the selected number names the car, as when -3 and 2 give
    /// Car2.
    /// </summary>
    [Theory]
    [InlineData("0", "5", "Car5")]
    [InlineData("-3", "2", "Car2")]
    [InlineData("10", "10", "Car10")]
    [InlineData("11", "11", "Car11")]
    [InlineData("20", "20", "Car20")]
    [InlineData("60", "60", "Car60")]
    public void The_stored_slot_picks_the_garage_folder_and_the_chosen_driver_takes_the_seat(string resource, string selected, string car)
    {
        var game = Open(resource, selected, driver: 4, garage: 2);

        Assert.Equal(car + "(Clone)", Root.Name);
        Assert.Same(ShapesCanvas.instance!.shapesContainer, Root.Transform.Parent);
        Assert.Equal(CarTemplates.CarScale, Root.Transform.LocalScale.X);
        var driver = Seated!;
        Assert.Equal("Driver4(Clone)", driver.Name);
        Assert.NotNull(driver.GetComponent<AnimatorHandler>());
        // Garage 2 calls for the OffRoad picture in all these cases, whatever the car number.
        Assert.Same(DriverArt.Seated(4, CarFamily.OffRoad), driver.GetComponentInChildren<SpriteRenderer>()!.Sprite);
        Assert.DoesNotContain(game.Log, l => l.StartsWith("[error]"));
    }

    [Fact]
    public void The_carried_car_is_known_from_the_frame_after_it_is_built()
    {
        Open("23", "23");
        Assert.Null(Car_Handler.instance);
        _game!.Step();
        var holder = Car_Handler.instance!;
        Assert.Same(Root, holder.GameObject);
        Assert.Same(ShapesCanvas.instance, holder.PreviousP);
        Assert.NotNull(holder.controller);
        Assert.Equal("Car", holder.rawData!.GetComponent<Canvas>()!.SortingLayer);
        Assert.False(holder.controller!.IsGamePlay);
    }

    /// <summary>
    /// Both 61 and abc fall back to Car1. Slot 11 with car 5 gives Car11, so the slot wins over a
    /// selected car that does not go with it.
    /// </summary>
    [Theory]
    [InlineData("61", "61", "Car1")]
    [InlineData("abc", "abc", "Car1")]
    [InlineData("11", "5", "Car11")]
    public void A_choice_that_names_no_template_builds_a_sound_car_with_one_error_line(string resource, string selected, string car)
    {
        var game = Open(resource, selected);
        game.Step();
        Assert.Equal(car + "(Clone)", Root.Name);
        Assert.Single(game.Log, l => l.StartsWith("[error]") && l.Contains("template"));
        Assert.NotNull(Seated);
    }

    [Fact]
    public void A_stored_driver_or_garage_out_of_range_is_kept_in_range_and_logged()
    {
        // Driver 12 is brought down to 9, and garage -1 to one that uses the Everyday picture.
        // Each correction logs its own line, hence the count of two.
        var game = Open("3", "3", driver: 12, garage: -1);
        Assert.Equal("Driver9(Clone)", Seated!.Name);
        Assert.Same(DriverArt.Seated(9, CarFamily.Everyday), Seated!.GetComponentInChildren<SpriteRenderer>()!.Sprite);
        Assert.Equal(2, game.Log.Count(l => l.StartsWith("[error]") && l.Contains("out of range")));
    }

    [Fact]
    public void A_second_builder_destroys_itself_and_leaves_the_car_alone()
    {
        var game = Open("7", "7");
        var first = ShapesCanvas.instance!;
        var second = new GameObject("Second").AddComponent<ShapesCanvas>(s => s.shapesContainer = first.shapesContainer);
        game.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, ShapesCanvas.instance);
        Assert.Single(Objects.FindAll<Car_Handler>());
    }

    [Fact]
    public void The_paint_camera_looks_at_exactly_the_body_its_picture_covers()
    {
        Open("57", "57");
        _game!.RunSeconds(1f);
        var paint = Car_Handler.instance!.rawData!;
        // Native size makes the raw image as large as its texture calls for, so matching corners
        // mean that the picture covers the body one to one.
        paint.raw!.SetNativeSize();
        var body = paint.body!.RectTransform.GetWorldCorners();
        var shown = paint.raw.RectTransform.GetWorldCorners();
        for (var i = 0; i < 4; i++) Assert.True(Vector3.Distance(body[i], shown[i]) < 1e-3f, $"corner {i}");

        var camera = paint.renderCam!;
        // Corners 0 and 2 are opposite, so their mean is the centre. The check uses x and y alone,
        // which leaves the camera's depth free.
        var centre = (body[0] + body[2]) / 2f;
        Assert.True(Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y)) < 1e-3f);
        // Corners 0 and 1 share an edge, and camScale must be half its length.
        Assert.Equal(Vector3.Distance(body[0], body[1]) / 2f, paint.camScale, 3);
        Assert.Equal(paint.raw.Texture, camera.TargetTexture);
    }
}
