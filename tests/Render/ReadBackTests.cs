/*
 * Checks what ReadPixels returns without a backend, with one that answers, and with one that
 * answers wrongly or throws. The fake backend's Answer is swapped between reads, so a single game
 * and target go through the cases in turn.
 */
using Vromble.Engine;

namespace Vromble.Tests;

public class ReadBackTests
{
    /// <summary>
    /// Set as the host's backend, it also serves pictures through IPictureSource, which is how
    /// ReadPixels reaches Answer.
    /// </summary>
    sealed class Window : IHostBackend, IPictureSource
    {
        public Func<RenderTexture, Texture?> Answer = _ => null;
        public void BeforeFrame(GameHost host) { }
        public void Draw(GameHost host) { }
        public Texture? Read(RenderTexture texture) => Answer(texture);
    }

    [Fact]
    public void A_render_texture_reads_back_what_the_window_drew_and_clear_pixels_of_its_size_when_there_is_nothing_to_read()
    {
        using var game = new TestGame();
        game.StartWith(() => { });
        var target = new RenderTexture(64, 32) { Name = "paint area" };

        // Headless: nothing draws, so every pixel is clear.
        var headless = target.ReadPixels();
        Assert.Equal((64, 32, "paint area"), (headless.Width, headless.Height, headless.Name));
        Assert.All(headless.GetPixels32(), p => Assert.Equal(0, p.A));

        var window = new Window();
        game.Host.Backend = window;
        var drawn = new Texture(64, 32);
        drawn.SetPixel(3, 30, new Color32(220, 40, 220));
        window.Answer = _ => drawn;
        Assert.Equal(new Color32(220, 40, 220), target.ReadPixels().GetPixel32(3, 30));

        // A window that fails, or answers with the wrong size, gives clear pixels; a failure is logged.
        window.Answer = _ => new Texture(8, 8);
        // The size stays that of the target, 64, not the 8 of the answer.
        Assert.Equal(64, target.ReadPixels().Width);
        window.Answer = _ => throw new InvalidOperationException("lost the graphics card");
        // This pixel was opaque in the good answer, so alpha 0 also shows that no earlier picture
        // is reused.
        Assert.Equal(0, target.ReadPixels().GetPixel32(3, 30).A);
        Assert.True(game.Logged("could not read back render texture 'paint area': lost the graphics card"));
    }
}
