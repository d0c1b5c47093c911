using Vromble.Engine;

/// <summary>The privacy-policy panel: shown until the policy is accepted once ("PrivacyPolicy" 1), then never again.</summary>
public sealed class PrivacyPanel_Zq : Component
{
    public GameObject? PPPanel;
    /// <summary>What happens once the policy is accepted (set by the scene).</summary>
    public UiEvent OnAcceptPolicy = new();

    protected override void OnWake() => ShowPolicy();

    public void ShowPolicy()
    {
        if (Settings.GetInt("PrivacyPolicy") == 1)
        {
            OnAcceptPolicy.Invoke();
            PPPanel?.SetActive(false);
        }
        else PPPanel?.SetActive(true);
    }

    public void AcceptOurPrivacyPolicy()
    {
        OnAcceptPolicy.Invoke();
        Settings.SetInt("PrivacyPolicy", 1);
        PPPanel?.SetActive(false);
    }

    /// <summary>Bound to the panel's website button; it opens nothing.</summary>
    public void VisitWebsite() { }
}
