/*
 * Drives a SoundManager over silent one-second clips and reads the state of its audio sources.
 * Start builds the scene with a chosen number of effect slots, and Playing lists the slots
 * sounding at that moment. Time passes only through RunSeconds, so whether a clip has run out
 * depends on the frames stepped and not on the clock.
 */
using Vromble.Engine;

namespace Vromble.Tests.Shell;

public class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a restart puts a new host here; Dispose then closes the one in use
    /// last.
    /// </summary>
    TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A scene with one manager over <paramref name="slots"/> sources, each with a one-second clip.</summary>
    SoundManager Start(int slots)
    {
        SoundManager? manager = null;
        _game.StartWith(() =>
        {
            var go = new GameObject("sound");
            var music = go.AddComponent<AudioSource>();
            var sources = Enumerable.Range(0, slots).Select(_ => go.AddComponent<AudioSource>(s => s.Clip = AudioClip.Silence("loop", 1f))).ToArray();
            manager = go.AddComponent<SoundManager>(m =>
            {
                m.MusicSource = music;
                m.EffectsSource = sources;
                // One shot clip for each source, so a slot number is a valid index into both
                // arrays.
                m.audioClips = sources.Select(_ => AudioClip.Silence("shot", 1f)).ToArray();
                m.allAudioSources = sources;
            });
        });
        return manager!;
    }

    static int[] Playing(SoundManager m) => Enumerable.Range(0, m.EffectsSource.Length).Where(i => m.EffectsSource[i].IsPlaying).ToArray();

    [Fact]
    public void A_slot_beyond_the_scenes_sources_plays_nothing_and_reports_nothing()
    {
        // Slots 0 to 24 exist, so 30 is out of range for each of the four calls.
        var m = Start(25);
        m.PlayEffect_Instance(30);
        m.PlayEffect_Complete(30);
        m.PlayEffect_Loop(30);
        m.PlayEffect_Disable(30);
        Assert.Empty(Playing(m));
        Assert.DoesNotContain(_game.Log, l => l.StartsWith("[error]"));
    }

    [Fact]
    public void Play_if_idle_and_loop_if_idle_leave_a_sounding_slot_alone()
    {
        var m = Start(13);
        m.PlayEffect_Complete(10);
        _game.RunSeconds(0.5f);
        m.PlayEffect_Complete(10);
        _game.RunSeconds(0.6f);
        // The first shot began 1.1 seconds ago and has run out. One restarted by the second call
        // at 0.5 seconds would sound until 1.5.
        Assert.False(m.EffectsSource[10].IsPlaying);   // the second call did not start a new shot

        m.PlayEffect_Loop(12);
        _game.RunSeconds(0.5f);
        m.PlayEffect_Loop(12);
        // Three times the clip's length, so only a looping source can still be sounding.
        _game.RunSeconds(3f);
        Assert.True(m.EffectsSource[12].IsPlaying);
        Assert.True(m.EffectsSource[12].Loop);
        m.StopEffect(12);
        Assert.False(m.EffectsSource[12].IsPlaying);
    }

    [Fact]
    public void The_coin_cycle_runs_through_slots_0_to_7_and_round_again()
    {
        // The index is static and keeps its value from one test to the next.
        SoundManager.coinIndex = 0;
        var m = Start(8);
        var heard = new List<int>();
        for (var i = 0; i < 9; i++)
        {
            m.CatchCoinSound();
            heard.AddRange(Playing(m));
            // Silenced after each coin, so the next reading holds just the slot that coin used.
            m.StopAllSounds();
        }
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 0 }, heard);
    }

    [Fact]
    public void The_first_start_switches_both_on_and_a_stored_off_is_applied_on_every_scene()
    {
        var m = Start(2);
        Assert.Equal(1, _game.Host.Settings.GetInt("StartFirstTime"));
        Assert.Equal(1, _game.Host.Settings.GetInt("GameSound"));
        Assert.Equal(1, _game.Host.Settings.GetInt("BackGround"));
        Assert.True(m.MusicSource!.Enabled);

        _game.Host.Settings.SetInt("GameSound", 0);
        _game.Host.Settings.SetInt("BackGround", 0);
        // The new host reads the same data folder, which is how the two zeros reach the second
        // start.
        _game = _game.Restart();
        m = Start(2);
        Assert.False(m.MusicSource!.Enabled);
        Assert.All(m.EffectsSource, s => Assert.False(s.Enabled));
        // Still 0: the defaults of a first start are not written over a stored choice.
        Assert.Equal(0, _game.Host.Settings.GetInt("GameSound"));
    }

    [Fact]
    public void The_first_manager_of_a_scene_is_the_one_and_a_second_removes_itself()
    {
        SoundManager? first = null, second = null;
        // Both are added while the scene is built, and the order of these two lines decides which
        // one stays.
        _game.StartWith(() =>
        {
            first = new GameObject("a").AddComponent<SoundManager>();
            second = new GameObject("b").AddComponent<SoundManager>();
        });
        Assert.Same(first, SoundManager.instance);
        Assert.True(second!.GameObject.IsDestroyed);
    }
}
