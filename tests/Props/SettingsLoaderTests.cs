/*
 * Checks how a driving scene's loader applies stored settings to the engine, coin and music
 * volumes and the distance slider, and which of two looping tunes is heard. A test calls Install
 * to register the template and the scene builders, writes any settings, and then calls Enter, so
 * the values are in place before the scene is built. Enter runs the registered builder, which
 * counts itself in _builds and sets up the sound. The results are read through Engine, CoinSound
 * and LevelMusics, which look the objects up anew on each use and so follow a scene change.
 */
using Vromble.Engine;

namespace Vromble.Tests.Props;

/// <summary>
/// Two driving scenes ("TrackA", "TrackB") with a loader, a car whose engine has a source, a coin source and a
/// distance slider, and a "Garage" without a loader; all three carry a sound manager over one kept menu music.
/// </summary>
public class SettingsLoaderTests : IDisposable
{
    readonly TestGame _game = new();
    /// <summary>
    /// Counts the builder runs per scene name. Enter also reads it: an empty dictionary means that
    /// no scene has been started in this test yet.
    /// </summary>
    readonly Dictionary<string, int> _builds = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Static, so it carries over from one test to the next until Install clears it. Within a test
    /// it holds the one menu tune that the successive scenes share.
    /// </summary>
    static AudioSource? _menuMusic;

    void Install()
    {
        _menuMusic = null;
        _game.Host.Templates.Register("LevelMusic", () =>
        {
            var go = new GameObject("LevelMusic");
            go.AddComponent<AudioSource>(s => { s.Clip = AudioClip.Silence("tune", 5f); s.Loop = true; s.PlayOnEnable = true; });
            go.AddComponent<LevelMusic>();
            return go;
        });
        foreach (var name in new[] { "TrackA", "TrackB", "Garage" })
        {
            var scene = name;
            _game.Host.Scenes.Register(scene, () =>
            {
                _builds[scene] = _builds.GetValueOrDefault(scene) + 1;
                Sound();
                // The garage gets the sound manager but no car and no loader, so entering it shows
                // what happens to the level music when no loader is there to ask for it.
                if (scene == "Garage") return;
                var car = PropWorld.TestCar(System.Numerics.Vector2.Zero);
                car.GameObject.AddComponent<AudioSource>();
                new GameObject("Loader").AddComponent<SettingsLoader>(l =>
                {
                    l.distanceSlider = new GameObject("Distance");
                    l.coinAudio = new GameObject("CoinSound").AddComponent<AudioSource>();
                    l.levelMusic = TemplateLoader.Load("LevelMusic");
                });
            });
        }
    }

    static void Sound()
    {
        // Covers both the null left by Install and a source that has since been destroyed. While
        // the tune lives, a new scene reuses it, so a second one never plays beside it.
        if (!_menuMusic.IsAlive())
        {
            var kept = new GameObject("Music");
            _menuMusic = kept.AddComponent<AudioSource>(s => { s.Clip = AudioClip.Silence("menu", 5f); s.Loop = true; s.PlayOnEnable = true; });
            kept.AddComponent<SurvivesSceneLoads>();
        }
        var music = _menuMusic;
        new GameObject("SoundManager").AddComponent<SoundManager>(m => m.MusicSource = music);
    }

    /// <summary>
    /// The first entry has to start the host and later ones load a scene into the running host. The
    /// three steps give the new scene frames to settle before the assertions.
    /// </summary>
    void Enter(string scene)
    {
        if (_builds.Count == 0) _game.Host.Start(scene);
        else _game.Host.Scenes.Load(scene);
        _game.Step(3);
    }

    AudioSource Engine => Objects.FindFirst<CarController>()!.EngineSoundS!;
    AudioSource CoinSound => Objects.Find("CoinSound")!.GetComponent<AudioSource>()!;
    /// <summary>
    /// Searches the host's whole object list by name and returns every match, so a duplicate
    /// carried over from an earlier scene makes the single-item assertions fail.
    /// </summary>
    List<GameObject> LevelMusics => _game.Host.AllObjects.Where(g => g.Name == SettingsLoader.MusicName).ToList();

