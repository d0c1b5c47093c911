using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// The objects that live through every scene load: the memory guard, which every scene change asks, and the
/// services (ads, analytics, consent). The first scene makes them; a scene started on its own (from the command
/// line, in a test) makes them when they are missing.
/// </summary>
public static class KeptObjects
{
    /// <summary>The free memory (MB) a scene change needs.</summary>
    public const int DeviceMemNeeded = 300;

    /// <summary>The art the kept objects show, for a scene's preparation.</summary>
    public static IEnumerable<Action> Needs() => ServiceObjects.Needs();

    public static void Ensure()
    {
        ServiceObjects.CreateOnce();
        if (AdsInitilizer.instance != null) return;
        var guard = new GameObject("MemoryGuard");
        guard.AddComponent<AdsInitilizer>(g => g.deviceMemNeeded = DeviceMemNeeded);
        guard.AddComponent<SurvivesSceneLoads>();
    }
}
