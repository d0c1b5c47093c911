/*
 * Steps small physics scenes and checks which contact callbacks reach a component, using the text
 * entries it has recorded. One test adds a StayRecorder to a box already in contact and later
 * destroys it; the other moves a trigger zone onto a sleeping crate and away, reading the
 * ContactLog that was on the crate from the start.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Tests.Physics;

namespace Vromble.Tests.Engine;

/// <summary>Contact callbacks as the listeners on each side change, and for bodies that have gone to sleep.</summary>
public class ContactListenerTests
{
    sealed class StayRecorder : Component, ICollisionEnter, ICollisionStay, ITriggerEnter, ITriggerStay
    {
        public List<string> Heard = new();
        public Vector2 Normal;
        public int Points;

        public void OnCollisionEnter(Collision c) => Heard.Add("collision enter");
        public void OnCollisionStay(Collision c) { Heard.Add("collision stay"); Normal = c.Normal; Points = c.Points.Count; }
        public void OnTriggerEnter(Collider other) => Heard.Add("trigger enter");
        public void OnTriggerStay(Collider other) => Heard.Add("trigger stay");
    }

    /// <summary>
    /// A box resting on the ground inside a trigger zone, none of them listening; then a recorder joins the box's
    /// own object or, for a collider on a child, its body's object, and leaves again.
    /// </summary>
    [Theory]
    [InlineData("own object")]
    [InlineData("body object")]
    public void A_recorder_added_during_a_contact_hears_stay_with_the_points_and_nothing_once_it_goes(string where)
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Ground();
            // Spans x -2 to 2 and y 0 to 2, so the crate centred at (0, 0.5) lies within it.
            PhysicsFixtures.Still<BoxCollider>("Zone", new Vector2(0, 1), c => { c.Size = new Vector2(4, 2); c.IsTrigger = true; });
            var crate = new GameObject("Crate");
            crate.Transform.Position = new Vector3(0, 0.5f, 0);
            crate.AddComponent<Body>();
            var shape = new GameObject("Shape", crate.Transform);
            shape.AddComponent<BoxCollider>();
        });
        // Both contacts begin in this second with nobody listening, so their enter moments are
        // over before the recorder joins.
        game.RunSeconds(1);
        var listener = where == "own object" ? game.Find("Shape") : game.Find("Crate");
        var log = listener.AddComponent<StayRecorder>();
        game.RunSeconds(0.1f);
        Assert.NotEmpty(log.Heard);
        Assert.All(log.Heard, e => Assert.EndsWith("stay", e));
        Assert.Equal(log.Heard.Count(e => e == "collision stay"), log.Heard.Count(e => e == "trigger stay"));
        Assert.Equal(1f, log.Normal.Y, 2);   // the ground pushes the box up
        // A box lying flat touches the ground at two points, the ends of its lower edge.
        Assert.Equal(2, log.Points);

        Objects.Destroy(log);
        // Destroy is carried out at the end of a frame, so one step passes before the count is
        // taken.
        game.Step();
        var heard = log.Heard.Count;
        game.RunSeconds(0.1f);
        Assert.Equal(heard, log.Heard.Count);
    }

    [Fact]
    public void A_trigger_zone_moved_onto_a_sleeping_body_and_off_again_sends_enter_then_exit()
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Ground();
            var crate = PhysicsFixtures.Box("Crate", new Vector2(0, 0.5f));
            crate.GameObject.AddComponent<ContactLog>();
            PhysicsFixtures.Still<BoxCollider>("Zone", new Vector2(10, 1), c => { c.Size = new Vector2(2, 2); c.IsTrigger = true; });
        });
        var crate = game.Find("Crate");
        Assert.True(game.RunUntil(() => crate.GetComponent<Body>()!.IsSleeping, 5));
        var log = crate.GetComponent<ContactLog>()!;

        // The zone is 2 wide: at x = 10 it spans 9 to 11, clear of the crate, and here it spans -1
        // to 1, over it.
        game.Find("Zone").Transform.Position = new Vector3(0, 1, 0);
        game.RunSeconds(0.1f);
        Assert.Equal(1, log.Count("trigger enter Zone"));
        // The enter must come through without waking the body.
        Assert.True(crate.GetComponent<Body>()!.IsSleeping);

        game.Find("Zone").Transform.Position = new Vector3(10, 1, 0);
        game.RunSeconds(0.1f);
        Assert.Equal(1, log.Count("trigger exit Zone"));
        // Holds only when the exit is the last trigger event, so nothing follows it once the zone
        // has left.
        Assert.Equal(log.Events.FindLastIndex(e => e.StartsWith("trigger")), log.Events.IndexOf("trigger exit Zone"));
    }
}
