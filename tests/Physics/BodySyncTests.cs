/*
 * Checks that the 2D physics bodies and the transform tree stay in step, whichever of the two is
 * changed. The tests build a scene in the StartWith callback, then add, remove, move, turn or
 * clone objects while the game runs, and compare bodies, colliders and transforms. Some checks
 * come straight after a write, without a step between, because the change has to show at once;
 * others let the physics run and compare with simple sums of speed and time.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Physics;

public class BodySyncTests
{
    /// <summary>
    /// Foot has no body of its own and neither has Parts, so its collider must look past both and
    /// join the body on Car, two levels up.
    /// </summary>
    [Fact]
    public void A_child_collider_moves_with_its_ancestor_body()
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Ground();
            var car = new GameObject("Car");
            car.Transform.Position = new Vector3(0, 3, 0);
            car.AddComponent<Body>();
            var group = new GameObject("Parts", car.Transform);
            var foot = new GameObject("Foot", group.Transform);
            foot.Transform.LocalPosition = new Vector3(2, -1, 0);
            foot.AddComponent<CircleCollider>(c => c.Radius = 0.5f);
        });
        var car = game.Find("Car");
        var foot = game.Find("Foot").GetComponent<CircleCollider>()!;
        Assert.Same(car.GetComponent<Body>(), foot.Body);
        game.RunSeconds(3);
        // The foot carried the body down onto the ground and holds it up there.
        Assert.InRange(foot.Bounds.YMin, -0.05f, 0.05f);
        Assert.InRange(foot.Bounds.Center.X, 1.9f, 2.1f);
        // A circle of radius 0.5 rests with its centre 0.5 above the ground, and the car, one unit
        // above the foot, ends at 1.5.
        Assert.InRange(foot.Transform.Position.Y, 0.45f, 0.55f);
        Assert.InRange(car.Transform.Position.Y, 1.4f, 1.6f);
    }

    /// <summary>
    /// A collider belongs to the nearest body at or above it, and this follows that rule through
    /// three changes: a body added in between, a collider moved under the car, and the added body
    /// removed.
    /// </summary>
    [Fact]
    public void Bodies_added_and_removed_at_run_time_take_and_give_back_the_colliders_below_them()
    {
        using var game = new TestGame().StartWith(() =>
        {
            var car = new GameObject("Car");
            // Without gravity the car moves by its velocity alone, so the positions below are
            // plain sums.
            car.AddComponent<Body>(b => b.GravityScale = 0);
            car.AddComponent<BoxCollider>(c => c.Size = new Vector2(3, 1));
            var decoration = new GameObject("Decoration", car.Transform);
            decoration.Transform.LocalPosition = new Vector3(1, 1, 0);
            decoration.AddComponent<CircleCollider>(c => c.Radius = 0.3f);
            PhysicsFixtures.Still<CircleCollider>("Bubble", new Vector2(-1, 1), c => c.Radius = 0.2f);
        });
        var car = game.Find("Car").GetComponent<Body>()!;
        var decoration = game.Find("Decoration");
        var collider = decoration.GetComponent<CircleCollider>()!;
        Assert.Same(car, collider.Body);

        // The new body sits closer to the collider than the car's, so it takes the collider over
        // as soon as it is added.
        var own = decoration.AddComponent<Body>(b => { b.Kind = BodyKind.Kinematic; b.GravityScale = 0; });
        Assert.Same(own, collider.Body);
        var bubble = game.Find("Bubble");
        bubble.Transform.SetParent(car.Transform);   // a bubble stuck on the car rides with it
        car.Velocity = new Vector2(2, 0);
        game.RunSeconds(1);
        Assert.Same(car, bubble.GetComponent<CircleCollider>()!.Body);
        // At 2 m/s for one second the bubble goes from X -1 to 1, and the decoration from 1 to 3.
        Assert.InRange(bubble.GetComponent<CircleCollider>()!.Bounds.Center.X, 0.9f, 1.1f);
        Assert.InRange(collider.Bounds.Center.X, 2.95f, 3.05f);   // a kinematic body under the car is carried along

        // The check waits for a step after Destroy before it expects the collider back on the car.
        Objects.Destroy(own);
        game.Step();
        Assert.Same(car, collider.Body);
        game.RunSeconds(0.5f);
        // Half a second more at 2 m/s adds one unit, which takes the decoration from 3 to 4.
        Assert.InRange(collider.Bounds.Center.X, 3.95f, 4.05f);   // part of the car again, one unit ahead of it
    }

    /// <summary>
    /// Only the holder is written to, so the ball's body has to learn of the move through its
    /// parent.
    /// </summary>
    [Fact]
    public void Writing_a_parent_transform_teleports_the_bodies_under_it_and_they_go_on_from_there()
    {
        using var game = new TestGame().StartWith(() =>
        {
            var holder = new GameObject("Holder");
            var ball = new GameObject("Ball", holder.Transform);
            ball.Transform.LocalPosition = new Vector3(1, 0, 0);
            ball.AddComponent<Body>();
            ball.AddComponent<CircleCollider>(c => c.Radius = 0.5f);
        });
        var ball = game.Find("Ball").GetComponent<Body>()!;
        game.RunSeconds(0.5f);
        // After half a second of falling the speed is about -4.9 m/s; the last check of this test
        // depends on it.
        Assert.True(ball.Velocity.Y < -3);

        game.Find("Holder").Transform.Position = new Vector3(10, 20, 0);
        // Read after the move and compared before any step, so the body and its collider must
        // already be at the new place.
        var expected = ball.Transform.Position;
        Assert.Equal(new Vector2(expected.X, expected.Y), ball.Position);
        Assert.True(game.Find("Ball").GetComponent<CircleCollider>()!.OverlapPoint(new Vector2(expected.X, expected.Y)));
        game.RunSeconds(0.2f);
        Assert.InRange(ball.Position.X, expected.X - 0.01f, expected.X + 0.01f);
        // With the speed it had, the ball drops more than one unit in 0.2 s. From rest it would
        // drop only about 0.2, so the limit of 0.5 tells the two apart.
        Assert.True(ball.Position.Y < expected.Y - 0.5f, "it keeps falling from the new place, with the speed it had");
    }

    /// <summary>
    /// The angle is written on the transform and read from the body, then the spin is set on the
    /// body and read from the transform, so both directions are covered.
    /// </summary>
    [Fact]
    public void A_body_turned_by_writing_its_rotation_keeps_turning_from_there()
    {
        using var game = new TestGame().StartWith(() => PhysicsFixtures.Box("Plank", Vector2.Zero, size: new Vector2(3, 0.2f)).GravityScale = 0);
        var plank = game.Find("Plank");
        plank.Transform.EulerAngles = new Vector3(0, 0, 30);
        game.Step(3);
        // These steps would undo the written angle if the body still held its old one and wrote it
        // back.
        Assert.InRange(plank.GetComponent<Body>()!.Rotation, 29.99f, 30.01f);
        plank.GetComponent<Body>()!.AngularVelocity = 90;
        game.RunSeconds(1);
        // 30 degrees plus one second at 90 degrees per second is 120, give or take 5.
        Assert.InRange(plank.Transform.EulerAngles.Z, 115, 125);
    }

    [Fact]
    public void A_body_switched_to_static_stops_and_switched_back_falls_again()
    {
        using var game = new TestGame().StartWith(() => PhysicsFixtures.Box("Crate", new Vector2(0, 10)));
        var crate = game.Find("Crate").GetComponent<Body>()!;
        game.RunSeconds(0.5f);
        crate.Kind = BodyKind.Static;
        // Taken after the switch to static, so the exact comparison below allows no movement at
        // all during the next second.
        var held = crate.Transform.Position;
        game.RunSeconds(1);
        Assert.Equal(held, crate.Transform.Position);
        Assert.Equal(Vector2.Zero, crate.Velocity);

        crate.Kind = BodyKind.Dynamic;
        game.RunSeconds(0.5f);
        // Falling from rest for half a second covers about 1.2 units, well past the limit.
        Assert.True(crate.Transform.Position.Y < held.Y - 0.5f);
        // Its mass came back with it: an impulse of 3 N·s moves its 1 kg at 3 m/s.
        crate.AddForce(new Vector2(3, 0), ForceMode.Impulse);
        Assert.Equal(3f, crate.Velocity.X, 3);
    }

    [Theory]
    [InlineData(ForceMode.Impulse, 5f)]    // 10 N·s on 2 kg: 5 m/s at once
    [InlineData(ForceMode.Force, 0.1f)]    // 10 N on 2 kg for one 0.02 s step
    public void Forces_and_impulses_change_the_velocity_by_what_they_give_over_the_mass(ForceMode mode, float expected)
    {
        using var game = new TestGame().StartWith(() =>
        {
            var b = PhysicsFixtures.Box("Puck", Vector2.Zero);
            b.Mass = 2;
            b.GravityScale = 0;
        });
        var puck = game.Find("Puck").GetComponent<Body>()!;
        // Lets the physics take a step before the push, so the steps counted below start from a
        // running world.
        game.Step(2);
        puck.AddForce(new Vector2(10, 0), mode);
        // An impulse shows in the velocity before any step. A force is only gathered until the
        // next physics step, so it has nothing to show yet.
        if (mode == ForceMode.Impulse) Assert.Equal(expected, puck.Velocity.X, 3);
        game.Step(2);   // one physics step
        Assert.Equal(expected, puck.Velocity.X, 3);
        game.Step(2);   // a force lasts one step only
        // A force that stayed on would have doubled the speed to 0.2 by now.
        Assert.Equal(expected, puck.Velocity.X, 3);
    }

    /// <summary>
    /// Both boxes fall for the same time, so half the gravity must give half the speed, about -4.9
    /// against -9.8 m/s. The frozen one then has to keep its angle in spite of a large turning
    /// impulse.
    /// </summary>
    [Fact]
    public void Gravity_scale_and_freeze_rotation_shape_the_motion()
    {
        using var game = new TestGame().StartWith(() =>
        {
            var light = PhysicsFixtures.Box("Light", new Vector2(0, 0));
            light.GravityScale = 0.5f;
            var stiff = PhysicsFixtures.Box("Stiff", new Vector2(5, 0));
            stiff.FreezeRotation = true;
        });
        var light = game.Find("Light").GetComponent<Body>()!;
        var stiff = game.Find("Stiff").GetComponent<Body>()!;
        game.RunSeconds(1);
        Assert.Equal(stiff.Velocity.Y / 2, light.Velocity.Y, 1);
        stiff.AddTorque(1000, ForceMode.Impulse);
        game.RunSeconds(0.2f);
        Assert.Equal(0, stiff.Rotation, 3);
    }

    [Fact]
    public void Layers_told_to_ignore_each_other_pass_through_and_others_still_collide()
    {
        using var game = new TestGame().StartWith(() =>
        {
            // Set as 8 and 9 here and asked for as 9 and 8 below, because the rule holds for the
            // pair in either order.
            Physics2D.IgnoreLayerCollision(8, 9);
            PhysicsFixtures.Ground(layer: 9);
            var ghost = PhysicsFixtures.Box("Ghost", new Vector2(-2, 1));
            ghost.GameObject.Layer = 8;
            PhysicsFixtures.Box("Solid", new Vector2(2, 1));
            // Lies below the ground in the ghost's path and shares the ground's layer, so its
            // empty log shows that triggers obey the ignored pair as well.
            var sensor = PhysicsFixtures.Still<BoxCollider>("Sensor", new Vector2(-2, -3), c => { c.Size = new Vector2(2, 1); c.IsTrigger = true; });
            sensor.GameObject.Layer = 9;
            sensor.GameObject.AddComponent<ContactLog>();
        });
        game.RunSeconds(2);
        Assert.True(game.Find("Ghost").Transform.Position.Y < -5);
        // The solid box keeps its own layer and lands on the same ground, which shows that the
        // rule stops just the chosen pair.
        Assert.InRange(game.Find("Solid").Transform.Position.Y, 0.45f, 0.55f);
        Assert.Empty(game.Find("Sensor").GetComponent<ContactLog>()!.Events);
        Assert.True(Physics2D.GetIgnoreLayerCollision(9, 8));

        // A layer change at run time takes effect at once.
        var solid = game.Find("Solid");
        // The box is resting on the ground at this point, so the change must end a contact that
        // already exists and set the box falling.
        solid.Layer = 8;
        game.RunSeconds(1);
        Assert.True(solid.Transform.Position.Y < -1);
    }

    /// <summary>
    /// A joint refers to another object's body, so a clone must point its joints at its own wheels
    /// and not at those of the car it was copied from.
    /// </summary>
    [Fact]
    public void A_cloned_car_builds_its_own_bodies_fixtures_and_joints()
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Ground(halfLength: 60);
            PhysicsFixtures.Car(Vector2.Zero);
        });
        var copy = Objects.Clone(game.Find("Car"), new Vector3(20, 0, 0), Quaternion.Identity);
        // Searched for below the copy, because both cars now have a CarBody and a search of the
        // whole game could give the other one.
        var copyBody = copy.Transform.Find("CarBody")!.GameObject.GetComponent<Body>()!;
        var joints = copyBody.GetComponents<WheelJoint>();
        Assert.All(joints, j => Assert.Same(copy.Transform, j.ConnectedBody!.Transform.Parent));
        // Only the copy's motors are started. If the two cars shared a joint or a wheel, the first
        // car would not stay within 0.1 of its place.
        foreach (var j in joints) j.MotorSpeed = -600;
        game.RunSeconds(2);
        Assert.True(copyBody.Position.X > 24, $"copy at {copyBody.Position}");
        Assert.InRange(game.Find("CarBody").GetComponent<Body>()!.Position.X, -0.1f, 0.1f);
    }
}
