using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A wash tool the child drags on the wash canvas: the sponge ("soap"), which lays a soap bubble on the car body
/// every physics step it is held there, 400 in one wash, or the shower ("Shower"), whose first child is the water.
/// Its hint hand pulses until the first press. The counters are shared by both tools and by the bubbles.
/// </summary>
public sealed class DragCarWash : Component, IPointerDown, IPointerUp, IDrag, IEndDrag, ITriggerStay, ITriggerExit
{
    public const string Sponge = "soap", Shower = "Shower";
    /// <summary>The tween id of the shower's pulse, paused by its first press.</summary>
    public const int ShowerPulse = 1;

    public GameObject? handAnination;
    public GameObject? handShowerAnination;
    public RectTransform? rectTransform;
    public Canvas? canvas;
    public Vector2 startP;
    /// <summary>The shower's anchored position stays in this box.</summary>
    public float minX, minY = -100f, maxX, maxY = 100f;
    /// <summary>The bubble template (sponge only).</summary>
    public GameObject? soap;
    public bool mousedown;
    public bool isDraggable = true;

    /// <summary>The sponge is touching the car body.</summary>
    public static bool collidin;
    /// <summary>A tool is being pressed.</summary>
    public static bool isdragging;
    /// <summary>Bubbles alive.</summary>
    public static int InstantiatedCount;
    /// <summary>Bubbles to make in one wash.</summary>
    public static int TotalCount = 400;
    /// <summary>Bubbles made in the current wash.</summary>
    public static int totalNumberOfBubbles;

    /// <summary>A new wash: nothing made, nothing alive.</summary>
    public static void ResetCounters()
    {
        InstantiatedCount = 0;
        totalNumberOfBubbles = 0;
    }

    bool IsShower => Name == Shower;

    protected override void OnStart()
    {
        if (Name == Sponge) InstantiatedCount = 0;
        collidin = false;
        isdragging = false;
        rectTransform = GetComponent<RectTransform>();
        startP = rectTransform?.AnchoredPosition ?? Vector2.Zero;
        canvas = GetComponentInParent<Canvas>();
        CallLater(nameof(HandAnimationCall), 2f);
    }

    /// <summary>A tool held still keeps touching what it is on: its body never dozes off while pressed.</summary>
    protected override void OnStep()
    {
        if (isdragging && GetComponent<Body>() is { } body) body.WakeUp();
    }

    public void HandAnimationCall()
    {
        if (mousedown || handAnination == null) return;
        Pulse(handAnination);
    }

    /// <summary>The hint of the shower stage.</summary>
    public void HandShowerAnimationCall()
    {
        if (handShowerAnination != null) Pulse(handShowerAnination);
    }

    static void Pulse(GameObject hand)
    {
        Tweens.Kill(hand);
        hand.SetActive(true);
        hand.Transform.ScaleTo(0.45f, 0.75f).SetLoops(-1, LoopType.Yoyo);
    }

    public void OnPointerDown(PointerEvent e)
    {
        mousedown = true;
        CancelCalls(nameof(HandAnimationCall));
        if (handAnination?.GetComponent<Image>() is { } picture)
        {
            picture.Enabled = false;
            picture.Color = new Color(0f, 0f, 0f, 0f);
        }
        handShowerAnination?.SetActive(false);
        if (IsShower) Tweens.Pause(ShowerPulse);
        isdragging = true;
        if (GetComponent<Collider>() is { } own) own.Enabled = true;
        if (!isDraggable) return;
        if (IsShower && Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(true);
        if (canvas != null) canvas.SortingOrder = 10;
        handAnination?.SetActive(false);
        CancelCalls(nameof(HandShowerAnimationCall));
    }

    public void OnDrag(PointerEvent e)
    {
        var sound = GetComponent<AudioSource>();
        if (Settings.GetInt("GameSound") == 1 && sound != null && !sound.IsPlaying) sound.Play();
        if (!isDraggable || rectTransform == null) return;
        Tweens.Kill(rectTransform);
        var at = rectTransform.AnchoredPosition + e.Delta / (canvas?.ScaleFactor ?? 1f);
        if (IsShower) at = new Vector2(Math.Clamp(at.X, minX, maxX), Math.Clamp(at.Y, minY, maxY));
        rectTransform.AnchoredPosition = at;
    }

    public void OnEndDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e)
    {
        GetComponent<AudioSource>()?.Stop();
        if (GetComponent<Collider>() is { } own) own.Enabled = false;
        if (IsShower && isDraggable && Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(false);
        collidin = false;
        isdragging = false;
        if (isDraggable) rectTransform?.AnchorMoveTo(startP, 1f);
    }

    /// <summary>The sponge held on the car body lays one bubble a physics step.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Name != "VehicleSprite" || Name != Sponge) return;
        collidin = true;
        if (CarGarageHandler.Instance is not { } handler || handler.isCompleted) return;
        if (totalNumberOfBubbles >= TotalCount || soap == null) return;
        totalNumberOfBubbles++;
        InstantiatedCount++;
        var here = Transform.Position;
        var p = other.ClosestPoint(new Vector2(here.X, here.Y));
        var bubble = Objects.Clone(soap, new Vector3(p, 0f), Quaternion.Identity);
        bubble.Transform.SetParent(other.Transform, true);
        var s = Platform.RandomRange(0.2f, 0.4f);
        bubble.Transform.LocalScale = new Vector3(s, s, 1f);
        bubble.SetActive(true);
        if (totalNumberOfBubbles >= TotalCount) handler.StartShower1();
    }

    public void OnTriggerExit(Collider other) => collidin = false;
}
