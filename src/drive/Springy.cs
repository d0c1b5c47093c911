using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A spring that pulls a loose part (<see cref="springObj"/>, carrying a 3D body) toward an anchor with a lag and a
/// wobble, and turns a visual part (<see cref="GeoParent"/>) to point at it. Decorations use it: the loose part rides
/// on the car and bobs as the car moves. Each step uses only what exists; the loose part goes when this does.
/// </summary>
public sealed class Springy : Component
{
    /// <summary>The anchor the loose part is pulled toward.</summary>
    public Transform? springTarget;
    /// <summary>The loose part; it carries the spring's body.</summary>
    public Transform? springObj;
    /// <summary>Velocity damping.</summary>
    public float drag = 2.5f;
    /// <summary>Spring stiffness.</summary>
    public float springForce = 80f;
    /// <summary>Turned so its up axis points at the loose part.</summary>
    public Transform? GeoParent;
    public Body3D? SpringRB;
    /// <summary>The last anchor-to-part offset, in the anchor's axes.</summary>
    public Vector3 LocalDistance;
    /// <summary>The last velocity of the part, in its own axes.</summary>
    public Vector3 LocalVelocity;

    protected override void OnStart() => SpringRB = springObj?.GameObject.GetComponent<Body3D>();

    protected override void OnStep()
    {
        var body = SpringRB.OrNull();
        var part = springObj?.GameObject.IsDestroyed == false ? springObj : null;
        if (body != null) body.Transform.Rotation = Transform.Rotation;
        if (springTarget != null && !springTarget.GameObject.IsDestroyed && part != null)
            LocalDistance = springTarget.InverseTransformDirection(springTarget.Position - part.Position);
        if (body != null) body.AddRelativeForce(LocalDistance * springForce);
        if (body != null && part != null) LocalVelocity = part.InverseTransformDirection(body.Velocity);
        if (body != null) body.AddRelativeForce(-LocalVelocity * drag);
        if (part != null && GeoParent != null && !GeoParent.GameObject.IsDestroyed) PointAt(GeoParent, part.Position);
    }

    /// <summary>Turns <paramref name="geo"/> in the picture's plane so its up axis points at <paramref name="target"/>.</summary>
    static void PointAt(Transform geo, Vector3 target)
    {
        var d = target - geo.Position;
        if (d.X * d.X + d.Y * d.Y < 1e-10f) return;
        var angle = MathF.Atan2(d.Y, d.X) - MathF.PI / 2f;
        geo.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }

    protected override void OnDestroyed()
    {
        if (springObj != null && !springObj.GameObject.IsDestroyed) Objects.Destroy(springObj.GameObject);
    }
}
