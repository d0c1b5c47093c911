/*
 * Draws the paint screen's stickers as vector art and hands them out as cached sprites, picked by
 * a set number and an index. Get wraps both numbers into range and passes them to Draw, which
 * chooses a shape and colour for the set. Most sets go through Die, which adds the white border
 * and shadow and then disposes the path it was given. Animal builds its own border because its
 * ears and head have different colours. Faces and other details go on last, on top of the finished
 * shape.
 */
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>
/// The paint screen's stickers, die-cut with a thick white border like real ones: six sets of five (stars and
/// shapes, hearts, flames and bolts, animal faces, numbers, flowers), each sticker a square sprite on its centre.
/// </summary>
public static class StickerArt
{
    /// <summary>
    /// Get wraps by these counts and Draw's branches are written for them, so a new set needs both
    /// a higher count and a case of its own.
    /// </summary>
    public const int Sets = 6, PerSet = 5, Size = 160;

    /// <summary>Sticker <paramref name="index"/> of set <paramref name="set"/>.</summary>
    public static Sprite Get(int set, int index) =>
        ArtCache.Get(("sticker", set, index), () =>
        {
            // The numbers should be zero or more, as % keeps a minus sign. Larger ones wrap, so
            // (6, 7) draws set 0, index 2, but is cached under the numbers as given.
            using var art = new ArtCanvas(Size, Size);
            // The radius is 67.2 around a centre of 80, which leaves 12.8 pixels on each side for
            // the border that grows outside the shape.
            Draw(art.Canvas, set % Sets, index % PerSet, Size / 2f, Size / 2f, Size * 0.42f);
            return art.ToSprite($"sticker:{set}:{index}");
        });

    static readonly uint[] Bright = [0xFF4F7B, 0xFF8A2B, 0xFFD23F, 0x3DBB5A, 0x3A7BEA, 0x8E5AE8];

