/*
 * Fills the settings widgets from the stored values when the screen starts, and writes each change
 * back under the same key. SettingsLoader reads the volume, distance and coin keys when a driving
 * scene starts, so key names and the 3-means-on convention must match there. Quality is also
 * passed to the platform as soon as it is set.
 */
using System.Collections;
using Vromble.Engine;

/// <summary>The race menus' settings screen: engine and music volume, distance display, coin sound, resolution and quality labels.</summary>
public sealed class SettingsMenu : Component
{
    public Slider? engineVolume, musicVolume;
    public Toggle? showDistance, coinAudio;
    public Label? currentResolution, currentQuality;

    protected override void OnStart()
    {
        // Only a stored 3 shows as on. Setting the widgets without notifying keeps this loading
        // step from triggering their change handlers and storing the values again.
        showDistance?.SetIsOnWithoutNotify(Settings.GetInt("ShowDistance") == 3);
        coinAudio?.SetIsOnWithoutNotify(Settings.GetInt("CoinAudio") == 3);
        LabelResolution();
        LabelQuality();
        engineVolume?.SetValueWithoutNotify(Settings.GetFloat("EngineVolume"));
        musicVolume?.SetValueWithoutNotify(Settings.GetFloat("MusicVolume"));
    }

    public void SetEngineVolume()
    {
        if (engineVolume != null) Settings.SetFloat("EngineVolume", engineVolume.Value);
    }

    public void SetMusicVolume()
    {
        if (musicVolume != null) Settings.SetFloat("MusicVolume", musicVolume.Value);
    }

    public void SetShowDistance() => StartRoutine(StoreSwitch("ShowDistance", showDistance));
    public void SetCoinAudio() => StartRoutine(StoreSwitch("CoinAudio", coinAudio));

    public void SetResolution(int n)
    {
        Settings.SetInt("Resolution", n);
        LabelResolution();
    }

    public void SetQualityLevel(int n)
    {
        Settings.SetInt("Quality", n);
        LabelQuality();
        Platform.QualityLevel = n;
    }

    /// <summary>Stores a switch as 3 (on) or 0 once the frame that flipped it is over.</summary>
    static IEnumerator StoreSwitch(string key, Toggle? toggle)
    {
        yield return Wait.EndOfFrame();
        // The toggle is read after the wait, so its state at the end of the frame is what counts;
        // a missing toggle stores 0.
        Settings.SetInt(key, toggle?.IsOn == true ? 3 : 0);
    }

    void LabelResolution()
    {
        var text = Settings.GetInt("Resolution") switch { 0 => "500", 1 => "720P", 2 => "1080P", _ => null };
        if (text != null && currentResolution != null) currentResolution.Text = text;
    }

    void LabelQuality()
    {
        // Only 0, 3 and 5 have a name. Any other level, such as 2, is still stored and applied,
        // but the label keeps its previous text.
        var text = Settings.GetInt("Quality") switch { 0 => "Low", 3 => "Medium", 5 => "High", _ => null };
        if (text != null && currentQuality != null) currentQuality.Text = text;
    }
}
