using System.Numerics;
using BenchmarkDotNet.Attributes;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vromble.Engine;
using Vromble.Game;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;
using Body = Vromble.Engine.Body;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;
using Path = System.IO.Path;

namespace Vromble.Bench;

/// <summary>
/// A real track ("MyTownTrack", its stored car driving with the gas held): one physics step of the engine's world
/// with the car, the road, the ring, the coins and the gates, beside a twin of that world built straight in the
/// physics library from what the engine's bodies, colliders and joints say (<see cref="TwinWorld"/>), stepped on its
/// own; and a whole headless frame of the track. Setup drives the car 3 s on the real track, builds the twin at that
/// moment, steps both 100 times and stops when the cars have come apart: the twin starts without the contact and
/// joint history the solver carries from step to step, so the two drift a little on the hills (a unit or so over
/// the 20 units driven), and a twin that is wrong drives elsewhere altogether.
/// </summary>
[MemoryDiagnoser]
public class TrackBench
{
    const float Delta = 1f / 60f;

    GameHost _host = null!;
    string _dir = null!;
    PhysicsWorld _world = null!;
    CarController _car = null!;
    TwinWorld _twin = null!;
    Vector2 _start;

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));
        _host = new GameHost(new HostOptions { DataDir = _dir, LogToConsole = false, RandomSeed = 7 });
        _host.Platform.RecordOnly = true;
        _host.Scenes.PrepareInline = true;
        GameContent.Install(_host);
        _host.Start(MyTownTrack.Name);
        for (var i = 0; i < 30; i++) _host.Frame(Delta);
        _car = CarController.instance ?? throw new InvalidOperationException("the track has no car");
        _start = _car.rb!.Position;
        CarInput.instance!.Gas();
        for (var i = 0; i < 180; i++) _host.Frame(Delta);
        _world = _host.GetSystem<PhysicsWorld>();
        _twin = new TwinWorld(_world);
        for (var i = 0; i < 100; i++)
        {
            _world.Step(Clock.FixedDelta);
            _twin.Step();
        }
        var apart = Vector2.Distance(_car.rb.Position, _twin.PositionOf(_car.rb));
        if (apart > 2.5f) throw new InvalidOperationException($"after 100 steps the car stands {apart} units from its twin");
        Console.WriteLine($"// the track and its twin agree after 100 steps ({_twin.Bodies} bodies, car {apart:0.0000} apart at x = {_car.rb.Position.X:0.0})");
    }

    /// <summary>One step of the track's world: the solver, the transforms written back, the contacts of coins, zones and gates.</summary>
    [Benchmark]
    public void TrackStep() => _world.Step(Clock.FixedDelta);

    /// <summary>The same step of the twin: the library's own step and the gravity the engine gives each body.</summary>
    [Benchmark(Baseline = true)]
    public void TwinStep() => _twin.Step();

    /// <summary>A whole headless frame of the track with the car driving; it goes back to the start before the finish.</summary>
    [Benchmark]
    public void TrackFrame()
    {
        if (_car.rb!.Position.X > 150f) CarPlacement.PutBodyAt(_car, _start);
        _host.Frame(Delta);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// A copy of an engine world made in the physics library from the engine's public description: each body at its
    /// pose and speed with its mass, centre of mass, damping and bullet flag; each enabled collider's shapes in its
    /// body's frame (or on a static body of its own); each wheel joint with its axis, spring and motor.
    /// </summary>
    sealed class TwinWorld
    {
        readonly World _world = new(AVector2.Zero);
        readonly Dictionary<Body, ABody> _of = new();
        readonly List<(ABody Body, float Gravity)> _moving = new();

        public int Bodies => _world.BodyList.Count;

        public TwinWorld(PhysicsWorld engine)
        {
            foreach (var body in engine.Bodies.Where(b => b.IsActiveAndEnabled && b.Simulated)) _of[body] = Make(body);
            foreach (var collider in Objects.FindAll<Collider>().Where(c => c.IsActiveAndEnabled))
            {
                var owner = collider.Body;
                if (owner != null && !_of.ContainsKey(owner)) continue;
                var holder = owner != null ? _of[owner] : _world.CreateBody(AVector2.Zero, 0, BodyType.Static);
                Shapes(collider, holder, owner);
            }
            foreach (var body in _of.Keys.Where(b => b.Kind == BodyKind.Dynamic)) Weigh(body, _of[body]);
            foreach (var joint in Objects.FindAll<WheelJoint>().Where(j => j.IsActiveAndEnabled && j.ConnectedBody != null))
                Wheel(joint);
        }

        public Vector2 PositionOf(Body body) => new(_of[body].Position.X, _of[body].Position.Y);

        public void Step()
        {
            foreach (var (b, g) in _moving)
                if (b.Awake) b.ApplyForce(new AVector2(0, -9.81f * g * b.Mass), b.WorldCenter);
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
            var shapeInertia = b.Inertia - shapeMass * shapeCentre.LengthSquared();
            b.Mass = body.Mass;
            b.LocalCenter = A(centre);
            var inertia = shapeMass > 0 && shapeInertia > 0 ? shapeInertia * body.Mass / shapeMass : body.Mass * 0.1f;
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
                return new AVector2(d.X * MathF.Cos(angle) - d.Y * MathF.Sin(angle), d.X * MathF.Sin(angle) + d.Y * MathF.Cos(angle));
            }
            var density = collider.IsTrigger ? 0f : 1f;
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
            f.Friction = (collider.Material ?? owner?.Material ?? new PhysicsMaterial()).Friction;
            f.Restitution = 0;
        }

        static PolygonShape Polygon(PolygonCollider polygon, Func<Vector2, AVector2> map, float density)
        {
            var v = new Vertices(polygon.GetPath(0).Select(map));
            v.ForceCounterClockWise();
            return new PolygonShape(v, density);
        }

        void Wheel(WheelJoint joint)
        {
            var bodyObject = joint.Transform;
            var owner = joint.GetComponent<Body>()!;
            var a = _of[owner];
            var b = _of[joint.ConnectedBody!];
            var anchor = bodyObject.TransformPoint(new Vector3(joint.Anchor, 0f));
            var s = joint.Suspension;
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
}
