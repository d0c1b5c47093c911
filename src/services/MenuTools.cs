using Vromble.Engine;

/// <summary>
/// Menu helpers: opening an app's page in the store (the panels use it), and the race menus' own controls. When
/// it starts it swaps the level music for the menu music and seeds the race settings the first time.
/// </summary>
public sealed class MenuTools : Component
{
    /// <summary>Coins given on the first run, and to a player who had a game stored before the update bonus came.</summary>
    public int startScore;
    public Label? CoinsTXT;
    /// <summary>The menu music template.</summary>
    public GameObject? manuMusic;

    protected override void OnStart()
    {
        Objects.Destroy(Objects.Find("LevelMusic(Clone)"));
        if (manuMusic != null && !Objects.Exists("MenuMusic(Clone)")) Objects.Clone(manuMusic, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        if (Settings.GetString("FirstRun") != "True")
        {
            Settings.SetString("FirstRun", "True");
            // A new player is already up to date: the update bonus is for players who were here before it.
            Settings.SetString("Update", "True");
            Settings.SetInt("Coins", Settings.GetInt("Coins") + startScore);
            Settings.SetInt("Resolution", 2);
            Settings.SetFloat("EngineVolume", 0.74f);
            Settings.SetFloat("MusicVolume", 1f);
            Settings.SetInt("ShowDistance", 3);
            Settings.SetInt("CoinAudio", 3);
            Settings.SetInt("Car0", 3);
            Settings.SetInt("Level0", 3);
        }
        if (Settings.GetString("Update") != "True")
        {
            Settings.SetString("Update", "True");
            Settings.SetInt("Coins", Settings.GetInt("Coins") + startScore);
        }
        if (CoinsTXT != null) CoinsTXT.Text = Settings.GetInt("Coins").ToString();
    }

    /// <summary>Opens the store app's link to the app where there is a store app, else the store's web page for it.</summary>
    public void OpenGooglePlay(string appId) =>
        SafeLinks.Open(Platform.Kind == PlatformKind.Android ? SafeLinks.StoreAppLink(appId) : SafeLinks.StorePage(appId));

    public void RateAPP(string appId) => OpenGooglePlay(appId);

    public void SetTrue(GameObject? target) => target?.SetActive(true);
    public void SetFalse(GameObject? target) => target?.SetActive(false);
    public void ToggleObject(GameObject? target) => target?.SetActive(!target.ActiveSelf);

    public void LoadLevel(string scene) => Scenes.Load(scene);
    public void LoadLevelAsync(string scene) => Scenes.LoadInBackground(scene);
    public void OpenURL(string address) => SafeLinks.Open(address);
    public void Exit() => Platform.Quit();
}
