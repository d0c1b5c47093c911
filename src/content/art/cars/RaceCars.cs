/*
 * Holds ten racing cars, each a table row of colours and tyre style with the method that draws it
 * as its last argument. Calling that delegate with a CarSketch makes the picture: wheels first,
 * the seat last, and the body in between. Later calls cover earlier ones, so wings, engines and
 * windscreens that rise from behind the body are drawn before Shell, while stripes and numbers
 * follow it. Several cars share Wing for the rear spoiler. Positions are fixed numbers with y
 * growing downwards.
 */
using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Garage 6: low and fast, with spoilers and numbers — formula car, GT, kart, dragster and the rest of the grid.</summary>
static class RaceCars
{
    /// <summary>
    /// The array can be read from outside but the drawing methods are private, so a car exists for
    /// the rest of the game only through its row. Rows are shared objects, created once when the
    /// class is initialised.
    /// </summary>
    public static readonly CarDesign[] All =
    {
        new("Formula Racer", Ink.Hex(0xE8343C), Ink.Hex(0xFFFFFF), TyreStyle.Slick, Ink.Hex(0xE8343C), Formula),
        new("GT Racer", Ink.Hex(0x2F6FE8), Ink.Hex(0xFFFFFF), TyreStyle.Slick, Ink.Hex(0x2F6FE8), GtRacer),
        new("Go Kart", Ink.Hex(0x3DBB5A), Ink.Hex(0xFFD23F), TyreStyle.Slick, Ink.Hex(0xFFD23F), GoKart),
        new("Dragster", Ink.Hex(0xFF8A2B), Ink.Hex(0x34323F), TyreStyle.Slick, Ink.Hex(0xC9D0DC), Dragster),
        new("Touring Car", Ink.Hex(0xF5F8FF), Ink.Hex(0xE8343C), TyreStyle.Slick, Ink.Hex(0xE8343C), TouringCar),
        new("Stock Car", Ink.Hex(0xFFC928), Ink.Hex(0x2F6FE8), TyreStyle.Slick, Ink.Hex(0x2F6FE8), StockCar),
        new("Prototype", Ink.Hex(0x8E5AE8), Ink.Hex(0x4FE3FF), TyreStyle.Slick, Ink.Hex(0x4FE3FF), Prototype),
        new("Muscle Car", Ink.Hex(0x22B8C8), Ink.Hex(0xFF8A2B), TyreStyle.Slick, Ink.Hex(0xC9D0DC), MuscleCar),
        new("Vintage Racer", Ink.Hex(0x2E9B5E), Ink.Hex(0xFFF1D0), TyreStyle.Spoke, Ink.Hex(0xFFF1D0), VintageRacer),
        new("Record Racer", Ink.Hex(0xFF4FA0), Ink.Hex(0xFFFFFF), TyreStyle.Slick, Ink.Hex(0xFF4FA0), RecordRacer),
    };

    /// <summary>A rear wing on two posts, its top at (x, y).</summary>
    static void Wing(CarSketch s, Tone tone, float x, float y, float w, float postTo)
    {
        // The post is placed by shares of w, so it keeps its slant on any width, while postTo is
        // an absolute y and not a length. For Formula (x 14, y 176, w 104, postTo 262) it runs
        // from about (50, 186) to (61, 262).
        s.Beam(Tone.Dark, 10, x + w * 0.35f, y + 10, x + w * 0.45f, postTo);
        // PolyR takes x, y and corner radius in threes. The blade is drawn over the post's top,
        // and the end plate after it starts 8 above the blade and ends 8 below its rear corner.
        s.Part(tone, Paths.PolyR(x, y, 8, x + w, y + 4, 8, x + w - 6, y + 24, 8, x + 4, y + 22, 8), 5);
        s.Box(Tone.Dark, x - 4, y - 8, 14, 40, 6, 4);
    }

