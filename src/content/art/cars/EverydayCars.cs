/*
 * Draws ten road vehicles in side view, each by a method that the table pairs with a name, colours
 * and a tyre style. The methods share no helper and no state; they differ only in the coordinates
 * and the parts they send to the CarSketch they receive. Call order is what matters: wheels come
 * first, then whatever should stand behind the bodywork, then the shell, and after it the arches,
 * windows and fittings. Seat is the last call in each. Many stripes run from 0 to 640, wider than
 * the car, so their visible ends are not decided here.
 */
using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Garage 1: the cars on every street — hatchback, police car, taxi, minivan, school bus and friends.</summary>
static class EverydayCars
{
    /// <summary>
    /// Holds references to the drawing methods and calls none of them. A new car needs both a
    /// method and an entry, and the array's order is the order in which readers meet the cars.
    /// </summary>
    public static readonly CarDesign[] All =
    {
        new("Hatchback", Ink.Hex(0xF2434B), Ink.Hex(0xFFD23F), TyreStyle.Classic, Ink.Hex(0xD5DBE6), Hatchback),
        new("Police Car", Ink.Hex(0xF5F8FF), Ink.Hex(0x2F5FD0), TyreStyle.Classic, Ink.Hex(0xD5DBE6), PoliceCar),
        new("Taxi", Ink.Hex(0xFFC928), Ink.Hex(0x34323F), TyreStyle.Classic, Ink.Hex(0xD5DBE6), Taxi),
        new("Minivan", Ink.Hex(0x3DBB7A), Ink.Hex(0xFFFFFF), TyreStyle.Classic, Ink.Hex(0xD5DBE6), Minivan),
        new("School Bus", Ink.Hex(0xFFB01F), Ink.Hex(0x34323F), TyreStyle.Chunky, Ink.Hex(0x4A4858), SchoolBus),
        new("Bubble Car", Ink.Hex(0x9B6BF2), Ink.Hex(0xFF8FC8), TyreStyle.Classic, Ink.Hex(0xF4F0FF), BubbleCar),
        new("Convertible", Ink.Hex(0xFF6FB5), Ink.Hex(0xFFFFFF), TyreStyle.Spoke, Ink.Hex(0xFFF4E0), Convertible),
        new("Pickup Truck", Ink.Hex(0x22B8C8), Ink.Hex(0xFF8A2B), TyreStyle.Chunky, Ink.Hex(0xD5DBE6), Pickup),
        new("Ice Cream Van", Ink.Hex(0x8FD8FF), Ink.Hex(0xFF7FB8), TyreStyle.Classic, Ink.Hex(0xFFFFFF), IceCreamVan),
        new("Fire Engine", Ink.Hex(0xE8343C), Ink.Hex(0xFFFFFF), TyreStyle.Chunky, Ink.Hex(0xFFD23F), FireEngine),
    };

    static void Hatchback(CarSketch s)
    {
        s.Wheel(190, 52);
        s.Wheel(454, 52);
        s.Shell(s.Body, 34, 100, 352, 94, 176, 128, 134, 330, 130, 404, 214, 540, 228, 568, 290, 562, 352);
        s.Arches();
        // The panes end at 232 and begin again at 248, which leaves a 16-wide pillar; the door
        // line at 240 runs down its middle.
        s.Glass(16, 128, 152, 232, 150, 232, 214, 114, 216);
        s.Glass(16, 248, 150, 324, 150, 386, 214, 248, 214);
        s.Line(5, 240, 146, 240, 336);
        s.Curve(4, 396, 226, 404, 290, 396, 336);
        s.Handle(254, 240);
        // Unlike the full-width stripes of other cars, this one is cut to the body: 90 to 570
        // against a shell of 94 to 568.
        s.Decal(s.Accent, Paths.RoundRect(90, 258, 480, 14, 7));
        s.Lamp(550, 256, 15);
        s.TailLamp(100, 196, 16, 40);
        s.Box(Tone.Metal, 528, 318, 48, 22, 11);
        s.Box(Tone.Metal, 86, 318, 40, 22, 11);
        s.Seat(304, 184, 34);
    }

