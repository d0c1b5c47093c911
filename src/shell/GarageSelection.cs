using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// The garage carousel: one page per car family, paged with a shutter that closes, the page sliding away while the
/// next slides in, and the shutter opening on the new page's car scroller. A hint hand points at a car until one
/// is picked; a picked car jumps, the choice is stored and the driver choice opens. The thumbnail garage screen
/// picks through <see cref="ABTestCarSelection"/>. Entering a garage ends the last visit: the carried car is gone
/// and the decoration flags are cleared.
/// </summary>
public sealed class GarageSelection : Component
{
    const int Decorations = 56;
    const float ShutterTime = 0.8f;
    const float SlideTime = 0.9f;
    const float ShutterOpenY = 500f;
    static readonly Vector2 TabletHome = new(130f, -228f);

    /// <summary>Preset anchored places (x, y) for the hint hand.</summary>
    public Vector3[] HandPosition = [];
    /// <summary>Loading art shown as soon as a car is picked.</summary>
    public GameObject? EndLoading;
    /// <summary>One entry per page.</summary>
    public List<Colors> c = new();
    /// <summary>The page showing; also the garage stored with a pick.</summary>
    public int index;
    public List<RectTransform> Obj = new();
    public Button? next, previous;
    /// <summary>How far a page slides out.</summary>
    public float mVal = 2000f;
    public Transform[] Shutters = [];
    /// <summary>The thumbnail screen's big car picture.</summary>
    public GameObject? dummy1;
    /// <summary>Shown while the picked car jumps on the thumbnail screen.</summary>
    public GameObject? dummy2;
    public GameObject? blocker;
    /// <summary>The hint hand on the next button.</summary>
    public GameObject? nextHand;
    /// <summary>One car scroller per page, with an animator and the events that record its content's start.</summary>
    public GameObject[] Scroller = [];
    /// <summary>One driver picture per page.</summary>
    public GameObject[] character = [];
    /// <summary>One hint hand per page.</summary>
    public GameObject[] hands = [];
    public GameObject? Home;

    Routine? _hints;

    static string ActiveScene => Scenes.ActiveName;

    protected override void OnEnable()
    {
        if (Settings.GetInt("AdsTest") != 0 && ResCheck.instance?.resType == ResType.tab && Home != null)
            RectTransform.Of(Home).AnchoredPosition = TabletHome;
    }

    protected override void OnStart()
    {
        if (Car_Handler.instance is { } car) Objects.Destroy(car.GameObject);
        for (var n = 0; n < Decorations; n++) Settings.SetInt("ParticleObj" + n, 0);
        index = Settings.GetInt("SelectedGarage");
        // "A thumbnail was pressed" belongs to one visit: left set by an earlier garage screen it would keep the hint hand away.
        CarSelection.objectClicked = false;
        handIndi();
    }

    /// <summary>(Re)starts the hint-hand loop; only one runs at a time.</summary>
    public void handIndi()
    {
        _hints?.Stop();
        _hints = StartRoutine(HandLoop());
    }

    /// <summary>2 s hidden, then 3 s on a random preset, until a thumbnail is picked.</summary>
    IEnumerator HandLoop()
    {
        if (CarSelection.objectClicked)
        {
            Hand(index)?.SetActive(false);
            yield break;
        }
        yield return Wait.Seconds(2f);
        // The thumbnail screen has no pages of its own: its tabs store the garage showing. A carousel keeps its page.
        if (Obj.Count == 0) index = Settings.GetInt("SelectedGarage");
        var hand = Hand(index);
        if (hand != null && HandPosition.Length > 0)
        {
            var at = HandPosition[Platform.RandomRange(0, HandPosition.Length)];
            RectTransform.Of(hand).AnchoredPosition = new Vector2(at.X, at.Y);
        }
        hand?.SetActive(true);
        yield return Wait.Seconds(3f);
        stop();
    }

    public void CharacterOff(int page)
    {
        foreach (var who in character) who.SetActive(false);
        if (page >= 0 && page < character.Length) character[page].SetActive(true);
    }

    public void StopIndications()
    {
        foreach (var hand in hands) hand.SetActive(false);
        nextHand?.SetActive(false);
    }

    public void stop()
    {
        Hand(index)?.SetActive(false);
        nextHand?.SetActive(false);
        handIndi();
    }

    public void NextB() => Turn(+1);

    public void PreviousB() => Turn(-1);

