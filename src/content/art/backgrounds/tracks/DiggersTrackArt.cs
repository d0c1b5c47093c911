using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>The building site: yellow cranes with their loads, sand piles and cones; brown dirt with pebbles.</summary>
internal static class DiggersTrackArt
{
    /// <summary>The ground's colours: the driving surface, the earth under it, its marks; the rest of the track takes them too.</summary>
    public static readonly (SKColor Top, SKColor Fill, SKColor Edge) Colours = (Ink.Hex(0xE0A868), Ink.Hex(0xB9773E), Ink.Hex(0xE8B880));

    /// <summary>The sky and the scenery behind the track.</summary>
    public static void Backdrop(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x6CC3F2), Ink.Hex(0xFFF0C8));
        TrackArt.Clouds(c, w, h, 0.14f);
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 2; i++)
            {
                var x = w * (0.2f + i * 0.5f);
                using var mast = Paths.RoundRect(x, h * 0.18f, w * 0.025f, h * 0.7f, 6);
                Toon.Shape(c, mast, Ink.Hex(0xFFC21F), 5);
                using var jib = Paths.RoundRect(x - w * 0.12f, h * 0.18f, w * 0.3f, h * 0.03f, 6);
                Toon.Shape(c, jib, Ink.Hex(0xFFC21F), 5);
                for (var k = 0; k < 10; k++) Toon.Line(c, x + 4, h * (0.22f + k * 0.065f), x + w * 0.025f - 4, h * (0.25f + k * 0.065f), Ink.Hex(0xB07A00), 4);
                Toon.Line(c, x + w * 0.14f, h * 0.21f, x + w * 0.14f, h * 0.45f, Ink.Line, 3);
                using var load = Paths.RoundRect(x + w * 0.11f, h * 0.45f, w * 0.06f, h * 0.05f, 6);
                Toon.Shape(c, load, Ink.Hex(0x3A7BEA), 4);
            }
        });
        using (var piles = Scenery.Hills(w, h, h * 0.74f, h * 0.09f, 4, 0.3f, 9)) Scenery.Band(c, piles, Ink.Hex(0xE0A868), 5);
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 6; i++) PropArt.Draw(c, Prop.Cone, w * (0.08f + i * 0.16f), h * 0.82f, h * 0.14f);
        });
        using var dirt = Paths.RoundRect(-10, h * 0.88f, w + 20, h * 0.2f, 0);
        Toon.Shape(c, dirt, Ink.Hex(0xC98A4E), 5, false);
    }

    /// <summary>The ground strip, its driving surface along the top.</summary>
    public static void Ground(SKCanvas c, float w, float h)
    {
        var (top, fill, edge) = Colours;
        TrackGround.Body(c, w, h, fill);
        TrackGround.Rough(c, w, h, top, edge, TrackTheme.Diggers);
    }
}
