using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "PunctureFilling", the last service stop: the child's car stands side on in the tyre workshop with a glowing valve
/// on its rear tyre; the air pump on the right holds its chuck on a hose. Docked on the valve, the chuck stays put
/// while the gauge's needle sweeps from red to green and air flows down the hose; then the jingle, a hand shows the
/// chuck going home, and a tap on it opens the loading overlay back to the track.
/// </summary>
public static class PunctureFillingScene
{
    public const string Name = "PunctureFilling";
    /// <summary>Seconds per needle step: the 201 steps take about ten seconds.</summary>
    public const float NeedleStep = 0.05f;
    /// <summary>Where every car picture stands and how big (from the stage's centre).</summary>
    public static readonly Vector2 CarAt = new(-230, -60);
    public const float CarScale = 3.6f;
    static readonly Vector2 NozzleHome = new(1500, 250), PumpAt = new(700, -140);

    public static IEnumerable<Action> Needs()
    {
        var driver = MiniGameKit.ChosenDriver();
        return MiniGameKit.Needs().Concat(MiniGameKit.StoredCarNeeds()).Concat(
        [
            () => TyreArt.Backdrop(), () => { TyreArt.Pump(); TyreArt.Gauge(); TyreArt.Needle(); },
            () => { TyreArt.Nozzle(); TyreArt.Valve(); }, () => FuelArt.HoseFrames(0x34323F, 0xCFEFFF),
            .. Enumerable.Range(0, FuelArt.FlatCars).Select(i => (Action)(() => { FuelArt.FlatCar(i, driver); ValveOf(i); })),
        ]);
    }

    /// <summary>The valve of car index <paramref name="index"/> from the stage's centre: on the rear tyre's rim, above its hub.</summary>
    public static Vector2 ValveOf(int index)
    {
        var car = Math.Clamp(index + 1, 1, CarArt.Count);
        var layout = CarArt.Layout(car);
        var rear = layout.Wheels[0];
        var pixel = FuelArt.OnFlatCar(index, rear.Centre + new Vector2(0f, rear.Radius * 0.55f));
        var fromCentre = pixel - new Vector2(FuelArt.FlatWidth, FuelArt.FlatHeight) / 2f;
        return CarAt + fromCentre * (FuelFillingScene.CarBox.X / FuelArt.FlatWidth) * CarScale;
    }

