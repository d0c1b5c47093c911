using System.Numerics;
using Raylib_cs;
using SkiaSharp;
using Vromble.App;
using Vromble.Engine;
using Vromble.Tests.Paint;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>
/// Paint on a real car, drawn in a real window: a stroke made headless across car 57 is drawn by the car's own paint
/// camera, and shows on the body only. The window opens in the test's own process after the stroke is made, so the
/// window's mouse never takes part.
/// </summary>
public class PaintWindowTests
{
    readonly ITestOutputHelper _output;

    public PaintWindowTests(ITestOutputHelper output) { _output = output; }

    [WindowFact]
    public void A_stroke_across_car_57_shows_paint_inside_the_body_only()
    {
        WindowRun.RequireDisplay();
        using var s = new PaintScreen("PaintWindow", "Car/Race/57");
        var camera = Camera.Main!;
        var body = Car_Handler.instance!.rawData!.body!;
        var corners = body.RectTransform.GetWorldCorners();
        var (left, right) = (camera.WorldToScreen(corners[0]).X, camera.WorldToScreen(corners[2]).X);
        var (bottom, top) = (camera.WorldToScreen(corners[0]).Y, camera.WorldToScreen(corners[2]).Y);
        var y = bottom + (top - bottom) * 0.45f;
        s.TapSwatch("Green");
        s.Game.Drag(new Vector2(left - 150, y), new Vector2(right + 150, y), 40);
        Assert.Single(s.Strokes);
        s.Find("Sparkles").SetActive(false);

        var dir = Path.Combine(Path.GetTempPath(), "vromble-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var shot = Path.Combine(dir, "paint.png");
        try
        {
            Assert.True(WindowLoop.Open(1920, 1080), "the window opens");
            var backend = new RaylibBackend(s.Game.Host);
            s.Game.Host.Backend = backend;
            try
            {
                for (var i = 0; i < 5; i++) s.Game.Host.Frame(TestGame.FrameTime);
                backend.ScreenshotPath = shot;
                s.Game.Host.Frame(TestGame.FrameTime);
            }
            finally
            {
                s.Game.Host.Backend = null;
                backend.Dispose();
                Raylib.CloseWindow();
            }
            using var image = SKBitmap.Decode(shot);
            // Along the stroke's row: green wherever the body's picture is opaque (the outline over it aside),
            // never where it is see-through or past the body.
            var texture = body.Sprite!.Texture;
            var row = (int)(image.Height - y);
            static bool Green(SKColor c) => c.Green > c.Red + 40 && c.Green > c.Blue + 20;
            int onBody = 0, paintedOnBody = 0, paintedOff = 0;
            for (var x = (int)left - 120; x < (int)right + 120; x++)
            {
                var u = (x + 0.5f - left) / (right - left);
                var inside = u is > 0 and < 1 && texture.GetPixel32((int)(u * texture.Width), (int)(0.45f * texture.Height)).A > 200;
                var green = Green(image.GetPixel(x, row));
                if (inside) { onBody++; if (green) paintedOnBody++; }
                else if (green) paintedOff++;
            }
            _output.WriteLine($"{paintedOnBody} of {onBody} body pixels painted, {paintedOff} painted off the body");
            Assert.True(paintedOnBody > onBody * 0.6, "the stroke shows on the body");
            Assert.True(paintedOff < 6, "the stroke shows nowhere off the body");
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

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
