using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// What every screen of the game is built from: a camera, a canvas laid out at 1920×1080 that follows the window's
/// height (wider windows get more room at the sides), and images, buttons, labels and blockers placed by anchor.
/// </summary>
public static class SceneKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>
    /// The start of a menu screen: the kept service objects and the guard (made once), the screen's sound manager,
    /// the main camera over the sky, and the screen canvas, with a full-screen backdrop when one is given.
    /// </summary>
    public static Canvas Screen(string? backdropName = null, Sprite? backdrop = null)
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        MainCamera(Palette.Sky);
        var canvas = Canvas();
        if (backdropName != null) Backdrop(canvas, backdropName, backdrop);
        return canvas;
    }

    /// <summary>What <see cref="Screen"/> makes before the screen's own parts: the kept objects' art and the sounds.</summary>
    public static IEnumerable<Action> ScreenNeeds() => KeptObjects.Needs().Concat(SceneSound.Needs()).Append(() => BackdropArt.Sun());

    /// <summary>The main camera, clearing to <paramref name="background"/>.</summary>
    public static Camera MainCamera(Color background)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(0, 0, -10);
        return go.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 5.4f;
            c.ClearFlags = CameraClear.Color;
            c.BackgroundColor = background;
        });
    }

    /// <summary>A screen canvas that sorts the screen's shape (and lays out exactly on the two common phone screens); later orders draw in front.</summary>
    public static Canvas Canvas(string name = "Canvas", int order = 0)
    {
        var go = new GameObject(name);
        RectTransform.Of(go);
        var canvas = go.AddComponent<Canvas>(c => c.SortingOrder = order);
        go.AddComponent<CanvasScaler>(s => s.Match = 1f);
        go.AddComponent<ScreenResolutionSetting>();
        go.AddComponent<ResCheck>();
        return canvas;
    }

    /// <summary>
    /// A window narrower than 16:9 (a 4:3 tablet) follows its width, so a stage laid out for 1920 units across shows
    /// whole, with more room above and below; wider windows follow the height.
    /// </summary>
    public static void FitNarrowWindow(Canvas canvas)
    {
        if (canvas.GetComponent<CanvasScaler>() is not { } scaler || Platform.ScreenHeight <= 0) return;
        var reference = CanvasScaler.DefaultReference;
        if ((float)Platform.ScreenWidth / Platform.ScreenHeight < reference.X / reference.Y) scaler.Match = 0f;
    }

    /// <summary>An empty element whose pivot sits at <paramref name="at"/> from its anchor point.</summary>
    public static RectTransform Rect(Component parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, parent.Transform);
        var rt = RectTransform.Of(go);
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
        return rt;
    }

    /// <summary>An element stretched over its whole parent.</summary>
    public static RectTransform Fill(Component parent, string name)
    {
        var rt = Rect(parent, name, Centre, Vector2.Zero, Vector2.Zero);
        rt.Stretch();
        return rt;
    }

    /// <summary>A picture; it lets pointers through unless it is a button's.</summary>
    public static Image Image(Component parent, string name, Sprite? sprite, Vector2 anchor, Vector2 at, Vector2 size, bool keepShape = true)
    {
        var image = Rect(parent, name, anchor, at, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = keepShape && sprite != null;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A background over its whole parent: a picture keeps its shape and is cropped to the window's shape (its
    /// sprite's pivot stays in view); a plain colour just fills.
    /// </summary>
    public static Image Backdrop(Component parent, string name, Sprite? sprite, Color? color = null)
    {
        var image = Fill(parent, name).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        image.RaycastTarget = false;
        if (sprite != null) image.GameObject.AddComponent<CoverParent>();
        return image;
    }

    /// <summary>A button showing a picture; <paramref name="onClick"/> is its first listener when given.</summary>
    public static Button Button(Component parent, string name, Sprite? sprite, Vector2 anchor, Vector2 at, Vector2 size, Action? onClick = null)
    {
        var image = Image(parent, name, sprite, anchor, at, size);
        image.RaycastTarget = true;
        var button = image.GameObject.AddComponent<Button>();
        if (onClick != null) button.Clicked.AddListener(onClick);
        return button;
    }

    /// <summary>A line of text in a box.</summary>
    public static Label Label(Component parent, string name, string text, float size, Vector2 anchor, Vector2 at, Vector2 box, Color? color = null)
    {
        var label = Rect(parent, name, anchor, at, box).GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        if (color is { } c) label.Color = c;
        return label;
    }

    /// <summary>The menu sky's sun in a top corner (<see cref="TopLeft"/> or <see cref="TopRight"/>), clear of the corner's edge.</summary>
    public static Image Sun(Component canvas, Vector2 corner) =>
        Image(canvas, "Sun", BackdropArt.Sun(), corner, new Vector2(corner.X < 0.5f ? 216 : -216, -162), new Vector2(360, 360));

    /// <summary>A full-screen input blocker, off until a scene change begins.</summary>
    public static GameObject Blocker(Component canvas)
    {
        var go = Fill(canvas, "Blocker").GameObject;
        go.AddComponent<InputBlocker>();
        go.SetActive(false);
        return go;
    }

    /// <summary>Three clouds that drift right to left across the sky, each at its own pace, below the sun so they never hide its face.</summary>
    public static void DriftingClouds(Canvas canvas)
    {
        var sky = SceneKit.Rect(canvas, "Clouds", SceneKit.Centre, Vector2.Zero, new Vector2(10, 10));
        var cloud = PropArt.Get(Prop.Cloud, 256);
        foreach (var (x, y, size, time, wait) in new[] { (-500f, 190f, 240f, 70f, 0f), (300f, 140f, 190f, 90f, 4f), (800f, 225f, 220f, 80f, 9f) })
        {
            var c = SceneKit.Image(sky, "Cloud", cloud, SceneKit.Centre, new Vector2(x, y), new Vector2(size, size * 0.62f));
            c.GameObject.AddComponent<Cloud_Move>(m => { m.time = time; m.wait = wait; });
        }
    }
}
