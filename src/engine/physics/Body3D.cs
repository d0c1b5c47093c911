using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// A small 3D body: a point with mass that moves its object by its velocity each physics step, under gravity (when
/// <see cref="UseGravity"/>), forces and drag. It turns only when its transform is turned; relative forces follow
/// that rotation. It collides with nothing; a <see cref="TriggerBox3D"/> reports it coming in.
/// </summary>
public sealed class Body3D : Component
{
    public float Mass = 1f;
    /// <summary>Linear damping: the larger, the faster the body slows down on its own.</summary>
    public float Drag;
    public bool UseGravity = true;
    /// <summary>The body's size for trigger boxes (0: a point).</summary>
    public float Radius;
    public Vector3 Velocity;

    internal Vector3 PendingForce;
    [NotCopied] PhysicsWorld? _world;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Force) PendingForce += force;
        else Velocity += force / MathF.Max(Mass, 1e-4f);
    }

    /// <summary>A force in the object's own axes.</summary>
    public void AddRelativeForce(Vector3 localForce, ForceMode mode = ForceMode.Force) => AddForce(Transform.TransformDirection(localForce), mode);

    protected internal override void OnEnable() => (_world = Host.GetSystem<PhysicsWorld>()).Points3D.Add(this);
    protected internal override void OnDisable() => _world?.Points3D.Remove(this);
    protected internal override void OnCloned(Component source) => PendingForce = Vector3.Zero;

    internal void Step(float dt, Vector3 gravity)
    {
        var accel = PendingForce / MathF.Max(Mass, 1e-4f) + (UseGravity ? gravity : Vector3.Zero);
        PendingForce = Vector3.Zero;
        Velocity = (Velocity + accel * dt) / (1f + MathF.Max(Drag, 0f) * dt);
        if (Velocity != Vector3.Zero) Transform.Position += Velocity * dt;
    }
}
