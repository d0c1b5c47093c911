/*
 * Draws ten hero cars, each by a method that the table links to a name, colours and a tyre style.
 * Small helpers supply the parts that recur: a cape, a mask band, a door badge and a snowflake
 * path. Data flows one way, from the design's method through the helpers into the CarSketch, and
 * nothing is kept between calls. Capes, wings, fins and roof ornaments are drawn before the shell
 * so that it hides where they attach; masks follow the shell and precede the windows. Badge also
 * disposes the emblem path it is given, which its callers must allow for.
 */
using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Garage 5: super-hero cars — masks round their windows, emblems on their doors, capes flying behind.</summary>
static class HeroCars
{
    /// <summary>
    /// Must stay above the table: static fields are initialised in the order they are written, and
    /// the table copies this colour. Placed below it, the entries would receive the default, fully
    /// transparent colour.
    /// </summary>
    static readonly SKColor Gold = Ink.Hex(0xFFD23F);
    static readonly SKColor Mask = Ink.Hex(0x2E2B3A);

    /// <summary>
    /// Several entries share Gold, so changing that field recolours them all, together with the
    /// badge rings and emblems that use it.
    /// </summary>
    public static readonly CarDesign[] All =
    {
        new("Thunder Hero", Ink.Hex(0xE8343C), Gold, TyreStyle.Hero, Ink.Hex(0xE8343C), Thunder),
        new("Star Guardian", Ink.Hex(0x2F6FE8), Ink.Hex(0xE8343C), TyreStyle.Hero, Ink.Hex(0x2F6FE8), StarGuardian),
        new("Night Owl", Ink.Hex(0x5A43A8), Gold, TyreStyle.Hero, Ink.Hex(0x3D2C7A), NightOwl),
        new("Flame Hero", Ink.Hex(0xFF6A1F), Gold, TyreStyle.Hero, Ink.Hex(0xE8343C), FlameHero),
        new("Ice Hero", Ink.Hex(0x7FD3FF), Ink.Hex(0xFFFFFF), TyreStyle.Hero, Ink.Hex(0x3A9BE0), IceHero),
        new("Leaf Hero", Ink.Hex(0x3DBB5A), Ink.Hex(0xB6F05A), TyreStyle.Hero, Ink.Hex(0x2A8A42), LeafHero),
        new("Heart Hero", Ink.Hex(0xFF6FB5), Ink.Hex(0x9B6BF2), TyreStyle.Hero, Ink.Hex(0xE0408F), HeartHero),
        new("Shield Tank", Ink.Hex(0x8E95A6), Ink.Hex(0xFF8A2B), TyreStyle.Hero, Ink.Hex(0x5D6478), ShieldTank),
        new("Rocket Hero", Ink.Hex(0xE9EDF5), Ink.Hex(0xE8343C), TyreStyle.Hero, Ink.Hex(0xE8343C), RocketHero),
        new("Masked Racer", Ink.Hex(0x2FBF71), Ink.Hex(0x2E2B3A), TyreStyle.Hero, Ink.Hex(0x1E8A50), MaskedRacer),
    };

    /// <summary>A cape tied at the back of the roof (x, y), flying back in the wind with a scalloped end.</summary>
    static void Cape(CarSketch s, Tone tone, float x, float y, float length, float drop)
    {
        // All offsets are fractions of length and drop, so one outline serves each size. With x
        // 296, y 126, length 230 and drop 110, the upper corner of the tail lands at (66, 71).
        using var b = new SKPathBuilder();
        // Starts 14 in front of the tie point, and the outline ends 24 in front of it. Calling
        // this before Shell lets the roof cover that end.
        b.MoveTo(x + 14, y - 2);
        b.CubicTo(x - length * 0.3f, y - drop * 0.55f, x - length * 0.7f, y - drop * 0.2f, x - length, y - drop * 0.5f);
        b.QuadTo(x - length * 1.02f, y - drop * 0.1f, x - length * 0.94f, y + drop * 0.12f);
        // The control point is higher than both ends of the curve, so the hem arches up between
        // two hanging points. The next curve does the same, and the points drop from 0.12 to 0.2
        // to 0.3 towards the car.
        b.QuadTo(x - length * 0.86f, y + drop * 0.0f, x - length * 0.76f, y + drop * 0.2f);
        b.QuadTo(x - length * 0.66f, y + drop * 0.06f, x - length * 0.54f, y + drop * 0.3f);
        b.CubicTo(x - length * 0.36f, y + drop * 0.1f, x - 20, y + drop * 0.4f, x + 24, y + drop * 0.3f);
        b.Close();
        using var cape = b.Detach();
        s.Part(tone, cape);
        // A fold line that stays within the cape, from 0.15 to 0.7 of its length; it must follow
        // Part or the cape would cover it.
        s.Curve(4, x - length * 0.15f, y - drop * 0.05f, x - length * 0.45f, y - drop * 0.2f, x - length * 0.7f, y + drop * 0.05f);
    }

