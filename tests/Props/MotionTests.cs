/*
 * Exercises the props that can be driven without a full race scene: a rope of line points, two
 * scrolling textures, a spring, a dragged body and a particle patch. A test builds its objects
 * inside the start callback, keeps them in captured locals, steps the game a set number of frames
 * and then reads the components' public state. Point, Rope and Strip make the repeated objects.
 * The particle test takes its world and its touching objects from PropWorld, while the others run
 * on a bare TestGame.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Props;

public class MotionTests
{
    static Transform Point(string name, Vector2 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0);
        return go.Transform;
    }

    /// <summary>
    /// The line renderer goes on before the bridge, and both ends are assigned in the AddComponent
    /// callback, so the bridge has them by the time the call returns. The ends share a height,
    /// which leaves length as the one thing that varies.
    /// </summary>
    static RopeBridge Rope(float length)
    {
        var go = new GameObject("Rope");
        go.AddComponent<LineRenderer>();
        return go.AddComponent<RopeBridge>(r => { r.StartPoint = Point("A", new Vector2(2, 1)); r.EndPoint = Point("B", new Vector2(2 + length, 1)); });
    }

    /// <summary>
    /// Points lie 0.25 apart, so the count is length / 0.25 rounded: 1.125 gives 4.5 and 1.375
    /// gives 5.5, both exact in binary and so true ties. 0.2 gives 0.8, hence one point, and 0.1
    /// gives 0.4, hence none.
    /// </summary>
    [Theory]
    [InlineData(1.125f, 4)]   // 4.5 rounds to the even 4
    [InlineData(1.375f, 6)]   // 5.5 rounds to the even 6
    [InlineData(1f, 4)]
    [InlineData(0.2f, 1)]     // one point, on the start
    [InlineData(0.1f, 0)]     // none at all
    public void A_rope_has_a_point_every_segment_length_from_end_to_end(float length, int count)
    {
        RopeBridge rope = null!;
        using var game = new TestGame().StartWith(() => rope = Rope(length));
        game.Step(2);
        var points = rope.lineRenderer!.Positions;
        Assert.Equal(count, points.Count);
        Assert.Equal(count, rope.ropeSegments.Count);
        // Guards the one-point rope: spacing points by a division by count - 1 would be 0 / 0
        // there and give NaN.
        Assert.All(points, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
        // With no points the index reads below would throw.
        if (count == 0) return;
        Assert.Equal(new Vector3(2, 1, 0), points[0]);
        // A single point sits on the start, so the end can only be checked from two points up.
        if (count > 1) Assert.Equal(new Vector3(2 + length, 1, 0), points[^1]);
        Assert.Equal(1f, rope.lineRenderer.StartWidth);
    }

    [Fact]
    public void A_rope_follows_its_ends_and_grows_with_them()
    {
        RopeBridge rope = null!;
        using var game = new TestGame().StartWith(() => rope = Rope(1f));
        game.Step();
        // Moves the end from (3, 1) to (4, 3), two units right of and two above the start at (2,
        // 1).
        rope.EndPoint!.Position = new Vector3(4, 3, 0);
        game.Step();
        Assert.Equal(11, rope.lineRenderer!.PositionCount);   // √8 / 0.25 = 11.3
        Assert.Equal(new Vector3(4, 3, 0), rope.lineRenderer.Positions[^1]);
        // Eleven points have indexes 0 to 10, so index 5 is the exact middle of (2, 1) and (4, 3).
        Assert.Equal(new Vector2(3, 2), rope.ropeSegments[5].posNow);
    }

    /// <summary>A car moving at a fixed speed and a strip that scrolls with it.</summary>
    [Theory]
    [InlineData(10f, 0.5f, 20f)]
    [InlineData(10f, 2f, 5f)]
    [InlineData(-4f, 0.5f, -8f)]   // reversing scrolls back
    public void A_scrolling_texture_moves_by_speed_over_divisor_each_second(float speed, float divisor, float perSecond)
    {
        CarController car = null!;
        ScrollTexture scroll = null!;
        CarGame_Varn.ScrollTexture twin = null!;
        using var game = new TestGame().StartWith(() =>
        {
            car = PropWorld.TestCar(Vector2.Zero);
            // The tag belongs on the holder, not on the body: the scrollers reach the car through
            // the tagged object's first child, and TestCar creates the body before the wheel.
            car.Transform.Parent!.GameObject.Tag = "DontDestroy";
            // Despite its name, scrollSpeed divides: a speed of 10 with 0.5 scrolls 20 a second,
            // with 2 only 5.
            scroll = Strip("Strip").AddComponent<ScrollTexture>(s => s.scrollSpeed = divisor);
            twin = Strip("Twin").AddComponent<CarGame_Varn.ScrollTexture>(s => s.scrollSpeed = divisor);
        });
        game.Step(2);
        car.speed = speed;
        // Both offsets are read after the opening steps, so whatever scrolled before the speed was
        // set drops out of the differences below.
        var (before, twinBefore) = (scroll.offset, twin.offset);
        // Sixty steps make one second, so the difference is the rate per second itself.
        game.Step(60);
        Assert.Equal(perSecond, scroll.offset - before, 0.01f);
        Assert.Equal(perSecond, twin.offset - twinBefore, 0.01f);
        Assert.Equal(speed, scroll.CheckSpeed);
        // The offset has to reach the material, and along X only.
        Assert.Equal(scroll.offset, scroll.GetComponent<QuadRenderer>()!.Material.MainTextureOffset.X);
        Assert.Equal(0f, scroll.GetComponent<QuadRenderer>()!.Material.MainTextureOffset.Y);
    }

    [Fact]
    public void Without_the_car_neither_scrolling_texture_moves()
    {
        ScrollTexture scroll = null!;
        CarGame_Varn.ScrollTexture twin = null!;
        using var game = new TestGame().StartWith(() =>
        {
            scroll = Strip("Strip").AddComponent<ScrollTexture>();
            twin = Strip("Twin").AddComponent<CarGame_Varn.ScrollTexture>();
            // The tag alone is not enough: the holder is found but has no child to take a car
            // from, so v stays null in both scrollers.
            new GameObject("Holder") { Tag = "DontDestroy" };   // no first child
        });
        game.Step(30);
        Assert.Null(scroll.v);
        Assert.Null(twin.v);
        Assert.Equal(0f, scroll.offset);
        Assert.Equal(0f, twin.offset);
    }

    /// <summary>
    /// Makes a new material on each call, so the two scrollers under test do not write to the same
    /// texture offset.
    /// </summary>
    static GameObject Strip(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<QuadRenderer>(q => q.Material = new Material(Shader.SpritesDefault));
        return go;
    }

    [Fact]
    public void A_spring_pulls_its_loose_part_to_the_anchor_and_settles_there()
    {
        Springy2D spring = null!;
        Transform anchor = null!, loose = null!, geo = null!;
        using var game = new TestGame().StartWith(() =>
        {
            var holder = new GameObject("Holder");
            anchor = Point("Anchor", new Vector2(0, 2));
            anchor.SetParent(holder.Transform);
            loose = Point("Loose", new Vector2(1.5f, 2));
            loose.SetParent(holder.Transform);
            // Without gravity the spring is the only thing that moves the part, so it can come to
            // rest exactly at the anchor's height.
            loose.GameObject.AddComponent<Body>(b => { b.GravityScale = 0; b.Mass = 1; });
            geo = Point("Geo", new Vector2(0, 2));
            geo.SetParent(holder.Transform);
            spring = holder.AddComponent<Springy2D>(s => { s.springTarget = anchor; s.springObj = loose; s.GeoParent = geo; });
        });
        game.Step();
        // The spring takes its loose part out of the holder on start, so from here on its position
        // is a world position of its own.
        Assert.Null(loose.Parent);
        Assert.Same(loose.GameObject.GetComponent<Body>(), spring.SpringRB);
        game.Step(3);
        // The distance runs from the part to the anchor: 0 - 1.5 is negative, and the velocity
        // must have the same sign for the part to be pulled in.
        Assert.True(spring.LocalDistance.X < 0);
        Assert.True(loose.GameObject.GetComponent<Body>()!.Velocity.X < 0);
        // The dot product of two unit vectors above 0.99 means geo faces the part to within about
        // 8 degrees. It is checked while the part is still away from geo, as a zero distance has
        // no direction.
        Assert.True(Vector3.Dot(geo.Forward, Vector3.Normalize(loose.Position - geo.Position)) > 0.99f);

        game.RunSeconds(6);
        Assert.True(Vector3.Distance(loose.Position, anchor.Position) < 0.05f, $"the part rests at {loose.Position}");
    }

    /// <summary>
    /// The flick is the drag from press to release divided by 200: 200 pixels give 1, and (-100,
    /// 60) gives (-0.5, 0.3).
    /// </summary>
    [Theory]
    [InlineData(200f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, 0f)]      // a drag back to where it began gives no flick
    [InlineData(-100f, 60f, -0.5f, 0.3f)]
    public void A_dragged_object_follows_the_finger_and_is_flicked_by_the_whole_drag(float dx, float dy, float ix, float iy)
    {
        GameObject box = null!;
        using var game = new TestGame().StartWith(() =>
        {
            var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
            camera.Transform.Position = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>(c => c.OrthographicSize = 5);
            box = new GameObject("Box");
            box.AddComponent<Body>(b => { b.GravityScale = 0; b.Mass = 1; });
            box.AddComponent<BoxCollider>(c => c.Size = Vector2.One);
            box.AddComponent<CarGame_Varn.ObjectDragger>();
        });
        game.Step();
        // The middle of a 1280 by 720 view, which shows the world origin, so the press lands on
        // the box.
        var centre = new Vector2(640, 360);
        // A detour on the way. It must move the box but leave no trace in the flick, which is why
        // the second case ends at zero.
        var far = centre + new Vector2(150, -90);
        // Press, move and release each get a step of their own, so the dragger sees them as three
        // separate frames.
        game.Host.Input.SetMouse(centre, true);
        game.Step();
        game.Host.Input.SetMouse(far, true);
        game.Step();
        Assert.Equal(150 / 72f, box.Transform.Position.X, 0.02f);   // 720 pixels show 10 units
        game.Host.Input.SetMouse(centre + new Vector2(dx, dy), false);
        game.Step();
        var v = box.GetComponent<Body>()!.Velocity;
        Assert.Equal(ix, v.X, 0.001f);
        Assert.Equal(iy, v.Y, 0.001f);
        Assert.False(box.GetComponent<CarGame_Varn.ObjectDragger>()!.isDragging);
    }

    [Fact]
    public void Wheel_contact_puffs_the_patch_particles_and_other_tags_do_not()
    {
        using var world = new PropWorld();
        GameObject wheel = null!, body = null!;
        ParticleEmitter puff = null!;
        world.Start(() =>
        {
            var patch = new GameObject("Mud");
            patch.AddComponent<BoxCollider>(c => { c.Size = Vector2.One; c.IsTrigger = true; });
            patch.AddComponent<Detect_Collision>();
            // Neither plays by itself nor loops, so IsPlaying can only become true through a
            // contact.
            puff = new GameObject("Puff", patch.Transform).AddComponent<ParticleEmitter>(p => { p.PlayOnEnable = false; p.Looping = false; });
            wheel = PropWorld.Toucher("Wheel", "WheelToucher");
            body = PropWorld.Toucher("CharacterPart", "BodyToucher");
        });
        // The wrong tag goes first: after the wheel's puff, a playing emitter would no longer tell
        // which of the two started it.
        world.Touch(body, Vector2.Zero);
        Assert.False(puff.IsPlaying);
        world.Touch(wheel, Vector2.Zero);
        Assert.True(puff.IsPlaying);
    }
}
