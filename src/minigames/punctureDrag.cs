using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// The air pump's nozzle in the tyre scene, the fuel nozzle's twin. Docked on the tyre valve (the collider named
/// "Fuel (5)") it runs the gauge and the flowing hose; with the scene's car handler present it stays locked on the
/// valve until the tyre is full. Once full it pulses again, and a tap sends it home and opens the loading overlay.
/// </summary>
public sealed class punctureDrag : Component, IPointerDown, IPointerUp, IDrag, IEndDrag, ITriggerEnter, ITriggerExit
{
    public const string Valve = "Fuel (5)";

    public GameObject? Loading;
    /// <summary>The docking point when the scene has no car handler.</summary>
    public RectTransform? Target;
    /// <summary>The hint hand that shows the way to the valve.</summary>
    public GameObject? hand;
    /// <summary>The hint hand that shows the nozzle being pulled back.</summary>
    public GameObject? hand1;
    public GameObject? Particals;
    /// <summary>Set by the gauge once the tyre is full.</summary>
    public bool myEnd;
    public RectTransform? rectTransform;
    public Canvas? canvas;
    public Vector2 startP;
    public NiddleMove? counter;
    public TextureSwitcher? filler;
    /// <summary>The carried nozzle's anchored x never goes below this; its y is free.</summary>
    public float dragThreshold;
    public GameObject? particle;
    public Sequence? mySequence;
    public bool mousedown;
    public bool gameEnd;
    public Transform? handPos2;
    public Vector3 handPos1;
    public bool isDraggable = true;
    /// <summary>Locked on the valve.</summary>
    public bool isTriggered;

    const float HeadTurn = 0.5f, GlideHome = 1f;
    static readonly Vector3 HeadDown = new(180f, 0f, -90f);

    protected override void OnStart()
    {
        handPos1 = hand?.GetComponent<RectTransform>() is { } h ? new Vector3(h.AnchoredPosition, 0f) : Vector3.Zero;
        rectTransform = GetComponent<RectTransform>();
        startP = rectTransform?.AnchoredPosition ?? Vector2.Zero;
        canvas = GetComponentInParent<Canvas>();
        MyAnimation();
        CallLater(nameof(HandAnimationCall), 2f);
    }

    /// <summary>The idle pulse that invites a press.</summary>
    public void MyAnimation()
    {
        mySequence?.Kill();
        mySequence = Tweens.Sequence();
        Transform.LocalScale = new Vector3(0.8379709f, 0.8379709f, 1f);
        mySequence.Append(Transform.ScaleTo(Vector3.One, 0.5f).SetLoops(-1, LoopType.Yoyo));
    }

    /// <summary>The hint to the valve, every 5 s until the first press: the hand shrinks once on its way.</summary>
    public void HandAnimationCall()
    {
        if (mousedown || hand == null) return;
        var h = hand;
        Tweens.Kill(h);
        RectTransform.Of(h).AnchoredPosition3D = handPos1;
        h.Transform.ScaleTo(0.5222015f, 0f);
        h.SetActive(true);
        h.Transform.MoveTo(LoadSelectedCar.fuelPos, 2f).OnComplete(() =>
        {
            h.SetActive(false);
            CallLater(nameof(HandAnimationCall), 3f);
        });
        h.Transform.ScaleTo(0.36f, 2f);
    }

    /// <summary>The pull-back hint, every 5 s from 3 s after the tyre is full until the end tap.</summary>
    public IEnumerator HandAnimationCall1()
    {
        isTriggered = false;
        GetComponent<AudioSource>()?.Stop();
        var h = hand1;
        if (h != null) h.Transform.MoveTo(LoadSelectedCar.fuelPos, 0f);
        yield return Wait.Seconds(2f);
        Particals?.SetActive(false);
        if (gameEnd) yield break;
        if (h != null)
        {
            Tweens.Kill(h);
            h.Transform.ScaleTo(0.36f, 0f);
            h.SetActive(true);
            var to = handPos2?.Position ?? Vector3.Zero;
            h.Transform.MoveTo(new Vector3(to.X, to.Y, 0f), 2f).OnComplete(() => h.SetActive(false));
            h.Transform.ScaleTo(new Vector3(0.5f, 0.5f, 0.5f), 0.75f).SetLoops(-1, LoopType.Yoyo);
        }
        yield return Wait.Seconds(3f);
        StartRoutine(HandAnimationCall1());
    }

    public void OnPointerDown(PointerEvent e)
    {
        var air = GetComponent<AudioSource>();
        if (Settings.GetInt("GameSound") == 1 && air != null && !air.IsPlaying) air.Play();
        mousedown = true;
        if (myEnd)
        {
            SoundManager.instance?.PlayEffect_Disable(27);
            gameEnd = true;
            hand1?.SetActive(false);
            mySequence?.Kill();
            EndDrag();
            return;
        }
        if (!isDraggable) return;
        particle?.SetActive(true);
        if (canvas != null) canvas.SortingOrder = 10;
        Head()?.LocalRotateTo(HeadDown, HeadTurn);
        mySequence?.Pause();
        hand?.SetActive(false);
        CancelCalls(nameof(HandAnimationCall));
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isDraggable || isTriggered || rectTransform == null) return;
        Tweens.Kill(rectTransform);
        var scale = canvas?.ScaleFactor ?? 1f;
        var at = rectTransform.AnchoredPosition + e.Delta / scale;
        rectTransform.AnchoredPosition = at with { X = MathF.Max(at.X, dragThreshold) };
    }

    public void OnEndDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e)
    {
        particle?.SetActive(false);
        if (isTriggered || !isDraggable) return;
        GetComponent<AudioSource>()?.Stop();
        if (canvas != null) canvas.SortingOrder = 2;
        rectTransform?.AnchorMoveTo(startP, GlideHome);
        Head()?.LocalRotateTo(Vector3.Zero, HeadTurn);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != Valve || isTriggered || myEnd) return;
        particle?.SetActive(false);
        Log.Info("sadada : " + other.GameObject.Name);
        isTriggered = true;
        if (rectTransform != null) Tweens.Kill(rectTransform);
        if (CarGarageHandler.Instance is { } handler)
        {
            if (handler.nozel is { } holder && holder.Transform.ChildCount > 0)
                Transform.MoveTo(holder.Transform.GetChild(0).Position, 0.5f);
        }
        else if (Target != null)
            Transform.MoveTo(Target.Transform.Position, 0.5f).OnComplete(() => CallLater(nameof(Delay), 1f));
        counter?.RunCounter();
        filler?.StartSwitching();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Name != Valve) return;
        particle?.SetActive(true);
        if (!myEnd) counter?.StopCounter();
        filler?.StopSwitching();
        isTriggered = false;
    }

    /// <summary>The lock on the valve ends (only without a car handler).</summary>
    public void Delay() => isTriggered = false;

    /// <summary>The end tap: home, then the loading overlay back to the track.</summary>
    public void EndDrag()
    {
        if (Settings.GetInt("GameSound") == 1) GetComponent<AudioSource>()?.Stop();
        if (canvas != null) canvas.SortingOrder = 2;
        isDraggable = false;
        if (rectTransform != null)
        {
            Tweens.Kill(rectTransform);
            rectTransform.AnchorMoveTo(startP, GlideHome).OnComplete(() => Loading?.SetActive(true));
        }
        Head()?.LocalRotateTo(Vector3.Zero, HeadTurn);
    }

    /// <summary>The scene's back button: straight back to the track.</summary>
    public void BackToGamePlay() => ServiceExit.BackToTrack();

    Transform? Head() => Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
}
