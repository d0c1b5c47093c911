/*
 * Builds one canvas holding four views: banner strip, interstitial card, consent dialog and
 * thank-you note. All four start inactive, and Build stores each on the ServiceOverlay component
 * so that it can be reached later. Taps travel the other way: the buttons in the first three views
 * call methods of that same component, which is why it is created first and passed to their
 * builders. The component sits on the canvas itself, so switching a view off does not deactivate
 * it.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The overlay over every scene for what the stand-in services show: the banner strip, the interstitial card the
/// player closes, the consent dialog for a grown-up, and the "thank you" note after a review.
/// </summary>
public static class ServiceOverlayView
{
    /// <summary>
    /// Highest of the service canvases, so the consent dialog and the card sort over an open
    /// privacy panel (950) or rating prompt (800).
    /// </summary>
    public const int Order = 1000;

    /// <summary>The overlay's pictures, for a scene's preparation.</summary>
    public static IEnumerable<Action> Needs() =>
    [
        () => PanelArt.Card(1920, 120, Palette.Sky, radius: 28), () => CarArt.Thumbnail(3),
        () => PanelArt.Panel(1240, 800, Palette.Purple), () => TextArt.Label("Break time!", 104, Palette.Yellow), () => CarArt.Picture(27),
        () => ButtonArt.Round(Icon.Close, Palette.Red, 150),
        () => PanelArt.Panel(1320, 820, Palette.Blue), () => TextArt.Label("For grown-ups", 96, Palette.Yellow),
        () => ButtonArt.Pill("Yes, OK", Palette.Green, 480, 150), () => ButtonArt.Pill("No, thanks", Palette.Orange, 480, 150),
        () => ButtonArt.Round(Icon.Close, Palette.Red, 140),
        () => PanelArt.Card(900, 170, Palette.Yellow), () => PropArt.Get(Prop.Star, 110),
    ];

    public static ServiceOverlay Build()
    {
        var canvas = ViewParts.Canvas("ServiceOverlay", Order);
        // Added before any view exists, because the builders below bind its methods to their
        // buttons; its four view references are filled in as each builder returns.
        var overlay = canvas.GameObject.AddComponent<ServiceOverlay>();
        overlay.Banner = BannerStrip(canvas.Transform, overlay);
        overlay.Card = Card(canvas.Transform, overlay);
        overlay.Consent = ConsentDialog(canvas.Transform, overlay);
        overlay.ThankYou = ThankYou(canvas.Transform);
        return overlay;
    }

    static RectTransform BannerStrip(Transform parent, ServiceOverlay overlay)
    {
        // The children share the strip's 1920 units by anchors: the car takes 0 to 0.18 (about 346
        // units), the words 0.18 to 0.9 (about 1382) and the tag the last tenth (192). Changing
        // one boundary means changing its neighbour too, or they overlap.
        var strip = ViewParts.Element("BannerStrip", parent, Vector2.Zero, new Vector2(1920f, 100f));
        var back = ViewParts.Fill("Strip", strip.Transform).GameObject.AddComponent<Image>();
        back.Sprite = PanelArt.Card(1920, 120, Palette.Sky, radius: 28);
        // The button is on the background image, which covers the strip, so the tap area is the
        // strip's full size and not just the car.
        var tap = back.GameObject.AddComponent<Button>();
        tap.TargetGraphic = back;
        tap.Clicked.AddListener(overlay.TapBanner);
        var car = ViewParts.Fill("Car", strip.Transform).GameObject.AddComponent<Image>();
        car.Sprite = CarArt.Thumbnail(3);
        car.PreserveAspect = true;
        // Lets a tap on the car through to the strip's button behind it.
        car.RaycastTarget = false;
        car.RectTransform.AnchorMax = new Vector2(0.18f, 1f);
        var words = ViewParts.Fill("Words", strip.Transform).GameObject.AddComponent<Label>();
        words.Text = "Vromble: drive, paint and wash your car!";
        words.FontSize = 40f;
        words.RectTransform.AnchorMin = new Vector2(0.18f, 0f);
        words.RectTransform.AnchorMax = new Vector2(0.9f, 1f);
        var tag = ViewParts.Fill("AdTag", strip.Transform).GameObject.AddComponent<Label>();
        tag.Text = "Ad";
        tag.FontSize = 30f;
        tag.Color = Palette.Blue;
        tag.RectTransform.AnchorMin = new Vector2(0.9f, 0f);
        strip.GameObject.SetActive(false);
        return strip;
    }

    static GameObject Card(Transform parent, ServiceOverlay overlay)
    {
        var card = ViewParts.Fill("InterstitialCard", parent);
        // The backdrop is a child of its own, made before the panel, and darker than the default
        // (0.7 against 0.55). Its input blocker keeps taps from the scene behind the card.
        ViewParts.Backdrop(card.Transform, 0.7f);
        var panel = ViewParts.Picture("Panel", card.Transform, Vector2.Zero, PanelArt.Panel(1240, 800, Palette.Purple));
        ViewParts.Picture("Title", panel.Transform, new Vector2(0f, 265f), TextArt.Label("Break time!", 104, Palette.Yellow));
        // Built by hand because ViewParts.Button takes its size from the sprite; here the picture
        // is fitted into a fixed 680 by 340 frame, keeping its proportions.
        var picture = ViewParts.Element("Picture", panel.Transform, new Vector2(0f, 20f), new Vector2(680f, 340f)).GameObject.AddComponent<Image>();
        picture.Sprite = CarArt.Picture(27);
        picture.PreserveAspect = true;
        var click = picture.GameObject.AddComponent<Button>();
        click.TargetGraphic = picture;
        // Tapping the picture and closing the card are separate calls: only the picture's button
        // leads to TapCard, and the corner button leads to CloseCard.
        click.Clicked.AddListener(overlay.TapCard);
        ViewParts.Words("Words", panel.Transform, new Vector2(0f, -215f), new Vector2(1000f, 90f), "Your cars are waiting on the road!", 50f);
        ViewParts.Words("AdTag", panel.Transform, new Vector2(-500f, 300f), new Vector2(120f, 60f), "Ad", 34f, Palette.Purple);
        ViewParts.Button("Close", panel.Transform, new Vector2(545f, 330f), ButtonArt.Round(Icon.Close, Palette.Red, 150), overlay.CloseCard);
        // Hidden only once its children and listeners are in place; showing it later takes no more
        // than activating the returned object.
        card.GameObject.SetActive(false);
        return card.GameObject;
    }

    static GameObject ConsentDialog(Transform parent, ServiceOverlay overlay)
    {
        var dialog = ViewParts.Fill("ConsentDialog", parent);
        ViewParts.Backdrop(dialog.Transform, 0.7f);
        var panel = ViewParts.Picture("Panel", dialog.Transform, Vector2.Zero, PanelArt.Panel(1320, 820, Palette.Blue));
        ViewParts.Picture("Title", panel.Transform, new Vector2(0f, 275f), TextArt.Label("For grown-ups", 96, Palette.Yellow));
        ViewParts.Words("Question", panel.Transform, new Vector2(0f, 50f), new Vector2(1120f, 300f),
            "Vromble can show small ads between rides.\nMay we use data from this computer to choose them?\nYour answer stays on this computer.", 42f);
        // The two 480-unit pills are centred 540 units apart, which leaves a gap of 60 between
        // them; wider pills need a larger offset.
        ViewParts.Button("Agree", panel.Transform, new Vector2(-270f, -235f), ButtonArt.Pill("Yes, OK", Palette.Green, 480, 150), overlay.Agree);
        ViewParts.Button("Decline", panel.Transform, new Vector2(270f, -235f), ButtonArt.Pill("No, thanks", Palette.Orange, 480, 150), overlay.Decline);
        // Closing has its own handler, so the overlay can tell a dismissed dialog from a "Yes" or
        // a "No".
        ViewParts.Button("Close", panel.Transform, new Vector2(585f, 345f), ButtonArt.Round(Icon.Close, Palette.Red, 140), overlay.CloseConsent);
        dialog.GameObject.SetActive(false);
        return dialog.GameObject;
    }

    /// <summary>
    /// Takes no overlay because it has no buttons to bind, and it adds no backdrop or input
    /// blocker, unlike the card and the dialog.
    /// </summary>
    static GameObject ThankYou(Transform parent)
    {
        // At 170 units high and centred 400 below the middle, the note spans -485 to -315, which
        // keeps it 55 units above the bottom edge of a 1080-unit canvas.
        var note = ViewParts.Picture("ThankYouNote", parent, new Vector2(0f, -400f), PanelArt.Card(900, 170, Palette.Yellow));
        ViewParts.Picture("Star", note.Transform, new Vector2(-360f, 4f), PropArt.Get(Prop.Star, 110));
        ViewParts.Words("Words", note.Transform, new Vector2(60f, 4f), new Vector2(700f, 110f), "Thank you for rating Vromble!", 46f);
        note.GameObject.SetActive(false);
        return note.GameObject;
    }
}
