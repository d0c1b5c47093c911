using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// A track until it is built: its name, the service building to tap (wash, then fuel, then tyres, one visit at a
/// time), the spray button back to the paint shop and the finish back to the garage.
/// </summary>
public static class TrackPlaceholder
{
    public static readonly string[] Names = ["MyTownTrack", "RaceTrack", "DiggersTrack", "OffRoadTrack", "SpaceTrack", "SuperHeroTrack"];

    static readonly Dictionary<string, string> Titles = new()
    {
        ["MyTownTrack"] = "My Town", ["RaceTrack"] = "Race Track", ["DiggersTrack"] = "Digger Dig",
        ["OffRoadTrack"] = "Off Road", ["SpaceTrack"] = "Space Ride", ["SuperHeroTrack"] = "Hero City",
    };

    public static Action Build(string name) => () =>
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        var (canvas, blocker) = ComingSoon.Screen(Titles[name], name, Color.FromHex("#4CC4F5"), withBackdrop: false);
        var router = ServiceBuilding();
        router.Blocker = blocker;
        ComingSoon.Button(canvas, "Spray", "Paint", Color.FromHex("#FF6FB5"), SceneKit.BottomLeft, new Vector2(300, 160), router.LoadPaint);
        ComingSoon.Button(canvas, "Finish", "Finish!", Color.FromHex("#3DBB5A"), SceneKit.BottomRight, new Vector2(-300, 160), router.ModeToCarSelection);
        blocker.Transform.SetAsLastSibling();
    };

    /// <summary>The service building in the world, carrying the track's router; its first child is the tap hint.</summary>
    static LoadScene ServiceBuilding()
    {
        var building = new GameObject("ServiceBuilding");
        building.Transform.Position = new Vector3(0, -0.6f, 0);
        building.AddComponent<SpriteRenderer>(r => r.Sprite = Flat.Sprite("service building", Color.FromHex("#FFD23F"), 300, 220));
        building.AddComponent<BoxCollider>(b => b.Size = new Vector2(3f, 2.2f));
        var hint = new GameObject("TapHint", building.Transform);
        hint.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        hint.AddComponent<SpriteRenderer>(r => r.Sprite = Flat.Sprite("tap hint", Color.White, 60, 60));
        return building.AddComponent<LoadScene>();
    }
}
