using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vromble.Engine;

/// <summary>
/// Runs the physics library for a moment on a small world of its own (ground line, box, wheel on a joint, sensor,
/// a ray and a box query), so that the first scene with physics does not meet the library's types and tables for
/// the first time on the frame thread: on a cold start that cost the paint shop's switch frame several milliseconds.
/// The library keeps a few scratch shapes in statics, so this runs where no other physics runs at the same time.
/// </summary>
public static class PhysicsRehearsal
{
    public static void Run()
    {
        var world = new World(new LayeredBroadPhase()) { Gravity = new AVector2(0, -9.81f) };
        var ground = world.CreateBody(AVector2.Zero, 0, BodyType.Static);
        ground.Add(new Fixture(new ChainShape(new Vertices { new(-10, 0), new(0, -0.5f), new(10, 0) })));
        var box = world.CreateBody(new AVector2(0, 1.5f), 0, BodyType.Dynamic);
        box.CreateRectangle(2, 0.5f, 1, AVector2.Zero);
        var wheel = world.CreateBody(new AVector2(0.8f, 1), 0, BodyType.Dynamic);
        wheel.CreateCircle(0.4f, 1);
        world.Add(new AWheelJoint(box, wheel, wheel.Position, new AVector2(0, 1), true) { MotorSpeed = -10, MaxMotorTorque = 50 });
        var gate = world.CreateBody(new AVector2(3, 1), 0, BodyType.Static);
        gate.CreateRectangle(0.5f, 2, 0, AVector2.Zero).IsSensor = true;
        for (var i = 0; i < 30; i++) world.Step(0.02f);
        world.RayCast((_, _, _, fraction) => fraction, new AVector2(-5, 5), new AVector2(5, -5));
        var area = new nkast.Aether.Physics2D.Collision.AABB(new AVector2(-5, -1), new AVector2(5, 3));
        world.QueryAABB(_ => true, ref area);
    }
}
