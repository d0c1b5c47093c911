using Vromble.Engine;

/// <summary>
/// In the garage after a track: opens the ad-loading overlay when the child came back from a run and an
/// interstitial is due, else the garage itself. Only one of the two is switched on.
/// </summary>
public sealed class IsLoadingAvilable : Component
{
    public GameObject? garage;
    public GameObject? loading;

    protected override void OnStart()
    {
        if (Settings.GetInt("returnFromGameplayHome") == 1 && IntitializeAdmob.instance?.play_ad == true)
        {
            Settings.SetInt("returnFromGameplayHome", 0);
            loading?.SetActive(true);
        }
        else garage?.SetActive(true);
    }
}
