using System.Diagnostics;

namespace Vromble.Engine;

public enum PlatformKind { Desktop, Android, IPhone }

/// <summary>The device around the game: screen, safe area, quitting, opening addresses, randomness, the date.</summary>
public sealed class PlatformState
{
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    /// <summary>The part of the screen free of notches and bars, in pixels from the bottom left; the whole screen when null.</summary>
    public Rect? SafeAreaOverride { get; set; }
    public Rect SafeArea => SafeAreaOverride ?? new Rect(0, 0, ScreenWidth, ScreenHeight);
    public PlatformKind Kind { get; set; } = PlatformKind.Desktop;
    public int ProcessorCount { get; set; } = Environment.ProcessorCount;
    public bool NeverSleep { get; set; }
    public bool QuitRequested { get; private set; }
    /// <summary>When true (tests), addresses are recorded in <see cref="OpenedAddresses"/> instead of opened.</summary>
    public bool RecordOnly { get; set; }
    public List<string> OpenedAddresses { get; } = new();
    public Func<DateTime> Now { get; set; } = () => DateTime.Now;

    /// <summary>The graphics quality levels, lowest first; a level is an index into this list.</summary>
    public static readonly IReadOnlyList<string> QualityNames = ["Very Low", "Low", "Medium", "High", "Very High", "Ultra"];
    int _quality = QualityNames.Count - 1;

    /// <summary>The graphics quality level, 0 (lowest) to 5 (highest, the default); a level outside that range is logged and clamped.</summary>
    public int QualityLevel
    {
        get => _quality;
        set
        {
            var level = Math.Clamp(value, 0, QualityNames.Count - 1);
            if (level != value) Log.Error($"quality level {value} is outside 0..{QualityNames.Count - 1}; using {level}");
            _quality = level;
        }
    }
    public Random Random { get; private set; } = new();

    public void Seed(int seed) => Random = new Random(seed);

    public void Quit()
    {
        Log.Info("application quit requested");
        QuitRequested = true;
    }

    /// <summary>The store app's own link scheme, opened besides http and https where there is a store app (Android).</summary>
    public const string StoreScheme = "market";

    /// <summary>Opens an http or https address (or a store link on Android) with the opener, as one argument and without a shell; refuses anything else.</summary>
    public bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp && !(Kind == PlatformKind.Android && uri.Scheme == StoreScheme)))
        {
            Log.Error($"refused to open address '{address}': only http and https addresses are opened");
            return false;
        }
        // A store link goes as written: its form ("market://details?id=…") would change in the normal form.
        var text = uri.Scheme == StoreScheme ? address : uri.AbsoluteUri;
        OpenedAddresses.Add(text);
        if (RecordOnly) return true;
        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var info = new ProcessStartInfo(opener) { UseShellExecute = false };
            info.ArgumentList.Add(text);
            Process.Start(info)?.Dispose();
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"could not open address '{text}': {e.Message}");
            return false;
        }
    }
}

/// <summary>The running host's platform, for components.</summary>
public static class Platform
{
    static PlatformState P => GameHost.Current?.Platform ?? throw new InvalidOperationException("no game host is running");
    public static int ScreenWidth => P.ScreenWidth;
    public static int ScreenHeight => P.ScreenHeight;
    public static Rect SafeArea => P.SafeArea;
    public static PlatformKind Kind => P.Kind;
    public static int ProcessorCount => P.ProcessorCount;
    public static bool NeverSleep { get => P.NeverSleep; set => P.NeverSleep = value; }
    /// <summary>The graphics quality level, 0 to 5 (see <see cref="PlatformState.QualityNames"/>).</summary>
    public static int QualityLevel { get => P.QualityLevel; set => P.QualityLevel = value; }
    public static void Quit() => P.Quit();
    public static bool OpenAddress(string address) => P.OpenAddress(address);
    public static DateTime Now => P.Now();
    /// <summary>An int in [min, max) (min when the range is empty).</summary>
    public static int RandomRange(int min, int max) => max <= min ? min : P.Random.Next(min, max);
    /// <summary>A float in [min, max].</summary>
    public static float RandomRange(float min, float max) => min + (float)P.Random.NextDouble() * (max - min);
    public static float RandomValue => (float)P.Random.NextDouble();
}
