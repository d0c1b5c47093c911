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
        ReadOnlySpan<float> xs = [r.XMin, r.XMin + radius, r.XMax - radius, r.XMax];
        ReadOnlySpan<float> ys = [r.YMin, r.YMin + radius, r.YMax - radius, r.YMax];
        ReadOnlySpan<float> uv = [0f, 0.5f, 0.5f, 1f];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                MeshVertex bl = new(toWorld(new Vector2(xs[i], ys[j])), new Vector2(uv[i], uv[j]), color);
                MeshVertex br = new(toWorld(new Vector2(xs[i + 1], ys[j])), new Vector2(uv[i + 1], uv[j]), color);
                MeshVertex tr = new(toWorld(new Vector2(xs[i + 1], ys[j + 1])), new Vector2(uv[i + 1], uv[j + 1]), color);
                MeshVertex tl = new(toWorld(new Vector2(xs[i], ys[j + 1])), new Vector2(uv[i], uv[j + 1]), color);
                into.Add(bl); into.Add(tl); into.Add(tr);
                into.Add(bl); into.Add(tr); into.Add(br);
            }
    }
}
