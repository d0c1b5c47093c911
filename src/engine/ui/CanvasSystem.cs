using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// The host's canvases: it places root canvases over the window and runs layout groups once a frame, finds the
/// front-most canvas element under a pointer (before any collider is asked), and tells tests where an element shows.
/// Pointer input stops here when the scene's event-system objects are all inactive, or at a full-screen blocker.
/// </summary>
public sealed class CanvasSystem : IFrameSystem, IPointerHitTest
{
    readonly GameHost _host;
    readonly List<Canvas> _canvases = new();
    // Kept between frames so laying out allocates nothing.
    readonly List<Canvas> _roots = new();
    readonly List<LayoutGroup> _groups = new();
    // Kept between frames so the hover test each frame allocates nothing.
    readonly List<Canvas> _hitOrder = new();
    readonly List<CanvasElement> _hitElements = new();
    readonly Stack<Transform> _scan = new();
    readonly Comparison<Canvas> _backToFront;
    readonly Func<GameObject, Vector2?>? _otherLocator;

    public CanvasSystem(GameHost host)
    {
        _host = host;
        _backToFront = CompareBackToFront;
        _otherLocator = host.Pointer.Locator;
        host.Pointer.Locator = Locate;
    }

    /// <summary>Canvases come before colliders.</summary>
    public int Priority => 0;

    /// <summary>The enabled canvases, in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal void Add(Canvas c)
    {
        if (_canvases.Contains(c)) return;
        c.Sequence = _host.GetSystem<RenderWorld>().NextSequence();
        _canvases.Add(c);
    }

    internal void Remove(Canvas c) => _canvases.Remove(c);

    public void Frame(float delta) => UpdateLayout();

    /// <summary>Places root canvases over the window, then lets layout groups arrange their children, deepest first.</summary>
    public void UpdateLayout()
    {
        PlaceRoots();
        var groups = _groups;
        groups.Clear();
        _roots.Clear();
        _roots.AddRange(_canvases);
        foreach (var c in _roots)
        {
            if (!c.IsActiveAndEnabled || !c.IsRoot) continue;
            c.GameObject.GetComponentsInChildren(groups);
        }
        _roots.Clear();
        for (var i = groups.Count - 1; i >= 0; i--)
            if (groups[i].IsActiveAndEnabled) _host.Life.Call(groups[i], static g => ((LayoutGroup)g).Arrange(), "Arrange");
        groups.Clear();
    }

    void PlaceRoots()
    {
        _roots.Clear();
        _roots.AddRange(_canvases);
        foreach (var c in _roots)
            if (c.IsActiveAndEnabled && c.IsRoot) c.PlaceRoot();
        _roots.Clear();
    }

    /// <summary>The canvases drawn as entries of their own (roots, and nested ones that override sorting), back to front.</summary>
    public List<Canvas> CanvasesInDrawOrder()
    {
        var list = new List<Canvas>();
        CanvasesInDrawOrder(list);
        return list;
    }

