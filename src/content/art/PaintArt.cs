using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>
/// The colour page's pictures: crayon swatches (plain and chosen), the glow behind the tool in hand, the thickness
/// dots, the patterns the texture roller lays along its strokes, the finger's sparkle and soap bubble, and the
/// soft round brush stamp of the body painter.
/// </summary>
public static class PaintArt
{
    /// <summary>The roller's patterns, one a texture swatch.</summary>
    public const int PatternCount = 6;

    /// <summary>A round crayon dab of paint; the chosen one is bigger with a white ring.</summary>
    public static Sprite Swatch(Color color, bool chosen, int size = 120) =>
        ArtCache.Get(("swatch", color, chosen, size), () =>
        {
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            var cx = size / 2f;
            var r = size * (chosen ? 0.44f : 0.36f);
            var blob = Paths.Circle(cx, cx, r);
            Toon.Shadow(c, blob, size * 0.04f, size * 0.03f);
            if (chosen) Toon.Shape(c, Paths.Circle(cx, cx, r), SKColors.White, size * 0.03f, false, Ink.Line);
            Toon.Shape(c, Paths.Circle(cx, cx, chosen ? r * 0.78f : r), color.ToSk(), size * 0.035f);
            return art.ToSprite($"swatch:{color}:{chosen}");
        });

    /// <summary>The soft yellow ring of light around the tool in hand.</summary>
    public static Sprite ToolGlow(int size = 200) =>
        ArtCache.Get(("tool-glow", size), () =>
        {
            using var art = new ArtCanvas(size, size);
            var ring = Paths.Thick(Paths.Circle(size / 2f, size / 2f, size * 0.42f), size * 0.07f);
            Toon.Glow(art.Canvas, ring, Palette.Yellow.ToSk(), size * 0.04f);
            Toon.Flat(art.Canvas, ring, Palette.Yellow.ToSk());
            return art.ToSprite("tool-glow");
        });

    /// <summary>A white card with a dot as wide as the thickness it stands for (0..1 of the card).</summary>
    public static Sprite Thickness(float fraction, int size = 120) =>
        ArtCache.Get(("thickness", fraction, size), () =>
        {
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            var card = Paths.RoundRect(size * 0.06f, size * 0.06f, size * 0.88f, size * 0.88f, size * 0.22f);
            Toon.Shadow(c, card, size * 0.04f, size * 0.03f);
            Toon.Shape(c, card, SKColors.White, size * 0.03f, false, Ink.Line.WithAlpha(120));
            Toon.Flat(c, Paths.Circle(size / 2f, size / 2f, size * 0.4f * fraction), Ink.Line);
            return art.ToSprite($"thickness:{fraction}");
        });

    /// <summary>A ring around the chosen thickness.</summary>
    public static Sprite Ring(int size = 120) =>
        ArtCache.Get(("ring", size), () =>
        {
            using var art = new ArtCanvas(size, size);
            Toon.Stroke(art.Canvas, Paths.Circle(size / 2f, size / 2f, size * 0.45f), Palette.Orange.ToSk(), size * 0.07f);
            return art.ToSprite("ring");
        });

    /// <summary>Pattern <paramref name="index"/> as a tile that repeats seamlessly: stripes, dots, stars, hearts, zigzag, checks.</summary>
    public static Sprite Pattern(int index, int size = 64) =>
        ArtCache.Get(("pattern", index, size), () =>
        {
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            var (back, front) = PatternColours(index);
            c.Clear(back);
            var s = size;
            switch (index % PatternCount)
            {
                case 0:
                    for (var x = -s; x < s * 2; x += s / 2) Toon.Line(c, x, 0, x + s, s, front, s * 0.16f);
                    break;
                case 1:
                    foreach (var (x, y) in new[] { (0.25f, 0.25f), (0.75f, 0.75f) }) Toon.Flat(c, Paths.Circle(x * s, y * s, s * 0.14f), front);
                    break;
                case 2:
                    Toon.Flat(c, Paths.Star(s / 2f, s / 2f, s * 0.34f), front);
                    break;
                case 3:
                    Toon.Flat(c, Paths.Heart(s / 2f, s / 2f, s * 0.6f), front);
                    break;
                case 4:
                    using (var zig = new SKPathBuilder())
                    {
                        zig.MoveTo(0, s * 0.6f);
                        zig.LineTo(s * 0.25f, s * 0.3f);
                        zig.LineTo(s * 0.5f, s * 0.6f);
                        zig.LineTo(s * 0.75f, s * 0.3f);
                        zig.LineTo(s, s * 0.6f);
                        Toon.Stroke(c, zig.Detach(), front, s * 0.14f);
                    }
                    break;
                default:
                    Toon.Flat(c, Paths.RoundRect(0, 0, s / 2f, s / 2f, 0), front);
                    Toon.Flat(c, Paths.RoundRect(s / 2f, s / 2f, s / 2f, s / 2f, 0), front);
                    break;
            }
            return art.ToSprite($"pattern:{index}", wrap: WrapMode.Repeat);
        });

