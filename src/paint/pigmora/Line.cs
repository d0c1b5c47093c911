using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// One stroke of the paint screen: it keeps the points it is fed (skipping those closer than
/// <see cref="offsetBetweenPoints"/> to the last one, once two exist), redraws itself as a smoothed curve after every
/// accepted point, and can shed drips that run slowly down like wet paint.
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
        lineRenderer.PositionCount = points.Count;
        lineRenderer.SetPosition(points.Count - 1, point);
        if (useBezier) BezierInterpolate();
    }

    public void BezierInterpolate()
    {
        var path = new BezierPath();
        path.Interpolate(points, SmoothingScale);
        bezierDrawingPoints = path.GetDrawingPoints2();
        lineRenderer?.SetPositions(bezierDrawingPoints);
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
