/*
 * Checks which contact callbacks the engine sends, to whom and how often, as colliders meet, part,
 * appear and are switched off. A test builds a small scene inside StartWith, moves or removes
 * something, and then steps the game, because contacts are reported only while it runs. ContactLog
 * turns the callbacks into strings whose order and count are asserted, while Thrower and
 * SwitchOffOnEnter misbehave on purpose inside a callback. TriggerScene supplies the scene for the
 * two tests that push a kinematic box in and out of a trigger.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Physics;

public class ContactTests
{
    /// <summary>A kinematic box moved by writing its transform, and a static trigger zone with a recorder.</summary>
    static (TestGame Game, Transform Mover, ContactLog Zone) TriggerScene()
    {
        var game = new TestGame().StartWith(() =>
        {
            // The mover spans x −5.5 to −4.5 and the zone −1 to 1, so they start well apart.
            PhysicsFixtures.Box("Mover", new Vector2(-5, 0), BodyKind.Kinematic);
            var zone = PhysicsFixtures.Still<BoxCollider>("Zone", new Vector2(0, 0), c => { c.Size = new Vector2(2, 2); c.IsTrigger = true; });
            zone.GameObject.AddComponent<ContactLog>();
        });
        return (game, game.Find("Mover").Transform, game.Find("Zone").GetComponent<ContactLog>()!);
    }

    [Fact]
    public void A_trigger_reports_enter_once_stay_every_later_step_and_exit_once()
    {
        var (game, mover, zone) = TriggerScene();
        using var _ = game;
        // Steps first without any overlap, so that the enter logged later can only come from the
        // move.
        game.Step(3);
        Assert.Empty(zone.Events);

        mover.Position = new Vector3(0.5f, 0, 0);
        Assert.True(game.RunUntil(() => zone.Events.Count > 0, 0.1f));
        // Compares the whole list, so a stay logged together with the enter would fail here.
        Assert.Equal(["trigger enter Mover"], zone.Events);
        // Read after the enter has arrived: the difference divided by FixedDelta is then the
        // number of later steps, each of which owes one stay. Rounding takes out the
        // floating-point error before the cast, which would otherwise cut 49.99 down to 49.
        var before = game.Host.Clock.FixedTime;
        game.RunSeconds(1);
        var steps = (int)Math.Round((game.Host.Clock.FixedTime - before) / Clock.FixedDelta);
        Assert.Equal(steps, zone.Count("trigger stay Mover"));

        mover.Position = new Vector3(5, 0, 0);
        game.RunSeconds(0.5f);
        Assert.Equal(1, zone.Count("trigger exit Mover"));
        Assert.Equal(1, zone.Count("trigger enter Mover"));
        // With the exit as the last event, no stay can have followed it.
        Assert.Equal("trigger exit Mover", zone.Events[^1]);
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("destroy collider")]
    [InlineData("deactivate object")]
    [InlineData("destroy body")]   // its collider then stands still, and two still colliders never meet
    public void Switching_off_a_collider_inside_a_trigger_sends_exit_once(string how)
    {
        var (game, mover, zone) = TriggerScene();
        using var _ = game;
        mover.Position = Vector3.Zero;
        // Lets the enter happen before anything is switched off; without it there would be no
        // contact to end.
        game.Step(5);
        switch (how)
        {
            case "disable collider": mover.GameObject.GetComponent<BoxCollider>()!.Enabled = false; break;
            case "destroy collider": Objects.Destroy(mover.GameObject.GetComponent<BoxCollider>()); break;
            case "deactivate object": mover.GameObject.SetActive(false); break;
            case "destroy body": Objects.Destroy(mover.GameObject.GetComponent<Body>()); break;
        }
        game.RunSeconds(0.5f);
        // One exit over half a second of steps: the pair must be forgotten after it is reported,
        // whichever way the collider went.
        Assert.Equal(1, zone.Count("trigger exit Mover"));
        Assert.Equal("trigger exit Mover", zone.Events[^1]);
        Assert.Equal(1, zone.Count("trigger enter Mover"));
    }

    [Fact]
    public void Callbacks_reach_disabled_components_and_the_body_object_of_a_child_collider()
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Ground();
            var car = new GameObject("Car");
            car.Transform.Position = new Vector3(0, 2, 0);
            car.AddComponent<Body>();
            // Disabled on purpose: a disabled component must still get its contact callbacks.
            car.AddComponent<ContactLog>(l => l.Enabled = false);
            var child = new GameObject("Feet", car.Transform);
            child.Transform.LocalPosition = new Vector3(0.5f, -0.5f, 0);
            // The only collider of the car sits on the child, so whatever the log on Car hears has
            // been passed up to the body's object. The circle's lowest point starts at y = 1.25,
            // above the zone's top at 1, and falls through the zone to the ground at 0.
            child.AddComponent<CircleCollider>(c => c.Radius = 0.25f);
            child.AddComponent<ContactLog>();
            var zone = PhysicsFixtures.Still<BoxCollider>("Zone", new Vector2(0.5f, 0.5f), c => { c.Size = new Vector2(3, 1); c.IsTrigger = true; });
        });
        game.RunSeconds(2);
        var onBody = game.Find("Car").GetComponent<ContactLog>()!;
        var onChild = game.Find("Feet").GetComponent<ContactLog>()!;
        foreach (var log in new[] { onBody, onChild })
        {
            // Exactly one enter per log: the body's object and the collider's object are each told
            // once about the same contact.
            Assert.Equal(1, log.Count("trigger enter Zone"));
            Assert.Equal(1, log.Count("collision enter Ground"));
            Assert.Contains("collision stay Ground", log.Events);
        }
    }

    sealed class Thrower : Component, ICollisionEnter
    {
        public void OnCollisionEnter(Collision collision) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_others_still_hear_the_contact()
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Ground();
            var box = PhysicsFixtures.Box("Box", new Vector2(0, 1));
            // Added ahead of the log, so if handlers run in the order they were added, an escaping
            // exception would cost the log its call.
            box.GameObject.AddComponent<Thrower>();
            box.GameObject.AddComponent<ContactLog>();
        });
        game.RunSeconds(1);
        // The logged line names the component, the callback, the object and the exception's
        // message.
        Assert.True(game.Logged("Thrower.OnCollisionEnter on 'Box': boom"));
        var log = game.Find("Box").GetComponent<ContactLog>()!;
        Assert.Equal(1, log.Count("collision enter Ground"));
        Assert.Equal(1f, log.LastNormal.Y, 2);   // the ground pushes the box up
    }

    [Fact]
    public void A_collider_added_where_it_already_overlaps_gets_an_enter_and_its_removal_an_exit()
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Still<CircleCollider>("Coin", Vector2.Zero, c => { c.Radius = 0.5f; c.IsTrigger = true; });
            var car = new GameObject("Car");
            car.AddComponent<Body>(b => b.Kind = BodyKind.Kinematic);
            car.AddComponent<ContactLog>();
        });
        var car = game.Find("Car");
        var log = car.GetComponent<ContactLog>()!;
        game.Step(3);
        // The car stands on the coin, but a body without a collider has no shape to touch it with.
        Assert.Empty(log.Events);

        var box = car.AddComponent<BoxCollider>(c => c.Size = new Vector2(0.5f, 0.5f));
        game.Step();
        Assert.Equal(["trigger enter Coin"], log.Events);

        Objects.Destroy(box);
        game.Step(2);
        Assert.Equal("trigger exit Coin", log.Events[^1]);
        // The log is on the car, which outlives the collider, so it can hear the exit.
        Assert.Single(log.Events, e => e.StartsWith("trigger exit"));
    }

    sealed class SwitchOffOnEnter : Component, ITriggerEnter
    {
        public int Hits;
        /// <summary>
        /// Counts first, then disables its own collider while contacts are still being handed out.
        /// </summary>
        public void OnTriggerEnter(Collider other) { Hits++; GetComponent<Collider>()!.Enabled = false; }
    }

    [Fact]
    public void A_collider_switched_off_by_its_first_enter_hears_no_second_one_in_the_same_step()
    {
        using var game = new TestGame().StartWith(() =>
        {
            var booster = PhysicsFixtures.Still<BoxCollider>("Booster", Vector2.Zero, c => { c.Size = new Vector2(4, 1); c.IsTrigger = true; });
            booster.GameObject.AddComponent<SwitchOffOnEnter>();
            // Both wheels wait above the booster, which covers x −2 to 2 and y −0.5 to 0.5. At x =
            // ±1 they will fit inside it without touching each other.
            PhysicsFixtures.Box("WheelA", new Vector2(-1, 5), BodyKind.Kinematic, new Vector2(0.5f, 0.5f));
            PhysicsFixtures.Box("WheelB", new Vector2(1, 5), BodyKind.Kinematic, new Vector2(0.5f, 0.5f));
        });
        game.Step();
        game.Find("WheelA").Transform.Position = new Vector3(-1, 0, 0);
        // Both wheels are moved before the next step, so both overlaps begin in the same step and
        // the second enter is already due when the first switches the collider off.
        game.Find("WheelB").Transform.Position = new Vector3(1, 0, 0);
        game.Step(3);
        Assert.Equal(1, game.Find("Booster").GetComponent<SwitchOffOnEnter>()!.Hits);
    }
}
