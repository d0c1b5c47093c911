using System.Numerics;

namespace Vromble.Engine;

/// <summary>A rectangle of a texture shown in the world: pivot in [0, 1] of the rect, 100 pixels per world unit by default.</summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;

    public Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit <= 0 ? DefaultPixelsPerUnit : pixelsPerUnit;
    }

    /// <summary>The whole texture, pivot at the centre.</summary>
    public static Sprite FromTexture(Texture texture, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    public string Name { get; set; } = "";
    public Texture Texture { get; }
    /// <summary>The sprite's pixels in its texture, from the bottom left.</summary>
    public Rect Rect { get; }
    /// <summary>The sprite's anchor as a fraction of its rect (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>Local bounds in world units around the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = WorldSize;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// The outlines of the sprite's solid parts (alpha at least <paramref name="alphaCutoff"/>) in local world units
    /// around the pivot, each anticlockwise, simplified to within <paramref name="tolerance"/> pixels. For polygon
    /// colliders fitted to the sprite; holes are left out. Empty when the sprite has no solid pixels.
    /// </summary>
    public List<Vector2[]> AlphaOutline(byte alphaCutoff = 64, float tolerance = 1f) => SpriteOutline.Trace(this, alphaCutoff, tolerance);

    public override string ToString() => Name;
}
