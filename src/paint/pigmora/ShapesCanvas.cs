using System.Collections;
using System.Globalization;
using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// The car builder of the paint scene. On the first visit it makes the chosen car from its garage's template,
/// puts it in the car container at the car's own scale and seats the chosen driver; when the child comes back from
/// a track it takes the carried car back into the container and switches it to paint mode (<see cref="SetP"/>).
/// A stored choice that names no template builds the first everyday car, with one error line.
/// </summary>
public sealed class ShapesCanvas : Component
{
    static ShapesCanvas? _instance;

    /// <summary>The template folders of the six garages, ten cars each: cars 1-10 are in the first.</summary>
    public static readonly string[] Folders = ["Car/EveryDay/", "Car/Diggers_Cars/", "Car/Off_Road/", "Car/Space/", "Car/Super_Hero/", "Car/Race/"];
    public const int CarsPerGarage = 10;
    /// <summary>The car built when the stored choice names none.</summary>
    public const string DefaultCar = "Car/EveryDay/1";

    /// <summary>Drivers by the stored "SelectedCharacter", each with a template per garage.</summary>
    public List<Characters> Characters = new();
    public Transform? shapesContainer;
    /// <summary>A label for the shape number; nothing here sets it.</summary>
    public static Label? shapeOrder;
    public float CarScale;
    /// <summary>The car last taken back.</summary>
    public GameObject? shapes;

    /// <summary>The live builder.</summary>
    public static ShapesCanvas? instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>The folder of a car slot number (1-60; 10 or less is the first garage), or null above 60.</summary>
    public static string? FolderOf(int slot) => slot > Folders.Length * CarsPerGarage ? null : Folders[Math.Max(0, (slot - 1) / CarsPerGarage)];

    /// <summary>The template path of car number 1-60.</summary>
    public static string PathOf(int car) => FolderOf(car) + car.ToString(CultureInfo.InvariantCulture);

    protected override void OnWake()
    {
        if (instance is { } live)
        {
            if (live.GetComponent<Canvas>() is { } canvas && canvas.WorldCamera.OrNull() == null) canvas.WorldCamera = Camera.Main;
            Objects.Destroy(GameObject);
            return;
        }
        instance = this;
        InstantiateShapes();
    }

    /// <summary>Builds the chosen car with its driver, unless a carried car exists.</summary>
    public void InstantiateShapes()
    {
        if (Car_Handler.instance != null) return;
        if (shapesContainer == null)
        {
            Log.Info("Shapes Container is undefined");
            return;
        }
        var resource = Settings.GetString("Car_Resource");
        var selected = Settings.GetString("Selected_Car");
        Log.Info(resource);
        Log.Info(selected);
        var path = TemplatePath(resource, selected, out var slot);
        var template = TemplateLoader.Load(path);
        if (template == null) return;
        var root = slot is >= 11 and <= 20
            ? Objects.Clone(template)
            : Objects.Clone(template, Vector3.Zero, Quaternion.Identity);
        Car_Handler.myCar = root;
        if (root.GetComponent<Car_Handler>() is { } holder)
        {
            CarScale = holder.CarScale;
            holder.PreviousP = this;
        }
        root.Transform.SetParent(shapesContainer, true);
        var rt = RectTransform.Of(root);
        rt.AnchoredPosition3D = Vector3.Zero;
        root.Transform.LocalScale = new Vector3(CarScale);
        SeatDriver(root);
        root.SetActive(true);
    }

    /// <summary>
    /// The registered template the stored keys name. A key that names none (a slot above 60, text that is not a
    /// number, a car that is not in its garage) gives the slot's own car when the slot is a car, else the first
    /// everyday car, with one error line; with no choice stored yet (the scene opened on its own) the first
    /// everyday car comes without one.
    /// </summary>
    static string TemplatePath(string resource, string selected, out int slot)
    {
        var templates = TemplateLoader.Registered;
        var parsed = int.TryParse(resource, NumberStyles.Integer, CultureInfo.InvariantCulture, out slot);
        if (parsed && FolderOf(slot) is { } folder && templates.Exists(folder + selected)) return folder + selected;
        var fallback = parsed && slot is >= 1 and <= 60 && templates.Exists(PathOf(slot)) ? PathOf(slot) : DefaultCar;
        if (resource.Length == 0) Log.Info($"no car is chosen yet; building {fallback}");
        else Log.Error($"no car template for Car_Resource '{resource}' and Selected_Car '{selected}'; building {fallback}");
        slot = int.Parse(fallback[(fallback.LastIndexOf('/') + 1)..], CultureInfo.InvariantCulture);
        return fallback;
    }

