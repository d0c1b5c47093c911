/*
 * Builds ten construction and farm vehicles from hard-coded coordinates. The table ties a name,
 * colours and a tyre style to one static method, and that method runs only when something invokes
 * the design with a CarSketch. A method holds no state of its own: it issues sketch calls from
 * back to front, so a later part covers the joints of an earlier one. The two crawlers get their
 * wheels from Track and never call Arches; the other eight place wheels first, then shells, then
 * Arches. Each method finishes with Seat. Coordinates are absolute, with y growing downwards and
 * the front of the vehicle at the right.
 */
using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Garage 2: the builders — excavator, bulldozer, dump truck, crane, mixer, loader, tractor, roller, forklift, backhoe.</summary>
static class DiggerCars
{
    /// <summary>
    /// Read only while drawing, through Tone.Fixed, so a change of colours in the table leaves
    /// these steel parts alone. The table does not read it, so their order in the class is free.
    /// </summary>
    static readonly SKColor Steel = Ink.Hex(0x8E95A6);

    /// <summary>
    /// The last argument is a method group, so building this table draws nothing. The methods take
    /// most of their paint from s.Body and s.Accent, which lets one vehicle be recoloured here
    /// without touching its shape.
    /// </summary>
    public static readonly CarDesign[] All =
    {
        new("Excavator", Ink.Hex(0xFFCC1F), Ink.Hex(0x34323F), TyreStyle.Roller, Ink.Hex(0xFFCC1F), Excavator),
        new("Bulldozer", Ink.Hex(0xFF9F1C), Ink.Hex(0x34323F), TyreStyle.Roller, Ink.Hex(0xFFB84D), Bulldozer),
        new("Dump Truck", Ink.Hex(0x3A7BEA), Ink.Hex(0xFFC928), TyreStyle.Chunky, Ink.Hex(0xFFC928), DumpTruck),
        new("Crane", Ink.Hex(0xE8343C), Ink.Hex(0xFFC928), TyreStyle.Chunky, Ink.Hex(0xD5DBE6), Crane),
        new("Cement Mixer", Ink.Hex(0x22B8C8), Ink.Hex(0xFF8A2B), TyreStyle.Chunky, Ink.Hex(0xD5DBE6), CementMixer),
        new("Wheel Loader", Ink.Hex(0x8CCB3A), Ink.Hex(0x34323F), TyreStyle.Knobby, Ink.Hex(0xFFD23F), WheelLoader),
        new("Tractor", Ink.Hex(0x3DBB5A), Ink.Hex(0xFFD23F), TyreStyle.Knobby, Ink.Hex(0xF2434B), Tractor),
        new("Road Roller", Ink.Hex(0x8E5AE8), Ink.Hex(0xFFD23F), TyreStyle.Chunky, Ink.Hex(0xFFD23F), RoadRoller),
        new("Forklift", Ink.Hex(0xFF7A1F), Ink.Hex(0x34323F), TyreStyle.Chunky, Ink.Hex(0xD5DBE6), Forklift),
        new("Backhoe", Ink.Hex(0x4CC4F5), Ink.Hex(0xFFC928), TyreStyle.Knobby, Ink.Hex(0xFFC928), Backhoe),
    };

    /// <summary>A crawler track from x1 to x2 with its top at y, its rollers as the wheels.</summary>
    static void Track(CarSketch s, float x1, float x2, float top, int rollers)
    {
        // Everything below scales from this height, the distance from the track's top to the
        // ground line. It must stay above 28, or the inner plate at the end gets no height.
        var h = CarSketch.Ground - top;
        // Nine units less than half the track's height, so a roller leaves a rim of belt above and
        // below it.
        var r = h / 2 - 9;
        var cy = top + h / 2;
        // Spreads the roller centres evenly from x1 + h/2 to x2 - h/2. For the excavator, 60 to
        // 430 with 3 rollers, the middle one lands at 245 whatever the height. At least 2 rollers
        // are needed: a single one would divide zero by zero and get NaN as its x.
        for (var i = 0; i < rollers; i++) s.Wheel(x1 + h / 2 + (x2 - x1 - h) * i / (rollers - 1), r, cy);
        // A corner radius of half the height makes the ends semicircles, centred on the first and
        // last rollers.
        s.Box(Tone.Dark, x1, top, x2 - x1, h, h / 2);
        // Cleats go only along the straight part, between the two round ends. They are 18 wide at
        // a step of 30, which leaves gaps of 12, and each pair straddles the belt's upper and
        // lower edges.
        for (var x = x1 + h / 2; x < x2 - h / 2; x += 30)
        {
            s.Box(Tone.Dark, x, top - 5, 18, 10, 4, 3);
            s.Box(Tone.Dark, x, CarSketch.Ground - 6, 18, 10, 4, 3);
        }
        // Inset by 14 on all sides, again with half its own height as radius, so it keeps the
        // belt's capsule shape.
        s.Box(Tone.Fixed(Ink.Hex(0x5D5A6C)), x1 + 14, top + 14, x2 - x1 - 28, h - 28, (h - 28) / 2, 4);
    }

