using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// The plain screen of a part of the road that is not built yet: its friendly title, the scene's name under it,
/// and round buttons for the way on and the way back, so every route can be followed.
/// </summary>
public static class ComingSoon
{
    public static readonly Vector2 ButtonSize = new(420, 150);

    /// <summary>A screen canvas with the title, the scene's name and a blocker; returns the canvas and its blocker.</summary>
    public static (Canvas Canvas, GameObject Blocker) Screen(string title, string scene, Color background, bool withBackdrop = true)
    {
        SceneKit.MainCamera(background);
        var canvas = SceneKit.Canvas();
        if (withBackdrop) SceneKit.Backdrop(canvas, "Backdrop", null, background);
        SceneKit.Label(canvas, "Title", title, 120, SceneKit.Top, new Vector2(0, -190), new Vector2(1300, 160), Color.White);
        SceneKit.Label(canvas, "Scene", scene + " is on its way", 54, SceneKit.Top, new Vector2(0, -320), new Vector2(1300, 80), Color.White.WithAlpha(0.85f));
        return (canvas, SceneKit.Blocker(canvas));
    }

    /// <summary>A big rounded button with a word on it.</summary>
    public static Button Button(Component parent, string name, string word, Color color, Vector2 anchor, Vector2 at, Action? onClick = null)
    {
        var button = SceneKit.Button(parent, name, null, anchor, at, ButtonSize, onClick);
        var image = button.GetComponent<Image>()!;
        image.Color = color;
        image.CornerRadius = 70;
        button.GameObject.AddComponent<Shadow>();
        SceneKit.Label(button, "Word", word, 64, SceneKit.Centre, Vector2.Zero, ButtonSize - new Vector2(40, 20), Color.White);
        return button;
    }
}
