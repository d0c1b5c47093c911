/*
 * Drives the sandbox scene from start to end with one held key, testing input, joints and contacts
 * together.
 */
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Physics;

public class SandboxTests
{
    [Fact]
    public void Holding_right_drives_the_car_over_the_hills_and_the_jump_and_round_the_loop_and_letting_go_stops_it()
    {
        using var game = new TestGame().StartWith(PhysicsSandbox.Build, PhysicsSandbox.Name);
        Body Car() => game.Find("Car Body").GetComponent<Body>()!;
        game.Host.Input.SetKey(Key.Right, true);
        Assert.True(game.RunUntil(() => Car().Position.X > 125, 25), $"stuck at {Car().Position}");
        // Rotation keeps counting past 360, so a car that missed the loop would read near 0 and
        // fail.
        Assert.InRange(Car().Rotation, 330, 390);   // one full turn in the loop, upright again after it
        Assert.False(game.Log.Any(l => l.Contains("[error]")), string.Join("\n", game.Log));

        game.Host.Input.SetKey(Key.Right, false);
        // Gives the car time to brake.
        game.RunSeconds(1.5f);
        Assert.True(Car().Velocity.Length() < 0.2f, $"still moving at {Car().Velocity}");
    }
}
