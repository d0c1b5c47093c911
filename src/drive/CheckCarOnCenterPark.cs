using Vromble.Engine;

/// <summary>
/// A zone edge at the service stop: the drive wheel leaving it glides the follow camera's horizontal anchor
/// to the right (reversing, so more of the road behind shows) or back to the left (driving on). Off with stored
/// "CarWash" 0.
/// </summary>
public sealed class CheckCarOnCenterPark : Component, ITriggerExit
{
    const float Step = 0.0005f, Right = 0.47f, Left = 0.32f;

    public static bool Throttle1;

    /// <summary>An on-screen pedal that <see cref="NewCheckForCarSpeedDisable"/> shows or hides.</summary>
    public GameObject? Throttle;
    /// <summary>Swaps which exit direction glides the anchor out and which glides it back.</summary>
    public bool CameraSet;
    /// <summary>A glide to the right anchor, and back to the left one, is running.</summary>
    public bool AllowUpdate, AllowUpdate1;

    protected override void OnStart()
    {
        if (Settings.GetInt("CarWash") == 0)
        {
            GameObject.SetActive(false);
            return;
        }
        if (CameraSet) AllowUpdate = AllowUpdate1 = false;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Name != "Drive_Wheel" || CarController.instance is not { } c || SmoothFollow2D.Instance is not { } k) return;
        if (CameraSet && !c.SlowDown)
        {
            if (c.backward && !k.cameraRecenterAgain) GlideRight(k);
            if (c.forward && k.cameraRecenterAgain) GlideBack(k);
        }
        else
        {
            if (c.backward && k.cameraRecenterAgain) GlideBack(k);
            if (c.forward && !k.cameraRecenterAgain) GlideRight(k);
        }
    }

    void GlideRight(SmoothFollow2D k)
    {
        AllowUpdate = true;
        k.myX = Right;
        k.cameraRecenterAgain = true;
    }

    void GlideBack(SmoothFollow2D k)
    {
        k.cameraRecenterAgain = false;
        AllowUpdate1 = true;
        k.myX = Left;
    }

    protected override void OnFrame()
    {
        if (CarController.instance == null || SmoothFollow2D.Instance is not { } k) return;
        if (AllowUpdate && k.position.X < k.myX && k.cameraRecenterAgain) k.position = k.position with { X = k.position.X + Step };
        else AllowUpdate = false;
        if (AllowUpdate1 && k.position.X > k.myX && !k.cameraRecenterAgain) k.position = k.position with { X = k.position.X - Step };
        else AllowUpdate1 = false;
    }

    /// <summary>Shows or hides the pedal to match the way the car is going; a taken-over car loses it.</summary>
    public void NewCheckForCarSpeedDisable()
    {
        if (CarController.instance is not { } c) return;
        if (c.SlowDown)
        {
            Throttle?.SetActive(false);
            CarInput.instance?.ReleaseGasBrake();
        }
        if (CameraSet)
        {
            if (c.backward) Throttle?.SetActive(true);
            if (c.forward) Hide();
        }
        else
        {
            if (c.backward) Hide();
            if (c.forward) Throttle?.SetActive(true);
        }
    }

    void Hide()
    {
        Throttle?.SetActive(false);
        CarInput.instance?.ReleaseGasBrake();
    }
}
