using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>Big, bold, outlined words and numbers a child can read at a glance.</summary>
public static class TextArt
{
    /// <summary>A word or number as a sprite: light-topped fill, thick rounded outline, soft shadow. Size is the font size in pixels.</summary>
    public static Sprite Label(string text, int size = 96, Color? fill = null, Color? outline = null) =>
        ArtCache.Get(("label", text, size, fill, outline), () =>
        {
            var fillSk = (fill ?? Palette.White).ToSk();
            var lineSk = outline?.ToSk() ?? (fillSk == Ink.White ? Ink.Line : Ink.OutlineOf(fillSk));
            using var font = Fonts.Font(size);
            var width = Math.Max(1, (int)MathF.Ceiling(font.MeasureText(text.Length == 0 ? " " : text)));
            var pad = (int)(size * 0.22f);
            using var art = new ArtCanvas(width + pad * 2, (int)(size * 1.3f) + pad * 2);
            Draw(art.Canvas, text, art.Width / 2f, art.Height / 2f, size, fillSk, lineSk);
            return art.ToSprite($"label:{text}");
        });

    /// <summary>A number drawn the same way as a label.</summary>
    public static Sprite Number(int value, int size = 96, Color? fill = null, Color? outline = null) =>
        Label(value.ToString(System.Globalization.CultureInfo.InvariantCulture), size, fill, outline);

    /// <summary>Draws text centred on (cx, cy) in the label style, onto any canvas.</summary>
    internal static void Draw(SKCanvas c, string text, float cx, float cy, float size, SKColor fill, SKColor outline, bool shadow = true)
    {
        if (text.Length == 0) return;
        using var font = Fonts.Font(size);
        var width = font.MeasureText(text);
        font.GetFontMetrics(out var m);
        var baseline = cy - (m.Ascent + m.Descent) / 2;
        using var path = font.GetTextPath(text, new SKPoint(cx - width / 2, baseline));
        var stroke = size * 0.17f;
        if (shadow)
        {
            using var fat = Paths.Thick(path, stroke);
            Toon.Shadow(c, fat, size * 0.04f, size * 0.06f, 80);
        }
        Toon.Stroke(c, path, outline, stroke);
        var b = path.Bounds;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            new[] { fill.Lighter(0.35f), fill, fill.Darker(0.1f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(path, paint);
    }

    /// <summary>Plain flat text centred on (cx, cy): numbers on cars, small captions.</summary>
    internal static void Plain(SKCanvas c, string text, float cx, float cy, float size, SKColor color)
    {
        using var font = Fonts.Font(size);
        font.GetFontMetrics(out var m);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        c.DrawText(text, cx, cy - (m.Ascent + m.Descent) / 2, SKTextAlign.Center, font, paint);
    }

    internal static Vector2 Measure(string text, float size)
    {
        using var font = Fonts.Font(size);
        return new Vector2(font.MeasureText(text), size * 1.2f);
    }
}
