using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// The fuel nozzle on its hose. The child carries it to the car's fuel cap; docked in the cap it runs the litre
/// counter and the flowing hose, and pulled off it pauses them. Once the tank is full a tap on the nozzle sends it
/// home and opens the loading overlay, which takes the car back to its track. A hint hand shows the way to the cap
/// until the first press, and another shows the pull back once the tank is full.
///
/// Docking: only the cap marker (the object of <see cref="fuelCap"/>) takes the nozzle, and a running count is never
/// started twice. Once the tank is full, leaving the cap no longer stops the end of filling.
/// </summary>
public sealed class DragScript : Component, IPointerDown, IPointerUp, IDrag, IEndDrag, ITriggerEnter, ITriggerExit
{
    public GameObject? Loading;
    /// <summary>The docking point at the cap.</summary>
    public RectTransform? Target;
    /// <summary>The hint hand that shows the way to the cap.</summary>
    public GameObject? handAnination;
    /// <summary>The hint hand that shows the nozzle being pulled back.</summary>
    public GameObject? handAnination1;
    public GameObject? Particals;
    /// <summary>Set by the counter once the tank is full.</summary>
    public bool myEnd;
    public RectTransform? rectTransform;
    public Canvas? canvas;
    /// <summary>The cap, with its states "tankOpen" and "tankClose".</summary>
    public Animator? fuelCap;
    /// <summary>The nozzle's home (anchored position).</summary>
    public Vector2 startP;
    public CountdownScript? counter;
    public TextureSwitcher? filler;
    /// <summary>Neither coordinate of the carried nozzle's anchored position goes below this.</summary>
    public float dragThreshold;
    /// <summary>Shown while the nozzle is carried.</summary>
    public GameObject? particle;
    public Sequence? mySequence;
    public Transform? handPos2;
    public Vector3 handPos1;
    public bool mousedown;
    public bool gameEnd;
    public bool isDraggable = true;
    /// <summary>Locked in the cap.</summary>
    public bool isTriggered;

    const float HeadTurn = 0.5f, GlideHome = 1f;
    static readonly Vector3 HeadDown = new(180f, 0f, -90f);

    protected override void OnStart()
    {
        handPos1 = handAnination?.GetComponent<RectTransform>() is { } hand ? new Vector3(hand.AnchoredPosition, 0f) : Vector3.Zero;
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

    /// <summary>The hint to the cap, every 5 s until the first press.</summary>
    public void HandAnimationCall()
    {
        if (mousedown || handAnination == null) return;
        var hand = handAnination;
        Tweens.Kill(hand);
        RectTransform.Of(hand).AnchoredPosition3D = handPos1;
        hand.Transform.ScaleTo(0.4f, 0f);
        hand.SetActive(true);
        hand.Transform.MoveTo(LoadSelectedCar.fuelPos, 2f).OnComplete(() =>
        {
            hand.SetActive(false);
            CallLater(nameof(HandAnimationCall), 3f);
        });
        hand.Transform.ScaleTo(0.5f, 0.75f).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>The pull-back hint, every 5 s from 3 s after the tank is full until the end tap.</summary>
    public IEnumerator HandAnimationCall1()
    {
        isTriggered = false;
        GetComponent<AudioSource>()?.Stop();
        var hand = handAnination1;
        if (hand != null) hand.Transform.MoveTo(LoadSelectedCar.fuelPos, 0f);
        yield return Wait.Seconds(2f);
        Particals?.SetActive(false);
        if (gameEnd) yield break;
        if (hand != null)
        {
            Tweens.Kill(hand);
            hand.Transform.ScaleTo(0.4f, 0f);
            hand.SetActive(true);
            var to = handPos2?.Position ?? Vector3.Zero;
            hand.Transform.MoveTo(new Vector3(to.X, to.Y, 0f), 2f).OnComplete(() => hand.SetActive(false));
            hand.Transform.ScaleTo(0.45f, 0.75f).SetLoops(-1, LoopType.Yoyo);
        }
        yield return Wait.Seconds(3f);
        StartRoutine(HandAnimationCall1());
    }

    public void OnPointerDown(PointerEvent e)
    {
        var pour = GetComponent<AudioSource>();
        if (Settings.GetInt("GameSound") == 1 && pour != null && !pour.IsPlaying) pour.Play();
        mousedown = true;
        if (myEnd)
        {
            SoundManager.instance?.PlayEffect_Disable(27);
            gameEnd = true;
            handAnination1?.SetActive(false);
            mySequence?.Kill();
            EndDrag();
            return;
        }
        if (!isDraggable) return;
        particle?.SetActive(true);
        fuelCap?.Play("tankOpen");
        Head()?.LocalRotateTo(HeadDown, HeadTurn);
        mySequence?.Pause();
        handAnination?.SetActive(false);
        CancelCalls(nameof(HandAnimationCall));
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isDraggable || isTriggered || rectTransform == null) return;
        Tweens.Kill(rectTransform);
        var scale = canvas?.ScaleFactor ?? 1f;
        var at = rectTransform.AnchoredPosition + e.Delta / scale;
        rectTransform.AnchoredPosition = new Vector2(MathF.Max(at.X, dragThreshold), MathF.Max(at.Y, dragThreshold));
    }

    public void OnEndDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e)
    {
        particle?.SetActive(false);
        if (isTriggered || !isDraggable) return;
        GetComponent<AudioSource>()?.Stop();
        if (canvas != null) canvas.SortingOrder = 2;
        fuelCap?.Play("tankClose");
        rectTransform?.AnchorMoveTo(startP, GlideHome);
        Head()?.LocalRotateTo(Vector3.Zero, HeadTurn);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (fuelCap == null || other.GameObject != fuelCap.GameObject) return;
        if (isTriggered || myEnd) return;
        particle?.SetActive(false);
        Log.Info("sadada");
        if (canvas != null) canvas.SortingOrder = 2;
        if (other.GetComponent<Image>() is { } image) image.Enabled = true;
        isTriggered = true;
        if (Target != null)
        {
            if (rectTransform != null) Tweens.Kill(rectTransform);
            Transform.MoveTo(Target.Transform.Position, 0.5f).OnComplete(() => CallLater(nameof(Delay), 1f));
        }
        if (counter != null)
        {
            counter.StopCounter();
            counter.StartRoutine(counter.Countup());
        }
        filler?.StartSwitching();
    }

    public void OnTriggerExit(Collider other)
    {
        if (fuelCap == null || other.GameObject != fuelCap.GameObject) return;
        particle?.SetActive(true);
        if (!myEnd) counter?.StopCounter();
        filler?.StopSwitching();
        isTriggered = false;
    }

    /// <summary>The lock in the cap ends.</summary>
    public void Delay() => isTriggered = false;

    /// <summary>The end tap: home, then the loading overlay back to the track.</summary>
    public void EndDrag()
    {
        if (Settings.GetInt("GameSound") == 1) GetComponent<AudioSource>()?.Stop();
        Log.Info("EndDrag");
        if (canvas != null) canvas.SortingOrder = 2;
        isDraggable = false;
        fuelCap?.Play("tankClose");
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
