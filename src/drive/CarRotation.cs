using System.Collections;
using Vromble.Engine;

/// <summary>
/// A torque-based righting for the car body: once the car lies on its roof it waits 1.5 s and gives one twist,
/// stronger the faster the car goes.
/// </summary>
public sealed class CarRotation : Component
{
    public float torqueStrength = 500f;
    public float minTorqueStrength = 300f;
    public float upsideDownThreshold = 150f;
    public float uprightThreshold = 30f;
    public float speedThreshold = 5f;
    /// <summary>The upside-down state of the previous frame.</summary>
    public bool isUpsideDown;
    public Body? rb;

    protected override void OnStart() => rb = GetComponent<Body>();

    /// <summary>On its roof: |z| between the upside-down threshold (open) and a full turn less the upright margin.</summary>
    bool UpsideDown()
    {
        var a = MathF.Abs(Euler.Wrap(Transform.EulerAngles.Z));
        return a > upsideDownThreshold && a < 360f - uprightThreshold;
    }

    protected override void OnFrame()
    {
        if (!UpsideDown())
        {
            isUpsideDown = false;
            return;
        }
        if (isUpsideDown) return;
        Log.Info("Dorvin : RotateCarBackToUpright");
        isUpsideDown = true;
        StartRoutine(RotateCarBackToNormal());
    }

    /// <summary>Starts the twist at once, without the upside-down test.</summary>
    public void RotateCarBackToUpright() => StartRoutine(RotateCarBackToNormal());

    IEnumerator RotateCarBackToNormal()
    {
        yield return Wait.Seconds(1.5f);
        if (!UpsideDown()) yield break;
        Log.Info("Dorvin : inCondition");
        var car = CarController.instance;
        var s = MathF.Abs(car?.speed ?? 0f);
        var torque = s < 2f ? minTorqueStrength : torqueStrength * (s > speedThreshold ? 1.5f : 1f);
        if (car != null) car.speed = 20f;
        if (Euler.Wrap(Transform.EulerAngles.Z) > 180f)
        {
            Log.Info("Dorvin : clock");
            rb?.AddTorque(-torque);
        }
        else
        {
            Log.Info("Dorvin : Anti clock");
            rb?.AddTorque(torque);
        }
    }
}
