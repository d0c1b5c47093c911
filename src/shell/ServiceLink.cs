/// <summary>
/// The services (ads, analytics, rating) as the shell calls them. Each call does nothing while its service is
/// absent, so a scene started on its own still plays.
/// </summary>
public static class ServiceLink
{
    public static void HideBanner() { }

    public static void ShowBanner() { }

    /// <summary>May an interstitial show now? No ad manager, no interstitial.</summary>
    public static bool IsInterAvailable() => false;

    public static void ShowInterstitialAd() { }

    /// <summary>An interstitial is due (the ad manager's pacing timer has run out).</summary>
    public static bool InterstitialDue => false;

    /// <summary>Sends an analytics event as it stands (spaces taken out).</summary>
    public static void LogEvent(string name) { }

    /// <summary>Sends an analytics event whose name the analytics service accepts.</summary>
    public static void LogFirebaseEvent(string name) { }

    /// <summary>Opens the rating panel when a prompt is due.</summary>
    public static void OpenRatingIfDue() { }

    /// <summary>Opens the maker's privacy page in the browser.</summary>
    public static void OpenPrivacyPage() { }
}
