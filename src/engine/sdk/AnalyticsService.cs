namespace Vromble.Engine;

/// <summary>What the analytics dependency check found.</summary>
public enum DependencyStatus { Available, UnavailableOther }

/// <summary>
/// The stand-in analytics service: a dependency check whose completion arrives on a pool thread, a collection
/// switch, and events with no or one text parameter. Sending is safe from any thread and works before the check.
/// </summary>
public sealed class AnalyticsService
{
    readonly AnalyticsLog _log;
    volatile bool _collecting = true;

    public AnalyticsService(GameHost host) { _log = host.GetSystem<AnalyticsLog>(); }

    public static AnalyticsService Current => Sdk.Get<AnalyticsService>();

    /// <summary>Scripted: what the dependency check reports.</summary>
    public DependencyStatus Reports { get; set; } = DependencyStatus.Available;
    /// <summary>Scripted: starting the dependency check throws.</summary>
    public bool FailToStart { get; set; }

    /// <summary>Checks what the service needs; the task completes on a pool thread.</summary>
    public Task<DependencyStatus> CheckDependencies()
    {
        if (FailToStart) throw new InvalidOperationException("the analytics dependency check could not start");
        var status = Reports;
        return Task.Run(() => status);
    }

    public void SetCollectionEnabled(bool on) => _collecting = on;

    public void LogEvent(string name) => Send(name, new Dictionary<string, string>());

    public void LogEvent(string name, string parameter, string value) =>
        Send(name, new Dictionary<string, string> { [parameter] = value });

    void Send(string name, Dictionary<string, string> parameters)
    {
        if (_collecting) _log.Record(new AnalyticsEvent("analytics", name, parameters));
    }
}
