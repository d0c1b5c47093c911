/*
 * Draws landscape pieces straight onto the caller's canvas in its own pixels, y growing downwards,
 * each sized by the measures passed in. Nothing is kept between calls, so order matters: later
 * pieces cover earlier ones, and the sky, which fills the whole area, goes first. Hills gives the
 * outline of a ridge for Band to paint, and HillY gives the height of that ridge so that things
 * can stand on it. Scattered details take their numbers from Dice, where the order of draws
 * decides the picture.
 */
using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Pieces of landscape shared by the backdrops: skies, rolling hills, trees, houses, stars.</summary>
static class Scenery
{
    public static void Sky(SKCanvas c, float w, float h, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { top, bottom }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, paint);
    }

    /// <summary>Draws a piece three times, one width apart, so a strip tiles without a seam.</summary>
    public static void Tiled(SKCanvas c, float width, Action draw)
    {
        // What pokes out past one edge is drawn again coming in at the other, and the canvas cuts
        // off the rest.
        foreach (var dx in new[] { -width, 0, width })
        {
            // Without the save and restore the shifts would add up from pass to pass.
            c.Save();
            c.Translate(dx, 0);
            draw();
            c.Restore();
        }
    }

    /// <summary>A band of hills whose top follows whole sine waves across the width, so it tiles.</summary>
    public static SKPath Hills(float w, float h, float baseY, float amp, int waves, float phase, int ripple = 0)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, h);
        // The width should be a multiple of 8: at 1024 the last sample lands on the right edge
        // itself, where the strip has to meet its own start.
        for (var x = 0; x <= w; x += 8)
        {
            // t runs from 0 to a full turn, and waves and ripple are whole numbers, so both ends
            // get the same height whatever the phase.
            var t = x / w * MathF.PI * 2;
            var y = baseY - amp * MathF.Sin(t * waves + phase) - (ripple > 0 ? amp * 0.3f * MathF.Sin(t * ripple + phase * 2) : 0);
            b.LineTo(x, y);
        }
        b.LineTo(w, h);
        b.Close();
        // The caller owns the path and disposes it.
        return b.Detach();
    }

    /// <summary>
    /// Repeats the formula in Hills, so change both together, and pass the same arguments as for
    /// the ridge or things will float or sink.
    /// </summary>
    public static float HillY(float x, float w, float baseY, float amp, int waves, float phase, int ripple = 0)
    {
        var t = x / w * MathF.PI * 2;
        return baseY - amp * MathF.Sin(t * waves + phase) - (ripple > 0 ? amp * 0.3f * MathF.Sin(t * ripple + phase * 2) : 0);
    }

    public static void Band(SKCanvas c, SKPath hills, SKColor fill, float line)
    {
        Toon.Shape(c, hills, fill, line, false, fill.Darker(0.25f));
    }

    public static void Cloud(SKCanvas c, float x, float y, float w, byte alpha = 255)
    {
        using var cloud = Paths.Cloud(x, y, w);
        // Multiplying before dividing keeps the whole-number sum from dropping to 0: alpha 128
        // gives 15.
        Toon.Shadow(c, cloud, w * 0.02f, w * 0.03f, (byte)(30 * alpha / 255));
        Toon.Shape(c, cloud, SKColors.White.WithAlpha(alpha), Math.Max(3, w * 0.018f), false, Ink.Hex(0xA9C8E8).WithAlpha(alpha));
    }

    public static void Sun(SKCanvas c, float x, float y, float r)
    {
        using var glow = Paths.Circle(x, y, r * 1.7f);
        Toon.Glow(c, glow, Ink.Hex(0xFFF3A0).WithAlpha(120), r * 0.5f);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            // Rays start at 1.15 r, leaving a gap round the disc, and end at 1.6 r, inside the
            // glow's 1.7 r.
            using var ray = Paths.Poly(r * 0.05f, x + MathF.Cos(a - 0.12f) * r * 1.15f, y + MathF.Sin(a - 0.12f) * r * 1.15f,
                x + MathF.Cos(a) * r * 1.6f, y + MathF.Sin(a) * r * 1.6f, x + MathF.Cos(a + 0.12f) * r * 1.15f, y + MathF.Sin(a + 0.12f) * r * 1.15f);
            Toon.Shape(c, ray, Ink.Hex(0xFFD84A), r * 0.04f, false);
        }
        using var disc = Paths.Circle(x, y, r);
        Toon.Shape(c, disc, Ink.Hex(0xFFD23F), r * 0.06f);
        Faces.Pupil(c, x - r * 0.3f, y - r * 0.05f, r * 0.12f);
        Faces.Pupil(c, x + r * 0.3f, y - r * 0.05f, r * 0.12f);
        Faces.Cheek(c, x - r * 0.5f, y + r * 0.25f, r * 0.16f);
        Faces.Cheek(c, x + r * 0.5f, y + r * 0.25f, r * 0.16f);
        Faces.Smile(c, x, y + r * 0.28f, r * 0.5f, false, Ink.Hex(0xB36B00), r * 0.07f);
    }

    /// <summary>A lollipop tree standing on y.</summary>
    public static void Tree(SKCanvas c, float x, float y, float s, SKColor leaves)
    {
        using var trunk = Paths.RoundRect(x - s * 0.09f, y - s * 0.55f, s * 0.18f, s * 0.6f, s * 0.06f);
        Toon.Shape(c, trunk, Ink.Hex(0xA8693A), s * 0.04f);
        // Joined into one shape so no outline shows where the circles overlap.
        using var crown = Paths.Union(Paths.Circle(x, y - s * 0.8f, s * 0.36f), Paths.Circle(x - s * 0.24f, y - s * 0.6f, s * 0.26f),
            Paths.Circle(x + s * 0.24f, y - s * 0.62f, s * 0.27f));
        Toon.Shape(c, crown, leaves, s * 0.04f);
    }

    /// <summary>A pointed pine tree standing on y.</summary>
    public static void Pine(SKCanvas c, float x, float y, float s, SKColor leaves)
    {
        using var trunk = Paths.RoundRect(x - s * 0.07f, y - s * 0.5f, s * 0.14f, s * 0.55f, s * 0.04f);   // reaches up under the lowest branches
        Toon.Shape(c, trunk, Ink.Hex(0x8A5230), s * 0.035f);
        // Drawn from the bottom up, so each narrower tier covers the tip of the one below: the
        // first tip is at y - 0.85 s, the second tier's base at y - 0.73 s.
        for (var i = 0; i < 3; i++)
        {
            var top = y - s * (0.55f + i * 0.28f);
            var half = s * (0.38f - i * 0.08f);
            using var tier = Paths.Poly(s * 0.06f, x, top - s * 0.3f, x + half, top + s * 0.1f, x - half, top + s * 0.1f);
            Toon.Shape(c, tier, leaves, s * 0.035f);
        }
    }

    /// <summary>A little house with a pitched roof, a door and windows, standing on y.</summary>
    public static void House(SKCanvas c, float x, float y, float w, float h, SKColor wall, SKColor roof)
    {
        // Here x is the left wall, not the middle. The roof overhangs by a tenth of w each side
        // and rises w / 2 above the walls: 380 by 170 stands 360 tall.
        var line = w * 0.03f;
        using var body = Paths.RoundRect(x, y - h, w, h, w * 0.05f);
        Toon.Shape(c, body, wall, line);
        using var top = Paths.Poly(w * 0.06f, x - w * 0.1f, y - h + 4, x + w / 2, y - h - w * 0.5f, x + w * 1.1f, y - h + 4);
        Toon.Shape(c, top, roof, line);
        using var door = Paths.RoundRect(x + w * 0.4f, y - h * 0.45f, w * 0.22f, h * 0.45f, w * 0.08f);
        Toon.Shape(c, door, roof.Darker(0.1f), line * 0.8f);
        foreach (var wx in new[] { 0.12f, 0.7f })
        {
            using var window = Paths.RoundRect(x + w * wx, y - h * 0.8f, w * 0.2f, w * 0.2f, w * 0.05f);
            Toon.Shape(c, window, Ink.Hex(0xBFEAFF), line * 0.7f, true, wall.Darker(0.45f));
        }
    }

    /// <summary>Tiny twinkling dots and a few star shapes, placed by a fixed pattern so every run matches.</summary>
    public static void Stars(SKCanvas c, float w, float h, int count)
    {
        var rng = new Dice(7);
        for (var i = 0; i < count; i++)
        {
            // Each dot takes four numbers in a fixed order, so an extra draw here would move every
            // later star.
            var x = rng.Next() * w;
            var y = rng.Next() * h;
            var r = 1.5f + rng.Next() * 3f;
            using var dot = Paths.Circle(x, y, r);
            Toon.Flat(c, dot, SKColors.White.WithAlpha((byte)(140 + rng.Next() * 115)));
            if (i % 9 == 0)
            {
                using var star = Paths.Star(x, y, r * 4, 4, 0.3f, 0.1f);
                Toon.Glow(c, star, Ink.Hex(0xFFF6B0).WithAlpha(120), r * 2);
                Toon.Flat(c, star, Ink.Hex(0xFFF6B0));
            }
        }
    }
}

/// <summary>A small fixed-seed number source, so scattered details land in the same place every run.</summary>
sealed class Dice(uint seed)
{
    /// <summary>
    /// A state of 0 would stay 0 for ever; adding 1 keeps seed 0 clear of that.
    /// </summary>
    uint _state = seed * 2654435761u + 1;

    /// <summary>A number in [0, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        // A float holds 24 bits exactly, so the largest result, 16777215 / 16777216, stays below
        // 1.
        return (_state & 0xFFFFFF) / (float)0x1000000;
    }
}
