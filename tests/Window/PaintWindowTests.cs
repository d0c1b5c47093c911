using SkiaSharp;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>The paint shop in a real window: the chosen car stands big in the middle, on the ordinary and the wide screen.</summary>
public class PaintWindowTests
{
    readonly ITestOutputHelper _output;

    public PaintWindowTests(ITestOutputHelper output) { _output = output; }

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    public void The_paint_shop_shows_the_car_over_its_stand(int width, int height)
    {
        using var image = WindowRun.Screenshot("Car_Paint", 120, _output, $"{width}x{height}");
        Assert.Equal((width, height), (image.Width, image.Height));
        // The first everyday car is red: its body fills much of the middle of the screen, at any window shape.
        var middle = new SKRectI(width / 2 - height / 4, height * 2 / 5, width / 2 + height / 4, height / 2);
        Assert.True(WindowRun.Share(image, middle, c => c.Red > 180 && c.Green < 120 && c.Blue < 120) > 0.3, "the red car fills the middle");
    }
}