    static void Formula(CarSketch s)
    {
        s.Wheel(150, 60);
        s.Wheel(494, 50);
        Wing(s, s.Body, 14, 176, 104, 262);
        // The air intake reaches down to y 240, below the shell's upper edge, so the shell drawn
        // next hides its foot.
        s.Part(s.Accent, 16, 230, 240, 262, 178, 320, 178, 330, 240);
        s.Shell(s.Body, Paths.PolyR(60, 306, 20, 66, 252, 30, 250, 236, 30, 300, 214, 40, 430, 220, 40, 624, 284, 16, 604, 310, 14));
        // The wedge runs on to x 640, past the nose at about 624, so its front edge is not matched
        // to the body here.
        s.Decal(s.Accent, Paths.Poly(0, 430, 230, 640, 290, 640, 300, 430, 250));
        s.Box(s.Accent, 560, 304, 76, 16, 8);
        s.Box(Tone.Dark, 320, 214, 70, 14, 7, 4);
        s.Number("1", 410, 264, 22);
        s.Seat(350, 192, 30);
    }

    static void GtRacer(CarSketch s)
    {
        s.Wheel(162, 52);
        s.Wheel(494, 52);
        Wing(s, s.Accent, 18, 158, 122, 250);
        s.Shell(s.Body, 26, 36, 336, 36, 262, 130, 252, 250, 226, 320, 180, 420, 176, 488, 238, 608, 258, 620, 300, 610, 336);
        // Two parallel stripes, 12 and 8 thick with 8 between them. Move both together to keep
        // that gap.
        s.Decal(s.Accent, Paths.Poly(0, 0, 286, 640, 286, 640, 298, 0, 298));
        s.Decal(s.Accent, Paths.Poly(0, 0, 306, 640, 306, 640, 314, 0, 314));
        s.Arches();
        s.Glass(14, 322, 192, 412, 190, 466, 240, 282, 240);
        s.Box(Tone.Dark, 212, 268, 54, 14, 7, 3);
        s.Number("7", 330, 284, 24);
        s.Lamp(602, 276, 12);
        s.Box(Tone.Dark, 584, 318, 40, 18, 9);
        s.Seat(380, 214, 30);
    }

    static void GoKart(CarSketch s)
    {
        s.Wheel(170, 40);
        s.Wheel(456, 40);
        // The seat back and the steering column end at y 296 and 300, under the floor shell's top
        // edge of about 290, so they must come before Shell to look fixed into it.
        s.Box(Tone.Dark, 206, 186, 30, 110, 12, 5);
        s.Beam(Tone.Dark, 12, 410, 300, 436, 220, 460, 206);
        s.Box(Tone.Dark, 446, 196, 34, 12, 6, 3);
        s.Shell(s.Body, 20, 110, 340, 112, 296, 260, 286, 560, 296, 590, 340);
        s.Part(s.Accent, 14, 300, 296, 330, 266, 470, 270, 520, 300);
        s.Box(Tone.Metal, 80, 296, 40, 18, 9, 4);
        s.Box(Tone.Metal, 580, 318, 40, 18, 9, 4);
        s.Beam(Tone.Metal, 10, 120, 270, 96, 300);
        s.Number("3", 392, 286, 20);
        s.Seat(286, 190, 37);
    }

    static void Dragster(CarSketch s)
    {
        // The two radii differ greatly but both tyres touch y 385: hubs at 303 and 355. The long
        // shell slopes down towards the small front wheel to match.
        s.Wheel(120, 82);
        s.Wheel(596, 30);
        Wing(s, s.Accent, 20, 108, 120, 200);
        // The engine block ends at y 220, just under the shell's top edge, and is drawn first so
        // the body covers its base. The dark box on top overlaps it by 6 (156 + 20 = 176 against
        // 170).
        s.Box(Tone.Metal, 206, 170, 56, 50, 12, 5);
        s.Box(Tone.Dark, 198, 156, 72, 20, 8, 4);
        s.Shell(s.Body, Paths.PolyR(96, 300, 20, 100, 240, 30, 200, 216, 30, 330, 222, 30, 626, 326, 14, 600, 346, 10, 130, 320, 20));
        s.Decal(s.Accent, Paths.Poly(0, 330, 240, 640, 320, 640, 332, 330, 254));
        // Three exhaust pipes, 14 apart, each leaning back 14 while rising 30. They are drawn
        // after the shell because they stand in front of it.
        for (var i = 0; i < 3; i++) s.Beam(Tone.Metal, 8, 170 + i * 14, 226, 156 + i * 14, 196);
        s.Number("8", 420, 272, 20);
        s.Seat(320, 200, 30);
    }

