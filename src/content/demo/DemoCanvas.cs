using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// The demo's screen canvas: a bar of round buttons at the top left (sound, confetti, balloon), a big green "Play!"
/// button at the bottom right that sends the car zooming, and a little television at the top right showing what the
/// car camera films.
/// </summary>
internal static class DemoCanvas
{
    static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomRight = new(1, 0), Centre = new(0.5f);

    public static void Build(DemoControls controls, RenderTexture tvPicture)
    {
        var canvas = new GameObject("Canvas");
        RectTransform.Of(canvas);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = 10);
        canvas.AddComponent<CanvasScaler>(s => s.Match = 0.5f);

        ButtonBar(canvas.Transform, controls);
        PlayButton(canvas.Transform, controls);
        Television(canvas.Transform, tvPicture);
    }

    static void ButtonBar(Transform canvas, DemoControls controls)
    {
        var bar = Element("Button Bar", canvas, TopLeft, new Vector2(36, -32), new Vector2(548, 194));
        Panel(bar, Color.White.WithAlpha(0.85f), 97, shadow: true, takesTaps: true);
        bar.GameObject.AddComponent<HorizontalLayout>(l =>
        {
            l.Padding = new Padding(22);
            l.Spacing = 27;
            l.ChildAlignment = Alignment.MiddleCenter;
        });

        var sound = RoundButton("Sound Button", bar.Transform, new Color(0.3f, 0.62f, 1f), new Color(0.13f, 0.33f, 0.7f), DemoArt.SoundOnIcon);
        sound.Button.Clicked.AddListener(controls.ToggleMusic);
        controls.SoundIcon = sound.Icon;
        controls.SoundOn = DemoArt.SoundOnIcon;
        controls.SoundOff = DemoArt.SoundOffIcon;

        RoundButton("Party Button", bar.Transform, new Color(1f, 0.45f, 0.65f), new Color(0.72f, 0.2f, 0.42f), DemoArt.StarIcon)
            .Button.Clicked.AddListener(controls.Party);
        RoundButton("Balloon Button", bar.Transform, new Color(1f, 0.76f, 0.2f), new Color(0.78f, 0.45f, 0.08f), DemoArt.BalloonIcon)
            .Button.Clicked.AddListener(controls.Hop);
    }

    static void PlayButton(Transform canvas, DemoControls controls)
    {
        var green = new Color(0.36f, 0.8f, 0.34f);
        var dark = new Color(0.13f, 0.5f, 0.2f);
        var rt = Element("Play Button", canvas, BottomRight, new Vector2(-40, 40), new Vector2(420, 160));
        Panel(rt, dark, 80, shadow: true, takesTaps: true);
        var face = Panel(Inner("Face", rt.Transform, Vector2.Zero, new Vector2(404, 144)), green, 72);
        Panel(Inner("Shine", face.Transform, new Vector2(40, 48), new Vector2(250, 22)), Color.White.WithAlpha(0.35f), 11);
        var disc = Panel(Inner("Icon Disc", face.Transform, new Vector2(-128, 0), new Vector2(112, 112)), dark.WithAlpha(0.45f), 56);
        Picture(Inner("Icon", disc.Transform, new Vector2(4, 0), new Vector2(84, 84)), DemoArt.PlayIcon);
        var label = Inner("Label", face.Transform, new Vector2(56, 0), new Vector2(230, 120)).GameObject.AddComponent<Label>(l =>
        {
            l.Text = "Play!";
            l.FontSize = 86;
            l.Color = Color.White;
        });
        label.GameObject.AddComponent<Shadow>(s => { s.Color = dark.WithAlpha(0.7f); s.Distance = new Vector2(0, -5); });
        rt.GameObject.AddComponent<Button>(b => b.TargetGraphic = face).Clicked.AddListener(controls.Zoom);
    }

    /// <summary>The television: the car camera's picture behind a frame whose screen is a hole, and a "LIVE" badge.</summary>
    static void Television(Transform canvas, RenderTexture picture)
    {
        var tv = Element("Television", canvas, TopRight, new Vector2(-36, -26), new Vector2(400, 330));
        // The frame's screen hole is 260×194 at (-30, -20) from its centre; the picture tucks just under its rim.
        Inner("TV Picture", tv.Transform, new Vector2(-30, -20), new Vector2(266, 200)).GameObject
            .AddComponent<RawImage>(r => { r.Texture = picture; r.RaycastTarget = false; });
        var frame = Inner("TV Frame", tv.Transform, Vector2.Zero, new Vector2(400, 330));
        Picture(frame, DemoArt.Tv).GameObject.AddComponent<Shadow>(s => s.Distance = new Vector2(0, -8));

        var badge = Panel(Inner("Live Badge", tv.Transform, new Vector2(-106, 46), new Vector2(112, 40)), new Color(1f, 0.3f, 0.35f), 20);
        Panel(Inner("Dot", badge.Transform, new Vector2(-36, 0), new Vector2(16, 16)), Color.White, 8);
        Inner("Label", badge.Transform, new Vector2(10, 0), new Vector2(70, 32)).GameObject.AddComponent<Label>(l =>
        {
            l.Text = "LIVE";
            l.FontSize = 28;
            l.Color = Color.White;
        });
    }

    /// <summary>A round button: a dark rim, a coloured face with a shine, and a white icon; only the rim takes taps.</summary>
    static (Button Button, Image Icon) RoundButton(string name, Transform bar, Color color, Color rim, Sprite icon)
    {
        var rt = Inner(name, bar, Vector2.Zero, new Vector2(150, 150));
        Panel(rt, rim, 75, shadow: true, takesTaps: true);
        var face = Panel(Inner("Face", rt.Transform, Vector2.Zero, new Vector2(136, 136)), color, 68);
        Panel(Inner("Shine", face.Transform, new Vector2(0, 44), new Vector2(70, 26)), Color.White.WithAlpha(0.35f), 13);
        var image = Picture(Inner("Icon", face.Transform, new Vector2(0, -4), new Vector2(88, 88)), icon);
        var button = rt.GameObject.AddComponent<Button>(b => b.TargetGraphic = face);
        return (button, image);
    }

    /// <summary>An element placed by one of its parent's corners: its pivot sits on the anchor, then moves by <paramref name="at"/>.</summary>
    static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var rt = RectTransform.Of(new GameObject(name, parent));
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
        return rt;
    }

    /// <summary>An element centred on its parent's centre, moved by <paramref name="at"/>.</summary>
    static RectTransform Inner(string name, Transform parent, Vector2 at, Vector2 size) => Element(name, parent, Centre, at, size);

    /// <summary>A flat rounded panel on the element; unless it takes taps, they go through it to what is under it.</summary>
    static Image Panel(RectTransform rt, Color color, float radius, bool shadow = false, bool takesTaps = false)
    {
        var image = rt.GameObject.AddComponent<Image>(i =>
        {
            i.Color = color;
            i.CornerRadius = radius;
            i.RaycastTarget = takesTaps;
        });
        if (shadow) rt.GameObject.AddComponent<Shadow>(s => s.Distance = new Vector2(0, -7));
        return image;
    }

    static Image Picture(RectTransform rt, Sprite sprite) => rt.GameObject.AddComponent<Image>(i =>
    {
        i.Sprite = sprite;
        i.PreserveAspect = true;
        i.RaycastTarget = false;
    });
}
