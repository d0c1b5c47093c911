using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "0_Splash": the menu sky with drifting clouds, the grown-ups' privacy notice (accept, or read the privacy page), and the three intro
/// clips with their skip buttons, of which the start-up screen plays the one for the screen's shape. The memory
/// guard and the services are made here and kept for the whole run.
/// </summary>
public static class SplashScene
{
    static readonly Vector2 SkipSize = new(150, 150);

    /// <summary>What the splash shows and plays, made ahead on worker threads while the window opens.</summary>
    public static IEnumerable<Action> Needs() => SceneKit.ScreenNeeds().Concat(IntroClips.Needs()).Concat(
    [
        () => BackdropArt.MenuSky(), () => PropArt.Get(Prop.Cloud, 256), () => ButtonArt.Round(Icon.Next, Palette.Orange),
        () => PanelArt.Panel(1240, 880, Palette.Blue), () => TextArt.Label("Hello, grown-ups!", 110, Palette.Yellow),
        () => ButtonArt.Pill("Let's play!", Palette.Green, 600, 170, Icon.Check), () => ButtonArt.Pill("Privacy policy", Palette.Sky, 440, 110, Icon.Privacy),
    ]);

    public static void Build()
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        var checks = new GameObject("Checks");
        checks.AddComponent<DisableLogs>(d => d.ShowLogs = true);
        checks.AddComponent<SafeAreaDetection>();
        SceneKit.MainCamera(Palette.Sky);
        var canvas = SceneKit.Canvas();
        SceneKit.Backdrop(canvas, "Sky", BackdropArt.MenuSky());
        SceneKit.Sun(canvas, SceneKit.TopLeft);
        SceneKit.DriftingClouds(canvas);

        var root = new GameObject("Splash");
        var tab = Intro(canvas, "IntroTab", IntroClips.Tablet());
        var ordinary = Intro(canvas, "Intro", IntroClips.Ordinary());
        var wide = Intro(canvas, "IntroWide", IntroClips.Wide());
        var privacy = PrivacyPanel(canvas);
        var start = root.AddComponent<splash>(s =>
        {
            s.videoPlayerTab = tab.Player;
            s.videoPlayerN = ordinary.Player;
            s.videoPlayerXL = wide.Player;
            s.SkipBtn = tab.Skip;
            s.SkipBtn1 = ordinary.Skip;
            s.SkipBtn2 = wide.Skip;
            s.PrivacyP = privacy.Panel;
        });
        foreach (var skip in new[] { tab.Skip, ordinary.Skip, wide.Skip }) skip.GetComponent<Button>()!.Clicked.AddListener(start.Skip);
        privacy.Accept.Clicked.AddListener(start.AcceptClick);
        // The first acceptance also asks the consent service whether a grown-up's consent is needed.
        privacy.Accept.Clicked.AddListener(() => Objects.FindFirst<UmpManager1>()?.ConsentCall());
        privacy.Policy.Clicked.AddListener(start.privacyClick);
    }

    /// <summary>A full-screen picture of one intro clip with its skip button, hidden until it plays.</summary>
    static (VideoPlayer Player, GameObject Skip) Intro(Canvas canvas, string name, VideoClip clip)
    {
        var screen = SceneKit.Fill(canvas, name);
        var player = screen.GameObject.AddComponent<VideoPlayer>(p => p.Clip = clip);
        screen.GameObject.AddComponent<RawImage>(r => { r.Texture = player.Texture; r.RaycastTarget = false; });
        var skip = SceneKit.Button(screen, "Skip", ButtonArt.Round(Icon.Next, Palette.Orange), SceneKit.TopRight, new Vector2(-120, -120), SkipSize);
        screen.GameObject.SetActive(false);
        return (player, skip.GameObject);
    }

    /// <summary>The notice for grown-ups over a dimmed screen, hidden until the start-up screen shows it.</summary>
    static (GameObject Panel, Button Accept, Button Policy) PrivacyPanel(Canvas canvas)
    {
        var dim = SceneKit.Backdrop(canvas, "PrivacyPanel", null, new Color(0.1f, 0.15f, 0.3f, 0.55f));
        dim.RaycastTarget = true;
        var card = SceneKit.Image(dim, "Card", PanelArt.Panel(1240, 880, Palette.Blue), SceneKit.Centre, Vector2.Zero, new Vector2(1240, 880), keepShape: false);
        SceneKit.Image(card, "Title", TextArt.Label("Hello, grown-ups!", 110, Palette.Yellow), SceneKit.Top, new Vector2(0, -160), new Vector2(900, 160));
        SceneKit.Label(card, "Words",
            "Vromble is a car game for little ones.\nEverything stays on this computer:\nno accounts, nothing sent anywhere.",
            50, SceneKit.Centre, new Vector2(0, 60), new Vector2(1040, 260));
        var accept = SceneKit.Button(card, "Accept", ButtonArt.Pill("Let's play!", Palette.Green, 600, 170, Icon.Check), SceneKit.Bottom, new Vector2(0, 320), new Vector2(600, 170));
        // While it waits for the grown-up, the play button breathes gently.
        accept.GameObject.AddComponent<StartEvent>(e => e.Call = () => accept.Transform.ScaleTo(1.05f, 0.9f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine));
        var policy = SceneKit.Button(card, "PrivacyLink", ButtonArt.Pill("Privacy policy", Palette.Sky, 440, 110, Icon.Privacy), SceneKit.Bottom, new Vector2(0, 172), new Vector2(440, 110));
        dim.GameObject.SetActive(false);
        return (dim.GameObject, accept, policy);
    }
}
