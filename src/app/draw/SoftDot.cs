using System.Numerics;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>The look of a particle without a sprite of its own: a white dot with a soft edge.</summary>
internal static class SoftDot
{
    const int Size = 64;

    public static readonly Sprite Sprite = Make();

    static Sprite Make()
    {
        var t = new Texture(Size, Size) { Name = "soft dot" };
        var c = (Size - 1) / 2f;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var d = Vector2.Distance(new Vector2(x, y), new Vector2(c, c)) / (Size / 2f);
                var a = Mathx.Clamp01((1f - d) / 0.45f);
                t.SetPixel(x, y, new Color(1, 1, 1, a * a * (3 - 2 * a)));
            }
        t.Apply();
        return Sprite.FromTexture(t);
    }
}
