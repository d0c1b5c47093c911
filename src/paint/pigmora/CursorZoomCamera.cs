/*
 * Each frame eases this object's X and Y toward a target computed from the cursor, leaving Z
 * alone. The cursor and both cameras are looked up by name once at start, and while one is missing
 * the object stays put.
 */
using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>Makes its object follow the "Cursor" object as the "MiddleCamera" sees it, rescaled between that camera and the "MainCamera".</summary>
public sealed class CursorZoomCamera : Component
{
    public Transform? cursor;
    public float speed = 10f;
    public Vector3 tempVector;
    public Vector2 newPosition;
    public Camera? middleCam, mainCam;

    protected override void OnStart()
    {
        cursor = Objects.Find("Cursor")?.Transform;
        middleCam = Objects.Find("MiddleCamera")?.GetComponent<Camera>();
        mainCam = Objects.Find("MainCamera")?.GetComponent<Camera>();
    }

    protected override void OnFrame()
    {
        if (cursor == null || middleCam == null || mainCam == null) return;
        // With sizes 2.5 and 5 the ratio is 0.5, so a cursor at X 4 and a middle camera at X 1
        // give a target X of 3.
        var ratio = middleCam.OrthographicSize / mainCam.OrthographicSize;
        var m = middleCam.Transform.Position;
        newPosition = new Vector2(cursor.Position.X * ratio + m.X, cursor.Position.Y * ratio + m.Y);
        tempVector = Transform.Position;
        tempVector.X = GetValue(tempVector.X, newPosition.X);
        tempVector.Y = GetValue(tempVector.Y, newPosition.Y);
        Transform.Position = tempVector;
    }

    /// <summary>
    /// The clamp prevents overshoot on long frames: speed 10 over 0.2 s gives 2, cut to 1, which
    /// lands on the target.
    /// </summary>
    public float GetValue(float currentValue, float targetValue) =>
        currentValue + (targetValue - currentValue) * Math.Clamp(speed * Time.Delta, 0f, 1f);
}
