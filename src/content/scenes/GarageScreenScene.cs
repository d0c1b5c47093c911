using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "Car_GarageABTest", the garage after every run: six garage tabs ("1" to "6") down the left, the chosen car big
/// in the middle with the go button beside it, and the garage's ten thumbnails (named by car number, picture first,
/// selection ring second) below. The background carries the car-pick component and shows the garage's own world.
/// Back from a run with an interstitial due, the ad-loading overlay comes first and opens the garage when it closes;
/// the rating prompt may follow.
/// </summary>
public static class GarageScreenScene
{
    public const string Name = "Car_GarageABTest";

    const float ContentX = 110f;
    static readonly Vector2 Card = new(210, 150);
    static readonly Vector2 Big = new(620, 388);

    /// <summary>What the garage shows, made ahead on worker threads: each garage's scenery and panels, each car, are pieces.</summary>
    public static IEnumerable<Action> Needs() => SceneKit.ScreenNeeds().Concat(GarageArt.CarNeeds()).Concat(RatingPanelView.Needs()).Concat(
    [
        () => ButtonArt.Round(Icon.Home, Palette.Blue), () => PropArt.Get(Prop.Sparkle, 256), () => ButtonArt.Round(Icon.Play, Palette.Green, 240),
        .. Enumerable.Range(0, 6).Select(g => (Action)(() =>
        {
            var (_, title, color, theme) = GarageArt.Garages[g];
            TrackArt.Backdrop(theme);
            Frame(g);
            PanelArt.Banner(title, 620, 150, color);
        })),
        () => { GarageArt.Tab(false); GarageArt.Tab(true); GarageArt.Ring(); },
        () => PanelArt.Card(210, 150, Palette.White), () => PropArt.Get(Prop.Hand, 160),
        () => PanelArt.Banner("Here we go!", 720, 180, Palette.Green),
        () => BackdropArt.MenuSky(), () => TextArt.Label("Get ready!", 140, Palette.Orange), () => CarArt.Wheel(1, 0),
        () => SoundKit.Get("pop"),
    ]);

    public static void Build()
    {
        var canvas = SceneKit.Screen();

        var bg = SceneKit.Image(canvas, "bg", TrackArt.Backdrop(GarageArt.Garages[0].Theme), SceneKit.Centre, Vector2.Zero, new Vector2(2400, 1200), keepShape: false);
        var garage = SceneKit.Fill(canvas, "Garage");
        garage.GameObject.AddComponent<SafeAreaPanel>();
        var frame = SceneKit.Image(garage, "GarageBg", Frame(0), SceneKit.Centre, new Vector2(ContentX, -255), new Vector2(1240, 420), keepShape: false);

        var blocker = SceneKit.Blocker(canvas);
        var router = new GameObject("Router").AddComponent<LoadScene>(r => r.Blocker = blocker);
        var home = SceneKit.Button(garage, "Home", ButtonArt.Round(Icon.Home, Palette.Blue), SceneKit.TopLeft, new Vector2(110, -112), new Vector2(130, 130));
        // The rating panel brings the banner back when it closes: Home then steps down below it.
        home.GameObject.AddComponent<RemoteConfigPosition>(p => p.NewPos = new Vector2(110, -215));
        home.Clicked.AddListener(router.LoadSceneByName, "MainMenu");

        var bigCar = SceneKit.Image(garage, "BigCar", null, SceneKit.Centre, new Vector2(ContentX, 170), Big);
        var burst = SceneKit.Image(garage, "Burst", PropArt.Get(Prop.Sparkle, 256), SceneKit.Centre, new Vector2(ContentX, 60), new Vector2(420, 260));
        burst.GameObject.SetActive(false);
        var go = SceneKit.Button(garage, "Go", ButtonArt.Round(Icon.Play, Palette.Green, 240), SceneKit.Centre, new Vector2(ContentX + 450, 170), new Vector2(230, 230));

        var titles = new GameObject[6];
        var panels = new GameObject[6];
        var hands = new GameObject[6];
        for (var g = 0; g < 6; g++)
        {
            titles[g] = SceneKit.Image(garage, "Title" + g, PanelArt.Banner(GarageArt.Garages[g].Title, 620, 150, GarageArt.Garages[g].Color), SceneKit.Centre, new Vector2(ContentX, 430), new Vector2(620, 150)).GameObject;
            (panels[g], hands[g]) = Panel(garage, g, bigCar.GameObject, bg.GameObject);
            titles[g].SetActive(false);
            panels[g].SetActive(false);
        }

        var loading = LoadingBanner(canvas);
        bg.GameObject.AddComponent<GarageSelection>(s =>
        {
            s.c = GarageArt.Garages.Select(x => new Colors { Top = x.Color, Bottom = x.Color }).ToList();
            s.EndLoading = loading;
            s.blocker = blocker;
            s.dummy1 = bigCar.GameObject;
            s.dummy2 = burst.GameObject;
            s.hands = hands;
            s.HandPosition = [new Vector3(-260, -120, 0), new Vector3(0, -120, 0), new Vector3(240, -300, 0)];
            s.Home = home.GameObject;
        });
        go.Clicked.AddListener(bg.GameObject.GetComponent<GarageSelection>()!.ABTestCarSelection);
        Tabs(garage, panels, titles, bg.GameObject, frame.GameObject);
        garage.GameObject.SetActive(false);
        var adLoading = AdLoading(canvas, garage.GameObject);
        canvas.GameObject.AddComponent<IsLoadingAvilable>(a => { a.garage = garage.GameObject; a.loading = adLoading; });
        RatingPanelView.Build();
        blocker.Transform.SetAsLastSibling();
    }

