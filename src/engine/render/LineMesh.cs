using System.Numerics;

namespace Vromble.Engine;

/// <summary>Turns a line's world points into triangles: widths and colours by length travelled, mitred or round corners, square or round ends.</summary>
internal static class LineMesh
{
    /// <summary>Mitres longer than this many half-widths are cut back, so sharp turns do not spike.</summary>
    const float MiterLimit = 2f;

    public static void Build(Vector3[] p, LineRenderer line, List<MeshVertex> into)
    {
        var n = p.Length;
        if (n < 2) return;

        // Length travelled to each point, and a direction for each segment (a zero-length one borrows its neighbour's).
        var dist = new float[n];
        for (var i = 1; i < n; i++) dist[i] = dist[i - 1] + Flat(p[i] - p[i - 1]).Length();
        var total = dist[^1];
        var dirs = new Vector2[n - 1];
        var last = Vector2.UnitX;
        for (var i = 0; i < n - 1; i++)
        {
            var d = Flat(p[i + 1] - p[i]);
            if (d.LengthSquared() > 1e-12f) last = Vector2.Normalize(d);
            dirs[i] = last;
        }
        for (var i = n - 2; i >= 0; i--)
            if (Flat(p[i + 1] - p[i]).LengthSquared() <= 1e-12f && i + 1 < n - 1) dirs[i] = dirs[i + 1];

        float T(int i) => total > 1e-6f ? dist[i] / total : i / (float)(n - 1);
        float Half(int i) => Mathx.LerpUnclamped(line.StartWidth, line.EndWidth, T(i)) / 2;
        Color Col(int i) => line.ColorGradient.Evaluate(T(i));
        float U(int i) => line.TextureMode == LineTextureMode.Tile ? dist[i] : T(i);

        if (line.NumCornerVertices <= 0) Mitred(p, dirs, Half, Col, U, into);
        else Rounded(p, dirs, Half, Col, U, line.NumCornerVertices, into);

        if (line.NumCapVertices > 0)
        {
            Cap(p[0], -dirs[0], Half(0), Col(0), U(0), line.NumCapVertices, into);
            Cap(p[^1], dirs[^1], Half(n - 1), Col(n - 1), U(n - 1), line.NumCapVertices, into);
        }
    }

    static void Mitred(Vector3[] p, Vector2[] dirs, Func<int, float> half, Func<int, Color> col, Func<int, float> u, List<MeshVertex> into)
    {
        var n = p.Length;
        var left = new Vector3[n];
        var right = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            var nIn = Normal(dirs[Math.Max(0, i - 1)]);
            var nOut = Normal(dirs[Math.Min(n - 2, i)]);
            var sum = nIn + nOut;
            var miter = sum.LengthSquared() < 1e-8f ? nOut : Vector2.Normalize(sum);
            var length = half(i) / MathF.Max(Vector2.Dot(miter, nOut), 1f / MiterLimit);
            var off = new Vector3(miter * length, 0);
            left[i] = p[i] + off;
            right[i] = p[i] - off;
        }
        for (var i = 0; i < n - 1; i++)
            Quad(right[i], right[i + 1], left[i + 1], left[i], u(i), u(i + 1), col(i), col(i + 1), into);
    }

    static void Rounded(Vector3[] p, Vector2[] dirs, Func<int, float> half, Func<int, Color> col, Func<int, float> u, int cornerVertices, List<MeshVertex> into)
    {
        var n = p.Length;
        for (var i = 0; i < n - 1; i++)
        {
            var nrm = Normal(dirs[i]);
            var a = new Vector3(nrm * half(i), 0);
            var b = new Vector3(nrm * half(i + 1), 0);
            Quad(p[i] - a, p[i + 1] - b, p[i + 1] + b, p[i] + a, u(i), u(i + 1), col(i), col(i + 1), into);
        }
        for (var i = 1; i < n - 1; i++)
        {
            var dIn = dirs[i - 1];
            var dOut = dirs[i];
            var turn = dIn.X * dOut.Y - dIn.Y * dOut.X;
            if (MathF.Abs(turn) < 1e-6f && Vector2.Dot(dIn, dOut) > 0) continue;
            // The gap opens on the outside of the turn: the right for a left turn, the left for a right turn.
            var side = turn > 0 ? -1f : 1f;
            Fan(p[i], Normal(dIn) * side, Normal(dOut) * side, half(i), col(i), u(i), cornerVertices + 1, into);
        }
    }

    /// <summary>A half disc at an end, bulging along <paramref name="outward"/>.</summary>
    static void Cap(Vector3 at, Vector2 outward, float half, Color c, float u, int capVertices, List<MeshVertex> into)
    {
        var start = new Vector2(outward.Y, -outward.X);
        Fan(at, start, -start, half, c, u, capVertices + 1, into, through: outward);
    }

    /// <summary>A pie slice round <paramref name="centre"/> from one unit direction to another, in <paramref name="steps"/> triangles.</summary>
    static void Fan(Vector3 centre, Vector2 from, Vector2 to, float radius, Color c, float u, int steps, List<MeshVertex> into, Vector2? through = null)
    {
        var a0 = MathF.Atan2(from.Y, from.X);
        var a1 = MathF.Atan2(to.Y, to.X);
        var sweep = a1 - a0;
        if (through is { } mid)
        {
            // A half turn is ambiguous: go the way that passes through the middle direction.
            sweep = MathF.PI;
            var am = a0 + sweep / 2;
            if (Vector2.Dot(new Vector2(MathF.Cos(am), MathF.Sin(am)), mid) < 0) sweep = -MathF.PI;
        }
        else
        {
            while (sweep > MathF.PI) sweep -= 2 * MathF.PI;
            while (sweep < -MathF.PI) sweep += 2 * MathF.PI;
        }
        var centreV = new MeshVertex(centre, new Vector2(u, 0.5f), c);
        for (var k = 0; k < steps; k++)
        {
            var t0 = a0 + sweep * k / steps;
            var t1 = a0 + sweep * (k + 1) / steps;
            into.Add(centreV);
            into.Add(new MeshVertex(centre + new Vector3(MathF.Cos(t0) * radius, MathF.Sin(t0) * radius, 0), new Vector2(u, 1), c));
            into.Add(new MeshVertex(centre + new Vector3(MathF.Cos(t1) * radius, MathF.Sin(t1) * radius, 0), new Vector2(u, 1), c));
        }
    }

    static void Quad(Vector3 r0, Vector3 r1, Vector3 l1, Vector3 l0, float u0, float u1, Color c0, Color c1, List<MeshVertex> into)
    {
        into.Add(new MeshVertex(r0, new Vector2(u0, 0), c0));
        into.Add(new MeshVertex(r1, new Vector2(u1, 0), c1));
        into.Add(new MeshVertex(l1, new Vector2(u1, 1), c1));
        into.Add(new MeshVertex(r0, new Vector2(u0, 0), c0));
        into.Add(new MeshVertex(l1, new Vector2(u1, 1), c1));
        into.Add(new MeshVertex(l0, new Vector2(u0, 1), c0));
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
    static Vector2 Normal(Vector2 d) => new(-d.Y, d.X);
}
