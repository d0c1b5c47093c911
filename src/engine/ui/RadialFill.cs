using System.Numerics;

namespace Vromble.Engine;

/// <summary>The geometry of a round fill: a fan from the rectangle's centre, sweeping from the origin edge's middle.</summary>
internal static class RadialFill
{
    public static void Build(List<UiVertex> mesh, Rect r, float amount, FillOrigin origin, bool clockwise)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        var start = origin switch { FillOrigin.Right => 0f, FillOrigin.Top => 90f, FillOrigin.Left => 180f, _ => 270f };
        var sweep = 360f * amount;
        var dir = clockwise ? -1f : 1f;   // y is up, so clockwise turns toward smaller angles
        var half = r.Size / 2;

        // The boundary points the fan passes: its start, the corners it sweeps over, its end.
        var steps = new List<float> { 0f };
        foreach (var corner in new[] { new Vector2(half.X, half.Y), new Vector2(-half.X, half.Y), new Vector2(-half.X, -half.Y), new Vector2(half.X, -half.Y) })
        {
            var angle = MathF.Atan2(corner.Y, corner.X) * Mathx.Rad2Deg;
            var along = Mathx.Repeat((angle - start) * dir, 360f);
            if (along > 0 && along < sweep) steps.Add(along);
        }
        steps.Add(sweep);
        steps.Sort();

        var centre = new UiVertex(r.Center, new Vector2(0.5f, 0.5f));
        for (var i = 0; i + 1 < steps.Count; i++)
        {
            mesh.Add(centre);
            mesh.Add(Edge(r, start + dir * steps[i]));
            mesh.Add(Edge(r, start + dir * steps[i + 1]));
        }
    }

    /// <summary>Where a ray from the centre at this angle (degrees) leaves the rectangle.</summary>
    static UiVertex Edge(Rect r, float degrees)
    {
        var d = new Vector2(MathF.Cos(degrees * Mathx.Deg2Rad), MathF.Sin(degrees * Mathx.Deg2Rad));
        var half = r.Size / 2;
        var tx = MathF.Abs(d.X) < 1e-6f ? float.PositiveInfinity : half.X / MathF.Abs(d.X);
        var ty = MathF.Abs(d.Y) < 1e-6f ? float.PositiveInfinity : half.Y / MathF.Abs(d.Y);
        var p = r.Center + d * MathF.Min(tx, ty);
        return new UiVertex(p, (p - r.Min) / r.Size);
    }
}
