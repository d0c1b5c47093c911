using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Vromble.App;
using Vromble.Engine;

namespace Vromble.Bench;

/// <summary>
/// The window's drawing costs, in a real window (run under a virtual display: xvfb-run). One frame of 1,000 sprites
/// on four textures; and sending a 1024×1024 texture to the graphics card after a 64×64 block was written (only the
/// changed rows go), next to sending the whole texture. An empty frame shows what clearing and showing the window costs;
/// the bare loop of plain Raylib-cs calls is what the sprite frame is measured against.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class DrawBench
{
    GameHost _host = null!, _emptyHost = null!;
    RaylibBackend _backend = null!, _emptyBackend = null!;
    Texture _big = null!;
    Color32[] _block = null!;
    byte[] _whole = null!;
    string _dir = null!;
    int _n;
    (Texture2D Texture, Rectangle Dest, float Angle)[] _bare = null!;
    Texture2D[] _bareTextures = null!;

    [GlobalSetup]
    public void Setup()
    {
        if (!WindowLoop.Open()) throw new InvalidOperationException("the draw benchmarks need a display: run them under xvfb-run");
        Raylib.SetTargetFPS(0); // measure the drawing, not the frame cap
        _dir = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));
        _host = new GameHost(new HostOptions { DataDir = _dir, LogToConsole = false, RandomSeed = 7 });
        var looks = Enumerable.Range(0, 4).Select(i => Look(i)).ToArray();
        _host.Scenes.Register("Sprites", () =>
        {
            var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
            cam.Transform.Position = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>(c => c.OrthographicSize = 5);
            var random = new Random(3);
            for (var i = 0; i < 1000; i++)
            {
                var go = new GameObject("Sprite " + i);
                go.Transform.Position = new Vector3(random.NextSingle() * 17 - 8.5f, random.NextSingle() * 9 - 4.5f, 0);
                go.Transform.EulerAngles = new Vector3(0, 0, random.NextSingle() * 360);
                go.AddComponent<SpriteRenderer>(r => { r.Sprite = looks[i % 4]; r.SortingOrder = i % 7; });
            }
        });
        _host.Start("Sprites");
        _backend = new RaylibBackend(_host);
        _host.Backend = _backend;
        _host.Frame(1f / 60f);

        _emptyHost = new GameHost(new HostOptions { DataDir = _dir, LogToConsole = false });
        _emptyHost.Scenes.Register("Empty", () =>
        {
            var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
            cam.Transform.Position = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>();
        });
        _emptyHost.Start("Empty");
        _emptyBackend = new RaylibBackend(_emptyHost);

        // The bare loop: four 64×64 textures and the sprites' screen rectangles, sorted as the renderer sorts them.
        _bareTextures = Enumerable.Range(0, 4).Select(i =>
        {
            var image = Raylib.GenImageColor(64, 64, new Raylib_cs.Color(80 + 50 * i, 200 - 40 * i, 120, 255));
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            return texture;
        }).ToArray();
        var pixels = Raylib.GetRenderHeight() / 10f;   // an orthographic size of 5 shows 10 units from bottom to top
        var place = new Random(3);
        _bare = Enumerable.Range(0, 1000).Select(i =>
        {
            var x = place.NextSingle() * 17 - 8.5f;
            var y = place.NextSingle() * 9 - 4.5f;
            var angle = place.NextSingle() * 360;
            var dest = new Rectangle(Raylib.GetRenderWidth() / 2f + x * pixels, Raylib.GetRenderHeight() / 2f - y * pixels, 0.64f * pixels, 0.64f * pixels);
            return (Order: i % 7, Item: (_bareTextures[i % 4], dest, -angle));
        }).OrderBy(e => e.Order).Select(e => e.Item).ToArray();

        _big = new Texture(1024, 1024) { Name = "paint area" };
        _big.SetPixels32(Enumerable.Repeat(new Color32(240, 240, 240), 1024 * 1024).ToArray());
        _big.Apply();
        _backend.Textures.Id(_big);
        _block = Enumerable.Repeat(new Color32(255, 80, 60), 64 * 64).ToArray();
        _whole = new byte[1024 * 1024 * 4];
    }

    static Sprite Look(int i)
    {
        var t = new Texture(64, 64);
        var c = new Color32((byte)(80 + 50 * i), (byte)(200 - 40 * i), 120);
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 64; x++)
                if (Vector2.Distance(new Vector2(x, y), new Vector2(31.5f, 31.5f)) < 30) t.SetPixel(x, y, c);
        t.Apply();
        return Sprite.FromTexture(t);
    }

    /// <summary>What a frame costs with nothing in it: clearing and showing the window.</summary>
    [Benchmark]
    public int DrawEmptyFrame()
    {
        _emptyBackend.DrawFrame(_emptyHost);
        return _emptyBackend.World.DrawnRenderers;
    }

    /// <summary>The bare baseline of the sprite frame: the same 1,000 quads by plain <c>DrawTexturePro</c> calls, in drawing order.</summary>
    [Benchmark]
    public int DrawBare1000Sprites()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        for (var i = 0; i < _bare.Length; i++)
        {
            var (texture, dest, angle) = _bare[i];
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, 64, 64), dest, new System.Numerics.Vector2(dest.Width / 2, dest.Height / 2), angle, Raylib_cs.Color.White);
        }
        Raylib.EndDrawing();
        return _bare.Length;
    }

    [Benchmark]
    public int DrawFrameOf1000Sprites()
    {
        _backend.DrawFrame(_host);
        return _backend.World.DrawnRenderers;
    }

    [Benchmark]
    public uint Upload1024TextureAfter64Block()
    {
        var at = _n++ * 64 % 960;
        _big.SetPixels32(at, at, 64, 64, _block);
        _big.Apply();
        return _backend.Textures.Id(_big);
    }

    [Benchmark]
    public uint Upload1024TextureWhole()
    {
        _big.LoadRaw(_whole);
        _big.Apply();
        return _backend.Textures.Id(_big);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var t in _bareTextures) Raylib.UnloadTexture(t);
        _host.Backend = null;
        _backend.Dispose();
        _emptyBackend.Dispose();
        _emptyHost.Dispose();
        WindowLoop.Close();
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
