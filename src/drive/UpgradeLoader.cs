using Vromble.Engine;

/// <summary>
/// Applies a car's bought upgrade levels (stored per car) to its controller and to the track's fuel countdown.
/// A stored level outside its table uses the nearest level the table has.
/// </summary>
public sealed class UpgradeLoader : Component
{
    public int carID;
    public CarController? carController;
    public float[] engineUpgrade = [], speedUpgrade = [], rotateUpgrade = [], fuelUpgrade = [];
    public GameManager? manager;

    protected override void OnWake()
    {
        Log.Info("Dorvin : GameManager");
        if (carController != null)
        {
            Apply("Engine", engineUpgrade, v => carController.motorPower = v);
            Apply("Speed", speedUpgrade, v => carController.maxSpeed = v);
            Apply("Suspension", rotateUpgrade, v => carController.RotateForce = v);
        }
        Fuel();
    }

    protected override void OnStart()
    {
        Log.Info("GameManager Find");
        Fuel();
    }

    void Fuel()
    {
        manager = Objects.FindFirst<GameManager>();
        if (manager != null) Apply("Fuel", fuelUpgrade, v => manager.FuelTime = v);
    }

    /// <summary>The table's value at the stored level (key + car number), clamped into the table; an empty table changes nothing.</summary>
    void Apply(string key, float[] table, Action<float> set)
    {
        if (table.Length == 0) return;
        var stored = Settings.GetInt(key + carID);
        var level = Math.Clamp(stored, 0, table.Length - 1);
        if (level != stored) Log.Error($"stored {key}{carID} level {stored} is outside its table; using {level}");
        set(table[level]);
    }
}