    /// <summary>The pattern's swatch on the page: a round window onto the pattern with a white rim.</summary>
    public static Sprite PatternSwatch(int index, bool chosen, int size = 120) =>
        ArtCache.Get(("pattern-swatch", index, chosen, size), () =>
        {
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            var cx = size / 2f;
            var r = size * (chosen ? 0.44f : 0.36f);
            var window = Paths.Circle(cx, cx, r);
            Toon.Shadow(c, window, size * 0.04f, size * 0.03f);
            var (back, front) = PatternColours(index);
            c.Save();
            c.ClipPath(window, SKClipOperation.Intersect, true);
            c.Clear(back);
            c.Scale(size / 128f);
            using (var tile = ArtCanvas.FromTexture(Pattern(index).Texture))
            using (var shader = SKShader.CreateBitmap(tile, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat))
            using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
                c.DrawRect(0, 0, 128, 128, paint);
            c.Restore();
            Toon.Gloss(c, window);
            Toon.Stroke(c, window, chosen ? SKColors.White : front.Darker(0.3f), size * (chosen ? 0.07f : 0.035f));
            return art.ToSprite($"pattern-swatch:{index}:{chosen}");
        });

    /// <summary>A four-pointed sparkle for the finger.</summary>
    public static Sprite Sparkle(int size = 48) =>
        ArtCache.Get(("sparkle", size), () =>
        {
            using var art = new ArtCanvas(size, size);
            Toon.Flat(art.Canvas, Paths.Star(size / 2f, size / 2f, size * 0.46f, 4, 0.3f, 0.1f), SKColors.White);
            return art.ToSprite("sparkle");
        });

    /// <summary>A see-through soap bubble for the sponge.</summary>
    public static Sprite Bubble(int size = 64) =>
        ArtCache.Get(("bubble", size), () =>
        {
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            var ball = Paths.Circle(size / 2f, size / 2f, size * 0.44f);
            Toon.Flat(c, ball, new SKColor(0xE8, 0xF8, 0xFF, 90));
            Toon.Stroke(c, ball, new SKColor(0xFF, 0xFF, 0xFF, 210), size * 0.05f);
            Toon.Flat(c, Paths.Ellipse(size * 0.36f, size * 0.34f, size * 0.1f, size * 0.07f), SKColors.White.WithAlpha(220));
            return art.ToSprite("bubble");
        });

    /// <summary>The body painter's brush: a round stamp, opaque in the middle and soft at its rim.</summary>
    public static Texture BrushStamp(int size = 32) =>
        ArtCache.Get(("brush-stamp", size), () =>
        {
            using var art = new ArtCanvas(size, size);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(size / 2f, size / 2f), size / 2f,
                new[] { SKColors.White, SKColors.White, SKColors.White.WithAlpha(0) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            art.Canvas.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
            return art.ToTexture("brush-stamp");
        });

    static (SKColor Back, SKColor Front) PatternColours(int index)
    {
        var crayons = Palette.Crayons;
        var back = crayons[(index * 3 + 2) % 10].ToSk();
        return (back, SKColors.White.Mix(back, 0.12f));
    }
}
