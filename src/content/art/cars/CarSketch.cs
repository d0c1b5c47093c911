using System.Numerics;
using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>What a shape of a car is made of: the child's paint, a part that keeps its colour, or see-through glass.</summary>
readonly record struct Tone(SKColor Color, ToneKind Kind)
{
    public static Tone Paint(SKColor c) => new(c, ToneKind.Paint);
    public static Tone Fixed(SKColor c) => new(c, ToneKind.Fixed);
    public static readonly Tone Glass = new(new SKColor(0xBF, 0xEC, 0xFF), ToneKind.Glass);
    public static readonly Tone Dark = Fixed(new SKColor(0x45, 0x43, 0x55));
    public static readonly Tone Metal = Fixed(new SKColor(0xC9, 0xD0, 0xDC));
    public static readonly Tone Lamp = Fixed(new SKColor(0xFF, 0xEE, 0x8A));
    public static readonly Tone Tail = Fixed(new SKColor(0xFF, 0x5A, 0x5A));
}

enum ToneKind { Paint, Fixed, Glass }

/// <summary>
/// Draws one car design onto a 640×400 canvas (Skia coordinates, y down, ground at y 385) in one look, and
/// records its wheels and seat. The designs in the family files call it part by part, back to front.
/// </summary>
sealed class CarSketch : IDisposable
{
    public const int Width = 640, Height = 400;
    public const float Ground = 385;
    const float Outline = 6f;

    readonly SKCanvas _c;
    readonly CarLook _look;
    SKPath _shell = new();
    bool _shellNeedsLine;
    readonly List<(float X, float Y, float R, TyreStyle Style)> _wheels = new();

    public CarSketch(SKCanvas canvas, CarLook look, SKColor body, SKColor accent, TyreStyle tyre, SKColor hub)
    {
        _c = canvas;
        _look = look;
        Body = Tone.Paint(body);
        Accent = Tone.Paint(accent);
        TyreStyle = tyre;
        Hub = hub;
    }

    public Tone Body { get; }
    public Tone Accent { get; }
    public TyreStyle TyreStyle { get; }
    public SKColor Hub { get; }
    public IReadOnlyList<(float X, float Y, float R, TyreStyle Style)> Wheels => _wheels;
    public Vector2 Head { get; private set; } = new(320, 160);
    public float HeadRadius { get; private set; } = 40;

    // ---- what a design declares ----

    /// <summary>A wheel standing on the ground at x with radius r (or centred at y when given).</summary>
    public void Wheel(float x, float r, float? y = null, TyreStyle? style = null) => _wheels.Add((x, y ?? Ground - r, r, style ?? TyreStyle));

    /// <summary>Where the driver's head shows and how big it is.</summary>
    public void Seat(float headX, float headY, float headRadius) { Head = new Vector2(headX, headY); HeadRadius = headRadius; }

    // ---- shapes ----

    /// <summary>A main shape of the car: filled, outlined, and part of the shell that arches and decals keep inside.</summary>
    public void Shell(Tone tone, SKPath path)
    {
        Settle();
        Part(tone, path);
        var joined = _shell.Op(path, SKPathOp.Union);
        if (joined == null) return;
        _shell.Dispose();
        _shell = joined;
    }

    public void Shell(Tone tone, float r, params float[] xy) { using var p = Paths.Poly(r, xy); Shell(tone, p); }

    /// <summary>A shape drawn over the car that is not part of its outline shell (bumpers, lamps, panels).</summary>
    public void Part(Tone tone, SKPath path, float outline = Outline)
    {
        Settle();
        if (tone.Kind == ToneKind.Glass || _look == CarLook.Outline) Cut(path);
        switch (_look)
        {
            case CarLook.Outline:
                Toon.Stroke(_c, path, Ink.Line, outline);
                return;
            case CarLook.Paintable when tone.Kind == ToneKind.Paint:
                PaintableFill(path);
                Toon.Stroke(_c, path, Ink.Line, outline);
                return;
        }
        if (tone.Kind == ToneKind.Glass) { GlassFill(path); Toon.Stroke(_c, path, GlassLine, outline); return; }
        Toon.Shape(_c, path, tone.Color, outline, true, _look == CarLook.Paintable ? Ink.Line : Ink.OutlineOf(tone.Color));
    }

