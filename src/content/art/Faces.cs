using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Friendly faces: big shiny eyes, smiles and rosy cheeks, for drivers and for cars that look back.</summary>
static class Faces
{
    /// <summary>A big eye: white with an outline, a dark pupil looking (lookX, lookY) in [-1, 1], and a sparkle.</summary>
    public static void Eye(SKCanvas c, float cx, float cy, float r, float lookX = 0.15f, float lookY = 0.1f, float line = 0)
    {
        var outline = line > 0 ? line : r * 0.16f;
        using var white = Paths.Ellipse(cx, cy, r * 0.86f, r);
        Toon.Flat(c, white, SKColors.White);
        Toon.Stroke(c, white, Ink.Line, outline);
        Pupil(c, cx + lookX * r * 0.3f, cy + lookY * r * 0.3f, r * 0.58f);
    }

    /// <summary>A dark shiny pupil with its sparkle (also used alone as a dot eye).</summary>
    public static void Pupil(SKCanvas c, float cx, float cy, float r)
    {
        using var dot = Paths.Ellipse(cx, cy, r * 0.9f, r);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy + r * 0.3f), r * 1.1f,
            new[] { new SKColor(0x55, 0x40, 0x70), new SKColor(0x24, 0x1C, 0x30) }, SKShaderTileMode.Clamp);
        c.DrawPath(dot, paint);
        using var spark = Paths.Circle(cx - r * 0.32f, cy - r * 0.36f, r * 0.3f);
        Toon.Flat(c, spark, SKColors.White);
        using var small = Paths.Circle(cx + r * 0.3f, cy + r * 0.35f, r * 0.13f);
        Toon.Flat(c, small, SKColors.White.WithAlpha(200));
    }

    /// <summary>A smile as a rounded arc w wide; open draws a mouth with a tongue.</summary>
    public static void Smile(SKCanvas c, float cx, float cy, float w, bool open = false, SKColor? line = null, float width = 0)
    {
        var ink = line ?? Ink.Line;
        var stroke = width > 0 ? width : w * 0.13f;
        if (!open)
        {
            using var arcB = new SKPathBuilder();
            arcB.MoveTo(cx - w / 2, cy - w * 0.08f);
            arcB.QuadTo(cx, cy + w * 0.42f, cx + w / 2, cy - w * 0.08f);
            using var arc = arcB.Detach();
            Toon.Stroke(c, arc, ink, stroke);
            return;
        }
        using var mouthB = new SKPathBuilder();
        mouthB.MoveTo(cx - w / 2, cy - w * 0.12f);
        mouthB.QuadTo(cx, cy - w * 0.02f, cx + w / 2, cy - w * 0.12f);
        mouthB.QuadTo(cx + w * 0.45f, cy + w * 0.5f, cx, cy + w * 0.5f);
        mouthB.QuadTo(cx - w * 0.45f, cy + w * 0.5f, cx - w / 2, cy - w * 0.12f);
        mouthB.Close();
        using var mouth = mouthB.Detach();
        Toon.Flat(c, mouth, new SKColor(0x8A, 0x2A, 0x3E));
        c.Save();
        c.ClipPath(mouth, SKClipOperation.Intersect, true);
        using var tongue = Paths.Ellipse(cx, cy + w * 0.5f, w * 0.28f, w * 0.22f);
        Toon.Flat(c, tongue, new SKColor(0xFF, 0x7A, 0x8C));
        c.Restore();
        Toon.Stroke(c, mouth, ink, stroke * 0.8f);
    }

    /// <summary>A soft pink blush.</summary>
    public static void Cheek(SKCanvas c, float cx, float cy, float r)
    {
        using var blush = Paths.Ellipse(cx, cy, r, r * 0.66f);
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = new SKColor(0xFF, 0x6F, 0x91, 110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.3f),
        };
        c.DrawPath(blush, paint);
    }
}
