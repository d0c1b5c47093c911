using Vromble.Engine;

/// <summary>Reports a tap on its button to the service hub's analytics, with the scene and the reason.</summary>
public sealed class SendAnalyticsDetails : Component
{
    public enum EventType { RewardedAd = 0 }

    public EventType eventType;
    public string SceneName = "MainMenu";
    public string ReasonForCallingAd = "Get Coins";
    public Button? CurrentButton;

    protected override void OnStart()
    {
        CurrentButton = GetComponent<Button>();
        CurrentButton?.Clicked.AddListener(ReportClickedEvent);
    }

    public void ReportClickedEvent()
    {
        var hub = AssignAdIds_Zq.instance;
        if (hub == null) return;
        if (eventType == EventType.RewardedAd) hub.SendAnalytics("RewardedAd", SceneName, ReasonForCallingAd);
    }
}
