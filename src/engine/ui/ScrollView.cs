using System.Numerics;

namespace Vromble.Engine;

/// <summary>What happens at the ends of a scroll view's content.</summary>
public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends and springs back.</summary>
    Elastic,
    /// <summary>The content stops at its ends.</summary>
    Clamped,
    Unrestricted,
}

/// <summary>
/// Content that the finger drags around inside a viewport (its own rectangle unless set). Released, it glides on
/// with <see cref="Velocity"/> (canvas units per second, slowing by <see cref="DecelerationRate"/> each second) and
/// springs back inside its ends. With <see cref="Snap"/> it settles with the content child nearest the viewport's
/// centre in the middle; a flick faster than <see cref="FlickSpeed"/> goes one child further that way.
/// Positions are those of the content in its parent's space (the viewport's, in a usual set-up).
/// </summary>
public sealed class ScrollView : Component, IPointerDown, IBeginDrag, IDrag, IEndDrag
{
    Vector2 _dragStartPointer, _dragStartContent, _lastPosition, _snapTarget;
    bool _snapping, _warnedNoContent;

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;
    /// <summary>Seconds the content takes to spring back inside its ends.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>The share of its speed a gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    public bool Snap { get; set; }
    /// <summary>How quickly a snap settles (per second; higher is quicker).</summary>
    public float SnapSpeed { get; set; } = 10f;
    /// <summary>Release speed (canvas units per second) above which a snap goes one child further.</summary>
    public float FlickSpeed { get; set; } = 350f;

    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }
    public bool IsSnapping => _snapping;

    public UiEvent DragBegan { get; private set; } = new();
    public UiEvent DragEnded { get; private set; } = new();

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>Stops any glide and snap at once.</summary>
    public void StopMovement()
    {
        Velocity = Vector2.Zero;
        _snapping = false;
    }

    /// <summary>The index of the content child nearest the viewport's centre, or -1 without children.</summary>
    public int NearestChild()
    {
        var items = Items();
        if (items.Count == 0) return -1;
        var centre = Along(ViewBounds().Center);
        var best = 0;
        for (var i = 1; i < items.Count; i++)
            if (MathF.Abs(Along(items[i]) - centre) < MathF.Abs(Along(items[best]) - centre)) best = i;
        return best;
    }

    /// <summary>Glides the content until child <paramref name="index"/> is centred (as far as the ends allow); at once when asked.</summary>
    public void SnapTo(int index, bool instant = false)
    {
        var items = Items();
        if (Content.OrNull() is not { } content || items.Count == 0) return;
        index = Math.Clamp(index, 0, items.Count - 1);
        var pos = content.AnchoredPosition;
        var delta = ViewBounds().Center - items[index];
        var target = pos + (Horizontal ? new Vector2(delta.X, 0) : new Vector2(0, delta.Y));
        if (Movement != ScrollMovement.Unrestricted) target += Offset(target);
        Velocity = Vector2.Zero;
        if (instant) { content.AnchoredPosition = target; _snapping = false; }
        else { _snapTarget = target; _snapping = true; }
        _lastPosition = content.AnchoredPosition;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (IsActiveAndEnabled) StopMovement();
    }

    public void OnBeginDrag(PointerEvent e)
    {
        // From where the finger pressed, so the content sticks to it.
        if (!IsActiveAndEnabled || ContentOrWarn() is not { } content || !PointerLocal(e.PressPosition, out var local)) return;
        IsDragging = true;
        StopMovement();
        _dragStartPointer = local;
        _dragStartContent = content.AnchoredPosition;
        _lastPosition = _dragStartContent;
        DragBegan.Invoke();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsDragging || Content.OrNull() is not { } content || !PointerLocal(e.Position, out var local)) return;
        var moved = local - _dragStartPointer;
        var pos = _dragStartContent + Mask(moved);
        var offset = Movement == ScrollMovement.Unrestricted ? Vector2.Zero : Offset(pos);
        pos += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            var view = ViewBounds().Size;
            pos -= new Vector2(Rubber(offset.X, view.X), Rubber(offset.Y, view.Y));
        }
        content.AnchoredPosition = Keep(content.AnchoredPosition, pos);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!IsDragging) return;
        IsDragging = false;
        DragEnded.Invoke();
        if (!Snap || Content.OrNull() == null) return;
        SnapTo(SnapIndexAfterRelease());
    }

    /// <summary>
    /// The child to settle on after a release: the nearest one, or after a flick the next one past the centre in the
    /// flick's direction (the content moving toward smaller x, or larger y for a list that runs downward, goes forward).
    /// </summary>
    int SnapIndexAfterRelease()
    {
        var items = Items();
        var centre = Along(ViewBounds().Center);
        var forward = Horizontal ? -Velocity.X : Velocity.Y;
        if (forward > FlickSpeed)
        {
            for (var i = 0; i < items.Count; i++)
                if (Along(items[i]) > centre + 1f) return i;
            return items.Count - 1;
        }
        if (forward < -FlickSpeed)
        {
            for (var i = items.Count - 1; i >= 0; i--)
                if (Along(items[i]) < centre - 1f) return i;
            return 0;
        }
        return NearestChild();
    }

    /// <summary>A point's place along the list: x for a row, downward y for a column.</summary>
    float Along(Vector2 p) => Horizontal ? p.X : -p.Y;


    protected internal override void OnWake() => RectTransform.Of(GameObject);

    protected internal override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnCloned(Component source)
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnLateFrame()
    {
        var dt = Host.Clock.UnscaledDelta;
        if (dt <= 0 || Content.OrNull() is not { } content) return;
        var pos = content.AnchoredPosition;
        if (IsDragging)
        {
            var now = (pos - _lastPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, now, MathF.Min(1f, dt * 10f));
            _lastPosition = pos;
            return;
        }
        if (_snapping)
        {
            pos = Vector2.Lerp(pos, _snapTarget, 1f - MathF.Exp(-SnapSpeed * dt));
            if (Vector2.Distance(pos, _snapTarget) < 0.5f) { pos = _snapTarget; _snapping = false; }
            Velocity = Vector2.Zero;
        }
        else pos = Glide(pos, dt);
        content.AnchoredPosition = Keep(content.AnchoredPosition, pos);
        _lastPosition = pos;
    }

    Vector2 Glide(Vector2 pos, float dt)
    {
        var offset = Movement == ScrollMovement.Unrestricted ? Vector2.Zero : Offset(pos);
        float vx = Velocity.X, vy = Velocity.Y;
        pos.X = GlideAxis(pos.X, offset.X, ref vx, dt);
        pos.Y = GlideAxis(pos.Y, offset.Y, ref vy, dt);
        Velocity = Mask(new Vector2(vx, vy));
        if (Movement == ScrollMovement.Clamped)
        {
            var again = Offset(pos);
            pos += again;
            if (again.X != 0) Velocity = Velocity with { X = 0 };
            if (again.Y != 0) Velocity = Velocity with { Y = 0 };
        }
        return pos;
    }

    float GlideAxis(float pos, float offset, ref float velocity, float dt)
    {
        if (Movement == ScrollMovement.Elastic && offset != 0)
        {
            var target = pos + offset;
            pos = Mathx.SmoothDamp(pos, target, ref velocity, MathF.Max(0.01f, Elasticity), dt);
            if (MathF.Abs(velocity) < 1f) velocity = 0;
            if (MathF.Abs(target - pos) < 0.01f) pos = target;
            return pos;
        }
        if (!Inertia) { velocity = 0; return pos; }
        velocity *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
        if (MathF.Abs(velocity) < 1f) velocity = 0;
        return pos + velocity * dt;
    }

    /// <summary>How far the content would have to move from <paramref name="pos"/> to sit inside its ends.</summary>
    Vector2 Offset(Vector2 pos)
    {
        if (Content.OrNull() is not { } content) return Vector2.Zero;
        var shift = pos - content.AnchoredPosition;
        var c = ContentBounds();
        c = new Rect(c.X + shift.X, c.Y + shift.Y, c.Width, c.Height);
        var v = ViewBounds();
        var x = Horizontal ? AxisOffset(c.XMin, c.XMax, v.XMin, v.XMax, alignEnd: false) : 0f;
        var y = Vertical ? AxisOffset(c.YMin, c.YMax, v.YMin, v.YMax, alignEnd: true) : 0f;
        return new Vector2(x, y);
    }

    /// <summary>Content smaller than the view sits at its start (left, or top); larger content may not leave a gap at either end.</summary>
    static float AxisOffset(float cMin, float cMax, float vMin, float vMax, bool alignEnd)
    {
        if (cMax - cMin <= vMax - vMin) return alignEnd ? vMax - cMax : vMin - cMin;
        if (cMin > vMin) return vMin - cMin;
        if (cMax < vMax) return vMax - cMax;
        return 0f;
    }

    static float Rubber(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);
    Vector2 Keep(Vector2 current, Vector2 wanted) => new(Horizontal ? wanted.X : current.X, Vertical ? wanted.Y : current.Y);

    RectTransform ViewRect => Viewport.OrNull() ?? RectTransform;

    Transform ContentSpace => Content.OrNull()?.Transform.Parent ?? ViewRect.Transform;

    bool PointerLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        var space = ContentSpace.GameObject.GetComponent<RectTransform>();
        return space != null && space.TryScreenToLocal(screen, out local);
    }

    /// <summary>The rectangle of a canvas element in the content's parent space.</summary>
    Rect BoundsInContentSpace(RectTransform rt)
    {
        var space = ContentSpace;
        var corners = rt.GetWorldCorners();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var w in corners)
        {
            var p = space.InverseTransformPoint(w);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    Rect ContentBounds() => BoundsInContentSpace(Content!);
    Rect ViewBounds() => BoundsInContentSpace(ViewRect);

    /// <summary>The centres of the content's active children, in the content's parent space.</summary>
    List<Vector2> Items()
    {
        var list = new List<Vector2>();
        if (Content.OrNull() is not { } content) return list;
        foreach (var child in content.Transform.Children)
            if (child.GameObject.ActiveSelf && !child.GameObject.IsDestroyed && child.GameObject.GetComponent<RectTransform>() is { } rt)
                list.Add(BoundsInContentSpace(rt).Center);
        return list;
    }

    RectTransform? ContentOrWarn()
    {
        if (Content.OrNull() is { } content) return content;
        if (!_warnedNoContent) Log.Error($"scroll view '{Name}' has no content to scroll");
        _warnedNoContent = true;
        return null;
    }
}
