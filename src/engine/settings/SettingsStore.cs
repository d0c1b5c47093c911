using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vromble.Engine;

/// <summary>
/// The persistent key/value store: ints, floats and texts, read with a default, written to disk at once (a value
/// stored again unchanged is not rewritten; during a frame, what it stores is written once at the frame's end; in
/// the window the writing runs on a thread of its own).
/// The file is replaced atomically (<see cref="StoredFile.Replace"/>), so a kill leaves the old or the new file.
/// Loading never loses what is good: entries that read are kept; a damaged file is set aside under a unique name
/// and the good entries are written back at once, with one log line naming what was dropped. A file that cannot be
/// opened at all (in use, no permission; tried a few times) is left alone: this run keeps its settings in memory only,
/// as writing them would put values read as defaults over the stored ones.
/// </summary>
public sealed class SettingsStore
{
    /// <summary>The longest text or key kept; longer ones are refused, as no setting of the game comes near it.</summary>
    public const int MaxTextLength = 64 * 1024;

    readonly string? _path;
    readonly Dictionary<string, Value> _values = new();
    readonly Func<DateTime> _now;
    // The file could not be read or set aside: it is never written in this run.
    bool _memoryOnly;
    bool _saveFailed;
    // Holding: changes wait in memory until WriteHeld (set when one is waiting).
    bool _holding, _held;
    // Set once writes go to the disk from a thread of their own.
    FileWriter? _writer;
    readonly ArrayBufferWriter<byte> _buffer = new();
    Utf8JsonWriter? _json;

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

    /// <summary>Stores a text; one longer than <see cref="MaxTextLength"/> is refused with a log line and the old value stays.</summary>
    public void SetString(string key, string value)
    {
        value ??= "";
        if (value.Length > MaxTextLength)
        {
            Log.Error($"setting {Log.Quote(key)} was not stored: its text is {value.Length} characters, at most {MaxTextLength}");
            return;
        }
        Set(key, new Value('s', 0, 0, value));
    }

    public void DeleteKey(string key) { if (_values.Remove(key)) Save(); }
    public void DeleteAll() { _values.Clear(); Save(); }

    public IEnumerable<string> Keys => _values.Keys;

    void Set(string key, Value value)
    {
        if (key.Length > MaxTextLength)
        {
            Log.Error($"setting {Log.Quote(key)} was not stored: its key is {key.Length} characters, at most {MaxTextLength}");
            return;
        }
        // The same value again leaves the file alone: each write waits for the disk.
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        Save();
    }

    void Load(string path)
    {
        StoredFile.RemoveLeftovers(path, DateTime.UtcNow);
        var read = JsonFile.Read(path);
        // A file held by another program for a moment (a virus scan, a backup) reads on a second try.
        for (var attempt = 1; attempt < 4 && read.Status == JsonFileStatus.CannotRead; attempt++)
        {
            Thread.Sleep(50);
            read = JsonFile.Read(path);
        }
        if (read.Status == JsonFileStatus.Missing) return;
        if (read.Status == JsonFileStatus.CannotRead)
        {
            _memoryOnly = true;
            Log.Error($"settings file {path} cannot be read ({read.Fault}); it is left as it is, and this run's settings are kept in memory only");
            return;
        }

        var dropped = new List<string>();
        var root = read.Root as JsonObject;
        if (root != null)
            foreach (var (key, node) in root)
            {
                if (Entry(key, node) is { } value) _values[key] = value;
                else dropped.Add(key);
            }

        var notes = new List<string>();
        if (read.Duplicates.Count > 0)
            notes.Add($"{Log.Names(read.Duplicates)} given more than once, the last value stands");
        var damaged = read.Status == JsonFileStatus.Corrupt || root == null || dropped.Count > 0;
        if (!damaged)
        {
            if (notes.Count > 0) Log.Error($"settings file {path}: {string.Join("; ", notes)}");
            return;
        }

        if (read.Status == JsonFileStatus.Corrupt) notes.Add(read.Fault!);
        else if (root == null) notes.Add("the top level is not an object");
        if (dropped.Count > 0) notes.Add($"dropped {Log.Names(dropped)}");
        var aside = StoredFile.SetAside(path, _now(), out var why);
        if (aside == null)
        {
            // It could not be moved: keep it as it is rather than write over it.
            _memoryOnly = true;
            Log.Error($"settings file {path} is damaged ({string.Join("; ", notes)}); kept {_values.Count} entries; it could not be set aside ({why}), so it is left as it is and this run's settings are kept in memory only");
            return;
        }
        Log.Error($"settings file {path} is damaged ({string.Join("; ", notes)}); kept {_values.Count} entries, the original is set aside as {aside}");
        if (_values.Count > 0) Save();
    }

