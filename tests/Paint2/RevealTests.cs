/*
 * Tests newColoring, which turns a picture yellow where the pointer rubs, counts the pixels and
 * ends the page once donePixels is reached. Start builds the picture, brush and page; the tests
 * then tap or drag at points given by ScreenOf and read pixelCount and the texture on show. A
 * pixel counts only the first time it turns yellow.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Tests.Paint;

namespace Vromble.Tests.Paint2;

/// <summary>The colouring page on a white 100 × 100 picture one unit across at (2, 0).</summary>
public sealed class RevealTests : IDisposable
{
    static readonly Color32 White = new(255, 255, 255, 255), Yellow = new(255, 235, 4, 255);
    TestGame _game = null!;
    newColoring _page = null!;

    public void Dispose() => _game.Dispose();

    static Texture Filled(int w, int h, Func<int, int, Color32> colour)
    {
        var t = new Texture(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++) t.SetPixel(x, y, colour(x, y));
        t.Apply();
        return t;
    }

    /// <summary>
    /// The picture has only 10,000 pixels, so the default done count is out of reach and only a
    /// test that passes a smaller one sees the ending. The garage scene is registered empty so that
    /// there is something to load.
    /// </summary>
    void Start(int brush, int width = 1920, int height = 1080, int done = 382574)
    {
        _game = PaintFixture.Start(() =>
        {
            var picture = new GameObject("Picture");
            picture.Transform.Position = new Vector3(2, 0, 0);
            picture.AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.FromTexture(Filled(100, 100, (_, _) => White)));
            picture.AddComponent<BoxCollider>();
            _page = picture.AddComponent<newColoring>(c =>
            {
                c.brushTexture = Filled(brush, brush, (x, y) => x == 0 && y == 0 ? new Color32(0, 0, 0, 0) : White);
                c.donePixels = done;
            });
        }, width, height);
        _game.Host.Scenes.Register("Car_GarageABTest", () => { });
        _game.Step();
    }

    Texture Shown => _page.GetComponent<SpriteRenderer>()!.Sprite!.Texture;

    /// <summary>
    /// Maps a fraction of the picture to the screen: its left edge is at 2 - 0.5 = 1.5 and its
    /// bottom at -0.5, so (0.5, 0.5) is its middle.
    /// </summary>
    Vector2 ScreenOf(float u, float v) => PaintFixture.Screen(new Vector3(1.5f + u, -0.5f + v, 0));

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]   // a landscape window of another size maps the same way
    public void A_rub_turns_the_brush_block_yellow_once_leaving_the_brush_s_see_through_pixels(int width, int height)
    {
        Start(4, width, height);
        Assert.True(AppController.isReadyToPaint);
        _game.Tap(ScreenOf(0.5f, 0.5f));
        Assert.Equal(Yellow, Shown.GetPixel32(51, 51));
        Assert.Equal(White, Shown.GetPixel32(48, 48));
        Assert.Equal(15, _page.pixelCount);
        _game.Tap(ScreenOf(0.5f, 0.5f));
        Assert.Equal(15, _page.pixelCount);
    }

    [Theory]
    [InlineData(4, 0.001f, 0.001f, 4)]    // at the corner only the brush's part over the picture paints
    [InlineData(60, 0.5f, 0.5f, 3599)]    // a big brush paints too
    public void A_stamp_is_clipped_to_the_picture_and_any_brush_paints(int brush, float u, float v, int count)
    {
        Start(brush);
        _game.Tap(ScreenOf(u, v));
        // At pixel (0, 0) the 4 × 4 brush spans -2 to 1, which leaves 2 × 2 = 4 pixels inside and
        // its clear corner outside. The large brush fits whole: 60 × 60 - 1 = 3599.
        Assert.Equal(count, _page.pixelCount);
    }

    [Fact]
    public void Enough_yellow_wipes_the_picture_once_and_opens_the_garage_four_seconds_later()
    {
        Start(8, done: 20);
        _game.Drag(ScreenOf(0.2f, 0.5f), ScreenOf(0.8f, 0.5f), 10);
        _game.Host.Input.SetMouse(ScreenOf(0.8f, 0.5f), true);
        _game.Step();
        // One whole stamp of the 8 × 8 brush is 63 pixels, already past 20. Rubbing on must not
        // start the ending again, hence the single log entry below.
        for (var i = 0; i < 5; i++)
        {
            _game.Host.Input.SetMouse(ScreenOf(0.1f * i, 0.2f), true);
            _game.Step();
        }
        // No stroke came near this pixel, so its alpha of 0 shows that the whole picture was
        // wiped.
        Assert.Equal(0, Shown.GetPixel32(50, 90).A);
        Assert.True(_page.IsCallPending(nameof(newColoring.Unlock)));
        _game.RunSeconds(4.1f);
        Assert.Equal("Car_GarageABTest", _game.Host.Scenes.ActiveName);
        Assert.Single(_game.Log, l => l.Contains("Ad Call"));
    }
}
