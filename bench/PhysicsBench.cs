using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vromble.Engine;

namespace Vromble.Bench;

/// <summary>
/// One physics step of a track-sized world: a 300-segment hilly ground chain, a car (body, trigger child, two wheels on
/// motored wheel joints) driving back and forth along it, 150 trigger coins and 30 dynamic props; beside it the same
/// world built straight in the physics library (<see cref="BareTrack"/>), stepped on its own. Setup first drives both
/// 200 steps from a fresh start and stops when they disagree.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBench
{
    GameHost _host = null!;
    string _dir = null!;
    PhysicsWorld _world = null!;
    Body _car = null!;
    List<WheelJoint> _motors = null!;
    BareTrack _bare = null!;

    internal static float GroundY(float x) => 1.2f * MathF.Sin(x * 0.1f) + 0.3f * MathF.Sin(x * 0.4f);
    internal static IEnumerable<(float X, float Y)> Coins() =>
        Enumerable.Range(0, 150).Select(i => 5 + i * 1.9f).Select(x => (x, GroundY(x) + 1.2f));
    internal static IEnumerable<(float X, float Y)> Props() =>
        Enumerable.Range(0, 30).Select(i => 12 + i * 9f).Select(x => (x, GroundY(x) + 0.5f));
    internal static readonly (float X, float Y) CarStart = (10, GroundY(10) + 0.2f);
    internal static readonly float[] WheelX = [-0.9f, 0.9f];

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));
        _host = new GameHost(new HostOptions { DataDir = _dir, LogToConsole = false });
        _host.Scenes.Register("Track", BuildTrack);
        _host.Start("Track");
        _world = _host.GetSystem<PhysicsWorld>();
        var body = Objects.Find("CarBody")!;
        _car = body.GetComponent<Body>()!;
        _motors = body.GetComponents<WheelJoint>();
        _bare = new BareTrack();
        for (var i = 0; i < 200; i++)
        {
            Step();
            _bare.Step();
        }
        CheckAgreement();
    }

    /// <summary>
    /// Every moving body of the two worlds stands in the same place, or the comparison means nothing. The engine lays
    /// shapes on their bodies through world transforms, so a wheel's radius may differ from the bare one in its last
    /// bit; the knocks between car and props grow that to a few millimetres in 200 steps, hence the 2 cm allowed.
    /// </summary>
    void CheckAgreement()
    {
        var ours = _world.Bodies.Where(b => b.Kind == BodyKind.Dynamic).ToList();
        if (ours.Count != _bare.Moving.Count) throw new InvalidOperationException($"{ours.Count} moving bodies against {_bare.Moving.Count} in the bare world");
        for (var i = 0; i < ours.Count; i++)
        {
            var p = ours[i].Position;
            var q = _bare.Moving[i].Position;
            var apart = Vector2.Distance(p, new Vector2(q.X, q.Y));
            if (apart > 0.02f) throw new InvalidOperationException($"after 200 steps '{ours[i].GameObject.Name}' stands {apart} units from its bare twin");
        }
        Console.WriteLine($"// the engine's and the bare world agree after 200 steps (car at x = {_car.Position.X:0.00})");
    }

    static void BuildTrack()
    {
        var ground = new GameObject("Ground") { Tag = "Ground" };
        ground.AddComponent<EdgeCollider>(e => e.Points = Enumerable.Range(0, 301).Select(i => new Vector2(i, GroundY(i))).ToArray());

        var n = 0;
        foreach (var (x, y) in Coins())
        {
            var coin = new GameObject("Coin " + n++);
            coin.Transform.Position = new Vector3(x, y, 0);
            coin.AddComponent<CircleCollider>(c => { c.Radius = 0.3f; c.IsTrigger = true; });
        }

        n = 0;
        foreach (var (x, y) in Props())
        {
            var prop = new GameObject("Prop " + n++);
            prop.Transform.Position = new Vector3(x, y, 0);
            prop.AddComponent<Body>(b => b.Mass = 2);
            prop.AddComponent<BoxCollider>(c => c.Size = new Vector2(0.4f, 0.4f));
        }

        var root = new GameObject("Car");
        root.Transform.Position = new Vector3(CarStart.X, CarStart.Y, 0);
        var body = new GameObject("CarBody", root.Transform);
        body.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        body.AddComponent<Body>(b => { b.Mass = 60; b.CenterOfMass = new Vector2(0, -0.3f); b.Continuous = true; });
        body.AddComponent<BoxCollider>(c => c.Size = new Vector2(2.4f, 0.6f));
        var trigger = new GameObject("CarTrigger", body.Transform) { Tag = "CoinTrigger" };
        trigger.AddComponent<BoxCollider>(c => { c.Size = new Vector2(2.6f, 1.4f); c.IsTrigger = true; });
        foreach (var x in WheelX)
        {
            var wheel = new GameObject("Wheel", root.Transform) { Tag = "Wheel" };
            wheel.Transform.LocalPosition = new Vector3(x, 0.45f, 0);
            var wb = wheel.AddComponent<Body>(b => { b.Mass = 6; b.Continuous = true; });
            wheel.AddComponent<CircleCollider>(c => { c.Radius = 0.45f; c.Material = new PhysicsMaterial { Friction = 1 }; });
            body.AddComponent<WheelJoint>(j =>
            {
                j.ConnectedBody = wb;
                j.Anchor = new Vector2(x, -0.45f);
                j.Motor = new JointMotor(-1400, 400);
                j.Suspension = new JointSuspension(0.7f, 5f, 90f);
            });
        }
    }

    /// <summary>Turns the car round near either end of the track, then steps.</summary>
    [Benchmark]
    public void Step()
    {
        var x = _car.Position.X;
        if (x > 285 && _motors[0].MotorSpeed < 0 || x < 15 && _motors[0].MotorSpeed > 0)
            foreach (var m in _motors) m.MotorSpeed = -m.MotorSpeed;
        _world.Step(Clock.FixedDelta);
    }

    /// <summary>The same step of the bare world: the library's own step and nothing else.</summary>
    [Benchmark(Baseline = true)]
    public void BareStep() => _bare.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
