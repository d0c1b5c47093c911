/*
 * Builds a stand-alone canvas with a coin counter, a home row of buttons and the panels they open,
 * all wired through click listeners. Build first makes the coin label and the MenuTools component,
 * because the panel builders take their coin label from there. Each panel builder hands its
 * controls to a game component and then points the buttons at that component's methods. Navigation
 * is a swap of active objects: opening a panel hides the home row, and the panel's back button
 * undoes it. The pause panel stays outside this swap and belongs to a Pause component on the
 * canvas. Needs lists artwork to prepare before Build runs.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "RaceMenus": the race menus on a screen of their own, for checking them; no screen of the game leads here, so
/// what they store (coins, owned cars and levels, "SelectedCar") stays out of the road unless a person opens it.
/// A home row of buttons opens each panel: the car carousel, the level picker, the upgrade shop, the settings and
/// the pause panel; every panel has a back button.
/// </summary>
public static class RaceMenusScene
{
    public const string Name = "RaceMenus";
    const int StartCoins = 500;
    /// <summary>
    /// Numbers given to CarArt.Thumbnail, paired by position with CarPrices: position 2 is car 23
    /// at 300 coins. The carousel gets the pictures and prices but not these numbers, so both
    /// arrays must keep the same length and order.
    /// </summary>
    static readonly int[] Cars = [1, 12, 23, 34, 45, 56];
    static readonly int[] CarPrices = [0, 150, 300, 450, 600, 800];
    /// <summary>
    /// The length also sets how many level cards are built. Four fill the row; a fifth would be
    /// centred at x = 850, right on the panel's edge.
    /// </summary>
    static readonly int[] LevelPrices = [0, 200, 400, 600];
    static readonly int[] UpgradePrices = [100, 200, 300];
    /// <summary>
    /// The order is a contract with UpgradeShop, which binds row 0 to the engine, 1 to the
    /// suspension, 2 to the fuel and 3 to the speed by index.
    /// </summary>
    static readonly string[] Upgrades = ["Engine", "Suspension", "Fuel", "Speed"];

    /// <summary>
    /// Each entry is a delayed call whose result is dropped, so it helps only when its arguments
    /// match those the builders pass later. When a size or colour changes below, change it here
    /// too.
    /// </summary>
    public static IEnumerable<Action> Needs() => SceneKit.ScreenNeeds().Concat(
    [
        () => BackdropArt.MenuSky(), () => PanelArt.Panel(1500, 760), () => PanelArt.Card(300, 260), () => PanelArt.Card(600, 300, Palette.Pink),
        () => PanelArt.Card(700, 40, Palette.Grey), () => PanelArt.Card(700, 40, Palette.Green), () => PropArt.Get(Prop.Coin, 96), () => PropArt.Get(Prop.Tick, 96),
        .. new[] { Icon.Back, Icon.Next, Icon.Lock, Icon.Pause, Icon.Play, Icon.Restart, Icon.Home, Icon.Close, Icon.Check }.Select(i => (Action)(() => { ButtonArt.Round(i, Palette.Blue); IconArt.Get(i); })),
        .. new[] { "Cars", "Levels", "Upgrade", "Settings", "Pause", "Buy", "Choose", "Go!" }.Select(t => (Action)(() => ButtonArt.Pill(t, Palette.Orange, 360, 130))),
        .. Cars.Select(n => (Action)(() => CarArt.Thumbnail(n))),
    ]);

    public static void Build()
    {
        var canvas = SceneKit.Screen("Sky", BackdropArt.MenuSky());
        var coins = SceneKit.Label(canvas, "Coins", "0", 70, SceneKit.TopRight, new Vector2(-220, -80), new Vector2(300, 100), Palette.Orange);
        SceneKit.Image(canvas, "CoinIcon", PropArt.Get(Prop.Coin, 96), SceneKit.TopRight, new Vector2(-420, -80), new Vector2(90, 90));
        // Must come before the panels, since they read CoinsTXT from it while being built; that
        // way the shops all write to one counter.
        var tools = canvas.GameObject.AddComponent<MenuTools>(m => { m.startScore = StartCoins; m.CoinsTXT = coins; });

        var home = SceneKit.Rect(canvas, "Home", SceneKit.Centre, Vector2.Zero, new Vector2(1920, 1080)).GameObject;
        var panels = new[] { CarPicker(canvas, home, tools), LevelPicker(canvas, home, tools), UpgradeShop(canvas, home, tools), SettingsScreen(canvas, home, tools) };
        var pause = PausePanel(canvas);
        // Matched by index with the panels array above. A panel added there without a title here
        // would run past the end of this array in the loop.
        string[] titles = ["Cars", "Levels", "Upgrade", "Settings"];
        for (var i = 0; i < panels.Length; i++)
        {
            var panel = panels[i];
            // The centres fall at x = -600, -200, 200 and 600, so pills 360 wide stand 40 apart.
            var button = Pill(home, titles[i], new Vector2(-600 + i * 400, 0));
            // Shows the panel and hides the home row; the back button made in Panel does the
            // reverse, so one of the two is on screen at a time.
            button.Clicked.AddListener(tools.SetTrue, panel);
            button.Clicked.AddListener(tools.SetFalse, home);
            // Panels come back from their builders still active, and are switched off here so that
            // the screen starts on the home row.
            panel.SetActive(false);
        }
        // The home row is not hidden here, because the pause panel lies over it and has no back
        // button to bring it back.
        Pill(home, "Pause", new Vector2(0, -260)).Clicked.AddListener(pause.Pausing);
    }

    /// <summary>The six cars in a carousel: arrows, the price or a lock, buy and choose.</summary>
    static GameObject CarPicker(Canvas canvas, GameObject home, MenuTools tools)
    {
        var panel = Panel(canvas, "CarPicker", home, tools);
        var picker = panel.AddComponent<ItemSelect>(p =>
        {
            p.itemType = ItemType.Car;
            p.itemIcons = Cars.Select(n => (Sprite?)CarArt.Thumbnail(n)).ToArray();
            p.itemsPrice = CarPrices;
            // The three pictures start without a sprite; itemIcons holds what they are to show.
            // The middle one is larger, to mark the car that the buttons act on.
            p.prevItemImage = SceneKit.Image(R(panel), "Prev", null, SceneKit.Centre, new Vector2(-480, 60), new Vector2(300, 220));
            p.currentItemImage = SceneKit.Image(R(panel), "Current", null, SceneKit.Centre, new Vector2(0, 60), new Vector2(460, 340));
            p.nextItemImage = SceneKit.Image(R(panel), "Next", null, SceneKit.Centre, new Vector2(480, 60), new Vector2(300, 220));
            p.lockIcon = SceneKit.Image(R(panel), "Lock", IconArt.Get(Icon.Lock), SceneKit.Centre, new Vector2(150, 170), new Vector2(110, 110)).GameObject;
            p.CurentValue = SceneKit.Label(R(panel), "Price", "", 60, SceneKit.Centre, new Vector2(0, -170), new Vector2(400, 90));
            p.coinsTXT = tools.CoinsTXT;
            p.audioSource = panel.AddComponent<AudioSource>();
            p.okClip = SoundKit.Get("click");
            p.errorClip = SoundKit.Get("uh-oh");
            p.shopOffer = ShortOfCoins(panel);
            p.nextMen = home;
            // The animator sits on the middle picture and not on the panel, so the slide scales
            // that picture alone and leaves the neighbours still.
            p.currentAnimator = p.currentItemImage.GameObject.AddComponent<Animator>(a => a.Machine = Slide());
        });
        // The arrows clear the side pictures: a neighbour reaches x = 630 and the arrow begins at
        // 655.
        Round(panel, "PrevArrow", Icon.Back, new Vector2(-720, 60)).Clicked.AddListener(picker.PrevCar);
        Round(panel, "NextArrow", Icon.Next, new Vector2(720, 60)).Clicked.AddListener(picker.NextCar);
        Pill(panel, "Buy", new Vector2(-220, -300)).Clicked.AddListener(picker.Buy);
        Pill(panel, "Choose", new Vector2(220, -300)).Clicked.AddListener(picker.SelectCurrent);
        return panel;
    }

    /// <summary>Four level cards, each bought (or chosen, once owned) by its own button; the first is always open.</summary>
    static GameObject LevelPicker(Canvas canvas, GameObject home, MenuTools tools)
    {
        var panel = Panel(canvas, "LevelPicker", home, tools);
        // Both arrays go to the picker empty and are filled in the loop below, because the cards
        // need the picker for their click handler. This holds only while the picker keeps these
        // same arrays and reads the entries after the loop has run.
        var texts = new Label?[LevelPrices.Length];
        var locks = new GameObject?[LevelPrices.Length];
        var picker = panel.AddComponent<LevelSelect>(l =>
        {
            l.priceList = LevelPrices;
            l.CoinsTXT = tools.CoinsTXT;
            l.levelTexts = texts;
            l.locks = locks;
            l.shop = ShortOfCoins(panel);
            l.nextMenu = home;
            l.currentMenu = panel;
        });
        for (var i = 0; i < LevelPrices.Length; i++)
        {
            // Gives x = -510, -170, 170 and 510, which centres the row and leaves 40 between cards
            // 300 wide.
            var at = new Vector2(-510 + i * 340, 40);
            var card = SceneKit.Button(R(panel), "Level" + i, PanelArt.Card(300, 260), SceneKit.Centre, at, new Vector2(300, 260));
            // The index is passed as an argument, so each card keeps its own. A lambda capturing
            // the loop variable would see 4 on all cards once the loop ends.
            card.Clicked.AddListener(picker.Buy, i);
            // The shown number counts from 1 while the object's name and the picker's index count
            // from 0: "Level0" reads "Level 1".
            SceneKit.Label(card, "Number", "Level " + (i + 1), 54, SceneKit.Centre, new Vector2(0, 50), new Vector2(280, 80));
            texts[i] = SceneKit.Label(card, "Price", "", 46, SceneKit.Centre, new Vector2(0, -50), new Vector2(280, 70), Palette.Orange);
            locks[i] = SceneKit.Image(card, "Lock", IconArt.Get(Icon.Lock), SceneKit.Centre, new Vector2(110, 100), new Vector2(80, 80)).GameObject;
        }
        return panel;
    }

    /// <summary>The four upgrades of the chosen car, each with its level and price, and the control-assistance switch.</summary>
    static GameObject UpgradeShop(Canvas canvas, GameObject home, MenuTools tools)
    {
        var panel = Panel(canvas, "UpgradeShop", home, tools);
        // Select is lazy, so the ToArray at its end is what creates the widgets, once and at this
        // point, before the shop needs them.
        var rows = Upgrades.Select((name, i) =>
        {
            // The rows sit at y = 220, 90, -40 and -170, which leaves room for the assistance
            // switch at -330.
            var y = 220 - i * 130;
            SceneKit.Label(R(panel), name, name, 54, SceneKit.Centre, new Vector2(-520, y), new Vector2(360, 90));
            var level = SceneKit.Label(R(panel), name + "Level", "", 50, SceneKit.Centre, new Vector2(-120, y), new Vector2(380, 90));
            var price = SceneKit.Label(R(panel), name + "Price", "", 50, SceneKit.Centre, new Vector2(220, y), new Vector2(300, 90), Palette.Orange);
            var buy = Round(panel, name + "Buy", Icon.Check, new Vector2(480, y));
            return (level, price, buy);
        }).ToArray();
        var assist = SwitchRow(panel, "Assistance", "Help me drive", new Vector2(0, -330));
        var shop = panel.AddComponent<Upgrade>(u =>
        {
            // The four upgrades share one array, so writing to a price through any of these fields
            // would change it for all of them.
            u.enginePrice = u.suspensionPrice = u.fuelPrice = u.speedPrice = UpgradePrices;
            (u.TorqueTXT, u.priceTorqueTXT) = (rows[0].level, rows[0].price);
            (u.SuspensionTXT, u.priceSuspensionTXT) = (rows[1].level, rows[1].price);
            (u.FuelTXT, u.priceFuelTXT) = (rows[2].level, rows[2].price);
            (u.SpeedTXT, u.priceSpeedTXT) = (rows[3].level, rows[3].price);
            u.CoinsTXT = tools.CoinsTXT;
            u.Shop = ShortOfCoins(panel);
            u.audioSource = panel.AddComponent<AudioSource>();
            u.Buy = SoundKit.Get("coin1");
            u.Caution = SoundKit.Get("uh-oh");
            u.ControllAsist = assist;
        });
        rows[0].buy.Clicked.AddListener(shop.EngineUpgrade);
        rows[1].buy.Clicked.AddListener(shop.SuspensionUpgrade);
        rows[2].buy.Clicked.AddListener(shop.FuelUpgrade);
        rows[3].buy.Clicked.AddListener(shop.SpeedUpgrade);
        // SetControll takes no argument, so the switch's new value is dropped here and the shop
        // has to read it from ControllAsist, set above.
        assist.Changed.AddListener(_ => shop.SetControll());
        return panel;
    }

    /// <summary>Engine and music volume, the distance and coin-sound switches, and the resolution and quality choices.</summary>
    static GameObject SettingsScreen(Canvas canvas, GameObject home, MenuTools tools)
    {
        var panel = Panel(canvas, "Settings", home, tools);
        var engine = VolumeRow(panel, "EngineVolume", "Engine", new Vector2(0, 250));
        var music = VolumeRow(panel, "MusicVolume", "Music", new Vector2(0, 130));
        var distance = SwitchRow(panel, "ShowDistance", "Distance", new Vector2(-300, 10));
        var coins = SwitchRow(panel, "CoinAudio", "Coin sound", new Vector2(300, 10));
        var resolution = SceneKit.Label(R(panel), "Resolution", "", 54, SceneKit.Centre, new Vector2(-520, -140), new Vector2(260, 90));
        var quality = SceneKit.Label(R(panel), "Quality", "", 54, SceneKit.Centre, new Vector2(-520, -270), new Vector2(260, 90));
        var menu = panel.AddComponent<SettingsMenu>(m =>
        {
            (m.engineVolume, m.musicVolume, m.showDistance, m.coinAudio) = (engine, music, distance, coins);
            (m.currentResolution, m.currentQuality) = (resolution, quality);
        });
        // These four handlers ignore the value they are sent, as the menu's methods take none; the
        // menu was given the controls themselves to read from.
        engine.Changed.AddListener(_ => menu.SetEngineVolume());
        music.Changed.AddListener(_ => menu.SetMusicVolume());
        distance.Changed.AddListener(_ => menu.SetShowDistance());
        coins.Changed.AddListener(_ => menu.SetCoinAudio());
        // Each triple is the number passed to SetResolution, the caption and the column; columns
        // 0, 1 and 2 stand at x = -180, 120 and 420.
        foreach (var (n, label, i) in new[] { (0, "500", 0), (1, "720P", 1), (2, "1080P", 2) })
            SmallPill(panel, label, new Vector2(-180 + i * 300, -140)).Clicked.AddListener(menu.SetResolution, n);
        // The level number and the column differ here, hence two fields: "Medium" passes 3 but
        // stands in column 1, at x = 120.
        foreach (var (n, label, i) in new[] { (0, "Low", 0), (3, "Medium", 1), (5, "High", 2) })
            SmallPill(panel, label, new Vector2(-180 + i * 300, -270)).Clicked.AddListener(menu.SetQualityLevel, n);
        return panel;
    }

    /// <summary>The pause panel over everything, with play on, start over and leave.</summary>
    static Pause PausePanel(Canvas canvas)
    {
        var shade = SceneKit.Backdrop(canvas, "PausePanel", null, new Color(0.1f, 0.1f, 0.2f, 0.55f));
        // Lets the shade take the taps that miss its buttons, so they do not reach the home row
        // underneath.
        shade.RaycastTarget = true;
        SceneKit.Image(shade, "Card", PanelArt.Card(600, 300, Palette.Pink), SceneKit.Centre, Vector2.Zero, new Vector2(760, 380), false);
        var loading = SceneKit.Label(shade, "LoadingText", "", 48, SceneKit.Centre, new Vector2(0, 230), new Vector2(700, 80), Palette.White);
        // Pause goes on the canvas and not on the shade, so its own object stays active while the
        // panel it shows and hides is off.
        var pause = canvas.GameObject.AddComponent<Pause>(p => { p.PauseMen = shade.GameObject; p.loadingText = loading; });
        Round(shade, "Resume", Icon.Play, new Vector2(-220, 0)).Clicked.AddListener(pause.Resume);
        Round(shade, "Retry", Icon.Restart, new Vector2(0, 0)).Clicked.AddListener(pause.Retry);
        Round(shade, "Exit", Icon.Home, new Vector2(220, 0)).Clicked.AddListener(pause.Exit);
        shade.GameObject.SetActive(false);
        return pause;
    }

    /// <summary>A big panel with a back button to the home row.</summary>
    static GameObject Panel(Canvas canvas, string name, GameObject home, MenuTools tools)
    {
        // The last argument turns off keeping the picture's shape, so the 1500 by 760 art
        // stretches to fill 1700 by 860.
        var panel = SceneKit.Image(canvas, name, PanelArt.Panel(1500, 760), SceneKit.Centre, new Vector2(0, -40), new Vector2(1700, 860), false);
        panel.RaycastTarget = true;
        // Placed from the panel's centre: the button's outer edges reach x = -825 and y = 425,
        // just inside the panel's -850 and 430.
        var back = Round(panel, "Back", Icon.Back, new Vector2(-760, 360));
        back.Clicked.AddListener(tools.SetTrue, home);
        back.Clicked.AddListener(tools.SetFalse, panel.GameObject);
        return panel.GameObject;
    }

    /// <summary>The "not enough coins" card, shut by a tap.</summary>
    static GameObject ShortOfCoins(GameObject panel)
    {
        // The whole card is the button, so a tap anywhere on it closes it. Each shop panel makes
        // its own, and the component that receives it is the one to switch it on.
        var card = SceneKit.Button(R(panel), "ShortOfCoins", PanelArt.Card(600, 300, Palette.Pink), SceneKit.Centre, Vector2.Zero, new Vector2(700, 340));
        SceneKit.Label(card, "Text", "More coins needed!", 60, SceneKit.Centre, Vector2.Zero, new Vector2(660, 120), Palette.White);
        card.Clicked.AddListener(() => card.GameObject.SetActive(false));
        card.GameObject.SetActive(false);
        return card.GameObject;
    }

    static Slider VolumeRow(GameObject panel, string name, string title, Vector2 at)
    {
        // Offsets are from the row's centre: the title spans x = -670 to -370 and the track -230
        // to 470.
        SceneKit.Label(R(panel), name + "Title", title, 54, SceneKit.Centre, at + new Vector2(-520, 0), new Vector2(300, 90));
        var track = SceneKit.Image(R(panel), name, PanelArt.Card(700, 40, Palette.Grey), SceneKit.Centre, at + new Vector2(120, 0), new Vector2(700, 44), false);
        track.RaycastTarget = true;
        var fill = SceneKit.Image(track, "Fill", PanelArt.Card(700, 40, Palette.Green), SceneKit.Left, Vector2.Zero, new Vector2(700, 44), false);
        // With the pivot on its left edge the fill starts at the track's left end and grows to the
        // right. A centred pivot would put half of its width outside the track.
        fill.RectTransform.Pivot = new Vector2(0, 0.5f);
        var handle = SceneKit.Image(track, "Handle", PropArt.Get(Prop.Coin, 96), SceneKit.Left, Vector2.Zero, new Vector2(90, 90));
        return track.GameObject.AddComponent<Slider>(s => { s.FillRect = fill.RectTransform; s.HandleRect = handle.RectTransform; });
    }

    static Toggle SwitchRow(GameObject panel, string name, string title, Vector2 at)
    {
        var box = SceneKit.Image(R(panel), name, PanelArt.Card(300, 260), SceneKit.Centre, at + new Vector2(-200, 0), new Vector2(100, 100));
        // The box carries the Toggle, so it must take taps; the title is a sibling of it and not
        // part of the switch.
        box.RaycastTarget = true;
        var tick = SceneKit.Image(box, "Tick", PropArt.Get(Prop.Tick, 96), SceneKit.Centre, Vector2.Zero, new Vector2(90, 90));
        SceneKit.Label(R(panel), name + "Title", title, 50, SceneKit.Centre, at + new Vector2(50, 0), new Vector2(380, 90));
        return box.GameObject.AddComponent<Toggle>(t => t.Checkmark = tick);
    }

    static RectTransform R(GameObject go) => RectTransform.Of(go);

    /// <summary>
    /// The parent must already have a RectTransform, as the lookup is not checked. The text serves
    /// as the object's name as well as the caption drawn into the picture.
    /// </summary>
    static Button Pill(GameObject parent, string text, Vector2 at) =>
        SceneKit.Button(parent.GetComponent<RectTransform>()!, text, ButtonArt.Pill(text, Palette.Orange, 360, 130), SceneKit.Centre, at, new Vector2(360, 130));

    static Button Pill(Component parent, string text, Vector2 at) => Pill(parent.GameObject, text, at);

    static Button SmallPill(GameObject parent, string text, Vector2 at)
    {
        // The pills share one blank card picture, squeezed to 250 by 100, so the caption is a
        // separate label and the Button is added by hand.
        var image = SceneKit.Image(parent.GetComponent<RectTransform>()!, text, PanelArt.Card(300, 260, Palette.Sky), SceneKit.Centre, at, new Vector2(250, 100), false);
        image.RaycastTarget = true;
        var button = image.GameObject.AddComponent<Button>();
        SceneKit.Label(button, "Text", text, 46, SceneKit.Centre, Vector2.Zero, new Vector2(240, 90), Palette.White);
        return button;
    }

    static Button Round(Component parent, string name, Icon icon, Vector2 at) =>
        SceneKit.Button(parent, name, ButtonArt.Round(icon, Palette.Blue), SceneKit.Centre, at, new Vector2(130, 130));

    static Button Round(GameObject parent, string name, Icon icon, Vector2 at) => Round(parent.GetComponent<RectTransform>()!, name, icon, at);

    /// <summary>The carousel picture's two slides, played in turn by the arrows.</summary>
    static StateMachine Slide()
    {
        var m = new StateMachine();
        m.AddState("Still");
        // Starts at 85% of full size and grows back within 0.3 seconds. Ending on exactly one
        // matters, as the picture would otherwise stay shrunk after the slide.
        m.AddState("Next", new AnimationClip("Next", 0.3f).Scale("", (0f, new Vector3(0.85f)), (0.3f, Vector3.One)));
        // The same motion as "Next" under its own name, so the two directions can be changed
        // apart.
        m.AddState("Prev", new AnimationClip("Prev", 0.3f).Scale("", (0f, new Vector3(0.85f)), (0.3f, Vector3.One)));
        return m;
    }
}