    static void PoliceCar(CarSketch s)
    {
        s.Wheel(160, 50);
        s.Wheel(486, 50);
        // Both halves of the light bar reach down to 152 and are drawn before the shell, so the
        // roof, at about 150, hides their lower edge. They meet at x = 308.
        s.Box(Tone.Fixed(Ink.Hex(0x3E8BFF)), 236, 126, 72, 26, 9, 4);
        s.Box(Tone.Fixed(Ink.Hex(0xFF4A55)), 308, 126, 72, 26, 9, 4);
        s.Beam(Tone.Dark, 4, 110, 236, 96, 120);
        s.Shell(s.Body, 32, 46, 352, 42, 262, 66, 238, 176, 230, 222, 152, 384, 148, 452, 226, 580, 240, 606, 298, 600, 352);
        // Starts halfway down and runs to 366, below the shell's bottom at 352, so the lower body
        // is coloured right to its edge.
        s.Decal(s.Accent, Paths.RoundRect(0, 276, 640, 90, 0));
        s.Arches();
        s.Glass(16, 236, 170, 306, 168, 306, 226, 210, 228);
        s.Glass(16, 322, 168, 382, 168, 440, 226, 322, 226);
        s.Line(5, 314, 164, 314, 336);
        s.Line(4, 210, 236, 206, 336);
        s.Handle(334, 246);
        // Comes after the decal because the star straddles the stripe's upper edge at 276 and
        // would otherwise be partly painted over.
        s.Emblem(Paths.Star(262, 292, 24), Ink.Hex(0xFFD23F));
        s.Lamp(588, 262, 15);
        s.TailLamp(40, 258, 18, 32);
        // Reaches x = 628, past the nose at 606, so it stands out in front of the car.
        s.Box(Tone.Dark, 598, 286, 30, 70, 12);
        s.Box(Tone.Metal, 30, 318, 44, 22, 11);
        s.Seat(358, 198, 29);
    }

    static void Taxi(CarSketch s)
    {
        s.Wheel(170, 54);
        s.Wheel(472, 54);
        // The roof sign goes before the shell: its base at 108 sinks a few units behind the roof,
        // which lies between 106 and 102.
        s.Box(Tone.Fixed(Ink.Hex(0xFFFFFF)), 246, 74, 92, 34, 10, 4);
        // The path form of Shell allows a radius per corner: 50 for the soft roof, 24 at the
        // sills. The other form takes one radius for the whole outline.
        s.Shell(s.Body, Paths.PolyR(50, 352, 24, 46, 230, 40, 100, 106, 50, 420, 102, 50, 470, 204, 30, 600, 224, 30, 612, 352, 24));
        // This white band is the background of the checks. Only the dark squares are drawn on top,
        // and the gaps between them supply the white ones.
        s.Decal(Tone.Fixed(SKColors.White), Paths.RoundRect(0, 250, 640, 32, 0));
        for (var row = 0; row < 2; row++)
            for (var x = row * 16f; x < 640; x += 32) s.Decal(s.Accent, Paths.RoundRect(x, 250 + row * 16, 16, 16, 0));
        s.Arches();
        s.Glass(16, 98, 128, 218, 124, 218, 206, 74, 206);
        s.Glass(12, 234, 124, 318, 124, 318, 206, 234, 206);
        s.Glass(16, 334, 124, 416, 124, 456, 206, 334, 206);
        s.Line(5, 326, 120, 326, 336);
        s.Handle(344, 226);
        s.Lamp(590, 252, 16);
        s.TailLamp(46, 236, 16, 34);
        s.Box(Tone.Metal, 568, 318, 50, 22, 11);
        s.Box(Tone.Metal, 34, 318, 44, 22, 11);
        s.Seat(388, 166, 35);
    }

    static void Minivan(CarSketch s)
    {
        s.Wheel(152, 52);
        s.Wheel(488, 52);
        s.Shell(s.Body, 46, 40, 352, 36, 170, 62, 120, 420, 114, 520, 212, 588, 234, 608, 298, 602, 352);
        s.Decal(s.Accent, Paths.RoundRect(0, 252, 640, 16, 0));
        s.Arches();
        s.Glass(18, 66, 142, 168, 140, 168, 222, 58, 222);
        s.Glass(14, 184, 140, 300, 140, 300, 222, 184, 222);
        s.Glass(18, 316, 140, 414, 140, 500, 222, 316, 222);
        // The door lines at 176 and 308 sit in the middle of the 16-wide gaps between the three
        // windows, so moving a window means moving its line.
        s.Line(5, 176, 134, 176, 336);
        s.Line(5, 308, 134, 308, 336);
        // Spans 184 to 300, the same as the middle window, and reads as the rail of a sliding
        // door.
        s.Line(4, 184, 232, 300, 232);
        s.Handle(278, 278);
        s.Handle(324, 240);
        s.Lamp(592, 258, 15);
        s.TailLamp(32, 240, 18, 40);
        s.Box(Tone.Metal, 568, 318, 50, 22, 11);
        s.Box(Tone.Metal, 26, 318, 44, 22, 11);
        s.Seat(372, 190, 34);
    }

