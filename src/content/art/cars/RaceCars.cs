using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Garage 6: low and fast, with spoilers and numbers — formula car, GT, kart, dragster and the rest of the grid.</summary>
static class RaceCars
{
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
        s.Beam(Tone.Dark, 10, x + w * 0.35f, y + 10, x + w * 0.45f, postTo);
        s.Part(tone, Paths.PolyR(x, y, 8, x + w, y + 4, 8, x + w - 6, y + 24, 8, x + 4, y + 22, 8), 5);
        s.Box(Tone.Dark, x - 4, y - 8, 14, 40, 6, 4);
    }

    static void Formula(CarSketch s)
    {
        s.Wheel(150, 60);
        s.Wheel(494, 50);
        Wing(s, s.Body, 14, 176, 104, 262);
        s.Part(s.Accent, 16, 230, 240, 262, 178, 320, 178, 330, 240);
        s.Shell(s.Body, Paths.PolyR(60, 306, 20, 66, 252, 30, 250, 236, 30, 300, 214, 40, 430, 220, 40, 624, 284, 16, 604, 310, 14));
        s.Decal(s.Accent, Paths.Poly(0, 430, 230, 640, 290, 640, 300, 430, 250));
        s.Box(s.Accent, 560, 304, 76, 16, 8);
        s.Box(Tone.Dark, 320, 214, 70, 14, 7, 4);
        s.Number("1", 410, 264, 22);
        s.Seat(350, 192, 30);
    }

    static void GtRacer(CarSketch s)
    {
        s.Wheel(162, 52);
        s.Wheel(490, 52);
        Wing(s, s.Body, 26, 180, 110, 236);
        s.Shell(s.Body, 26, 40, 330, 40, 252, 120, 234, 250, 222, 300, 168, 420, 164, 490, 224, 604, 246, 616, 292, 606, 330);
        s.Decal(s.Accent, Paths.Poly(0, 0, 270, 640, 270, 640, 282, 0, 282));
        s.Decal(s.Accent, Paths.Poly(0, 0, 290, 640, 290, 640, 298, 0, 298));
        s.Arches();
        s.Glass(14, 310, 180, 362, 178, 362, 220, 296, 220);
        s.Glass(14, 376, 178, 414, 178, 462, 220, 376, 220);
        s.Number("7", 236, 270, 26);
        s.Lamp(600, 264, 13);
        s.Box(Tone.Dark, 582, 306, 42, 20, 10);
        s.Seat(406, 199, 28);
    }

    static void GoKart(CarSketch s)
    {
        s.Wheel(170, 40);
        s.Wheel(456, 40);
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
        s.Wheel(120, 82);
        s.Wheel(596, 30);
        Wing(s, s.Accent, 20, 108, 120, 200);
        s.Box(Tone.Metal, 206, 170, 56, 50, 12, 5);
        s.Box(Tone.Dark, 198, 156, 72, 20, 8, 4);
        s.Shell(s.Body, Paths.PolyR(96, 300, 20, 100, 240, 30, 200, 216, 30, 330, 222, 30, 626, 326, 14, 600, 346, 10, 130, 320, 20));
        s.Decal(s.Accent, Paths.Poly(0, 330, 240, 640, 320, 640, 332, 330, 254));
        for (var i = 0; i < 3; i++) s.Beam(Tone.Metal, 8, 170 + i * 14, 226, 156 + i * 14, 196);
        s.Number("8", 420, 272, 20);
        s.Seat(320, 200, 30);
    }

    static void TouringCar(CarSketch s)
    {
        s.Wheel(160, 52);
        s.Wheel(488, 52);
        s.Part(s.Accent, 8, 34, 212, 110, 212, 112, 234, 40, 234);
        s.Shell(s.Body, 32, 40, 334, 38, 250, 80, 232, 180, 222, 226, 150, 390, 146, 456, 222, 588, 236, 612, 290, 606, 334);
        s.Decal(s.Accent, Paths.Poly(0, 300, 340, 640, 250, 640, 276, 330, 340));
        s.Decal(Tone.Paint(Ink.Hex(0x2F6FE8)), Paths.Poly(0, 380, 340, 640, 282, 640, 300, 410, 340));
        s.Arches();
        s.Glass(16, 238, 168, 306, 166, 306, 218, 212, 220);
        s.Glass(16, 320, 166, 384, 166, 440, 218, 320, 218);
        s.Line(5, 312, 162, 312, 330);
        s.Number("5", 260, 276, 26);
        s.Lamp(594, 258, 14);
        s.Box(Tone.Dark, 576, 308, 44, 22, 11);
        s.Seat(352, 190, 32);
    }

    static void StockCar(CarSketch s)
    {
        s.Wheel(158, 54);
        s.Wheel(488, 54);
        s.Shell(s.Body, 30, 34, 334, 32, 246, 70, 226, 186, 218, 236, 148, 396, 144, 460, 218, 592, 232, 614, 290, 608, 334);
        s.Decal(s.Accent, Paths.RoundRect(0, 226, 640, 22, 0));
        s.Decal(Tone.Paint(Ink.Hex(0xF2434B)), Paths.RoundRect(0, 250, 640, 10, 0));
        s.Arches();
        s.Glass(16, 248, 164, 312, 162, 312, 214, 222, 216);
        s.Glass(16, 326, 162, 390, 162, 444, 214, 326, 214);
        s.Number("22", 320, 286, 32);
        s.Box(Tone.Dark, 262, 136, 112, 10, 5, 3);
        s.Lamp(598, 258, 14);
        s.Box(Tone.Dark, 578, 306, 44, 22, 11);
        s.Seat(356, 186, 32);
    }

    static void Prototype(CarSketch s)
    {
        s.Wheel(166, 52);
        s.Wheel(490, 52);
        s.Part(s.Body, Paths.PolyR(60, 240, 8, 80, 150, 20, 140, 156, 20, 290, 236, 8));
        Wing(s, s.Accent, 14, 176, 100, 244);
        s.Shell(s.Body, Paths.PolyR(40, 326, 20, 44, 250, 40, 260, 226, 60, 340, 170, 60, 430, 176, 60, 626, 290, 20, 606, 326, 16));
        s.Decal(s.Accent, Paths.Poly(0, 0, 282, 640, 300, 640, 310, 0, 294));
        s.Arches();
        s.Glass(30, 330, 186, 404, 184, 470, 224, 330, 226);
        s.Number("12", 240, 268, 26);
        s.Lamp(604, 286, 12);
        s.Seat(386, 203, 30);
    }

    static void MuscleCar(CarSketch s)
    {
        s.Wheel(160, 58);
        s.Wheel(488, 52);
        s.Part(Tone.Metal, 8, 430, 220, 450, 190, 520, 190, 530, 222);
        s.Shell(s.Body, 26, 34, 334, 32, 240, 70, 222, 200, 216, 256, 156, 388, 152, 446, 214, 594, 226, 614, 282, 608, 334);
        s.Decal(s.Accent, Paths.Poly(0, 0, 232, 640, 232, 640, 244, 0, 244));
        s.Decal(s.Accent, Paths.Poly(0, 0, 252, 640, 252, 640, 264, 0, 264));
        s.Arches();
        s.Glass(16, 268, 172, 326, 170, 326, 210, 240, 212);
        s.Glass(16, 340, 170, 384, 170, 430, 210, 340, 210);
        s.Part(s.Body, 6, 36, 214, 96, 214, 96, 230, 40, 230);
        s.Number("4", 290, 290, 24);
        s.Box(Tone.Metal, 30, 316, 60, 12, 6, 4);
        s.Lamp(598, 248, 14);
        s.Box(Tone.Metal, 578, 306, 44, 22, 11);
        s.Seat(350, 188, 31);
    }

    static void VintageRacer(CarSketch s)
    {
        s.Wheel(170, 56);
        s.Wheel(486, 56);
        s.Glass(6, 364, 226, 384, 186, 398, 188, 382, 226);
        s.Shell(s.Body, Paths.PolyR(36, 282, 30, 60, 224, 60, 260, 210, 60, 430, 214, 60, 626, 262, 40, 600, 300, 24, 60, 300, 30));
        s.Box(s.Accent, 540, 222, 34, 70, 14);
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
        s.Part(s.Body, Paths.PolyR(70, 260, 8, 40, 130, 20, 90, 130, 20, 220, 250, 8));
        s.Shell(s.Body, Paths.PolyR(30, 300, 30, 40, 256, 50, 240, 224, 60, 360, 190, 60, 460, 206, 60, 632, 272, 14, 600, 316, 14, 40, 320, 30));
        s.Decal(s.Accent, Paths.Poly(0, 360, 206, 640, 262, 640, 282, 360, 226));
        s.Arches();
        s.Glass(30, 340, 198, 404, 196, 452, 224, 340, 226);
        s.Number("10", 230, 272, 26);
        s.Seat(384, 209, 28);
    }
}
