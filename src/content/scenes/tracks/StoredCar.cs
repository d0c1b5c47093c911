using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// A track opened on its own (from the command line, in a test) has no carried car: the stored car is built here
/// with its driver by the paint scene's car builder and handed over for driving, as the paint scene would. It
/// builds when the scene's objects wake, so the car wakes and starts with them.
/// </summary>
public sealed class StoredCar : Component
{
    /// <summary>The stored car's and the drivers' pictures, when the track will have to build the car itself.</summary>
    public static IEnumerable<Action> Needs() =>
    [
        () => { if (Car_Handler.instance == null) CarPaintScene.CarNeeds(CarPaintScene.ChosenCar()); },
        .. Enumerable.Range(0, DriverArt.Count).Select(d => (Action)(() =>
        {
            if (Car_Handler.instance != null) return;
            foreach (var garage in Enum.GetValues<CarFamily>()) DriverArt.Seated(d, garage);
        })),
    ];

    protected override void OnWake()
    {
        if (Car_Handler.instance != null) return;
        try { Build(); }
        catch (Exception e) { Log.Error("the stored car could not be built for the track: " + e.Message); }
    }

    static void Build()
    {
        var stand = new GameObject("CarStand");
        stand.Transform.LocalScale = new Vector3(CarTemplates.WorldPerCarUnit / CarTemplates.CarScale);
        RectTransform.Of(stand).SizeDelta = new Vector2(6000, 3000);
        stand.AddComponent<Canvas>(c => c.Mode = CanvasMode.World);
        var container = SceneKit.Rect(stand.GetComponent<Canvas>()!, "CarContainer", SceneKit.Centre, Vector2.Zero, new Vector2(6000, 3000));
        var builder = stand.AddComponent<ShapesCanvas>(s =>
        {
            s.Characters = DriverTemplates.All(TemplateLoader.Registered);
            s.shapesContainer = container.Transform;
        });
        if (Car_Handler.myCar is not { } root || root.GetComponent<Car_Handler>() is not { } holder)
        {
            Log.Error("no stored car to drive: the track stays without one");
            Objects.Destroy(stand);
            return;
        }
        holder.controller = root.GetComponentInChildren<CarController>(includeInactive: true);
        holder.rawData = root.GetComponentInChildren<RawReferenceCar>(includeInactive: true);
        if (holder.rawData?.renderCam is { } paintCamera) paintCamera.ClearFlags = CameraClear.DepthOnly;
        holder.DisAbleParticleRigid();
        holder.flag = false;
        root.Transform.SetParent(null, true);
        holder.Car = root;
        Car_Handler.instance = holder;
        Objects.KeepAcrossLoads(root);
        Objects.Destroy(stand);
    }
}
