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

    /// <summary>
    /// Opens the window first, then makes the first scene's art and sounds on worker threads while the window shows
    /// its sky, and starts the scene once they are ready. Frames counted by --frames begin with the scene.
    /// </summary>
    public static int Run(GameHost host, AppOptions options, string scene)
    {
        if (!Open(options.Width, options.Height)) return 1;
        var preparing = host.Scenes.Prepare(scene);
        var backend = new RaylibBackend(host);
        host.Backend = backend;
        try
        {
            while (!preparing.IsDone)
            {
                if (Raylib.WindowShouldClose()) return 0;
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Waiting);
                Raylib.EndDrawing();
            }
            host.Start(scene);
            // With a frame count the game advances exactly 1/60 s a frame, so checks and screenshots repeat.
            var fixedStep = options.Frames.HasValue;
            var frames = options.Frames ?? int.MaxValue;
            var shot = options.Screenshot;
            for (var i = 0; i < frames; i++)
            {
                if (Raylib.WindowShouldClose() || host.Platform.QuitRequested) break;
                if (shot != null && i == frames - 1) { backend.ScreenshotPath = shot; shot = null; }
                host.Frame(fixedStep ? 1f / FramesPerSecond : Raylib.GetFrameTime());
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
            backend.Dispose();
            Close();
        }
    }
}
