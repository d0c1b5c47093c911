using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// Turns this frame's touches into pointer events. Each event goes to the front-most thing under the pointer
/// (canvas elements are tested before colliders); the handler is the nearest object, self first and then up the
/// parents, with a component that takes the event. The pressed object receives the drags and the release.
/// </summary>
public sealed class PointerDispatcher
{
    /// <summary>Screen pixels a press must travel before it counts as a drag.</summary>
    public const float DragThreshold = 10f;

    sealed class Pointer
    {
        public required PointerEvent Event;
        public GameObject? PressHandler, DragHandler, Hovered;
    }

    readonly GameHost _host;
    readonly Dictionary<int, Pointer> _pointers = new();
    GameObject? _mouseHover;

    internal PointerDispatcher(GameHost host) { _host = host; }

    /// <summary>Where an object shows on screen, for tapping it by name in tests; the drawing layer supplies it.</summary>
    public Func<GameObject, Vector2?>? Locator { get; set; }

    /// <summary>The front-most object under a screen point, or null.</summary>
    public GameObject? HitTest(Vector2 screenPoint)
    {
        var tests = _host.HitTests;
        for (var i = 0; i < tests.Count; i++)
        {
            var test = tests[i];
            var hit = test.HitTest(screenPoint, out var blocks);
            if (hit != null && !hit.IsDestroyed) return hit;
            if (blocks) return null;
        }
        return null;
    }

    internal void Dispatch()
    {
        foreach (var t in _host.Input.Touches)
        {
            switch (t.Phase)
            {
                case TouchPhase.Began: Begin(t); break;
                case TouchPhase.Moved: Move(t); break;
                case TouchPhase.Ended or TouchPhase.Canceled: End(t); break;
            }
        }
        if (_host.Input.TouchCount == 0) Hover(_host.Input.MousePosition);
    }

    void Begin(Touch t)
    {
        var hit = HitTest(t.Position);
        var e = new PointerEvent { PointerId = t.FingerId, Position = t.Position, PressPosition = t.Position, Current = hit };
        var p = new Pointer { Event = e, Hovered = t.FingerId == 0 ? _mouseHover : null };
        _pointers[t.FingerId] = p;
        UpdateHover(p, e);
        p.PressHandler = Handler<IPointerDown>(hit) ?? Handler<IPointerClick>(hit) ?? Handler<IPointerUp>(hit);
        p.DragHandler = Handler<IDrag>(hit) ?? Handler<IBeginDrag>(hit);
        e.Pressed = p.PressHandler ?? p.DragHandler;
        Send<IPointerDown>(p.PressHandler, e, (h, ev) => h.OnPointerDown(ev));
    }

    void Move(Touch t)
    {
        if (!_pointers.TryGetValue(t.FingerId, out var p)) return;
        var e = p.Event;
        e.Delta = t.Position - e.Position;
        e.Position = t.Position;
        e.Current = HitTest(t.Position);
        if (!e.Dragging && p.DragHandler != null && Vector2.Distance(e.PressPosition, t.Position) >= DragThreshold)
        {
            e.Dragging = true;
            Send<IBeginDrag>(p.DragHandler, e, (h, ev) => h.OnBeginDrag(ev));
        }
        if (e.Dragging) Send<IDrag>(p.DragHandler, e, (h, ev) => h.OnDrag(ev));
        UpdateHover(p, e);
    }

    void End(Touch t)
    {
        if (!_pointers.Remove(t.FingerId, out var p)) return;
        var e = p.Event;
        e.Delta = t.Position - e.Position;
        e.Position = t.Position;
        e.Current = HitTest(t.Position);
        Send<IPointerUp>(p.PressHandler, e, (h, ev) => h.OnPointerUp(ev));
        if (!e.Dragging && p.PressHandler != null && Handler<IPointerClick>(e.Current) == p.PressHandler)
            Send<IPointerClick>(p.PressHandler, e, (h, ev) => h.OnPointerClick(ev));
        if (e.Dragging) Send<IEndDrag>(p.DragHandler, e, (h, ev) => h.OnEndDrag(ev));
    }

    void UpdateHover(Pointer p, PointerEvent e)
    {
        p.Hovered = MoveHover(p.Hovered, e.Current, e);
        if (e.PointerId == 0) _mouseHover = p.Hovered;
    }

    void Hover(Vector2 mouse)
    {
        if (_host.HitTests.Count == 0) return;
        var hit = HitTest(mouse);
        // A pointer resting on the same thing sends nothing, so its event is made only when the hover moves.
        if (HoverTaker(hit) == _mouseHover) return;
        var e = new PointerEvent { PointerId = 0, Position = mouse, PressPosition = mouse, Current = hit };
        _mouseHover = MoveHover(_mouseHover, hit, e);
    }

    /// <summary>Sends exit to what was hovered and enter to the nearest taker of enter/exit under the pointer, when they differ.</summary>
    GameObject? MoveHover(GameObject? hovered, GameObject? hit, PointerEvent e)
    {
        var now = HoverTaker(hit);
        if (now == hovered) return hovered;
        Send<IPointerExit>(hovered, e, (h, ev) => h.OnPointerExit(ev));
        Send<IPointerEnter>(now, e, (h, ev) => h.OnPointerEnter(ev));
        return now;
    }

    static GameObject? HoverTaker(GameObject? hit) => Handler<IPointerEnter>(hit) ?? Handler<IPointerExit>(hit);

    /// <summary>The nearest object, self first and then up the parents, with a live component taking T.</summary>
    static GameObject? Handler<T>(GameObject? hit) where T : class
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
        {
            var g = t.GameObject;
            if (g.IsDestroyed || !g.ActiveInHierarchy) continue;
            foreach (var c in g.Components)
                if (c is T && c.IsActiveAndEnabled) return g;
        }
        return null;
    }

    void Send<T>(GameObject? target, PointerEvent e, Action<T, PointerEvent> deliver) where T : class
    {
        if (target == null || target.IsDestroyed) return;
        foreach (var c in target.Components.ToArray())
            if (c is T handler && c.IsActiveAndEnabled)
                _host.Life.Call(c, _ => deliver(handler, e), typeof(T).Name);
    }
}
