using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// A service mini-game until it is built: "Done!" goes through the loading overlay back to the track, and the
/// back button returns to the track at once.
/// </summary>
public static class MiniGamePlaceholder
{
    public static readonly string[] Names = ["CarWash", "FuelFilling", "PunctureFilling"];

    static readonly Dictionary<string, string> Titles = new()
    {
        ["CarWash"] = "Car Wash", ["FuelFilling"] = "Fuel Stop", ["PunctureFilling"] = "Tyre Pump",
    };

    public static Action Build(string name) => () =>
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        var (canvas, _) = ComingSoon.Screen(Titles[name], name, Color.FromHex("#22C3B5"));
        var overlay = SceneKit.Backdrop(canvas, "Loading", null, Color.FromHex("#3A7BEA")).GameObject;
        overlay.SetActive(false);
        SceneKit.Label(overlay.GetComponent<RectTransform>()!, "Word", "Back to the road...", 90, SceneKit.Centre, Vector2.Zero, new Vector2(1400, 140), Color.White);
        overlay.AddComponent<LoadingNew>(l => l.NewSceneAdShow = true);
        overlay.AddComponent<InputBlocker>();
        ComingSoon.Button(canvas, "Done", "Done!", Color.FromHex("#3DBB5A"), SceneKit.Bottom, new Vector2(260, 220), () => overlay.SetActive(true));
        ComingSoon.Button(canvas, "Back", "Back", Color.FromHex("#3A7BEA"), SceneKit.Bottom, new Vector2(-260, 220), BackToTrack);
        overlay.Transform.SetAsLastSibling();
    };

    /// <summary>The mini-game's back button: straight back to the track it came from.</summary>
    static void BackToTrack()
    {
        var scenes = GameHost.Current!.Scenes;
        if (scenes.Exists(LoadingNew.cameFrom)) scenes.Load(LoadingNew.cameFrom);
        else Log.Error($"no track to go back to (return scene '{LoadingNew.cameFrom}')");
    }
}
