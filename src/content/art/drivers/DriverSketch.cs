/*
 * Paints one driver as a stack of flat shapes, each covering part of the one before, so the order
 * of calls decides what is in front. Draw runs the layers from back hair to garage gear, and each
 * layer chooses its shapes by species, hair or garage. Nothing is kept between calls; the caller
 * places and scales the figure through the canvas transform, as DriverArt does for the seated
 * sprite and the portrait. Most shapes go through Shape, which also disposes of the path it is
 * given.
 */
using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>
/// Draws a driver around the head's centre (0, 0) with head radius 70, y down: body below, the seat (hip) at y 150.
/// The garage adds its gear: a hard hat, goggles, a space helmet, a hero mask or a racing helmet.
/// </summary>
static class DriverSketch
{
    /// <summary>
    /// Many coordinates below are plain numbers that suit a radius of 70 and a hip at 150, so
    /// changing a constant moves only the parts written with it and pulls the figure apart.
    /// </summary>
    public const float R = 70;
    public const float Hip = 150;
    const float Line = 6;

    /// <summary>
    /// Back hair comes first so the body and head cover it, ears come before the head so it hides
    /// their roots, and gear comes last to sit over face and hair. A null garage gives plain
    /// clothes. With body false, the cape, arms, shirt and chest badge are left out too.
    /// </summary>
    public static void Draw(SKCanvas c, DriverLook d, CarFamily? garage, bool body = true)
    {
        BackHair(c, d);
        if (body) Body(c, d, garage);
        Ears(c, d);
        Head(c, d);
        Face(c, d);
        FrontHair(c, d, garage);
        if (garage != null) Gear(c, d, garage.Value);
    }

    static SKColor Out(SKColor fill) => Ink.OutlineOf(fill);

    /// <summary>
    /// Takes ownership of the path and disposes it after drawing, so pass a fresh one. Callers that
    /// hold their path in a using hand over a copy, new SKPath(path), to keep the two lifetimes
    /// apart.
    /// </summary>
    static void Shape(SKCanvas c, SKPath p, SKColor fill, float line = Line)
    {
        Toon.Shape(c, p, fill, line, true, Out(fill));
        p.Dispose();
    }

