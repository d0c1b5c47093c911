/*
 * Tests, through a TestGame host, which address schemes OpenAddress accepts and how the static
 * random draws follow the seed of the game created last.
 */
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/store/apps/details?id=com.qoru.vromble", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("market://details?id=com.qoru.vromble", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_are_opened(string address, bool opened)
    {
        using var game = new TestGame();
        Assert.Equal(opened, game.Host.Platform.OpenAddress(address));
        Assert.Equal(opened ? 1 : 0, game.Host.Platform.OpenedAddresses.Count);
        Assert.Equal(!opened, game.Logged("refused to open address"));
    }

    [Fact]
    public void Random_numbers_repeat_for_a_seed_and_stay_in_range()
    {
        using var a = new TestGame(seed: 7);
        var first = Enumerable.Range(0, 20).Select(_ => Platform.RandomRange(0, 3)).ToArray();
        // The first game is still alive here, so creating a second one has to restart the shared
        // sequence for the two arrays to match.
        using var b = new TestGame(seed: 7);
        var second = Enumerable.Range(0, 20).Select(_ => Platform.RandomRange(0, 3)).ToArray();
        Assert.Equal(first, second);
        // The upper bound is exclusive: a draw from (0, 3) gives 0, 1 or 2, while the empty range
        // (5, 5) gives its lower bound.
        Assert.All(first, v => Assert.InRange(v, 0, 2));
        Assert.Equal(5, Platform.RandomRange(5, 5));
    }
}
