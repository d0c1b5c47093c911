/*
 * Draws ten space cars in side view and lists them in one table. Each row of All pairs a name,
 * colours and a tyre style with a drawing method, held as a delegate that does nothing until it is
 * called with a CarSketch. The methods share one coordinate scheme: x runs from 0 to about 640
 * with the nose on the right, and y grows downward. Each sets its wheels first, goes on through
 * the hull and its details, and places the seat last. s.Body and s.Accent come from the sketch,
 * while Tone.Fixed carries a colour written here.
 */
using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Garage 4: off to the stars — rocket car, saucer, moon rover, jet racer, cruiser, robot, satellite, comet, alien bug, shuttle.</summary>
static class SpaceCars
{
    static readonly SKColor Flame = Ink.Hex(0xFF9A2E);
    /// <summary>
    /// Shared by the flames of JetRacer and Shuttle and by the eyes and mouth of RobotCar, so a new
    /// value here changes all three cars.
    /// </summary>
    static readonly SKColor Plasma = Ink.Hex(0x4FE3FF);

    /// <summary>
    /// A new car needs a row here and a method that takes a CarSketch. Building the table only
    /// stores the methods, so no drawing happens when the class is first used.
    /// </summary>
    public static readonly CarDesign[] All =
    {
        new("Rocket Car", Ink.Hex(0xF2434B), Ink.Hex(0xFFFFFF), TyreStyle.Glow, Ink.Hex(0xFFB33A), RocketCar),
        new("Flying Saucer", Ink.Hex(0x5FCF6A), Ink.Hex(0x9B6BF2), TyreStyle.Glow, Ink.Hex(0x7DFF9A), Saucer),
        new("Moon Rover", Ink.Hex(0xEEF2FA), Ink.Hex(0xFFC21F), TyreStyle.Spoke, Ink.Hex(0xC9D0DC), MoonRover),
        new("Jet Racer", Ink.Hex(0x2F6FE8), Ink.Hex(0x4FE3FF), TyreStyle.Glow, Ink.Hex(0x4FE3FF), JetRacer),
        new("Star Cruiser", Ink.Hex(0x8E5AE8), Ink.Hex(0xFFD23F), TyreStyle.Glow, Ink.Hex(0xFF7AE0), StarCruiser),
        new("Robot Car", Ink.Hex(0x22C3B5), Ink.Hex(0xFF8A2B), TyreStyle.Glow, Ink.Hex(0x4FE3FF), RobotCar),
        new("Satellite Buggy", Ink.Hex(0x3F4FB8), Ink.Hex(0xFFC21F), TyreStyle.Glow, Ink.Hex(0xFFD23F), SatelliteBuggy),
        new("Comet Car", Ink.Hex(0xFF8A2B), Ink.Hex(0xFFE04A), TyreStyle.Glow, Ink.Hex(0xFFE04A), CometCar),
        new("Alien Bug", Ink.Hex(0x9BD940), Ink.Hex(0xFF6FB5), TyreStyle.Glow, Ink.Hex(0xFF7AE0), AlienBug),
        new("Space Shuttle", Ink.Hex(0xF5F8FF), Ink.Hex(0x3D3A4F), TyreStyle.Glow, Ink.Hex(0x4FE3FF), Shuttle),
    };

    /// <summary>A see-through dome over the driver.</summary>
    static void Bubble(CarSketch s, float cx, float cy, float rx, float ry)
    {
        // The centre is cx, cy and the radii are half sizes: 320, 210, 120, 104 spans x 200 to 440
        // and y 106 to 314. Saucer calls this before its Shell, so the hull covers the lower half;
        // the other callers put the dome on after the hull.
        using var dome = Paths.Ellipse(cx, cy, rx, ry);
        s.Part(Tone.Glass, dome, 5);
    }

