using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vromble.Engine;
using Vromble.Game;
using Path = System.IO.Path;

namespace Vromble.Bench;

/// <summary>
/// A real track ("MyTownTrack", its stored car driving with the gas held): one physics step of the engine's world
/// with the car, the road, the ring, the coins and the gates, beside a twin of that world built straight in the
/// physics library from what the engine's bodies, colliders and joints say (<see cref="TwinWorld"/>), stepped on its
/// own; and a whole headless frame of the track. Each benchmark runs in a process of its own, so every iteration
/// starts afresh: the track loaded, the car driven 3 s, the twin built at that moment, both stepped 100 times and
/// checked to have kept together; then it measures the same stretch of the drive. The twin starts without the
/// contact and joint history the solver carries from step to step, so the two drift a little on the hills (a unit
/// or so over the 20 units driven), and a twin that is wrong drives elsewhere altogether.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(Steps, 1)]
public class TrackBench
{
    /// <summary>The steps (or frames) an iteration measures.</summary>
    public const int Steps = 200;
    const float Delta = 1f / 60f;

    GameHost? _host;
    string _dir = null!;
    PhysicsWorld _world = null!;
    CarController _car = null!;
    TwinWorld _twin = null!;
    Vector2 _start;

    [GlobalSetup]
    public void Setup() => _dir = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));

    /// <summary>The track and its twin anew, driven to the same point and checked to agree.</summary>
    [IterationSetup]
    public void Fresh()
    {
        _host?.Dispose();
        _host = new GameHost(new HostOptions { DataDir = _dir, LogToConsole = false, RandomSeed = 7 });
        _host.Platform.RecordOnly = true;
        _host.Scenes.PrepareInline = true;
        GameContent.Install(_host);
        _host.Start(MyTownTrack.Name);
        for (var i = 0; i < 30; i++) _host.Frame(Delta);
        _car = CarController.instance ?? throw new InvalidOperationException("the track has no car");
        _start = _car.rb!.Position;
        CarInput.instance!.Gas();
        for (var i = 0; i < 180; i++) _host.Frame(Delta);
        _world = _host.GetSystem<PhysicsWorld>();
        _twin = new TwinWorld(_world);
        for (var i = 0; i < 100; i++)
        {
            _world.Step(Clock.FixedDelta);
            _twin.Step();
        }
        var apart = Vector2.Distance(_car.rb.Position, _twin.PositionOf(_car.rb));
        if (apart > 2.5f) throw new InvalidOperationException($"after 100 steps the car stands {apart} units from its twin");
        // A step runs inside a frame, which keeps what the coins store until the frame ends: hold it here alike.
        _host.Settings.HoldWrites();
        Console.WriteLine($"// the track and its twin agree after 100 steps ({_twin.Bodies} bodies, car {apart:0.0000} apart at x = {_car.rb.Position.X:0.0})");
    }

    /// <summary>One step of the track's world: the solver, the transforms written back, the contacts of coins, zones and gates.</summary>
    [Benchmark]
    public void TrackStep() => _world.Step(Clock.FixedDelta);

    /// <summary>The same step of the twin: the library's own step and the gravity the engine gives each body.</summary>
    [Benchmark(Baseline = true)]
    public void TwinStep() => _twin.Step();

    /// <summary>A whole headless frame of the track with the car driving; it goes back to the start before the finish.</summary>
    [Benchmark]
    public void TrackFrame()
    {
        if (_car.rb!.Position.X > 150f) CarPlacement.PutBodyAt(_car, _start);
        _host!.Frame(Delta);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
