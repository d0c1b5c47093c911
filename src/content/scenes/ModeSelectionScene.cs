using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "ModeSelection": six track badges on a winding road, two rows of three. They pop in one after another, each
/// drawing its piece of road to the next (the last one to the finish flag), and only then does the screen take taps.
/// The road joins the rows round the outside, so it never runs under a name; each name sits on a tag of its track's colour.
/// </summary>
public static class ModeSelectionScene
{
    public const string Name = "ModeSelection";
    const float Pop = 0.3f;
    const float Badge = 280f;
    const float RoadWidth = 30f;

    const float Bend = 200f;

    static readonly (string Scene, string Title, TrackTheme Theme, Vector2 At, Color Tag)[] Tracks =
    [
        ("MyTownTrack", "My Town", TrackTheme.Town, new Vector2(-450, 110), Palette.Green),
        ("RaceTrack", "Race Track", TrackTheme.Race, new Vector2(0, 110), Palette.Red),
        ("DiggersTrack", "Digger Dig", TrackTheme.Diggers, new Vector2(450, 110), Palette.Orange),
        ("OffRoadTrack", "Off Road", TrackTheme.OffRoad, new Vector2(450, -260), Palette.Brown),
        ("SpaceTrack", "Space Ride", TrackTheme.Space, new Vector2(0, -260), Palette.Purple),
        ("SuperHeroTrack", "Hero City", TrackTheme.SuperHero, new Vector2(-450, -260), Palette.Blue),
    ];

    /// <summary>What the screen shows, made ahead on worker threads: each badge (with its track's scenery) is a piece.</summary>
    public static IEnumerable<Action> Needs() => SceneKit.ScreenNeeds().Concat(
    [
        () => BackdropArt.MenuSky(), () => TextArt.Label("Pick a road!", 120, Palette.Orange), () => PropArt.Get(Prop.Flag, 160),
        () => ButtonArt.Round(Art.Icon.Back, Palette.Blue), () => TrackBadges.Bend((int)(Bend + RoadWidth), (int)(370 + RoadWidth), RoadWidth),
        .. Tracks.Select(t => (Action)(() => { TrackBadges.Badge(t.Theme); TextArt.Label(t.Title, 64); })),
    ]);

    public static void Build()
    {
        var canvas = SceneKit.Screen("Sky", BackdropArt.MenuSky());
        SceneKit.Sun(canvas, SceneKit.TopRight);
        SceneKit.Image(canvas, "Title", TextArt.Label("Pick a road!", 120, Palette.Orange), SceneKit.Top, new Vector2(0, -120), new Vector2(900, 170));

        var blocker = SceneKit.Blocker(canvas);
        var router = new GameObject("Router").AddComponent<LoadScene>(r => r.Blocker = blocker);
        var map = SceneKit.Rect(canvas, "Map", SceneKit.Centre, new Vector2(0, -20), new Vector2(10, 10));
        var lines = new Image[Tracks.Length];
        for (var i = 0; i < Tracks.Length; i++) lines[i] = Road(map, i);
        SceneKit.Image(map, "Finish", PropArt.Get(Prop.Flag, 160), SceneKit.Centre, new Vector2(-660, -260), new Vector2(110, 110));
        var icons = new RectTransform[Tracks.Length];
        for (var i = 0; i < Tracks.Length; i++) icons[i] = Icon(map, router, i);

        var back = SceneKit.Button(canvas, "Back", ButtonArt.Round(Art.Icon.Back, Palette.Blue), SceneKit.TopLeft, new Vector2(130, -130), new Vector2(150, 150));
        back.Clicked.AddListener(router.ModeToCarSelection);

        var input = new GameObject("EventSystem");
        input.AddComponent<EventSystem>();
        input.SetActive(false);
        canvas.GameObject.AddComponent<ModeSelection>(m =>
        {
            m.level = icons;
            m.lines = lines;
            m.duration = Pop;
            m.eve = input;
        });
        blocker.Transform.SetAsLastSibling();
    }

    /// <summary>A badge with its name under it; its button stays off and it stays shrunk until the pop-in reaches it.</summary>
    static RectTransform Icon(Component map, LoadScene router, int i)
    {
        var (scene, title, theme, at, tag) = Tracks[i];
        var button = SceneKit.Button(map, scene, TrackBadges.Badge(theme), SceneKit.Centre, at, new Vector2(Badge, Badge));
        button.Clicked.AddListener(router.LoadSceneByName, scene);
        button.Enabled = false;
        var back = SceneKit.Image(button, "Tag", null, SceneKit.Centre, new Vector2(0, -Badge / 2 - 30), new Vector2(330, 84), keepShape: false);
        back.Color = tag;
        back.CornerRadius = 42;
        SceneKit.Image(button, "Name", TextArt.Label(title, 64), SceneKit.Centre, new Vector2(0, -Badge / 2 - 30), new Vector2(310, 74));
        button.Transform.LocalScale = Vector3.Zero;
        return button.RectTransform;
    }

    /// <summary>The piece of road from badge i to the next one (or to the finish flag), drawing itself from badge i.</summary>
    static Image Road(Component map, int i)
    {
        var from = Tracks[i].At;
        var to = i + 1 < Tracks.Length ? Tracks[i + 1].At : new Vector2(-660, -260);
        var vertical = MathF.Abs(to.X - from.X) < 1f;
        if (vertical) return Turn(map, i, from, to);
        var size = vertical ? new Vector2(RoadWidth, MathF.Abs(to.Y - from.Y)) : new Vector2(MathF.Abs(to.X - from.X), RoadWidth);
        var road = SceneKit.Image(map, "Road" + i, null, SceneKit.Centre, (from + to) / 2, size, keepShape: false);
        road.Color = Color.White.WithAlpha(0.9f);
        road.CornerRadius = RoadWidth / 2;
        road.Filled = true;
        road.FillMethod = vertical ? FillMethod.Vertical : FillMethod.Horizontal;
        road.FillOrigin = vertical ? (to.Y < from.Y ? FillOrigin.Top : FillOrigin.Bottom) : (to.X < from.X ? FillOrigin.Right : FillOrigin.Left);
        road.FillAmount = 0f;
        return road;
    }

    /// <summary>The road from one row down to the next, round the outside of the badges, drawing itself from the top.</summary>
    static Image Turn(Component map, int i, Vector2 from, Vector2 to)
    {
        var size = new Vector2(Bend + RoadWidth, MathF.Abs(to.Y - from.Y) + RoadWidth);
        var road = SceneKit.Image(map, "Road" + i, TrackBadges.Bend((int)size.X, (int)size.Y, RoadWidth), SceneKit.Centre,
            new Vector2(from.X + Bend / 2, (from.Y + to.Y) / 2), size, keepShape: false);
        road.Color = Color.White.WithAlpha(0.9f);
        road.Filled = true;
        road.FillMethod = FillMethod.Vertical;
        road.FillOrigin = FillOrigin.Top;
        road.FillAmount = 0f;
        return road;
    }
}