    /// <summary>A hero's eye mask round the windows: a dark band with pointed ends.</summary>
    static void MaskBand(CarSketch s, float x1, float y1, float x2, float y2)
    {
        // The window is the mask's eye hole: the band wraps it, a little wider below, with a pointed tie at each end.
        var (top, bottom) = (y1, y2 + 10);
        // Taken from the extended bottom, not from y2. For y from 124 to 202 the bottom is 212 and
        // the height 88.
        var h = bottom - top;
        // The tips stick out 26 beyond x1 and x2 at roughly half height, so 290 to 434 becomes a
        // band from 264 to 460. The small radius of 6 keeps them pointed, while the other corners
        // use 16.
        s.Part(Tone.Fixed(Mask), Paths.PolyR(x1 - 26, top + h * 0.45f, 6, x1 + 10, top, 16, x2 - 10, top, 16, x2 + 26, top + h * 0.5f, 6, x2 - 6, bottom, 16, x1 + 6, bottom, 16), 5);
    }

    /// <summary>A round badge on the door with an emblem inside.</summary>
    static void Badge(CarSketch s, float x, float y, float r, SKColor ring, SKPath emblem, SKColor colour)
    {
        // The disc is only the backdrop, so it comes first. The emblem is not moved or scaled to
        // fit it: the caller must build it around the same centre and small enough for r.
        s.Disc(Tone.Paint(ring), x, y, r, 5);
        s.Emblem(emblem, colour);
        // The badge owns the path from here on. Pass a freshly made one, and do not use it again
        // after the call.
        emblem.Dispose();
    }

