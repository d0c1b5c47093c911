/*
 * Checks the engine's PNG encoder by decoding its output with SkiaSharp and comparing each pixel
 * with the source texture. A second test keeps SkiaSharp and Raylib out of the engine assembly's
 * references.
 */
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Tests;

public class PngTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(37, 23)]
    [InlineData(256, 3)]
    public void A_texture_encoded_as_png_decodes_to_the_same_pixels_top_row_first(int width, int height)
    {
        var t = new Texture(width, height);
        // Seeded from the size, so each case gets the same noise on every run.
        var random = new Random(width * 31 + height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                // Smooth runs and noise, so every row filter gets used somewhere.
                t.SetPixel(x, y, x % 7 < 3
                    ? new Color32((byte)(x * 3), (byte)(y * 5), (byte)(x + y), (byte)(255 - x))
                    : new Color32((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)));

        using var codec = SKCodec.Create(new MemoryStream(t.EncodePng()));
        Assert.NotNull(codec);
        // Unpremultiplied, because multiplying by alpha would round away colour in the nearly
        // transparent pixels and break the exact comparison.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, bitmap.GetPixels()));
        var decoded = bitmap.Bytes;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // Texture rows count from the bottom, decoded rows from the top. At 256 × 3, pixel
                // (0, 0) starts at byte (0 + 2 · 256) · 4 = 2048.
                var i = (x + (height - 1 - y) * width) * 4;
                var want = t.GetPixel32(x, y);
                Assert.Equal((want.R, want.G, want.B, want.A), (decoded[i], decoded[i + 1], decoded[i + 2], decoded[i + 3]));
            }
    }

    [Fact]
    public void The_engine_stays_managed_with_no_drawing_or_window_library_of_its_own()
    {
        var names = typeof(Texture).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.DoesNotContain(names, n => n!.StartsWith("SkiaSharp") || n.StartsWith("Raylib"));
    }
}
