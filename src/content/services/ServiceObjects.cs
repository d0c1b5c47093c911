using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// The service objects that live for the whole run, made once by the first scene: the ad manager, the service hub
/// with analytics and remote switches, consent and the store review on it, the overlay that shows what the
/// services put on screen, and (with the developer setting) the developer test panel.
/// </summary>
public static class ServiceObjects
{
    /// <summary>Seconds between interstitials when the remote frequency picks none.</summary>
    public const float DefaultInterval = 40f;

    /// <summary>The art the service objects show, for a scene's preparation.</summary>
    public static IEnumerable<Action> Needs() => ServiceOverlayView.Needs();

    /// <summary>Makes the objects unless this run has them already (a return to the first scene).</summary>
    public static void CreateOnce()
    {
        if (Objects.Exists("AdManager")) return;
        var settings = ServiceSettings.Current;
        AdNetwork.Current.ApplicationId = settings.AdApplicationId;

        new GameObject("AdManager").AddComponent<IntitializeAdmob>(a =>
        {
            a.AdmobTestIds = settings.UseTestUnitIds;
            a.admobAppID = settings.AdApplicationId;
            a.Delay_Time = DefaultInterval;
            a.BannerData.bannerAdUnitIds = settings.BannerUnitId;
            a.BannerData.BadsPosition = AdPosition.Top;
            a.BannerData.bannerType = BannerType.Adaptive_Banner;
            a.InterData.admobInterstialID = settings.InterstitialUnitId;
        });

        var hub = new GameObject("ServiceHub");
        var caller = hub.AddComponent<AdsCaller_Zq>();
        hub.AddComponent<AssignAdIds_Zq>(h => h.adCaller = caller);
        hub.AddComponent<InitializeFirebase_Zq>();
        hub.AddComponent<UmpManager1>();
        hub.AddComponent<InAppReview>();

        ServiceOverlayView.Build();
        if (DeveloperPanelView.Build() is { } developer) Objects.KeepAcrossLoads(developer.GameObject);
    }
}
