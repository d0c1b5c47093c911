using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>
/// Each track's scenery as strips that tile sideways (their textures repeat): a backdrop of sky and faraway things,
/// and a ground strip whose top edge is the surface the cars drive on. Each theme draws its own in tracks/.
/// </summary>
public static class TrackArt
{
    /// <summary>The track of a garage (the two lists are in different orders: the race track is the second track but the last garage).</summary>
    public static TrackTheme ThemeOf(CarFamily family) => family switch
    {
        CarFamily.Everyday => TrackTheme.Town,
        CarFamily.Diggers => TrackTheme.Diggers,
        CarFamily.OffRoad => TrackTheme.OffRoad,
        CarFamily.Space => TrackTheme.Space,
        CarFamily.SuperHero => TrackTheme.SuperHero,
        _ => TrackTheme.Race,
    };

    /// <summary>The garage whose track this is.</summary>
    public static CarFamily FamilyOf(TrackTheme theme) => Enum.GetValues<CarFamily>().First(f => ThemeOf(f) == theme);

    /// <summary>The sky and scenery behind a track; tiles left to right.</summary>
    public static Sprite Backdrop(TrackTheme theme, int width = 2048, int height = 1024) =>
        ArtCache.Get(("track-backdrop", theme, width, height), () =>
        {
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            float w = width, h = height;
            switch (theme)
            {
                case TrackTheme.Town: TownTrackArt.Backdrop(c, w, h); break;
                case TrackTheme.Race: RaceTrackArt.Backdrop(c, w, h); break;
                case TrackTheme.Diggers: DiggersTrackArt.Backdrop(c, w, h); break;
                case TrackTheme.OffRoad: OffRoadTrackArt.Backdrop(c, w, h); break;
                case TrackTheme.Space: SpaceTrackArt.Backdrop(c, w, h); break;
                case TrackTheme.SuperHero: SuperHeroTrackArt.Backdrop(c, w, h); break;
            }
            return art.ToSprite($"backdrop:{theme}", null, WrapMode.Repeat);
        });

    /// <summary>The ground under a track, its driving surface along the top; tiles left to right.</summary>
    public static Sprite Ground(TrackTheme theme, int width = 1024, int height = 256) =>
        ArtCache.Get(("track-ground", theme, width, height), () =>
        {
            using var art = new ArtCanvas(width, height);
            var c = art.Canvas;
            float w = width, h = height;
            switch (theme)
            {
                case TrackTheme.Town: TownTrackArt.Ground(c, w, h); break;
                case TrackTheme.Race: RaceTrackArt.Ground(c, w, h); break;
                case TrackTheme.Diggers: DiggersTrackArt.Ground(c, w, h); break;
                case TrackTheme.OffRoad: OffRoadTrackArt.Ground(c, w, h); break;
                case TrackTheme.Space: SpaceTrackArt.Ground(c, w, h); break;
                case TrackTheme.SuperHero: SuperHeroTrackArt.Ground(c, w, h); break;
            }
            return art.ToSprite($"ground:{theme}", null, WrapMode.Repeat);
        });

    /// <summary>A theme's ground colours: the driving surface, the earth under it, its marks.</summary>
    public static (SKColor Top, SKColor Fill, SKColor Edge) Colours(TrackTheme theme) => theme switch
    {
        TrackTheme.Race => RaceTrackArt.Colours,
        TrackTheme.Diggers => DiggersTrackArt.Colours,
        TrackTheme.OffRoad => OffRoadTrackArt.Colours,
        TrackTheme.Space => SpaceTrackArt.Colours,
        TrackTheme.SuperHero => SuperHeroTrackArt.Colours,
        _ => TownTrackArt.Colours,
    };

    /// <summary>A row of clouds across the sky at a height (a share of the picture), tiling.</summary>
    internal static void Clouds(SKCanvas c, float w, float h, float y)
    {
        Scenery.Tiled(c, w, () =>
        {
            foreach (var (x, dy, s) in new[] { (0.1f, 0f, 0.12f), (0.38f, -0.05f, 0.09f), (0.62f, 0.03f, 0.13f), (0.86f, -0.03f, 0.08f) })
                Scenery.Cloud(c, w * x, h * (y + dy), w * s);
        });
    }
}
