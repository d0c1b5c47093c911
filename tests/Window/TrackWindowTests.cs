using SkiaSharp;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>Each track in a real window on the ordinary and the wide screen: the car on the road at its anchor, the pedals and Home in their corners.</summary>
public class TrackWindowTests
{
    readonly ITestOutputHelper _output;

    public TrackWindowTests(ITestOutputHelper output) { _output = output; }

    [WindowTheory]
    [InlineData("MyTownTrack", 1280, 720)]
    [InlineData("MyTownTrack", 2400, 1080)]
    [InlineData("RaceTrack", 1280, 720)]
    [InlineData("RaceTrack", 2400, 1080)]
    [InlineData("DiggersTrack", 1280, 720)]
    [InlineData("DiggersTrack", 2400, 1080)]
    [InlineData("OffRoadTrack", 1280, 720)]
    [InlineData("OffRoadTrack", 2400, 1080)]
    [InlineData("SpaceTrack", 1280, 720)]
    [InlineData("SpaceTrack", 2400, 1080)]
    [InlineData("SuperHeroTrack", 1280, 720)]
    [InlineData("SuperHeroTrack", 2400, 1080)]
    public void A_track_shows_the_car_on_the_road_with_its_buttons_in_the_corners(string track, int width, int height)
    {
        using var image = WindowRun.Screenshot(track, 120, _output, $"{width}x{height}");
        Assert.Equal((width, height), (image.Width, image.Height));
        // The stored car (the first everyday car, red) stands a third of the way in, just above the middle of the height.
        var car = new SKRectI(width / 5, height * 11 / 20, width * 2 / 5, height * 7 / 10);
        Assert.True(WindowRun.Share(image, car, c => c.Red > 180 && c.Green < 110 && c.Blue < 110) > 0.08, "the red car is on the road");
        // Home top left (blue), the gas pedal bottom right (green), the brake bottom left (red).
        Assert.True(WindowRun.Share(image, Corner(height, 0, 0), c => c.Blue > 160 && c.Red < 110) > 0.04, "Home is in the top left corner");
        Assert.True(WindowRun.Share(image, Corner(height, width - height / 4, height * 3 / 4), c => c.Green > 140 && c.Red < 120 && c.Blue < 140) > 0.2, "the gas pedal is bottom right");
        Assert.True(WindowRun.Share(image, Corner(height, 0, height * 3 / 4), c => c.Red > 170 && c.Green < 110) > 0.2, "the brake pedal is bottom left");
    }

    static SKRectI Corner(int height, int x, int y) => new(x, y, x + height / 4, y + height / 4);
}
