using System.Globalization;
using Halvern.Pigmora.Logic;
using Vromble.Engine;

/// <summary>
/// The stored car, built fresh from its template with the stored driver in its seat, for a service scene opened
/// with no carried car (started on its own, or after the car was lost). A stored choice that names no car builds
/// the first everyday car, with one log line.
/// </summary>
public static class StoredCar
{
    /// <summary>The car's root, or null (logged) when not even the first car can be built.</summary>
    /// <param name="driverPath">The template path of a driver dressed for a garage.</param>
    public static GameObject? Build(Func<int, int, string>? driverPath)
    {
        var resource = Settings.GetString("Car_Resource");
        var path = int.TryParse(resource, NumberStyles.Integer, CultureInfo.InvariantCulture, out var slot)
                   && slot is >= 1 and <= 60 && TemplateLoader.Registered.Exists(ShapesCanvas.PathOf(slot))
            ? ShapesCanvas.PathOf(slot)
            : ShapesCanvas.DefaultCar;
        if (path == ShapesCanvas.DefaultCar && resource.Length > 0 && resource != "1")
            Log.Error($"no car template for Car_Resource '{resource}'; the service scene shows {path}");
        if (TemplateLoader.Load(path) is not { } template)
        {
            Log.Error($"the service scene has no car to show ({path} is missing)");
            return null;
        }
        var root = Objects.Clone(template);
        // Only a stand-in: it must not become the carried car.
        Objects.Destroy(root.GetComponent<Car_Handler>());
        if (driverPath != null) Seat(root, driverPath);
        return root;
    }

    static void Seat(GameObject root, Func<int, int, string> driverPath)
    {
        var seat = root.Transform.ChildCount > 0 && root.Transform.GetChild(0).ChildCount > 0 ? root.Transform.GetChild(0).GetChild(0) : null;
        if (seat == null || seat.GameObject.Name != "Driver") return;
        var path = driverPath(Settings.GetInt("SelectedCharacter"), Settings.GetInt("SelectedGarage"));
        if (TemplateLoader.Load(path) is not { } template) return;
        Objects.Clone(template, seat).AddComponent<AnimatorHandler>();
    }
}