    public void Part(Tone tone, float r, params float[] xy) { using var p = Paths.Poly(r, xy); Part(tone, p); }

    public void Box(Tone tone, float x, float y, float w, float h, float r, float outline = Outline)
    {
        using var p = Paths.RoundRect(x, y, w, h, r);
        Part(tone, p, outline);
    }

    public void Disc(Tone tone, float x, float y, float r, float outline = Outline)
    {
        using var p = Paths.Circle(x, y, r);
        Part(tone, p, outline);
    }

    /// <summary>A window: see-through glass with a shine streak.</summary>
    public void Glass(float r, params float[] xy) { using var p = Paths.Poly(r, xy); Part(Tone.Glass, p, Outline - 1); }

    /// <summary>A shape painted onto the shell (stripes, flames, patterns), clipped to it; no outline of its own unless asked.</summary>
    public void Decal(Tone tone, SKPath path, float outline = 0)
    {
        _c.Save();
        _c.ClipPath(_shell, SKClipOperation.Intersect, true);
        if (_look == CarLook.Outline)
        {
            if (outline > 0) Toon.Stroke(_c, path, Ink.Line, outline);
        }
        else if (_look == CarLook.Paintable && tone.Kind == ToneKind.Paint)
        {
            if (outline > 0) Toon.Stroke(_c, path, Ink.Line.WithAlpha(150), outline);
        }
        else
        {
            Toon.Fill(_c, path, tone.Color, false);
            if (outline > 0) Toon.Stroke(_c, path, Ink.OutlineOf(tone.Color), outline);
        }
        _c.Restore();
        _shellNeedsLine = true;
    }

    public void Decal(Tone tone, float r, params float[] xy) { using var p = Paths.Poly(r, xy); Decal(tone, p); }

    /// <summary>A pattern painted onto one part only (a mixer's drum stripes, a bed's ribs), that part's outline redrawn over it.</summary>
    public void Pattern(SKPath within, Tone tone, SKPath pattern)
    {
        Settle();
        if (_look != CarLook.Outline && !(_look == CarLook.Paintable && tone.Kind == ToneKind.Paint))
        {
            _c.Save();
            _c.ClipPath(within, SKClipOperation.Intersect, true);
            Toon.Fill(_c, pattern, tone.Color, false);
            _c.Restore();
        }
        Toon.Stroke(_c, within, ShellLine, Outline);
    }

