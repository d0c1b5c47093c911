/*
 * Feeds single log lines to RaylibLog.StartFailure and compares the reason it returns; null means
 * the line does not stop the start.
 */
using Vromble.App;

namespace Vromble.Tests.App;

public class RaylibLogTests
{
    /// <summary>
    /// Rows with a fatal error number return only the text after "Description: ", and the failed
    /// initialisation returns whole. 65548 and 65544 have the same form yet give null, so the form
    /// alone does not decide.
    /// </summary>
    [Theory]
    [InlineData("GLFW: Error: 65550 Description: X11: Failed to open display :101", "X11: Failed to open display :101")]
    [InlineData("GLFW: Error: 65542 Description: GLX: GLX extension not found", "GLX: GLX extension not found")]
    [InlineData("GLFW: Error: 65545 Description: GLX: Failed to find a suitable GLXFBConfig", "GLX: Failed to find a suitable GLXFBConfig")]
    [InlineData("GLFW: Failed to initialize Window", "GLFW: Failed to initialize Window")]
    [InlineData("GLFW: Error: 65548 Description: Wayland: The platform does not support setting the window position", null)]
    [InlineData("GLFW: Error: 65544 Description: X11: Standard cursor shape unavailable", null)]
    [InlineData("GLFW: Error: nonsense", null)]
    [InlineData("AUDIO: Failed to initialize playback device", null)]
    public void Only_the_lines_after_which_no_window_comes_stop_the_start(string line, string? why)
    {
        Assert.Equal(why, RaylibLog.StartFailure(line));
    }
}
