using System.Numerics;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>
/// The look of an image without a sprite: a flat panel with smooth rounded corners, drawn as nine pieces of a small
/// white disc (its quarters make the corners, its middle stretches), so the edges stay soft at any size.
/// </summary>
internal static class RoundedPanel
{
    public static readonly Texture Texture = WhiteDisc.Make("rounded panel", d => Mathx.Clamp01(WhiteDisc.Size / 2f - d + 0.5f));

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
