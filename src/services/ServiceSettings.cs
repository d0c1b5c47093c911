using System.Text.Json.Nodes;
using Vromble.Engine;

/// <summary>
/// The ids, addresses and switches of the services, read once from services.json in the data folder. An entry
/// that is missing or malformed keeps its built-in default.
/// </summary>
public sealed class ServiceSettings
{
    public string AdApplicationId { get; init; } = "vromble-local-app";
    public string BannerUnitId { get; init; } = "vromble-local-banner";
    public string InterstitialUnitId { get; init; } = "vromble-local-interstitial";
    /// <summary>Replace the unit ids by the test ones before each request.</summary>
    public bool UseTestUnitIds { get; init; }
    public string TestBannerUnitId { get; init; } = "vromble-test-banner";
    public string TestInterstitialUnitId { get; init; } = "vromble-test-interstitial";
    /// <summary>The address the connectivity check pings.</summary>
    public string PingAddress { get; init; } = "127.0.0.1";
    public string ConsentTestDeviceId { get; init; } = "vromble-test-device";
    public string PackageId { get; init; } = "com.qoru.vromble";
    public string DeveloperId { get; init; } = "3019472658830175162";
    /// <summary>The store's web host, for store pages.</summary>
    public string StoreHost { get; init; } = "store.vromble.example";
    /// <summary>The maker's web host, for the privacy page.</summary>
    public string MakerHost { get; init; } = "www.qoru.example";
    /// <summary>The only hosts an outside address may go to.</summary>
    public IReadOnlyList<string> AllowedHosts { get; init; } = new[] { "store.vromble.example", "www.qoru.example" };
    /// <summary>Place the developer test panel.</summary>
    public bool DeveloperPanel { get; init; }

    static ServiceSettings? _current;

    /// <summary>The settings of this run, read on first use.</summary>
    public static ServiceSettings Current
    {
        get => _current ??= Load(DataTable.ReadObject("services.json"));
        set => _current = value;
    }

    /// <summary>Forgets the settings read, so the next use reads services.json again (a new run).</summary>
    public static void Forget() => _current = null;

    public static ServiceSettings Load(JsonNode? table)
    {
        var d = new ServiceSettings();
        return new ServiceSettings
        {
            AdApplicationId = DataTable.Text(table, d.AdApplicationId, "ads", "applicationId"),
            BannerUnitId = DataTable.Text(table, d.BannerUnitId, "ads", "bannerUnitId"),
            InterstitialUnitId = DataTable.Text(table, d.InterstitialUnitId, "ads", "interstitialUnitId"),
            UseTestUnitIds = DataTable.Switch(table, d.UseTestUnitIds, "ads", "useTestUnitIds"),
            TestBannerUnitId = DataTable.Text(table, d.TestBannerUnitId, "ads", "testBannerUnitId"),
            TestInterstitialUnitId = DataTable.Text(table, d.TestInterstitialUnitId, "ads", "testInterstitialUnitId"),
            PingAddress = DataTable.Text(table, d.PingAddress, "pingAddress"),
            ConsentTestDeviceId = DataTable.Text(table, d.ConsentTestDeviceId, "consentTestDeviceId"),
            PackageId = DataTable.Text(table, d.PackageId, "store", "packageId"),
            DeveloperId = DataTable.Text(table, d.DeveloperId, "store", "developerId"),
            StoreHost = DataTable.Text(table, d.StoreHost, "store", "webHost"),
            MakerHost = DataTable.Text(table, d.MakerHost, "store", "makerHost"),
            AllowedHosts = Hosts((table as JsonObject)?["allowedHosts"]) ?? d.AllowedHosts,
            DeveloperPanel = DataTable.Switch(table, d.DeveloperPanel, "developerPanel"),
        };
    }

    static IReadOnlyList<string>? Hosts(JsonNode? node)
    {
        if (node == null) return null;
        if (node is JsonArray list && list.All(h => h is JsonValue v && v.GetValueKind() == System.Text.Json.JsonValueKind.String && v.GetValue<string>().Length <= DataTable.MaxTextLength))
            return list.Select(h => h!.GetValue<string>()).ToArray();
        Log.Error("table entry 'allowedHosts' should be a list of host names; using the built-in hosts");
        return null;
    }
}
