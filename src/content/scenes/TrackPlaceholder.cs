using System.Numerics;
using SkiaSharp;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// A track until it is built: its scenery, the service building to tap (wash, then fuel, then tyres, one visit at a
/// time), the Home button and the finish back to the garage, and the spray button back to the paint shop. The Home
/// and spray buttons ask the remote switches whether the next ad break may follow them.
/// </summary>
public static class TrackPlaceholder
{
    public static readonly string[] Names = ["MyTownTrack", "RaceTrack", "DiggersTrack", "OffRoadTrack", "SpaceTrack", "SuperHeroTrack"];

    static readonly Dictionary<string, (string Title, TrackTheme Theme)> Looks = new()
    {
        ["MyTownTrack"] = ("My Town", TrackTheme.Town), ["RaceTrack"] = ("Race Track", TrackTheme.Race),
        ["DiggersTrack"] = ("Digger Dig", TrackTheme.Diggers), ["OffRoadTrack"] = ("Off Road", TrackTheme.OffRoad),
        ["SpaceTrack"] = ("Space Ride", TrackTheme.Space), ["SuperHeroTrack"] = ("Hero City", TrackTheme.SuperHero),
    };

    /// <summary>What a track shows, made ahead on worker threads: its sky and ground, the service building, the buttons.</summary>
    public static Func<IEnumerable<Action>> Needs(string name) => () =>
    {
        var (title, theme) = Looks[name];
        return SceneKit.ScreenNeeds()
            .Concat(ComingSoon.Needs(title, Palette.Yellow, ("Paint", Icon.Spray, Palette.Pink), ("Finish!", Icon.Trophy, Palette.Green)))
            .Concat([() => TrackArt.Backdrop(theme), () => TrackArt.Ground(theme), () => Garage(), () => PropArt.Get(Prop.Hand, 160), () => ButtonArt.Round(Icon.Home, Palette.Blue)]);
    };

    public static Action Build(string name) => () =>
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        var (title, theme) = Looks[name];
        var (canvas, blocker) = ComingSoon.Screen(title, name, Palette.Yellow, null);
        Scenery(theme);
        var router = ServiceBuilding();
        router.Blocker = blocker;
        var spray = ComingSoon.Button(canvas, "Spray", "Paint", Icon.Spray, Palette.Pink, SceneKit.BottomLeft, new Vector2(300, 130));
        spray.Clicked.AddListener(spray.GameObject.AddComponent<InterstitialRistrictionScript>().PaintButtonClick);
        spray.Clicked.AddListener(router.LoadPaint);
        ComingSoon.Button(canvas, "Finish", "Finish!", Icon.Trophy, Palette.Green, SceneKit.BottomRight, new Vector2(-300, 130), () => FinishRun(router, name));
        HomeButton(canvas, () => router.LoadSceneByName(GarageScreenScene.Name));
        blocker.Transform.SetAsLastSibling();
    };

    /// <summary>
    /// The round Home button in the top corner, kept below the banner strip when banners are in use. Its press
    /// asks the remote switch first (it may block the next ad break), then <paramref name="home"/> leaves.
    /// </summary>
    static void HomeButton(Canvas canvas, Action home)
    {
        var button = SceneKit.Button(canvas, "Home", ButtonArt.Round(Icon.Home, Palette.Blue), SceneKit.TopLeft, new Vector2(110, -112), new Vector2(130, 130));
        button.GameObject.AddComponent<RemoteConfigPosition>(p => p.NewPos = new Vector2(110, -215));
        button.Clicked.AddListener(button.GameObject.AddComponent<InterstitialRistrictionScript>().HomeButtonClick);
        button.Clicked.AddListener(home);
    }

    /// <summary>The finish, as the end of a run: the run is counted for the rating prompt and the ad break, and the garage follows.</summary>
    static void FinishRun(LoadScene router, string track)
    {
        if (!(AdsInitilizer.instance?.CehckMemory() ?? true))
        {
            Log.Info("not enough memory");
            return;
        }
        Settings.SetInt("Completed", 1);
        Settings.SetInt("returnFromGameplayHome", 1);
        CarController.ReadyForAd = true;
        InitializeFirebase_Zq._Instance?.LogFirebaseEvent("Tra_" + track + "_End");
        Star_Controller.CompleteCount++;
        router.ModeToCarSelection();
    }

    /// <summary>The track's sky and ground in the world, wide enough for the widest window.</summary>
    static void Scenery(TrackTheme theme)
    {
        var sky = new GameObject("Backdrop");
        sky.Transform.Position = new Vector3(0, 0.6f, 5);
        sky.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        sky.AddComponent<SpriteRenderer>(r => { r.Sprite = TrackArt.Backdrop(theme); r.SortingOrder = -10; });
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0, -4.4f, 1);
        var strip = TrackArt.Ground(theme);
        ground.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(30.72f, 2.56f);
            q.Material = new Material(Shader.SpritesDefault) { MainTexture = strip.Texture, MainTextureScale = new Vector2(3, 1) };
            q.SortingOrder = -5;
        });
    }

    /// <summary>The service building in the world, carrying the track's router; its first child is the tap hint.</summary>
    static LoadScene ServiceBuilding()
    {
        var building = new GameObject("ServiceBuilding");
        building.Transform.Position = new Vector3(0, -3.15f, 0);
        building.AddComponent<SpriteRenderer>(r => r.Sprite = Garage());
        building.AddComponent<BoxCollider>(b => { b.Size = new Vector2(4.2f, 4.6f); b.Offset = new Vector2(0, 2.35f); });
        var hint = new GameObject("TapHint", building.Transform);
        hint.Transform.LocalPosition = new Vector3(0.95f, 0.75f, -0.1f);
        hint.AddComponent<SpriteRenderer>(r => { r.Sprite = PropArt.Get(Prop.Hand, 160); r.SortingOrder = 2; });
        return building.AddComponent<LoadScene>();
    }

    /// <summary>A little service garage under a big sign, drawn once a run; its bottom edge is the ground.</summary>
    static Sprite Garage() =>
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
            Art.Scenery.House(c, 40, h - 4, 380, 170, Ink.Hex(0xBFE4FF), Ink.Hex(0xFF8A2B));
            using var sign = Paths.RoundRect(60, 6, 340, 78, 24);
            Toon.Shape(c, sign, Ink.Hex(0x3A7BEA), 5);
            TextArt.Draw(c, "Car Service", w / 2f, 45, 46, SKColors.White, Ink.Hex(0x1C3F86), false);
            return art.ToSprite("service-building", new Vector2(0.5f, 0f));
        });
}
