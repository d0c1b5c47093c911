using System.Numerics;

namespace Vromble.Engine;

/// <summary>Called on the trigger box's object and on the body's object when a <see cref="Body3D"/> comes into a <see cref="TriggerBox3D"/>.</summary>
public interface ITriggerEnter3D { void OnTriggerEnter3D(GameObject other); }

/// <summary>A box in its object's local units that reports every <see cref="Body3D"/> coming into it, once per entry.</summary>
public sealed class TriggerBox3D : Component
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    [NotCopied] internal HashSet<Body3D>? Inside;
    [NotCopied] PhysicsWorld? _world;

    protected internal override void OnEnable() => (_world = Host.GetSystem<PhysicsWorld>()).Points3D.Add(this);
    protected internal override void OnDisable() { _world?.Points3D.Remove(this); Inside = null; }

    internal bool Contains(Body3D body)
    {
        var p = body.Transform.Position;
        var local = Transform.InverseTransformPoint(p) - Center;
        var half = Vector3.Abs(Size) / 2;
        var nearest = Vector3.Clamp(local, -half, half) + Center;
        return Vector3.Distance(Transform.TransformPoint(nearest), p) <= MathF.Max(body.Radius, 1e-5f);
    }
}
