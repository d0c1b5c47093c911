using System.Numerics;
using Vromble.Engine;

/// <summary>
/// Shows what the stand-in services put on screen, over every scene: the banner strip where the ad network shows
/// one, the interstitial card while one is shown, the consent dialog while a form is open, and the store's
/// "thank you" note. Its buttons answer the services.
/// </summary>
public sealed class ServiceOverlay : Component
{
    public RectTransform? Banner;
    public GameObject? Card;
    public GameObject? Consent;
    public GameObject? ThankYou;

    protected override void OnWake() => Objects.KeepAcrossLoads(GameObject);

    protected override void OnLateFrame()
    {
        var ads = AdNetwork.Current;
        var strip = ads.VisibleBanner;
        if (Banner != null)
        {
            Banner.GameObject.SetActive(strip != null);
            if (strip != null) PlaceStrip(Banner, strip);
        }
        Card?.SetActive(ads.Showing != null);
        Consent?.SetActive(ConsentService.Current.OpenForm != null);
        ThankYou?.SetActive(StoreReview.Current.ThankYouShowing);
    }

    /// <summary>Puts the strip at its banner's edge, at its size (screen pixels turned into canvas units).</summary>
    static void PlaceStrip(RectTransform rect, BannerView banner)
    {
        var scale = rect.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
        var top = banner.Position is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight;
        var x = banner.Position switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => 0f,
            AdPosition.TopRight or AdPosition.BottomRight => 1f,
            _ => 0.5f,
        };
        var y = banner.Position == AdPosition.Center ? 0.5f : top ? 1f : 0f;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(x, y);
        rect.AnchoredPosition = Vector2.Zero;
        var width = banner.Size.Width > 0 ? banner.Size.Width : Platform.ScreenWidth;
        rect.SizeDelta = new Vector2(width, banner.Size.Height) / scale;
    }

    public void TapBanner() => AdNetwork.Current.VisibleBanner?.Tap();
    public void TapCard() => AdNetwork.Current.ClickShowing();
    public void CloseCard() => AdNetwork.Current.CloseShowing();
    public void Agree() => ConsentService.Current.OpenForm?.Answer(agree: true);
    public void Decline() => ConsentService.Current.OpenForm?.Answer(agree: false);
    public void CloseConsent() => ConsentService.Current.OpenForm?.Close();
}
