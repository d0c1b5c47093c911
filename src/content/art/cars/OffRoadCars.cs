/*
 * Holds ten off-road cars, each a table row of colours and tyre style ending in the method that
 * draws it. Building the table draws nothing; a method runs when its delegate is called with a
 * CarSketch, which carries the whole picture. Each drawing places its wheels first and its seat
 * last, and in between relies on later calls covering earlier ones, so parts that peek out from
 * behind the body come before Shell. Coordinates are fixed numbers on a sheet about 640 wide, y
 * grows downwards, and the numbers put the ground at y 385, so a wheel of radius r normally has
 * its hub at 385 - r.
 */
using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Garage 3: big tyres and mud — jeep, monster truck, dune buggy, safari wagon, rally car, quad, crawler, camper, snowcat, desert truck.</summary>
static class OffRoadCars
{
    /// <summary>
    /// Readonly fixes the array reference, not its slots, so all users share these rows. A new car
    /// needs both a drawing method and a row here, because the methods are private and the row is
    /// what makes one reachable.
    /// </summary>
    public static readonly CarDesign[] All =
    {
        new("Jeep", Ink.Hex(0x5DAE3C), Ink.Hex(0x34323F), TyreStyle.Knobby, Ink.Hex(0xD5DBE6), Jeep),
        new("Monster Truck", Ink.Hex(0xE8343C), Ink.Hex(0xFFC21F), TyreStyle.Knobby, Ink.Hex(0xFFC21F), MonsterTruck),
        new("Dune Buggy", Ink.Hex(0xFF8A2B), Ink.Hex(0x34323F), TyreStyle.Knobby, Ink.Hex(0xFFFFFF), DuneBuggy),
        new("Safari Wagon", Ink.Hex(0xEBC27A), Ink.Hex(0x34323F), TyreStyle.Knobby, Ink.Hex(0xB97A45), SafariWagon),
        new("Rally Car", Ink.Hex(0x3A7BEA), Ink.Hex(0xFFFFFF), TyreStyle.Knobby, Ink.Hex(0xFFFFFF), RallyCar),
        new("Quad Bike", Ink.Hex(0x8E5AE8), Ink.Hex(0x34323F), TyreStyle.Knobby, Ink.Hex(0xFFD23F), QuadBike),
        new("Rock Crawler", Ink.Hex(0xFFD23F), Ink.Hex(0x34323F), TyreStyle.Knobby, Ink.Hex(0x34323F), RockCrawler),
        new("Camper Truck", Ink.Hex(0x1FA88F), Ink.Hex(0xFFFFFF), TyreStyle.Knobby, Ink.Hex(0xFFD23F), CamperTruck),
        new("Snowcat", Ink.Hex(0xE8343C), Ink.Hex(0xFFFFFF), TyreStyle.Roller, Ink.Hex(0xD5DBE6), Snowcat),
        new("Desert Truck", Ink.Hex(0xFF4FA0), Ink.Hex(0xFFD23F), TyreStyle.Knobby, Ink.Hex(0xFFFFFF), DesertTruck),
    };

    /// <summary>A spare tyre carried on the body (not a wheel that turns).</summary>
    static void Spare(CarSketch s, float x, float y, float r)
    {
        // The largest disc goes first so that each smaller one lands on top of it; in the reverse
        // order the tyre would hide its hub. With r 42 the radii are 42, 21 and about 7.6.
        s.Disc(Tone.Dark, x, y, r, 5);
        s.Disc(Tone.Metal, x, y, r * 0.5f, 4);
        s.Disc(Tone.Fixed(Ink.Hex(0x8E95A6)), x, y, r * 0.18f, 3);
    }

    static void Jeep(CarSketch s)
    {
        s.Wheel(160, 62);
        s.Wheel(482, 62);
        // Centred at x 58 with radius 42, the spare spans 16 to 100. The shell starts near x 60
        // and is drawn later, so just the rear part of the tyre shows.
        Spare(s, 58, 244, 42);
        // The windscreen and the roll bars reach down to y 216-220, a little below the shell's top
        // edge at 212. Drawing them before Shell hides those loose ends; keep that overlap when
        // moving either.
        s.Glass(6, 378, 216, 392, 126, 408, 128, 396, 216);
        s.Beam(s.Accent, 12, 376, 218, 388, 124, 410, 124);
        s.Beam(s.Accent, 14, 168, 220, 186, 122, 306, 122, 318, 220);
        s.Shell(s.Body, 24, 64, 330, 60, 222, 82, 212, 594, 212, 612, 250, 610, 330);
        s.Arches(8);
        s.Line(5, 260, 222, 260, 316);
        s.Line(4, 380, 222, 384, 316);
        s.Handle(276, 240);
        // Three grille slots, at x 540, 558 and 576.
        for (var i = 0; i < 3; i++) s.Line(4, 540 + i * 18, 226, 540 + i * 18, 260);
        s.Lamp(594, 234, 15);
        s.Box(Tone.Dark, 576, 300, 44, 26, 10);
        s.Seat(350, 178, 32);
    }

