/*
 * Checks how Texture stores pixel blocks, which rows it reports as changed, and what ScreenCapture
 * hands back without a window. Blocks are written as colours or 32-bit colours and read back in
 * either form or as raw bytes, which holds the forms to one layout. Changed rows gather over Apply
 * calls until TakeAppliedRows empties them.
 */
using Vromble.Engine;

namespace Vromble.Tests;

public class TextureTests
{
    [Fact]
    public void A_block_written_as_colours_reads_back_exactly_in_steps_of_one_255th()
    {
        var t = new Texture(40, 30);
        var block = new Color[16 * 16];
        // Each channel is a whole number over 255, so nothing is lost when it is stored as a byte;
        // k = 37 gives 37, 218, 5 and 112.
        for (var k = 0; k < block.Length; k++) block[k] = new Color(k % 256 / 255f, (255 - k % 256) / 255f, k / 7 % 256 / 255f, (k * 3 + 1) % 256 / 255f);
        t.SetPixels(5, 9, 16, 16, block);

        Assert.Equal(block, t.GetPixels(5, 9, 16, 16));
        var bytes = t.GetPixels32(5, 9, 16, 16);
        Assert.Equal((byte)37, bytes[37].R);
        Assert.Equal(block[37], (Color)bytes[37]);
        // Outside the block nothing changed.
        Assert.Equal(Color.Clear, t.GetPixel(4, 9));
        Assert.Equal(Color.Clear, t.GetPixel(5, 25));
    }

    [Fact]
    public void A_byte_block_lands_bottom_row_first_at_its_place()
    {
        var t = new Texture(8, 8);
        t.SetPixels32(2, 3, 2, 2, new[] { new Color32(1, 0, 0), new Color32(2, 0, 0), new Color32(3, 0, 0), new Color32(4, 0, 0) });

        Assert.Equal(1, t.GetPixel32(2, 3).R);
        Assert.Equal(2, t.GetPixel32(3, 3).R);
        Assert.Equal(3, t.GetPixel32(2, 4).R);
        // Four bytes a pixel, red first, rows from the bottom: (2 + 4 * 8) * 4 = 136.
        Assert.Equal(3, t.Pixels[(2 + 4 * 8) * 4]);
        Assert.Throws<ArgumentOutOfRangeException>(() => t.SetPixels32(7, 7, 2, 2, new Color32[4]));
    }

    [Fact]
    public void The_window_is_sent_every_row_applied_since_it_last_looked_even_across_several_applies()
    {
        var t = new Texture(64, 64);
        // Empties the record first, so only the rows applied below are counted.
        t.TakeAppliedRows();
        t.SetPixel(0, 10, Color.Red);
        t.Apply();
        t.SetPixels32(0, 40, 4, 3, new Color32[12]);
        t.Apply();

        // AppliedRows holds the last Apply alone, while the taken range spans both, with the
        // untouched rows between; (0, -1) is the empty range.
        Assert.Equal((40, 42), t.AppliedRows);
        Assert.Equal((10, 42), t.TakeAppliedRows());
        Assert.Equal((0, -1), t.TakeAppliedRows());

        // Raw writes cannot be seen, so taking the buffer counts every row as changed.
        t.Pixels[0] = 9;
        t.Apply();
        Assert.Equal((0, 63), t.TakeAppliedRows());
    }

    [Fact]
    public void A_screen_capture_without_a_window_answers_after_the_frame_with_a_black_picture_of_the_screen()
    {
        using var game = new TestGame();
        game.StartWith(() => { });
        game.Host.Platform.ScreenWidth = 320;
        game.Host.Platform.ScreenHeight = 200;
        Texture? picture = null;
        ScreenCapture.Request(t => picture = t);
        Assert.Null(picture);

        game.Step();

        Assert.NotNull(picture);
        Assert.Equal((320, 200), (picture!.Width, picture.Height));
        Assert.Equal(new Color32(0, 0, 0), picture.GetPixel32(10, 10));
    }
}