    /// <summary>
    /// Builds six arms as open lines and returns them thickened. With r = 22 an arm is 22 long, its
    /// twigs leave at 13.2 and measure about 7, and the strokes are 4.4 wide. The caller owns the
    /// result; here it goes to Badge, which disposes it.
    /// </summary>
    static SKPath Snowflake(float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < 6; i++)
        {
            // Steps of 60 degrees in radians, so six arms close the circle.
            var a = i * MathF.PI / 3;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            b.MoveTo(cx, cy);
            b.LineTo(cx + dx * r, cy + dy * r);
            var (bx, by) = (cx + dx * r * 0.6f, cy + dy * r * 0.6f);
            // Moves back to the fork before each twig, so both start on the arm instead of
            // continuing from the last end point.
            b.MoveTo(bx, by);
            // The twigs spread 0.8 radians, about 46 degrees, to either side of the arm.
            b.LineTo(bx + MathF.Cos(a + 0.8f) * r * 0.32f, by + MathF.Sin(a + 0.8f) * r * 0.32f);
            b.MoveTo(bx, by);
            b.LineTo(bx + MathF.Cos(a - 0.8f) * r * 0.32f, by + MathF.Sin(a - 0.8f) * r * 0.32f);
        }
        using var lines = b.Detach();
        // Bare lines have no area to fill, so they become an outline here. The thin version is
        // disposed on return, after Thick has made its path.
        return Paths.Thick(lines, r * 0.2f);
    }

    // Each hero has a body of its own: a wedge, a tall cruiser, a long-nosed night car, a hot rod, a snow truck,
    // a round beetle, a bubble micro car, an armoured six-wheeler, a rocket and an open roadster. The driver sits
    // behind one big window (or in an open seat) with the head well inside it.

    static void Thunder(CarSketch s)
    {
        s.Wheel(170, 60);
        s.Wheel(492, 46);
        Cape(s, s.Accent, 296, 126, 230, 110);
        // Placed between Cape and Shell so that the bolt lies on top of the cape while the body
        // can still cover its lower end.
        s.Emblem(Paths.Bolt(96, 150, 110), Gold, 5);
        s.Shell(s.Body, 30, 40, 336, 40, 206, 140, 190, 254, 184, 296, 118, 384, 114, 452, 194, 624, 280, 612, 336);
        // The points run left to right along the top and back along the bottom, which gives a
        // kinked band about 16 thick. Shift upper and lower points together to keep that
        // thickness.
        s.Decal(s.Accent, Paths.Poly(0, 0, 262, 250, 250, 300, 236, 380, 262, 640, 292, 640, 306, 384, 280, 300, 252, 252, 268, 0, 280));
        s.Arches();
        MaskBand(s, 290, 124, 434, 202);
        s.Glass(14, 304, 132, 380, 130, 428, 198, 298, 198);
        Badge(s, 330, 286, 30, Gold, Paths.Bolt(330, 286, 42), Ink.Hex(0xE8343C));
        s.Lamp(592, 268, 12);
        s.Box(Tone.Dark, 586, 314, 36, 20, 10);
        s.Seat(356, 164, 31);
    }

    static void StarGuardian(CarSketch s)
    {
        s.Wheel(160, 54);
        s.Wheel(482, 54);
        // The mast ends at the roof line of 96 and the star sits over its top, so both are drawn
        // before the shell.
        s.Beam(Tone.Metal, 8, 300, 96, 300, 66);
        s.Emblem(Paths.Star(300, 58, 26), Gold, 4);
        s.Shell(s.Body, Paths.PolyR(46, 336, 24, 44, 150, 60, 120, 96, 60, 420, 96, 60, 522, 182, 40, 610, 214, 30, 612, 336, 24));
        s.Decal(Tone.Paint(SKColors.White), Paths.RoundRect(0, 316, 640, 12, 0));
        s.Arches();
        MaskBand(s, 270, 110, 500, 202);
        // The mask belongs to the front window only. Its left tip reaches 244, inside this rear
        // window, which ends at 250, so the glass is drawn after the mask and covers the tip.
        s.Glass(18, 96, 120, 250, 112, 250, 194, 90, 194);
        s.Glass(18, 284, 116, 418, 116, 494, 198, 284, 198);
        s.Emblem(Paths.Star(210, 266, 54), SKColors.White);
        s.Lamp(592, 246, 15);
        s.Box(Tone.Metal, 574, 306, 46, 22, 11);
        s.Seat(376, 160, 34);
    }

    static void NightOwl(CarSketch s)
    {
        s.Wheel(150, 50);
        s.Wheel(502, 46);
        for (var i = 0; i < 3; i++)
            s.Part(Tone.Paint(Ink.Hex(0x7A63C8)), Paths.PolyR(170, 248, 6, 40 + i * 30, 150 + i * 26, 20, 90 + i * 30, 170 + i * 20, 20, 210 - i * 10, 246, 6));
        // The ears are filled in the body tone, and their bases lie below the roof's top edge, so
        // the shell painted next merges them with the car.
        s.Part(s.Body, 6, 214, 176, 226, 134, 250, 172);
        s.Part(s.Body, 6, 290, 172, 310, 132, 318, 176);
        s.Shell(s.Body, 24, 30, 336, 30, 264, 150, 240, 206, 168, 306, 164, 348, 230, 600, 258, 622, 300, 612, 336);
        s.Arches();
        MaskBand(s, 206, 174, 340, 236);
        s.Glass(12, 218, 180, 300, 176, 334, 234, 208, 234);
        Badge(s, 430, 292, 28, Gold, Paths.Moon(428, 292, 38), Ink.Hex(0x3D2C7A));
        s.Disc(Tone.Lamp, 586, 282, 20, 5);
        // The pupil sits 4 ahead of the lamp's centre at 586, which makes the owl look forward.
        s.Disc(Tone.Fixed(Ink.Hex(0x3D2C7A)), 590, 282, 9, 3);
        s.Box(Tone.Dark, 580, 318, 40, 18, 9);
        s.Seat(266, 204, 29);
    }

    static void FlameHero(CarSketch s)
    {
        s.Wheel(150, 76);
        s.Wheel(516, 42);
        s.Beam(Tone.Dark, 12, 60, 236, 52, 176, 16, 176);
        // Covers the end of the bent strut at (16, 176), so the wing must follow the beam.
        s.Part(s.Accent, Paths.PolyR(6, 166, 8, 112, 166, 8, 104, 186, 8, 14, 186, 8), 5);
        s.Shell(s.Body, 26, 40, 332, 36, 252, 110, 232, 244, 232, 300, 244, 590, 264, 624, 302, 612, 332);
        using (var flames = new SKPathBuilder())
        {
            for (var i = 0; i < 4; i++)
            {
                // The flames start at y 312, 298, 284 and 270, and their tips at x 440, 414, 388
                // and 362, so the higher ones reach further back.
                var y = 312 - i * 14f;
                // Each flame is 30 tall at the nose but only 14 above the last, so they overlap
                // there. As all are drawn in the same direction, the default winding fill keeps
                // the overlap solid.
                flames.MoveTo(640, y + 30);
                flames.QuadTo(540 - i * 20, y + 26, 440 - i * 26, y + 4);
                flames.QuadTo(520 - i * 16, y + 12, 640, y);
                flames.Close();
            }
            using var path = flames.Detach();
            s.Decal(s.Accent, path);
        }
        s.Arches();
        s.Glass(4, 322, 240, 338, 190, 350, 190, 338, 244);
        s.Box(Tone.Metal, 380, 200, 112, 50, 12, 5);
        for (var i = 0; i < 3; i++)
        {
            // The jet precedes its pipe, so the fire seems to come out from behind it. Both climb
            // 4 per step, so keep their offsets equal.
            s.Jet(396 + i * 34, 186 - i * 4, 30, 16, Ink.Hex(0xFF9A2E));
            s.Box(Tone.Dark, 392 + i * 34, 176 - i * 4, 20, 30, 8, 4);
        }
        Badge(s, 300, 292, 28, Gold, Paths.Flame(300, 290, 38), Ink.Hex(0xE8343C));
        s.Lamp(600, 282, 12);
        s.Seat(268, 196, 32);
    }

    static void IceHero(CarSketch s)
    {
        s.Wheel(170, 62);
        s.Wheel(472, 62);
        foreach (var (x, h) in new[] { (140f, 44f), (190f, 70f), (240f, 52f), (290f, 80f), (340f, 50f) })
            s.Part(Tone.Fixed(Ink.Hex(0xD8F4FF)), Paths.Poly(6, x - 20, 114, x, 114 - h, x + 20, 114), 5);
        s.Shell(s.Body, 22, 50, 304, 48, 150, 90, 112, 392, 112, 432, 176, 592, 196, 606, 304);
        // Tilted slightly: the band rises by 10 from left to right but stays 18 thick at both
        // ends.
        s.Decal(s.Accent, Paths.Poly(0, 0, 232, 640, 222, 640, 240, 0, 250));
        // The plough is added after the shell because its back edge, 598 to 604, overlaps the
        // nose.
        s.Part(Tone.Fixed(Ink.Hex(0xBFEAFF)), 8, 598, 226, 638, 210, 638, 334, 604, 320);
        s.Arches(9);
        MaskBand(s, 264, 120, 420, 190);
        s.Glass(14, 80, 130, 234, 126, 234, 186, 72, 186);
        s.Glass(14, 276, 126, 386, 126, 416, 186, 276, 186);
        Badge(s, 322, 270, 30, Ink.Hex(0x3A9BE0), Snowflake(322, 270, 22), SKColors.White);
        s.Lamp(584, 212, 13);
        s.Seat(334, 158, 32);
    }

    static void LeafHero(CarSketch s)
    {
        s.Wheel(180, 50);
        s.Wheel(462, 50);
        foreach (var (x, y, a) in new[] { (250f, 110f, -30f), (300f, 100f, 20f) })
        {
            var leaf = Paths.Leaf(x, y, 90);
            // Transform changes the path itself, turning it about its own anchor point. The
            // table's angles of -30 and 20 become -90 and -40, so the two leaves point apart.
            leaf.Transform(SKMatrix.CreateRotationDegrees(a - 60, x, y));
            s.Part(s.Accent, leaf);
            leaf.Dispose();
        }
        s.Beam(Tone.Fixed(Ink.Hex(0x8A5230)), 8, 276, 124, 276, 100);
        s.Shell(s.Body, Paths.PolyR(70, 336, 24, 60, 250, 60, 150, 118, 110, 400, 110, 110, 562, 222, 70, 592, 336, 24));
        s.Arches();
        MaskBand(s, 336, 130, 484, 226);
        // The mask's left tip reaches 310, and this rear window ends at 320, so drawing the glass
        // later hides the tip.
        s.Glass(40, 176, 140, 320, 130, 320, 222, 150, 222);
        s.Glass(30, 350, 132, 416, 138, 480, 222, 350, 222);
        Badge(s, 300, 282, 28, SKColors.White, Paths.Leaf(300, 282, 36), Ink.Hex(0x3DBB5A));
        s.Decal(s.Accent, Paths.RoundRect(0, 318, 640, 10, 0));
        s.Lamp(566, 262, 14);
        s.Box(Tone.Metal, 560, 312, 40, 20, 10);
        s.Seat(404, 180, 33);
    }

    static void HeartHero(CarSketch s)
    {
        s.Wheel(210, 48);
        s.Wheel(430, 48);
        Cape(s, s.Accent, 190, 150, 160, 90);
        using (var wing = new SKPathBuilder())
        {
            wing.MoveTo(160, 250);
            wing.QuadTo(110, 188, 46, 202);
            wing.QuadTo(56, 220, 44, 228);
            wing.QuadTo(64, 242, 54, 254);
            wing.QuadTo(80, 264, 76, 276);
            // Ends where the outline began, at (160, 250). That root lies inside the body's left
            // edge, so the shell drawn afterwards covers it and only the scalloped tips show.
            wing.QuadTo(130, 284, 160, 250);
            wing.Close();
            using var path = wing.Detach();
            s.Part(Tone.Fixed(SKColors.White), path, 5);
        }
        s.Shell(s.Body, Paths.PolyR(130, 340, 24, 118, 220, 50, 186, 128, 80, 360, 120, 80, 504, 222, 60, 520, 340, 24));
        s.Arches();
        MaskBand(s, 196, 146, 470, 234);
        s.Glass(40, 204, 152, 360, 146, 464, 232, 194, 232);
        s.Emblem(Paths.Heart(320, 292, 46), Ink.Hex(0xF2434B));
        s.Lamp(500, 266, 14);
        s.Box(Tone.Metal, 488, 314, 40, 20, 10);
        s.Seat(350, 190, 34);
    }

    static void ShieldTank(CarSketch s)
    {
        s.Wheel(120, 54);
        s.Wheel(290, 54);
        s.Wheel(510, 54);
        s.Shell(s.Body, 18, 24, 334, 24, 180, 70, 120, 446, 120, 522, 192, 614, 208, 618, 334);
        s.Decal(s.Accent, Paths.RoundRect(0, 250, 640, 14, 0));
        s.Arches(8);
        MaskBand(s, 360, 130, 504, 202);
        s.Glass(10, 366, 136, 444, 136, 498, 198, 366, 198);
        s.Emblem(Paths.Shield(214, 212, 90), Ink.Hex(0xFF8A2B));
        s.Emblem(Paths.Star(214, 208, 20), SKColors.White, 3);
        foreach (var x in new[] { 50f, 100, 330, 560, 600 })
        {
            // Beyond x = 500 the body slopes down to about 199 at 560 and 206 at 600. A rivet at
            // 150 would float above it, so the last two drop to 220.
            s.Disc(Tone.Metal, x, 150 + (x > 500 ? 70 : 0), 6, 3);
            s.Disc(Tone.Metal, x, 300, 6, 3);
        }
        s.Box(Tone.Fixed(Ink.Hex(0x3E8BFF)), 160, 100, 60, 20, 10, 4);
        s.Box(Tone.Fixed(Ink.Hex(0xE8343C)), 230, 100, 60, 20, 10, 4);
        s.Lamp(600, 244, 13);
        s.Seat(420, 168, 32);
    }

    static void RocketHero(CarSketch s)
    {
        s.Wheel(190, 48);
        s.Wheel(470, 48);
        s.Jet(44, 226, 44, 34, Ink.Hex(0xFF9A2E));
        s.Jet(44, 286, 44, 34, Ink.Hex(0xFF9A2E));
        // The fins have their roots inside the hull and are drawn before it, as are the jets, so
        // the body covers the joints. One fin rises to 120 and the other falls to 372.
        s.Part(s.Accent, Paths.PolyR(160, 226, 8, 60, 120, 20, 110, 120, 20, 220, 214, 8));
        s.Part(s.Accent, Paths.PolyR(160, 300, 8, 60, 372, 20, 100, 372, 20, 210, 306, 8));
        s.Shell(s.Body, Paths.PolyR(40, 334, 30, 40, 206, 30, 230, 186, 60, 500, 196, 90, 632, 268, 14, 540, 334, 30));
        s.Decal(s.Accent, Paths.Poly(0, 500, 180, 640, 180, 640, 340, 520, 340));
        s.Arches();
        // The canopy's centre lies on the hull's top edge at 186, so its lower half overlaps the
        // body. It has to follow the shell to be seen whole, and Seat then places the driver
        // inside it.
        using (var canopy = Paths.Ellipse(350, 186, 78, 56)) s.Part(Tone.Glass, canopy, 5);
        // Caps the tail over its full height, 206 to 334, and covers the ends of both jets that
        // reach under it.
        s.Box(Tone.Metal, 40, 206, 30, 128, 12, 4);
        Badge(s, 260, 270, 28, Ink.Hex(0xE8343C), Paths.Star(260, 272, 20), Gold);
        s.Lamp(600, 262, 12);
        s.Seat(350, 178, 33);
    }

    static void MaskedRacer(CarSketch s)
    {
        s.Wheel(150, 50);
        s.Wheel(504, 50);
        s.Part(s.Accent, 8, 24, 210, 86, 210, 92, 236, 34, 236);
        s.Beam(s.Accent, 10, 56, 236, 66, 264);
        s.Beam(Tone.Dark, 12, 214, 248, 220, 192, 238, 184);
        s.Shell(s.Body, 24, 30, 334, 30, 264, 120, 248, 240, 242, 330, 246, 620, 278, 612, 334);
        // This car wears its mask as a decal on the bonnet, not round a window, so MaskBand is not
        // used. The two white discs that follow are its eyes and must stay within this outline.
        s.Decal(Tone.Fixed(Mask), Paths.PolyR(430, 262, 10, 600, 274, 20, 610, 300, 10, 440, 296, 20, 410, 280, 10));
        s.Arches();
        s.Disc(Tone.Fixed(SKColors.White), 476, 280, 9, 3);
        s.Disc(Tone.Fixed(SKColors.White), 560, 286, 9, 3);
        // The seat is open, so this narrow windscreen is the only glass. It follows the shell, and
        // its foot at 246 to 248 rests on the body's top edge.
        s.Glass(4, 330, 246, 346, 200, 358, 200, 348, 248);
        s.Emblem(Paths.Poly(4, 256, 270, 286, 270, 302, 288, 271, 318, 240, 288), Ink.Hex(0xFFFFFF));
        s.Lamp(604, 292, 11);
        s.Seat(284, 208, 32);
    }
}
