using Vromble.Engine;

/// <summary>The ad manager's banner: its unit id, place, size kind and the live view.</summary>
public sealed class BannerAdData
{
    public string bannerAdUnitIds = "";
    public AdPosition BadsPosition = AdPosition.Top;
    public BannerType bannerType = BannerType.Simple_Banner;
    public BannerView? bannerView;
}
