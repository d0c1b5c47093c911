using System.Numerics;

namespace Vromble.Engine;

/// <summary>A pointer event: where the finger is, how far it moved since the last event (screen pixels), what it pressed.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; init; }
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; init; }
    /// <summary>The object the press went to, if any.</summary>
    public GameObject? Pressed { get; internal set; }
    /// <summary>What is under the pointer now.</summary>
    public GameObject? Current { get; internal set; }
    public bool Dragging { get; internal set; }
}

public interface IPointerDown { void OnPointerDown(PointerEvent e); }
public interface IPointerUp { void OnPointerUp(PointerEvent e); }
public interface IPointerClick { void OnPointerClick(PointerEvent e); }
public interface IPointerEnter { void OnPointerEnter(PointerEvent e); }
public interface IPointerExit { void OnPointerExit(PointerEvent e); }
public interface IBeginDrag { void OnBeginDrag(PointerEvent e); }
public interface IDrag { void OnDrag(PointerEvent e); }
public interface IEndDrag { void OnEndDrag(PointerEvent e); }
