using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A tray tyre on the tyre page. The child drags it once: it grows near the car, the wheel under it turns half
/// see-through, and released over a wheel that wheel takes the tyre's picture, a collider fitted to it and the
/// tyre's wheel effect, and the car learns whether that wheel raises dust on the tracks. Fitted or not, the tyre
/// then drops away onto the catcher, and the copy made when its drag began slides into the tray in its place.
/// A fitted wheel keeps its size on the car: the new picture is scaled to the wheel it replaces.
/// </summary>
public sealed class Drag_Tyre : Component, IBeginDrag, IDrag, IEndDrag, ITriggerEnter, ITriggerStay, ITriggerExit
{
    const float SlotBelow = -186f, SizeTime = 0.5f, RefillDelay = 0.3f, SlideTime = 0.5f, SeeThrough = 0.5f;

    public Vector3 screenPoint;
    public Vector3 offset;
    public Vector3 pos;
    /// <summary>The wheel effect a wheel fitted with this tyre gets.</summary>
    public GameObject? p;
    /// <summary>The replacement made when the first drag began.</summary>
    public GameObject? Temp_Obj;
    /// <summary>The wheel under the tyre, while there is one.</summary>
    public GameObject? collided;
    public bool inside;
    /// <summary>The tyre's scale away from the car.</summary>
    public float IniSize = 1f;
    /// <summary>The scale a fitted wheel gets when its scale was exactly 0.9.</summary>
    public float RefSize = 1f;
    /// <summary>The tyre's scale near the car.</summary>
    public float scaleSize = 1.3f;
    /// <summary>How near the car body (world units) the tyre counts as near the car.</summary>
    public float NearDistance = 3f;
    public Vector3 dragStartPosition;
    public RectTransform? rectTransform;
    /// <summary>The paint screen's canvas, for its scale factor.</summary>
    public Canvas? canvas;
    /// <summary>The car body, from which the distance to the car is measured.</summary>
    public Transform? WheelP;
    /// <summary>Whether the wheel it is fitted on raises dust on the tracks.</summary>
    public bool Smoke = true;
    public bool canPick = true;
    public bool changingSize;

    protected override void OnStart()
    {
        if (Car_Handler.instance == null)
        {
            CallLater(nameof(SetRef), 0.5f);
            return;
        }
        SetRef();
    }

    /// <summary>Takes the tyre's own rectangle, the paint screen's canvas and the car body to measure from.</summary>
    public void SetRef()
    {
        rectTransform ??= GetComponent<RectTransform>();
        canvas ??= Halvern.Pigmora.Logic.GameManager.PaintMInstance?.GetComponentInParent<Canvas>() ?? GetComponentInParent<Canvas>();
        WheelP = Car_Handler.instance?.controller?.Transform ?? WheelP;
    }

    /// <summary>The random pick's wheel effect (replacing the one set, if any); such a tyre raises no dust.</summary>
    public void TakeEffect(GameObject effect)
    {
        if (p != null) p = effect;
        Smoke = false;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (canPick && Temp_Obj == null)
        {
            SoundManager.instance?.PlayEffect_Instance(7);
            pos = Transform.LocalPosition;
            var copy = Objects.Clone(GameObject);
            copy.SetActive(false);
            copy.Transform.SetParent(Transform.Parent, false);
            copy.Transform.LocalPosition = new Vector3(0f, SlotBelow, 0f);
            copy.Name = "Clone";
            Temp_Obj = copy;
            SceneRoutines.Start(Refill(copy));
        }
        if (Transform.ChildCount > 0 && GetComponentInChildren<ParticleEmitter>() is { } trail)
        {
            trail.SimulationSpace = SimulationSpace.World;
            trail.RateOverDistance = 3f;
        }
    }

