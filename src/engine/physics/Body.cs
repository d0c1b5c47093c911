using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Vromble.Engine;

public enum BodyKind { Dynamic, Kinematic, Static }

/// <summary>Force: spread over the next physics step. Impulse: a change of momentum at once.</summary>
public enum ForceMode { Force, Impulse }

/// <summary>
/// A 2D rigid body. The colliders on its object and below it (down to the next body) are its shape. Dynamic bodies
/// move under gravity, forces and contacts and write their transform after each step; kinematic bodies move by their
/// velocity only; static ones stand still. Writing the transform (or one above it) moves the body there at once.
/// Angles are degrees and angular speeds degrees per second. Forces added between steps act on the next step.
/// </summary>
public sealed class Body : Component
{
    BodyKind _kind;
    bool _simulated = true;
    float _mass = 1f;
    Vector2? _centerOfMass;
    float _gravityScale = 1f;
    float _drag;
    float _angularDrag = 0.05f;
    bool _freezeRotation;
    bool _continuous;
    PhysicsMaterial? _material;

    [NotCopied] internal ABody? Native;
    [NotCopied] internal PhysicsWorld? World;
    internal Vector2 PendingForce, PendingImpulse;
    internal float PendingTorque, PendingAngularImpulse;
    internal bool Dirty, MassDirty;
    /// <summary>The pose last written to or read from the transform, to skip writes that change nothing.</summary>
    internal Vector2 SyncedPosition;
    internal float SyncedAngle;

    public BodyKind Kind
    {
        get => _kind;
        set
        {
            if (_kind == value) return;
            _kind = value;
            if (Native == null) return;
            Native.BodyType = ToNative(value);
            MassDirty = true;
            World!.MarkMassDirty(this);
        }
    }

    /// <summary>Whether the body takes part in the simulation at all (off: no motion, no contacts, no queries).</summary>
    public bool Simulated { get => _simulated; set { if (_simulated == value) return; _simulated = value; RefreshEnabled(); } }

    public float Mass
    {
        get => _mass;
        set { _mass = MathF.Max(value, 1e-4f); MarkMass(); }
    }

    /// <summary>Centre of mass in local units; until it is set, the centre of the body's solid shapes.</summary>
    public Vector2 CenterOfMass
    {
        get { World?.Sync(); return Native != null && _kind == BodyKind.Dynamic ? Native.LocalCenter.ToN() : _centerOfMass ?? Vector2.Zero; }
        set { _centerOfMass = value; MarkMass(); }
    }

    public Vector2 WorldCenterOfMass { get { World?.Sync(); return Native?.WorldCenter.ToN() ?? Position; } }

    public float GravityScale { get => _gravityScale; set => _gravityScale = value; }
    /// <summary>Linear damping: the larger, the faster the body slows down on its own.</summary>
    public float Drag { get => _drag; set { _drag = MathF.Max(0, value); if (Native != null) Native.LinearDamping = _drag; } }
    public float AngularDrag { get => _angularDrag; set { _angularDrag = MathF.Max(0, value); if (Native != null) Native.AngularDamping = _angularDrag; } }
    public bool FreezeRotation { get => _freezeRotation; set { if (_freezeRotation == value) return; _freezeRotation = value; if (Native != null) Native.FixedRotation = value; MarkMass(); } }
    /// <summary>Continuous collision detection: fast bodies do not pass through thin ground.</summary>
    public bool Continuous { get => _continuous; set { _continuous = value; if (Native != null) Native.IsBullet = value; } }
    /// <summary>The surface of this body's colliders that have no material of their own.</summary>
    public PhysicsMaterial? Material { get => _material; set { _material = value; World?.RebuildOwnedBy(this); } }

