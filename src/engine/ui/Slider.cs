using System.Numerics;

namespace Vromble.Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between a minimum and a maximum, shown by a fill that stretches from the start edge and a handle at the
/// value. A press on it jumps the value to the finger and a drag follows the finger. Values outside the range are
/// clamped; a range with its ends swapped is read the right way round.
/// </summary>
public sealed class Slider : Pressable, IBeginDrag, IDrag
{
    float _value;

    /// <summary>A slider keeps its size while held.</summary>
    public Slider() { PressedScale = 1f; }

    public UiEvent<float> Changed { get; private set; } = new();
    /// <summary>The fill: stretched from the start edge to the value.</summary>
    public RectTransform? FillRect { get; set; }
    /// <summary>The knob: its anchors are put at the value.</summary>
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var v = Clean(value);
            if (v == _value) return;
            _value = v;
            UpdateVisuals();
            Changed.Invoke(v);
        }
    }

    /// <summary>The value as a fraction of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get
        {
            var (lo, hi) = Range;
            return hi == lo ? 0f : (_value - lo) / (hi - lo);
        }
        set
        {
            var (lo, hi) = Range;
            Value = lo + (hi - lo) * Mathx.Clamp01(value);
        }
    }

    public void SetValueWithoutNotify(float value)
    {
        _value = Clean(value);
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsUsable) Follow(e.Position);
    }

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (IsUsable) Follow(e.Position);
    }

    protected internal override void OnWake()
    {
        base.OnWake();
        _value = Clean(_value);
        UpdateVisuals();
    }

    (float Lo, float Hi) Range => MinValue <= MaxValue ? (MinValue, MaxValue) : (MaxValue, MinValue);

    float Clean(float v)
    {
        var (lo, hi) = Range;
        if (float.IsNaN(v)) v = lo;
        v = Math.Clamp(v, lo, hi);
        return WholeNumbers ? MathF.Round(v) : v;
    }

    bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>Sets the value from where the finger is along the track (the fill's or handle's parent, else the slider).</summary>
    void Follow(Vector2 screen)
    {
        var track = (FillRect.OrNull() ?? HandleRect.OrNull())?.Transform.Parent?.GameObject.GetComponent<RectTransform>() ?? RectTransform;
        if (!track.TryScreenToLocal(screen, out var local)) return;
        var r = track.Rect;
        var t = Vertical ? (r.Height <= 0 ? 0 : (local.Y - r.YMin) / r.Height) : (r.Width <= 0 ? 0 : (local.X - r.XMin) / r.Width);
        NormalizedValue = Reversed ? 1 - Mathx.Clamp01(t) : t;
    }

    void UpdateVisuals()
    {
        var n = NormalizedValue;
        var axis = Vertical ? 1 : 0;
        if (FillRect.OrNull() is { } fill)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            if (Reversed) min = With(min, axis, 1 - n); else max = With(max, axis, n);
            fill.AnchorMin = min;
            fill.AnchorMax = max;
        }
        if (HandleRect.OrNull() is { } handle)
        {
            var at = Reversed ? 1 - n : n;
            handle.AnchorMin = With(Vector2.Zero, axis, at);
            handle.AnchorMax = With(Vector2.One, axis, at);
        }
    }

    static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
