using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>Full-screen backdrops for the menus and the garage, and the garage's roller shutter.</summary>
public static class BackdropArt
{
    /// <summary>A sunny sky with clouds and rolling green hills, for the menus.</summary>
    public static Sprite MenuSky(int width = 1920, int height = 1080) =>
        ArtCache.Get(("menu-sky", width, height), () =>
        {
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            float w = width, h = height;
            Scenery.Sky(c, w, h, Ink.Hex(0x57B8F7), Ink.Hex(0xC8EEFF));
            Scenery.Sun(c, w * 0.12f, h * 0.16f, h * 0.08f);
            foreach (var (x, y, s) in new[] { (0.32f, 0.14f, 0.16f), (0.62f, 0.09f, 0.12f), (0.84f, 0.2f, 0.15f), (0.5f, 0.3f, 0.09f) })
                Scenery.Cloud(c, w * x, h * y, w * s);
            var line = h * 0.006f;
            using (var far = Scenery.Hills(w, h, h * 0.62f, h * 0.05f, 3, 0.6f, 7)) Scenery.Band(c, far, Ink.Hex(0x9BDB6A), line);
            foreach (var x in new[] { 0.08f, 0.2f, 0.58f, 0.74f, 0.93f })
                Scenery.Tree(c, w * x, Scenery.HillY(w * x, w, h * 0.62f, h * 0.05f, 3, 0.6f, 7) + h * 0.02f, h * 0.14f, Ink.Hex(0x4DBF5C));
            using (var near = Scenery.Hills(w, h, h * 0.8f, h * 0.06f, 2, 2.2f, 5)) Scenery.Band(c, near, Ink.Hex(0x5CC95A), line);
            var dice = new Dice(3);
            for (var i = 0; i < 26; i++)
            {
                var x = dice.Next() * w;
                var y = Scenery.HillY(x, w, h * 0.8f, h * 0.06f, 2, 2.2f, 5) + h * (0.04f + dice.Next() * 0.14f);
                Flower(c, x, y, h * 0.018f, i);
            }
            return art.ToSprite("menu-sky");
        });

    /// <summary>Inside the garage: a warm wall with shelves of tyres and paint, a tool board, lamps and a tiled floor.</summary>
    public static Sprite Garage(int width = 1920, int height = 1080) =>
        ArtCache.Get(("garage", width, height), () =>
        {
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            float w = width, h = height;
            var floorY = h * 0.72f;
            Scenery.Sky(c, w, h, Ink.Hex(0x8FA3C8), Ink.Hex(0x6E82AD));
            using (var wall = new SKPaint { IsAntialias = true })
            {
                wall.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, floorY), new[] { Ink.Hex(0xFFE3B3), Ink.Hex(0xFFCF8A) }, SKShaderTileMode.Clamp);
                c.DrawRect(0, 0, w, floorY, wall);
            }
            using (var planks = new SKPaint { IsAntialias = true, Color = Ink.Hex(0xF0BC72), StrokeWidth = h * 0.004f })
                for (var x = w / 24; x < w; x += w / 24) c.DrawLine(x, 0, x, floorY, planks);
            using (var tiles = new SKPaint { IsAntialias = true, Color = Ink.Hex(0x7F93BD), StrokeWidth = h * 0.004f })
            {
                for (var i = 0; i < 5; i++) c.DrawLine(0, floorY + (h - floorY) * i / 5f * (1 + i * 0.15f), w, floorY + (h - floorY) * i / 5f * (1 + i * 0.15f), tiles);
                for (var i = -12; i <= 12; i++) c.DrawLine(w / 2 + i * w * 0.05f, floorY, w / 2 + i * w * 0.12f, h, tiles);
            }
            using (var skirting = Paths.RoundRect(-10, floorY - h * 0.03f, w + 20, h * 0.035f, 4)) Toon.Shape(c, skirting, Ink.Hex(0xC9824A), h * 0.004f);
            foreach (var sx in new[] { 0.04f, 0.7f })
            {
                var x = w * sx;
                for (var row = 0; row < 2; row++)
                {
                    var y = h * (0.28f + row * 0.2f);
                    using var shelf = Paths.RoundRect(x, y, w * 0.26f, h * 0.025f, h * 0.01f);
                    Toon.Shape(c, shelf, Ink.Hex(0xB77A45), h * 0.004f);
                    if (row == 0)
                        for (var i = 0; i < 3; i++) WheelArt.Draw(c, TyreStyle.Chunky, x + w * (0.045f + i * 0.085f), y - h * 0.055f, h * 0.055f, Ink.Hex(0xC9D0DC));
                    else
                        for (var i = 0; i < 4; i++)
                        {
                            var colour = new[] { Ink.Hex(0xF2434B), Ink.Hex(0x3A7BEA), Ink.Hex(0xFFD23F), Ink.Hex(0x3DBB5A) }[i];
                            using var can = Paths.RoundRect(x + w * (0.02f + i * 0.062f), y - h * 0.09f, w * 0.045f, h * 0.09f, h * 0.012f);
                            Toon.Shape(c, can, colour, h * 0.004f);
                            using var label = Paths.RoundRect(x + w * (0.02f + i * 0.062f), y - h * 0.06f, w * 0.045f, h * 0.03f, 0);
                            Toon.Flat(c, label, SKColors.White.WithAlpha(200));
                        }
                }
            }
            using (var board = Paths.RoundRect(w * 0.36f, h * 0.12f, w * 0.28f, h * 0.3f, h * 0.02f))
                Toon.Shape(c, board, Ink.Hex(0x6FA8DC), h * 0.005f);
            foreach (var (x, icon) in new[] { (0.41f, Icon.Brush), (0.47f, Icon.Pencil), (0.53f, Icon.Bucket), (0.59f, Icon.Spray) })
                IconArt.Draw(c, icon, w * x, h * 0.27f, h * 0.13f, IconArt.OwnColour(icon), null, true);
            foreach (var x in new[] { 0.2f, 0.5f, 0.8f })
            {
                Toon.Line(c, w * x, 0, w * x, h * 0.05f, Ink.Line, h * 0.004f);
                using var shade = Paths.Poly(h * 0.01f, w * x - h * 0.05f, h * 0.09f, w * x - h * 0.02f, h * 0.05f, w * x + h * 0.02f, h * 0.05f, w * x + h * 0.05f, h * 0.09f);
                Toon.Shape(c, shade, Ink.Hex(0x3DBB5A), h * 0.004f);
                using var glow = Paths.Ellipse(w * x, h * 0.1f, h * 0.12f, h * 0.05f);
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
