/*
 * Switches one promotion object on or off for callers that reach it through the static instance,
 * which waking sets just before it hides the object.
 */
using Vromble.Engine;

/// <summary>Shows and hides the cross-promotion content; hidden when it wakes.</summary>
public sealed class ShowCrossPromotion_Zq : Component
{
    public GameObject? promo;

    static ShowCrossPromotion_Zq? _instance;
    public static ShowCrossPromotion_Zq? instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnWake()
    {
        instance = this;
        promo?.SetActive(false);
    }

    public void ShowCrossPromo() => promo?.SetActive(true);
    public void HideCrossPromo() => promo?.SetActive(false);
}
