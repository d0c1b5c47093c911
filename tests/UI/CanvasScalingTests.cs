/*
 * Checks how a canvas's scale factor and size follow the window, the reference resolution and the
 * match factor. A 100-unit square pinned to the top-right corner turns the scale into pixels that
 * can be measured. The other tests change the window or the reference while the game runs, or
 * supply an unusable reference. The comparer at the end is shared with the other UI tests.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.UI;

public class CanvasScalingTests
{
    /// <summary>
    /// The expected scale is (width / 1920)^(1 - match) × (height / 1080)^match. For 2400×1080 at
    /// 0.5 that is √(1.25 × 1) ≈ 1.118, not the plain average 1.125.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 1f)]
    [InlineData(1920, 1080, 1f, 1f)]
    [InlineData(1280, 720, 0f, 0.666667f)]
    [InlineData(1280, 720, 0.5f, 0.666667f)]
    [InlineData(1280, 720, 1f, 0.666667f)]
    [InlineData(2400, 1080, 0f, 1.25f)]
    [InlineData(2400, 1080, 0.5f, 1.118034f)]
    [InlineData(2400, 1080, 1f, 1f)]
    [InlineData(1024, 768, 0f, 0.533333f)]
    [InlineData(1024, 768, 0.5f, 0.615840f)]
    [InlineData(1024, 768, 1f, 0.711111f)]
    public void Screen_canvases_scale_from_the_reference_resolution_by_the_match_factor(int width, int height, float match, float scale)
    {
        RectTransform corner = null!;
        Canvas canvas = null!;
        using var game = Ui.Game(() =>
        {
            canvas = Ui.Canvas(match: match);
            // A 100-unit square held in the top-right corner.
            corner = Ui.Element("corner", canvas, Vector2.Zero, new Vector2(100, 100));
            corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        }, width, height);

        Assert.Equal(scale, canvas.ScaleFactor, 4);
        var size = canvas.GetComponent<RectTransform>()!.Size;
        Assert.Equal(width / scale, size.X, 1);
        Assert.Equal(height / scale, size.Y, 1);

        var c = corner.GetWorldCorners();
        Assert.Equal(new Vector2(width, height), new Vector2(c[2].X, c[2].Y), new Vec2Comparer(0.01f));
        Assert.Equal(new Vector2(width - 100 * scale, height - 100 * scale), new Vector2(c[0].X, c[0].Y), new Vec2Comparer(0.01f));
    }

    [Fact]
    public void The_canvas_follows_a_resized_window_and_a_changed_reference()
    {
        Canvas canvas = null!;
        RectTransform corner = null!;
        using var game = Ui.Game(() =>
        {
            canvas = Ui.Canvas(match: 1f);
            corner = Ui.Element("corner", canvas, Vector2.Zero, new Vector2(100, 100));
            corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        }, 1280, 720);

        // With match 1 only the height counts, so the scale goes from 720 / 1080 to 1080 / 1080 =
        // 1.
        game.Host.Platform.ScreenWidth = 2400;
        game.Host.Platform.ScreenHeight = 1080;
        game.Step();
        Assert.Equal(1f, canvas.ScaleFactor, 4);
        Assert.Equal(new Vector3(2400, 1080, 0), corner.GetWorldCorners()[2]);

        canvas.GetComponent<CanvasScaler>()!.ReferenceResolution = new Vector2(2400, 1080);
        // Forcing the update applies the new reference without a game step. Its height is still
        // 1080, so the scale remains 1 and the canvas measures 2400×1080 units.
        Canvas.ForceUpdateCanvases();
        Assert.Equal(new Vector2(2400, 1080), canvas.GetComponent<RectTransform>()!.Size);
    }

    [Fact]
    public void A_broken_reference_resolution_is_logged_once_and_the_standard_one_used()
    {
        Canvas canvas = null!;
        using var game = Ui.Game(() =>
        {
            canvas = Ui.Canvas(match: 0f);
            canvas.GetComponent<CanvasScaler>()!.ReferenceResolution = Vector2.Zero;
        }, 1280, 720);
        game.Step(3);
        // Match 0 uses the width alone: 1280 / 1920 = 2/3, which shows that 1920 replaced the zero
        // reference.
        Assert.Equal(2f / 3f, canvas.ScaleFactor, 4);
        Assert.Single(game.Log, l => l.Contains("reference resolution"));
    }
}

sealed class Vec2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
    /// <summary>
    /// Two vectors within the tolerance count as equal and so must share a hash; a constant
    /// guarantees that for every pair.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