    /// <summary>One stored entry, or null when it is malformed.</summary>
    static Value? Entry(string key, JsonNode? node)
    {
        if (key.Length > MaxTextLength) return null;
        if (node is not JsonObject o || o["t"] is not JsonValue t || t.GetValueKind() != JsonValueKind.String || o["v"] is not JsonValue v) return null;
        try
        {
            return t.GetValue<string>() switch
            {
                "int" when v.GetValueKind() == JsonValueKind.Number => new Value('i', v.GetValue<int>(), 0, null),
                "float" when v.GetValueKind() == JsonValueKind.String && float.TryParse(v.GetValue<string>(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => new Value('f', 0, f, null),
                "string" when v.GetValueKind() == JsonValueKind.String && v.GetValue<string>().Length <= MaxTextLength => new Value('s', 0, 0, v.GetValue<string>()),
                _ => null,
            };
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException) { return null; }
    }

    /// <summary>
    /// Keeps changes in memory until <see cref="WriteHeld"/>, which writes them in one go. The host holds writes through
    /// each frame, so a screen that stores many values as it starts waits for the disk once, not once a value.
    /// </summary>
    public void HoldWrites() => _holding = true;

    /// <summary>
    /// From now on the file is written on a thread of its own (the window's frames never wait for the disk); what is
    /// read comes from memory as before. <see cref="Flush"/> waits for the writes under way.
    /// </summary>
    public void WriteInBackground() => _writer ??= new FileWriter(content => WriteNow(content));

    /// <summary>Waits until every change is on the disk (at once when writes are not in the background).</summary>
    public void Flush() => _writer?.Flush();

    /// <summary>Ends holding and writes what changed meanwhile.</summary>
    public void WriteHeld()
    {
        _holding = false;
        if (!_held) return;
        _held = false;
        Save();
    }

    void Save()
    {
        if (_path == null || _memoryOnly) return;
        if (_holding)
        {
            _held = true;
            return;
        }
        // The writer's thread needs a copy of its own; written here, the kept buffer goes straight to the file.
        if (_writer != null) _writer.Write(Serialise().ToArray());
        else WriteNow(Serialise());
    }

    void WriteNow(ReadOnlySpan<byte> content)
    {
        try
        {
            StoredFile.Replace(_path!, content);
            _saveFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Once until a save works again: a full disk would otherwise log at every change.
            if (!_saveFailed) Log.Error($"settings could not be saved to {_path}: {e.Message}");
            _saveFailed = true;
        }
    }

    /// <summary>
    /// The file's text: an object of entries { "t": kind, "v": value }, indented; floats as round-trip text so they
    /// read back exactly as written. Written into a buffer kept from save to save.
    /// </summary>
    ReadOnlySpan<byte> Serialise()
    {
        _buffer.ResetWrittenCount();
        if (_json == null) _json = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true });
        else _json.Reset(_buffer);
        var w = _json;
        w.WriteStartObject();
        Span<char> number = stackalloc char[32];
        foreach (var (key, v) in _values)
        {
            w.WriteStartObject(key);
            switch (v.Kind)
            {
                case 'i':
                    w.WriteString("t", "int");
                    w.WriteNumber("v", v.I);
                    break;
                case 'f':
                    w.WriteString("t", "float");
                    v.F.TryFormat(number, out var length, "R", CultureInfo.InvariantCulture);
                    w.WriteString("v", number[..length]);
                    break;
                default:
                    w.WriteString("t", "string");
                    w.WriteString("v", v.S);
                    break;
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
        w.Flush();
        return _buffer.WrittenSpan;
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
