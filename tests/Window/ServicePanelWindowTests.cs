using SkiaSharp;
using Xunit.Abstractions;

namespace Vromble.Tests;

/// <summary>The service panels in a real window (under a virtual display in CI): each showcase variant opens its panel.</summary>
public class ServicePanelWindowTests
{
    readonly ITestOutputHelper _output;

    public ServicePanelWindowTests(ITestOutputHelper output) { _output = output; }

    [WindowTheory]
    [InlineData("Services.Card")]
    [InlineData("Services.Consent")]
    [InlineData("Services.Rating")]
    [InlineData("Services.Gate")]
    public void A_service_panel_opens_over_the_dimmed_screen(string scene)
    {
        using var image = WindowRun.Screenshot(scene, 240, _output);
        // The panel's warm cream inside fills the middle; the sky around it is dimmed.
        Assert.True(WindowRun.Share(image, new SKRectI(420, 420, 860, 470), c => c.Red > 235 && c.Green > 225 && c.Blue > 195) > 0.3, "a cream panel in the middle");
        Assert.True(WindowRun.Share(image, new SKRectI(0, 0, 200, 60), c => c.Blue < 200) > 0.8, "the dimmed sky");
    }
}
