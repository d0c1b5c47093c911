using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>
/// The drivers: children and animal friends, each as a seated figure (head and body, pivot at the seat) that goes
/// into a car, optionally in a garage's gear, and as a round portrait for the selection screen.
/// </summary>
public static class DriverArt
{
    /// <summary>The seated driver's head radius in pixels; a car's layout scales the driver from it.</summary>
    public const float HeadRadius = DriverSketch.R;
    /// <summary>How far above the seat (the sprite's pivot) the head's centre is, in pixels.</summary>
    public const float HeadAboveSeat = DriverSketch.Hip;

    const int SeatedWidth = 280, SeatedHeight = 420, SeatBelowFoot = 44;

    public static int Count => DriverLook.All.Length;

    public static string NameOf(int driver) => Look(driver).Name;

    /// <summary>The driver's own colour, a little deeper than behind the portrait, so white words read well on it.</summary>
    public static Color ColourOf(int driver)
    {
        var c = Look(driver).Backdrop.Darker(0.2f);
        return new Color(c.Red / 255f, c.Green / 255f, c.Blue / 255f);
    }

    /// <summary>A driver sitting, head and body, pivot at the seat; a garage dresses them in its gear (hard hat, helmet...).</summary>
    public static Sprite Seated(int driver, CarFamily? garage = null) =>
        ArtCache.Get(("driver-seated", Valid(driver), garage), () =>
        {
            var d = Look(driver);
            using var art = new ArtCanvas(SeatedWidth, SeatedHeight);
            var seatY = SeatedHeight - SeatBelowFoot;
            art.Canvas.Translate(SeatedWidth / 2f, seatY - DriverSketch.Hip);
            DriverSketch.Draw(art.Canvas, d, garage);
            return art.ToSprite($"driver{Valid(driver)}:seated", new Vector2(0.5f, SeatBelowFoot / (float)SeatedHeight));
        });

    /// <summary>A round portrait: head and shoulders on the driver's own colour, in a white ring.</summary>
    public static Sprite Portrait(int driver, int size = 256) =>
        ArtCache.Get(("driver-portrait", Valid(driver), size), () =>
        {
            var d = Look(driver);
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            var r = size * 0.44f;
            var cx = size / 2f;
            var cy = size * 0.47f;
            using var disc = Paths.Circle(cx, cy, r);
            Toon.Shadow(c, disc, size * 0.02f, size * 0.025f, 80);
            Toon.Fill(c, disc, d.Backdrop, false);
            c.Save();
            c.ClipPath(disc, SKClipOperation.Intersect, true);
            using (var sun = Paths.Circle(cx, cy - r * 0.2f, r * 0.7f))
            {
                using var glow = new SKPaint { IsAntialias = true };
                glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy - r * 0.2f), r * 0.8f,
                    new[] { SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0) }, SKShaderTileMode.Clamp);
                c.DrawPath(sun, glow);
            }
            var scale = r / 118f;
            c.Translate(cx, cy + r * 0.02f);
            c.Scale(scale);
            DriverSketch.Draw(c, d, null);
            c.Restore();
            Toon.Stroke(c, disc, SKColors.White, size * 0.05f);
            using var rim = Paths.Circle(cx, cy, r + size * 0.03f);
            Toon.Stroke(c, rim, Ink.OutlineOf(d.Backdrop), size * 0.016f);
            return art.ToSprite($"driver{Valid(driver)}:portrait");
        });

    static int Valid(int driver)
    {
        if (driver >= 0 && driver < Count) return driver;
        ArtCache.Get(("bad-driver", driver), () => { Log.Error($"art: there is no driver {driver}, drawing driver 0"); return "logged"; });
        return 0;
    }

    static DriverLook Look(int driver) => DriverLook.All[Valid(driver)];
}
