using Vromble.Engine;

/// <summary>The ad manager's interstitial: its unit id and the ad held, if any.</summary>
public sealed class InterstialAdData
{
    public string admobInterstialID = "";
    public InterstitialAd? interstitialAd;
}