    /// <summary>The overlay of the ad break after a run: a happy "Get ready!" with a turning wheel; it opens the garage when it closes.</summary>
    static GameObject AdLoading(Canvas canvas, GameObject garage)
    {
        var overlay = SceneKit.Backdrop(canvas, "AdLoading", BackdropArt.MenuSky()).GameObject;
        overlay.AddComponent<InputBlocker>();
        var rect = overlay.GetComponent<RectTransform>()!;
        SceneKit.Image(rect, "Words", TextArt.Label("Get ready!", 140, Palette.Orange), SceneKit.Centre, new Vector2(0, 160), new Vector2(900, 210));
        var wheel = SceneKit.Image(rect, "Wheel", CarArt.Wheel(1, 0), SceneKit.Centre, new Vector2(0, -140), new Vector2(220, 220));
        overlay.AddComponent<StartEvent>(e => e.Call = () =>
            wheel.Transform.LocalRotateTo(new Vector3(0, 0, -360), 1f, RotateMode.Plain).SetLoops(-1).SetEase(Ease.Linear));
        overlay.AddComponent<LoadingNew>(l => l.ToOnPanel = garage);
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>The six tabs, children of one parent in order, each opening its garage.</summary>
    static void Tabs(Component garage, GameObject[] panels, GameObject[] titles, GameObject bg, GameObject frame)
    {
        var tabs = SceneKit.Rect(garage, "Tabs", SceneKit.Left, new Vector2(110, 0), new Vector2(140, 900));
        for (var g = 0; g < 6; g++)
        {
            var tab = SceneKit.Button(tabs, (g + 1).ToString(), GarageArt.Tab(false), SceneKit.Centre, new Vector2(0, 290 - 140 * g), new Vector2(130, 130));
            SceneKit.Image(tab, "Car", GarageArt.Car(g * 10 + 1), SceneKit.Centre, new Vector2(0, 4), new Vector2(112, 70));
            var garageIndex = g;
            var selection = tab.GameObject.AddComponent<CarSelection>(s =>
            {
                s.mainPanel = true;
                s.AllGarage = panels;
                s.myPanelAnimation = titles;
                s.bg = bg;
                s.grageBg = frame;
                s.bgSprite = TrackArt.Backdrop(GarageArt.Garages[garageIndex].Theme);
                s.grageSprite = Frame(garageIndex);
                s.mySelectionSprite = GarageArt.Tab(true);
                s.OtherSelectionSprite = GarageArt.Tab(false);
            });
            tab.Clicked.AddListener(() => SoundManager.instance?.PlayEffect_Instance(0));
            tab.Clicked.AddListener(selection.GarageSelection);
        }
    }

    /// <summary>A garage's panel: its ten thumbnails in two rows (the first one selects itself) and its hint hand.</summary>
    static (GameObject Panel, GameObject Hand) Panel(Component garage, int g, GameObject bigCar, GameObject bg)
    {
        var panel = SceneKit.Rect(garage, GarageArt.Garages[g].Name, SceneKit.Centre, new Vector2(ContentX, -255), new Vector2(1240, 420));
        var cars = SceneKit.Rect(panel, "Cars", SceneKit.Centre, Vector2.Zero, new Vector2(1200, 380));
        cars.GameObject.AddComponent<AudioSource>(a => a.Clip = SoundKit.Get("pop"));
        var hand = SceneKit.Image(panel, "Hand", PropArt.Get(Prop.Hand, 160), SceneKit.Centre, new Vector2(-260, -120), new Vector2(130, 130));
        hand.GameObject.SetActive(false);
        for (var i = 0; i < 10; i++)
        {
            var number = g * 10 + i + 1;
            var at = new Vector2(-460 + 230 * (i % 5), i < 5 ? 85 : -85);
            var thumb = SceneKit.Button(cars, number.ToString(), PanelArt.Card(210, 150, Palette.White), SceneKit.Centre, at, Card);
            thumb.GetComponent<Image>()!.PreserveAspect = false;
            SceneKit.Image(thumb, "Picture", GarageArt.Car(number), SceneKit.Centre, new Vector2(0, 4), Card - new Vector2(24, 20));
            SceneKit.Image(thumb, "Ring", GarageArt.Ring(), SceneKit.Centre, Vector2.Zero, Card + new Vector2(28, 28), keepShape: false).GameObject.SetActive(false);
            var selection = thumb.GameObject.AddComponent<CarSelection>(s =>
            {
                s.miniPanel = i == 0;
                s.myCar = bigCar;
                s.myScroolHand = hand.GameObject;
                s.bg = bg;
            });
            thumb.Clicked.AddListener(selection.SelectMyCar);
        }
        return (panel.GameObject, hand.GameObject);
    }

    /// <summary>The garage's coloured frame behind its thumbnails.</summary>
    static Sprite Frame(int g) => PanelArt.Panel(1240, 420, GarageArt.Garages[g].Color);

    /// <summary>"Here we go!" across the bottom while the picked car jumps; the screen behind stays in view.</summary>
    static GameObject LoadingBanner(Canvas canvas)
    {
        var banner = SceneKit.Image(canvas, "EndLoading", PanelArt.Banner("Here we go!", 720, 180, Palette.Green), SceneKit.Bottom, new Vector2(0, 120), new Vector2(720, 180));
        banner.GameObject.SetActive(false);
        return banner.GameObject;
    }
}
