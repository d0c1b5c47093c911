using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// The hand tool: with the hand in hand (or the right mouse button held on a desktop) a one-finger drag over the
/// draw area moves the camera the opposite way, so the picture follows the finger, and a released drag glides on.
/// The camera stays within what the zoom leaves room for: at the starting zoom it cannot move at all. A release
/// ends the drag wherever the finger lifts.
/// </summary>
public sealed class CameraDrag : Component
{
    /// <summary>A drag is under way.</summary>
    public static bool touchBegan;
    /// <summary>The hand drag is on.</summary>
    public static bool isRunning;
    /// <summary>Between a drag move and the release.</summary>
    public static bool isCameraDraging;

    public const float releaseFactor = 5f;

    public Camera? targetCamera;
    public Touch touch;
    public Vector3 currentTouchPosition, previousTouchPosition;
    /// <summary>The drag anchor minus the camera's position at the anchor.</summary>
    public Vector3 offset;
    /// <summary>The drag anchor.</summary>
    public Vector3 firstTouchPosition;
    public Vector3 targetCameraPosition;
    /// <summary>Allowed camera positions (min, max), recomputed every frame.</summary>
    public Vector2 yClamp, xClamp;
    /// <summary>The easing rate of the camera now.</summary>
    public float speed = 10f;
    /// <summary>The full easing rate.</summary>
    public float maxSpeed;
    public float xDistance, yDistance;
    public float xMirrorPosition, yMirrorPosition;
    public float initialOrthographicSize;
    /// <summary>The starting size minus the zoom's wanted size.</summary>
    public float difference;
    public bool rightClickBegan;
    public GameManager? gameManager;

    static bool Mobile => Platform.Kind != PlatformKind.Desktop;

    bool HandInHand => (gameManager ?? GameManager.PaintMInstance)?.currentTool is { feature: Tool.ToolFeature.Hand };

    protected override void OnStart()
    {
        touchBegan = isRunning = isCameraDraging = rightClickBegan = false;
        gameManager ??= Objects.FindFirst<GameManager>();
        maxSpeed = speed;
        initialOrthographicSize = targetCamera?.OrthographicSize ?? 0f;
    }

    protected override void OnFrame()
    {
        ReleaseAnywhere();
        if (!GameManager.pointerInDrawArea) return;
        if (!Mobile && Input.GetMouseButtonDown(1))
        {
            rightClickBegan = isRunning = true;
            TouchBegan(new Vector3(Input.MousePosition, 0));
        }
        if (!isRunning) return;
        if (Mobile)
        {
            OnSceeenTouch();
            return;
        }
        if (Input.GetMouseButtonDown(0)) TouchBegan(new Vector3(Input.MousePosition, 0));
        if (touchBegan || rightClickBegan) TouchMoved(new Vector3(Input.MousePosition, 0));
    }

    /// <summary>A lifted finger or button ends the drag first, over the draw area or not.</summary>
    void ReleaseAnywhere()
    {
        if (Mobile)
        {
            if (Input.TouchCount == 1 && Input.GetTouch(0).Phase is TouchPhase.Ended or TouchPhase.Canceled
                && !CameraZoom.zoomStartedBefore && touchBegan) TouchRelease();
            return;
        }
        if (!Input.GetMouseButtonUp(0) && !Input.GetMouseButtonUp(1)) return;
        if (rightClickBegan)
        {
            TouchRelease();
            if (!HandInHand) isRunning = false;
        }
        else if (touchBegan) TouchRelease();
    }

    void OnSceeenTouch()
    {
        if (Input.TouchCount != 1 || CameraZoom.isCameraZooming) return;
        touch = Input.GetTouch(0);
        var at = new Vector3(touch.Position, 0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                TouchBegan(at);
                break;
            case TouchPhase.Moved when CameraZoom.zoomStartedBefore:
                CameraZoom.zoomStartedBefore = false;
                TouchBegan(at);
                break;
            case TouchPhase.Moved:
                TouchMoved(at);
                break;
        }
    }

    void TouchBegan(Vector3 screenTouchPosition)
    {
        if (targetCamera == null) return;
        speed = maxSpeed;
        touchBegan = true;
        targetCameraPosition = targetCamera.Transform.Position;
        currentTouchPosition = previousTouchPosition = firstTouchPosition = DragPosition(screenTouchPosition);
        offset = currentTouchPosition - targetCameraPosition;
    }

    void TouchMoved(Vector3 screenTouchPosition)
    {
        isCameraDraging = true;
        previousTouchPosition = currentTouchPosition;
        currentTouchPosition = DragPosition(screenTouchPosition);
    }

    void TouchRelease()
    {
        rightClickBegan = isCameraDraging = touchBegan = false;
        var fling = (currentTouchPosition - previousTouchPosition) * releaseFactor;
        currentTouchPosition += new Vector3(fling.X, fling.Y, 0f);
        speed = maxSpeed * 0.5f;
    }

    /// <summary>
    /// Where a screen point lies in the target camera's units. When the target is the main camera itself the point
    /// is measured from the camera, so the camera's own movement never moves the finger's point.
    /// </summary>
    Vector3 DragPosition(Vector3 screen)
    {
        if (Camera.Main is not { } main || targetCamera == null) return Vector3.Zero;
        var w = main.ScreenToWorld(screen);
        if (main == targetCamera) w -= main.Transform.Position;
        return w * (targetCamera.OrthographicSize / main.OrthographicSize);
    }

    protected override void OnLateFrame()
    {
        if (targetCamera == null) return;
        difference = initialOrthographicSize - CameraZoom.currentOrthographicSize;
        var d = MathF.Abs(difference);
        var a = targetCamera.Aspect;
        xClamp = new Vector2(-d * a, d * a);
        yClamp = new Vector2(-d, d);
        LerpToTouchPosition();
    }

    void LerpToTouchPosition()
    {
        var p = targetCamera!.Transform.Position;
        xDistance = currentTouchPosition.X - firstTouchPosition.X;
        yDistance = currentTouchPosition.Y - firstTouchPosition.Y;
        xMirrorPosition = firstTouchPosition.X - xDistance - offset.X;
        yMirrorPosition = firstTouchPosition.Y - yDistance - offset.Y;
        var t = Math.Clamp(speed * Time.SmoothDelta, 0f, 1f);
        var x = Math.Clamp(p.X + (xMirrorPosition - p.X) * t, xClamp.X, xClamp.Y);
        var y = Math.Clamp(p.Y + (yMirrorPosition - p.Y) * t, yClamp.X, yClamp.Y);
        if (x == xClamp.X || x == xClamp.Y)
        {
            firstTouchPosition.X = currentTouchPosition.X;
            offset.X = currentTouchPosition.X - x;
        }
        if (y == yClamp.X || y == yClamp.Y)
        {
            firstTouchPosition.Y = currentTouchPosition.Y;
            offset.Y = currentTouchPosition.Y - y;
        }
        targetCameraPosition = new Vector3(x, y, p.Z);
        targetCamera.Transform.Position = targetCameraPosition;
    }

    public Vector3 GetTargetPosition() => targetCameraPosition;
}
