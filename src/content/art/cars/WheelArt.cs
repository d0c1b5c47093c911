/*
 * Paints tyres with their hubs and turns them into square sprites. Tyre asks the cache and runs
 * Make on a miss; Make opens a canvas and calls Draw, which paints the tyre, then a faint ring on
 * its side wall, then the hub. Sizes are fractions of the radius, apart from a least outline width
 * and the fixed margin, so one set of numbers serves small and large wheels. Draw can also paint
 * straight onto a canvas that the caller already has.
 */
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>The kinds of tyre: each family has its own, and the paint screen can swap them.</summary>
public enum TyreStyle { Classic, Chunky, Knobby, Glow, Hero, Slick, Spoke, Roller, Drum }

/// <summary>Round wheels that look good spinning: a dark tyre with tread, a shiny hub, bolts off-centre so turning shows.</summary>
public static class WheelArt
{
    /// <summary>A wheel as a square sprite (pivot at its centre) for a wheel of radius pixels.</summary>
    public static Sprite Tyre(TyreStyle style, Color hub, int radius = 56) =>
        ArtCache.Get(("tyre", style, hub, radius), () => Make(style, hub.ToSk(), radius, $"tyre:{style}"));

    /// <summary>
    /// The margin of 5 on each side leaves room for the outline, which can reach past the radius.
    /// Radius 56 gives 112 + 10 = 122 pixels, with the centre at 61, where the sprite must turn.
    /// </summary>
    internal static Sprite Make(TyreStyle style, SKColor hub, float radius, string name)
    {
        var pad = 5;
        var size = (int)MathF.Ceiling(radius * 2) + pad * 2;
        using var art = new ArtCanvas(size, size);
        Draw(art.Canvas, style, size / 2f, size / 2f, radius, hub);
        return art.ToSprite(name);
    }

