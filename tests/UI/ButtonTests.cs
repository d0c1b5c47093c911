/*
 * Sends simulated mouse input through the engine's pointer handling and checks which buttons,
 * toggles, sliders and triggers react. Each test builds a scene in the callback of Ui.Game, adds
 * listeners that write to a local list or counter, then taps by object or by screen point.
 * Ui.Screen turns a position measured from the canvas centre into screen pixels. Tests about taps
 * passing through the interface also use WorldBehind, which hands whatever the canvases leave over
 * to an object named ground, where a Counter counts the clicks.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.UI;

public class ButtonTests
{
    /// <summary>Stands in for a scene router whose methods the buttons are bound to.</summary>
    public sealed class Router : Component
    {
        /// <summary>
        /// Entries stay in call order, so one comparison checks both the arguments and the sequence
        /// of taps.
        /// </summary>
        public readonly List<string> Loaded = new();
        public void LoadSceneByName(string scene) => Loaded.Add(scene);
        public void Pressed(GameObject me) => Loaded.Add("pressed " + me.Name);
    }

    /// <summary>A collider stand-in behind the canvases: everything at or left of x = 2000 hits it.</summary>
    public sealed class WorldBehind : IPointerHitTest
    {
        readonly GameHost _host;
        public WorldBehind(GameHost host) { _host = host; }
        /// <summary>
        /// The tests rely on this value placing the hit test after the canvases: ground gets a tap
        /// only when nothing in front has taken it.
        /// </summary>
        public int Priority => 100;
        /// <summary>
        /// The point is not looked at: wherever the tap falls, the answer is the object named
        /// ground, or null in a scene without one.
        /// </summary>
        public GameObject? HitTest(Vector2 p, out bool blocks)
        {
            blocks = false;
            return _host.AllObjects.FirstOrDefault(g => g.Name == "ground");
        }
    }

    /// <summary>
    /// Sits on the ground object, so a count of 0 means that no tap got past the interface.
    /// </summary>
    sealed class Counter : Component, IPointerClick
    {
        public int Clicks;
        public void OnPointerClick(PointerEvent e) => Clicks++;
    }

    [Fact]
    public void Taps_reach_the_listeners_added_at_run_time_with_their_arguments()
    {
        Router router = null!;
        Button track = null!, race = null!, portrait = null!;
        using var game = Ui.Game(() =>
        {
            router = new GameObject("router").AddComponent<Router>();
            var canvas = Ui.Canvas();
            track = Ui.Button("track", canvas, new Vector2(-300, 0), new Vector2(200, 120));
            race = Ui.Button("race", canvas, new Vector2(300, 0), new Vector2(200, 120));
            portrait = Ui.Button("portrait", canvas, new Vector2(0, -300), new Vector2(100, 100));
        }, 1280, 720);
        track.Clicked.AddListener(router.LoadSceneByName, "MyTownTrack");
        race.Clicked.AddListener(router.LoadSceneByName, "RaceTrack");
        portrait.Clicked.AddListener(router.Pressed, portrait.GameObject);

        // Tapped in another order than the buttons were made, so the expected list also shows that
        // each button kept its own argument.
        game.Tap(race.GameObject);
        game.Tap(track.GameObject);
        game.Tap(portrait.GameObject);
        // The middle column of the 1280-wide window, above all three buttons.
        game.Tap(new Vector2(640, 600));   // empty canvas: nothing

        Assert.Equal(new[] { "RaceTrack", "MyTownTrack", "pressed portrait" }, router.Loaded);
    }

    [Fact]
    public void A_copied_button_calls_the_copy_of_a_component_it_was_bound_to_and_passes_the_copied_object()
    {
        Button original = null!;
        using var game = Ui.Game(() =>
        {
            var canvas = Ui.Canvas();
            var card = Ui.Element("card", canvas, new Vector2(-400, 0), new Vector2(300, 300));
            // The router sits on the card, inside the part that is copied. The copied listener can
            // therefore be pointed at the copy's own router.
            var router = card.GameObject.AddComponent<Router>();
            original = Ui.Button("go", card, Vector2.Zero, new Vector2(100, 100));
            original.Clicked.AddListener(router.Pressed, original.GameObject);
        });
        var copy = Objects.Clone(original.Transform.Parent!.GameObject, original.Transform.Parent.Parent!);
        // Moved from -400 to 400 so that the two 300-wide cards do not overlap and the tap can
        // reach only the copy.
        copy.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(400, 0);
        game.Step();

        game.Tap(copy.Transform.Find("go")!.GameObject);

        // Both buttons are named go, so the text alone does not tell them apart; the separate
        // lists of the two routers show which one was called.
        Assert.Equal(new[] { "pressed go" }, copy.GetComponent<Router>()!.Loaded);
        Assert.Empty(original.GetComponentInParent<Router>()!.Loaded);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_run()
    {
        Button button = null!;
        var calls = 0;
        using var game = Ui.Game(() => button = Ui.Button("b", Ui.Canvas(), Vector2.Zero, new Vector2(100, 100)));
        // Added first on purpose: the counter after it reaches 1 only if the exception does not
        // end the round of calls.
        button.Clicked.AddListener(() => throw new InvalidOperationException("boom"));
        button.Clicked.AddListener(() => calls++);
        game.Tap(button.GameObject);
        Assert.Equal(1, calls);
        Assert.True(game.Logged("boom"));
    }

    [Fact]
    public void Non_interactable_buttons_swallow_taps_and_disabled_ones_let_them_through_to_their_parent()
    {
        Button back = null!, front = null!;
        var clicks = new List<string>();
        using var game = Ui.Game(() =>
        {
            var canvas = Ui.Canvas();
            back = Ui.Button("back", canvas, Vector2.Zero, new Vector2(600, 600));
            front = Ui.Button("front", back, Vector2.Zero, new Vector2(100, 100));
            new GameObject("ground").AddComponent<Counter>();
        });
        // The result is dropped because the call is made for its effect: it brings the hit test
        // into this host, and later taps can reach ground.
        game.Host.GetSystem<WorldBehind>();
        back.Clicked.AddListener(() => clicks.Add("back"));
        front.Clicked.AddListener(() => clicks.Add("front"));
        var ground = game.Find("ground").GetComponent<Counter>()!;

        front.Interactable = false;
        game.Tap(front.GameObject);
        // The front button still takes the hit while it cannot be used, so neither the button
        // around it nor the ground hears the tap.
        Assert.Empty(clicks);
        Assert.Equal(0, ground.Clicks);
        // Gives the tint ten frames to arrive at its final colour before it is compared.
        game.Step(10);
        Assert.Equal(front.DisabledTint, front.GetComponent<Image>()!.Tint);

        front.Enabled = false;   // a switched-off button stops reacting: the tap goes to the button around it
        game.Tap(front.GameObject);
        Assert.Equal(new[] { "back" }, clicks);

        game.Tap(new Vector2(1800, 100));   // off every element: the world behind gets it
        Assert.Equal(1, ground.Clicks);
    }

    [Fact]
    public void A_blocker_swallows_everything_behind_it_but_not_what_is_in_front()
    {
        Button under = null!, over = null!, lowCanvas = null!;
        GameObject blocker = null!;
        var clicks = new List<string>();
        using var game = Ui.Game(() =>
        {
            // Order -1 puts this canvas below Main, to show that a blocker also covers canvases
            // under its own.
            lowCanvas = Ui.Button("low", Ui.Canvas("Low", order: -1), new Vector2(600, 0), new Vector2(100, 100));
            var canvas = Ui.Canvas("Main");
            under = Ui.Button("under", canvas, new Vector2(-300, 0), new Vector2(100, 100));
            // Has no size at all, so what it stops depends on its place among the siblings: after
            // under, before over.
            blocker = Ui.Element("Blocker", canvas, Vector2.Zero, Vector2.Zero).GameObject;
            blocker.AddComponent<InputBlocker>();
            // Off while the scene is built; the test switches it on and off to compare both
            // states.
            blocker.SetActive(false);
            over = Ui.Button("over", canvas, new Vector2(300, 0), new Vector2(100, 100));
            new GameObject("ground").AddComponent<Counter>();
        });
        game.Host.GetSystem<WorldBehind>();
        foreach (var b in new[] { under, over, lowCanvas }) { var name = b.Name; b.Clicked.AddListener(() => clicks.Add(name)); }
        var ground = game.Find("ground").GetComponent<Counter>()!;

        blocker.SetActive(true);
        game.Tap(under.GameObject);
        game.Tap(lowCanvas.GameObject);
        // No button is at this point, so without the blocker the tap would fall through to ground
        // and be counted.
        game.Tap(new Vector2(100, 1000));
        game.Tap(over.GameObject);
        Assert.Equal(new[] { "over" }, clicks);
        Assert.Equal(0, ground.Clicks);

        blocker.SetActive(false);
        // The same tap that was swallowed before now arrives, which shows that the blocker alone
        // had held it back.
        game.Tap(under.GameObject);
        Assert.Equal(new[] { "over", "under" }, clicks);
    }

    [Fact]
    public void A_blocker_on_no_canvas_stops_every_tap()
    {
        Button button = null!;
        var clicks = 0;
        using var game = Ui.Game(() =>
        {
            button = Ui.Button("b", Ui.Canvas(), Vector2.Zero, new Vector2(100, 100));
            // Created at the root of the scene, with no canvas above it to limit its reach, so
            // even a button on a canvas gets nothing.
            new GameObject("Blocker").AddComponent<InputBlocker>();
        });
        button.Clicked.AddListener(() => clicks++);
        game.Tap(button.GameObject);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void An_inactive_event_system_gates_all_pointer_input()
    {
        Button button = null!;
        GameObject events = null!;
        var clicks = 0;
        using var game = Ui.Game(() =>
        {
            button = Ui.Button("icon", Ui.Canvas(), Vector2.Zero, new Vector2(100, 100));
            events = new GameObject("EventSystem");
            events.AddComponent<EventSystem>();
            // Inactive from the start, so the first two taps, one on the button and one beside it,
            // must both be lost.
            events.SetActive(false);
            new GameObject("ground").AddComponent<Counter>();
        });
        game.Host.GetSystem<WorldBehind>();
        button.Clicked.AddListener(() => clicks++);
        var ground = game.Find("ground").GetComponent<Counter>()!;

        game.Tap(button.GameObject);
        game.Tap(new Vector2(100, 100));
        Assert.Equal(0, clicks);
        Assert.Equal(0, ground.Clicks);

        // The same two taps are repeated with the event system on. Each now counts once, so the
        // zeros above came from the gate and not from a missed target.
        events.SetActive(true);
        game.Tap(button.GameObject);
        game.Tap(new Vector2(100, 100));
        Assert.Equal(1, clicks);
        Assert.Equal(1, ground.Clicks);
    }

    [Fact]
    public void A_press_tints_and_shrinks_the_button_until_released_or_the_finger_leaves()
    {
        Button button = null!;
        using var game = Ui.Game(() => button = Ui.Button("b", Ui.Canvas(), Vector2.Zero, new Vector2(200, 200)));
        var image = button.GetComponent<Image>()!;

        // The mouse is set directly because Tap releases after one frame, while this test needs
        // the press held until tint and scale have settled.
        game.Host.Input.SetMouse(Ui.Screen(0, 0), true);
        game.Step(10);
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedTint, image.Tint);
        Assert.Equal(button.PressedScale, button.VisualScale, 3);
        Assert.Equal(Color.White, image.Color);   // the image's own colour is left alone

        // Still held down, but 500 units from the centre of a button that reaches only 100 to each
        // side. Leaving is enough to end the press.
        game.Host.Input.SetMouse(Ui.Screen(500, 0), true);
        game.Step(10);
        Assert.False(button.IsPressed);
        Assert.Equal(1f, button.VisualScale, 3);

        game.Host.Input.SetMouse(Ui.Screen(500, 0), false);
        game.Step(10);
        // The tint is back to white only now that the mouse is up and the pointer is away from the
        // button.
        Assert.Equal(Color.White, image.Tint);
    }

    [Fact]
    public void Toggles_flip_on_tap_and_sliders_follow_the_finger_within_their_range()
    {
        Toggle toggle = null!;
        Slider slider = null!;
        Image check = null!;
        var states = new List<bool>();
        var values = new List<float>();
        using var game = Ui.Game(() =>
        {
            var canvas = Ui.Canvas();
            toggle = Ui.Image("toggle", canvas, new Vector2(-500, 0), new Vector2(100, 100)).GameObject.AddComponent<Toggle>();
            check = Ui.Image("check", toggle, Vector2.Zero, new Vector2(60, 60));
            toggle.Checkmark = check;
            slider = Ui.Image("slider", canvas, new Vector2(200, 0), new Vector2(400, 40)).GameObject.AddComponent<Slider>();
            slider.MinValue = 0;
            slider.MaxValue = 100;
            var fill = Ui.Image("fill", slider, Vector2.Zero, Vector2.Zero).RectTransform;
            slider.FillRect = fill;
        });
        toggle.Changed.AddListener(states.Add);
        slider.Changed.AddListener(values.Add);
        // The toggle starts off, and its checkmark image is hidden to match.
        Assert.False(check.Enabled);

        game.Tap(toggle.GameObject);
        game.Tap(toggle.GameObject);
        Assert.Equal(new[] { true, false }, states);

        game.Tap(Ui.Screen(100, 0));   // a quarter of the way along the 400-unit track that starts at x = 0
        // A tap is a press and a release, yet the list holds one value: releasing at the same
        // place announces nothing new.
        Assert.Equal(new[] { 25f }, values);
        // The fill's right anchor is the value as a fraction of the range, here 25/100.
        Assert.Equal(new Vector2(0.25f, 1f), slider.FillRect!.AnchorMax);

        // Moves in ten steps of 80 units and passes the track's end at 400 in the fourth. The
        // slider keeps following outside its own area and stops at the maximum.
        game.Drag(Ui.Screen(100, 0), Ui.Screen(900, 0));
        Assert.Equal(100f, slider.Value);

        slider.Value = -12;   // a gauge fed values below its range shows empty
        Assert.Equal(0f, slider.Value);
        Assert.Equal(0f, slider.NormalizedValue);
    }

    [Fact]
    public void Event_triggers_hear_pointer_enter_exit_down_and_up()
    {
        EventTrigger trigger = null!;
        var heard = new List<string>();
        using var game = Ui.Game(() =>
        {
            var area = Ui.Image("DrawArea", Ui.Canvas(), Vector2.Zero, new Vector2(400, 400));
            trigger = area.GameObject.AddComponent<EventTrigger>();
        });
        trigger.PointerEnter.AddListener(() => heard.Add("enter"));
        trigger.PointerExit.AddListener(() => heard.Add("exit"));
        trigger.PointerDown.AddListener(e => heard.Add($"down {e.Position.X}"));
        trigger.PointerUp.AddListener(() => heard.Add("up"));

        // Hovers with the button up first, so that enter is heard before the press and not
        // together with it.
        game.Host.Input.SetMouse(Ui.Screen(0, 0), false);
        game.Step();
        game.Tap(Ui.Screen(0, 0));
        // The area reaches 200 units from the centre, so 800 is well outside and brings the exit.
        game.Host.Input.SetMouse(Ui.Screen(800, 0), false);
        game.Step();

        // 960 is the pixel column that Ui.Screen gives for the canvas centre: the event carries
        // screen pixels, not canvas units.
        Assert.Equal(new[] { "enter", "down 960", "up", "exit" }, heard);
    }
}
