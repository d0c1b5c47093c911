using Vromble.Engine;

/// <summary>The kit's ad-call stub: remembers where an ad was asked for and logs; it requests no ad.</summary>
public sealed class AdsCaller_Zq : Component
{
    public Adspref AdsType;
    public bool isSplash;

    public void CallingAdsThroughAssignIds(Adspref place, int unused)
    {
        AdsType = place;
        if (Connectivity.Current.HasNetwork) Log.Info("Dorvin IntitializeAdmobAds_Zq ad Call here");
    }
}
