namespace Vromble.Engine;

/// <summary>
/// What buttons, toggles and sliders share: an interactable switch, and the feel of a press. While pressed (and the
/// finger is still on it) its target graphic takes <see cref="PressedTint"/> and the whole element shrinks to
/// <see cref="PressedScale"/>; when not interactable the graphic takes <see cref="DisabledTint"/>. Both ease in over
/// <see cref="FadeTime"/> and only change how it is drawn, never its colour or transform.
/// </summary>
public abstract class Pressable : Component, IPointerDown, IPointerUp
{
    PointerEvent? _press;
    float _pressed, _disabled;   // how far the pressed and disabled looks have faded in, 0..1

    public bool Interactable { get; set; } = true;
    /// <summary>The graphic that is tinted; the one on this object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }
    public Color NormalTint { get; set; } = Color.White;
    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledTint { get; set; } = new(0.75f, 0.75f, 0.78f, 0.6f);
    public float PressedScale { get; set; } = 0.92f;
    public float FadeTime { get; set; } = 0.08f;

    /// <summary>Whether a finger is down on it and still over it (a finger that started dragging, say a scroll, no longer counts).</summary>
    public bool IsPressed => _press != null && !_press.Dragging && IsOver(_press.Current);

    /// <summary>Whether it reacts to pointers now: enabled, active and interactable.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled;

    /// <summary>The scale it is drawn at around its centre (1 at rest).</summary>
    public float VisualScale => 1f + (PressedScale - 1f) * _pressed;

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (IsUsable) _press = e;
    }

    public virtual void OnPointerUp(PointerEvent e) => _press = null;

    protected internal override void OnWake()
    {
        RectTransform.Of(GameObject);
        Host.GetSystem<CanvasSystem>();
        Refresh(instant: true);
    }

    protected internal override void OnDisable()
    {
        _press = null;
        _pressed = 0f;
        _disabled = Interactable ? 0f : 1f;
        if (Target is { } g) g.Tint = Interactable ? NormalTint : DisabledTint;
    }

    protected internal override void OnLateFrame() => Refresh(instant: false);

    Graphic? Target => TargetGraphic.OrNull() ?? GetComponent<Graphic>();

    void Refresh(bool instant)
    {
        if (!Interactable) _press = null;
        var step = instant || FadeTime <= 0 ? 1f : Host.Clock.UnscaledDelta / FadeTime;
        _pressed = Mathx.MoveTowards(_pressed, IsPressed ? 1f : 0f, step);
        _disabled = Mathx.MoveTowards(_disabled, Interactable ? 0f : 1f, step);
        if (Target is { } g) g.Tint = Color.Lerp(Color.Lerp(NormalTint, PressedTint, _pressed), DisabledTint, _disabled);
    }

    bool IsOver(GameObject? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }

    protected internal override void OnCloned(Component source) => _press = null;
}
