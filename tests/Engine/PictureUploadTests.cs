/*
 * Checks TextureCache.Premultiply against floating-point arithmetic for every pairing of a colour
 * byte with an alpha byte, laid out as one 256 by 256 picture of four-byte pixels.
 */
using Vromble.App;

namespace Vromble.Tests.Engine;

public class PictureUploadTests
{
    [Fact]
    public void Pictures_go_to_the_card_with_each_colour_times_alpha_rounded_to_nearest_for_every_colour_and_alpha()
    {
        var straight = new byte[256 * 256 * 4];
        for (var c = 0; c < 256; c++)
            for (var a = 0; a < 256; a++)
            {
                var i = (c * 256 + a) * 4;
                (straight[i], straight[i + 1], straight[i + 2], straight[i + 3]) = ((byte)c, (byte)(255 - c), (byte)(c / 2), (byte)a);
            }
        var sent = new byte[straight.Length];
        TextureCache.Premultiply(straight, sent);
        for (var i = 0; i < straight.Length; i += 4)
        {
            int a = straight[i + 3];
            // 255 is odd, so a product over 255 cannot end in exactly one half, and Math.Round's
            // half-to-even rule has no effect.
            for (var k = 0; k < 3; k++) Assert.Equal((byte)Math.Round(straight[i + k] * a / 255.0), sent[i + k]);
            Assert.Equal(a, sent[i + 3]);
        }
    }
}
