/*
 * Paints the game's small props as vector shapes and hands them out as sprites through a shared
 * cache. Get is the public way in: it sets up a canvas, has Draw paint the prop at the centre, and
 * turns the result into a sprite with a pivot. Draw picks a branch for the prop and sends the
 * coin, hand and flag to methods of their own. It works on any canvas, centre and size, and
 * ShopArt uses it to put the hand on a button. Lengths are fractions of the prop's size, y grows
 * downward, and later strokes cover earlier ones.
 */
using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>The little things of the game's world, each a square sprite centred on its pivot.</summary>
public enum Prop { Star, Heart, Cloud, Coin, FuelCan, Hand, Tick, Sparkle, Bubble, Flag, Cone, Balloon, StarSlot }

public static class PropArt
{
    /// <summary>
    /// The key holds both inputs that change the picture. A new parameter that alters the drawing
    /// has to join the key, or different pictures would share one cache entry.
    /// </summary>
    public static Sprite Get(Prop prop, int size = 128) =>
        ArtCache.Get(("prop", prop, size), () =>
        {
            // The cloud is the one prop that isn't square: size 128 gives a 256 by 128 canvas,
            // since its path is asked for at 1.8 times the size, about 230.
            var wide = prop == Prop.Cloud;
            using var art = new ArtCanvas(wide ? size * 2 : size, size);
            Draw(art.Canvas, prop, art.Width / 2f, size / 2f, size);
            // The hand is anchored off centre, so code that places it can't treat the given
            // position as the middle of the picture.
            var pivot = prop == Prop.Hand ? new Vector2(0.3f, 0.92f) : new Vector2(0.5f, 0.5f);
            return art.ToSprite($"prop:{prop}", pivot);
        });

