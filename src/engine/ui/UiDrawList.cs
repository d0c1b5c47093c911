using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// One thing a canvas draws: a graphic (or the shadow under it), where its own space lands in the canvas's world
/// (including the shrink of a pressed button above it), its final colour and the clip its masks make.
/// </summary>
public sealed class UiDrawItem
{
    public required Graphic Graphic { get; init; }
    /// <summary>Maps a point of the graphic's own space (canvas units around its pivot) into the canvas's world.</summary>
    public required Matrix4x4 ToWorld { get; init; }
    /// <summary>The colour to draw with: the graphic's colour times its tint, or the shadow's colour.</summary>
    public required Color Color { get; init; }
    public bool IsShadow { get; init; }
    /// <summary>The world rectangle (x, y) drawing is limited to, or null when nothing clips it.</summary>
    public Rect? Clip { get; init; }
    /// <summary>The sprite mask the drawing is limited to, or null when none clips it.</summary>
    public SpriteMask? Mask { get; init; }

    public Vector3 Point(Vector2 local) => Vector3.Transform(new Vector3(local, 0f), ToWorld);
}

/// <summary>Builds the list of what one canvas entry draws, back to front.</summary>
public static class UiDrawList
{
    public static List<UiDrawItem> Build(CanvasSystem system, Canvas canvas)
    {
        var items = new List<UiDrawItem>();
        var elements = new List<CanvasElement>();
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
                    items.Add(new UiDrawItem
                    {
                        Graphic = g, IsShadow = true, Clip = clip, Mask = mask,
                        ToWorld = Matrix4x4.CreateTranslation(new Vector3(shadow.Distance, 0)) * toWorld,
                        Color = shadow.Color with { A = shadow.Color.A * color.A },
                    });
                items.Add(new UiDrawItem { Graphic = g, ToWorld = toWorld, Color = color, Clip = clip, Mask = mask });
            }
        }
        return items;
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
            var corners = m.Mask.GetWorldCorners();
            var r = Rect.MinMax(
                corners.Min(c => c.X), corners.Min(c => c.Y),
                corners.Max(c => c.X), corners.Max(c => c.Y));
            clip = clip is { } outer
                ? Rect.MinMax(MathF.Max(outer.XMin, r.XMin), MathF.Max(outer.YMin, r.YMin), MathF.Min(outer.XMax, r.XMax), MathF.Min(outer.YMax, r.YMax))
                : r;
        }
        return clip;
    }
}
