/*
 * Checks how a stroke turns added points into the vertices it shows. Line filters the points and
 * keeps them in its points list, BezierPath bends a curve through them, and the LineRenderer
 * receives the result. The Stroke helper builds one Line in a running game, and the tests feed it
 * points directly, without mouse input. The last test adds drips, which need frames to pass
 * between points and afterwards.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;

namespace Vromble.Tests.Paint;

public class StrokeTests
{
    /// <summary>
    /// Builds a line with its renderer and runs setup while the scene is still being built, so
    /// options are set before the first point. The caller owns the returned game and must dispose
    /// it.
    /// </summary>
    static (TestGame Game, Line Line) Stroke(Action<Line>? setup = null)
    {
        Line line = null!;
        var game = PaintFixture.Start(() =>
        {
            var go = new GameObject("Line");
            RectTransform.Of(go);
            go.AddComponent<LineRenderer>();
            line = go.AddComponent<Line>();
            setup?.Invoke(line);
        });
        return (game, line);
    }

    static Vector3 V(float x, float y) => new(x, y, 0);

    /// <summary>
    /// The numbers are x, y pairs followed by the expected vertex count. In the last row the x
    /// values become 0, 0.5, 1, 1.5 and 2, which makes 5 because the joint at 1 is counted once.
    /// </summary>
    public static TheoryData<float[], int> Vertices => new()
    {
        // One point: no curve yet.
        { [0, 0], 0 },
        // Two points at one place: one segment too short to split.
        { [0, 0, 0, 0], 2 },
        // Three evenly spaced points in a line: each segment split once at its middle.
        { [0, 0, 1, 0, 2, 0], 5 },
    };

    [Theory, MemberData(nameof(Vertices))]
    public void The_smoothed_stroke_shows_as_many_vertices_as_its_curve_needs(float[] xy, int expected)
    {
        var (game, line) = Stroke();
        using var _ = game;
        for (var i = 0; i < xy.Length; i += 2) line.AddPoint(V(xy[i], xy[i + 1]));
        Assert.Equal(expected, line.lineRenderer!.PositionCount);
    }

    [Fact]
    public void The_first_two_points_are_kept_however_close_then_close_points_are_dropped()
    {
        var (game, line) = Stroke(l => l.pointZPosition = 2);
        using var _ = game;
        line.AddPoint(V(0, 0));
        line.AddPoint(V(0.01f, 0));
        // This point is 0.02 from the last kept one and is dropped. The next is 0.06 from that
        // same kept point and stays, so distance is measured from what was kept. The line's own
        // depth of 2 replaces any given z, even the 9.
        line.AddPoint(V(0.03f, 0));
        line.AddPoint(V(0.07f, 0) with { Z = 9 });
        Assert.Equal(new[] { V(0, 0) with { Z = 2 }, V(0.01f, 0) with { Z = 2 }, V(0.07f, 0) with { Z = 2 } }, line.points);
    }

    [Fact]
    public void Without_smoothing_the_stroke_shows_its_points_and_a_curve_bends_through_them()
    {
        var (game, raw) = Stroke(l => l.useBezier = false);
        using var _ = game;
        foreach (var p in new[] { V(0, 0), V(1, 1), V(2, 0) }) raw.AddPoint(p);
        Assert.Equal(new[] { V(0, 0), V(1, 1), V(2, 0) }, raw.lineRenderer!.Positions);

        var path = new BezierPath();
        path.Interpolate([V(0, 0), V(1, 1), V(2, 0)], 0.3f);
        var drawn = path.GetDrawingPoints2();
        // Three points make two curves that meet at the middle point, which therefore has to be
        // among the drawn points.
        Assert.Equal(2, path.curveCount);
        Assert.Equal(V(0, 0), drawn[0]);
        Assert.Equal(V(2, 0), drawn[^1]);
        Assert.Contains(V(1, 1), drawn);
        Assert.True(drawn.Count > 5, "a bend is sampled more densely than a straight line");
        // Strictly rising x also rules out the joint being listed twice, once for either curve.
        for (var i = 1; i < drawn.Count; i++) Assert.True(drawn[i].X > drawn[i - 1].X, "points run along the curve in order");
    }

    [Fact]
    public void A_long_stroke_drawn_point_by_point_shows_the_same_curve_as_one_drawn_at_once()
    {
        var (game, line) = Stroke();
        using var _ = game;
        // The fixed seed repeats the same walk on every run. Steps reach from -0.1 to 0.2 across
        // and 0.2 up or down, so the path turns back at times and some points come too close to be
        // kept.
        var random = new Random(5);
        var at = Vector3.Zero;
        for (var i = 0; i < 300; i++)
        {
            at += new Vector3(random.NextSingle() * 0.3f - 0.1f, random.NextSingle() * 0.4f - 0.2f, 0);
            line.AddPoint(at);
        }
        var whole = new BezierPath();
        // The comparison curve uses the line's kept points, not all 300, and must match exactly.
        // However the line updates its curve as points arrive, the result has to equal a full
        // calculation.
        whole.Interpolate(line.points, 0.3f);
        Assert.Equal(whole.GetDrawingPoints2(), line.lineRenderer!.Positions);
    }

    [Fact]
    public void Drips_run_down_from_the_stroke_and_thin_out_within_their_ranges()
    {
        // The ranges below hold for a stroke of width 1. The template carries a LineRenderer and a
        // PaintLine, and the drips made from it are named PaintLine instead of Drip.
        var (game, line) = Stroke(l =>
        {
            l.createPaintLines = true;
            l.SetWidth(1, 1);
            l.paintLinePrefab = GameHost.Current!.Templates.Build(() =>
            {
                var drip = new GameObject("Drip");
                drip.AddComponent<LineRenderer>();
                drip.AddComponent<PaintLine>();
                return drip;
            });
        });
        using var _ = game;
        for (var i = 0; i < 20; i++)
        {
            game.Step(10);
            line.AddPoint(V(i * 0.2f, 0));
        }
        var drips = line.GetComponentsInChildren<PaintLine>();
        // Twenty points leave at least 10 drips and no more than one per point; the exact number
        // is left open.
        Assert.InRange(drips.Count, 10, 20);
        Assert.All(drips, d =>
        {
            Assert.Equal("PaintLine", d.Name);
            Assert.InRange(d.firstPoint.Y - d.targetPoint.Y, 0.2f, 1.3f);
            Assert.InRange(d.startWidth, 0.2f, 0.7f);
            Assert.InRange(d.targetWidth, 0.1f, 0.4f);
        });
        var first = drips[0];
        game.Step(60);
        Assert.True(first.secondPoint.Y < first.firstPoint.Y, "the drip's end has run down");
        // The start width can be as low as 0.2 and the target as high as 0.4. A drip whose target
        // is not below its start has no reason to get thinner, so it passes by the second
        // condition.
        Assert.True(first.endWidth < first.startWidth || first.targetWidth >= first.startWidth);
    }
}
