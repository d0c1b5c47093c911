namespace Vromble.Engine;

/// <summary>
/// The stand-in ad network. It starts, makes banner views and loads interstitials, answering after a scripted
/// time. Its events are raised on a pool thread until the game switches them to the main thread; from then on
/// every callback is queued to the main loop. The banner on screen and the interstitial card being shown are
/// kept here for the window to draw; the player closing the card ends it.
/// </summary>
public sealed class AdNetwork
{
    readonly MainThreadQueue _main;
    readonly List<BannerView> _banners = new();

    public AdNetwork(GameHost host) { _main = host.GetSystem<MainThreadQueue>(); }

    public static AdNetwork Current => Sdk.Get<AdNetwork>();

    /// <summary>The application id the network starts with (a setting of the build).</summary>
    public string ApplicationId { get; set; } = "";
    public bool RaisesEventsOnMainThread { get; private set; }

    /// <summary>Scripted: unscaled seconds before starting up or a load answers.</summary>
    public float ResponseSeconds { get; set; } = 0.5f;
    /// <summary>Scripted: starting the network throws.</summary>
    public bool FailToInitialize { get; set; }
    /// <summary>Scripted: a banner load fails with this text; null loads.</summary>
    public string? BannerLoadError { get; set; }
    /// <summary>Scripted: an interstitial load fails with this text; null loads.</summary>
    public string? InterstitialLoadError { get; set; }
    /// <summary>Scripted: an interstitial load answers with neither an ad nor an error.</summary>
    public bool InterstitialNoFill { get; set; }
    /// <summary>Scripted: showing an interstitial fails to open with this text; null opens the card.</summary>
    public string? OpenError { get; set; }
    /// <summary>Scripted: whether a loaded interstitial says it can be shown.</summary>
    public bool InterstitialCanShow { get; set; } = true;

    /// <summary>Interstitial loads asked for so far (tests count requests).</summary>
    public int InterstitialRequests { get; private set; }
    /// <summary>Banner loads asked for so far.</summary>
    public int BannerRequests { get; private set; }

    /// <summary>The live banner views, oldest first.</summary>
    public IReadOnlyList<BannerView> Banners => _banners;
    /// <summary>The strip on screen: the newest live banner that has loaded and is not hidden.</summary>
    public BannerView? VisibleBanner => _banners.LastOrDefault(b => b.IsLoaded && b.IsVisible);
    /// <summary>The interstitial card on screen, if any.</summary>
    public InterstitialAd? Showing { get; internal set; }

    /// <summary>After this, every event of the network is queued to the main loop.</summary>
    public void SetRaiseEventsOnMainThread(bool on) => RaisesEventsOnMainThread = on;

    public void Initialize(Action<AdInitStatus> done)
    {
        if (FailToInitialize) throw new InvalidOperationException("the ad network could not start");
        Log.Info($"ad network starting for application '{ApplicationId}'");
        Later(() => Raise(() => done(new AdInitStatus(true))));
    }

    public BannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var view = new BannerView(this, unitId, size, position);
        _banners.Add(view);
        return view;
    }

    /// <summary>Loads an interstitial; the answer is an ad, or an error, or (no fill) neither.</summary>
    public void LoadInterstitial(string unitId, AdRequest request, Action<InterstitialAd?, AdError?> done)
    {
        InterstitialRequests++;
        var error = InterstitialLoadError;
        var noFill = InterstitialNoFill;
        Later(() =>
        {
            if (error != null) Raise(() => done(null, new AdError(error)));
            else if (noFill) Raise(() => done(null, null));
            else
            {
                var ad = new InterstitialAd(this, unitId);
                Raise(() => done(ad, null));
            }
        });
    }

    /// <summary>The player closed the interstitial card.</summary>
    public void CloseShowing() => Showing?.Close();

    /// <summary>The player tapped the interstitial card itself (it opens nothing).</summary>
    public void ClickShowing() => Showing?.Click();

    internal void CountBannerLoad() => BannerRequests++;
    internal void Forget(BannerView view) => _banners.Remove(view);
    internal void Later(Action work) => _main.PostAfter(ResponseSeconds, work);

    /// <summary>Delivers an event where the game asked for it: the main loop, or else a pool thread.</summary>
    internal void Raise(Action handler)
    {
        if (RaisesEventsOnMainThread) _main.Post(handler);
        else Task.Run(() =>
        {
            try { handler(); }
            catch (Exception e) { Log.Error($"ad event handler failed: {e.Message}"); }
        });
    }
}
