using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "FuelFilling", the second service stop: the child's car stands side on at the forecourt with its fuel cap
/// showing; the pump on the right holds the nozzle on its hose. Carried to the cap, the nozzle docks and the pump's
/// counter runs 000 to 100 while fuel flows down the hose; a full tank plays the jingle and a hand shows the nozzle
/// going home; a tap on it opens the loading overlay back to the track.
/// </summary>
public static class FuelFillingScene
{
    public const string Name = "FuelFilling";
    /// <summary>Seconds each litre stays on the counter: 101 values in about ten seconds.</summary>
    public const float LitreTime = 0.1f;
    /// <summary>The car picture's place and size as the table leaves them (anchored from the stage's left edge).</summary>
    public static readonly Vector2 CarAt = new(640, 40);
    public const float CarScale = 3.4f;
    public static readonly Vector2 CarBox = new(300, 187.5f);
    /// <summary>The cap's place before the table moves it (from the stage's centre).</summary>
    public static readonly Vector2 CapAt = new(-190, -40);
    static readonly Vector2 NozzleHome = new(1585, 470), PumpAt = new(760, -110);

    public static IEnumerable<Action> Needs()
    {
        var driver = MiniGameKit.ChosenDriver();
        return MiniGameKit.Needs().Concat(
        [
            () => { FuelArt.Backdrop(); FuelArt.Title(); }, () => { FuelArt.CapClosed(); FuelArt.CapOpen(); FuelArt.CapGlow(); },
            () => { FuelArt.Pump(); FuelArt.Nozzle(); FuelArt.DigitTile(); }, () => FuelArt.HoseFrames(),
            .. Enumerable.Range(0, FuelArt.FlatCars).Select(i => (Action)(() => FuelArt.FlatCar(i, driver))),
        ]);
    }

    public static void Build()
    {
        var driver = MiniGameKit.ChosenDriver();
        var (_, canvas, stage) = MiniGameKit.Screen(FuelArt.Backdrop());
        MiniGameKit.Title(canvas, FuelArt.Title());
        var picture = SceneKit.Image(stage, "CarPicture", FuelArt.FlatCar(0, driver), SceneKit.Left, CarAt, CarBox);
        picture.Transform.LocalScale = new Vector3(CarScale);
        var (cap, dock) = Cap(stage);
        stage.GameObject.AddComponent<LoadSelectedCar>(l =>
        {
            l.car = picture;
            l.allCar = Enumerable.Range(0, FuelArt.FlatCars).Select(i => FuelArt.FlatCar(i, driver)).ToList();
            l.fuel = RectTransform.Of(cap.GameObject);
        });

        var pump = SceneKit.Image(stage, "Pump", FuelArt.Pump(), SceneKit.Centre, PumpAt, new Vector2(360, 640));
        var counter = Counter(pump);
        var hand = MiniGameKit.Hand(stage, "HandToCap", new Vector2(560, -60));
        var handBack = MiniGameKit.Hand(stage, "HandBack", new Vector2(0, 0));
        var home = SceneKit.Rect(stage, "NozzleHome", SceneKit.BottomLeft, NozzleHome, new Vector2(10, 10));
        var party = MiniGameKit.Celebration(stage, "Celebration", new Vector2(-200, -150));
        var nozzle = Nozzle(stage, out var hoseEnd);
        var hose = Hose(pump.Transform.Find("HoseStart")!, hoseEnd, 0x34323F, 0xFFD23F);

        var overlay = MiniGameKit.LoadingOverlay(canvas);
        var drag = nozzle.AddComponent<DragScript>(d =>
        {
            d.Loading = overlay;
            d.Target = dock;
            d.handAnination = hand;
            d.handAnination1 = handBack;
            d.Particals = party;
            d.fuelCap = cap;
            d.counter = counter;
            d.filler = hose;
            d.dragThreshold = 60f;
            d.handPos2 = home.Transform;
        });
        counter.drag = drag;
        MiniGameKit.BackButton(canvas, drag.BackToGamePlay);
        overlay.Transform.SetAsLastSibling();
    }

