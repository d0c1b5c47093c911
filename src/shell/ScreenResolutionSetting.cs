using System.Numerics;
using Vromble.Engine;

/// <summary>On the two common phone screens, lays the canvas out for that exact screen.</summary>
public sealed class ScreenResolutionSetting : Component
{
    protected override void OnStart()
    {
        var (w, h) = (Platform.ScreenWidth, Platform.ScreenHeight);
        if (!((w == 1920 && h == 1080) || (w == 2400 && h == 1080))) return;
        var scaler = GetComponent<CanvasScaler>();
        if (scaler != null) scaler.ReferenceResolution = new Vector2(w, h);
    }
}