    /// <summary>A digging bucket with teeth, its mouth facing the given way.</summary>
    static void Bucket(CarSketch s, Tone tone, float x, float y, float size, bool facingRight)
    {
        // Multiplies each horizontal offset, so the same numbers give a bucket mirrored about x.
        // Vertical offsets are not flipped.
        var f = facingRight ? 1 : -1;
        // The outline is written for a size of 80, where k is 1. Size 110 gives 1.375, so the
        // lowest corner sits 107.25 below y instead of 78.
        var k = size / 80;
        s.Part(tone, Paths.PolyR(x, y, 10 * k, x + f * 62 * k, y + 8 * k, 14 * k, x + f * 70 * k, y + 58 * k, 6 * k, x + f * 26 * k, y + 78 * k, 18 * k, x - f * 8 * k, y + 40 * k, 16 * k));
        for (var i = 0; i < 3; i++)
        {
            // Each tooth starts 2k further back than the one below it, because the lip leans from
            // 70k out near the bottom to 62k at the top.
            var tx = x + f * (70 * k - i * 2 * k);
            // The i * 0 term adds nothing; the climb comes from the last term. Teeth start at 46k,
            // 32k and 18k below y, and as each is 12k tall a gap of 2k remains between them.
            var ty = y + (46 + i * 0) * k - i * 14 * k;
            s.Part(Tone.Metal, Paths.Poly(3, tx, ty, tx + f * 14 * k, ty + 6 * k, tx, ty + 12 * k), 3);
        }
    }

    static void Excavator(CarSketch s)
    {
        // Track comes first so that the body, whose lower edge is at 306, overlaps the belt's top
        // at 302.
        Track(s, 60, 430, 302, 3);
        s.Shell(s.Body, 26, 70, 306, 70, 206, 110, 192, 430, 196, 438, 306);
        s.Shell(s.Body, 24, 250, 200, 256, 96, 362, 96, 394, 200);
        s.Glass(14, 270, 114, 352, 114, 376, 188, 270, 188);
        for (var i = 0; i < 4; i++) s.Line(5, 96 + i * 26, 222, 96 + i * 26, 280);
        s.Box(Tone.Metal, 150, 160, 16, 40, 6, 4);
        s.Box(Tone.Lamp, 290, 84, 36, 14, 7, 3);
        s.Beam(Tone.Metal, 12, 400, 262, 468, 150);
        // The boom ends at (488, 92), where the next beam begins and the metal disc is centred.
        // Move all three together, or the elbow comes apart.
        s.Beam(s.Body, 36, 372, 240, 488, 92);
        s.Beam(s.Body, 28, 488, 92, 572, 232);
        s.Beam(Tone.Metal, 10, 498, 118, 560, 200);
        s.Disc(Tone.Metal, 488, 92, 10, 4);
        // The bucket's top edge runs from 548 to about 608, so the arm's end at 572 falls within
        // it. Drawing the bucket last hides that end.
        Bucket(s, s.Body, 548, 238, 78, true);
        s.Seat(314, 158, 32);
    }

    static void Bulldozer(CarSketch s)
    {
        Track(s, 50, 450, 298, 3);
        s.Shell(s.Body, 22, 70, 302, 70, 214, 130, 196, 430, 196, 452, 302);
        s.Shell(s.Body, 22, 140, 200, 150, 94, 296, 94, 318, 200);
        s.Glass(14, 160, 110, 284, 110, 300, 190, 160, 190);
        for (var i = 0; i < 4; i++) s.Line(5, 360 + i * 20, 216, 360 + i * 20, 284);
        s.Box(Tone.Metal, 378, 140, 16, 58, 6, 4);
        s.Box(Tone.Dark, 374, 132, 24, 12, 5, 3);
        // Both push arms end a few units beyond x = 500, the blade's back edge, and are drawn
        // before the blade so that it covers their ends.
        s.Beam(Tone.Metal, 12, 400, 226, 504, 240);
        s.Beam(s.Accent, 20, 400, 286, 508, 312);
        using (var blade = new SKPathBuilder())
        {
            blade.MoveTo(500, 168);
            blade.LineTo(560, 160);
            // The control point lies behind the line between the ends, which hollows the blade's
            // front face. The matching curve on the back returns exactly to the starting point at
            // (500, 168).
            blade.QuadTo(548, 272, 612, 366);
            blade.LineTo(612, 384);
            blade.LineTo(500, 384);
            blade.QuadTo(526, 272, 500, 168);
            blade.Close();
            // Detach turns the built outline into a separate path that needs its own disposal,
            // hence two using declarations for one shape.
            using var path = blade.Detach();
            s.Part(s.Body, path);
        }
        // Laid over the blade's foot: it spans y 372 to 386 and so hides the bottom edge at 384.
        s.Box(Tone.Metal, 500, 372, 114, 14, 5, 4);
        s.Seat(228, 150, 32);
    }

