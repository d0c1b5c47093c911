using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vromble.Engine;

/// <summary>A remote-configuration value: its text, and the text read as a switch.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    public bool BooleanValue =>
        StringValue.Equals("true", StringComparison.OrdinalIgnoreCase) || StringValue == "1";
}

/// <summary>
/// The stand-in remote configuration. Defaults come from the game; a fetch reads the optional remote-config.json
/// in the data folder (the "server") and activates its values, which are kept in remote-config-active.json and
/// so hold in later runs too. Without a network, or with an unreadable file, a fetch fails and the values
/// activated before stay. Reading a value gives the activated one, else the default, else the empty text.
/// </summary>
public sealed class RemoteConfig
{
    readonly object _gate = new();
    readonly string _serverPath, _activePath;
    readonly Connectivity _network;
    Dictionary<string, string> _defaults = new();
    Dictionary<string, string> _active;
    readonly Func<DateTime> _now;

    /// <summary>The longest remote value taken; no switch of the game comes near it.</summary>
    public const int MaxValueLength = 4096;

    public RemoteConfig(GameHost host)
    {
        _serverPath = Path.Combine(host.DataDir, "remote-config.json");
        _activePath = Path.Combine(host.DataDir, "remote-config-active.json");
        _network = host.GetSystem<Connectivity>();
        _now = () => host.Platform.Now();
        StoredFile.RemoveLeftovers(_activePath, DateTime.UtcNow);
        _active = ReadValues(_activePath, active: true) ?? new();
    }

    public static RemoteConfig Current => Sdk.Get<RemoteConfig>();

    /// <summary>Sets the values used where nothing was activated; texts, switches and numbers.</summary>
    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        var texts = defaults.ToDictionary(d => d.Key, d => Text(d.Value));
        return Task.Run(() => { lock (_gate) _defaults = texts; });
    }

    /// <summary>Fetches and activates; true when the activated values changed.</summary>
    public Task<bool> FetchAndActivateAsync()
    {
        var online = _network.HasNetwork;
        return Task.Run(() =>
        {
            if (!online)
            {
                Log.Info("remote configuration: no network, the fetch failed");
                return false;
            }
            var fetched = File.Exists(_serverPath) ? ReadValues(_serverPath, active: false) : new Dictionary<string, string>();
            if (fetched == null) return false;
            lock (_gate)
            {
                var changed = fetched.Count != _active.Count || fetched.Any(f => !_active.TryGetValue(f.Key, out var v) || v != f.Value);
                _active = fetched;
                if (changed) Keep(fetched);
                return changed;
            }
        });
    }

    public RemoteValue GetValue(string key)
    {
        lock (_gate)
            return new RemoteValue(_active.TryGetValue(key, out var v) ? v : _defaults.TryGetValue(key, out var d) ? d : "");
    }

    static string Text(object value) => value switch
    {
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>
    /// The values of a flat JSON object of texts, switches and numbers; null when the file is missing or cannot be
    /// used at all. Entries of another kind, or longer than <see cref="MaxValueLength"/>, are refused and so read as
    /// their defaults. Whatever was wrong is told in one log line; a damaged active file is set aside, so the next
    /// start does not find it again.
    /// </summary>
    Dictionary<string, string>? ReadValues(string path, bool active)
    {
        var read = JsonFile.Read(path);
        if (read.Status == JsonFileStatus.Missing) return null;
        var what = active ? "activated remote values" : "remote configuration file";
        if (read.Status != JsonFileStatus.Read || read.Root is not JsonObject root)
        {
            var why = read.Fault ?? "the top level is not an object";
            var aside = active && read.Status != JsonFileStatus.CannotRead ? StoredFile.SetAside(path, _now(), out _) : null;
            Log.Error($"{what} {path} is unreadable ({why}); " + (active
                ? aside != null ? $"set aside as {aside}, the defaults stand until the next fetch" : "the defaults stand until the next fetch"
                : "keeping the values activated before"));
            return null;
        }
        var values = new Dictionary<string, string>();
        var refused = new List<string>();
        foreach (var (key, node) in root)
        {
            var text = node is JsonValue v ? v.GetValueKind() switch
            {
                JsonValueKind.String => v.GetValue<string>(),
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                JsonValueKind.Number => v.ToJsonString(),
                _ => null,
            } : null;
            if (text == null || text.Length > MaxValueLength || key.Length > MaxValueLength) refused.Add(key);
            else values[key] = text;
        }
        var notes = new List<string>();
        if (read.Duplicates.Count > 0) notes.Add($"{Log.Names(read.Duplicates)} given more than once, the last value stands");
        if (refused.Count > 0) notes.Add($"refused {Log.Names(refused)} (not a text, switch or number of at most {MaxValueLength} characters), the defaults stand");
        if (notes.Count > 0) Log.Error($"{what} {path}: {string.Join("; ", notes)}");
        return values;
    }

    void Keep(Dictionary<string, string> values)
    {
        var root = new JsonObject();
        foreach (var (k, v) in values) root[k] = v;
        try
        {
            StoredFile.Replace(_activePath, JsonSerializer.SerializeToUtf8Bytes(root, new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"activated remote values could not be kept in {_activePath}: {e.Message}");
        }
    }
}