    internal static void Draw(SKCanvas c, TyreStyle style, float cx, float cy, float r, SKColor hub)
    {
        // The outline scales with the wheel but stops shrinking at 2.5, which takes over below a
        // radius of about 28. At radius 56 it is about 5.
        var line = Math.Max(2.5f, r * 0.09f);
        var tyre = Ink.Tyre;
        switch (style)
        {
            case TyreStyle.Knobby: Knobs(c, cx, cy, r, 14, 0.13f, tyre, line); break;
            case TyreStyle.Chunky: Knobs(c, cx, cy, r, 10, 0.1f, tyre, line); break;
            case TyreStyle.Drum:
                {
                    using var drum = Paths.Circle(cx, cy, r);
                    Toon.Shape(c, drum, Ink.Hex(0x9AA3B5), line);
                    break;
                }
            default:
                {
                    // The circle is drawn slightly inside r so that most of the outline's outer
                    // half stays within the wheel's radius.
                    using var round = Paths.Circle(cx, cy, r - line * 0.3f);
                    TyreFill(c, round, cx, cy, r, tyre);
                    Toon.Stroke(c, round, Ink.Hex(0x22212B), line);
                    break;
                }
        }
        // The hub's share of the radius sets how thick the tyre looks: at radius 56 a Spoke hub is
        // about 40 and a Knobby one about 26. Classic, Glow and Hero use the last value.
        var hubR = style switch
        {
            TyreStyle.Knobby => r * 0.46f,
            TyreStyle.Slick => r * 0.62f,
            TyreStyle.Spoke => r * 0.72f,
            TyreStyle.Roller => r * 0.58f,
            TyreStyle.Drum => r * 0.5f,
            TyreStyle.Chunky => r * 0.52f,
            _ => r * 0.56f,
        };
        // The ring lies a tenth of the radius outside the hub, on the rubber. Roller and Drum go
        // without it.
        if (style != TyreStyle.Roller && style != TyreStyle.Drum)
        {
            using var wall = Paths.Circle(cx, cy, hubR + r * 0.1f);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.05f, Color = SKColors.White.WithAlpha(40) };
            c.DrawPath(wall, paint);
        }
        Hub(c, style, cx, cy, hubR, hub, line);
    }

    static void TyreFill(SKCanvas c, SKPath path, float cx, float cy, float r, SKColor tyre)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The middle of the gradient sits above the wheel's centre, so the top looks lit and the
        // lower edge darkest. The bottom of the tyre is 1.15 r from that point, beyond the
        // gradient's 1.05 r, and Clamp keeps the darkest colour there.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy - r * 0.15f), r * 1.05f,
            new[] { tyre.Lighter(0.2f), tyre, tyre.Darker(0.3f) }, new[] { 0.55f, 0.8f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(path, paint);
    }

    /// <summary>A tyre with blocky tread knobs all round.</summary>
    static void Knobs(SKCanvas c, float cx, float cy, float r, int count, float depth, SKColor tyre, float line)
    {
        var xy = new List<float>();
        // Depth is the part of the radius cut away between knobs: 0.13 at radius 56 puts the gaps
        // at about 48.7.
        var inner = r * (1 - depth);
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.PI * 2 / count;
            var step = MathF.PI * 2 / count;
            // Four points make one knob: it rises over the first 18% of the step, stays at full
            // radius until 62%, falls by 80%, and the rest is gap. With 14 knobs a step is about
            // 25.7 degrees, so the flat top covers about 11. The points must stay in order of
            // angle or the outline would cross itself.
            foreach (var (da, rr) in new[] { (0f, inner), (step * 0.18f, r), (step * 0.62f, r), (step * 0.8f, inner) })
            {
                xy.Add(cx + rr * MathF.Cos(a + da));
                xy.Add(cy + rr * MathF.Sin(a + da));
            }
        }
        using var path = Paths.Poly(r * 0.05f, xy.ToArray());
        TyreFill(c, path, cx, cy, r, tyre);
        Toon.Stroke(c, path, Ink.Hex(0x22212B), line);
    }

    /// <summary>
    /// Here r is the radius of the hub, not of the wheel. Each style paints the full disc first and
    /// its details over it.
    /// </summary>
    static void Hub(SKCanvas c, TyreStyle style, float cx, float cy, float r, SKColor hub, float line)
    {
        using var disc = Paths.Circle(cx, cy, r);
        switch (style)
        {
            case TyreStyle.Glow:
                {
                    // The glow must come before the disc, which covers its middle and leaves a
                    // halo round the rim.
                    using var glow = Paths.Circle(cx, cy, r * 1.05f);
                    Toon.Glow(c, glow, hub.WithAlpha(200), r * 0.25f);
                    Toon.Shape(c, disc, Ink.Hex(0x2E2D3A), line, false, hub);
                    using var ring = Paths.Circle(cx, cy, r * 0.7f);
                    Toon.Stroke(c, ring, hub, r * 0.2f);
                    using var core = Paths.Circle(cx, cy, r * 0.28f);
                    Toon.Shape(c, core, hub.Lighter(0.5f), line * 0.6f, false, hub.Darker(0.3f));
                    return;
                }
            case TyreStyle.Hero:
                Toon.Shape(c, disc, hub, line);
                using (var star = Paths.Star(cx, cy + r * 0.05f, r * 0.72f))
                    Toon.Shape(c, star, Ink.Hex(0xFFD23F), line * 0.7f);
                return;
            case TyreStyle.Spoke:
                Toon.Shape(c, disc, hub, line * 0.8f);
                for (var i = 0; i < 8; i++)
                {
                    // Eight spokes stand 45 degrees apart, turned by 0.2 radians so that none lies
                    // exactly level or upright. The cap drawn afterwards hides where they meet.
                    var a = i * MathF.PI / 4 + 0.2f;
                    Toon.Line(c, cx, cy, cx + r * 0.9f * MathF.Cos(a), cy + r * 0.9f * MathF.Sin(a), Ink.OutlineOf(hub), line * 0.55f);
                }
                using (var cap = Paths.Circle(cx, cy, r * 0.26f)) Toon.Shape(c, cap, Ink.Hex(0xC9D0DC), line * 0.6f);
                return;
            case TyreStyle.Slick:
                Toon.Shape(c, disc, hub, line * 0.8f);
                for (var i = 0; i < 5; i++)
                {
                    var a = i * MathF.PI * 2 / 5 + 0.3f;
                    // A line has no area to fill, so Thick widens it into a shape that can take
                    // both a fill and an outline.
                    using var centre = LinePath(cx, cy, cx + r * 0.78f * MathF.Cos(a), cy + r * 0.78f * MathF.Sin(a));
                    using var spoke = Paths.Thick(centre, r * 0.2f);
                    Toon.Shape(c, spoke, Ink.Hex(0xE9EDF5), line * 0.5f, false, Ink.OutlineOf(hub));
                }
                using (var cap = Paths.Circle(cx, cy, r * 0.26f)) Toon.Shape(c, cap, hub.Darker(0.2f), line * 0.6f);
                return;
            case TyreStyle.Roller:
                Toon.Shape(c, disc, hub, line * 0.8f);
                using (var cap = Paths.Circle(cx, cy, r * 0.4f)) Toon.Shape(c, cap, hub.Darker(0.25f), line * 0.6f);
                // This single bolt is the only part of the Roller hub off its centre, so without
                // it a turning wheel would seem to stand still.
                Bolt(c, cx + r * 0.55f, cy, r * 0.13f, hub, line);
                return;
            default:
                Toon.Shape(c, disc, hub, line * 0.9f);
                using (var cap = Paths.Circle(cx, cy, r * 0.36f)) Toon.Shape(c, cap, hub.Lighter(0.35f), line * 0.6f, false, Ink.OutlineOf(hub));
                var bolts = style == TyreStyle.Chunky || style == TyreStyle.Knobby ? 6 : 5;
                for (var i = 0; i < bolts; i++)
                {
                    // Taking away a quarter turn puts the first bolt at the top. Bolts reach from
                    // 0.56 r to 0.76 r, clear of the cap at 0.36 r.
                    var a = i * MathF.PI * 2 / bolts - MathF.PI / 2;
                    Bolt(c, cx + r * 0.66f * MathF.Cos(a), cy + r * 0.66f * MathF.Sin(a), r * 0.1f, hub, line);
                }
                return;
        }
    }

    static void Bolt(SKCanvas c, float x, float y, float r, SKColor hub, float line)
    {
        using var bolt = Paths.Circle(x, y, r);
        Toon.Shape(c, bolt, hub.Darker(0.3f), line * 0.4f, false);
    }

    /// <summary>
    /// The caller owns the returned path and must dispose of it.
    /// </summary>
    static SKPath LinePath(float x1, float y1, float x2, float y2)
    {
        using var pB = new SKPathBuilder();
        pB.MoveTo(x1, y1);
        pB.LineTo(x2, y2);
        var p = pB.Detach();
        return p;
    }
}
