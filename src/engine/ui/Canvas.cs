using System.Numerics;

namespace Vromble.Engine;

/// <summary>How a canvas is shown: over everything on the window, in front of a camera, or as a flat thing in the world.</summary>
public enum CanvasMode { ScreenOverlay, ScreenCamera, World }

/// <summary>
/// The root of a tree of canvas elements. A screen canvas covers the window (or its camera's area): its rectangle is
/// the window's size in canvas units (pixels divided by <see cref="ScaleFactor"/>) and the canvas places its own
/// object. An overlay canvas lives in screen pixels: its world positions are pixels from the bottom left. A camera
/// canvas stands <see cref="PlaneDistance"/> in front of its camera, scaled to fill the camera's view. A world canvas
/// is placed like any object and its rectangle is its own size delta.
///
/// A canvas inside another one belongs to it, unless it has <see cref="OverrideSorting"/>: then it sorts on its own,
/// with its own sorting layer and order. World and camera canvases take their place among the renderers of the
/// cameras that show them, by sorting layer and order, as one item each; overlay canvases draw after every camera,
/// by increasing order.
/// </summary>
public sealed class Canvas : Component
{
    float _scaleFactor = 1f;

    public CanvasMode Mode { get; set; } = CanvasMode.ScreenOverlay;
    /// <summary>The camera a camera canvas stands in front of; for a world canvas, the camera that turns pointers into its world (the main camera when not set).</summary>
    public Camera? WorldCamera { get; set; }
    /// <summary>How far in front of its camera a camera canvas stands, in world units.</summary>
    public float PlaneDistance { get; set; } = 100f;
    public string SortingLayer { get; set; } = "Default";
    public int SortingOrder { get; set; }
    /// <summary>A canvas inside another sorts on its own (with its own layer and order) only when this is set.</summary>
    public bool OverrideSorting { get; set; }
    /// <summary>Sprite pixels per canvas unit at native size are this over the sprite's pixels per unit.</summary>
    public float ReferencePixelsPerUnit { get; set; } = 100f;

    /// <summary>The order in which canvases were enabled, for ties in drawing order.</summary>
    internal long Sequence;

