using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>
/// The one look of the game: a soft vertical gradient (lighter top, deeper bottom), a glossy highlight along the
/// top, a crisp darker outline and, where asked, a soft shadow underneath.
/// </summary>
static class Toon
{
    /// <summary>Fills and outlines a path in the house style. Outline 0 draws no outline.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor fill, float outline, bool gloss = true, SKColor? line = null)
    {
        Fill(c, path, fill, gloss);
        if (outline > 0) Stroke(c, path, line ?? Ink.OutlineOf(fill), outline);
    }

    /// <summary>The gradient fill with its gloss, clipped to the path.</summary>
    public static void Fill(SKCanvas c, SKPath path, SKColor fill, bool gloss = true)
    {
        var b = path.Bounds;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            new[] { fill.Lighter(0.28f), fill, fill.Darker(0.16f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(path, paint);
        if (gloss && b.Height > 6) Gloss(c, path);
    }

    /// <summary>A soft white sheen over the upper part of a shape.</summary>
    public static void Gloss(SKCanvas c, SKPath path, float strength = 1f)
    {
        var b = path.Bounds;
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        var inset = Math.Min(b.Width, b.Height) * 0.12f;
        var band = new SKRect(b.Left + inset, b.Top + inset * 0.55f, b.Right - inset, b.Top + b.Height * 0.42f);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, band.Top), new SKPoint(0, band.Bottom),
            new[] { SKColors.White.WithAlpha((byte)(120 * strength)), SKColors.White.WithAlpha(0) }, SKShaderTileMode.Clamp);
        var r = band.Height * 0.5f;
        c.DrawRoundRect(band, r, r, paint);
        c.Restore();
    }

    public static void Stroke(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, Color = color, StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        c.DrawPath(path, paint);
    }

    public static void Flat(SKCanvas c, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        c.DrawPath(path, paint);
    }

    /// <summary>A soft blurred shadow of the path, offset downwards.</summary>
    public static void Shadow(SKCanvas c, SKPath path, float blur, float dy, byte alpha = 70)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = new SKColor(0x20, 0x18, 0x40, alpha),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.5f, blur)),
        };
        c.Save();
        c.Translate(0, dy);
        c.DrawPath(path, paint);
        c.Restore();
    }

    /// <summary>A soft glow around a path (jets, lights, magic).</summary>
    public static void Glow(SKCanvas c, SKPath path, SKColor color, float blur)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };
        c.DrawPath(path, paint);
    }

    /// <summary>A line in the outline style (door seams, hinges, spokes).</summary>
    public static void Line(SKCanvas c, float x1, float y1, float x2, float y2, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, Color = color, StrokeWidth = width, StrokeCap = SKStrokeCap.Round,
        };
        c.DrawLine(x1, y1, x2, y2, paint);
    }
}
