using SkiaSharp;
using Vromble.Game;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>
/// Drawing order and sprite masks in a real window: a sprite shows in front of a camera canvas by its order (and one
/// behind it does not show), and a stroke masked by a body paints not one pixel off the body, on screen and in a
/// paint camera's render texture read back.
/// </summary>
public class RenderWindowTests
{
    readonly ITestOutputHelper _output;

    public RenderWindowTests(ITestOutputHelper output) { _output = output; }

    // The check scene's main camera shows 10 world units over the 720-pixel-high window: 72 pixels a unit, origin at the centre.
    const float PixelsPerUnit = 72f;
    static SKPointI Pixel(float x, float y) => new((int)MathF.Round(640 + x * PixelsPerUnit), (int)MathF.Round(360 - y * PixelsPerUnit));
    static SKRectI Area(float x0, float y0, float x1, float y1)
    {
        SKPointI a = Pixel(x0, y1), b = Pixel(x1, y0);
        return new SKRectI(a.X, a.Y, b.X, b.Y);
    }

    static bool Near(SKColor c, Vromble.Engine.Color32 want, int tolerance = 6) =>
        Math.Abs(c.Red - want.R) <= tolerance && Math.Abs(c.Green - want.G) <= tolerance && Math.Abs(c.Blue - want.B) <= tolerance;

    /// <summary>Painted pixels on a round body and pixels off it that are not bare ground, in an area of the screenshot.</summary>
    static (int On, int Off) Painted(SKBitmap image, SKRectI area, SKPointI centre, float radius)
    {
        int on = 0, off = 0;
        for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
            {
                var d = MathF.Sqrt((x + 0.5f - centre.X) * (x + 0.5f - centre.X) + (y + 0.5f - centre.Y) * (y + 0.5f - centre.Y));
                var c = image.GetPixel(x, y);
                if (d > radius + 3 && !Near(c, RenderCheckScene.Ground, 2)) off++;
                if (d < radius - 3 && Near(c, RenderCheckScene.Paint)) on++;
            }
        return (on, off);
    }

    [WindowFact]
    public void A_sprite_shows_in_front_of_a_camera_canvas_by_its_order_and_a_masked_stroke_paints_nothing_off_its_body()
    {
        WindowRun.RequireDisplay();
        var dir = Path.Combine(Path.GetTempPath(), "vromble-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            var shot = Path.Combine(dir, "shot.png");
            var (code, text) = WindowRun.RunApp("--scene", RenderCheckScene.Name, "--frames", "10", "--size", "1280x720",
                "--screenshot", shot, "--data", Path.Combine(dir, "data"));
            _output.WriteLine(text);
            Assert.True(code == 0, $"the app ended with {code}:\n{text}");
            var log = File.ReadAllText(Path.Combine(dir, "data", "vromble.log"));
            Assert.DoesNotContain("[error]", log);
            using var image = SKBitmap.Decode(shot);

            // In front of the panel by its order; behind it by its order, so none of its green shows.
            var front = Area(-3.9f, 0.1f, -2.1f, 1.9f);
            var behind = Area(-5.9f, -1.9f, -4.1f, -0.1f);
            Assert.True(WindowRun.Share(image, front, c => Near(c, RenderCheckScene.Front)) > 0.98, "the red square is in front of the panel");
            Assert.True(WindowRun.Share(image, behind, c => Near(c, RenderCheckScene.Panel)) > 0.98, "the panel covers the green square");
            Assert.Equal(0, WindowRun.Share(image, behind, c => c.Green > c.Red + 60 && c.Green > c.Blue + 60));

            // Every pixel off a body (past its blended edge) is bare ground; the paint shows on the body. The stroke is a
            // masked line in the world, the picture a masked raw image on the canvas.
            foreach (var (what, area, centre, radius, least) in new[]
            {
                ("stroke", new SKRectI(640, 0, 1280, 720), RenderCheckScene.BodyCentre, RenderCheckScene.BodyRadius, 2000),
                ("canvas picture", Area(-6.5f, 2.1f, -1.5f, 4.9f), RenderCheckScene.CanvasBodyCentre, RenderCheckScene.CanvasBodyRadius, 1500),
            })
            {
                var (on, off) = Painted(image, area, Pixel(centre.X, centre.Y), radius * PixelsPerUnit);
                _output.WriteLine($"{what} on screen: {on} painted pixels on the body, {off} off it");
                Assert.Equal(0, off);
                Assert.True(on > least, $"the {what} shows on its body ({on} pixels)");
            }

            // The same in the paint camera's render texture, read back by the scene's probe.
            var line = log.Split('\n').Single(l => l.Contains("render check:"));
            var numbers = System.Text.RegularExpressions.Regex.Matches(line, @"\d+").Select(m => int.Parse(m.Value)).ToArray();
            Assert.True(numbers[0] > 2000, line);
            Assert.Equal(0, numbers[1]);
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}