    public static void Build()
    {
        var driver = MiniGameKit.ChosenDriver();
        var (_, canvas, stage) = MiniGameKit.Screen(TyreArt.Backdrop());
        var picture = SceneKit.Image(stage, "CarPicture", FuelArt.FlatCar(0, driver), SceneKit.Centre, CarAt, FuelFillingScene.CarBox);
        var valve = SceneKit.Image(stage, punctureDrag.Valve, TyreArt.Valve(), SceneKit.Centre, ValveOf(0), new Vector2(96, 96));
        SceneKit.Rect(valve.RectTransform, "Dock", SceneKit.Centre, new Vector2(10, 150), new Vector2(10, 10));
        valve.GameObject.AddComponent<Body>(b => b.Kind = BodyKind.Kinematic);
        valve.GameObject.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector2(90, 90); });
        var cars = Enumerable.Range(0, FuelArt.FlatCars).ToList();
        stage.GameObject.AddComponent<LoadSelectedCar>(l =>
        {
            l.PuncherScene = true;
            l.car = picture;
            l.allCar = cars.Select(i => FuelArt.FlatCar(i, driver)).ToList();
            l.nozel = valve.RectTransform;
            l.CarPosition = cars.Select(_ => CarAt).ToList();
            l.CarSize = cars.Select(_ => CarScale).ToList();
            l.PuncherPoint = cars.Select(ValveOf).ToList();
        });
        var hidden = new GameObject("CarHolder");
        hidden.SetActive(false);
        new GameObject("CarHandler").AddComponent<CarGarageHandler>(h =>
        {
            h.isPuncherScene = true;
            h.carP = hidden;
            h.nozel = valve.GameObject;
            h.driverPath = DriverTemplates.PathOf;
        });

        var pump = SceneKit.Image(stage, "Pump", TyreArt.Pump(), SceneKit.Centre, PumpAt, new Vector2(360, 520));
        var gauge = Gauge(pump.RectTransform);
        var hoseStart = SceneKit.Rect(pump.RectTransform, "HoseStart", SceneKit.Centre, new Vector2(-60, -180), new Vector2(10, 10));
        var hand = MiniGameKit.Hand(stage, "HandToValve", new Vector2(560, -80));
        var handBack = MiniGameKit.Hand(stage, "HandBack", Vector2.Zero);
        var home = SceneKit.Rect(stage, "NozzleHome", SceneKit.BottomLeft, NozzleHome, new Vector2(10, 10));
        var party = MiniGameKit.Celebration(stage, "Celebration", new Vector2(-230, -150));
        var nozzle = Nozzle(stage, out var hoseEnd);
        var hose = FuelFillingScene.Hose(hoseStart.Transform, hoseEnd, 0x34323F, 0xCFEFFF);

        var overlay = MiniGameKit.LoadingOverlay(canvas);
        var drag = nozzle.AddComponent<punctureDrag>(d =>
        {
            d.Loading = overlay;
            d.hand = hand;
            d.hand1 = handBack;
            d.Particals = party;
            d.counter = gauge;
            d.filler = hose;
            d.dragThreshold = 60f;
            d.handPos2 = home.Transform;
        });
        gauge.drag = drag;
        MiniGameKit.BackButton(canvas, drag.BackToGamePlay);
        overlay.Transform.SetAsLastSibling();
    }

    /// <summary>The gauge in the pump's window; its first child is the needle, standing at 100° before the first step.</summary>
    static NiddleMove Gauge(RectTransform pump)
    {
        var face = SceneKit.Image(pump, "Gauge", TyreArt.Gauge(), SceneKit.Centre, new Vector2(0, 80), new Vector2(220, 220));
        var needle = SceneKit.Image(face.RectTransform, "Needle", TyreArt.Needle(), SceneKit.Centre, Vector2.Zero, new Vector2(30, 110));
        needle.RectTransform.Pivot = new Vector2(0.5f, 0.1f);
        needle.Transform.LocalEulerAngles = new Vector3(0f, 0f, 100f);
        face.GameObject.AddComponent<AudioSource>(a => { a.Clip = SoundKit.Get("hiss"); a.Loop = true; });
        return face.GameObject.AddComponent<NiddleMove>(n => n.speed = NeedleStep);
    }

    /// <summary>The chuck in a canvas of its own over the hose: its first child is the picture, with the hose's end at its grip.</summary>
    static GameObject Nozzle(RectTransform stage, out Transform hoseEnd)
    {
        var nozzle = SceneKit.Image(stage, "Nozzle", null, SceneKit.BottomLeft, NozzleHome, new Vector2(300, 200));
        nozzle.Color = Color.Clear;
        nozzle.RaycastTarget = true;
        var go = nozzle.GameObject;
        go.AddComponent<Canvas>(c => { c.OverrideSorting = true; c.SortingOrder = 2; });
        var head = SceneKit.Image(nozzle.RectTransform, "Head", TyreArt.Nozzle(), SceneKit.Centre, Vector2.Zero, new Vector2(300, 200));
        hoseEnd = SceneKit.Rect(head.RectTransform, "HoseEnd", SceneKit.Centre, new Vector2(140, -10), new Vector2(10, 10)).Transform;
        go.AddComponent<Body>(b => b.Kind = BodyKind.Kinematic);
        go.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector2(220, 220); c.Offset = new Vector2(0, -50); });
        MiniGameKit.LoopSound(go, "hiss");
        return go;
    }
}
