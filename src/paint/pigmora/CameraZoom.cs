using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// Zooms a paint-screen camera: two fingers pinching, the mouse wheel and two hold-to-zoom buttons change the wanted
/// orthographic size, kept within <see cref="cameraScope"/>, and the camera eases toward it. Pinches and the wheel
/// count only over the draw area; a held button zooms anywhere. Spreading the fingers zooms in.
/// </summary>
public sealed class CameraZoom : Component
{
    /// <summary>Set by a pinch: the hand drag re-anchors on its next one-finger move.</summary>
    public static bool zoomStartedBefore;
    /// <summary>Two or more fingers are down; the hand drag ignores touches meanwhile.</summary>
    public static bool isCameraZooming;
    public static bool isRunning;
    /// <summary>The wanted orthographic size.</summary>
    public static float currentOrthographicSize;
    public static bool zoomInPress, zoomOutPress;
    /// <summary>The camera's size when the zoom started: the reset value.</summary>
    public static float initialOrthographicSize;
    /// <summary>Size change per screen pixel of pinch, and the multiplier of the zoom speeds.</summary>
    public static float factor = 0.01f;

    public Camera? targetCamera;
    /// <summary>The allowed sizes, smallest (closest in) first.</summary>
    public Vector2 cameraScope = new(2f, 5f);
    /// <summary>Easing rate toward the wanted size.</summary>
    public float speed = 5f;
    public Vector2 firstTouchPosition, secondTouchPosition;
    public bool twoTouchesOrMoreDetected;
    public bool enableWheelZoom = true;
    public float currentDistance, initialDistance;
    /// <summary>This frame's change of the pinch distance.</summary>
    public float offset;
    public GameManager? gameManager;

    const float WheelSpeed = 1200f, ButtonSpeed = 500f;

    protected override void OnStart()
    {
        isRunning = true;
        gameManager = Objects.FindFirst<GameManager>();
        zoomInPress = zoomOutPress = zoomStartedBefore = isCameraZooming = false;
        currentOrthographicSize = initialOrthographicSize = targetCamera?.OrthographicSize ?? 0f;
    }

    protected override void OnFrame()
    {
        if (!isRunning || !GameManager.pointerInDrawArea) return;
        OnScreenTouches();
        if (!enableWheelZoom) return;
        var wheel = Input.GetAxis("Mouse ScrollWheel");
        if (wheel > 0) ZoomIn(WheelSpeed);
        else if (wheel < 0) ZoomOut(WheelSpeed);
    }

    protected override void OnLateFrame()
    {
        LerpToSize();
        if (zoomInPress) ZoomIn(ButtonSpeed);
        else if (zoomOutPress) ZoomOut(ButtonSpeed);
    }

    void OnScreenTouches()
    {
        // A finger lifting this frame no longer pinches: its last report must not jump the zoom.
        if (Input.TouchCount < 2 || Lifting(Input.GetTouch(0)) || Lifting(Input.GetTouch(1)))
        {
            twoTouchesOrMoreDetected = false;
            isCameraZooming = false;
            return;
        }
        zoomStartedBefore = isCameraZooming = true;
        firstTouchPosition = Input.GetTouch(0).Position;
        secondTouchPosition = Input.GetTouch(1).Position;
        currentDistance = Vector2.Distance(firstTouchPosition, secondTouchPosition);
        if (!twoTouchesOrMoreDetected)
        {
            initialDistance = currentDistance;
            twoTouchesOrMoreDetected = true;
        }
        offset = initialDistance - currentDistance;
        if (offset == 0) return;
        initialDistance = currentDistance;
        currentOrthographicSize += offset * factor;
    }

    static bool Lifting(Touch t) => t.Phase is TouchPhase.Ended or TouchPhase.Canceled;

    void LerpToSize()
    {
        currentOrthographicSize = Math.Clamp(currentOrthographicSize, cameraScope.X, cameraScope.Y);
        if (targetCamera == null) return;
        var size = targetCamera.OrthographicSize;
        targetCamera.OrthographicSize = size + (currentOrthographicSize - size) * Math.Clamp(speed * Time.SmoothDelta, 0f, 1f);
    }

    public static void ZoomIn(float value) => currentOrthographicSize -= factor * value * Time.Delta;

    public static void ZoomOut(float value) => currentOrthographicSize += factor * value * Time.Delta;

    public static void ResetZoom() => currentOrthographicSize = initialOrthographicSize;

    public void OnZoomInPress() => Press(ref zoomInPress, true);

    public void OnZoomInPressRelease() => Press(ref zoomInPress, false);

    public void OnZoomOutPress() => Press(ref zoomOutPress, true);

    public void OnZoomOutPressRelease() => Press(ref zoomOutPress, false);

    /// <summary>A zoom button held pauses the hand drag; letting go resumes it, when the hand is the tool.</summary>
    void Press(ref bool flag, bool down)
    {
        flag = down;
        if (GameManager.PaintMInstance?.currentTool is { feature: Tool.ToolFeature.Hand }) CameraDrag.isRunning = !down;
    }
}
