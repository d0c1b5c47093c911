/*
 * Tests ColorAppear, ColorChanger and SpritePixelChanger, which paint into a sprite's texture from
 * the pointer. Start builds the picture and the painter under test, then the test moves simulated
 * touches or the mouse and reads single pixels. Shown is the texture the renderer holds now and
 * _art the one it was given, so comparing them proves that the painting went into a copy. A
 * texture pixel is the screen point less (1110, 490), which makes Centre pixel (50, 50).
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Tests.Paint;

namespace Vromble.Tests.Paint2;

/// <summary>
/// The three small painters on a white 100 × 100 picture one unit across at (2, 0), under a camera that shows 100
/// screen pixels a unit: the picture covers screen pixels 1110..1210 across and 490..590 up.
/// </summary>
public sealed class ColourPainterTests : IDisposable
{
    static readonly Vector2 Centre = new(1160, 540);
    TestGame _game = null!;
    Texture _art = null!;
    GameObject _picture = null!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Calls the colour function once for each pixel, which is how Brush can make just one corner
    /// see-through.
    /// </summary>
    static Texture Filled(int w, int h, Func<int, int, Color32> colour)
    {
        var t = new Texture(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++) t.SetPixel(x, y, colour(x, y));
        t.Apply();
        return t;
    }

    /// <summary>A 4 × 4 brush of <paramref name="colour"/> whose bottom-left pixel is see-through.</summary>
    static Texture Brush(Color32 colour) => Filled(4, 4, (x, y) => x == 0 && y == 0 ? new Color32(0, 0, 0, 0) : colour);

    /// <summary>
    /// Builds the picture and puts a T on it, or on a child with its own one-unit collider when
    /// onChild is set, so that a painter can be tested apart from the object holding the sprite.
    /// The setup callback receives the painter's object and the new component, and one frame runs
    /// before the painter is returned.
    /// </summary>
    T Start<T>(Action<GameObject, T>? setup = null, bool onChild = false) where T : Component, new()
    {
        T painter = null!;
        _game = PaintFixture.Start(() =>
        {
            _art = Filled(100, 100, (_, _) => new Color32(255, 255, 255, 255));
            _picture = new GameObject("Picture");
            _picture.Transform.Position = new Vector3(2, 0, 0);
            _picture.AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.FromTexture(_art));
            _picture.AddComponent<BoxCollider>();
            var on = onChild ? new GameObject("Painter", _picture.Transform) : _picture;
            if (onChild) on.AddComponent<BoxCollider>(c => c.Size = Vector2.One);
            painter = on.AddComponent<T>(p => setup?.Invoke(on, p));
        });
        _game.Step();
        return painter;
    }

    Texture Shown => _picture.GetComponent<SpriteRenderer>()!.Sprite!.Texture;

    [Fact]
    public void Colour_appear_lays_the_colour_through_the_brush_shape_from_where_the_finger_went_down()
    {
        var paint = new Color(0f, 0f, 1f, 0.5f);
        Start<ColorAppear>((_, p) => { p.color = paint; p.dummyTexture = Brush(new Color32(9, 9, 9, 255)); }, onChild: true);
        _game.Drag(Centre, Centre + new Vector2(30, 0), 6);
        Color32 blue = paint;
        // The 4 × 4 brush centred on (50, 50) covers 48 to 51 both ways, so (51, 51) is painted
        // and (48, 48) lies under the clear corner. The brush gives only the shape: its own
        // near-black never shows, and the half-transparent blue replaces the white instead of
        // blending with it.
        Assert.Equal(blue, Shown.GetPixel32(51, 51));
        Assert.Equal(blue, Shown.GetPixel32(75, 51));                                // along the way, stopping short of where it lifted
        Assert.Equal(new Color32(255, 255, 255, 255), Shown.GetPixel32(48, 48));   // under the brush's see-through corner
        Assert.Equal(new Color32(255, 255, 255, 255), Shown.GetPixel32(2, 50));    // nothing from an earlier point
        Assert.Equal(new Color32(255, 255, 255, 255), _art.GetPixel32(51, 51));     // the art itself is untouched
    }

    [Theory]
    [InlineData(false)]   // a finger put down off the painter's collider
    [InlineData(true)]    // two fingers
    public void Colour_appear_paints_nothing_for_a_touch_it_was_not_given(bool twoFingers)
    {
        Start<ColorAppear>((_, p) => { p.color = Color.Red; p.dummyTexture = Brush(new Color32(9, 9, 9, 255)); }, onChild: true);
        // The single-finger case goes down 300 pixels left of the picture's middle and slides onto
        // it, so reaching the collider later must not start the painting.
        if (twoFingers)
        {
            _game.Host.Input.SetTouches([(0, Centre), (1, Centre + new Vector2(300, 0))]);
            _game.Step(3);
            _game.Host.Input.SetTouches([]);
            _game.Step();
        }
        else _game.Drag(Centre - new Vector2(300, 0), Centre, 10);
        Assert.Equal(new Color32(255, 255, 255, 255), Shown.GetPixel32(50, 50));
    }

    [Fact]
    public void Colour_changer_stamps_the_brush_s_own_colours_into_its_copy_while_the_pointer_is_held()
    {
        var changer = Start<ColorChanger>((_, c) => c.brushTexture = Brush(new Color32(0, 200, 0, 255)));
        _game.Host.Input.SetMouse(Centre, true);
        _game.Step(2);
        Assert.Equal(new Color32(0, 200, 0, 255), Shown.GetPixel32(51, 51));
        Assert.Equal(new Color32(255, 255, 255, 255), Shown.GetPixel32(48, 48));
        Assert.Same(changer.texture, Shown);
        Assert.Equal(new Color32(255, 255, 255, 255), _art.GetPixel32(51, 51));
    }

    [Theory]
    [InlineData(1135f, 565f, 0.1f, 25, 75)]   // a small square where the pointer is, not at the picture's corner
    [InlineData(1111f, 491f, 0.5f, 0, 0)]     // a big brush at the corner stays inside the picture
    public void Sprite_pixel_changer_paints_red_under_the_pointer_into_a_copy(float sx, float sy, float size, int px, int py)
    {
        Start<SpritePixelChanger>((go, s) => { s.spriteRenderer = go.GetComponent<SpriteRenderer>(); s.brushSize = size; });
        _game.Host.Input.SetMouse(new Vector2(sx, sy), true);
        _game.Step();
        // Screen (1135, 565) less (1110, 490) is pixel (25, 75). The second row points at pixel
        // (1, 1), and its brush covers (0, 0) as well; the far corner stays white in both.
        Assert.Equal(new Color32(255, 0, 0, 255), Shown.GetPixel32(px, py));
        Assert.Equal(new Color32(255, 255, 255, 255), Shown.GetPixel32(99, 99));
        Assert.Equal(new Color32(255, 255, 255, 255), _art.GetPixel32(px, py));
        // One frame with the mouse held paints once, hence a single log entry.
        Assert.Single(_game.Log, l => l.Contains("painted x"));
    }

    [Fact]
    public void Sprite_pixel_changer_leaves_its_picture_alone_over_another_object()
    {
        Start<SpritePixelChanger>((go, s) => s.spriteRenderer = go.GetComponent<SpriteRenderer>());
        _game.Step();
        var cover = new GameObject("Cover");
        // The cover is twice the picture's width, centred on it and in front at z -1, so the
        // pointer meets it first.
        cover.Transform.Position = new Vector3(2, 0, -1);
        cover.AddComponent<BoxCollider>(c => c.Size = new Vector2(2, 2));
        _game.Step();
        _game.Host.Input.SetMouse(Centre, true);
        _game.Step(2);
        Assert.DoesNotContain(_game.Log, l => l.Contains("Hit colider"));
        Assert.Equal(new Color32(255, 255, 255, 255), Shown.GetPixel32(50, 50));
    }
}
