/*
 * Starts the program and picks one way to run it: gallery, autoplay, headless or windowed. Main
 * parses the options, takes the data folder's lock, and only then has MakeHost build the host on a
 * worker task while the window opens on the main thread. Once both are done it checks the scene
 * name and hands the host to the chosen loop, whose result becomes the exit code.
 */
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.App;

public static class Program
{
    public static int Main(string[] args)
    {
        AppOptions options;
        try { options = AppOptions.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
        }
        if (options.Help) { Console.WriteLine(AppOptions.Usage); return 0; }

        var dataDir = options.DataDir ?? (options.Autoplay ? Autoplay.DataDir() : GameHost.DefaultDataDir());
        // Declared before the host, so it is disposed after it: the lock outlasts everything the
        // host does with the folder.
        using var folder = DataFolderLock.TryTake(dataDir, out var heldElsewhere, out var note);
        if (heldElsewhere)
        {
            Console.Error.WriteLine($"[error] another copy of the game is using the data folder {dataDir}; this one closes");
            return 3;
        }
        if (folder == null) Console.Error.WriteLine($"[error] the data folder {dataDir} cannot be locked ({note}); going on without the lock");

        var windowed = options.Gallery == null && !options.Autoplay && !options.Headless;
        // A window opens while the host and the game's content are made beside it.
        var making = Task.Run(() => MakeHost(options, dataDir));
        // Without a window to open, this stays false and Open is never called.
        var opened = windowed && WindowLoop.Open(options.Width, options.Height);
        // Waits for the worker; an exception thrown in MakeHost surfaces here, wrapped in an
        // AggregateException.
        using var host = making.Result;
        if (options.Gallery != null) return WriteGallery(options.Gallery);
        var scene = options.Scene ?? GameContent.FirstScene;
        if (!host.Scenes.Exists(scene))
        {
            // This path never reaches WindowLoop.Run, so the window is closed here.
            if (opened) WindowLoop.Close();
            var names = Enumerable.Range(0, host.Scenes.Count).Select(i => host.Scenes.NameOf(i));
            Console.Error.WriteLine($"unknown scene '{scene}'; the scenes are: {string.Join(", ", names)}");
            return 2;
        }
        if (!windowed)
        {
            // No window to keep moving: scenes prepare in step with the frames, so runs repeat exactly.
            host.Scenes.PrepareInline = true;
            host.Start(scene);
            // Data is forgotten only when the folder came from Autoplay.DataDir(), not when the
            // options named one.
            return options.Autoplay ? Autoplay.Run(host, forgetData: options.DataDir == null) : HeadlessLoop.Run(host, options);
        }
        if (!opened) return 1;
        return WindowLoop.Run(host, options, scene);
    }

    /// <summary>
    /// Runs off the main thread, beside the opening window. The screen size is set before Install,
    /// so content that reads it there sees the requested size.
    /// </summary>
    static GameHost MakeHost(AppOptions options, string dataDir)
    {
        var host = new GameHost(new HostOptions { DataDir = dataDir });
        host.Platform.ScreenWidth = options.Width;
        host.Platform.ScreenHeight = options.Height;
        GameContent.Install(host);
        return host;
    }

    static int WriteGallery(string dir)
    {
        // Only file and access errors become exit code 1; others pass through to the caller.
        try
        {
            foreach (var path in Game.Art.Gallery.Write(dir)) Console.WriteLine($"wrote {path}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"could not write the gallery to '{dir}': {e.Message}");
            return 1;
        }
    }
}
