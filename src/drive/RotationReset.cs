using System.Numerics;
using Vromble.Engine;

/// <summary>
/// On the car body: a car lying on its roof outside a loop ring is turned upright half a second later; one stuck
/// there for 4 s asks the controller for its recovery hop.
/// </summary>
public sealed class RotationReset : Component
{
    /// <summary>Seconds the car has been upside down without a break.</summary>
    public float timer;
    /// <summary>The body's angle when the component started.</summary>
    public float previousZRotation;
    /// <summary>A righting turn is scheduled or running.</summary>
    public bool restcall;

    protected override void OnStart()
    {
        previousZRotation = Euler.Wrap(Transform.EulerAngles.Z);
        restcall = false;
    }

    protected override void OnStep()
    {
        var up = Transform.Up;
        var upsideDown = Vector3.Dot(up, -Vector3.UnitY) > 0.5f;
        if (upsideDown)
        {
            timer += Time.FixedDelta;
            if (timer > 4f)
            {
                timer = 0f;
                Log.Info("rotated Again");
                CarController.instance?.CheckJump1();
            }
        }
        else timer = 0f;
        if (!upsideDown || restcall || InRing.inRING) return;
        timer = 0f;
        restcall = true;
        Log.Info("rotated");
        CallLater(nameof(ResetRot), 0.5f);
    }

    /// <summary>Turns the body back to level the short way round.</summary>
    public void ResetRot()
    {
        var a = Euler.Wrap(Transform.EulerAngles.Z) - previousZRotation;
        if (a > 180f) a -= 360f;
        else if (a < -180f) a += 360f;
        if (a == 0f) return;
        var to = a > 0f ? Vector3.Zero : new Vector3(0f, 0f, -360f);
        Transform.RotateTo(to, 0.5f).SetEase(Ease.Linear).OnComplete(() =>
        {
            restcall = false;
            SoundManager.instance?.PlayEffect_Instance(21);
        });
    }

    /// <summary>The same turn under its second name.</summary>
    public void ResetRot1() => ResetRot();
}
