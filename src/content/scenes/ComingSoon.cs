using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The screen of a part of the road that is not built yet: its friendly title, a friendly note that it is coming
/// (the child never sees the scene's own name, which only names the note), and pill buttons for the way on and
/// the way back, so every route can be followed.
/// </summary>
public static class ComingSoon
{
    public static readonly Vector2 ButtonSize = new(460, 160);

    /// <summary>What <see cref="Screen"/> and its buttons show, for a scene's preparation.</summary>
    public static IEnumerable<Action> Needs(string title, Color titleColor, params (string Word, Icon Icon, Color Color)[] buttons) =>
    [
        () => TextArt.Label(title, 130, titleColor), () => PanelArt.Card(760, 100, Palette.White),
        .. buttons.Select(b => (Action)(() => ButtonArt.Pill(b.Word, b.Color, 460, 160, b.Icon))),
    ];

    /// <summary>A screen canvas with the title, the note and a blocker over <paramref name="backdrop"/> (none: the world shows).</summary>
    public static (Canvas Canvas, GameObject Blocker) Screen(string title, string scene, Color titleColor, Sprite? backdrop)
    {
        SceneKit.MainCamera(Palette.Sky);
        var canvas = SceneKit.Canvas();
        if (backdrop != null) SceneKit.Backdrop(canvas, "Backdrop", backdrop);
        if (backdrop != null && backdrop == BackdropArt.MenuSky()) SceneKit.Sun(canvas, SceneKit.TopLeft);
        SceneKit.Image(canvas, "Title", TextArt.Label(title, 130, titleColor), SceneKit.Top, new Vector2(0, -140), new Vector2(1100, 190));
        var note = SceneKit.Image(canvas, "Note", PanelArt.Card(760, 100, Palette.White), SceneKit.Top, new Vector2(0, -285), new Vector2(760, 100), keepShape: false);
        SceneKit.Label(note, scene, title + " is coming soon!", 44, SceneKit.Centre, Vector2.Zero, new Vector2(720, 80));
        return (canvas, SceneKit.Blocker(canvas));
    }

    /// <summary>A pill button with a word and an icon.</summary>
    public static Button Button(Component parent, string name, string word, Icon icon, Color color, Vector2 anchor, Vector2 at, Action? onClick = null) =>
        SceneKit.Button(parent, name, ButtonArt.Pill(word, color, 460, 160, icon), anchor, at, ButtonSize, onClick);
}
