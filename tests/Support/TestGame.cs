using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests;

/// <summary>A headless game host on a temporary data folder, with the drivers tests need.</summary>
public sealed class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60f;

    public GameHost Host { get; }
    public string DataDir { get; }

    public TestGame(string? dataDir = null, int seed = 1234)
    {
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "vromble-test-" + Guid.NewGuid().ToString("N"));
        Host = new GameHost(new HostOptions { DataDir = DataDir, LogToConsole = false, RandomSeed = seed });
        Host.Platform.RecordOnly = true;
        // Scenes prepare on the test's own thread, so a background load switches on the same frame every run.
        Host.Scenes.PrepareInline = true;
    }

    /// <summary>Registers a scene made of whatever <paramref name="build"/> creates and starts in it.</summary>
    public TestGame StartWith(Action build, string name = "Test")
    {
        if (!Host.Scenes.Exists(name)) Host.Scenes.Register(name, build);
        Host.Start(name);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Host.Frame(FrameTime);
    }

    public void RunSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Steps until the condition holds; false when it did not within the time limit.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Host.Frame(FrameTime);
        }
        return condition();
    }

    /// <summary>Presses and releases the mouse at a screen point (pixels, origin bottom left).</summary>
    public void Tap(Vector2 screenPoint)
    {
        Host.Input.SetMouse(screenPoint, true);
        Step();
        Host.Input.SetMouse(screenPoint, false);
        Step();
    }

    /// <summary>Taps an object where it shows on screen.</summary>
    public void Tap(GameObject target) => Tap(ScreenPointOf(target));

    /// <summary>Presses at one point, moves in even steps to another, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Host.Input.SetMouse(from, true);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Host.Input.SetMouse(Vector2.Lerp(from, to, i / (float)steps), true);
            Step();
        }
        Host.Input.SetMouse(to, false);
        Step();
    }

    public Vector2 ScreenPointOf(GameObject target) =>
        Host.Pointer.Locator?.Invoke(target) ?? throw new InvalidOperationException($"'{target.Name}' is not on screen");

    public GameObject Find(string name) => Objects.Find(name) ?? throw new InvalidOperationException($"no object '{name}'");

    public IReadOnlyList<string> Log => Host.LogLines;
    public bool Logged(string text) => Host.LogLines.Any(l => l.Contains(text));

    /// <summary>A fresh host over the same data folder, as a restart of the game.</summary>
    public TestGame Restart()
    {
        Host.Dispose();
        return new TestGame(DataDir);
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
