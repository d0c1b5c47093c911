using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Off road: snowy blue mountains, green hills with pine trees; a grassy bank over earth with stones.</summary>
internal static class OffRoadTrackArt
{
    /// <summary>The ground's colours: the driving surface, the earth under it, its marks; the rest of the track takes them too.</summary>
    public static readonly (SKColor Top, SKColor Fill, SKColor Edge) Colours = (Ink.Hex(0x5CC95A), Ink.Hex(0x9A6238), Ink.Hex(0x7A4A28));

    /// <summary>The sky and the scenery behind the track.</summary>
    public static void Backdrop(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x5AB4F0), Ink.Hex(0xE1F6FF));
        TrackArt.Clouds(c, w, h, 0.12f);
        using (var peaks = Scenery.Hills(w, h, h * 0.5f, h * 0.14f, 3, 0.2f, 7)) Scenery.Band(c, peaks, Ink.Hex(0x8AA6D6), 5);
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 3; i++)
            {
                var x = w * (i / 3f + 0.1f);
                using var snow = Paths.Poly(10, x - w * 0.05f, h * 0.42f, x, h * 0.33f, x + w * 0.05f, h * 0.42f, x + w * 0.02f, h * 0.4f, x, h * 0.43f, x - w * 0.02f, h * 0.4f);
                Toon.Shape(c, snow, SKColors.White, 4, false);
            }
        });
        using (var hills = Scenery.Hills(w, h, h * 0.7f, h * 0.05f, 4, 1.3f, 11)) Scenery.Band(c, hills, Ink.Hex(0x6FC45A), 5);
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 12; i++)
            {
                var x = w * i / 12f + w * 0.02f;
                Scenery.Pine(c, x, Scenery.HillY(x, w, h * 0.7f, h * 0.05f, 4, 1.3f, 11) + h * 0.06f, h * (0.16f + i % 3 * 0.03f), i % 2 == 0 ? Ink.Hex(0x2E9B5E) : Ink.Hex(0x3DAE5A));
            }
        });
        using var meadow = Paths.RoundRect(-10, h * 0.86f, w + 20, h * 0.2f, 0);
        Toon.Shape(c, meadow, Ink.Hex(0x56B848), 5, false);
    }

    /// <summary>The ground strip, its driving surface along the top.</summary>
    public static void Ground(SKCanvas c, float w, float h)
    {
        var (top, fill, edge) = Colours;
        TrackGround.Body(c, w, h, fill);
        TrackGround.Rough(c, w, h, top, edge, TrackTheme.OffRoad);
    }
}
