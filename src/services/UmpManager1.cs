using Vromble.Engine;

/// <summary>
/// Asks the consent service whether a grown-up must consent to data use for ads, tagged as a child's app, and
/// shows its form for as long as consent is required. Each error ends the flow after it is logged. The privacy
/// notice's accept starts the flow; a later start whose notice was accepted but which holds no answer (the game was
/// closed before the grown-up answered) starts it again.
/// </summary>
public sealed class UmpManager1 : Component
{
    /// <summary>The consent form last loaded.</summary>
    public ConsentForm? _consentForm;

    protected override void OnStart()
    {
        if (Settings.GetInt("Privacy") != 0 && ConsentService.Current.Agreed == null) ConsentCall();
    }

    public void ConsentCall()
    {
        var request = new ConsentRequest
        {
            DebugGeography = DebugGeography.Eea,
            TestDeviceHashedIds = new[] { ServiceSettings.Current.ConsentTestDeviceId },
            TagForUnderAgeOfConsent = true,
        };
        ConsentService.Current.RequestUpdate(request, OnConsentInfoUpdated);
    }

    void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error != null) { Log.Error(error.Message); return; }
        if (ConsentService.Current.IsFormAvailable) LoadForm();
    }

    void LoadForm() => ConsentService.Current.LoadForm(OnLoadConsentForm);

    void OnLoadConsentForm(ConsentForm? form, ConsentError? error)
    {
        if (error != null) { Log.Error(error.Message); return; }
        _consentForm = form;
        if (ConsentService.Current.Status == ConsentStatus.Required) form?.Show(OnShowForm);
    }

    void OnShowForm(ConsentError? error)
    {
        if (error != null) { Log.Error(error.Message); return; }
        LoadForm();
    }
}
