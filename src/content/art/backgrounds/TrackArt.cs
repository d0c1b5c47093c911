using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>
/// Each track's scenery as strips that tile sideways (their textures repeat): a backdrop of sky and faraway things,
/// and a ground strip whose top edge is the surface the cars drive on.
/// </summary>
public static class TrackArt
{
    public static TrackTheme ThemeOf(CarFamily family) => (TrackTheme)(int)family;

    /// <summary>The sky and scenery behind a track; tiles left to right.</summary>
    public static Sprite Backdrop(TrackTheme theme, int width = 2048, int height = 1024) =>
        ArtCache.Get(("track-backdrop", theme, width, height), () =>
        {
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            float w = width, h = height;
            switch (theme)
            {
                case TrackTheme.Town: Town(c, w, h); break;
                case TrackTheme.Race: Race(c, w, h); break;
                case TrackTheme.Diggers: Diggers(c, w, h); break;
                case TrackTheme.OffRoad: OffRoad(c, w, h); break;
                case TrackTheme.Space: Space(c, w, h); break;
                case TrackTheme.SuperHero: City(c, w, h); break;
            }
            return art.ToSprite($"backdrop:{theme}", null, WrapMode.Repeat);
        });

    /// <summary>The ground under a track, its driving surface along the top; tiles left to right.</summary>
    public static Sprite Ground(TrackTheme theme, int width = 1024, int height = 256) =>
        ArtCache.Get(("track-ground", theme, width, height), () =>
        {
            using var art = new ArtCanvas(width, height);
            Surface(art.Canvas, theme, width, height);
            return art.ToSprite($"ground:{theme}", null, WrapMode.Repeat);
        });

    static void Clouds(SKCanvas c, float w, float h, float y)
    {
        Scenery.Tiled(c, w, () =>
        {
            foreach (var (x, dy, s) in new[] { (0.1f, 0f, 0.12f), (0.38f, -0.05f, 0.09f), (0.62f, 0.03f, 0.13f), (0.86f, -0.03f, 0.08f) })
                Scenery.Cloud(c, w * x, h * (y + dy), w * s);
        });
    }

