using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "CharacterSelection": who drives? Ten round portraits in two rows. Each portrait is named by its driver's number
/// ("0", "1", ...), its first child by the driver's name; that child's animator bobs gently and hops when the
/// portrait is picked (trigger "selected"). A tap stores the driver and the paint shop opens two seconds later.
/// </summary>
public static class CharacterSelectionScene
{
    public const string Name = "CharacterSelection";
    const float Portrait = 230f;
    const int PerRow = 5;
    const float Step = 272f;

    /// <summary>What the screen shows, made ahead on worker threads: each driver's portrait and name is a piece.</summary>
    public static IEnumerable<Action> Needs() => SceneKit.ScreenNeeds().Concat(
    [
        () => BackdropArt.MenuSky(), () => TextArt.Label("Who drives?", 120, Palette.Pink), () => ButtonArt.Round(Icon.Back, Palette.Blue),
        .. Enumerable.Range(0, DriverArt.Count).Select(i => (Action)(() => { DriverArt.Portrait(i); TextArt.Label(DriverArt.NameOf(i), 60); })),
    ]);

    public static void Build()
    {
        var canvas = SceneKit.Screen("Sky", BackdropArt.MenuSky());
        SceneKit.Sun(canvas, SceneKit.TopRight);
        SceneKit.Image(canvas, "Title", TextArt.Label("Who drives?", 120, Palette.Pink), SceneKit.Top, new Vector2(0, -120), new Vector2(900, 170));

        var blocker = SceneKit.Blocker(canvas);
        var router = new GameObject("Router").AddComponent<LoadScene>(r => r.Blocker = blocker);
        var seats = SceneKit.Rect(canvas, "Drivers", SceneKit.Centre, new Vector2(0, -60), new Vector2(10, 10));
        for (var i = 0; i < DriverArt.Count; i++)
        {
            var row = i / PerRow;
            var column = i % PerRow;
            var at = new Vector2((column - (PerRow - 1) / 2f) * Step, row == 0 ? 170 : -210);
            Driver(seats, router, i, at);
        }

        var back = SceneKit.Button(canvas, "Back", ButtonArt.Round(Icon.Back, Palette.Blue), SceneKit.TopLeft, new Vector2(130, -130), new Vector2(150, 150));
        back.Clicked.AddListener(router.ModeToCarSelection);
        blocker.Transform.SetAsLastSibling();
    }

    /// <summary>Portrait "i": a tappable seat, the driver (named, animated) on it and the driver's name below on a tag of their colour.</summary>
    static void Driver(Component parent, LoadScene router, int i, Vector2 at)
    {
        var seat = SceneKit.Button(parent, i.ToString(), null, SceneKit.Centre, at, new Vector2(Portrait, Portrait + 70));
        seat.GetComponent<Image>()!.Color = Color.Clear;
        seat.Clicked.AddListener(router.CharacterSelect, seat.GameObject);
        var driver = SceneKit.Rect(seat, DriverArt.NameOf(i), SceneKit.Centre, new Vector2(0, 35), new Vector2(Portrait, Portrait));
        SceneKit.Image(driver, "Face", DriverArt.Portrait(i), SceneKit.Centre, Vector2.Zero, new Vector2(Portrait, Portrait));
        driver.GameObject.AddComponent<Animator>(a => a.Machine = DriverMotion.Machine("Face"));
        var tag = SceneKit.Image(seat, "Tag", null, SceneKit.Centre, new Vector2(0, -Portrait / 2 - 10), new Vector2(230, 74), keepShape: false);
        tag.Color = DriverArt.ColourOf(i);
        tag.CornerRadius = 37;
        SceneKit.Image(seat, "Name", TextArt.Label(DriverArt.NameOf(i), 60), SceneKit.Centre, new Vector2(0, -Portrait / 2 - 10), new Vector2(210, 66));
    }
}
