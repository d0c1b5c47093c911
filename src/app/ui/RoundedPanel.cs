using System.Numerics;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>
/// The look of an image without a sprite: a flat panel with smooth rounded corners, drawn as nine pieces of a small
/// white disc (its quarters make the corners, its middle stretches), so the edges stay soft at any size.
/// </summary>
internal static class RoundedPanel
{
    const int Size = 64;

    public static readonly Texture Texture = Make();

    static Texture Make()
    {
        var t = new Texture(Size, Size) { Name = "rounded panel" };
        var c = (Size - 1) / 2f;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var edge = Size / 2f - Vector2.Distance(new Vector2(x, y), new Vector2(c, c));
                t.SetPixel(x, y, new Color(1, 1, 1, Mathx.Clamp01(edge + 0.5f)));
            }
        t.Apply();
        return t;
    }

    /// <summary>Triangles for a rectangle (in the element's space) with corners of this radius, mapped by <paramref name="toWorld"/>.</summary>
    public static void Build(Rect r, float radius, Func<Vector2, Vector3> toWorld, Color color, List<MeshVertex> into)
    {
        radius = MathF.Max(0, MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2));
        var xs = new[] { r.XMin, r.XMin + radius, r.XMax - radius, r.XMax };
        var ys = new[] { r.YMin, r.YMin + radius, r.YMax - radius, r.YMax };
        var uv = new[] { 0f, 0.5f, 0.5f, 1f };
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                MeshVertex V(int a, int b) => new(toWorld(new Vector2(xs[a], ys[b])), new Vector2(uv[a], uv[b]), color);
                var bl = V(i, j); var br = V(i + 1, j); var tr = V(i + 1, j + 1); var tl = V(i, j + 1);
                into.Add(bl); into.Add(tl); into.Add(tr);
                into.Add(bl); into.Add(tr); into.Add(br);
            }
    }
}
