/*
 * Paints the sandbox car's two pictures in code, with no image files, when the class is first
 * initialised. Each field hands Draw a size and a painting callback. Draw runs the callback on a
 * Skia surface, converts the pixels to straight alpha, flips the rows and wraps them in a Sprite
 * that lives as long as the class.
 */
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>The sandbox car's pictures: a friendly blue car body and a wheel.</summary>
internal static class SandboxArt
{
    /// <summary>
    /// Must stay above the sprites: static fields are initialised in textual order, and both
    /// callbacks read Ink while CarBody and Wheel are being built. Placed below them it would still
    /// be transparent.
    /// </summary>
    static readonly SKColor Ink = new(50, 45, 70);

    public static readonly Sprite CarBody = Draw("sandbox car", 250, 150, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 130),
            new[] { new SKColor(110, 180, 255), new SKColor(50, 110, 220) }, SKShaderTileMode.Clamp) };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 12, Color = Ink, StrokeJoin = SKStrokeJoin.Round };
        // Both boxes get the wide dark pass before either gets the blue one, so the blue hides the
        // line where they overlap and only the outer contour keeps its 6 pixel rim.
        foreach (var p in new[] { edge, paint })
        {
            c.DrawRoundRect(SKRect.Create(12, 62, 226, 62), 28, 28, p);
            c.DrawRoundRect(SKRect.Create(60, 18, 118, 72), 30, 30, p);
        }
        using var glass = new SKPaint { IsAntialias = true, Color = new SKColor(200, 240, 255) };
        c.DrawRoundRect(SKRect.Create(78, 30, 82, 42), 14, 14, glass);
        using var light = new SKPaint { IsAntialias = true, Color = new SKColor(255, 235, 130) };
        c.DrawCircle(226, 86, 9, light);
    });

    public static readonly Sprite Wheel = Draw("sandbox wheel", 90, 90, c =>
    {
        using var tyre = new SKPaint { IsAntialias = true, Color = new SKColor(55, 55, 65) };
        using var hub = new SKPaint { IsAntialias = true, Color = new SKColor(225, 225, 235) };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Ink };
        c.DrawCircle(45, 45, 41, tyre);
        c.DrawCircle(45, 45, 41, edge);
        c.DrawCircle(45, 45, 17, hub);
        // The bar breaks the wheel's symmetry, so its turning can be seen.
        c.DrawRect(41, 8, 8, 20, hub);
    });

    /// <summary>Draws on a transparent canvas (top row first, as Skia does) into a sprite (bottom row first).</summary>
    static Sprite Draw(string name, int w, int h, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        // Skia draws premultiplied; reading into an Unpremul bitmap makes ReadPixels convert to
        // straight alpha.
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        var top = bitmap.GetPixelSpan();
        var rgba = new byte[top.Length];
        // Flips the rows: with h = 150, target row 0 takes source row 149. The slices rely on rows
        // of exactly w * 4 bytes.
        for (var y = 0; y < h; y++) top.Slice((h - 1 - y) * w * 4, w * 4).CopyTo(rgba.AsSpan(y * w * 4));
        var texture = new Texture(w, h) { Name = name };
        texture.LoadRaw(rgba);
        texture.Apply();
        var sprite = Sprite.FromTexture(texture);
        sprite.Name = name;
        return sprite;
    }
}
