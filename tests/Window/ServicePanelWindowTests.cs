using SkiaSharp;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>The service panels in a real window (under a virtual display in CI): each showcase variant opens its panel.</summary>
public class ServicePanelWindowTests
{
    readonly ITestOutputHelper _output;

    public ServicePanelWindowTests(ITestOutputHelper output) { _output = output; }

    [Theory]
    [InlineData("Services.Card")]
    [InlineData("Services.Consent")]
    [InlineData("Services.Rating")]
    [InlineData("Services.Gate")]
    public void A_service_panel_opens_over_the_dimmed_screen(string scene)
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
            var (code, output) = DemoWindowTests.RunApp("--scene", scene, "--frames", "240", "--screenshot", shot, "--data", Path.Combine(dir, "data"));
            Assert.True(code == 0, $"the app ended with {code}:\n{output}");
            Assert.DoesNotContain("[error]", File.ReadAllText(Path.Combine(dir, "data", "vromble.log")));
            using var image = SKBitmap.Decode(shot);
            // The panel's warm cream inside fills the middle; the sky around it is dimmed.
            Assert.True(DemoWindowTests.Share(image, new SKRectI(420, 420, 860, 470), c => c.Red > 235 && c.Green > 225 && c.Blue > 195) > 0.3, "a cream panel in the middle");
            Assert.True(DemoWindowTests.Share(image, new SKRectI(0, 0, 200, 60), c => c.Blue < 200) > 0.8, "the dimmed sky");
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}
