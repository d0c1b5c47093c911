/*
 * Builds the garage carousel screen out of sprites, buttons and engine components, and leaves the
 * behaviour to the components it wires up. Needs lists the art to draw ahead, and Build then lays
 * out the screen in one pass. Build creates the carousel component first, because Scroller hooks
 * car buttons to it, and fills in its arrays once all six pages exist. Those arrays share one
 * garage index from 0 to 5. Strip adds a second, separate way to pick a car, driven by its own
 * CarGarage component.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "Car_Garage", the garage carousel: one page per garage, each a garage door whose roller shutter rolls up on a
/// scroller of its ten cars (named as the car pick needs: the car's sprite by its number, its slot by its number),
/// with a driver's portrait beside the door and a hint hand. The arrows page through the garages; the strip along the bottom
/// holds every car of every garage, a page of it a garage.
/// </summary>
public static class GarageCarouselScene
{
    public const string Name = "Car_Garage";

    const float PageSlide = 2000f;
    /// <summary>
    /// More than the door's height of 440, so a shutter raised this far has its lower edge at 500 -
    /// 220 = 280, above the door's top edge at 220, and the door's mask hides it completely.
    /// </summary>
    const float ShutterOpen = 500f;
    /// <summary>
    /// Wider than the strip's 1160 window, so a neighbouring garage's cars stay out of sight while
    /// one garage is centred.
    /// </summary>
    const float StripPage = 2155f;
    static readonly Vector2 Door = new(920, 440);
    static readonly Vector2 Slot = new(380, 280);

    /// <summary>What the carousel shows, made ahead on worker threads: each garage's door and driver, each car, are pieces.</summary>
    public static IEnumerable<Action> Needs() => SceneKit.ScreenNeeds().Concat(GarageArt.CarNeeds()).Concat(
    [
        () => BackdropArt.Garage(), () => PropArt.Get(Prop.Hand, 160),
        .. Enumerable.Range(0, 6).Select(g => (Action)(() =>
        {
            var (_, title, color, _) = GarageArt.Garages[g];
            // The sizes and colours here repeat those Build passes for the same pictures. Change
            // both together, or the art made ahead is not the art the screen asks for.
            PanelArt.Panel(1000, 520, color);
            BackdropArt.Shutter(920, 440, color);
            PanelArt.Banner(title, 620, 150, color);
            DriverArt.Portrait(g);
        })),
        () => ButtonArt.Round(Icon.Next, Palette.Orange), () => ButtonArt.Round(Icon.Back, Palette.Orange), () => ButtonArt.Round(Icon.Home, Palette.Blue),
        () => PanelArt.Banner("Here we go!", 720, 180, Palette.Green),
        () => ButtonArt.Round(Icon.Back, Palette.Purple, 128), () => ButtonArt.Round(Icon.Next, Palette.Purple, 128),
    ]);

    public static void Build()
    {
        var canvas = SceneKit.Screen("Garage", BackdropArt.Garage());

        // Made early because the router and the carousel both hold it; the last line of Build
        // moves it above everything added since.
        var blocker = SceneKit.Blocker(canvas);
        var router = new GameObject("Router").AddComponent<LoadScene>(r => r.Blocker = blocker);
        var carousel = new GameObject("Carousel").AddComponent<GarageSelection>();
        // The clamp keeps a stored number usable as an index: 7 becomes 5 and -1 becomes 0.
        var current = Math.Clamp(Settings.GetInt("SelectedGarage"), 0, 5);

        var pages = new List<RectTransform>();
        var shutters = new Transform[6];
        var scrollers = new GameObject[6];
        var drivers = new GameObject[6];
        var hands = new GameObject[6];
        for (var g = 0; g < 6; g++)
        {
            // The sign puts earlier garages at -2000, the current one at 0 and later ones at 2000.
            // With garage 2 current, pages 0 and 1 wait on the left and 3 to 5 on the right.
            var page = SceneKit.Rect(canvas, "Page" + g, SceneKit.Centre, new Vector2(Math.Sign(g - current) * PageSlide, 0), new Vector2(1200, 880));
            SceneKit.Image(page, "DoorFrame", PanelArt.Panel(1000, 520, GarageArt.Garages[g].Color), SceneKit.Centre, new Vector2(0, 90), Door + new Vector2(80, 80), keepShape: false);
            var door = SceneKit.Image(page, "Door", null, SceneKit.Centre, new Vector2(0, 90), Door, keepShape: false);
            door.Color = Color.FromHex("#FFF3DC");
            door.CornerRadius = 24;
            // Clips the cars and the raised shutter to the door's opening.
            door.GameObject.AddComponent<RectMask>();
            var floor = SceneKit.Image(door, "Floor", null, SceneKit.Bottom, new Vector2(0, 60), new Vector2(Door.X, 120), keepShape: false);
            floor.Color = Color.FromHex("#D9C7A8");
            scrollers[g] = Scroller(door, g, carousel, enabled: g == current);
            // Added after the scroller so that it draws over the cars. The current garage starts
            // with its shutter up, the others with it down at 0.
            var shutter = SceneKit.Image(door, "Shutter", BackdropArt.Shutter(920, 440, GarageArt.Garages[g].Color), SceneKit.Centre, new Vector2(0, g == current ? ShutterOpen : 0), Door, keepShape: false);
            shutters[g] = shutter.Transform;
            SceneKit.Image(page, "Title", PanelArt.Banner(GarageArt.Garages[g].Title, 620, 150, GarageArt.Garages[g].Color), SceneKit.Centre, new Vector2(0, 395), new Vector2(620, 150));
            drivers[g] = SceneKit.Image(page, "Driver", DriverArt.Portrait(g), SceneKit.Centre, new Vector2(-400, -262), new Vector2(170, 170)).GameObject;
            hands[g] = SceneKit.Image(page, "Hand", PropArt.Get(Prop.Hand, 160), SceneKit.Centre, new Vector2(-300, 0), new Vector2(130, 130)).GameObject;
            hands[g].SetActive(false);
            drivers[g].SetActive(g == current);
            page.GameObject.SetActive(g == current);
            pages.Add(page);
        }

        var next = SceneKit.Button(canvas, "Next", ButtonArt.Round(Icon.Next, Palette.Orange), SceneKit.Right, new Vector2(-95, 90), new Vector2(150, 150));
        var previous = SceneKit.Button(canvas, "Previous", ButtonArt.Round(Icon.Back, Palette.Orange), SceneKit.Left, new Vector2(95, 90), new Vector2(150, 150));
        var nextHand = SceneKit.Image(next, "Hand", PropArt.Get(Prop.Hand, 160), SceneKit.Centre, new Vector2(-30, -40), new Vector2(110, 110)).GameObject;
        nextHand.SetActive(false);
        var home = SceneKit.Button(canvas, "Home", ButtonArt.Round(Icon.Home, Palette.Blue), SceneKit.TopLeft, new Vector2(110, -100), new Vector2(130, 130));
        home.Clicked.AddListener(router.LoadSceneByName, "MainMenu");
        Strip(canvas);
        var loading = SceneKit.Image(canvas, "EndLoading", PanelArt.Banner("Here we go!", 720, 180, Palette.Green), SceneKit.Centre, new Vector2(0, -300), new Vector2(720, 180)).GameObject;
        loading.SetActive(false);

        // Top and Bottom get the same colour, so each garage has one plain colour, in the order of
        // the pages.
        carousel.c = GarageArt.Garages.Select(x => new Colors { Top = x.Color, Bottom = x.Color }).ToList();
        carousel.Obj = pages;
        carousel.next = next;
        carousel.previous = previous;
        carousel.Shutters = shutters;
        carousel.Scroller = scrollers;
        carousel.character = drivers;
        carousel.hands = hands;
        carousel.nextHand = nextHand;
        // The first position matches the spot where each page's hand is built, so moving one means
        // moving the other.
        carousel.HandPosition = [new Vector3(-300, 0, 0), new Vector3(0, 0, 0), new Vector3(280, 0, 0)];
        carousel.EndLoading = loading;
        carousel.blocker = blocker;
        carousel.Home = home.GameObject;
        next.Clicked.AddListener(carousel.NextB);
        previous.Clicked.AddListener(carousel.PreviousB);
        // Must stay last: siblings draw in order, so anything added to the canvas afterwards would
        // lie above the blocker.
        blocker.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// A garage's car scroller inside its door: viewport, then content with the ten car slots. Its animator rolls the
    /// cars in, then hands over to the scroll view ("EndAnim"); only the showing page's animator starts on.
    /// </summary>
    static GameObject Scroller(Component door, int g, GarageSelection carousel, bool enabled)
    {
        var scroller = SceneKit.Fill(door, "Scroller");
        var viewport = SceneKit.Fill(scroller, "Viewport");
        // Ten slots of 380 plus a margin of 20 at each end: 3840.
        var width = Slot.X * 10 + 40;
        // The centre offset that lines up the content's left edge with the door's, so the first
        // car shows: (3840 - 920) / 2 = 1460, and 1460 - 1920 = -460, the door's left edge.
        var rest = (width - Door.X) / 2;
        var content = SceneKit.Rect(viewport, "Content", SceneKit.Centre, new Vector2(rest, -10), new Vector2(width, Door.Y));
        for (var i = 0; i < 10; i++)
        {
            // Cars are numbered from 1 across all garages: garage 2, place 3 gives 24, and the
            // last is 60.
            var number = g * 10 + i + 1;
            // Slot centres run from 20 + 190 = 210 in steps of 380.
            var slot = SceneKit.Rect(content, number.ToString(), SceneKit.Left, new Vector2(20 + Slot.X * (i + 0.5f), 0), Slot);
            var car = SceneKit.Button(slot, CarArt.NameOf(number).Replace(" ", ""), GarageArt.Car(number), SceneKit.Centre, Vector2.Zero, Slot - new Vector2(20, 20));
            car.Clicked.AddListener(carousel.LoadLevel, car.GameObject);
        }
        scroller.GameObject.AddComponent<ScrollView>(s =>
        {
            s.Content = content;
            s.Viewport = viewport;
            s.Vertical = false;
            // Off at first, so that dragging can't compete with the roll-in clip for the content's
            // position.
            s.Enabled = false;
        });
        // Sits on the same object as the animator, whose clip calls EndAnim by name.
        scroller.GameObject.AddComponent<AnimationEvents>();
        scroller.GameObject.AddComponent<Animator>(a =>
        {
            a.Machine = RollIn(rest);
            a.Enabled = enabled;
        });
        return scroller.GameObject;
    }

    /// <summary>The cars roll in from the right, overshoot a little, settle, and hand over to the finger.</summary>
    static StateMachine RollIn(float rest)
    {
        // The clip finds its target by the path "Viewport/Content", so those names must match the
        // objects Scroller builds. With rest at 1460 the content goes from 2860 to 1410, 50 past
        // its place, then back to 1460 at one second, when the event fires.
        var m = new StateMachine();
        m.AddState("roll in", new AnimationClip("roll in", 1f)
            .Position("Viewport/Content", (0f, new Vector3(rest + 1400, -10, 0)), (0.7f, new Vector3(rest - 50, -10, 0)), (1f, new Vector3(rest, -10, 0)))
            .Event(1f, nameof(AnimationEvents.EndAnim)));
        return m;
    }

    /// <summary>
    /// The strip along the bottom: every garage's cars side by side, 2155 units a garage, paged by its two arrows,
    /// which pulse gently; a tapped car hops and the driver choice opens.
    /// </summary>
    static void Strip(Canvas canvas)
    {
        var band = SceneKit.Image(canvas, "StripBand", null, SceneKit.Bottom, new Vector2(0, 100), new Vector2(3000, 190), keepShape: false);
        band.Color = new Color(1f, 1f, 1f, 0.45f);
        var view = SceneKit.Rect(canvas, "StripView", SceneKit.Bottom, new Vector2(0, 100), new Vector2(1160, 190));
        view.GameObject.AddComponent<RectMask>();
        // Only an anchor for the cars, which spread far beyond its 10 by 10 size; the view's mask
        // does the clipping.
        var strip = SceneKit.Rect(view, "Strip", SceneKit.Centre, Vector2.Zero, new Vector2(10, 10));
        var garage = canvas.GameObject.AddComponent<CarGarage>(s => { s.Garage = strip.GameObject; s.Next_SceneName = "CharacterSelection"; });
        for (var g = 0; g < 6; g++)
            for (var i = 0; i < 10; i++)
            {
                var number = g * 10 + i + 1;
                // Subtracting 4.5 centres ten cars on their page: garage 0 runs from -504 to 504,
                // garage 1 from 1651 to 2659.
                var at = new Vector2(g * StripPage + (i - 4.5f) * 112, 0);
                var car = SceneKit.Button(strip, "Strip" + number, GarageArt.Car(number), SceneKit.Centre, at, new Vector2(108, 70));
                car.Clicked.AddListener(garage.Click_Car, car.GameObject);
            }
        var left = SceneKit.Button(canvas, "StripLeft", ButtonArt.Round(Icon.Back, Palette.Purple, 128), SceneKit.Bottom, new Vector2(-660, 100), new Vector2(110, 110));
        var right = SceneKit.Button(canvas, "StripRight", ButtonArt.Round(Icon.Next, Palette.Purple, 128), SceneKit.Bottom, new Vector2(660, 100), new Vector2(110, 110));
        garage.left_btn = left;
        garage.right_btn = right;
        left.Clicked.AddListener(garage.Previous_Btn);
        right.Clicked.AddListener(garage.Next_Btn);
        // The pulse is set up in a start event rather than while the scene is being built. Each
        // arrow grows to 1.08 and returns, 0.6 seconds each way, without end.
        canvas.GameObject.AddComponent<StartEvent>(e => e.Call = () =>
        {
            foreach (var arrow in new[] { left, right })
                arrow.Transform.ScaleTo(1.08f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        });
    }
}
