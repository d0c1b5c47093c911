using Vromble.Engine;

/// <summary>
/// The scene router: every way out of a menu, selection, paint or track scene. Before a change it blocks input,
/// asks the memory guard, records the scene being left as the return scene, kills the running tweens, plays the
/// scene-change sound and sends the analytics events. On a track it is also the service building, whose tap
/// leads into the wash, fuel and tyre mini-games one visit at a time; elsewhere it sits on an object of its own,
/// where no pointer reaches it.
/// </summary>
public sealed class LoadScene : Component, IPointerDown
{
    static readonly string[] Tracks = ["MyTownTrack", "RaceTrack", "DiggersTrack", "OffRoadTrack", "SpaceTrack", "SuperHeroTrack"];

    const int SceneChangeSound = 24;

    public string ABTestSelectionName = "";
    public bool ABTestSelection;
    public bool hideBanner;
    /// <summary>The scene's items that slide in when the router is enabled and out when the scene is left.</summary>
    public RectTransform[]? objIn;
    /// <summary>Anchored X of each item when slid in.</summary>
    public float[] inPos = [];
    /// <summary>Anchored X of each item when slid out.</summary>
    public float[] x = [];
    public GameObject? Blocker;
    /// <summary>The scene <see cref="Load"/> opens; the service chain sets it.</summary>
    public string scene = "";
    /// <summary>The driver portrait pressed last.</summary>
    public GameObject? n;

    static LoadScene? _instance;
    public static LoadScene? instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>The mini-game the next service visit opens.</summary>
    public static Select_SubScene select_SubScene = Select_SubScene.CarWash;

    /// <summary>The spray button was pressed: a pending service-stop load is called off.</summary>
    public static bool paintClick;

    static string ActiveScene => Scenes.ActiveName;

    protected override void OnStart()
    {
        instance = this;
        paintClick = false;
    }

    protected override void OnEnable()
    {
        if (ActiveScene == "MainMenu")
        {
            LoadingNew.cameFrom = "MainMenu";
            Settings.SetInt("SelectedGarage", 0);
        }
        if (objIn == null) return;
        for (var i = 0; i < objIn.Length; i++) SlideX(objIn[i], inPos[i], 2f);
        CallLater(nameof(anim), 2f);
    }

    /// <summary>Starts the third slid-in item's animation once the slide is over.</summary>
    public void anim()
    {
        if (objIn is { Length: >= 4 } && objIn[2].GetComponent<Animator>() is { } animator) animator.Enabled = true;
    }

    /// <summary>Opens a scene by a button's name for it; choosing a track starts its service chain afresh.</summary>
    public void LoadSceneByName(string Scene)
    {
        select_SubScene = Select_SubScene.CarWash;
        Block();
        if (!MemoryAllows()) return;
        LoadingNew.cameFrom = ActiveScene;
        try
        {
            if (Tracks.Contains(Scene))
            {
                InitializeFirebase_Zq._Instance?.LogFirebaseEvent("Tra_" + Scene + "_Selected");
                InitializeFirebase_Zq._Instance?.LogFirebaseEvent("Tra_" + Scene + "_Started");
            }
            Tweens.KillAll();
        }
        catch (Exception e) { Log.Error(e.Message); }
        SoundManager.instance?.PlayEffect_Instance(SceneChangeSound);
        Log.Info("Play Only : " + Name);
        if (ABTestSelection) Scene = ABTestSelectionName;
        Open(Scene);
    }

    /// <summary>The menu's play button.</summary>
    public void MenuPlay(string Scene)
    {
        Block();
        if (!MemoryAllows()) return;
        if (hideBanner)
        {
            try { IntitializeAdmob.instance?.HideBanner(); }
            catch (Exception e) { Log.Error(e.Message); }
        }
        LoadingNew.cameFrom = ActiveScene;
        KillTweens();
        SoundManager.instance?.PlayEffect_Instance(SceneChangeSound);
        Log.Info("Play Only : " + Name);
        if (ABTestSelection) Scene = ABTestSelectionName;
        Open(Scene);
    }

    /// <summary>Back to the garage.</summary>
    public void ModeToCarSelection()
    {
        Block();
        if (!MemoryAllows()) return;
        LoadingNew.cameFrom = ActiveScene;
        try
        {
            InitializeFirebase_Zq._Instance?.LogEvent(ActiveScene + "_Completed");
            Tweens.KillAll();
        }
        catch (Exception e) { Log.Error(e.Message); }
        SoundManager.instance?.PlayEffect_Instance(SceneChangeSound);
        Log.Info("Play Only : " + Name);
        Open("Car_GarageABTest");
    }

    /// <summary>A driver portrait, named by the driver's index: the driver speaks, is stored, and the paint scene follows.</summary>
    public void CharacterSelect(GameObject me)
    {
        if (!MemoryAllows()) return;
        SoundManager.instance?.PlayEffect_Instance(me.Name switch { "0" => 41, "1" => 28, "2" => 35, _ => 32 });
        n = me;
        var driver = me.Transform.GetChild(0).Name;
        Log.Info(driver);
        if (!int.TryParse(me.Name, out var index))
        {
            Log.Error($"driver portrait '{me.Name}' is not named by a driver number; nothing is stored");
            return;
        }
        Settings.SetInt("SelectedCharacter", index);
        Log.Info(index.ToString());
        try
        {
            InitializeFirebase_Zq._Instance?.LogFirebaseEvent("Char_" + driver + "_Selected");
            Tweens.KillAll();
        }
        catch (Exception e) { Log.Error(e.Message); }
        LoadingNew.cameFrom = ActiveScene;
        Block();
        me.GetComponentInChildren<Animator>()?.Fire("selected");
        CallLater(nameof(LoadPaintScene), 2f);
    }

