/*
 * Paints the demo's sprites and button icons in code. Each static field passes a painting callback
 * to Draw, which runs it at once on a blank canvas and converts the pixels, so all the pictures
 * are made when the class is first initialised. Coordinates inside a callback are pixels from the
 * top left with y growing downward; Draw flips the rows at the end. Shared helpers add the common
 * look: Outlined, Inked and InkedLine draw dark rims, and Face adds eyes and a smile.
 */
using SkiaSharp;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>The demo's pictures, drawn once with soft rounded shapes and darker outlines.</summary>
internal static class DemoArt
{
    /// <summary>
    /// This must stay above the sprites. Static fields are set from top to bottom and the sprites
    /// are painted while that happens, so further down the colour would still be empty when they
    /// read it.
    /// </summary>
    static readonly SKColor Outline = new(60, 50, 70);

    public static readonly Sprite Sky = Draw("sky", 900, 900, c =>
    {
        using var p = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 900),
            new[] { new SKColor(120, 196, 255), new SKColor(200, 236, 255) }, SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, 900, 900, p);
    });

    public static readonly Sprite Sun = Draw("sun", 220, 220, c =>
    {
        // The glow fades to zero alpha at radius 110, exactly the edge of the 220 square, so no
        // hard border shows.
        using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(110, 110), 110,
            new[] { new SKColor(255, 240, 150, 200), new SKColor(255, 240, 150, 0) }, SKShaderTileMode.Clamp) };
        c.DrawCircle(110, 110, 110, glow);
        c.DrawCircle(110, 110, 62, Fill(new SKColor(255, 214, 64)));
        c.DrawCircle(110, 110, 62, Stroke(6));
        Face(c, 110, 112, 26);
    });

    /// <summary>
    /// The circles and the bar overlap and are outlined as one group, so no lines show inside the
    /// cloud. The outline reaches 5 beyond them, up to y 3 and down to 146, which still fits the
    /// height of 150.
    /// </summary>
    public static readonly Sprite Cloud = Draw("cloud", 300, 150, c => Outlined(c, new SKColor(150, 190, 230), 5, paint =>
    {
        c.DrawCircle(90, 95, 48, paint); c.DrawCircle(150, 70, 62, paint); c.DrawCircle(215, 95, 50, paint);
        c.DrawRoundRect(SKRect.Create(45, 85, 215, 56), 28, 28, paint);
    }, Fill(SKColors.White)));

    public static readonly Sprite Hill = Draw("hill", 900, 360, c =>
    {
        using var p = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 360),
            new[] { new SKColor(140, 220, 110), new SKColor(70, 170, 80) }, SKShaderTileMode.Clamp) };
        // The oval is 640 tall but the canvas ends at 360, just below the oval's middle at 340.
        // Only the upper half shows, as a hill that runs off the bottom.
        var oval = SKRect.Create(10, 20, 880, 640);
        c.DrawOval(oval, p);
        c.DrawOval(oval, Stroke(7, new SKColor(50, 120, 60)));
    });

    public static readonly Sprite Tree = Draw("tree", 240, 330, c =>
    {
        // The trunk comes first so that the leaves cover its top edge at y 170.
        c.DrawRoundRect(SKRect.Create(100, 170, 40, 150), 14, 14, Fill(new SKColor(160, 105, 70)));
        c.DrawRoundRect(SKRect.Create(100, 170, 40, 150), 14, 14, Stroke(5));
        using var leaves = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(100, 70), 170,
            new[] { new SKColor(130, 215, 100), new SKColor(50, 150, 70) }, SKShaderTileMode.Clamp) };
        Outlined(c, Outline, 6, paint => { c.DrawCircle(120, 95, 80, paint); c.DrawCircle(65, 140, 52, paint); c.DrawCircle(175, 140, 52, paint); }, leaves);
        foreach (var (x, y) in new[] { (80f, 110f), (150f, 80f), (140f, 160f) }) c.DrawCircle(x, y, 9, Fill(new SKColor(255, 90, 90)));
    });

    public static readonly Sprite CarBody = Draw("car body", 240, 140, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 115),
            new[] { new SKColor(255, 110, 100), new SKColor(220, 50, 60) }, SKShaderTileMode.Clamp) };
        // Body and cabin share one outline pass, so no seam is drawn where they overlap. The
        // window, lamp and face go on afterwards.
        Outlined(c, Outline, 6, p =>
        {
            c.DrawRoundRect(SKRect.Create(10, 55, 220, 60), 28, 28, p);
            c.DrawRoundRect(SKRect.Create(55, 14, 120, 70), 30, 30, p);
        }, paint);
        c.DrawRoundRect(SKRect.Create(72, 26, 86, 40), 14, 14, Fill(new SKColor(190, 235, 255)));
        c.DrawRoundRect(SKRect.Create(72, 26, 86, 40), 14, 14, Stroke(4));
        c.DrawCircle(218, 78, 8, Fill(new SKColor(255, 240, 140)));
        Face(c, 115, 48, 12);
    });

    public static readonly Sprite Wheel = Draw("wheel", 64, 64, c =>
    {
        c.DrawCircle(32, 32, 28, Fill(new SKColor(60, 60, 70)));
        c.DrawCircle(32, 32, 28, Stroke(4));
        c.DrawCircle(32, 32, 12, Fill(new SKColor(220, 220, 230)));
        // The pale bar runs from near the rim to the hub on one side only, which makes the turning
        // visible.
        c.DrawRect(29, 6, 6, 14, Fill(new SKColor(220, 220, 230)));
    });

    public static readonly Sprite Star = Draw("star", 200, 200, c =>
    {
        using var path = StarPath(100, 104, 90, 42);
        // The fill and the edge use the same corner effect of 14. With different values the
        // outline would leave the fill at the points.
        using var corners = new SKPaint { IsAntialias = true, PathEffect = SKPathEffect.CreateCorner(14), Color = new SKColor(255, 205, 60) };
        c.DrawPath(path, corners);
        using var edge = Stroke(6);
        edge.PathEffect = SKPathEffect.CreateCorner(14);
        c.DrawPath(path, edge);
        Face(c, 100, 112, 18);
    });

    public static readonly Sprite Board = Draw("board", 340, 300, c =>
    {
        // The post starts at y 200 and the board ends at 218, so the board must be drawn second to
        // hide the top of the post.
        c.DrawRoundRect(SKRect.Create(158, 200, 24, 96), 8, 8, Fill(new SKColor(160, 105, 70)));
        c.DrawRoundRect(SKRect.Create(158, 200, 24, 96), 8, 8, Stroke(5));
        c.DrawRoundRect(SKRect.Create(8, 8, 324, 210), 26, 26, Fill(new SKColor(255, 170, 80)));
        c.DrawRoundRect(SKRect.Create(8, 8, 324, 210), 26, 26, Stroke(6));
    });

    /// <summary>A smiling hot-air balloon with red and yellow gores and a little basket.</summary>
    public static readonly Sprite Balloon = Draw("balloon", 200, 290, c =>
    {
        // Ropes come first: the basket then covers their lower ends, and the collar at y 204 to
        // 218 covers the upper ones.
        using var rope = Stroke(4);
        c.DrawLine(86, 214, 80, 252, rope);
        c.DrawLine(114, 214, 120, 252, rope);
        using var wicker = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 248), new SKPoint(0, 284),
            new[] { new SKColor(215, 150, 90), new SKColor(170, 105, 60) }, SKShaderTileMode.Clamp) };
        var basket = SKRect.Create(70, 248, 60, 36);
        c.DrawRoundRect(basket, 10, 10, wicker);
        c.DrawLine(72, 264, 128, 264, Stroke(3, new SKColor(130, 80, 45)));
        c.DrawRoundRect(basket, 10, 10, Stroke(5));

        using var builder = new SKPathBuilder();
        builder.MoveTo(100, 214);
        builder.CubicTo(60, 182, 14, 150, 14, 98);
        builder.CubicTo(14, 44, 54, 10, 100, 10);
        builder.CubicTo(146, 10, 186, 44, 186, 98);
        builder.CubicTo(186, 150, 140, 182, 100, 214);
        builder.Close();
        using var envelope = builder.Detach();
        // Half of this 12 wide stroke falls inside the envelope and is painted over by the clipped
        // fills below, leaving a rim of about 6 outside.
        c.DrawPath(envelope, Stroke(12));
        c.Save();
        // The clip lets the gores and shade be plain rectangles and ovals that run past the
        // envelope. It is smoothed so that the edge is not jagged, and the Restore below ends it
        // before the collar and face are drawn.
        c.ClipPath(envelope, SKClipOperation.Intersect, true);
        c.DrawRect(0, 0, 200, 220, Fill(new SKColor(255, 95, 100)));
        // A yellow oval over red, then a narrower red one over that, gives five stripes: red,
        // yellow, red, yellow, red. The order matters, as each covers the middle of the one
        // before.
        c.DrawOval(SKRect.Create(48, -10, 104, 240), Fill(new SKColor(255, 210, 80)));
        c.DrawOval(SKRect.Create(80, -10, 40, 240), Fill(new SKColor(255, 95, 100)));
        using var shade = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(70, 60), 190,
            new[] { new SKColor(255, 255, 255, 0), new SKColor(120, 40, 90, 70) }, SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, 200, 220, shade);
        c.Restore();
        c.DrawRoundRect(SKRect.Create(84, 204, 32, 14), 6, 6, Fill(new SKColor(200, 130, 70)));
        c.DrawRoundRect(SKRect.Create(84, 204, 32, 14), 6, 6, Stroke(4));
        c.Save();
        // The canvas is turned about 56, 58 to tilt the shine, and Restore sets it straight again
        // for the cheeks and face.
        c.RotateDegrees(-30, 56, 58);
        c.DrawOval(SKRect.Create(40, 40, 30, 48), Fill(new SKColor(255, 255, 255, 120)));
        c.Restore();
        foreach (var x in new[] { 68f, 132f }) c.DrawCircle(x, 124, 9, Fill(new SKColor(255, 150, 170, 170)));
        Face(c, 100, 116, 34);
    });

    /// <summary>A round-cornered purple television with antennas and knobs; its screen is a hole, for a picture behind it.</summary>
    public static readonly Sprite Tv = Draw("tv", 400, 330, c =>
    {
        // The feet start at y 290 and the body ends at 300, so drawing the body later hides their
        // tops. The antennas' meeting point at y 70 is covered in the same way.
        foreach (var x in new[] { 70f, 280f })
        {
            c.DrawRoundRect(SKRect.Create(x, 290, 50, 32), 12, 12, Fill(new SKColor(75, 60, 150)));
            c.DrawRoundRect(SKRect.Create(x, 290, 50, 32), 12, 12, Stroke(6));
        }
        using var rod = Stroke(7);
        rod.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(200, 70, 140, 16, rod);
        c.DrawLine(200, 70, 262, 22, rod);
        foreach (var (x, y, color) in new[] { (140f, 16f, new SKColor(255, 120, 160)), (262f, 22f, new SKColor(255, 215, 80)) })
        {
            c.DrawCircle(x, y, 11, Fill(color));
            c.DrawCircle(x, y, 11, Stroke(5));
        }

        var body = SKRect.Create(14, 62, 372, 238);
        using var purple = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 62), new SKPoint(0, 300),
            new[] { new SKColor(140, 125, 240), new SKColor(95, 80, 200) }, SKShaderTileMode.Clamp) };
        c.DrawRoundRect(body, 40, 40, purple);
        c.DrawRoundRect(body, 40, 40, Stroke(7));

        var screen = SKRect.Create(40, 88, 260, 194);
        // Clear erases instead of painting and sets the pixels back to transparent. It must come
        // after the body, or the body would fill the hole again.
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawRoundRect(screen, 26, 26, hole);
        // The frame follows the hole because its inner half lies over the opening and would be
        // erased with it.
        c.DrawRoundRect(screen, 26, 26, Stroke(7));

        foreach (var (y, r, color) in new[] { (130f, 20f, new SKColor(255, 215, 80)), (188f, 16f, new SKColor(255, 120, 160)) })
        {
            c.DrawCircle(343, y, r, Fill(color));
            c.DrawCircle(343, y, r, Stroke(5));
            // The pointer runs from the knob's centre to 5 short of its edge: for y 130 and radius
            // 20 it ends at 115.
            c.DrawLine(343, y, 343, y - r + 5, Stroke(4));
        }
        using var grill = Stroke(5, new SKColor(70, 55, 150));
        grill.StrokeCap = SKStrokeCap.Round;
        foreach (var y in new[] { 230f, 246f, 262f }) c.DrawLine(326, y, 360, y, grill);
    });

    public static readonly Sprite Confetti = Draw("confetti", 24, 14, c => c.DrawRoundRect(SKRect.Create(1, 1, 22, 12), 4, 4, Fill(SKColors.White)));

    /// <summary>
    /// The stripe fills 36 of the 64 pixels. When the texture repeats, the 24 left after it join
    /// the 4 before the next one, for a gap of 28.
    /// </summary>
    public static readonly Sprite Dash = Tiling(Draw("road stripe", 64, 16, c => c.DrawRoundRect(SKRect.Create(4, 2, 36, 12), 6, 6, Fill(new SKColor(255, 250, 230)))));

    public static readonly Sprite Grass = Tiling(Draw("grass", 96, 96, c =>
    {
        using var soil = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 96),
            new[] { new SKColor(95, 190, 85), new SKColor(60, 150, 70) }, SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, 96, 96, soil);
        // The tufts keep clear of the edges, so none is cut where two copies of the tile meet. The
        // gradient changes only downward, so copies side by side match in colour.
        foreach (var (x, y) in new[] { (14f, 30f), (50f, 18f), (78f, 44f), (30f, 70f), (66f, 80f) })
        {
            using var blade = Stroke(4, new SKColor(130, 215, 100));
            blade.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(x, y, x - 4, y - 12, blade);
            c.DrawLine(x, y, x + 4, y - 12, blade);
        }
        c.DrawCircle(40, 50, 5, Fill(new SKColor(255, 245, 120)));
    }));

    // Button icons: white shapes with a dark rim, 100 pixels square.

    public static readonly Sprite PlayIcon = Draw("play icon", 100, 100, c =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(34, 20);
        builder.LineTo(82, 50);
        builder.LineTo(34, 80);
        builder.Close();
        using var path = builder.Detach();
        Inked(c, path, corner: 10);
    });

    public static readonly Sprite SoundOnIcon = Draw("sound on icon", 100, 100, c =>
    {
        Speaker(c);
        // Both arcs are centred on 52, 50 and sweep from -45 to 45 degrees, so they open from the
        // speaker to the right. The larger one reaches x 82, plus half the rim's width.
        foreach (var r in new[] { 16f, 30f }) InkedLine(c, (c2, p) => c2.DrawArc(SKRect.Create(52 - r, 50 - r, 2 * r, 2 * r), -45, 90, false, p));
    });

    public static readonly Sprite SoundOffIcon = Draw("sound off icon", 100, 100, c =>
    {
        Speaker(c);
        // Both lines go in one call, so all the dark is down before any white. In two calls the
        // second line's rim would cut through the first at the crossing.
        InkedLine(c, (c2, p) => { c2.DrawLine(64, 38, 86, 62, p); c2.DrawLine(86, 38, 64, 62, p); });
    });

    public static readonly Sprite StarIcon = Draw("star icon", 100, 100, c =>
    {
        using var path = StarPath(50, 53, 42, 19);
        Inked(c, path, corner: 6);
    });

    public static readonly Sprite BalloonIcon = Draw("balloon icon", 100, 100, c =>
    {
        // The string goes first so that the knot, from y 66 to 74, covers its start at 68.
        InkedLine(c, (c2, p) =>
        {
            using var b = new SKPathBuilder();
            b.MoveTo(50, 68);
            b.CubicTo(40, 78, 60, 84, 48, 94);
            using var s = b.Detach();
            c2.DrawPath(s, p);
        }, width: 4);
        using var builder = new SKPathBuilder();
        // The knot's triangle overlaps the bottom of the oval and also runs clockwise. Under
        // Skia's default winding rule the overlap therefore stays filled; with opposite directions
        // it would cancel into a hole.
        builder.AddOval(SKRect.Create(24, 8, 52, 60), SKPathDirection.Clockwise);
        builder.MoveTo(44, 66);
        builder.LineTo(56, 66);
        builder.LineTo(50, 74);
        builder.Close();
        using var path = builder.Detach();
        Inked(c, path, corner: 0);
    });

    static void Speaker(SKCanvas c)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(14, 38);
        builder.LineTo(30, 38);
        builder.LineTo(50, 20);
        builder.LineTo(50, 80);
        builder.LineTo(30, 62);
        builder.LineTo(14, 62);
        builder.Close();
        using var path = builder.Detach();
        Inked(c, path, corner: 5);
    }

    /// <summary>A filled white shape with a dark rim outside it.</summary>
    static void Inked(SKCanvas c, SKPath path, float corner)
    {
        // StrokeAndFill with width 10 grows the shape by 5 on each side. The white fill then
        // covers the original area, so the rim stays outside it.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 10, Color = Outline, StrokeJoin = SKStrokeJoin.Round };
        using var fill = Fill(SKColors.White);
        // Both paints need the same rounding, or the rim would vary in width at the corners. A
        // corner of 0 leaves the path as it is.
        if (corner > 0) { rim.PathEffect = SKPathEffect.CreateCorner(corner); fill.PathEffect = SKPathEffect.CreateCorner(corner); }
        c.DrawPath(path, rim);
        c.DrawPath(path, fill);
    }

    /// <summary>White strokes with a dark rim: drawn twice, wide and dark, then narrower and white.</summary>
    static void InkedLine(SKCanvas c, Action<SKCanvas, SKPaint> strokes, float width = 7)
    {
        // The extra 8 leaves a rim of 4 on each side: the default width of 7 is drawn over 15. The
        // callback runs twice, so it must draw the same lines both times with the paint it is
        // given.
        using var rim = Stroke(width + 8);
        rim.StrokeCap = SKStrokeCap.Round;
        strokes(c, rim);
        using var white = Stroke(width, SKColors.White);
        white.StrokeCap = SKStrokeCap.Round;
        strokes(c, white);
    }

    /// <summary>
    /// The returned path belongs to the caller, which must dispose of it.
    /// </summary>
    static SKPath StarPath(float cx, float cy, float outer, float inner)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten points stand 36 degrees apart, starting straight up, since y grows downward.
            // Even ones use the outer radius and odd ones the inner: for the big star the first is
            // at 100, 14 and the second at about 125, 70.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) builder.MoveTo(pt); else builder.LineTo(pt);
        }
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// This changes the texture of the sprite it is given and returns the same sprite, so it can
    /// wrap a Draw call in a field.
    /// </summary>
    static Sprite Tiling(Sprite s)
    {
        s.Texture.Wrap = WrapMode.Repeat;
        return s;
    }

    /// <summary>
    /// x, y is the middle of the face and all measures are shares of size. With size 26 the eyes
    /// sit about 12 to either side and have a radius of about 3.6.
    /// </summary>
    static void Face(SKCanvas c, float x, float y, float size)
    {
        using var ink = Fill(Outline);
        c.DrawCircle(x - size * 0.45f, y - size * 0.2f, size * 0.14f, ink);
        c.DrawCircle(x + size * 0.45f, y - size * 0.2f, size * 0.14f, ink);
        using var smile = Stroke(size * 0.14f);
        smile.StrokeCap = SKStrokeCap.Round;
        // Angles start at the right and run clockwise, so 20 to 160 degrees is the lower part of
        // the oval, which makes the smile.
        c.DrawArc(SKRect.Create(x - size * 0.5f, y - size * 0.35f, size, size * 0.8f), 20, 140, false, smile);
    }

    /// <summary>Draws a group of shapes as one: first all of them thick in the outline colour, then all filled on top.</summary>
    static void Outlined(SKCanvas c, SKColor outline, float width, Action<SKPaint> shapes, SKPaint fill)
    {
        // The stroke is centred on each edge, so it is doubled to leave the full width showing
        // outside: 6 is drawn as 12. The shapes callback runs twice and must use the paint it is
        // given; the fill paint stays with the caller.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = width * 2, Color = outline, StrokeJoin = SKStrokeJoin.Round };
        shapes(edge);
        shapes(fill);
    }

    static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };
    /// <summary>
    /// A new paint comes back on each call, so a caller may change its cap or path effect without
    /// touching other strokes. Leaving the colour out gives the shared Outline.
    /// </summary>
    static SKPaint Stroke(float width, SKColor? color = null) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color ?? Outline, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Draws on a transparent canvas (top row first, as Skia draws) and turns it into a sprite (bottom row first).</summary>
    static Sprite Draw(string name, int w, int h, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        // The surface holds colours already multiplied by alpha, which blending needs. Reading
        // into an Unpremul bitmap makes Skia divide them again, so soft edges keep their true
        // colour in the texture.
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        var top = bitmap.GetPixelSpan().ToArray();
        var rgba = new byte[top.Length];
        // Row y of the result comes from row h - 1 - y, at 4 bytes a pixel. For the 64 by 16 road
        // stripe, the first 256 bytes are copied from offset 15 * 256 = 3840.
        for (var y = 0; y < h; y++) Buffer.BlockCopy(top, (h - 1 - y) * w * 4, rgba, y * w * 4, w * 4);
        var texture = new Texture(w, h) { Name = name };
        texture.LoadRaw(rgba);
        texture.Apply();
        var sprite = Vromble.Engine.Sprite.FromTexture(texture);
        sprite.Name = name;
        return sprite;
    }
}
