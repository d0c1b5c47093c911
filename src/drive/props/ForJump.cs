using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A jump pad: a grounded car that rolls onto it is thrown along the pad's up, its plate sinks and springs back,
/// the driver smiles, and the jump button rests until the car lands again. A car in the air passes over it.
/// </summary>
public sealed class ForJump : Component, ITriggerEnter
{
    const float Throw = 650f;

    /// <summary>The pad's moving plate.</summary>
    public GameObject? jump;
    /// <summary>How far the plate sinks, in world units.</summary>
    public float up;
    /// <summary>The plate's local height after the bounce.</summary>
    public float down;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "CoinTrigger" || !Grounded.IsGrounded) return;
        if (AnimatorHandler.Instance is { } driver)
        {
            driver.idle = true;
            driver.PlaySmile();
        }
        if (CarController.instance is { } car) car.IsJump = false;
        if (GameManager.instance?.Jump is { } button) button.Interactable = false;
        SoundManager.instance?.PlayEffect_Complete(15);
        if (jump != null)
        {
            var plate = jump.Transform;
            plate.LocalMoveY(-up, 0.3f).OnComplete(() => plate.LocalMoveY(down, 0.1f));
        }
        Log.Info(other.Name);
        var along = Transform.Up * Throw;
        other.Body?.AddForce(new Vector2(along.X, along.Y), ForceMode.Impulse);
    }
}
