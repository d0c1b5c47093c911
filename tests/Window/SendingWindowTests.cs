using Raylib_cs;
using Vromble.App;
using Vromble.Engine;
using Vromble.Tests.Shell;

namespace Vromble.Tests;

/// <summary>
/// Pictures going to the graphics card out of sight in a real window. After a switch the frames are drawn unseen,
/// the screen keeping the old screen's last picture, until the new screen's pictures are on the card; then it shows
/// whole. A picture larger than a frame's sending goes up in bands and is drawn only once whole.
/// </summary>
public class SendingWindowTests
{
    [WindowFact]
    public void A_new_screen_shows_once_its_pictures_are_on_the_card()
    {
        WindowRun.RequireDisplay();
        using var game = ShellGame.Start("MainMenu", 1280, 720);
        Assert.True(WindowLoop.Open(1280, 720), "the window opens");
        var backend = new RaylibBackend(game.Host);
        game.Host.Backend = backend;
        try
        {
            game.Step(30);
            Assert.False(backend.Covered);
            game.Host.Scenes.Load("Car_GarageABTest");
            var before = backend.Textures.UploadedBytes;
            game.Step();
            Assert.Equal("Car_GarageABTest", game.Host.Scenes.ActiveName);
            Assert.True(backend.Covered, "the frame that switched keeps the old picture");
            var unseen = 1;
            while (backend.Covered && unseen <= RaylibBackend.UnseenAfterSwitch)
            {
                game.Step();
                unseen++;
            }
            Assert.False(backend.Covered, "the new screen shows within the frames allowed");
            var sentUnseen = backend.Textures.UploadedBytes - before;
            Assert.True(sentUnseen > 4 << 20, $"the new screen's pictures went up unseen ({sentUnseen} bytes in {unseen} frames)");
            var shown = backend.Textures.UploadedBytes;
            game.Step();
            Assert.True(backend.Textures.UploadedBytes - shown < 256 << 10, $"the frames shown send little ({backend.Textures.UploadedBytes - shown} bytes)");
        }
        finally
        {
            game.Host.Backend = null;
            backend.Dispose();
            WindowLoop.Close();
        }
    }

    [WindowFact]
    public void A_picture_larger_than_a_frames_sending_goes_up_in_bands_and_starts_again_when_it_changes()
    {
        WindowRun.RequireDisplay();
        Assert.True(WindowLoop.Open(640, 360), "the window opens");
        var cache = new TextureCache();
        try
        {
            // 1024×1024 is 4 MB: two bands of 2 MB. The bottom half is red, the top half blue.
            var picture = new Texture(1024, 1024);
            for (var y = 0; y < 1024; y++)
                for (var x = 0; x < 1024; x++) picture.SetPixel(x, y, y < 512 ? new Color32(255, 0, 0) : new Color32(0, 0, 255));
            picture.Apply();
            uint Frame()
            {
                cache.BeginSending(RaylibBackend.SendPerFrame);
                try { return cache.Id(picture); }
                finally { cache.EndSending(); }
            }

            Assert.Equal(0u, Frame());
            Assert.Equal(1, cache.Waiting);
            picture.SetPixel(0, 1023, new Color32(0, 0, 255));
            picture.Apply(); // changed half way: the first band goes again
            Assert.Equal(0u, Frame());
            var id = Frame();
            Assert.NotEqual(0u, id);
            Assert.Equal(0, cache.Waiting);
            Assert.Equal(3L * (2 << 20), cache.UploadedBytes);

            var image = Raylib.LoadImageFromTexture(new Texture2D { Id = id, Width = 1024, Height = 1024, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            try
            {
                Assert.Equal((255, 0, 0), Rgb(Raylib.GetImageColor(image, 10, 10)));
                Assert.Equal((0, 0, 255), Rgb(Raylib.GetImageColor(image, 10, 1000)));
            }
            finally { Raylib.UnloadImage(image); }
        }
        finally
        {
            cache.Dispose();
            WindowLoop.Close();
        }
    }

    static (int, int, int) Rgb(Raylib_cs.Color c) => (c.R, c.G, c.B);
}