    static void DumpTruck(CarSketch s)
    {
        s.Wheel(158, 62);
        s.Wheel(500, 62);
        s.Box(Tone.Dark, 40, 296, 560, 30, 12);
        // The tipping bed is painted after the chassis bar, whose top at 296 disappears behind the
        // bed's floor at 300.
        s.Shell(s.Accent, 18, 24, 128, 382, 150, 388, 300, 70, 300);
        s.Shell(s.Body, 28, 394, 326, 394, 142, 520, 136, 588, 206, 614, 250, 612, 326);
        // In this class the vehicles with a wheel of radius 58 or more pass 8 here, while those
        // with smaller wheels keep the default.
        s.Arches(8);
        // The ribs start at 100, 172, 244 and 316, and each foot is 4 further right, following the
        // slight lean of the bed's front wall from 382 to 388.
        for (var i = 0; i < 4; i++) s.Line(5, 100 + i * 72, 154, 104 + i * 72, 286);
        s.Glass(16, 414, 150, 508, 148, 562, 214, 414, 214);
        s.Handle(424, 240);
        s.Lamp(598, 262, 15);
        s.Box(Tone.Metal, 582, 312, 40, 22, 11);
        s.Box(Tone.Lamp, 440, 126, 34, 14, 7, 3);
        s.Seat(466, 182, 30);
    }

    static void Crane(CarSketch s)
    {
        s.Wheel(112, 46);
        s.Wheel(214, 46);
        s.Wheel(516, 46);
        s.Shell(s.Body, 18, 24, 352, 24, 250, 440, 250, 440, 352);
        s.Shell(s.Body, 30, 430, 352, 430, 172, 556, 166, 604, 222, 616, 352);
        s.Arches();
        s.Part(s.Accent, 16, 130, 254, 150, 204, 290, 204, 310, 254);
        // The boom's ends, (200, 226) and (486, 48), are repeated as plain numbers in the rung
        // loop, the cable, the hook and the pivot disc. Change them all together.
        s.Beam(s.Accent, 40, 200, 226, 486, 48);
        for (var i = 0; i < 6; i++)
        {
            // Adding a half puts each mark in the middle of one of six equal stretches, so none
            // falls on an end. The first has t = 0.083 and lies near (224, 211).
            var t = (i + 0.5f) / 6;
            var x = 200 + (486 - 200) * t;
            var y = 226 + (48 - 226) * t;
            // Half a mark is about 18.4 long, just under half the boom's width of 40, so the marks
            // stay on the boom at any angle.
            s.Line(4, x - 12, y - 14, x + 12, y + 14);
        }
        s.Line(4, 486, 48, 486, 124);
        using (var hook = new SKPathBuilder())
        {
            hook.MoveTo(486, 124);
            hook.LineTo(486, 142);
            hook.QuadTo(486, 162, 470, 158);
            using var centre = hook.Detach();
            // The hook is built as an open centre line, which has no area to fill; Thick turns it
            // into a shape 10 wide that Part can take.
            using var bar = Paths.Thick(centre, 10);
            s.Part(Tone.Metal, bar, 3);
        }
        // Centred on the cable at x = 486, this block covers the point at y = 124 where cable and
        // hook meet.
        s.Box(Tone.Dark, 478, 112, 16, 16, 4, 3);
        s.Disc(Tone.Metal, 200, 226, 12, 4);
        s.Beam(Tone.Metal, 14, 250, 246, 300, 170);
        s.Glass(16, 448, 188, 546, 184, 588, 236, 448, 236);
        s.Handle(460, 256);
        s.Lamp(604, 270, 14);
        s.Box(Tone.Metal, 588, 318, 38, 22, 11);
        s.Box(Tone.Fixed(Ink.Hex(0xFF8A2B)), 466, 156, 36, 14, 7, 3);
        s.Seat(506, 206, 31);
    }

