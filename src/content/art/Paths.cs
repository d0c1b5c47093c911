using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>The friendly shapes the kit builds everything from; all corners rounded.</summary>
static class Paths
{
    /// <summary>A polygon from x, y pairs with every corner rounded by r (smaller where the sides are short).</summary>
    public static SKPath Poly(float r, params float[] xy)
    {
        var pts = new SKPoint[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = new SKPoint(xy[i * 2], xy[i * 2 + 1]);
        var radii = new float[pts.Length];
        Array.Fill(radii, r);
        return Rounded(pts, radii);
    }

    /// <summary>A polygon from x, y, radius triples: each corner its own rounding.</summary>
    public static SKPath PolyR(params float[] xyr)
    {
        var n = xyr.Length / 3;
        var pts = new SKPoint[n];
        var radii = new float[n];
        for (var i = 0; i < n; i++) { pts[i] = new SKPoint(xyr[i * 3], xyr[i * 3 + 1]); radii[i] = xyr[i * 3 + 2]; }
        return Rounded(pts, radii);
    }

    static SKPath Rounded(SKPoint[] p, float[] radii)
    {
        using var path = new SKPathBuilder();
        var n = p.Length;
        if (n < 3) return path.Detach();
        var start = Mid(p[n - 1], p[0]);
        path.MoveTo(start);
        for (var i = 0; i < n; i++)
        {
            var a = p[(i + n - 1) % n];
            var corner = p[i];
            var b = p[(i + 1) % n];
            var r = Fit(a, corner, b, radii[i]);
            if (r < 0.5f) path.LineTo(corner);
            else path.ArcTo(corner, Mid(corner, b), r);
        }
        path.Close();
        return path.Detach();
    }

    /// <summary>The largest rounding up to r whose tangent points stay within half of each side.</summary>
    static float Fit(SKPoint a, SKPoint corner, SKPoint b, float r)
    {
        var u = Norm(a - corner);
        var v = Norm(b - corner);
        var cos = Math.Clamp(u.X * v.X + u.Y * v.Y, -1f, 1f);
        var angle = MathF.Acos(cos);
        if (angle < 0.01f || angle > MathF.PI - 0.01f) return 0;
        var tan = MathF.Tan(angle / 2);
        var maxT = 0.5f * Math.Min(Len(a - corner), Len(b - corner));
        return Math.Min(r, maxT * tan);
    }

    static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
    static float Len(SKPoint p) => MathF.Sqrt(p.X * p.X + p.Y * p.Y);
    static SKPoint Norm(SKPoint p) { var l = Len(p); return l < 1e-5f ? new SKPoint(1, 0) : new SKPoint(p.X / l, p.Y / l); }

    public static SKPath Circle(float cx, float cy, float r) { using var p = new SKPathBuilder(); p.AddCircle(cx, cy, r); return p.Detach(); }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        using var pB = new SKPathBuilder();
        pB.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        var p = pB.Detach();
        return p;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        using var p = new SKPathBuilder();
        r = Math.Min(r, Math.Min(w, h) / 2);
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p.Detach();
    }

