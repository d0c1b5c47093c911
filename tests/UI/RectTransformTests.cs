/*
 * Checks how anchors, pivot, offsets and size resolve to a rectangle, and how that survives
 * moving, resizing and reparenting. Make supplies a centred 400×200 panel on a canvas where one
 * unit is one pixel, so expected corners can be worked out by hand. Each test adds a child to the
 * panel, changes one side of the relation, and reads the other side back at once, without another
 * game step.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.UI;

public class RectTransformTests
{
    static readonly Vec2Comparer Near = new(0.01f);
    static Vector2 XY(Vector3 v) => new(v.X, v.Y);

    /// <summary>A 1920×1080 overlay canvas with a 400×200 panel centred on it (its lower-left corner at pixel 760, 440).</summary>
    static (TestGame Game, RectTransform Panel) Make()
    {
        // The build callback fills in panel before Ui.Game returns. The caller owns the game and
        // must dispose of it, which each test does through a discard-named using variable.
        RectTransform panel = null!;
        var game = Ui.Game(() => panel = Ui.Element("panel", Ui.Canvas(), Vector2.Zero, new Vector2(400, 200)));
        return (game, panel);
    }

    /// <summary>
    /// The panel covers pixels (760, 440) to (1160, 640). In the second row the anchor is its
    /// upper-right corner; adding (-10, -20) puts the pivot at (1150, 620), and since the pivot is
    /// the child's own upper-right corner, the lower left is (1100, 590). The last row hangs the
    /// child outside, below and right of the panel's lower-right corner.
    /// </summary>
    [Theory]
    // anchor, pivot, anchored position, size → expected lower-left and upper-right pixels
    [InlineData(0f, 0f, 0f, 0f, 10f, 20f, 50f, 30f, 770f, 460f, 820f, 490f)]
    [InlineData(1f, 1f, 1f, 1f, -10f, -20f, 50f, 30f, 1100f, 590f, 1150f, 620f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 50f, 30f, 935f, 525f, 985f, 555f)]
    [InlineData(1f, 0f, 0f, 1f, 0f, 0f, 50f, 30f, 1160f, 410f, 1210f, 440f)]
    public void Anchors_and_pivot_place_the_rectangle_in_its_parent(
        float ax, float ay, float px, float py, float x, float y, float w, float h, float minX, float minY, float maxX, float maxY)
    {
        var (game, panel) = Make();
        using var _ = game;
        var child = Ui.Element("child", panel, Vector2.Zero, new Vector2(w, h));
        child.AnchorMin = child.AnchorMax = new Vector2(ax, ay);
        child.Pivot = new Vector2(px, py);
        child.AnchoredPosition = new Vector2(x, y);

        // Corners run from the lower left to upper left, upper right and lower right.
        var c = child.GetWorldCorners();
        Assert.Equal(new Vector2(minX, minY), XY(c[0]), Near);
        Assert.Equal(new Vector2(maxX, maxY), XY(c[2]), Near);
        Assert.Equal(new Vector2(minX, maxY), XY(c[1]), Near);
        Assert.Equal(new Vector2(maxX, minY), XY(c[3]), Near);
    }

    [Fact]
    public void A_stretched_rectangle_follows_its_offsets_and_its_parent()
    {
        var (game, panel) = Make();
        using var _ = game;
        var child = Ui.Element("child", panel, Vector2.Zero, Vector2.Zero);
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);

        // The offsets are margins from the anchored corners: 400 - 10 - 30 = 360 wide and 200 - 20
        // - 40 = 140 high. SizeDelta is the size minus the anchored span, hence negative, and the
        // anchored position is the midpoint of the offsets: (10 - 30) / 2 = -10.
        Assert.Equal(360f, child.Width, 3);
        Assert.Equal(140f, child.Height, 3);
        Assert.Equal(new Vector2(-40, -60), child.SizeDelta, Near);
        Assert.Equal(new Vector2(-10, -10), child.AnchoredPosition, Near);
        Assert.Equal(new Vector2(770, 460), XY(child.GetWorldCorners()[0]), Near);

        // The parent grows: the child keeps its margins.
        panel.SizeDelta = new Vector2(600, 300);
        Assert.Equal(560f, child.Width, 3);
        var c = child.GetWorldCorners();
        Assert.Equal(new Vector2(670, 410), XY(c[0]), Near);
        Assert.Equal(new Vector2(1230, 650), XY(c[2]), Near);
        Assert.Equal(new Vector2(10, 20), child.OffsetMin, Near);

        // The anchors still stretch, so a width of 100 has to be reached through the offsets
        // rather than by setting SizeDelta to 100.
        child.SetWidth(100);
        Assert.Equal(100f, child.Width, 3);
    }

    [Fact]
    public void Moving_the_transform_is_taken_as_the_new_anchored_position_and_survives_a_parent_resize()
    {
        var (game, panel) = Make();
        using var _ = game;
        var child = Ui.Element("child", panel, Vector2.Zero, new Vector2(20, 20));
        child.AnchorMin = child.AnchorMax = new Vector2(1, 0.5f);    // held at the right edge
        // The anchored position is still zero, so the child sits on its anchor, 200 units right of
        // the panel's centre.
        Assert.Equal(new Vector3(200, 0, 0), child.Transform.LocalPosition);

        child.Transform.LocalPosition = new Vector3(150, 30, 5);    // as a local-move tween would
        // Local x 150 is 50 short of the anchor at 200. Height and depth pass through unchanged.
        Assert.Equal(new Vector3(-50, 30, 5), child.AnchoredPosition3D);

        panel.SizeDelta = new Vector2(600, 200);
        // The right edge is now at 300, and keeping -50 from it gives 250. Had the move not been
        // taken into the anchored position, the child would have gone back to the edge.
        Assert.Equal(new Vector3(250, 30, 5), child.Transform.LocalPosition);
    }

    [Fact]
    public void A_reparent_keeping_the_world_pose_keeps_the_place_and_a_copy_under_a_parent_keeps_its_anchored_position()
    {
        var (game, panel) = Make();
        using var _ = game;
        var other = Ui.Element("other", panel.GetComponentInParent<Canvas>()!, new Vector2(-500, 0), new Vector2(300, 300));
        var item = Ui.Element("item", panel, new Vector2(40, 10), new Vector2(20, 20));
        item.AnchorMin = item.AnchorMax = Vector2.Zero;                // from the panel's lower left
        item.AnchoredPosition = new Vector2(40, 10);
        var before = item.GetWorldCorners()[0];

        item.Transform.SetParent(other.Transform, keepWorldPose: true);
        Assert.Equal(XY(before), XY(item.GetWorldCorners()[0]), Near);
        // The item's centre sits at (-160, -90) on the canvas; "other" has its lower left at (-650, -150).
        Assert.Equal(new Vector2(490, 60), item.AnchoredPosition, Near);

        var copy = Objects.Clone(item.GameObject, panel.Transform).GetComponent<RectTransform>()!;
        Assert.Equal(item.AnchoredPosition, copy.AnchoredPosition, Near);
        // The copy keeps the numbers, not the place. Its anchor is the panel's lower-left pixel
        // (760, 440), and 10 is half its size, from the centre pivot to the corner.
        Assert.Equal(new Vector2(760 + 490 - 10, 440 + 60 - 10), XY(copy.GetWorldCorners()[0]), Near);
    }
}
