using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>The pieces the tracks' ground strips share: the earth, a road, a kerb, a rough top with stones, the lip.</summary>
internal static class TrackGround
{
    /// <summary>The height of the surface band along the top.</summary>
    static float Band(float h) => h * 0.14f;

    /// <summary>The earth: the fill colour, a little lighter at the top and darker at the bottom.</summary>
    public static void Body(SKCanvas c, float w, float h, SKColor fill)
    {
        using var body = new SKPaint();
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { fill.Lighter(0.1f), fill.Darker(0.2f) }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, body);
    }

    /// <summary>A road: a strip of the top colour, dashes of the edge colour along the middle.</summary>
    public static void Road(SKCanvas c, float w, float h, SKColor top, SKColor edge)
    {
        using var strip = Paths.RoundRect(0, 0, w, Band(h), 0);
        Toon.Flat(c, strip, top);
        for (var x = 32f; x < w; x += 128)
        {
            using var dash = Paths.RoundRect(x, h * 0.42f, 64, h * 0.05f, h * 0.025f);
            Toon.Flat(c, dash, edge);
        }
    }

    /// <summary>A kerb of blocks, the edge colour and the top colour in turn.</summary>
    public static void Kerb(SKCanvas c, float w, float h, SKColor top, SKColor edge)
    {
        var band = Band(h);
        for (var x = 0f; x < w; x += 64)
        {
            using var kerb = Paths.RoundRect(x, 0, 32, band, 0);
            Toon.Flat(c, kerb, edge);
            using var red = Paths.RoundRect(x + 32, 0, 32, band, 0);
            Toon.Flat(c, red, top);
        }
    }

    /// <summary>A bumpy top of the top colour and stones of the edge colour scattered below it (the same for a theme every time).</summary>
    public static void Rough(SKCanvas c, float w, float h, SKColor top, SKColor edge, TrackTheme theme)
    {
        var band = Band(h);
        using var strip = Scenery.Hills(w, band * 1.4f, band, band * 0.25f, 8, 0, 24);
        Toon.Flat(c, strip, top);
        var dice = new Dice((uint)theme + 20);
        for (var i = 0; i < 36; i++)
        {
            var x = dice.Next() * w;
            var y = band * 1.6f + dice.Next() * (h - band * 2.2f);
            var r = 4 + dice.Next() * 10;
            using var pebble = Paths.Ellipse(x, y, r * 1.3f, r);
            Scenery.Tiled(c, w, () => Toon.Flat(c, pebble, edge));
        }
    }

    /// <summary>A darker line under a road or kerb.</summary>
    public static void Lip(SKCanvas c, float w, float h, SKColor top)
    {
        using var lip = new SKPaint { IsAntialias = true, Color = top.Darker(0.35f), StrokeWidth = 5 };
        c.DrawLine(0, Band(h), w, Band(h), lip);
    }
}
