using Vromble.Engine;

/// <summary>
/// The loading overlay of scene changes that may carry an ad break. Opened by enabling its object, it decides
/// whether this is a moment for an interstitial, asks for one a second later, and after two seconds either
/// returns to the return scene (in the mini-games) or closes and lets the rating prompt appear.
/// </summary>
public sealed class LoadingNew : Component
{
    /// <summary>With the banner switched off, skip the ad break.</summary>
    public bool AdRistrict;
    /// <summary>The overlay's own banner switch, taken together with stored "AdsTest".</summary>
    public bool AdsTest;
    /// <summary>Return mode: go back to <see cref="cameFrom"/> after the overlay.</summary>
    public bool NewSceneAdShow;
    /// <summary>Shown when the overlay closes without returning.</summary>
    public GameObject? ToOnPanel;
    public bool ShowBanner;

    /// <summary>The scene to go back to; written by whatever leaves a scene, never cleared.</summary>
    public static string cameFrom = "";

    static string ActiveScene => Scenes.ActiveName;

    protected override void OnEnable()
    {
        if (NewSceneAdShow && !(IntitializeAdmob.instance?.IsInterAvailable() ?? false))
        {
            CarController.instance?.ReCenterCarAgain();
            Return();
            return;
        }
        var s = ActiveScene;
        var skip = ((Settings.GetInt("AdsTest") != 1 || !AdsTest) && AdRistrict)
                   || cameFrom == "0_Splash"
                   || cameFrom == "MainMenu"
                   || (cameFrom == "CharacterSelection" && s == "Car_Paint");
        ShowBanner = false;
        if (skip)
        {
            Log.Info("In Condition");
            GameObject.SetActive(false);
            ToOnPanel?.SetActive(true);
            return;
        }
        Log.Info("In else Condition");
        CallLater(nameof(Ad), 1f);
        CallLater(nameof(EndLoading), 2f);
    }

    public void Ad() => IntitializeAdmob.instance?.ShowInterstitialAd();

    public void EndLoading()
    {
        if (NewSceneAdShow)
        {
            CarController.instance?.ReCenterCarAgain();
            Return();
            return;
        }
        ToOnPanel?.SetActive(true);
        RateUsHandler.OpenPromptIfDue();
        GameObject.SetActive(false);
    }

    /// <summary>Back to the return scene; one the game does not have is logged and the overlay steps aside.</summary>
    void Return()
    {
        if (Scenes.Exists(cameFrom)) { Scenes.Load(cameFrom); return; }
        Log.Error($"the return scene '{cameFrom}' is not a scene of the game; the overlay closes instead");
        GameObject.SetActive(false);
        ToOnPanel?.SetActive(true);
    }
}
