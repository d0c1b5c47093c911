using System.Text.Json.Nodes;

/// <summary>
/// The seven remote switches and their defaults, from remote-defaults.json: three texts and four switches. An entry
/// that is missing or of the wrong kind keeps its built-in value.
/// </summary>
public static class RemoteDefaults
{
    static readonly (string Key, object Value)[] BuiltIn =
    {
        ("AdsTest", "0"), ("AdsFrequency", "0"), ("CarWash", "0"),
        ("Banner", true), ("Inter", true), ("homeButtonInter", true), ("PaintButtonAd", true),
    };

    public static IReadOnlyDictionary<string, object> Load() => Load(DataTable.ReadObject("remote-defaults.json"));

    public static IReadOnlyDictionary<string, object> Load(JsonNode? table) =>
        BuiltIn.ToDictionary(b => b.Key, b => b.Value is bool on
            ? (object)DataTable.Switch(table, on, b.Key)
            : DataTable.Text(table, (string)b.Value, b.Key));
}
