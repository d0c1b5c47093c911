using System.Text.Json;
using System.Text.Json.Nodes;
using Vromble.Engine;

/// <summary>The event names the analytics service keeps for itself, from reserved-event-names.json; compared ignoring case.</summary>
public static class ReservedEventNames
{
    static HashSet<string>? _names;

    /// <summary>Forgets the names read, so the next use reads the table again (a new run).</summary>
    public static void Forget() => _names = null;

    public static bool Contains(string name) => (_names ??= Load(DataTable.Read("reserved-event-names.json"))).Contains(name);

    /// <summary>The names of a list; entries that are not names (or are longer than a table text may be) are left out with one log line.</summary>
    public static HashSet<string> Load(JsonNode? table)
    {
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        if (table is JsonArray list)
        {
            var skipped = 0;
            foreach (var n in list)
            {
                if (n is JsonValue v && v.GetValueKind() == JsonValueKind.String && v.GetValue<string>().Length <= DataTable.MaxTextLength) names.Add(v.GetValue<string>());
                else skipped++;
            }
            if (skipped > 0) Log.Error($"table reserved-event-names.json: {skipped} entries are not names and are left out");
        }
        else if (table != null)
            Log.Error("table reserved-event-names.json should be a list of names; no name is held back");
        return names;
    }
}
