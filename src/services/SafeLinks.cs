using Vromble.Engine;

/// <summary>
/// The outside addresses the panels open, and the one gate they pass: only https to a host of the allow-list, or
/// the store app's own link where there is one, is opened; anything else is refused with a log line. App ids
/// are escaped before they go into a query.
/// </summary>
public static class SafeLinks
{
    static ServiceSettings S => ServiceSettings.Current;

    /// <summary>The store's web page of an app.</summary>
    public static string StorePage(string appId) => $"https://{S.StoreHost}/store/apps/details?id={Uri.EscapeDataString(appId)}";

    /// <summary>The store app's own link to an app.</summary>
    public static string StoreAppLink(string appId) => $"{PlatformState.StoreScheme}://details?id={Uri.EscapeDataString(appId)}";

    public static string DeveloperPage => $"https://{S.StoreHost}/store/apps/dev?id={Uri.EscapeDataString(S.DeveloperId)}";

    public static string PrivacyPage => $"https://{S.MakerHost}/privacy/";

    /// <summary>Opens the address when the gate lets it through; false when refused.</summary>
    public static bool Open(string? address)
    {
        var why = Refusal(address);
        if (why != null)
        {
            Log.Error($"refused to open '{address}': {why}");
            return false;
        }
        return Platform.OpenAddress(address!);
    }

    /// <summary>Exactly what <see cref="StoreAppLink"/> makes: no port, path, fragment or further parameters, and an id escaped as it would escape it.</summary>
    static bool IsStoreAppLink(string address)
    {
        var prefix = $"{PlatformState.StoreScheme}://details?id=";
        if (!address.StartsWith(prefix, StringComparison.Ordinal)) return false;
        var id = address[prefix.Length..];
        return id.Length > 0 && StoreAppLink(Uri.UnescapeDataString(id)) == address;
    }

    /// <summary>Why an address may not be opened, or null when it may.</summary>
    static string? Refusal(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return "it is not an absolute address";
        if (uri.UserInfo.Length > 0) return "it carries a user name";
        if (uri.Scheme == PlatformState.StoreScheme)
        {
            if (Platform.Kind != PlatformKind.Android) return "store links open only where the store app is";
            return IsStoreAppLink(address!) ? null : "a store link must be exactly the store app's link to one app";
        }
        if (uri.Scheme != Uri.UriSchemeHttps) return "only https addresses are opened";
        if (!uri.IsDefaultPort) return "it names a port";
        return S.AllowedHosts.Contains(uri.Host, StringComparer.OrdinalIgnoreCase) ? null : $"the host '{uri.Host}' is not allowed";
    }
}
