using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// What the three service games share: a camera canvas (so tools on it meet the world's colliders in world units),
/// a 1920×1080 stage in its middle that keeps the game's layout whatever the window's shape, the round back button,
/// the hint hands, the celebration and the loading overlay that takes the car back to its track.
/// </summary>
public static class MiniGameKit
{
    /// <summary>The service games in the order a service stop opens them.</summary>
    public static readonly string[] Names = [CarWashScene.Name, FuelFillingScene.Name, PunctureFillingScene.Name];

    /// <summary>World units per canvas unit: the camera sees 1080 canvas units from top to bottom.</summary>
    public const float CanvasUnit = 0.01f;
    public static readonly Vector2 StageSize = new(1920, 1080);

    public static IEnumerable<Action> Needs() => SceneKit.ScreenNeeds().Concat(
    [
        () => ButtonArt.Round(Icon.Back, Palette.Blue), () => PropArt.Get(Prop.Hand, 200), () => PropArt.Get(Prop.Star, 96),
        () => BackdropArt.MenuSky(), () => TextArt.Label("Back to the road!", 120, Palette.Orange),
    ]);

    /// <summary>
    /// The stored car's and driver's pictures, for a scene opened with no carried car, which builds the stored car
    /// (the carried car's copy needs nothing drawn).
    /// </summary>
    public static IEnumerable<Action> StoredCarNeeds()
    {
        var car = StoredCarNumber();
        var driver = Settings.GetInt("SelectedCharacter");
        var garage = Settings.GetInt("SelectedGarage");
        return
        [
            () =>
            {
                CarArt.Body(car);
                CarArt.PaintableBody(car);
                CarArt.OutlineBody(car);
                for (var i = 0; i < CarArt.Layout(car).Wheels.Count; i++) CarArt.Wheel(car, i);
            },
            () =>
            {
                if (driver >= 0 && driver < DriverArt.Count && garage >= 0 && garage <= (int)CarFamily.Race) DriverArt.Seated(driver, (CarFamily)garage);
            },
        ];
    }

    /// <summary>The driver the child chose, for the flat car pictures (driver 0 when none is stored or the stored one is unknown).</summary>
    public static int ChosenDriver() => Settings.GetInt("SelectedCharacter") is var d && d >= 0 && d < DriverArt.Count ? d : 0;

    /// <summary>The stored car's template number (1 when none is stored), the carried car's too.</summary>
    public static int StoredCarNumber() =>
        int.TryParse(Settings.GetString("Car_Resource"), out var n) && n is >= 1 and <= CarArt.Count ? n : 1;

    /// <summary>The kept objects, the sound manager, the main camera and the camera canvas over <paramref name="backdrop"/>.</summary>
    public static (Camera Camera, Canvas Canvas, RectTransform Stage) Screen(Sprite backdrop)
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        var camera = SceneKit.MainCamera(Palette.Sky);
        var canvas = SceneKit.Canvas();
        SceneKit.FitNarrowWindow(canvas);
        canvas.Mode = CanvasMode.ScreenCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 10f;
        SceneKit.Backdrop(canvas, "Backdrop", backdrop);
        var stage = SceneKit.Rect(canvas, "Stage", SceneKit.Centre, Vector2.Zero, StageSize);
        return (camera, canvas, stage);
    }

    /// <summary>The stop's name at the top of the window, on the canvas so a wide window's cropped backdrop never cuts it.</summary>
    public static Image Title(Canvas canvas, Sprite title) =>
        SceneKit.Image(canvas, "Title", title, SceneKit.Top, new Vector2(0, -92), new Vector2(640, 110));

    /// <summary>The round back button in the top corner.</summary>
    public static Button BackButton(Canvas canvas, Action back) =>
        SceneKit.Button(canvas, "Back", ButtonArt.Round(Icon.Back, Palette.Blue), SceneKit.TopLeft, new Vector2(110, -112), new Vector2(130, 130), back);

    /// <summary>A hidden hint hand on the stage.</summary>
    public static GameObject Hand(RectTransform stage, string name, Vector2 at)
    {
        var hand = SceneKit.Image(stage, name, PropArt.Get(Prop.Hand, 200), SceneKit.Centre, at, new Vector2(200, 200)).GameObject;
        hand.SetActive(false);
        return hand;
    }

    /// <summary>Stars bursting up from a point of the stage, hidden until the game is won.</summary>
    public static GameObject Celebration(RectTransform stage, string name, Vector2 at)
    {
        var holder = SceneKit.Rect(stage, name, SceneKit.Centre, at, new Vector2(10, 10)).GameObject;
        holder.Transform.LocalScale = new Vector3(1f / CanvasUnit);   // stars sized in world units, not canvas ones
        holder.AddComponent<ParticleEmitter>(p =>
        {
            p.Sprite = PropArt.Get(Prop.Star, 96);
            p.RateOverTime = 18f;
            p.StartSize = new FloatRange(0.6f, 1.1f);
            p.StartSpeed = new FloatRange(3f, 5.5f);
            p.StartLifetime = new FloatRange(1f, 1.6f);
            p.GravityScale = 0.6f;
            p.SpreadAngle = 60f;
            p.EndSize = 0.6f;
            p.Spin = new FloatRange(-180f, 180f);
            p.SortingOrder = 20;
        });
        holder.SetActive(false);
        return holder;
    }

    /// <summary>The overlay that takes the car back to the road (through an ad break when one is due), hidden.</summary>
    public static GameObject LoadingOverlay(Canvas canvas)
    {
        var overlay = SceneKit.Backdrop(canvas, "Loading", BackdropArt.MenuSky()).GameObject;
        overlay.AddComponent<InputBlocker>();
        SceneKit.Image(overlay.GetComponent<RectTransform>()!, "Words", TextArt.Label("Back to the road!", 120, Palette.Orange), SceneKit.Centre, Vector2.Zero, new Vector2(1200, 190));
        overlay.AddComponent<LoadingNew>(l => l.NewSceneAdShow = true);
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>An audio source that loops a kit sound, silent until played.</summary>
    public static AudioSource LoopSound(GameObject on, string sound) =>
        on.AddComponent<AudioSource>(a => { a.Clip = SoundKit.Get(sound); a.Loop = true; });
}
