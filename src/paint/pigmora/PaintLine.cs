/*
 * Animates one drip by easing the second vertex of a two-point line towards a target while its end
 * narrows. The creator fills in widths, speeds and points, then calls Begin, which writes them to
 * the renderer and lets OnFrame advance them.
 */
using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>A drip of wet paint: a short line whose end runs down from a stroke's point while it thins out.</summary>
public sealed class PaintLine : Component
{
    public LineRenderer? lineRenderer;
    /// <summary>
    /// Holds OnFrame back until Begin has placed both vertices.
    /// </summary>
    public bool isLerping;
    public float startWidth, endWidth;
    public float targetWidth;
    /// <summary>Share of the remaining width change covered per second.</summary>
    public float widthLerpSpeed;
    /// <summary>Share of the remaining way covered per second.</summary>
    public float moveLerpSpeed;
    public Vector3 firstPoint, secondPoint, targetPoint;

    protected override void OnWake() => lineRenderer ??= GetComponent<LineRenderer>();

    public void Begin()
    {
        if (lineRenderer != null)
        {
            lineRenderer.SetPositions([firstPoint, secondPoint]);
            lineRenderer.StartWidth = startWidth;
            lineRenderer.EndWidth = endWidth;
        }
        isLerping = true;
    }

    protected override void OnFrame()
    {
        if (!isLerping || lineRenderer == null) return;
        var dt = Time.SmoothDelta;
        // The share applies to what remains, so the drip slows as it nears the target: speed 6
        // over 0.02 s covers 12%. Clamping stops a long frame from overshooting.
        var a = Mathx.Clamp01(moveLerpSpeed * dt);
        // Depth stays that of secondPoint; the Z of targetPoint is ignored.
        secondPoint = new Vector3(Mathx.Lerp(secondPoint.X, targetPoint.X, a), Mathx.Lerp(secondPoint.Y, targetPoint.Y, a), secondPoint.Z);
        lineRenderer.SetPosition(1, secondPoint);
        var b = Mathx.Clamp01(widthLerpSpeed * dt);
        // Only the end width eases, so the line tapers from an unchanged startWidth.
        endWidth = Mathx.Lerp(endWidth, targetWidth, b);
        lineRenderer.StartWidth = startWidth;
        lineRenderer.EndWidth = endWidth;
    }

    public void SetWidthDetails(float width, float target)
    {
        startWidth = endWidth = width;
        targetWidth = target;
    }

    public void SetPointsDetails(Vector3 first, Vector3 target)
    {
        // Both ends start together, giving the drip no length until OnFrame moves the second.
        firstPoint = secondPoint = first;
        targetPoint = target;
    }

    public void SetMoveLerpSpeed(float speed) => moveLerpSpeed = speed;

    public void SetWidthLerpSpeed(float speed) => widthLerpSpeed = speed;

    public LineRenderer? GetLineRenderer() => lineRenderer;
}
