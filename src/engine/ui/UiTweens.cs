using System.Numerics;

namespace Vromble.Engine;

/// <summary>Tweens of canvas elements: anchored moves, fades and fills. Their target is the element, so killing by its object stops them.</summary>
public static class UiTweens
{
    public static Tween<Vector2> AnchorMoveTo(this RectTransform rt, Vector2 end, float duration) =>
        Tweens.To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, end, duration, rt);

    public static Tween<float> AnchorMoveX(this RectTransform rt, float x, float duration) =>
        Tweens.To(() => rt.AnchoredPosition.X, v => rt.AnchoredPosition = rt.AnchoredPosition with { X = v }, x, duration, rt);

    public static Tween<float> AnchorMoveY(this RectTransform rt, float y, float duration) =>
        Tweens.To(() => rt.AnchoredPosition.Y, v => rt.AnchoredPosition = rt.AnchoredPosition with { Y = v }, y, duration, rt);

    /// <summary>Fades an image, raw image or label to an alpha.</summary>
    public static Tween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tweens.To(() => graphic.Alpha, a => graphic.Alpha = a, alpha, duration, graphic);

    /// <summary>Fills (or empties) a filled image to an amount, 0..1.</summary>
    public static Tween<float> FillTo(this Image image, float amount, float duration) =>
        Tweens.To(() => image.FillAmount, a => image.FillAmount = a, amount, duration, image);
}