    /// <summary>
    /// Here (cx, cy) is the prop's centre and s the side of its square. There is no default branch,
    /// so a new Prop value draws nothing until it gets a case here.
    /// </summary>
    internal static void Draw(SKCanvas c, Prop prop, float cx, float cy, float s)
    {
        var h = s / 2;
        // Outlines scale with the prop, 5.76 at size 128, but stop thinning at 2, which takes over
        // below a size of about 44.
        var line = Math.Max(2f, s * 0.045f);
        switch (prop)
        {
            case Prop.Star:
                using (var star = Paths.Star(cx, cy + h * 0.06f, h * 0.9f))
                {
                    // The shadow goes down first so the star covers all but its offset edge; the
                    // other shadowed props keep the same order.
                    Toon.Shadow(c, star, s * 0.03f, s * 0.03f);
                    Toon.Shape(c, star, Ink.Hex(0xFFCF33), line);
                    Faces.Pupil(c, cx - h * 0.2f, cy + h * 0.05f, h * 0.1f);
                    Faces.Pupil(c, cx + h * 0.2f, cy + h * 0.05f, h * 0.1f);
                    Faces.Smile(c, cx, cy + h * 0.25f, h * 0.3f, false, Ink.Hex(0x9A5A00), line * 0.8f);
                }
                break;
            // Centre, radius and outline width match the Star case, so a gold star drawn at the
            // same place and size covers the slot. Change the two together.
            case Prop.StarSlot:
                // An unlit star: a pale, clean place waiting for the gold one.
                using (var star = Paths.Star(cx, cy + h * 0.06f, h * 0.9f))
                {
                    Toon.Shape(c, star, Ink.Hex(0xECE8FA), line, true, Ink.Hex(0xB9B0DA));
                    using var inner = Paths.Star(cx, cy + h * 0.06f, h * 0.5f);
                    Toon.Flat(c, inner, SKColors.White.WithAlpha(200));
                }
                break;
            case Prop.Heart:
                using (var heart = Paths.Heart(cx, cy, s * 0.88f))
                {
                    Toon.Shadow(c, heart, s * 0.03f, s * 0.03f);
                    Toon.Shape(c, heart, Ink.Hex(0xFF4F7B), line);
                }
                break;
            case Prop.Cloud:
                using (var cloud = Paths.Cloud(cx, cy - h * 0.1f, s * 1.8f))
                {
                    Toon.Shadow(c, cloud, s * 0.04f, s * 0.04f, 40);
                    Toon.Shape(c, cloud, Ink.Hex(0xFFFFFF), line * 0.8f, false, Ink.Hex(0xA9C8E8));
                }
                break;
            case Prop.Coin: Coin(c, cx, cy, h * 0.9f, line); break;
            case Prop.FuelCan:
                IconArt.Draw(c, Icon.Fuel, cx, cy, s * 0.86f, Ink.Hex(0xF2434B), null, true);
                break;
            case Prop.Hand: Hand(c, cx, cy, s, line); break;
            case Prop.Tick:
                using (var ring = Paths.Circle(cx, cy, h * 0.85f))
                {
                    Toon.Shadow(c, ring, s * 0.03f, s * 0.03f);
                    Toon.Shape(c, ring, Ink.Hex(0x3DBB5A), line);
                    IconArt.Draw(c, Icon.Check, cx, cy + h * 0.03f, s * 0.62f, SKColors.White, Ink.Hex(0x1E7A36), false);
                }
                break;
            case Prop.Sparkle:
                using (var spark = Paths.Star(cx, cy, h * 0.92f, 4, 0.28f, 0.08f))
                {
                    Toon.Glow(c, spark, Ink.Hex(0xFFF3A0).WithAlpha(160), s * 0.08f);
                    Toon.Shape(c, spark, Ink.Hex(0xFFF07A), line * 0.6f);
                }
                break;
            case Prop.Bubble:
                using (var bubble = Paths.Circle(cx, cy, h * 0.88f))
                using (var paint = new SKPaint { IsAntialias = true })
                {
                    // The gradient's radius equals the circle's, so the last stop falls right on
                    // the rim: nearly clear in the middle (alpha 40), 90 at three quarters out,
                    // 170 at the edge.
                    paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), h * 0.88f,
                        new[] { Ink.Hex(0xD8F3FF).WithAlpha(40), Ink.Hex(0xBDE7FF).WithAlpha(90), Ink.Hex(0xFFB3E6).WithAlpha(170) }, new[] { 0f, 0.75f, 1f }, SKShaderTileMode.Clamp);
                    c.DrawPath(bubble, paint);
                    Toon.Stroke(c, bubble, Ink.Hex(0x8FD3FF).WithAlpha(220), line * 0.6f);
                    using var shine = Paths.Ellipse(cx - h * 0.38f, cy - h * 0.4f, h * 0.22f, h * 0.13f);
                    // The turn is about the shine's own centre; without those two arguments it
                    // would swing round the canvas origin and leave the bubble.
                    shine.Transform(SKMatrix.CreateRotationDegrees(-40, cx - h * 0.38f, cy - h * 0.4f));
                    Toon.Flat(c, shine, SKColors.White.WithAlpha(220));
                }
                break;
            case Prop.Flag: Flag(c, cx, cy, s, line); break;
            case Prop.Cone:
                using (var cone = Paths.Poly(h * 0.12f, cx - h * 0.22f, cy - h * 0.85f, cx + h * 0.22f, cy - h * 0.85f, cx + h * 0.55f, cy + h * 0.7f, cx - h * 0.55f, cy + h * 0.7f))
                using (var foot = Paths.RoundRect(cx - h * 0.8f, cy + h * 0.62f, h * 1.6f, h * 0.26f, h * 0.1f))
                {
                    Toon.Shadow(c, foot, s * 0.03f, s * 0.03f);
                    Toon.Shape(c, cone, Ink.Hex(0xFF7A1F), line);
                    // The clip trims the full-width white band to the cone's sloping sides.
                    // Restore must come before the foot is drawn, because the foot is wider than
                    // the cone and would be cut off too.
                    c.Save();
                    c.ClipPath(cone, SKClipOperation.Intersect, true);
                    using var band = Paths.RoundRect(cx - h, cy - h * 0.25f, s, h * 0.3f, 0);
                    Toon.Flat(c, band, SKColors.White);
                    c.Restore();
                    // The band has painted over the inner half of the cone's outline, so the
                    // outline is stroked again. The foot then hides the cone's lower edge.
                    Toon.Stroke(c, cone, Ink.OutlineOf(Ink.Hex(0xFF7A1F)), line);
                    Toon.Shape(c, foot, Ink.Hex(0xFF7A1F), line);
                }
                break;
            case Prop.Balloon:
                using (var balloon = Paths.Ellipse(cx, cy - h * 0.2f, h * 0.6f, h * 0.72f))
                using (var knot = Paths.Poly(h * 0.03f, cx, cy + h * 0.48f, cx + h * 0.12f, cy + h * 0.62f, cx - h * 0.12f, cy + h * 0.62f))
                {
                    using var strB = new SKPathBuilder();
                    strB.MoveTo(cx, cy + h * 0.6f);
                    strB.CubicTo(cx - h * 0.15f, cy + h * 0.75f, cx + h * 0.15f, cy + h * 0.85f, cx, cy + h);
                    using var str = strB.Detach();
                    // Painted from the back forward: the knot covers the string's start at 0.6h,
                    // and the balloon, whose lowest point is 0.52h, covers the knot's tip at
                    // 0.48h.
                    Toon.Stroke(c, str, Ink.Line, line * 0.6f);
                    Toon.Shape(c, knot, Ink.Hex(0xFF4F7B), line * 0.7f);
                    Toon.Shape(c, balloon, Ink.Hex(0xFF4F7B), line);
                }
                break;
        }
    }

    /// <summary>A gold coin with a star, rim and shine.</summary>
    internal static void Coin(SKCanvas c, float cx, float cy, float r, float line)
    {
        // Three layers from largest to smallest, each covering the middle of the last. At r = 100
        // the radii are 100, 74 and 48.
        using var disc = Paths.Circle(cx, cy, r);
        Toon.Shadow(c, disc, r * 0.06f, r * 0.08f);
        Toon.Shape(c, disc, Ink.Hex(0xFFC21F), line);
        using var inner = Paths.Circle(cx, cy, r * 0.74f);
        Toon.Shape(c, inner, Ink.Hex(0xFFD64D), line * 0.7f, false, Ink.Hex(0xD98A00));
        using var star = Paths.Star(cx, cy + r * 0.04f, r * 0.48f);
        Toon.Shape(c, star, Ink.Hex(0xFFF0A0), line * 0.6f, false, Ink.Hex(0xD98A00));
    }

    /// <summary>A chubby pointing hand, finger up and to the left, for hints.</summary>
    static void Hand(SKCanvas c, float cx, float cy, float s, float line)
    {
        var h = s / 2;
        var skin = Ink.Hex(0xFFD2B0);
        using var palm = Paths.RoundRect(cx - h * 0.42f, cy - h * 0.05f, h * 0.95f, h * 0.85f, h * 0.34f);
        using var finger = Paths.RoundRect(cx - h * 0.42f, cy - h * 0.88f, h * 0.3f, h * 1.05f, h * 0.15f);
        using var thumb = Paths.RoundRect(cx - h * 0.72f, cy + h * 0.05f, h * 0.48f, h * 0.28f, h * 0.14f);
        // The finger and thumb both overlap the palm, so the union is a single shape and its
        // outline shows no seams inside the hand.
        using var hand = Paths.Union(new SKPath(palm), new SKPath(finger), new SKPath(thumb));
        using var cuff = Paths.RoundRect(cx - h * 0.34f, cy + h * 0.72f, h * 0.8f, h * 0.24f, h * 0.08f);
        // A negative angle turns anticlockwise on screen, which leans the finger left: its tip
        // moves from about (-0.27h, -0.88h) to (-0.53h, -0.75h) from the centre.
        var m = SKMatrix.CreateRotationDegrees(-18, cx, cy);
        hand.Transform(m);
        cuff.Transform(m);
        Toon.Shadow(c, hand, s * 0.03f, s * 0.04f);
        Toon.Shape(c, hand, skin, line);
        Toon.Shape(c, cuff, Ink.Hex(0x3A7BEA), line);
        c.Save();
        // The two crease lines are given in upright coordinates, so the canvas takes the same tilt
        // as the paths. Combining it with the current matrix keeps any move or scale the caller
        // has set, as ShopArt's button does.
        c.SetMatrix(c.TotalMatrix.PreConcat(m));
        for (var i = 0; i < 2; i++)
            Toon.Line(c, cx - h * 0.08f + i * h * 0.22f, cy + h * 0.05f, cx - h * 0.08f + i * h * 0.22f, cy + h * 0.3f, Ink.OutlineOf(skin), line * 0.7f);
        c.Restore();
    }

    /// <summary>A chequered finish flag on a pole.</summary>
    static void Flag(SKCanvas c, float cx, float cy, float s, float line)
    {
        var h = s / 2;
        using var pole = Paths.RoundRect(cx - h * 0.62f, cy - h * 0.9f, h * 0.12f, h * 1.8f, h * 0.06f);
        Toon.Shape(c, pole, Ink.Hex(0xC8CEDB), line * 0.8f);
        using var clothB = new SKPathBuilder();
        clothB.MoveTo(cx - h * 0.5f, cy - h * 0.85f);
        clothB.CubicTo(cx - h * 0.1f, cy - h, cx + h * 0.3f, cy - h * 0.7f, cx + h * 0.8f, cy - h * 0.85f);
        clothB.LineTo(cx + h * 0.8f, cy - h * 0.05f);
        // Runs back from right to left with each point 0.8h below its partner on the top edge, so
        // the cloth keeps one height along the wave.
        clothB.CubicTo(cx + h * 0.3f, cy + h * 0.1f, cx - h * 0.1f, cy - h * 0.2f, cx - h * 0.5f, cy - h * 0.05f);
        clothB.Close();
        using var cloth = clothB.Detach();
        Toon.Flat(c, cloth, SKColors.White);
        c.Save();
        c.ClipPath(cloth, SKClipOperation.Intersect, true);
        var cell = h * 0.26f;
        // The cloth is 1.3h wide, exactly five cells of 0.26h; the sixth column and the rows'
        // overhang are trimmed by the clip. Only squares with an even row and column sum are
        // painted, and the white cloth shows through as the others.
        for (var row = 0; row < 5; row++)
            for (var col = 0; col < 6; col++)
                if ((row + col) % 2 == 0)
                {
                    var x = cx - h * 0.5f + col * cell;
                    // The sine shift depends on the column alone, so a whole column moves up or
                    // down together, by at most 0.06h, and its squares stay stacked without gaps.
                    var y = cy - h * 1.05f + row * cell + MathF.Sin(col * 0.9f) * h * 0.06f;
                    using var sq = Paths.RoundRect(x, y, cell, cell, 0);
                    Toon.Flat(c, sq, Ink.Hex(0x34323F));
                }
        c.Restore();
        // Stroked after the clip is lifted, so the outline keeps its full width and covers the cut
        // edges of the squares.
        Toon.Stroke(c, cloth, Ink.Line, line);
    }
}
