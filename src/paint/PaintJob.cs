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
        if (x1 <= x0 || y1 <= y0) return;
        Color32 c = paintColor;
        // Fixed point: a weight of 256 covers the pixel with the paint. Blending a pixel already in the paint
        // colour gives it back unchanged, so it needs no test of its own.
        var k = (int)(Math.Clamp(float.IsNaN(blendFactor) ? 0f : blendFactor, 0f, 1f) * 256f + 0.5f);
        int pr = c.R, pg = c.G, pb = c.B;
        var span = x1 - x0;
        for (var y = y0; y < y1; y++)
        {
            var brush = brushAlpha.Slice((y - startY) * brushWidth + (x0 - startX), span);
            var row = pixels.Slice((y * width + x0) * 4, span * 4);
            for (var x = 0; x < brush.Length; x++)
            {
                var i = x * 4;
                var w = (brush[x] * k + 127) / 255;
                if (row[i + 3] == 0) w = 0;
                row[i] = (byte)(row[i] + (((pr - row[i]) * w + 128) >> 8));
                row[i + 1] = (byte)(row[i + 1] + (((pg - row[i + 1]) * w + 128) >> 8));
                row[i + 2] = (byte)(row[i + 2] + (((pb - row[i + 2]) * w + 128) >> 8));
            }
        }
    }
}