    static void CementMixer(CarSketch s)
    {
        s.Wheel(128, 48);
        s.Wheel(236, 48);
        s.Wheel(512, 48);
        s.Box(Tone.Dark, 30, 300, 560, 34, 12);
        s.Part(Tone.Fixed(Steel), 12, 90, 304, 130, 240, 320, 240, 350, 304);
        using (var drum = Paths.Ellipse(214, 196, 178, 92))
        {
            // Turned about its own centre, so the drum stays in place while its front end rises by
            // about 31. This must come before Part and Pattern, which both use the tilted path.
            drum.Transform(SKMatrix.CreateRotationDegrees(-10, 214, 196));
            s.Part(s.Accent, drum);
            using var stripes = new SKPathBuilder();
            for (var i = 0; i < 5; i++)
            {
                // Stripes are 34 wide at a step of 76 and lean 50 to the right. They run from y 60
                // to 330, well beyond the drum's rough span of 100 to 292, so no stripe ends
                // inside it.
                var x = 60 + i * 76f;
                stripes.AddPoly(new[] { new SKPoint(x, 60), new SKPoint(x + 34, 60), new SKPoint(x + 84, 330), new SKPoint(x + 50, 330) }, true);
            }
            using var pattern = stripes.Detach();
            // Takes the drum as well as the stripes: the stripes alone extend past the drum's
            // outline and carry none of its shape.
            s.Pattern(drum, Tone.Paint(SKColors.White), pattern);
        }
        s.Beam(Tone.Metal, 16, 46, 240, 18, 292);
        s.Shell(s.Body, 30, 408, 334, 408, 150, 540, 146, 592, 210, 614, 250, 614, 334);
        s.Arches();
        s.Glass(16, 426, 156, 530, 154, 574, 216, 426, 216);
        s.Handle(436, 244);
        s.Lamp(600, 266, 14);
        s.Box(Tone.Metal, 586, 318, 38, 22, 11);
        s.Seat(482, 186, 29);
    }

    static void WheelLoader(CarSketch s)
    {
        s.Wheel(148, 64);
        s.Wheel(462, 64);
        s.Shell(s.Body, 24, 36, 330, 36, 212, 80, 198, 250, 198, 256, 330);
        // Rear body, bonnet and cab are separate shells whose edges overlap, such as 240 against
        // 256 here, so no gap opens between them.
        s.Shell(s.Body, 20, 240, 330, 240, 232, 420, 232, 548, 330);
        s.Shell(s.Body, 24, 190, 212, 200, 90, 336, 90, 352, 212);
        s.Arches(8);
        s.Glass(14, 212, 108, 322, 108, 338, 200, 212, 200);
        for (var i = 0; i < 3; i++) s.Line(5, 60 + i * 24, 222, 60 + i * 24, 270);
        s.Box(Tone.Metal, 110, 150, 16, 50, 6, 4);
        s.Beam(s.Body, 28, 330, 262, 534, 214);
        s.Beam(Tone.Metal, 12, 350, 236, 520, 196);
        // The back corner of this bucket reaches x = 509, so the arm's end at 534 is covered
        // because the bucket comes later.
        Bucket(s, Tone.Fixed(Steel), 520, 168, 110, true);
        s.Seat(274, 160, 32);
    }

    static void Tractor(CarSketch s)
    {
        s.Wheel(176, 86);
        s.Wheel(514, 50);
        s.Shell(s.Body, 24, 70, 300, 70, 214, 110, 200, 270, 200, 276, 300);
        s.Shell(s.Body, 26, 262, 320, 262, 198, 560, 208, 604, 244, 610, 320);
        s.Arches(8);
        s.Beam(s.Body, 16, 98, 92, 106, 206);
        s.Beam(s.Body, 16, 282, 92, 270, 202);
        // Painted after the two posts, whose tops at y = 92 vanish behind the roof, which spans 70
        // to 100.
        s.Box(s.Body, 74, 70, 232, 30, 14);
        s.Glass(6, 114, 100, 264, 100, 258, 198, 118, 198);
        using (var guard = new SKPathBuilder())
        {
            // Shares its centre x of 176 with the rear wheel and must move with it. Angles run
            // clockwise from the right, so 190 plus a sweep of 160 passes over the top and ends at
            // 350.
            guard.AddArc(new SKRect(176 - 104, 301 - 104, 176 + 104, 301 + 104), 190, 160);
            using var arc = guard.Detach();
            // A band of 24 on a radius of 104 covers 92 to 116, which leaves 6 clear outside the
            // wheel's radius of 86.
            using var bar = Paths.Thick(arc, 24);
            s.Part(s.Accent, bar, 5);
        }
        for (var i = 0; i < 4; i++) s.Line(5, 566 + i * 10, 238, 566 + i * 10, 296);
        s.Box(Tone.Metal, 470, 120, 14, 88, 6, 4);
        s.Box(Tone.Dark, 466, 110, 22, 14, 5, 3);
        s.Lamp(596, 230, 13);
        s.Seat(190, 156, 34);
    }

