/*
 * Tests scene loads whose preparing work runs on worker threads while the test steps frames by
 * hand. OnWorkers starts scene A and registers B with a list of work, and StepUntil then steps
 * until the load has got far enough. Where timing matters, a gate holds pieces of work back until
 * the test has looked at the half-done state.
 */
using System.Diagnostics;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

/// <summary>Background loads on real worker threads: the scene's own work runs first, off the frame's thread.</summary>
public class BackgroundLoadTests
{
    static TestGame OnWorkers(Func<IEnumerable<Action>> work)
    {
        var game = new TestGame();
        // Without this the work could run inside the frame itself, and nothing here would test the
        // threads.
        game.Host.Scenes.PrepareInline = false;
        game.Host.Scenes.Register("A", () => new GameObject("a"));
        game.Host.Scenes.Register("B", () => new GameObject("b"), work);
        game.Host.Start("A");
        return game;
    }

    /// <summary>Steps frames until the condition holds or five seconds of real time have gone.</summary>
    static bool StepUntil(TestGame game, Func<bool> condition)
    {
        // Real time is the limit because worker threads don't follow the game's clock. The short
        // sleep in each round leaves them room to run.
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            game.Step();
            Thread.Sleep(1);
        }
        // Asked once more after the loop, so work that finishes just at the limit still counts.
        return condition();
    }

    [Fact]
    public void The_load_waits_for_its_work_on_worker_threads_with_a_true_progress_and_switches_when_all_is_done()
    {
        using var gate = new ManualResetEventSlim();
        var frameThread = Environment.CurrentManagedThreadId;
        var workThreads = new System.Collections.Concurrent.ConcurrentBag<int>();
        Action quick = () => workThreads.Add(Environment.CurrentManagedThreadId);
        Action slow = () => { gate.Wait(); workThreads.Add(Environment.CurrentManagedThreadId); };
        // The two slow pieces wait at the gate, so exactly half the work can finish before it
        // opens.
        using var game = OnWorkers(() => [quick, quick, slow, slow]);

        var op = game.Host.Scenes.LoadInBackground("B");
        Assert.True(StepUntil(game, () => workThreads.Count == 2));
        game.Step(10);
        // Preparing fills the first 0.9 of the progress: 2 of 4 pieces give 0.9 × 0.5 = 0.45. Ten
        // more frames must not move it, and 1 is reached only with the switch.
        Assert.Equal(0.45f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal("A", game.Host.Scenes.ActiveName);

        gate.Set();
        Assert.True(StepUntil(game, () => op.IsDone));
        Assert.Equal("B", game.Host.Scenes.ActiveName);
        Assert.Equal(1f, op.Progress);
        // A piece run on the frame's own thread would have stalled the picture, so its id must not
        // turn up among the workers.
        Assert.DoesNotContain(frameThread, workThreads);
    }

    [Fact]
    public void A_failing_piece_is_logged_once_and_the_scene_still_loads()
    {
        using var game = OnWorkers(() => [() => throw new InvalidOperationException("no paint"), () => { }]);
        var op = game.Host.Scenes.LoadInBackground("B");
        Assert.True(StepUntil(game, () => op.IsDone));
        Assert.Equal("B", game.Host.Scenes.ActiveName);
        // Pieces are numbered from 0 in the order of the list, so the one that throws is piece 0.
        Assert.Single(game.Log, l => l == "[error] scene 'B': preparing piece 0 failed: no paint");
    }

    [Fact]
    public void A_load_takes_over_the_work_started_ahead_instead_of_doing_it_again()
    {
        var runs = 0;
        using var gate = new ManualResetEventSlim();
        // The gate keeps the early work unfinished until the load has been asked for, so the load
        // has to join work still under way.
        using var game = OnWorkers(() => [() => { gate.Wait(); Interlocked.Increment(ref runs); }]);
        var ahead = game.Host.Scenes.Prepare("B");
        game.Step();
        var op = game.Host.Scenes.LoadInBackground("B");
        Assert.Same(ahead, op.Preparation);
        gate.Set();
        Assert.True(StepUntil(game, () => op.IsDone));
        // The piece is counted with Interlocked because it runs on a worker. A second run would
        // make this 2.
        Assert.Equal(1, runs);
    }

    [Fact]
    public void An_unknown_scene_or_a_broken_list_of_work_logs_and_loads_nothing_or_loads_plainly()
    {
        // Here the list itself throws when asked for, before there is any piece to run. Scene B
        // must then load without preparation.
        using var game = OnWorkers(() => throw new InvalidOperationException("list lost"));
        var nowhere = game.Host.Scenes.LoadInBackground("Nowhere");
        // An unknown name gives an operation that is already done, so a caller waiting on it isn't
        // left hanging.
        Assert.True(nowhere.IsDone);
        Assert.True(game.Host.Scenes.Prepare("Nowhere").IsDone);

        var op = game.Host.Scenes.LoadInBackground("B");
        Assert.True(StepUntil(game, () => op.IsDone));
        Assert.Equal("B", game.Host.Scenes.ActiveName);
        Assert.Contains("[error] scene 'Nowhere' is not in the scene list", game.Log);
        Assert.Contains("[error] scene 'B': its list of work failed: list lost", game.Log);
    }

    [Fact]
    public void Each_switch_is_announced_after_the_new_scene_has_woken()
    {
        using var game = OnWorkers(() => []);
        var seen = new List<string>();
        // Looks for B's object at the moment of the call, so "B:True" proves that the scene was
        // built before it was announced.
        game.Host.Scenes.Switched += s => seen.Add($"{s.Name}:{Objects.Find("b") != null}");
        game.Host.Scenes.LoadInBackground("B");
        Assert.True(StepUntil(game, () => seen.Count == 1));
        Assert.Equal(["B:True"], seen);
    }
}
