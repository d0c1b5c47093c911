/*
 * Measures the samples that SoundKit produces instead of comparing them with stored recordings.
 * The theories take their names from SoundKit's own lists, so a name added there is tested too.
 * The repeatability check calls Make twice, while the other tests go through Get, which must hand
 * back the same clip on later calls.
 */
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Media;

public class SoundKitTests
{
    public static TheoryData<string> AllNames() => new(SoundKit.Names);
    public static TheoryData<string> LoopNames() => new(SoundKit.Loops);

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_sound_is_made_the_same_way_each_time_and_is_heard(string name)
    {
        var clip = SoundKit.Make(name);
        Assert.Equal(clip.Samples.ToArray(), SoundKit.Make(name).Samples.ToArray());
        Assert.Equal(SoundKit.SampleRate, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Length, 0.02f, 30f);

        var peak = 0f;
        double energy = 0;
        foreach (var x in clip.Samples)
        {
            Assert.True(float.IsFinite(x));
            peak = MathF.Max(peak, MathF.Abs(x));
            energy += x * x;
        }
        Assert.InRange(peak, 0.3f, 1f);
        // The peak alone would pass a single spike in silence, so the root mean square must exceed
        // 0.01 as well. Dividing by Frames works because the clip has one channel.
        Assert.True(Math.Sqrt(energy / clip.Frames) > 0.01, "almost silent");
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void A_loop_joins_its_end_to_its_start_without_a_click(string name)
    {
        var s = SoundKit.Get(name).Samples;
        var largestStep = 0f;
        for (var i = 1; i < s.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));
        // This is the step heard when playback wraps from the last sample to the first.
        var seam = MathF.Abs(s[0] - s[^1]);
        Assert.True(seam <= 0.1f, $"seam {seam}");
        // A smooth loop may have only tiny steps inside, and there a seam just under 0.1 would
        // still stand out.
        Assert.True(seam <= largestStep, $"seam {seam} is larger than any step inside ({largestStep})");
    }

    [Fact]
    public void The_music_is_a_long_loop_and_coins_climb_in_pitch()
    {
        Assert.InRange(SoundKit.Get("music").Length, 20f, 30f);
        Assert.Contains("music", SoundKit.Loops);
        Assert.All(SoundKit.Loops, n => Assert.Contains(n, SoundKit.Names));
        Assert.Equal(SoundKit.CoinPitches, SoundKit.Names.Count(n => n.StartsWith("coin")));
        // Zero crossings over the whole clip stand in for pitch, which assumes clips of similar
        // length.
        Assert.True(Crossings(SoundKit.Get("coin8")) > Crossings(SoundKit.Get("coin1")));
    }

    [Fact]
    public void A_clip_is_made_once_a_run_and_an_unknown_name_is_a_logged_silence()
    {
        using var game = new TestGame();
        Assert.Same(SoundKit.Get("click"), SoundKit.Get("click"));
        var missing = SoundKit.Get("no-such-sound");
        Assert.Same(missing, SoundKit.Get("no-such-sound"));
        Assert.All(missing.Samples.ToArray(), x => Assert.Equal(0f, x));
        Assert.Single(game.Log, l => l.Contains("no sound 'no-such-sound'"));
    }

    static int Crossings(AudioClip clip)
    {
        var s = clip.Samples;
        var n = 0;
        // Zero counts as not negative, so -0.1, 0, 0.1 holds one crossing.
        for (var i = 1; i < s.Length; i++)
            if (s[i - 1] < 0f != s[i] < 0f) n++;
        return n;
    }
}