    [Fact]
    public void A_fresh_install_drives_with_engine_coins_and_music_at_the_menus_defaults()
    {
        Install();
        Enter("TrackA");
        Assert.Equal(1, _builds["TrackA"]);
        Assert.True(Objects.Find("Distance") != null);
        Assert.Equal(1f, CoinSound.Volume);
        Assert.Equal(0.74f, Engine.Volume);
        var music = Assert.Single(LevelMusics).GetComponent<AudioSource>()!;
        Assert.Equal(1f, music.Volume);
        Assert.True(music.IsPlaying && !music.Mute);
        Assert.True(_menuMusic!.Mute);   // the menus' tune waits while the level music plays
        // Read back without a fallback argument: the defaults must be in the store after the
        // entry, not merely applied to the sources.
        Assert.Equal(3, Settings.GetInt("ShowDistance"));
        Assert.Equal(0.74f, Settings.GetFloat("EngineVolume"));
    }

    /// <summary>
    /// Both integer settings are expected to count as on at 3. The last row pins the odd values:
    /// distance 7 hides the slider and coins 1 gives volume 0, just as 0 does, while the engine and
    /// music volumes are taken over unchanged.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0.5f, 0.2f, true, 1f)]
    [InlineData(0, 0, 0f, 0f, false, 0f)]
    [InlineData(7, 1, 1f, 0.9f, false, 0f)]
    public void Stored_settings_are_applied_as_they_stand(int distance, int coins, float engine, float music, bool sliderShown, float coinVolume)
    {
        Install();
        Settings.SetInt("ShowDistance", distance);
        Settings.SetInt("CoinAudio", coins);
        Settings.SetFloat("EngineVolume", engine);
        Settings.SetFloat("MusicVolume", music);
        Enter("TrackA");
        Assert.Equal(sliderShown, Objects.Find("Distance") != null);
        Assert.Equal(coinVolume, CoinSound.Volume);
        Assert.Equal(engine, Engine.Volume);
        Assert.Equal(music, Single(LevelMusics).GetComponent<AudioSource>()!.Volume);
    }

    static GameObject Single(List<GameObject> list) => Assert.Single(list);

    [Fact]
    public void Each_entry_builds_the_scene_once_and_one_level_music_plays_on_across_the_tracks()
    {
        Install();
        Enter("TrackA");
        var first = Single(LevelMusics);
        // Changed between two entries, so the 0.3 asserted below can only arrive if the surviving
        // music object is given the stored volume again on a later entry.
        Settings.SetFloat("MusicVolume", 0.3f);
        Enter("TrackB");
        Enter("TrackA");
        Assert.Equal(2, _builds["TrackA"]);
        Assert.Equal(1, _builds["TrackB"]);
        Assert.Same(first, Single(LevelMusics));
        Assert.Equal(0.3f, first.GetComponent<AudioSource>()!.Volume);
        Assert.DoesNotContain("Loaded", _game.Host.Settings.Keys);
    }

    [Fact]
    public void Leaving_the_tracks_ends_the_level_music_and_the_menus_tune_sounds_again()
    {
        Install();
        Enter("TrackA");
        Enter("Garage");
        Assert.Empty(LevelMusics);
        Assert.False(_menuMusic!.Mute);
        Assert.True(_menuMusic.IsPlaying);
        Enter("TrackB");
        Assert.Single(LevelMusics);
        Assert.True(_menuMusic.Mute);
    }

    [Fact]
    public void The_level_music_keeps_quiet_while_the_music_switch_is_off()
    {
        Install();
        Settings.SetInt("StartFirstTime", 1);
        Settings.SetInt("BackGround", 0);
        Enter("TrackA");
        // The template asks for playback on enable, so the silence has to come from the mute flag.
        Assert.True(Single(LevelMusics).GetComponent<AudioSource>()!.Mute);
    }
}