    /// <summary>
    /// Screen pixels per canvas unit. A root screen canvas with a scaler takes the scaler's figure; otherwise the value
    /// set here (1 unless set). A canvas inside another reads its root's.
    /// </summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootCanvas;
            if (root != this) return root.ScaleFactor;
            if (Mode != CanvasMode.World && GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler)
            {
                var area = ScreenArea();
                return scaler.ScaleFor(area.Width, area.Height);
            }
            return _scaleFactor;
        }
        set => _scaleFactor = value > 0 && float.IsFinite(value) ? value : 1f;
    }

    public bool IsRoot => ParentCanvas == null;

    /// <summary>The nearest enabled canvas above this one, or null for a root canvas.</summary>
    public Canvas? ParentCanvas => Transform.Parent == null ? null : Above(Transform.Parent.GameObject);

    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>True for a canvas drawn as its own entry: a root one, or one that overrides its parent's sorting.</summary>
    internal bool SortsOnItsOwn => OverrideSorting || IsRoot;

    /// <summary>How this canvas really shows: its root's mode, and a camera canvas without a live camera shows as an overlay.</summary>
    public CanvasMode EffectiveMode
    {
        get
        {
            var root = RootCanvas;
            return root.Mode == CanvasMode.ScreenCamera && root.WorldCamera.OrNull() == null ? CanvasMode.ScreenOverlay : root.Mode;
        }
    }

    /// <summary>The camera this canvas shows through: its camera for a camera canvas, its (or the main) camera for a world canvas, none for an overlay.</summary>
    public Camera? ViewCamera
    {
        get
        {
            var root = RootCanvas;
            return root.EffectiveMode switch
            {
                CanvasMode.ScreenCamera => root.WorldCamera,
                CanvasMode.World => root.WorldCamera.OrNull() ?? Camera.Main,
                _ => null,
            };
        }
    }

    /// <summary>Whether a camera draws this canvas: a camera canvas in its own camera, a world canvas in every camera that sees its layer.</summary>
    public bool ShowsIn(Camera camera) => EffectiveMode switch
    {
        CanvasMode.ScreenCamera => RootCanvas.WorldCamera == camera,
        CanvasMode.World => camera.Sees(GameObject.Layer),
        _ => false,
    };

    /// <summary>Lays out every canvas now: root canvases follow the window and layout groups arrange their children.</summary>
    public static void ForceUpdateCanvases() => GameHost.Current?.FindSystem<CanvasSystem>()?.UpdateLayout();

    /// <summary>The nearest enabled canvas on an object or above it.</summary>
    internal static Canvas? Above(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is Canvas canvas && !canvas.IsDestroyed && canvas.Enabled) return canvas;
        return null;
    }

    /// <summary>The area of the window this canvas covers, in pixels from the bottom left.</summary>
    public Rect ScreenArea()
    {
        if (EffectiveMode == CanvasMode.ScreenCamera && RootCanvas.WorldCamera is { } camera) return camera.PixelRect;
        var p = Host.Platform;
        return new Rect(0, 0, p.ScreenWidth, p.ScreenHeight);
    }

    /// <summary>The point on the canvas's plane where a screen point falls, or null without a camera to look through.</summary>
    public Vector3? ScreenToWorld(Vector2 screen)
    {
        if (EffectiveMode == CanvasMode.ScreenOverlay) return new Vector3(screen, 0f);
        if (ViewCamera.OrNull() is not { } camera) return null;
        var depth = camera.DepthOf(RootCanvas.Transform.Position);
        return camera.ScreenToWorld(new Vector3(screen, depth));
    }

    /// <summary>Where a point of the canvas's world shows on the screen, or null without a camera to look through.</summary>
    public Vector2? WorldToScreen(Vector3 world)
    {
        if (EffectiveMode == CanvasMode.ScreenOverlay) return new Vector2(world.X, world.Y);
        if (ViewCamera.OrNull() is not { } camera) return null;
        var p = camera.WorldToScreen(world);
        return new Vector2(p.X, p.Y);
    }

    protected internal override void OnWake() => RectTransform.Of(GameObject);
    protected internal override void OnEnable() => Host.GetSystem<CanvasSystem>().Add(this);
    protected internal override void OnDisable() => Host.FindSystem<CanvasSystem>()?.Remove(this);

    /// <summary>Places a root screen canvas over its area: position, rotation, scale and the size of its rectangle.</summary>
    internal void PlaceRoot()
    {
        if (Mode == CanvasMode.World || !IsRoot) return;
        var area = ScreenArea();
        var scale = ScaleFactor;
        var t = Transform;
        var position = new Vector3(area.Center, 0f);
        var rotation = Quaternion.Identity;
        var worldScale = scale;
        if (EffectiveMode == CanvasMode.ScreenCamera && WorldCamera is { } camera)
        {
            // In front of the camera, filling its view: a canvas unit is this many world units.
            var ct = camera.Transform;
            position = ct.Position + Vector3.Normalize(ct.Forward) * PlaneDistance;
            rotation = ct.Rotation;
            worldScale = scale * (area.Height <= 0 ? 1f : 2f * camera.OrthographicSize / area.Height);
        }
        if (t.Position != position) t.Position = position;
        if (t.Rotation != rotation) t.Rotation = rotation;
        var parentScale = t.Parent?.LossyScale ?? Vector3.One;
        var local = new Vector3(Divide(worldScale, parentScale.X), Divide(worldScale, parentScale.Y), Divide(worldScale, parentScale.Z));
        if (t.LocalScale != local) t.LocalScale = local;

        var rt = RectTransform.Of(GameObject);
        rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = new Vector2(area.Width / scale, area.Height / scale);
    }

    static float Divide(float a, float b) => b == 0 ? 0 : a / b;
}
