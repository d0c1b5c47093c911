using System.Diagnostics;
using Raylib_cs;
using Vromble.App;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Bench;

/// <summary>
/// Loading in the real window, each run a fresh process so nothing is drawn yet (a cold start):
/// <c>dotnet run -c Release --project bench -- load</c> under <c>xvfb-run -a</c> prints launch to the first drawn frame of
/// the game beside a bare Raylib-cs window's (whole processes, alternated), and the longest frame on the road from
/// "0_Splash" to a track after the first drawn one, as the scripted child plays it.
/// </summary>
public static class LoadBench
{
    const int Launches = 7;

    public static int Run(string[] args) => args.FirstOrDefault() switch
    {
        "bare-window" => BareWindow(),
        "road" => Road(),
        _ => Compare(),
    };

    static int Compare()
    {
        var here = AppContext.BaseDirectory;
        var bench = Path.Combine(here, "Vromble.Bench.dll");
        var app = Path.Combine(here, "Vromble.App.dll");
        var bare = new List<double>();
        var first = new List<double>();
        var splash = new List<double>();
        for (var i = 0; i < Launches; i++)
        {
            bare.Add(Figure(Launch(bench, "load", "bare-window").Output, "first frame drawn "));
            var data = Path.Combine(Path.GetTempPath(), "vromble-bench-" + Guid.NewGuid().ToString("N"));
            // A second of frames: the splash shows once its first frames, drawn behind the sky, have sent its pictures.
            var run = Launch(app, "--frames", "60", "--data", data).Output;
            first.Add(Figure(run, "window: first frame drawn "));
            splash.Add(Figure(run, $"window: '{GameContent.FirstScene}' first drawn "));
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
        Console.WriteLine($"launch to first drawn frame, median of {Launches} launches (whole processes, alternated), ms:");
        Row("bare Raylib-cs window", bare);
        Row("Vromble, first frame", first);
        Row("Vromble, splash shown", splash);
        Console.WriteLine($"  ratio, first frame          {Median(first) / Median(bare),6:0.00}  (goal: at most 2)");
        Console.WriteLine($"  ratio, splash shown         {Median(splash) / Median(bare),6:0.00}");
        var road = Launch(bench, "load", "road");
        Console.Write(road.Output);
        return road.Code;
    }

    static void Row(string what, List<double> ms) =>
        Console.WriteLine($"  {what,-26} {Median(ms),6:0}   [{string.Join(", ", ms.Select(m => m.ToString("0")))}]");

    /// <summary>The number of milliseconds on the line that starts (after its log level) with <paramref name="lead"/>; NaN when missing.</summary>
    static double Figure(string output, string lead)
    {
        foreach (var line in output.Split('\n'))
        {
            var at = line.IndexOf(lead, StringComparison.Ordinal);
            if (at < 0) continue;
            var number = line[(at + lead.Length)..].Split(' ')[0];
            if (double.TryParse(number, System.Globalization.CultureInfo.InvariantCulture, out var ms)) return ms;
        }
        return double.NaN;
    }

    static (int Code, string Output) Launch(string dll, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0) Console.Error.WriteLine($"{Path.GetFileName(dll)} {string.Join(' ', args)} ended {process.ExitCode}: {errors.Result}");
        return (process.ExitCode, output.Result);
    }

    static double Median(List<double> xs)
    {
        var sorted = xs.OrderBy(x => x).ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>The smallest Raylib-cs program with a window: open it, draw one frame, close it.</summary>
    static int BareWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.EndDrawing();
        Console.WriteLine($"first frame drawn {WindowLoop.SinceLaunch():0} ms after launch");
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>One frame: when it ended, the scene, and how long the game's update and the drawing took (0 for the waiting frames).</summary>
    readonly record struct Timed(double At, string Scene, double Update, double Draw);

    /// <summary>The scripted child's road in the window as the game starts it, every frame timed from its end to the next one's.</summary>
    static int Road()
    {
        var data = Path.Combine(Path.GetTempPath(), "vromble-autoplay-bench-" + Guid.NewGuid().ToString("N"));
        using var host = new GameHost(new HostOptions { DataDir = data, LogToConsole = false });
        host.Platform.ScreenWidth = 1280;
        host.Platform.ScreenHeight = 720;
        GameContent.Install(host);
        if (!WindowLoop.Open()) return 1;
        var frames = new List<Timed>();
        var clock = Stopwatch.StartNew();
        try
        {
            using var window = WindowLoop.Start(host, GameContent.FirstScene, () => frames.Add(new(clock.Elapsed.TotalMilliseconds, "waiting", 0, 0)));
            if (window == null) return 1;
            host.Backend = new TimedBackend(window, frames, clock);
            var code = Autoplay.Run(host, forgetData: false);
            host.Backend = null;
            if (code != 0) return code;
        }
        finally
        {
            WindowLoop.Close();
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
        var gaps = frames.Skip(1).Select((f, i) => (Ms: f.At - frames[i].At, Frame: f, Index: i + 1)).ToList();
        var worst = gaps.OrderByDescending(g => g.Ms).Take(6).ToList();
        Console.WriteLine($"road from 0_Splash to a track, cold start, {frames.Count} frames, the first drawn {frames[0].At:0} ms after the window opened:");
        Console.WriteLine($"  longest frame after the first drawn one: {worst[0].Ms:0.0} ms (goal: at most 50 ms)");
        Console.WriteLine($"  median frame: {gaps.Select(g => g.Ms).OrderBy(m => m).ElementAt(gaps.Count / 2):0.0} ms");
        Console.WriteLine("  the longest (update and drawing; the rest is scene building and waiting for the display):");
        foreach (var (ms, f, i) in worst)
            Console.WriteLine($"    {ms,7:0.0} ms  frame {i,4} in {f.Scene,-18} update {f.Update,6:0.0}  draw {f.Draw,6:0.0}");
        return 0;
    }

    /// <summary>Draws through the window and times each frame; input comes from the scripted child, not the mouse.</summary>
    sealed class TimedBackend(RaylibBackend window, List<Timed> frames, Stopwatch clock) : IHostBackend
    {
        double _began;

        public void BeforeFrame(GameHost host) => _began = clock.Elapsed.TotalMilliseconds;

        public void Draw(GameHost host)
        {
            var drawing = clock.Elapsed.TotalMilliseconds;
            window.DrawFrame(host);
            var end = clock.Elapsed.TotalMilliseconds;
            frames.Add(new(end, host.Scenes.ActiveName, drawing - _began, end - drawing));
        }
    }
}
