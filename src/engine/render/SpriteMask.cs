using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// A shape that limits drawing: a renderer or canvas graphic whose <c>Mask</c> is this shows only where the mask's
/// sprite is opaque (alpha at least <see cref="AlphaCutoff"/>), and a masked canvas graphic takes pointers only there.
/// The shape is the sprite placed as a sprite renderer on this object would draw it, or, on a canvas element, the
/// sprite over the element's rectangle as an image draws it. Without a sprite of its own the mask takes the sprite
/// of the sprite renderer or image on its object. It draws nothing itself. A mask and what it clips share a space:
/// both in the world, or both on one canvas. A disabled or destroyed mask clips nothing; a mask without a sprite
/// hides what it clips.
/// </summary>
public sealed class SpriteMask : Component
{
    float _cutoff = 0.5f;

    public Sprite? Sprite { get; set; }
    /// <summary>Pixels with at least this alpha (0..1) are inside the shape.</summary>
    public float AlphaCutoff { get => _cutoff; set => _cutoff = float.IsNaN(value) ? 0.5f : Math.Clamp(value, 0f, 1f); }

    /// <summary>The sprite the shape is made of: the mask's own, else that of the sprite renderer or image on its object.</summary>
    public Sprite? ShapeSprite => Sprite ?? GetComponent<SpriteRenderer>()?.Sprite ?? GetComponent<Image>()?.Sprite;

    /// <summary>Whether a mask set on something clips it now: set, not destroyed and enabled.</summary>
    public static bool Clips(SpriteMask? mask) => mask.OrNull() is { Enabled: true };

    /// <summary>Where the shape lies: its corners in world space (bottom left, bottom right, top right, top left); false without a sprite.</summary>
    public bool GetWorldCorners(Span<Vector3> corners)
    {
        var sprite = ShapeSprite;
        if (sprite == null) return false;
        if (GetComponent<RectTransform>() is { } rt) Place(GetComponent<Image>() is { } image ? image.DrawRect : rt.Rect, corners);
        else if (Sprite == null && GetComponent<SpriteRenderer>() is { } renderer) renderer.GetWorldCorners(corners);
        else Place(sprite.Bounds, corners);
        return true;
    }

    void Place(Rect r, Span<Vector3> corners)
    {
        var t = Transform;
        corners[0] = t.TransformPoint(new Vector3(r.XMin, r.YMin, 0));
        corners[1] = t.TransformPoint(new Vector3(r.XMax, r.YMin, 0));
        corners[2] = t.TransformPoint(new Vector3(r.XMax, r.YMax, 0));
        corners[3] = t.TransformPoint(new Vector3(r.XMin, r.YMax, 0));
    }

    /// <summary>
    /// The map from a world point (x, y) to the shape's own 0..1 coordinates: u = U·(x, y, 1), v = V·(x, y, 1), with
    /// (0, 0) the shape's bottom left. False without a sprite or for a shape squashed flat.
    /// </summary>
    public bool TryGetWorldToShape(out Vector3 u, out Vector3 v)
    {
        u = v = default;
        Span<Vector3> c = stackalloc Vector3[4];
        if (!GetWorldCorners(c)) return false;
        var e1 = new Vector2(c[1].X - c[0].X, c[1].Y - c[0].Y);
        var e2 = new Vector2(c[3].X - c[0].X, c[3].Y - c[0].Y);
        var det = e1.X * e2.Y - e1.Y * e2.X;
        if (MathF.Abs(det) < 1e-12f) return false;
        u = new Vector3(e2.Y / det, -e2.X / det, (c[0].Y * e2.X - c[0].X * e2.Y) / det);
        v = new Vector3(-e1.Y / det, e1.X / det, (c[0].X * e1.Y - c[0].Y * e1.X) / det);
        return true;
    }

    /// <summary>Whether the shape is opaque at a world point (the nearest sprite pixel decides).</summary>
    public bool Covers(Vector3 world)
    {
        var sprite = ShapeSprite;
        if (sprite == null || !TryGetWorldToShape(out var mu, out var mv)) return false;
        var p = new Vector3(world.X, world.Y, 1f);
        return Opaque(sprite, Vector3.Dot(mu, p), Vector3.Dot(mv, p), _cutoff);
    }

    /// <summary>Whether a sprite is opaque enough at its own coordinates (u, v in 0..1; the nearest pixel decides).</summary>
    internal static bool Opaque(Sprite sprite, float u, float v, float cutoff)
    {
        if (u < 0 || u > 1 || v < 0 || v > 1) return false;
        var r = sprite.Rect;
        var x = (int)MathF.Floor(r.XMin + MathF.Min(u * r.Width, r.Width - 0.5f));
        var y = (int)MathF.Floor(r.YMin + MathF.Min(v * r.Height, r.Height - 0.5f));
        return sprite.Texture.GetPixel32(x, y).A >= cutoff * 255f - 1e-3f;
    }
}
