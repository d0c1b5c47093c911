using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>Full-screen backdrops for the menus and the garage, and the garage's roller shutter.</summary>
public static class BackdropArt
{
    /// <summary>
    /// A bright sky with clouds and rolling green hills, for the menus. It is wider than any usual window and is
    /// cropped to the window's shape, never stretched: its pivot, the top left, is the corner kept in view, and
    /// whatever is cut at the right edge is only more hills and clouds. The sun is a picture of its own
    /// (<see cref="Sun"/>), which each screen places where its buttons leave room.
    /// </summary>
    public static Sprite MenuSky(int width = 2560, int height = 1080) =>
        ArtCache.Get(("menu-sky", width, height), () =>
        {
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            float w = width, h = height;
            Scenery.Sky(c, w, h, Ink.Hex(0x57B8F7), Ink.Hex(0xC8EEFF));
            foreach (var (x, y, s) in new[] { (0.5f, 0.12f, 0.22f), (1.02f, 0.08f, 0.2f), (1.5f, 0.2f, 0.24f), (1.95f, 0.1f, 0.2f), (2.3f, 0.24f, 0.22f), (0.85f, 0.3f, 0.12f) })
                Scenery.Cloud(c, h * x, h * y, h * s);
            var line = h * 0.006f;
            // Whole hill waves across the width, about one every 640 pixels of the 1080-tall picture, so they keep their shape.
            int farWaves = Math.Max(1, (int)MathF.Round(w / h * 1.7f)), nearWaves = Math.Max(1, (int)MathF.Round(w / h * 1.1f));
            using (var far = Scenery.Hills(w, h, h * 0.62f, h * 0.05f, farWaves, 0.6f, farWaves * 2 + 1)) Scenery.Band(c, far, Ink.Hex(0x9BDB6A), line);
            for (var x = h * 0.1f; x < w; x += h * 0.31f)
            {
                var tx = x + MathF.Sin(x * 0.013f) * h * 0.06f;
                Scenery.Tree(c, tx, Scenery.HillY(tx, w, h * 0.62f, h * 0.05f, farWaves, 0.6f, farWaves * 2 + 1) + h * 0.02f, h * 0.14f, Ink.Hex(0x4DBF5C));
            }
            using (var near = Scenery.Hills(w, h, h * 0.8f, h * 0.06f, nearWaves, 2.2f, nearWaves * 2 + 1)) Scenery.Band(c, near, Ink.Hex(0x5CC95A), line);
            var dice = new Dice(3);
            var flowers = (int)(w / h * 14);
            for (var i = 0; i < flowers; i++)
            {
                var x = dice.Next() * w;
                var y = Scenery.HillY(x, w, h * 0.8f, h * 0.06f, nearWaves, 2.2f, nearWaves * 2 + 1) + h * (0.04f + dice.Next() * 0.14f);
                Flower(c, x, y, h * 0.018f, i);
            }
            return art.ToSprite("menu-sky", new System.Numerics.Vector2(0f, 1f));
        });

    /// <summary>The smiling sun of the menu sky, with its rays and glow, centred.</summary>
    public static Sprite Sun(int size = 360) =>
        ArtCache.Get(("sun", size), () =>
        {
            using var art = new ArtCanvas(size, size);
            Scenery.Sun(art.Canvas, size / 2f, size / 2f, size * 0.22f);
            return art.ToSprite("sun");
        });

