using System.Collections;
using System.Globalization;
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;

/// <summary>
/// The car wash's controller (also in the tyre scene, where it only builds the car). When it wakes it makes the
/// scene's own copy of the child's car, dirty and ready to scrub, and hides the carried car; then it runs the
/// stages: the 400th bubble brings the shower, the last pop brings the cleaner, sparkles and the overlay back to
/// the track. Every wash starts with the bubble counters at zero, wherever the last one was left.
/// </summary>
public sealed class CarGarageHandler : Component
{
    static CarGarageHandler? _instance;

    public GameObject? Loading;
    /// <summary>True in the tyre scene: no dirt and no rocking.</summary>
    public bool isPuncherScene;
    /// <summary>Where the copy goes.</summary>
    public GameObject? carP;
    public ApplyForceToMouseDirection? forcP;
    public GameObject? _line;
    public GameObject? _partObj;
    public GameObject? _dirt;
    public GameObject? wheel;
    /// <summary>Tyre scene: the valve marker, whose first child is the pump nozzle's docking point.</summary>
    public GameObject? nozel;
    /// <summary>The dirt on the copy; each pop thins it.</summary>
    public Image? dirtImage;
    /// <summary>Set once the last bubble has popped: no more bubbles.</summary>
    public bool isCompleted;
    public GameObject? _generatedCar;
    public RectTransform? shower;
    public RectTransform? bucket;
    public RectTransform? soap;
    public GameObject? cleaner;
    public GameObject? sparkles;
    public GameObject? endParticals;
    /// <summary>Damps the copy's tilting, so rocking sways it and never tips it over.</summary>
    public float carAngularDrag;
    /// <summary>The mud picture for a car template number (the body's shape); none keeps the template's own dirt.</summary>
    public Func<int, Sprite>? mudFor;
    /// <summary>The dirt's alpha when the wash starts: all the 400 pops take away.</summary>
    public const float DirtAlpha = 0.58f;
    /// <summary>The template path of a driver in a garage's gear, for a car built from the stored keys when none is carried.</summary>
    public Func<int, int, string>? driverPath;

    /// <summary>The live handler; none once its scene is gone.</summary>
    public static CarGarageHandler? Instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>The car templates the copy places at its own spot, scales or weighs differently (by template number).</summary>
    public static readonly Vector3 Car39Place = new(-45f, 145f, 0f);
    static readonly int[] Scale15 = [15, 17, 18, 28, 36, 39, 50];
    static readonly int[] Light = [39, 13, 20];

    public static float ScaleOf(int car) => Scale15.Contains(car) ? 15f : car == 20 ? 13f : 18f;
    public static float MassOf(int car) => Light.Contains(car) ? 1f : 15f;

    protected override void OnWake()
    {
        Instance = this;
        isCompleted = false;
        if (!isPuncherScene) DragCarWash.ResetCounters();
        var carried = Car_Handler.instance;
        GameObject? standIn = null;
        if (carried == null)
        {
            Log.Info("no carried car: the service scene builds the stored one");
            standIn = StoredCar.Build(driverPath);
            if (standIn == null) return;
        }
        else StopDrivingCar();
        var source = carried?.controller?.Transform.Parent?.GameObject ?? standIn;
        if (source == null)
        {
            Log.Error("the carried car has no controller to copy");
            return;
        }
        try { Build(source); }
        catch (Exception e) { Log.Error(e.Message); }
        if (standIn != null) Objects.Destroy(standIn);
        else carried!.GameObject.SetActive(false);
    }

