/*
 * Checks how components respond to the window's size and safe area. Each test sets the platform
 * values on a headless host, builds a small scene with StartWith and reads what the component made
 * of them. The order matters: a size belongs before StartWith, while the safe area test changes
 * its value afterwards on purpose. xUnit makes a new instance for each case, so no case sees
 * another's host.
 */
using Vromble.Engine;

namespace Vromble.Tests.Shell;

public class ScreenShapeTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The aspect is width over height to two decimals: 2000/1001 is 1.998 and counts as 2.0, just
    /// as 2160/1080 does.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.78f, ResType.iphone6)]
    [InlineData(2400, 1080, 2.22f, ResType.iphonex)]
    [InlineData(2160, 1080, 2.0f, ResType.iphonex)]
    [InlineData(1440, 720, 2.0f, ResType.iphonex)]
    [InlineData(2000, 1001, 2.0f, ResType.iphonex)]
    [InlineData(2048, 1536, 1.33f, ResType.tab)]
    [InlineData(1280, 800, 1.6f, ResType.tab)]
    [InlineData(1024, 600, 1.71f, ResType.iphonex)]   // no class fits: the scene's value stays
    [InlineData(800, 480, 1.67f, ResType.iphonex)]
    public void The_screen_is_sorted_by_its_rounded_aspect(int width, int height, float aspect, ResType expected)
    {
        _game.Host.Platform.ScreenWidth = width;
        _game.Host.Platform.ScreenHeight = height;
        ResCheck? check = null;
        _game.StartWith(() => check = new GameObject("res").AddComponent<ResCheck>(r => r.resType = ResType.iphonex));

        Assert.Same(check, ResCheck.instance);
        Assert.Equal(aspect, check!.aspect);
        Assert.Equal(expected, check.resType);
    }

    [Fact]
    public void A_safe_area_that_changes_between_wake_and_start_is_announced_once()
    {
        var seen = new List<Rect>();
        void Listen(Rect r) => seen.Add(r);
        // The event is static and would keep this handler after the test, hence the removal in the
        // finally block.
        SafeAreaDetection.OnSafeAreaChanged += Listen;
        try
        {
            _game.StartWith(() => new GameObject("safe").AddComponent<SafeAreaDetection>());
            var notch = new Rect(40, 0, 1200, 720);
            _game.Host.Platform.SafeAreaOverride = notch;
            // The first frame announces the new area; the two after it see the same area and must
            // add nothing to the list.
            _game.Step(3);
            Assert.Equal(new[] { notch }, seen);
        }
        finally { SafeAreaDetection.OnSafeAreaChanged -= Listen; }
    }

    /// <summary>
    /// 1280x720 has the shape of 1920x1080 and expects the same width of 1920, so the shape decides
    /// here and not the pixel count.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920f)]
    [InlineData(2400, 1080, 2400f)]
    [InlineData(1280, 720, 1920f)]
    public void On_the_two_common_phone_screens_the_canvas_is_laid_out_for_that_exact_screen(int width, int height, float referenceWidth)
    {
        _game.Host.Platform.ScreenWidth = width;
        _game.Host.Platform.ScreenHeight = height;
        CanvasScaler? scaler = null;
        _game.StartWith(() =>
        {
            var go = new GameObject("canvas");
            go.AddComponent<Canvas>();
            scaler = go.AddComponent<CanvasScaler>();
            go.AddComponent<ScreenResolutionSetting>();
        });
        _game.Step();
        Assert.Equal(referenceWidth, scaler!.ReferenceResolution.X);
    }

    [Fact]
    public void A_safe_area_panel_takes_the_safe_area_as_its_anchors()
    {
        _game.Host.Platform.SafeAreaOverride = new Rect(128, 0, 1024, 720);
        SafeAreaPanel? panel = null;
        _game.StartWith(() =>
        {
            var canvas = new GameObject("canvas");
            canvas.AddComponent<Canvas>();
            var go = new GameObject("panel", canvas.Transform);
            panel = go.AddComponent<SafeAreaPanel>();
        });
        // The anchors are fractions of the 1280x720 screen: 128/1280 is 0.1 and (128+1024)/1280 is
        // 0.9. No frame has been stepped, so they are already set when StartWith returns.
        Assert.Equal(new System.Numerics.Vector2(0.1f, 0f), panel!._rectTransform!.AnchorMin);
        Assert.Equal(new System.Numerics.Vector2(0.9f, 1f), panel._rectTransform.AnchorMax);
        panel.RefreshPanel(new Rect(0, 0, 1280, 720));
        Assert.Equal(System.Numerics.Vector2.Zero, panel._rectTransform.AnchorMin);
        Assert.Equal(System.Numerics.Vector2.One, panel._rectTransform.AnchorMax);
    }
}
