/*
 * Checks that joints hold, limit, drive or spring a body as set, that unusable collider shapes are
 * reported without stopping the game, and that unsized colliders take their size from a sprite.
 * Pendulum builds the shared joint scene for any joint type: a ball at (2, 0) tied to the origin,
 * which gravity then swings. The tests advance the game and compare positions, angles and speeds
 * with ranges, since a simulated joint is only nearly exact.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Physics;

public class JointAndShapeTests
{
    /// <summary>A ball held by its centre to a fixed point at (0, 0), started 2 units to its right.</summary>
    static TestGame Pendulum<TJoint>(Action<TJoint>? setup = null) where TJoint : BodyJoint, new() => new TestGame().StartWith(() =>
    {
        var ball = PhysicsFixtures.Box("Ball", new Vector2(2, 0), size: new Vector2(0.3f, 0.3f));
        ball.GameObject.AddComponent<TJoint>(j =>
        {
            if (j is HingeJoint) j.Anchor = new Vector2(-2, 0);   // the pivot, in the ball's units
            else j.ConnectedAnchor = Vector2.Zero;              // the fixed point, in world units
            // Runs after the anchors are set, so a caller's setup can add to them or replace them.
            setup?.Invoke(j);
        });
    });

    [Theory]
    [InlineData(typeof(HingeJoint))]
    [InlineData(typeof(DistanceJoint))]
    public void A_rigid_joint_to_a_fixed_point_keeps_a_swinging_body_at_its_distance(Type kind)
    {
        // The theory passes a Type value, which cannot serve as a type argument, so the generic
        // call is chosen by hand.
        using var game = kind == typeof(HingeJoint) ? Pendulum<HingeJoint>() : Pendulum<DistanceJoint>();
        var ball = game.Find("Ball").GetComponent<Body>()!;
        for (var i = 0; i < 20; i++)
        {
            game.RunSeconds(0.1f);
            // Sampled twenty times over two seconds, so a joint that drifts in mid-swing is caught
            // too.
            Assert.InRange(ball.Position.Length(), 1.97f, 2.03f);
        }
        // A ball frozen at (2, 0) would pass the distance check; this shows it really moves.
        Assert.True(ball.Position.Y < -0.5f, "it swings down");
    }

    [Fact]
    public void A_hinge_with_limits_stops_the_swing_and_a_hinge_motor_turns_a_wheel_on_its_axle()
    {
        using var game = Pendulum<HingeJoint>(h => { h.UseLimits = true; h.Limits = new JointLimits(-30, 30); });
        // Placed at x = 10, clear of the pendulum. Its hinge sets no anchor and so turns about the
        // wheel's own centre.
        var wheel = PhysicsFixtures.Box("Wheel", new Vector2(10, 0));
        var axle = wheel.GameObject.AddComponent<HingeJoint>(h => { h.UseMotor = true; h.Motor = new JointMotor(90, 1000); });
        game.RunSeconds(2);
        Assert.InRange(game.Find("Ball").GetComponent<HingeJoint>()!.JointAngle, 28, 32);   // the world turned +30° against the ball
        Assert.InRange(axle.JointSpeed, 89, 91);
        Assert.InRange(wheel.AngularVelocity, -91, -89);   // the wheel turns against the fixed world
        // The wheel is dynamic, so only the hinge keeps gravity from moving it.
        Assert.Equal(new Vector2(10, 0), wheel.Position);
    }

    [Fact]
    public void A_spring_joint_lets_the_body_stretch_away_and_pulls_it_back()
    {
        using var game = Pendulum<SpringJoint>(s => { s.Frequency = 2; s.DampingRatio = 0.1f; });
        var ball = game.Find("Ball").GetComponent<Body>()!;
        var far = 0f;
        // Keeps the largest distance over 60 steps, because the ball bounces on the spring and a
        // single sample could miss the peak.
        for (var i = 0; i < 60; i++) { game.Step(); far = MathF.Max(far, ball.Position.Length()); }
        Assert.True(far > 2.1f, $"stretched to {far}");
        game.RunSeconds(6);
        // By now the bounce has died down; the range reaches further above 2 than below it, as the
        // hanging weight keeps the spring a little stretched.
        Assert.InRange(ball.Position.Length(), 1.95f, 2.2f);
    }

    [Theory]
    [InlineData("box without area")]
    [InlineData("outline on a line")]
    [InlineData("edge of one point")]
    [InlineData("circle without radius")]
    public void A_shape_that_cannot_be_built_logs_one_line_and_the_game_goes_on(string what)
    {
        using var game = new TestGame().StartWith(() =>
        {
            var go = new GameObject("Broken");
            go.AddComponent<Body>();
            // Each case gives a shape nothing can touch: a height of 0, three points all on y = 0,
            // a single point with no segment, and a negative radius.
            switch (what)
            {
                case "box without area": go.AddComponent<BoxCollider>(c => c.Size = new Vector2(2, 0)); break;
                case "outline on a line": go.AddComponent<PolygonCollider>(c => c.SetPaths([[new(0, 0), new(1, 0), new(2, 0)]])); break;
                case "edge of one point": go.AddComponent<EdgeCollider>(c => c.Points = [new(1, 1)]); break;
                case "circle without radius": go.AddComponent<CircleCollider>(c => c.Radius = -1); break;
            }
            PhysicsFixtures.Box("Fine", new Vector2(5, 0));
        });
        game.RunSeconds(0.5f);
        // One line for the whole half second: the failure must not be logged again at each step.
        Assert.Single(game.Log, l => l.Contains("'Broken'") && l.Contains("collides with nothing"));
        // The sound box has fallen, so the world kept stepping beside the broken object.
        Assert.True(game.Find("Fine").Transform.Position.Y < -0.5f);
    }

    [Fact]
    public void Unsized_colliders_fit_the_sprite_of_their_object_and_a_polygon_its_opaque_outline()
    {
        // An L of opaque pixels, 100 × 100 (1 × 1 unit) with the top-right quarter clear.
        var texture = new Texture(100, 100);
        // Skips the pixels with both x and y from 50 up. Rows count upwards, which puts the clear
        // quarter at the top right.
        for (var y = 0; y < 100; y++)
            for (var x = 0; x < 100; x++)
                if (x < 50 || y < 50) texture.SetPixel(x, y, new Color32(200, 100, 50));
        texture.Apply();
        var sprite = Sprite.FromTexture(texture);
        using var game = new TestGame().StartWith(() =>
        {
            var pictured = new GameObject("Pictured");
            // The sprite is in place before the colliders are added, so there is something for
            // them to fit.
            pictured.AddComponent<SpriteRenderer>(r => r.Sprite = sprite);
            pictured.AddComponent<BoxCollider>();
            pictured.AddComponent<CircleCollider>();
            pictured.AddComponent<PolygonCollider>();
            new GameObject("Plain").AddComponent<BoxCollider>();
        });
        var go = game.Find("Pictured");
        Assert.Equal(Vector2.One, go.GetComponent<BoxCollider>()!.Size);
        Assert.Equal(0.5f, go.GetComponent<CircleCollider>()!.Radius);
        var outline = go.GetComponent<PolygonCollider>()!;
        // The sprite is centred on its object: (−0.25, 0.25) is the middle of the opaque top-left
        // quarter, and (0.25, 0.25) the middle of the clear one.
        Assert.True(outline.OverlapPoint(new Vector2(-0.25f, 0.25f)));
        Assert.False(outline.OverlapPoint(new Vector2(0.25f, 0.25f)));
        // Without a sprite the box is one unit square.
        Assert.Equal(Vector2.One, game.Find("Plain").GetComponent<BoxCollider>()!.Size);
    }
}