    static void MonsterTruck(CarSketch s)
    {
        s.Wheel(150, 94);
        s.Wheel(490, 94);
        // The springs start at the hubs, 385 - 94 = 291, so a new wheel radius means a new y here.
        // Their upper ends at y 222 fall inside the dark chassis box (210 to 236), which is drawn
        // next and covers them.
        s.Spring(150, 291, 200, 222, 30);
        s.Spring(490, 291, 440, 222, 30);
        s.Box(Tone.Dark, 120, 210, 400, 26, 12);
        s.Shell(s.Body, 24, 40, 226, 40, 150, 236, 146, 256, 80, 384, 78, 436, 142, 590, 154, 612, 190, 606, 226);
        // Four flame tongues and the strip that joins their roots go into one path, so they are
        // painted as a single decal. Path and builder are disposed when this block ends, so Decal
        // has to be done with the path by the time it returns.
        using (var flames = new SKPathBuilder())
        {
            for (var i = 0; i < 4; i++)
            {
                // Tongues stand 48 apart, at x 420, 468, 516 and 564. Each leans forward to a tip
                // at x + 30, and the tips drop 3 per step, from y 180 to 189, along with the
                // falling bonnet.
                var x = 420 + i * 48f;
                flames.MoveTo(x - 30, 228);
                flames.QuadTo(x - 10, 190, x + 30, 180 + i * 3);
                flames.QuadTo(x + 8, 200, x + 22, 228);
                flames.Close();
            }
            // Joins the tongues into one band. They stand on y 228 between x 390 and 586, inside
            // this rectangle's 380 to 620.
            flames.AddRect(new SKRect(380, 210, 620, 240));
            using var path = flames.Detach();
            s.Decal(s.Accent, path);
        }
        s.Glass(16, 270, 96, 374, 96, 418, 146, 270, 146);
        s.Line(5, 250, 150, 254, 222);
        s.Handle(270, 166);
        s.Lamp(596, 174, 14);
        for (var i = 0; i < 4; i++) s.Disc(Tone.Lamp, 290 + i * 26, 66, 9, 3);
        s.Seat(322, 124, 30);
    }

    static void DuneBuggy(CarSketch s)
    {
        // The rear wheel is larger than the front, yet both stand on y 385: their hubs are at 313
        // and 327.
        s.Wheel(156, 72);
        s.Wheel(498, 58);
        s.Beam(Tone.Metal, 12, 40, 250, 20, 230);
        s.Beam(Tone.Metal, 12, 60, 260, 30, 262);
        s.Box(Tone.Fixed(Ink.Hex(0x8E95A6)), 40, 226, 90, 50, 14, 5);
        // The cage tubes end at y 244, just under the shell's top edge (234 to 240 there), so the
        // shell drawn after them hides where they stop.
        s.Beam(s.Accent, 14, 176, 244, 226, 108, 400, 108, 470, 244);
        s.Beam(s.Accent, 12, 226, 108, 300, 244);
        s.Shell(s.Body, 30, 90, 316, 84, 252, 200, 234, 470, 240, 594, 268, 604, 312);
        s.Arches(8);
        // The band covers the full 640 width although the shell only spans x 84 to 604; the path
        // itself is not trimmed to the body here.
        s.Decal(Tone.Paint(SKColors.White), Paths.RoundRect(0, 270, 640, 12, 0));
        s.Lamp(592, 276, 13);
        s.Seat(330, 188, 36);
    }

