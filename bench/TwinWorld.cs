/*
 * Rebuilds the engine's active bodies, colliders and wheel joints as a separate Aether world that
 * can be stepped on its own. The constructor's order matters: bodies first, then their shapes,
 * then masses worked out from those shapes, then joints between the bodies, and last a snapshot
 * for PutBack. The map from engine body to twin body ties these stages together and later serves
 * PositionOf. Engine angles are turned from degrees to radians on the way in. Nothing is copied
 * again after construction, so later changes in the engine do not reach the twin.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vromble.Engine;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;
using Body = Vromble.Engine.Body;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Vromble.Bench;

/// <summary>
/// A copy of an engine world made in the physics library from the engine's public description: each body at its
/// pose and speed with its mass, centre of mass, damping and bullet flag; each enabled collider's shapes in its
/// body's frame (or on a static body of its own); each wheel joint with its axis, spring and motor.
/// </summary>
internal sealed class TwinWorld
{
    /// <summary>
    /// Gravity is zero here because Step applies each body's own pull as a force.
    /// </summary>
    readonly World _world = new(AVector2.Zero);
    /// <summary>
    /// Holds only bodies that were active and simulated at construction; indexing it with another
    /// body throws.
    /// </summary>
    readonly Dictionary<Body, ABody> _of = new();
    /// <summary>
    /// Dynamic bodies only, each with its gravity scale as read at construction.
    /// </summary>
    readonly List<(ABody Body, float Gravity)> _moving = new();
    readonly List<(ABody Body, AVector2 Position, float Angle, AVector2 Velocity, float Spin)> _start = new();

    /// <summary>
    /// Also counts the static bodies made for colliders that have no body.
    /// </summary>
    public int Bodies => _world.BodyList.Count;

    public TwinWorld(PhysicsWorld engine)
    {
        foreach (var body in engine.Bodies.Where(b => b.IsActiveAndEnabled && b.Simulated)) _of[body] = Make(body);
        foreach (var collider in Objects.FindAll<Collider>().Where(c => c.IsActiveAndEnabled))
        {
            var owner = collider.Body;
            // The owner was left out above as inactive or not simulated, so its collider is left
            // out too.
            if (owner != null && !_of.ContainsKey(owner)) continue;
            // A collider without a body gets a static one at the origin, unrotated, so its shape
            // can be given in world coordinates.
            var holder = owner != null ? _of[owner] : _world.CreateBody(AVector2.Zero, 0, BodyType.Static);
            Shapes(collider, holder, owner);
        }
        // Has to follow the shapes, since Weigh takes the inertia from the fixtures already
        // attached.
        foreach (var body in _of.Keys.Where(b => b.Kind == BodyKind.Dynamic)) Weigh(body, _of[body]);
        foreach (var joint in Objects.FindAll<WheelJoint>().Where(j => j.IsActiveAndEnabled && j.ConnectedBody != null))
            Wheel(joint);
        foreach (var (b, _) in _moving) _start.Add((b, b.Position, b.Rotation, b.LinearVelocity, b.AngularVelocity));
    }

    /// <summary>Every moving body back where it stood when the twin was made, at the speed it had then.</summary>
    public void PutBack()
    {
        foreach (var (b, position, angle, velocity, spin) in _start)
        {
            b.SetTransform(position, angle);
            b.LinearVelocity = velocity;
            b.AngularVelocity = spin;
            // A body that had fallen asleep must be woken, or Step would give it no gravity.
            b.Awake = true;
        }
    }

    public Vector2 PositionOf(Body body) => new(_of[body].Position.X, _of[body].Position.Y);

    public void Step()
    {
        // The force acts at the centre of mass, so it adds no spin; mass 2 with scale 1.5 gives
        // -29.43. Sleeping bodies are passed over because applying a force would wake them.
        foreach (var (b, g) in _moving)
            if (b.Awake) b.ApplyForce(new AVector2(0, -9.81f * g * b.Mass), b.WorldCenter);
        // Comparing positions with the engine's world makes sense only while both advance by the
        // same time per step.
        _world.Step(0.02f);
    }

    ABody Make(Body body)
    {
        var kind = body.Kind switch { BodyKind.Dynamic => BodyType.Dynamic, BodyKind.Kinematic => BodyType.Kinematic, _ => BodyType.Static };
        var b = _world.CreateBody(A(body.Position), body.Rotation * MathF.PI / 180f, kind);
        b.IgnoreGravity = true;
        b.LinearDamping = body.Drag;
        b.AngularDamping = body.AngularDrag;
        b.IsBullet = body.Continuous;
        b.FixedRotation = body.FreezeRotation;
        // Kinematic bodies keep their speed but stay out of _moving, so they get no gravity and
        // are not in the snapshot.
        if (kind != BodyType.Static)
        {
            b.LinearVelocity = A(body.Velocity);
            b.AngularVelocity = body.AngularVelocity * MathF.PI / 180f;
            if (kind == BodyType.Dynamic) _moving.Add((b, body.GravityScale));
        }
        return b;
    }

    /// <summary>Mass and centre of mass as the engine sets them, keeping the spread of the solid shapes.</summary>
    static void Weigh(Body body, ABody b)
    {
        var centre = body.CenterOfMass;
        b.ResetMassData();
        var shapeMass = b.Mass;
        var shapeCentre = b.LocalCenter;
        // The library gives inertia about the body's origin; taking off mass times squared
        // distance leaves it about the shapes' own centre.
        var shapeInertia = b.Inertia - shapeMass * shapeCentre.LengthSquared();
        b.Mass = body.Mass;
        b.LocalCenter = A(centre);
        // Scales the inertia with the mass: 3 at shape mass 4 becomes 6 for a body of mass 8. With
        // no solid shape to go by, a tenth of the mass is used, here 0.8.
        var inertia = shapeMass > 0 && shapeInertia > 0 ? shapeInertia * body.Mass / shapeMass : body.Mass * 0.1f;
        // Moves the inertia back to the origin, as the setter expects. Mass and LocalCenter must
        // be set before it, because the setter uses both.
        b.Inertia = inertia + body.Mass * centre.LengthSquared();
    }

    void Shapes(Collider collider, ABody holder, Body? owner)
    {
        var t = collider.Transform;
        var origin = owner?.Position ?? Vector2.Zero;
        var angle = -(owner?.Rotation ?? 0f) * MathF.PI / 180f;
        AVector2 Map(Vector2 local)
        {
            var w = t.TransformPoint(new Vector3(local + collider.Offset, 0f));
            var d = new Vector2(w.X, w.Y) - origin;
            // Turns the world offset back by the owner's rotation. For an owner at (10, 0) turned
            // 90°, the world point (10, 2) has offset (0, 2) and lands at (2, 0).
            return new AVector2(d.X * MathF.Cos(angle) - d.Y * MathF.Sin(angle), d.X * MathF.Sin(angle) + d.Y * MathF.Cos(angle));
        }
        // Triggers get no density, so they add nothing to the mass data Weigh reads.
        var density = collider.IsTrigger ? 0f : 1f;
        // Box corners of ±1 are scaled by half the size: size (4, 2) gives a corner at (2, 1)
        // before the transform. A circle takes the larger axis scale, so radius 0.5 under scale
        // (1, -3) becomes 1.5.
        Shape? shape = collider switch
        {
            BoxCollider box => new PolygonShape(new Vertices(new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(1, 1), new Vector2(-1, 1) }
                .Select(c => Map(c * box.Size / 2f))), density),
            CircleCollider circle => new CircleShape(circle.Radius * MathF.Max(MathF.Abs(t.LossyScale.X), MathF.Abs(t.LossyScale.Y)), density) { Position = Map(Vector2.Zero) },
            PolygonCollider polygon => Polygon(polygon, Map, density),
            EdgeCollider edge => new ChainShape(new Vertices(edge.Points.Select(Map)), false),
            _ => null,
        };
        if (shape == null) return;
        var f = holder.CreateFixture(shape);
        f.IsSensor = collider.IsTrigger;
        // The collider's own material wins, then its body's, then a default one.
        f.Friction = (collider.Material ?? owner?.Material ?? new PhysicsMaterial()).Friction;
        f.Restitution = 0;
    }

    static PolygonShape Polygon(PolygonCollider polygon, Func<Vector2, AVector2> map, float density)
    {
        // Takes the first path only. The winding is forced because a mirrored transform can
        // reverse it.
        var v = new Vertices(polygon.GetPath(0).Select(map));
        v.ForceCounterClockWise();
        return new PolygonShape(v, density);
    }

    /// <summary>
    /// Both joined bodies must already be in _of. Motor and spring values are read once, here.
    /// </summary>
    void Wheel(WheelJoint joint)
    {
        var bodyObject = joint.Transform;
        var owner = joint.GetComponent<Body>()!;
        var a = _of[owner];
        var b = _of[joint.ConnectedBody!];
        var anchor = bodyObject.TransformPoint(new Vector3(joint.Anchor, 0f));
        var s = joint.Suspension;
        // The suspension angle is relative to the owning body, so its rotation is added to get a
        // world axis; 90° on an unturned body gives (0, 1). The anchor is in world coordinates as
        // well, hence the final true below.
        var turn = s.Angle * MathF.PI / 180f + a.Rotation;
        var j = new AWheelJoint(a, b, new AVector2(anchor.X, anchor.Y), new AVector2(MathF.Cos(turn), MathF.Sin(turn)), true)
        {
            MotorEnabled = true,
            MotorSpeed = joint.Motor.Speed * MathF.PI / 180f,
            MaxMotorTorque = joint.Motor.MaxTorque,
            Frequency = s.Frequency,
            DampingRatio = s.DampingRatio,
        };
        _world.Add(j);
    }

    static AVector2 A(Vector2 v) => new(v.X, v.Y);
}
