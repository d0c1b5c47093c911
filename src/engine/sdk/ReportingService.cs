namespace Vromble.Engine;

/// <summary>The stand-in second analytics service: custom events that carry a JSON text.</summary>
public sealed class ReportingService
{
    readonly AnalyticsLog _log;

    public ReportingService(GameHost host) { _log = host.GetSystem<AnalyticsLog>(); }

    public static ReportingService Current => Sdk.Get<ReportingService>();

    public void ReportEvent(string name, string json) =>
        _log.Record(new AnalyticsEvent("reports", name, new Dictionary<string, string>(), json));
}
