using System.Collections;
using Vromble.Engine;

/// <summary>
/// The one ad manager of the app, on an object that survives scene loads. It starts the ad network, keeps one
/// banner view (created hidden, shown and hidden only when asked) and at most one interstitial, paces
/// interstitials with a frequency timer, and checks the connection with a ping before every interstitial load.
/// </summary>
public sealed class IntitializeAdmob : Component
{
    public bool AdmobTestIds;
    /// <summary>The ad network's application id; the network is given it at start-up, this component does not read it.</summary>
    public string admobAppID = "";
    public BannerAdData BannerData = new();
    public InterstialAdData InterData = new();
    /// <summary>Seconds between interstitials when "AdsFrequency" is neither 1 nor 2.</summary>
    public float Delay_Time;
    /// <summary>Seconds run on the frequency timer since it was last started.</summary>
    public float get_touch;
    public bool IsPlay_Count;
    public bool start = true;
    /// <summary>An interstitial is due: the interval has run out since the last one was shown.</summary>
    public bool play_ad;
    public int BannerFailed;
    public int InterFailed;
    public GameObject? Loading;
    /// <summary>The ping time-out, in frame time accumulated while waiting.</summary>
    public float timeOut = 1.0f;
    /// <summary>Reply-time limit in milliseconds; the reply must come in under it.</summary>
    public int ping = 130;
    public float tempTime;
    public bool busy;
    public int deviceMemNeeded;

    static IntitializeAdmob? _instance;
    public static IntitializeAdmob? instance { get => _instance.OrNull(); set => _instance = value; }

    public static bool canShowAdmobBanner = true;
    public static bool canShowAdmobInter = true;
    public static bool homeButtonAd = true;
    public static bool PaintButtonAd = true;
    /// <summary>Blocks the next interstitial once; cleared by the next availability question.</summary>
    public static bool RistrictLocalInter;

    protected override void OnWake()
    {
        instance = this;
        IsPlay_Count = true;
        Platform.NeverSleep = true;
        Objects.KeepAcrossLoads(GameObject);
    }

    protected override void OnStart()
    {
        try { CallAds(); }
        catch (Exception e) { Log.Error(e.Message + "Ads package not Initialise"); }
        CallLater(nameof(Delay), 10f);
    }

    protected override void OnFrame()
    {
        if (!IsPlay_Count) return;
        get_touch += Time.Delta;
        if (get_touch < Delay_Time) return;
        IsPlay_Count = false;
        play_ad = true;
    }

    void CallAds()
    {
        var network = AdNetwork.Current;
        network.SetRaiseEventsOnMainThread(true);
        network.Initialize(_ =>
        {
            if (Connectivity.Current.HasNetwork) CheckInternetConnection(AdmobAdInterstitialRequest);
            RequestBannerHigh();
        });
    }

    void Delay()
    {
        switch (Settings.GetInt("AdsFrequency"))
        {
            case 1: Delay_Time = 25f; break;
            case 2: Delay_Time = 30f; break;
        }
    }

    public void HideBanner()
    {
        if (Settings.GetInt("AdsTest") == 0 || BannerData.bannerView == null) return;
        Log.Info("Hiding banner view.");
        BannerData.bannerView.Hide();
    }

    public void ShowBanner()
    {
        if (Settings.GetInt("AdsTest") == 0 || !canShowAdmobBanner || BannerData.bannerView == null) return;
        Log.Info("Showing banner view.");
        BannerData.bannerView.Show();
    }

    public void DestroyBannerView()
    {
        if (BannerData.bannerView == null) return;
        Log.Info("Destroying banner view.");
        BannerData.bannerView.Destroy();
        BannerData.bannerView = null;
    }

    /// <summary>May an interstitial show now? Consumes the one-shot block.</summary>
    public bool IsInterAvailable()
    {
        if (!canShowAdmobInter) return false;
        if (RistrictLocalInter)
        {
            RistrictLocalInter = false;
            Log.Info("RistrictLocalInter AdCall Block inter");
            return false;
        }
        Log.Info("RistrictLocalInter AdCall Show inter");
        return play_ad;
    }

    public void ShowInterstitialAd()
    {
        if (IsInterAvailable()) ShowInterstitial();
    }

    void ShowInterstitial()
    {
        if (!play_ad) return;
        Log.Info("Showing ShowInterstitial");
        var ad = InterData.interstitialAd;
        if (ad == null || !ad.CanShow()) return;
        InterFailed = 0;
        play_ad = false;
        get_touch = 0f;
        IsPlay_Count = true;
        Log.Info("Showing interstitial ad.");
        ad.Show();
    }

