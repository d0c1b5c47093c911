using System.Diagnostics;
using Raylib_cs;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>Runs the game in a resizable window (1280×720 unless asked otherwise) titled "Vromble" at 60 frames per second.</summary>
public static class WindowLoop
{
    public const int FramesPerSecond = 60;

    static DisplayCheck? _display;

    /// <summary>
    /// Opens the window; false (with a line on the console) when there is no display to open it on. A display that
    /// answers but cannot give us a window ends the app with code 1 and a line saying why.
    /// </summary>
    public static bool Open(int width = 1280, int height = 720)
    {
        _display = DisplayCheck.Hold(out var reason);
        if (_display == null)
        {
            Console.Error.WriteLine($"could not open a window: {reason}; --headless runs without one");
            return false;
        }
        Fonts.MakeAhead(); // the glyphs are drawn while the window opens
        RaylibLog.Install();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        RaylibLog.WhileOpening(() => Raylib.InitWindow(width, height, "Vromble"));
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("could not open a window: the window library gave no reason; --headless runs without one");
            Close();
            return false;
        }
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out
        Raylib.SetTargetFPS(FramesPerSecond);
        return true;
    }

    /// <summary>Closes the window, then lets go of the display.</summary>
    public static void Close()
    {
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
        _display?.Dispose();
        _display = null;
    }

    /// <summary>The sky blue the first scene opens on, shown while its art is made.</summary>
    static readonly Raylib_cs.Color Waiting = new(0x4C, 0xC4, 0xF5, 0xFF);

    /// <summary>Milliseconds since the process started (the start-up figures in the log).</summary>
    public static double SinceLaunch() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>
    /// The start every window run shares, in an open window: the sky at once; then the scene's art and sounds made on
    /// worker threads and the game's code compiled ahead on others, while the window's own parts get ready and the
    /// sky keeps showing; then the scene built and its first frame run on a worker while the sky still shows, and
    /// its pictures sent to the graphics card a few a frame behind the sky, before its first drawn frame and during
    /// the next ones. Gives the backend that draws the host (set as its backend), or null when the window was
    /// closed first.
    /// <paramref name="drawn"/> hears of each frame shown while waiting.
    /// </summary>
    public static RaylibBackend? Start(GameHost host, string scene, Action? drawn = null)
    {
        Sky(drawn);
        host.Settings.WriteInBackground(); // no frame waits for the disk
        var preparing = host.Scenes.Prepare(scene);
        CodeWarmup.Start(2, typeof(GameHost).Assembly, typeof(Game.GameContent).Assembly, typeof(WindowLoop).Assembly);
        Sky(drawn);
        var backend = new RaylibBackend(host);
        while (!preparing.IsDone)
        {
            if (Raylib.WindowShouldClose()) return Closed(host, backend);
            Sky(drawn);
        }
        // The scene is built beside the sky and its first frame run there too (without the window), so the
        // code they meet for the first time is compiled off the frame thread; the physics library is run once
        // there first, before any scene's physics.
        var building = Task.Run(() =>
        {
            PhysicsRehearsal.Run();
            host.Start(scene);
            host.Frame(1f / FramesPerSecond);
        });
        while (!building.IsCompleted)
        {
            if (Raylib.WindowShouldClose()) { building.Wait(); return Closed(host, backend); }
            Sky(drawn);
        }
        building.GetAwaiter().GetResult();
        host.Backend = backend;
        // Two frames behind the sky send nothing and show nothing new: the cameras', then the overlay passes'
        // (the canvases among them), drawing code is met for the first time in a frame of its own.
        backend.Rehearse(host, overlays: false);
        drawn?.Invoke();
        backend.Rehearse(host, overlays: true);
        drawn?.Invoke();
        for (var frame = 0; frame < FramesPerSecond; frame++)
        {
            if (Raylib.WindowShouldClose()) return Closed(host, backend);
            var more = backend.SendPictures(host, RaylibBackend.SendPerFrame, Waiting);
            drawn?.Invoke();
            if (!more) break;
        }
        // What the scene's first frames bring into view (a panel its start shows) goes up behind the sky as well.
        backend.CoverWhileSending(FramesPerSecond / 2, RaylibBackend.SendPerFrame, Waiting);
        return backend;
    }

    static RaylibBackend? Closed(GameHost host, RaylibBackend backend)
    {
        host.Backend = null;
        backend.Dispose();
        return null;
    }

    static void Sky(Action? drawn)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Waiting);
        Raylib.EndDrawing();
        drawn?.Invoke();
    }

    /// <summary>
    /// Plays the game in the opened window until it closes or the frame count runs out (with --frames, frames begin
    /// with the scene), then closes the window.
    /// </summary>
    public static int Run(GameHost host, AppOptions options, string scene)
    {
        var waited = 0;
        var backend = Start(host, scene, () => { if (waited++ == 0) Log.Info($"window: first frame drawn {SinceLaunch():0} ms after launch"); });
        try
        {
            if (backend == null) return 0;
            // With a frame count the game advances exactly 1/60 s a frame, so checks and screenshots repeat.
            var fixedStep = options.Frames.HasValue;
            var frames = options.Frames ?? int.MaxValue;
            var shot = options.Screenshot;
            var shown = false;
            for (var i = 0; i < frames; i++)
            {
                if (Raylib.WindowShouldClose() || host.Platform.QuitRequested) break;
                if (shot != null && i == frames - 1) { backend.ScreenshotPath = shot; shot = null; }
                host.Frame(fixedStep ? 1f / FramesPerSecond : Raylib.GetFrameTime());
                if (!shown && !backend.Covered) Log.Info($"window: '{scene}' first drawn {SinceLaunch():0} ms after launch");
                shown |= !backend.Covered;
            }
            if (shot != null)
            {
                backend.ScreenshotPath = shot;
                host.Frame(fixedStep ? 1f / FramesPerSecond : Raylib.GetFrameTime());
            }
            return backend.ScreenshotFailed ? 1 : 0;
        }
        finally
        {
            host.Backend = null;
            backend?.Dispose();
            Close();
        }
    }
}
