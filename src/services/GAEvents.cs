using Vromble.Engine;

/// <summary>The kit's button reporter: listens to its button and can build an event text; it sends nothing.</summary>
public sealed class GAEvents : Component
{
    public string EventString = "";
    public bool customSceen, customPanel, customButton;
    public string CustomSceenName = "", customPanelName = "", customButtonName = "", TempPanelname = "";
    public string OpenString = "Opens";
    public string closeString = "close";
    public string clickString = "ButtonClick";

    protected override void OnEnable() => GetComponent<Button>()?.Clicked.AddListener(ButtonEvent);

    public void ButtonEvent() { }

    /// <summary>"UI: scene: panel_button", each part the custom name where one is chosen.</summary>
    public string GetEventString()
    {
        var scene = customSceen ? CustomSceenName : GameObject.Scene?.Name ?? "";
        var panel = customPanel ? customPanelName : TempPanelname;
        var button = customButton ? customButtonName : Name;
        EventString = "UI: " + scene + ": " + panel + "_" + button;
        return EventString;
    }
}
