/*
 * Pins down the order in which components get their calls and what happens when the set changes in
 * the middle of a pass. Actors append their labels to the shared Calls list, which the tests
 * compare with the expected order. Five builds the common scene of actors a to e and runs one
 * frame, so the steps after it see actors that have started. Stepper covers the fixed-step calls,
 * and the last test covers the active flag that objects inherit from their parents.
 */
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class DispatchTests
{
    /// <summary>
    /// One list for all actors, so the order between them is kept; a test that reads it clears it
    /// first, or entries from an earlier test would remain.
    /// </summary>
    static readonly List<string> Calls = new();

    /// <summary>Records its frame calls and, on the first frame, runs whatever the test gave it.</summary>
    sealed class Actor : Component
    {
        public string Label = "";
        public Action? FirstFrame;
        public bool Throws;
        protected override void OnFrame()
        {
            // Recorded before the throw, so a failing call still shows in the order.
            Calls.Add(Label);
            if (Throws) throw new InvalidOperationException("boom");
            var act = FirstFrame;
            // Cleared before the call, so the action runs in one frame only.
            FirstFrame = null;
            act?.Invoke();
        }
    }

    sealed class Stepper : Component
    {
        public int Steps;
        protected override void OnStep() => Steps++;
    }

    static Actor Add(string label, GameObject? on = null)
    {
        var go = on ?? new GameObject(label);
        return go.AddComponent<Actor>(a => a.Label = label);
    }

    /// <summary>Five actors a–e in wake order; <paramref name="setup"/> may change them before the first frame.</summary>
    static (TestGame Game, Actor[] Actors) Five(Action<Actor[]> setup)
    {
        Calls.Clear();
        var actors = new Actor[5];
        var game = new TestGame().StartWith(() =>
        {
            for (var i = 0; i < 5; i++) actors[i] = Add(((char)('a' + i)).ToString());
        });
        game.Step();   // every actor starts
        setup(actors);
        // Drops the calls of the starting frame, leaving the caller an empty list; the caller also
        // takes over disposing the game.
        Calls.Clear();
        return (game, actors);
    }

    /// <summary>
    /// Since b makes the change, c, d and e still have their turns ahead while a has had its own.
    /// Disabling d removes it from the same frame, but disabling a shows only in the next.
    /// </summary>
    public static TheoryData<string, string, string> MidPassChanges() => new()
    {
        // what b does during its call, then the calls of that frame and of the next
        { "disable d", "a b c e", "a b c e" },
        { "disable itself", "a b c d e", "a c d e" },
        { "disable a", "a b c d e", "b c d e" },
        { "enable e", "a b c d e", "a b c d e" },        // e starts disabled: its turn is still ahead
        { "enable a", "b c d e", "a b c d e" },          // a starts disabled: its turn is over
        { "deactivate d's object", "a b c e", "a b c e" },
        { "destroy c", "a b d e", "a b d e" },
    };

    [Theory]
    [MemberData(nameof(MidPassChanges))]
    public void A_change_during_a_pass_counts_for_the_turns_still_ahead(string change, string thisFrame, string nextFrame)
    {
        var (game, actors) = Five(a =>
        {
            if (change == "enable e") a[4].Enabled = false;
            if (change == "enable a") a[0].Enabled = false;
        });
        // Set after the starting frame, so b makes the change in the first frame the test
        // compares.
        actors[1].FirstFrame = change switch
        {
            "disable d" => () => actors[3].Enabled = false,
            "disable itself" => () => actors[1].Enabled = false,
            "disable a" => () => actors[0].Enabled = false,
            "enable e" => () => actors[4].Enabled = true,
            "enable a" => () => actors[0].Enabled = true,
            "deactivate d's object" => () => actors[3].GameObject.SetActive(false),
            "destroy c" => () => Objects.Destroy(actors[2]),
            _ => throw new ArgumentException(change),
        };
        using (game)
        {
            game.Step();
            Assert.Equal(thisFrame, string.Join(" ", Calls));
            Calls.Clear();
            game.Step();
            Assert.Equal(nextFrame, string.Join(" ", Calls));
        }
    }

    [Fact]
    public void Calls_keep_wake_order_through_toggles_and_many_departures()
    {
        Calls.Clear();
        var actors = new List<Actor>();
        using var game = new TestGame().StartWith(() =>
        {
            for (var i = 0; i < 40; i++) actors.Add(Add("n" + i));
        });
        game.Step();
        // Thirty of the forty leave; n0, n4 and so on up to n36 remain, and their order must
        // survive the removal.
        for (var i = 0; i < 40; i++)
            if (i % 4 != 0) Objects.Destroy(actors[i].GameObject);   // most leave: their slots close up
        // n8 sits out a whole frame, while n4 below is switched off and on between frames; both
        // must return to their old places and not to the end.
        actors[8].Enabled = false;
        game.Step();
        actors[8].Enabled = true;
        actors[4].GameObject.SetActive(false);
        actors[4].GameObject.SetActive(true);
        var late = Add("late");
        Calls.Clear();
        // Two frames, so the expected list is repeated; late woke last and comes last in both.
        game.Step(2);

        var once = new[] { "n0", "n4", "n8", "n12", "n16", "n20", "n24", "n28", "n32", "n36", "late" };
        Assert.Equal(once.Concat(once), Calls);
        Assert.True(late.IsActiveAndEnabled);
    }

    [Fact]
    public void A_call_that_throws_is_logged_once_and_the_rest_of_the_pass_still_runs()
    {
        var (game, actors) = Five(a => { a[0].Throws = true; a[3].Throws = true; });
        using (game)
        {
            game.Step();
            Assert.Equal("a b c d e", string.Join(" ", Calls));
            Assert.Equal(2, game.Log.Count(l => l.Contains("Actor.OnFrame") && l.Contains("boom")));
            Assert.Contains(game.Log, l => l.Contains("Actor.OnFrame on 'd': boom"));
        }
    }

    [Fact]
    public void Per_step_calls_reach_only_the_components_that_take_them()
    {
        Calls.Clear();
        Stepper stepper = null!;
        using var game = new TestGame().StartWith(() =>
        {
            stepper = new GameObject("stepper").AddComponent<Stepper>();
            Add("a");
        });
        game.RunSeconds(1f);
        // One second of 0.02 s steps is 50, with one step of leeway either way.
        Assert.InRange(stepper.Steps, 49, 51);
        stepper.GameObject.SetActive(false);
        var before = stepper.Steps;
        game.RunSeconds(0.5f);
        Assert.Equal(before, stepper.Steps);
    }

    [Fact]
    public void The_kept_active_flag_follows_every_change_up_the_tree()
    {
        using var game = new TestGame().StartWith(() => { });
        var top = new GameObject("top");
        var mid = new GameObject("mid", top.Transform);
        var leaf = new GameObject("leaf", mid.Transform);
        var other = new GameObject("other");
        bool[] Flags() => new[] { top.ActiveInHierarchy, mid.ActiveInHierarchy, leaf.ActiveInHierarchy };

        top.SetActive(false);
        Assert.Equal(new[] { false, false, false }, Flags());
        mid.SetActive(false);
        // top is on again, but mid's own switch is still off and holds leaf down with it.
        top.SetActive(true);
        Assert.Equal(new[] { true, false, false }, Flags());
        leaf.Transform.SetParent(top.Transform);
        Assert.Equal(new[] { true, false, true }, Flags());
        other.SetActive(false);
        leaf.Transform.SetParent(other.Transform);
        Assert.False(leaf.ActiveInHierarchy);
        // leaf was never switched off itself, so at the root it is active again.
        leaf.Transform.SetParent(null);
        Assert.True(leaf.ActiveInHierarchy);

        mid.Transform.SetParent(other.Transform);
        var copy = Objects.Clone(other);
        Assert.False(copy.ActiveInHierarchy);
        // The copy carries mid's own off switch too, so activating its parent is not enough and
        // midCopy needs its own SetActive.
        copy.SetActive(true);
        var midCopy = copy.Transform.GetChild(0).GameObject;
        Assert.False(midCopy.ActiveInHierarchy);
        midCopy.SetActive(true);
        Assert.True(midCopy.ActiveInHierarchy);
    }
}
