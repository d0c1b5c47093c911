using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Space: stars, a ringed planet and two moons over grey moon hills with craters; moon dust with rocks.</summary>
internal static class SpaceTrackArt
{
    /// <summary>The ground's colours: the driving surface, the earth under it, its marks; the rest of the track takes them too.</summary>
    public static readonly (SKColor Top, SKColor Fill, SKColor Edge) Colours = (Ink.Hex(0xC4C0DE), Ink.Hex(0x8C86B8), Ink.Hex(0x6F6A9C));

    /// <summary>The sky and the scenery behind the track.</summary>
    public static void Backdrop(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x1D1450), Ink.Hex(0x5B3BA8));
        Scenery.Tiled(c, w, () => Scenery.Stars(c, w, h * 0.8f, 160));
        Scenery.Tiled(c, w, () =>
        {
            using var planet = Paths.Circle(w * 0.2f, h * 0.25f, h * 0.11f);
            Toon.Shape(c, planet, Ink.Hex(0xFF8A5B), 5);
            using var ring = Paths.Ellipse(w * 0.2f, h * 0.26f, h * 0.2f, h * 0.04f);
            ring.Transform(SKMatrix.CreateRotationDegrees(-14, w * 0.2f, h * 0.26f));
            Toon.Stroke(c, ring, Ink.Hex(0xFFD23F), 9);
            using var moon = Paths.Circle(w * 0.7f, h * 0.18f, h * 0.06f);
            Toon.Shape(c, moon, Ink.Hex(0x8FE3FF), 4);
            using var small = Paths.Circle(w * 0.5f, h * 0.4f, h * 0.03f);
            Toon.Shape(c, small, Ink.Hex(0x9BD940), 3);
        });
        using (var far = Scenery.Hills(w, h, h * 0.74f, h * 0.05f, 5, 0.7f, 13)) Scenery.Band(c, far, Ink.Hex(0x8C86B8), 5);
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 8; i++)
            {
                var x = w * i / 8f + w * 0.04f;
                using var crater = Paths.Ellipse(x, h * 0.86f, w * 0.03f, h * 0.015f);
                Toon.Flat(c, crater, Ink.Hex(0x6F6A9C));
            }
        });
    }

    /// <summary>The ground strip, its driving surface along the top.</summary>
    public static void Ground(SKCanvas c, float w, float h)
    {
        var (top, fill, edge) = Colours;
        TrackGround.Body(c, w, h, fill);
        TrackGround.Rough(c, w, h, top, edge, TrackTheme.Space);
    }
}
