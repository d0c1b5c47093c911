using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// Applies the race settings in a driving scene: the distance slider, the coin sound, the engine volume and the
/// level music, made once and kept while the road stays on the tracks. A fresh install gets the settings menu's
/// defaults first, so nothing starts silent.
/// </summary>
public sealed class SettingsLoader : Component
{
    public const string MusicName = "LevelMusic(Clone)";

    public GameObject? distanceSlider;
    public AudioSource? coinAudio;
    /// <summary>The level music template, named "LevelMusic".</summary>
    public GameObject? levelMusic;

    protected override void OnStart() => StartRoutine(Apply());

    IEnumerator Apply()
    {
        SeedDefaults();
        distanceSlider?.SetActive(Settings.GetInt("ShowDistance") == 3);
        if (coinAudio != null) coinAudio.Volume = Settings.GetInt("CoinAudio") == 3 ? 1f : 0f;
        yield return Wait.EndOfFrame();

        if (Objects.FindFirst<CarController>()?.EngineSoundS is { } engine) engine.Volume = Settings.GetFloat("EngineVolume");
        var music = Objects.Find(MusicName);
        if (music == null && levelMusic != null)
        {
            music = Objects.Clone(levelMusic, Vector3.Zero, Quaternion.Identity);
            Objects.KeepAcrossLoads(music);
        }
        if (music?.GetComponent<AudioSource>() is { } source) source.Volume = Settings.GetFloat("MusicVolume");
    }

    /// <summary>The settings menu's defaults, for the keys nothing has stored yet.</summary>
    static void SeedDefaults()
    {
        if (!Settings.HasKey("ShowDistance")) Settings.SetInt("ShowDistance", 3);
        if (!Settings.HasKey("CoinAudio")) Settings.SetInt("CoinAudio", 3);
        if (!Settings.HasKey("EngineVolume")) Settings.SetFloat("EngineVolume", 0.74f);
        if (!Settings.HasKey("MusicVolume")) Settings.SetFloat("MusicVolume", 1f);
    }
}
