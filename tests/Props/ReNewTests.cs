/*
 * Checks how the ReNew prop reacts, kind by kind, when something with a given tag touches it.
 * Start builds one prop at the origin and a toucher parked far away; PropWorld.Touch moves the
 * toucher in, and the tests read sounds, voice, sprite, collider, particles, layer and velocity.
 * The booster and dino tests build their own props, as they need two linked props or a fresh world
 * per seed. To touch a prop twice, the toucher must first be moved off it, so that a new contact
 * can begin.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Props;

public class ReNewTests : IDisposable
{
    readonly PropWorld _world = new();
    /// <summary>
    /// Set by Start only. The booster and dino tests leave it null, so the helper properties below
    /// cannot be used in them.
    /// </summary>
    ReNew _prop = null!;
    GameObject _toucher = null!;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// One prop of a kind at the origin: sprite, trigger box, a weightless dynamic body, a particle child, an
    /// animator with the states "1" and "2" (switched off, as a rocket waits), and a hidden second child.
    /// </summary>
    void Start(Select_Module kind, string tag, string propTag = "ReNew")
    {
        _world.Start(() =>
        {
            var go = new GameObject("Prop") { Tag = propTag };
            go.AddComponent<SpriteRenderer>(r => r.Sprite = PropWorld.Dot);
            // Weightless, so the prop stays at the origin until it is pushed, and 1 kg, so an
            // impulse equals the velocity it gives.
            go.AddComponent<Body>(b => { b.GravityScale = 0; b.Mass = 1; });
            go.AddComponent<BoxCollider>(c => { c.Size = Vector2.One; c.IsTrigger = true; });
            // Has to be the first child: ParticlesPlayed and the end test both read child 0.
            new GameObject("Burst", go.Transform).AddComponent<ParticleEmitter>(p => { p.PlayOnEnable = false; p.Looping = false; });
            var machine = new StateMachine();
            // Added first, which makes it the state the animator begins in; the wrong-tag test
            // relies on finding it still current.
            machine.AddState("idle", new AnimationClip("idle", 1f, loop: true));
            machine.AddState("1", new AnimationClip("1", 1f));
            machine.AddState("2", new AnimationClip("2", 1f));
            // Only the rocket begins with its animator off, so that its test can see it being
            // switched on.
            go.AddComponent<Animator>(a => { a.Machine = machine; a.Enabled = kind != Select_Module.rocket; });
            _prop = go.AddComponent<ReNew>(r => r.selectModule = kind);
            _toucher = PropWorld.Toucher(tag);
        });
    }

    GameObject Prop => _prop.GameObject;
    bool SpriteShown => Prop.GetComponent<SpriteRenderer>()!.Enabled;
    bool ColliderOn => Prop.GetComponent<BoxCollider>()!.Enabled;
    bool ParticlesPlayed => Prop.Transform.GetChild(0).GameObject.GetComponent<ParticleEmitter>()!.IsPlaying;
    Vector2 PropVelocity => Prop.GetComponent<Body>()!.Velocity;

    /// <summary>
    /// The columns follow the parameters of Each_kind_does_its_row_for_its_tag. Slots must be in
    /// ascending order, because Effects lists them that way and the arrays are compared item by
    /// item. Slots 33 to 52 are the driver's voices and show up as the reaction instead. Star has
    /// two rows because it accepts two tags. Layer 11 is the knocked-off layer, used by the three
    /// kinds that get pushed.
    /// </summary>
    public static TheoryData<Select_Module, string, int[], string, bool, bool, bool, int> Rows => new()
    {
        // kind, tag, effect slots, reaction, sprite shown, collider on, particles, layer
        { Select_Module.Baloon, "CharacterPart", [17], "smile", false, true, true, 0 },
        { Select_Module.Box, "CoinTrigger", [16], "smile", true, true, false, 11 },
        { Select_Module.Gift, "CharacterPart", [19], "smile", false, false, true, 0 },
        { Select_Module.Star, "CharacterPart", [22], "smile", false, false, true, 0 },
        { Select_Module.Star, "CoinTrigger", [22], "smile", false, false, true, 0 },
        { Select_Module.Water, "Wheel", [20], "smile", true, true, true, 0 },
        { Select_Module.Speed_Boster, "Wheel", [25, 53], "confuse", true, false, false, 0 },
        { Select_Module.SpeedBosterReset, "Wheel", [], "none", true, true, false, 0 },
        { Select_Module.end, "CoinTrigger", [26], "none", true, true, false, 0 },
        { Select_Module.bakra, "CoinTrigger", [13], "none", true, true, false, 0 },
        { Select_Module.Murga, "CoinTrigger", [14], "none", true, true, false, 0 },
        { Select_Module.Ball, "CoinTrigger", [21], "smile", true, true, false, 11 },
        { Select_Module.vlc, "CoinTrigger", [18], "smile", true, true, false, 11 },
        { Select_Module.rocket, "CoinTrigger", [61], "none", true, false, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_kind_does_its_row_for_its_tag(Select_Module kind, string tag, int[] slots, string reaction, bool sprite, bool collider, bool particles, int layer)
    {
        Start(kind, tag);
        // Three steps are far shorter than the one-second clips, so a slot that was started is
        // still playing when it is read.
        _world.Touch(_toucher, Vector2.Zero);

        Assert.Equal(slots, _world.Effects());
        Assert.Equal(reaction, _world.Reaction());
        Assert.Equal(sprite, SpriteShown);
        Assert.Equal(collider, ColliderOn);
        Assert.Equal(particles, ParticlesPlayed);
        Assert.Equal(layer, Prop.Layer);
    }

    /// <summary>
    /// Apart from "Untagged", these tags do set off other kinds, so a silent result shows that the
    /// kind refused the tag, not that the contact failed.
    /// </summary>
    [Theory]
    [InlineData(Select_Module.Baloon, "CoinTrigger")]
    [InlineData(Select_Module.Baloon, "Wheel")]
    [InlineData(Select_Module.Box, "CharacterPart")]
    [InlineData(Select_Module.Gift, "Wheel")]
    [InlineData(Select_Module.Star, "Wheel")]
    [InlineData(Select_Module.Water, "CoinTrigger")]
    [InlineData(Select_Module.Speed_Boster, "CharacterPart")]
    [InlineData(Select_Module.end, "Wheel")]
    [InlineData(Select_Module.Ball, "Wheel")]
    [InlineData(Select_Module.vlc, "CharacterPart")]
    [InlineData(Select_Module.rocket, "CharacterPart")]
    [InlineData(Select_Module.dino, "Wheel")]
    [InlineData(Select_Module.Box, "Untagged")]
    public void Another_tag_does_nothing(Select_Module kind, string tag)
    {
        Start(kind, tag);
        _world.Touch(_toucher, Vector2.Zero);

        Assert.Empty(_world.Effects());
        Assert.Equal("none", _world.Reaction());
        Assert.True(SpriteShown && ColliderOn && !ParticlesPlayed);
        Assert.Equal(0, Prop.Layer);
        Assert.Equal(Vector2.Zero, PropVelocity);
        Assert.Equal("idle", Prop.GetComponent<Animator>()!.CurrentState().Name);
    }

    [Fact]
    public void A_balloon_not_tagged_for_it_never_reacts()
    {
        // The same as the balloon's row above except for the prop's own tag, so that tag alone
        // decides the outcome.
        Start(Select_Module.Baloon, "CharacterPart", propTag: "Untagged");
        _world.Touch(_toucher, Vector2.Zero);
        Assert.Empty(_world.Effects());
        Assert.True(SpriteShown);
    }

    [Theory]
    [InlineData(Select_Module.Box, 50f, 0f)]     // an impulse on a 1 kg prop: 50 units/s at once
    [InlineData(Select_Module.Ball, 10f, 30f)]   // a force of (500, 1500) over one 0.02 s step
    [InlineData(Select_Module.vlc, 5f, 15f)]     // (250, 750) over one step
    public void Knocked_props_get_their_push_and_keep_the_knocked_off_layer(Select_Module kind, float vx, float vy)
    {
        Start(kind, "CoinTrigger");
        _world.Touch(_toucher, Vector2.Zero);
        // The force must last a single step: a second one would take the ball from 10 to 20, far
        // outside the tolerance.
        Assert.Equal(vx, PropVelocity.X, 0.5f);
        Assert.Equal(vy, PropVelocity.Y, 0.5f);
        _world.Game.RunSeconds(1);
        Assert.Equal(KnockedOffLayer.Layer, Prop.Layer);
        // A knocked prop passes through things on layer 0, but knocked props still collide with
        // each other.
        Assert.True(Physics2D.GetIgnoreLayerCollision(KnockedOffLayer.Layer, 0));
        Assert.False(Physics2D.GetIgnoreLayerCollision(KnockedOffLayer.Layer, KnockedOffLayer.Layer));
    }

    [Fact]
    public void The_booster_throws_the_car_forward_once_until_a_reset_re_arms_it()
    {
        BoxCollider booster = null!;
        GameObject reset = null!;
        _world.Start(() =>
        {
            var b = new GameObject("Booster");
            booster = b.AddComponent<BoxCollider>(c => { c.Size = Vector2.One; c.IsTrigger = true; });
            // This booster has no sprite, animator or particle child, and its tag is not set; the
            // throw needs none of them.
            b.AddComponent<ReNew>(r => r.selectModule = Select_Module.Speed_Boster);
            reset = new GameObject("Reset");
            // Ten units away, so the toucher can only be on one of the two props at a time.
            reset.Transform.Position = new Vector3(10, 0, 0);
            reset.AddComponent<BoxCollider>(c => { c.Size = Vector2.One; c.IsTrigger = true; });
            // The reset works through this reference: it switches the booster's collider back on.
            reset.AddComponent<ReNew>(r => { r.selectModule = Select_Module.SpeedBosterReset; r.SpeedBoster = booster; });
            _toucher = PropWorld.Toucher("Wheel");
        });
        var car = _world.Car.GetComponent<Body>()!;

        _world.Touch(_toucher, Vector2.Zero);
        const float carMass = 65f;   // body and wheel
        // The car itself is up at height 20. The wheel tag on the toucher triggers the throw, and
        // the push of 750 goes to the car: 750 / 65 is about 11.5.
        Assert.Equal(750f / carMass, car.Velocity.X, 0.1f);
        Assert.False(booster.Enabled);
        Assert.True(_world.Game.Logged("Add Force on Car"));

        // Leaves and comes back, so the second visit would count as a new contact if the collider
        // were still on.
        _world.Touch(_toucher, new Vector2(-50, 0));
        _world.Touch(_toucher, Vector2.Zero);   // spent: no second throw
        Assert.Equal(750f / carMass, car.Velocity.X, 0.1f);

        _world.Touch(_toucher, new Vector2(10, 0));
        Assert.True(booster.Enabled);
        _world.Touch(_toucher, Vector2.Zero);
        // The second push adds to the first, since without gravity or obstacles the car has kept
        // its speed: 1500 / 65 is about 23.1.
        Assert.Equal(1500f / carMass, car.Velocity.X, 0.2f);
    }

    [Fact]
    public void A_balloon_comes_back_after_six_seconds_and_pops_again_on_every_touch()
    {
        Start(Select_Module.Baloon, "CharacterPart");
        _world.Touch(_toucher, Vector2.Zero);
        Assert.False(SpriteShown);
        // Hidden after 5.8 seconds and shown after 6.1, which brackets the six-second return.
        _world.Game.RunSeconds(5.8f);
        Assert.False(SpriteShown);
        _world.Game.RunSeconds(0.3f);
        Assert.True(SpriteShown);
        // The balloon's collider stays on while it is hidden, so the toucher has been inside it
        // all along and must leave before it can touch again.
        _world.Touch(_toucher, new Vector2(-50, 0));
        _world.Touch(_toucher, Vector2.Zero);
        Assert.False(SpriteShown);
    }

    [Fact]
    public void A_gift_comes_back_after_five_seconds_and_cannot_burst_before()
    {
        Start(Select_Module.Gift, "CharacterPart");
        _world.Touch(_toucher, Vector2.Zero);
        // Long enough for the one-second burst sound to end, so slot 19 playing after the next
        // touch could only mean a second burst.
        _world.Game.RunSeconds(2f);
        _world.Touch(_toucher, new Vector2(-50, 0));
        _world.Touch(_toucher, Vector2.Zero);
        Assert.DoesNotContain(19, _world.Effects());
        Assert.False(SpriteShown);
        // Clears the spot before the gift returns; a toucher left there would meet the collider as
        // it comes back on.
        _world.Touch(_toucher, new Vector2(-50, 0));
        // With the two seconds before and the steps of the touches, this comes to just over five
        // seconds since the burst.
        _world.Game.RunSeconds(3f);
        Assert.True(SpriteShown);
        Assert.True(ColliderOn);
    }

    [Fact]
    public void The_dino_plays_state_1_or_2_with_its_own_sound_and_never_3()
    {
        var seen = new HashSet<string>();
        // The choice is random, so twelve fixed seeds, each in a fresh world, give a varied but
        // repeatable set of outcomes.
        for (var seed = 0; seed < 12; seed++)
        {
            using var world = new PropWorld();
            // Seeded before the world starts, so that everything drawn from then on follows from
            // the seed.
            world.Game.Host.Platform.Seed(seed);
            GameObject dino = null!, toucher = null!;
            world.Start(() =>
            {
                dino = new GameObject("Dino");
                dino.AddComponent<BoxCollider>(c => { c.Size = Vector2.One; c.IsTrigger = true; });
                var machine = new StateMachine();
                machine.AddState("idle", new AnimationClip("idle", 1f, loop: true));
                machine.AddState("1", new AnimationClip("1", 1f));
                machine.AddState("2", new AnimationClip("2", 1f));
                dino.AddComponent<Animator>(a => a.Machine = machine);
                dino.AddComponent<ReNew>(r => r.selectModule = Select_Module.dino);
                toucher = PropWorld.Toucher("CoinTrigger");
            });
            world.Touch(toucher, Vector2.Zero);
            var state = dino.GetComponent<Animator>()!.CurrentState().Name;
            seen.Add(state);
            // The numbers run opposite ways: state "1" goes with slot 64 and state "2" with 63.
            Assert.Equal(state == "1" ? [64] : new[] { 63 }, world.Effects());
        }
        // Both states must turn up across the seeds and nothing else may, so a dino left in "idle"
        // fails here too.
        Assert.Equal(["1", "2"], seen.Order());
    }

    [Fact]
    public void The_end_prop_shows_its_first_child()
    {
        Start(Select_Module.end, "CoinTrigger");
        var flag = Prop.Transform.GetChild(0).GameObject;
        // Child 0 is the particle object from Start. It is hidden by hand so that being shown
        // again is a visible change.
        flag.SetActive(false);
        _world.Touch(_toucher, Vector2.Zero);
        Assert.True(flag.ActiveSelf);
    }

    [Fact]
    public void The_rocket_starts_its_animator_and_is_spent()
    {
        Start(Select_Module.rocket, "CoinTrigger");
        Assert.False(Prop.GetComponent<Animator>()!.Enabled);
        _world.Touch(_toucher, Vector2.Zero);
        Assert.True(Prop.GetComponent<Animator>()!.Enabled);
        // With the collider off, the rocket cannot be launched a second time.
        Assert.False(ColliderOn);
    }
}
