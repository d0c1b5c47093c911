using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>Candy-like buttons that look pressable: a coloured cap over a darker base, with a white icon or word.</summary>
public static class ButtonArt
{
    /// <summary>A round button with an icon; null colour picks the icon's usual button colour.</summary>
    public static Sprite Round(Icon icon, Color? color = null, int size = 160) =>
        ArtCache.Get(("round", icon, color, size), () =>
        {
            var fill = color?.ToSk() ?? ColourFor(icon);
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            var r = size * 0.44f;
            var cx = size / 2f;
            var cy = size * 0.47f;
            var depth = size * 0.045f;
            Base(c, Paths.Circle(cx, cy, r), fill, depth, size);
            IconArt.Draw(c, icon, cx, cy, r * 1.15f, SKColors.White, fill.Darker(0.45f), false);
            return art.ToSprite($"button:{icon}", new Vector2(0.5f, 0.5f));
        });

    /// <summary>A rounded-square button with an icon (tabs, tool trays).</summary>
    public static Sprite Square(Icon icon, Color? color = null, int size = 160) =>
        ArtCache.Get(("square", icon, color, size), () =>
        {
            var fill = color?.ToSk() ?? ColourFor(icon);
            using var art = new ArtCanvas(size, size);
            var c = art.Canvas;
            var side = size * 0.86f;
            var x = (size - side) / 2;
            var depth = size * 0.045f;
            Base(c, Paths.RoundRect(x, x - depth / 2, side, side - depth, size * 0.22f), fill, depth, size);
            IconArt.Draw(c, icon, size / 2f, size * 0.47f, side * 0.62f, SKColors.White, fill.Darker(0.45f), false);
            return art.ToSprite($"square:{icon}");
        });

    /// <summary>A wide pill button with a word and, optionally, an icon before it.</summary>
    public static Sprite Pill(string text, Color? color = null, int width = 420, int height = 150, Icon? icon = null) =>
        ArtCache.Get(("pill", text, color, width, height, icon), () =>
        {
            var fill = color?.ToSk() ?? Ink.Hex(0x3DBB5A);
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            var depth = height * 0.06f;
            var pad = height * 0.07f;
            var h = height - pad * 2 - depth;
            Base(c, Paths.RoundRect(pad, pad, width - pad * 2, h, h / 2), fill, depth, height);
            var cy = pad + h / 2;
            var textSize = h * 0.52f;
            var textWidth = TextArt.Measure(text, textSize).X;
            var iconSize = icon == null ? 0 : h * 0.62f;
            var gap = icon == null ? 0 : h * 0.16f;
            // The words and icon stay clear of the rounded ends: a long label gets smaller rather than run over the edge.
            var room = width - pad * 2 - h * 0.7f;
            var needed = textWidth + iconSize + gap;
            if (needed > room && needed > 0)
            {
                var k = room / needed;
                (textSize, textWidth, iconSize, gap) = (textSize * k, textWidth * k, iconSize * k, gap * k);
            }
            var left = width / 2f - (textWidth + iconSize + gap) / 2;
            if (icon != null) IconArt.Draw(c, icon.Value, left + iconSize / 2, cy, iconSize, SKColors.White, fill.Darker(0.45f), false);
            TextArt.Draw(c, text, left + iconSize + gap + textWidth / 2, cy, textSize, SKColors.White, fill.Darker(0.45f), false);
            return art.ToSprite($"pill:{text}");
        });

    /// <summary>The usual colour of a button carrying this icon, so the same job always looks the same.</summary>
    internal static SKColor ColourFor(Icon icon) => icon switch
    {
        Icon.Play or Icon.Check or Icon.Gas or Icon.Next => Ink.Hex(0x3DBB5A),
        Icon.Close or Icon.Brake or Icon.Heart => Ink.Hex(0xF2434B),
        Icon.Home or Icon.Info or Icon.Privacy => Ink.Hex(0x3A7BEA),
        Icon.Back or Icon.Undo or Icon.Restart => Ink.Hex(0xFF8A2B),
        Icon.SoundOn or Icon.SoundOff => Ink.Hex(0x22B7E8),
        Icon.MusicOn or Icon.MusicOff => Ink.Hex(0x8E5AE8),
        Icon.Pause or Icon.Star or Icon.Trophy or Icon.Coin or Icon.Jump => Ink.Hex(0xFFB62E),
        Icon.Brush or Icon.Pencil or Icon.Bucket or Icon.Spray or Icon.Sticker => Ink.Hex(0xFF6FB5),
        Icon.Sponge or Icon.Tyre or Icon.Fuel => Ink.Hex(0x22C3B5),
        _ => Ink.Hex(0x3A7BEA),
    };

    /// <summary>The pressable body: soft shadow, darker base below, glossy cap above, crisp outline around both.</summary>
    static void Base(SKCanvas c, SKPath cap, SKColor fill, float depth, int size)
    {
        using (cap)
        {
            var line = fill.Darker(0.5f);
            var outline = Math.Max(2f, size * 0.028f);
            using var under = new SKPath(cap);
            under.Offset(0, depth);
            Toon.Shadow(c, under, size * 0.03f, depth * 0.8f, 70);
            Toon.Flat(c, under, fill.Darker(0.3f));
            Toon.Stroke(c, under, line, outline);
            Toon.Fill(c, cap, fill, false);
            var b = cap.Bounds;
            var inset = Math.Min(b.Width, b.Height) * 0.08f;
            using var shine = Paths.RoundRect(b.Left + inset * 1.6f, b.Top + inset * 0.7f, b.Width - inset * 3.2f, b.Height * 0.36f, b.Height * 0.2f);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, shine.Bounds.Top), new SKPoint(0, shine.Bounds.Bottom),
                new[] { SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(10) }, SKShaderTileMode.Clamp);
            c.Save();
            c.ClipPath(cap, SKClipOperation.Intersect, true);
            c.DrawPath(shine, paint);
            c.Restore();
            Toon.Stroke(c, cap, line, outline);
        }
    }
}
