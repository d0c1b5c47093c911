namespace Vromble.App;

/// <summary>The command line: --scene NAME, --frames N, --screenshot FILE, --headless, --gallery DIR, --autoplay, --data DIR.</summary>
public sealed class AppOptions
{
    public string? Scene { get; private set; }
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public bool Headless { get; private set; }
    public string? Gallery { get; private set; }
    public bool Autoplay { get; private set; }
    public string? DataDir { get; private set; }
    public bool Help { get; private set; }

    public const string Usage =
        "usage: Vromble.App [--scene NAME] [--frames N] [--screenshot FILE] [--headless] [--gallery DIR] [--autoplay] [--data DIR]";

    public static AppOptions Parse(string[] args)
    {
        var o = new AppOptions();
        for (var i = 0; i < args.Length; i++)
        {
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
                case "--help" or "-h": o.Help = true; break;
                default: throw new ArgumentException($"unknown option '{args[i]}'");
            }
        }
        return o;
    }
}
