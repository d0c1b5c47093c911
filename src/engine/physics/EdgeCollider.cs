using System.Numerics;

namespace Vromble.Engine;

/// <summary>An open line through points in local units (a stretch of track ground); it has no inside.</summary>
public class EdgeCollider : Collider
{
    Vector2[] _points = [new(-0.5f, 0), new(0.5f, 0)];

    /// <summary>The points of the line; a copy is kept.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set { _points = value.ToArray(); ShapeChanged(); }
    }

    private protected virtual bool Closed => false;

    internal override void AddShapes(ShapeSink sink) => sink.Chain(_points, Closed);
}
