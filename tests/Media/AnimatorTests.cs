/*
 * Drives an Animator through state machines built in code, inside a TestGame stepped by hand, and
 * checks states, object poses, events and log lines. Make builds the game with one "driver" object
 * and returns its animator; Driver supplies the shared machine, and other tests build their own. A
 * step is 1/60 s, and the first step after a state starts shows its time 0, so Step(16) lands at
 * 0.25 s. Parameter changes are acted on in the next step, which is why tests step between a
 * change and its assertion.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Media;

public class AnimatorTests
{
    /// <summary>Records the animation events it receives.</summary>
    sealed class Listener : Component
    {
        /// <summary>
        /// The methods below have no direct caller: clip events find them by the name given as a
        /// string, so renaming one silently parts it from its event. The event's extra value
        /// arrives as the argument.
        /// </summary>
        public readonly List<string> Heard = new();
        void Hit() => Heard.Add($"hit@{Time.FrameCount}");
        void Count(int n) => Heard.Add($"count {n}");
        void Say(string word) => Heard.Add($"say {word}");
        void Lean(float by) => Heard.Add($"lean {by}");
        void Stop() => GetComponent<Animator>()!.Enabled = false;
    }

    /// <summary>
    /// Position along one axis, so a test can read a pose from X alone.
    /// </summary>
    static Vector3 X(float x) => new(x, 0, 0);

    /// <summary>idle ⇄ jump (trigger, back at its end), run (bool), fast (float), third (int), all on a 1 s idle loop.</summary>
    static StateMachine Driver()
    {
        // Each parameter kind drives one way out of idle, so a test can pick a target state by
        // setting a single parameter.
        var m = new StateMachine().AddTrigger("jump").AddBool("moving").AddFloat("speed").AddInt("level");
        // The first state added is the one the machine starts in and returns to on a reset.
        var idle = m.AddState("idle", new AnimationClip("idle", 1f, loop: true).Position("", (0, X(0)), (1, X(0))));
        var jump = m.AddState("jump", new AnimationClip("jump", 0.5f).Position("", (0, X(0)), (0.5f, X(5))));
        var run = m.AddState("run", new AnimationClip("run", 1f, loop: true));
        m.AddState("fast");
        m.AddState("third");
        idle.To("jump").WhenSet("jump");
        idle.To("run").WhenSet("moving");
        idle.To("fast").When("speed", ConditionTest.Greater, 5f);
        idle.To("third").When("level", ConditionTest.Equal, 3f);
        // Jump has no other way out, so setting "moving" during a jump does not cut it short.
        jump.To("idle").OnEnd();
        run.To("idle").WhenNotSet("moving");
        return m;
    }

    /// <summary>
    /// The dress callback runs before the animator is added, so children, renderers and the
    /// starting pose are in place by then. The animator variable is filled inside the StartWith
    /// callback, which has to run before the tuple is built.
    /// </summary>
    static (TestGame Game, Animator Animator) Make(StateMachine machine, Action<GameObject>? dress = null)
    {
        Animator animator = null!;
        var game = new TestGame().StartWith(() =>
        {
            var go = new GameObject("driver");
            dress?.Invoke(go);
            animator = go.AddComponent<Animator>(a => a.Machine = machine);
        });
        return (game, animator);
    }

    /// <summary>
    /// The last two rows hold the edges: 5 is not greater than 5, and level 2 is not equal to 3, so
    /// both stay in idle.
    /// </summary>
    [Theory]
    [InlineData("trigger", "jump")]
    [InlineData("bool", "run")]
    [InlineData("float", "fast")]
    [InlineData("int", "third")]
    [InlineData("float too low", "idle")]
    [InlineData("int other", "idle")]
    public void Parameters_move_the_machine_along_its_transitions(string change, string expected)
    {
        var (game, a) = Make(Driver());
        using var _ = game;
        game.Step();
        switch (change)
        {
            case "trigger": a.Fire("jump"); break;
            case "bool": a.SetBool("moving", true); break;
            case "float": a.SetFloat("speed", 5.5f); break;
            case "int": a.SetInt("level", 3); break;
            case "float too low": a.SetFloat("speed", 5f); break;
            case "int other": a.SetInt("level", 2); break;
        }
        game.Step();
        Assert.Equal(expected, a.CurrentState().Name);
    }

    [Fact]
    public void A_trigger_is_used_up_by_its_transition_and_a_bool_holds_until_cleared()
    {
        var (game, a) = Make(Driver());
        using var _ = game;
        game.Step();
        a.Fire("jump");
        // Firing only marks the trigger; it stays set until a step takes the transition and clears
        // it.
        Assert.True(a.IsFired("jump"));
        game.Step();
        Assert.False(a.IsFired("jump"));

        // Jumps back by hand instead of waiting for the clip to end, since only idle leads to run.
        a.Play("idle");
        a.SetBool("moving", true);
        // Extra steps show that run is kept while the bool stays true.
        game.Step(3);
        Assert.Equal("run", a.CurrentState().Name);
        a.SetBool("moving", false);
        game.Step();
        Assert.Equal("idle", a.CurrentState().Name);
    }

    [Fact]
    public void A_clip_keys_its_object_over_time_and_the_state_leaves_at_the_clip_end()
    {
        var (game, a) = Make(Driver());
        using var _ = game;
        game.Step();
        a.Play("jump");
        // The new state can be read straight after Play, before any step.
        Assert.Equal(0.5f, a.CurrentState().Length);
        game.Step();                       // shown from its start
        Assert.Equal(0f, a.Transform.LocalPosition.X, 3);
        // 15 steps are 0.25 s of a 0.5 s clip, so X is half of 5 and the normalised time is 0.5.
        game.Step(15);                     // 0.25 s in
        Assert.Equal(2.5f, a.Transform.LocalPosition.X, 3);
        Assert.Equal(0.5f, a.CurrentState().NormalisedTime, 3);
        // The step that reaches 0.5 s both leaves jump and applies idle's key, which puts X back
        // at 0.
        game.Step(15);                     // the end: back to idle
        Assert.Equal("idle", a.CurrentState().Name);
        Assert.Equal(0f, a.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Rotation_scale_and_active_keys_reach_the_children_they_name()
    {
        // Paths are relative to the animator's object: "Body/Star" is a grandchild, and an empty
        // path is the object itself. Active keys switch rather than blend, so Star stays off until
        // 0.5 s.
        var clip = new AnimationClip("pop", 1f)
            .RotationZ("Body", (0, 0), (1, 90))
            .Scale("Body", (0, Vector3.One), (1, new Vector3(2, 2, 1)))
            .Active("Body/Star", (0, false), (0.5f, true));
        var m = new StateMachine();
        m.AddState("pop", clip);
        var (game, a) = Make(m, go =>
        {
            var body = new GameObject("Body", go.Transform);
            new GameObject("Star", body.Transform);
        });
        using var _ = game;
        var body = a.Transform.Find("Body")!;
        var star = a.Transform.Find("Body/Star")!.GameObject;
        // A quarter of the way: 90 × 0.25 = 22.5 degrees, and the scale goes from 1 to 1.25.
        game.Step(16);                     // 0.25 s
        Assert.Equal(22.5f, body.LocalEulerAngles.Z, 2);
        Assert.Equal(1.25f, body.LocalScale.X, 3);
        Assert.False(star.ActiveSelf);
        game.Step(30);                     // 0.75 s
        Assert.True(star.ActiveSelf);
    }

    [Fact]
    public void Sprite_and_colour_keys_reach_the_sprite_renderer_and_a_missing_renderer_logs_once()
    {
        var texture = new Texture(4, 4);
        Sprite open = Sprite.FromTexture(texture), shut = Sprite.FromTexture(texture);
        // The sprite holds until its next key while alpha runs evenly from 1 to 0, giving 0.75 at
        // 0.25 s.
        var clip = new AnimationClip("blink", 1f, loop: true)
            .Sprite("", (0, open), (0.5f, shut))
            .Color("", (0, Color.White), (1, new Color(1, 1, 1, 0)))
            .Color("Shadow", (0, Color.Black));
        var m = new StateMachine();
        m.AddState("blink", clip);
        var (game, a) = Make(m, go =>
        {
            go.AddComponent<SpriteRenderer>();
            // Shadow gets no renderer on purpose; its colour key is met on each of the 46 steps,
            // yet one log line is allowed.
            new GameObject("Shadow", go.Transform);
        });
        using var _ = game;
        var r = a.GetComponent<SpriteRenderer>()!;
        game.Step(16);                     // 0.25 s
        Assert.Same(open, r.Sprite);
        Assert.Equal(0.75f, r.Color.A, 3);
        game.Step(30);                     // 0.75 s
        Assert.Same(shut, r.Sprite);
        Assert.Single(game.Log, l => l.Contains("no sprite renderer on 'Shadow'"));
    }

    [Fact]
    public void Layers_play_their_own_states_and_a_later_layer_writes_over_an_earlier_one()
    {
        var m = new StateMachine();
        // Both layers write the scale of Face, while only this one writes the position, so the
        // test sees one value overridden and the other left alone.
        m.AddState("drive", new AnimationClip("drive", 1f, loop: true).Position("", (0, X(1))).Scale("Face", (0, Vector3.One)));
        var face = m.AddLayer("face");
        // A state without a clip, so the face layer writes nothing until grin is played.
        face.AddState("still");
        face.AddState("grin", new AnimationClip("grin", 0.5f).Scale("Face", (0, new Vector3(2, 2, 1))));
        var (game, a) = Make(m, go => new GameObject("Face", go.Transform));
        using var _ = game;
        game.Step();
        // Layer 0 is the machine's own; the first added layer is 1.
        a.Play("grin", layer: 1);
        game.Step(2);
        Assert.Equal("drive", a.CurrentState(0).Name);
        Assert.Equal("grin", a.CurrentState(1).Name);
        Assert.Equal(1f, a.Transform.LocalPosition.X);
        Assert.Equal(2f, a.Transform.Find("Face")!.LocalScale.X);
    }

    [Fact]
    public void A_cross_fade_blends_over_a_fraction_of_the_state_being_left()
    {
        var m = new StateMachine();
        m.AddState("left", new AnimationClip("left", 2f, loop: true).Position("", (0, X(0))));
        m.AddState("right", new AnimationClip("right", 2f, loop: true).Position("", (0, X(10))));
        var (game, a) = Make(m);
        using var _ = game;
        game.Step();
        a.FadeTo("right", 0.5f);           // half of 2 s: one second
        // 31 steps are 0.5 s into the one-second fade, so X is about halfway between 0 and 10. The
        // state being faded to already counts as current.
        game.Step(31);
        Assert.True(a.CurrentState().Fading);
        Assert.Equal("right", a.CurrentState().Name);
        Assert.Equal(5f, a.Transform.LocalPosition.X, 1);
        // 62 steps in all pass the one-second mark, so only the right clip is left.
        game.Step(31);
        Assert.False(a.CurrentState().Fading);
        Assert.Equal(10f, a.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Reset_puts_back_the_pose_the_parameters_and_the_initial_state()
    {
        var m = Driver();
        // Set before the animator exists, so this is the pose that the reset has to bring back,
        // although the idle clip overwrites it in the first step.
        var (game, a) = Make(m, go => go.Transform.LocalPosition = new Vector3(1, 2, 3));
        using var _ = game;
        game.Step();
        a.Play("jump");
        a.SetBool("moving", true);
        a.SetInt("level", 7);
        game.Step(10);
        // Nine frames past the start is 0.15 s, so the jump has X at about 1.5; this proves that
        // the reset has something to undo.
        Assert.NotEqual(1f, a.Transform.LocalPosition.X);
        a.ResetToInitial();
        // No step comes between the reset and these checks: pose, state and parameters must be
        // back at once.
        Assert.Equal(new Vector3(1, 2, 3), a.Transform.LocalPosition);
        Assert.Equal("idle", a.CurrentState().Name);
        Assert.False(a.GetBool("moving"));
        Assert.Equal(0, a.GetInt("level"));
    }

    [Fact]
    public void A_disabled_animator_holds_still_and_starts_over_when_enabled_again()
    {
        var (game, a) = Make(Driver());
        using var _ = game;
        game.Step();
        a.Play("jump");
        game.Step(10);
        var held = a.Transform.LocalPosition;
        a.Enabled = false;
        game.Step(10);
        Assert.Equal(held, a.Transform.LocalPosition);
        Assert.Equal("jump", a.CurrentState().Name);
        a.Enabled = true;
        // Enabling alone returns to idle, before any step, so the interrupted jump is not resumed.
        Assert.Equal("idle", a.CurrentState().Name);

        Objects.Destroy(a);
        // This step lets the destruction take hold before X is set by hand; a still living
        // animator would pull X back to idle's 0.
        game.Step();
        a.Transform.LocalPosition = X(9);
        game.Step(5);
        Assert.Equal(9f, a.Transform.LocalPosition.X);
    }

    [Fact]
    public void Events_call_methods_by_name_at_their_times_each_time_round()
    {
        // Two events share 0.25 s to show that they run in the order they were added.
        var clip = new AnimationClip("wave", 0.5f, loop: true)
            .Event(0f, "Hit")
            .Event(0.25f, "Count", 3)
            .Event(0.25f, "Say", "yay")
            .Event(0.4f, "Lean", 1.5f);
        var m = new StateMachine();
        m.AddState("wave", clip);
        var (game, a) = Make(m, go => go.AddComponent<Listener>());
        using var _ = game;
        var heard = a.GetComponent<Listener>()!.Heard;
        game.Step();                       // frame 1, time 0
        Assert.Equal(new[] { "hit@1" }, heard);
        game.Step(15);                     // time 0.25
        Assert.Equal(new[] { "hit@1", "count 3", "say yay" }, heard);
        // Frame 31 is 1 + 15 + 15 steps, at 0.5 s: the event at 0.4 s is delivered first, then the
        // one at 0 of the new round.
        game.Step(15);                     // past 0.5: round again
        Assert.Equal(new[] { "hit@1", "count 3", "say yay", "lean 1.5", "hit@31" }, heard);
    }

    [Fact]
    public void An_event_naming_no_method_logs_once_and_the_animator_plays_on()
    {
        // One second holds five rounds of 0.2 s, so Hit is heard five times, while the missing
        // method is reached as often but logged once.
        var clip = new AnimationClip("loop", 0.2f, loop: true).Event(0.1f, "NoSuchMethod").Event(0.15f, "Hit");
        var m = new StateMachine();
        m.AddState("loop", clip);
        var (game, a) = Make(m, go => go.AddComponent<Listener>());
        using var _ = game;
        game.RunSeconds(1f);
        Assert.Single(game.Log, l => l.Contains("NoSuchMethod"));
        Assert.Equal(5, a.GetComponent<Listener>()!.Heard.Count);
    }

    [Fact]
    public void An_event_that_switches_the_animator_off_stops_it_there()
    {
        // Stop disables the animator at 0.1 s, so Hit at 0.2 s must not come, though the run lasts
        // 0.5 s.
        var clip = new AnimationClip("once", 1f).Event(0.1f, "Stop").Event(0.2f, "Hit");
        var m = new StateMachine();
        m.AddState("once", clip);
        var (game, a) = Make(m, go => go.AddComponent<Listener>());
        using var _ = game;
        game.RunSeconds(0.5f);
        Assert.False(a.Enabled);
        Assert.Empty(a.GetComponent<Listener>()!.Heard);
    }

    [Fact]
    public void Unknown_states_and_parameters_log_once_and_change_nothing()
    {
        var (game, a) = Make(Driver());
        using var _ = game;
        game.Step();
        // Asked for twice, so that the single log line below proves repeats are kept quiet.
        a.Play("nowhere");
        a.Play("nowhere");
        a.Fire("moving");                  // a bool, not a trigger
        a.SetInt("missing", 1);
        Assert.Equal("idle", a.CurrentState().Name);
        Assert.Single(game.Log, l => l.Contains("no state 'nowhere'"));
        Assert.Single(game.Log, l => l.Contains("no trigger parameter 'moving'"));
        Assert.Single(game.Log, l => l.Contains("no int parameter 'missing'"));
    }

    [Fact]
    public void A_clone_shares_the_definition_but_plays_on_its_own()
    {
        var (game, a) = Make(Driver());
        using var _ = game;
        game.Step();
        a.SetBool("moving", true);
        game.Step();
        var copy = Objects.Clone(a.GameObject).GetComponent<Animator>()!;
        // The clone takes over the current parameter values, not the defaults.
        Assert.True(copy.GetBool("moving"));
        copy.SetBool("moving", false);
        // Run has no transition on this trigger, so the first animator stays there. Were
        // parameters shared, the copy would go on from idle to jump, and clearing its bool would
        // have ended the first one's run.
        a.Fire("jump");
        game.Step(2);
        Assert.Equal("run", a.CurrentState().Name);
        Assert.Equal("idle", copy.CurrentState().Name);
    }
}
