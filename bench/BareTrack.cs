using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vromble.Bench;

/// <summary>
/// The track of <see cref="PhysicsBench"/> built straight in the physics library, in the order the engine builds it:
/// the same bodies, fixtures, masses, flags and joints, so one <see cref="World.Step(float)"/> here is what the
/// engine's step costs at the least.
/// </summary>
internal sealed class BareTrack
{
    public readonly World World = new(AVector2.Zero);
    public readonly Body Car;
    public readonly List<Body> Moving = new();   // props, then the car body and its wheels
    readonly List<WheelJoint> _motors = new();

    public BareTrack()
    {
        World.CreateBody(AVector2.Zero, 0, BodyType.Static);   // what the engine's joints without a body hold on to

        var points = new Vertices(Enumerable.Range(0, 301).Select(i => new AVector2(i, PhysicsBench.GroundY(i))));
        Fixture(World.CreateBody(AVector2.Zero, 0, BodyType.Static), new ChainShape(points, false), 0.4f, false);

        foreach (var (x, y) in PhysicsBench.Coins())
            Fixture(World.CreateBody(new AVector2(x, y), 0, BodyType.Static), new CircleShape(0.3f, 0), 0.4f, true);

        foreach (var (x, y) in PhysicsBench.Props())
        {
            var prop = Dynamic(new AVector2(x, y), bullet: false);
            Fixture(prop, Box(0.4f, 0.4f, 1), 0.4f, false);
            SetMass(prop, 2, null);
        }

        var (carX, carY) = PhysicsBench.CarStart;
        Car = Dynamic(new AVector2(carX, carY + 0.9f), bullet: true);
        Fixture(Car, Box(2.4f, 0.6f, 1), 0.4f, false);
        Fixture(Car, Box(2.6f, 1.4f, 0), 0.4f, true);
        var wheels = new List<(Body Wheel, float X)>();
        foreach (var x in PhysicsBench.WheelX)
        {
            var wheel = Dynamic(new AVector2(carX + x, carY + 0.45f), bullet: true);
            Fixture(wheel, new CircleShape(0.45f, 1), 1f, false);
            SetMass(wheel, 6, null);
            wheels.Add((wheel, x));
        }
        SetMass(Car, 60, new AVector2(0, -0.3f));

        foreach (var (wheel, _) in wheels)
        {
            var anchor = wheel.Position;
            var up = 90 * Vromble.Engine.Mathx.Deg2Rad;
            var joint = new WheelJoint(Car, wheel, anchor, new AVector2(MathF.Cos(up), MathF.Sin(up)), true)
            {
                LocalAnchorA = Car.GetLocalPoint(anchor),
                LocalAnchorB = wheel.GetLocalPoint(anchor),
                MotorEnabled = true,
                MotorSpeed = -1400 * Vromble.Engine.Mathx.Deg2Rad,
                MaxMotorTorque = 400,
                Frequency = 5,
                DampingRatio = 0.7f,
            };
            World.Add(joint);
            _motors.Add(joint);
        }
    }

    /// <summary>Turns the car round near either end of the track, then steps: the same driving as the engine's track.</summary>
    public void Step()
    {
        var x = Car.Position.X;
        if (x > 285 && _motors[0].MotorSpeed < 0 || x < 15 && _motors[0].MotorSpeed > 0)
            foreach (var m in _motors) m.MotorSpeed = -m.MotorSpeed;
        // Gravity as the engine gives it: a force on each awake body, so a body can have its own share.
        foreach (var b in Moving)
            if (b.Awake) b.ApplyForce(new AVector2(0, -9.81f * b.Mass), b.WorldCenter);
        World.Step(0.02f);
    }

    Body Dynamic(AVector2 at, bool bullet)
    {
        var b = World.CreateBody(at, 0, BodyType.Dynamic);
        b.AngularDamping = 0.05f;
        b.IsBullet = bullet;
        b.IgnoreGravity = true;
        Moving.Add(b);
        return b;
    }

    static PolygonShape Box(float w, float h, float density) =>
        new(new Vertices([new(-w / 2, -h / 2), new(w / 2, -h / 2), new(w / 2, h / 2), new(-w / 2, h / 2)]), density);

    static void Fixture(Body body, Shape shape, float friction, bool sensor)
    {
        var f = body.CreateFixture(shape);
        f.IsSensor = sensor;
        f.Friction = friction;
        f.Restitution = 0;
        f.CollisionCategories = Category.Cat1;
        f.CollidesWith = Category.All;
    }

    /// <summary>A body's mass set by hand, keeping the spread of its solid shapes, as the engine does it.</summary>
    static void SetMass(Body b, float mass, AVector2? centerOfMass)
    {
        b.ResetMassData();
        var shapeMass = b.Mass;
        var shapeCenter = b.LocalCenter;
        var shapeInertia = b.Inertia - shapeMass * shapeCenter.LengthSquared();
        var center = centerOfMass ?? shapeCenter;
        b.Mass = mass;
        b.LocalCenter = center;
        b.Inertia = shapeInertia * mass / shapeMass + mass * center.LengthSquared();
    }
}
