/*
 * Tests routines and delayed calls against the game's own clock. Make starts a game with one
 * Ticker, whose routines note their progress in Seen and whose Ping and Pong count calls made by
 * name. Each test starts routines or schedules calls on it, advances time with Step or RunSeconds,
 * and checks what has run by then.
 */
using System.Collections;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class RoutineTests
{
    sealed class Ticker : Component
    {
        public readonly List<string> Seen = new();
        public int Pings;

        /// <summary>
        /// Goes through the kinds of wait in turn: one frame, half a second, then a nested routine.
        /// The nested one holds this one back until Pings reaches 2, so "done" needs Ping to be
        /// called from elsewhere.
        /// </summary>
        public IEnumerator Count()
        {
            Seen.Add($"0@{Time.FrameCount}");
            yield return null;
            Seen.Add($"1@{Time.FrameCount}");
            yield return Wait.Seconds(0.5f);
            Seen.Add("after half a second");
            yield return Nested();
            Seen.Add("done");
        }

        IEnumerator Nested()
        {
            yield return Wait.Until(() => Pings >= 2);
            Seen.Add("nested");
        }

        void Ping() => Pings++;
        public int Pongs;
        void Pong() => Pongs++;
        /// <summary>Cancels its own repeating call and schedules a single one in its place.</summary>
        void Switch()
        {
            // Cancels the repeating call from inside that very call, so the scheduler must cope
            // with its list changing while it runs.
            CancelCalls(nameof(Switch));
            CallLater(nameof(Pong), 0.1f);
        }

        public IEnumerator Deep(int depth)
        {
            Seen.Add($"in {depth}");
            // Only the innermost body waits a frame; the outer ones wait for the body they
            // yielded.
            if (depth < 3) yield return Deep(depth + 1);
            else yield return null;
            Seen.Add($"out {depth}");
        }
    }

    static (TestGame game, Ticker ticker) Make()
    {
        var game = new TestGame().StartWith(() => new GameObject("ticker").AddComponent<Ticker>());
        return (game, game.Find("ticker").GetComponent<Ticker>()!);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_then_follows_its_waits()
    {
        var (game, t) = Make();
        using var _ = game;
        // Brings the frame count to 1 before the routine starts, which the "0@1" and "1@2" entries
        // rely on.
        game.Step();
        t.StartRoutine(t.Count());
        Assert.Equal(new[] { "0@1" }, t.Seen);
        game.Step();
        Assert.Equal("1@2", t.Seen[1]);
        // 0.45 s is short of the half-second wait, and the further 0.1 s below takes it past.
        game.RunSeconds(0.45f);
        Assert.Equal(2, t.Seen.Count);
        game.RunSeconds(0.1f);
        Assert.Contains("after half a second", t.Seen);
        // With a first call at once and one each 0.1 s after, two pings fall well within 0.3 s and
        // release the nested wait.
        t.CallRepeating("Ping", 0f, 0.1f);
        game.RunSeconds(0.3f);
        Assert.Equal("done", t.Seen[^1]);
    }

    [Fact]
    public void Nested_bodies_hand_back_to_their_callers_in_turn()
    {
        var (game, t) = Make();
        using var _ = game;
        t.StartRoutine(t.Deep(1));
        // No frame has run yet: starting the routine goes straight down through all three levels
        // to the first real wait.
        Assert.Equal(new[] { "in 1", "in 2", "in 3" }, t.Seen);
        game.Step();
        game.Step();
        Assert.Equal(new[] { "in 1", "in 2", "in 3", "out 3", "out 2", "out 1" }, t.Seen);
        Assert.Equal(0, game.Host.RunningRoutines);
    }

    [Fact]
    public void Routines_and_calls_go_on_while_disabled_and_end_when_the_object_is_deactivated()
    {
        var (game, t) = Make();
        using var _ = game;
        t.CallRepeating("Ping", 0.1f, 0.1f);
        t.StartRoutine(t.Count());
        t.Enabled = false;
        // Calls fall at 0.1, 0.2 and 0.3 s, so three pings fit in 0.35 s even though the component
        // is disabled.
        game.RunSeconds(0.35f);
        Assert.Equal(3, t.Pings);
        Assert.True(t.Seen.Count >= 2);
        t.GameObject.SetActive(false);
        // Turning the object on again must not revive what the deactivation ended, as the
        // unchanged counts after another second show.
        t.GameObject.SetActive(true);
        var seen = t.Seen.Count;
        game.RunSeconds(1f);
        Assert.Equal(3, t.Pings);
        Assert.Equal(seen, t.Seen.Count);
        Assert.False(t.IsCallPending("Ping"));
    }

    [Fact]
    public void A_zero_delay_call_runs_on_a_later_frame_never_inline_and_unknown_names_log()
    {
        var (game, t) = Make();
        using var _ = game;
        t.CallLater("Ping", 0f);
        t.CallLater("Ping", 0f);   // two pending calls of one name are allowed
        Assert.Equal(0, t.Pings);
        Assert.True(t.IsCallPending("Ping"));
        game.Step();
        Assert.Equal(2, t.Pings);
        t.CallLater("NoSuchMethod", 0f);
        // The unknown name is logged when the call is scheduled, with no frame run in between.
        Assert.True(game.Logged("no method 'NoSuchMethod'"));
        t.CallLater("Ping", 1f);
        t.CancelCalls("Ping");
        game.RunSeconds(2f);
        Assert.Equal(2, t.Pings);
    }

    [Fact]
    public void Calls_scheduled_after_others_ended_or_were_cancelled_run_as_their_own()
    {
        var (game, t) = Make();
        using var _ = game;
        for (var round = 1; round <= 3; round++)
        {
            t.CallLater("Ping", 0.1f);
            t.CallLater("Pong", 0.2f);
            t.CancelCalls("Ping");
            // Switch runs once, cancels its own repeat and schedules a Pong. With the Pong
            // scheduled above, that makes two per round and six after the third, while the
            // cancelled Ping stays at 0.
            t.CallRepeating("Switch", 0f, 0.05f);
            game.RunSeconds(0.5f);
            Assert.Equal((0, 2 * round), (t.Pings, t.Pongs));
            Assert.False(t.IsCallPending());
        }
    }
}
