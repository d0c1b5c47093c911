using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A loop ring's state. Its path is built from pieces switched on and off by its trigger zones as the car passes:
/// the entry ramp up into the loop, the exit ramp down out of it, swapped at the top; while the car is in the loop
/// a steady force along the ring's down direction acts on it.
/// </summary>
public sealed class Controller_Ring : Component
{
    public float centrifugalForce = 100f;
    /// <summary>The main camera (with the follow camera on it).</summary>
    public Camera? camera;
    public Collider? start_Col, mid_Col, end_Col;
    public Collider? startRamp, endRamp;
    /// <summary>The ring has been passed (or starts as passed): the top zone restores the entry side.</summary>
    public bool isReverse;
    /// <summary>The car body the force acts on.</summary>
    public Body? rb;
    public bool isApplyingForce;

    protected override void OnStart() => camera = Camera.Main;

    public void ApplyCentrifugalForce()
    {
        if (!isApplyingForce || !rb.IsAlive()) return;
        var up = Transform.Up;
        rb!.AddForce(-new Vector2(up.X, up.Y) * centrifugalForce);
    }

    /// <summary>Switches a path piece or zone on or off; a missing one is skipped.</summary>
    public static void Switch(Collider? piece, bool on)
    {
        if (piece.IsAlive()) piece!.Enabled = on;
    }
}
