/*
 * Checks that the static Platform.QualityLevel reads and writes the level of the running host, and
 * that values outside 0 to 5 are clamped.
 */
using Vromble.Engine;

namespace Vromble.Tests;

public class QualityTests
{
    [Fact]
    public void The_quality_level_starts_highest_is_read_and_written_by_components_and_clamps_a_level_out_of_range_with_a_log_line()
    {
        using var game = new TestGame();
        game.StartWith(() => { });
        Assert.Equal(5, Platform.QualityLevel);
        Assert.Equal("Ultra", PlatformState.QualityNames[Platform.QualityLevel]);

        Platform.QualityLevel = 3;
        Assert.Equal(3, game.Host.Platform.QualityLevel);

        Platform.QualityLevel = 9;
        Assert.Equal(5, Platform.QualityLevel);
        Platform.QualityLevel = -1;
        Assert.Equal(0, Platform.QualityLevel);
        Assert.True(game.Logged("quality level 9 is outside 0..5; using 5"));

        // Each host has its own.
        using var next = new TestGame();
        // The first host's level is 0 by now, so 5 shows that nothing carries over.
        Assert.Equal(5, next.Host.Platform.QualityLevel);
    }
}
