using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>The car wash: the wash bay, the bucket and sponge, the shower head and its drops, the foam, the drying machine and the floor.</summary>
public static class WashArt
{
    /// <summary>How many foam looks a bubble picks from.</summary>
    public const int Foams = 3;

    /// <summary>The bay's name, shown over the teal roof band at the top of the window.</summary>
    public static Sprite Title() => TextArt.Label("CAR WASH", 70, Palette.White, Color.FromHex("#0E6A62"));

    /// <summary>A bright wash bay: tiled walls, blue and yellow stripes, the teal roof band the title sits on.</summary>
    public static Sprite Backdrop() =>
        ArtCache.Get("wash-backdrop", () =>
        {
            const float w = 1920, h = 1080;
            using var art = new ArtCanvas((int)w, (int)h);
            var c = art.Canvas;
            Scenery.Sky(c, w, h, Ink.Hex(0xBFE8FF), Ink.Hex(0xEAF8FF));
            for (var x = 0f; x < w; x += 96)
                for (var y = 160f; y < h * 0.74f; y += 96)
                    using (var tile = Paths.RoundRect(x + 4, y + 4, 88, 88, 14)) Toon.Flat(c, tile, Ink.Hex(0xD9F1FF));
            using (var stripe = Paths.RoundRect(-20, h * 0.5f, w + 40, 40, 0)) Toon.Flat(c, stripe, Ink.Hex(0x3A7BEA));
            using (var stripe = Paths.RoundRect(-20, h * 0.5f + 40, w + 40, 24, 0)) Toon.Flat(c, stripe, Ink.Hex(0xFFD23F));
            using (var roof = Paths.RoundRect(-30, 30, w + 60, 120, 30)) Toon.Shape(c, roof, Ink.Hex(0x22C3B5), 6);
            using (var floor = Paths.RoundRect(-20, h * 0.74f, w + 40, h * 0.3f, 0)) Toon.Shape(c, floor, Ink.Hex(0x9AA3B5), 6, gloss: false);
            for (var x = 60f; x < w; x += 260)
                using (var drain = Paths.RoundRect(x, h * 0.9f, 140, 18, 9)) Toon.Flat(c, drain, Ink.Hex(0x6D7589));
            return art.ToSprite("wash-backdrop");
        });

    /// <summary>A blue bucket full of foam.</summary>
    public static Sprite Bucket() =>
        ArtCache.Get("wash-bucket", () =>
        {
            using var art = new ArtCanvas(300, 300);
            var c = art.Canvas;
            using (var pail = Paths.Poly(20, 30, 90, 270, 90, 240, 290, 60, 290)) { Toon.Shadow(c, pail, 8, 6); Toon.Shape(c, pail, Ink.Hex(0x3A7BEA), 7); }
            foreach (var (x, y, r) in new[] { (70f, 86f, 38f), (130f, 70f, 46f), (195f, 78f, 42f), (245f, 90f, 30f) })
                using (var foam = Paths.Circle(x, y, r)) Toon.Shape(c, foam, Ink.White, 4);
            return art.ToSprite("wash-bucket");
        });

    /// <summary>A chunky yellow sponge with holes.</summary>
    public static Sprite Sponge() =>
        ArtCache.Get("wash-sponge", () =>
        {
            using var art = new ArtCanvas(240, 160);
            var c = art.Canvas;
            using (var block = Paths.RoundRect(10, 10, 220, 140, 40)) { Toon.Shadow(c, block, 6, 5); Toon.Shape(c, block, Ink.Hex(0xFFD23F), 6); }
            foreach (var (x, y, r) in new[] { (60f, 60f, 12f), (120f, 100f, 10f), (175f, 55f, 14f), (90f, 120f, 8f), (190f, 115f, 9f) })
                using (var hole = Paths.Circle(x, y, r)) Toon.Flat(c, hole, Ink.Hex(0xE8A800));
            return art.ToSprite("wash-sponge");
        });

    /// <summary>The shower head, nozzle down, on a short green handle.</summary>
    public static Sprite ShowerHead() =>
        ArtCache.Get("wash-shower", () =>
        {
            using var art = new ArtCanvas(260, 260);
            var c = art.Canvas;
            using (var handle = Paths.RoundRect(100, 10, 60, 140, 26)) Toon.Shape(c, handle, Ink.Hex(0x3DBB5A), 6);
            using (var head = Paths.RoundRect(20, 130, 220, 100, 48)) { Toon.Shadow(c, head, 6, 5); Toon.Shape(c, head, Ink.Hex(0xD7DCE6), 6); }
            for (var x = 60f; x <= 200f; x += 35)
                using (var hole = Paths.Circle(x, 212, 7)) Toon.Flat(c, hole, Ink.Hex(0x5B6275));
            return art.ToSprite("wash-shower");
        });