    static void Draw(SKCanvas c, int set, int i, float cx, float cy, float r)
    {
        var line = r * 0.07f;
        // Each set starts one colour further on: set 4, index 3 gives 7 % 6 = 1, the orange. With
        // six colours and five stickers, no fill repeats within a set.
        var fill = Ink.Hex(Bright[(set + i) % Bright.Length]);
        switch (set)
        {
            case 0:
                Die(c, i switch
                {
                    0 => Paths.Star(cx, cy, r),
                    1 => Paths.Moon(cx, cy, r * 1.9f),
                    2 => Paths.Cloud(cx, cy, r * 2.1f),
                    3 => Up(cx, cy, r * 1.9f),
                    _ => Paths.Circle(cx, cy, r * 0.9f),
                }, fill, line);
                if (i is 0 or 4) FaceOn(c, cx, cy, r * 0.55f, line);
                break;
            case 1:
                // The division is whole-number, so the mix amount goes 0, 0, 0.2, 0.2, 0.4 along
                // the set, while the base pink alternates.
                Die(c, Paths.Heart(cx, cy, r * 1.9f), Ink.Hex(i % 2 == 0 ? 0xFF4F7Bu : 0xFF6FB5u).Mix(fill, 0.2f * (i / 2)), line);
                if (i == 2) FaceOn(c, cx, cy - r * 0.05f, r * 0.5f, line);
                if (i == 4) Toon.Shape(c, Paths.Heart(cx, cy, r * 0.9f), Ink.White, line * 0.6f, false, Ink.Hex(0xD93A6A));
                break;
            case 2:
                var hot = i % 2 == 0;
                Die(c, hot ? Paths.Flame(cx, cy, r * 1.9f) : Paths.Bolt(cx, cy, r * 1.9f), Ink.Hex(hot ? 0xFF8A2Bu : 0xFFD23Fu), line);
                if (hot) Toon.Shape(c, Paths.Flame(cx, cy - r * 0.25f, r * 0.95f), Ink.Hex(0xFFD23F), line * 0.6f);
                break;
            case 3: Animal(c, i, cx, cy, r, line); break;
            case 4:
                Die(c, i % 2 == 0 ? Paths.Circle(cx, cy, r) : Paths.Shield(cx, cy, r * 1.9f), fill, line);
                // Index 0 shows the number 1. Odd numbers sit on a circle and even ones on a
                // shield.
                TextArt.Draw(c, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), cx, cy, r * 1.25f, Ink.White, Ink.OutlineOf(fill), false);
                break;
            default: Flower(c, i, cx, cy, r, line, fill); break;
        }
    }

    /// <summary>A rounded triangle pointing up, in a box of size s (the canvas's y grows downward).</summary>
    internal static SKPath Up(float cx, float cy, float s)
    {
        // The point is 0.82h above the centre and the base 0.62h below it, so at s = 100 the
        // triangle is 72 high and 80 wide.
        var h = s / 2;
        return Paths.Poly(s * 0.12f, cx, cy - h * 0.82f, cx + h * 0.8f, cy + h * 0.62f, cx - h * 0.8f, cy + h * 0.62f);
    }

    /// <summary>A shape with the sticker's white die-cut border and a soft shadow.</summary>
    static void Die(SKCanvas c, SKPath shape, SKColor fill, float line)
    {
        // Die takes over the path and disposes it, so callers can pass a new one inline but must
        // not draw with it afterwards.
        using (shape)
        using (var border = Paths.Thick(shape, line * 3.2f))
        using (var outer = Paths.Union(shape, border))
        {
            Toon.Shadow(c, outer, line, line * 0.8f, 60);
            Toon.Flat(c, outer, Ink.White);
            Toon.Stroke(c, outer, Ink.Line.WithAlpha(60), line * 0.4f);
            Toon.Shape(c, shape, fill, line);
        }
    }

    static void FaceOn(SKCanvas c, float cx, float cy, float s, float line)
    {
        Faces.Pupil(c, cx - s * 0.35f, cy - s * 0.1f, s * 0.14f);
        Faces.Pupil(c, cx + s * 0.35f, cy - s * 0.1f, s * 0.14f);
        Faces.Smile(c, cx, cy + s * 0.3f, s * 0.55f, false, Ink.Line, line * 0.8f);
    }

    /// <summary>A round animal face: cat, bear, frog, panda, chick.</summary>
    static void Animal(SKCanvas c, int i, float cx, float cy, float r, float line)
    {
        // These literals are plain ints, hence the casts to uint where the colours are used.
        var (fur, ear) = i switch
        {
            0 => (0xFFA24A, 0xFF8A2B),
            1 => (0xB77A4A, 0x8F5A33),
            2 => (0x7ED957, 0x5BBE3A),
            3 => (0xFFFFFF, 0x34323F),
            _ => (0xFFD23F, 0xFF8A2B),
        };
        var head = Paths.Circle(cx, cy + r * 0.08f, r * 0.78f);
        // The fallback arm gives the bear and panda their round ears; the chick has a single small
        // tuft that overlaps the top of the head.
        SKPath ears = i switch
        {
            0 => Paths.Union(Paths.Triangle(cx - r * 0.5f, cy - r * 0.62f, r * 0.75f), Paths.Triangle(cx + r * 0.5f, cy - r * 0.62f, r * 0.75f)),
            2 => Paths.Union(Paths.Circle(cx - r * 0.38f, cy - r * 0.6f, r * 0.3f), Paths.Circle(cx + r * 0.38f, cy - r * 0.6f, r * 0.3f)),
            4 => Paths.Circle(cx, cy - r * 0.78f, r * 0.16f),
            _ => Paths.Union(Paths.Circle(cx - r * 0.58f, cy - r * 0.55f, r * 0.27f), Paths.Circle(cx + r * 0.58f, cy - r * 0.55f, r * 0.27f)),
        };
        // The border follows head and ears together, so no white line runs between them.
        using (var all = Paths.Union(head, ears))
        using (var border = Paths.Thick(all, line * 3.2f))
        using (var outer = Paths.Union(all, border))
        {
            Toon.Shadow(c, outer, line, line * 0.8f, 60);
            Toon.Flat(c, outer, Ink.White);
        }
        // Ears go first so that the head covers their lower parts.
        Toon.Shape(c, ears, Ink.Hex((uint)ear), line);
        Toon.Shape(c, head, Ink.Hex((uint)fur), line);
        if (i == 3)
        {
            // The dark patches must come before the eyes, which are smaller here (0.1r, not 0.14r)
            // to leave a ring of patch around them.
            Toon.Flat(c, Paths.Ellipse(cx - r * 0.3f, cy, r * 0.2f, r * 0.25f), Ink.Hex(0x34323F));
            Toon.Flat(c, Paths.Ellipse(cx + r * 0.3f, cy, r * 0.2f, r * 0.25f), Ink.Hex(0x34323F));
            Faces.Eye(c, cx - r * 0.3f, cy, r * 0.1f);
            Faces.Eye(c, cx + r * 0.3f, cy, r * 0.1f);
        }
        else
        {
            Faces.Eye(c, cx - r * 0.28f, cy - r * 0.02f, r * 0.14f);
            Faces.Eye(c, cx + r * 0.28f, cy - r * 0.02f, r * 0.14f);
        }
        if (i == 4) Toon.Shape(c, Paths.Triangle(cx, cy + r * 0.25f, r * 0.3f), Ink.Hex(0xFF8A2B), line * 0.6f);
        else Toon.Flat(c, Paths.Ellipse(cx, cy + r * 0.22f, r * 0.1f, r * 0.07f), Ink.Hex(0x34323F));
        Faces.Smile(c, cx, cy + r * 0.4f, r * 0.35f, false, Ink.Line, line * 0.7f);
        Faces.Cheek(c, cx - r * 0.5f, cy + r * 0.28f, r * 0.12f);
        Faces.Cheek(c, cx + r * 0.5f, cy + r * 0.28f, r * 0.12f);
        // Both paths are still drawn after the border is done, so they are freed only here.
        head.Dispose();
        ears.Dispose();
    }

    /// <summary>A flower with round petals around a sunny middle; the petal count changes along the set.</summary>
    static void Flower(SKCanvas c, int i, float cx, float cy, float r, float line, SKColor petal)
    {
        // Gives 5, 6, 7, 5, 6 petals for indexes 0 to 4.
        var count = 5 + i % 3;
        var petals = new SKPath[count];
        for (var k = 0; k < count; k++)
        {
            // Taking off a quarter turn puts the first petal at the top, as y grows downward.
            // Petals reach 0.55r + 0.4r = 0.95r, and neighbours overlap at each count, so the
            // union is one piece.
            var a = MathF.PI * 2 * k / count - MathF.PI / 2;
            petals[k] = Paths.Circle(cx + MathF.Cos(a) * r * 0.55f, cy + MathF.Sin(a) * r * 0.55f, r * 0.4f);
        }
        using var flower = Paths.Union(petals);
        Die(c, flower, petal, line);
        // The petals leave a small gap around the centre, at most about 0.21r across from the
        // middle, which this 0.32r disc hides. It has to follow Die, or the petals' layers would
        // cover it.
        Toon.Shape(c, Paths.Circle(cx, cy, r * 0.32f), Ink.Hex(0xFFD23F), line);
        FaceOn(c, cx, cy, r * 0.3f, line * 0.7f);
        foreach (var p in petals) p.Dispose();
    }
}
