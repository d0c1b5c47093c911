using System.Numerics;

namespace Vromble.Engine;

/// <summary>How a line lays its texture along its length: once over the whole line, or once per world unit.</summary>
public enum LineTextureMode { Stretch, Tile }

/// <summary>
/// A stroke through a list of points (world space, or the object's local space), its width running from
/// <see cref="StartWidth"/> to <see cref="EndWidth"/> and its colour along <see cref="ColorGradient"/>, both by the
/// fraction of length travelled. Corners are mitred, or rounded with <see cref="NumCornerVertices"/>; ends are
/// square, or rounded with <see cref="NumCapVertices"/>. The material's main texture (with its offset and scale)
/// is laid along it.
/// </summary>
public sealed class LineRenderer : Renderer
{
    List<Vector3> _positions = new();
    [NotCopied] LineMesh.Scratch? _scratch;

    public bool UseWorldSpace { get; set; } = true;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Gradient ColorGradient { get; set; } = new();
    /// <summary>The mean of the two widths; setting it gives the whole line that width.</summary>
    public float Width
    {
        get => (StartWidth + EndWidth) / 2;
        set { StartWidth = value; EndWidth = value; }
    }
    public int NumCapVertices { get; set; }
    public int NumCornerVertices { get; set; }
    public LineTextureMode TextureMode { get; set; } = LineTextureMode.Stretch;

    public Color StartColor { get => ColorGradient.Evaluate(0); set => ColorGradient = new Gradient(value, EndColor); }
    public Color EndColor { get => ColorGradient.Evaluate(1); set => ColorGradient = new Gradient(StartColor, value); }

    /// <summary>How many points the line has; growing it adds points at the origin, shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            value = Math.Max(0, value);
            if (value < _positions.Count) _positions.RemoveRange(value, _positions.Count - value);
            while (_positions.Count < value) _positions.Add(Vector3.Zero);
        }
    }

    public IReadOnlyList<Vector3> Positions => _positions;

    public Vector3 GetPosition(int index) => _positions[index];

    /// <summary>Moves one point; an index outside the line logs and does nothing.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if (index < 0 || index >= _positions.Count)
        {
            Log.Error($"line '{Name}': point {index} is outside its {_positions.Count} points");
            return;
        }
        _positions[index] = position;
    }

    /// <summary>Replaces all points (the count becomes the number given).</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        foreach (var p in positions) _positions.Add(p);
    }

    public void SetPositions(IEnumerable<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    /// <summary>The points in world space.</summary>
    public Vector3[] WorldPositions()
    {
        var result = new Vector3[_positions.Count];
        WorldPositions(result);
        return result;
    }

    void WorldPositions(Span<Vector3> into)
    {
        for (var i = 0; i < into.Length; i++) into[i] = UseWorldSpace ? _positions[i] : Transform.TransformPoint(_positions[i]);
    }

    /// <summary>A world-space line sorts by its first point.</summary>
    public override Vector3 SortPosition => UseWorldSpace && _positions.Count > 0 ? _positions[0] : Transform.Position;

    public override Rect WorldBounds
    {
        get
        {
            if (_positions.Count == 0) { var o = Transform.Position; return new Rect(o.X, o.Y, 0, 0); }
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            for (var i = 0; i < _positions.Count; i++)
            {
                var p = UseWorldSpace ? _positions[i] : Transform.TransformPoint(_positions[i]);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            var h = MathF.Max(StartWidth, EndWidth) / 2;
            return Rect.MinMax(min.X - h, min.Y - h, max.X + h, max.Y + h);
        }
    }

    /// <summary>The triangles that draw the line, in world space, three vertices each (texture coordinates before the material's offset and scale).</summary>
    public void BuildMesh(List<MeshVertex> into)
    {
        into.Clear();
        var scratch = _scratch ??= new LineMesh.Scratch();
        var n = _positions.Count;
        scratch.Fit(n);
        var points = scratch.Points.AsSpan(0, n);
        WorldPositions(points);
        LineMesh.Build(points, this, scratch, into);
    }
}
