/*
 * Turns the parameters of a custom event into texts and records it in AnalyticsLog, tagged
 * "engine".
 */
using System.Globalization;

namespace Vromble.Engine;

/// <summary>The engine's own analytics: a custom event with a map of parameters.</summary>
public sealed class EngineAnalytics
{
    readonly AnalyticsLog _log;

    public EngineAnalytics(GameHost host) { _log = host.GetSystem<AnalyticsLog>(); }

    public static EngineAnalytics Current => Sdk.Get<EngineAnalytics>();

    public void CustomEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        var texts = new Dictionary<string, string>();
        // Invariant culture keeps 1.5 from becoming "1,5" on some systems; a null value is kept as
        // empty text.
        foreach (var (key, value) in parameters) texts[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        _log.Record(new AnalyticsEvent("engine", name, texts));
    }
}