    /// <summary>A thick rounded bar along a polyline (digger arms, roll bars, masts), filled and outlined like a part.</summary>
    public void Beam(Tone tone, float width, params float[] xy)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) b.LineTo(xy[i], xy[i + 1]);
        using var centre = b.Detach();
        using var bar = Paths.Thick(centre, width);
        Part(tone, bar, Math.Min(Outline, width * 0.3f));
    }

    /// <summary>
    /// A coil-over spring from a wheel's hub (x1, y1) up to the body (x2, y2): a shock rod inside a zigzag coil in the
    /// bright spring colour, with round eyes at both ends, so it reads as suspension even without the wheel.
    /// </summary>
    public void Spring(float x1, float y1, float x2, float y2, float width = 26)
    {
        Beam(Tone.Metal, width * 0.3f, x1, y1, x2, y2);
        var (dx, dy) = (x2 - x1, y2 - y1);
        var length = MathF.Sqrt(dx * dx + dy * dy);
        if (length < 1) return;
        var (ux, uy) = (dx / length, dy / length);
        var (nx, ny) = (-uy * width / 2, ux * width / 2);
        var turns = Math.Max(3, (int)(length / (width * 0.55f)));
        var coil = new List<float>();
        for (var i = 0; i <= turns * 2; i++)
        {
            var t = 0.18f + 0.64f * i / (turns * 2f);
            var side = i == 0 || i == turns * 2 ? 0 : i % 2 == 0 ? 1 : -1;
            coil.Add(x1 + dx * t + nx * side);
            coil.Add(y1 + dy * t + ny * side);
        }
        Beam(Tone.Fixed(new SKColor(0xFF, 0xC9, 0x28)), width * 0.24f, coil.ToArray());
        Disc(Tone.Dark, x1, y1, width * 0.32f, 3);
        Box(Tone.Dark, x2 - width * 0.45f, y2 - width * 0.3f, width * 0.9f, width * 0.6f, width * 0.2f, 3);
    }

    /// <summary>Dark wheel arches behind every wheel, cut into the shell.</summary>
    public void Arches(float gap = 7)
    {
        Settle();
        _c.Save();
        _c.ClipPath(_shell, SKClipOperation.Intersect, true);
        foreach (var w in _wheels)
        {
            using var arch = Paths.Circle(w.X, w.Y, w.R + gap);
            if (_look == CarLook.Outline) Toon.Stroke(_c, arch, Ink.Line, Outline);
            else
            {
                Toon.Flat(_c, arch, new SKColor(0x3A, 0x37, 0x48));
                Toon.Stroke(_c, arch, _look == CarLook.Paintable ? Ink.Line : Ink.OutlineOf(Body.Color), Outline);
            }
        }
        _c.Restore();
    }

    /// <summary>A seam or detail line in the body's outline colour.</summary>
    public void Line(float width, params float[] xy)
    {
        Settle();
        using var pB = new SKPathBuilder();
        pB.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) pB.LineTo(xy[i], xy[i + 1]);
        using var p = pB.Detach();
        Toon.Stroke(_c, p, ShellLine, width);
    }

    /// <summary>A curved seam through three points.</summary>
    public void Curve(float width, float x1, float y1, float cx, float cy, float x2, float y2)
    {
        Settle();
        using var pB = new SKPathBuilder();
        pB.MoveTo(x1, y1);
        pB.QuadTo(cx, cy, x2, y2);
        using var p = pB.Detach();
        Toon.Stroke(_c, p, ShellLine, width);
    }

    /// <summary>A round headlamp with a warm glow.</summary>
    public void Lamp(float x, float y, float r)
    {
        Settle();
        if (_look == CarLook.Colour)
        {
            using var glow = Paths.Circle(x, y, r * 1.5f);
            Toon.Glow(_c, glow, new SKColor(0xFF, 0xF3, 0x9A, 120), r * 0.6f);
        }
        Disc(Tone.Lamp, x, y, r, 4);
        if (_look != CarLook.Outline)
        {
            using var shine = Paths.Circle(x - r * 0.3f, y - r * 0.3f, r * 0.3f);
            Toon.Flat(_c, shine, SKColors.White);
        }
    }

    public void TailLamp(float x, float y, float w, float h) => Box(Tone.Tail, x, y, w, h, Math.Min(w, h) / 2, 4);

    public void Handle(float x, float y) => Box(Tone.Dark, x, y, 26, 9, 4.5f, 3);

    /// <summary>A race number in a white roundel.</summary>
    public void Number(string text, float x, float y, float r, SKColor? ink = null)
    {
        Settle();
        Disc(Tone.Fixed(SKColors.White), x, y, r, 4);
        if (_look == CarLook.Outline) return;
        TextArt.Plain(_c, text, x, y, r * 1.25f, ink ?? Ink.Line);
    }

    /// <summary>An emblem shape in a colour of its own (painted over like the body in the paintable look).</summary>
    public void Emblem(SKPath path, SKColor color, float outline = 4) => Part(Tone.Paint(color), path, outline);

    /// <summary>A glowing jet flame behind a rocket part; colour only shows in the coloured and paintable looks.</summary>
    public void Jet(float x, float y, float length, float height, SKColor color)
    {
        Settle();
        if (_look == CarLook.Outline) return;
        using var flameB = new SKPathBuilder();
        flameB.MoveTo(x, y - height / 2);
        flameB.CubicTo(x - length * 0.5f, y - height * 0.55f, x - length * 0.8f, y - height * 0.2f, x - length, y);
        flameB.CubicTo(x - length * 0.8f, y + height * 0.2f, x - length * 0.5f, y + height * 0.55f, x, y + height / 2);
        flameB.Close();
        using var flame = flameB.Detach();
        Toon.Glow(_c, flame, color.WithAlpha(150), height * 0.25f);
        Toon.Shape(_c, flame, color, 3, false, color.Darker(0.25f));
        using var coreB = new SKPathBuilder();
        coreB.MoveTo(x, y - height * 0.25f);
        coreB.QuadTo(x - length * 0.5f, y, x, y + height * 0.25f);
        coreB.Close();
        using var core = coreB.Detach();
        Toon.Flat(_c, core, SKColors.White.WithAlpha(220));
    }

    /// <summary>A friendly eye on the car (cars that look where they go).</summary>
    public void Eye(float x, float y, float r)
    {
        Settle();
        if (_look == CarLook.Outline)
        {
            using var white = Paths.Ellipse(x, y, r * 0.86f, r);
            Toon.Stroke(_c, white, Ink.Line, 4);
            return;
        }
        Faces.Eye(_c, x, y, r, 0.6f, 0.1f, 4);
    }

    public void Smile(float x, float y, float w)
    {
        Settle();
        Faces.Smile(_c, x, y, w, false, _look == CarLook.Colour ? Ink.OutlineOf(Body.Color) : Ink.Line, 5);
    }

    /// <summary>Draws what is still owed (the shell's outline after decals); call once the design is done.</summary>
    public void Settle()
    {
        if (!_shellNeedsLine) return;
        _shellNeedsLine = false;
        Toon.Stroke(_c, _shell, ShellLine, Outline);
    }

    public void Dispose() => _shell.Dispose();


    // ---- fills ----

    SKColor ShellLine => _look == CarLook.Colour ? Ink.OutlineOf(Body.Color) : Ink.Line;
    SKColor GlassLine => _look == CarLook.Colour ? Ink.OutlineOf(Body.Color) : Ink.Line;

    /// <summary>Clears the pixels under a shape: windows let a seated driver show through, and in the outline look a
    /// shape hides the lines of the shapes behind it.</summary>
    void Cut(SKPath path)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        _c.DrawPath(path, paint);
    }

    void PaintableFill(SKPath path)
    {
        var b = path.Bounds;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            new[] { SKColors.White, new SKColor(0xF4, 0xF5, 0xFA), new SKColor(0xE3, 0xE6, 0xF0) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        _c.DrawPath(path, paint);
    }

    /// <summary>Clear glass, so the driver behind it shows plainly: a faint sky tint and one thin shine along the back edge.</summary>
    void GlassFill(SKPath path)
    {
        var b = path.Bounds;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            new[] { new SKColor(0xE6, 0xF8, 0xFF, 70), new SKColor(0x9F, 0xDC, 0xFA, 18) }, SKShaderTileMode.Clamp);
        _c.DrawPath(path, paint);
        _c.Save();
        _c.ClipPath(path, SKClipOperation.Intersect, true);
        var w = Math.Min(b.Width * 0.12f, 22f);
        using var streak = Paths.Poly(0, b.Left + w * 0.4f, b.Top + b.Height * 0.7f, b.Left + w * 1.2f, b.Top - 4, b.Left + w * 2f, b.Top - 4, b.Left + w * 1f, b.Top + b.Height * 0.85f);
        Toon.Flat(_c, streak, SKColors.White.WithAlpha(120));
        _c.Restore();
    }
}
