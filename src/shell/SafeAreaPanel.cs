using System.Numerics;
using Vromble.Engine;

/// <summary>Fits its panel to the screen's safe area (clear of notches and rounded corners) by its anchors.</summary>
public sealed class SafeAreaPanel : Component
{
    public RectTransform? _rectTransform;

    protected override void OnWake()
    {
        _rectTransform = RectTransform.Of(GameObject);
        RefreshPanel(Platform.SafeArea);
    }

    protected override void OnEnable() => SafeAreaDetection.OnSafeAreaChanged += RefreshPanel;

    protected override void OnDisable() => SafeAreaDetection.OnSafeAreaChanged -= RefreshPanel;

    public void RefreshPanel(Rect r)
    {
        float w = Platform.ScreenWidth, h = Platform.ScreenHeight;
        _rectTransform!.AnchorMin = new Vector2(r.X / w, r.Y / h);
        _rectTransform.AnchorMax = new Vector2((r.X + r.Width) / w, (r.Y + r.Height) / h);
    }
}
