using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>The developer test panel: a column of test buttons and the test score. Made only when the developer setting is on.</summary>
public static class DeveloperPanelView
{
    public const int Order = 1100;

    /// <summary>The panel, or null when the developer setting is off.</summary>
    public static TestAdCalls? Build()
    {
        if (!ServiceSettings.Current.DeveloperPanel) return null;
        var canvas = ViewParts.Canvas("DeveloperPanel", Order);
        var column = ViewParts.Element("Column", canvas.Transform, new Vector2(-800f, 0f), new Vector2(300f, 1000f));
        var score = ViewParts.Words("Score", column.Transform, new Vector2(0f, 460f), new Vector2(280f, 60f), "", 36f);
        var panel = canvas.GameObject.AddComponent<TestAdCalls>(t => t.RewardedText = score);
        var buttons = new (string Text, Action Press)[]
        {
            ("Banner on", panel.ShowBanner), ("Banner off", panel.HideBanner), ("No banner", panel.DestroyBanner),
            ("Promotion", panel.ShowPromotion), ("Video ad", panel.VideoAd), ("+300", panel.AddReward),
            ("+100000", panel.BuyCoins), ("Screenshot", panel.TakeScreenShotAndShare),
        };
        for (var i = 0; i < buttons.Length; i++)
            ViewParts.Button(buttons[i].Text, column.Transform, new Vector2(0f, 370f - i * 105f), ButtonArt.Pill(buttons[i].Text, Palette.Grey, 280, 96), buttons[i].Press);
        return panel;
    }
}
