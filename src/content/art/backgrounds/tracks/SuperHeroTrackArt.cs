using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Hero City: towers with lit windows under an evening sky, a searchlight with the hero star; a dark road with yellow dashes.</summary>
internal static class SuperHeroTrackArt
{
    /// <summary>The ground's colours: the driving surface, the earth under it, its marks; the rest of the track takes them too.</summary>
    public static readonly (SKColor Top, SKColor Fill, SKColor Edge) Colours = (Ink.Hex(0x4A4470), Ink.Hex(0x3D3A4F), Ink.Hex(0xFFD23F));

    /// <summary>The sky and the scenery behind the track.</summary>
    public static void Backdrop(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x3B2A8C), Ink.Hex(0xFF9A6A));
        Scenery.Tiled(c, w, () => Scenery.Stars(c, w, h * 0.35f, 60));
        Scenery.Tiled(c, w, () =>
        {
            using var beam = Paths.Poly(0, w * 0.48f, h * 0.9f, w * 0.52f, h * 0.9f, w * 0.66f, h * 0.05f, w * 0.56f, h * 0.02f);
            using var light = new SKPaint { IsAntialias = true, Color = Ink.Hex(0xFFF3A0).WithAlpha(70) };
            c.DrawPath(beam, light);
            using var star = Paths.Star(w * 0.61f, h * 0.1f, h * 0.07f);
            Toon.Shape(c, star, Ink.Hex(0xFFE066).WithAlpha(220), 4);
            var dice = new Dice(5);
            var colours = new[] { Ink.Hex(0x5B4BB0), Ink.Hex(0x6E5CC8), Ink.Hex(0x4A3D96) };
            for (var i = 0; i < 14; i++)
            {
                var bw = w * (0.05f + dice.Next() * 0.04f);
                var x = w * i / 14f;
                var top = h * (0.3f + dice.Next() * 0.35f);
                using var tower = Paths.RoundRect(x, top, bw, h, 10);
                Toon.Shape(c, tower, colours[i % 3], 5);
                for (var wy = top + 20; wy < h * 0.86f; wy += 44)
                    for (var wx = x + 14; wx < x + bw - 24; wx += 34)
                    {
                        using var window = Paths.RoundRect(wx, wy, 18, 24, 4);
                        Toon.Flat(c, window, dice.Next() > 0.35f ? Ink.Hex(0xFFE58A) : Ink.Hex(0x3A2F78));
                    }
            }
        });
    }

    /// <summary>The ground strip, its driving surface along the top.</summary>
    public static void Ground(SKCanvas c, float w, float h)
    {
        var (top, fill, edge) = Colours;
        TrackGround.Body(c, w, h, fill);
        TrackGround.Road(c, w, h, top, edge);
        TrackGround.Lip(c, w, h, top);
    }
}