    public Vector2 Velocity
    {
        get => Native?.LinearVelocity.ToN() ?? Vector2.Zero;
        set { if (Native != null && _kind != BodyKind.Static) { Native.LinearVelocity = value.ToA(); if (value != Vector2.Zero) Native.Awake = true; } }
    }

    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => Native == null ? 0 : Conv.Deg(Native.AngularVelocity);
        set { if (Native != null && _kind != BodyKind.Static) { Native.AngularVelocity = Conv.Rad(value); if (value != 0) Native.Awake = true; } }
    }

    /// <summary>Where the body is in the world (its object's x, y).</summary>
    public Vector2 Position { get { World?.Sync(); return Native?.Position.ToN() ?? Conv.FrameOf(Transform).Position; } }
    /// <summary>The body's angle in degrees, counter-clockwise.</summary>
    public float Rotation { get { World?.Sync(); return Conv.Deg(Native?.Rotation ?? Conv.FrameOf(Transform).Angle); } }

    public bool IsSleeping => Native != null && !Native.Awake;
    public void WakeUp() { if (Native != null) Native.Awake = true; }
    public void Sleep() { if (Native != null) Native.Awake = false; }

    /// <summary>A force (or impulse) in world axes through the centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Force) PendingForce += force;
        else if (Native != null && _kind == BodyKind.Dynamic)
        {
            if (MassDirty) ApplyMass();   // a body just made dynamic again has the library's own mass until then
            Native.ApplyLinearImpulse(force.ToA(), Native.WorldCenter);
        }
        else PendingImpulse += force;
    }

    /// <summary>A force (or impulse) in the body's own axes through the centre of mass.</summary>
    public void AddRelativeForce(Vector2 localForce, ForceMode mode = ForceMode.Force) =>
        AddForce(Conv.Rotate(localForce, Conv.Rad(Rotation)), mode);

    /// <summary>A force (or impulse) in world axes at a world point: off the centre of mass it also turns the body.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode mode = ForceMode.Force)
    {
        var arm = worldPoint - WorldCenterOfMass;
        var torque = arm.X * force.Y - arm.Y * force.X;
        AddForce(force, mode);
        AddTorque(torque, mode);
    }

    /// <summary>A torque (or angular impulse) about the centre of mass, counter-clockwise positive, in newton metres.</summary>
    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Force) PendingTorque += torque;
        else if (Native != null && _kind == BodyKind.Dynamic)
        {
            if (MassDirty) ApplyMass();
            Native.ApplyAngularImpulse(torque);
        }
        else PendingAngularImpulse += torque;
    }

    protected internal override void OnWake() => (World = Host.GetSystem<PhysicsWorld>()).AddBody(this);
    protected internal override void OnEnable() => RefreshEnabled();
    protected internal override void OnDisable() => RefreshEnabled();
    protected internal override void OnDestroyed() => World?.RemoveBody(this);

    protected internal override void OnCloned(Component source)
    {
        PendingForce = PendingImpulse = Vector2.Zero;
        PendingTorque = PendingAngularImpulse = 0;
        Dirty = MassDirty = false;
        SyncedPosition = Vector2.Zero;
        SyncedAngle = 0;
    }

    internal void OnTransformMoved(Transform _)
    {
        if (World!.WritingBack != this) World.MarkDirty(this);
    }

    /// <summary>Makes the library body at the transform's pose with this component's settings.</summary>
    internal void CreateNative(nkast.Aether.Physics2D.Dynamics.World world)
    {
        var (p, a) = Conv.FrameOf(Transform);
        Native = world.CreateBody(p.ToA(), a, ToNative(_kind));
        Native.Tag = this;
        Native.LinearDamping = _drag;
        Native.AngularDamping = _angularDrag;
        Native.FixedRotation = _freezeRotation;
        Native.IsBullet = _continuous;
        Native.IgnoreGravity = true;   // gravity is applied by the world, scaled per body
        SyncedPosition = p;
        SyncedAngle = a;
        RefreshEnabled();
    }

    internal void RefreshEnabled()
    {
        if (Native == null) return;
        var on = _simulated && IsActiveAndEnabled;
        if (Native.Enabled == on) return;
        Native.Enabled = on;
        if (on) World!.MarkDirty(this);
    }

    /// <summary>Sets the library body's mass from <see cref="Mass"/>, keeping the spread of its solid shapes.</summary>
    internal void ApplyMass()
    {
        MassDirty = false;
        if (Native == null || Native.BodyType != ABodyType.Dynamic) return;
        Native.ResetMassData();
        var shapeMass = Native.Mass;
        var shapeCenter = Native.LocalCenter;
        var shapeInertia = Native.Inertia - shapeMass * shapeCenter.LengthSquared();
        var center = _centerOfMass?.ToA() ?? shapeCenter;
        Native.Mass = _mass;
        Native.LocalCenter = center;
        if (_freezeRotation) return;
        var inertia = shapeMass > 0 && shapeInertia > 0 ? shapeInertia * _mass / shapeMass : _mass * 0.1f;
        Native.Inertia = inertia + _mass * center.LengthSquared();
    }

    /// <summary>Hands the forces gathered since the last step to the library body.</summary>
    internal void ApplyPending(nkast.Aether.Physics2D.Common.Vector2 gravity)
    {
        if (Native == null) return;
        if (Native.BodyType != ABodyType.Dynamic || !Native.Enabled)
        {
            // Only a simulated dynamic body can be pushed; what was given to another is dropped.
            PendingForce = PendingImpulse = Vector2.Zero;
            PendingTorque = PendingAngularImpulse = 0;
            return;
        }
        // The library's centre-less overloads push at the body's origin; ours act through the centre of mass.
        var center = Native.WorldCenter;
        if (PendingImpulse != Vector2.Zero) Native.ApplyLinearImpulse(PendingImpulse.ToA(), center);
        if (PendingAngularImpulse != 0) Native.ApplyAngularImpulse(PendingAngularImpulse);
        if (PendingForce != Vector2.Zero) Native.ApplyForce(PendingForce.ToA(), center);
        if (PendingTorque != 0) Native.ApplyTorque(PendingTorque);
        if (_gravityScale != 0 && Native.Awake)
            Native.ApplyForce(new nkast.Aether.Physics2D.Common.Vector2(gravity.X * _gravityScale * Native.Mass, gravity.Y * _gravityScale * Native.Mass), center);
        PendingForce = PendingImpulse = Vector2.Zero;
        PendingTorque = PendingAngularImpulse = 0;
    }

    void MarkMass()
    {
        if (Native == null) return;
        MassDirty = true;
        World!.MarkMassDirty(this);
    }

    static ABodyType ToNative(BodyKind k) => k switch
    {
        BodyKind.Kinematic => ABodyType.Kinematic,
        BodyKind.Static => ABodyType.Static,
        _ => ABodyType.Dynamic,
    };
}
