using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// Traces the outlines of the solid parts of a sprite (pixels whose alpha reaches a cutoff) along pixel edges, and
/// simplifies them, for fitting polygon colliders to a sprite. Holes are left out: a shape with a hole collides as solid.
/// </summary>
internal static class SpriteOutline
{
    public static List<Vector2[]> Trace(Sprite sprite, byte alphaCutoff, float tolerance)
    {
        var r = sprite.Rect;
        int x0 = (int)MathF.Round(r.X), y0 = (int)MathF.Round(r.Y);
        int w = Math.Min((int)MathF.Round(r.Width), sprite.Texture.Width - x0), h = Math.Min((int)MathF.Round(r.Height), sprite.Texture.Height - y0);
        var result = new List<Vector2[]>();
        if (w <= 0 || h <= 0) return result;

        var pixels = sprite.Texture.GetPixels32(x0, y0, w, h);
        bool Solid(int x, int y) => x >= 0 && y >= 0 && x < w && y < h && pixels[x + y * w].A >= alphaCutoff;

        // Edges between solid and empty pixels, directed so the solid side is on the left (outer loops run anticlockwise).
        var edges = new Dictionary<(int, int), List<(int, int)>>();
        void Edge(int ax, int ay, int bx, int by)
        {
            if (!edges.TryGetValue((ax, ay), out var list)) edges[(ax, ay)] = list = new List<(int, int)>(1);
            list.Add((bx, by));
        }
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                if (!Solid(x, y)) continue;
                if (!Solid(x, y - 1)) Edge(x, y, x + 1, y);
                if (!Solid(x + 1, y)) Edge(x + 1, y, x + 1, y + 1);
                if (!Solid(x, y + 1)) Edge(x + 1, y + 1, x, y + 1);
                if (!Solid(x - 1, y)) Edge(x, y + 1, x, y);
            }

        var pivot = new Vector2(sprite.Pivot.X * w, sprite.Pivot.Y * h);
        while (edges.Count > 0)
        {
            var loop = Chain(edges);
            if (loop.Count < 3 || SignedArea(loop) <= 0) continue;
            var simple = Simplify(loop, MathF.Max(0f, tolerance));
            if (simple.Count < 3 || SignedArea(simple) < 1f) continue;
            result.Add(simple.Select(p => (p - pivot) / sprite.PixelsPerUnit).ToArray());
        }
        return result;
    }

    /// <summary>Follows edges from any start until the loop closes, taking the leftmost turn where two edges meet at a corner.</summary>
    static List<Vector2> Chain(Dictionary<(int, int), List<(int, int)>> edges)
    {
        var start = edges.Keys.First();
        var at = start;
        (int X, int Y) dir = (0, 0);
        var points = new List<Vector2>();
        while (edges.TryGetValue(at, out var outs))
        {
            var pick = 0;
            if (outs.Count > 1)
            {
                var best = int.MinValue;
                for (var i = 0; i < outs.Count; i++)
                {
                    var d = (outs[i].Item1 - at.Item1, outs[i].Item2 - at.Item2);
                    var turn = dir.X * d.Item2 - dir.Y * d.Item1; // positive is a left turn
                    if (turn > best) { best = turn; pick = i; }
                }
            }
            var next = outs[pick];
            outs.RemoveAt(pick);
            if (outs.Count == 0) edges.Remove(at);
            var nd = (next.Item1 - at.Item1, next.Item2 - at.Item2);
            if (nd != dir) points.Add(new Vector2(at.Item1, at.Item2));
            dir = nd;
            at = next;
            if (at == start) break;
        }
        // The start point is a corner only if the direction changes there.
        if (points.Count > 2 && Collinear(points[^1], points[0], points[1])) points.RemoveAt(0);
        return points;
    }

    static bool Collinear(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) < 1e-4f;

    public static float SignedArea(IReadOnlyList<Vector2> p)
    {
        var a = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            var q = p[(i + 1) % p.Count];
            a += p[i].X * q.Y - q.X * p[i].Y;
        }
        return a / 2;
    }

    /// <summary>Drops points that lie within <paramref name="tolerance"/> pixels of the simplified outline (closed Douglas–Peucker).</summary>
    static List<Vector2> Simplify(List<Vector2> loop, float tolerance)
    {
        if (loop.Count <= 4 || tolerance <= 0) return loop;
        // Split the loop at its two points farthest apart and simplify each half.
        var far = 0;
        for (var i = 1; i < loop.Count; i++)
            if (Vector2.DistanceSquared(loop[i], loop[0]) > Vector2.DistanceSquared(loop[far], loop[0])) far = i;
        var keep = new bool[loop.Count];
        keep[0] = keep[far] = true;
        Mark(loop, 0, far, tolerance, keep);
        Mark(loop, far, loop.Count, tolerance, keep);
        var result = new List<Vector2>();
        for (var i = 0; i < loop.Count; i++) if (keep[i]) result.Add(loop[i]);
        return result;
    }

    static void Mark(List<Vector2> loop, int from, int to, float tolerance, bool[] keep)
    {
        if (to - from < 2) return;
        var a = loop[from];
        var b = loop[to % loop.Count];
        var worst = -1f; var index = -1;
        for (var i = from + 1; i < to; i++)
        {
            var d = DistanceToSegment(loop[i], a, b);
            if (d > worst) { worst = d; index = i; }
        }
        if (worst <= tolerance) return;
        keep[index] = true;
        Mark(loop, from, index, tolerance, keep);
        Mark(loop, index, to, tolerance, keep);
    }

    static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        var t = len < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