    static void RocketCar(CarSketch s)
    {
        s.Wheel(170, 46);
        s.Wheel(470, 46);
        s.Jet(70, 250, 70, 64, Flame);
        // PolyR takes its points in threes: x, y and the rounding of that corner. The fin's foot
        // at y 196 lies about 10 below the hull's upper edge, so the hull drawn next hides the
        // joint.
        s.Part(s.Accent, Paths.PolyR(120, 196, 6, 58, 104, 16, 96, 100, 16, 210, 196, 6));
        s.Shell(s.Body, Paths.PolyR(70, 320, 50, 66, 186, 50, 470, 180, 80, 622, 250, 30, 470, 320, 70));
        s.Decal(s.Accent, Paths.Poly(0, 500, 160, 640, 160, 640, 340, 500, 340));
        s.Decal(s.Accent, Paths.RoundRect(0, 236, 640, 20, 0));
        s.Part(s.Accent, Paths.PolyR(120, 300, 6, 60, 360, 16, 100, 366, 16, 220, 300, 6));
        // The nozzle spans y 210 to 290, centred on the flame's y of 250. Move both together.
        s.Box(Tone.Metal, 50, 210, 30, 80, 12, 5);
        Bubble(s, 320, 186, 84, 60);
        s.Disc(Tone.Glass, 430, 270, 18, 4);
        s.Disc(Tone.Glass, 220, 270, 18, 4);
        s.Seat(322, 180, 34);
    }

    static void Saucer(CarSketch s)
    {
        s.Wheel(190, 42);
        s.Wheel(450, 42);
        // The mast's foot at y 110 is just inside the dome, whose top is at 106, so no gap shows
        // between them.
        s.Beam(Tone.Metal, 10, 320, 110, 320, 64);
        s.Disc(Tone.Fixed(Ink.Hex(0xFF4F7B)), 320, 60, 14, 4);
        Bubble(s, 320, 210, 120, 104);
        s.Shell(s.Body, Paths.Ellipse(320, 276, 300, 58));
        s.Decal(Tone.Fixed(Ink.Hex(0x3FA24C)), Paths.RoundRect(0, 290, 640, 60, 0));
        s.Part(s.Accent, Paths.Ellipse(320, 224, 170, 22), 5);
        // Seven lamps sit 80 apart, from x 80 to 560. The first and last are raised by 6, to y
        // 270, which bends the row up at the ends as the saucer's rim does.
        for (var i = 0; i < 7; i++) s.Lamp(80 + i * 80, 276 + (i == 0 || i == 6 ? -6 : 0), 12);
        s.Seat(320, 170, 34);
    }

    static void MoonRover(CarSketch s)
    {
        s.Wheel(110, 46);
        s.Wheel(320, 46);
        s.Wheel(530, 46);
        s.Beam(Tone.Metal, 10, 150, 170, 150, 90);
        s.Part(s.Accent, Paths.PolyR(110, 60, 30, 190, 100, 8, 140, 120, 30));
        s.Disc(Tone.Metal, 150, 92, 8, 3);
        s.Beam(Tone.Metal, 6, 520, 226, 540, 110);
        s.Disc(Tone.Fixed(Ink.Hex(0xFF4F7B)), 540, 108, 9, 3);
        // The lower end of each spring has the x of its wheel, so a moved wheel needs its spring
        // moved too. The upper ends at y 294 reach just inside the hull, whose underside is at
        // 296, and the outer two lean inward by 36.
        s.Spring(110, 339, 146, 294, 22);
        s.Spring(320, 339, 320, 294, 22);
        s.Spring(530, 339, 494, 294, 22);
        s.Shell(s.Body, 16, 50, 296, 50, 246, 590, 240, 604, 296);
        s.Shell(s.Body, 18, 90, 250, 90, 170, 290, 170, 300, 250);
        s.Box(s.Accent, 40, 286, 570, 16, 8);
        s.Box(Tone.Fixed(Ink.Hex(0x3F4FB8)), 110, 186, 80, 46, 8, 4);
        // The lines at x 130, 150 and 170 cut the panel, 110 to 190, into four strips of 20.
        for (var i = 0; i < 3; i++) s.Line(3, 130 + i * 20, 188, 130 + i * 20, 230);
        s.Disc(Tone.Fixed(Ink.Hex(0x5FCF6A)), 230, 200, 10, 3);
        s.Disc(Tone.Fixed(Ink.Hex(0xFF4F7B)), 260, 200, 10, 3);
        s.Box(Tone.Dark, 340, 230, 110, 18, 9, 4);
        s.Beam(Tone.Dark, 10, 470, 244, 500, 190);
        s.Box(Tone.Dark, 486, 178, 36, 12, 6, 3);
        s.Seat(400, 186, 37);
    }

