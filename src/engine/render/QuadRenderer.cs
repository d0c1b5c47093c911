using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// Draws its material's main texture on a rectangle of <see cref="Size"/> world units centred on its object, with
/// the material's texture offset and scale: scrolling backgrounds, and render textures shown in the world.
/// </summary>
public sealed class QuadRenderer : Renderer
{
    public Vector2 Size { get; set; } = Vector2.One;
    /// <summary>Multiplies the material's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Corners in world space: bottom left, bottom right, top right, top left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var h = Size / 2;
        var t = Transform;
        corners[0] = t.TransformPoint(new Vector3(-h.X, -h.Y, 0));
        corners[1] = t.TransformPoint(new Vector3(h.X, -h.Y, 0));
        corners[2] = t.TransformPoint(new Vector3(h.X, h.Y, 0));
        corners[3] = t.TransformPoint(new Vector3(-h.X, h.Y, 0));
    }

    /// <summary>The part of the texture shown, after the material's offset and scale (may run past 0..1 to repeat).</summary>
    public Rect TextureRect
    {
        get
        {
            var m = SharedMaterial;
            return new Rect(m.MainTextureOffset.X, m.MainTextureOffset.Y, m.MainTextureScale.X, m.MainTextureScale.Y);
        }
    }

    public override Rect WorldBounds
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            return SpriteRenderer.BoundsOf(c);
        }
    }
}
