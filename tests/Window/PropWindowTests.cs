using System.Numerics;
using Raylib_cs;
using SkiaSharp;
using Vromble.App;
using Vromble.Engine;
using Vromble.Tests.Drive;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>
/// The props in a real window: each track at its start with the props of its first stretch, a car thrown by a
/// jump pad, and a car held by the ride. The tracks are driven headless first; the window opens in the test's own
/// process for the picture. The screenshots are kept beside the tests, in <c>screens/</c>.
/// </summary>
public class PropWindowTests
{
    readonly ITestOutputHelper _output;

    public PropWindowTests(ITestOutputHelper output) { _output = output; }

    [WindowTheory]
    [InlineData("MyTownTrack")]
    [InlineData("RaceTrack")]
    [InlineData("DiggersTrack")]
    [InlineData("OffRoadTrack")]
    [InlineData("SpaceTrack")]
    [InlineData("SuperHeroTrack")]
    public void A_track_shows_the_props_of_its_first_stretch(string name)
    {
        WindowRun.RequireDisplay();
        using var track = new TrackGame(name);
        track.Game.RunSeconds(0.5f);
        var first = Objects.FindAll<ReNew>().OrderBy(r => r.Transform.Position.X).First();
        using var image = Shoot(track.Game, $"props-{name}.png");
        var area = OnScreen(first.GetComponentInParent<SpriteRenderer>() ?? first.GetComponentInChildren<SpriteRenderer>()!, image.Height);
        var sky = image.GetPixel(image.Width / 2, 4);
        var drawn = WindowRun.Share(image, area, c => Math.Abs(c.Red - sky.Red) + Math.Abs(c.Green - sky.Green) + Math.Abs(c.Blue - sky.Blue) > 60);
        _output.WriteLine($"{first.Name} ({first.selectModule}) at {area}: {drawn:P0} drawn over the sky");
        Assert.True(drawn > 0.2, $"the {first.selectModule} shows on screen");
    }

    [WindowFact]
    public void A_jump_pad_throws_the_car_into_the_air()
    {
        WindowRun.RequireDisplay();
        using var track = new TrackGame("MyTownTrack");
        Assert.True(track.DriveUntil(() => track.Game.Log.Any(l => l.EndsWith("CoinTrigger")), 60f), "the car reaches the pad");
        track.Game.RunSeconds(0.35f);
        Assert.False(Grounded.IsGrounded);
        Assert.True(track.Body.Velocity.Y > 1f);
        using var image = Shoot(track.Game, "props-pad-jump.png");
        var car = OnScreen(track.Car.GetComponentInChildren<SpriteRenderer>()!, image.Height);
        Assert.True(WindowRun.Share(image, car, c => c.Red > 180 && c.Green < 110 && c.Blue < 110) > 0.05, "the red car shows in the air");
    }

    [WindowFact]
    public void The_ride_holds_the_car_in_its_spinning_wheel()
    {
        WindowRun.RequireDisplay();
        using var track = new TrackGame("MyTownTrack");
        Assert.True(track.DriveUntil(() => track.Body.Kind == BodyKind.Static, 90f), "the ride takes the car");
        track.Game.RunSeconds(1.5f);
        using var image = Shoot(track.Game, "props-ride.png");
        var wheel = OnScreen(track.Game.Find("Spinner").GetComponent<SpriteRenderer>()!, image.Height);
        Assert.True(WindowRun.Share(image, wheel, c => c.Red > 220 && c.Green is > 80 and < 150 && c.Blue is > 140 and < 210) > 0.02, "the pink wheel spins round the car");
        Assert.Equal(BodyKind.Static, track.Body.Kind);
    }

    /// <summary>A renderer's world bounds in screen pixels from the top left (as the screenshot reads), clipped to the screen.</summary>
    static SKRectI OnScreen(Renderer renderer, int height)
    {
        var b = renderer.WorldBounds;
        var cam = Camera.Main!;
        var low = cam.WorldToScreen(new Vector3(b.XMin, b.YMin, 0));
        var high = cam.WorldToScreen(new Vector3(b.XMax, b.YMax, 0));
        var scale = height / (float)cam.PixelHeight;
        return new SKRectI((int)(low.X * scale), (int)(height - high.Y * scale), (int)(high.X * scale), (int)(height - low.Y * scale));
    }

    /// <summary>Shows the headless game in a 1280×720 window for a few frames and returns its last frame, kept in screens/.</summary>
    SKBitmap Shoot(TestGame game, string name)
    {
        var keep = Path.Combine(AppContext.BaseDirectory, "screens", name);
        Directory.CreateDirectory(Path.GetDirectoryName(keep)!);
        Assert.True(WindowLoop.Open(1280, 720), "the window opens");
        var backend = new RaylibBackend(game.Host);
        game.Host.Backend = backend;
        try
        {
            for (var i = 0; i < 3; i++) game.Host.Frame(TestGame.FrameTime);
            backend.ScreenshotPath = keep;
            game.Host.Frame(TestGame.FrameTime);
        }
        finally
        {
            game.Host.Backend = null;
            backend.Dispose();
            Raylib.CloseWindow();
        }
        _output.WriteLine("screenshot: " + keep);
        return SKBitmap.Decode(keep);
    }
}