    static void JetRacer(CarSketch s)
    {
        s.Wheel(160, 44);
        s.Wheel(486, 44);
        // Each flame shares its y with the middle of one engine box below: 194 + 20 = 214 and 242
        // + 20 = 262. The engines come before the shell, so the hull overlaps their front ends.
        s.Jet(54, 214, 50, 34, Plasma);
        s.Jet(54, 262, 50, 34, Plasma);
        s.Box(Tone.Metal, 40, 194, 130, 40, 20, 5);
        s.Box(Tone.Metal, 40, 242, 130, 40, 20, 5);
        s.Part(s.Accent, Paths.PolyR(150, 200, 6, 100, 110, 12, 140, 110, 12, 230, 200, 6));
        s.Shell(s.Body, Paths.PolyR(110, 310, 30, 110, 220, 40, 290, 176, 60, 430, 176, 60, 624, 276, 30, 600, 316, 24));
        // The stripe stays 16 tall but drops 22 from tail to nose, following the slope of the car.
        s.Decal(s.Accent, Paths.Poly(0, 100, 258, 640, 280, 640, 296, 100, 274));
        s.Glass(40, 300, 196, 390, 180, 500, 230, 300, 232);
        s.Arches(6);
        s.Lamp(604, 280, 12);
        s.Seat(370, 208, 28);
    }

    static void StarCruiser(CarSketch s)
    {
        s.Wheel(176, 48);
        s.Wheel(474, 48);
        s.Jet(70, 280, 60, 44, Ink.Hex(0xFF7AE0));
        s.Part(s.Accent, Paths.PolyR(110, 210, 8, 70, 100, 20, 120, 110, 20, 200, 200, 8));
        s.Shell(s.Body, Paths.PolyR(70, 320, 40, 66, 220, 60, 250, 152, 110, 520, 184, 90, 614, 270, 40, 594, 320, 30));
        s.Arches();
        Bubble(s, 380, 200, 96, 64);
        // The four stars go into one path, so a single Decal call colours them all. The path is
        // released at the end of the block, after Decal has used it.
        using (var stars = new SKPathBuilder())
        {
            foreach (var (x, y, r) in new[] { (160f, 250f, 22f), (240f, 300f, 14f), (540f, 280f, 16f), (104f, 160f, 16f) })
                stars.AddPath(Paths.Star(x, y, r));
            using var path = stars.Detach();
            s.Decal(s.Accent, path);
        }
        s.Lamp(598, 276, 13);
        s.Seat(380, 196, 34);
    }

    static void RobotCar(CarSketch s)
    {
        s.Wheel(160, 50);
        s.Wheel(480, 50);
        s.Beam(Tone.Metal, 8, 300, 120, 290, 60);
        s.Disc(s.Accent, 290, 54, 14, 4);
        s.Shell(s.Body, 30, 44, 340, 44, 148, 84, 118, 540, 118, 590, 150, 604, 340);
        s.Arches();
        // The dark face plate spans x 472 to 592 and y 146 to 242; the eyes and mouth that follow
        // are placed inside it and must come after it to show.
        s.Box(Tone.Fixed(Ink.Hex(0x2E2D3A)), 472, 146, 120, 96, 22, 5);
        s.Box(Tone.Fixed(Plasma), 494, 168, 30, 36, 12, 3);
        s.Box(Tone.Fixed(Plasma), 546, 168, 30, 36, 12, 3);
        s.Box(Tone.Fixed(Plasma), 510, 220, 60, 8, 4, 2);
        s.Glass(14, 80, 142, 200, 142, 200, 226, 76, 226);
        s.Glass(14, 216, 142, 436, 142, 436, 226, 216, 226);
        s.Box(s.Accent, 40, 254, 570, 20, 10);
        // The one float literal makes the whole array float; the whole numbers beside it are
        // converted.
        foreach (var x in new[] { 70f, 250, 420, 580 }) s.Disc(Tone.Metal, x, 300, 7, 3);
        s.Seat(330, 188, 37);
    }

    static void SatelliteBuggy(CarSketch s)
    {
        s.Wheel(160, 48);
        s.Wheel(480, 48);
        s.Beam(Tone.Metal, 10, 320, 180, 320, 100);
        // Here x is the left edge of a solar panel 120 wide. Lines at x + 40 and x + 80 cut it in
        // thirds and the line at y 97 in half, giving six cells.
        foreach (var (x, flip) in new[] { (130f, -1f), (420f, 1f) })
        {
            s.Box(Tone.Fixed(Ink.Hex(0x3A7BEA)), x, 62, 120, 70, 8, 5);
            s.Line(3, x + 40, 64, x + 40, 130);
            s.Line(3, x + 80, 64, x + 80, 130);
            s.Line(3, x, 97, x + 120, 97);
        }
        // The boom joins the inner edges of the panels, 130 + 120 = 250 and 420. The disc comes
        // after it to cover the crossing with the mast at 320, 100.
        s.Beam(Tone.Metal, 8, 250, 100, 420, 100);
        s.Disc(s.Accent, 320, 100, 14, 4);
        s.Shell(s.Body, Paths.PolyR(50, 330, 40, 50, 230, 60, 200, 176, 80, 460, 176, 80, 600, 236, 50, 606, 330, 30));
        s.Decal(s.Accent, Paths.RoundRect(0, 262, 640, 18, 0));
        s.Arches();
        Bubble(s, 320, 212, 80, 50);
        s.Disc(Tone.Glass, 130, 236, 18, 4);
        s.Disc(Tone.Glass, 510, 236, 18, 4);
        s.Seat(320, 214, 32);
    }

