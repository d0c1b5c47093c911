using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// Arranges the active children of its rectangle, in sibling order, once a frame and on a forced canvas update.
/// A child is placed by its top-left corner (its anchors become the parent's top left). With
/// <see cref="FitContent"/> the group also resizes itself to what its children need (a scroll view's content).
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }
    /// <summary>Where the block of children sits when it is smaller than the rectangle.</summary>
    public Alignment ChildAlignment { get; set; } = Alignment.UpperLeft;
    public bool FitContent { get; set; }

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>Places the children now.</summary>
    public abstract void Arrange();

    protected internal override void OnWake() => RectTransform.Of(GameObject);

    protected List<RectTransform> ArrangedChildren()
    {
        var list = new List<RectTransform>();
        foreach (var child in Transform.Children)
        {
            var go = child.GameObject;
            if (!go.IsDestroyed && go.ActiveSelf && go.GetComponent<RectTransform>() is { } rt) list.Add(rt);
        }
        return list;
    }

    /// <summary>Puts a child's rectangle with its top-left corner at (x, y) from the group's top left (y downward).</summary>
    protected static void Place(RectTransform child, float x, float y, Vector2 size, bool resize)
    {
        var topLeft = new Vector2(0f, 1f);
        child.AnchorMin = topLeft;
        child.AnchorMax = topLeft;
        if (resize) child.SizeDelta = size;
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(x + pivot.X * size.X, -(y + (1f - pivot.Y) * size.Y));
    }

    /// <summary>The offset of a block inside the padded rectangle, following the alignment.</summary>
    protected Vector2 BlockOffset(Vector2 block)
    {
        var rect = RectTransform.Rect;
        var free = new Vector2(rect.Width - Padding.Horizontal - block.X, rect.Height - Padding.Vertical - block.Y);
        var f = ChildAlignment.FromTopLeft();
        return new Vector2(Padding.Left + MathF.Max(0, free.X) * f.X, Padding.Top + MathF.Max(0, free.Y) * f.Y);
    }
}
