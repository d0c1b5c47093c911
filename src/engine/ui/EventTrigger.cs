namespace Vromble.Engine;

/// <summary>
/// Calls listeners when a pointer enters, leaves, presses or releases the element it sits on. Enter and leave come
/// when this element itself becomes (or stops being) the front-most one under the pointer, so give it a graphic.
/// Because it takes presses, a press on it (or on an element under it without handlers of its own) stops here.
/// </summary>
public sealed class EventTrigger : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    public UiEvent<PointerEvent> PointerEnter { get; private set; } = new();
    public UiEvent<PointerEvent> PointerExit { get; private set; } = new();
    public UiEvent<PointerEvent> PointerDown { get; private set; } = new();
    public UiEvent<PointerEvent> PointerUp { get; private set; } = new();

    public void OnPointerEnter(PointerEvent e) => PointerEnter.Invoke(e);
    public void OnPointerExit(PointerEvent e) => PointerExit.Invoke(e);
    public void OnPointerDown(PointerEvent e) => PointerDown.Invoke(e);
    public void OnPointerUp(PointerEvent e) => PointerUp.Invoke(e);
}
