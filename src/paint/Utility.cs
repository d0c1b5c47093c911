using System.Numerics;
using Vromble.Engine;

/// <summary>
/// The texture painters' one way to read touch input: a single finger (the mouse is finger 0 on the desktop), its
/// world position through the main camera and its phase. While a dialog is open (<see cref="AppController.isDialogue"/>)
/// every test reports no touch.
/// </summary>
public static class Utility
{
    /// <summary>The last result of <see cref="isClicked_2D"/> or <see cref="isClickedUp_2D"/>.</summary>
    public static bool status;
    /// <summary>The last phase read by <see cref="getTouched_Phase2D"/>.</summary>
    public static TouchPhase touchPhase = TouchPhase.Began;
    /// <summary>The last world position <see cref="getPositionVector2"/> gave.</summary>
    public static Vector2 vector2D_getPositonVector2;
    public static Vector2 vector2D_getDeltaPositonVector2;

    static bool SingleTouch => Input.TouchCount == 1;

    /// <summary>Exactly one finger down and no dialog open.</summary>
    public static bool isTouched() => SingleTouch && !AppController.isDialogue;

    /// <summary>Exactly one finger, just put down, and no dialog open.</summary>
    public static bool isTouchedDown() => SingleTouch && Input.GetTouch(0).Phase == TouchPhase.Began && !AppController.isDialogue;

    /// <summary>The single finger's world position (kept for next time); otherwise the one kept last time.</summary>
    public static Vector2 getPositionVector2()
    {
        if (isTouched() && Camera.Main is { } cam)
        {
            var w = cam.ScreenToWorld(new Vector3(Input.GetTouch(0).Position, 0));
            vector2D_getPositonVector2 = new Vector2(w.X, w.Y);
        }
        return vector2D_getPositonVector2;
    }

    /// <summary>The phase of the given finger; the finger must exist (test <see cref="isTouched"/> first).</summary>
    public static TouchPhase getTouched_Phase2D(int touchedIndex)
    {
        touchPhase = Input.GetTouch(touchedIndex).Phase;
        return touchPhase;
    }

    /// <summary>The single finger's screen position; with <paramref name="isDown"/> false only on the frame it went down.</summary>
    public static Vector3 getPositionVector3(bool isDown)
    {
        if (!SingleTouch) return Vector3.Zero;
        var touch = Input.GetTouch(0);
        if (isDown || (touch.Phase == TouchPhase.Began && !AppController.isDialogue)) return new Vector3(touch.Position, 0);
        return Vector3.Zero;
    }

    public static Vector2 getDeltaPositionVector2() => vector2D_getDeltaPositonVector2;

    /// <summary>Whether a single finger just went down on the given collider.</summary>
    public static bool isClicked_2D(Collider collider2D) => ClickedIn(collider2D, TouchPhase.Began);

    /// <summary>Whether a single finger just came up over the given collider.</summary>
    public static bool isClickedUp_2D(Collider collider2D) => ClickedIn(collider2D, TouchPhase.Ended);

    static bool ClickedIn(Collider collider2D, TouchPhase phase)
    {
        status = false;
        if (SingleTouch && Input.GetTouch(0).Phase == phase && !AppController.isDialogue && Camera.Main is { } cam)
        {
            var w = cam.ScreenToWorld(new Vector3(Input.MousePosition, 0));
            status = Physics2D.OverlapPoint(new Vector2(w.X, w.Y)) == collider2D;
        }
        return status;
    }

    /// <summary>The first collider on the given layers overlapping the box of <paramref name="pCollider2D"/>'s bounds around its object.</summary>
    public static Collider? getCollider2DFromOverlapArea(Collider pCollider2D, int layerToDetect)
    {
        var p = pCollider2D.Transform.Position;
        var bounds = pCollider2D.Bounds;
        return Physics2D.OverlapBox(new Vector2(p.X, p.Y), new Vector2(bounds.Width, bounds.Height), 0, layerToDetect);
    }

    public static void SoundPollInitCall() { }
}
