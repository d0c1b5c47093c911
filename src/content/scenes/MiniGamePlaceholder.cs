using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// A service mini-game until it is built: "Done!" goes through the loading overlay back to the track, and the
/// back button returns to the track at once.
/// </summary>
public static class MiniGamePlaceholder
{
    public static readonly string[] Names = ["CarWash", "FuelFilling", "PunctureFilling"];

    static readonly Dictionary<string, (string Title, Prop Picture, Color Color)> Looks = new()
    {
        ["CarWash"] = ("Car Wash", Prop.Bubble, Palette.Sky),
        ["FuelFilling"] = ("Fuel Stop", Prop.FuelCan, Palette.Red),
        ["PunctureFilling"] = ("Tyre Pump", Prop.Star, Palette.Yellow),
    };

    /// <summary>What a mini-game screen shows, made ahead on worker threads.</summary>
    public static Func<IEnumerable<Action>> Needs(string name) => () =>
    {
        var (title, picture, color) = Looks[name];
        return SceneKit.ScreenNeeds()
            .Concat(ComingSoon.Needs(title, color, ("Done!", Icon.Check, Palette.Green), ("Back", Icon.Back, Palette.Blue)))
            .Concat([() => BackdropArt.MenuSky(), () => PropArt.Get(picture, 320), () => TextArt.Label("Back to the road!", 120, Palette.Orange)]);
    };

    public static Action Build(string name) => () =>
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        var (title, picture, color) = Looks[name];
        var (canvas, _) = ComingSoon.Screen(title, name, color, BackdropArt.MenuSky());
        SceneKit.Image(canvas, "Picture", PropArt.Get(picture, 320), SceneKit.Centre, new Vector2(0, -30), new Vector2(320, 320));
        var overlay = LoadingOverlay(canvas);
        ComingSoon.Button(canvas, "Done", "Done!", Icon.Check, Palette.Green, SceneKit.BottomRight, new Vector2(-300, 130), () => overlay.SetActive(true));
        ComingSoon.Button(canvas, "Back", "Back", Icon.Back, Palette.Blue, SceneKit.BottomLeft, new Vector2(300, 130), BackToTrack);
        overlay.Transform.SetAsLastSibling();
    };

    /// <summary>The overlay that takes the car back to the road (through an ad break when one is due).</summary>
    static GameObject LoadingOverlay(Canvas canvas)
    {
        var overlay = SceneKit.Backdrop(canvas, "Loading", BackdropArt.MenuSky()).GameObject;
        overlay.AddComponent<InputBlocker>();
        SceneKit.Image(overlay.GetComponent<RectTransform>()!, "Words", TextArt.Label("Back to the road!", 120, Palette.Orange), SceneKit.Centre, Vector2.Zero, new Vector2(1200, 190));
        overlay.AddComponent<LoadingNew>(l => l.NewSceneAdShow = true);
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>The mini-game's back button: straight back to the track it came from.</summary>
    static void BackToTrack()
    {
        if (Scenes.Exists(LoadingNew.cameFrom)) Scenes.Load(LoadingNew.cameFrom);
        else Log.Error($"no track to go back to (return scene '{LoadingNew.cameFrom}')");
    }
}
