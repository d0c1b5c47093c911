using Vromble.Engine;

/// <summary>The kit's device check: whether this is one of the listed devices on a phone system.</summary>
public sealed class APICheck : Component
{
    public string[] DeviceNames = Array.Empty<string>();

    public static bool IsChinaMobile;

    static APICheck? _instance;
    public static APICheck? instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnWake() => instance = this;

    /// <summary>Marks the device when it runs a phone system and its name is one of <see cref="DeviceNames"/>.</summary>
    public void CheckChinaMobile() =>
        IsChinaMobile = GetSDKLevel() > 0 && DeviceNames.Contains(Environment.MachineName, StringComparer.OrdinalIgnoreCase);

    /// <summary>The phone system's interface level; 0 on the desktop.</summary>
    public int GetSDKLevel() => Platform.Kind == PlatformKind.Android ? Environment.OSVersion.Version.Major : 0;
}
