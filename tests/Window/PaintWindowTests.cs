using System.Numerics;
using Halvern.Pigmora.Logic;
using Raylib_cs;
using SkiaSharp;
using Vromble.App;
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Paint;
using Vromble.Tests.Shell;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>
/// Paint on a real car, drawn in a real window: strokes made headless across car 57 are drawn by the car's own paint
/// camera, and show on the body only. The window opens in the test's own process after the strokes are made, so the
/// window's mouse never takes part.
/// </summary>
public class PaintWindowTests
{
    readonly ITestOutputHelper _output;

    public PaintWindowTests(ITestOutputHelper output) { _output = output; }

    static bool Green(SKColor c) => c.Green > c.Red + 40 && c.Green > c.Blue + 20;

    [WindowFact]
    public void A_stroke_across_car_57_shows_paint_inside_the_body_only()
    {
        WindowRun.RequireDisplay();
        using var s = new PaintScreen("PaintWindow", "Car/Race/57");
        var body = Car_Handler.instance!.rawData!.body!;
        var (left, bottom, right, top) = OnScreen(body.RectTransform);
        var y = bottom + (top - bottom) * 0.45f;
        s.TapSwatch("Green");
        s.Game.Drag(new Vector2(left - 150, y), new Vector2(right + 150, y), 40);
        Assert.Single(s.Strokes);
        s.Find("Sparkles").SetActive(false);

        using var image = Shoot(s.Game, 1920, 1080, null);
        // Along the stroke's row: green wherever the body's picture is opaque (the outline over it aside),
        // never where it is see-through or past the body.
        var texture = body.Sprite!.Texture;
        var row = (int)(image.Height - y);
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

    /// <summary>
    /// The real paint shop at two window shapes, car 57 with its driver painted with strokes across the body and
    /// through the wheels: the paint shows on the body, under the outline, behind the wheels and nowhere off the body
    /// (where the driver shows through the windows). The screenshots are kept beside the tests.
    /// </summary>
    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    public void A_painted_car_shows_its_paint_on_the_body_only_under_the_outline_and_behind_the_wheels(int width, int height)
    {
        WindowRun.RequireDisplay();
        using var game = ShellGame.Start(CarPaintScene.Name, width, height, before: g =>
        {
            g.Host.Settings.SetString("Car_Resource", "57");
            g.Host.Settings.SetString("Selected_Car", "57");
            g.Host.Settings.SetInt("SelectedCharacter", 2);
            g.Host.Settings.SetInt("SelectedGarage", 5);
        });
        Assert.True(game.RunUntil(() => Car_Handler.instance != null && Halvern.Pigmora.Logic.GameManager.PaintMInstance?.body != null, 2f));
        game.RunSeconds(0.5f);
        var car = Car_Handler.instance!;
        var raw = car.rawData!;
        var (left, bottom, right, top) = OnScreen(raw.body!.RectTransform);
        var wheels = car.GetComponentsInChildren<SpriteRenderer>().Where(r => r.GameObject.Tag == "Wheel").Select(r => OnScreen(r.WorldBounds)).ToList();
        Assert.NotEmpty(wheels);

        var green = game.Find("Green").Transform;
        game.Tap(green.GetChild(green.GetChild(0).GameObject.ActiveSelf ? 0 : 1).GameObject);
        var rows = new[] { 0.3f, 0.55f, 0.8f }.Select(f => bottom + (top - bottom) * f).Append(wheels[0].Y).ToList();
        foreach (var y in rows) game.Drag(new Vector2(left + (right - left) * 0.03f, y), new Vector2(right - (right - left) * 0.03f, y), 40);
        Assert.Equal(rows.Count, raw.LineP!.GetComponentsInChildren<LineRenderer>().Count);
        game.Find("Sparkles").SetActive(false);

        var keep = Path.Combine(AppContext.BaseDirectory, "screens", $"paint-{width}x{height}.png");
        using var image = Shoot(game, width, height, keep);
        _output.WriteLine("screenshot: " + keep);
        Assert.Equal((width, height), (image.Width, image.Height));

        var paintable = raw.body.Sprite!.Texture;
        var outline = raw.Transform.Find("Outline")!.GameObject.GetComponent<Vromble.Engine.Image>()!.Sprite!.Texture;
        int offBody = 0, onWheels = 0, bodyOnRows = 0, paintedOnRows = 0, outlineOnRows = 0, outlineShownOnRows = 0;
        for (var iy = (int)(image.Height - top) - 10; iy < (int)(image.Height - bottom) + 10; iy++)
            for (var ix = (int)left - 10; ix < (int)right + 10; ix++)
            {
                var (sx, sy) = (ix + 0.5f, image.Height - iy - 0.5f);
                var (u, v) = ((sx - left) / (right - left), (sy - bottom) / (top - bottom));
                // The pictures' alpha around the pixel, the least and the most nearby: edges count as neither.
                var (bodyLeast, bodyMost) = AlphaAround(paintable, u, v);
                var (outlineLeast, _) = AlphaAround(outline, u, v);
                var painted = Green(image.GetPixel(ix, iy));
                var wheel = wheels.Any(w => Vector2.Distance(new Vector2(sx, sy), new Vector2(w.X, w.Y)) < w.Radius * 0.8f);
                if (painted && bodyMost == 0) offBody++;
                if (painted && wheel) onWheels++;
                if (wheel || !rows.Any(r => MathF.Abs(r - sy) < 0.5f)) continue;
                if (outlineLeast > 200) { outlineOnRows++; if (!painted) outlineShownOnRows++; }
                else if (bodyLeast > 200 && AlphaAround(outline, u, v).Most == 0) { bodyOnRows++; if (painted) paintedOnRows++; }
            }
        _output.WriteLine($"{paintedOnRows} of {bodyOnRows} body pixels on the strokes' rows painted; {outlineShownOnRows} of {outlineOnRows} outline pixels kept; {offBody} painted off the body, {onWheels} on the wheels");
        Assert.True(paintedOnRows > bodyOnRows * 0.6, "the strokes show on the body");
        Assert.True(outlineOnRows > 0 && outlineShownOnRows > outlineOnRows * 0.95, "the outline shows over the paint");
        Assert.True(offBody < 10, "the paint shows nowhere off the body");
        Assert.True(onWheels < 5, "the wheels show in front of the paint");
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

    /// <summary>The least and the most alpha of a picture within <paramref name="reach"/> texels of a point across it (0..1 each way; 0 outside).</summary>
    static (int Least, int Most) AlphaAround(Texture texture, float u, float v, int reach = 2)
    {
        var (least, most) = (255, 0);
        var (cx, cy) = ((int)MathF.Floor(u * texture.Width), (int)MathF.Floor(v * texture.Height));
        for (var dy = -reach; dy <= reach; dy += reach)
            for (var dx = -reach; dx <= reach; dx += reach)
            {
                var (x, y) = (cx + dx, cy + dy);
                var a = x >= 0 && x < texture.Width && y >= 0 && y < texture.Height ? texture.GetPixel32(x, y).A : 0;
                (least, most) = (Math.Min(least, a), Math.Max(most, a));
            }
        return (least, most);
    }

    /// <summary>A canvas element's screen rectangle through the main camera: left, bottom, right, top in pixels.</summary>
    static (float Left, float Bottom, float Right, float Top) OnScreen(RectTransform rect)
    {
        var corners = rect.GetWorldCorners();
        var (a, b) = (Camera.Main!.WorldToScreen(corners[0]), Camera.Main!.WorldToScreen(corners[2]));
        return (a.X, a.Y, b.X, b.Y);
    }

    /// <summary>A round renderer's centre and radius on the screen, in pixels.</summary>
    static (float X, float Y, float Radius) OnScreen(Rect world)
    {
        var (a, b) = (Camera.Main!.WorldToScreen(new Vector3(world.Min, 0)), Camera.Main!.WorldToScreen(new Vector3(world.Max, 0)));
        return ((a.X + b.X) / 2, (a.Y + b.Y) / 2, MathF.Min(b.X - a.X, b.Y - a.Y) / 2);
    }

    /// <summary>Shows the headless game in a real window of the given size for a few frames and returns its last frame, kept at <paramref name="keep"/> when given.</summary>
    static SKBitmap Shoot(TestGame game, int width, int height, string? keep)
    {
        var dir = Path.Combine(Path.GetTempPath(), "vromble-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var shot = Path.Combine(dir, "paint.png");
        try
        {
            Assert.True(WindowLoop.Open(width, height), "the window opens");
            var backend = new RaylibBackend(game.Host);
            game.Host.Backend = backend;
            try
            {
                for (var i = 0; i < 5; i++) game.Host.Frame(TestGame.FrameTime);
                backend.ScreenshotPath = shot;
                game.Host.Frame(TestGame.FrameTime);
            }
            finally
            {
                game.Host.Backend = null;
                backend.Dispose();
                Raylib.CloseWindow();
            }
            if (keep != null)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(keep)!);
                File.Copy(shot, keep, true);
            }
            return SKBitmap.Decode(shot);
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}
