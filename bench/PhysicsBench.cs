using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vromble.Engine;

namespace Vromble.Bench;

/// <summary>
/// One physics step of a track-sized world: a 300-segment hilly ground chain, a car (body, trigger child, two wheels on
/// motored wheel joints) driving back and forth along it, 150 trigger coins and 30 dynamic props.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBench
{
    GameHost _host = null!;
    string _dir = null!;
    PhysicsWorld _world = null!;
    Body _car = null!;
    List<WheelJoint> _motors = null!;

    static float GroundY(float x) => 1.2f * MathF.Sin(x * 0.1f) + 0.3f * MathF.Sin(x * 0.4f);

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
        for (var i = 0; i < 200; i++) Step();
    }

    static void BuildTrack()
    {
        var ground = new GameObject("Ground") { Tag = "Ground" };
        ground.AddComponent<EdgeCollider>(e => e.Points = Enumerable.Range(0, 301).Select(i => new Vector2(i, GroundY(i))).ToArray());

        for (var i = 0; i < 150; i++)
        {
            var x = 5 + i * 1.9f;
            var coin = new GameObject("Coin " + i);
            coin.Transform.Position = new Vector3(x, GroundY(x) + 1.2f, 0);
            coin.AddComponent<CircleCollider>(c => { c.Radius = 0.3f; c.IsTrigger = true; });
        }

        for (var i = 0; i < 30; i++)
        {
            var x = 12 + i * 9f;
            var prop = new GameObject("Prop " + i);
            prop.Transform.Position = new Vector3(x, GroundY(x) + 0.5f, 0);
            prop.AddComponent<Body>(b => b.Mass = 2);
            prop.AddComponent<BoxCollider>(c => c.Size = new Vector2(0.4f, 0.4f));
        }

        var root = new GameObject("Car");
        root.Transform.Position = new Vector3(10, GroundY(10) + 0.2f, 0);
        var body = new GameObject("CarBody", root.Transform);
        body.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        body.AddComponent<Body>(b => { b.Mass = 60; b.CenterOfMass = new Vector2(0, -0.3f); b.Continuous = true; });
        body.AddComponent<BoxCollider>(c => c.Size = new Vector2(2.4f, 0.6f));
        var trigger = new GameObject("CarTrigger", body.Transform) { Tag = "CoinTrigger" };
        trigger.AddComponent<BoxCollider>(c => { c.Size = new Vector2(2.6f, 1.4f); c.IsTrigger = true; });
        foreach (var x in new[] { -0.9f, 0.9f })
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

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
