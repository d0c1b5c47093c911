using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// The layout of a canvas element: a rectangle placed inside its parent's rectangle by two anchors (fractions of the
/// parent), a pivot (a fraction of its own rectangle) and, from the anchors, an anchored position and a size delta,
/// all in canvas units.
///
/// It sits on the object beside its Transform and drives the Transform's local position: the pivot is placed at the
/// anchor reference point plus the anchored position (z is the local z). Writes to the rectangle move the object and
/// re-place its children at once; a write straight to the Transform (a tween of the local position, a re-parent that
/// keeps the world pose) is taken over as the new anchored position the next time the rectangle is read. The canvas
/// places root canvases and runs layout groups once a frame and on <see cref="Canvas.ForceUpdateCanvases"/>.
/// Without a parent rectangle the anchors have no effect and the size is the size delta.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f), _sizeDelta = new(100f, 100f);
    Vector2 _anchored;
    Vector3 _written;          // the local position last written or seen, to notice writes made to the Transform
    Transform? _placedUnder;   // the parent the anchored position was placed under
    bool _placedOnce;

    /// <summary>The rect transform on an object, added when it has none.</summary>
    public static RectTransform Of(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }
    /// <summary>The size beyond the anchors' rectangle: the size itself when both anchors are one point.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The pivot's offset from the anchor reference point (the anchors' rectangle at the pivot's fractions).</summary>
    public Vector2 AnchoredPosition
    {
        get { Sync(); return _anchored; }
        set
        {
            Sync();
            if (_anchored == value) return;
            _anchored = value;
            Place();
        }
    }

    /// <summary>The anchored position with the local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get { Sync(); return new Vector3(_anchored, Transform.LocalPosition.Z); }
        set
        {
            Sync();
            _anchored = new Vector2(value.X, value.Y);
            var local = Transform.LocalPosition;
            if (local.Z != value.Z) Transform.LocalPosition = local with { Z = value.Z };
            Place();
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var max = OffsetMax;
            SetLayout(value + (max - value) * _pivot, max - value);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var min = OffsetMin;
            SetLayout(min + (value - min) * _pivot, value - min);
        }
    }

    /// <summary>The rectangle in the object's own space: its origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => ParentRect() is { } p ? (_anchorMax - _anchorMin) * p.Size + _sizeDelta : _sizeDelta;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Makes the rectangle this wide, whatever its anchors.</summary>
    public void SetWidth(float width) => SizeDelta = _sizeDelta with { X = width - (Size.X - _sizeDelta.X) };
    public void SetHeight(float height) => SizeDelta = _sizeDelta with { Y = height - (Size.Y - _sizeDelta.Y) };

    /// <summary>Stretches the rectangle over its whole parent (anchors 0 and 1, no offsets).</summary>
    public void Stretch()
    {
        Sync();
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        SetLayout(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>The four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public Vector3[] GetWorldCorners()
    {
        PlaceChain();
        var r = Rect;
        var t = Transform;
        return new[]
        {
            t.TransformPoint(new Vector3(r.XMin, r.YMin, 0)),
            t.TransformPoint(new Vector3(r.XMin, r.YMax, 0)),
            t.TransformPoint(new Vector3(r.XMax, r.YMax, 0)),
            t.TransformPoint(new Vector3(r.XMax, r.YMin, 0)),
        };
    }

    /// <summary>The world rectangle (x, y) around the four corners.</summary>
    public Rect WorldBounds()
    {
        PlaceChain();
        var r = Rect;
        var t = Transform;
        Vector3 a = t.TransformPoint(new Vector3(r.XMin, r.YMin, 0)), b = t.TransformPoint(new Vector3(r.XMin, r.YMax, 0));
        Vector3 c = t.TransformPoint(new Vector3(r.XMax, r.YMax, 0)), d = t.TransformPoint(new Vector3(r.XMax, r.YMin, 0));
        var min = Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d));
        var max = Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d));
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Whether a point in this object's local space lies in the rectangle (edges included).</summary>
    public bool ContainsLocal(Vector2 local) => Rect.Contains(local);

    /// <summary>The screen point (pixels, origin bottom left) in this object's local space, through its canvas; false off any canvas.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        var canvas = GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas == null || canvas.ScreenToWorld(screen) is not { } world) return false;
        PlaceChain();
        var p = Transform.InverseTransformPoint(world);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => TryScreenToLocal(screen, out var local) && ContainsLocal(local);

    protected internal override void OnWake()
    {
        Sync();
        Host.GetSystem<CanvasSystem>();
    }

    /// <summary>The parent's rectangle (in the parent's space), or null when the parent is not a canvas element.</summary>
    Rect? ParentRect()
    {
        var parent = Transform.Parent?.GameObject.GetComponent<RectTransform>();
        return parent?.Rect;
    }

    Vector2 AnchorReference()
    {
        if (ParentRect() is not { } p) return Vector2.Zero;
        var min = p.Min + _anchorMin * p.Size;
        var max = p.Min + _anchorMax * p.Size;
        return min + (max - min) * _pivot;
    }

    /// <summary>Takes over writes made to the Transform, and re-places the object after it changed parents.</summary>
    void Sync()
    {
        var t = Transform;
        var local = t.LocalPosition;
        if (!_placedOnce || t.Parent != _placedUnder)
        {
            // A new element that was never moved starts at anchored position 0. A new parent with the local position
            // untouched (a copy made under a parent, a local re-parent) keeps the anchored position; a re-parent
            // that kept the world pose moved it, so its pose is taken over.
            var moved = _placedOnce ? local != _written : local.X != 0 || local.Y != 0;
            if (moved) _anchored = new Vector2(local.X, local.Y) - AnchorReference();
            _placedOnce = true;
            _placedUnder = t.Parent;
            Place();
            return;
        }
        if (local != _written)
        {
            _anchored = new Vector2(local.X, local.Y) - AnchorReference();
            _written = local;
        }
    }

    /// <summary>Puts the pivot where the anchors and anchored position say.</summary>
    void Place()
    {
        var t = Transform;
        var local = t.LocalPosition;
        var at = AnchorReference() + _anchored;
        if (local.X != at.X || local.Y != at.Y) t.LocalPosition = new Vector3(at, local.Z);
        _written = t.LocalPosition;
    }

    /// <summary>Re-places this object and everything under it after its rectangle changed.</summary>
    internal void Relayout()
    {
        Sync();
        Place();
        foreach (var child in Transform.Children)
            child.GameObject.GetComponent<RectTransform>()?.Relayout();
    }

    /// <summary>Brings the objects from the top canvas element down to this one to where their layout puts them.</summary>
    void PlaceChain()
    {
        var parent = Transform.Parent?.GameObject.GetComponent<RectTransform>();
        parent?.PlaceChain();
        Sync();
        Place();
    }

    void SetLayout(Vector2 anchored, Vector2 sizeDelta)
    {
        _anchored = anchored;
        _sizeDelta = sizeDelta;
        Relayout();
    }

    void Change(ref Vector2 field, Vector2 value)
    {
        Sync();
        if (field == value) return;
        field = value;
        Relayout();
    }
}