    /// <summary>The copy slides into the slot; this runs on even when the dragged tyre is gone.</summary>
    static IEnumerator Refill(GameObject copy)
    {
        yield return Wait.Seconds(RefillDelay);
        if (!copy.IsAlive()) yield break;
        copy.SetActive(true);
        copy.Transform.LocalMoveY(0f, SlideTime).SetEase(Ease.OutSine);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!canPick) return;
        if (rectTransform != null) rectTransform.AnchoredPosition += e.Delta / (canvas?.ScaleFactor ?? 1f);
        if (WheelP == null) return;
        var d = Vector2.Distance(new Vector2(WheelP.Position.X, WheelP.Position.Y), new Vector2(Transform.Position.X, Transform.Position.Y));
        var wanted = d <= NearDistance ? scaleSize : IniSize;
        if (changingSize || Transform.LocalScale.X == wanted) return;
        changingSize = true;
        Transform.ScaleTo(wanted, SizeTime).OnComplete(() => changingSize = false);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (canPick)
        {
            canPick = false;
            if (collided != null && inside)
            {
                Fit(collided);
                return;
            }
            Shrink();
            collided = null;
        }
        else
        {
            collided = null;
            Shrink();
        }
        Fall();
    }

    /// <summary>The wheel takes the tyre: its picture, a collider fitted to it, its effect; the tyre itself goes.</summary>
    void Fit(GameObject wheel)
    {
        if (Car_Handler.instance?.controller is { } controller)
        {
            if (wheel.Name == "Drive_Wheel") controller.UseTirePBack = Smoke;
            else controller.UseTirePF = Smoke;
        }
        var image = GetComponent<Image>();
        if (wheel.GetComponent<SpriteRenderer>() is { } renderer && image?.Sprite is { } tyre)
        {
            var was = WorldRadius(wheel);
            renderer.Sprite = tyre;
            renderer.Color = renderer.Color with { A = 1f };
            if (wheel.Transform.LocalScale.X == 0.9f) wheel.Transform.LocalScale = new Vector3(RefSize, RefSize, 0f);
            else if (was > 0f && tyre.Bounds.Width > 0f) KeepSize(wheel, was, tyre.Bounds.Width / 2f);
        }
        SoundManager.instance?.PlayEffect_Instance(6);
        var old = wheel.GetComponent<CircleCollider>();
        var material = old?.Material;
        Objects.Destroy(old);
        wheel.AddComponent<CircleCollider>(c => c.Material = material);
        foreach (var child in wheel.Transform.Children.ToArray()) Objects.Destroy(child.GameObject);
        if (p != null)
        {
            var effect = Objects.Clone(p, wheel.Transform);
            effect.SetActive(true);
            effect.Transform.LocalPosition = Vector3.Zero;
        }
        AnimatorHandler.Instance?.PlayConfuse();
        Fall();
        Objects.Destroy(image);
        if (Transform.ChildCount > 0) Objects.Destroy(Transform.GetChild(0).GameObject);
    }

    /// <summary>The wheel's radius in world units, as its collider has it.</summary>
    static float WorldRadius(GameObject wheel) =>
        wheel.GetComponent<CircleCollider>() is { } c ? c.Radius * MathF.Abs(wheel.Transform.LossyScale.X) : 0f;

    /// <summary>Scales the wheel so a picture of <paramref name="pictureRadius"/> local units is <paramref name="worldRadius"/> across.</summary>
    static void KeepSize(GameObject wheel, float worldRadius, float pictureRadius)
    {
        var parentScale = wheel.Transform.Parent is { } parent ? MathF.Abs(parent.LossyScale.X) : 1f;
        var s = worldRadius / pictureRadius / MathF.Max(parentScale, 1e-6f);
        wheel.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    void Shrink()
    {
        if (rectTransform != null) Transform.ScaleTo(IniSize, SizeTime);
    }

    void Fall()
    {
        if (GetComponent<Body>() is not { } body) return;
        body.GravityScale = 1f;
        body.WakeUp();
    }

    public void OnTriggerEnter(Collider other)
    {
        Touch(other);
        if (other.Name == "Destroy") Objects.Destroy(GameObject);
    }

    public void OnTriggerStay(Collider other) => Touch(other);

    void Touch(Collider other)
    {
        if (!canPick || other.Tag != "Wheel") return;
        inside = true;
        collided = other.GameObject;
        SetAlpha(other.GameObject, SeeThrough);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag != "Wheel") return;
        inside = false;
        SetAlpha(other.GameObject, 1f);
    }

    static void SetAlpha(GameObject wheel, float alpha)
    {
        if (wheel.GetComponent<SpriteRenderer>() is { } r) r.Color = r.Color with { A = alpha };
    }
}
