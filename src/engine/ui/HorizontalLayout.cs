/*
 * Measures the row of children, fits the group's width when asked, then places each child from a
 * running x.
 */
using System.Numerics;

namespace Vromble.Engine;

/// <summary>Lines its children up left to right at their own sizes, <see cref="Spacing"/> apart.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    public override void Arrange()
    {
        var children = ArrangedChildren();
        var width = 0f;
        var height = 0f;
        foreach (var c in children)
        {
            width += c.Width;
            height = MathF.Max(height, c.Height);
        }
        if (children.Count > 1) width += Spacing * (children.Count - 1);
        // Must come before BlockOffset, which reads the resulting width.
        if (FitContent) RectTransform.SetWidth(width + Padding.Horizontal);

        var offset = BlockOffset(new Vector2(width, height));
        // At least the tallest child's height, so an overflowing child starts at the top padding,
        // not above it.
        var innerHeight = MathF.Max(height, RectTransform.Height - Padding.Vertical);
        var vertical = ChildAlignment.FromTopLeft().Y;
        var x = offset.X;
        foreach (var c in children)
        {
            var size = c.Size;
            // Each child is aligned by itself: height 40 in 100 at fraction 0.5 starts 30 below
            // the top padding.
            var y = Padding.Top + (innerHeight - size.Y) * vertical;
            Place(c, x, y, size, resize: false);
            x += size.X + Spacing;
        }
    }
}
