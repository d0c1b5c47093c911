using SkiaSharp;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>The three service games in a real window, in play (the hint hand on its way), on the ordinary and the wide screen.</summary>
public class MiniGameWindowTests
{
    readonly ITestOutputHelper _output;

    public MiniGameWindowTests(ITestOutputHelper output) { _output = output; }

    [WindowTheory]
    [InlineData("CarWash", 1280, 720)]
    [InlineData("CarWash", 2400, 1080)]
    [InlineData("FuelFilling", 1280, 720)]
    [InlineData("FuelFilling", 2400, 1080)]
    [InlineData("PunctureFilling", 1280, 720)]
    [InlineData("PunctureFilling", 2400, 1080)]
    public void The_childs_car_stands_in_the_middle_of_each_service_game(string scene, int width, int height)
    {
        using var image = WindowRun.Screenshot(scene, 160, _output, $"{width}x{height}");
        Assert.Equal((width, height), (image.Width, image.Height));
        // With nothing chosen the car is the first everyday car, red (muddy red in the wash), left of the middle.
        var car = new SKRectI(width / 2 - height / 2, height / 2, width / 2 + height / 20, height * 13 / 20);
        Assert.True(WindowRun.Share(image, car, c => c.Red > 120 && c.Red > c.Green + 50 && c.Red > c.Blue + 50) > 0.2, "the red car shows");
    }
}