    static void SafariWagon(CarSketch s)
    {
        s.Wheel(152, 60);
        s.Wheel(488, 60);
        Spare(s, 50, 230, 38);
        // Both bags end at y 114, 6 below the top of the rack at 108. The rack is drawn after them
        // and covers that overlap, so they appear to sit in it.
        s.Box(Tone.Fixed(Ink.Hex(0xF2434B)), 100, 80, 90, 34, 8, 4);
        s.Box(Tone.Fixed(Ink.Hex(0x4CC4F5)), 200, 88, 70, 26, 8, 4);
        s.Box(Tone.Dark, 60, 108, 370, 12, 6);
        s.Shell(s.Body, 30, 58, 336, 56, 152, 78, 126, 430, 124, 474, 198, 590, 212, 608, 250, 606, 336);
        using (var stripes = new SKPathBuilder())
        {
            for (var i = 0; i < 7; i++)
            {
                // Seven stripes, 78 apart, from x 70 to 538. Each is 18 wide at the top and 24 at
                // the foot, and both sides bulge forward through their control points. The feet
                // run to y 340, past the shell's lower edge at 336, so no gap shows there.
                var x = 70 + i * 78f;
                stripes.MoveTo(x, 230);
                stripes.QuadTo(x + 30, 270, x + 6, 340);
                stripes.LineTo(x + 30, 340);
                stripes.QuadTo(x + 48, 270, x + 18, 230);
                stripes.Close();
            }
            using var path = stripes.Detach();
            s.Decal(s.Accent, path);
        }
        s.Arches(8);
        // The three windows share top 146 and bottom 212 and leave 16 wide pillars, at x 170-186
        // and 300-316. Keep those numbers in step when resizing one of them.
        s.Glass(14, 82, 146, 170, 146, 170, 212, 78, 212);
        s.Glass(14, 186, 146, 300, 146, 300, 212, 186, 212);
        s.Glass(14, 316, 146, 418, 146, 460, 212, 316, 212);
        s.Beam(s.Accent, 12, 476, 206, 476, 120, 492, 110);
        s.Lamp(594, 236, 14);
        s.Box(Tone.Dark, 580, 300, 40, 26, 10);
        s.Seat(384, 180, 32);
    }

    static void RallyCar(CarSketch s)
    {
        s.Wheel(156, 60);
        s.Wheel(486, 60);
        // The lamps come before the bar and the shell, so the bar at y 118 cuts across their lower
        // part and they look mounted behind it.
        for (var i = 0; i < 4; i++) s.Disc(Tone.Lamp, 250 + i * 30, 112, 11, 3);
        s.Box(Tone.Dark, 234, 118, 120, 10, 5, 3);
        s.Part(s.Accent, 8, 52, 112, 140, 108, 140, 128, 62, 138);
        s.Shell(s.Body, 28, 74, 336, 70, 180, 112, 128, 384, 124, 452, 196, 582, 212, 608, 262, 604, 336);
        s.Decal(s.Accent, Paths.RoundRect(0, 244, 640, 16, 0));
        using (var mud = new SKPathBuilder())
        {
            // Each tuple is centre x, centre y and radius. The big blobs sit near the shell's
            // lower edge at y 336 and merge with their neighbours; the two small ones at y 300 and
            // 296 read as splashes thrown higher.
            foreach (var (x, y, r) in new[] { (60f, 336f, 30f), (96f, 322f, 16f), (250f, 340f, 26f), (300f, 326f, 14f), (390f, 338f, 24f), (560f, 334f, 28f), (612f, 320f, 14f), (340f, 300f, 8f), (80f, 296f, 9f) })
                mud.AddCircle(x, y, r);
            using var path = mud.Detach();
            s.Decal(Tone.Fixed(Ink.Hex(0xA8693A)), path);
        }
        s.Arches(8);
        // Mud flaps, each just behind its tyre: the rear tyre begins at 156 - 60 = 96 and its flap
        // ends at 94; the front pair is 426 and 422. They hang to y 368, 17 above the ground.
        s.Box(Tone.Dark, 70, 318, 24, 50, 6, 4);
        s.Box(Tone.Dark, 398, 318, 24, 50, 6, 4);
        s.Glass(16, 104, 148, 234, 144, 234, 206, 90, 206);
        s.Glass(16, 252, 144, 378, 144, 434, 206, 252, 206);
        // The door line at x 243 is the middle of the gap between the windows, 234 to 252.
        s.Line(5, 243, 140, 243, 320);
        s.Number("7", 330, 274, 26);
        s.Lamp(594, 236, 14);
        s.Box(Tone.Dark, 578, 304, 42, 26, 10);
        s.Seat(330, 178, 31);
    }

