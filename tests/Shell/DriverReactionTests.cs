/*
 * Checks how the driver reacts with a voice, an animator state and an idle flag. Start builds a
 * sound manager and a driver whose picture hangs below a body, and the tests call the Play methods
 * and step time. A reaction clears the idle flag and returns to idle after its own delay, and
 * those delays keep running when another reaction cuts in, which is what the timings here trace.
 */
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Shell;

public class DriverReactionTests : IDisposable
{
    readonly TestGame _game = new();
    AnimatorHandler _driver = null!;
    Animator _animator = null!;
    SoundManager _sound = null!;

    public void Dispose() => _game.Dispose();

    /// <summary>A driver whose animator sits on a child that may start hidden, and a manager over all 65 slots.</summary>
    void Start(bool bodyShows = true)
    {
        _game.StartWith(() =>
        {
            var sound = new GameObject("sound");
            var sources = Enumerable.Range(0, 65).Select(_ => sound.AddComponent<AudioSource>()).ToArray();
            // The manager gets one source for music besides the 65 effect sources, and one clip
            // for each effect slot. The clips last 0.5 s, so a voice can be seen playing for that
            // long.
            _sound = sound.AddComponent<SoundManager>(m =>
            {
                m.MusicSource = sound.AddComponent<AudioSource>();
                m.EffectsSource = sources;
                m.audioClips = sources.Select(_ => AudioClip.Silence("voice", 0.5f)).ToArray();
            });
            var driver = new GameObject("driver");
            var body = new GameObject("body", driver.Transform);
            new GameObject("picture", body.Transform);
            _animator = body.AddComponent<Animator>(a => a.Machine = DriverMotion.Machine("picture"));
            // Just the body is hidden. The driver object stays active, so its component keeps
            // running.
            body.SetActive(bodyShows);
            _driver = driver.AddComponent<AnimatorHandler>();
        });
        _game.Step();
    }

    /// <summary>
    /// Returns the slot numbers that are sounding, which is how the tests tell the kinds of voice
    /// apart.
    /// </summary>
    int[] Voices() => Enumerable.Range(0, 65).Where(i => _sound.EffectsSource[i].IsPlaying).ToArray();

    string State => _animator.CurrentState().Name;

    [Fact]
    public void A_smile_plays_once_with_one_voice_and_returns_to_idle_after_a_second_and_a_half()
    {
        Start();
        Assert.Same(_driver, AnimatorHandler.Instance);
        _driver.PlaySmile();
        _game.RunSeconds(0.2f);
        // This second smile comes while the driver is not idle and is ignored, so one voice is
        // found below.
        _driver.PlaySmile();
        var voice = Assert.Single(Voices());
        Assert.InRange(voice, 33, 45);
        Assert.Contains(State, new[] { "1", "2", "3" });
        Assert.False(_driver.idle);

        // 0.2 s and 1.4 s make 1.6 s, just past the smile's 1.5 s. Had the second call restarted
        // the delay, idle would come back at 1.7 s.
        _game.RunSeconds(1.4f);
        Assert.True(_driver.idle);
        Assert.Equal("idle", State);
    }

    [Fact]
    public void A_landing_cuts_into_a_smile_and_the_smiles_own_return_to_idle_comes_first()
    {
        Start();
        _driver.PlaySmile();
        _game.RunSeconds(0.5f);
        _driver.PlayLanded();
        // Contains is used because the smile's voice may still be among those sounding.
        Assert.Contains(Voices(), v => v is 46 or 47);
        _game.Step();
        Assert.Equal("Landed", State);

        _game.RunSeconds(1.1f);   // 1.5 s after the smile
        Assert.True(_driver.idle);
        // The smile's return has set the idle flag, so the confusion is accepted at about 1.6 s
        // although the landing's delay runs on to 2.5 s.
        _driver.PlayConfuse();
        _game.Step();
        Assert.Equal("Confuse", State);
        _game.RunSeconds(0.95f);  // the landing's own return to idle, 2 s after it, ends the confusion early
        Assert.True(_driver.idle);
    }

    [Fact]
    public void A_hidden_driver_still_speaks_and_changes_its_idle_flag_but_plays_no_state()
    {
        Start(bodyShows: false);
        var before = State;
        _driver.PlayConfuse();
        Assert.Contains(Voices(), v => v is >= 48 and <= 52);
        Assert.False(_driver.idle);
        // The animator on the hidden body keeps its state, while the voice and the flag above did
        // change.
        Assert.Equal(before, State);
        _game.RunSeconds(1.6f);
        Assert.True(_driver.idle);
    }
}
