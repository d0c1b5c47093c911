using System.Collections;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>The showcase's buttons, and the one thing its variant opens once the services are ready.</summary>
public sealed class ShowcaseMenu : Component
{
    public string Opens = "";
    public RateUsHandler? Rating;
    public AdditionParentalPanel? Gate;

    protected override void OnStart()
    {
        if (Opens.Length > 0) StartRoutine(OpenWhenReady());
    }

    IEnumerator OpenWhenReady()
    {
        yield return Wait.Until(() => IntitializeAdmob.instance is { } ads && ads.InterData.interstitialAd != null && ads.BannerData.bannerView?.IsLoaded == true || Time.Now > 5f);
        switch (Opens)
        {
            case "card": AdBreak(); break;
            case "consent": Consent(); break;
            case "rating": Rate(); break;
            case "gate": GrownUps(); break;
            case "banner": Banner(); break;
        }
    }

    /// <summary>Makes an interstitial due now and asks for it, as the loading overlay does.</summary>
    public void AdBreak()
    {
        if (IntitializeAdmob.instance is not { } ads) return;
        ads.play_ad = true;
        ads.ShowInterstitialAd();
    }

    public void Banner()
    {
        if (IntitializeAdmob.instance?.BannerData.bannerView is not { } view) return;
        if (view.IsVisible) view.Hide();
        else view.Show();
    }

    public void Consent() => Objects.FindFirst<UmpManager1>()?.ConsentCall();

    public void Rate() => Rating?.rate?.SetActive(true);

    public void GrownUps() => Gate?.GameObject.SetActive(true);
}
