using System.Numerics;

/// <summary>
/// A chain of cubic Bézier segments through a list of points, sampled densely where it bends and sparsely where it
/// runs straight. Segment i uses control points 3i to 3i + 3; neighbouring segments share their end point.
/// </summary>
public sealed class BezierPath
{
    public const int SEGMENTS_PER_CURVE = 10;
    /// <summary>Squared distance below which the subdivision stops.</summary>
    public const float MINIMUM_SQR_DISTANCE = 0.01f;
    /// <summary>Cosine at a midpoint above which the subdivision goes on (the curve still bends by more than about 8°).</summary>
    public const float DIVISION_THRESHOLD = -0.99f;

    const float Tiny = 0.00001f;

    public List<Vector3> controlPoints = new();
    public int curveCount;

    /// <summary>Control points through <paramref name="segmentPoints"/>, with handles <paramref name="scale"/> of the way to each neighbour.</summary>
    public void Interpolate(List<Vector3> segmentPoints, float scale)
    {
        controlPoints.Clear();
        var n = segmentPoints.Count;
        if (n < 2) return;
        for (var i = 0; i < n; i++)
        {
            var p = segmentPoints[i];
            if (i == 0)
            {
                controlPoints.Add(p);
                controlPoints.Add(p + scale * (segmentPoints[1] - p));
            }
            else if (i == n - 1)
            {
                controlPoints.Add(p - scale * (p - segmentPoints[i - 1]));
                controlPoints.Add(p);
            }
            else
            {
                var prev = segmentPoints[i - 1];
                var next = segmentPoints[i + 1];
                var t = Unit(next - prev);
                controlPoints.Add(p - scale * (p - prev).Length() * t);
                controlPoints.Add(p);
                controlPoints.Add(p + scale * (next - p).Length() * t);
            }
        }
        curveCount = (controlPoints.Count - 1) / 3;
    }

    /// <summary>Thins the source points to the given spacing, then interpolates the chosen ones.</summary>
    public void SamplePoints(List<Vector3> sourcePoints, float minSqrDistance, float maxSqrDistance, float scale)
    {
        if (sourcePoints.Count < 2) return;
        var stack = new Stack<Vector3>();
        stack.Push(sourcePoints[0]);
        var candidate = sourcePoints[1];
        for (var i = 2; i < sourcePoints.Count; i++)
        {
            var s = sourcePoints[i];
            if (Vector3.DistanceSquared(candidate, s) > minSqrDistance && Vector3.DistanceSquared(stack.Peek(), s) > maxSqrDistance)
                stack.Push(candidate);
            candidate = s;
        }
        var k1 = stack.Pop();
        var k0 = stack.Peek();
        var d = Unit(k0 - candidate);
        k1 += d * (((k1 - k0).Length() - (candidate - k1).Length()) / 2);
        stack.Push(k1);
        stack.Push(candidate);
        Interpolate(stack.ToList(), scale);
    }

    public void SetControlPoints(List<Vector3> newControlPoints)
    {
        controlPoints = new List<Vector3>(newControlPoints);
        curveCount = (controlPoints.Count - 1) / 3;
    }

    public List<Vector3> GetControlPoints() => controlPoints;

    /// <summary>Segment 0 at t = 0, then every segment at ten even steps.</summary>
    public List<Vector3> GetDrawingPoints0()
    {
        var result = new List<Vector3>();
        for (var c = 0; c < curveCount; c++)
        {
            if (c == 0) result.Add(CalculateBezierPoint(c, 0));
            for (var j = 1; j <= SEGMENTS_PER_CURVE; j++) result.Add(CalculateBezierPoint(c, j / (float)SEGMENTS_PER_CURVE));
        }
        return result;
    }

    /// <summary>The same even sampling, walking the control points three at a time.</summary>
    public List<Vector3> GetDrawingPoints1()
    {
        var result = new List<Vector3>();
        for (var i = 0; i + 3 < controlPoints.Count; i += 3)
        {
            var (p0, p1, p2, p3) = (controlPoints[i], controlPoints[i + 1], controlPoints[i + 2], controlPoints[i + 3]);
            if (i == 0) result.Add(CalculateBezierPoint(0, p0, p1, p2, p3));
            for (var j = 1; j <= SEGMENTS_PER_CURVE; j++) result.Add(CalculateBezierPoint(j / (float)SEGMENTS_PER_CURVE, p0, p1, p2, p3));
        }
        return result;
    }

    /// <summary>Every segment sampled adaptively, joined without repeating shared ends.</summary>
    public List<Vector3> GetDrawingPoints2()
    {
        var result = new List<Vector3>();
        for (var c = 0; c < curveCount; c++)
        {
            var points = FindDrawingPoints(c);
            if (c != 0) points.RemoveAt(0);
            result.AddRange(points);
        }
        return result;
    }

    public List<Vector3> FindDrawingPoints(int curveIndex)
    {
        var points = new List<Vector3> { CalculateBezierPoint(curveIndex, 0), CalculateBezierPoint(curveIndex, 1) };
        FindDrawingPoints(curveIndex, 0, 1, points, 1);
        return points;
    }

    /// <summary>Splits (t0, t1) while the curve still bends, inserting midpoints at <paramref name="insertionIndex"/>; returns how many it inserted.</summary>
    public int FindDrawingPoints(int curveIndex, float t0, float t1, List<Vector3> pointList, int insertionIndex)
    {
        var left = CalculateBezierPoint(curveIndex, t0);
        var right = CalculateBezierPoint(curveIndex, t1);
        if (Vector3.DistanceSquared(left, right) < MINIMUM_SQR_DISTANCE) return 0;
        var tMid = (t0 + t1) / 2;
        var mid = CalculateBezierPoint(curveIndex, tMid);
        var a = Unit(left - mid);
        var b = Unit(right - mid);
        if (Vector3.Dot(a, b) > DIVISION_THRESHOLD || MathF.Abs(tMid - 0.5f) < 0.0001f)
        {
            var inserted = FindDrawingPoints(curveIndex, t0, tMid, pointList, insertionIndex);
            pointList.Insert(insertionIndex + inserted, mid);
            inserted += 1 + FindDrawingPoints(curveIndex, tMid, t1, pointList, insertionIndex + inserted + 1);
            return inserted;
        }
        return 0;
    }

    public Vector3 CalculateBezierPoint(int curveIndex, float t)
    {
        var i = curveIndex * 3;
        return CalculateBezierPoint(t, controlPoints[i], controlPoints[i + 1], controlPoints[i + 2], controlPoints[i + 3]);
    }

    public Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    static Vector3 Unit(Vector3 v) => v.Length() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;
}
