using System.Collections;
using Vromble.Engine;

/// <summary>
/// The gas and brake pedals of a track: pressing and releasing them writes the carried car's pedal state, and
/// while a pedal is held the scene-change buttons rest so a child cannot leave mid-press. On the desktop the right
/// and left arrow keys press the pedals too, and space presses the jump button.
/// </summary>
public sealed class CarInput : Component
{
    const int UnevenLoop = 57, DriveLoop = 12;

    static CarInput? _instance;

    /// <summary>The pedals of the current scene.</summary>
    public static CarInput? instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>The carried car's controller; set 0.3 s after the pedals start.</summary>
    public CarController? carController;
    /// <summary>The buttons switched off while a pedal is held.</summary>
    public Button[] sceneTransition = [];

    protected override void OnStart() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        instance = this;
        try { Car_Handler.instance?.controller?.AdJump(); }
        catch (Exception e) { Log.Error(e.Message); }
        yield return Wait.Seconds(0.3f);
        if (Car_Handler.instance is { } holder) carController = holder.controller;
    }

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Right)) Gas();
        if (Input.GetKeyDown(Key.Left)) Brake();
        if (Input.GetKeyUp(Key.Right) || Input.GetKeyUp(Key.Left))
        {
            if (Input.GetKey(Key.Right)) Gas();
            else if (Input.GetKey(Key.Left)) Brake();
            else ReleaseGasBrake();
        }
        if (Input.GetKeyDown(Key.Space) && GameManager.instance?.Jump is { IsUsable: true } jump) jump.Click();
    }

    public void Gas()
    {
        if (carController == null || carController.SlowDown) return;
        carController.HoriTemp = 1f;
        carController.forward = true;
        if (Grounded.Uneven) SoundManager.instance?.PlayEffect_Loop(UnevenLoop);
        Transitions(false);
    }

    public void Brake()
    {
        if (carController == null || carController.SlowDown) return;
        if (AnimatorHandler.Instance is { idle: true } driver && Grounded.IsGrounded) driver.CarBack();
        Transitions(false);
        SoundManager.instance?.PlayEffect_Loop(DriveLoop);
        carController.HoriTemp = -1f;
        carController.backward = true;
    }

    public void ReleaseGasBrake()
    {
        if (carController == null) return;
        if (!carController.backward) AnimatorHandler.Instance?.SetIdle();
        Transitions(true);
        carController.HoriTemp = 0f;
        carController.Down = true;
    }

    void Transitions(bool on)
    {
        foreach (var button in sceneTransition) if (button.IsAlive()) button.Enabled = on;
    }
}