    /// <summary>With the service stop on, the driving car is brought to a dead stop first.</summary>
    static void StopDrivingCar()
    {
        try
        {
            if (Settings.GetInt("CarWash") != 1 || CarController.instance is not { } car) return;
            car.SlowDown = false;
            car.forward = false;
            car.backward = false;
            car.Down = true;
            try { car.FullStop(); }
            catch (Exception e) { Log.Error(e.Message); }
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    /// <summary>The copy: placed, scaled, its wheels and body free to rock, the strokes and track parts left behind.</summary>
    void Build(GameObject source)
    {
        var copy = Objects.Clone(source, Vector3.Zero, Quaternion.Identity);
        copy.SetActive(false);
        Objects.Destroy(copy.GetComponent<Car_Handler>());
        var body = copy.Transform.ChildCount > 0 ? copy.Transform.GetChild(0).GameObject : copy;
        if (body != copy) Upright(copy, body);
        var driver = DriverOf(body);
        if (driver?.GetComponent<Animator>() is { } motion) motion.Enabled = false;
        if (carP != null) copy.Transform.SetParent(carP.Transform, false);
        var number = TemplateNumber(source.Name);
        if (number == 39) copy.Transform.LocalPosition = Car39Place;
        else copy.Transform.Position = Vector3.Zero;
        copy.Transform.LocalScale = new Vector3(ScaleOf(number));
        if (driver?.GetComponent<AnimatorHandler>() is { } reactions) reactions.idle = true;

        var paint = copy.GetComponentInChildren<RawReferenceCar>(includeInactive: true);
        _line = paint?.LineP;
        _partObj = paint?.DecorationP;
        if (!isPuncherScene && paint != null && paint.Transform.ChildCount > 0)
        {
            _dirt = paint.Transform.GetChild(paint.Transform.ChildCount - 1).GameObject;
            _dirt.SetActive(true);
            dirtImage = _dirt.GetComponent<Image>();
            if (dirtImage != null)
            {
                if (mudFor != null && number > 0) dirtImage.Sprite = mudFor(number);
                dirtImage.Color = new Color(1f, 1f, 1f, DirtAlpha);
            }
        }
        if (_line != null) Objects.Destroy(_line);
        if (_partObj != null)
            foreach (var decoration in _partObj.Transform.Children.ToList())
            {
                foreach (var collider in decoration.GameObject.GetComponents<Collider>()) Objects.Destroy(collider);
                Objects.Destroy(decoration.GameObject.GetComponent<Body>());
            }

        foreach (var wheelBody in copy.Transform.Children.Where(c => c.GameObject.Tag == "Wheel").Select(c => c.GameObject.GetComponent<Body>()))
            if (wheelBody != null) wheelBody.Kind = BodyKind.Dynamic;
        var rb = body.GetComponent<Body>();
        if (!isPuncherScene && forcP != null) forcP.rbCar = rb;
        if (rb != null)
        {
            rb.Kind = BodyKind.Dynamic;
            rb.Mass = MassOf(number);
            rb.AngularDrag = carAngularDrag;
        }
        copy.Name = "Car";
        _generatedCar = copy;
        Objects.Destroy(body.GetComponent<CarController>());
        if (body.Transform.Find("VehicleSprite") is { } solid)
        {
            solid.GameObject.Layer = WashLayers.Car;
            if (!isPuncherScene && paint != null) ReachRoof(solid.GameObject.GetComponent<BoxCollider>(), paint);
        }
        if (paint != null)
        {
            if (paint.renderCam != null) paint.renderCam.Enabled = false;   // the paint stays in its picture
            Objects.Destroy(paint);
        }
        foreach (var part in new[] { "CoinTrigger", "Dust0", "Dust1" })
            if (body.Transform.Find(part) is { } trackPart) Objects.Destroy(trackPart.GameObject);
        copy.SetActive(true);
    }

    /// <summary>The body's solid box grown up to the roof, so the sponge scrubs the whole body, not only its lower half.</summary>
    static void ReachRoof(BoxCollider? box, RawReferenceCar paint)
    {
        if (box == null || paint.GetComponent<RectTransform>() is not { } picture) return;
        var bottom = box.Offset.Y - box.Size.Y / 2f;
        var top = picture.SizeDelta.Y / 2f * paint.Transform.LocalScale.Y * 0.8f;
        if (top <= bottom + box.Size.Y) return;
        box.Size = box.Size with { Y = top - bottom };
        box.Offset = box.Offset with { Y = (top + bottom) / 2f };
    }

    static GameObject? DriverOf(GameObject body) =>
        body.Transform.ChildCount > 0 && body.Transform.GetChild(0).ChildCount > 0 ? body.Transform.GetChild(0).GetChild(0).GameObject : null;

    /// <summary>The template number in a car root's name ("Car39(Clone)" is 39); 0 when it has none.</summary>
    public static int TemplateNumber(string name)
    {
        var digits = new string(name.SkipWhile(c => !char.IsDigit(c)).TakeWhile(char.IsDigit).ToArray());
        return int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    /// <summary>The 400th bubble: the sponge and bucket slide away and the shower comes.</summary>
    public void StartShower1()
    {
        StartRoutine(StartShower());
        StopSound(soap);
    }

    public IEnumerator StartShower()
    {
        try { IntitializeAdmob.instance?.HideBanner(); }
        catch (Exception e) { Log.Error(e.Message); }
        StopSound(soap);
        if (soap?.GetComponent<DragCarWash>() is { } sponge) sponge.isDraggable = false;
        soap?.AnchorMoveX(-1445f, 1.5f);
        bucket?.AnchorMoveX(-1445f, 1f);
        yield return Wait.Seconds(1.5f);
        if (shower == null) yield break;
        shower.GameObject.SetActive(true);
        if (shower.GetComponent<DragCarWash>() is { } tool)
        {
            tool.Enabled = true;
            shower.Transform.ScaleTo(new Vector3(1.1f), 0.5f).SetLoops(-1, LoopType.Yoyo).SetId(DragCarWash.ShowerPulse);
            tool.HandShowerAnimationCall();
        }
    }

    /// <summary>The last pop: the shower rises away and the cleaner comes.</summary>
    public void StartCleaner1()
    {
        StartRoutine(StartCleaner());
        StopSound(shower);
    }

    public IEnumerator StartCleaner()
    {
        StopSound(shower);
        if (shower?.GetComponent<DragCarWash>() is { } tool) tool.isDraggable = false;
        shower?.AnchorMoveY(460f, 0.5f);
        yield return Wait.Seconds(1.5f);
        if (shower?.Transform.ChildCount > 0) shower.Transform.GetChild(0).GameObject.SetActive(false);
        bucket?.AnchorMoveX(-1445f, 0.5f);
        if (_generatedCar != null)
            _generatedCar.Transform.MoveX(CentredX(_generatedCar), 0.5f).OnComplete(() =>
            {
                shower?.GameObject.SetActive(false);
                cleaner?.SetActive(true);
                var hum = cleaner?.GetComponent<AudioSource>();
                if (Settings.GetInt("GameSound") == 1 && hum != null && !hum.IsPlaying) hum.Play();
                StartRoutine(startCleaner());
            });
    }

    /// <summary>
    /// A car driven along a track has moved its body and wheels (siblings under the root) away from the root, and may
    /// stand tilted on a slope: the copy's parts are moved back round the root, the body level, their layout kept.
    /// </summary>
    static void Upright(GameObject copy, GameObject body)
    {
        var offset = body.Transform.LocalPosition;
        var undo = Quaternion.Inverse(body.Transform.LocalRotation);
        foreach (var part in copy.Transform.Children.ToList())
        {
            part.LocalPosition = Vector3.Transform(part.LocalPosition - offset, undo);
            part.LocalRotation = undo * part.LocalRotation;
        }
    }

    /// <summary>Where the copy's root goes so its body, which the rocking may have slid aside, stands at world x 0.</summary>
    static float CentredX(GameObject copy)
    {
        var root = copy.Transform.Position.X;
        return copy.Transform.ChildCount > 0 ? root - copy.Transform.GetChild(0).Position.X : 0f;
    }

    /// <summary>The cleaner, the sparkles, the celebration, then the overlay back to the track.</summary>
    public IEnumerator startCleaner()
    {
        try { IntitializeAdmob.instance?.ShowBanner(); }
        catch (Exception e) { Log.Error(e.Message); }
        yield return Wait.Seconds(2f);
        sparkles?.SetActive(true);
        yield return Wait.Seconds(3f);
        cleaner?.SetActive(false);
        endParticals?.SetActive(true);
        SoundManager.instance?.PlayEffect_Instance(27);
        yield return Wait.Seconds(3f);
        SoundManager.instance?.PlayEffect_Disable(27);
        Loading?.SetActive(true);
    }

    static void StopSound(Component? tool)
    {
        if (tool?.GetComponent<AudioSource>() is not { } source) return;
        source.Stop();
        source.Enabled = false;
    }
}
