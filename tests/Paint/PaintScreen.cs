using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Paint;

using GameManager = Halvern.Pigmora.Logic.GameManager;

/// <summary>
/// The colour page in a scene of its own, over a stand-in for the car's paint parents, on a 1920 × 1080 screen
/// (one canvas unit a pixel). The draw area covers pixels 210..1710 across and 370..1010 up.
/// </summary>
public sealed class PaintScreen : IDisposable
{
    public static readonly Vector2 Middle = new(960, 690), Left = new(500, 690), Right = new(1400, 690), Outside = new(960, 200);

    public TestGame Game { get; }
    public PaintPage.Parts Parts { get; private set; }
    public GameObject LineP { get; private set; } = null!;
    public GameObject StickerP { get; private set; } = null!;
    public GameObject DecorationP { get; private set; } = null!;
    public GameManager Manager => Parts.Manager;

    readonly string? _car;

    /// <summary>The page over stand-in paint parents, or with <paramref name="car"/> over a real car from its template.</summary>
    public PaintScreen(string scene = "Car_Paint", string? car = null)
    {
        _car = car;
        GameStatics.Reset();
        Game = new TestGame();
        Game.Host.Platform.ScreenWidth = 1920;
        Game.Host.Platform.ScreenHeight = 1080;
        if (car != null) CarTemplates.Register(Game.Host.Templates);
        Game.Host.Scenes.Register("Car_GarageABTest", () => { });
        Game.StartWith(Build, scene);
        Game.Step(2);
    }

    void Build()
    {
        var camera = SceneKit.MainCamera(Color.White);
        camera.OrthographicSize = 1.5f;
        camera.CullingMask = PaintLayer.AllButStrokes;
        var canvas = SceneKit.Canvas();
        var page = SceneKit.Rect(canvas, "ColourPage", SceneKit.Bottom, new Vector2(0, 190), new Vector2(1600, 300));
        var parts = PaintPage.Build(canvas, page, camera);
        Parts = parts;
        parts.Blocker.Transform.SetAsLastSibling();
        if (_car != null)
        {
            var real = Objects.CloneTemplate(_car)!;
            real.Transform.LocalScale = new Vector3(CarTemplates.WorldPerCarUnit, CarTemplates.WorldPerCarUnit, 1);
            real.GetComponent<Car_Handler>()!.MakeBodiesStatic(); // it stands still to be painted
            return;
        }
        var car = new GameObject("Car");
        LineP = new GameObject("Line", car.Transform);
        StickerP = new GameObject("Stickers", car.Transform);
        DecorationP = new GameObject("ParticleObject", car.Transform);
        parts.Manager.LineP = LineP;
        parts.Manager.StickerP = StickerP;
        parts.Manager.DecorationP = DecorationP;
    }

    public List<LineRenderer> Strokes => (Manager.LineP ?? LineP).GetComponentsInChildren<LineRenderer>(true);

    public GameObject Find(string name) => Game.Find(name);

    public void Tap(string name) => Game.Tap(Game.Find(name));

    /// <summary>Taps the plain dab of a swatch (or its chosen look when that is the one showing).</summary>
    public void TapSwatch(string name)
    {
        var swatch = Game.Find(name).Transform;
        Game.Tap(swatch.GetChild(swatch.GetChild(0).GameObject.ActiveSelf ? 0 : 1).GameObject);
    }

    public void Hold(Vector2 at, float seconds)
    {
        Game.Host.Input.SetMouse(at, true);
        Game.RunSeconds(seconds);
    }

    public void Lift(Vector2 at)
    {
        Game.Host.Input.SetMouse(at, false);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
