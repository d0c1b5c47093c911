/*
 * Plays the car wash through simulated touches: soap the car with the sponge, rinse it with the
 * shower, wait for the cleaner and return to the track. Soap and Rinse carry out the two stages
 * and must run in that order, because Rinse starts from the shower that Soap waits for. Progress
 * is read from static counters on DragCarWash and from objects found by name or tag. Other tests
 * check the physics copy of the car: its placement, what it takes over from a carried car, and
 * whether a swipe rocks it.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Shell;

namespace Vromble.Tests.MiniGames;

public class CarWashTests
{
    static GameObject Copy(ServiceScene s) => s.Find("Car");

    /// <summary>
    /// Lists the transform itself first and then its descendants, each parent ahead of its
    /// children.
    /// </summary>
    static IEnumerable<Transform> Tree(Transform t) => t.Children.SelectMany(Tree).Prepend(t);

    /// <summary>Holds the sponge on the car's body until the shower has come.</summary>
    static void Soap(ServiceScene s)
    {
        var body = s.Game.ScreenPointOf(s.Find("VehicleSprite"));
        s.Carry(DragCarWash.Sponge, body);
        // The finger stays still here; holding the sponge on the body is enough to bring the
        // bubble total up to its full count.
        Assert.True(s.Game.RunUntil(() => DragCarWash.totalNumberOfBubbles == DragCarWash.TotalCount, 12f));
        s.Release(body);
        Assert.True(s.Game.RunUntil(() => Objects.Find(DragCarWash.Shower) != null, 3f));
        s.Game.Step(2);
    }

    /// <summary>Sweeps the shower over the car, side to side, until no bubble is left.</summary>
    static void Rinse(ServiceScene s, float seconds = 20f)
    {
        var from = s.At(DragCarWash.Shower);
        s.Press(from);
        // The sweep runs 100 below the place where the shower was picked up and reaches 500 to
        // either side of it.
        var low = from - new Vector2(0, 100);
        s.MoveTo(from, low);
        var left = low - new Vector2(500, 0);
        var right = low + new Vector2(500, 0);
        var at = low;
        // Each pass adds 1 to t, so the default allows at most 20 sweeps, whatever game time they
        // take.
        for (var t = 0f; t < seconds && Objects.FindAllWithTag(SoapBurst.SoapTag).Count > 0; t += 1f)
        {
            // The first pass goes from the middle to the left, as the start equals neither end;
            // after that the ends alternate.
            var to = at == left ? right : left;
            s.MoveTo(at, to, 30);
            at = to;
        }
        s.Release(at);
        // The loop watches the tagged objects, but the counter may reach zero later, so it gets up
        // to 5 s more.
        Assert.True(s.Game.RunUntil(() => DragCarWash.InstantiatedCount == 0, 5f), $"{DragCarWash.InstantiatedCount} bubbles left");
    }

    [Theory]
    [InlineData(38, -45f, 145f, true, 15f, 1f)]   // car 39
    [InlineData(19, 0f, 0f, false, 13f, 1f)]      // car 20
    [InlineData(12, 0f, 0f, false, 18f, 1f)]      // car 13
    [InlineData(16, 0f, 0f, false, 15f, 15f)]     // car 17
    [InlineData(3, 0f, 0f, false, 18f, 15f)]      // car 4
    public void The_copy_takes_its_templates_place_scale_and_mass(int car, float x, float y, bool local, float scale, float mass)
    {
        using var s = new ServiceScene(CarWashScene.Name, car);
        var copy = Copy(s);
        // The expected place is given in local coordinates for some cars and in world coordinates
        // for others.
        var at = local ? copy.Transform.LocalPosition : copy.Transform.Position;
        Assert.Equal(new Vector3(x, y, 0), at);
        Assert.Equal(new Vector3(scale), copy.Transform.LocalScale);
        // The body sits on the copy's first child, while place and scale belong to the copy
        // itself.
        Assert.Equal(mass, copy.Transform.GetChild(0).GameObject.GetComponent<Body>()!.Mass);
        Assert.Equal(BodyKind.Dynamic, copy.Transform.GetChild(0).GameObject.GetComponent<Body>()!.Kind);
    }

    [Fact]
    public void From_a_track_the_carried_car_is_washed_as_a_copy_and_the_car_is_back_on_the_track_after_the_last_pop()
    {
        using var s = new ServiceScene(CarPaintScene.Name, car: 13, before: g =>
        {
            // This setting holds the car's number, 14, where the scene's car argument is the
            // index, 13.
            g.Host.Settings.SetString("Selected_Car", "14");
            g.Host.Settings.SetInt("CarWash", 1);
        });
        Assert.True(s.Game.RunUntil(() => Car_Handler.instance != null, 2f));
        var carried = Car_Handler.instance!;
        // The star and the stroke are planted to see what the copy takes over: it must keep the
        // star without its collider and leave the stroke out.
        var decoration = new GameObject("Star", carried.rawData!.DecorationP!.Transform);
        decoration.AddComponent<BoxCollider>();
        new GameObject("Stroke", carried.rawData.LineP!.Transform);
        s.Game.Tap(s.Find("Gameplay"));
        Assert.True(s.Game.RunUntil(() => s.Scene == ModeSelectionScene.Name, 3f));
        s.Game.Host.Scenes.Load(ServiceScene.Track);
        s.Game.Step(2);
        carried.Car!.SetActive(true);
        s.Game.Step(2);
        // Set before leaving for the wash, so that the last assertion can tell whether the car
        // comes back to this stop.
        carried.controller!.StopPosition = new Vector2(3f, 1f);
        s.Game.Tap(s.Find("ServiceBuilding"));
        Assert.True(s.Game.RunUntil(() => s.Scene == CarWashScene.Name, 3f));
        s.Game.Step(2);

        var copy = Copy(s);
        Assert.False(carried.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(CarGarageHandler.ScaleOf(14)), copy.Transform.LocalScale);
        var inCopy = Tree(copy.Transform).ToList();
        Assert.DoesNotContain(inCopy, t => t.GameObject.Name == "Stroke");
        // Single also fails if the star is missing or was copied twice.
        Assert.Null(inCopy.Single(t => t.GameObject.Name == "Star").GameObject.GetComponent<Collider>());
        Assert.True(s.Find("Dirt").ActiveSelf);

        Soap(s);
        var dirt = s.Find("Dirt").GetComponent<Image>()!;
        var muddy = dirt.Alpha;
        Rinse(s);
        Assert.True(dirt.Alpha < muddy - 0.5f);
        // The cleaner 2 s after the last pop, the overlay (straight back with no ad due) at 10 s.
        Assert.True(s.Game.RunUntil(() => Objects.Find("Cleaner") != null, 2.2f));
        // About 9.5 s after the last pop the wash must still be showing; the return is due within
        // the second that follows.
        s.Game.RunSeconds(7.5f);
        Assert.Equal(CarWashScene.Name, s.Scene);
        Assert.True(s.Game.RunUntil(() => s.Scene == ServiceScene.Track, 1f));
        s.Game.Step(2);
        Assert.Same(carried, Car_Handler.instance);
        Assert.True(Vector3.Distance(new Vector3(3f, 1f, 0f), carried.controller.Transform.Position) < 0.05f, "the car stands at the stop again");
    }

    [Fact]
    public void Leaving_during_the_shower_and_coming_back_gives_a_whole_new_wash()
    {
        using var s = new ServiceScene(CarWashScene.Name);
        Soap(s);
        s.Game.Tap(s.Find("Back"));
        Assert.True(s.Game.RunUntil(() => s.Scene == ServiceScene.Track, 2f));
        // The counter is static, so bubbles left in it would carry over into the next wash.
        Assert.Equal(0, DragCarWash.InstantiatedCount);

        s.Game.Host.Scenes.Load(CarWashScene.Name);
        s.Game.Step(3);
        Soap(s);
        Rinse(s);
        Assert.True(s.Game.RunUntil(() => Objects.Find("Cleaner") != null, 3f));
    }

    [Fact]
    public void Foam_that_misses_the_floor_still_counts_as_popped()
    {
        using var s = new ServiceScene(CarWashScene.Name);
        Soap(s);
        // With the shadow gone the foam has nothing to land on, yet the bubble count must still
        // reach zero and the wash must finish.
        Objects.Destroy(s.Find("Shadow"));
        s.Game.Step();
        Rinse(s);
        Assert.True(s.Game.RunUntil(() => Objects.Find("Cleaner") != null, 8f));
        // Cuts each line two characters after its first closing bracket, so "[x] Completed" is
        // compared as "Completed".
        Assert.Contains("Completed", s.Game.Log.Select(l => l[(l.IndexOf(']') + 2)..]));
    }

    [Theory]
    [InlineData(true, 900f, true)]    // a swipe on the empty bay
    [InlineData(false, 0f, false)]    // the sponge carried beside the car
    public void A_swipe_on_the_empty_bay_rocks_the_car_and_the_sponge_beside_it_does_not(bool empty, float height, bool rocks)
    {
        using var s = new ServiceScene(CarWashScene.Name);
        // Lets the car come to rest first, so that its settling is not taken for rocking.
        s.Game.RunSeconds(1.5f);
        var body = s.Find("Body").GetComponent<Body>()!;
        var before = body.Position;
        if (empty)
        {
            var from = new Vector2(500, height);
            s.Press(from);
            s.MoveTo(from, from + new Vector2(900, 0), 20);
        }
        else
        {
            s.Carry(DragCarWash.Sponge, s.At(DragCarWash.Sponge) + new Vector2(0, 500));
            // Both points are worked out before the move begins, so the sponge goes 100 up from
            // where the carry left it.
            s.MoveTo(s.At(DragCarWash.Sponge), s.At(DragCarWash.Sponge) + new Vector2(0, 100), 20);
        }
        var (moved, turned) = (0f, 0f);
        var angle = body.Rotation;
        // A rocking car swings back, so the largest deviation over 30 steps counts and not the
        // last one. The shift is measured from before the gesture, the turn from just after it.
        for (var i = 0; i < 30; i++)
        {
            s.Game.Step();
            moved = MathF.Max(moved, Vector2.Distance(body.Position, before));
            turned = MathF.Max(turned, MathF.Abs(body.Rotation - angle));
        }
        Assert.Equal(rocks, moved > 0.05f && turned > 0.5f);
    }
}
