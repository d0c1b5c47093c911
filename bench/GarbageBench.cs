using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Vromble.App;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Bench;

/// <summary>
/// What a steady frame of a real screen leaves for the garbage collector: the main menu and the physics sandbox
/// (the track frame until there is a real track), each with its frame logic alone and with the drawing in a real
/// window (run under a virtual display: xvfb-run). The goal is 0 B in every row of the allocation column.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class GarbageBench
{
    const float Delta = 1f / 60f;

    GameHost _menu = null!, _track = null!;
    RaylibBackend _menuBackend = null!, _trackBackend = null!;
    string _dir = null!;

    [GlobalSetup]
    public void Setup()
    {
        if (!WindowLoop.Open()) throw new InvalidOperationException("the garbage benchmarks draw: run them under xvfb-run");
        Raylib.SetTargetFPS(0);
        _dir = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));
        (_menu, _menuBackend) = Screen("MainMenu", "menu");
        (_track, _trackBackend) = Screen(PhysicsSandbox.Name, "track");
    }

    (GameHost, RaylibBackend) Screen(string scene, string folder)
    {
        var host = new GameHost(new HostOptions { DataDir = Path.Combine(_dir, folder), LogToConsole = false, RandomSeed = 7 });
        host.Platform.ScreenWidth = 1280;
        host.Platform.ScreenHeight = 720;
        GameContent.Install(host);
        host.Start(scene);
        var backend = new RaylibBackend(host);
        host.Backend = backend;
        // Settle: first frames load art, start tweens and fill the caches.
        for (var i = 0; i < 240; i++) host.Frame(Delta);
        return (host, backend);
    }

    [Benchmark]
    public void MainMenuFrame() => _menu.Frame(Delta);

    [Benchmark]
    public void MainMenuLogic()
    {
        _menu.Backend = null;
        _menu.Frame(Delta);
        _menu.Backend = _menuBackend;
    }

    [Benchmark]
    public void TrackFrame() => _track.Frame(Delta);

    [Benchmark]
    public void TrackLogic()
    {
        _track.Backend = null;
        _track.Frame(Delta);
        _track.Backend = _trackBackend;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var (host, backend) in new[] { (_menu, _menuBackend), (_track, _trackBackend) })
        {
            host.Backend = null;
            backend.Dispose();
            host.Dispose();
        }
        Raylib.CloseWindow();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
