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

    /// <summary>Blends the stamp into <paramref name="pixels"/>; <paramref name="brushAlpha"/> holds one byte a brush pixel.</summary>
    public readonly void Execute(Span<byte> pixels, ReadOnlySpan<byte> brushAlpha)
    {
        if (brushWidth <= 0 || brushHeight <= 0 || pixels.Length < width * height * 4 || brushAlpha.Length < brushWidth * brushHeight) return;
        var (x0, y0, x1, y1) = Clip();
        Color32 c = paintColor;
        var k = Math.Clamp(float.IsNaN(blendFactor) ? 0f : blendFactor, 0f, 1f) / 255f;
        for (var y = y0; y < y1; y++)
        {
            var brushRow = (y - startY) * brushWidth - startX;
            var row = y * width * 4;
            for (var x = x0; x < x1; x++)
            {
                var a = brushAlpha[brushRow + x];
                if (a == 0) continue;
                var i = row + x * 4;
                if (pixels[i + 3] == 0) continue;
                if (pixels[i] == c.R && pixels[i + 1] == c.G && pixels[i + 2] == c.B) continue;
                var f = a * k;
                pixels[i] = Blend(c.R, pixels[i], f);
                pixels[i + 1] = Blend(c.G, pixels[i + 1], f);
                pixels[i + 2] = Blend(c.B, pixels[i + 2], f);
            }
        }
    }

    static byte Blend(byte paint, byte under, float f) => (byte)(under + (paint - under) * f + 0.5f);
}
