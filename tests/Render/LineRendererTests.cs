/*
 * Checks the triangle mesh, the positions and the error log of LineRenderer. The Line helper
 * starts a game with one configured line; most tests then call BuildMesh on a list they own and
 * measure its vertices. Expected values come from simple geometry, so the points are chosen to
 * give round lengths and right angles.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests;

public class LineRendererTests
{
    /// <summary>
    /// The setup runs while the component is being added. The game is returned still running, so
    /// each caller has to dispose it, which the tests do with a using declaration.
    /// </summary>
    static (TestGame Game, LineRenderer Line) Line(Action<LineRenderer> setup)
    {
        var game = new TestGame();
        LineRenderer line = null!;
        game.StartWith(() => line = new GameObject("Stroke").AddComponent(setup));
        return (game, line);
    }

    /// <summary>
    /// Vertices of neighbouring quads share positions, and tiny float differences would make
    /// Distinct count one place twice. Three decimals merge them.
    /// </summary>
    static float Round(float v) => MathF.Round(v, 3);

    [Fact]
    public void A_straight_stroke_is_a_band_of_its_width_along_the_points()
    {
        var (game, line) = Line(l => { l.SetPositions(new[] { new Vector3(0, 0, 0), new Vector3(2, 0, 0), new Vector3(4, 0, 0) }); l.StartWidth = l.EndWidth = 0.5f; });
        using var _ = game;
        var mesh = new List<MeshVertex>();
        line.BuildMesh(mesh);

        Assert.Equal(12, mesh.Count); // two quads, two triangles each
        // Half of the width 0.5 lies on each side of y = 0.
        Assert.All(mesh, v => Assert.Equal(0.25f, MathF.Abs(v.Position.Y), 4));
        Assert.Equal(new[] { 0f, 2f, 4f }, mesh.Select(v => Round(v.Position.X)).Distinct().OrderBy(x => x));
        // Stretched: the texture runs once over the whole length.
        Assert.Equal(new[] { 0f, 0.5f, 1f }, mesh.Select(v => Round(v.Uv.X)).Distinct().OrderBy(x => x));
    }

    [Fact]
    public void Width_and_colour_run_from_start_to_end_by_length_travelled()
    {
        var (game, line) = Line(l =>
        {
            // The segments are 1 and 3 long, so the middle point lies at 1/4 of the length and red
            // there is 1 − 0.25 = 0.75. A blend by point index would put it at 1/2, with width 0.6
            // and red 0.5.
            l.SetPositions(new[] { new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(4, 0, 0) });
            l.StartWidth = 1f;
            l.EndWidth = 0.2f;
            l.ColorGradient = new Gradient(Color.Red, Color.Blue);
        });
        using var _ = game;
        var mesh = new List<MeshVertex>();
        line.BuildMesh(mesh);

        var atOne = mesh.Where(v => Round(v.Position.X) == 1f).ToList();
        Assert.All(atOne, v => Assert.Equal(0.4f, MathF.Abs(v.Position.Y), 3)); // a quarter of the way: width 0.8
        Assert.All(atOne, v => Assert.Equal(0.75f, v.Color.R, 3));
        Assert.All(mesh.Where(v => Round(v.Position.X) == 4f), v => Assert.Equal(0.1f, MathF.Abs(v.Position.Y), 3));
    }

    [Fact]
    public void Points_in_local_space_follow_the_object_and_world_points_do_not()
    {
        var (game, line) = Line(l => { l.SetPositions(new[] { Vector3.Zero, new Vector3(1, 0, 0) }); l.UseWorldSpace = false; });
        using var _ = game;
        line.Transform.Position = new Vector3(10, 5, 0);
        line.Transform.LocalScale = new Vector3(3, 3, 1);

        // The transform is applied on reading, after the move: x = 1 becomes 10 + 1 · 3 = 13.
        Assert.Equal(new[] { new Vector3(10, 5, 0), new Vector3(13, 5, 0) }, line.WorldPositions());
        line.UseWorldSpace = true;
        Assert.Equal(new[] { Vector3.Zero, new Vector3(1, 0, 0) }, line.WorldPositions());
    }

    [Fact]
    public void A_sharp_corner_is_mitred_within_limits_and_rounded_corners_and_caps_add_fans()
    {
        var corner = new[] { new Vector3(0, 0, 0), new Vector3(2, 0, 0), new Vector3(2, 2, 0) };
        var (game, line) = Line(l => { l.SetPositions(corner); l.StartWidth = l.EndWidth = 0.2f; });
        using var _ = game;
        var mesh = new List<MeshVertex>();

        line.BuildMesh(mesh);
        Assert.Equal(12, mesh.Count);
        // The mitre's outer point of a right angle sits at (2.1, −0.1).
        Assert.Contains(mesh, v => Round(v.Position.X) == 2.1f && Round(v.Position.Y) == -0.1f);

        line.NumCornerVertices = 2;
        line.NumCapVertices = 3;
        // The list still holds the first mesh. The expected 12 + 9 + 24 = 45 vertices shows that
        // BuildMesh replaces the contents; appending would give 57.
        line.BuildMesh(mesh);
        Assert.Equal(12 + 3 * 3 + 2 * 4 * 3, mesh.Count); // corner fan of 3, caps of 4 triangles each
        // The 0.5 limit leaves out the line's two ends, which are 2 away. The earlier mitre point
        // would fail the check below, being √(0.1² + 0.1²) ≈ 0.141 from the corner.
        var nearCorner = mesh.Select(v => Vector3.Distance(v.Position, new Vector3(2, 0, 0))).Where(d => d < 0.5f);
        Assert.All(nearCorner, d => Assert.True(d <= 0.1f + 1e-4f, "a round corner stays within half a width of the corner"));
    }

    [Fact]
    public void Tiled_texture_repeats_once_per_world_unit_and_a_single_point_draws_nothing()
    {
        var (game, line) = Line(l => { l.SetPositions(new[] { Vector3.Zero, new Vector3(3, 4, 0) }); l.TextureMode = LineTextureMode.Tile; });
        using var _ = game;
        var mesh = new List<MeshVertex>();
        line.BuildMesh(mesh);
        // The points form a 3-4-5 triangle, so the line is 5 units long and U ends at 5.
        Assert.Equal(5f, mesh.Max(v => v.Uv.X), 4);

        line.PositionCount = 1;
        line.BuildMesh(mesh);
        Assert.Empty(mesh);
    }

    [Fact]
    public void Setting_a_point_past_the_end_logs_and_leaves_the_line_as_it_was()
    {
        var (game, line) = Line(l => l.PositionCount = 2);
        using var _ = game;

        // With two points the valid indices are 0 and 1. Index 5 must neither throw nor lengthen
        // the line.
        line.SetPosition(5, Vector3.One);

        Assert.Equal(2, line.PositionCount);
        Assert.True(game.Logged("point 5 is outside its 2 points"));
    }
}
