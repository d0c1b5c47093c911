using System.Numerics;
using Vromble.Engine;

/// <summary>
/// Draws a rope as a straight line of points about <see cref="ropeSegLen"/> apart between two end objects, and
/// follows them as they move. The point count is the distance over the segment length, rounded half to even.
/// </summary>
public sealed class RopeBridge : Component
{
    public Transform? StartPoint, EndPoint;
    public LineRenderer? lineRenderer;
    public List<RopeSegment> ropeSegments = new();
    /// <summary>The length of one segment, in world units.</summary>
    public float ropeSegLen = 0.25f;
    /// <summary>The line's width at both ends, in world units.</summary>
    public float lineWidth = 1f;
    Vector3[] _points = [];

    protected override void OnStart()
    {
        lineRenderer = GetComponent<LineRenderer>();
        Fill(PointCount());
    }

    protected override void OnFrame()
    {
        if (lineRenderer == null) return;
        lineRenderer.StartWidth = lineRenderer.EndWidth = lineWidth;
        var n = PointCount();
        Fill(n);
        if (_points.Length < n) _points = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            // A single point sits on the start: there is no second point to share the line with.
            var t = n > 1 ? Math.Clamp(i / (float)(n - 1), 0f, 1f) : 0f;
            var p = Vector2.Lerp(Flat(StartPoint!), Flat(EndPoint!), t);
            _points[i] = new Vector3(p, 0f);
            ropeSegments[i] = new RopeSegment(p, p);
        }
        lineRenderer.PositionCount = n;
        lineRenderer.SetPositions(new ReadOnlySpan<Vector3>(_points, 0, n));
    }

    /// <summary>How many points the rope has now; none without both ends.</summary>
    int PointCount()
    {
        if (StartPoint == null || EndPoint == null || ropeSegLen <= 0f) return 0;
        var n = Math.Round(Vector3.Distance(StartPoint.Position, EndPoint.Position) / ropeSegLen, MidpointRounding.ToEven);
        return n > 100_000 ? 100_000 : (int)n;
    }

    void Fill(int n)
    {
        while (ropeSegments.Count < n) ropeSegments.Add(new RopeSegment(Vector2.Zero, Vector2.Zero));
        while (ropeSegments.Count > n) ropeSegments.RemoveAt(ropeSegments.Count - 1);
    }

    static Vector2 Flat(Transform t) => new(t.Position.X, t.Position.Y);
}
