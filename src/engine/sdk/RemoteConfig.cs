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

    public RemoteConfig(GameHost host)
    {
        _serverPath = Path.Combine(host.DataDir, "remote-config.json");
        _activePath = Path.Combine(host.DataDir, "remote-config-active.json");
        _network = host.GetSystem<Connectivity>();
        _active = File.Exists(_activePath) ? ReadValues(_activePath) ?? new() : new();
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
            var fetched = File.Exists(_serverPath) ? ReadValues(_serverPath) : new Dictionary<string, string>();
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

    /// <summary>A flat JSON object of texts, switches and numbers; null (with a log line) when the file is unreadable.</summary>
    static Dictionary<string, string>? ReadValues(string path)
    {
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("the top level is not an object");
            var values = new Dictionary<string, string>();
            foreach (var (key, node) in root)
            {
                if (node is not JsonValue v) throw new JsonException($"'{key}' is not a text, switch or number");
                values[key] = v.GetValueKind() switch
                {
                    JsonValueKind.String => v.GetValue<string>(),
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    JsonValueKind.Number => v.ToJsonString(),
                    _ => throw new JsonException($"'{key}' is not a text, switch or number"),
                };
            }
            return values;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"remote configuration file {path} is unreadable ({e.Message}); keeping the values activated before");
            return null;
        }
    }

    void Keep(Dictionary<string, string> values)
    {
        var root = new JsonObject();
        foreach (var (k, v) in values) root[k] = v;
        var temp = _activePath + ".tmp";
        try
        {
            File.WriteAllText(temp, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            File.Move(temp, _activePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"activated remote values could not be kept in {_activePath}: {e.Message}");
        }
    }
}
