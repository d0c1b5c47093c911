/*
 * Checks AppOptions.Parse by itself: a full command line must fill the matching properties, an
 * empty one must give the defaults, and a malformed one must throw an ArgumentException that
 * carries a message.
 */
using Vromble.App;

namespace Vromble.Tests.App;

public class AppOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var o = AppOptions.Parse(new[] { "--scene", "MainMenu", "--frames", "10", "--screenshot", "s.png", "--headless", "--data", "d", "--size", "2400x1080" });
        Assert.Equal(("MainMenu", 10, "s.png", true, "d", 2400, 1080), (o.Scene, o.Frames, o.Screenshot, o.Headless, o.DataDir, o.Width, o.Height));
        var plain = AppOptions.Parse(Array.Empty<string>());
        Assert.Equal((1280, 720, false), (plain.Width, plain.Height, plain.Headless));
    }

    /// <summary>
    /// The rows cover values out of range, values of the wrong form, an option without its value
    /// and an unknown option. "10x10" has the right form, so only its size can get it refused.
    /// </summary>
    [Theory]
    [InlineData("--frames", "-1")]
    [InlineData("--frames", "many")]
    [InlineData("--size", "2400")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "99999x1080")]
    [InlineData("--scene")]
    [InlineData("--fly")]
    public void A_bad_option_is_refused_with_a_message(params string[] args)
    {
        var e = Assert.Throws<ArgumentException>(() => AppOptions.Parse(args));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }
}
