using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>The things that stand on a track: ramps in the theme's colours, the finish arch, the service building and its parking sign.</summary>
public static class TrackPieceArt
{
    /// <summary>A wedge rising to the right, its bottom left corner the pivot; stretched to each ramp's size.</summary>
    public static Sprite Ramp(TrackTheme theme) =>
        ArtCache.Get(("track-ramp", theme), () =>
        {
            const int w = 512, h = 160;
            using var art = new ArtCanvas(w, h);
            var c = art.Canvas;
            var (top, fill, edge) = TrackArt.Colours(theme);
            using var wedge = Paths.Poly(10, 4, h - 3, w - 4, 6, w - 4, h - 3);
            Toon.Shape(c, wedge, fill.Lighter(0.15f), 6);
            using var lip = Paths.Poly(4, 14, h - 14, w - 14, 10, w - 14, 26, 40, h - 14);
            Toon.Flat(c, lip, top);
            for (var x = 90f; x < w - 60; x += 110)
            {
                using var arrow = Paths.Arrow(x, h - 40 - x * (h - 60) / w * 0.6f, 34);
                Toon.Flat(c, arrow, edge.WithAlpha(200));
            }
            return art.ToSprite($"ramp:{theme}", Vector2.Zero);
        });

    /// <summary>The finish: two striped poles under a chequered banner; its bottom edge is the ground.</summary>
    public static Sprite FinishArch() =>
        ArtCache.Get("finish-arch", () =>
        {
            const int w = 560, h = 600;
            using var art = new ArtCanvas(w, h);
            var c = art.Canvas;
            foreach (var x in new[] { 40f, w - 76f })
            {
                using var pole = Paths.RoundRect(x, 120, 36, h - 124, 14);
                Toon.Shape(c, pole, Ink.Hex(0xFFFFFF), 5);
                for (var y = 150f; y < h - 30; y += 70)
                {
                    using var band = Paths.RoundRect(x + 3, y, 30, 30, 4);
                    Toon.Flat(c, band, Ink.Hex(0xF2434B));
                }
            }
            using var banner = Paths.RoundRect(10, 20, w - 20, 130, 26);
            Toon.Shape(c, banner, Ink.Hex(0xFFFFFF), 6);
            c.Save();
            c.ClipPath(banner, antialias: true);
            for (var row = 0; row < 4; row++)
                for (var col = 0; col < 18; col++)
                {
                    if ((row + col) % 2 != 0) continue;
                    using var square = Paths.RoundRect(10 + col * 32, 20 + row * 33, 32, 33, 0);
                    Toon.Flat(c, square, Ink.Hex(0x2E2B3F));
                }
            c.Restore();
            Toon.Stroke(c, banner, Ink.Line, 6);
            return art.ToSprite("finish-arch", new Vector2(0.5f, 0f));
        });

    /// <summary>A round blue parking sign on a post; its bottom edge is the ground.</summary>
    public static Sprite ParkingSign() =>
        ArtCache.Get("parking-sign", () =>
        {
            const int w = 140, h = 300;
            using var art = new ArtCanvas(w, h);
            var c = art.Canvas;
            using var post = Paths.RoundRect(w / 2f - 9, 110, 18, h - 112, 8);
            Toon.Shape(c, post, Ink.Hex(0x9AA3B5), 4);
            using var sign = Paths.Circle(w / 2f, 70, 62);
            Toon.Shape(c, sign, Ink.Hex(0x3A7BEA), 6);
            TextArt.Draw(c, "P", w / 2f, 70, 86, SKColors.White, Ink.Hex(0x1C3F86), false);
            return art.ToSprite("parking-sign", new Vector2(0.5f, 0f));
        });

    /// <summary>A little service garage under a big sign, drawn once a run; its bottom edge is the ground.</summary>
    public static Sprite ServiceBuilding() =>
        ArtCache.Get("service-building", () =>
        {
            const int w = 460, h = 470;
            using var art = new ArtCanvas(w, h);
            var c = art.Canvas;
            foreach (var x in new[] { 120f, 340f })
            {
                using var pole = Paths.RoundRect(x - 7, 60, 14, 60, 6);
                Toon.Shape(c, pole, Ink.Hex(0x9AA3B5), 3);
            }
            Scenery.House(c, 40, h - 4, 380, 170, Ink.Hex(0xBFE4FF), Ink.Hex(0xFF8A2B));
            using var sign = Paths.RoundRect(60, 6, 340, 78, 24);
            Toon.Shape(c, sign, Ink.Hex(0x3A7BEA), 5);
            TextArt.Draw(c, "Car Service", w / 2f, 45, 46, SKColors.White, Ink.Hex(0x1C3F86), false);
            return art.ToSprite("service-building", new Vector2(0.5f, 0f));
        });
}
