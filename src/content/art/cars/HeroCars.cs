using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>Garage 5: super-hero cars — masks round their windows, emblems on their doors, capes flying behind.</summary>
static class HeroCars
{
    static readonly SKColor Gold = Ink.Hex(0xFFD23F);
    static readonly SKColor Mask = Ink.Hex(0x2E2B3A);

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
        using var b = new SKPathBuilder();
        b.MoveTo(x + 14, y - 2);
        b.CubicTo(x - length * 0.3f, y - drop * 0.55f, x - length * 0.7f, y - drop * 0.2f, x - length, y - drop * 0.5f);
        b.QuadTo(x - length * 1.02f, y - drop * 0.1f, x - length * 0.94f, y + drop * 0.12f);
        b.QuadTo(x - length * 0.86f, y + drop * 0.0f, x - length * 0.76f, y + drop * 0.2f);
        b.QuadTo(x - length * 0.66f, y + drop * 0.06f, x - length * 0.54f, y + drop * 0.3f);
        b.CubicTo(x - length * 0.36f, y + drop * 0.1f, x - 20, y + drop * 0.4f, x + 24, y + drop * 0.3f);
        b.Close();
        using var cape = b.Detach();
        s.Part(tone, cape);
        s.Curve(4, x - length * 0.15f, y - drop * 0.05f, x - length * 0.45f, y - drop * 0.2f, x - length * 0.7f, y + drop * 0.05f);
    }

    /// <summary>A hero's eye mask round the windows: a dark band with pointed ends.</summary>
    static void MaskBand(CarSketch s, float x1, float y1, float x2, float y2)
    {
        var h = y2 - y1;
        s.Part(Tone.Fixed(Mask), Paths.PolyR(x1 - 30, y1 + h * 0.25f, 6, x1 + 20, y1, 20, x2 - 20, y1, 20, x2 + 30, y1 + h * 0.3f, 6, x2, y2, 20, x1, y2, 20), 5);
    }

    /// <summary>A round badge on the door with an emblem inside.</summary>
    static void Badge(CarSketch s, float x, float y, float r, SKColor ring, SKPath emblem, SKColor colour)
    {
        s.Disc(Tone.Paint(ring), x, y, r, 5);
        s.Emblem(emblem, colour);
        emblem.Dispose();
    }

    static SKPath Snowflake(float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            b.MoveTo(cx, cy);
            b.LineTo(cx + dx * r, cy + dy * r);
            var (bx, by) = (cx + dx * r * 0.6f, cy + dy * r * 0.6f);
            b.MoveTo(bx, by);
            b.LineTo(bx + MathF.Cos(a + 0.8f) * r * 0.32f, by + MathF.Sin(a + 0.8f) * r * 0.32f);
            b.MoveTo(bx, by);
            b.LineTo(bx + MathF.Cos(a - 0.8f) * r * 0.32f, by + MathF.Sin(a - 0.8f) * r * 0.32f);
        }
        using var lines = b.Detach();
        return Paths.Thick(lines, r * 0.2f);
    }

    static void Thunder(CarSketch s)
    {
        s.Wheel(164, 52);
        s.Wheel(482, 52);
        Cape(s, s.Accent, 262, 156, 220, 110);
        s.Shell(s.Body, 34, 44, 336, 40, 250, 80, 226, 200, 212, 262, 150, 400, 146, 470, 212, 590, 226, 610, 280, 604, 336);
        s.Decal(s.Accent, Paths.Poly(0, 0, 262, 250, 262, 300, 246, 380, 272, 640, 250, 640, 264, 384, 290, 300, 262, 252, 280, 0, 280));
        s.Arches();
        MaskBand(s, 262, 160, 436, 214);
        s.Glass(16, 278, 168, 340, 166, 340, 210, 266, 210);
        s.Glass(16, 354, 166, 400, 166, 440, 210, 354, 210);
        Badge(s, 320, 294, 32, Gold, Paths.Bolt(320, 294, 44), Ink.Hex(0xE8343C));
        s.Part(s.Accent, 8, 500, 222, 520, 200, 566, 204, 572, 226);
        s.Lamp(592, 250, 14);
        s.Box(Tone.Dark, 574, 306, 44, 22, 11);
        s.Seat(385, 188, 27);
    }

    static void StarGuardian(CarSketch s)
    {
        s.Wheel(168, 52);
        s.Wheel(478, 52);
        Cape(s, s.Accent, 256, 146, 220, 110);
        s.Shell(s.Body, Paths.PolyR(50, 336, 24, 46, 240, 50, 160, 204, 70, 250, 140, 60, 420, 140, 70, 500, 210, 50, 600, 232, 40, 608, 336, 24));
        s.Arches();
        MaskBand(s, 252, 154, 460, 216);
        s.Glass(18, 268, 164, 352, 162, 352, 210, 258, 210);
        s.Glass(18, 366, 162, 420, 162, 466, 210, 366, 210);
        s.Emblem(Paths.Star(318, 282, 42), SKColors.White);
        s.Decal(Tone.Paint(SKColors.White), Paths.RoundRect(0, 318, 640, 10, 0));
        s.Lamp(590, 254, 15);
        s.Box(Tone.Metal, 570, 310, 48, 22, 11);
        s.Seat(398, 186, 27);
    }

    static void NightOwl(CarSketch s)
    {
        s.Wheel(164, 52);
        s.Wheel(484, 52);
        for (var i = 0; i < 3; i++)
            s.Part(Tone.Paint(Ink.Hex(0x7A63C8)), Paths.PolyR(200, 236, 6, 60 + i * 34, 110 + i * 26, 20, 110 + i * 34, 140 + i * 20, 20, 240 - i * 10, 232, 6));
        s.Shell(s.Body, 20, 40, 330, 40, 262, 180, 232, 252, 170, 392, 164, 472, 226, 606, 252, 612, 330);
        s.Arches();
        MaskBand(s, 254, 172, 454, 224);
        s.Glass(12, 272, 180, 350, 178, 350, 220, 262, 220);
        s.Glass(12, 364, 178, 400, 178, 440, 220, 364, 220);
        Badge(s, 320, 284, 30, Gold, Paths.Moon(318, 284, 40), Ink.Hex(0x3D2C7A));
        s.Disc(Tone.Lamp, 584, 272, 22, 5);
        s.Disc(Tone.Fixed(Ink.Hex(0x3D2C7A)), 588, 272, 10, 3);
        s.Box(Tone.Dark, 570, 306, 48, 20, 10);
        s.Seat(388, 197, 27);
    }

    static void FlameHero(CarSketch s)
    {
        s.Wheel(160, 66);
        s.Wheel(490, 48);
        s.Beam(Tone.Dark, 12, 70, 226, 60, 180, 20, 180);
        s.Part(s.Accent, Paths.PolyR(10, 170, 8, 120, 170, 8, 110, 190, 8, 18, 190, 8), 5);
        s.Shell(s.Body, 30, 40, 336, 40, 240, 90, 222, 210, 214, 270, 156, 396, 152, 462, 214, 590, 228, 612, 282, 604, 336);
        using (var flames = new SKPathBuilder())
        {
            for (var i = 0; i < 5; i++)
            {
                var y = 300 - i * 14f;
                flames.MoveTo(640, y + 34);
                flames.QuadTo(520 - i * 20, y + 30, 420 - i * 26, y + 4);
                flames.QuadTo(500 - i * 16, y + 12, 640, y);
                flames.Close();
            }
            using var path = flames.Detach();
            s.Decal(s.Accent, path);
        }
        s.Arches();
        MaskBand(s, 270, 164, 450, 216);
        s.Glass(16, 286, 172, 350, 170, 350, 212, 274, 212);
        s.Glass(16, 364, 170, 396, 170, 436, 212, 364, 212);
        Badge(s, 300, 282, 30, Gold, Paths.Flame(300, 280, 40), Ink.Hex(0xE8343C));
        s.Box(Tone.Metal, 500, 196, 60, 22, 10, 4);
        s.Lamp(594, 252, 14);
        s.Box(Tone.Dark, 576, 308, 44, 22, 11);
        s.Seat(386, 190, 27);
    }

    static void IceHero(CarSketch s)
    {
        s.Wheel(164, 52);
        s.Wheel(482, 52);
        foreach (var (x, h) in new[] { (280f, 60f), (320f, 84f), (360f, 64f), (400f, 44f) })
            s.Part(Tone.Fixed(Ink.Hex(0xD8F4FF)), Paths.Poly(6, x - 18, 160, x, 160 - h, x + 18, 160), 5);
        s.Shell(s.Body, Paths.PolyR(44, 336, 20, 40, 236, 30, 200, 212, 40, 262, 154, 40, 404, 150, 50, 470, 214, 40, 626, 270, 16, 604, 336, 20));
        s.Decal(s.Accent, Paths.Poly(0, 0, 300, 640, 270, 640, 288, 0, 318));
        s.Arches();
        MaskBand(s, 262, 164, 440, 214);
        s.Glass(16, 278, 172, 342, 170, 342, 210, 266, 210);
        s.Glass(16, 356, 170, 402, 170, 440, 210, 356, 210);
        Badge(s, 314, 270, 32, Ink.Hex(0x3A9BE0), Snowflake(314, 270, 24), SKColors.White);
        s.Lamp(594, 254, 14);
        s.Box(Tone.Metal, 574, 308, 44, 22, 11);
        s.Seat(384, 189, 27);
    }

    static void LeafHero(CarSketch s)
    {
        s.Wheel(170, 52);
        s.Wheel(476, 52);
        foreach (var (x, y, a) in new[] { (100f, 170f, -20f), (150f, 150f, 10f) })
        {
            var leaf = Paths.Leaf(x, y, 110);
            leaf.Transform(SKMatrix.CreateRotationDegrees(a - 60, x, y));
            s.Part(s.Accent, leaf);
            leaf.Dispose();
        }
        s.Shell(s.Body, Paths.PolyR(56, 336, 24, 50, 240, 80, 150, 170, 100, 320, 126, 140, 500, 180, 90, 600, 250, 60, 604, 336, 24));
        s.Arches();
        MaskBand(s, 226, 160, 452, 216);
        s.Glass(24, 246, 168, 330, 162, 330, 210, 236, 210);
        s.Glass(24, 344, 162, 404, 166, 446, 210, 344, 210);
        Badge(s, 320, 284, 32, SKColors.White, Paths.Leaf(320, 284, 40), Ink.Hex(0x3DBB5A));
        s.Decal(s.Accent, Paths.RoundRect(0, 320, 640, 10, 0));
        s.Lamp(590, 254, 15);
        s.Box(Tone.Metal, 570, 310, 48, 22, 11);
        s.Seat(382, 186, 27);
    }

    static void HeartHero(CarSketch s)
    {
        s.Wheel(180, 50);
        s.Wheel(466, 50);
        Cape(s, s.Accent, 250, 150, 210, 100);
        s.Shell(s.Body, Paths.PolyR(70, 336, 24, 62, 260, 70, 180, 180, 100, 310, 136, 120, 460, 176, 90, 584, 250, 60, 592, 336, 24));
        s.Arches();
        MaskBand(s, 232, 168, 452, 226);
        s.Glass(30, 250, 176, 334, 170, 334, 222, 240, 222);
        s.Glass(30, 348, 170, 410, 172, 448, 222, 348, 222);
        s.Emblem(Paths.Heart(316, 286, 56), Ink.Hex(0xF2434B));
        using (var wing = new SKPathBuilder())
        {
            wing.MoveTo(200, 262);
            wing.QuadTo(150, 200, 86, 214);
            wing.QuadTo(96, 232, 84, 240);
            wing.QuadTo(104, 254, 94, 266);
            wing.QuadTo(120, 276, 116, 288);
            wing.QuadTo(170, 296, 200, 262);
            wing.Close();
            using var path = wing.Detach();
            s.Part(Tone.Fixed(SKColors.White), path, 5);
        }
        s.Lamp(578, 270, 15);
        s.Box(Tone.Metal, 556, 316, 46, 22, 11);
        s.Seat(388, 196, 27);
    }

    static void ShieldTank(CarSketch s)
    {
        s.Wheel(150, 64);
        s.Wheel(490, 64);
        s.Shell(s.Body, 18, 30, 330, 30, 190, 90, 150, 230, 110, 420, 110, 520, 170, 610, 200, 614, 330);
        s.Decal(s.Accent, Paths.RoundRect(0, 240, 640, 14, 0));
        s.Arches(8);
        MaskBand(s, 250, 124, 440, 176);
        s.Glass(10, 266, 132, 340, 130, 340, 170, 258, 170);
        s.Glass(10, 354, 130, 410, 130, 436, 170, 354, 170);
        s.Emblem(Paths.Shield(320, 236, 96), Ink.Hex(0xFF8A2B));
        s.Emblem(Paths.Star(320, 232, 22), SKColors.White, 3);
        foreach (var x in new[] { 60f, 110, 200, 440, 530, 590 })
        {
            s.Disc(Tone.Metal, x, 210, 6, 3);
            s.Disc(Tone.Metal, x, 300, 6, 3);
        }
        s.Box(Tone.Fixed(Ink.Hex(0x3E8BFF)), 290, 92, 60, 20, 10, 4);
        s.Lamp(600, 236, 13);
        s.Seat(388, 150, 27);
    }

    static void RocketHero(CarSketch s)
    {
        s.Wheel(176, 50);
        s.Wheel(474, 50);
        s.Jet(40, 200, 40, 30, Ink.Hex(0xFF9A2E));
        s.Jet(40, 246, 40, 30, Ink.Hex(0xFF9A2E));
        s.Box(s.Accent, 36, 184, 130, 32, 16, 5);
        s.Box(s.Accent, 36, 230, 130, 32, 16, 5);
        s.Part(s.Accent, Paths.PolyR(180, 250, 8, 90, 130, 24, 140, 130, 20, 280, 240, 8));
        s.Shell(s.Body, 34, 60, 336, 58, 250, 110, 220, 220, 210, 276, 152, 404, 148, 470, 212, 592, 230, 612, 282, 606, 336);
        s.Decal(s.Accent, Paths.Poly(0, 420, 200, 640, 200, 640, 340, 470, 340));
        s.Arches();
        MaskBand(s, 278, 160, 442, 214);
        s.Glass(16, 292, 168, 348, 166, 348, 210, 280, 210);
        s.Glass(16, 362, 166, 402, 166, 438, 210, 362, 210);
        Badge(s, 300, 280, 30, Ink.Hex(0xE8343C), Paths.Star(300, 282, 22), Gold);
        s.Lamp(594, 254, 14);
        s.Box(Tone.Dark, 574, 308, 44, 22, 11);
        s.Seat(386, 188, 27);
    }

    static void MaskedRacer(CarSketch s)
    {
        s.Wheel(162, 50);
        s.Wheel(488, 50);
        s.Part(s.Accent, 8, 30, 210, 90, 210, 96, 236, 40, 236);
        s.Beam(s.Accent, 10, 60, 236, 70, 262);
        s.Shell(s.Body, 26, 40, 330, 38, 262, 120, 240, 240, 222, 290, 172, 410, 168, 480, 226, 600, 246, 614, 290, 606, 330);
        s.Arches();
        MaskBand(s, 278, 176, 466, 230);
        s.Glass(14, 296, 184, 362, 182, 362, 224, 286, 224);
        s.Glass(14, 376, 182, 412, 182, 452, 224, 376, 224);
        s.Decal(s.Accent, Paths.Poly(0, 0, 312, 640, 292, 640, 304, 0, 324));
        s.Emblem(Paths.Poly(4, 316, 244, 346, 244, 362, 262, 331, 292, 300, 262), Ink.Hex(0xFFFFFF));
        s.Lamp(598, 266, 13);
        s.Box(Tone.Dark, 580, 306, 42, 20, 10);
        s.Seat(402, 202, 27);
    }
}
