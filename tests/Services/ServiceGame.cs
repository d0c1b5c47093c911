using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Services;

/// <summary>A headless game for the services, with the game's static state as a new run starts with it.</summary>
static class ServiceGame
{
    public static TestGame New(string? dataDir = null, int seed = 1234)
    {
        GameStatics.Reset();
        return new TestGame(dataDir, seed);
    }

    /// <summary>Steps frames until the condition holds, giving pool-thread work real time to finish; false after the limit.</summary>
    public static bool WaitFor(this TestGame game, Func<bool> condition, float realSeconds = 10f)
    {
        var until = DateTime.UtcNow.AddSeconds(realSeconds);
        while (!condition())
        {
            if (DateTime.UtcNow > until) return false;
            game.Step();
            Thread.Sleep(1);
        }
        return true;
    }

    public static T Sdk<T>(this TestGame game) where T : class => game.Host.GetSystem<T>();

    public static int Count(this TestGame game, string text) => game.Log.Count(l => l.Contains(text));

    public static IReadOnlyList<AnalyticsEvent> Events(this TestGame game, string service) =>
        game.Sdk<AnalyticsLog>().Events.Where(e => e.Service == service).ToList();
}