    static void Town(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x57B8F7), Ink.Hex(0xD2F1FF));
        Clouds(c, w, h, 0.16f);
        using (var hills = Scenery.Hills(w, h, h * 0.62f, h * 0.05f, 3, 1, 8)) Scenery.Band(c, hills, Ink.Hex(0x9BDB6A), 5);
        var walls = new uint[] { 0xFFB3C7, 0xFFE08A, 0xB5E3FF, 0xC9F0A8, 0xFFC98A, 0xE0C8FF };
        var roofs = new uint[] { 0xF2434B, 0x3A7BEA, 0xFF8A2B, 0x8E5AE8, 0x3DBB5A, 0xE8343C };
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 6; i++)
            {
                var x = w * i / 6f + w * 0.015f;
                var hw = w * (0.09f + i % 3 * 0.012f);
                Scenery.House(c, x, h * 0.86f, hw, hw * (0.75f + i % 2 * 0.3f), Ink.Hex(walls[i % 6]), Ink.Hex(roofs[(i + 2) % 6]));
                Scenery.Tree(c, x + hw + w * 0.03f, h * 0.86f, h * 0.24f, Ink.Hex(0x4DBF5C));
            }
        });
        using var grass = Paths.RoundRect(-10, h * 0.85f, w + 20, h * 0.2f, 0);
        Toon.Shape(c, grass, Ink.Hex(0x5CC95A), 5, false);
    }

    static void Race(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x4FB0F5), Ink.Hex(0xCDEFFF));
        Clouds(c, w, h, 0.12f);
        var standTop = h * 0.42f;
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 2; i++)
            {
                var x = i * w / 2 + w * 0.02f;
                var sw = w * 0.46f;
                using var stand = Paths.Poly(12, x, h * 0.86f, x, standTop + h * 0.08f, x + sw * 0.1f, standTop, x + sw * 0.9f, standTop, x + sw, standTop + h * 0.08f, x + sw, h * 0.86f);
                Toon.Shape(c, stand, Ink.Hex(0xC9D0DC), 5);
                using var roof = Paths.RoundRect(x - 10, standTop - h * 0.06f, sw + 20, h * 0.06f, 14);
                Toon.Shape(c, roof, i == 0 ? Ink.Hex(0xF2434B) : Ink.Hex(0x3A7BEA), 5);
                var dice = new Dice((uint)(11 + i));
                var colours = new[] { Ink.Hex(0xF2434B), Ink.Hex(0xFFD23F), Ink.Hex(0x3A7BEA), Ink.Hex(0x3DBB5A), Ink.Hex(0xFF6FB5), Ink.Hex(0xFF8A2B) };
                for (var row = 0; row < 6; row++)
                    for (var col = 0; col < 22; col++)
                    {
                        var px = x + sw * 0.06f + col * sw * 0.04f + (row % 2) * sw * 0.02f;
                        var py = standTop + h * 0.08f + row * h * 0.055f;
                        using var fan = Paths.Circle(px, py, h * 0.017f);
                        Toon.Shape(c, fan, colours[(int)(dice.Next() * colours.Length)], 2, false);
                    }
            }
            for (var i = 0; i < 16; i++)
            {
                var x = w * i / 16f;
                using var flag = Paths.Poly(3, x, h * 0.3f, x + w / 16f, h * 0.3f, x + w / 32f, h * 0.36f);
                Toon.Shape(c, flag, i % 2 == 0 ? Ink.Hex(0xFFD23F) : Ink.Hex(0xF2434B), 3, false);
            }
        });
        using var line = new SKPaint { IsAntialias = true, Color = Ink.Line, StrokeWidth = 4 };
        c.DrawLine(0, h * 0.3f, w, h * 0.3f, line);
        using var wall = Paths.RoundRect(-10, h * 0.84f, w + 20, h * 0.2f, 0);
        Toon.Shape(c, wall, Ink.Hex(0xF5F8FF), 5, false);
        for (var x = 0f; x < w; x += 128)
        {
            using var block = Paths.RoundRect(x, h * 0.84f, 64, h * 0.2f, 0);
            Toon.Flat(c, block, Ink.Hex(0xF2434B));
        }
    }

    static void Diggers(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x6CC3F2), Ink.Hex(0xFFF0C8));
        Clouds(c, w, h, 0.14f);
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 2; i++)
            {
                var x = w * (0.2f + i * 0.5f);
                using var mast = Paths.RoundRect(x, h * 0.18f, w * 0.025f, h * 0.7f, 6);
                Toon.Shape(c, mast, Ink.Hex(0xFFC21F), 5);
                using var jib = Paths.RoundRect(x - w * 0.12f, h * 0.18f, w * 0.3f, h * 0.03f, 6);
                Toon.Shape(c, jib, Ink.Hex(0xFFC21F), 5);
                for (var k = 0; k < 10; k++) Toon.Line(c, x + 4, h * (0.22f + k * 0.065f), x + w * 0.025f - 4, h * (0.25f + k * 0.065f), Ink.Hex(0xB07A00), 4);
                Toon.Line(c, x + w * 0.14f, h * 0.21f, x + w * 0.14f, h * 0.45f, Ink.Line, 3);
                using var load = Paths.RoundRect(x + w * 0.11f, h * 0.45f, w * 0.06f, h * 0.05f, 6);
                Toon.Shape(c, load, Ink.Hex(0x3A7BEA), 4);
            }
        });
        using (var piles = Scenery.Hills(w, h, h * 0.74f, h * 0.09f, 4, 0.3f, 9)) Scenery.Band(c, piles, Ink.Hex(0xE0A868), 5);
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 6; i++) PropArt.Draw(c, Prop.Cone, w * (0.08f + i * 0.16f), h * 0.82f, h * 0.14f);
        });
        using var dirt = Paths.RoundRect(-10, h * 0.88f, w + 20, h * 0.2f, 0);
        Toon.Shape(c, dirt, Ink.Hex(0xC98A4E), 5, false);
    }

    static void OffRoad(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x5AB4F0), Ink.Hex(0xE1F6FF));
        Clouds(c, w, h, 0.12f);
        using (var peaks = Scenery.Hills(w, h, h * 0.5f, h * 0.14f, 3, 0.2f, 7)) Scenery.Band(c, peaks, Ink.Hex(0x8AA6D6), 5);
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 3; i++)
            {
                var x = w * (i / 3f + 0.1f);
                using var snow = Paths.Poly(10, x - w * 0.05f, h * 0.42f, x, h * 0.33f, x + w * 0.05f, h * 0.42f, x + w * 0.02f, h * 0.4f, x, h * 0.43f, x - w * 0.02f, h * 0.4f);
                Toon.Shape(c, snow, SKColors.White, 4, false);
            }
        });
        using (var hills = Scenery.Hills(w, h, h * 0.7f, h * 0.05f, 4, 1.3f, 11)) Scenery.Band(c, hills, Ink.Hex(0x6FC45A), 5);
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 12; i++)
            {
                var x = w * i / 12f + w * 0.02f;
                Scenery.Pine(c, x, Scenery.HillY(x, w, h * 0.7f, h * 0.05f, 4, 1.3f, 11) + h * 0.06f, h * (0.16f + i % 3 * 0.03f), i % 2 == 0 ? Ink.Hex(0x2E9B5E) : Ink.Hex(0x3DAE5A));
            }
        });
        using var meadow = Paths.RoundRect(-10, h * 0.86f, w + 20, h * 0.2f, 0);
        Toon.Shape(c, meadow, Ink.Hex(0x56B848), 5, false);
    }

    static void Space(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x1D1450), Ink.Hex(0x5B3BA8));
        Scenery.Tiled(c, w, () => Scenery.Stars(c, w, h * 0.8f, 160));
        Scenery.Tiled(c, w, () =>
        {
            using var planet = Paths.Circle(w * 0.2f, h * 0.25f, h * 0.11f);
            Toon.Shape(c, planet, Ink.Hex(0xFF8A5B), 5);
            using var ring = Paths.Ellipse(w * 0.2f, h * 0.26f, h * 0.2f, h * 0.04f);
            ring.Transform(SKMatrix.CreateRotationDegrees(-14, w * 0.2f, h * 0.26f));
            Toon.Stroke(c, ring, Ink.Hex(0xFFD23F), 9);
            using var moon = Paths.Circle(w * 0.7f, h * 0.18f, h * 0.06f);
            Toon.Shape(c, moon, Ink.Hex(0x8FE3FF), 4);
            using var small = Paths.Circle(w * 0.5f, h * 0.4f, h * 0.03f);
            Toon.Shape(c, small, Ink.Hex(0x9BD940), 3);
        });
        using (var far = Scenery.Hills(w, h, h * 0.74f, h * 0.05f, 5, 0.7f, 13)) Scenery.Band(c, far, Ink.Hex(0x8C86B8), 5);
        Scenery.Tiled(c, w, () =>
        {
            for (var i = 0; i < 8; i++)
            {
                var x = w * i / 8f + w * 0.04f;
                using var crater = Paths.Ellipse(x, h * 0.86f, w * 0.03f, h * 0.015f);
                Toon.Flat(c, crater, Ink.Hex(0x6F6A9C));
            }
        });
    }

    static void City(SKCanvas c, float w, float h)
    {
        Scenery.Sky(c, w, h, Ink.Hex(0x3B2A8C), Ink.Hex(0xFF9A6A));
        Scenery.Tiled(c, w, () => Scenery.Stars(c, w, h * 0.35f, 60));
        Scenery.Tiled(c, w, () =>
        {
            using var beam = Paths.Poly(0, w * 0.48f, h * 0.9f, w * 0.52f, h * 0.9f, w * 0.66f, h * 0.05f, w * 0.56f, h * 0.02f);
            using var light = new SKPaint { IsAntialias = true, Color = Ink.Hex(0xFFF3A0).WithAlpha(70) };
            c.DrawPath(beam, light);
            using var star = Paths.Star(w * 0.61f, h * 0.1f, h * 0.07f);
            Toon.Shape(c, star, Ink.Hex(0xFFE066).WithAlpha(220), 4);
            var dice = new Dice(5);
            var colours = new[] { Ink.Hex(0x5B4BB0), Ink.Hex(0x6E5CC8), Ink.Hex(0x4A3D96) };
            for (var i = 0; i < 14; i++)
            {
                var bw = w * (0.05f + dice.Next() * 0.04f);
                var x = w * i / 14f;
                var top = h * (0.3f + dice.Next() * 0.35f);
                using var tower = Paths.RoundRect(x, top, bw, h, 10);
                Toon.Shape(c, tower, colours[i % 3], 5);
                for (var wy = top + 20; wy < h * 0.86f; wy += 44)
                    for (var wx = x + 14; wx < x + bw - 24; wx += 34)
                    {
                        using var window = Paths.RoundRect(wx, wy, 18, 24, 4);
                        Toon.Flat(c, window, dice.Next() > 0.35f ? Ink.Hex(0xFFE58A) : Ink.Hex(0x3A2F78));
                    }
            }
        });
    }

    static void Surface(SKCanvas c, TrackTheme theme, float w, float h)
    {
        var (top, fill, edge) = theme switch
        {
            TrackTheme.Town => (Ink.Hex(0x5CC95A), Ink.Hex(0x6B6F80), Ink.Hex(0xFFFFFF)),
            TrackTheme.Race => (Ink.Hex(0xF2434B), Ink.Hex(0x5D6172), Ink.Hex(0xFFFFFF)),
            TrackTheme.Diggers => (Ink.Hex(0xE0A868), Ink.Hex(0xB9773E), Ink.Hex(0xE8B880)),
            TrackTheme.OffRoad => (Ink.Hex(0x5CC95A), Ink.Hex(0x9A6238), Ink.Hex(0x7A4A28)),
            TrackTheme.Space => (Ink.Hex(0xC4C0DE), Ink.Hex(0x8C86B8), Ink.Hex(0x6F6A9C)),
            _ => (Ink.Hex(0x4A4470), Ink.Hex(0x3D3A4F), Ink.Hex(0xFFD23F)),
        };
        using (var body = new SKPaint())
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { fill.Lighter(0.1f), fill.Darker(0.2f) }, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, w, h, body);
        }
        var band = h * 0.14f;
        switch (theme)
        {
            case TrackTheme.Race:
                for (var x = 0f; x < w; x += 64)
                {
                    using var kerb = Paths.RoundRect(x, 0, 32, band, 0);
                    Toon.Flat(c, kerb, edge);
                    using var red = Paths.RoundRect(x + 32, 0, 32, band, 0);
                    Toon.Flat(c, red, top);
                }
                break;
            case TrackTheme.Town:
            case TrackTheme.SuperHero:
                {
                    using var strip = Paths.RoundRect(0, 0, w, band, 0);
                    Toon.Flat(c, strip, top);
                    for (var x = 32f; x < w; x += 128)
                    {
                        using var dash = Paths.RoundRect(x, h * 0.42f, 64, h * 0.05f, h * 0.025f);
                        Toon.Flat(c, dash, edge);
                    }
                    break;
                }
            default:
                {
                    using var strip = Scenery.Hills(w, band * 1.4f, band, band * 0.25f, 8, 0, 24);
                    Toon.Flat(c, strip, top);
                    var dice = new Dice((uint)theme + 20);
                    for (var i = 0; i < 36; i++)
                    {
                        var x = dice.Next() * w;
                        var y = band * 1.6f + dice.Next() * (h - band * 2.2f);
                        var r = 4 + dice.Next() * 10;
                        using var pebble = Paths.Ellipse(x, y, r * 1.3f, r);
                        Scenery.Tiled(c, w, () => Toon.Flat(c, pebble, edge));
                    }
                    break;
                }
        }
        if (theme is TrackTheme.Race or TrackTheme.Town or TrackTheme.SuperHero)
        {
            using var lip = new SKPaint { IsAntialias = true, Color = top.Darker(0.35f), StrokeWidth = 5 };
            c.DrawLine(0, band, w, band, lip);
        }
    }
}
