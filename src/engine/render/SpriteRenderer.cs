using System.Numerics;

namespace Vromble.Engine;

/// <summary>Draws a sprite at its object's transform, tinted by <see cref="Color"/> times the material's colour, optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>Mirrors the picture left–right about the pivot.</summary>
    public bool FlipX { get; set; }
    /// <summary>Mirrors the picture top–bottom about the pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>The sprite's corners in world space: bottom left, bottom right, top right, top left (as drawn, after flips).</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var b = Sprite?.Bounds ?? default;
        float x0 = b.XMin, x1 = b.XMax, y0 = b.YMin, y1 = b.YMax;
        if (FlipX) (x0, x1) = (-x0, -x1);
        if (FlipY) (y0, y1) = (-y0, -y1);
        var t = Transform;
        corners[0] = t.TransformPoint(new Vector3(x0, y0, 0));
        corners[1] = t.TransformPoint(new Vector3(x1, y0, 0));
        corners[2] = t.TransformPoint(new Vector3(x1, y1, 0));
        corners[3] = t.TransformPoint(new Vector3(x0, y1, 0));
    }

    /// <summary>The world-space centre of the sprite's bounds (the pivot need not be the centre).</summary>
    public Vector3 WorldCenter
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            return (c[0] + c[2]) * 0.5f;
        }
    }

    public override Rect WorldBounds
    {
        get
        {
            if (Sprite == null) { var p = Transform.Position; return new Rect(p.X, p.Y, 0, 0); }
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            return BoundsOf(c);
        }
    }

    internal static Rect BoundsOf(ReadOnlySpan<Vector3> points)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in points)
        {
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        return Rect.MinMax(x0, y0, x1, y1);
    }
}
