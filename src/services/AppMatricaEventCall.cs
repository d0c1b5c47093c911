using Vromble.Engine;

/// <summary>
/// Reports the play mode to the second analytics service: chosen, started, left by Home, completed, left from
/// the paint screen. The mode chosen last is kept under "ModeNum".
/// </summary>
public sealed class AppMatricaEventCall : Component
{
    /// <summary>This component registers itself and reports the mode start when it starts.</summary>
    public bool isStartCall;

    static AppMatricaEventCall? _instance;
    public static AppMatricaEventCall? instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnStart()
    {
        if (!isStartCall) return;
        instance = this;
        ModeStart();
    }

    public void Mode(int n)
    {
        Settings.SetInt("ModeNum", n);
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, "Mode_" + n);
    }

    public void ModeStart() => Send("Start");
    public void Home() => Send("Back");
    public void Complete() => Send("Complete");
    public void PaintBack() => Send("Paint_Back");

    /// <summary>Presses the button on this object, as a tap would.</summary>
    public void Delay() => GetComponent<Button>()?.Click();

    static void Send(string what) =>
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, "Mode_" + Settings.GetInt("ModeNum"), what);
}
