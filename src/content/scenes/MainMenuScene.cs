using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "MainMenu": the sunny sky with drifting clouds, the title, the big play button into the garage, the music
/// and sound switches, and the grown-ups' padlock in the bottom corner. The title and the switches sit clear of the
/// banner strip and move up when there is none.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";
    static readonly Vector2 SwitchSize = new(210, 110);
    static readonly Vector2 KnobSize = new(104, 104);

    /// <summary>What the menu shows, made ahead on worker threads.</summary>
    public static IEnumerable<Action> Needs() => SceneKit.ScreenNeeds().Concat(AboutPanelView.Needs()).Concat(ParentalGateView.Needs()).Concat(CrossPromotionView.Needs()).Concat(
    [
        () => BackdropArt.MenuSky(), () => PropArt.Get(Prop.Cloud, 256), () => TextArt.Label("Vromble", 220, Palette.Yellow),
        () => CarArt.Picture(1), () => CarArt.Picture(51), () => ButtonArt.Round(Icon.Play, Palette.Green, 320),
        () => ButtonArt.Pill("", Palette.Blue, 210, 110),
        () => ButtonArt.Round(Icon.MusicOn, Palette.Green, 128), () => ButtonArt.Round(Icon.MusicOff, Palette.Grey, 128),
        () => ButtonArt.Round(Icon.SoundOn, Palette.Green, 128), () => ButtonArt.Round(Icon.SoundOff, Palette.Grey, 128),
        () => ButtonArt.Round(Icon.Lock, Palette.Purple, 128),
    ]);

    public static void Build()
    {
        var canvas = SceneKit.Screen("Sky", BackdropArt.MenuSky());
        SceneKit.Sun(canvas, SceneKit.TopLeft);
        SceneKit.DriftingClouds(canvas);
        BannerBack(canvas);

        var title = SceneKit.Image(canvas, "Title", TextArt.Label("Vromble", 220, Palette.Yellow), SceneKit.Top, new Vector2(0, -300), new Vector2(840, 252));
        // The cars stand either side of the play button, clear of the padlock's corner even in a 4:3 window.
        var car = SceneKit.Image(canvas, "Car", CarArt.Picture(1), SceneKit.Bottom, new Vector2(-430, 270), new Vector2(400, 260));
        car.GameObject.AddComponent<CarManager>();
        SceneKit.Image(canvas, "Car2", CarArt.Picture(51), SceneKit.Bottom, new Vector2(430, 262), new Vector2(400, 250));

        var blocker = SceneKit.Blocker(canvas);
        var router = new GameObject("Router").AddComponent<LoadScene>(r =>
        {
            r.ABTestSelection = true;
            r.ABTestSelectionName = "Car_GarageABTest";
            r.hideBanner = true;
            r.Blocker = blocker;
        });
        var play = SceneKit.Button(canvas, "Play", ButtonArt.Round(Icon.Play, Palette.Green, 320), SceneKit.Centre, new Vector2(0, -90), new Vector2(320, 320));
        play.Clicked.AddListener(router.MenuPlay, "Car_Garage");

        // The two switches stand one above the other in the top corner, so the title keeps its room in a 4:3 window.
        var switches = SceneKit.Rect(canvas, "Switches", SceneKit.TopRight, new Vector2(-160, -250), new Vector2(230, 130));
        var music = Switch(switches, "MusicSwitch", Icon.MusicOn, Icon.MusicOff, new Vector2(0, 20));
        var sound = Switch(switches, "SoundSwitch", Icon.SoundOn, Icon.SoundOff, new Vector2(0, -110));
        var menu = canvas.GameObject.AddComponent<MainSelectionCanvas>(m =>
        {
            m.backGround = music;
            m.GameSound = sound;
        });
        music.Clicked.AddListener(menu.SetBackGroundSound);
        sound.Clicked.AddListener(menu.SetGameSound);
        canvas.GameObject.AddComponent<StartEvent>(e => e.Call = () =>
        {
            menu.SetSoundButtons();
            menu.ShowBannerDelay();
        });

        canvas.GameObject.AddComponent<MultiResHandler>(m =>
        {
            m.ch1 = switches;
            m.ch1Y = -130;
            m.ch2 = title.RectTransform;
            m.ch2Y = -220;
        });
        GrownUps(canvas);
        CrossPromotionView.Build();
        blocker.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// The grown-ups' padlock: it hides the banner and asks the parental gate, whose right answer opens the about
    /// panel; closing the panel brings the banner back (a wrong answer or the gate's close button does so itself).
    /// </summary>
    static void GrownUps(Canvas canvas)
    {
        var about = AboutPanelView.Build();
        var aboutBanner = about.AddComponent<Show_Add>();
        about.Transform.Find("AboutPage/Close")?.GameObject.GetComponent<Button>()?.Clicked.AddListener(aboutBanner.ShowBanner);
        var gate = ParentalGateView.Build(about);

        var padlock = SceneKit.Button(canvas, "GrownUps", ButtonArt.Round(Icon.Lock, Palette.Purple, 128), SceneKit.BottomLeft, new Vector2(85, 85), new Vector2(120, 120));
        var banner = padlock.GameObject.AddComponent<Show_Add>();
        padlock.Clicked.AddListener(() => SoundManager.instance?.PlayEffect_Instance(0));
        padlock.Clicked.AddListener(banner.HideBanner);
        padlock.Clicked.AddListener(() => gate.GameObject.SetActive(true));
    }

    /// <summary>A soft strip across the top behind the banner, as tall as the banner; it shows only when banners are in use.</summary>
    static void BannerBack(Canvas canvas)
    {
        var (w, h) = (Platform.ScreenWidth, Platform.ScreenHeight);
        var height = AdSize.Adaptive(w, w > h).Height * 1080f / Math.Max(h, 1) + 10f;
        var strip = SceneKit.Rect(canvas, "BannerBack", SceneKit.Top, Vector2.Zero, new Vector2(0, height));
        strip.AnchorMin = new Vector2(0f, 1f);
        strip.AnchorMax = Vector2.One;
        strip.Pivot = SceneKit.Top;
        strip.GameObject.AddComponent<Image>(i =>
        {
            i.Color = new Color(1f, 1f, 1f, 0.35f);
            i.RaycastTarget = false;
            i.Enabled = false;
        });
        strip.GameObject.AddComponent<SafeAreaHandler>();
    }

    /// <summary>A sliding switch: a pill with the "on" knob (child 0) and the "off" knob (child 1).</summary>
    static Button Switch(Component parent, string name, Icon on, Icon off, Vector2 at)
    {
        var button = SceneKit.Button(parent, name, ButtonArt.Pill("", Palette.Blue, 210, 110), SceneKit.Centre, at, SwitchSize);
        SceneKit.Image(button, "On", ButtonArt.Round(on, Palette.Green, 128), SceneKit.Centre, new Vector2(38, 0), KnobSize);
        SceneKit.Image(button, "Off", ButtonArt.Round(off, Palette.Grey, 128), SceneKit.Centre, new Vector2(-38, 0), KnobSize).GameObject.SetActive(false);
        return button;
    }
}
