using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A track's start: the carried car shows up here with the track's drive power, its body and wheels ready to
/// drive. A car coming back from a service mini-game is put back where it was parked instead.
/// </summary>
public sealed class StartPoint : Component
{
    public const float TrackPower = 2200f, TrackMaxSpeed = 100f;

    protected override void OnStart()
    {
        if (Car_Handler.instance is not { } holder || holder.controller is not { } car)
        {
            Log.Error("the start point has no carried car to place");
            return;
        }
        var root = holder.Car ?? holder.GameObject;
        root.SetActive(true);
        var back = InRing.isMiniGame && car.StopPosition != Vector2.Zero;
        var spot = back ? car.StopPosition : new Vector2(Transform.Position.X, Transform.Position.Y);
        CarPlacement.PutBodyAt(car, spot);
        car.Enabled = true;
        car.motorPower = TrackPower;
        car.maxSpeed = TrackMaxSpeed;
        // The router holds every part of the car still for a scene change; all of them drive again here.
        foreach (var part in CarPlacement.Parts(car, holder)) part.Kind = BodyKind.Dynamic;
    }

    /// <summary>Sets the car body level at once.</summary>
    public void Reset_Rotation()
    {
        if (Car_Handler.instance?.Car is not { } root || root.Transform.ChildCount == 0) return;
        root.Transform.GetChild(0).LocalRotateTo(Vector3.Zero, 0f);
        Log.Info(root.Name);
    }
}
