/// <summary>The kind of a mode event; its name is the event name sent to the second analytics service.</summary>
public enum AnalyticsType
{
    Extras = 0,
    GameData = 1,
}
