using SkiaSharp;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The mode screen's round track badges: the track's own scenery in a thick round frame, drawn once a run, each
/// showing the part of its scenery that says most about the track, with the garage's first car on its road. And the
/// bend of road that links two rows.
/// </summary>
public static class TrackBadges
{
    public const int Size = 320;

    public static Sprite Badge(TrackTheme theme) =>
        ArtCache.Get(("track-badge", theme), () =>
        {
            var scenery = TrackArt.Backdrop(theme, 768, 384).Texture;
            var (shift, zoom) = Framing(theme);
            var ground = TrackArt.Ground(theme, 512, 128).Texture;
            using var sky = ArtCanvas.FromTexture(scenery);
            using var floor = ArtCanvas.FromTexture(ground);
            using var art = new ArtCanvas(Size, Size);
            var c = art.Canvas;
            var r = Size * 0.44f;
            var cx = Size / 2f;
            var cy = Size * 0.48f;
            using var disc = Paths.Circle(cx, cy, r);
            Toon.Shadow(c, disc, Size * 0.03f, Size * 0.03f, 80);
            c.Save();
            c.ClipPath(disc, antialias: true);
            using (var skyImage = SKImage.FromBitmap(sky))
                c.DrawImage(skyImage, SKRect.Create(cx - r * 2.1f * zoom - shift * r, cy + r * 0.45f - r * 1.6f * zoom, r * 4.2f * zoom, r * 2.1f * zoom), new SKSamplingOptions(SKFilterMode.Linear), null);
            using (var floorImage = SKImage.FromBitmap(floor))
                c.DrawImage(floorImage, SKRect.Create(cx - r * 1.6f, cy + r * 0.45f, r * 3.2f, r * 0.8f), new SKSamplingOptions(SKFilterMode.Linear), null);
            // The garage's own first car stands on the road, so every badge is full and says whose road it is.
            var car = CarArt.Picture(CarArt.Numbers(TrackArt.FamilyOf(theme)).First());
            using (var carBitmap = ArtCanvas.FromTexture(car.Texture))
            using (var carImage = SKImage.FromBitmap(carBitmap))
            {
                var carW = r * 1.35f;
                var carH = carW * car.Rect.Height / car.Rect.Width;
                c.DrawImage(carImage, SKRect.Create(cx - carW / 2, cy + r * 0.72f - carH, carW, carH), new SKSamplingOptions(SKCubicResampler.Mitchell), null);
            }
            Toon.Gloss(c, disc, 0.6f);
            c.Restore();
            Toon.Stroke(c, disc, SKColors.White, Size * 0.05f);
            using var rim = Paths.Circle(cx, cy, r + Size * 0.028f);
            Toon.Stroke(c, rim, Ink.Line, Size * 0.012f);
            return art.ToSprite($"badge:{theme}");
        });

    /// <summary>How far (in badge radii) the scenery slides left and how much it is enlarged, so the badge is full of the track's look.</summary>
    static (float Shift, float Zoom) Framing(TrackTheme theme) => theme switch
    {
        TrackTheme.Diggers => (0.35f, 1.2f),
        TrackTheme.Space => (0.55f, 1.3f),
        _ => (0f, 1f),
    };

    /// <summary>A bend of road: along the top, round the right and back along the bottom, in white (tinted by its image).</summary>
    public static Sprite Bend(int width, int height, float road) =>
        ArtCache.Get(("road-bend", width, height, road), () =>
        {
            using var art = new ArtCanvas(width, height);
            var half = road / 2;
            var turn = Math.Min(width - road, (height - road) / 2f);
            using var b = new SKPathBuilder();
            b.MoveTo(half, half);
            b.LineTo(width - half - turn, half);
            b.ArcTo(SKRect.Create(width - half - turn * 2, half, turn * 2, height - road), -90, 180, false);
            b.LineTo(half, height - half);
            using var path = b.Detach();
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = road, StrokeCap = SKStrokeCap.Round };
            art.Canvas.DrawPath(path, paint);
            return art.ToSprite("road-bend");
        });
}
