using System.Numerics;
using Vromble.Engine;

/// <summary>A sticker slot's sprites and the one it shows next.</summary>
public sealed class SpriteContainer
{
    public List<Sprite> Container = new();
    public int spriteIndex;
}

/// <summary>One tyre category of the tyre page: its tyres, each tyre's wheel effect and tray preview, and the tray tyre.</summary>
public sealed class CategoryObjects
{
    /// <summary>The wheel effect that goes with each tyre; entries may be empty.</summary>
    public List<ParticleEmitter?> TireParticles = new();
    /// <summary>The tray's preview of each tyre's effect.</summary>
    public List<ParticleEmitter?> RefParticle = new();
    public List<Sprite> Tires = new();
    /// <summary>The category's tray tyre.</summary>
    public Image? TireObjects;
}

/// <summary>
/// The paint scene's page strip: colours first (the only page where the draw area takes touches), then stickers,
/// tyres and decorations. Each press slides the strip one page over 2 s with both arrows off until it lands; the
/// start button grows into its place on the last page. The scene starts with a random tyre per category and
/// shuffled sticker lists. <see cref="Next_Scene"/> hands the decorated car over to the next scene.
/// </summary>
public sealed class Car_Paint : Component
{
    const float PageWidth = 2000f;
    const float SlideTime = 2f;

    /// <summary>Animations that run only while the strip slides.</summary>
    public Animator[] garari = [];
    public List<CategoryObjects> TireCatergory = new();
    /// <summary>The page strip; its local x tells the page (0, -2000, -4000, -6000).</summary>
    public GameObject? Parent;
    public GameObject? Background;
    public Button? left_btn;
    public Button? right_btn;
    /// <summary>The start button out of the paint scene.</summary>
    public Button? Gameplay_Btn;
    /// <summary>The draw area; its image takes the paint touches on the first page only.</summary>
    public GameObject? DrawArea;
    public int sortingOrder = 1005;
    /// <summary>Sticker sprite lists, one per sticker slot.</summary>
    public SpriteContainer[] sprites = [];
    public int index;
    /// <summary>The page counter.</summary>
    public int page;

    float StripX => Parent?.Transform.LocalPosition.X ?? 0f;

    protected override void OnStart()
    {
        RandomTire();
        index = 0;
        left_btn?.GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        foreach (var slot in sprites) Shuffle(slot.Container);
    }

    /// <summary>Slides to the next page; from the third page the next button goes and the start button takes its place.</summary>
    public void Next_Btn()
    {
        Click();
        if (page > 3 || Parent == null) return;
        Garari(true);
        page++;
        Arrows(false);
        DrawAreaTouches(false);
        var x = StripX;
        Parent.Transform.LocalMoveX(x - PageWidth, SlideTime).OnComplete(() =>
        {
            Garari(false);
            if (left_btn != null)
            {
                left_btn.Enabled = true;
                left_btn.GameObject.SetActive(true);
            }
            if (right_btn != null) right_btn.Enabled = true;
        });
        Background?.Transform.LocalMoveX(x - PageWidth, SlideTime);
        if (x > -3999f) return;
        right_btn?.GameObject.SetActive(false);
        StartButton(-538f, -240f, 1.5f);
    }

    /// <summary>Slides to the previous page; back on the first page painting works again once the slide lands.</summary>
    public void Back_Btn()
    {
        AnimatorHandler.Instance?.PlayBack();
        Click();
        if (Parent == null) return;
        var x = StripX;
        if (page >= 0)
        {
            Garari(true);
            page--;
            Arrows(false);
            Parent.Transform.LocalMoveX(x + PageWidth, SlideTime).OnComplete(() =>
            {
                Garari(false);
                if (left_btn != null) left_btn.Enabled = true;
                if (right_btn != null) right_btn.Enabled = true;
                if (StripX < -1620f) return;
                left_btn?.GameObject.SetActive(false);
                DrawAreaTouches(true);
            });
            Background?.Transform.LocalMoveX(x + PageWidth, SlideTime);
        }
        if (x >= -1820f) left_btn?.GameObject.SetActive(false);
        if (x is >= -6001f and <= -4001f)
        {
            right_btn?.GameObject.SetActive(true);
            StartButton(-132f, 240f, 1.2f);
        }
    }

