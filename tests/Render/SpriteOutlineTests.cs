/*
 * Checks the polygons that AlphaOutline traces round the opaque pixels of a sprite: their count,
 * corners, winding and area. Picture paints a shape from a predicate, and SignedArea measures a
 * result, its sign giving the direction. Expected values are in world units round the sprite's
 * centre, at 100 pixels a unit.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests;

public class SpriteOutlineTests
{
    static Sprite Picture(int w, int h, Func<int, int, bool> solid)
    {
        var t = new Texture(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                if (solid(x, y)) t.SetPixel(x, y, new Color32(200, 100, 50));
        t.Apply();
        return Sprite.FromTexture(t);
    }

    [Fact]
    public void A_box_inside_a_clear_border_outlines_as_its_four_corners_in_units_round_the_pivot()
    {
        // Pixel edges 10 and 90 lie 40 from the middle at 50, giving x = ±0.4; edges 20 and 50
        // round the middle at 30 give y = -0.1 and 0.2.
        var sprite = Picture(100, 60, (x, y) => x >= 10 && x < 90 && y >= 20 && y < 50);

        var outline = Assert.Single(sprite.AlphaOutline());
        Assert.Equal(4, outline.Length);
        var corners = outline.OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
        Assert.Equal(new[] { new Vector2(-0.4f, -0.1f), new Vector2(-0.4f, 0.2f), new Vector2(0.4f, -0.1f), new Vector2(0.4f, 0.2f) },
            corners.Select(p => new Vector2(MathF.Round(p.X, 3), MathF.Round(p.Y, 3))));
        Assert.True(SignedArea(outline) > 0, "outlines run anticlockwise");
    }

    [Fact]
    public void A_disc_outlines_as_a_few_dozen_points_holding_its_area()
    {
        var sprite = Picture(64, 64, (x, y) => Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(32, 32)) < 25);

        var outline = Assert.Single(sprite.AlphaOutline(tolerance: 1f));
        Assert.InRange(outline.Length, 8, 80);
        // A radius of 25 pixels is 0.25 units, so the area is about 0.196, compared to two
        // decimals.
        Assert.Equal(MathF.PI * 0.25f * 0.25f, SignedArea(outline), 2);
    }

    [Fact]
    public void Separate_blobs_give_separate_outlines_and_holes_and_faint_pixels_are_left_out()
    {
        // The left block has a 5×5 hole at 5 to 9, which must not add a third outline to those of
        // the two blocks.
        var sprite = Picture(50, 20, (x, y) => (x < 15 && !(x is > 4 and < 10 && y is > 4 and < 10)) || x >= 30);
        var faint = new Texture(10, 10);
        faint.SetPixels32(Enumerable.Repeat(new Color32(255, 255, 255, 20), 100).ToArray());

        Assert.Equal(2, sprite.AlphaOutline().Count);
        Assert.Empty(Sprite.FromTexture(faint).AlphaOutline());
    }

    static float SignedArea(Vector2[] p)
    {
        var a = 0f;
        // Shoelace sum, the modulo joining the last point to the first; the unit square taken
        // anticlockwise sums to 2 and gives +1.
        for (var i = 0; i < p.Length; i++) a += p[i].X * p[(i + 1) % p.Length].Y - p[(i + 1) % p.Length].X * p[i].Y;
        return a / 2;
    }
}
