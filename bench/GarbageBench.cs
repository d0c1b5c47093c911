using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Vromble.App;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Bench;

/// <summary>
/// What a steady frame of a real screen leaves for the garbage collector: the main menu, and a track ("MyTownTrack")
/// with its car driving, put back at the start before the finish; each with its frame logic alone and with the
/// drawing in a real window (run under a virtual display: xvfb-run). The goal is 0 B in every row of the allocation
/// column. The physics library allocates a little while it steps, in a bare world as much as in ours, so beside the
/// track stands a twin of its world built straight in the library (<see cref="TwinWorld"/>), stepped at the same
/// cadence as the frames step the engine's: what the track leaves above that is the game's.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class GarbageBench
{
    const float Delta = 1f / 60f;

    GameHost _menu = null!, _track = null!;
    RaylibBackend _menuBackend = null!, _trackBackend = null!;
    string _dir = null!;
    CarController _car = null!;
    Vector2 _start;
    TwinWorld _twin = null!;
    float _twinTime;

    [GlobalSetup]
    public void Setup()
    {
        if (!WindowLoop.Open()) throw new InvalidOperationException("the garbage benchmarks draw: run them under xvfb-run");
        Raylib.SetTargetFPS(0);
        _dir = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));
        (_menu, _menuBackend) = Screen("MainMenu", "menu");
        (_track, _trackBackend) = Screen(MyTownTrack.Name, "track");
        _car = CarController.instance ?? throw new InvalidOperationException("the track has no car");
        _start = _car.rb!.Position;
        CarInput.instance!.Gas();
        for (var i = 0; i < 120; i++) TrackFrame();
        _twin = new TwinWorld(_track.GetSystem<PhysicsWorld>());
        for (var i = 0; i < 120; i++) TrackTwinFrame();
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
    public void TrackFrame()
    {
        KeepDriving();
        _track.Frame(Delta);
    }

    [Benchmark]
    public void TrackLogic()
    {
        KeepDriving();
        _track.Backend = null;
        _track.Frame(Delta);
        _track.Backend = _trackBackend;
    }

    /// <summary>The physics steps a track frame takes, in the twin alone; its car goes back to the start as the real one does.</summary>
    [Benchmark]
    public void TrackTwinFrame()
    {
        if (_twin.PositionOf(_car.rb!).X > 150f) _twin.PutBack();
        for (_twinTime += Delta; _twinTime >= Clock.FixedDelta; _twinTime -= Clock.FixedDelta) _twin.Step();
    }

    void KeepDriving()
    {
        if (_car.rb!.Position.X > 150f) CarPlacement.PutBodyAt(_car, _start);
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
