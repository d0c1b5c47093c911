/*
 * Tracks one ad until Destroy and hands its events to the network's Raise. Show puts the ad in the
 * network's Showing slot, which Close and Destroy empty only while this ad still holds it.
 * Callbacks test IsDestroyed when they run, so a Destroy made before then silences them.
 */
namespace Vromble.Engine;

/// <summary>
/// One loaded interstitial: shown once as a full-window card that the player closes. Opening may fail as scripted;
/// a destroyed ad raises nothing more.
/// </summary>
public sealed class InterstitialAd
{
    readonly AdNetwork _network;
    bool _shown;

    internal InterstitialAd(AdNetwork network, string unitId)
    {
        _network = network;
        UnitId = unitId;
    }

    public string UnitId { get; }
    public bool IsDestroyed { get; private set; }
    public string ResponseInfo => $"local interstitial for '{UnitId}'";

    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? FailedToOpen;

    public bool CanShow() => !IsDestroyed && !_shown && _network.InterstitialCanShow;

    public void Show()
    {
        if (IsDestroyed) return;
        // A second Show also fails here, as _shown stays set after closing; OpenError's text wins
        // over the not-ready one.
        if (!CanShow() || _network.OpenError != null)
        {
            var error = new AdError(_network.OpenError ?? "the ad is not ready to be shown");
            _network.Raise(() => { if (!IsDestroyed) FailedToOpen?.Invoke(error); });
            return;
        }
        // Set only past the failure check, so a Show that failed can be tried again.
        _shown = true;
        _network.Showing = this;
        _network.Raise(() => { if (!IsDestroyed) Opened?.Invoke(); });
    }

    public void Destroy()
    {
        IsDestroyed = true;
        if (_network.Showing == this) _network.Showing = null;
    }

    internal void Close()
    {
        if (_network.Showing == this) _network.Showing = null;
        _network.Raise(() => { if (!IsDestroyed) Closed?.Invoke(); });
    }

    internal void Click() => _network.Raise(() => { if (!IsDestroyed) Clicked?.Invoke(); });
}
