using Vromble.Engine;

/// <summary>
/// On a panel: when it opens, shows the banner (or, after the second finished run, the rate panel instead), and
/// switches the strip behind the banner with the banner's use. Its show and hide are bound to buttons.
/// </summary>
public sealed class Show_Add : Component
{
    /// <summary>The strip behind the banner.</summary>
    public GameObject? Patti;
    /// <summary>The rate panel, opened instead after the second finished run.</summary>
    public GameObject? RatePanel;
    /// <summary>Show the banner when the panel opens.</summary>
    public bool show;
    /// <summary>Show the banner when the panel opens and "AdsTest" is exactly 1.</summary>
    public bool gamePlay;

    protected override void OnEnable()
    {
        var adsTest = Settings.GetInt("AdsTest");
        if (Patti != null && adsTest == 0) Patti.SetActive(false);
        if (RatePanel != null && Star_Controller.CompleteCount == 2) RatePanel.SetActive(true);
        else if (show)
        {
            Log.Info("Banner : " + Name);
            IntitializeAdmob.instance?.ShowBanner();
        }
        else if (gamePlay && adsTest == 1) IntitializeAdmob.instance?.ShowBanner();
        else Log.Info("Initialized Banner hide : " + Name);
    }

    public void ShowBanner()
    {
        if (Patti != null && Settings.GetInt("AdsTest") != 0) Patti.SetActive(true);
        IntitializeAdmob.instance?.ShowBanner();
    }

    public void HideBanner()
    {
        Patti?.SetActive(false);
        IntitializeAdmob.instance?.HideBanner();
    }
}
