using BenchmarkDotNet.Attributes;
using Vromble.Engine;

namespace Vromble.Bench;

/// <summary>
/// Frame dispatch against its bare baseline: one headless frame of 2,000 objects, each with one per-frame component
/// counting its calls, beside a plain loop calling one virtual method on 2,000 plain objects.
/// </summary>
[MemoryDiagnoser]
public class DispatchBench
{
    public const int Count = 2000;

    GameHost _host = null!;
    string _dir = null!;
    Ticker[] _plain = null!;

    sealed class Counter : Component
    {
        public int Ticks;
        protected override void OnFrame() => Ticks++;
    }

    public abstract class Ticker
    {
        public abstract void Tick();
    }

    sealed class PlainCounter : Ticker
    {
        public int Ticks;
        public override void Tick() => Ticks++;
    }

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));
        _host = new GameHost(new HostOptions { DataDir = _dir, LogToConsole = false });
        _host.Scenes.Register("Counters", () =>
        {
            for (var i = 0; i < Count; i++) new GameObject("Counter " + i).AddComponent<Counter>();
        });
        _host.Start("Counters");
        _host.Frame(1f / 60f);
        _plain = new Ticker[Count];
        for (var i = 0; i < Count; i++) _plain[i] = new PlainCounter();
    }

    /// <summary>One engine frame: every counter gets its per-frame call.</summary>
    [Benchmark]
    public void EngineFrame() => _host.Frame(1f / 60f);

    /// <summary>The bare baseline: one virtual call on each plain object.</summary>
    [Benchmark(Baseline = true)]
    public void BareLoop()
    {
        var plain = _plain;
        for (var i = 0; i < plain.Length; i++) plain[i].Tick();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
