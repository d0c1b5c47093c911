using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// One or more closed outlines, in local units. Concave outlines are split into convex pieces. Without outlines when
/// it wakes it takes the outline of the object's sprite (its opaque pixels), else the sprite's rectangle, else a unit square.
/// </summary>
public sealed class PolygonCollider : Collider
{
    List<Vector2[]> _paths = new();

    public int PathCount => _paths.Count;
    public IReadOnlyList<Vector2> GetPath(int index) => _paths[index];

    /// <summary>Replaces every outline, for example with a sprite's alpha outline.</summary>
    public void SetPaths(IEnumerable<IReadOnlyList<Vector2>> paths)
    {
        _paths = paths.Select(p => p.ToArray()).ToList();
        ShapeChanged();
    }

    /// <summary>Sets one outline; index = PathCount adds one.</summary>
    public void SetPath(int index, IReadOnlyList<Vector2> points)
    {
        if (index < 0 || index > _paths.Count) throw new ArgumentOutOfRangeException(nameof(index));
        if (index == _paths.Count) _paths.Add(points.ToArray());
        else _paths[index] = points.ToArray();
        ShapeChanged();
    }

    protected override void FitToSprite()
    {
        if (_paths.Count > 0) return;
        if (SpriteFitting.OutlineOf(GameObject) is { Count: > 0 } outline) { _paths = outline.Select(p => p.ToArray()).ToList(); return; }
        var r = SpriteFitting.BoundsOf(GameObject) ?? new Rect(-0.5f, -0.5f, 1, 1);
        _paths = [[new(r.XMin, r.YMin), new(r.XMax, r.YMin), new(r.XMax, r.YMax), new(r.XMin, r.YMax)]];
    }

    internal override void AddShapes(ShapeSink sink)
    {
        foreach (var path in _paths) sink.Polygon(path);
    }
}
