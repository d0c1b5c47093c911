using System.Numerics;
using Vromble.Engine;

namespace CarGame_Varn;

/// <summary>
/// Lets a finger drag its object about and flick it on release: the whole drag, in screen pixels, becomes an
/// impulse of 0.005 a pixel on the object's body.
/// </summary>
public sealed class ObjectDragger : Component, IPointerDown, IDrag, IPointerUp
{
    const float FlickPerPixel = 0.005f;

    /// <summary>The object's screen position at the touch; its z is the depth the finger works at.</summary>
    public Vector3 screenPoint;
    /// <summary>The pointer in screen pixels at the touch.</summary>
    public Vector3 startDragPosition;
    public bool isDragging;
    public Body? rb;
    /// <summary>Object position minus the finger's world position.</summary>
    public Vector3 offset;

    protected override void OnStart() => rb = GetComponent<Body>();

    public void OnPointerDown(PointerEvent e)
    {
        if (Camera.Main is not { } cam) return;
        isDragging = true;
        screenPoint = cam.WorldToScreen(Transform.Position);
        startDragPosition = new Vector3(e.Position, 0f);
        offset = Transform.Position - Finger(cam, e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isDragging || Camera.Main is not { } cam) return;
        Transform.Position = Finger(cam, e.Position) + offset;
        offset = Transform.Position - Finger(cam, e.Position);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!isDragging) return;
        isDragging = false;
        var flick = (e.Position - new Vector2(startDragPosition.X, startDragPosition.Y)) * FlickPerPixel;
        rb?.AddForce(flick, ForceMode.Impulse);
    }

    Vector3 Finger(Camera cam, Vector2 pointer) => cam.ScreenToWorld(new Vector3(pointer, screenPoint.Z));
}
