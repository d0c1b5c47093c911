using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Vromble.Engine;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Vromble.Tests.Physics;

/// <summary>
/// The world's pair search against the physics library's own, on worlds of the library's bodies built the same way
/// for both: whatever one lets touch, the other does, and a heap of shapes that cannot meet costs no pairs.
/// </summary>
public class BroadPhaseTests
{
    static Category Layer(int layer) => (Category)(1 << layer);

    /// <summary>
    /// A floor on layer 0 and a row of balls dropped on it: layer 0 balls land, layer 1 balls pass through the floor,
    /// layer 2 balls land but pass through each other. A box body carries two overlapping shapes, and a sensor
    /// strip on layer 3 meets the layer 0 balls only.
    /// </summary>
    static (World World, List<Body> Balls, Body Box) Scene(IBroadPhase? broadPhase)
    {
        var world = broadPhase == null ? new World(new AVector2(0, -9.81f)) : new World(broadPhase) { Gravity = new AVector2(0, -9.81f) };
        var floor = world.CreateBody(AVector2.Zero, 0, BodyType.Static);
        floor.CreateRectangle(60, 1, 1, AVector2.Zero);
        var strip = world.CreateBody(new AVector2(0, 2), 0, BodyType.Static);
        var sensor = strip.CreateRectangle(60, 0.5f, 0, AVector2.Zero);
        sensor.IsSensor = true;
        sensor.CollisionCategories = Layer(3);
        sensor.CollidesWith = Layer(0);

        var balls = new List<Body>();
        for (var i = 0; i < 24; i++)
        {
            var layer = i % 3;
            var ball = world.CreateBody(new AVector2(-20 + i * 0.6f, 4 + i % 4 * 0.7f), 0, BodyType.Dynamic);
            var shape = ball.CreateCircle(0.4f, 1);
            shape.CollisionCategories = Layer(layer);
            shape.CollidesWith = layer switch { 0 => Category.All, 1 => Layer(1), _ => Layer(0) };
            balls.Add(ball);
        }
        var box = world.CreateBody(new AVector2(15, 3), 0.3f, BodyType.Dynamic);
        box.CreateRectangle(2, 1, 1, AVector2.Zero);
        box.CreateRectangle(1, 2, 1, AVector2.Zero);
        return (world, balls, box);
    }

    static int Touching(World world)
    {
        var n = 0;
        var head = world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
            if (c.IsTouching) n++;
        return n;
    }

    [Fact]
    public void The_world_settles_as_under_the_library_search_with_layers_a_sensor_and_a_layer_change_on_the_way()
    {
        var (theirs, theirBalls, theirBox) = Scene(null);
        var (ours, ourBalls, ourBox) = Scene(new LayeredBroadPhase());
        for (var step = 0; step < 240; step++)
        {
            if (step == 120)
            {
                // A ball at rest changes layer: it now falls through the floor.
                theirBalls[0].FixtureList[0].CollisionCategories = Layer(1);
                ourBalls[0].FixtureList[0].CollisionCategories = Layer(1);
                theirBalls[0].FixtureList[0].CollidesWith = ourBalls[0].FixtureList[0].CollidesWith = Layer(1);
                theirBalls[0].Awake = ourBalls[0].Awake = true;
            }
            theirs.Step(1 / 60f);
            ours.Step(1 / 60f);
            Assert.Equal(Touching(theirs), Touching(ours));
        }
        for (var i = 0; i < ourBalls.Count; i++)
        {
            Assert.Equal(theirBalls[i].Position.X, ourBalls[i].Position.X, 3);
            Assert.Equal(theirBalls[i].Position.Y, ourBalls[i].Position.Y, 3);
        }
        Assert.Equal(theirBox.Position.Y, ourBox.Position.Y, 3);
        Assert.True(ourBalls[0].Position.Y < -1, "the ball that changed layer fell through the floor");
        Assert.True(ourBalls[3].Position.Y > 0, "a layer 0 ball rests on the floor");
        Assert.True(ourBalls[1].Position.Y < -1, "a layer 1 ball fell through");

        // Queries see every shape, whatever tree it sits in.
        var box = new AABB(new AVector2(-30, -100), new AVector2(30, 10));
        int Found(World w) { var n = 0; w.QueryAABB(_ => { n++; return true; }, ref box); return n; }
        Assert.Equal(Found(theirs), Found(ours));
        int Crossed(World w) { var n = 0; w.RayCast((_, _, _, _) => { n++; return 1; }, new AVector2(-25, 0), new AVector2(25, 0)); return n; }
        Assert.Equal(Crossed(theirs), Crossed(ours));
        Body? First(World w) { Body? hit = null; w.RayCast((f, _, _, fraction) => { hit = f.Body; return fraction; }, new AVector2(-30, 0.9f), new AVector2(30, 0.9f)); return hit; }
        Assert.Equal(First(theirs)!.Position.X, First(ours)!.Position.X, 3);
    }

    [Fact]
    public void A_heap_of_shapes_that_cannot_meet_each_other_makes_no_pairs()
    {
        var search = new LayeredBroadPhase();
        var world = new World(search) { Gravity = new AVector2(0, -9.81f) };
        var floor = world.CreateBody(new AVector2(0, -10), 0, BodyType.Static);
        floor.CreateRectangle(20, 1, 1, AVector2.Zero).CollisionCategories = Layer(15);
        for (var i = 0; i < 400; i++)
        {
            var bubble = world.CreateBody(new AVector2(i * 0.0001f, 0), 0, BodyType.Dynamic);
            var shape = bubble.CreateCircle(0.3f, 1);
            shape.CollisionCategories = Layer(13);
            shape.CollidesWith = Layer(15);
        }
        var pairs = 0;
        search.UpdatePairs((_, _) => pairs++);
        Assert.Equal(0, pairs);

        // Dropped onto the floor, each of them lands there.
        for (var step = 0; step < 120; step++) world.Step(1 / 60f);
        Assert.Equal(400, Touching(world));
    }
}
