using System.Numerics;
using Vromble.Engine;

/// <summary>Moves a canvas element to the place that suits the screen with or without a banner.</summary>
public sealed class RemoteConfigPosition : Component
{
    /// <summary>A completion button: moved only when banners are off.</summary>
    public bool CompleteBtn;
    /// <summary>The move slides.</summary>
    public bool Animation;
    /// <summary>The anchored position to use, in canvas units.</summary>
    public Vector2 NewPos;

    /// <summary>The anchored height of an element when no banner takes the top of the screen.</summary>
    const float NoBannerY = -112f;

    protected override void OnStart()
    {
        var rect = RectTransform.Of(GameObject);
        var adsTest = Settings.GetInt("AdsTest");
        if (CompleteBtn)
        {
            if (adsTest != 0) return;
            if (!Animation) { rect.AnchoredPosition = NewPos; return; }
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = NewPos.Y };
            rect.AnchorMoveTo(NewPos, 1f);
            return;
        }
        if (adsTest is not (0 or 1)) return;
        Log.Info("Added Causing Issue");
        rect.AnchoredPosition = adsTest == 1 ? NewPos : NewPos with { Y = NoBannerY };
    }
}
