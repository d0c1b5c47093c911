using System.Numerics;
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>
/// The sixty cars, numbered 1 to 60 in six garages of ten. Each car comes apart for its template: the body
/// (coloured, white for painting, or lines only), each wheel, and the layout that says where wheels and driver go.
/// The same drawings make the thumbnails and the big pictures.
/// </summary>
public static class CarArt
{
    public const int Count = 60;
    public const int PerFamily = 10;

    static readonly IReadOnlyList<CarDesign> Designs = EverydayCars.All.Concat(DiggerCars.All).Concat(OffRoadCars.All)
        .Concat(SpaceCars.All).Concat(HeroCars.All).Concat(RaceCars.All).ToArray();

    public static CarFamily FamilyOf(int number) => (CarFamily)((Valid(number) - 1) / PerFamily);

    public static string NameOf(int number) => Design(number).Name;

    /// <summary>The car numbers of a garage, in order.</summary>
    public static IEnumerable<int> Numbers(CarFamily family) => Enumerable.Range((int)family * PerFamily + 1, PerFamily);

    /// <summary>The car's body without wheels, 640×400 pixels, pivot at its centre.</summary>
    public static Sprite Body(int number, CarLook look = CarLook.Colour) => Render(Valid(number), look).Body;

    /// <summary>The body in white with its lines, for the paint screen to colour.</summary>
    public static Sprite PaintableBody(int number) => Body(number, CarLook.Paintable);

    /// <summary>Only the body's lines on a clear background, to lay over the child's colouring.</summary>
    public static Sprite OutlineBody(int number) => Body(number, CarLook.Outline);

    /// <summary>Where the wheels and the driver go on the body.</summary>
    public static CarLayout Layout(int number) => Render(Valid(number), CarLook.Colour).Layout;

    /// <summary>Wheel index of the car (0 is the rearmost), a sprite centred on the hub.</summary>
    public static Sprite Wheel(int number, int index) =>
        ArtCache.Get(("car-wheel", Valid(number), index), () =>
        {
            var n = Valid(number);
            var wheels = Render(n, CarLook.Colour).Wheels;
            if (index < 0 || index >= wheels.Count)
            {
                Log.Error($"art: car {n} has no wheel {index}, giving its first wheel");
                return Wheel(n, 0);
            }
            var d = Design(n);
            return WheelArt.Make(wheels[index].Style, d.Hub, wheels[index].R, $"car{n}:wheel{index}");
        });

    /// <summary>The whole car (body and wheels) at full size, pivot at its centre: the big picture and the flat scenes.</summary>
    public static Sprite Picture(int number) =>
        ArtCache.Get(("car-picture", Valid(number)), () =>
        {
            using var art = new ArtCanvas(CarSketch.Width, CarSketch.Height);
            Compose(art.Canvas, Valid(number), CarLook.Colour);
            return art.ToSprite($"car{Valid(number)}:picture");
        });

    /// <summary>The whole car fitted into a thumbnail with a soft ground shadow.</summary>
    public static Sprite Thumbnail(int number, int width = 320, int height = 200) =>
        ArtCache.Get(("car-thumb", Valid(number), width, height), () =>
        {
            var n = Valid(number);
            using var full = new ArtCanvas(CarSketch.Width, CarSketch.Height);
            Compose(full.Canvas, n, CarLook.Colour);
            var bounds = Opaque(full.Bitmap);
            using var art = new ArtCanvas(width, height);
            var pad = height * 0.06f;
            var scale = Math.Min((width - pad * 2) / bounds.Width, (height - pad * 2.6f) / bounds.Height);
            var w = bounds.Width * scale;
            var h = bounds.Height * scale;
            var dest = SKRect.Create((width - w) / 2, height - pad * 1.6f - h, w, h);
            using (var shadow = Paths.Ellipse(width / 2f, dest.Bottom - 2, w * 0.46f, height * 0.045f))
                Toon.Shadow(art.Canvas, shadow, height * 0.02f, 0, 70);
            using var image = SKImage.FromBitmap(full.Bitmap);
            art.Canvas.DrawImage(image, bounds, dest, new SKSamplingOptions(SKCubicResampler.Mitchell), null);
            return art.ToSprite($"car{n}:thumb");
        });

    static int Valid(int number)
    {
        if (number is >= 1 and <= Count) return number;
        ArtCache.Get(("bad-car", number), () => { Log.Error($"art: there is no car {number}, drawing car 1"); return "logged"; });
        return 1;
    }

    static CarDesign Design(int number) => Designs[Valid(number) - 1];

    /// <summary>One drawing of a car in one look, with what the drawing declared (wheels in Skia coordinates, rear first).</summary>
    sealed record Rendered(Sprite Body, CarLayout Layout, IReadOnlyList<(float X, float Y, float R, TyreStyle Style)> Wheels);

    static Rendered Render(int number, CarLook look) =>
        ArtCache.Get(("car", number, look), () =>
        {
            var d = Design(number);
            using var art = new ArtCanvas(CarSketch.Width, CarSketch.Height);
            using var sketch = new CarSketch(art.Canvas, look, d.Body, d.Accent, d.Tyre, d.Hub);
            d.Draw(sketch);
            sketch.Settle();
            var body = art.ToSprite($"car{number}:{look}");
            var h = CarSketch.Height;
            var declared = sketch.Wheels.OrderBy(w => w.X).ToList();
            var spots = declared.Select(w => new WheelSpot(new Vector2(w.X, h - w.Y), w.R)).ToList();
            var scale = sketch.HeadRadius / DriverArt.HeadRadius;
            var seat = new Vector2(sketch.Head.X, h - sketch.Head.Y - DriverArt.HeadAboveSeat * scale);
            var layout = new CarLayout(number, d.Name, FamilyOf(number), CarSketch.Width, h, spots, seat, scale);
            return new Rendered(body, layout, declared);
        });

    /// <summary>Body then wheels on one canvas.</summary>
    static void Compose(SKCanvas c, int number, CarLook look)
    {
        var d = Design(number);
        using var sketch = new CarSketch(c, look, d.Body, d.Accent, d.Tyre, d.Hub);
        d.Draw(sketch);
        sketch.Settle();
        foreach (var w in sketch.Wheels) WheelArt.Draw(c, w.Style, w.X, w.Y, w.R, d.Hub);
    }

    /// <summary>The box around a bitmap's visible pixels.</summary>
    static SKRect Opaque(SKBitmap bitmap)
    {
        int minX = bitmap.Width, minY = bitmap.Height, maxX = -1, maxY = -1;
        var span = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if (span[(y * bitmap.Width + x) * 4 + 3] > 8)
                {
                    if (x < minX) minX = x;
                    if (x > maxX) maxX = x;
                    if (y < minY) minY = y;
                    if (y > maxY) maxY = y;
                }
        return maxX < 0 ? SKRect.Create(0, 0, bitmap.Width, bitmap.Height) : new SKRect(minX, minY, maxX + 1, maxY + 1);
    }
}
