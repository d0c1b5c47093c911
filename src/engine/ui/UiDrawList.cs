using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// One thing a canvas draws: a graphic (or the shadow under it), where its own space lands in the canvas's world
/// (including the shrink of a pressed button above it), its final colour and the clip its masks make.
/// </summary>
public sealed class UiDrawItem
{
    public UiDrawItem() => ToWorldPoint = Point;

    public Graphic Graphic { get; internal set; } = null!;
    /// <summary>Maps a point of the graphic's own space (canvas units around its pivot) into the canvas's world.</summary>
    public Matrix4x4 ToWorld { get; internal set; }
    /// <summary>The colour to draw with: the graphic's colour times its tint, or the shadow's colour.</summary>
    public Color Color { get; internal set; }
    public bool IsShadow { get; internal set; }
    /// <summary>The world rectangle (x, y) drawing is limited to, or null when nothing clips it.</summary>
    public Rect? Clip { get; internal set; }
    /// <summary>The sprite mask the drawing is limited to, or null when none clips it.</summary>
    public SpriteMask? Mask { get; internal set; }

    public Vector3 Point(Vector2 local) => Vector3.Transform(new Vector3(local, 0f), ToWorld);

    /// <summary><see cref="Point"/> as a delegate made once, for drawing code that takes a mapping.</summary>
    public Func<Vector2, Vector3> ToWorldPoint { get; }
}

/// <summary>
/// What one drawer keeps between frames so building a canvas's list allocates nothing in a steady frame: the
/// elements, and the items, reused and filled afresh on every build.
/// </summary>
public sealed class UiDrawBuffer
{
    internal readonly List<CanvasElement> Elements = new();
    readonly List<UiDrawItem> _pool = new();
    readonly List<UiDrawItem> _items = new();

    /// <summary>The items of the last build, back to front.</summary>
    public IReadOnlyList<UiDrawItem> Items => _items;

    internal void Clear() => _items.Clear();

    internal UiDrawItem Next()
    {
        if (_items.Count == _pool.Count) _pool.Add(new UiDrawItem());
        var item = _pool[_items.Count];
        _items.Add(item);
        return item;
    }

    /// <summary>Lets go of the objects of the last build once it is drawn.</summary>
    public void Release()
    {
        Elements.Clear();
        foreach (var item in _pool) (item.Graphic, item.Mask) = (null!, null);
        _items.Clear();
    }
}

/// <summary>Builds the list of what one canvas entry draws, back to front.</summary>
public static class UiDrawList
{
    public static List<UiDrawItem> Build(CanvasSystem system, Canvas canvas)
    {
        var buffer = new UiDrawBuffer();
        return new List<UiDrawItem>(Build(system, canvas, buffer));
    }

    /// <summary>The same, into a buffer the caller keeps: the items stay valid until its next build or release.</summary>
    public static IReadOnlyList<UiDrawItem> Build(CanvasSystem system, Canvas canvas, UiDrawBuffer buffer)
    {
        buffer.Clear();
        var elements = buffer.Elements;
        system.CollectElements(canvas, elements);
        foreach (var el in elements)
        {
            foreach (var c in el.Object.Components)
            {
                if (c is not Graphic g || !g.Enabled || g.IsDestroyed) continue;
                var color = g.Color * g.Tint;
                if (color.A <= 0f) continue;
                var toWorld = LocalToWorld(g.Transform) * PressScale(g.GameObject, canvas);
                var clip = ClipOf(el.Masks);
                var mask = SpriteMask.Clips(g.Mask) ? g.Mask : null;
                if (g.GetComponent<Shadow>() is { Enabled: true } shadow && shadow.Color.A > 0)
                    Fill(buffer.Next(), g, true, Matrix4x4.CreateTranslation(new Vector3(shadow.Distance, 0)) * toWorld,
                        shadow.Color with { A = shadow.Color.A * color.A }, clip, mask);
                Fill(buffer.Next(), g, false, toWorld, color, clip, mask);
            }
        }
        elements.Clear();
        return buffer.Items;
    }

    static void Fill(UiDrawItem item, Graphic g, bool shadow, Matrix4x4 toWorld, Color color, Rect? clip, SpriteMask? mask)
    {
        item.Graphic = g;
        item.IsShadow = shadow;
        item.ToWorld = toWorld;
        item.Color = color;
        item.Clip = clip;
        item.Mask = mask;
    }

    /// <summary>The Transform's local-to-world map as a matrix (row vectors, as System.Numerics has them).</summary>
    static Matrix4x4 LocalToWorld(Transform t)
    {
        var o = t.TransformPoint(Vector3.Zero);
        var x = t.TransformPoint(Vector3.UnitX) - o;
        var y = t.TransformPoint(Vector3.UnitY) - o;
        var z = t.TransformPoint(Vector3.UnitZ) - o;
        return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, o.X, o.Y, o.Z, 1);
    }

    /// <summary>The shrink of every pressed button, toggle or slider from the graphic up to its canvas, each around its own centre.</summary>
    static Matrix4x4 PressScale(GameObject go, Canvas canvas)
    {
        var m = Matrix4x4.Identity;
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.GameObject.Components)
            {
                if (c is not Pressable { IsActiveAndEnabled: true } p || MathF.Abs(p.VisualScale - 1f) < 1e-4f) continue;
                var rt = p.RectTransform;
                var centre = p.Transform.TransformPoint(new Vector3(rt.Rect.Center, 0));
                m *= Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(p.VisualScale) * Matrix4x4.CreateTranslation(centre);
            }
            if (t.GameObject == canvas.GameObject) break;
        }
        return m;
    }

    static Rect? ClipOf(MaskChain? masks)
    {
        Rect? clip = null;
        for (var m = masks; m != null; m = m.Outer)
        {
            var r = m.Mask.WorldBounds();
            clip = clip is { } outer
                ? Rect.MinMax(MathF.Max(outer.XMin, r.XMin), MathF.Max(outer.YMin, r.YMin), MathF.Min(outer.XMax, r.XMax), MathF.Min(outer.YMax, r.YMax))
                : r;
        }
        return clip;
    }
}
