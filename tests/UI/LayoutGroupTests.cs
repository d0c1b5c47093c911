/*
 * Checks where the row and grid layouts place their children and how a grid sizes itself. Scenes
 * are built in Ui.Game, whose step has run the layout by the time the assertions start. Cell
 * converts world corners into offsets from the group's top-left corner, so expected values read as
 * padding plus cells plus spacing. Later changes to a layout are applied by a forced canvas
 * update.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.UI;

public class LayoutGroupTests
{
    static readonly Vec2Comparer Near = new(0.01f);

    /// <summary>The child's top-left corner measured from the group's top-left corner (y downward), and its size.</summary>
    static (Vector2 TopLeft, Vector2 Size) Cell(RectTransform group, RectTransform child)
    {
        // Corner 1 is the upper left. World y grows upward, so the child's y is subtracted from
        // the group's to measure downward.
        var g = group.GetWorldCorners()[1];
        var c = child.GetWorldCorners()[1];
        return (new Vector2(c.X - g.X, g.Y - c.Y), child.Size);
    }

    /// <summary>
    /// The content is 50 + 5 + 80 = 135 wide, and each child is aligned vertically by its own
    /// height. In the centred row a starts at x = 10 + 345 / 2 = 182.5; b, 40 high, has its top at
    /// 80, and a, 30 high, at 85.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, 10f, 20f, 20f)]
    [InlineData(Alignment.MiddleCenter, 10f + (500 - 20 - 135) / 2f, 20f + (200 - 40 - 40) / 2f, 25f + (200 - 40 - 40) / 2f)]
    [InlineData(Alignment.LowerRight, 500f - 10 - 135, 200f - 20 - 40, 200f - 20 - 30)]
    public void A_row_lines_children_up_with_padding_spacing_and_alignment(Alignment align, float x0, float y1, float y0)
    {
        RectTransform row = null!, a = null!, b = null!;
        using var game = Ui.Game(() =>
        {
            row = Ui.Element("row", Ui.Canvas(), Vector2.Zero, new Vector2(500, 200));
            var layout = row.GameObject.AddComponent<HorizontalLayout>();
            layout.Padding = new Padding(10, 10, 20, 20);
            layout.Spacing = 5;
            layout.ChildAlignment = align;
            a = Ui.Element("a", row, Vector2.Zero, new Vector2(50, 30));
            // An inactive child must take neither room nor spacing. If it did, b would not start
            // exactly 55 after a.
            var hidden = Ui.Element("hidden", row, Vector2.Zero, new Vector2(999, 999));
            hidden.GameObject.SetActive(false);
            b = Ui.Element("b", row, Vector2.Zero, new Vector2(80, 40));
        });

        Assert.Equal(new Vector2(x0, y0), Cell(row, a).TopLeft, Near);
        Assert.Equal(new Vector2(x0 + 55, y1), Cell(row, b).TopLeft, Near);
        Assert.Equal(new Vector2(80, 40), b.Size, Near);
    }

    [Fact]
    public void A_grid_fills_cells_row_by_row_and_can_size_itself_to_fit()
    {
        RectTransform grid = null!;
        GridLayout layout = null!;
        var cells = new List<RectTransform>();
        using var game = Ui.Game(() =>
        {
            grid = Ui.Element("grid", Ui.Canvas(), Vector2.Zero, new Vector2(330, 100));
            layout = grid.GameObject.AddComponent<GridLayout>();
            layout.CellSize = new Vector2(100, 50);
            layout.Spacing = new Vector2(10, 5);
            layout.Padding = new Padding(0, 0, 4, 6);
            for (var i = 0; i < 7; i++) cells.Add(Ui.Element("c" + i, grid, Vector2.Zero, new Vector2(1, 1)));
        });

        // Three columns need 3 × 100 + 2 × 10 = 320 units, and a fourth would need 430.
        Assert.Equal(3, layout.ColumnsFor(7));   // as many as fit 330 units
        Assert.Equal(new Vector2(0, 4), Cell(grid, cells[0]).TopLeft, Near);
        Assert.Equal(new Vector2(220, 4), Cell(grid, cells[2]).TopLeft, Near);
        // Cell 4 is row 1, column 1: x = 100 + 10, and y = the top padding of 4 plus one row pitch
        // of 50 + 5.
        Assert.Equal(new Vector2(110, 4 + 55), Cell(grid, cells[4]).TopLeft, Near);
        Assert.Equal(new Vector2(0, 4 + 110), Cell(grid, cells[6]).TopLeft, Near);
        Assert.Equal(new Vector2(100, 50), cells[6].Size, Near);

        layout.Constraint = GridConstraint.FixedColumns;
        layout.ConstraintCount = 2;
        layout.FitContent = true;
        Canvas.ForceUpdateCanvases();
        // Seven cells in two columns make four rows, hence four heights, three gaps and the top
        // and bottom padding: 225 high and 210 wide.
        Assert.Equal(new Vector2(210, 4 + 4 * 50 + 3 * 5 + 6), grid.Size, Near);
        Assert.Equal(new Vector2(110, 4 + 165), Cell(grid, cells[6]).TopLeft + new Vector2(110, 0), Near);

        layout.Enabled = false;   // a switched-off grid leaves its children where they are
        grid.GetChild(0).AnchoredPosition = new Vector2(-500, 0);
        // The step gives the layout a chance to run; the child must still be at -500 afterwards.
        game.Step();
        Assert.Equal(new Vector2(-500, 0), cells[0].AnchoredPosition);
    }
}

static class RectTransformTestExtensions
{
    /// <summary>
    /// Follows the transform's child order and expects the child to have a RectTransform.
    /// </summary>
    public static RectTransform GetChild(this RectTransform rt, int i) => rt.Transform.GetChild(i).GameObject.GetComponent<RectTransform>()!;
}
