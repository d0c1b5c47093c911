using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// The track camera: it holds the car at a point of the screen (the viewport anchor <see cref="position"/>, by
/// default 30 % from the left and half-way up), gliding there with a smooth-damp of smoothing time <see cref="newX"/>,
/// and it widens the view a little while the car drives fast. Other parts steer it through its fields.
/// </summary>
public sealed class SmoothFollow2D : Component
{
    const float ZoomStep = 0.01f;

    static SmoothFollow2D? _instance;

    /// <summary>The camera of the current scene.</summary>
    public static SmoothFollow2D? Instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>Follow an object found by <see cref="targetTag"/> instead of the carried car.</summary>
    public bool isMenu;
    public Vector3 velocity;
    public Transform? target;
    public string targetTag = "Player";
    /// <summary>The viewport point (0..1 across and up) where the target is held.</summary>
    public Vector2 position = new(0.3f, 0.5f);
    public CarController? carController;
    /// <summary>The camera whose view is zoomed.</summary>
    public Camera? Camera;
    /// <summary>The bounds of the speed zoom (orthographic size).</summary>
    public float MaxOrthoSize = 7f, MinOrthoSize = 5.4f;
    /// <summary>The service stop's anchor nudge.</summary>
    public bool cameraRecenterAgain;
    public float myX;
    /// <summary>The smoothing time of the follow, in seconds.</summary>
    public float newX;

    protected override void OnStart() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        Instance = this;
        myX = position.X;
        if (CarController.instance is { cameraRecenter: true } recentred)
        {
            recentred.cameraRecenter = false;
            position = position with { X = 0.32f };
        }
        if (Car_Handler.instance is { } holder) carController = holder.controller;
        yield return Wait.EndOfFrame();
        try
        {
            if (isMenu) target = (Objects.FindWithTag(targetTag) ?? throw new InvalidOperationException($"no object tagged {targetTag}")).Transform;
            else if (Car_Handler.instance is { } car) target = car.Transform.GetChild(0);
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    protected override void OnFrame()
    {
        if (target == null || target.GameObject.IsDestroyed || GetComponent<Camera>() is not { } own) return;
        var at = target.Position;
        var depth = own.WorldToViewport(at).Z;
        var anchor = own.ViewportToWorld(new Vector3(position.X, position.Y, depth));
        var here = Transform.Position;
        var destination = here + (at - anchor);
        Transform.Position = newX <= 0f ? destination : Mathx.SmoothDamp(here, destination, ref velocity, newX, Time.Delta);
        Zoom();
    }

    /// <summary>Fast forward travel widens the view step by step up to the bound; slower travel brings it back.</summary>
    void Zoom()
    {
        if (carController == null || Camera == null) return;
        if (carController.speed > 10f)
        {
            if (Camera.OrthographicSize <= MaxOrthoSize) Camera.OrthographicSize += ZoomStep;
        }
        else if (Camera.OrthographicSize >= MinOrthoSize) Camera.OrthographicSize -= ZoomStep;
    }
}