    /// <summary>Shutter down, old page out one way, new page in, shutter up, the new page's scroller on.</summary>
    void Turn(int step)
    {
        SoundManager.instance?.PlayEffect_Instance(0);
        StopIndications();
        var from = index;
        var to = from + step;
        if (to < 0 || to >= c.Count) return;
        SetPaging(false);
        SoundManager.instance?.PlayEffect_Instance(60);
        Shutters[from].LocalMoveY(0f, ShutterTime).OnComplete(() =>
        {
            var content = Scroller[from].Transform.GetChild(0).GetChild(0);
            var start = Scroller[from].GetComponent<AnimationEvents>()?.x ?? content.LocalPosition.X;
            content.LocalPosition = content.LocalPosition with { X = start };
            Obj[from].AnchorMoveTo(new Vector2(-step * mVal, 0f), SlideTime).OnComplete(() => Obj[from].GameObject.SetActive(false));
            index = to;
            Obj[to].GameObject.SetActive(true);
            CharacterOff(to);
            Obj[to].AnchorMoveTo(Vector2.Zero, SlideTime).OnComplete(() =>
            {
                Shutters[to].LocalMoveY(ShutterOpenY, ShutterTime).OnComplete(() =>
                {
                    if (Scroller[to].GetComponent<Animator>() is { } animator) animator.Enabled = true;
                });
                SetPaging(true);
            });
        });
    }

    void SetPaging(bool on)
    {
        if (next != null) next.Interactable = on;
        if (previous != null) previous.Interactable = on;
    }

    /// <summary>A car button of the carousel: its sprite is named by the car's number, its parent by its slot.</summary>
    public void LoadLevel(GameObject me)
    {
        EndLoading?.SetActive(true);
        if (!MemoryAllows()) return;
        SoundManager.instance?.PlayEffect_Instance(9);
        var slot = me.Transform.Parent?.Name ?? "";
        var car = me.GetComponent<Image>()?.Sprite?.Name ?? "";
        if (!CarNumber(car, me.Name, out var number)) return;
        try
        {
            InitializeFirebase_Zq._Instance?.LogEvent(me.Name + "_SelectedCar");
            InitializeFirebase_Zq._Instance?.LogEvent(ActiveScene + "_Completed");
            InitializeFirebase_Zq._Instance?.LogEvent("CharacterSelection_IsLoading");
            Tweens.KillAll();
        }
        catch (Exception e) { Log.Error(e.Message); }
        blocker?.SetActive(true);
        me.Transform.LocalJump(new Vector3(0f, 1f, 0f), 40f, 1, 0.7f, snapping: true).SetEase(Ease.InOutFlash).OnComplete(() =>
        {
            Settings.SetInt("SelectedGarage", index);
            StorePick(car, number, slot);
        });
    }

    /// <summary>The thumbnail screen's go button: the big picture jumps and the picked thumbnail's car is stored.</summary>
    public void ABTestCarSelection()
    {
        EndLoading?.SetActive(true);
        if (!MemoryAllows()) return;
        SoundManager.instance?.PlayEffect_Instance(9);
        var picked = CarSelection.myCarSelect;
        var picture = dummy1.OrNull();
        if (picked == null || picture == null)
        {
            Log.Error("no car is picked on the garage screen; staying");
            EndLoading?.SetActive(false);
            return;
        }
        var slot = picked.Transform.Parent?.Name ?? "";
        var car = picked.GetComponent<Image>()?.Sprite?.Name ?? "";
        if (!CarNumber(car, picked.Name, out var number)) return;
        try
        {
            InitializeFirebase_Zq._Instance?.LogFirebaseEvent(Settings.GetString("SelectedCarFromGarage"));
            Tweens.KillAll();
        }
        catch (Exception e) { Log.Error(e.Message); }
        blocker?.SetActive(true);
        var x0 = picture.Transform.LocalPosition.X;
        dummy2?.SetActive(true);
        CarSelection.OnStartOnly = true;
        picture.Transform.LocalJump(new Vector3(x0, 150f, 0f), 100f, 1, 0.7f, snapping: true).SetEase(Ease.InOutFlash)
            .OnComplete(() => StorePick(car, number, slot));
    }

    void StorePick(string car, int number, string slot)
    {
        Settings.SetString("Selected_Car", car);
        Settings.SetInt("SelectedCar", number - 1);
        Settings.SetString("Car_Resource", slot);
        LoadingNew.cameFrom = "Car_Garage";
        Scenes.Load("CharacterSelection");
    }

    /// <summary>The car's number from its sprite's name; a name that is not a number is logged and the screen stays usable.</summary>
    bool CarNumber(string sprite, string button, out int number)
    {
        if (int.TryParse(sprite, out number)) return true;
        Log.Error($"car '{button}' shows sprite '{sprite}', which is not a car number; nothing is stored");
        EndLoading?.SetActive(false);
        blocker?.SetActive(false);
        return false;
    }

    GameObject? Hand(int page) => page >= 0 && page < hands.Length ? hands[page] : null;

    static bool MemoryAllows()
    {
        if (AdsInitilizer.instance?.CehckMemory() ?? true) return true;
        Log.Info("not enough memory");
        return false;
    }
}
