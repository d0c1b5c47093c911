/*
 * Plays the real paint shop scene with car 57, from loading through painting and cleaning to
 * leaving for the garage. The constructor starts the scene and waits until car and paint manager
 * are ready, and Dispose ends the game. xUnit makes a new instance per test, so no test sees
 * another's strokes. Screen points are worked out from the car's body, so they follow its place
 * and size.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Shell;

namespace Vromble.Tests.Paint;

/// <summary>The colour page in the real paint shop, on car 57.</summary>
public sealed class PaintSceneTests : IDisposable
{
    readonly TestGame _game;

    public PaintSceneTests()
    {
        // The car number has to be in the settings before the scene starts, as the scene picks its
        // car while loading.
        _game = ShellGame.Start(CarPaintScene.Name, before: g => g.Host.Settings.SetString("Car_Resource", "57"));
        Assert.True(_game.RunUntil(() => Car_Handler.instance != null && Halvern.Pigmora.Logic.GameManager.PaintMInstance?.body != null, 2f));
        _game.RunSeconds(0.5f);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gives the pixel at a fraction of the body's width, 45 % of the way up. Corner 0 is the lower
    /// left and corner 2 the upper right, so with x from -2 to 2 an across of 0.9 gives -2 + 4 ×
    /// 0.9 = 1.6 before the camera converts it.
    /// </summary>
    Vector2 BodyPoint(float across)
    {
        var corners = Car_Handler.instance!.rawData!.body!.RectTransform.GetWorldCorners();
        var world = Vector3.Lerp(corners[0], corners[2], 0.45f);
        world.X = corners[0].X + (corners[2].X - corners[0].X) * across;
        var s = Camera.Main!.WorldToScreen(world);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void A_drag_across_the_car_paints_one_stroke_on_it_and_the_sponge_takes_it_off_again()
    {
        var raw = Car_Handler.instance!.rawData!;
        _game.Drag(BodyPoint(0.1f), BodyPoint(0.9f), 20);
        var stroke = Assert.Single(raw.LineP!.GetComponentsInChildren<LineRenderer>());
        Assert.Equal(PaintLayer.Strokes, stroke.GameObject.Layer);
        Assert.Same(raw.renderCam!.TargetTexture, raw.raw!.Texture);

        _game.Tap(_game.Find("Spunch"));
        _game.Host.Input.SetMouse(BodyPoint(0.5f), true);
        // The hold outlasts the 3 seconds that set off the clean and leaves time for the strokes
        // to be removed.
        _game.RunSeconds(4.2f);
        _game.Host.Input.SetMouse(BodyPoint(0.5f), false);
        _game.Step();
        Assert.Empty(raw.LineP.GetComponentsInChildren<LineRenderer>());
    }

    [Fact]
    public void Home_throws_the_painted_car_away_and_opens_the_garage()
    {
        // The object is kept here because the static instance is null once the car is gone.
        var car = Car_Handler.instance!.GameObject;
        _game.Tap(_game.Find("Home"));
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == "Car_GarageABTest", 3f));
        Assert.True(car.IsDestroyed);
        Assert.Null(Car_Handler.instance);
        Assert.Equal("Car_Paint", LoadingNew.cameFrom);
    }
}
