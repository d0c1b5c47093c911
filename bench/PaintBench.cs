/*
 * Measures painting at three levels: a single stamp, a whole host frame with the pointer held
 * down, and the curve behind a stroke. Setup starts a scene whose builder hands back the painter
 * and the line, feeds the line its points, then presses the pointer and checks the upload count
 * before anything is timed. The benchmarks keep changing that same state: a shared counter varies
 * their input, and the pointer stays down between drag frames.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Halvern.Pigmora.Logic;
using Vromble.Engine;

namespace Vromble.Bench;

/// <summary>
/// The paint screen's costs, side by side. One 32×32 brush stamp into a 1024×512 body next to a plain copy of the
/// pixels it touches; a headless frame in which the finger drags 100 pixels over that body (every pixel a stamp,
/// one upload, which the setup checks); and one more point on a stroke of 1,000 points next to the whole curve
/// drawn afresh.
/// </summary>
[MemoryDiagnoser]
public class PaintBench
{
    const int Width = 1024, Height = 512, Brush = 32;

    GameHost _host = null!;
    string _dir = null!;
    CarPaint _painter = null!;
    PaintJob _stamp;
    byte[] _from = null!, _to = null!;
    Line _line = null!;
    List<Vector3> _strokePoints = null!;
    Vector2 _left, _right;
    bool _toRight;
    int _n;

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));
        _host = new GameHost(new HostOptions { DataDir = _dir, LogToConsole = false });
        _host.Platform.ScreenWidth = 1920;
        _host.Platform.ScreenHeight = 1080;
        _host.Scenes.Register("Paint", () =>
        {
            var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
            cam.Transform.Position = new Vector3(0, 0, -10);
            // A half-height of 5.4 shows 10.8 units over 1080 pixels, so 100 screen pixels make
            // one unit, the same scale the collider uses for the texture's size.
            cam.AddComponent<Camera>(c => c.OrthographicSize = 5.4f);
            var body = new Texture(Width, Height);
            body.LoadRaw(Enumerable.Repeat((byte)200, Width * Height * 4).ToArray());
            var brush = new Texture(Brush, Brush);
            brush.LoadRaw(Enumerable.Repeat((byte)255, Brush * Brush * 4).ToArray());
            var car = new GameObject("Body");
            car.AddComponent<SpriteRenderer>();
            var area = new GameObject("Paintable", car.Transform);
            area.AddComponent<BoxCollider>(c => c.Size = new Vector2(Width / 100f, Height / 100f));
            _painter = area.AddComponent<CarPaint>(p =>
            {
                p.originalSprite = Sprite.FromTexture(body);
                p.dummyTexture = brush;
                p.color = new Color(1, 0, 0);
            });
            var stroke = new GameObject("Line");
            stroke.AddComponent<LineRenderer>();
            _line = stroke.AddComponent<Line>();
        });
        _host.Start("Paint");
        _host.Frame(1f / 60f);

        // The start row of 240 is repeated as a literal in CopyTouchedPixels; change both together
        // or the baseline copies a different area.
        _stamp = new PaintJob { width = Width, height = Height, startX = 500, startY = 240, brushWidth = Brush, brushHeight = Brush, paintColor = new Color(0, 0, 1), blendFactor = 0.5f };
        _from = new byte[Width * Height * 4];
        _to = new byte[Width * Height * 4];

        var random = new Random(2);
        _strokePoints = new List<Vector3>();
        var at = Vector3.Zero;
        // Each point adds to the running position, so x always advances by 0.05 to 0.15 while y
        // wanders by at most 0.1 a step.
        for (var i = 0; i < 1000; i++) _strokePoints.Add(at += new Vector3(random.NextSingle() * 0.1f + 0.05f, random.NextSingle() * 0.2f - 0.1f, 0));
        foreach (var p in _strokePoints) _line.AddPoint(p);

        // With the screen's centre at x = 960, the two ends lie half a unit either side of it,
        // well inside the 10.24-unit collider.
        _left = new Vector2(910, 540);
        _right = new Vector2(1010, 540);
        _host.Input.SetMouse(_left, true);
        _host.Frame(1f / 60f);
        DragFrame(); // the stroke's first moved frame stamps once; from here on every frame joins 100 pixels
        var version = _painter.maskedSprite!.Version;
        DragFrame();
        var uploads = _painter.maskedSprite.Version - version;
        Console.WriteLine($"// a frame of a 100-pixel drag uploads the body {uploads} time(s) (goal: once)");
        // Zero uploads fail here too, so a drag that misses the body cannot pass as a fast one.
        if (uploads != 1) throw new InvalidOperationException($"a drag frame uploaded the body {uploads} times; the goal is once a frame");
    }

    [Benchmark(Description = "one 32×32 stamp")]
    public void Stamp()
    {
        // The mask keeps the start column within 200 to 455, even after the counter overflows, so
        // the brush ends by column 487 of 1024.
        _stamp.startX = 200 + (_n++ & 255);
        _painter.Stamp(_stamp);
    }

    [Benchmark(Baseline = true, Description = "copying the 32×32 pixels a stamp touches")]
    public void CopyTouchedPixels()
    {
        var x = 200 + (_n++ & 255);
        for (var row = 0; row < Brush; row++)
        {
            // Four bytes a pixel: column 200 of row 240 starts at (240 * 1024 + 200) * 4 = 983840,
            // and each row copies 128 bytes.
            var at = ((240 + row) * Width + x) * 4;
            Buffer.BlockCopy(_from, at, _to, at, Brush * 4);
        }
    }

    [Benchmark(Description = "a frame of a 100-pixel drag")]
    public void DragFrame()
    {
        // Swapping ends on every call makes each frame cover the full 100 pixels; a repeated
        // position would leave nothing to join.
        _toRight = !_toRight;
        _host.Input.SetMouse(_toRight ? _right : _left, true);
        _host.Frame(1f / 60f);
    }

    [Benchmark(Description = "one more point on a 1,000-point stroke")]
    public void AddPoint()
    {
        var last = _strokePoints[^1];
        // Dropping the last point first stops the stroke growing from call to call, and the
        // alternating 0.0001 offset makes successive points differ.
        _line.points.RemoveAt(_line.points.Count - 1);
        _line.AddPoint(last + new Vector3(0.0001f * (_n++ & 1), 0, 0));
    }

    [Benchmark(Description = "the whole 1,000-point curve drawn afresh")]
    public List<Vector3> WholeCurve()
    {
        var path = new BezierPath();
        path.Interpolate(_strokePoints, 0.3f);
        return path.GetDrawingPoints2();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
