using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>
/// The fuel stop: the forecourt backdrop, the flat car pictures the fuel and tyre scenes show (one per stored car
/// index, 0..60), the fuel cap closed and open, the pump, the nozzle, the hose's flow frames and the litre counter.
/// </summary>
public static class FuelArt
{
    /// <summary>Car indexes with a flat picture: 0..60 (the last one shows the last race car again).</summary>
    public const int FlatCars = 61;

    public const int FlatWidth = 640, FlatHeight = 400;

    /// <summary>
    /// A few cars sit a little off centre in their picture (flat pixels, x right, y up), so the fuel cap the table
    /// places for them lands on the body rather than in a wheel gap.
    /// </summary>
    static readonly Dictionary<int, Vector2> Nudges = new() { [15] = new(35, 15), [22] = new(0, 15), [37] = new(0, 20) };

    /// <summary>
    /// The whole car of a stored car index, side on (index 0 is car 1), filling a 640×400 picture; with a
    /// <paramref name="driver"/>, that driver sits behind the windows in the car's own gear.
    /// </summary>
    public static Sprite FlatCar(int index, int? driver = null) =>
        ArtCache.Get(("flat-car", Math.Clamp(index, 0, FlatCars - 1), driver), () =>
        {
            var (car, bounds, dest) = Fit(index);
            using var art = new ArtCanvas(FlatWidth, FlatHeight);
            var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
            var scale = dest.Width / bounds.Width;
            if (driver is { } who)
            {
                var layout = CarArt.Layout(car);
                var seated = DriverArt.Seated(who, layout.Family);
                var k = layout.DriverScale * scale;
                var seatX = dest.Left + (layout.Seat.X - bounds.Left) * scale;
                var seatY = dest.Top + (layout.Height - layout.Seat.Y - bounds.Top) * scale;
                var r = seated.Rect;
                var at = SKRect.Create(seatX - r.Width * seated.Pivot.X * k, seatY - r.Height * (1 - seated.Pivot.Y) * k, r.Width * k, r.Height * k);
                using var figure = ArtCanvas.FromTexture(seated.Texture);
                using var figureImage = SKImage.FromBitmap(figure);
                art.Canvas.DrawImage(figureImage, SKRect.Create(r.X, seated.Texture.Height - r.Y - r.Height, r.Width, r.Height), at, sampling, null);
            }
            using var whole = ArtCanvas.FromTexture(CarArt.Picture(car).Texture);
            using var image = SKImage.FromBitmap(whole);
            art.Canvas.DrawImage(image, bounds, dest, sampling, null);
            return art.ToSprite(driver is { } d ? $"flat-car:{index}:driver{d}" : $"flat-car:{index}");
        });

    /// <summary>A pixel of the car's full picture (<see cref="CarArt.Picture"/>, from the bottom left) where the flat picture shows it.</summary>
    public static Vector2 OnFlatCar(int index, Vector2 picturePixel)
    {
        var (car, bounds, dest) = Fit(index);
        var height = CarArt.Picture(car).Rect.Height;
        var x = dest.Left + (picturePixel.X - bounds.Left) * dest.Width / bounds.Width;
        var yDown = dest.Top + (height - picturePixel.Y - bounds.Top) * dest.Height / bounds.Height;
        return new Vector2(x, FlatHeight - yDown);
    }

    /// <summary>The car's visible box in its full picture and where it goes in the flat one (Skia coordinates, y down).</summary>
    static (int Car, SKRect Bounds, SKRect Dest) Fit(int index) =>
        ArtCache.Get(("flat-car-fit", Math.Clamp(index, 0, FlatCars - 1)), () =>
        {
            var car = Math.Clamp(index + 1, 1, CarArt.Count);
            using var whole = ArtCanvas.FromTexture(CarArt.Picture(car).Texture);
            var bounds = Opaque(whole);
            const float pad = 36f;
            var scale = Math.Min((FlatWidth - pad * 2) / bounds.Width, (FlatHeight - pad * 2) / bounds.Height);
            var w = bounds.Width * scale;
            var h = bounds.Height * scale;
            var nudge = Nudges.GetValueOrDefault(index);
            var dest = SKRect.Create((FlatWidth - w) / 2 + nudge.X, FlatHeight - pad - h - nudge.Y, w, h);
            return new Tuple<int, SKRect, SKRect>(car, bounds, dest);
        }).ToValueTuple();

