using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// One stroke of the paint screen: it keeps the points it is fed (skipping those closer than
/// <see cref="offsetBetweenPoints"/> to the last one, once two exist), redraws itself as a smoothed curve after every
/// accepted point, and can shed drips that run slowly down like wet paint. A new point changes only the last two
/// segments of the curve, so only those are sampled again and only their vertices rewritten.
/// </summary>
public sealed class Line : Component
{
    const float DripInterval = 0.15f;
    const float SmoothingScale = 0.3f;

    public Material? material;
    public Gradient color = new();
    public LineRenderer? lineRenderer;
    /// <summary>Template of a drip: a <see cref="PaintLine"/> and a line renderer.</summary>
    public GameObject? paintLinePrefab;
    public float startWidth = 0.2f, endWidth = 0.2f;
    public float offsetBetweenPoints = 0.05f;
    public float pointZPosition;
    /// <summary>Sorting order handed to drips.</summary>
    public int sortingOrder;
    public bool useBezier = true;
    public bool createPaintLines;
    public List<Vector3> points = new();
    /// <summary>Game time of the last drip.</summary>
    public float previousTime;

    static GameManager? _gameManager;
    public static GameManager? gameManager { get => _gameManager.OrNull(); set => _gameManager = value; }
    /// <summary>The last smoothed point list of any stroke.</summary>
    public static List<Vector3>? bezierDrawingPoints;

    readonly List<Vector3> _drawn = new();
    /// <summary>Where each segment's points begin in <see cref="_drawn"/>.</summary>
    readonly List<int> _segmentStart = new();

    protected override void OnWake()
    {
        gameManager ??= GameManager.PaintMInstance;
        previousTime = Time.Now;
        Init();
    }

    public void Init()
    {
        material ??= new Material("Sprites/Default");
        points = new List<Vector3>();
        lineRenderer = GetComponent<LineRenderer>();
        RectTransform.Of(GameObject).AnchoredPosition3D = Vector3.Zero;
        if (lineRenderer == null) return;
        lineRenderer.SharedMaterial = material;
        lineRenderer.StartWidth = startWidth;
        lineRenderer.EndWidth = endWidth;
    }

    public void AddPoint(Vector3 point)
    {
        if (lineRenderer == null) return;
        point.Z = pointZPosition;
        if (points.Count >= 2 && Vector3.Distance(point, points[^1]) < offsetBetweenPoints) return;
        points.Add(point);
        if (createPaintLines && Time.Now - previousTime >= DripInterval)
        {
            previousTime = Time.Now;
            CreatePaintLine(point);
        }
        if (useBezier) BezierInterpolate();
        else
        {
            lineRenderer.PositionCount = points.Count;
            lineRenderer.SetPosition(points.Count - 1, point);
        }
    }

    /// <summary>Samples again the segments the newest point changed (its own and the one before) and rewrites their vertices.</summary>
    public void BezierInterpolate()
    {
        var n = points.Count;
        var first = Math.Max(0, n - 3);
        if (n < 2) first = 0;
        var keep = first < _segmentStart.Count ? _segmentStart[first] : _drawn.Count;
        _drawn.RemoveRange(keep, _drawn.Count - keep);
        _segmentStart.RemoveRange(first, _segmentStart.Count - first);
        if (n >= 2)
        {
            // The last four points fix the control points of the last two segments exactly as the whole list would.
            var windowStart = Math.Max(0, first - 1);
            var path = new BezierPath();
            path.Interpolate(points.GetRange(windowStart, n - windowStart), SmoothingScale);
            for (var c = first; c < n - 1; c++)
            {
                var segment = path.FindDrawingPoints(c - windowStart);
                if (c != 0) segment.RemoveAt(0);
                _segmentStart.Add(_drawn.Count);
                _drawn.AddRange(segment);
            }
        }
        bezierDrawingPoints = _drawn;
        if (lineRenderer == null) return;
        lineRenderer.PositionCount = _drawn.Count;
        for (var i = keep; i < _drawn.Count; i++) lineRenderer.SetPosition(i, _drawn[i]);
    }

    public void CreatePaintLine(Vector3 point)
    {
        if (paintLinePrefab == null) return;
        var copy = Objects.Clone(paintLinePrefab, Vector3.Zero, Quaternion.Identity);
        copy.Name = "PaintLine";
        copy.Transform.SetParent(Transform, true);
        RectTransform.Of(copy).AnchoredPosition3D = Vector3.Zero;
        if (copy.GetComponent<PaintLine>() is not { } drip) return;
        if (drip.GetLineRenderer() is { } r)
        {
            if (material != null) r.SharedMaterial = material;
            r.ColorGradient = color;
            r.SortingOrder = sortingOrder;
            if (gameManager?.currentTool is { roundedEdges: false }) r.NumCapVertices = 0;
        }
        var fall = Platform.RandomRange(0.2f, 1.3f);
        var width = Platform.RandomRange(0.2f * startWidth, 0.7f * startWidth);
        var target = Platform.RandomRange(0.1f * startWidth, 0.4f * startWidth);
        var speed = Platform.RandomRange(0.1f, 6f);
        drip.startWidth = drip.endWidth = width;
        drip.targetWidth = target;
        drip.widthLerpSpeed = drip.moveLerpSpeed = speed;
        drip.firstPoint = drip.secondPoint = point;
        drip.targetPoint = point with { Y = point.Y - fall };
        drip.Begin();
    }

    public void SetMaterial(Material newMaterial)
    {
        material = newMaterial;
        if (lineRenderer != null) lineRenderer.SharedMaterial = newMaterial;
    }

    public void SetWidth(float start, float end)
    {
        if (lineRenderer != null)
        {
            lineRenderer.StartWidth = start;
            lineRenderer.EndWidth = end;
        }
        startWidth = start;
        endWidth = end;
    }

    public void SetColor(Gradient gradient)
    {
        if (lineRenderer != null) lineRenderer.ColorGradient = gradient;
        color = gradient;
    }

    public void SetSortingOrder(int order)
    {
        if (lineRenderer != null) lineRenderer.SortingOrder = order;
        sortingOrder = order;
    }

    public int GetPointsCount() => points.Count;

    public void RunMaterialAnimation() { }
}
