using System.Numerics;

namespace Vromble.Engine;

/// <summary>A rectangle around <see cref="Collider.Offset"/>.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 _size;

    /// <summary>Width and height in local units; left at (0, 0) it fits the object's sprite when it wakes (1×1 without one).</summary>
    public Vector2 Size { get => _size; set { if (_size == value) return; _size = value; ShapeChanged(); } }

    protected override void FitToSprite()
    {
        if (_size != Vector2.Zero) return;
        if (SpriteFitting.BoundsOf(GameObject) is { } r)
        {
            _size = r.Size;
            if (Offset == Vector2.Zero) Offset = r.Center;
        }
        else _size = Vector2.One;
    }

    internal override void AddShapes(ShapeSink sink)
    {
        var h = _size / 2;
        sink.Polygon([new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)]);
    }
}
