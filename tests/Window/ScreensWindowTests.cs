using SkiaSharp;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>
/// Every built screen in a real window at the three window shapes a player meets most (16:9, a wide 20:9 and a 4:3
/// tablet), written as PNG files for a person to look over: into $VROMBLE_SCREENS_DIR, else vromble-screens in the
/// temporary folder. Each must draw edge to edge and log no error.
/// </summary>
public class ScreensWindowTests
{
    readonly ITestOutputHelper _output;

    public ScreensWindowTests(ITestOutputHelper output) { _output = output; }

    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2400, 1080), (1024, 768)];

    /// <summary>The screens and how many frames each plays first: the panels of the services' scenes open once the ads have loaded.</summary>
    static readonly (string Scene, int Frames)[] Screens =
    [
        ("0_Splash", 60), ("MainMenu", 60), ("Car_GarageABTest", 60), ("Car_Garage", 90), ("CharacterSelection", 60),
        ("Car_Paint", 90), ("ModeSelection", 240), ("MyTownTrack", 60), ("CarWash", 60),
        ("Services", 60), ("Services.Card", 100), ("Services.Consent", 100), ("Services.Rating", 100), ("Services.Gate", 100), ("Services.Banner", 100),
    ];

    [WindowFact]
    public void Every_built_screen_is_written_at_three_window_shapes()
    {
        var folder = Environment.GetEnvironmentVariable("VROMBLE_SCREENS_DIR") is { Length: > 0 } dir ? dir : Path.Combine(Path.GetTempPath(), "vromble-screens");
        Directory.CreateDirectory(folder);
        var runs = Screens.SelectMany(s => Sizes.Select(z => (s.Scene, s.Frames, z.Width, z.Height))).ToList();
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 2, 8) }, run =>
        {
            var (scene, frames, width, height) = run;
            try
            {
                using var image = WindowRun.Screenshot(scene, frames, new Quiet(), $"{width}x{height}");
                if ((image.Width, image.Height) != (width, height)) faults.Add($"{scene} at {width}x{height} came out {image.Width}x{image.Height}");
                var corners = new[] { new SKRectI(0, 0, width / 20, height / 20), new SKRectI(width - width / 20, height - height / 20, width, height) };
                if (corners.Any(c => WindowRun.Share(image, c, p => p.Red + p.Green + p.Blue > 30) < 0.9)) faults.Add($"{scene} at {width}x{height} leaves a corner bare");
                using var png = image.Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(Path.Combine(folder, $"{scene}-{width}x{height}.png"), png.ToArray());
            }
            catch (Exception e) { faults.Add($"{scene} at {width}x{height}: {e.Message}"); }
        });
        _output.WriteLine($"screens written to {folder}");
        Assert.True(faults.IsEmpty, string.Join("\n", faults));
    }

    /// <summary>Output of the app runs that happen side by side; only the faults are reported.</summary>
    sealed class Quiet : ITestOutputHelper
    {
        public void WriteLine(string message) { }
        public void WriteLine(string format, params object[] args) { }
    }
}
