using System.Numerics;
using Vromble.Engine;

/// <summary>
/// Shows the chosen car's flat picture in the fuel and tyre scenes and puts the docking marker on it: the fuel cap
/// (placed from <see cref="FuelCapTable"/>) or the tyre valve (placed from the scene's per-car lists). The placement
/// runs when the component starts and again every 2 s while it stays enabled; each run publishes the marker's world
/// position in <see cref="fuelPos"/> for the hint hands.
/// </summary>
public sealed class LoadSelectedCar : Component
{
    /// <summary>True in the tyre scene, false in the fuel scene.</summary>
    public bool PuncherScene;
    public Image? car;
    /// <summary>One car picture per stored "SelectedCar" (0..60).</summary>
    public List<Sprite> allCar = new();
    /// <summary>The fuel-cap marker (fuel scene).</summary>
    public RectTransform? fuel;
    /// <summary>The valve marker (tyre scene).</summary>
    public RectTransform? nozel;
    /// <summary>Tyre scene, per car index: the car picture's local position.</summary>
    public List<Vector2> CarPosition = new();
    /// <summary>Tyre scene, per car index: the valve marker's local position.</summary>
    public List<Vector2> PuncherPoint = new();
    /// <summary>Tyre scene, per car index: the car picture's uniform scale.</summary>
    public List<float> CarSize = new();

    /// <summary>The marker's world position as the latest run left it.</summary>
    public static Vector3 fuelPos;

    FuelCapTable.Row?[]? _rows;

    protected override void OnStart() => Place();

    /// <summary>One run of the placement; it schedules the next one first.</summary>
    public void Place()
    {
        try
        {
            if (IsActiveAndEnabled) CallLater(nameof(Place), 2f);
        }
        catch (Exception e) { Log.Error(e.Message); }
        try { Apply(Settings.GetInt("SelectedCar")); }
        catch (Exception e) { Log.Error(e.Message); }
    }

    void Apply(int a)
    {
        if (a < 0 || a >= allCar.Count) throw new ArgumentOutOfRangeException(nameof(a), $"there is no car picture {a}");
        if (car != null) car.Sprite = allCar[a];
        if (PuncherScene)
        {
            if (a >= CarPosition.Count || a >= CarSize.Count || a >= PuncherPoint.Count)
                throw new ArgumentOutOfRangeException(nameof(a), $"the tyre scene has no placement for car {a}");
            car?.Transform.LocalMoveTo(new Vector3(CarPosition[a], 0f), 0f);
            car?.Transform.ScaleTo(CarSize[a], 0f);
            nozel?.Transform.LocalMoveTo(new Vector3(PuncherPoint[a], 0f), 0f);
            Log.Info(a.ToString());
            if (nozel != null) fuelPos = nozel.Transform.Position;
            return;
        }
        _rows ??= FuelCapTable.Read();
        if (a < _rows.Length && _rows[a] is { } row && fuel != null) ApplyRow(row);
        if (fuel != null) fuelPos = fuel.Transform.Position;
    }

    void ApplyRow(FuelCapTable.Row row)
    {
        var cap = fuel!;
        cap.AnchorMoveTo(row.Cap, 0f);
        if (row.CapScale is { } capScale) cap.Transform.ScaleTo(capScale, 0f);
        if (car == null) return;
        var picture = car.RectTransform;
        if (row.Car is { } at) picture.AnchorMoveTo(at, 0f);
        else if (row.CarX is { } x) picture.AnchorMoveX(x, 0f);
        if (row.CarScale is { } carScale) picture.Transform.ScaleTo(carScale, 0f);
    }
}
