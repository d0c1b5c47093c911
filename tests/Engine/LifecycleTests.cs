/*
 * Follows components from wake to destruction by having Recorder write its callbacks into the
 * shared Calls list, which the tests compare with the expected sequence. Objects built in
 * StartWith wake once the builder has run; Step then runs start, frame and late frame in that
 * order and carries out requested destruction at the end. Small helper components create, destroy
 * or throw at a chosen moment to disturb that order.
 */
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// One list for all recorders, so the order between objects is kept; a test that reads it
    /// clears it first.
    /// </summary>
    static readonly List<string> Calls = new();

    sealed class Recorder : Component
    {
        public string Label = "";
        protected override void OnWake() => Calls.Add($"{Label}.wake");
        protected override void OnEnable() => Calls.Add($"{Label}.enable");
        protected override void OnStart() => Calls.Add($"{Label}.start");
        protected override void OnFrame() => Calls.Add($"{Label}.frame");
        protected override void OnLateFrame() => Calls.Add($"{Label}.late");
        protected override void OnDisable() => Calls.Add($"{Label}.disable");
        protected override void OnDestroyed() => Calls.Add($"{Label}.destroyed");
    }

    sealed class Spawner : Component
    {
        protected override void OnFrame()
        {
            // Without this check a new object would appear in later frames too, and the second
            // step would record more than mid's own calls.
            if (Time.FrameCount != 1) return;
            var go = new GameObject("made mid-frame");
            go.AddComponent<Recorder>(r => r.Label = "mid");
            // Recorded after AddComponent returns, which proves that wake and enable ran inside
            // that call.
            Calls.Add("spawned");
        }
    }

    sealed class SelfRemover : Component
    {
        /// <summary>
        /// The recorder was added first and has already woken, so it still gets its destroyed
        /// callback but never reaches start.
        /// </summary>
        protected override void OnWake() => Objects.Destroy(GetComponent<Recorder>());
    }

    [Fact]
    public void Scene_objects_wake_parents_first_then_start_before_their_first_frame()
    {
        Calls.Clear();
        using var game = new TestGame().StartWith(() =>
        {
            var parent = new GameObject("parent");
            parent.AddComponent<Recorder>(r => r.Label = "p");
            var child = new GameObject("child", parent.Transform);
            child.AddComponent<Recorder>(r => r.Label = "c");
        });
        Assert.Equal(new[] { "p.wake", "p.enable", "c.wake", "c.enable" }, Calls);
        Calls.Clear();
        game.Step();
        // Each phase runs through both components before the next begins, while wake and enable
        // come in pairs, object by object.
        Assert.Equal(new[] { "p.start", "c.start", "p.frame", "c.frame", "p.late", "c.late" }, Calls);
    }

    [Fact]
    public void An_object_made_during_a_frame_wakes_inside_the_call_and_starts_next_frame()
    {
        Calls.Clear();
        using var game = new TestGame().StartWith(() => new GameObject("spawner").AddComponent<Spawner>());
        game.Step();
        Assert.Equal(new[] { "mid.wake", "mid.enable", "spawned" }, Calls);
        Calls.Clear();
        game.Step();
        Assert.Equal(new[] { "mid.start", "mid.frame", "mid.late" }, Calls);
    }

    [Fact]
    public void A_component_destroyed_during_wake_never_starts_and_reads_as_absent()
    {
        Calls.Clear();
        using var game = new TestGame().StartWith(() =>
        {
            var go = new GameObject("car");
            go.AddComponent<Recorder>(r => r.Label = "r");
            go.AddComponent<SelfRemover>();
        });
        var car = game.Find("car");
        Assert.Null(car.GetComponent<Recorder>());
        game.Step(3);
        Assert.DoesNotContain("r.start", Calls);
        Assert.DoesNotContain("r.frame", Calls);
        Assert.Contains("r.destroyed", Calls);
    }

    [Fact]
    public void Destroy_reads_as_absent_at_once_and_calls_back_at_the_end_of_the_frame()
    {
        Calls.Clear();
        using var game = new TestGame().StartWith(() => new GameObject("victim").AddComponent<Recorder>(r => r.Label = "v"));
        game.Step();
        var victim = game.Find("victim");
        var rec = victim.GetComponent<Recorder>()!;
        // Called between frames, so the callbacks wait for the end of the next Step, but the
        // lookups and rec must read as absent before that.
        Objects.Destroy(victim);
        Assert.Null(Objects.Find("victim"));
        Assert.False(Objects.Exists("victim"));
        Assert.Null(rec.OrNull());
        Assert.DoesNotContain("v.destroyed", Calls);
        game.Step();
        // Begins just after the first frame's late call; the exact remainder shows that the second
        // frame made no frame or late call on the victim.
        Assert.Equal(new[] { "v.disable", "v.destroyed" }, Calls.Skip(Calls.IndexOf("v.late") + 1));
    }

    sealed class Chain : Component
    {
        public GameObject? Next;
        protected override void OnDisable()
        {
            Calls.Add($"{Name}.disable");
            // A component arrives on an object already being torn down, and the teardown must
            // still come to an end. Its label contains "late", which the assertion filters out.
            GameObject.AddComponent<Recorder>(r => r.Label = Name + " late");
        }
        protected override void OnDestroyed()
        {
            Calls.Add($"{Name}.destroyed");
            // Each destruction asks for the next: a, then b, then c, whose Next is null.
            Objects.Destroy(Next);
        }
    }

    [Fact]
    public void Destroy_callbacks_that_destroy_more_and_add_components_finish_within_the_same_frame_end()
    {
        Calls.Clear();
        using var game = new TestGame().StartWith(() =>
        {
            var c = new GameObject("c");
            new GameObject("c child").Transform.SetParent(c.Transform);
            var b = new GameObject("b");
            b.AddComponent<Chain>(x => x.Next = c);
            new GameObject("a").AddComponent<Chain>(x => x.Next = b);
            c.AddComponent<Chain>();
        });
        game.Step();
        Calls.Clear();
        Objects.Destroy(game.Find("a"));
        game.Step();

        Assert.Equal(new[] { "a.disable", "a.destroyed", "b.disable", "b.destroyed", "c.disable", "c.destroyed" },
            Calls.Where(c => !c.Contains("late")));
        // Covers c's child too, which goes with its parent within the same step.
        Assert.Empty(game.Host.AllObjects);
    }

    [Fact]
    public void A_component_added_while_its_twin_is_destroyed_is_the_one_lookups_return()
    {
        using var game = new TestGame().StartWith(() => new GameObject("wheel").AddComponent<Recorder>(r => r.Label = "old"));
        var wheel = game.Find("wheel");
        Objects.Destroy(wheel.GetComponent<Recorder>());
        // Until the step both recorders are on the wheel, and the lookup must pass over the dying
        // one.
        var fresh = wheel.AddComponent<Recorder>();
        fresh.Label = "new";
        Assert.Same(fresh, wheel.GetComponent<Recorder>());
        game.Step();
        Assert.Single(wheel.GetComponents<Recorder>());
    }

    [Fact]
    public void Deactivating_disables_the_tree_and_reactivating_enables_it_without_a_second_wake()
    {
        Calls.Clear();
        using var game = new TestGame().StartWith(() =>
        {
            var parent = new GameObject("parent");
            new GameObject("child", parent.Transform).AddComponent<Recorder>(r => r.Label = "c");
        });
        game.Step();
        var parent = game.Find("parent");
        Calls.Clear();
        parent.SetActive(false);
        Assert.Equal(new[] { "c.disable" }, Calls);
        game.Step();
        Assert.DoesNotContain("c.frame", Calls);
        parent.SetActive(true);
        // The enable comes at once, without a step, and no c.wake stands before it.
        Assert.Equal(new[] { "c.disable", "c.enable" }, Calls);
    }

    [Fact]
    public void An_object_built_inactive_wakes_when_first_activated()
    {
        Calls.Clear();
        using var game = new TestGame().StartWith(() =>
        {
            var go = new GameObject("sleeper");
            go.AddComponent<Recorder>(r => r.Label = "s");
            go.SetActive(false);
        });
        // The component was added while its object was active, yet nothing woke: waking waits
        // until the builder is done, and the object is inactive by then.
        Assert.Empty(Calls);
        Objects.Exists("sleeper");
        // Objects.Find passes over inactive objects, so the sleeper is taken from the root list.
        game.Host.RootObjects.Single(r => r.Name == "sleeper").SetActive(true);
        Assert.Equal(new[] { "s.wake", "s.enable" }, Calls);
    }

    sealed class Thrower : Component
    {
        public int Frames;
        protected override void OnFrame() { Frames++; throw new InvalidOperationException("boom"); }
    }

    [Fact]
    public void An_exception_in_a_component_is_logged_and_the_frame_goes_on()
    {
        Calls.Clear();
        using var game = new TestGame().StartWith(() =>
        {
            new GameObject("bad").AddComponent<Thrower>();
            new GameObject("good").AddComponent<Recorder>(r => r.Label = "g");
        });
        // bad wakes before good and so throws ahead of it in both frames; good's two calls show
        // that the pass continues.
        game.Step(2);
        Assert.Equal(2, Calls.Count(c => c == "g.frame"));
        Assert.True(game.Logged("boom"));
    }
}