    /// <summary>The box around a bitmap's visible pixels.</summary>
    static SKRect Opaque(SKBitmap bitmap)
    {
        int minX = bitmap.Width, minY = bitmap.Height, maxX = -1, maxY = -1;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y).Alpha > 8)
                {
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = Math.Max(maxY, y);
                }
        return maxX < 0 ? SKRect.Create(0, 0, bitmap.Width, bitmap.Height) : new SKRect(minX, minY, maxX + 1, maxY + 1);
    }

    /// <summary>The forecourt's name, shown over the red canopy at the top of the window.</summary>
    public static Sprite Title() => TextArt.Label("FUEL", 60, Palette.White, Color.FromHex("#8E1A22"));

    /// <summary>Sunny forecourt: sky, a canopy on posts (the title sits on it), the kerb and the concrete apron.</summary>
    public static Sprite Backdrop() =>
        ArtCache.Get("fuel-backdrop", () =>
        {
            const float w = 1920, h = 1080;
            using var art = new ArtCanvas((int)w, (int)h);
            var c = art.Canvas;
            Scenery.Sky(c, w, h, Ink.Hex(0x57B8F7), Ink.Hex(0xD2F1FF));
            Scenery.Cloud(c, w * 0.2f, h * 0.22f, w * 0.14f);   // below the canopy, so it shows whole
            Scenery.Cloud(c, w * 0.74f, h * 0.2f, w * 0.12f);
            using (var hills = Scenery.Hills(w, h, h * 0.56f, h * 0.04f, 3, 0.4f, 5)) Scenery.Band(c, hills, Ink.Hex(0x9BDB6A), 6);
            using (var apron = Paths.RoundRect(-20, h * 0.7f, w + 40, h * 0.4f, 0)) Toon.Shape(c, apron, Ink.Hex(0xC9CED8), 6, gloss: false);
            for (var x = 40f; x < w; x += 220)
                using (var stripe = Paths.RoundRect(x, h * 0.84f, 120, 16, 8)) Toon.Flat(c, stripe, Ink.Hex(0xFFFFFF).WithAlpha(170));
            using (var roof = Paths.RoundRect(-30, 40, w + 60, 90, 30)) Toon.Shape(c, roof, Ink.Hex(0xF2434B), 6);
            foreach (var x in new[] { 120f, w - 120 })
                using (var post = Paths.RoundRect(x - 22, 120, 44, h * 0.6f, 14)) Toon.Shape(c, post, Ink.Hex(0xE6E9F0), 5);
            return art.ToSprite("fuel-backdrop");
        });

    /// <summary>The track gauge's size in pixels: the same shape the screen shows it at, so nothing stretches.</summary>
    public const int GaugeWidth = 420, GaugeHeight = 64;
    const float GaugeInset = 9f;

    /// <summary>The fuel gauge's empty tube: a white pill with a dark outline and a pale inside.</summary>
    public static Sprite GaugeTube() =>
        ArtCache.Get("fuel-gauge-tube", () =>
        {
            using var art = new ArtCanvas(GaugeWidth, GaugeHeight);
            var c = art.Canvas;
            using var tube = Paths.RoundRect(4, 4, GaugeWidth - 8, GaugeHeight - 8, (GaugeHeight - 8) / 2f);
            Toon.Shape(c, tube, Ink.Hex(0xEEF1F6), 5, gloss: false, line: Ink.Line);
            return art.ToSprite("fuel-gauge-tube");
        });

    /// <summary>The fuel inside the tube at full: a glossy green pill, cut from the right as the tank empties.</summary>
    public static Sprite GaugeFuel() =>
        ArtCache.Get("fuel-gauge-fuel", () =>
        {
            using var art = new ArtCanvas(GaugeWidth, GaugeHeight);
            var c = art.Canvas;
            var h = GaugeHeight - GaugeInset * 2;
            using var fuel = Paths.RoundRect(GaugeInset, GaugeInset, GaugeWidth - GaugeInset * 2, h, h / 2f);
            Toon.Fill(c, fuel, Ink.Hex(0x3DBB5A));
            return art.ToSprite("fuel-gauge-fuel");
        });

    /// <summary>The round fuel cap on the car, closed: a lid with a little grip.</summary>
    public static Sprite CapClosed() =>
        ArtCache.Get("fuel-cap-closed", () =>
        {
            using var art = new ArtCanvas(128, 128);
            var c = art.Canvas;
            using (var lid = Paths.Circle(64, 64, 52)) { Toon.Shadow(c, lid, 4, 3); Toon.Shape(c, lid, Ink.Hex(0xFFD23F), 6); }
            using (var grip = Paths.RoundRect(36, 56, 56, 16, 8)) Toon.Shape(c, grip, Ink.Hex(0xF29F05), 4);
            return art.ToSprite("fuel-cap-closed");
        });

    /// <summary>The open filler: a dark hole in a silver ring, with the lid swung aside.</summary>
    public static Sprite CapOpen() =>
        ArtCache.Get("fuel-cap-open", () =>
        {
            using var art = new ArtCanvas(128, 128);
            var c = art.Canvas;
            using (var ring = Paths.Circle(64, 64, 44)) Toon.Shape(c, ring, Ink.Hex(0xD7DCE6), 6);
            using (var hole = Paths.Circle(64, 64, 24)) Toon.Shape(c, hole, Ink.Hex(0x3A3944), 4, gloss: false);
            return art.ToSprite("fuel-cap-open");
        });

    /// <summary>A soft ring that lights up round the cap while fuel flows.</summary>
    public static Sprite CapGlow() =>
        ArtCache.Get("fuel-cap-glow", () =>
        {
            using var art = new ArtCanvas(160, 160);
            using (var glow = Paths.Circle(80, 80, 56)) Toon.Glow(art.Canvas, glow, Ink.Hex(0xFFF27A), 18);
            return art.ToSprite("fuel-cap-glow");
        });

    /// <summary>The fuel pump: a tall rounded cabinet with a window for the counter and a hook for the nozzle.</summary>
    public static Sprite Pump(uint colour = 0x3DBB5A) =>
        ArtCache.Get(("fuel-pump", colour), () =>
        {
            using var art = new ArtCanvas(360, 640);
            var c = art.Canvas;
            using (var foot = Paths.RoundRect(20, 580, 320, 50, 18)) Toon.Shape(c, foot, Ink.Hex(0x8D95A6), 5);
            using (var body = Paths.RoundRect(40, 20, 280, 580, 50)) { Toon.Shadow(c, body, 10, 8); Toon.Shape(c, body, Ink.Hex(colour), 7); }
            using (var window = Paths.RoundRect(70, 70, 220, 130, 24)) Toon.Shape(c, window, Ink.Hex(0xFFFFFF), 5, gloss: false);
            using (var drop = Paths.Drop(180, 330, 110)) Toon.Shape(c, drop, Ink.Hex(0xFFD23F), 5);
            using (var hook = Paths.RoundRect(300, 380, 40, 120, 16)) Toon.Shape(c, hook, Ink.Hex(0x5B6275), 5);
            return art.ToSprite("fuel-pump");
        });

    /// <summary>The nozzle side on, spout to the left: a chunky handle with a trigger and a metal spout.</summary>
    public static Sprite Nozzle(uint colour = 0xFF8A2B) =>
        ArtCache.Get(("fuel-nozzle", colour), () =>
        {
            using var art = new ArtCanvas(300, 200);
            var c = art.Canvas;
            using (var spout = Paths.RoundRect(10, 60, 120, 34, 16)) Toon.Shape(c, spout, Ink.Hex(0xC9CED8), 5);
            using (var grip = Paths.RoundRect(110, 40, 170, 80, 34)) { Toon.Shadow(c, grip, 6, 5); Toon.Shape(c, grip, Ink.Hex(colour), 6); }
            using (var trigger = Paths.RoundRect(150, 110, 80, 50, 22)) Toon.Shape(c, trigger, Ink.Hex(colour).Darker(0.25f), 5);
            return art.ToSprite("fuel-nozzle");
        });

    /// <summary>The hose's flow frames: stripes and drops that slide along the hose one frame to the next.</summary>
    public static IReadOnlyList<Texture> HoseFrames(uint colour = 0x34323F, uint flow = 0xFFD23F) =>
        ArtCache.Get(("hose-frames", colour, flow), () =>
        {
            const int frames = 4, w = 128, h = 32;
            var list = new List<Texture>();
            for (var f = 0; f < frames; f++)
            {
                using var art = new ArtCanvas(w, h);
                var c = art.Canvas;
                using (var band = Paths.RoundRect(0, 2, w, h - 4, 0)) Toon.Flat(c, band, Ink.Hex(colour));
                for (var x = -w; x < w * 2; x += 64)
                    using (var blob = Paths.Ellipse(x + f * 16, h / 2f, 14, 7)) Toon.Flat(c, blob, Ink.Hex(flow));
                list.Add(art.ToTexture($"hose:{f}", WrapMode.Repeat));
            }
            return (IReadOnlyList<Texture>)list;
        });

    /// <summary>One digit window of the counter: a white rounded tile.</summary>
    public static Sprite DigitTile() =>
        ArtCache.Get("fuel-digit-tile", () =>
        {
            using var art = new ArtCanvas(80, 110);
            using (var tile = Paths.RoundRect(4, 4, 72, 102, 16)) Toon.Shape(art.Canvas, tile, Ink.Hex(0x2B3550), 4, gloss: false);
            return art.ToSprite("fuel-digit-tile");
        });
}
