/*
 * Checks the camera, world and overlay canvas modes, and the draw list built from a canvas. Each
 * test builds its scene inside Ui.Game, which has already stepped once when it returns, then
 * compares world corners or screen points with hand-worked numbers. Taps at chosen pixels show
 * which button receives the input, so placement and hit testing are checked against each other.
 * The last two tests also read the order in which canvases and their graphics are drawn.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.UI;

public class CanvasModeTests
{
    static Camera MainCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = 5;
        return camera;
    }

    [Fact]
    public void A_camera_canvas_fills_the_camera_view_and_its_buttons_take_taps()
    {
        Canvas canvas = null!;
        Button button = null!;
        var clicks = 0;
        using var game = Ui.Game(() =>
        {
            var camera = MainCamera();
            canvas = Ui.Canvas();
            canvas.Mode = CanvasMode.ScreenCamera;
            canvas.WorldCamera = camera;
            canvas.PlaneDistance = 10;
            button = Ui.Button("go", canvas, new Vector2(480, 0), new Vector2(200, 200));
        });
        button.Clicked.AddListener(() => clicks++);

        // 1080 canvas units span the camera's 10 world units.
        var c = button.RectTransform.GetWorldCorners();
        // Corners 0 and 2 are diagonal opposites, so their mean is the button's centre: 480 × 10 /
        // 1080 ≈ 4.444 world units.
        Assert.Equal(480 * 10f / 1080, (c[0].X + c[2].X) / 2, 3);
        // The camera stands at z = -10 and the plane lies 10 in front of it, which puts the canvas
        // at z = 0.
        Assert.Equal(0f, c[0].Z, 3);
        Assert.Equal(new Vector2(1440, 540), game.ScreenPointOf(button.GameObject), new Vec2Comparer(0.5f));

        game.Tap(button.GameObject);
        // The button covers 380 to 580 units right of the centre, so a tap on the window's centre
        // misses it and the count stays at one.
        game.Tap(new Vector2(960, 540));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_world_canvas_is_placed_like_any_object_and_seen_through_the_main_camera()
    {
        Button button = null!;
        var clicks = 0;
        using var game = Ui.Game(() =>
        {
            MainCamera();
            var go = new GameObject("Sign");
            RectTransform.Of(go).SizeDelta = new Vector2(200, 100);
            go.AddComponent<Canvas>().Mode = CanvasMode.World;
            go.Transform.Position = new Vector3(3, 1, 0);
            go.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
            button = Ui.Button("sign button", go.GetComponent<Canvas>()!, Vector2.Zero, new Vector2(200, 100));
        });
        button.Clicked.AddListener(() => clicks++);

        // 5 world units are 540 pixels: (3, 1) shows at (960 + 324, 540 + 108).
        Assert.Equal(new Vector2(1284, 648), game.ScreenPointOf(button.GameObject), new Vec2Comparer(0.5f));
        // At 108 pixels per world unit the 2×1 face is 216×108 pixels, reaching 108 and 54 from
        // its centre. An offset of (100, 50) is therefore inside and 120 sideways is outside.
        game.Tap(new Vector2(1284 + 100, 648 + 50));   // inside its 2×1-unit face
        game.Tap(new Vector2(1284 + 120, 648));        // just off it
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Overlay_canvases_stack_by_order_and_a_nested_canvas_can_sort_on_its_own()
    {
        Canvas high = null!, low = null!, popup = null!;
        var clicks = new List<string>();
        using var game = Ui.Game(() =>
        {
            high = Ui.Canvas("High", order: 5);
            Ui.Button("high button", high, Vector2.Zero, new Vector2(300, 300));
            low = Ui.Canvas("Low", order: 0);
            Ui.Button("low button", low, Vector2.Zero, new Vector2(300, 300));
            // The popup covers x from 50 to 150, inside the 300-wide buttons that reach from -150
            // to 150. At x = 100 all three buttons overlap, while at x = -100 only the high and
            // low ones do, so the two taps below separate the cases.
            var panel = Ui.Element("Popup", low, new Vector2(100, 0), new Vector2(100, 100));
            popup = panel.GameObject.AddComponent<Canvas>();
            popup.OverrideSorting = true;
            popup.SortingOrder = 10;
            Ui.Button("popup button", popup, Vector2.Zero, new Vector2(100, 100));
        });
        foreach (var b in Objects.FindAll<Button>()) { var n = b.Name; b.Clicked.AddListener(() => clicks.Add(n)); }

        // Sorting orders 0, 5 and 10 give this sequence. The popup comes after "High" although its
        // parent canvas is the lowest, because it overrides the sorting.
        Assert.Equal(new[] { low, high, popup }, game.Host.GetSystem<CanvasSystem>().CanvasesInDrawOrder());
        game.Tap(Ui.Screen(-100, 0));
        game.Tap(Ui.Screen(100, 0));
        Assert.Equal(new[] { "high button", "popup button" }, clicks);

        // The popup draws with its own canvas, not inside the low one.
        var lowItems = UiDrawList.Build(game.Host.GetSystem<CanvasSystem>(), low).Select(i => i.Graphic.Name);
        Assert.Equal(new[] { "low button" }, lowItems);
    }

    [Fact]
    public void The_draw_list_runs_back_to_front_with_shadows_under_their_graphic_and_pressed_buttons_shrunk()
    {
        Canvas canvas = null!;
        Button button = null!;
        using var game = Ui.Game(() =>
        {
            canvas = Ui.Canvas();
            Ui.Image("background", canvas, Vector2.Zero, new Vector2(1920, 1080));
            button = Ui.Button("play", canvas, Vector2.Zero, new Vector2(400, 200));
            button.GameObject.AddComponent<Shadow>();
            var label = Ui.Element("label", button, Vector2.Zero, new Vector2(400, 200)).GameObject.AddComponent<Label>();
            label.Text = "Play";
            var hidden = Ui.Image("clear", canvas, new Vector2(500, 0), new Vector2(10, 10));
            hidden.Alpha = 0;
        });
        var system = game.Host.GetSystem<CanvasSystem>();
        var items = UiDrawList.Build(system, canvas);
        // "play" appears twice, first as its shadow and then as the button's own image. "clear" is
        // absent because its alpha is 0.
        Assert.Equal(new[] { "background", "play", "play", "label" }, items.Select(i => i.Graphic.Name));
        Assert.True(items[1].IsShadow);
        // The canvas centre is pixel (960, 540), so the shadow is displaced by (4, -6). The scene
        // sets no offset, so this number depends on the Shadow component's initial value.
        Assert.Equal(new Vector3(964, 534, 0), items[1].Point(Vector2.Zero));

        game.Host.Input.SetMouse(Ui.Screen(0, 0), true);
        // The button is held for ten steps before the list is built again, so that the label is
        // read in its pressed state.
        game.Step(10);
        var label = UiDrawList.Build(system, canvas).Last();
        // The label's right edge moves in with the button: 200 × 0.92 from the centre.
        Assert.Equal(960 + 200 * button.PressedScale, label.Point(new Vector2(200, 0)).X, 2);
    }
}
