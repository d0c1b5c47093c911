using Vromble.Engine;

/// <summary>
/// The rating prompt: due after a finished run, at most three times in the app's life and never after a rating
/// of four or five stars. Closes the rate panel with or without a rating.
/// </summary>
public sealed class RateUsHandler : Component
{
    /// <summary>The rate panel.</summary>
    public GameObject? rate;
    /// <summary>Show the banner again when the panel closes (set when a prompt opens).</summary>
    public bool ShowBanner;

    static RateUsHandler? _instance;
    public static RateUsHandler? instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnWake() => instance = this;

    /// <summary>The prompt opening shared by the garage's loading overlay and the sub-selection screen.</summary>
    public static void OpenPromptIfDue()
    {
        var handler = instance;
        if (handler == null) return;
        Log.Info("RateUs Handler");
        if (!handler.CheckRateCondition()) return;
        IntitializeAdmob.instance?.HideBanner();
        handler.ShowBanner = true;
        handler.rate?.SetActive(true);
    }

    /// <summary>Is a prompt due? When it is, counts the prompt and clears "Completed".</summary>
    public bool CheckRateCondition()
    {
        Log.Info("Rate Us Appears: " + Settings.GetInt("RateUsAppear"));
        if (Settings.GetInt("RateDone") != 0) return false;
        if (Settings.GetInt("RateUsAppear") > 2) return false;
        Log.Info(Settings.GetInt("RateCounter") + " counter");
        if (Settings.GetInt("Completed") != 1) return false;
        Settings.SetInt("RateCounter", 0);
        var appeared = Settings.GetInt("RateUsAppear") + 1;
        Settings.SetInt("RateUsAppear", appeared);
        Log.Info("5 Time RateUs " + appeared);
        Settings.SetInt("Completed", 0);
        return true;
    }

    /// <summary>Closes the panel with a rating: no more prompts, and the store's review flow starts.</summary>
    public void Rate()
    {
        if (ShowBanner) IntitializeAdmob.instance?.ShowBanner();
        Settings.SetInt("RateDone", 1);
        var review = InAppReview.Instance;
        if (review != null) review.ShowInGameRating();
        else Log.Error("no store review in this scene: the rating is kept, no review opens");
        rate?.SetActive(false);
    }

    /// <summary>Closes the panel without a rating.</summary>
    public void cross()
    {
        if (ShowBanner) IntitializeAdmob.instance?.ShowBanner();
        AnalyticsService.Current.LogEvent("Rate_Game", "Cross", "true");
        rate?.SetActive(false);
    }
}
