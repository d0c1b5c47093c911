using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>The tyre pump: the workshop backdrop, the air pump, its chuck on the hose, the gauge with its needle and the valve.</summary>
public static class TyreArt
{
    /// <summary>A tidy tyre workshop: a blue wall with a stack of tyres, a window and a chequered floor.</summary>
    public static Sprite Backdrop() =>
        ArtCache.Get("tyre-backdrop", () =>
        {
            const float w = 1920, h = 1080;
            using var art = new ArtCanvas((int)w, (int)h);
            var c = art.Canvas;
            Scenery.Sky(c, w, h, Ink.Hex(0x7FB4F0), Ink.Hex(0xCFE4FF));
            using (var window = Paths.RoundRect(w * 0.36f, 90, w * 0.28f, 260, 30)) Toon.Shape(c, window, Ink.Hex(0xBFEAFF), 8);
            Scenery.Cloud(c, w * 0.46f, 190, w * 0.08f);
            for (var i = 0; i < 4; i++)
                using (var tyre = Paths.RoundRect(60, h * 0.68f - i * 95, 230, 90, 45)) Toon.Shape(c, tyre, Ink.Tyre, 6);
            using (var floor = Paths.RoundRect(-20, h * 0.72f, w + 40, h * 0.3f, 0)) Toon.Shape(c, floor, Ink.Hex(0xE8E2D6), 6, gloss: false);
            for (var x = 0f; x < w; x += 120)
                for (var row = 0; row < 3; row++)
                    if (((int)(x / 120) + row) % 2 == 0)
                        using (var tile = Paths.RoundRect(x, h * 0.72f + row * 100, 120, 100, 0)) Toon.Flat(c, tile, Ink.Hex(0xD3CBBB));
            return art.ToSprite("tyre-backdrop");
        });

    /// <summary>The air pump: a red box on wheels with a window for the gauge.</summary>
    public static Sprite Pump() =>
        ArtCache.Get("tyre-pump", () =>
        {
            using var art = new ArtCanvas(360, 520);
            var c = art.Canvas;
            using (var body = Paths.RoundRect(30, 30, 300, 420, 50)) { Toon.Shadow(c, body, 10, 8); Toon.Shape(c, body, Ink.Hex(0xF2434B), 7); }
            using (var window = Paths.Circle(180, 180, 120)) Toon.Shape(c, window, Ink.Hex(0xFFFFFF), 6, gloss: false);
            foreach (var x in new[] { 90f, 270f })
                using (var wheel = Paths.Circle(x, 462, 44)) Toon.Shape(c, wheel, Ink.Tyre, 6);
            return art.ToSprite("tyre-pump");
        });

    /// <summary>The gauge's face: an arc from red through yellow to green, from the lower left over the top to the lower right.</summary>
    public static Sprite Gauge() =>
        ArtCache.Get("tyre-gauge", () =>
        {
            using var art = new ArtCanvas(240, 240);
            var c = art.Canvas;
            var rect = new SKRect(30, 30, 210, 210);
            // Skia's angles go clockwise from the right: the needle's 100° (up-left-down) is Skia's 170°, its -101° is 11°.
            foreach (var (from, sweep, colour) in new[] { (170f, 70f, 0xF2434Bu), (240f, 60f, 0xFFD23Fu), (300f, 81f, 0x3DBB5Au) })
            {
                using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, Color = Ink.Hex(colour), StrokeCap = SKStrokeCap.Round };
                c.DrawArc(rect, from, sweep, false, paint);
            }
            using (var hub = Paths.Circle(120, 120, 16)) Toon.Shape(c, hub, Ink.Line, 3);
            return art.ToSprite("tyre-gauge");
        });

    /// <summary>The needle, pointing up from its pivot at the bottom.</summary>
    public static Sprite Needle() =>
        ArtCache.Get("tyre-needle", () =>
        {
            using var art = new ArtCanvas(30, 110);
            using (var needle = Paths.Poly(4, 15, 0, 27, 96, 15, 110, 3, 96)) Toon.Shape(art.Canvas, needle, Ink.Hex(0x34323F), 2, gloss: false);
            return art.ToSprite("tyre-needle", new System.Numerics.Vector2(0.5f, 0.1f));
        });

    /// <summary>The air chuck side on, mouth to the left: a black grip and a brass mouth.</summary>
    public static Sprite Nozzle() =>
        ArtCache.Get("tyre-nozzle", () =>
        {
            using var art = new ArtCanvas(300, 200);
            var c = art.Canvas;
            using (var mouth = Paths.RoundRect(20, 70, 90, 40, 14)) Toon.Shape(c, mouth, Ink.Hex(0xE3B341), 5);
            using (var grip = Paths.RoundRect(100, 50, 180, 80, 36)) { Toon.Shadow(c, grip, 6, 5); Toon.Shape(c, grip, Ink.Hex(0x3A7BEA), 6); }
            return art.ToSprite("tyre-nozzle");
        });

    /// <summary>The tyre valve: a little stem with a cap, and a glowing ring to aim at.</summary>
    public static Sprite Valve() =>
        ArtCache.Get("tyre-valve", () =>
        {
            using var art = new ArtCanvas(96, 96);
            var c = art.Canvas;
            using (var ring = Paths.Circle(48, 48, 40)) Toon.Glow(c, ring, Ink.Hex(0xFFF27A), 10);
            using (var stem = Paths.RoundRect(38, 30, 20, 50, 8)) Toon.Shape(c, stem, Ink.Hex(0xC9CED8), 4);
            using (var cap = Paths.RoundRect(34, 18, 28, 20, 8)) Toon.Shape(c, cap, Ink.Hex(0x3DBB5A), 4);
            return art.ToSprite("tyre-valve");
        });
}