    void RequestAdmobInterstitial()
    {
        if (!canShowAdmobInter)
        {
            Log.Info("AdCall Block inter");
            return;
        }
        if (AdmobTestIds)
        {
            Log.Info("In test ID");
            InterData.admobInterstialID = ServiceSettings.Current.TestInterstitialUnitId;
        }
        if (InterData.interstitialAd != null)
        {
            InterData.interstitialAd.Destroy();
            InterData.interstitialAd = null;
        }
        Log.Info("Loading the interstitial ad.");
        AdNetwork.Current.LoadInterstitial(InterData.admobInterstialID, new AdRequest(), (ad, error) =>
        {
            if (ad == null || error != null)
            {
                Log.Info("interstitial ad failed to load an ad with error : " + error);
                return;
            }
            Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
            InterData.interstitialAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    void RegisterEventHandlers(InterstitialAd ad)
    {
        ad.Clicked += () => Log.Info("Interstitial ad was clicked.");
        ad.Opened += () => Log.Info("Interstitial ad full screen content opened.");
        ad.Closed += () =>
        {
            Log.Info("Interstitial ad full screen content closed.");
            ad.Destroy();
            if (InterData.interstitialAd == ad) InterData.interstitialAd = null;
            if (Connectivity.Current.HasNetwork) CheckInternetConnection(AdmobAdInterstitialRequest);
        };
        ad.FailedToOpen += error =>
        {
            Log.Info("Interstitial ad failed to open full screen content with error : " + error);
            InterFailed++;
            if (InterFailed <= 4) CallLater(nameof(AdmobInterstitialDelayRequest), 3f);
        };
    }

    void RequestBannerHigh()
    {
        if (!canShowAdmobBanner) return;
        if (BannerData.bannerView != null) DestroyBannerView();
        if (AdmobTestIds) BannerData.bannerAdUnitIds = ServiceSettings.Current.TestBannerUnitId;
        var size = BannerData.bannerType switch
        {
            BannerType.Adaptive_Banner => AdSize.Adaptive(Platform.ScreenWidth, Platform.ScreenWidth > Platform.ScreenHeight),
            BannerType.Simple_Banner => AdSize.Standard,
            _ => AdSize.Smart,
        };
        var view = AdNetwork.Current.CreateBanner(BannerData.bannerAdUnitIds, size, BannerData.BadsPosition);
        BannerData.bannerView = view;
        view.Load(new AdRequest());
        Log.Info("Hiding banner view.");
        view.Hide();
        ListenToAdEvents(view);
    }

    void ListenToAdEvents(BannerView view)
    {
        view.Loaded += () => Log.Info("Banner view loaded an ad with response : " + view.ResponseInfo);
        view.LoadFailed += error =>
        {
            BannerFailed++;
            if (BannerFailed <= 4) RequestBannerHigh();
            Log.Info("Banner view failed to load an ad with error : " + error);
        };
        view.FullScreenOpened += () => Log.Info("Banner view full screen content opened.");
        view.FullScreenClosed += () => Log.Info("Banner view full screen content closed.");
    }

    /// <summary>Pings the configured address unless a check already runs (then the request, and its callback, are dropped).</summary>
    void CheckInternetConnection(Action<bool, Ping> callback)
    {
        if (busy) return;
        busy = true;
        StartRoutine(StartPing(ServiceSettings.Current.PingAddress, callback));
    }

    IEnumerator StartPing(string address, Action<bool, Ping> callback)
    {
        var echo = Connectivity.Current.StartPing(address);
        while (!echo.IsDone && tempTime < timeOut)
        {
            tempTime += Time.Delta;
            yield return Wait.Seconds(0.05f);
        }
        PingFinished(echo, callback);
    }

    void PingFinished(Ping echo, Action<bool, Ping> callback)
    {
        busy = false;
        Log.Info("Ping is : " + echo.Time);
        // Only a request that was answered counts: one given up without a reply never passes as a quick answer.
        var verdict = tempTime < timeOut && echo.IsDone && echo.HasReply && echo.Time < ping;
        tempTime = 0f;
        callback(verdict, echo);
    }

    void AdmobAdInterstitialRequest(bool verdict, Ping echo)
    {
        if (verdict) RequestAdmobInterstitial();
        else CallLater(nameof(AdmobInterstitialDelayRequest), 3f);
    }

    void AdmobInterstitialDelayRequest()
    {
        if (Connectivity.Current.HasNetwork) CheckInternetConnection(AdmobAdInterstitialRequest);
    }
}
