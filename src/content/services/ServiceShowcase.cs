using System.Collections;
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// A developer scene for trying the service panels with the mouse: an ad break, the banner, the consent dialog,
/// the rating prompt and the grown-ups' corner behind the parental gate. Its variants open one of them at start.
/// </summary>
public static class ServiceShowcase
{
    public const string Name = "Services";

    /// <summary>The scene names and what each opens at start.</summary>
    public static readonly (string Scene, string Opens)[] Scenes =
    {
        (Name, ""), (Name + ".Card", "card"), (Name + ".Consent", "consent"), (Name + ".Rating", "rating"), (Name + ".Gate", "gate"), (Name + ".Banner", "banner"),
    };

    public static void Register(GameHost host)
    {
        foreach (var (scene, opens) in Scenes) host.Scenes.Register(scene, () => Build(opens));
    }

    static void Build(string opens)
    {
        ServiceObjects.CreateOnce();
        var canvas = ViewParts.Canvas("ShowcaseCanvas", 0);
        var sky = ViewParts.Fill("Sky", canvas.Transform).GameObject.AddComponent<Image>();
        sky.Sprite = BackdropArt.MenuSky();
        sky.RaycastTarget = false;
        sky.GameObject.AddComponent<CoverParent>();
        ViewParts.Picture("Title", canvas.Transform, new Vector2(0f, 330f), TextArt.Label("Vromble services", 110, Palette.Yellow));

        CrossPromotionView.Build();
        var about = AboutPanelView.Build();
        var menu = canvas.GameObject.AddComponent<ShowcaseMenu>(m =>
        {
            m.Opens = opens;
            m.Rating = RatingPanelView.Build();
            m.Gate = ParentalGateView.Build(about);
        });
        var buttons = new (string Text, Color Colour, Action Press)[]
        {
            ("Ad break", Palette.Orange, menu.AdBreak), ("Banner", Palette.Sky, menu.Banner), ("Consent", Palette.Blue, menu.Consent),
            ("Rate us", Palette.Pink, menu.Rate), ("Grown-ups", Palette.Teal, menu.GrownUps),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var at = new Vector2((i % 3 - 1) * 480f - (i >= 3 ? -240f : 0f), i < 3 ? 40f : -160f);
            ViewParts.Button(buttons[i].Text, canvas.Transform, at, ButtonArt.Pill(buttons[i].Text, buttons[i].Colour, 440, 150), buttons[i].Press);
        }
    }
}
