using Vromble.Engine;

/// <summary>
/// Turns the remote switches of the Home and paint buttons into a one-shot block of the next interstitial, and
/// can show on its image whether the coming overlay is a plain loading or an ad loading.
/// </summary>
public sealed class InterstitialRistrictionScript : Component
{
    /// <summary>This one swaps its picture when it starts.</summary>
    public bool RistrictLocalInter;
    public Sprite? Loading;
    public Sprite? AdLoading;

    protected override void OnStart()
    {
        if (!RistrictLocalInter || GetComponent<Image>() is not { } image) return;
        image.Sprite = IntitializeAdmob.RistrictLocalInter ? Loading : AdLoading;
        image.SetNativeSize();
    }

    public void HomeButtonClick()
    {
        if (IntitializeAdmob.homeButtonAd) return;
        Log.Info("Kelto homeButtonAd");
        IntitializeAdmob.RistrictLocalInter = true;
    }

    public void PaintButtonClick()
    {
        if (IntitializeAdmob.PaintButtonAd) return;
        Log.Info("Kelto PaintButtonAd");
        IntitializeAdmob.RistrictLocalInter = true;
    }
}
