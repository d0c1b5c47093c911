/*
 * Places single props and a rope bridge in a small world and checks their effect when the test car
 * is set beside or onto them. The objects are created inside the start callback, and the car is
 * then moved by writing its position and stepping the game, with no driving involved. Evidence
 * comes from the effect slots heard, the named child objects and the animator's state.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Props;

/// <summary>The props as the tracks place them, on a road, with the test car rolled through each.</summary>
public class TrackPropsTests
{
    [Theory]
    [InlineData(Select_Module.Baloon, 17)]
    [InlineData(Select_Module.Box, 16)]
    [InlineData(Select_Module.Gift, 19)]
    [InlineData(Select_Module.Star, 22)]
    [InlineData(Select_Module.Water, 20)]
    [InlineData(Select_Module.Speed_Boster, 25)]
    [InlineData(Select_Module.end, 26)]
    [InlineData(Select_Module.bakra, 13)]
    [InlineData(Select_Module.Murga, 14)]
    [InlineData(Select_Module.Ball, 21)]
    [InlineData(Select_Module.vlc, 18)]
    [InlineData(Select_Module.rocket, 61)]
    public void The_car_rolling_through_a_placed_prop_sets_it_off(Select_Module kind, int slot)
    {
        using var world = new PropWorld();
        world.Start(() =>
        {
            var road = new GameObject("Road") { Tag = "Ground" };
            road.AddComponent<EdgeCollider>(e => e.Points = [new(-30, 0), new(30, 0)]);
            TrackProps.Place(kind, Vector2.Zero);
        });
        // The car component sits on a child object, so the parent is moved to take the whole car
        // along.
        var car = world.Car.Transform.Parent!;
        var heard = false;
        // Moves in quarter units from −6 to 6, at most 49 positions with one game step at each.
        // Small steps keep the car from jumping over a trigger, and the loop ends at the first hit
        // so that a short sound is not lost.
        for (var x = -6f; x <= 6f && !heard; x += 0.25f)
        {
            car.Position = new Vector3(x, 0.95f, 0);
            world.Game.Step();
            heard = world.Effects().Contains(slot);
        }
        Assert.True(heard, $"slot {slot} never played");
    }

    [Fact]
    public void The_rocket_flies_off_and_the_dino_roars_or_hops_back_to_idle()
    {
        using var world = new PropWorld();
        world.Start(() =>
        {
            TrackProps.Place(Select_Module.rocket, Vector2.Zero);
            // Twenty units from the rocket, so that the car standing at 0 sets off one and moving
            // it to 20 sets off the other.
            TrackProps.Place(Select_Module.dino, new Vector2(20, 0));
        });
        var car = world.Car.Transform.Parent!;
        var rocket = world.Game.Find("Rocket");
        car.Position = new Vector3(0, 0.95f, 0);
        world.Game.RunSeconds(0.6f);
        Assert.True(world.Game.Find("Flame").ActiveSelf);
        world.Game.RunSeconds(3f);
        Assert.True(rocket.Transform.Position.Y > 10f);

        car.Position = new Vector3(20, 0.95f, 0);
        world.Game.Step(3);
        var dino = world.Game.Find("Dino").GetComponent<Animator>()!;
        // Either reaction is accepted, so the test does not depend on which one is picked. Both
        // must be back in idle 1.6 seconds later.
        Assert.Contains(dino.CurrentState().Name, new[] { "1", "2" });
        world.Game.RunSeconds(1.6f);
        Assert.Equal("idle", dino.CurrentState().Name);
    }

    [Fact]
    public void A_rope_bridge_draws_its_deck_and_rope_between_its_posts()
    {
        using var world = new PropWorld();
        world.Start(() => TrackProps.Bridge(new Vector2(0, 0), new Vector2(6, 0)));
        world.Game.Step(2);
        var ropes = world.Game.Host.AllObjects.Select(g => g.GetComponent<RopeBridge>()).OfType<RopeBridge>().ToList();
        // One bridge call yields two rope components, the deck and the rope, and both need more
        // than ten line points to count as drawn.
        Assert.Equal(2, ropes.Count);
        Assert.All(ropes, r => Assert.True(r.lineRenderer!.PositionCount > 10));
    }
}