    static void QuadBike(CarSketch s)
    {
        s.Wheel(168, 62);
        s.Wheel(474, 62);
        s.Beam(s.Accent, 12, 446, 236, 484, 160, 514, 150);
        s.Box(Tone.Dark, 500, 142, 30, 16, 8, 3);
        s.Shell(s.Body, 26, 150, 300, 158, 240, 452, 236, 476, 300);
        using (var guards = new SKPathBuilder())
        {
            // The mudguard is an arc around the hub (168, 385 - 62 = 323), so its centre must
            // follow the wheel. Skia angles run clockwise from the right, so 185 plus a sweep of
            // 150 goes from the rear, over the top, to 335 at the front.
            guards.AddArc(new SKRect(168 - 84, 323 - 84, 168 + 84, 323 + 84), 185, 150);
            using var arc = guards.Detach();
            using var bar = Paths.Thick(arc, 34);
            s.Shell(s.Body, bar);
        }
        using (var guards = new SKPathBuilder())
        {
            // Same arc around the front hub, but starting at 205, which turns the guard 20 degrees
            // forward and ends it at 355.
            guards.AddArc(new SKRect(474 - 84, 323 - 84, 474 + 84, 323 + 84), 205, 150);
            using var arc = guards.Detach();
            using var bar = Paths.Thick(arc, 34);
            s.Shell(s.Body, bar);
        }
        s.Box(s.Accent, 220, 214, 180, 30, 15);
        s.Box(Tone.Dark, 540, 228, 70, 10, 5, 3);
        s.Beam(Tone.Dark, 8, 550, 232, 560, 262);
        s.Beam(Tone.Dark, 8, 600, 232, 592, 262);
        s.Lamp(552, 262, 13);
        s.Seat(316, 150, 36);
    }

    static void RockCrawler(CarSketch s)
    {
        s.Wheel(146, 84);
        s.Wheel(494, 84);
        // Hub heights again follow the tyre, 385 - 84 = 301, and the upper ends at y 236 lie
        // behind the shell, whose lower edge is at 250.
        s.Spring(146, 301, 214, 236, 28);
        s.Spring(494, 301, 426, 236, 28);
        s.Beam(s.Accent, 14, 192, 150, 236, 84, 384, 84, 430, 150);
        s.Shell(s.Body, 26, 60, 250, 56, 168, 96, 150, 424, 150, 444, 172, 590, 178, 608, 212, 600, 250);
        s.Decal(s.Accent, Paths.RoundRect(0, 230, 640, 30, 0));
        s.Line(5, 300, 156, 300, 228);
        s.Handle(316, 174);
        s.Glass(6, 424, 150, 402, 96, 416, 96, 440, 150);
        s.Beam(s.Accent, 12, 590, 240, 630, 240, 630, 180, 600, 170);
        s.Box(Tone.Metal, 600, 206, 26, 22, 8, 4);
        for (var i = 0; i < 4; i++) s.Disc(Tone.Lamp, 262 + i * 30, 74, 10, 3);
        s.Lamp(592, 176, 12);
        s.Seat(316, 122, 32);
    }

    static void CamperTruck(CarSketch s)
    {
        s.Wheel(116, 58);
        s.Wheel(250, 58);
        s.Wheel(516, 58);
        s.Box(Tone.Dark, 30, 292, 570, 30, 12);
        s.Shell(s.Body, 28, 22, 300, 22, 102, 50, 86, 428, 86, 436, 300);
        // The cab starts at x 430 and the camper box ends at 436. Those 6 units of overlap, with
        // the cab on top, leave no gap between the two shells.
        s.Shell(s.Body, 30, 430, 326, 430, 150, 552, 144, 598, 210, 616, 250, 614, 326);
        s.Decal(s.Accent, Paths.RoundRect(0, 232, 640, 16, 0));
        s.Arches(8);
        s.Box(Tone.Fixed(Ink.Hex(0x3A4CA8)), 90, 70, 240, 14, 5, 3);
        s.Disc(Tone.Glass, 110, 160, 34, 5);
        s.Disc(Tone.Glass, 210, 160, 34, 5);
        // The door comes after the stripe at y 232-248 and so interrupts it; the knob follows
        // because it lies on the door.
        s.Box(Tone.Fixed(Ink.Hex(0xFFD23F)), 290, 118, 90, 160, 14);
        s.Disc(Tone.Dark, 362, 200, 7, 3);
        // Six ladder rungs from y 110 to 260, reaching from the rail at x 6 to the body's rear
        // edge at 22.
        for (var i = 0; i < 6; i++) s.Line(4, 6, 110 + i * 30, 22, 110 + i * 30);
        s.Line(5, 6, 96, 6, 290);
        s.Glass(16, 448, 166, 542, 162, 580, 216, 448, 216);
        s.Handle(456, 240);
        s.Lamp(602, 262, 14);
        s.Box(Tone.Dark, 588, 306, 36, 24, 10);
        s.Seat(502, 196, 32);
    }

