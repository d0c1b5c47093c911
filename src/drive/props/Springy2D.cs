using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A loose part on a spring: every physics step its body is pulled towards <see cref="springTarget"/> and damped,
/// and <see cref="GeoParent"/> turns to face it, so the part trails its anchor with a lag and a wobble. The part
/// leaves its parent when the spring starts, so only the spring moves it.
/// </summary>
public sealed class Springy2D : Component
{
    public Transform? springTarget;
    public Transform? springObj;
    /// <summary>Velocity damping factor.</summary>
    public float drag = 2.5f;
    /// <summary>Spring stiffness factor.</summary>
    public float springForce = 80f;
    /// <summary>The visual part turned to face the loose part.</summary>
    public Transform? GeoParent;
    public Body? SpringRB;
    /// <summary>The last anchor-to-part offset, in the anchor's axes.</summary>
    public Vector3 LocalDistance;
    /// <summary>The last velocity of the part, in its own axes.</summary>
    public Vector3 LocalVelocity;

    protected override void OnStart()
    {
        if (springObj == null) return;
        SpringRB = springObj.GameObject.GetComponent<Body>();
        springObj.SetParent(null);
    }

    protected override void OnStep()
    {
        if (SpringRB == null || springObj == null || springTarget == null) return;
        SpringRB.Transform.Rotation = Transform.Rotation;
        LocalDistance = springTarget.InverseTransformDirection(springTarget.Position - springObj.Position);
        SpringRB.AddRelativeForce(new Vector2(LocalDistance.X, LocalDistance.Y) * springForce);
        var v = SpringRB.Velocity;
        LocalVelocity = springObj.InverseTransformDirection(new Vector3(v, 0f));
        SpringRB.AddRelativeForce(new Vector2(-LocalVelocity.X, -LocalVelocity.Y) * drag);
        GeoParent?.LookAt(springObj.Position, Vector3.UnitZ);
    }
}
