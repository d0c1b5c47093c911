/*
 * Builds the rating prompt as a canvas carrying RateUsHandler, with an inactive rate panel beneath
 * it that the handler receives as its rate field. The inner picture panel carries Star_Controller,
 * which gets the character rig and the list of lit stars. A tap on a slot goes to the controller's
 * RateStar with that star's number, while the close button goes to the handler's cross. Both
 * components therefore exist before the buttons that call them.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The rating prompt: the rating handler with its rate panel (hidden until a prompt is due), a cheering character,
/// five star buttons and a close button, on a canvas of its own. The garage places it.
/// </summary>
public static class RatingPanelView
{
    /// <summary>
    /// Lowest of the service panels' canvases: the privacy panel (950) and the service overlay
    /// (1000) both sort over it.
    /// </summary>
    public const int Order = 800;

    /// <summary>The panel's pictures and sounds, for a scene's preparation.</summary>
    public static IEnumerable<Action> Needs() =>
    [
        () => PanelArt.Panel(1200, 840, Palette.Pink), () => TextArt.Label("Do you like Vromble?", 74, Palette.Yellow),
        () => PropArt.Get(Prop.Star, 160), () => PropArt.Get(Prop.StarSlot, 160), () => ButtonArt.Round(Icon.Close, Palette.Red, 140),
        () => DriverArt.Portrait(4, 1024), () => PropArt.Get(Prop.Heart, 300),
        () => SoundKit.Get("pop"), () => SoundKit.Get("yay"),
    ];

    public static RateUsHandler Build()
    {
        var canvas = ViewParts.Canvas("Rating", Order);
        var rate = ViewParts.Fill("RatePanel", canvas.Transform);
        rate.GameObject.SetActive(false);
        ViewParts.Dim(rate.GameObject);
        // The handler goes on the canvas, not on the rate panel, so its own object stays active
        // while the panel is hidden.
        var handler = canvas.GameObject.AddComponent<RateUsHandler>(h => h.rate = rate.GameObject);

        var panel = ViewParts.Picture("Panel", rate.Transform, Vector2.Zero, PanelArt.Panel(1200, 840, Palette.Pink));
        // Called before the panel gets any other child, which is what makes the character its
        // first one; moving this call down would change that index.
        var character = Character(panel.Transform);
        ViewParts.Picture("Title", panel.Transform, new Vector2(0f, 300f), TextArt.Label("Do you like Vromble?", 74, Palette.Yellow));
        ViewParts.Words("Hint", panel.Transform, new Vector2(0f, -255f), new Vector2(900f, 70f), "Tap a star!", 44f);

        var stars = new List<GameObject>();
        // The list is still empty here. The controller holds the same list that the loop below
        // fills, so the stars must be added to this instance and in slot order.
        var controller = panel.GameObject.AddComponent<Star_Controller>(s => { s.Star = stars; s.ch = character; });
        for (var i = 0; i < 5; i++)
        {
            // Slots are 180 units apart around the middle: i = 0 lands at x = -360, i = 2 at 0 and
            // i = 4 at 360.
            var slot = ViewParts.Button($"StarButton{i + 1}", panel.Transform, new Vector2((i - 2) * 180f, -130f), PropArt.Get(Prop.StarSlot, 160));
            // Ratings run from 1 to 5, while the matching lit star sits at index 0 to 4 in the
            // list.
            slot.Clicked.AddListener(controller.RateStar, i + 1);
            // The lit star is a child of its slot and ignores raycasts, so a tap on it still
            // reaches the slot's button.
            var lit = ViewParts.Picture("Star", slot.Transform, Vector2.Zero, PropArt.Get(Prop.Star, 160));
            lit.Transform.LocalScale = new Vector3(2f);
            // Each star pops a little higher than the one before: 1, 1.12, 1.24, 1.36 and 1.48.
            var pitch = 1f + i * 0.12f;
            lit.GameObject.AddComponent<AudioSource>(a => { a.Clip = SoundKit.Get("pop"); a.Pitch = pitch; });
            lit.GameObject.SetActive(false);
            stars.Add(lit.GameObject);
        }
        panel.GameObject.AddComponent<AudioSource>(a => a.Clip = SoundKit.Get("yay"));
        ViewParts.Button("Close", panel.Transform, new Vector2(540f, 350f), ButtonArt.Round(Icon.Close, Palette.Red, 140), handler.cross);
        return handler;
    }

    /// <summary>The cheering driver with a heart, drawn large and shown small so it stays crisp; the star panel's first child.</summary>
    static CharacterRig Character(Transform panel)
    {
        var root = ViewParts.Element("Character", panel, new Vector2(0f, 75f), new Vector2(1000f, 1000f));
        // The 1000-unit root appears 280 units wide. Children are placed in unscaled units, so the
        // heart's offset of (420, 380) shows as about (118, 106).
        root.Transform.LocalScale = new Vector3(0.28f);
        var face = ViewParts.Fill("Face", root.Transform).GameObject.AddComponent<Image>();
        face.Sprite = DriverArt.Portrait(4, 1024);
        face.PreserveAspect = true;
        face.RaycastTarget = false;
        ViewParts.Picture("Heart", root.Transform, new Vector2(420f, 380f), PropArt.Get(Prop.Heart, 300));
        return root.GameObject.AddComponent<CharacterRig>(r => r.Animations = new()
        {
            new RigAnimation("Rate our game", 1.6f, Swing: 9f, Bob: 0.06f),
            new RigAnimation("resting", 1.2f, Swing: 2f, Bob: 0.02f, Squash: 0.02f, Beats: 1),
        });
    }
}
