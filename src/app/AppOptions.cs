/*
 * Turns the command line into a set of options that only Parse can fill. Parse reads the arguments
 * once from left to right, and options with a value also consume the argument after them. Unknown
 * options and missing or malformed values throw ArgumentException with a message naming the
 * culprit. When an option is repeated, the last one wins, and combinations of options are not
 * checked here.
 */
namespace Vromble.App;

/// <summary>The command line: --scene NAME, --frames N, --screenshot FILE, --headless, --gallery DIR, --autoplay, --data DIR, --size WxH.</summary>
public sealed class AppOptions
{
    public string? Scene { get; private set; }
    /// <summary>
    /// Null means no limit was given, which differs from 0, an accepted count.
    /// </summary>
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public bool Headless { get; private set; }
    public string? Gallery { get; private set; }
    public bool Autoplay { get; private set; }
    public string? DataDir { get; private set; }
    /// <summary>The window's (or the headless screen's) size at start, in pixels.</summary>
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public bool Help { get; private set; }

    /// <summary>
    /// The default size and the option names are repeated here as plain text, so a change to the
    /// initialisers or to Parse has to be made here too.
    /// </summary>
    public const string Usage =
        """
        usage: Vromble.App [options]
          --scene NAME       start in that scene instead of the first one (an unknown name lists the scenes)
          --frames N         quit after N frames
          --screenshot FILE  save the last frame as PNG (needs the window)
          --headless         run without a window; without --frames it runs until stopped
          --gallery DIR      write contact sheets of the game's art to DIR
          --autoplay         a scripted child plays the road, without a window, in a fresh temporary data folder
                             unless --data is given
          --data DIR         keep settings, log and analytics in DIR instead of the user's data folder
          --size WxH         open the window (or the headless screen) at that size instead of 1280x720
          --help             show this
        """;

    public static AppOptions Parse(string[] args)
    {
        var o = new AppOptions();
        for (var i = 0; i < args.Length; i++)
        {
            // Advances the loop's own index, so the value is not read again as an option. On
            // failure the index has not moved, so the message names the option itself.
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--scene": o.Scene = Next(); break;
                case "--frames":
                    var n = Next();
                    o.Frames = int.TryParse(n, out var f) && f >= 0 ? f : throw new ArgumentException($"--frames takes a count, not '{n}'");
                    break;
                case "--screenshot": o.Screenshot = Next(); break;
                case "--headless": o.Headless = true; break;
                case "--gallery": o.Gallery = Next(); break;
                case "--autoplay": o.Autoplay = true; break;
                case "--data": o.DataDir = Next(); break;
                case "--size":
                    var size = Next();
                    var parts = size.Split('x', 'X');
                    // "800x600" passes; "800" and "800x600x2" fail on the number of parts, and
                    // "300x600" on the minimum width. Both limits are inclusive.
                    if (parts.Length != 2 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h) || w < 320 || h < 240 || w > 8192 || h > 8192)
                        throw new ArgumentException($"--size takes WIDTHxHEIGHT between 320x240 and 8192x8192, not '{size}'");
                    (o.Width, o.Height) = (w, h);
                    break;
                // Only sets a flag; parsing goes on, so a bad option after it still throws.
                case "--help" or "-h": o.Help = true; break;
                default: throw new ArgumentException($"unknown option '{args[i]}'");
            }
        }
        return o;
    }
}
