using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>
/// The paint shop's own bits: the soap suds and foam of the sponge's clean, the zoom buttons' magnifiers, the
/// hand tool's button and the soft card each tray item sits on.
/// </summary>
public static class ShopArt
{
    /// <summary>A cluster of shiny soap bubbles.</summary>
    public static Sprite Suds(int size = 200) =>
        ArtCache.Get(("suds", size), () =>
        {
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            var s = size / 200f;
            foreach (var (x, y, r) in new[] { (70f, 120f, 48f), (128f, 112f, 40f), (100f, 70f, 36f), (150f, 62f, 24f), (48f, 66f, 22f) })
            {
                using var bubble = Paths.Circle(x * s, y * s, r * s);
                Toon.Flat(c, bubble, new SKColor(0xDF, 0xF4, 0xFF, 150));
                Toon.Stroke(c, bubble, new SKColor(0x8F, 0xCF, 0xF2, 230), 3f * s);
                Toon.Flat(c, Paths.Ellipse((x - r * 0.35f) * s, (y - r * 0.4f) * s, r * 0.28f * s, r * 0.16f * s), SKColors.White.WithAlpha(220));
            }
            return art.ToSprite("suds");
        });

    /// <summary>A soft white puff of foam.</summary>
    public static Sprite Foam(int size = 64) =>
        ArtCache.Get(("foam", size), () =>
        {
            using var art = new ArtCanvas(size, size);
            using var puff = Paths.Circle(size / 2f, size / 2f, size * 0.42f);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(size / 2f, size / 2f), size * 0.42f,
                new[] { SKColors.White, SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            art.Canvas.DrawPath(puff, paint);
            return art.ToSprite("foam");
        });

    /// <summary>A round button with a magnifier, plus for zooming in, minus for out.</summary>
    public static Sprite Zoom(bool zoomIn, int size = 160) =>
        ArtCache.Get(("zoom", zoomIn, size), () =>
        {
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            var h = size / 2f;
            Button(c, h, size, Ink.Hex(0x22C3B5));
            var line = size * 0.07f;
            Toon.Line(c, h + size * 0.1f, h + size * 0.1f, h + size * 0.27f, h + size * 0.27f, Ink.White, line * 1.6f);
            using var glass = Paths.Circle(h - size * 0.05f, h - size * 0.05f, size * 0.2f);
            Toon.Stroke(c, glass, Ink.White, line);
            Toon.Line(c, h - size * 0.15f, h - size * 0.05f, h + size * 0.05f, h - size * 0.05f, Ink.White, line * 0.8f);
            if (zoomIn) Toon.Line(c, h - size * 0.05f, h - size * 0.15f, h - size * 0.05f, h + size * 0.05f, Ink.White, line * 0.8f);
            return art.ToSprite($"zoom:{zoomIn}");
        });

    /// <summary>The hand tool's round button with an open hand.</summary>
    public static Sprite Hand(int size = 160) =>
        ArtCache.Get(("hand-tool", size), () =>
        {
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            Button(c, size / 2f, size, Ink.Hex(0x22C3B5));
            c.Save();
            c.Translate(size * 0.12f, size * 0.12f);
            c.Scale(0.76f);
            PropArt.Draw(c, Prop.Hand, size / 2f, size / 2f, size * 0.8f);
            c.Restore();
            return art.ToSprite("hand-tool");
        });

    /// <summary>The soft rounded card a sticker, tyre or decoration sits on in its tray.</summary>
    public static Sprite TrayCard(int size = 180) =>
        ArtCache.Get(("tray-card", size), () =>
        {
            using var art = new ArtCanvas(size, size);
            using var card = Paths.RoundRect(size * 0.05f, size * 0.05f, size * 0.9f, size * 0.9f, size * 0.22f);
            Toon.Flat(art.Canvas, card, new SKColor(0xEE, 0xF3, 0xFB));
            Toon.Stroke(art.Canvas, card, new SKColor(0xC9, 0xD6, 0xEA), size * 0.025f);
            return art.ToSprite("tray-card");
        });

    static void Button(SKCanvas c, float h, int size, SKColor colour)
    {
        using var round = Paths.Circle(h, h, size * 0.44f);
        Toon.Shadow(c, round, size * 0.04f, size * 0.03f);
        Toon.Shape(c, round, colour, size * 0.035f);
    }
}
