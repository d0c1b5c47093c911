using System.Diagnostics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>
/// Runs the built app in a real window and hands back its screenshot. Needs a display (a virtual one in CI: .ci/run
/// runs the tests under xvfb-run); without one the window tests are skipped, except under CI, where they fail.
/// </summary>
internal static class WindowRun
{
    static bool InCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);
    static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Xvfb, which starts a virtual display, is on the PATH.</summary>
    public static bool HasXvfb => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(dir => dir.Length > 0 && File.Exists(Path.Combine(dir, "Xvfb")));

    /// <summary>Why a window test cannot run here, or null when it runs (always under CI).</summary>
    public static string? SkipReason(bool ownDisplay)
    {
        if (InCi) return null;
        if (ownDisplay) return HasXvfb ? null : "no Xvfb on the PATH: this window test starts a virtual display of its own";
        return HasDisplay ? null : "no display (DISPLAY is not set): the window tests run under a virtual one, as `bash .ci/run` does";
    }

    /// <summary>Fails the test at once when CI runs it without a display, rather than leave the app to say so.</summary>
    public static void RequireDisplay()
    {
        if (!HasDisplay) Assert.Fail("CI=true but there is no display (DISPLAY is not set): CI must run the window tests under xvfb-run (bash .ci/run)");
    }

    /// <summary>Plays a scene for some frames in a window on a fresh data folder; the run must end well and log no error.</summary>
    public static SKBitmap Screenshot(string scene, int frames, ITestOutputHelper output, string size = "1280x720")
    {
        RequireDisplay();
        var dir = Path.Combine(Path.GetTempPath(), "vromble-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var shot = Path.Combine(dir, "shot.png");
            var (code, text) = RunApp("--scene", scene, "--frames", frames.ToString(), "--size", size, "--screenshot", shot, "--data", Path.Combine(dir, "data"));
            output.WriteLine(text);
            Assert.True(code == 0, $"the app ended with {code}:\n{text}");
            Assert.DoesNotContain("[error]", File.ReadAllText(Path.Combine(dir, "data", "vromble.log")));
            return SKBitmap.Decode(shot);
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    public static (int Code, string Output) RunApp(params string[] args) => RunApp(new Dictionary<string, string?>(), args);

    public static (int Code, string Output) RunApp(Dictionary<string, string?> environment, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vromble.App.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (k, v) in environment)
            if (v == null) info.Environment.Remove(k); else info.Environment[k] = v;
        using var process = Process.Start(info)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the app did not finish within two minutes");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>The fraction of pixels in a rectangle (top-left origin, as images are) that pass a test.</summary>
    public static double Share(SKBitmap image, SKRectI area, Func<SKColor, bool> test)
    {
        var hits = 0;
        for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
                if (test(image.GetPixel(x, y))) hits++;
        return hits / (double)(area.Width * area.Height);
    }
}
