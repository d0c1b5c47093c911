using System.Text.Json;
using System.Text.Json.Nodes;
using Vromble.Engine;

/// <summary>
/// Reads the JSON tables of the data folder next to the program. A missing or broken table logs one line and reads
/// as none; a table that breaks off part way keeps the entries before the break; a name given twice keeps its last
/// value, with one line naming it.
/// </summary>
public static class DataTable
{
    /// <summary>The longest text an entry may hold; a longer one is refused and its default used.</summary>
    public const int MaxTextLength = 4096;

    /// <summary>The folder the tables are read from.</summary>
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "data");

    public static JsonNode? Read(string fileName)
    {
        var path = Path.Combine(Folder, fileName);
        var read = JsonFile.Read(path);
        switch (read.Status)
        {
            case JsonFileStatus.Missing:
                Log.Error($"table {path} cannot be read (it is missing); using the built-in defaults");
                return null;
            case JsonFileStatus.CannotRead:
                Log.Error($"table {path} cannot be read ({read.Fault}); using the built-in defaults");
                return null;
            case JsonFileStatus.Corrupt:
                Log.Error(read.Root is JsonObject { Count: > 0 } kept
                    ? $"table {path} is damaged ({read.Fault}); keeping its first {kept.Count} entries, the built-in defaults for the rest"
                    : $"table {path} cannot be read ({read.Fault}); using the built-in defaults");
                return read.Root;
        }
        var notes = new List<string>();
        if (read.Duplicates.Count > 0)
            notes.Add($"{Log.Names(read.Duplicates)} given more than once, the last value stands");
        var refused = new List<string>();
        var root = WithoutLongTexts(read.Root, "", refused);
        if (refused.Count > 0) notes.Add($"{Log.Names(refused)} longer than {MaxTextLength} characters, the built-in defaults stand");
        if (notes.Count > 0) Log.Error($"table {path}: {string.Join("; ", notes)}");
        return root;
    }

    /// <summary>The table with every text longer than <see cref="MaxTextLength"/> taken out (an object's entry, or a list's item).</summary>
    static JsonNode? WithoutLongTexts(JsonNode? node, string path, List<string> refused)
    {
        switch (node)
        {
            case JsonValue v when v.GetValueKind() == JsonValueKind.String && v.GetValue<string>().Length > MaxTextLength:
                refused.Add(path);
                return null;
            case JsonObject o:
                foreach (var key in o.Select(p => p.Key).ToArray())
                    if (o[key] is { } child && WithoutLongTexts(child, path.Length == 0 ? key : path + "." + key, refused) == null) o.Remove(key);
                return o;
            case JsonArray a:
                for (var i = a.Count - 1; i >= 0; i--)
                    if (a[i] is { } item && WithoutLongTexts(item, $"{path}[{i}]", refused) == null) a.RemoveAt(i);
                return a;
            default:
                return node;
        }
    }

    /// <summary>A table whose top level must be an object of entries; anything else logs one line and reads as none.</summary>
    public static JsonObject? ReadObject(string fileName)
    {
        var table = Read(fileName);
        if (table == null || table is JsonObject) return (JsonObject?)table;
        Log.Error($"table {Path.Combine(Folder, fileName)} should be an object of entries; using the built-in defaults");
        return null;
    }

    /// <summary>The text at a path of keys, or the fallback (with a log line when the entry is there but is not a text, or is too long).</summary>
    public static string Text(JsonNode? table, string fallback, params string[] keys) =>
        Entry(table, keys, $"a text of at most {MaxTextLength} characters",
            v => v.GetValueKind() == JsonValueKind.String && v.GetValue<string>().Length <= MaxTextLength, fallback, v => v.GetValue<string>());

    /// <summary>The switch at a path of keys, or the fallback (with a log line when the entry is not true or false).</summary>
    public static bool Switch(JsonNode? table, bool fallback, params string[] keys) =>
        Entry(table, keys, "true or false", v => v.GetValueKind() is JsonValueKind.True or JsonValueKind.False, fallback, v => v.GetValue<bool>());

    static T Entry<T>(JsonNode? table, string[] keys, string wanted, Func<JsonValue, bool> fits, T fallback, Func<JsonValue, T> read)
    {
        var node = table;
        foreach (var key in keys) node = node is JsonObject o ? o[key] : null;
        if (node == null) return fallback;
        if (node is JsonValue v && fits(v)) return read(v);
        Log.Error($"table entry '{string.Join(".", keys)}' should be {wanted}; using '{fallback}'");
        return fallback;
    }
}
