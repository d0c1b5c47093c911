using System.Collections;
using Vromble.Engine;

/// <summary>
/// The memory guard: answers whether a scene change may go ahead, and closes the game rather than load a scene
/// into too little memory. While it lives it also looks at the free memory every 15 s.
/// </summary>
public sealed class AdsInitilizer : Component
{
    /// <summary>What this desktop counts as free: there is no phone to ask, so the figure is fixed.</summary>
    const long DesktopMegabytes = 7000;
    /// <summary>What a failed reading counts as.</summary>
    const long FailedReadingMegabytes = 400;
    /// <summary>The watchdog closes the game at or below this.</summary>
    const long WatchdogFloorMegabytes = 250;
    const float WatchdogPeriod = 15f;
    const float WatchdogQuitDelay = 3f;

    /// <summary>The least free memory (MB) a scene change needs; more than this must be free.</summary>
    public int deviceMemNeeded;

    static AdsInitilizer? _instance;
    public static AdsInitilizer? instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>Where the free-memory figure (MB) comes from; tests put any figure here.</summary>
    public static Func<long> MemoryReading = DesktopReading;

    /// <summary>The desktop's own reading: the fixed figure.</summary>
    public static long DesktopReading() => DesktopMegabytes;

    protected override void OnWake()
    {
        instance = this;
        StartRoutine(Watchdog());
    }

    /// <summary>Free memory in whole megabytes; a failed reading logs its message and counts as 400.</summary>
    public static long GetAvailableMemory()
    {
        try { return MemoryReading(); }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return FailedReadingMegabytes;
        }
    }

    /// <summary>True when a scene change may go ahead; false schedules the game's exit.</summary>
    public bool CehckMemory()
    {
        try
        {
            if (GetAvailableMemory() > (long)deviceMemNeeded)
            {
                Log.Info($"available memory : {GetAvailableMemory()} MB");
                return true;
            }
            CallLater(nameof(QuitGame), 0f);
            return false;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    IEnumerator Watchdog()
    {
        yield return Wait.Seconds(WatchdogPeriod);
        if (GetAvailableMemory() <= WatchdogFloorMegabytes)
        {
            try { CallLater(nameof(QuitGame), WatchdogQuitDelay); }
            catch (Exception e) { Log.Error(e.Message); }
            yield break;
        }
        StartRoutine(Watchdog());
    }

    public void QuitGame()
    {
        Platform.Quit();
        Log.Info("Quit Game");
    }
}
