using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>Contact sheets of everything the kit can draw, for a person to look over.</summary>
public static class Gallery
{
    public static IReadOnlyList<string> Write(string dir)
    {
        Directory.CreateDirectory(dir);
        var written = new List<string>();
        foreach (CarFamily family in Enum.GetValues<CarFamily>())
        {
            var sprites = new List<(string, Sprite)>();
            foreach (var n in CarArt.Numbers(family))
            {
                sprites.Add(($"{n} {CarArt.NameOf(n)}", CarArt.Picture(n)));
                sprites.Add(("paintable", CarArt.PaintableBody(n)));
                sprites.Add(("outline", CarArt.OutlineBody(n)));
            }
            written.Add(Sheet(dir, $"cars-{family.ToString().ToLowerInvariant()}.png", sprites, 3, 360, 240));
        }
        return written;
    }

    static string Sheet(string dir, string file, IReadOnlyList<(string Caption, Sprite Sprite)> items, int columns, int cellW, int cellH)
    {
        var rows = (items.Count + columns - 1) / columns;
        var pad = 12;
        var captionH = 26;
        using var bitmap = new SKBitmap(new SKImageInfo(columns * (cellW + pad) + pad, rows * (cellH + captionH + pad) + pad, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var c = new SKCanvas(bitmap);
        c.Clear(new SKColor(0xEE, 0xF3, 0xFA));
        using var captionFont = Fonts.Font(18);
        using var captionPaint = new SKPaint { IsAntialias = true, Color = Ink.Line };
        using var cellPaint = new SKPaint { Color = new SKColor(0xD8, 0xE4, 0xF2) };
        for (var i = 0; i < items.Count; i++)
        {
            var x = pad + i % columns * (cellW + pad);
            var y = pad + i / columns * (cellH + captionH + pad);
            c.DrawRect(x, y, cellW, cellH, cellPaint);
            using var bmp = ArtCanvas.FromTexture(items[i].Sprite.Texture);
            var r = items[i].Sprite.Rect;
            var src = SKRect.Create(r.X, bmp.Height - r.Y - r.Height, r.Width, r.Height);
            var scale = Math.Min(1f, Math.Min(cellW / src.Width, cellH / src.Height));
            var w = src.Width * scale;
            var h = src.Height * scale;
            using var image = SKImage.FromBitmap(bmp);
            c.DrawImage(image, src, SKRect.Create(x + (cellW - w) / 2, y + (cellH - h) / 2, w, h), new SKSamplingOptions(SKCubicResampler.Mitchell), null);
            c.DrawText(items[i].Caption, x + 4, y + cellH + 20, SKTextAlign.Left, captionFont, captionPaint);
        }
        var path = Path.Combine(dir, file);
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