    /// <summary>Puts the chosen driver, dressed for the chosen garage, into the seat (child 0 of the body).</summary>
    void SeatDriver(GameObject root)
    {
        if (root.Transform.ChildCount == 0 || root.Transform.GetChild(0).ChildCount == 0) return;
        var seat = root.Transform.GetChild(0).GetChild(0);
        if (seat.GameObject.Name != "Driver") return;
        if (Characters.Count == 0)
        {
            Log.Error("the paint scene has no driver templates; the seat stays empty");
            return;
        }
        var who = Clamped("SelectedCharacter", Characters.Count);
        var outfits = Characters[who].Character;
        if (outfits.Count == 0)
        {
            Log.Error($"driver {who} has no templates; the seat stays empty");
            return;
        }
        var garage = Clamped("SelectedGarage", outfits.Count);
        var driver = Objects.Clone(outfits[garage], seat);
        driver.AddComponent<AnimatorHandler>();
    }

    /// <summary>A stored index kept inside 0..count-1; one outside is logged.</summary>
    static int Clamped(string key, int count)
    {
        var stored = Settings.GetInt(key);
        if (stored >= 0 && stored < count) return stored;
        var kept = Math.Clamp(stored, 0, count - 1);
        Log.Error($"stored {key} {stored} is out of range; using {kept}");
        return kept;
    }

    /// <summary>Takes the carried car back into the container; 0.3 s later it is in paint mode and shows.</summary>
    public void SetP(GameObject shape)
    {
        if (Car_Handler.instance is not { } car) return;
        var bodies = car.rigidComponent;
        foreach (var body in bodies) if (body.IsAlive()) body.Kind = BodyKind.Dynamic;
        if (bodies.Length > 3 && bodies[0].IsAlive() && bodies[0].Transform.Parent is { } parent
            && parent.GameObject.GetComponent<SpriteRenderer>() is { } own)
        {
            own.SortingLayer = SortingLayerList.Default;
            if (parent.ChildCount > 0 && parent.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } first)
                first.SortingLayer = SortingLayerList.Default;
        }
        for (var i = 0; i < bodies.Length - 1; i++)
            if (bodies[i].IsAlive() && bodies[i].GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingLayer = SortingLayerList.Default;
        if (shapesContainer != null) shape.Transform.SetParent(shapesContainer, true);
        var rt = RectTransform.Of(shape);
        rt.AnchoredPosition3D = Vector3.Zero;
        rt.AnchoredPosition = new Vector2(0f, -75f);
        if (shape.Transform.ChildCount > 0)
        {
            var body = shape.Transform.GetChild(0);
            body.LocalPosition = Vector3.Zero;
            body.LocalRotation = Quaternion.Identity;
        }
        if (car.rawData?.renderCam is { } cam) cam.ClearFlags = CameraClear.Skybox;
        shapes = shape;
        if (shape.Transform.ChildCount > 0 && shape.Transform.GetChild(0).GameObject.GetComponent<CarController>() is { } controller)
        {
            controller.forward = false;
            controller.backward = false;
        }
        if (AnimatorHandler.Instance is { } driver) driver.idle = true;
        StartRoutine(renewRigid(car));
    }

    /// <summary>The bodies come back to life in two steps, then paint mode, then the car shows.</summary>
    IEnumerator renewRigid(Car_Handler car)
    {
        yield return Wait.Seconds(0.1f);
        var bodies = car.rigidComponent;
        for (var i = 0; i < bodies.Length - 1; i++) if (bodies[i].IsAlive()) bodies[i].Kind = BodyKind.Dynamic;
        yield return Wait.Seconds(0.2f);
        if (bodies.Length > 2 && bodies[2].IsAlive()) bodies[2].Kind = BodyKind.Dynamic;
        if (!car.IsAlive()) yield break;
        car.addParticleRigid();
        car.Car?.SetActive(true);
    }
}
