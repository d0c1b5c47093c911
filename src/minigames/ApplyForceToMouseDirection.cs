using System.Numerics;
using Vromble.Engine;

/// <summary>
/// Rocks the wash's car: while the finger is held on empty screen, or scrubs the car with the sponge, the car gets a
/// push of the same size each frame in the direction the finger moves. Also the wash's back button.
/// </summary>
public sealed class ApplyForceToMouseDirection : Component
{
    public float forceMultiplier = 10f;
    /// <summary>The copy's body, set by the wash's controller.</summary>
    public Body? rbCar;
    /// <summary>Where the finger was last frame, in world units.</summary>
    public Vector2 previousMousePosition;

    protected override void OnFrame()
    {
        if (!Input.GetMouseButton(0)) return;
        if (DragCarWash.isdragging != DragCarWash.collidin) return;
        if (!rbCar.IsAlive() || Camera.Main is not { } camera) return;
        var w = camera.ScreenToWorld(new Vector3(Input.MousePosition, 0f));
        var at = new Vector2(w.X, w.Y);
        var d = at - previousMousePosition;
        var length = d.Length();
        d = length > 0.00001f ? d / length : Vector2.Zero;
        rbCar!.AddForce(d * forceMultiplier, ForceMode.Impulse);
        previousMousePosition = at;
    }

    /// <summary>The wash's back button: straight back to the track.</summary>
    public void BackToGamePlay() => ServiceExit.BackToTrack();
}
