using System.Runtime.CompilerServices;

namespace Vromble.Tests.Shell;

/// <summary>What the shell tests share.</summary>
public static class ShellGame
{
    /// <summary>The guard's own reading on this desktop, taken before any test runs, put back after a test changes it.</summary>
    public static Func<long> DesktopReading { get; private set; } = null!;

    [ModuleInitializer]
    internal static void TakeDefaults() => DesktopReading = AdsInitilizer.MemoryReading;
}
