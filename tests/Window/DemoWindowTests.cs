/*
 * Runs the app on its demo scene and judges it from outside, by its screenshot or by its exit code
 * and printed text. The picture test measures, for each entry of a table, the share of an area's
 * pixels that pass a colour test, and compares it with a minimum. The two failure tests start the
 * app with no display, or with one lacking GLX, and expect exit code 1 and a message. Each of
 * those gives the app its own temporary data folder and removes it afterwards.
 */
using SkiaSharp;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>The demo scene in a real window, and the app without a display or on one that cannot give it a window.</summary>
public class DemoWindowTests
{
    readonly ITestOutputHelper _output;

    public DemoWindowTests(ITestOutputHelper output) { _output = output; }

    [WindowFact]
    public void The_demo_scene_draws_in_a_window_and_its_screenshot_shows_the_world_the_render_textures_and_the_canvas()
    {
        using var image = WindowRun.Screenshot("Demo", 120, _output);
        // The areas in the table are fixed pixel rectangles, so at another window size they would
        // measure the wrong places.
        Assert.Equal(1280, image.Width);
        Assert.Equal(720, image.Height);
        // Misses are collected rather than asserted one by one, so a single run names everything
        // that is lacking.
        var failed = new List<string>();
        foreach (var (what, area, test, least) in Expected)
        {
            // The share runs from 0 to 1: the sky strip is 1280×60, or 76,800 pixels, so its
            // minimum of 0.5 asks for 38,400 blue ones. A share equal to the minimum passes.
            var share = WindowRun.Share(image, area, test);
            _output.WriteLine($"{what}: {share:P1} (at least {least:P0})");
            if (share < least) failed.Add($"{what}: {share:P1} < {least:P0}");
        }
        Assert.True(failed.Count == 0, "the screenshot lacks " + string.Join("; ", failed));
    }

    /// <summary>
    /// What the screenshot must show, as the share of pixels of a colour in an area (pixels from the top left of a
    /// 1280×720 window). Loose on purpose: confetti, dust and the drifting clouds pass in front of things.
    /// </summary>
    static readonly (string What, SKRectI Area, Func<SKColor, bool> Test, double Least)[] Expected =
    {
        ("sky at the top", new SKRectI(0, 0, 1280, 60), c => c.Blue > 200 && c.Blue > c.Red + 40, 0.5),
        ("grass at the bottom", new SKRectI(0, 690, 960, 720), c => c.Green > c.Red + 40 && c.Green > c.Blue + 40, 0.4),
        ("a red car", new SKRectI(0, 440, 1280, 660), c => c.Red > 180 && c.Green < 110 && c.Blue < 110, 0.01),
        ("the board's picture", new SKRectI(430, 240, 610, 360), c => c.Red > 240 && c.Green is > 200 and < 240 && c.Blue is > 220 and < 250, 0.3),
        ("the star on the board", new SKRectI(470, 250, 580, 340), c => c.Red > 230 && c.Green > 170 && c.Blue < 120, 0.05),
        ("the balloon's red and yellow gores", new SKRectI(178, 250, 214, 274), c => c.Red > 200 && c.Blue < 140 && (c.Green < 130 || c.Green > 180), 0.6),
        ("the blue sound button", new SKRectI(44, 41, 134, 131), c => c.Blue > 200 && c.Red < 120 && c.Green is > 110 and < 190, 0.4),
        ("the pink confetti button", new SKRectI(162, 41, 252, 131), c => c.Red > 230 && c.Green is > 80 and < 150 && c.Blue is > 130 and < 200, 0.4),
        ("the yellow balloon button", new SKRectI(280, 41, 370, 131), c => c.Red > 230 && c.Green is > 160 and < 220 && c.Blue < 90, 0.4),
        ("the green Play button", new SKRectI(990, 595, 1245, 690), c => c.Green is > 196 and < 212 && c.Red is > 80 and < 110 && c.Blue < 100, 0.3),
        ("its white label", new SKRectI(1075, 600, 1226, 680), c => c.Red > 240 && c.Green > 240 && c.Blue > 240, 0.06),
        ("the television's purple frame", new SKRectI(1192, 80, 1240, 210), c => c.Blue > 170 && c.Red is > 80 and < 160 && c.Green < 140, 0.4),
        ("the car filmed on the television", new SKRectI(1030, 100, 1180, 200), c => c.Red > 180 && c.Green < 110 && c.Blue < 110, 0.08),
    };

    [Fact]
    public void Without_a_display_the_app_says_so_and_ends_with_a_failure_code_instead_of_crashing()
    {
        var dir = Path.Combine(Path.GetTempPath(), "vromble-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Both variables are nulled because either one, X11's or Wayland's, could lead the app
            // to a display.
            var (code, output) = WindowRun.RunApp(new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
                "--scene", "Demo", "--frames", "3", "--data", dir);
            Assert.Equal(1, code);
            Assert.Contains("could not open a window", output);
        }
        finally
        {
            // A folder that was never created raises DirectoryNotFoundException, which is an
            // IOException, so cleanup does not hide the test's own result.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    [WindowFact(OwnDisplay = true)]
    public void On_a_display_without_OpenGL_the_app_says_why_and_ends_with_a_failure_code_instead_of_crashing()
    {
        // The X server option turns the GLX extension off, so the display accepts connections but
        // offers no OpenGL through GLX. It is disposed after the finally block, once the app has
        // ended.
        using var display = VirtualDisplay.Start("-extension", "GLX");
        var dir = Path.Combine(Path.GetTempPath(), "vromble-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (code, output) = WindowRun.RunApp(new Dictionary<string, string?> { ["DISPLAY"] = display.Name },
                "--scene", "Demo", "--frames", "3", "--data", dir);
            _output.WriteLine(output);
            Assert.Equal(1, code);
            // The reason must follow the general message, which tells this failure from a missing
            // display.
            Assert.Contains("could not open a window: GLX", output);
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}
