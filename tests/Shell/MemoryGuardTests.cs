/*
 * Feeds the memory guard made-up readings and checks when it refuses a scene change and when it
 * closes the game. A reading is set through the static AdsInitilizer.MemoryReading, and StartGuard
 * then builds a guard with the minimum under test.
 */
using Vromble.Engine;

namespace Vromble.Tests.Shell;

public class MemoryGuardTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose()
    {
        // The reading is static and would outlive this test, so the desktop one is put back.
        AdsInitilizer.MemoryReading = AdsInitilizer.DesktopReading;
        _game.Dispose();
    }

    AdsInitilizer StartGuard(int needed)
    {
        AdsInitilizer? guard = null;
        _game.StartWith(() => guard = new GameObject("guard").AddComponent<AdsInitilizer>(g => g.deviceMemNeeded = needed));
        return guard!;
    }

    /// <summary>
    /// The comparison is strict: 400 free against a minimum of 400 is refused, 401 passes.
    /// </summary>
    [Theory]
    [InlineData(7000, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(400, 400, false)]
    [InlineData(401, 400, true)]
    [InlineData(6999, 7000, false)]
    public void A_change_goes_ahead_only_with_more_free_memory_than_the_minimum(long free, int needed, bool allowed)
    {
        AdsInitilizer.MemoryReading = () => free;
        var guard = StartGuard(needed);
        Assert.Same(guard, AdsInitilizer.instance);

        Assert.Equal(allowed, guard.CehckMemory());
        _game.Step(2);
        // A refusal does more than return false: within two steps it also asks the platform to
        // quit.
        Assert.Equal(!allowed, _game.Host.Platform.QuitRequested);
        Assert.Equal(!allowed, _game.Logged("Quit Game"));
    }

    [Fact]
    public void The_desktop_reads_a_fixed_figure_and_a_failed_reading_counts_as_400()
    {
        StartGuard(399);
        Assert.Equal(7000, AdsInitilizer.GetAvailableMemory());

        AdsInitilizer.MemoryReading = () => throw new InvalidOperationException("memory service gone");
        Assert.Equal(400, AdsInitilizer.GetAvailableMemory());
        Assert.True(_game.Logged("memory service gone"));
        Assert.True(AdsInitilizer.instance!.CehckMemory());
        // The failed reading counts as 400, which passed the minimum of 399 by one; raising the
        // minimum to 400 makes the same figure fail.
        AdsInitilizer.instance.deviceMemNeeded = 400;
        Assert.False(AdsInitilizer.instance.CehckMemory());
    }

    [Theory]
    [InlineData(251, false)]
    [InlineData(250, true)]
    public void The_watchdog_closes_the_game_three_seconds_after_a_reading_of_250_or_less(long free, bool quits)
    {
        AdsInitilizer.MemoryReading = () => free;
        StartGuard(0);
        // Stops at 17.9 seconds, just short of a reading at 15 plus the three-second delay, so
        // even the low reading has not quit yet.
        _game.RunSeconds(15f + 2.9f);
        Assert.False(_game.Host.Platform.QuitRequested);
        _game.RunSeconds(60f);
        Assert.Equal(quits, _game.Host.Platform.QuitRequested);
    }
}
