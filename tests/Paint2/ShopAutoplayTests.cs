/*
 * Runs the app's scripted play from the splash scene to ModeSelection and checks what the car
 * still carries there, in its objects and in the saved settings.
 */
using Vromble.App;
using Vromble.Engine;
using Vromble.Tests.Shell;

namespace Vromble.Tests.Paint2;

public class ShopAutoplayTests
{
    [Fact]
    public void The_scripted_child_drives_off_with_a_sticker_a_tyre_and_a_decoration_on_the_car()
    {
        using var game = ShellGame.Start("0_Splash");
        Assert.Equal(0, Autoplay.Run(game.Host, forgetData: false, stopIn: "ModeSelection"));
        var car = Car_Handler.instance!;
        Assert.Single(car.rawData!.StickerP!.Transform.Children);
        var decoration = Assert.Single(car.rawData.DecorationP!.Transform.Children);
        // The saved flag must agree with the decoration found on the car.
        Assert.Equal(1, game.Host.Settings.GetInt("ParticleObj" + decoration.Name));
        var wheel = car.Transform.Children.First(c => c.Name == "Drive_Wheel");
        Assert.StartsWith("tyre:", wheel.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }
}
