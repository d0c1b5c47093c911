using System.Diagnostics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>
/// Runs the built app in a real window and checks its screenshot. Needs a display (a virtual one in CI: .ci/run
/// runs the tests under xvfb-run); without one the test passes with a note.
/// </summary>
public class DemoWindowTests
{
    readonly ITestOutputHelper _output;

    public DemoWindowTests(ITestOutputHelper output) { _output = output; }

    [Fact]
    public void The_demo_scene_draws_in_a_window_and_its_screenshot_shows_the_world_and_the_render_texture()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            _output.WriteLine("skipped: no DISPLAY; the window test runs under a virtual display (.ci/run uses xvfb-run)");
            return;
        }

        var dir = Path.Combine(Path.GetTempPath(), "vromble-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var shot = Path.Combine(dir, "shot.png");
            var (code, output) = RunApp("--scene", "Demo", "--frames", "120", "--screenshot", shot, "--data", Path.Combine(dir, "data"));
            _output.WriteLine(output);
            Assert.True(code == 0, $"the app ended with {code}:\n{output}");
            Assert.DoesNotContain("[error]", File.ReadAllText(Path.Combine(dir, "data", "vromble.log")));

            using var image = SKBitmap.Decode(shot);
            Assert.Equal(1280, image.Width);
            Assert.Equal(720, image.Height);
            // Sky above, grass below, the red car on the road, and the board showing the second camera's pink stage.
            Assert.True(Share(image, new SKRectI(0, 0, 1280, 60), c => c.Blue > 200 && c.Blue > c.Red + 40) > 0.5, "sky at the top");
            Assert.True(Share(image, new SKRectI(0, 690, 1280, 720), c => c.Green > c.Red + 40 && c.Green > c.Blue + 40) > 0.4, "grass at the bottom");
            Assert.True(Share(image, new SKRectI(0, 440, 1280, 660), c => c.Red > 180 && c.Green < 110 && c.Blue < 110) > 0.01, "a red car");
            Assert.True(Share(image, new SKRectI(430, 240, 610, 360), c => c.Red > 240 && c.Green is > 200 and < 240 && c.Blue is > 220 and < 250) > 0.3, "the board's picture");
            Assert.True(Share(image, new SKRectI(470, 250, 580, 340), c => c.Red > 230 && c.Green > 170 && c.Blue < 120) > 0.05, "the star on the board");
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void Without_a_display_the_app_says_so_and_ends_with_a_failure_code_instead_of_crashing()
    {
        var dir = Path.Combine(Path.GetTempPath(), "vromble-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (code, output) = RunApp(new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
                "--scene", "Demo", "--frames", "3", "--data", dir);
            Assert.Equal(1, code);
            Assert.Contains("could not open a window", output);
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    internal static (int Code, string Output) RunApp(params string[] args) => RunApp(new Dictionary<string, string?>(), args);

    static (int Code, string Output) RunApp(Dictionary<string, string?> environment, params string[] args)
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
    internal static double Share(SKBitmap image, SKRectI area, Func<SKColor, bool> test)
    {
        var hits = 0;
        for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
                if (test(image.GetPixel(x, y))) hits++;
        return hits / (double)(area.Width * area.Height);
    }
}