    static void SchoolBus(CarSketch s)
    {
        s.Wheel(142, 48);
        s.Wheel(500, 48);
        s.Shell(s.Body, 30, 26, 352, 24, 124, 52, 96, 566, 96, 602, 128, 614, 210, 616, 352);
        s.Decal(s.Accent, Paths.RoundRect(0, 236, 640, 12, 0));
        s.Decal(s.Accent, Paths.RoundRect(0, 292, 640, 10, 0));
        s.Arches();
        // Each window is 66 wide at a step of 78, leaving pillars of 12. The sixth runs from 434
        // to 500 and so stops short of the line at 520; a seventh would run into the windscreen.
        for (var i = 0; i < 6; i++) s.Glass(12, 44 + i * 78, 122, 110 + i * 78, 122, 110 + i * 78, 196, 44 + i * 78, 196);
        s.Glass(14, 528, 122, 590, 122, 604, 214, 528, 214);
        s.Line(4, 520, 116, 520, 340);
        s.Lamp(604, 262, 14);
        s.TailLamp(20, 130, 14, 28);
        s.TailLamp(20, 250, 14, 28);
        // Ends at x = 24, right at the body's rear edge, so the sign sticks out behind the bus.
        s.Box(Tone.Fixed(Ink.Hex(0xF2434B)), 10, 190, 14, 30, 7, 3);
        s.Box(Tone.Metal, 586, 318, 40, 22, 11);
        s.Box(Tone.Metal, 14, 318, 36, 22, 11);
        s.Seat(560, 178, 30);
    }

    static void BubbleCar(CarSketch s)
    {
        s.Wheel(176, 50);
        s.Wheel(470, 50);
        // Radii of up to 140 on the upper corners melt the straight edges into one dome, while the
        // bottom corners keep 20 for a flat sill.
        s.Shell(s.Body, Paths.PolyR(74, 352, 20, 62, 280, 70, 150, 160, 140, 310, 118, 130, 470, 150, 130, 580, 262, 70, 590, 352, 20));
        s.Arches();
        s.Glass(40, 190, 168, 310, 152, 310, 236, 170, 236);
        s.Glass(40, 326, 152, 430, 170, 470, 236, 326, 236);
        s.Line(5, 318, 150, 318, 330);
        s.Handle(336, 256);
        // An eye and a smile form a face on the nose; this is the one car here without a Lamp
        // call.
        s.Eye(548, 262, 26);
        s.Smile(560, 314, 36);
        s.TailLamp(60, 262, 18, 30);
        s.Box(Tone.Metal, 548, 332, 50, 20, 10);
        s.Seat(378, 210, 34);
    }

    static void Convertible(CarSketch s)
    {
        s.Wheel(166, 50);
        s.Wheel(484, 50);
        // The windscreen is drawn before the shell so that its foot at 234 disappears behind the
        // body's top edge at 230.
        s.Glass(6, 398, 234, 426, 168, 442, 170, 420, 234);
        s.Shell(s.Body, 36, 44, 352, 40, 262, 76, 236, 240, 230, 420, 230, 572, 240, 606, 298, 600, 352);
        s.Decal(s.Accent, Paths.RoundRect(0, 262, 640, 10, 0));
        s.Decal(s.Accent, Paths.RoundRect(0, 280, 640, 10, 0));
        s.Arches();
        s.Line(5, 300, 236, 300, 336);
        s.Line(4, 408, 236, 414, 336);
        s.Handle(318, 248);
        s.Box(Tone.Dark, 210, 220, 70, 18, 9, 4);
        s.Lamp(586, 260, 15);
        s.TailLamp(38, 256, 18, 30);
        s.Box(Tone.Metal, 564, 318, 52, 22, 11);
        s.Box(Tone.Metal, 32, 318, 44, 22, 11);
        // With no roof or side window to fit into, the driver can be larger: 37 is the biggest
        // seat size among these cars.
        s.Seat(346, 190, 37);
    }

    static void Pickup(CarSketch s)
    {
        s.Wheel(156, 56);
        s.Wheel(486, 56);
        s.Shell(s.Body, 26, 34, 352, 32, 222, 272, 222, 286, 140, 400, 138, 452, 216, 584, 230, 610, 296, 604, 352);
        // Painted over the shell to cap the load bed: it spans y 212 to 234 and hides the bed's
        // edge at 222. It stops at 284, where the cab's line begins.
        s.Box(s.Accent, 26, 212, 258, 22, 10);
        s.Arches();
        s.Glass(16, 304, 160, 390, 160, 438, 218, 304, 218);
        s.Line(5, 284, 228, 284, 336);
        s.Line(4, 44, 250, 270, 250);
        s.Handle(322, 236);
        s.Lamp(592, 252, 16);
        s.TailLamp(26, 240, 16, 36);
        s.Box(Tone.Metal, 568, 316, 52, 24, 12);
        s.Box(Tone.Metal, 20, 316, 44, 24, 12);
        s.Seat(350, 190, 30);
    }