    /// <summary>A star with round tips, centred on (cx, cy).</summary>
    public static SKPath Star(float cx, float cy, float outer, int points = 5, float inner = 0.48f, float round = 0.16f)
    {
        var xy = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : outer * inner;
            xy[i * 2] = cx + r * MathF.Cos(a);
            xy[i * 2 + 1] = cy + r * MathF.Sin(a);
        }
        return Poly(outer * round, xy);
    }

    /// <summary>A plump heart that fits a box of size s centred on (cx, cy).</summary>
    public static SKPath Heart(float cx, float cy, float s)
    {
        using var p = new SKPathBuilder();
        var h = s / 2;
        p.MoveTo(cx, cy + h * 0.92f);
        p.CubicTo(cx - h * 0.35f, cy + h * 0.62f, cx - h * 1.02f, cy + h * 0.15f, cx - h * 0.98f, cy - h * 0.32f);
        p.CubicTo(cx - h * 0.94f, cy - h * 0.86f, cx - h * 0.22f, cy - h * 1.0f, cx, cy - h * 0.52f);
        p.CubicTo(cx + h * 0.22f, cy - h * 1.0f, cx + h * 0.94f, cy - h * 0.86f, cx + h * 0.98f, cy - h * 0.32f);
        p.CubicTo(cx + h * 1.02f, cy + h * 0.15f, cx + h * 0.35f, cy + h * 0.62f, cx, cy + h * 0.92f);
        p.Close();
        return p.Detach();
    }

    /// <summary>A fluffy cloud of overlapping circles on a flat rounded base, w wide.</summary>
    public static SKPath Cloud(float cx, float cy, float w)
    {
        var h = w * 0.5f;
        using var pB = new SKPathBuilder();
        pB.AddRoundRect(new SKRect(cx - w * 0.5f, cy, cx + w * 0.5f, cy + h * 0.42f), h * 0.21f, h * 0.21f);
        pB.AddCircle(cx - w * 0.27f, cy + h * 0.08f, h * 0.32f);
        pB.AddCircle(cx - w * 0.04f, cy - h * 0.12f, h * 0.46f);
        pB.AddCircle(cx + w * 0.24f, cy + h * 0.02f, h * 0.36f);
        var p = pB.Detach();
        return p.Simplify() ?? p;
    }

    /// <summary>A chunky lightning bolt in a box of size s.</summary>
    public static SKPath Bolt(float cx, float cy, float s)
    {
        var h = s / 2;
        return Poly(s * 0.04f, cx + h * 0.18f, cy - h, cx - h * 0.55f, cy + h * 0.12f, cx - h * 0.02f, cy + h * 0.12f,
            cx - h * 0.2f, cy + h, cx + h * 0.58f, cy - h * 0.16f, cx + h * 0.04f, cy - h * 0.16f);
    }

    /// <summary>A fat arrow pointing right, in a box of size s.</summary>
    public static SKPath Arrow(float cx, float cy, float s)
    {
        var h = s / 2;
        return Poly(s * 0.07f, cx - h * 0.8f, cy - h * 0.3f, cx + h * 0.05f, cy - h * 0.3f, cx + h * 0.05f, cy - h * 0.78f,
            cx + h * 0.85f, cy, cx + h * 0.05f, cy + h * 0.78f, cx + h * 0.05f, cy + h * 0.3f, cx - h * 0.8f, cy + h * 0.3f);
    }

    /// <summary>A rounded play triangle pointing right, in a box of size s.</summary>
    public static SKPath Triangle(float cx, float cy, float s)
    {
        var h = s / 2;
        return Poly(s * 0.12f, cx - h * 0.62f, cy - h * 0.8f, cx + h * 0.82f, cy, cx - h * 0.62f, cy + h * 0.8f);
    }

    /// <summary>A crescent moon opening to the right, in a box of size s.</summary>
    public static SKPath Moon(float cx, float cy, float s)
    {
        var outer = Circle(cx, cy, s * 0.5f);
        using var bite = Circle(cx + s * 0.26f, cy - s * 0.12f, s * 0.4f);
        return outer.Op(bite, SKPathOp.Difference) ?? outer;
    }

    /// <summary>A leaf pointing up-right with its stem at the bottom left, in a box of size s.</summary>
    public static SKPath Leaf(float cx, float cy, float s)
    {
        var h = s / 2;
        using var pB = new SKPathBuilder();
        pB.MoveTo(cx - h * 0.7f, cy + h * 0.7f);
        pB.CubicTo(cx - h * 0.9f, cy - h * 0.4f, cx - h * 0.1f, cy - h * 0.9f, cx + h * 0.8f, cy - h * 0.8f);
        pB.CubicTo(cx + h * 0.9f, cy + h * 0.1f, cx + h * 0.4f, cy + h * 0.9f, cx - h * 0.7f, cy + h * 0.7f);
        pB.Close();
        var p = pB.Detach();
        return p;
    }

    /// <summary>A flame licking upwards, in a box of size s.</summary>
    public static SKPath Flame(float cx, float cy, float s)
    {
        var h = s / 2;
        using var pB = new SKPathBuilder();
        pB.MoveTo(cx, cy + h);
        pB.CubicTo(cx - h * 0.75f, cy + h, cx - h * 0.8f, cy + h * 0.2f, cx - h * 0.45f, cy - h * 0.2f);
        pB.CubicTo(cx - h * 0.4f, cy + h * 0.1f, cx - h * 0.25f, cy + h * 0.15f, cx - h * 0.15f, cy + h * 0.05f);
        pB.CubicTo(cx - h * 0.3f, cy - h * 0.4f, cx, cy - h * 0.7f, cx + h * 0.05f, cy - h);
        pB.CubicTo(cx + h * 0.25f, cy - h * 0.55f, cx + h * 0.75f, cy - h * 0.3f, cx + h * 0.7f, cy + h * 0.3f);
        pB.CubicTo(cx + h * 0.68f, cy + h * 0.8f, cx + h * 0.4f, cy + h, cx, cy + h);
        pB.Close();
        var p = pB.Detach();
        return p;
    }

    /// <summary>A water or fuel drop, point up, in a box of size s.</summary>
    public static SKPath Drop(float cx, float cy, float s)
    {
        var h = s / 2;
        using var p = new SKPathBuilder();
        p.MoveTo(cx, cy - h);
        p.CubicTo(cx + h * 0.2f, cy - h * 0.5f, cx + h * 0.72f, cy - h * 0.05f, cx + h * 0.72f, cy + h * 0.32f);
        p.CubicTo(cx + h * 0.72f, cy + h * 0.75f, cx + h * 0.38f, cy + h, cx, cy + h);
        p.CubicTo(cx - h * 0.38f, cy + h, cx - h * 0.72f, cy + h * 0.75f, cx - h * 0.72f, cy + h * 0.32f);
        p.CubicTo(cx - h * 0.72f, cy - h * 0.05f, cx - h * 0.2f, cy - h * 0.5f, cx, cy - h);
        p.Close();
        return p.Detach();
    }

    /// <summary>A shield, point down, in a box of size s.</summary>
    public static SKPath Shield(float cx, float cy, float s)
    {
        var h = s / 2;
        using var pB = new SKPathBuilder();
        pB.MoveTo(cx, cy - h * 0.95f);
        pB.CubicTo(cx + h * 0.35f, cy - h * 0.7f, cx + h * 0.65f, cy - h * 0.72f, cx + h * 0.85f, cy - h * 0.75f);
        pB.CubicTo(cx + h * 0.9f, cy + h * 0.1f, cx + h * 0.6f, cy + h * 0.65f, cx, cy + h * 0.98f);
        pB.CubicTo(cx - h * 0.6f, cy + h * 0.65f, cx - h * 0.9f, cy + h * 0.1f, cx - h * 0.85f, cy - h * 0.75f);
        pB.CubicTo(cx - h * 0.65f, cy - h * 0.72f, cx - h * 0.35f, cy - h * 0.7f, cx, cy - h * 0.95f);
        pB.Close();
        var p = pB.Detach();
        return p;
    }

    /// <summary>A cog wheel with a hole, in a box of size s.</summary>
    public static SKPath Gear(float cx, float cy, float s, int teeth = 8)
    {
        var xy = new List<float>();
        var outer = s * 0.5f;
        var inner = s * 0.38f;
        for (var i = 0; i < teeth; i++)
        {
            var a = i * MathF.PI * 2 / teeth;
            var w = MathF.PI / teeth * 0.55f;
            foreach (var (da, r) in new[] { (-w * 1.3f, inner), (-w * 0.7f, outer), (w * 0.7f, outer), (w * 1.3f, inner) })
            {
                xy.Add(cx + r * MathF.Cos(a + da));
                xy.Add(cy + r * MathF.Sin(a + da));
            }
        }
        var gear = Poly(s * 0.03f, xy.ToArray());
        using var hole = Circle(cx, cy, s * 0.15f);
        return gear.Op(hole, SKPathOp.Difference) ?? gear;
    }

    /// <summary>A stroke turned into an outlined shape, so it can be filled and outlined like any other.</summary>
    public static SKPath Thick(SKPath centre, float width)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var fat = paint.GetFillPath(centre);
        return fat.Simplify() ?? fat;
    }

    public static SKPath Union(params SKPath[] parts)
    {
        var result = new SKPath(parts[0]);
        for (var i = 1; i < parts.Length; i++)
        {
            var next = result.Op(parts[i], SKPathOp.Union);
            if (next == null) continue;
            result.Dispose();
            result = next;
        }
        return result;
    }
}
