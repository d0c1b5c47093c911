using SkiaSharp;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>The mode screen's round track badges: the track's own scenery in a thick round frame, drawn once a run.</summary>
public static class TrackBadges
{
    public const int Size = 320;

    public static Sprite Badge(TrackTheme theme) =>
        ArtCache.Get(("track-badge", theme), () =>
        {
            var scenery = TrackArt.Backdrop(theme, 768, 384).Texture;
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
                c.DrawImage(skyImage, SKRect.Create(cx - r * 2.1f, cy - r * 1.15f, r * 4.2f, r * 2.1f), new SKSamplingOptions(SKFilterMode.Linear), null);
            using (var floorImage = SKImage.FromBitmap(floor))
                c.DrawImage(floorImage, SKRect.Create(cx - r * 1.6f, cy + r * 0.45f, r * 3.2f, r * 0.8f), new SKSamplingOptions(SKFilterMode.Linear), null);
            Toon.Gloss(c, disc, 0.6f);
            c.Restore();
            Toon.Stroke(c, disc, SKColors.White, Size * 0.05f);
            using var rim = Paths.Circle(cx, cy, r + Size * 0.028f);
            Toon.Stroke(c, rim, Ink.Line, Size * 0.012f);
            return art.ToSprite($"badge:{theme}");
        });
}
