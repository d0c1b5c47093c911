using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Bench;

/// <summary>
/// The physics of the car wash at its busiest: the real "CarWash" scene (the stored car, no window) with the car
/// covered in 400 foam bubbles and the shower's water running over it, so bubbles are knocked off, fall and land
/// on the floor while the others still sit on the car. Each iteration lays a fresh 400 bubbles, then the case
/// times the physics steps that follow (solver, write-back and the contact calls), averaged over 50 steps.
/// <see cref="Heap"/> lays them all in one spot, as a sponge held still does: the water knocks them all off at once
/// and they fall together.
/// </summary>
[MemoryDiagnoser]
public class WashBench
{
    const int Steps = 50;

    GameHost _host = null!;
    string _dir = null!;
    PhysicsWorld _world = null!;
    GameObject _bubble = null!;
    BoxCollider _body = null!;
    GameObject _water = null!;

    [Params(false, true)]
    public bool Heap { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));
        _host = new GameHost(new HostOptions { DataDir = _dir, LogToConsole = false, RandomSeed = 7 });
        _host.Platform.RecordOnly = true;
        _host.Scenes.PrepareInline = true;
        GameContent.Install(_host);
        _host.Start(CarWashScene.Name);
        for (var i = 0; i < 90; i++) _host.Frame(1f / 60f);
        _world = _host.GetSystem<PhysicsWorld>();
        _bubble = Objects.FindAll<SoapBurst>(includeInactive: true).Single(b => !b.GameObject.ActiveSelf).GameObject;
        _body = Objects.Find("VehicleSprite")!.GetComponent<BoxCollider>()!;
        var shower = Objects.FindAll<DragCarWash>(includeInactive: true).Single(d => d.Name == DragCarWash.Shower);
        shower.GameObject.SetActive(true);
        _water = shower.Transform.GetChild(0).GameObject;
        Foam();
        WashStep();
        var falling = Objects.FindAllWithTag(SoapBurst.HitTag).Count;
        if (falling == 0) throw new InvalidOperationException("the water knocked no bubble off: the case would time a wash that does nothing");
        Console.WriteLine($"// {falling} of {DragCarWash.TotalCount} bubbles knocked off in {Steps} steps");
    }

    /// <summary>400 bubbles over the car's body, as the sponge leaves them, and the water on.</summary>
    [IterationSetup]
    public void Foam()
    {
        _water.SetActive(false);
        foreach (var old in Objects.FindAll<SoapBurst>().Where(b => b.GameObject.ActiveSelf)) Objects.Destroy(old.GameObject);
        _host.Frame(1f / 60f);
        var random = new Random(3);
        var box = _body.Bounds;
        for (var i = 0; i < DragCarWash.TotalCount; i++)
        {
            var (u, v) = Heap ? (0.5f + (float)random.NextDouble() * 0.01f, 0.5f + (float)random.NextDouble() * 0.01f) : ((float)random.NextDouble(), (float)random.NextDouble());
            var p = new Vector3(box.X + u * box.Width, box.Y + v * box.Height, 0f);
            var bubble = Objects.Clone(_bubble, p, Quaternion.Identity);
            bubble.Transform.SetParent(_body.Transform, true);
            bubble.Transform.LocalScale = new Vector3(0.3f);
            bubble.SetActive(true);
        }
        DragCarWash.InstantiatedCount = DragCarWash.totalNumberOfBubbles = DragCarWash.TotalCount;
        _water.SetActive(true);
        _host.Frame(1f / 60f);
    }

    [Benchmark(OperationsPerInvoke = Steps)]
    public void WashStep()
    {
        for (var i = 0; i < Steps; i++) _world.Step(Clock.FixedDelta);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
