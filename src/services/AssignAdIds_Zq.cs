using System.Collections;
using System.Globalization;
using Vromble.Engine;

/// <summary>
/// The service kit's persistent hub: forwards analytics events to the engine's analytics and hands out the
/// ad-call stub. Its banner calls only log.
/// </summary>
public sealed class AssignAdIds_Zq : Component
{
    public bool TestingInEditor;
    public AdsCaller_Zq? adCaller;
    public bool wantToSkipFirstAd;
    /// <summary>The stored start date and now, set by the retention report.</summary>
    public DateTime oldDate, currentDate;
    public DateTime lastNotify;

    static AssignAdIds_Zq? _instance;
    public static AssignAdIds_Zq? instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnWake()
    {
        try
        {
            instance = this;
            Platform.NeverSleep = true;
            Objects.KeepAcrossLoads(GameObject);
            StartRoutine(CallForUpdateAdIds());
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    IEnumerator CallForUpdateAdIds()
    {
        yield return Wait.UnscaledSeconds(3f);
    }

    /// <summary>Sends an event with a one-entry parameter map to the engine's analytics.</summary>
    public void SendAnalytics(string eventName, string parameterName, string parameterValue) =>
        EngineAnalytics.Current.CustomEvent(eventName, new Dictionary<string, object?> { [parameterName] = parameterValue });

    public void ShowMyBanner() => Log.Info("Banner Extra Call");
    public void DestoryBanner() => Log.Info("Banner Extra Call");
    public void RequestBanner() => Log.Info("Banner Extra Call");

    /// <summary>Reports the days since the first start, kept under "StartDate".</summary>
    public void SendRetentionAnalytics()
    {
        try
        {
            currentDate = Platform.Now;
            if (!Settings.HasKey("StartDate")) Settings.SetString("StartDate", currentDate.ToBinary().ToString(CultureInfo.InvariantCulture));
            oldDate = DateTime.FromBinary(long.Parse(Settings.GetString("StartDate"), CultureInfo.InvariantCulture));
            var days = (currentDate - oldDate).TotalDays;
            SendAnalytics("Self Retention", "AssignAdIds", days.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e) { Log.Error(e.Message); }
    }
}
