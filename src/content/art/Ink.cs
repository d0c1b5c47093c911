using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>Colour maths for the kit's style: lighter tops, darker outlines, all in HSV so hues stay true.</summary>
static class Ink
{
    /// <summary>The outline every shape of the neutral (paintable) pictures gets.</summary>
    public static readonly SKColor Line = new(0x3D, 0x3A, 0x4F);
    public static readonly SKColor Tyre = new(0x3A, 0x39, 0x44);
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);

    public static SKColor ToSk(this Color c) { Color32 b = c; return new SKColor(b.R, b.G, b.B, b.A); }

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Towards white by t (0..1).</summary>
    public static SKColor Lighter(this SKColor c, float t) =>
        new(Mix(c.Red, 255, t), Mix(c.Green, 255, t), Mix(c.Blue, 255, t), c.Alpha);

    /// <summary>Darker by t (0..1) with a little more saturation, so shadows stay colourful rather than grey.</summary>
    public static SKColor Darker(this SKColor c, float t)
    {
        c.ToHsv(out var h, out var s, out var v);
        var s2 = s < 0.05f ? s : Math.Min(100f, s + 18f * t);
        return SKColor.FromHsv(h, s2, v * (1 - t)).WithAlpha(c.Alpha);
    }

    /// <summary>The darker outline of a fill colour.</summary>
    public static SKColor OutlineOf(SKColor fill)
    {
        fill.ToHsv(out _, out var s, out var v);
        if (v < 30) return fill.Lighter(0.0f).Darker(0.6f);
        return s < 12 ? Line.Mix(fill.Darker(0.55f), 0.4f) : fill.Darker(v > 80 ? 0.55f : 0.5f);
    }

    public static SKColor Mix(this SKColor a, SKColor b, float t) =>
        new(Mix(a.Red, b.Red, t), Mix(a.Green, b.Green, t), Mix(a.Blue, b.Blue, t), Mix(a.Alpha, b.Alpha, t));

    static byte Mix(byte a, byte b, float t) => (byte)Math.Clamp((int)MathF.Round(a + (b - a) * t), 0, 255);
}
