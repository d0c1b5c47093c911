using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vromble.Engine;

/// <summary>How reading a stored JSON file went.</summary>
public enum JsonFileStatus
{
    /// <summary>There is no file.</summary>
    Missing,
    /// <summary>The whole file read as JSON.</summary>
    Read,
    /// <summary>The file is there but is not good JSON (torn, empty, junk, too large, too deep).</summary>
    Corrupt,
    /// <summary>The file could not be opened or read (in use, no permission): its content is unknown, so leave it alone.</summary>
    CannotRead,
}

/// <summary>
/// What a stored JSON file held. A name given twice in one object keeps its last value, as JSON readers commonly
/// do, and is listed in <see cref="Duplicates"/>. When the top level is an object and the file breaks off part way,
/// <see cref="Root"/> holds the members read before the break.
/// </summary>
public sealed class JsonFileRead
{
    public JsonFileStatus Status { get; init; }
    public JsonNode? Root { get; init; }
    /// <summary>The names given more than once, as dotted paths from the top.</summary>
    public IReadOnlyList<string> Duplicates { get; init; } = Array.Empty<string>();
    /// <summary>What was wrong, for a corrupt or unreadable file.</summary>
    public string? Fault { get; init; }
}

/// <summary>Reads the JSON files the game keeps, never throwing: every kind of damage comes back as a status.</summary>
public static class JsonFile
{
    /// <summary>No file the game keeps comes near this size; a larger one is treated as damaged and not read into memory.</summary>
    public const long MaxBytes = 16L << 20;
    /// <summary>Deeper nesting than this is damage, not data.</summary>
    public const int MaxDepth = 64;

    static readonly JsonReaderOptions Options = new() { MaxDepth = MaxDepth, CommentHandling = JsonCommentHandling.Disallow };

    public static JsonFileRead Read(string path, long maxBytes = MaxBytes)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return new JsonFileRead { Status = JsonFileStatus.Missing };
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (stream.Length > maxBytes)
                return new JsonFileRead { Status = JsonFileStatus.Corrupt, Fault = $"it is too large ({stream.Length} bytes, at most {maxBytes})" };
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (FileNotFoundException) { return new JsonFileRead { Status = JsonFileStatus.Missing }; }
        catch (DirectoryNotFoundException) { return new JsonFileRead { Status = JsonFileStatus.Missing }; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new JsonFileRead { Status = JsonFileStatus.CannotRead, Fault = e.Message };
        }
        return Parse(bytes);
    }

    static JsonFileRead Parse(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(Encoding.UTF8.Preamble)) bytes = bytes[Encoding.UTF8.Preamble.Length..];
        var duplicates = new List<string>();
        JsonObject? partial = null;
        try
        {
            var reader = new Utf8JsonReader(bytes, Options);
            if (!reader.Read()) throw new JsonException("it is empty");
            JsonNode? root;
            if (reader.TokenType == JsonTokenType.StartObject)
            {
                // Member by member, so what came before a break is still known.
                partial = new JsonObject();
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var name = reader.GetString()!;
                    reader.Read();
                    using var value = JsonDocument.ParseValue(ref reader);
                    Put(partial, name, ToNode(value.RootElement, name, duplicates), name, duplicates);
                }
                if (reader.TokenType != JsonTokenType.EndObject) throw new JsonException("the file ends part way");
                root = partial;
            }
            else
            {
                using var value = JsonDocument.ParseValue(ref reader);
                root = ToNode(value.RootElement, "", duplicates);
            }
            if (reader.Read()) throw new JsonException("there is more after the end");
            return new JsonFileRead { Status = JsonFileStatus.Read, Root = root, Duplicates = duplicates };
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return new JsonFileRead { Status = JsonFileStatus.Corrupt, Root = partial, Duplicates = duplicates, Fault = e.Message };
        }
    }

    static JsonNode? ToNode(JsonElement e, string path, List<string> duplicates)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                var o = new JsonObject();
                foreach (var p in e.EnumerateObject())
                {
                    var at = path.Length == 0 ? p.Name : path + "." + p.Name;
                    Put(o, p.Name, ToNode(p.Value, at, duplicates), at, duplicates);
                }
                return o;
            case JsonValueKind.Array:
                var a = new JsonArray();
                var i = 0;
                foreach (var item in e.EnumerateArray()) a.Add(ToNode(item, $"{path}[{i++}]", duplicates));
                return a;
            case JsonValueKind.String: return JsonValue.Create(e.GetString()!);
            case JsonValueKind.True: return JsonValue.Create(true);
            case JsonValueKind.False: return JsonValue.Create(false);
            case JsonValueKind.Number: return JsonValue.Create(e.Clone());
            default: return null;
        }
    }

    static void Put(JsonObject o, string name, JsonNode? value, string path, List<string> duplicates)
    {
        if (o.ContainsKey(name) && !duplicates.Contains(path)) duplicates.Add(path);
        o[name] = value;
    }
}
