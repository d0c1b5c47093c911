/*
 * Checks sequences, which place tweens, pauses and callbacks on one timeline. Make gives each test
 * a running game with a "box" to move; the test builds a sequence, advances the game by frames or
 * seconds, then compares the pose, the order of callbacks and the number of live tweens in the
 * host. Tweens advance with the game's updates, so nothing on a timeline plays until the game is
 * stepped. The game is held in a using variable and so disposed when the test ends.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class TweenSequenceTests
{
    /// <summary>
    /// The box is created inside the start callback and then looked up by name. The caller owns the
    /// returned game and must dispose it.
    /// </summary>
    static (TestGame game, Transform box) Make()
    {
        var game = new TestGame().StartWith(() => new GameObject("box"));
        return (game, game.Find("box").Transform);
    }

    static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Appends_inserts_intervals_callbacks_and_item_delays_play_in_timeline_order()
    {
        var (game, box) = Make();
        using var _ = game;
        var calls = new List<string>();
        var seq = Tweens.Sequence()
            .Append(box.MoveX(10f, 1f).OnComplete(() => calls.Add("x out")))                 // 0 – 1
            .Insert(0.5f, box.MoveY(5f, 0.5f).OnComplete(() => calls.Add("y")))              // 0.5 – 1
            .AppendInterval(0.5f)                                                              // to 1.5
            .AppendCallback(() => calls.Add("halfway"))                                        // at 1.5
            .Append(box.MoveX(0f, 0.5f).SetDelay(0.25f).OnComplete(() => calls.Add("x back")))  // 1.75 – 2.25
            .InsertCallback(0f, () => calls.Add("start"))
            .OnComplete(() => calls.Add("done"));
        // Even the callback at time 0 waits for the first update; building the sequence runs
        // nothing.
        Assert.Empty(calls);
        game.Step();
        Assert.Equal(new[] { "start" }, calls);
        Assert.Equal(0f, box.Position.Y);

        // With the step before, about 1.72 s have passed: beyond the callback at 1.5 but short of
        // the last move at 1.75.
        game.RunSeconds(1.7f);
        Assert.Equal(new[] { "start", "x out", "y", "halfway" }, calls);
        Assert.Equal(new Vector3(10, 5, 0), box.Position);   // the last move waits out its delay
        // This brings the time to about 2.32 s, past the end at 2.25, so the sequence completes
        // and leaves the host.
        game.RunSeconds(0.6f);
        Assert.Equal(new[] { "start", "x out", "y", "halfway", "x back", "done" }, calls);
        Assert.Equal(0f, box.Position.X);
        Assert.False(seq.IsActive);
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    [Fact]
    public void A_sequence_made_empty_waits_and_plays_what_is_appended_later_from_then_on()
    {
        var (game, box) = Make();
        using var _ = game;
        var seq = Tweens.Sequence();
        game.RunSeconds(1f);
        // An empty sequence has a length of zero, yet it must not count as finished, or later
        // appends would be lost.
        Assert.True(seq.IsActive);

        // Join starts the second move together with the first. Both begin now and not at time 0,
        // so after 0.25 s of 0.5 s they are half-way, at 5 and 2.
        seq.Append(box.MoveX(10f, 0.5f).SetEase(Ease.Linear)).Join(box.MoveY(4f, 0.5f).SetEase(Ease.Linear));
        game.RunSeconds(0.25f);
        Near(5f, box.Position.X);
        Near(2f, box.Position.Y);
        seq.Append(box.ScaleTo(3f, 0.5f));
        // The moves need another 0.25 s and the scaling appended behind them 0.5 s, which makes
        // exactly 0.75 s.
        game.RunSeconds(0.75f);
        Assert.Equal(new Vector3(10, 4, 0), box.Position);
        Assert.Equal(new Vector3(3), box.LocalScale);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Tweens_in_a_sequence_belong_to_it_pause_and_kill_with_it()
    {
        var (game, box) = Make();
        using var _ = game;
        var move = box.MoveX(10f, 1f).SetEase(Ease.Linear);
        var seq = Tweens.Sequence().Append(move);
        // The appended move is no longer counted by itself; the host counts the sequence alone.
        Assert.Equal(1, game.Host.Tweens.Count);
        game.RunSeconds(0.25f);
        seq.Pause();
        game.RunSeconds(1f);
        Near(2.5f, box.Position.X);
        // The item reports the state of its sequence, although Pause was not called on the item.
        Assert.False(move.IsPlaying);
        move.Play();   // the sequence decides
        game.Step();
        Near(2.5f, box.Position.X);

        seq.Play();
        game.RunSeconds(0.25f);
        Near(5f, box.Position.X);
        seq.Kill();
        // Killing the sequence ends its items too, so the move stays at 5 and does not run on
        // alone.
        Assert.False(move.IsActive);
        game.RunSeconds(1f);
        Near(5f, box.Position.X);
    }

    /// <summary>
    /// Restart plays three forward passes and so three callbacks, ending at 1. Yoyo plays one pass
    /// forward and one back; the way back runs no callback and ends at 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1f)]
    [InlineData(LoopType.Yoyo, 1, 0f)]
    public void A_looping_sequence_replays_its_callbacks_going_forward(LoopType type, int expectedCalls, float endX)
    {
        var (game, box) = Make();
        using var _ = game;
        var calls = 0;
        var seq = Tweens.Sequence()
            .AppendCallback(() => calls++)
            .Append(box.MoveX(1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(type == LoopType.Restart ? 3 : 2, type);
        game.RunSeconds(0.75f);
        Near(0.5f, box.Position.X);   // half-way through the second pass, either way
        // 1.75 s in all, more than the 1.5 s of the longest case.
        game.RunSeconds(1f);
        Assert.Equal(expectedCalls, calls);
        Assert.Equal(endX, box.Position.X);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Gauge_pulses_with_delays_after_an_endless_pulse_do_not_block_each_other()
    {
        var (game, box) = Make();
        using var _ = game;
        var needle = new GameObject("needle").Transform;
        var seq = Tweens.Sequence();
        // One pulse lasts 8 × 0.2 = 1.6 s and its delay counts from the end of the item before it.
        // The pulses therefore run at 0 – 1.6, 3.6 – 5.2 and 9.2 – 10.8 s.
        for (var i = 0; i < 3; i++)
            seq.Append(needle.ScaleTo(new Vector3(1.1f, 1.1f, 1f), 0.2f).SetLoops(8, LoopType.Yoyo).SetDelay(2f * i));
        var idle = Tweens.Sequence().Append(box.ScaleTo(1f, 0.5f).SetLoops(-1, LoopType.Yoyo));
        // Set before the first update, when the endless tween reads its start, so it swings
        // between 0.8 and 1.
        box.LocalScale = new Vector3(0.8f, 0.8f, 1f);

        game.RunSeconds(1.7f);
        Assert.Equal(Vector3.One, needle.LocalScale);   // eight swings end where they began
        game.RunSeconds(2f);
        Assert.NotEqual(Vector3.One, needle.LocalScale);  // the second pulse, 2 s after the first
        // 11.7 s in all, past the end of the third pulse at 10.8.
        game.RunSeconds(8f);
        Assert.False(seq.IsActive);
        Assert.True(idle.IsPlaying);
        Assert.InRange(box.LocalScale.X, 0.8f, 1f);
    }

    [Fact]
    public void Kill_with_complete_puts_every_item_at_its_end_and_runs_the_callbacks_not_yet_run()
    {
        var (game, box) = Make();
        using var _ = game;
        var calls = new List<string>();
        var seq = Tweens.Sequence()
            .Append(box.MoveX(10f, 1f))
            .AppendCallback(() => calls.Add("callback"))
            .Append(box.MoveY(3f, 1f).OnComplete(() => calls.Add("y")))
            .OnComplete(() => calls.Add("done"));
        game.RunSeconds(0.5f);
        // The first move is half done and the second not begun. Both jump to their ends, and the
        // callbacks still run in timeline order with the sequence's own last.
        seq.Kill(complete: true);
        Assert.Equal(new Vector3(10, 3, 0), box.Position);
        Assert.Equal(new[] { "callback", "y", "done" }, calls);
        game.RunSeconds(1f);
        // The jump has used up the callbacks; running on must not call them again.
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void Operations_on_a_killed_sequence_do_nothing_and_its_offered_tweens_end_with_it()
    {
        var (game, box) = Make();
        using var _ = game;
        var calls = 0;
        var seq = Tweens.Sequence().Append(box.MoveX(10f, 1f)).OnComplete(() => calls++);
        seq.Kill();
        // Made as a free tween, it would move the box by itself if the dead sequence merely
        // ignored it. Being offered must end it.
        var late = box.MoveY(5f, 1f);
        seq.Append(late).Join(box.MoveZ(1f, 1f)).Insert(0f, box.ScaleTo(2f, 1f)).AppendInterval(1f)
            .AppendCallback(() => calls++).InsertCallback(0f, () => calls++).SetLoops(3).OnComplete(() => calls++);
        seq.Play();
        seq.Kill(complete: true);
        game.RunSeconds(2f);
        // Covers the callback set before the kill as well: a plain kill does not complete, and
        // completing afterwards comes too late.
        Assert.Equal(0, calls);
        Assert.False(late.IsActive);
        Assert.Equal(Vector3.Zero, box.Position);
        Assert.Equal(Vector3.One, box.LocalScale);
        Assert.Equal(0, game.Host.Tweens.Count);
    }

    [Fact]
    public void An_item_whose_target_is_destroyed_ends_quietly_and_the_sequence_goes_on()
    {
        var (game, box) = Make();
        using var _ = game;
        var doomed = new GameObject("doomed").Transform;
        var calls = new List<string>();
        Tweens.Sequence()
            .Append(doomed.MoveX(5f, 1f).OnComplete(() => calls.Add("doomed")))
            .Join(box.MoveX(5f, 1f))
            .AppendCallback(() => calls.Add("after"));
        game.RunSeconds(0.5f);
        // Destroyed half-way through its move. The item's own callback is dropped, but its
        // sequence still reaches the callback at 1 s.
        Objects.Destroy(doomed.GameObject);
        game.RunSeconds(1f);
        Assert.Equal(new[] { "after" }, calls);
        Assert.Equal(5f, box.Position.X);
        Assert.DoesNotContain(game.Log, l => l.StartsWith("[error]"));
    }
}
