using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Drive;

/// <summary>Short cuts along a real track for tests that are about what comes after the drive.</summary>
public static class TrackDriving
{
    /// <summary>Puts the car a little before the named object on the road (its wheels on the ground) and holds gas.</summary>
    public static void DriveFrom(TestGame game, string before, float gap = 6f)
    {
        game.RunUntil(() => CarInput.instance?.carController != null, 2f);
        var car = CarController.instance ?? throw new InvalidOperationException("no car on the track");
        var at = game.Find(before).Transform.Position;
        var ground = Physics2D.RaycastAll(new Vector2(at.X - gap, at.Y + 8f), -Vector2.UnitY, 30f)
            .Where(h => h.Collider.Tag == "Ground").OrderBy(h => h.Distance).First();
        CarPlacement.PutBodyAt(car, ground.Point + new Vector2(0f, 0.8f));
        CarInput.instance!.Gas();
    }
}
