using System.Globalization;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The drivers as templates, one per driver and garage ("Driver/3/2" is driver 3 in the diggers' gear): the seated
/// figure with its reactions' animator, its pivot at the seat so the car's seat places it.
/// </summary>
public static class DriverTemplates
{
    /// <summary>The path of driver <paramref name="driver"/> dressed for garage <paramref name="garage"/>.</summary>
    public static string PathOf(int driver, int garage) =>
        string.Create(CultureInfo.InvariantCulture, $"Driver/{driver}/{garage}");

    public static void Register(Templates templates)
    {
        for (var d = 0; d < DriverArt.Count; d++)
            for (var g = 0; g < ShapesCanvas.Folders.Length; g++)
            {
                var (driver, garage) = (d, g);
                templates.Register(PathOf(d, g), () => Build(driver, (CarFamily)garage));
            }
    }

    /// <summary>Every driver's templates in the order the stored choices index them, for the car builder.</summary>
    public static List<Characters> All(Templates templates) =>
        Enumerable.Range(0, DriverArt.Count).Select(d => new Characters
        {
            Character = Enumerable.Range(0, ShapesCanvas.Folders.Length)
                .Select(g => templates.Load(PathOf(d, g))).OfType<GameObject>().ToList(),
        }).ToList();

    static GameObject Build(int driver, CarFamily garage)
    {
        var root = new GameObject("Driver" + driver) { Tag = "CharacterPart" };
        var figure = new GameObject("Figure", root.Transform) { Tag = "CharacterPart" };
        // Behind the car's body: the driver shows through the windows.
        figure.AddComponent<SpriteRenderer>(r => { r.Sprite = DriverArt.Seated(driver, garage); r.SortingOrder = -1; });
        root.AddComponent<Animator>(a => a.Machine = DriverMotion.Machine("Figure"));
        return root;
    }
}
