using System.Numerics;

namespace Vromble.Engine;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumns,
    FixedRows,
}

/// <summary>Puts its children into cells of one size, left to right and then row by row, each resized to the cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;
    /// <summary>The fixed number of columns or rows (at least 1).</summary>
    public int ConstraintCount { get; set; } = 2;

    /// <summary>The number of columns for this many children.</summary>
    public int ColumnsFor(int count)
    {
        var fixedCount = Math.Max(1, ConstraintCount);
        switch (Constraint)
        {
            case GridConstraint.FixedColumns: return fixedCount;
            case GridConstraint.FixedRows: return Math.Max(1, (count + fixedCount - 1) / fixedCount);
            default:
                var free = RectTransform.Width - Padding.Horizontal + Spacing.X;
                var step = CellSize.X + Spacing.X;
                return step <= 0 ? Math.Max(1, count) : Math.Max(1, (int)MathF.Floor((free + 0.001f) / step));
        }
    }

    public override void Arrange()
    {
        var children = ArrangedChildren();
        var columns = ColumnsFor(children.Count);
        var rows = children.Count == 0 ? 0 : (children.Count + columns - 1) / columns;
        var usedColumns = Math.Min(columns, children.Count);
        var block = new Vector2(
            usedColumns * CellSize.X + Math.Max(0, usedColumns - 1) * Spacing.X,
            rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
        if (FitContent)
        {
            if (Constraint != GridConstraint.Flexible) RectTransform.SetWidth(block.X + Padding.Horizontal);
            RectTransform.SetHeight(block.Y + Padding.Vertical);
        }

        var offset = BlockOffset(block);
        for (var i = 0; i < children.Count; i++)
        {
            var col = i % columns;
            var row = i / columns;
            Place(children[i], offset.X + col * (CellSize.X + Spacing.X), offset.Y + row * (CellSize.Y + Spacing.Y), CellSize, resize: true);
        }
    }
}
