using Vromble.Engine;

/// <summary>The about panel: its pages, and links to the app's store page, the maker's other apps and the privacy page.</summary>
public sealed class AboutPanel : Component
{
    /// <summary>The panel's pages; the first shows when the panel opens.</summary>
    public GameObject[] panels = Array.Empty<GameObject>();

    protected override void OnEnable()
    {
        foreach (var page in panels) page.SetActive(false);
        if (panels.Length > 0) panels[0].SetActive(true);
    }

    public void Rateus() => SafeLinks.Open(SafeLinks.StorePage(ServiceSettings.Current.PackageId));

    public void MoreGameClick()
    {
        SafeLinks.Open(SafeLinks.DeveloperPage);
        ShellHooks.PlaySound?.Invoke(0);
    }

    public void privacyClick()
    {
        ShellHooks.PlaySound?.Invoke(0);
        SafeLinks.Open(SafeLinks.PrivacyPage);
    }
}