    /// <summary>The same, into a list the caller keeps.</summary>
    public void CanvasesInDrawOrder(List<Canvas> into)
    {
        into.Clear();
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled && c.SortsOnItsOwn) into.Add(c);
        into.Sort(_backToFront);
    }

    /// <summary>
    /// Overlay canvases come last (over every camera), by order. The others go by their camera's depth, then sorting
    /// layer and order, then distance from the camera (farther first); ties by the order they were enabled.
    /// </summary>
    int CompareBackToFront(Canvas a, Canvas b)
    {
        var overlay = (a.EffectiveMode == CanvasMode.ScreenOverlay).CompareTo(b.EffectiveMode == CanvasMode.ScreenOverlay);
        if (overlay != 0) return overlay;
        int c;
        if (a.EffectiveMode != CanvasMode.ScreenOverlay)
        {
            Camera? ca = a.ViewCamera.OrNull(), cb = b.ViewCamera.OrNull();
            c = (ca?.Depth ?? 0f).CompareTo(cb?.Depth ?? 0f);
            if (c != 0) return c;
            c = LayerIndex(a).CompareTo(LayerIndex(b));
            if (c != 0) return c;
            c = a.SortingOrder.CompareTo(b.SortingOrder);
            if (c != 0) return c;
            c = Distance(cb, b).CompareTo(Distance(ca, a));
            if (c != 0) return c;
        }
        else
        {
            c = a.SortingOrder.CompareTo(b.SortingOrder);
            if (c != 0) return c;
        }
        return a.Sequence.CompareTo(b.Sequence);
    }

    int LayerIndex(Canvas c) => _host.FindSystem<RenderWorld>()?.SortingLayers.IndexOf(c.SortingLayer) ?? 0;

    static float Distance(Camera? camera, Canvas c) => camera == null ? 0f : camera.DepthOf(c.Transform.Position);

    /// <summary>
    /// The elements one canvas entry draws, back to front: its tree depth first, parents before children, skipping
    /// inactive objects and nested canvases that sort on their own. Each comes with the masks that clip it.
    /// </summary>
    public void CollectElements(Canvas canvas, List<CanvasElement> into)
    {
        into.Clear();
        Walk(canvas.GameObject, canvas, null, into);
    }

    static void Walk(GameObject go, Canvas entry, MaskChain? masks, List<CanvasElement> into)
    {
        if (go.IsDestroyed || !go.ActiveSelf) return;
        if (go != entry.GameObject && go.GetComponent<Canvas>() is { Enabled: true, OverrideSorting: true }) return;
        into.Add(new CanvasElement(go, masks));
        if (go.GetComponent<RectMask>() is { Enabled: true } mask && go.GetComponent<RectTransform>() is { } rt)
            masks = mask.ChainIn(rt, masks);
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i].GameObject, entry, masks, into);
    }

    public GameObject? HitTest(Vector2 screenPoint, out bool blocks)
    {
        blocks = true;
        var (closed, strayBlocker) = ScanScene();
        if (closed) return null;
        if (strayBlocker != null) return strayBlocker;

        PlaceRoots();
        var hit = FrontElement(screenPoint);
        _hitOrder.Clear();
        _hitElements.Clear();
        blocks = hit != null;
        return hit;
    }

    /// <summary>The front-most blocker or pointer target under a screen point, over all canvases.</summary>
    GameObject? FrontElement(Vector2 screenPoint)
    {
        var entries = _hitOrder;
        CanvasesInDrawOrder(entries);
        var elements = _hitElements;
        for (var e = entries.Count - 1; e >= 0; e--)
        {
            var canvas = entries[e];
            if (canvas.ScreenToWorld(screenPoint) is not { } world) continue;
            CollectElements(canvas, elements);
            for (var i = elements.Count - 1; i >= 0; i--)
            {
                var el = elements[i];
                if (el.Object.GetComponent<InputBlocker>() is { Enabled: true }) return el.Object;
                if (IsTarget(el.Object, world) && el.Contains(world)) return el.Object;
            }
        }
        return null;
    }

    /// <summary>Whether a graphic on the object takes pointers at a world point (inside its sprite mask, when it has one).</summary>
    static bool IsTarget(GameObject go, Vector3 world)
    {
        foreach (var c in go.Components)
            if (c is Graphic { RaycastTarget: true } g && g.Enabled && !g.IsDestroyed && (!SpriteMask.Clips(g.Mask) || g.Mask!.Covers(world))) return true;
        return false;
    }

    /// <summary>Whether the event-system gate is shut, and the first active blocker that sits on no canvas.</summary>
    (bool Closed, GameObject? StrayBlocker) ScanScene()
    {
        bool any = false, open = false;
        GameObject? stray = null;
        var stack = _scan;
        stack.Clear();
        var roots = _host.RootObjects;
        for (var i = roots.Count - 1; i >= 0; i--) stack.Push(roots[i].Transform);
        while (stack.Count > 0)
        {
            var go = stack.Pop().GameObject;
            if (go.IsDestroyed) continue;
            foreach (var c in go.Components)
            {
                if (c.IsDestroyed) continue;
                if (c is EventSystem)
                {
                    any = true;
                    if (c.IsActiveAndEnabled) open = true;
                }
                else if (c is InputBlocker && stray == null && c.IsActiveAndEnabled && Canvas.Above(go) == null) stray = go;
            }
            var children = go.Transform.Children;
            for (var i = children.Count - 1; i >= 0; i--) stack.Push(children[i]);
        }
        return (any && !open, stray);
    }

    /// <summary>The screen point at the centre of a canvas element, or what the other locator says for anything else.</summary>
    Vector2? Locate(GameObject target)
    {
        if (!target.IsDestroyed && target.GetComponent<RectTransform>() is { } rt && Canvas.Above(target) is { } canvas)
        {
            PlaceRoots();
            var corners = rt.GetWorldCorners();
            var centre = (corners[0] + corners[2]) / 2f;
            if (canvas.RootCanvas.WorldToScreen(centre) is { } screen) return screen;
        }
        // The drawing model offers a locator for the world only when none was set, so ask it when it came later.
        return _otherLocator != null ? _otherLocator(target) : _host.FindSystem<RenderWorld>()?.LocateOnScreen(target);
    }
}

/// <summary>The rectangles that clip an element, innermost first.</summary>
public sealed record MaskChain(RectTransform Mask, MaskChain? Outer)
{
    public bool Contains(Vector3 world)
    {
        for (var m = this; m != null; m = m.Outer)
        {
            var p = m.Mask.Transform.InverseTransformPoint(world);
            if (!m.Mask.Rect.Contains(new Vector2(p.X, p.Y))) return false;
        }
        return true;
    }
}

/// <summary>One object of a canvas in drawing order, with the masks that clip it.</summary>
public readonly record struct CanvasElement(GameObject Object, MaskChain? Masks)
{
    /// <summary>Whether a world point lies on the element's rectangle and inside its masks.</summary>
    public bool Contains(Vector3 world)
    {
        if (Object.GetComponent<RectTransform>() is not { } rt) return false;
        var p = Object.Transform.InverseTransformPoint(world);
        return rt.Rect.Contains(new Vector2(p.X, p.Y)) && (Masks == null || Masks.Contains(world));
    }
}