    /// <summary>
    /// Works from back to front: cape, arms and hands, torso, neck, then the garage's mark on the
    /// chest. The cape reaches 30 below the seat and the torso 20, within the 44 pixels DriverArt
    /// leaves under the pivot.
    /// </summary>
    static void Body(SKCanvas c, DriverLook d, CarFamily? garage)
    {
        var shirt = d.Shirt;
        if (garage == CarFamily.SuperHero)
            Shape(c, Paths.PolyR(-70, 70, 20, 70, 70, 20, 110, Hip + 30, 30, -110, Hip + 30, 30), Ink.Hex(0xF2434B));
        // Side is -1 for the left and 1 for the right; multiplying x and the angle by it mirrors
        // one set of numbers.
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Paths.RoundRect(side * 66 - 17, R + 14, 34, 84, 17);
            // Turns the arm about its shoulder so it hangs outwards. On the right, the lower end
            // moves from x 66 to about 83, at y 166, where the hand centred on (78, 166) covers
            // it.
            arm.Transform(SKMatrix.CreateRotationDegrees(side * -12, side * 66, R + 14));
            Shape(c, new SKPath(arm), shirt.Darker(0.08f));
            Shape(c, Paths.Circle(side * 78, R + 96, 15), d.Skin);
        }
        // Drawn after the arms so the shirt covers their inner edges.
        Shape(c, Paths.PolyR(-58, R - 2, 26, 58, R - 2, 26, 52, Hip + 20, 20, -52, Hip + 20, 20), shirt);
        using var collar = Paths.Ellipse(0, R + 2, 24, 12);
        Toon.Shape(c, collar, d.Skin, 4, false, Out(d.Skin));
        if (garage == CarFamily.Race) Shape(c, Paths.RoundRect(-58, R + 30, 116, 16, 4), SKColors.White, 4);
        if (garage == CarFamily.SuperHero) Shape(c, Paths.Star(0, R + 50, 22), Ink.Hex(0xFFD23F), 4);
    }

    /// <summary>
    /// Draws only the hair that shows behind the head. Puffs, ponytail and curls each have a second
    /// piece in FrontHair; the other styles have nothing here.
    /// </summary>
    static void BackHair(SKCanvas c, DriverLook d)
    {
        switch (d.Hair)
        {
            case Hair.Puffs:
                Shape(c, Paths.Circle(-62, -58, 34), d.HairColour);
                Shape(c, Paths.Circle(62, -58, 34), d.HairColour);
                break;
            case Hair.Ponytail:
                Shape(c, Paths.PolyR(40, -60, 20, 100, -20, 30, 110, 50, 30, 70, 20, 20), d.HairColour);
                break;
            case Hair.Curly:
                for (var i = 0; i < 9; i++)
                {
                    // The angle runs from pi to 2 pi, which with y down is the arc over the top of
                    // the head: i = 0 lands at (-68, -6), i = 4 at (0, -66) and i = 8 at (68, -6).
                    var a = MathF.PI * (1.0f + i / 8f);
                    Shape(c, Paths.Circle(MathF.Cos(a) * 68, MathF.Sin(a) * 60 - 6, 24), d.HairColour, 5);
                }
                break;
        }
    }

    static void Ears(SKCanvas c, DriverLook d)
    {
        // A panda's Skin is its white face, so its ears take the dark HairColour instead.
        var fur = d.Species == Species.Panda ? d.HairColour : d.Skin;
        switch (d.Species)
        {
            case Species.Child:
                foreach (var side in new[] { -1f, 1f })
                {
                    Shape(c, Paths.Ellipse(side * 68, 6, 14, 18), d.Skin);
                }
                break;
            case Species.Bear:
            case Species.Panda:
                foreach (var side in new[] { -1f, 1f })
                {
                    Shape(c, Paths.Circle(side * 50, -54, 26), fur);
                    using var inner = Paths.Circle(side * 50, -54, 13);
                    Toon.Flat(c, inner, d.Species == Species.Panda ? Ink.Hex(0x5D5A6C) : d.HairColour);
                }
                break;
            case Species.Bunny:
                foreach (var side in new[] { -1f, 1f })
                {
                    using var ear = Paths.Ellipse(side * 28, -110, 20, 56);
                    // Tilts the ear outwards about a point near its root. The inner ear below must
                    // use the same angle and pivot, or it would slide off the outer one.
                    ear.Transform(SKMatrix.CreateRotationDegrees(side * 12, side * 28, -70));
                    Shape(c, new SKPath(ear), d.Skin);
                    using var inner = Paths.Ellipse(side * 28, -106, 9, 40);
                    inner.Transform(SKMatrix.CreateRotationDegrees(side * 12, side * 28, -70));
                    Toon.Flat(c, inner, d.HairColour);
                }
                break;
            case Species.Cat:
            case Species.Fox:
                foreach (var side in new[] { -1f, 1f })
                {
                    // Cat and fox share this ear shape and differ only in the colour inside.
                    Shape(c, Paths.Poly(10, side * 20, -58, side * 66, -100, side * 68, -30), d.Skin);
                    using var inner = Paths.Poly(6, side * 32, -56, side * 60, -84, side * 60, -42);
                    Toon.Flat(c, inner, d.Species == Species.Fox ? Ink.Hex(0x3D3A4F) : Ink.Hex(0xFFB3CF));
                }
                break;
            case Species.Dog:
                foreach (var side in new[] { -1f, 1f })
                {
                    using var ear = Paths.Ellipse(side * 66, -4, 22, 46);
                    // The pivot is near the top of the ear, so the hanging end swings away from
                    // the face.
                    ear.Transform(SKMatrix.CreateRotationDegrees(side * -16, side * 66, -40));
                    Shape(c, new SKPath(ear), d.HairColour);
                }
                break;
        }
    }

    static void Head(SKCanvas c, DriverLook d)
    {
        // A child's head is 70 by 67.2 about the origin; an animal's is wider and flatter, 72.8 by
        // 65.8, and sits 4 lower. The fox's clip and outline below repeat the animal figures and
        // must change with them.
        var shape = d.Species == Species.Child ? Paths.Ellipse(0, 0, R, R * 0.96f) : Paths.Ellipse(0, 4, R * 1.04f, R * 0.94f);
        Shape(c, shape, d.Skin);
        switch (d.Species)
        {
            case Species.Panda:
                foreach (var side in new[] { -1f, 1f })
                {
                    // The patches belong to the head layer so that the eyes, drawn later by Face,
                    // land on top of them.
                    using var patch = Paths.Ellipse(side * 26, 0, 20, 26);
                    patch.Transform(SKMatrix.CreateRotationDegrees(side * -25, side * 26, 0));
                    Toon.Flat(c, patch, d.HairColour);
                }
                break;
            case Species.Fox:
                using (var cheeks = new SKPathBuilder())
                {
                    cheeks.MoveTo(-72, 8);
                    cheeks.QuadTo(-40, 10, 0, 38);
                    cheeks.QuadTo(40, 10, 72, 8);
                    cheeks.QuadTo(60, 66, 0, 70);
                    cheeks.QuadTo(-60, 66, -72, 8);
                    cheeks.Close();
                    using var path = cheeks.Detach();
                    // The cheek shape runs out to the edge of the head, so it is clipped to the
                    // head's ellipse. The clip is undone before the stroke, otherwise the outer
                    // half of the line would be cut off.
                    c.Save();
                    using var clip = Paths.Ellipse(0, 4, R * 1.04f, R * 0.94f);
                    c.ClipPath(clip, SKClipOperation.Intersect, true);
                    Toon.Flat(c, path, d.HairColour);
                    c.Restore();
                    using var outline = Paths.Ellipse(0, 4, R * 1.04f, R * 0.94f);
                    // The cheek fill covers the inner half of the outline that Shape drew, so the
                    // line is drawn again.
                    Toon.Stroke(c, outline, Out(d.Skin), Line);
                }
                break;
        }
    }

    static void Face(SKCanvas c, DriverLook d)
    {
        // The glasses below use this height too, and the hero mask in Gear works out the same
        // value for its eye holes; change them together.
        var eyeY = d.Species == Species.Child ? 4f : 0f;
        Faces.Eye(c, -26, eyeY, 16, 0.3f, 0.1f, 4);
        Faces.Eye(c, 26, eyeY, 16, 0.3f, 0.1f, 4);
        Faces.Cheek(c, -44, 32, 13);
        Faces.Cheek(c, 44, 32, 13);
        // These five species get a snout, nose and small smile. The fox gets a nose straight on
        // its cheeks, and the remaining species, the child, only a wide mouth.
        var muzzle = d.Species is Species.Bear or Species.Dog or Species.Panda or Species.Cat or Species.Bunny;
        if (muzzle)
        {
            var snout = d.Species switch
            {
                Species.Bear => d.HairColour,
                Species.Dog => Ink.Hex(0xFFF3E2),
                _ => SKColors.White,
            };
            Shape(c, Paths.Ellipse(0, 36, 30, 22), snout, 4);
            Shape(c, Paths.Ellipse(0, 26, 11, 8), Ink.Hex(0x3D3A4F), 3);
            Faces.Smile(c, 0, 40, 24, false, Ink.Line, 4);
            if (d.Species == Species.Cat)
                foreach (var side in new[] { -1f, 1f })
                {
                    Toon.Line(c, side * 32, 36, side * 66, 30, Ink.Line, 3);
                    Toon.Line(c, side * 32, 42, side * 64, 46, Ink.Line, 3);
                }
        }
        else if (d.Species == Species.Fox)
        {
            Shape(c, Paths.Ellipse(0, 30, 10, 7), Ink.Hex(0x3D3A4F), 3);
            Faces.Smile(c, 0, 40, 30, true, Ink.Line, 4);
        }
        else
        {
            Faces.Smile(c, 0, 34, 40, true, Ink.OutlineOf(d.Skin).Mix(Ink.Line, 0.5f), 5);
            // Freckles are read only in this branch, so setting them on an animal draws nothing.
            // Glasses are checked outside the branches and work for any species.
            if (d.Freckles)
                foreach (var (x, y) in new[] { (-40f, 24f), (-32f, 30f), (-46f, 32f), (40f, 24f), (32f, 30f), (46f, 32f) })
                {
                    using var dot = Paths.Circle(x, y, 2.6f);
                    Toon.Flat(c, dot, Ink.Hex(0xC9713E));
                }
        }
        if (d.Glasses)
            foreach (var side in new[] { -1f, 1f })
            {
                // Centres 26 from the middle with radius 22 leave 8 between the circles, or about
                // 3 once the 5 wide lines are drawn.
                using var lens = Paths.Circle(side * 26, eyeY, 22);
                Toon.Stroke(c, lens, Ink.Hex(0x3A7BEA), 5);
            }
    }

    /// <summary>
    /// Draws the hair over the forehead, after the face. Hair.None matches no case, so animals pass
    /// through untouched.
    /// </summary>
    static void FrontHair(SKCanvas c, DriverLook d, CarFamily? garage)
    {
        // These garages put something over the whole head, so the cap is left out while the hair
        // under it is still drawn. In the other garages the driver keeps the cap.
        var covered = garage is CarFamily.Diggers or CarFamily.Space or CarFamily.Race;
        switch (d.Hair)
        {
            case Hair.Short:
            case Hair.Cap:
                Shape(c, Paths.PolyR(-70, -6, 20, -56, -54, 40, 0, -76, 50, 56, -54, 40, 70, -6, 20, 40, -34, 30, 0, -30, 20, -40, -34, 30), d.HairColour);
                if (d.Hair == Hair.Cap && !covered)
                {
                    using var dome = new SKPathBuilder();
                    dome.MoveTo(-66, -26);
                    // The curve does not reach its control points: its top is at 0.25 * -26 + 0.75
                    // * -96 = -78.5, just where the button at y -76 sits.
                    dome.CubicTo(-66, -96, 66, -96, 66, -26);
                    dome.Close();
                    using var path = dome.Detach();
                    Shape(c, new SKPath(path), Ink.Hex(0xF2434B));
                    Shape(c, Paths.RoundRect(20, -36, 82, 18, 9), Ink.Hex(0xD1263A), 5);
                    Shape(c, Paths.Circle(0, -76, 8), Ink.Hex(0xFFFFFF), 3);
                }
                break;
            case Hair.Puffs:
            case Hair.Ponytail:
                Shape(c, Paths.PolyR(-70, 0, 20, -60, -52, 44, 0, -74, 50, 60, -52, 44, 70, 0, 20, 50, -28, 30, 10, -40, 20, -30, -30, 20, -52, -20, 20), d.HairColour);
                break;
            case Hair.Curly:
                // Six curls, 20 apart, bending down at the sides: the outer ones are at y -41 and
                // the middle two at y -53.
                for (var i = 0; i < 6; i++)
                    Shape(c, Paths.Circle(-50 + i * 20, -56 + MathF.Abs(i - 2.5f) * 6, 20), d.HairColour, 5);
                break;
        }
    }

    /// <summary>
    /// Adds what the driver wears on the head; the hero's cape and star and the racer's shirt band
    /// come from Body. A family without a case adds nothing.
    /// </summary>
    static void Gear(SKCanvas c, DriverLook d, CarFamily garage)
    {
        switch (garage)
        {
            case CarFamily.Diggers:
                {
                    using var dome = new SKPathBuilder();
                    dome.MoveTo(-64, -30);
                    // The dome's top works out at y -90. Its flat base at y -30 is hidden by the
                    // brim, which spans -38 to -22, so the brim must be drawn after it.
                    dome.CubicTo(-64, -110, 64, -110, 64, -30);
                    dome.Close();
                    using var path = dome.Detach();
                    Shape(c, new SKPath(path), Ink.Hex(0xFFC21F));
                    Shape(c, Paths.RoundRect(-84, -38, 168, 16, 8), Ink.Hex(0xFFB000), 5);
                    Shape(c, Paths.RoundRect(-10, -98, 20, 64, 8), Ink.Hex(0xFFD64D), 4);
                    break;
                }
            case CarFamily.OffRoad:
                {
                    // The strap goes first so the goggles cover its middle.
                    Shape(c, Paths.RoundRect(-74, -42, 148, 14, 7), Ink.Hex(0x5D5A6C), 4);
                    foreach (var side in new[] { -1f, 1f })
                    {
                        Shape(c, Paths.Circle(side * 26, -36, 20), Ink.Hex(0x8E95A6), 5);
                        using var lens = Paths.Circle(side * 26, -36, 12);
                        Toon.Flat(c, lens, Ink.Hex(0x9FE0FF));
                        using var shine = Paths.Circle(side * 26 - 4, -40, 4);
                        Toon.Flat(c, shine, SKColors.White);
                    }
                    break;
                }
            case CarFamily.Space:
                {
                    using var bubble = Paths.Circle(0, -6, 100);
                    using var paint = new SKPaint { IsAntialias = true };
                    // The glass has to stay see-through, as it is painted over the finished head:
                    // alpha grows from 12 near the upper left to 90 towards the rim.
                    paint.Shader = SKShader.CreateRadialGradient(new SKPoint(-20, -40), 120,
                        new[] { new SKColor(0xE8, 0xF8, 0xFF, 12), new SKColor(0xA0, 0xDC, 0xFF, 90) }, SKShaderTileMode.Clamp);
                    c.DrawPath(bubble, paint);
                    Toon.Stroke(c, bubble, Ink.Hex(0x7FC4EE), 6);
                    using var shine = Paths.Ellipse(-48, -58, 22, 12);
                    shine.Transform(SKMatrix.CreateRotationDegrees(-40, -48, -58));
                    Toon.Flat(c, shine, SKColors.White.WithAlpha(200));
                    // The collar spans y 78 to 100 and covers the bottom of the bubble, which ends
                    // at y 94.
                    Shape(c, Paths.RoundRect(-76, 78, 152, 22, 11), Ink.Hex(0xC9D0DC), 5);
                    break;
                }
            case CarFamily.SuperHero:
                {
                    using var mask = Paths.PolyR(-78, -16, 6, -40, -18, 14, 40, -18, 14, 78, -16, 6, 58, 20, 14, -58, 20, 14);
                    var eyeY = d.Species == Species.Child ? 4f : 0f;
                    using var holes = new SKPathBuilder();
                    // Holes of radius 18 about the eye centres at x -26 and 26, a little more than
                    // the size 16 given to Faces.Eye. Cutting them out keeps the eyes Face has
                    // already drawn visible.
                    holes.AddOval(new SKRect(-44, eyeY - 18, -8, eyeY + 18));
                    holes.AddOval(new SKRect(8, eyeY - 18, 44, eyeY + 18));
                    using var eyes = holes.Detach();
                    using var band = mask.Op(eyes, SKPathOp.Difference);
                    // Op returns null when Skia cannot combine the paths; the mask is then skipped
                    // and the driver is still drawn.
                    if (band != null) Shape(c, new SKPath(band), Ink.Hex(0xF2434B), 5);
                    break;
                }
            case CarFamily.Race:
                {
                    using var shell = Paths.Circle(0, -4, 84);
                    using var opening = Paths.RoundRect(-58, -30, 116, 102, 40);
                    // Cutting the opening from the shell leaves the face free. The opening ends at
                    // y 72 and the shell at y 80, so a narrow chin bar remains.
                    using var helmet = shell.Op(opening, SKPathOp.Difference);
                    if (helmet != null)
                    {
                        Shape(c, new SKPath(helmet), Ink.Hex(0xFFFFFF));
                        c.Save();
                        // Limits the stripe to the helmet itself; without the clip it would run
                        // down across the face in the opening.
                        c.ClipPath(helmet, SKClipOperation.Intersect, true);
                        using var stripe = Paths.RoundRect(-14, -100, 28, 200, 0);
                        Toon.Flat(c, stripe, d.Shirt);
                        c.Restore();
                        // The stripe has covered part of the outline, so the line is drawn again,
                        // after Restore so that its outer half shows.
                        Toon.Stroke(c, helmet, Ink.Line, Line);
                    }
                    // This band spans y -44 to -26 and hides the top edge of the opening at y -30.
                    Shape(c, Paths.RoundRect(-62, -44, 124, 18, 9), Ink.Hex(0x3D3A4F), 4);
                    break;
                }
        }
    }
}
