/*
 * Opens a screen at several window sizes and compares the world corners of its backdrop with those
 * of the parent that fills the screen. Each case is checked once at the starting size and once
 * after a resize, through the same helper.
 */
using Vromble.Engine;

namespace Vromble.Tests.Shell;

/// <summary>Backdrop pictures keep their shape at every window shape: they cover the whole screen and are cropped, never stretched.</summary>
public class BackdropShapeTests
{
    /// <summary>
    /// The sizes span narrow to wide: 1024 by 768 is about 1.33, 1280 by 720 about 1.78 and 2400 by
    /// 1080 about 2.22.
    /// </summary>
    [Theory]
    [InlineData("MainMenu", "Sky", 1280, 720)]
    [InlineData("MainMenu", "Sky", 2400, 1080)]
    [InlineData("MainMenu", "Sky", 1024, 768)]
    [InlineData("0_Splash", "Sky", 1024, 768)]
    [InlineData("Car_Garage", "Garage", 2400, 1080)]
    [InlineData("Car_Garage", "Garage", 1024, 768)]
    public void A_backdrop_covers_the_screen_in_its_own_shape(string scene, string backdrop, int width, int height)
    {
        using var game = ShellGame.Start(scene, width, height);
        game.Step(2);
        AssertCovers(game, backdrop);

        // The window is resized while the screen shows: the backdrop follows.
        (game.Host.Platform.ScreenWidth, game.Host.Platform.ScreenHeight) = (height * 2, height);
        // The new width is twice the height, so 1024 by 768 becomes 1536 by 768 and 2400 by 1080
        // shrinks to 2160 by 1080. The frames let the layout catch up.
        game.Step(2);
        AssertCovers(game, backdrop);
    }

    static void AssertCovers(TestGame game, string backdrop)
    {
        var image = game.Find(backdrop).GetComponent<Image>()!;
        var screen = image.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.GetWorldCorners();
        var picture = image.RectTransform.GetWorldCorners();
        // Corners 0 and 2 are opposite each other, lower left and upper right, so their difference
        // is the size.
        var (pw, ph) = (picture[2].X - picture[0].X, picture[2].Y - picture[0].Y);
        var shape = image.Sprite!.Rect.Width / image.Sprite.Rect.Height;
        Assert.InRange(pw / ph, shape * 0.99f, shape * 1.01f);
        // Allows for rounding when an edge of the picture lies exactly on the screen's edge.
        const float slack = 1e-3f;
        Assert.True(picture[0].X <= screen[0].X + slack && picture[0].Y <= screen[0].Y + slack
            && picture[2].X >= screen[2].X - slack && picture[2].Y >= screen[2].Y - slack, $"{backdrop} leaves part of the screen bare");
    }
}
