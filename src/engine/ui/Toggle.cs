namespace Vromble.Engine;

/// <summary>An on/off switch: a tap flips it; its checkmark shows while it is on.</summary>
public sealed class Toggle : Pressable, IPointerClick
{
    bool _isOn;

    /// <summary>Called with the new state whenever it changes.</summary>
    public UiEvent<bool> Changed { get; private set; } = new();
    /// <summary>The graphic shown while on (hidden while off).</summary>
    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            SetIsOnWithoutNotify(value);
            Changed.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        if (Checkmark.OrNull() is { } mark) mark.Enabled = value;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable) IsOn = !IsOn;
    }

    protected internal override void OnWake()
    {
        base.OnWake();
        SetIsOnWithoutNotify(_isOn);
    }
}
