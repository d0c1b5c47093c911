using System.Text.Json;
using System.Text.Json.Nodes;
using Vromble.Engine;

/// <summary>Reads the JSON tables of the data folder next to the program. A missing or broken table logs one line and reads as none.</summary>
public static class DataTable
{
    /// <summary>The folder the tables are read from.</summary>
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "data");

    public static JsonNode? Read(string fileName)
    {
        var path = Path.Combine(Folder, fileName);
        try
        {
            return JsonNode.Parse(File.ReadAllText(path)) ?? throw new JsonException("it is empty");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"table {path} cannot be read ({e.Message}); using the built-in defaults");
            return null;
        }
    }

    /// <summary>The text at a path of keys, or the fallback (with a log line when the entry is there but is not a text).</summary>
    public static string Text(JsonNode? table, string fallback, params string[] keys) =>
        Entry(table, keys, "a text", k => k == JsonValueKind.String, fallback, v => v.GetValue<string>());

    /// <summary>The switch at a path of keys, or the fallback (with a log line when the entry is not true or false).</summary>
    public static bool Switch(JsonNode? table, bool fallback, params string[] keys) =>
        Entry(table, keys, "true or false", k => k is JsonValueKind.True or JsonValueKind.False, fallback, v => v.GetValue<bool>());

    static T Entry<T>(JsonNode? table, string[] keys, string wanted, Func<JsonValueKind, bool> fits, T fallback, Func<JsonValue, T> read)
    {
        var node = table;
        foreach (var key in keys) node = node is JsonObject o ? o[key] : null;
        if (node == null) return fallback;
        if (node is JsonValue v && fits(v.GetValueKind())) return read(v);
        Log.Error($"table entry '{string.Join(".", keys)}' should be {wanted}; using '{fallback}'");
        return fallback;
    }
}