    /// <summary>
    /// Inside the garage: a warm wall with shelves of tyres and paint, lamps and a tiled floor. Wider than any usual
    /// window and laid out round its middle, which a cropping backdrop keeps in view; the middle of the wall is left
    /// plain for what the screens put in front of it (the garage door, the car being painted).
    /// </summary>
    public static Sprite Garage(int width = 2560, int height = 1080) =>
        ArtCache.Get(("garage", width, height), () =>
        {
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            float w = width, h = height, mid = w / 2;
            var floorY = h * 0.72f;
            Scenery.Sky(c, w, h, Ink.Hex(0x8FA3C8), Ink.Hex(0x6E82AD));
            using (var wall = new SKPaint { IsAntialias = true })
            {
                wall.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, floorY), new[] { Ink.Hex(0xFFE3B3), Ink.Hex(0xFFCF8A) }, SKShaderTileMode.Clamp);
                c.DrawRect(0, 0, w, floorY, wall);
            }
            using (var planks = new SKPaint { IsAntialias = true, Color = Ink.Hex(0xF0BC72), StrokeWidth = h * 0.004f })
                for (var x = mid % (h * 0.09f); x < w; x += h * 0.09f) c.DrawLine(x, 0, x, floorY, planks);
            using (var tiles = new SKPaint { IsAntialias = true, Color = Ink.Hex(0x7F93BD), StrokeWidth = h * 0.004f })
            {
                for (var i = 0; i < 5; i++) c.DrawLine(0, floorY + (h - floorY) * i / 5f * (1 + i * 0.15f), w, floorY + (h - floorY) * i / 5f * (1 + i * 0.15f), tiles);
                for (var i = -16; i <= 16; i++) c.DrawLine(mid + i * h * 0.09f, floorY, mid + i * h * 0.21f, h, tiles);
            }
            using (var skirting = Paths.RoundRect(-10, floorY - h * 0.03f, w + 20, h * 0.035f, 4)) Toon.Shape(c, skirting, Ink.Hex(0xC9824A), h * 0.004f);
            var shelfW = h * 0.46f;
            foreach (var x in new[] { mid - h * 0.36f - shelfW, mid + h * 0.36f, mid - h * 0.9f - shelfW, mid + h * 0.9f })
                for (var row = 0; row < 2; row++)
                {
                    var y = h * (0.28f + row * 0.2f);
                    using var shelf = Paths.RoundRect(x, y, shelfW, h * 0.025f, h * 0.01f);
                    Toon.Shape(c, shelf, Ink.Hex(0xB77A45), h * 0.004f);
                    if (row == 0)
                        for (var i = 0; i < 3; i++) WheelArt.Draw(c, TyreStyle.Chunky, x + h * (0.08f + i * 0.15f), y - h * 0.055f, h * 0.055f, Ink.Hex(0xC9D0DC));
                    else
                        for (var i = 0; i < 4; i++)
                        {
                            var colour = new[] { Ink.Hex(0xF2434B), Ink.Hex(0x3A7BEA), Ink.Hex(0xFFD23F), Ink.Hex(0x3DBB5A) }[i];
                            using var can = Paths.RoundRect(x + h * (0.035f + i * 0.11f), y - h * 0.09f, h * 0.08f, h * 0.09f, h * 0.012f);
                            Toon.Shape(c, can, colour, h * 0.004f);
                            using var label = Paths.RoundRect(x + h * (0.035f + i * 0.11f), y - h * 0.06f, h * 0.08f, h * 0.03f, 0);
                            Toon.Flat(c, label, SKColors.White.WithAlpha(200));
                        }
                }
            foreach (var dx in new[] { -1.6f, -0.6f, 0f, 0.6f, 1.6f })
            {
                var x = mid + h * dx;
                Toon.Line(c, x, 0, x, h * 0.05f, Ink.Line, h * 0.004f);
                using var shade = Paths.Poly(h * 0.01f, x - h * 0.05f, h * 0.09f, x - h * 0.02f, h * 0.05f, x + h * 0.02f, h * 0.05f, x + h * 0.05f, h * 0.09f);
                Toon.Shape(c, shade, Ink.Hex(0x3DBB5A), h * 0.004f);
                using var glow = Paths.Ellipse(x, h * 0.1f, h * 0.12f, h * 0.05f);
                Toon.Glow(c, glow, Ink.Hex(0xFFF7C8).WithAlpha(120), h * 0.03f);
            }
            return art.ToSprite("garage");
        });

    /// <summary>A roller shutter that closes over a garage page: ribbed slats with a handle.</summary>
    public static Sprite Shutter(int width = 1920, int height = 1080, Color? color = null) =>
        ArtCache.Get(("shutter", width, height, color), () =>
        {
            var fill = color?.ToSk() ?? Ink.Hex(0xFF8A2B);
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            var slat = height / 12f;
            for (var i = 0; i < 12; i++)
            {
                using var s = Paths.RoundRect(0, i * slat, width, slat, slat * 0.3f);
                Toon.Shape(c, s, i % 2 == 0 ? fill : fill.Darker(0.06f), Math.Max(2, slat * 0.06f), true, fill.Darker(0.4f));
            }
            using var handle = Paths.RoundRect(width / 2f - width * 0.06f, height - slat * 1.6f, width * 0.12f, slat * 0.5f, slat * 0.25f);
            Toon.Shape(c, handle, Ink.Hex(0xC9D0DC), Math.Max(2, slat * 0.06f));
            return art.ToSprite("shutter");
        });

    static void Flower(SKCanvas c, float x, float y, float r, int i)
    {
        var petal = new[] { Ink.Hex(0xFF6FB5), Ink.Hex(0xFFFFFF), Ink.Hex(0xFFD23F), Ink.Hex(0xB69CFF) }[i % 4];
        for (var p = 0; p < 5; p++)
        {
            var a = p * MathF.PI * 2 / 5;
            using var leaf = Paths.Circle(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, r * 0.75f);
            Toon.Shape(c, leaf, petal, r * 0.18f, false);
        }
        using var middle = Paths.Circle(x, y, r * 0.6f);
        Toon.Shape(c, middle, Ink.Hex(0xFFB020), r * 0.18f, false);
    }
}
