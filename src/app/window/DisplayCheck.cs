using System.Runtime.InteropServices;

namespace Vromble.App;

/// <summary>
/// A connection of our own to the X display, held while the window is open. On Linux the window library cannot
/// recover when the display will not talk to it, so we ask first. Holding the connection matters: a virtual display
/// (Xvfb) resets when its last client leaves, and a window that connects during that reset is turned away.
/// </summary>
internal sealed partial class DisplayCheck : IDisposable
{
    /// <summary>How often, and how far apart, a display that turned us away is asked again (it may be resetting).</summary>
    const int Attempts = 5;
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    IntPtr _display;

    DisplayCheck(IntPtr display) { _display = display; }

    /// <summary>A held connection to the display, or null (with why in <paramref name="reason"/>) when there is none.</summary>
    public static DisplayCheck? Hold(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return new DisplayCheck(IntPtr.Zero);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            reason = "there is no display (DISPLAY is not set)";
            return null;
        }
        try
        {
            for (var i = 0; i < Attempts; i++)
            {
                if (i > 0) Thread.Sleep(Pause);
                var display = XOpenDisplay(IntPtr.Zero);
                if (display != IntPtr.Zero) return new DisplayCheck(display);
            }
            reason = $"the display {name} does not answer";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "the X library (libX11) is missing";
        }
        return null;
    }

    public void Dispose()
    {
        if (_display == IntPtr.Zero) return;
        XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
