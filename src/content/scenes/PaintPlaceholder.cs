using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "Car_Paint" until the paint shop is built: the chosen car with its chosen driver beside it, on to the mode
/// screen, or Home to the garage (its remote switch may block the next ad break).
/// </summary>
public static class PaintPlaceholder
{
    public const string Name = "Car_Paint";

    /// <summary>What the screen shows for the car and driver chosen so far, made ahead on worker threads.</summary>
    public static IEnumerable<Action> Needs()
    {
        var (car, driver) = Chosen();
        return SceneKit.ScreenNeeds()
            .Concat(ComingSoon.Needs("Paint shop", Palette.Pink, ("Drive!", Icon.Next, Palette.Green), ("Garage", Icon.Home, Palette.Blue)))
            .Concat([() => BackdropArt.Garage(), () => CarArt.Picture(car), () => DriverArt.Portrait(driver)]);
    }

    static (int Car, int Driver) Chosen() =>
        (int.TryParse(Settings.GetString("Car_Resource"), out var n) && n is >= 1 and <= CarArt.Count ? n : 1,
         Math.Clamp(Settings.GetInt("SelectedCharacter"), 0, DriverArt.Count - 1));

    public static void Build()
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        var (canvas, blocker) = ComingSoon.Screen("Paint shop", Name, Palette.Pink, BackdropArt.Garage());
        var router = new GameObject("Router").AddComponent<LoadScene>(r => r.Blocker = blocker);
        var (car, driver) = Chosen();
        SceneKit.Image(canvas, "Car", CarArt.Picture(car), SceneKit.Centre, new Vector2(-90, -40), new Vector2(760, 420));
        SceneKit.Image(canvas, "Driver", DriverArt.Portrait(driver), SceneKit.Centre, new Vector2(470, 0), new Vector2(260, 260));
        ComingSoon.Button(canvas, "Drive", "Drive!", Icon.Next, Palette.Green, SceneKit.BottomRight, new Vector2(-300, 130),
            () => router.LoadSceneByName("ModeSelection"));
        var home = ComingSoon.Button(canvas, "Home", "Garage", Icon.Home, Palette.Blue, SceneKit.BottomLeft, new Vector2(300, 130));
        home.Clicked.AddListener(home.GameObject.AddComponent<InterstitialRistrictionScript>().HomeButtonClick);
        home.Clicked.AddListener(router.ModeToCarSelection);
        blocker.Transform.SetAsLastSibling();
    }
}
