using Vromble.Engine;

/// <summary>Moves two canvas items to their places for the layout without a banner.</summary>
public sealed class MultiResHandler : Component
{
    public RectTransform? ch1, ch2;
    /// <summary>Their anchored Y without a banner.</summary>
    public float ch1Y, ch2Y;

    protected override void OnEnable()
    {
        if (Settings.GetInt("AdsTest") != 0) return;
        ch1?.AnchorMoveY(ch1Y, 0f);
        ch2?.AnchorMoveY(ch2Y, 0f);
    }
}
