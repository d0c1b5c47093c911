/*
 * Plays one shop session through wheel, tap and drag input, each stage starting from the camera
 * and tool the stage before it left behind, to show that Hand and Pencil decide whether a drag
 * moves the camera or draws a line.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Paint2;

public class ShopZoomTests
{
    [Fact]
    public void In_the_shop_the_wheel_zooms_over_the_car_the_hand_pans_it_and_the_pencil_paints_again()
    {
        using var shop = new Shop();
        var game = shop.Game;
        var camera = Camera.Main!;
        var over = shop.BodyPoint();
        game.Host.Input.SetMouse(over, false);
        game.Step();
        for (var i = 0; i < 20; i++)
        {
            game.Host.Input.AddWheel(1f);
            game.Step();
        }
        game.RunSeconds(2f);
        Assert.True(camera.OrthographicSize < 1.5f - 0.2f, $"size {camera.OrthographicSize}");
        Assert.InRange(camera.OrthographicSize, ZoomControls.Scope.X, ZoomControls.Scope.Y);

        game.Tap(game.Find("Hand"));
        Assert.True(CameraDrag.isRunning);
        shop.Drag(over, over + new Vector2(-300, 0));
        game.RunSeconds(1f);
        Assert.True(camera.Transform.Position.X > 0.1f, $"camera at {camera.Transform.Position}");
        // The hand's drag began on the car, so a line here would mean it also painted, and the
        // single line expected at the end would no longer be single.
        Assert.Empty(shop.Car.LineP!.Transform.Children);

        game.Tap(game.Find("Pencil"));
        Assert.False(CameraDrag.isRunning);
        game.Drag(new Vector2(860, 640), new Vector2(1060, 640), 20);
        Assert.Single(shop.Car.LineP!.Transform.Children);
    }
}
