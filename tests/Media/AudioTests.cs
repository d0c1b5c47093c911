/*
 * Plays flat test clips through an AudioSource in a stepped TestGame and checks them in two ways:
 * by IsPlaying, and by the peak of the samples the AudioMixer gives out. Tests that measure the
 * mix call StartOutput before PeakOver. PeakOver steps the game itself, so its frames, at 1/60 s
 * each, count towards how far a clip has played.
 */
using Vromble.Engine;

namespace Vromble.Tests.Media;

public class AudioTests
{
    /// <summary>A flat clip at the given level: easy to recognise in the mix.</summary>
    static AudioClip Flat(float seconds, float level = 0.5f, string name = "flat") =>
        new(name, Enumerable.Repeat(level, (int)(seconds * 1000)).ToArray(), 1, 1000);

    /// <summary>
    /// The setup runs while the source is being added, and one step follows, so tests receive a
    /// source that has already been through a frame.
    /// </summary>
    static (TestGame Game, AudioSource Source) Make(Action<AudioSource>? setup = null)
    {
        AudioSource source = null!;
        var game = new TestGame().StartWith(() => source = new GameObject("speaker").AddComponent<AudioSource>(s => setup?.Invoke(s)));
        game.Step();
        return (game, source);
    }

    /// <summary>The peak of the mixed sound rendered over the next frames (what was rendered before is dropped).</summary>
    static float PeakOver(TestGame game, int frames)
    {
        var mixer = game.Host.GetSystem<AudioMixer>();
        var peak = 0f;
        var buffer = new float[4096];
        // Empties what earlier frames left behind, so that old sound cannot raise the new peak.
        while (mixer.Read(buffer) > 0) { }
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            var n = mixer.Read(buffer);
            // Read counts sample frames, not floats, hence the multiplication by the channel
            // count.
            for (var k = 0; k < n * AudioMixer.Channels; k++) peak = Math.Max(peak, Math.Abs(buffer[k]));
        }
        return peak;
    }

    /// <summary>
    /// The clip lasts 0.5 s, so it ends after 0.5, 0.25 and 1 s at pitches 1, 2 and 0.5; each end
    /// is checked from both sides.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.45f, true)]
    [InlineData(1f, 0.55f, false)]
    [InlineData(2f, 0.2f, true)]
    [InlineData(2f, 0.3f, false)]
    [InlineData(0.5f, 0.9f, true)]
    [InlineData(0.5f, 1.1f, false)]
    public void A_clip_plays_for_its_length_over_the_pitch(float pitch, float after, bool playing)
    {
        var (game, s) = Make(s => { s.Clip = Flat(0.5f); s.Pitch = pitch; });
        using var _ = game;
        s.Play();
        Assert.True(s.IsPlaying);
        game.RunSeconds(after);
        Assert.Equal(playing, s.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_source_plays_until_the_last_ends()
    {
        var (game, s) = Make();
        using var _ = game;
        game.Host.GetSystem<AudioMixer>().StartOutput(1000);
        s.PlayOneShot(Flat(1f, 0.25f));
        game.RunSeconds(0.5f);
        s.PlayOneShot(Flat(1f, 0.25f));
        // 0.25 + 0.25 gives 0.5. The 12 frames also move time on by 0.2 s, to 0.7 s.
        Assert.Equal(0.5f, PeakOver(game, 12), 3);      // both sound at once
        // Now at 1.1 s: the first shot ended at 1 s, and the second lasts until 1.5 s.
        game.RunSeconds(0.4f);
        Assert.True(s.IsPlaying);
        game.RunSeconds(0.5f);
        Assert.False(s.IsPlaying);
        Assert.Equal(0f, PeakOver(game, 3));
    }

    [Fact]
    public void A_looping_clip_goes_round_until_looping_stops_then_finishes_its_round()
    {
        var (game, s) = Make(s => { s.Clip = Flat(0.5f); s.Loop = true; });
        using var _ = game;
        s.Play();
        game.RunSeconds(1.6f);                         // 0.1 s into the fourth round
        Assert.True(s.IsPlaying);
        s.Loop = false;
        // At 1.95 s the fourth round, which ends at 2 s, is still sounding; the next 0.1 s passes
        // its end.
        game.RunSeconds(0.35f);
        Assert.True(s.IsPlaying);
        game.RunSeconds(0.1f);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void Mute_volume_and_the_listener_volume_shape_the_mix_but_not_what_is_playing()
    {
        var (game, s) = Make(s => { s.Clip = Flat(5f, 0.8f); s.Loop = true; });
        using var _ = game;
        game.Host.GetSystem<AudioMixer>().StartOutput(1000);
        s.Play();
        Assert.Equal(0.8f, PeakOver(game, 5), 3);
        s.Volume = 0.5f;
        // Source volume multiplies the clip's level: 0.8 × 0.5 = 0.4.
        Assert.Equal(0.4f, PeakOver(game, 5), 3);
        Audio.ListenerVolume = 0f;
        Assert.Equal(0f, PeakOver(game, 5));
        Assert.True(s.IsPlaying);
        // This volume is static, not part of the source; it goes back to 1 so that the next
        // silence can only come from Mute.
        Audio.ListenerVolume = 1f;
        s.Mute = true;
        Assert.Equal(0f, PeakOver(game, 5));
        Assert.True(s.IsPlaying);
    }

    [Fact]
    public void A_disabled_source_plays_nothing_and_starts_its_clip_again_when_enabled_with_play_on_enable()
    {
        var (game, s) = Make(s => { s.Clip = Flat(1f); s.PlayOnEnable = true; });
        using var _ = game;
        // Playing without a call to Play: enabling the source was enough.
        Assert.True(s.IsPlaying);
        s.Enabled = false;
        Assert.False(s.IsPlaying);
        s.PlayOneShot(Flat(1f));
        s.Play();
        Assert.False(s.IsPlaying);
        s.Enabled = true;
        Assert.True(s.IsPlaying);
        // Longer than the clip, so the check shows that Stop ends one-shots as well.
        s.PlayOneShot(Flat(2f));
        s.Stop();
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void Playing_without_a_clip_logs_once_and_stays_silent()
    {
        var (game, s) = Make();
        using var _ = game;
        s.Play();
        // Both ways of having no clip share one log line.
        s.PlayOneShot(null);
        Assert.False(s.IsPlaying);
        Assert.Single(game.Log, l => l.Contains("has no clip to play"));
    }
}
