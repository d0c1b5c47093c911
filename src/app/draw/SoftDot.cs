using Vromble.Engine;

namespace Vromble.App;

/// <summary>The look of a particle without a sprite of its own: a white dot with a soft edge.</summary>
internal static class SoftDot
{
    public static readonly Sprite Sprite = Sprite.FromTexture(WhiteDisc.Make("soft dot", d =>
    {
        var a = Mathx.Clamp01((1f - d / (WhiteDisc.Size / 2f)) / 0.45f);
        return a * a * (3 - 2 * a);
    }));
}
