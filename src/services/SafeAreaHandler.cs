using Vromble.Engine;

/// <summary>The strip behind the banner: switched on when banners are in use, else left as the scene made it.</summary>
public sealed class SafeAreaHandler : Component
{
    public Image? safeArea;

    protected override void OnWake() => safeArea = GetComponent<Image>();

    protected override void OnStart()
    {
        if (Settings.GetInt("AdsTest") != 0 && safeArea != null) safeArea.Enabled = true;
    }
}
