/*
 * Tests when scenes are swapped and what survives the swap. Scenes are registered as a name and a
 * building function, started by name, and replaced through Load or LoadInBackground while the test
 * steps frames. Noisy components write their waking and destruction to the static Calls list, so
 * the order of events across both scenes can be compared as one sequence.
 */
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class SceneTests
{
    static readonly List<string> Calls = new();

    sealed class Noisy : Component
    {
        public string Label = "";
        /// <summary>
        /// Label is already set here, because the function given to AddComponent runs before the
        /// component wakes; otherwise the entry would read ".wake".
        /// </summary>
        protected override void OnWake() => Calls.Add($"{Label}.wake");
        protected override void OnDestroyed() => Calls.Add($"{Label}.destroyed");
    }

    sealed class Loader : Component
    {
        public bool AfterLoadCall;
        protected override void OnFrame()
        {
            // Asks for the load in the second frame only, which is the last one the test steps
            // through.
            if (Time.FrameCount != 2) return;
            GameHost.Current!.Scenes.Load("B");
            AfterLoadCall = true;   // the caller carries on
            Calls.Add("asked");
        }
    }

    [Fact]
    public void A_load_happens_at_the_end_of_the_frame_destroying_the_old_scene_before_the_new_one_wakes()
    {
        Calls.Clear();
        using var game = new TestGame();
        game.Host.Scenes.Register("A", () =>
        {
            new GameObject("a").AddComponent<Noisy>(n => n.Label = "a");
            new GameObject("loader").AddComponent<Loader>();
            var keeper = new GameObject("keeper");
            keeper.AddComponent<Noisy>(n => n.Label = "keeper");
            Objects.KeepAcrossLoads(keeper);
        });
        game.Host.Scenes.Register("B", () => new GameObject("b").AddComponent<Noisy>(n => n.Label = "b"));
        game.Host.Start("A");
        // Drops the wake entries scene A made while starting, leaving only what the two frames
        // add.
        Calls.Clear();
        game.Step(2);
        // "asked" comes first because the load waits for the frame's end. The keeper adds no
        // entry, since it is neither destroyed nor woken again.
        Assert.Equal(new[] { "asked", "a.destroyed", "b.wake" }, Calls);
        Assert.Equal("B", game.Host.Scenes.ActiveName);
        Assert.NotNull(Objects.Find("keeper"));
        Assert.Null(Objects.Find("a"));
    }

    [Fact]
    public void An_unknown_scene_logs_and_loads_nothing()
    {
        using var game = new TestGame().StartWith(() => new GameObject("here"), "Here");
        game.Host.Scenes.Load("Nowhere");
        game.Step();
        Assert.Equal("Here", game.Host.Scenes.ActiveName);
        Assert.True(game.Logged("scene 'Nowhere' is not in the scene list"));
    }

    [Fact]
    public void A_background_load_reports_progress_and_waits_for_activation()
    {
        using var game = new TestGame();
        game.Host.Scenes.Register("A", () => new GameObject("a"));
        game.Host.Scenes.Register("B", () => new GameObject("b"));
        game.Host.Start("A");
        var op = game.Host.Scenes.LoadInBackground("B");
        // Has to be set before any frame runs, or the load could finish and switch scenes on its
        // own.
        op.AllowActivation = false;
        game.Step(10);
        // Held back, the load stops at 0.9 however many frames pass; the last step to done needs
        // the activation.
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal("A", game.Host.Scenes.ActiveName);
        op.AllowActivation = true;
        game.Step();
        Assert.True(op.IsDone);
        Assert.Equal("B", game.Host.Scenes.ActiveName);
        // Indexes count from 0 in the order of registration, so the second scene has index 1.
        Assert.Equal(1, game.Host.Scenes.IndexOf("B"));
    }
}
