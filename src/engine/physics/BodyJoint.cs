using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Vromble.Engine;

/// <summary>A motor's target speed in degrees per second and the most torque it may use to get there.</summary>
public readonly record struct JointMotor(float Speed, float MaxTorque);

/// <summary>An angle range in degrees.</summary>
public readonly record struct JointLimits(float Min, float Max);

/// <summary>
/// Joins the body on this object to <see cref="ConnectedBody"/> (or to a fixed point in the world when there is none).
/// Anchors are in each object's local units; with <see cref="AutoConnectedAnchor"/> the connected anchor is taken
/// where this anchor lies when the joint is made. The joint is made once both bodies are in the world.
/// </summary>
public abstract class BodyJoint : Component
{
    Body? _connectedBody;
    Vector2 _anchor;
    Vector2 _connectedAnchor;
    bool _autoConnectedAnchor = true;
    bool _enableCollision;
    bool _made;   // made once (or complained once about a missing body)

    [NotCopied] internal AJoint? NativeJoint;
    [NotCopied] PhysicsWorld? _world;

    public Body? ConnectedBody { get => _connectedBody; set { if (_connectedBody == value) return; _connectedBody = value; Remake(); } }
    public Vector2 Anchor { get => _anchor; set { _anchor = value; Remake(); } }
    /// <summary>Where the joint holds the connected body, in its local units (world units without a connected body).</summary>
    public Vector2 ConnectedAnchor { get => _connectedAnchor; set { _connectedAnchor = value; _autoConnectedAnchor = false; Remake(); } }
    public bool AutoConnectedAnchor { get => _autoConnectedAnchor; set { _autoConnectedAnchor = value; Remake(); } }
    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool EnableCollision { get => _enableCollision; set { _enableCollision = value; if (NativeJoint != null) NativeJoint.CollideConnected = value; } }

    /// <summary>The body this joint belongs to: the one on its own object.</summary>
    public Body? Body => GetComponent<Body>();

    protected internal override void OnWake() => (_world = Host.GetSystem<PhysicsWorld>()).AddJoint(this);
    protected internal override void OnEnable() { if (NativeJoint != null) NativeJoint.Enabled = true; }
    protected internal override void OnDisable() { if (NativeJoint != null) NativeJoint.Enabled = false; }
    protected internal override void OnDestroyed() => _world?.RemoveJoint(this);
    protected internal override void OnCloned(Component source) => _made = false;

    /// <summary>Makes the library joint when both bodies are in the world and it does not exist yet (or joins old ones).</summary>
    internal void EnsureNative(PhysicsWorld world)
    {
        var own = Body;
        var a = own?.Native;
        var connected = _connectedBody;
        var b = connected == null ? world.Ground : connected.IsDestroyed ? null : connected.Native;
        if (a == null || b == null)
        {
            if (own == null && !_made) { _made = true; Log.Error($"{GetType().Name} on '{GameObject.Name}' needs a Body on the same object"); }
            RemoveNative(world.Native);
            return;
        }
        if (NativeJoint is { World: not null } j && j.BodyA == a && j.BodyB == b) return;
        RemoveNative(world.Native);

        var anchor3 = Transform.TransformPoint(new Vector3(_anchor, 0));
        var worldAnchor = new Vector2(anchor3.X, anchor3.Y);
        Vector2 connectedWorld;
        if (_autoConnectedAnchor)
        {
            connectedWorld = worldAnchor;
            var local = connected == null ? new Vector3(worldAnchor, 0) : connected.Transform.InverseTransformPoint(new Vector3(worldAnchor, 0));
            _connectedAnchor = new Vector2(local.X, local.Y);
        }
        else
        {
            var p = connected == null ? new Vector3(_connectedAnchor, 0) : connected.Transform.TransformPoint(new Vector3(_connectedAnchor, 0));
            connectedWorld = new Vector2(p.X, p.Y);
        }
        NativeJoint = Create(a, b, worldAnchor.ToA(), connectedWorld.ToA());
        _made = true;
        NativeJoint.CollideConnected = _enableCollision;
        NativeJoint.Enabled = IsActiveAndEnabled;
        NativeJoint.Tag = this;
        world.Native.Add(NativeJoint);
    }

    internal void RemoveNative(AWorld world)
    {
        if (NativeJoint?.World != null) world.Remove(NativeJoint);
        NativeJoint = null;
    }

    /// <summary>The library joint between the two bodies, with both anchors given in world coordinates.</summary>
    private protected abstract AJoint Create(ABody a, ABody b, AVector2 anchorA, AVector2 anchorB);

    /// <summary>Throws the library joint away so it is made again with the new settings.</summary>
    private protected void Remake()
    {
        if (_world == null) return;
        RemoveNative(_world.Native);
        _world.MarkJointsDirty();
    }
}
