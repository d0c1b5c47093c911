/*
 * Times one host advancing a sixtieth of a second per call. Setup starts the scene first and then
 * attaches tweens to its root objects, which exist only after that start. Rotation and tween state
 * carry over from one measured frame to the next, and cleanup disposes the host before deleting
 * its folder.
 */
using BenchmarkDotNet.Attributes;
using Vromble.Engine;

namespace Vromble.Bench;

/// <summary>One headless frame of a busy scene: 2,000 objects with a per-frame component each, 1,000 of them also moving in endless tweens.</summary>
[MemoryDiagnoser]
public class FrameBench
{
    GameHost _host = null!;
    string _dir = null!;

    sealed class Spinner : Component
    {
        public float Speed = 90f;
        protected override void OnFrame() => Transform.Rotate(new System.Numerics.Vector3(0, 0, Speed * Time.Delta));
    }

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));
        _host = new GameHost(new HostOptions { DataDir = _dir, LogToConsole = false });
        _host.Scenes.Register("Busy", () =>
        {
            for (var i = 0; i < 2000; i++)
            {
                var go = new GameObject("Spinner " + i);
                go.AddComponent<Spinner>();
            }
        });
        _host.Start("Busy");
        // A loop count of -1 keeps these one-second tweens going back and forth, so the load stays
        // level however many frames are measured.
        for (var i = 0; i < 1000; i++)
            _host.RootObjects[i].Transform.MoveTo(new System.Numerics.Vector3(i, 5, 0), 1f).SetLoops(-1, LoopType.Yoyo);
        _host.Frame(1f / 60f);
    }

    [Benchmark]
    public void Frame() => _host.Frame(1f / 60f);

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
