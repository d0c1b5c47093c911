using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>My Town: houses with red and blue roofs and trees on green hills; a grey road with white dashes.</summary>
internal static class TownTrackArt
{
    /// <summary>The ground's colours: the driving surface, the earth under it, its marks; the rest of the track takes them too.</summary>
    public static readonly (SKColor Top, SKColor Fill, SKColor Edge) Colours = (Ink.Hex(0x5CC95A), Ink.Hex(0x6B6F80), Ink.Hex(0xFFFFFF));

    /// <summary>The sky and the scenery behind the track.</summary>
    public static void Backdrop(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x57B8F7), Ink.Hex(0xD2F1FF));
        TrackArt.Clouds(c, w, h, 0.16f);
        using (var hills = Scenery.Hills(w, h, h * 0.62f, h * 0.05f, 3, 1, 8)) Scenery.Band(c, hills, Ink.Hex(0x9BDB6A), 5);
        var walls = new uint[] { 0xFFB3C7, 0xFFE08A, 0xB5E3FF, 0xC9F0A8, 0xFFC98A, 0xE0C8FF };
        var roofs = new uint[] { 0xF2434B, 0x3A7BEA, 0xFF8A2B, 0x8E5AE8, 0x3DBB5A, 0xE8343C };
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 6; i++)
            {
                var x = w * i / 6f + w * 0.015f;
                var hw = w * (0.09f + i % 3 * 0.012f);
                Scenery.House(c, x, h * 0.86f, hw, hw * (0.75f + i % 2 * 0.3f), Ink.Hex(walls[i % 6]), Ink.Hex(roofs[(i + 2) % 6]));
                Scenery.Tree(c, x + hw + w * 0.03f, h * 0.86f, h * 0.24f, Ink.Hex(0x4DBF5C));
            }
        });
        using var grass = Paths.RoundRect(-10, h * 0.85f, w + 20, h * 0.2f, 0);
        Toon.Shape(c, grass, Ink.Hex(0x5CC95A), 5, false);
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
