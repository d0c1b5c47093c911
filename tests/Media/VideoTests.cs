/*
 * Checks that a video player shows the right frame at the right time, reports its end, loops,
 * stops and survives a clip that cannot be drawn. Most tests use Counter, whose red channel
 * encodes the frame's time, so one pixel tells which frame is in the texture. Make starts the
 * player without playing it and records the time of each Ended event; the test then calls Play and
 * steps the game.
 */
using Vromble.Engine;

namespace Vromble.Tests.Media;

public class VideoTests
{
    /// <summary>A 1 s clip at 10 frames a second whose picture's red channel counts the tenths.</summary>
    static VideoClip Counter() => new("counter", 1f, 2, 2, (t, time) =>
    {
        // Frame 3, at 0.3 s, gets red 30 and the last frame, at 0.9 s, gets 90.
        var c = new Color32((byte)MathF.Round(time * 100), 0, 0);
        for (var y = 0; y < 2; y++)
            for (var x = 0; x < 2; x++) t.SetPixel(x, y, c);
    }, frameRate: 10f);

    static (TestGame Game, VideoPlayer Player, List<float> Ends) Make(bool loop)
    {
        VideoPlayer player = null!;
        var ends = new List<float>();
        var game = new TestGame().StartWith(() =>
            player = new GameObject("intro").AddComponent<VideoPlayer>(p => { p.Clip = Counter(); p.Loop = loop; }));
        player.Ended += p => ends.Add(Time.Now);
        game.Step();
        return (game, player, ends);
    }

    [Fact]
    public void A_clip_plays_its_frames_into_the_texture_and_reports_its_end_once()
    {
        var (game, p, ends) = Make(loop: false);
        using var _ = game;
        p.Play();
        Assert.True(p.IsPlaying);
        Assert.Equal(0, p.Frame);
        Assert.Equal(0, p.Texture!.GetPixel32(1, 1).R);
        var version = p.Texture.Version;
        game.RunSeconds(0.35f);
        Assert.Equal(3, p.Frame);
        Assert.Equal(30, p.Texture.GetPixel32(0, 0).R);
        Assert.True(p.Texture.Version > version);
        // That makes 1.05 s in all, just past the end of the 1 s clip; frame 9, the last of ten,
        // stays up.
        game.RunSeconds(0.7f);
        Assert.False(p.IsPlaying);
        Assert.Equal(9, p.Frame);
        Assert.Single(ends);
        game.RunSeconds(1f);
        Assert.Single(ends);
    }

    [Fact]
    public void A_looping_clip_reports_each_time_round_and_stop_rewinds()
    {
        var (game, p, ends) = Make(loop: true);
        using var _ = game;
        p.Play();
        // The ends at 1 and 2 s are passed, which leaves the player 0.5 s into its third round.
        game.RunSeconds(2.5f);
        Assert.True(p.IsPlaying);
        Assert.Equal(2, ends.Count);
        Assert.Equal(0.5f, p.Time, 1);
        p.Stop();
        Assert.False(p.IsPlaying);
        Assert.Equal(0f, p.Time);
        // Enabling the component again must not restart a player that was stopped.
        p.Enabled = false;
        p.Enabled = true;
        Assert.False(p.IsPlaying);
    }

    [Fact]
    public void A_clip_that_fails_to_draw_logs_once_and_the_player_carries_on()
    {
        VideoPlayer player = null!;
        using var game = new TestGame().StartWith(() => player = new GameObject("broken").AddComponent<VideoPlayer>(p =>
            p.Clip = new VideoClip("broken", 0.5f, 1, 1, (_, _) => throw new InvalidOperationException("no paint"))));
        player.Play();
        // The clip lasts 0.5 s, so its end is passed even though no frame could be drawn.
        game.RunSeconds(1f);
        Assert.False(player.IsPlaying);
        Assert.Single(game.Log, l => l.Contains("no paint"));
    }

    [Fact]
    public void Frames_drawn_ahead_on_a_worker_never_show_early_and_the_last_one_still_shows_after_the_end()
    {
        var (game, p, ends) = Make(loop: false);
        using var _ = game;
        game.Host.Scenes.PrepareInline = false;
        var slow = p.Clip!.DrawFrame;
        // The wrapper paints the counter's picture but takes at least 5 ms of real time, so a
        // frame can be unready when its moment comes.
        p.Clip = new VideoClip("slow counter", 1f, 2, 2, (t, time) => { Thread.Sleep(5); slow(t, time); }, frameRate: 10f);
        p.Play();
        Assert.Equal(0, p.Frame);
        var seen = new HashSet<int>();
        for (var i = 0; i < 90; i++)
        {
            game.Step();
            Assert.True(p.Frame <= p.Clip.FrameAt(p.Time), $"frame {p.Frame} showed before its time {p.Time}");
            // The pixel must agree with Frame, so the number and the picture have to change
            // together.
            Assert.Equal(p.Frame * 10, p.Texture!.GetPixel32(0, 0).R);
            seen.Add(p.Frame);
            // Gives the worker some real time to draw between steps.
            Thread.Sleep(2);
        }
        Assert.False(p.IsPlaying);
        Assert.Single(ends);
        Assert.Equal(9, p.Frame);
        // Late frames may be skipped, so half of the ten is enough.
        Assert.True(seen.Count >= 5, $"only frames {string.Join(", ", seen)} showed");
    }
}
