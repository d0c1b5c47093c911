using Vromble.Engine;

/// <summary>
/// A gate at a loop ring's entry or exit, passed by the drive wheel: it marks whether the car is inside the ring,
/// which holds off the jump and the upright recovery. The pedal the child pressed last since the car rested tells
/// which way it passes; with both pressed, forward wins.
/// </summary>
public sealed class InRing : Component, ITriggerEnter
{
    /// <summary>The car is inside a ring.</summary>
    public static bool inRING;
    /// <summary>The car left the track for a service mini-game and is coming back.</summary>
    public static bool isMiniGame;

    /// <summary>This gate is at the ring's entry (else its exit).</summary>
    public bool StartRing;

    protected override void OnStart() => inRING = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Name != "Drive_Wheel" || CarController.instance is not { } car) return;
        if (car.backward) Set(!StartRing);
        if (car.forward) Set(StartRing);
    }

    void Set(bool value)
    {
        inRING = value;
        Log.Info(Name + " inRING : " + value);
    }
}