    static void RoadRoller(CarSketch s)
    {
        s.Wheel(140, 58);
        // Overrides the tyre style for this wheel only; the rear wheel is added without one. The
        // named argument skips the optional height in between.
        s.Wheel(498, 74, style: TyreStyle.Drum);
        s.Shell(s.Body, 26, 36, 330, 36, 222, 80, 208, 388, 208, 396, 330);
        s.Shell(s.Body, 24, 380, 300, 380, 232, 420, 196, 580, 196, 612, 250, 612, 300);
        s.Arches(8);
        s.Beam(Tone.Metal, 12, 112, 92, 112, 212);
        s.Beam(Tone.Metal, 12, 320, 92, 320, 212);
        s.Box(s.Accent, 86, 70, 262, 28, 14);
        s.Decal(s.Accent, Paths.RoundRect(0, 240, 640, 18, 0));
        s.Box(Tone.Dark, 170, 196, 110, 18, 9, 4);
        s.Lamp(600, 226, 13);
        s.Seat(224, 166, 34);
    }

    static void Forklift(CarSketch s)
    {
        s.Wheel(160, 42);
        s.Wheel(410, 48);
        s.Shell(s.Body, 30, 52, 346, 48, 244, 96, 214, 436, 214, 448, 346);
        s.Arches();
        s.Beam(Tone.Dark, 12, 178, 98, 170, 216);
        s.Beam(Tone.Dark, 12, 404, 98, 424, 216);
        s.Box(Tone.Dark, 160, 86, 262, 16, 8);
        s.Box(Tone.Metal, 456, 56, 22, 310, 8);
        s.Box(Tone.Metal, 486, 56, 18, 310, 8);
        // The fork is an upright and a tine sharing the corner at (494, 350). The tine's top at
        // 336 sets the height of the load, whose underside is at 334.
        s.Box(Tone.Dark, 494, 218, 14, 132, 5, 4);
        s.Box(Tone.Dark, 494, 336, 128, 14, 5, 4);
        s.Box(Tone.Fixed(Ink.Hex(0xD9A066)), 512, 244, 104, 90, 10);
        s.Line(4, 512, 274, 616, 274);
        s.Line(4, 512, 304, 616, 304);
        s.Box(Tone.Dark, 240, 200, 110, 18, 9, 4);
        s.Disc(Tone.Fixed(Ink.Hex(0xFFD23F)), 90, 280, 22, 4);
        s.Seat(294, 164, 34);
    }

    static void Backhoe(CarSketch s)
    {
        s.Wheel(206, 66);
        s.Wheel(480, 48);
        s.Shell(s.Body, 24, 96, 330, 96, 214, 140, 200, 540, 214, 566, 240, 568, 330);
        s.Shell(s.Body, 22, 180, 212, 190, 94, 320, 94, 338, 212);
        s.Arches(8);
        s.Glass(14, 202, 112, 306, 112, 322, 202, 202, 202);
        for (var i = 0; i < 3; i++) s.Line(5, 420 + i * 24, 226, 420 + i * 24, 280);
        s.Beam(s.Accent, 26, 120, 252, 54, 116);
        s.Beam(s.Accent, 22, 54, 116, 34, 250);
        s.Disc(Tone.Metal, 54, 116, 9, 4);
        // Facing left mirrors the bucket, so its teeth point backwards. It takes the accent tone
        // of the arm above it, while the front bucket is steel.
        Bucket(s, s.Accent, 44, 252, 56, false);
        s.Beam(s.Body, 24, 520, 250, 572, 262);
        // Size 80 makes the scale exactly 1, so the offsets in Bucket apply here as written.
        Bucket(s, Tone.Fixed(Steel), 560, 240, 80, true);
        s.Box(Tone.Metal, 372, 160, 14, 56, 6, 4);
        s.Seat(262, 158, 32);
    }
}
