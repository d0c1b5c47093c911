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
    public static GameObject? Build(IReadOnlyList<Characters> drivers)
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
        Seat(root, drivers);
        return root;
    }

    static void Seat(GameObject root, IReadOnlyList<Characters> drivers)
    {
        var seat = root.Transform.ChildCount > 0 && root.Transform.GetChild(0).ChildCount > 0 ? root.Transform.GetChild(0).GetChild(0) : null;
        if (seat == null || seat.GameObject.Name != "Driver" || drivers.Count == 0) return;
        var outfits = drivers[Math.Clamp(Settings.GetInt("SelectedCharacter"), 0, drivers.Count - 1)].Character;
        if (outfits.Count == 0) return;
        var driver = Objects.Clone(outfits[Math.Clamp(Settings.GetInt("SelectedGarage"), 0, outfits.Count - 1)], seat);
        driver.AddComponent<AnimatorHandler>();
    }
}
