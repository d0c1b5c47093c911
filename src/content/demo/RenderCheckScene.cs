using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// An engine check for drawing order and sprite masks, plain flat colours on a light grey ground. On the left a blue
/// panel on a camera canvas sits between two squares: a red one in front of it by its order, a green one behind it.
/// On the right a magenta stroke runs across a yellow body and far beyond it, masked by the body, so it shows only on
/// it. Above the panel, on the same canvas, a magenta picture wider than a yellow body image is masked by that image.
/// Off screen a paint camera films the same kind of masked stroke into a render texture, which a probe reads back
/// and counts. The window test reads the screenshot and the probe's log line.
/// </summary>
public static class RenderCheckScene
{
    public const string Name = "RenderCheck";
    /// <summary>The layer only the paint camera films.</summary>
    public const int PaintLayer = 9;

    public static readonly Color32 Ground = new(240, 240, 240);
    public static readonly Color32 Panel = new(40, 90, 230);
    public static readonly Color32 Front = new(230, 40, 40);
    public static readonly Color32 Behind = new(40, 200, 60);
    public static readonly Color32 Body = new(250, 210, 40);
    public static readonly Color32 Paint = new(220, 40, 220);

    /// <summary>The body image on the canvas: a disc of this radius (world units) around this centre.</summary>
    public static readonly Vector2 CanvasBodyCentre = new(-4, 3.4f);
    public const float CanvasBodyRadius = 1f;

    /// <summary>The body on screen: a disc of this radius (world units) around this centre.</summary>
    public static readonly Vector2 BodyCentre = new(3.5f, 0);
    public const float BodyRadius = 2f;

    public static void Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 0, -10);
        var camera = cam.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 5;
            c.ClearFlags = CameraClear.Color;
            c.BackgroundColor = Ground;
            c.CullingMask = ~(1 << PaintLayer);
        });

        // Left: a sprite in front of a camera canvas by its order, another behind it.
        var canvas = new GameObject("Panel Canvas");
        canvas.AddComponent<Canvas>(c => { c.Mode = CanvasMode.ScreenCamera; c.WorldCamera = camera; c.PlaneDistance = 5; });
        // 720 canvas units from bottom to top at any window size: 72 a world unit.
        canvas.AddComponent<CanvasScaler>(s => { s.ReferenceResolution = new Vector2(1280, 720); s.Match = 1; });
        // 4×4 world units centred on x = −4.
        CanvasElement("Panel", canvas, new Vector2(-288, 0), new Vector2(288, 288)).AddComponent<Image>(i => { i.Color = Panel; i.RaycastTarget = false; });
        Square("In Front", new Vector3(-3, 1, 0), Front, order: 1);

        // Above it, on the same canvas: a picture wider than the body image, masked by it.
        const float unit = 72f;
        var body = CanvasElement("Canvas Body", canvas, CanvasBodyCentre * unit, new Vector2(2 * CanvasBodyRadius * unit));
        body.AddComponent<Image>(i => { i.Sprite = Disc(Body, 1f, square: false); i.RaycastTarget = false; });
        var bodyMask = body.AddComponent<SpriteMask>();
        var picture = new Texture(4, 4) { Name = "paint picture" };
        picture.SetPixels32(Enumerable.Repeat(Paint, 16).ToArray());
        picture.Apply();
        CanvasElement("Canvas Paint", canvas, CanvasBodyCentre * unit, new Vector2(4 * unit, unit))
            .AddComponent<RawImage>(r => { r.Texture = picture; r.Mask = bodyMask; r.RaycastTarget = false; });
        Square("Behind", new Vector3(-5, -1, 0), Behind, order: -1);

        // Right: a stroke far longer than the body, masked by it.
        MaskedStroke("Body", new Vector3(BodyCentre, 0), BodyRadius, 0,
            new Vector3(0.5f, -0.5f, 0), new Vector3(6.5f, 1f, 0), 0.5f);

        // Off screen: the same in a paint camera's render texture, read back by the probe.
        var paintCam = new GameObject("Paint Camera");
        paintCam.Transform.Position = new Vector3(RenderCheckProbe.PaintCentre, -10);
        var target = new RenderTexture(RenderCheckProbe.TextureSize, RenderCheckProbe.TextureSize) { Name = "paint area" };
        paintCam.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = RenderCheckProbe.TextureSize / (2 * RenderCheckProbe.PixelsPerUnit);
            c.ClearFlags = CameraClear.Color;
            c.BackgroundColor = new Color(0, 0, 0, 0);
            c.CullingMask = 1 << PaintLayer;
            c.TargetTexture = target;
        });
        var centre = new Vector3(RenderCheckProbe.PaintCentre, 0);
        MaskedStroke("Paint Body", centre, RenderCheckProbe.BodyRadius, PaintLayer,
            centre + new Vector3(-0.9f, -0.1f, 0), centre + new Vector3(0.9f, 0.2f, 0), 0.3f);
        new GameObject("Probe").AddComponent<RenderCheckProbe>(p => p.Target = target);
    }

    static GameObject CanvasElement(string name, GameObject canvas, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, canvas.Transform);
        var rt = RectTransform.Of(go);
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
        return go;
    }

    static void Square(string name, Vector3 at, Color32 color, int order)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<SpriteRenderer>(r => { r.Sprite = Disc(color, 1f, square: true); r.SortingOrder = order; });
    }

    /// <summary>A body disc with a sprite mask, and a stroke over it clipped by that mask.</summary>
    static void MaskedStroke(string name, Vector3 centre, float radius, int layer, Vector3 from, Vector3 to, float width)
    {
        var body = new GameObject(name) { Layer = layer };
        body.Transform.Position = centre;
        body.AddComponent<SpriteRenderer>(r => r.Sprite = Disc(Body, radius, square: false));
        var mask = body.AddComponent<SpriteMask>();
        var stroke = new GameObject(name + " Stroke") { Layer = layer };
        stroke.AddComponent<LineRenderer>(l =>
        {
            l.SetPositions(new[] { from, to });
            l.Width = width;
            l.StartColor = Paint;
            l.EndColor = Paint;
            l.SortingOrder = 1;
            l.Mask = mask;
        });
    }

    /// <summary>A flat disc (or square) of a colour, <paramref name="radius"/> world units from its centre to its edge.</summary>
    static Sprite Disc(Color32 color, float radius, bool square)
    {
        const int size = 128;
        var t = new Texture(size, size) { Name = square ? "square" : "disc" };
        var pixels = new Color32[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var inside = square || Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) < size / 2f;
                pixels[x + y * size] = inside ? color : new Color32(color.R, color.G, color.B, 0);
            }
        t.SetPixels32(pixels);
        t.Apply();
        return Sprite.FromTexture(t, size / (2 * radius));
    }
}
