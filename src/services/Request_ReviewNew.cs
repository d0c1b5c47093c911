using Vromble.Engine;

/// <summary>Custom review panels shown on the 4th, 7th, 11th and 17th check, until the review link was used once.</summary>
public sealed class Request_ReviewNew : Component
{
    /// <summary>The four review panels.</summary>
    public GameObject[] review_panel = Array.Empty<GameObject>();

    static Request_ReviewNew? _instance;
    public static Request_ReviewNew? instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnWake() => instance = this;

    public void RequestReviewAndroid()
    {
        var count = Settings.GetInt("IsReviewedCustom") + 1;
        Settings.SetInt("IsReviewedCustom", count);
        if (Settings.GetInt("rate") != 0) return;
        var panel = count switch { 4 => 0, 7 => 1, 11 => 2, 17 => 3, _ => -1 };
        if (panel >= 0 && panel < review_panel.Length) review_panel[panel].SetActive(true);
    }

    public void OnCheckRate()
    {
        foreach (var p in review_panel) p.SetActive(false);
        Settings.SetInt("rate", 1);
        SafeLinks.Open(SafeLinks.StorePage(ServiceSettings.Current.PackageId));
    }
}
