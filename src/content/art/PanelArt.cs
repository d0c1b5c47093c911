/*
 * Draws the rounded panel, card and ribbon banner as sprites. Each method hands ArtCache a key and
 * a lambda that builds outlines with Paths, paints them through Toon or a gradient onto its own
 * ArtCanvas, and turns the canvas into a sprite. The key holds a kind name plus every argument, so
 * a new parameter that changes the picture must join it. Drawing runs back to front, with later
 * layers covering earlier ones, so the order of calls matters.
 */
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>Panels and cards with big rounded corners: a coloured frame around a warm light inside.</summary>
public static class PanelArt
{
    /// <summary>A framed panel (pop-ups, the privacy notice, the rating panel).</summary>
    public static Sprite Panel(int width, int height, Color? color = null, int radius = 56) =>
        ArtCache.Get(("panel", width, height, color, radius), () =>
        {
            var fill = color?.ToSk() ?? Ink.Hex(0x3A7BEA);
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            var pad = Math.Min(width, height) * 0.04f;
            // For a 400 by 300 panel the pad is 12 and the frame 16.5; the floor of 10 keeps the
            // coloured border visible on small panels.
            var frame = Math.Max(10f, Math.Min(width, height) * 0.055f);
            // Sits 0.6 pad from the top and 1.4 pad from the bottom, leaving more room below for
            // the shadow.
            using var outer = Paths.RoundRect(pad, pad * 0.6f, width - pad * 2, height - pad * 2, radius);
            Toon.Shadow(c, outer, pad * 0.6f, pad * 0.5f, 80);
            Toon.Shape(c, outer, fill, Math.Max(3f, frame * 0.22f), false);
            // Inset by the frame on all four sides; taking the frame off the radius too keeps the
            // border even round the corners, with 8 as the least rounding.
            using var inner = Paths.RoundRect(pad + frame, pad * 0.6f + frame, width - (pad + frame) * 2, height - pad * 2 - frame * 2, Math.Max(8, radius - frame));
            using (var cream = new SKPaint { IsAntialias = true })
            {
                cream.Shader = SKShader.CreateLinearGradient(new SKPoint(0, inner.Bounds.Top), new SKPoint(0, inner.Bounds.Bottom),
                    new[] { Ink.Hex(0xFFFEF8), Ink.Hex(0xFFF2D9) }, SKShaderTileMode.Clamp);
                c.DrawPath(inner, cream);
            }
            Toon.Stroke(c, inner, fill.Darker(0.35f), Math.Max(2f, frame * 0.16f));
            Toon.Gloss(c, outer, 0.5f);
            return art.ToSprite("panel");
        });

    /// <summary>A plain white card with a coloured edge (thumbnails, portraits).</summary>
    public static Sprite Card(int width, int height, Color? color = null, int radius = 36) =>
        ArtCache.Get(("card", width, height, color, radius), () =>
        {
            var edge = color?.ToSk() ?? Ink.Hex(0x4CC4F5);
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            var pad = Math.Max(4f, Math.Min(width, height) * 0.05f);
            using var card = Paths.RoundRect(pad, pad * 0.7f, width - pad * 2, height - pad * 2, radius);
            Toon.Shadow(c, card, pad * 0.5f, pad * 0.45f, 70);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, pad), new SKPoint(0, height - pad),
                new[] { SKColors.White, edge.Lighter(0.8f) }, SKShaderTileMode.Clamp);
            c.DrawPath(card, paint);
            Toon.Stroke(c, card, edge, Math.Max(4f, pad * 0.9f));
            return art.ToSprite("card");
        });

    /// <summary>A ribbon banner carrying a title.</summary>
    public static Sprite Banner(string title, int width = 720, int height = 180, Color? color = null) =>
        ArtCache.Get(("banner", title, width, height, color), () =>
        {
            var fill = color?.ToSk() ?? Ink.Hex(0xF2434B);
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            var h = height * 0.62f;
            var top = (height - h) / 2 - height * 0.04f;
            var tail = width * 0.12f;
            var line = Math.Max(3f, height * 0.03f);
            // The tails come before the band, which covers their inner ends: each reaches in to
            // 1.4 tail while the band starts at 1 tail.
            foreach (var side in new[] { -1, 1 })
            {
                var x0 = side < 0 ? height * 0.04f : width - height * 0.04f;
                var x1 = side < 0 ? tail * 1.4f : width - tail * 1.4f;
                // The fifth point lies halfway down the outer edge (0.76 is midway between 0.3 and
                // 1.22) and 0.35 tail inwards, cutting the ribbon's notch; side flips its
                // direction.
                using var end = Paths.Poly(h * 0.08f, x0, top + h * 0.3f, x1, top + h * 0.3f, x1, top + h * 1.22f, x0, top + h * 1.22f, x0 - side * tail * 0.35f, top + h * 0.76f);
                Toon.Shape(c, end, fill.Darker(0.22f), line);
            }
            using var band = Paths.RoundRect(tail, top, width - tail * 2, h, h * 0.22f);
            Toon.Shadow(c, band, height * 0.03f, height * 0.04f, 60);
            Toon.Shape(c, band, fill, line);
            TextArt.Draw(c, title, width / 2f, top + h / 2, h * 0.56f, SKColors.White, fill.Darker(0.5f), false);
            return art.ToSprite($"banner:{title}");
        });
}