    /// <summary>A home button: the named scene loads in the background once the memory guard allows it.</summary>
    public void Home_Btn(string SceneName)
    {
        if (!(AdsInitilizer.instance?.CehckMemory() ?? true))
        {
            Log.Info("not enough memory");
            return;
        }
        Scenes.LoadInBackground(SceneName);
    }

    /// <summary>Each tyre category with a choice shows one of its tyres at random, with that tyre's effect as a preview.</summary>
    public void RandomTire()
    {
        foreach (var category in TireCatergory)
        {
            if (category.Tires.Count < 2) continue;
            var k = Platform.RandomRange(0, category.Tires.Count);
            if (category.TireObjects is not { } tray) continue;
            tray.Sprite = category.Tires[k];
            if (k >= category.TireParticles.Count || category.TireParticles[k] == null) continue;
            if (k >= category.RefParticle.Count || category.RefParticle[k] is not { } reference) continue;
            var preview = Objects.Clone(reference);
            preview.SimulationSpace = SimulationSpace.Local;
            preview.RateOverDistance = 0f;
            preview.RateOverTime = 2f;
            preview.Transform.SetParent(tray.Transform, true);
            preview.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Shuffles a list in place: each entry in turn swaps with a random one at or after it.</summary>
    public static void Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Platform.RandomRange(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>
    /// The hand-over: the carried car goes into drive mode, leaves the paint scene's container, hides, and is kept
    /// while <paramref name="SceneName"/> loads. Without a car nothing changes and the scene stays.
    /// </summary>
    public static void Next_Scene(string SceneName)
    {
        try { Tweens.KillAll(); }
        catch (Exception e) { Log.Error(e.Message); }
        SoundManager.instance?.PlayEffect_Instance(0);
        try
        {
            if (Car_Handler.instance is not { } car) return;
            if (Car_Handler.myCar is not { } root)
            {
                Log.Info("It is Null");
                return;
            }
            if (car.controller?.GetComponent<Body>() is { } body) body.Kind = BodyKind.Static;
            car.DisAbleParticleRigid();
            car.flag = false;
            root.Transform.SetParent(null, true);
            car.Car = root;
            root.SetActive(false);
            if (car.rawData?.renderCam is { } paintCamera) paintCamera.ClearFlags = CameraClear.DepthOnly;
            Objects.KeepAcrossLoads(root);
            Scenes.Load(SceneName);
            Log.Info("Not Null" + root.Name);
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    static void Click()
    {
        SoundManager.instance?.PlayEffect_Instance(0);
        SoundManager.instance?.PlayEffect_Instance(8);
    }

    void Garari(bool on)
    {
        foreach (var animator in garari) if (animator != null) animator.Enabled = on;
    }

    void Arrows(bool on)
    {
        if (left_btn != null) left_btn.Enabled = on;
        if (right_btn != null) right_btn.Enabled = on;
    }

    void DrawAreaTouches(bool on)
    {
        if (DrawArea?.GetComponent<Image>() is { } image) image.Enabled = on;
    }

    /// <summary>The start button's move: to <paramref name="anchoredY"/> without banners, else by <paramref name="byY"/>; and its scale.</summary>
    void StartButton(float anchoredY, float byY, float scale)
    {
        if (Gameplay_Btn == null) return;
        var t = Gameplay_Btn.Transform;
        if (Settings.GetInt("AdsTest") == 0) RectTransform.Of(Gameplay_Btn.GameObject).AnchorMoveY(anchoredY, 1f);
        else t.LocalMoveY(t.LocalPosition.Y + byY, 1f);
        t.ScaleTo(scale, 1f);
    }
}
