namespace Vromble.Engine;

/// <summary>
/// One banner strip: load, show, hide, destroy, and its events. A destroyed view raises nothing more, so a handler
/// may destroy or replace the view it belongs to.
/// </summary>
public sealed class BannerView
{
    readonly AdNetwork _network;

    internal BannerView(AdNetwork network, string unitId, AdSize size, AdPosition position)
    {
        _network = network;
        UnitId = unitId;
        Size = size;
        Position = position;
    }

    public string UnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }
    public bool IsLoaded { get; private set; }
    /// <summary>Not hidden; the strip is on screen when it is also loaded.</summary>
    public bool IsVisible { get; private set; } = true;
    public bool IsDestroyed { get; private set; }
    public string ResponseInfo => IsLoaded ? $"local banner for '{UnitId}'" : "";

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? FullScreenOpened;
    public event Action? FullScreenClosed;

    public void Load(AdRequest request)
    {
        if (IsDestroyed) return;
        _network.CountBannerLoad();
        var error = _network.BannerLoadError;
        _network.Later(() =>
        {
            if (IsDestroyed) return;
            if (error == null) IsLoaded = true;
            _network.Raise(() =>
            {
                if (IsDestroyed) return;
                if (error == null) Loaded?.Invoke();
                else LoadFailed?.Invoke(new AdError(error));
            });
        });
    }

    public void Show() { if (!IsDestroyed) IsVisible = true; }
    public void Hide() => IsVisible = false;

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsVisible = false;
        _network.Forget(this);
    }

    /// <summary>The player tapped the strip: its full-screen content opens and closes again (nothing leaves the game).</summary>
    public void Tap()
    {
        if (IsDestroyed || !IsLoaded || !IsVisible) return;
        _network.Raise(() => { if (!IsDestroyed) FullScreenOpened?.Invoke(); });
        _network.Raise(() => { if (!IsDestroyed) FullScreenClosed?.Invoke(); });
    }
}
