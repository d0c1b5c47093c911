using Vromble.Engine;

namespace Vromble.App;

/// <summary>Runs the game without a window at a steady 60 frames per second of game time.</summary>
public static class HeadlessLoop
{
    public static int Run(GameHost host, AppOptions options)
    {
        if (options.Screenshot != null)
        {
            Console.Error.WriteLine("--screenshot needs the window; leave out --headless");
            return 2;
        }
        var frames = options.Frames ?? int.MaxValue;
        for (var i = 0; i < frames && !host.Platform.QuitRequested; i++) host.Frame(1f / 60f);
        return 0;
    }
}
