/*
 * Builds a track's touch controls and readouts and connects them to driving, scene changes and the
 * run manager. Build makes the pieces first, then gives the router the slide data and the manager
 * its references. Pedal presses reach the car through CarInput.instance, looked up at the moment
 * of the press, while Home and Spray load scenes through UIEvents and the router. The top row's
 * pieces each carry a RemoteConfigPosition with a second, lower place for use under a banner.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// A track's screen canvas: the brake pedal bottom left, the gas pedal bottom right with the jump button beside it
/// (shown at the first gas press) and a pointing hand as the hint; Home and the spray button top left, the fuel
/// gauge top centre and the coins top right, all kept below the banner strip when banners are in use.
/// </summary>
public static class TrackHud
{
    /// <summary>
    /// Both are offsets from the top edge, so the more negative one is lower: the banner place sits
    /// 103 units further down.
    /// </summary>
    const float BannerFreeY = -112f, UnderBannerY = -215f;

    /// <summary>The art the canvas shows, for the scene's preparation.</summary>
    public static IEnumerable<Action> Needs() =>
    [
        () => ButtonArt.Round(Icon.Brake, Palette.Red, 240), () => ButtonArt.Round(Icon.Gas, Palette.Green, 240),
        () => ButtonArt.Round(Icon.Jump, Palette.Orange, 200), () => ButtonArt.Round(Icon.Home, Palette.Blue),
        () => ButtonArt.Round(Icon.Spray, Palette.Pink), () => PropArt.Get(Prop.Hand, 160), () => IconArt.Get(Icon.Coin),
        () => IconArt.Get(Icon.Fuel), () => PanelArt.Card(460, 60, Palette.White),
        () => PanelArt.Card(260, 110, Palette.White),
    ];

    /// <summary>Builds the canvas around the scene's router and returns the run manager wired to it.</summary>
    public static GameManager Build(LoadScene router, GameObject runManager)
    {
        var canvas = SceneKit.Canvas("TrackCanvas");
        var blocker = SceneKit.Blocker(canvas);
        // The router and Home's UIEvents get this same blocker, so both ways out of the scene work
        // with one object.
        router.Blocker = blocker;

        var brake = Pedal(canvas, "Brake", Icon.Brake, Palette.Red, SceneKit.BottomLeft, new Vector2(190, 190));
        var gas = Pedal(canvas, "Gas", Icon.Gas, Palette.Green, SceneKit.BottomRight, new Vector2(-190, 190));
        var jump = SceneKit.Button(canvas, "Jump", ButtonArt.Round(Icon.Jump, Palette.Orange, 200), SceneKit.BottomRight, new Vector2(-470, 170), new Vector2(200, 200));
        // Hidden but already built, so its position can still be read for the router's arrays
        // below.
        jump.GameObject.SetActive(false);
        var hint = SceneKit.Image(canvas, "PedalHint", PropArt.Get(Prop.Hand, 160), SceneKit.BottomRight, new Vector2(-150, 330), new Vector2(150, 150));
        hint.GameObject.AddComponent<Animator>();

        var home = TopButton(canvas, "Home", Icon.Home, Palette.Blue, 110);
        var events = home.GameObject.AddComponent<UIEvents>(e => e.Blocker = blocker);
        // This handler is added ahead of the one that loads the scene; Spray below keeps the same
        // order.
        home.Clicked.AddListener(home.GameObject.AddComponent<InterstitialRistrictionScript>().HomeButtonClick);
        home.Clicked.AddListener(events.LoadAlbumScene);
        var spray = TopButton(canvas, "Spray", Icon.Spray, Palette.Pink, 270);
        spray.Clicked.AddListener(spray.GameObject.AddComponent<InterstitialRistrictionScript>().PaintButtonClick);
        spray.Clicked.AddListener(router.LoadPaint);

        var (fuelLabel, fuelSlider) = FuelGauge(canvas);
        var coins = CoinCounter(canvas);

        canvas.GameObject.AddComponent<CarInput>(i => i.sceneTransition = [home, spray]);
        // The order here is the index order of the three router arrays below, so a new piece must
        // go through this list to stay matched.
        var pedals = new[] { brake.GetComponent<RectTransform>()!, gas.GetComponent<RectTransform>()!, jump.GetComponent<RectTransform>()!, home.GetComponent<RectTransform>()!, spray.GetComponent<RectTransform>()! };
        router.objIn = pedals;
        // Read from the placed pieces, so it must follow their layout; here it gives 190, -190,
        // -470, 110, 270.
        router.inPos = pedals.Select(p => p.AnchoredPosition.X).ToArray();
        // The sign follows the anchor's side of the screen: brake, Home and Spray get -400, gas
        // and jump get 400.
        router.x = pedals.Select(p => p.AnchorMin.X < 0.5f ? -400f : 400f).ToArray();
        // The blocker was made first, so it has to move to the end to lie over the controls added
        // since.
        blocker.Transform.SetAsLastSibling();

        return runManager.AddComponent<GameManager>(m =>
        {
            m.CoinTXT = coins;
            m.FuelTXT = fuelLabel;
            m.FuelSlider = fuelSlider;
            m.Race = gas.gameObject();
            m.Break = brake.gameObject();
            m.play = hint.GameObject;
            m.Jump = jump;
        });
    }

    static GameObject gameObject(this Image image) => image.GameObject;

    /// <summary>A pedal: pressing it drives, letting go releases (wired to the scene's pedals once they exist).</summary>
    static Image Pedal(Canvas canvas, string name, Icon icon, Color color, Vector2 anchor, Vector2 at)
    {
        // The size and colour match the entries in Needs; another value here would ask for art
        // that was not prepared.
        var pedal = SceneKit.Image(canvas, name, ButtonArt.Round(icon, color, 240), anchor, at, new Vector2(240, 240));
        pedal.RaycastTarget = true;
        var trigger = pedal.GameObject.AddComponent<EventTrigger>();
        trigger.PointerDown.AddListener(_ =>
        {
            // The pedals are built before CarInput is added, so the instance is fetched on each
            // press, and a press without one does nothing.
            if (CarInput.instance is not { } input) return;
            // The name decides the action: exactly "Gas" accelerates, and any other name brakes.
            if (name == "Gas") input.Gas(); else input.Brake();
        });
        trigger.PointerUp.AddListener(_ => CarInput.instance?.ReleaseGasBrake());
        pedal.GameObject.SetActive(false);
        return pedal;
    }

    static Button TopButton(Canvas canvas, string name, Icon icon, Color color, float x)
    {
        var button = SceneKit.Button(canvas, name, ButtonArt.Round(icon, color), SceneKit.TopLeft, new Vector2(x, BannerFreeY), new Vector2(130, 130));
        // Keeps the same x, so only the height changes between the two places.
        button.GameObject.AddComponent<RemoteConfigPosition>(p => p.NewPos = new Vector2(x, UnderBannerY));
        return button;
    }

    static (Label, Slider) FuelGauge(Canvas canvas)
    {
        var gauge = SceneKit.Rect(canvas, "FuelGauge", SceneKit.Top, new Vector2(0, BannerFreeY), new Vector2(560, 110));
        gauge.GameObject.AddComponent<RemoteConfigPosition>(p => p.NewPos = new Vector2(0, UnderBannerY));
        SceneKit.Image(gauge, "Icon", IconArt.Get(Icon.Fuel), SceneKit.Left, new Vector2(40, 0), new Vector2(90, 90));
        // The 460 by 60 card is drawn at 420 by 56, a slightly different ratio, so its shape is
        // not kept.
        var track = SceneKit.Image(gauge, "Track", PanelArt.Card(460, 60, Palette.White), SceneKit.Left, new Vector2(320, 0), new Vector2(420, 56), keepShape: false);
        var fill = SceneKit.Image(track, "Fill", null, SceneKit.Left, Vector2.Zero, Vector2.Zero, keepShape: false);
        fill.Color = Palette.Green with { A = 0.85f };
        // The fill was created with zero size and gets its extent from the track here.
        fill.GetComponent<RectTransform>()!.Stretch();
        var slider = track.GameObject.AddComponent<Slider>(s =>
        {
            s.FillRect = fill.GetComponent<RectTransform>();
            s.MinValue = 0f;
            s.MaxValue = 100f;
            // The gauge only displays fuel; a touch must not change it.
            s.Interactable = false;
        });
        // Set once the range is 0 to 100, without raising a change event, and matching the label's
        // starting "100".
        slider.SetValueWithoutNotify(100f);
        var label = SceneKit.Label(track, "Litres", "100", 40, SceneKit.Centre, Vector2.Zero, new Vector2(200, 56));
        return (label, slider);
    }

    static Label CoinCounter(Canvas canvas)
    {
        var box = SceneKit.Image(canvas, "Coins", PanelArt.Card(260, 110, Palette.White), SceneKit.TopRight, new Vector2(-190, BannerFreeY), new Vector2(260, 110), keepShape: false);
        box.GameObject.AddComponent<RemoteConfigPosition>(p => p.NewPos = new Vector2(-190, UnderBannerY));
        SceneKit.Image(box, "Icon", IconArt.Get(Icon.Coin), SceneKit.Left, new Vector2(55, 0), new Vector2(80, 80));
        // Only the label is returned, since the run manager needs nothing else of the box to show
        // the count.
        return SceneKit.Label(box, "Count", "0", 52, SceneKit.Centre, new Vector2(35, 0), new Vector2(160, 90));
    }
}