    static void IceCreamVan(CarSketch s)
    {
        s.Wheel(150, 50);
        s.Wheel(494, 50);
        // Cone, scoop and cherry are stacked in that order, each overlapping the one before. All
        // three precede the shell, so the cone's tip at 116 is planted behind the roof at 108.
        s.Part(Tone.Fixed(Ink.Hex(0xF6C27A)), Paths.Poly(6, 208, 60, 262, 60, 235, 116));
        s.Disc(Tone.Fixed(Ink.Hex(0xFF8FC8)), 235, 52, 24, 4);
        s.Disc(Tone.Fixed(Ink.Hex(0xF2434B)), 238, 24, 7, 3);
        s.Shell(s.Body, 40, 38, 352, 34, 130, 60, 108, 470, 108, 496, 130, 530, 214, 592, 236, 610, 298, 604, 352);
        s.Decal(s.Accent, Paths.RoundRect(0, 266, 640, 36, 0));
        s.Arches();
        s.Glass(12, 92, 150, 350, 150, 350, 234, 92, 234);
        for (var i = 0; i < 6; i++)
        {
            // Six flaps of 46 run from 84 to 360 without a gap, overhanging the serving window, 92
            // to 350, on both sides.
            var x = 84 + i * 46;
            // Even flaps take the accent and odd ones white, three of each. The middle of the
            // lower edge hangs at 166 against 156 at its corners, which gives the scallop. The
            // window must be drawn first, as the awning covers its top 16 units.
            s.Part(i % 2 == 0 ? s.Accent : Tone.Fixed(SKColors.White), Paths.PolyR(x, 134, 2, x + 46, 134, 2, x + 46, 156, 20, x + 23, 166, 2, x, 156, 20), 4);
        }
        s.Glass(16, 380, 140, 470, 140, 516, 214, 380, 214);
        s.Line(5, 368, 134, 368, 336);
        s.Handle(388, 236);
        s.Lamp(594, 258, 15);
        s.TailLamp(30, 150, 16, 34);
        s.Box(Tone.Metal, 570, 318, 50, 22, 11);
        s.Box(Tone.Metal, 26, 318, 44, 22, 11);
        s.Seat(430, 186, 33);
    }

    static void FireEngine(CarSketch s)
    {
        s.Wheel(124, 48);
        s.Wheel(232, 48);
        s.Wheel(514, 48);
        s.Shell(s.Body, 22, 24, 352, 24, 176, 430, 176, 430, 352);
        // The cab begins at 420 while the rear body ends at 430; the overlap of 10 keeps the two
        // shells from showing a gap.
        s.Shell(s.Body, 34, 420, 352, 420, 132, 552, 126, 600, 186, 614, 250, 612, 352);
        s.Decal(s.Accent, Paths.RoundRect(0, 262, 640, 14, 0));
        s.Arches();
        // One float literal makes the whole array float. Lockers are 80 wide at a step of 94, so
        // they fill 34 to 114, 128 to 208 and so on, with gaps of 14.
        foreach (var x in new[] { 24f, 118, 212, 306 }) s.Box(Tone.Fixed(Ink.Hex(0xD1263A)), x + 10, 190, 80, 62, 10, 4);
        s.Box(Tone.Metal, 36, 144, 420, 14, 7, 4);
        s.Box(Tone.Metal, 36, 164, 420, 10, 5, 4);
        // Rungs come after the two rails and run from y 146 to 172, which joins the upper rail at
        // 144 to the lower one ending at 174. Nine rungs at a step of 46 fit between 52 and 430.
        for (var i = 0; i < 9; i++) s.Box(Tone.Metal, 52 + i * 46, 146, 10, 26, 4, 3);
        s.Box(Tone.Fixed(Ink.Hex(0x3E8BFF)), 466, 108, 44, 22, 10, 4);
        s.Glass(16, 452, 148, 548, 146, 588, 206, 452, 206);
        s.Handle(468, 230);
        s.Disc(Tone.Metal, 380, 300, 26, 5);
        // Same centre as the metal disc before it, so the order matters: reversed, the larger disc
        // would cover this one.
        s.Disc(Tone.Dark, 380, 300, 12, 4);
        s.Lamp(600, 262, 14);
        s.TailLamp(18, 190, 14, 30);
        s.Box(Tone.Metal, 584, 318, 40, 22, 11);
        s.Box(Tone.Metal, 14, 318, 36, 22, 11);
        s.Seat(512, 186, 32);
    }
}
