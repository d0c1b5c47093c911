using Vromble.Engine;

/// <summary>A sample that sends six example events to the second analytics service when it starts.</summary>
public sealed class AppmetricaUsage : Component
{
    protected override void OnStart()
    {
        var level = string.Format("Level_{0}", 4);
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, level, "Start");
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, level, "Fail");
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, level, "Complete");
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.Extras, "DeviceInfo", "ProcessorCount", Platform.ProcessorCount.ToString());
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, "event_1", "event_2", "event_3", "event_4", "event_5");
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, "event_1", "event_2", "event_3", "event_4", "event_5", "event_6");
    }
}