    static void Snowcat(CarSketch s)
    {
        // The third argument gives the hub height. At 342 a wheel of radius 34 ends at y 376,
        // inside the track that reaches the ground at 298 + 87 = 385.
        s.Wheel(100, 34, 342);
        s.Wheel(230, 34, 342);
        s.Wheel(360, 34, 342);
        s.Wheel(490, 34, 342);
        s.Box(Tone.Dark, 56, 298, 478, 87, 43);
        // Cleats at x 100, 130 and so on to 460, since 490 fails the test: 13 along the top and 13
        // along the bottom. Each is 10 high and centred on the track's edge, so half of it sticks
        // out.
        for (var x = 100f; x < 490; x += 30)
        {
            s.Box(Tone.Dark, x, 293, 18, 10, 4, 3);
            s.Box(Tone.Dark, x, 379, 18, 10, 4, 3);
        }
        s.Box(Tone.Fixed(Ink.Hex(0x5D5A6C)), 70, 312, 450, 59, 29, 4);
        s.Shell(s.Body, 26, 70, 300, 70, 130, 100, 104, 420, 104, 500, 180, 540, 200, 552, 300);
        s.Decal(s.Accent, Paths.RoundRect(0, 232, 640, 20, 0));
        s.Glass(14, 96, 128, 196, 128, 196, 206, 96, 206);
        s.Glass(14, 212, 128, 316, 128, 316, 206, 212, 206);
        s.Glass(14, 332, 128, 410, 128, 482, 206, 332, 206);
        s.Box(Tone.Fixed(Ink.Hex(0xFF8A2B)), 230, 86, 40, 18, 9, 3);
        s.Beam(Tone.Metal, 14, 530, 270, 580, 250);
        // The blade is a closed outline whose front and back both curve, drawn after the push arm
        // so that it covers the arm's end at (580, 250).
        using (var plough = new SKPathBuilder())
        {
            plough.MoveTo(566, 190);
            plough.LineTo(610, 200);
            plough.QuadTo(600, 300, 630, 370);
            plough.LineTo(570, 372);
            plough.QuadTo(590, 290, 566, 190);
            plough.Close();
            using var path = plough.Detach();
            s.Part(Tone.Fixed(Ink.Hex(0xFFC21F)), path);
        }
        s.Lamp(520, 220, 13);
        s.Seat(372, 174, 32);
    }

    static void DesertTruck(CarSketch s)
    {
        s.Wheel(150, 68);
        s.Wheel(494, 68);
        s.Beam(Tone.Dark, 4, 40, 200, 30, 60);
        s.Part(Tone.Fixed(Ink.Hex(0xFF8A2B)), Paths.Poly(4, 32, 62, 80, 76, 34, 92));
        // Two spares 70 apart with radius 34 leave a gap of 2. Their lower parts go below the
        // shell's top edge near y 210 and are hidden by it, as if standing in the load bed.
        Spare(s, 90, 198, 34);
        Spare(s, 160, 198, 34);
        // Springs run from the hubs, 385 - 68 = 317, up to y 256, which is behind the shell (lower
        // edge 280).
        s.Spring(150, 317, 200, 256, 26);
        s.Spring(494, 317, 444, 256, 26);
        for (var i = 0; i < 5; i++) s.Disc(Tone.Lamp, 280 + i * 24, 114, 9, 3);
        s.Shell(s.Body, 30, 36, 280, 32, 214, 230, 206, 262, 130, 384, 126, 444, 192, 598, 208, 614, 248, 604, 280);
        s.Decal(s.Accent, Paths.Poly(0, 0, 246, 640, 226, 640, 244, 0, 264));
        s.Arches(8);
        s.Glass(16, 276, 148, 376, 146, 430, 202, 276, 202);
        s.Line(5, 250, 144, 252, 276);
        s.Number("9", 340, 236, 22);
        s.Lamp(600, 228, 13);
        s.Seat(334, 174, 28);
    }
}
