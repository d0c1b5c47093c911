namespace Vromble.Engine;

/// <summary>A pressable element that calls its click listeners when a tap on it ends on it (never after a drag).</summary>
public sealed class Button : Pressable, IPointerClick
{
    public UiEvent Clicked { get; private set; } = new();

    public void OnPointerClick(PointerEvent e) => Click();

    /// <summary>Calls the click listeners as a tap would: only while the button is usable.</summary>
    public void Click()
    {
        if (IsUsable) Clicked.Invoke();
    }
}
