using SkiaSharp;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>The shell's screens open in a real window on an ordinary and a wide screen, and draw their sky.</summary>
public class ShellWindowTests
{
    readonly ITestOutputHelper _output;

    public ShellWindowTests(ITestOutputHelper output) { _output = output; }

    [WindowTheory]
    [InlineData("0_Splash", 1280, 720)]
    [InlineData("MainMenu", 2400, 1080)]
    [InlineData("Car_GarageABTest", 1280, 720)]
    [InlineData("Car_GarageABTest", 2400, 1080)]
    [InlineData("Car_Garage", 2400, 1080)]
    [InlineData("CharacterSelection", 1280, 720)]
    [InlineData("ModeSelection", 2400, 1080)]
    public void A_shell_screen_draws_in_a_window(string scene, int width, int height)
    {
        using var image = WindowRun.Screenshot(scene, 90, _output, $"{width}x{height}");
        Assert.Equal((width, height), (image.Width, image.Height));
        // Every one of these screens is drawn edge to edge: no bare clear colour in any corner.
        var corner = new SKRectI(0, 0, width / 20, height / 20);
        Assert.True(WindowRun.Share(image, corner, c => c.Red + c.Green + c.Blue > 30) > 0.9, "the top left corner is drawn");
    }
}