    static void CometCar(CarSketch s)
    {
        s.Wheel(220, 48);
        s.Wheel(500, 48);
        // The tail starts at x 170, inside the hull that begins at 150, so the shell hides its
        // root. The wheels sit further forward than on the other cars, which leaves the left side
        // to the tail.
        s.Jet(170, 250, 170, 120, Ink.Hex(0xFFC23A));
        s.Shell(s.Body, Paths.PolyR(150, 320, 30, 150, 216, 90, 400, 160, 130, 624, 260, 60, 600, 322, 30));
        s.Decal(s.Accent, Paths.Poly(0, 150, 270, 640, 250, 640, 268, 150, 290));
        s.Arches();
        Bubble(s, 420, 200, 80, 54);
        s.Lamp(604, 276, 13);
        s.Seat(420, 198, 34);
    }

    static void AlienBug(CarSketch s)
    {
        s.Wheel(180, 48);
        s.Wheel(460, 48);
        // x is the foot of an eye stalk, inside the hull, and tx its tip. The pupils drawn near
        // the end repeat the tips, 250 and 390 at y 62, so both places must change together.
        foreach (var (x, tx) in new[] { (280f, 250f), (360f, 390f) })
        {
            s.Beam(s.Body, 10, x, 160, tx, 70);
            s.Disc(Tone.Fixed(SKColors.White), tx, 62, 22, 4);
        }
        s.Shell(s.Body, Paths.PolyR(60, 330, 30, 70, 230, 100, 320, 140, 160, 570, 230, 100, 590, 330, 30));
        using (var spots = new SKPathBuilder())
        {
            foreach (var (x, y, r) in new[] { (140f, 260f, 20f), (210f, 210f, 14f), (510f, 240f, 18f), (460f, 190f, 12f), (240f, 300f, 12f) })
                spots.AddCircle(x, y, r);
            using var path = spots.Detach();
            s.Decal(s.Accent, path);
        }
        s.Arches();
        s.Glass(40, 250, 196, 390, 196, 410, 250, 240, 250);
        s.Eye(250, 62, 16);
        s.Eye(390, 62, 16);
        s.Smile(560, 290, 34);
        s.Seat(324, 222, 28);
    }

    static void Shuttle(CarSketch s)
    {
        s.Wheel(180, 42);
        s.Wheel(470, 42);
        s.Jet(52, 220, 50, 30, Plasma);
        s.Jet(52, 264, 50, 30, Plasma);
        s.Box(Tone.Fixed(Ink.Hex(0x6B6878)), 40, 204, 40, 32, 8, 4);
        s.Box(Tone.Fixed(Ink.Hex(0x6B6878)), 40, 248, 40, 32, 8, 4);
        s.Part(s.Body, Paths.PolyR(80, 200, 6, 76, 86, 14, 120, 88, 14, 210, 200, 6));
        s.Shell(s.Body, Paths.PolyR(74, 300, 30, 74, 196, 40, 420, 180, 80, 624, 250, 40, 560, 300, 40));
        s.Decal(s.Accent, Paths.Poly(0, 560, 160, 640, 160, 640, 340, 600, 340));
        s.Part(s.Accent, Paths.PolyR(160, 296, 10, 300, 344, 20, 470, 300, 10));
        // This is the same glass ellipse that Bubble draws, centred near the nose at 500, 198,
        // with the seat set to match.
        using (var canopy = Paths.Ellipse(500, 198, 58, 36)) s.Part(Tone.Glass, canopy, 5);
        s.Glass(10, 250, 208, 300, 208, 300, 240, 250, 240);
        s.Glass(10, 320, 208, 370, 208, 370, 240, 320, 240);
        s.Seat(500, 200, 28);
    }
}
