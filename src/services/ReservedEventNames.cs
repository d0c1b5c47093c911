using System.Text.Json.Nodes;
using Vromble.Engine;

/// <summary>The event names the analytics service keeps for itself, from reserved-event-names.json; compared ignoring case.</summary>
public static class ReservedEventNames
{
    static HashSet<string>? _names;

    /// <summary>Forgets the names read, so the next use reads the table again (a new run).</summary>
    public static void Forget() => _names = null;

    public static bool Contains(string name) => (_names ??= Load(DataTable.Read("reserved-event-names.json"))).Contains(name);

    public static HashSet<string> Load(JsonNode? table)
    {
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        if (table is JsonArray list && list.All(n => n is JsonValue v && v.GetValueKind() == System.Text.Json.JsonValueKind.String))
            foreach (var n in list) names.Add(n!.GetValue<string>());
        else if (table != null)
            Log.Error("table reserved-event-names.json should be a list of names; no name is held back");
        return names;
    }
}
