using Vromble.Engine;

/// <summary>Notices, once, when the screen's safe area has changed between wake and start, and tells the panels.</summary>
public sealed class SafeAreaDetection : Component
{
    public Rect _safeArea;

    public static event SafeAreaChanged? OnSafeAreaChanged;

    /// <summary>Drops every listener (a new run starts with none).</summary>
    public static void ClearListeners() => OnSafeAreaChanged = null;

    protected override void OnWake() => _safeArea = Platform.SafeArea;

    protected override void OnStart()
    {
        var now = Platform.SafeArea;
        if (now == _safeArea) return;
        _safeArea = now;
        OnSafeAreaChanged?.Invoke(now);
    }
}
