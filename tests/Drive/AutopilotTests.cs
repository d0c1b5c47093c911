/*
 * Drives each track in Tracks.Names with nothing but the gas held, with the service stop switched
 * on, and checks that the car reaches the finish gate. The drive's condition doubles as a probe:
 * while it waits for the gate it also samples the car's height over the road.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game;
using Xunit;
using Xunit.Abstractions;

namespace Vromble.Tests.Drive;

public sealed class AutopilotTests(ITestOutputHelper output)
{
    public static TheoryData<string> AllTracks => new(Tracks.Names);

    /// <summary>How far the car's body is above the road right under it (a big negative number: below the road).</summary>
    static float AboveRoad(Vector2 at) =>
        Physics2D.RaycastAll(at + new Vector2(0f, 30f), -Vector2.UnitY, 80f)
            .Where(h => h.Collider.Tag == "Ground" && h.Collider.Name is not "Top" and not "EntryRamp" and not "ExitRamp")
            .Select(h => at.Y - h.Point.Y).DefaultIfEmpty(-99f).Max();

    [Theory]
    [MemberData(nameof(AllTracks))]
    public void Holding_gas_drives_the_track_from_start_to_finish_within_three_minutes_and_never_below_the_road(string name)
    {
        using var track = new TrackGame(name, carWash: 1);
        var start = track.Game.Host.Clock.Time;
        var lowest = float.MaxValue;
        var frames = 0;
        var finished = track.DriveUntil(() =>
        {
            // Only every 15th call casts the ray. Where no road is found AboveRoad gives -99,
            // which fails the height check below, so a car that has left the track is caught too.
            if (++frames % 15 == 0) lowest = MathF.Min(lowest, AboveRoad(track.At));
            return track.Car.finishGateReached;
        }, 180f);
        // Measured on the game's clock, the same one the scene runs by, so a slow test machine
        // doesn't change the result.
        var took = track.Game.Host.Clock.Time - start;
        output.WriteLine($"{name}: finish line after {took:F0} s of game time, at x {track.At.X:F0}, lowest {lowest:F2} above the road");
        Assert.True(finished, $"{name}: stuck at {track.At} after {took:F0} s");
        Assert.True(lowest > -0.3f, $"{name}: the car went {lowest} below the road");
        Assert.True(took > 40f, $"{name} takes only {took:F0} s");
        Assert.True(track.Game.RunUntil(() => track.Scene == "Car_GarageABTest", 12f));
    }
}
