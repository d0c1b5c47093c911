using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vromble.Engine;

/// <summary>
/// Where the fuel cap sits on each car picture of the fuel scene, read from data/fuel-caps.json, keyed by the car
/// index (0..60). A row gives the cap's anchored position, and may give the cap's scale, the car picture's anchored
/// position (or only its x) and the car picture's scale. A row that is missing or malformed logs one line and reads
/// as none: the scene then keeps its own placement for that car.
/// </summary>
public static class FuelCapTable
{
    public const string FileName = "fuel-caps.json";
    /// <summary>Car indexes 0..60 each have a row.</summary>
    public const int Rows = 61;

    /// <summary>One car's placement; a null part leaves that property as the scene has it.</summary>
    public sealed record Row(Vector2 Cap, float? CapScale, Vector2? Car, float? CarX, float? CarScale);

    /// <summary>Every row of the table in car order; a bad or missing row is null.</summary>
    public static Row?[] Read() => Read(DataTable.ReadObject(FileName));

    /// <summary>The rows of a table already read (none: every row is null).</summary>
    public static Row?[] Read(JsonObject? table)
    {
        var rows = new Row?[Rows];
        if (table == null) return rows;
        for (var i = 0; i < Rows; i++)
        {
            var key = i.ToString(CultureInfo.InvariantCulture);
            try { rows[i] = Parse(table[key]); }
            catch (Exception e) when (e is InvalidOperationException or FormatException or JsonException)
            {
                Log.Error($"fuel-cap row {key} is malformed ({e.Message}); the cap stays where the scene put it");
            }
        }
        return rows;
    }

    static Row Parse(JsonNode? node)
    {
        if (node is not JsonObject row) throw new FormatException(node == null ? "missing" : "not an object of entries");
        return new Row(Pair(row["cap"]) ?? throw new FormatException("no cap position"),
            Number(row["capScale"]), Pair(row["car"]), Number(row["carX"]), Number(row["carScale"]));
    }

    static Vector2? Pair(JsonNode? node) => node switch
    {
        null => null,
        JsonArray { Count: 2 } a => new Vector2(Finite(a[0]), Finite(a[1])),
        _ => throw new FormatException("a position should be [x, y]"),
    };

    static float? Number(JsonNode? node) => node == null ? null : Finite(node);

    static float Finite(JsonNode? node)
    {
        var value = node is JsonValue v && v.GetValueKind() == JsonValueKind.Number ? v.GetValue<float>() : throw new FormatException("a number was expected");
        return float.IsFinite(value) ? value : throw new FormatException("the number is out of range");
    }
}
