/*
 * Checks the questions a game can put to the physics world: ray casts, overlap tests, a collider's
 * own point tests and bounds, and the pointer's hit test. Row lays out the scene for the ray and
 * overlap tests, whose expected answers follow from its boxes being one unit wide. The queries are
 * static and answer for the running game, so a game must be started first; they need no step in
 * between. The pointer tests go one stage further, from screen pixels through a mapping or the
 * main camera to a collider.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Physics;

public class QueryTests
{
    /// <summary>Three boxes along x = 2, 5 and 8 (the middle one a trigger on layer 3), and a ground line at y = −1.</summary>
    static TestGame Row() => new TestGame().StartWith(() =>
    {
        // Unsized boxes are 1 × 1, so the three span x 1.5 to 2.5, 4.5 to 5.5 and 7.5 to 8.5.
        PhysicsFixtures.Still<BoxCollider>("Near", new Vector2(2, 0));
        PhysicsFixtures.Still<BoxCollider>("Middle", new Vector2(5, 0), c => c.IsTrigger = true).GameObject.Layer = 3;
        PhysicsFixtures.Still<BoxCollider>("Far", new Vector2(8, 0));
        // Ground starts as a line through the origin; lowered to y = −1 it stays out of the way of
        // rays along the x axis.
        PhysicsFixtures.Ground().Transform.Position = new Vector3(0, -1, 0);
    });

    [Fact]
    public void Ray_casts_find_the_nearest_hit_and_all_hits_in_order_with_layer_masks()
    {
        using var game = Row();
        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX);
        Assert.Equal("Near", hit!.Value.GameObject.Name);
        Assert.Equal(1.5f, hit.Value.Distance, 1);
        // The normal points out of the face that was hit, back towards the ray's start.
        Assert.Equal(-1f, hit.Value.Normal.X, 3);

        Assert.Equal(["Near", "Middle", "Far"], Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX).Select(h => h.GameObject.Name));
        // The mask has one bit per layer: 1 << 0 keeps layer 0 only and drops Middle, which is on
        // layer 3.
        Assert.Equal(["Near", "Far"], Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, layerMask: 1 << 0).Select(h => h.GameObject.Name));
        // A length of 4 reaches Near at 1.5 but stops short of Middle at 4.5.
        Assert.Equal(["Near"], Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 4).Select(h => h.GameObject.Name));
        Assert.Null(Physics2D.Raycast(Vector2.Zero, -Vector2.UnitX, 10));
        Assert.Equal("Ground", Physics2D.Raycast(new Vector2(0, 0), -Vector2.UnitY)!.Value.GameObject.Name);
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_hits_it_at_its_origin_even_with_no_direction()
    {
        using var game = Row();
        var inside = Physics2D.Raycast(new Vector2(8, 0.2f), Vector2.Zero);
        Assert.Equal("Far", inside!.Value.GameObject.Name);
        Assert.Equal(0, inside.Value.Distance);
        // Starts at Middle's centre: the collider around the start comes first, and Near, behind
        // the ray, is left out.
        Assert.Equal(["Middle", "Far"], Physics2D.RaycastAll(new Vector2(5, 0), Vector2.UnitX).Select(h => h.GameObject.Name));
    }

    [Fact]
    public void Overlap_tests_find_the_colliders_at_a_point_a_circle_and_a_box()
    {
        using var game = Row();
        Assert.Equal("Middle", Physics2D.OverlapPoint(new Vector2(5.2f, 0.3f))!.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5.2f, 0.3f), 1 << 0));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3.6f, 0)));
        // The centre x = 3.5 is 1 unit from the faces at 2.5 and 4.5, so radius 1.1 touches both
        // boxes and 0.9 neither. Names are sorted because the order of overlap results is not part
        // of the test.
        Assert.Equal(["Middle", "Near"], Physics2D.OverlapCircleAll(new Vector2(3.5f, 0.3f), 1.1f).Select(c => c.Name).Order());
        Assert.Empty(Physics2D.OverlapCircleAll(new Vector2(3.5f, 0.3f), 0.9f));
        // The size is the full width and height: this box covers x 1 to 9 and y −1.1 to 0.1, just
        // reaching the ground line.
        Assert.Equal(["Far", "Ground", "Middle", "Near"], Physics2D.OverlapBoxAll(new Vector2(5, -0.5f), new Vector2(8, 1.2f)).Select(c => c.Name).Order());
        // A box turned 45° about (3.5, 0) with a half-diagonal of 1.06 reaches into neither box.
        Assert.Null(Physics2D.OverlapBox(new Vector2(3.5f, 0), new Vector2(0.75f, 0.75f), 45));
        // A side of 1.5 gives a half-diagonal of 1.06, so the corners reach x = 2.44 and 4.56,
        // past the faces at 2.5 and 4.5. The side of 0.75 reaches only 0.53 each way.
        Assert.NotNull(Physics2D.OverlapBox(new Vector2(3.5f, 0), new Vector2(1.5f, 1.5f), 45));
    }

    [Fact]
    public void A_concave_outline_is_solid_in_its_arms_and_empty_in_its_notch()
    {
        using var game = new TestGame().StartWith(() =>
            PhysicsFixtures.Still<PolygonCollider>("L", Vector2.Zero, p => p.SetPaths([[new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)]])));
        var l = game.Find("L").GetComponent<PolygonCollider>()!;
        Assert.True(l.OverlapPoint(new Vector2(1.5f, 0.5f)));
        Assert.True(l.OverlapPoint(new Vector2(0.5f, 1.5f)));
        // (1.5, 1.5) lies within the bounds but in the notch, so a test against the bounds or a
        // convex hull's square would get it wrong.
        Assert.False(l.OverlapPoint(new Vector2(1.5f, 1.5f)));
        Assert.Equal(2f, l.Bounds.Width, 1);
        var nearest = l.ClosestPoint(new Vector2(1.5f, 1.6f));
        // From (1.5, 1.6) the upright arm is 0.5 away at (1, 1.6) and the lower arm 0.6 away at
        // (1.5, 1); either point is accepted, within 0.05.
        Assert.True(Vector2.Distance(nearest, new Vector2(1.5f, 1f)) < 0.05f || Vector2.Distance(nearest, new Vector2(1f, 1.6f)) < 0.05f, $"{nearest}");
        // A point already inside comes back unchanged.
        Assert.Equal(new Vector2(0.5f, 0.5f), l.ClosestPoint(new Vector2(0.5f, 0.5f)));
    }

    [Fact]
    public void Scale_and_offset_of_the_object_shape_its_collider()
    {
        using var game = new TestGame().StartWith(() =>
        {
            var go = new GameObject("Wide");
            go.Transform.Position = new Vector3(10, 0, 0);
            go.Transform.LocalScale = new Vector3(3, 1, 1);
            go.AddComponent<BoxCollider>(c => { c.Size = new Vector2(1, 1); c.Offset = new Vector2(1, 0); });
        });
        // The scale applies to the offset as well as the size: the centre is 10 + 1 × 3 = 13 and
        // the half-width 1.5, giving 11.5 to 14.5.
        var b = game.Find("Wide").GetComponent<BoxCollider>()!.Bounds;
        Assert.Equal(11.5f, b.XMin, 1);
        Assert.Equal(14.5f, b.XMax, 1);
    }

    sealed class Presses : Component, IPointerDown
    {
        public int Count;
        public void OnPointerDown(PointerEvent e) => Count++;
    }

    [Fact]
    public void The_pointer_hit_test_picks_the_front_most_collider_and_the_press_goes_to_its_object()
    {
        using var game = new TestGame().StartWith(() =>
        {
            PhysicsFixtures.Still<BoxCollider>("Car body", new Vector2(0, 0), c => c.Size = new Vector2(4, 2), z: 0).GameObject.AddComponent<Presses>();
            // The smaller z is nearer the viewer, so the sticker at −1 covers the car body at 0.
            PhysicsFixtures.Still<CircleCollider>("Sticker", new Vector2(1, 0), c => { c.Radius = 0.5f; c.IsTrigger = true; }, z: -1).GameObject.AddComponent<Presses>();
            PhysicsFixtures.Still<CircleCollider>("Older badge", new Vector2(-1, 0), c => c.Radius = 0.5f);
            PhysicsFixtures.Still<CircleCollider>("Newer badge", new Vector2(-1, 0), c => c.Radius = 0.5f);
        });
        game.Host.GetSystem<PhysicsWorld>().ScreenToWorld = p => p / 100f;   // 100 pixels a unit, no camera

        Assert.Equal("Sticker", game.Host.Pointer.HitTest(new Vector2(100, 0))?.Name);
        Assert.Equal("Car body", game.Host.Pointer.HitTest(new Vector2(150, 80))?.Name);
        // The car body and both badges share z = 0 at this point, and the one created last wins.
        Assert.Equal("Newer badge", game.Host.Pointer.HitTest(new Vector2(-100, 0))?.Name);
        Assert.Null(game.Host.Pointer.HitTest(new Vector2(500, 0)));

        game.Tap(new Vector2(100, 0));
        Assert.Equal(1, game.Find("Sticker").GetComponent<Presses>()!.Count);
        // The press stops at the front object and does not fall through to the one behind it.
        Assert.Equal(0, game.Find("Car body").GetComponent<Presses>()!.Count);
    }

    [Fact]
    public void Without_a_mapping_of_its_own_the_hit_test_looks_through_the_main_camera()
    {
        using var game = new TestGame().StartWith(() =>
        {
            var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
            camera.Transform.Position = new Vector3(10, 0, -10);
            camera.AddComponent<Camera>(c => c.OrthographicSize = 5);
            PhysicsFixtures.Still<BoxCollider>("Button", new Vector2(10, 0));
        });
        // 1280 × 720 pixels show 17.8 × 10 units around (10, 0): the centre pixel is (10, 0).
        Assert.Equal("Button", game.Host.Pointer.HitTest(new Vector2(640, 360))?.Name);
        // 720 pixels for 10 units make 72 pixels a unit, so this point is x = 11, past the
        // button's edge at 10.5.
        Assert.Null(game.Host.Pointer.HitTest(new Vector2(640 + 72, 360)));
    }
}
