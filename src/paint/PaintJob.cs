using System.Runtime.Intrinsics;
using Vromble.Engine;

/// <summary>
/// One brush stamp blended into an RGBA byte buffer (bottom row first): where the brush's alpha a is above 0 and the
/// target pixel is not fully transparent, the paint colour covers the pixel by a × <see cref="blendFactor"/>; the
/// pixel keeps its own alpha, so paint never spills past the picture's edges. Pixels already in the paint colour
/// are left alone.
/// </summary>
public struct PaintJob
{
    public int width;
    public int height;
    /// <summary>Target column of the brush's left column; may lie outside the target.</summary>
    public int startX;
    /// <summary>Target row of the brush's bottom row; may lie outside the target.</summary>
    public int startY;
    public int brushWidth;
    public int brushHeight;
    public Color paintColor;
    /// <summary>0 leaves the colour as it is, 1 lets a fully opaque brush pixel replace it.</summary>
    public float blendFactor;

    /// <summary>The target rows and columns the stamp can touch, clipped to the target; empty when it misses.</summary>
    public readonly (int X0, int Y0, int X1, int Y1) Clip() =>
        (Math.Max(0, startX), Math.Max(0, startY), Math.Min(width, startX + brushWidth), Math.Min(height, startY + brushHeight));

    /// <summary>
    /// Each brush pixel's cover in fixed point (256 = all paint) for a blend factor, the brush's alpha times the
    /// factor, written four times a pixel (red, green, blue, and 0 for alpha, which blending keeps). Worked out once
    /// a brush and factor, not once a stamp.
    /// </summary>
    public static ushort[] Weights(ReadOnlySpan<byte> brushAlpha, float blendFactor)
    {
        var k = (int)(Math.Clamp(float.IsNaN(blendFactor) ? 0f : blendFactor, 0f, 1f) * 256f + 0.5f);
        var weights = new ushort[brushAlpha.Length * 4];
        for (var i = 0; i < brushAlpha.Length; i++)
        {
            var w = (ushort)((brushAlpha[i] * k + 127) / 255);
            weights[i * 4] = weights[i * 4 + 1] = weights[i * 4 + 2] = w;
        }
        return weights;
    }

    /// <summary>Blends the stamp into <paramref name="pixels"/> with the <see cref="Weights"/> of its brush.</summary>
    public readonly void Execute(Span<byte> pixels, ReadOnlySpan<ushort> weights)
    {
        if (brushWidth <= 0 || brushHeight <= 0 || pixels.Length < width * height * 4 || weights.Length < brushWidth * brushHeight * 4) return;
        var (x0, y0, x1, y1) = Clip();
        if (x1 <= x0 || y1 <= y0) return;
        Color32 c = paintColor;
        var paint = Vector128.Create(c.R, c.G, c.B, (ushort)0, c.R, c.G, c.B, (ushort)0);
        var paint8 = Vector256.Create(paint, paint);
        var span = x1 - x0;
        for (var y = y0; y < y1; y++)
        {
            var brush = weights.Slice(((y - startY) * brushWidth + (x0 - startX)) * 4, span * 4);
            var row = pixels.Slice((y * width + x0) * 4, span * 4);
            var x = 0;
            if (Vector256.IsHardwareAccelerated)
                for (; x + 8 <= span; x += 8) BlendEight(row.Slice(x * 4, 32), brush.Slice(x * 4, 32), paint8);
            if (Vector128.IsHardwareAccelerated)
                for (; x + 4 <= span; x += 4) BlendFour(row.Slice(x * 4, 16), brush.Slice(x * 4, 16), paint);
            for (; x < span; x++) BlendOne(row.Slice(x * 4, 4), brush[x * 4], c);
        }
    }

    /// <summary><see cref="BlendFour"/> for eight pixels at once, where the processor has the wider registers.</summary>
    static void BlendEight(Span<byte> px, ReadOnlySpan<ushort> w, Vector256<ushort> paint)
    {
        var v = Vector256.Create((ReadOnlySpan<byte>)px);
        var (lo, hi) = Vector256.Widen(v);
        var alphaLanes = Vector256.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15);
        var wLo = Vector256.AndNot(Vector256.Create(w[..16]), Vector256.Equals(Vector256.Shuffle(lo, alphaLanes), Vector256<ushort>.Zero));
        var wHi = Vector256.AndNot(Vector256.Create(w[16..]), Vector256.Equals(Vector256.Shuffle(hi, alphaLanes), Vector256<ushort>.Zero));
        var full = Vector256.Create((ushort)256);
        var half = Vector256.Create((ushort)128);
        lo = Vector256.ShiftRightLogical(lo * (full - wLo) + paint * wLo + half, 8);
        hi = Vector256.ShiftRightLogical(hi * (full - wHi) + paint * wHi + half, 8);
        Vector256.Narrow(lo, hi).CopyTo(px);
    }

    /// <summary>
    /// Four pixels at once: each channel becomes (under × (256 − w) + paint × w + 128) / 256, which never leaves
    /// 16 bits; a pixel with no alpha gets no paint. A pixel already in the paint colour comes back unchanged.
    /// </summary>
    static void BlendFour(Span<byte> px, ReadOnlySpan<ushort> w, Vector128<ushort> paint)
    {
        var v = Vector128.Create((ReadOnlySpan<byte>)px);
        var (lo, hi) = Vector128.Widen(v);
        var alphaLanes = Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7);
        var wLo = Vector128.AndNot(Vector128.Create(w[..8]), Vector128.Equals(Vector128.Shuffle(lo, alphaLanes), Vector128<ushort>.Zero));
        var wHi = Vector128.AndNot(Vector128.Create(w[8..]), Vector128.Equals(Vector128.Shuffle(hi, alphaLanes), Vector128<ushort>.Zero));
        var full = Vector128.Create((ushort)256);
        var half = Vector128.Create((ushort)128);
        lo = Vector128.ShiftRightLogical(lo * (full - wLo) + paint * wLo + half, 8);
        hi = Vector128.ShiftRightLogical(hi * (full - wHi) + paint * wHi + half, 8);
        Vector128.Narrow(lo, hi).CopyTo(px);
    }

    static void BlendOne(Span<byte> px, int w, Color32 c)
    {
        if (w == 0 || px[3] == 0) return;
        var inv = 256 - w;
        px[0] = (byte)((px[0] * inv + c.R * w + 128) >> 8);
        px[1] = (byte)((px[1] * inv + c.G * w + 128) >> 8);
        px[2] = (byte)((px[2] * inv + c.B * w + 128) >> 8);
    }
}