    /// <summary>One water drop.</summary>
    public static Sprite Drop() =>
        ArtCache.Get("wash-drop", () =>
        {
            using var art = new ArtCanvas(48, 64);
            using (var drop = Paths.Drop(24, 34, 50)) Toon.Shape(art.Canvas, drop, Ink.Hex(0x4CC4F5), 3);
            return art.ToSprite("wash-drop");
        });

    /// <summary>A puff of foam: a cluster of white bubbles lightly tinted by <paramref name="look"/>, 100 pixels across.</summary>
    public static Sprite Foam(int look) =>
        ArtCache.Get(("wash-foam", look), () =>
        {
            var tint = new[] { Ink.White, Ink.Hex(0xFFE3F3), Ink.Hex(0xDDF3FF) }[Math.Clamp(look, 0, Foams - 1)];
            using var art = new ArtCanvas(100, 100);
            var c = art.Canvas;
            foreach (var (x, y, r) in new[] { (36f, 58f, 26f), (64f, 56f, 28f), (50f, 36f, 24f) })
                using (var puff = Paths.Circle(x, y, r)) Toon.Shape(c, puff, tint, 3, line: Ink.Hex(0xA9D8F5));
            using (var shine = Paths.Circle(42, 30, 6)) Toon.Flat(c, shine, SKColors.White);
            return art.ToSprite($"wash-foam:{look}");
        });

    /// <summary>The drying machine: an arch with a big fan and warm air lines.</summary>
    public static Sprite Cleaner() =>
        ArtCache.Get("wash-cleaner", () =>
        {
            using var art = new ArtCanvas(720, 620);
            var c = art.Canvas;
            using (var arch = Paths.RoundRect(20, 20, 680, 120, 50)) { Toon.Shadow(c, arch, 10, 8); Toon.Shape(c, arch, Ink.Hex(0x8E5AE8), 7); }
            foreach (var x in new[] { 30f, 610f })
                using (var leg = Paths.RoundRect(x, 100, 80, 500, 34)) Toon.Shape(c, leg, Ink.Hex(0x8E5AE8), 7);
            using (var fan = Paths.Gear(360, 80, 80, 6)) Toon.Shape(c, fan, Ink.Hex(0xFFD23F), 5);
            for (var x = 200f; x <= 520f; x += 80)
                using (var air = Paths.RoundRect(x, 170, 18, 120, 9)) Toon.Flat(c, air, Ink.Hex(0xFFFFFF).WithAlpha(200));
            return art.ToSprite("wash-cleaner");
        });

    /// <summary>
    /// Mud for car <paramref name="number"/>: a brown film with darker splats and drips, kept to the car body's own
    /// shape (the size of its body picture), heaviest low down where the wheels throw it.
    /// </summary>
    public static Sprite Mud(int number) =>
        ArtCache.Get(("wash-mud", number), () =>
        {
            var body = CarArt.PaintableBody(number);
            using var shape = ArtCanvas.FromTexture(body.Texture);
            using var art = new ArtCanvas(shape.Width, shape.Height);
            var c = art.Canvas;
            float w = art.Width, h = art.Height;
            using (var film = new SKPaint { IsAntialias = true })
            {
                film.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                    [Ink.Hex(0x9C7A4E).WithAlpha(120), Ink.Hex(0x7A5530).WithAlpha(235)], SKShaderTileMode.Clamp);
                c.DrawRect(0, 0, w, h, film);
            }
            var dice = new Dice((uint)number * 7 + 3);
            for (var i = 0; i < 46; i++)
            {
                var x = dice.Next() * w;
                var y = h * (0.25f + 0.75f * MathF.Sqrt(dice.Next()));
                using var splat = Paths.Circle(x, y, h * (0.02f + dice.Next() * 0.05f));
                Toon.Flat(c, splat, Ink.Hex(0x5E3E1F).WithAlpha((byte)(150 + dice.Next() * 90)));
            }
            for (var i = 0; i < 10; i++)
            {
                var x = dice.Next() * w;
                var top = h * (0.35f + dice.Next() * 0.3f);
                using var drip = Paths.RoundRect(x, top, h * 0.025f, h * (0.08f + dice.Next() * 0.12f), h * 0.012f);
                Toon.Flat(c, drip, Ink.Hex(0x5E3E1F).WithAlpha(200));
            }
            // Only where the body is: the body's own alpha cuts the mud out.
            using (var image = SKImage.FromBitmap(shape))
            using (var cut = new SKPaint { BlendMode = SKBlendMode.DstIn })
                c.DrawImage(image, 0, 0, SKSamplingOptions.Default, cut);
            return art.ToSprite($"wash-mud:{number}");
        });

    /// <summary>The soft grey shadow the car stands on.</summary>
    public static Sprite FloorShadow() =>
        ArtCache.Get("wash-floor-shadow", () =>
        {
            using var art = new ArtCanvas(900, 120);
            using (var shadow = Paths.Ellipse(450, 60, 420, 40)) Toon.Shadow(art.Canvas, shadow, 16, 0, 110);
            return art.ToSprite("wash-floor-shadow");
        });
}
