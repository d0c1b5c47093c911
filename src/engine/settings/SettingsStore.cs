using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vromble.Engine;

/// <summary>
/// The persistent key/value store: ints, floats and texts, read with a default, written to disk at once (a value
/// stored again unchanged is not rewritten).
/// The file is replaced atomically (temporary file, flush, rename), so a crash leaves the old or the new file.
/// A corrupt file is set aside under a dated name with one log line, and the store starts empty.
/// </summary>
public sealed class SettingsStore
{
    readonly string? _path;
    readonly Dictionary<string, Value> _values = new();
    readonly Func<DateTime> _now;

    readonly record struct Value(char Kind, int I, float F, string? S);

    public SettingsStore(string? path, Func<DateTime>? now = null)
    {
        _path = path;
        _now = now ?? (() => DateTime.Now);
        if (path != null) Load(path);
    }

    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) && v.Kind == 'i' ? v.I : fallback;
    public float GetFloat(string key, float fallback = 0f) => _values.TryGetValue(key, out var v) && v.Kind == 'f' ? v.F : fallback;
    public string GetString(string key, string fallback = "") => _values.TryGetValue(key, out var v) && v.Kind == 's' ? v.S! : fallback;
    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, new Value('i', value, 0, null));
    public void SetFloat(string key, float value) => Set(key, new Value('f', 0, value, null));
    public void SetString(string key, string value) => Set(key, new Value('s', 0, 0, value ?? ""));
    public void DeleteKey(string key) { if (_values.Remove(key)) Save(); }
    public void DeleteAll() { _values.Clear(); Save(); }
    public IEnumerable<string> Keys => _values.Keys;

    /// <summary>Stores a value; writing the same value again leaves the file alone (each write waits for the disk).</summary>
    void Set(string key, Value value)
    {
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        Save();
    }

    void Load(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                       ?? throw new JsonException("the top level is not an object");
            var loaded = new Dictionary<string, Value>();
            foreach (var (key, node) in root)
            {
                if (node is not JsonObject o || o["t"]?.GetValue<string>() is not { } kind || o["v"] is not { } v)
                    throw new JsonException($"entry '{key}' is malformed");
                loaded[key] = kind switch
                {
                    "int" => new Value('i', v.GetValue<int>(), 0, null),
                    "float" => new Value('f', 0, float.Parse(v.GetValue<string>(), CultureInfo.InvariantCulture), null),
                    "string" => new Value('s', 0, 0, v.GetValue<string>()),
                    _ => throw new JsonException($"entry '{key}' has unknown type '{kind}'"),
                };
            }
            foreach (var (k, v) in loaded) _values[k] = v;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            var aside = $"{path}.corrupt-{_now():yyyyMMdd-HHmmss}";
            try { File.Move(path, aside, overwrite: false); }
            catch (Exception moveError) { aside = $"(could not move it: {moveError.Message})"; }
            Log.Error($"settings file {path} is unreadable ({e.Message}); set aside as {aside}, starting with defaults");
        }
    }

    void Save()
    {
        if (_path == null) return;
        var root = new JsonObject();
        foreach (var (key, v) in _values)
            root[key] = v.Kind switch
            {
                'i' => new JsonObject { ["t"] = "int", ["v"] = v.I },
                // Floats are kept as round-trip text so they read back exactly as written.
                'f' => new JsonObject { ["t"] = "float", ["v"] = v.F.ToString("R", CultureInfo.InvariantCulture) },
                _ => new JsonObject { ["t"] = "string", ["v"] = v.S },
            };
        var temp = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = JsonSerializer.SerializeToUtf8Bytes(root, new JsonSerializerOptions { WriteIndented = true });
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"settings could not be saved to {_path}: {e.Message}");
        }
    }
}

/// <summary>The running host's settings store, for components.</summary>
public static class Settings
{
    static SettingsStore S => GameHost.Current?.Settings ?? throw new InvalidOperationException("no game host is running");
    public static int GetInt(string key, int fallback = 0) => S.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => S.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => S.GetString(key, fallback);
    public static bool HasKey(string key) => S.HasKey(key);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static void DeleteKey(string key) => S.DeleteKey(key);
}
