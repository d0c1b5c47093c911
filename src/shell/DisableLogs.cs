using Vromble.Engine;

/// <summary>Switches the game's log on or off for the whole run.</summary>
public sealed class DisableLogs : Component
{
    public bool ShowLogs = true;

    protected override void OnStart() => Log.Enabled = ShowLogs;
}
