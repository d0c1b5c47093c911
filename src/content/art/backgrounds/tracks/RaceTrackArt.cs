using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>The race track: two grandstands full of fans under a line of pennants, a red and white wall; a kerb of red and white blocks.</summary>
internal static class RaceTrackArt
{
    /// <summary>The ground's colours: the driving surface, the earth under it, its marks; the rest of the track takes them too.</summary>
    public static readonly (SKColor Top, SKColor Fill, SKColor Edge) Colours = (Ink.Hex(0xF2434B), Ink.Hex(0x5D6172), Ink.Hex(0xFFFFFF));

    /// <summary>The sky and the scenery behind the track.</summary>
    public static void Backdrop(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x4FB0F5), Ink.Hex(0xCDEFFF));
        TrackArt.Clouds(c, w, h, 0.12f);
        var standTop = h * 0.42f;
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 2; i++)
            {
                var x = i * w / 2 + w * 0.02f;
                var sw = w * 0.46f;
                using var stand = Paths.Poly(12, x, h * 0.86f, x, standTop + h * 0.08f, x + sw * 0.1f, standTop, x + sw * 0.9f, standTop, x + sw, standTop + h * 0.08f, x + sw, h * 0.86f);
                Toon.Shape(c, stand, Ink.Hex(0xC9D0DC), 5);
                using var roof = Paths.RoundRect(x - 10, standTop - h * 0.06f, sw + 20, h * 0.06f, 14);
                Toon.Shape(c, roof, i == 0 ? Ink.Hex(0xF2434B) : Ink.Hex(0x3A7BEA), 5);
                var dice = new Dice((uint)(11 + i));
                var colours = new[] { Ink.Hex(0xF2434B), Ink.Hex(0xFFD23F), Ink.Hex(0x3A7BEA), Ink.Hex(0x3DBB5A), Ink.Hex(0xFF6FB5), Ink.Hex(0xFF8A2B) };
                for (var row = 0; row < 6; row++)
                    for (var col = 0; col < 22; col++)
                    {
                        var px = x + sw * 0.06f + col * sw * 0.04f + (row % 2) * sw * 0.02f;
                        var py = standTop + h * 0.08f + row * h * 0.055f;
                        using var fan = Paths.Circle(px, py, h * 0.017f);
                        Toon.Shape(c, fan, colours[(int)(dice.Next() * colours.Length)], 2, false);
                    }
            }
            for (var i = 0; i < 16; i++)
            {
                var x = w * i / 16f;
                using var flag = Paths.Poly(3, x, h * 0.3f, x + w / 16f, h * 0.3f, x + w / 32f, h * 0.36f);
                Toon.Shape(c, flag, i % 2 == 0 ? Ink.Hex(0xFFD23F) : Ink.Hex(0xF2434B), 3, false);
            }
        });
        using var line = new SKPaint { IsAntialias = true, Color = Ink.Line, StrokeWidth = 4 };
        c.DrawLine(0, h * 0.3f, w, h * 0.3f, line);
        using var wall = Paths.RoundRect(-10, h * 0.84f, w + 20, h * 0.2f, 0);
        Toon.Shape(c, wall, Ink.Hex(0xF5F8FF), 5, false);
        for (var x = 0f; x < w; x += 128)
        {
            using var block = Paths.RoundRect(x, h * 0.84f, 64, h * 0.2f, 0);
            Toon.Flat(c, block, Ink.Hex(0xF2434B));
        }
    }

    /// <summary>The ground strip, its driving surface along the top.</summary>
    public static void Ground(SKCanvas c, float w, float h)
    {
        var (top, fill, edge) = Colours;
        TrackGround.Body(c, w, h, fill);
        TrackGround.Kerb(c, w, h, top, edge);
        TrackGround.Lip(c, w, h, top);
    }
}
