/*
 * Turns a list of sprites into one PNG held in memory, laid out six to a row with a name under
 * each picture. Draw sizes the surface from the sprite count, then fills the cells in list order:
 * checks, picture, name. ToBitmap supplies each picture by copying the sprite's pixels out of its
 * texture, and Draw disposes that copy once its cell is done. Nothing is kept between calls.
 */
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>Lays sprites out in a labelled grid on a light checked background (so transparency shows) and encodes it as PNG.</summary>
public static class ContactSheet
{
    const int Cell = 192, Label = 22, Pad = 8, Columns = 6;

    public static byte[] Draw(IReadOnlyList<Sprite> sprites)
    {
        // Rounds up, so 7 sprites give (7 + 5) / 6 = 2 rows; an empty list still gets one blank
        // row.
        var rows = Math.Max(1, (sprites.Count + Columns - 1) / Columns);
        var width = Columns * (Cell + Pad) + Pad;
        var height = rows * (Cell + Label + Pad) + Pad;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(250, 250, 250));
        using var check = new SKPaint { Color = new SKColor(232, 232, 232) };
        using var text = new SKPaint { Color = new SKColor(60, 60, 60), IsAntialias = true };
        // Skia here has no font lookup of its own: give it the window's font file.
        using var face = Fonts.FindSystemFont() is { } file ? SKTypeface.FromFile(file) ?? SKTypeface.Default : SKTypeface.Default;
        using var font = new SKFont(face, 14);
        for (var i = 0; i < sprites.Count; i++)
        {
            var x = Pad + i % Columns * (Cell + Pad);
            var y = Pad + i / Columns * (Cell + Label + Pad);
            // Every other row of squares starts 16 pixels in, which staggers the checks. Cell is a
            // multiple of 32, so no square spills over the edge.
            for (var cy = 0; cy < Cell; cy += 16)
                for (var cx = (cy / 16 % 2) * 16; cx < Cell; cx += 32)
                    canvas.DrawRect(x + cx, y + cy, 16, 16, check);
            using var bitmap = ToBitmap(sprites[i]);
            // Shrinks to fit but never enlarges: a 384 by 192 sprite gets scale 0.5 and is drawn
            // 192 by 96, starting 48 pixels below the cell's top.
            var scale = MathF.Min(1f, MathF.Min(Cell / (float)bitmap.Width, Cell / (float)bitmap.Height));
            var w = bitmap.Width * scale; var h = bitmap.Height * scale;
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var name = string.IsNullOrEmpty(sprites[i].Name) ? $"#{i}" : sprites[i].Name;
            canvas.DrawText(name, x + 2, y + Cell + 16, SKTextAlign.Left, font, text);
        }
        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The sprite's own rectangle of its texture, top row first as images are.</summary>
    static SKBitmap ToBitmap(Sprite s)
    {
        var r = s.Rect;
        int x0 = (int)r.X, y0 = (int)r.Y, w = Math.Max(1, (int)r.Width), h = Math.Max(1, (int)r.Height);
        var px = s.Texture.GetPixels32(x0, y0, w, h);
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // The source rows run bottom first and the bitmap's top first: with h = 3, y = 0
                // reads row 2.
                var c = px[x + (h - 1 - y) * w];
                bitmap.SetPixel(x, y, new SKColor(c.R, c.G, c.B, c.A));
            }
        return bitmap;
    }
}