    static void TouringCar(CarSketch s)
    {
        s.Wheel(160, 52);
        s.Wheel(488, 52);
        s.Part(s.Accent, 8, 30, 200, 112, 200, 114, 222, 40, 222);
        s.Box(Tone.Dark, 290, 134, 56, 16, 8, 3);
        s.Shell(s.Body, 14, 40, 334, 40, 226, 150, 220, 196, 146, 410, 146, 470, 216, 600, 228, 614, 290, 606, 334);
        // Both slanted stripes begin at y 340, below the shell's lower edge at 334, so their cut
        // ends do not show on the body. They are 50 apart at the foot and close to 6 at x 640.
        s.Decal(s.Accent, Paths.Poly(0, 300, 340, 640, 250, 640, 276, 330, 340));
        s.Decal(Tone.Paint(Ink.Hex(0x2F6FE8)), Paths.Poly(0, 380, 340, 640, 282, 640, 300, 410, 340));
        s.Arches();
        s.Glass(10, 214, 160, 296, 160, 296, 214, 198, 214);
        s.Glass(10, 312, 160, 404, 160, 450, 214, 312, 214);
        // The door line stands midway between the windows, which end at x 296 and restart at 312.
        s.Line(5, 304, 156, 304, 330);
        s.Number("5", 250, 272, 26);
        s.Lamp(594, 252, 14);
        s.Box(Tone.Dark, 556, 326, 84, 14, 7);
        s.Seat(362, 190, 31);
    }

    static void StockCar(CarSketch s)
    {
        s.Wheel(158, 54);
        s.Wheel(488, 54);
        s.Shell(s.Body, 24, 34, 334, 32, 222, 160, 210, 210, 128, 420, 128, 480, 206, 596, 218, 616, 270, 608, 334);
        // The wide band ends at 226 + 22 = 248 and the thin one starts at 250, which leaves a line
        // of body colour 2 high between them.
        s.Decal(s.Accent, Paths.RoundRect(0, 226, 640, 22, 0));
        s.Decal(Tone.Paint(Ink.Hex(0xF2434B)), Paths.RoundRect(0, 250, 640, 10, 0));
        s.Arches();
        s.Part(Tone.Dark, 6, 150, 212, 186, 196, 196, 212);
        s.Glass(14, 228, 142, 300, 142, 300, 204, 210, 204);
        s.Glass(14, 316, 142, 414, 142, 462, 204, 316, 204);
        s.Number("22", 320, 288, 32);
        s.Box(Tone.Dark, 262, 116, 112, 12, 6, 3);
        s.Lamp(598, 252, 14);
        s.Box(Tone.Dark, 578, 306, 44, 22, 11);
        s.Seat(366, 174, 32);
    }

    static void Prototype(CarSketch s)
    {
        s.Wheel(166, 52);
        s.Wheel(490, 52);
        // The tail fin is drawn before the wing and the shell, so the wing crosses in front of it
        // and the body covers the front of its base.
        s.Part(s.Body, Paths.PolyR(60, 240, 8, 80, 150, 20, 140, 156, 20, 290, 236, 8));
        Wing(s, s.Accent, 14, 176, 100, 244);
        s.Shell(s.Body, Paths.PolyR(40, 326, 20, 44, 250, 40, 260, 226, 60, 340, 170, 60, 430, 176, 60, 626, 290, 20, 606, 326, 16));
        s.Decal(s.Accent, Paths.Poly(0, 0, 282, 640, 300, 640, 310, 0, 294));
        s.Arches();
        // The canopy lies over the shell, from x 316 to 452, and its centre (384, 194) nearly
        // matches the seat at (386, 196), so move the two together. The ellipse path is disposed
        // as soon as Part returns.
        using (var canopy = Paths.Ellipse(384, 194, 68, 42)) s.Part(Tone.Glass, canopy, 5);
        s.Number("12", 240, 268, 26);
        s.Lamp(604, 286, 12);
        s.Seat(386, 196, 30);
    }