    /// <summary>The cap marker: the closed lid, the open filler under it and a glow that lights while fuel flows; its child "Dock" is where the nozzle glides to.</summary>
    static (Animator Cap, RectTransform Dock) Cap(RectTransform stage)
    {
        var glow = SceneKit.Image(stage, "FuelCap", FuelArt.CapGlow(), SceneKit.Centre, CapAt, new Vector2(110, 110));
        glow.Enabled = false;
        var marker = glow.GameObject;
        SceneKit.Image(marker.GetComponent<RectTransform>()!, "Open", FuelArt.CapOpen(), SceneKit.Centre, Vector2.Zero, new Vector2(84, 84)).GameObject.SetActive(false);
        SceneKit.Image(marker.GetComponent<RectTransform>()!, "Lid", FuelArt.CapClosed(), SceneKit.Centre, Vector2.Zero, new Vector2(84, 84));
        var dock = SceneKit.Rect(marker.GetComponent<RectTransform>()!, "Dock", SceneKit.Centre, new Vector2(10, 150), new Vector2(10, 10));
        marker.AddComponent<Body>(b => b.Kind = BodyKind.Kinematic);
        marker.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector2(90, 90); });
        var machine = new StateMachine();
        machine.AddState("tankClose", new AnimationClip("tankClose", 0.2f).Active("Lid", (0f, true)).Active("Open", (0f, false)));
        machine.AddState("tankOpen", new AnimationClip("tankOpen", 0.2f).Active("Lid", (0f, false)).Active("Open", (0f, true)));
        var animator = marker.AddComponent<Animator>(a => a.Machine = machine);
        return (animator, dock);
    }

    /// <summary>The pump's three digit windows, hundreds first, showing 000; the hose leaves from its side.</summary>
    static CountdownScript Counter(Image pump)
    {
        var rt = pump.RectTransform;
        var labels = new Label[3];
        for (var i = 0; i < 3; i++)
        {
            var tile = SceneKit.Image(rt, "DigitTile" + i, FuelArt.DigitTile(), SceneKit.Centre, new Vector2(-56 + i * 56, 185), new Vector2(52, 72));
            labels[i] = SceneKit.Label(tile, "Digit" + (3 - i), "0", 56, SceneKit.Centre, Vector2.Zero, new Vector2(52, 72), Palette.Yellow);
        }
        SceneKit.Rect(rt, "HoseStart", SceneKit.Centre, new Vector2(-100, -200), new Vector2(10, 10));
        return pump.GameObject.AddComponent<CountdownScript>(c =>
        {
            c.tmpText1 = labels[2];
            c.tmpText2 = labels[1];
            c.tmpText3 = labels[0];
            c.speed = LitreTime;
        });
    }

    /// <summary>
    /// The nozzle in a canvas of its own so it draws over the hose: its first child is the picture that tips down
    /// into the cap, with the point the hose hangs from at its grip.
    /// </summary>
    static GameObject Nozzle(RectTransform stage, out Transform hoseEnd)
    {
        var nozzle = SceneKit.Image(stage, "Nozzle", null, SceneKit.BottomLeft, NozzleHome, new Vector2(300, 200));
        nozzle.Color = Color.Clear;
        nozzle.RaycastTarget = true;
        var go = nozzle.GameObject;
        go.AddComponent<Canvas>(c => { c.OverrideSorting = true; c.SortingOrder = 2; });
        var head = SceneKit.Image(nozzle.RectTransform, "Head", FuelArt.Nozzle(), SceneKit.Centre, Vector2.Zero, new Vector2(300, 200));
        go.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector2(220, 220); c.Offset = new Vector2(0, -50); });
        hoseEnd = SceneKit.Rect(head.RectTransform, "HoseEnd", SceneKit.Centre, new Vector2(140, -20), new Vector2(10, 10)).Transform;
        go.AddComponent<Body>(b => b.Kind = BodyKind.Kinematic);
        MiniGameKit.LoopSound(go, "glug");
        return go;
    }

    /// <summary>The hose: a line from the pump to the nozzle, drawn between the stage and the nozzle, with its flow frames.</summary>
    public static TextureSwitcher Hose(Transform from, Transform to, uint colour, uint flow)
    {
        var go = new GameObject("Hose");
        var frames = FuelArt.HoseFrames(colour, flow);
        go.AddComponent<LineRenderer>(l =>
        {
            l.Width = 0.26f;
            l.TextureMode = LineTextureMode.Tile;
            l.Material = new Material(Shader.SpritesDefault) { MainTexture = frames[0] };
            l.SortingOrder = 1;
        });
        go.AddComponent<HoseLine>(h => { h.from = from; h.to = to; });
        return go.AddComponent<TextureSwitcher>(t => { t.textures = frames.ToList(); t.switchInterval = 0.15f; });
    }
}
