using Vromble.Engine;

/// <summary>
/// On each wheel of the car: turns the wheel's contacts into the shared ground flags. The car counts as grounded
/// while any wheel touches "Ground", so the seams between ground pieces are no landings; a real landing after a
/// jump re-arms the jump, frees the jump button and plays the driver's landing reaction. The bumpy stretch named
/// "UnEvenRoad" runs its rattle loop while a wheel is on it.
/// </summary>
public sealed class Grounded : Component, ICollisionEnter, ICollisionExit
{
    const int LandingSound = 23, UnevenLoop = 57;

    /// <summary>A wheel touches the ground.</summary>
    public static bool IsGrounded = true;
    /// <summary>A wheel is on the bumpy stretch.</summary>
    public static bool Uneven;

    /// <summary>A copy of <see cref="IsGrounded"/>, refreshed every frame.</summary>
    public bool check;

    readonly HashSet<Collider> _ground = new(), _bumps = new();

    protected override void OnStart() => IsGrounded = true;

    protected override void OnFrame() => check = IsGrounded;

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Collider;
        if (other.Tag == "Ground")
        {
            _ground.Add(other);
            if (!IsGrounded) Land();
        }
        if (other.Name == "UnEvenRoad")
        {
            _bumps.Add(other);
            Log.Info("UNecve");
            SoundManager.instance?.PlayEffect_Loop(UnevenLoop);
            Uneven = true;
        }
    }

    public void OnCollisionExit(Collision collision)
    {
        _ground.Remove(collision.Collider);
        _bumps.Remove(collision.Collider);
        var wheels = Objects.FindAll<Grounded>();
        IsGrounded = wheels.Any(w => w._ground.Count > 0);
        var wasUneven = Uneven;
        Uneven = wheels.Any(w => w._bumps.Count > 0);
        if (wasUneven && !Uneven) SoundManager.instance?.StopEffect(UnevenLoop);
    }

    static void Land()
    {
        SoundManager.instance?.PlayEffect_Complete(LandingSound);
        IsGrounded = true;
        SoundManager.instance?.StopEffect(UnevenLoop);
        if (GameManager.instance is not { } manager || CarController.instance is not { IsJump: false } car) return;
        car.IsJump = true;
        if (manager.Jump != null) manager.Jump.Interactable = true;
        AnimatorHandler.Instance?.PlayLanded();
    }
}
