/*
 * Builds a capsule from a rectangle with a circle at each end, or from one circle when the size
 * along the axis is no more than the size across it.
 */
using System.Numerics;

namespace Vromble.Engine;

public enum CapsuleDirection { Vertical, Horizontal }

/// <summary>A rectangle with round ends: the ends lie along <see cref="Direction"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    Vector2 _size;
    CapsuleDirection _direction;

    /// <summary>Overall width and height in local units; left at (0, 0) it fits the object's sprite when it wakes.</summary>
    public Vector2 Size { get => _size; set { if (_size == value) return; _size = value; ShapeChanged(); } }
    public CapsuleDirection Direction { get => _direction; set { if (_direction == value) return; _direction = value; ShapeChanged(); } }

    protected override void FitToSprite()
    {
        if (_size != Vector2.Zero) return;
        if (SpriteFitting.BoundsOf(GameObject) is { } r)
        {
            _size = r.Size;
            // An offset already set is kept; only a zero one moves to the sprite's centre.
            if (Offset == Vector2.Zero) Offset = r.Center;
        }
        else _size = new Vector2(0.5f, 1f);
    }

    internal override void AddShapes(ShapeSink sink)
    {
        var vertical = _direction == CapsuleDirection.Vertical;
        var across = vertical ? _size.X : _size.Y;
        var along = vertical ? _size.Y : _size.X;
        var radius = across / 2;
        // Size (1, 3) upright gives radius 0.5 and half 1, so the round tips reach 1.5 from the
        // centre. Size (2, 1) upright clamps to 0, leaving a circle of radius 1, taller than the
        // size asks.
        var half = MathF.Max(0, along / 2 - radius);
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        var side = vertical ? Vector2.UnitX : Vector2.UnitY;
        // At zero the rectangle would have no area and both circles would coincide.
        if (half > 0)
        {
            var a = axis * half;
            var s = side * radius;
            sink.Polygon([-a - s, -a + s, a + s, a - s]);
        }
        sink.Circle(axis * half, radius);
        if (half > 0) sink.Circle(-axis * half, radius);
    }
}
