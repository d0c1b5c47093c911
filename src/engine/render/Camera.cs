using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// What a camera paints its area with before drawing: a colour, the scene's background, or nothing (depth only). A
/// texture has no background of its own: a camera painting into one with <see cref="CameraClear.Skybox"/> clears it to
/// transparent.
/// </summary>
public enum CameraClear { Color, Skybox, DepthOnly, Nothing }

/// <summary>
/// An orthographic camera looking along its forward axis (+z) with y up. It shows 2·<see cref="OrthographicSize"/>
/// world units from bottom to top of its area, the area being <see cref="Viewport"/> (fractions) of the window or of
/// its <see cref="TargetTexture"/>. Screen points are pixels from the bottom left; viewport points run 0..1 over the
/// camera's area; in both, z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    float _size = 5f;

    public float OrthographicSize { get => _size; set => _size = MathF.Max(1e-4f, value); }
    /// <summary>Kept for scripts that write it; an orthographic camera ignores it.</summary>
    public float FieldOfView { get; set; } = 60f;
    /// <summary>Cameras draw in increasing depth: a higher depth draws over a lower one.</summary>
    public float Depth { get; set; }
    public CameraClear ClearFlags { get; set; } = CameraClear.Skybox;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    /// <summary>Bit i set: objects on layer i are drawn.</summary>
    public int CullingMask { get; set; } = -1;
    /// <summary>The part of the window (or target texture) the camera draws into, as fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);
    /// <summary>When set, the camera draws into this texture every frame instead of the window.</summary>
    public RenderTexture? TargetTexture { get; set; }
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;

    /// <summary>The first enabled camera on an object tagged "MainCamera", or null.</summary>
    public static Camera? Main => GameHost.Current?.FindSystem<RenderWorld>()?.MainCamera;

    /// <summary>Every enabled camera, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => GameHost.Current?.FindSystem<RenderWorld>()?.Cameras ?? Array.Empty<Camera>();

    /// <summary>The camera's area in pixels of its target (the window or its texture), from the bottom left.</summary>
    public Rect PixelRect
    {
        get
        {
            var (w, h) = TargetSize;
            var v = Viewport;
            var x0 = Math.Clamp(v.XMin, 0f, 1f) * w;
            var y0 = Math.Clamp(v.YMin, 0f, 1f) * h;
            var x1 = Math.Clamp(v.XMax, 0f, 1f) * w;
            var y1 = Math.Clamp(v.YMax, 0f, 1f) * h;
            return Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
        }
    }

    public int PixelWidth => (int)MathF.Round(PixelRect.Width);
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);

    /// <summary>Width over height of the camera's area (1 when it has no height).</summary>
    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height <= 0 || r.Width <= 0 ? 1f : r.Width / r.Height;
        }
    }

    /// <summary>Half the width of the view in world units.</summary>
    public float HalfWidth => _size * Aspect;

    /// <summary>The window's size, or the target texture's.</summary>
    public (int Width, int Height) TargetSize =>
        TargetTexture != null ? (TargetTexture.Width, TargetTexture.Height) : (Host.Platform.ScreenWidth, Host.Platform.ScreenHeight);

    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3(local.X / (2 * HalfWidth) + 0.5f, local.Y / (2 * _size) + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var local = new Vector3((viewport.X - 0.5f) * 2 * HalfWidth, (viewport.Y - 0.5f) * 2 * _size, viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 viewport)
    {
        var r = PixelRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, viewport.Z);
    }

    public Vector3 ScreenToViewport(Vector3 screen)
    {
        var r = PixelRect;
        return new Vector3(r.Width <= 0 ? 0 : (screen.X - r.X) / r.Width, r.Height <= 0 ? 0 : (screen.Y - r.Y) / r.Height, screen.Z);
    }

    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    /// <summary>The world point under a screen pixel at distance z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(ScreenToViewport(screen));

    /// <summary>The ray from the near plane through a screen point, along the camera's forward axis.</summary>
    public Ray ScreenPointToRay(Vector2 screen) =>
        new(ScreenToWorld(new Vector3(screen, NearClip)), Vector3.Normalize(Transform.Forward));

    /// <summary>Distance of a world point in front of the camera.</summary>
    public float DepthOf(Vector3 world) => Vector3.Dot(world - Transform.Position, Vector3.Normalize(Transform.Forward));

    /// <summary>Whether this camera draws objects on the given layer.</summary>
    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    internal long Sequence;

    protected internal override void OnEnable() => Host.GetSystem<RenderWorld>().Add(this);
    protected internal override void OnDisable() => Host.GetSystem<RenderWorld>().Remove(this);
}