    public void LoadPaintScene()
    {
        Block();
        KillTweens();
        if (MemoryAllows()) Open("Car_Paint");
    }

    /// <summary>The spray button of a track: back to the paint scene.</summary>
    public void LoadPaint()
    {
        CheckCarOnCenterPark.Throttle1 = false;
        InRing.isMiniGame = false;
        paintClick = true;
        CheckOverLapping.stop = CheckOverLapping.stop1 = false;
        CheckOverLapping.slowDown1 = false;
        try { CarController.instance?.FullStop(); }
        catch (Exception e) { Log.Error(e.Message); }
        CallLater(nameof(Load), 1.1f);
        LoadingNew.cameFrom = ActiveScene;
        try { InitializeFirebase_Zq._Instance?.LogFirebaseEvent(ActiveScene + "_Spray_Pressed"); }
        catch (Exception e) { Log.Error(e.Message); }
        LeaveTrack();
    }

    /// <summary>A tap on the service building: one tap only; with the service stop switched on, the next mini-game follows.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        var box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
        if (Settings.GetInt("CarWash") != 1) return;
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(false);
        CallLater(nameof(LoadFuel), 0.5f);
    }

    /// <summary>Opens the next mini-game of the service chain, unless the spray button was pressed meanwhile.</summary>
    public void LoadFuel()
    {
        if (paintClick)
        {
            paintClick = false;
            return;
        }
        InRing.isMiniGame = true;
        CarCall(car => car.GasBrakeRelease());
        switch (select_SubScene)
        {
            case Select_SubScene.CarWash: scene = "CarWash"; select_SubScene = Select_SubScene.FuelFilling; break;
            case Select_SubScene.FuelFilling: scene = "FuelFilling"; select_SubScene = Select_SubScene.PunctureFilling; break;
            case Select_SubScene.PunctureFilling: scene = "PunctureFilling"; select_SubScene = Select_SubScene.End; break;
            default: return;
        }
        try { IntitializeAdmob.instance?.HideBanner(); }
        catch (Exception e) { Log.Error(e.Message); }
        CallLater(nameof(Load), 1.1f);
        LoadingNew.cameFrom = ActiveScene;
        CarCall(car =>
        {
            car.SlowDown = false;
            car.forward = car.backward = false;
            car.Down = true;
            car.FullStop();
        });
        try { InitializeFirebase_Zq._Instance?.LogEvent(ActiveScene + "_Completed"); }
        catch (Exception e) { Log.Error(e.Message); }
        LeaveTrack();
    }

    /// <summary>Holds the car still and opens <see cref="scene"/> (the paint scene when none is set).</summary>
    public void Load()
    {
        try
        {
            Car_Handler.instance?.MakeBodiesStatic();
            if (CarController.instance is { } car) car.SlowDown = false;
        }
        catch (Exception e) { Log.Error(e.Message); }
        if (string.IsNullOrEmpty(scene)) scene = "Car_Paint";
        Open(scene);
    }

    /// <summary>Past the finish line: the items slide out slowly and their buttons stop.</summary>
    public void End_Gate()
    {
        if (objIn == null) return;
        for (var i = 0; i < objIn.Length; i++)
        {
            Objects.Destroy(objIn[i].GetComponent<Animator>());
            SlideX(objIn[i], x[i], 5f);
            if (objIn[i].GetComponent<Button>() is { } button) button.Enabled = false;
        }
    }

    public void MenuScene() => LoadingNew.cameFrom = "MainMenu";

    public void Enable_Add() => CarController.ReadyForAd = true;

    /// <summary>What leaving a track for the paint or a service scene shares once the next scene is chosen.</summary>
    void LeaveTrack()
    {
        Block();
        if (Car_Handler.instance is { } car) car.flag = true;
        SoundManager.instance?.PlayEffect_Instance(SceneChangeSound);
        SlideOut();
        CarController.ReadyForAd = true;
    }

    void SlideOut()
    {
        if (objIn == null) return;
        for (var i = 0; i < objIn.Length; i++)
        {
            Objects.Destroy(objIn[i].GetComponent<Animator>());
            SlideX(objIn[i], x[i], 1f);
        }
    }

    static void SlideX(RectTransform item, float to, float seconds) => item.AnchorMoveX(to, seconds);

    void Block() => Blocker?.SetActive(true);

    /// <summary>Asks the memory guard; a refusal is logged and the caller stops.</summary>
    static bool MemoryAllows()
    {
        if (AdsInitilizer.instance?.CehckMemory() ?? true) return true;
        Log.Info("not enough memory");
        return false;
    }

    static void KillTweens()
    {
        try { Tweens.KillAll(); }
        catch (Exception e) { Log.Error(e.Message); }
    }

    static void CarCall(Action<CarController> call)
    {
        if (CarController.instance is not { } car) return;
        try { call(car); }
        catch (Exception e) { Log.Error(e.Message); }
    }

    /// <summary>Loads a scene at the end of the frame; a name the game does not have is logged and the screen is freed again.</summary>
    void Open(string name)
    {
        if (Scenes.Exists(name)) { Scenes.Load(name); return; }
        Log.Error($"no scene named '{name}' to open from '{ActiveScene}'");
        Blocker?.SetActive(false);
    }
}
