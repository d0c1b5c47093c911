/*
 * Checks the 3D point body in small scenes without a shop or car: free fall, drag, forces along
 * turned axes, and entering a trigger box. Each test builds its objects in the StartWith callback
 * and finds them by name afterwards. FinishLog and Vector3EqualityWithin serve the checks, one by
 * recording entries and the other by comparing positions and velocities with a tolerance.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Physics;

public class Body3DTests
{
    /// <summary>
    /// Keeps a list and not a flag, so that a second report of the same body would show.
    /// </summary>
    sealed class FinishLog : Component, ITriggerEnter3D
    {
        public List<string> Entered = new();
        public void OnTriggerEnter3D(GameObject other) => Entered.Add(other.Tag);
    }

    [Fact]
    public void A_point_body_falls_under_gravity_unless_switched_off_and_drag_slows_it()
    {
        using var game = new TestGame().StartWith(() =>
        {
            new GameObject("Falling").AddComponent<Body3D>();
            new GameObject("Floating").AddComponent<Body3D>(b => { b.UseGravity = false; b.Velocity = new Vector3(0, 0, 2); });
            new GameObject("Dragged").AddComponent<Body3D>(b => { b.UseGravity = false; b.Drag = 5; b.Velocity = new Vector3(4, 0, 0); });
        });
        game.RunSeconds(1);
        // One second at 9.81 m/s² gives -9.81 m/s and about -4.9 m; the wider range for the
        // position leaves room for the error of moving in steps.
        Assert.InRange(game.Find("Falling").GetComponent<Body3D>()!.Velocity.Y, -9.9f, -9.7f);
        Assert.InRange(game.Find("Falling").Transform.Position.Y, -5.2f, -4.7f);
        Assert.Equal(new Vector3(0, 0, 2), game.Find("Floating").Transform.Position, new Vector3EqualityWithin(0.05f));
        // A drag of 5 lets the speed fade roughly as 4 * e^-5, about 0.03 after one second.
        Assert.True(game.Find("Dragged").GetComponent<Body3D>()!.Velocity.X < 0.1f);
    }

    [Fact]
    public void A_relative_force_pushes_along_the_objects_own_turned_axes()
    {
        using var game = new TestGame().StartWith(() =>
        {
            var go = new GameObject("Spring end");
            go.Transform.EulerAngles = new Vector3(0, 0, 90);
            go.AddComponent<Body3D>(b => { b.UseGravity = false; b.Mass = 2; });
        });
        var body = game.Find("Spring end").GetComponent<Body3D>()!;
        // The quarter turn about Z points the object's X axis along world Y, and 4 N·s on 2 kg
        // gives 2 m/s. An impulse acts at once, so no step is needed before the check.
        body.AddRelativeForce(new Vector3(4, 0, 0), ForceMode.Impulse);
        Assert.Equal(new Vector3(0, 2, 0), body.Velocity, new Vector3EqualityWithin(1e-4f));
    }

    [Fact]
    public void A_trigger_box_reports_each_body_coming_in_once()
    {
        using var game = new TestGame().StartWith(() =>
        {
            var gate = new GameObject("Finish");
            gate.Transform.Position = new Vector3(5, 0, 0);
            // The box spans X from 4.5 to 5.5. At 4 m/s the runner touches it after about 1.1 s
            // and has left it before 1.5 s, so the 3 s run covers the whole passage.
            gate.AddComponent<TriggerBox3D>(t => t.Size = new Vector3(1, 4, 4));
            gate.AddComponent<FinishLog>();
            var player = new GameObject("Runner") { Tag = "Player" };
            player.AddComponent<Body3D>(b => { b.UseGravity = false; b.Velocity = new Vector3(4, 0, 0); b.Radius = 0.2f; });
        });
        game.RunSeconds(3);
        Assert.Equal(["Player"], game.Find("Finish").GetComponent<FinishLog>()!.Entered);
    }

    sealed class Vector3EqualityWithin(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
