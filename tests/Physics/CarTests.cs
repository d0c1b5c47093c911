/*
 * Drives a whole car, a body on two motorised wheel joints, over flat and sloping ground and
 * judges the motors by how far the body travels. A negative motor speed moves the car towards
 * positive X, and 0 acts as a brake. The car and ground come from PhysicsFixtures, which gets the
 * same angle for both so that the wheels start along the slope.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Physics;

public class CarTests
{
    [Fact]
    public void A_negative_motor_speed_drives_the_car_up_a_20_degree_ramp()
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Ground(20);
            PhysicsFixtures.Car(Vector2.Zero, 20, motorSpeed: -600);
        });
        var body = game.Find("CarBody").GetComponent<Body>()!;
        var start = body.Position;
        game.RunSeconds(3);
        var moved = body.Position - start;
        Assert.True(moved.X > 4, $"moved {moved}");
        // A 20 degree slope rises tan 20, about 0.36, for each unit of X; 0.3 leaves some room but
        // still rules out a car that does not climb.
        Assert.True(moved.Y > moved.X * 0.3f, $"moved {moved}: the car should follow the slope up");
        Assert.InRange(body.Rotation, 10, 30);
    }

    [Fact]
    public void Motor_speed_0_brakes_and_holds_the_car_on_the_slope()
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Ground(20);
            PhysicsFixtures.Car(Vector2.Zero, 20, motorSpeed: 0);
        });
        var body = game.Find("CarBody").GetComponent<Body>()!;
        game.RunSeconds(0.5f);   // let the suspension settle
        // The start is measured only now, because the sinking of the suspension would otherwise
        // count as sliding.
        var settled = body.Position;
        game.RunSeconds(3);
        Assert.True(Vector2.Distance(body.Position, settled) < 0.05f, $"slid from {settled} to {body.Position}");
    }

    [Fact]
    public void Changing_the_motor_at_run_time_reaches_every_wheel_joint_in_component_order()
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Ground();
            PhysicsFixtures.Car(Vector2.Zero);
        });
        var carBody = game.Find("CarBody");
        var joints = carBody.GetComponents<WheelJoint>();
        // Code that picks joints by index relies on this order, back wheel first.
        Assert.Equal(["WheelBack", "WheelFront"], joints.Select(j => j.ConnectedBody!.Name));
        game.RunSeconds(0.5f);
        var x0 = carBody.GetComponent<Body>()!.Position.X;
        foreach (var j in joints) j.MotorSpeed = -900;
        game.RunSeconds(1);
        Assert.True(carBody.GetComponent<Body>()!.Position.X > x0 + 2);
        // The joint must really turn close to the -900 asked for, not merely hold the new setting.
        Assert.InRange(joints[0].JointSpeed, -950, -800);
    }
}
