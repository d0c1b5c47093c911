using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A sticker in its tray slot. The child drags it once: dropped on the car body it pops, shrinks and stays on the
/// car as a picture under the sticker parent; dropped anywhere else it falls and is gone 3 s later. Its first grab
/// makes the slot's next sticker below the slot, which slides up half a second later. Only the car body
/// ("VehicleSprite") counts as the car: touching or leaving anything else changes nothing.
/// </summary>
public sealed class Drag : Component, IPointerDown, IDrag, IPointerUp, ITriggerEnter, ITriggerStay, ITriggerExit
{
    const float SlotBelow = -186f, PopBy = 20f, PopTime = 0.3f, RefillDelay = 0.5f, SlideTime = 0.1f, MissLifetime = 3f;
    const string CarBody = "VehicleSprite";

    /// <summary>Its z is the depth at which the pointer's screen position becomes a world point.</summary>
    public Vector3 screenPoint;
    /// <summary>Position minus the pointer's world point at the press, so the sticker keeps its grab point.</summary>
    public Vector3 offset;
    public Vector3 pos;
    /// <summary>The replacement made at the first grab.</summary>
    public GameObject? Temp_Obj;
    /// <summary>The car body under the sticker, while there is one.</summary>
    public GameObject? collided;
    public bool inside;
    /// <summary>Which of the page controller's sprite lists this slot shows.</summary>
    public int elementIndex = -1;
    public Car_Paint? car_Paint;
    public bool Used;
    public bool activated;
    /// <summary>Cleared at the release: every sticker is dragged once.</summary>
    public bool canUse = true;

    SpriteContainer? Slot => car_Paint != null && elementIndex >= 0 && elementIndex < car_Paint.sprites.Length ? car_Paint.sprites[elementIndex] : null;

    Sprite? CurrentSprite => Slot is { Container.Count: > 0 } slot ? slot.Container[Math.Clamp(slot.spriteIndex, 0, slot.Container.Count - 1)] : null;

    protected override void OnEnable()
    {
        canUse = true;
        Show(GameObject, CurrentSprite);
        // A fresh trigger fitted to the picture's rectangle: a traced outline would be cut into pieces again at every
        // zoom step (the trays scale with the view), which the physics library does not always survive.
        Objects.Destroy(GetComponent<BoxCollider>());
        GameObject.AddComponent<BoxCollider>(c => c.IsTrigger = true);
    }

    /// <summary>The slot object's renderer and its picture (child 0) show <paramref name="sprite"/>.</summary>
    static void Show(GameObject slot, Sprite? sprite)
    {
        if (sprite == null) return;
        if (slot.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = sprite;
        if (slot.GetComponentInChildren<Image>(includeInactive: true) is { } image)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!canUse) return;
        SoundManager.instance?.PlayEffect_Instance(7);
        pos = Transform.LocalPosition;
        offset = Transform.Position - PointerWorld(e);
        if (Used || Temp_Obj != null) return;
        var copy = Objects.Clone(GameObject);
        copy.SetActive(false);
        copy.Name = GameObject.Name;
        copy.Transform.SetParent(Transform.Parent, false);
        Transform.SetAsLastSibling();
        copy.Transform.LocalPosition = new Vector3(0f, SlotBelow, 0f);
        Show(copy, CurrentSprite);
        if (Slot is { } slot && ++slot.spriteIndex >= slot.Container.Count)
        {
            Log.Info("Index of image is equal rest it");
            slot.spriteIndex = 0;
        }
        if (!activated)
        {
            activated = true;
            StartRoutine(Refill(copy));
        }
        Temp_Obj = copy;
        Used = true;
    }

    /// <summary>The replacement shows the slot's next sticker and slides up into the slot.</summary>
    static IEnumerator Refill(GameObject copy)
    {
        yield return Wait.Seconds(RefillDelay);
        if (copy.IsDestroyed || copy.ActiveInHierarchy) yield break;
        copy.SetActive(true);
        var collider = copy.GetComponent<BoxCollider>();
        if (collider != null) collider.Enabled = false;
        copy.Transform.LocalMoveY(0f, SlideTime).SetEase(Ease.OutSine).OnComplete(() =>
        {
            if (copy.GetComponent<BoxCollider>() is { } fitted) fitted.Enabled = true;
        });
    }

    public void OnDrag(PointerEvent e)
    {
        if (!canUse) return;
        Transform.Position = PointerWorld(e) + offset;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!canUse) return;
        canUse = false;
        if (collided != null && inside)
        {
            // It pops where it landed: it rides with the car from now on, not with the page, which may slide away.
            var t = Transform.LocalScale.X;
            Transform.SetParent(collided.Transform, true);
            var k = Transform.LocalScale.X / t;
            Transform.ScaleTo((t + PopBy) * k, PopTime).OnComplete(() =>
                Transform.ScaleTo((t - PopBy) * k, PopTime).OnComplete(Stick));
            return;
        }
        collided = null;
        if (GetComponent<Body>() is { } body)
        {
            body.GravityScale = 1f;
            body.WakeUp();
        }
        CallLater(nameof(Destrory_Obj), MissLifetime);
    }

    /// <summary>The sticker's picture goes onto the car, where it stays; the slot object goes.</summary>
    void Stick()
    {
        AnimatorHandler.Instance?.PlayConfuse();
        var parent = Halvern.Pigmora.Logic.GameManager.PaintMInstance?.StickerP ?? Car_Handler.instance?.rawData?.StickerP;
        if (parent != null && Transform.ChildCount > 0)
        {
            var picture = Transform.GetChild(0);
            picture.SetParent(parent.Transform, true);
            picture.Position = picture.Position with { Z = parent.Transform.Position.Z };
            if (picture.GameObject.GetComponent<Image>() is { } image) image.Enabled = true;
        }
        Objects.Destroy(GameObject);
    }

    public void Destrory_Obj() => Objects.Destroy(GameObject);

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnTriggerStay(Collider other) => Touch(other);

    void Touch(Collider other)
    {
        if (other.Tag != "CharacterPart" || other.Name != CarBody) return;
        inside = true;
        collided = other.GameObject;
    }

    /// <summary>Only leaving the car body makes a drop a miss.</summary>
    public void OnTriggerExit(Collider other)
    {
        if (other.Name != CarBody || (collided != null && other.GameObject != collided)) return;
        collided = null;
        inside = false;
    }

    Vector3 PointerWorld(PointerEvent e) =>
        Camera.Main?.ScreenToWorld(new Vector3(e.Position, screenPoint.Z)) ?? Vector3.Zero;
}
