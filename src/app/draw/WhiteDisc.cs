using System.Numerics;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>A small white disc texture whose alpha follows the distance from its centre, for soft round looks.</summary>
internal static class WhiteDisc
{
    public const int Size = 64;

    /// <summary>Alpha at each pixel from its distance to the centre, in pixels (the disc's radius is Size / 2).</summary>
    public static Texture Make(string name, Func<float, float> alphaAtDistance)
    {
        var t = new Texture(Size, Size) { Name = name };
        var c = (Size - 1) / 2f;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                t.SetPixel(x, y, new Color(1, 1, 1, alphaAtDistance(Vector2.Distance(new Vector2(x, y), new Vector2(c, c)))));
        t.Apply();
        return t;
    }
}