    static void MuscleCar(CarSketch s)
    {
        s.Wheel(150, 62);
        s.Wheel(496, 48);
        // The bonnet scoop reaches down to y 224-228, below the bonnet line, so that after Shell
        // is drawn only its upper part stands out.
        s.Part(Tone.Metal, 8, 460, 224, 476, 194, 530, 198, 540, 228);
        s.Shell(s.Body, 24, 34, 326, 32, 220, 90, 206, 230, 200, 272, 150, 370, 146, 420, 206, 600, 232, 616, 290, 608, 336);
        // Twin stripes, each 12 thick and 8 apart, both falling 24 over the full width to follow
        // the slope of the bonnet.
        s.Decal(s.Accent, Paths.Poly(0, 0, 226, 640, 250, 640, 262, 0, 238));
        s.Decal(s.Accent, Paths.Poly(0, 0, 246, 640, 270, 640, 282, 0, 258));
        s.Arches();
        s.Glass(14, 284, 158, 362, 156, 406, 212, 252, 212);
        s.Part(s.Body, 6, 36, 200, 96, 200, 96, 216, 40, 216);
        s.Number("4", 330, 296, 24);
        s.Box(Tone.Metal, 220, 330, 150, 12, 6, 4);
        s.Lamp(600, 262, 13);
        s.Box(Tone.Metal, 580, 312, 40, 20, 10);
        s.Seat(332, 183, 28);
    }

    static void VintageRacer(CarSketch s)
    {
        s.Wheel(170, 56);
        s.Wheel(486, 56);
        // The small windscreen ends at y 226, about 12 below the shell's top edge, and the shell
        // hides that part.
        s.Glass(6, 364, 226, 384, 186, 398, 188, 382, 226);
        s.Shell(s.Body, Paths.PolyR(36, 282, 30, 60, 224, 60, 260, 210, 60, 430, 214, 60, 626, 262, 40, 600, 300, 24, 60, 300, 30));
        s.Box(s.Accent, 540, 222, 34, 70, 14);
        // Three slots at x 548, 557 and 566, all inside the accent box (540 to 574) drawn just
        // before. The next loop puts four bonnet louvres 22 apart, from x 440 to 506.
        for (var i = 0; i < 3; i++) s.Line(4, 548 + i * 9, 230, 548 + i * 9, 284);
        for (var i = 0; i < 4; i++) s.Line(4, 440 + i * 22, 226, 440 + i * 22, 262);
        s.Number("6", 200, 258, 28);
        s.Beam(Tone.Metal, 8, 40, 300, 100, 300);
        s.Seat(320, 188, 34);
    }

    static void RecordRacer(CarSketch s)
    {
        s.Wheel(170, 44);
        s.Wheel(480, 44);
        // The fin goes under the shell, which covers its forward foot at (220, 250) and makes it
        // seem to grow out of the tail.
        s.Part(s.Body, Paths.PolyR(70, 260, 8, 40, 130, 20, 90, 130, 20, 220, 250, 8));
        s.Shell(s.Body, Paths.PolyR(30, 300, 30, 40, 256, 50, 240, 224, 60, 360, 190, 60, 460, 206, 60, 632, 272, 14, 600, 316, 14, 40, 320, 30));
        s.Decal(s.Accent, Paths.Poly(0, 360, 206, 640, 262, 640, 282, 360, 226));
        s.Arches();
        // The canopy is centred at (400, 200), just 2 above the seat; shift both by the same
        // amount.
        using (var canopy = Paths.Ellipse(400, 200, 58, 38)) s.Part(Tone.Glass, canopy, 5);
        s.Number("10", 230, 272, 26);
        s.Seat(400, 202, 28);
    }
}
