using System.Numerics;

namespace Vromble.Engine;

/// <summary>A disc around <see cref="Collider.Offset"/>.</summary>
public sealed class CircleCollider : Collider
{
    float _radius;

    /// <summary>In local units; left at 0 it fits the object's sprite when it wakes (0.5 without one).</summary>
    public float Radius { get => _radius; set { if (_radius == value) return; _radius = value; ShapeChanged(); } }

    protected override void FitToSprite()
    {
        if (_radius != 0) return;
        if (SpriteFitting.BoundsOf(GameObject) is { } r)
        {
            _radius = MathF.Max(r.Width, r.Height) / 2;
            if (Offset == Vector2.Zero) Offset = r.Center;
        }
        else _radius = 0.5f;
    }

    internal override void AddShapes(ShapeSink sink) => sink.Circle(Vector2.Zero, _radius);
}
