/*
 * Checks that finger strokes paint a copy of a car body's texture, and that the stamping job
 * blends bytes as expected. Start builds the scene through PaintFixture and returns the game with
 * a Body that holds the painter and its textures; tests then call Touch once per frame with points
 * from Pixel and read colours back through At. A stroke lasts until a Touch with null. Two tests
 * skip the scene and run PaintJob directly on byte arrays with four bytes per pixel.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Paint;

public class BodyPainterTests
{
    /// <summary>A 200 × 100 body, opaque grey except a transparent left quarter, at the world origin, and its painter.</summary>
    sealed class Body
    {
        public CarPaint Painter = null!;
        public Texture Original = null!;
        /// <summary>
        /// Read through the painter each time, so a check sees whichever texture maskedSprite holds
        /// at that moment, also after the painter is enabled again.
        /// </summary>
        public Texture Copy => Painter.maskedSprite!;
        public Color32 At(int x, int y) => Copy.GetPixel32(x, y);
    }

    static (TestGame, Body) Start(float blend = 1f)
    {
        var b = new Body();
        var game = PaintFixture.Start(() =>
        {
            b.Original = new Texture(200, 100);
            for (var y = 0; y < 100; y++)
                for (var x = 0; x < 200; x++) b.Original.SetPixel(x, y, x < 50 ? new Color32(0, 0, 0, 0) : new Color32(128, 128, 128, 255));
            b.Original.Apply();
            var brush = new Texture(8, 8);
            for (var y = 0; y < 8; y++)
                for (var x = 0; x < 8; x++) brush.SetPixel(x, y, new Color32(255, 255, 255, (byte)(x == 0 ? 0 : 255)));
            brush.Apply();
            var body = new GameObject("Body");
            body.AddComponent<SpriteRenderer>();
            var area = new GameObject("Paintable", body.Transform);
            area.AddComponent<BoxCollider>(c => c.Size = new Vector2(2, 1));
            b.Painter = area.AddComponent<CarPaint>(p =>
            {
                p.originalSprite = Sprite.FromTexture(b.Original);
                p.dummyTexture = brush;
                p.color = Color.Red;
                p.belnd = blend;
            });
        });
        return (game, b);
    }

    /// <summary>
    /// Plays one frame with the mouse pressed at the given point, or released when it is null.
    /// Calls with no null between them belong to one stroke.
    /// </summary>
    static void Touch(TestGame game, Vector2? screen)
    {
        game.Host.Input.SetMouse(screen ?? Vector2.Zero, screen != null);
        game.Step();
    }

    /// <summary>
    /// Maps a texture pixel to the screen: (150, 50) becomes world (0.5, 0). The camera shows 10.8
    /// units over 1080 pixels, so one texture pixel is also one screen pixel.
    /// </summary>
    static Vector2 Pixel(int x, int y) => PaintFixture.Screen(new Vector3(-1 + x / 100f, -0.5f + y / 100f, 0));

    static readonly Color32 Red = new(255, 0, 0, 255), Grey = new(128, 128, 128, 255);

    [Fact]
    public void A_drag_paints_along_the_finger_inside_the_opaque_body_only()
    {
        var (game, b) = Start();
        using var _ = game;
        Touch(game, Pixel(20, 50));
        // The samples lie 20 pixels apart, wider than the 8-pixel brush. Pixel (100, 50) falls
        // between the stamps at 90 and 110, so it turns red only if the gap is filled.
        for (var x = 30; x <= 150; x += 20) Touch(game, Pixel(x, 50));
        Touch(game, null);

        Assert.Equal(Red, b.At(100, 50));
        Assert.Equal(Red, b.At(151, 52));
        Assert.Equal(new Color32(0, 0, 0, 0), b.At(40, 50)); // transparent stays transparent
        Assert.Equal(Grey, b.At(100, 70));
        Assert.Equal(Grey, b.Original.GetPixel32(100, 50));
    }

    [Fact]
    public void Each_frame_uploads_once_and_only_the_rows_its_stamps_touched()
    {
        var (game, b) = Start();
        using var _ = game;
        Touch(game, Pixel(100, 50));
        var version = b.Copy.Version;
        Touch(game, Pixel(120, 50));
        Touch(game, Pixel(180, 40));
        Assert.Equal(version + 2, b.Copy.Version);
        var (min, max) = b.Copy.AppliedRows; // the segment from (120, 50) to (180, 40) under an 8-pixel brush
        // Half a brush is 4 rows, so the low end at 40 reaches about 36 and the high end at 50
        // about 54; the ranges leave slack for rounding.
        Assert.InRange(min, 34, 38);
        Assert.InRange(max, 52, 55);
        Touch(game, Pixel(180, 40));
        Assert.Equal(version + 2, b.Copy.Version); // held still: nothing to upload
    }

    [Fact]
    public void A_new_touch_starts_a_new_stroke_even_after_the_finger_was_held_still()
    {
        var (game, b) = Start();
        using var _ = game;
        Touch(game, Pixel(60, 20));
        Touch(game, Pixel(70, 20));
        Touch(game, Pixel(70, 20)); // held still
        Touch(game, null);
        Touch(game, Pixel(190, 80));
        Touch(game, Pixel(180, 80));
        Touch(game, null);
        // The midpoint between (70, 20), where the first stroke ended, and (190, 80), where the
        // second began, so a join would paint it.
        Assert.Equal(Grey, b.At(130, 50)); // nothing joins the two strokes
        Assert.Equal(Red, b.At(180, 80));
    }

    [Fact]
    public void A_finger_that_leaves_the_body_and_comes_back_joins_its_two_points()
    {
        var (game, b) = Start();
        using var _ = game;
        Touch(game, Pixel(80, 50));
        Touch(game, Pixel(90, 50));
        // World (0, 3) is above the collider, whose top is at 0.5, but the button stays down, so
        // the stroke goes on.
        Touch(game, PaintFixture.Screen(new Vector3(0, 3, 0)));
        Touch(game, Pixel(170, 50));
        Touch(game, null);
        Assert.Equal(Red, b.At(130, 50));
        Assert.Equal(Grey, b.At(130, 80));
    }

    [Fact]
    public void Nothing_is_painted_while_painting_is_off_with_two_fingers_or_off_the_body()
    {
        var (game, b) = Start();
        using var _ = game;
        CarPaint.AllowPaint = false;
        Touch(game, Pixel(100, 50));
        Touch(game, Pixel(120, 50));
        Touch(game, null);
        CarPaint.AllowPaint = true;
        game.Host.Input.SetTouches([(0, Pixel(100, 50)), (1, Pixel(150, 50))]);
        game.Step(2);
        game.Host.Input.SetTouches([]);
        game.Step();
        Touch(game, PaintFixture.Screen(new Vector3(3, 3, 0)));
        Touch(game, null);
        // At full blend a stamped grey pixel becomes exactly Red, so the absence of that one
        // colour shows that no stamp landed.
        Assert.All(b.Copy.GetPixels32(), p => Assert.NotEqual(Red, p));
    }

    /// <summary>
    /// The values are the blend factor, the brush alpha and the red expected over grey 128. Half
    /// way from 128 to 255 is 191.5, rounded to 192; applying the factor twice would give about
    /// 160.
    /// </summary>
    public static TheoryData<float, int, byte> Blends => new()
    {
        { 1f, 255, 255 },   // a full brush pixel replaces the colour
        { 0.5f, 255, 192 }, // half way
        { 0f, 255, 128 },   // no blend: the colour stays
        { 1f, 0, 128 },     // a transparent brush pixel changes nothing
    };

    [Theory, MemberData(nameof(Blends))]
    public void A_stamp_blends_the_paint_by_the_brush_alpha_and_the_blend_factor_once(float blend, int brushAlpha, byte red)
    {
        var pixels = new byte[4 * 4 * 4];
        for (var i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (128, 128, 128, 200);
        // The brush hangs over two edges: it spans x -1 to 1 and y 2 to 4, and must be clipped to
        // x 0 to 1 and y 2 to 3. Pixel (1, 3) is therefore inside it.
        var job = new PaintJob { width = 4, height = 4, startX = -1, startY = 2, brushWidth = 3, brushHeight = 3, paintColor = Color.Red, blendFactor = blend };
        job.Execute(pixels, PaintJob.Weights(Enumerable.Repeat((byte)brushAlpha, 9).ToArray(), blend));
        Assert.Equal(red, pixels[(1 + 3 * 4) * 4]);
        Assert.Equal(200, pixels[(1 + 3 * 4) * 4 + 3]); // the pixel keeps its own alpha
        Assert.Equal(128, pixels[(2 + 3 * 4) * 4]);     // outside the brush
        Assert.Equal(128, pixels[(1 + 1 * 4) * 4]);     // below the brush
    }

    [Fact]
    public void Wide_stamps_blend_every_pixel_alike_whichever_way_the_row_is_worked()
    {
        var random = new Random(9);
        // A brush row of 13 pixels is no multiple of 4 or 8, so work done in blocks of such a size
        // leaves a remainder that is checked too. The stamp lies wholly inside the picture, at x 3
        // to 15 and y 2 to 6.
        const int w = 23, h = 9, bw = 13, bh = 5;
        var pixels = new byte[w * h * 4];
        random.NextBytes(pixels);
        // A step of 28 bytes clears the alpha of every seventh pixel; those must come out
        // unchanged.
        for (var i = 3; i < pixels.Length; i += 28) pixels[i] = 0; // some see-through pixels
        var alpha = new byte[bw * bh];
        random.NextBytes(alpha);
        var job = new PaintJob { width = w, height = h, startX = 3, startY = 2, brushWidth = bw, brushHeight = bh, paintColor = new Color(0.2f, 0.9f, 0.4f), blendFactor = 0.7f };
        var expected = (byte[])pixels.Clone();
        var weights = PaintJob.Weights(alpha, 0.7f);
        Color32 paint = job.paintColor;
        for (var y = 0; y < bh; y++)
            for (var x = 0; x < bw; x++)
            {
                var i = ((y + 2) * w + x + 3) * 4;
                int k = weights[(y * bw + x) * 4];
                if (expected[i + 3] == 0) continue;
                // Fixed-point blend with k out of 256, where adding 128 rounds to nearest. A k of
                // 0 gives back the old value and 256 gives the paint; in that range the sum never
                // exceeds 65408.
                expected[i] = (byte)((expected[i] * (256 - k) + paint.R * k + 128) >> 8);
                expected[i + 1] = (byte)((expected[i + 1] * (256 - k) + paint.G * k + 128) >> 8);
                expected[i + 2] = (byte)((expected[i + 2] * (256 - k) + paint.B * k + 128) >> 8);
            }
        job.Execute(pixels, weights);
        Assert.Equal(expected, pixels);
    }

    [Fact]
    public void Enabling_the_painter_again_shows_the_unpainted_body()
    {
        var (game, b) = Start();
        using var _ = game;
        Touch(game, Pixel(100, 50));
        Touch(game, null);
        Assert.Equal(Red, b.At(100, 50));
        b.Painter.Enabled = false;
        b.Painter.Enabled = true;
        Assert.Equal(Grey, b.At(100, 50));
        Assert.Same(b.Painter, CarPaint.instance);
    }
}
