/*
 * Builds the card under a canvas of its own and returns the component that controls it, through
 * which the caller works the card. The component gets the promo object, which holds the dimming
 * and the card, and its HideCrossPromo method serves the close button.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>The cross-promotion card (hidden until asked for): a friendly pointer to another part of the game.</summary>
public static class CrossPromotionView
{
    /// <summary>
    /// Lower than the about panel (850) and the parental gate (900), so both rank above this card.
    /// </summary>
    public const int Order = 820;

    /// <summary>The card's pictures, for a scene's preparation.</summary>
    public static IEnumerable<Action> Needs() =>
    [
        () => PanelArt.Panel(1000, 640, Palette.Orange), () => TextArt.Label("Bubble time!", 88, Palette.Yellow),
        () => CarArt.Picture(1), () => ButtonArt.Round(Icon.Close, Palette.Red, 130),
    ];

    public static ShowCrossPromotion_Zq Build()
    {
        var canvas = ViewParts.Canvas("CrossPromotion", Order);
        var promo = ViewParts.Fill("Promo", canvas.Transform).GameObject;
        ViewParts.Dim(promo, 0.4f);
        var card = ViewParts.Picture("Card", promo.Transform, Vector2.Zero, PanelArt.Panel(1000, 640, Palette.Orange));
        ViewParts.Picture("Title", card.Transform, new Vector2(0f, 210f), TextArt.Label("Bubble time!", 88, Palette.Yellow));
        var car = ViewParts.Element("Car", card.Transform, new Vector2(0f, 10f), new Vector2(520f, 260f)).GameObject.AddComponent<Image>();
        car.Sprite = CarArt.Picture(1);
        car.PreserveAspect = true;
        // Keeps the car picture from catching taps.
        car.RaycastTarget = false;
        ViewParts.Words("Words", card.Transform, new Vector2(0f, -190f), new Vector2(900f, 80f), "After a ride, give your car a bubbly wash!", 40f);
        // Sits on the canvas object, not on promo, so switching promo off leaves this component
        // active. It is made before the close button, which needs its method.
        var show = canvas.GameObject.AddComponent<ShowCrossPromotion_Zq>(s => s.promo = promo);
        ViewParts.Button("Close", card.Transform, new Vector2(445f, 270f), ButtonArt.Round(Icon.Close, Palette.Red, 130), show.HideCrossPromo);
        return show;
    }
}
