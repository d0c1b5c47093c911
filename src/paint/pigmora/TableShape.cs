using System.Globalization;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>An album entry: the number of the shape it shows (1-based), taken from its name "Shape-N" when not set.</summary>
public sealed class TableShape : Component
{
    public enum StarsNumber { ZERO = 0, ONE = 1, TWO = 2, THREE = 3 }

    /// <summary>The entry chosen last.</summary>
    public static TableShape? selectedShape;

    public int ID = -1;

    protected override void OnStart()
    {
        if (ID != -1) return;
        var dash = Name.IndexOf('-');
        if (dash >= 0 && int.TryParse(Name[(dash + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) ID = id;
        else Log.Error($"album entry '{Name}' carries no shape number");
    }
}
