using System.Numerics;

namespace Vromble.Engine;

/// <summary>Turns a line's world points into triangles: widths and colours by length travelled, mitred or round corners, square or round ends.</summary>
internal static class LineMesh
{
    /// <summary>Mitres longer than this many half-widths are cut back, so sharp turns do not spike.</summary>
    const float MiterLimit = 2f;

    /// <summary>The working arrays of one line's mesh, kept by the line so a frame's rebuild allocates nothing.</summary>
    internal sealed class Scratch
    {
        public Vector3[] Points = [], Left = [], Right = [];
        public float[] Dist = [];
        public Vector2[] Dirs = [];

        public void Fit(int n)
        {
            if (Points.Length >= n) return;
            var size = Math.Max(n, Points.Length * 2);
            Points = new Vector3[size];
            Left = new Vector3[size];
            Right = new Vector3[size];
            Dist = new float[size];
            Dirs = new Vector2[size];
        }
    }

    /// <summary>Where each point sits along the line, and what the line is there: width, colour, texture coordinate.</summary>
    readonly ref struct Along(ReadOnlySpan<float> dist, LineRenderer line)
    {
        readonly ReadOnlySpan<float> _dist = dist;
        readonly float _total = dist[^1];

        float T(int i) => _total > 1e-6f ? _dist[i] / _total : i / (float)(_dist.Length - 1);
        public float Half(int i) => Mathx.LerpUnclamped(line.StartWidth, line.EndWidth, T(i)) / 2;
        public Color Col(int i) => line.ColorGradient.Evaluate(T(i));
        public float U(int i) => line.TextureMode == LineTextureMode.Tile ? _dist[i] : T(i);
    }

    public static void Build(ReadOnlySpan<Vector3> p, LineRenderer line, Scratch scratch, List<MeshVertex> into)
    {
        var n = p.Length;
        if (n < 2) return;
        scratch.Fit(n);

        // Length travelled to each point, and a direction for each segment (a zero-length one borrows its neighbour's).
        var dist = scratch.Dist.AsSpan(0, n);
        dist[0] = 0;
        for (var i = 1; i < n; i++) dist[i] = dist[i - 1] + Flat(p[i] - p[i - 1]).Length();
        var dirs = scratch.Dirs.AsSpan(0, n - 1);
        var last = Vector2.UnitX;
        for (var i = 0; i < n - 1; i++)
        {
            var d = Flat(p[i + 1] - p[i]);
            if (d.LengthSquared() > 1e-12f) last = Vector2.Normalize(d);
            dirs[i] = last;
        }
        for (var i = n - 2; i >= 0; i--)
            if (Flat(p[i + 1] - p[i]).LengthSquared() <= 1e-12f && i + 1 < n - 1) dirs[i] = dirs[i + 1];

        var along = new Along(dist, line);
        if (line.NumCornerVertices <= 0) Mitred(p, dirs, along, scratch.Left.AsSpan(0, n), scratch.Right.AsSpan(0, n), into);
        else Rounded(p, dirs, along, line.NumCornerVertices, into);

        if (line.NumCapVertices > 0)
        {
            Cap(p[0], -dirs[0], along.Half(0), along.Col(0), along.U(0), line.NumCapVertices, into);
            Cap(p[^1], dirs[^1], along.Half(n - 1), along.Col(n - 1), along.U(n - 1), line.NumCapVertices, into);
        }
    }

    static void Mitred(ReadOnlySpan<Vector3> p, ReadOnlySpan<Vector2> dirs, in Along along, Span<Vector3> left, Span<Vector3> right, List<MeshVertex> into)
    {
        var n = p.Length;
        for (var i = 0; i < n; i++)
        {
            var nIn = Normal(dirs[Math.Max(0, i - 1)]);
            var nOut = Normal(dirs[Math.Min(n - 2, i)]);
            var sum = nIn + nOut;
            var miter = sum.LengthSquared() < 1e-8f ? nOut : Vector2.Normalize(sum);
            var length = along.Half(i) / MathF.Max(Vector2.Dot(miter, nOut), 1f / MiterLimit);
            var off = new Vector3(miter * length, 0);
            left[i] = p[i] + off;
            right[i] = p[i] - off;
        }
        for (var i = 0; i < n - 1; i++)
            Quad(right[i], right[i + 1], left[i + 1], left[i], along.U(i), along.U(i + 1), along.Col(i), along.Col(i + 1), into);
    }

    static void Rounded(ReadOnlySpan<Vector3> p, ReadOnlySpan<Vector2> dirs, in Along along, int cornerVertices, List<MeshVertex> into)
    {
        var n = p.Length;
        for (var i = 0; i < n - 1; i++)
        {
            var nrm = Normal(dirs[i]);
            var a = new Vector3(nrm * along.Half(i), 0);
            var b = new Vector3(nrm * along.Half(i + 1), 0);
            Quad(p[i] - a, p[i + 1] - b, p[i + 1] + b, p[i] + a, along.U(i), along.U(i + 1), along.Col(i), along.Col(i + 1), into);
        }
        for (var i = 1; i < n - 1; i++)
        {
            var dIn = dirs[i - 1];
            var dOut = dirs[i];
            var turn = dIn.X * dOut.Y - dIn.Y * dOut.X;
            if (MathF.Abs(turn) < 1e-6f && Vector2.Dot(dIn, dOut) > 0) continue;
            // The gap opens on the outside of the turn: the right for a left turn, the left for a right turn.
            var side = turn > 0 ? -1f : 1f;
            Fan(p[i], Normal(dIn) * side, Normal(dOut) * side, along.Half(i), along.Col(i), along.U(i), cornerVertices + 1, into);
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
