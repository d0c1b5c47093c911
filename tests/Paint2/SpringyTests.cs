/*
 * Builds a small decoration, a stalk with a loose top tied to an anchor by a Springy, and lets the
 * game run to see where the top goes. Start makes the scene for both tests, and each of them
 * disposes the game it gets back.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Tests.Paint;

namespace Vromble.Tests.Paint2;

public class SpringyTests
{
    static (TestGame Game, Springy Spring, Transform Part, Transform Anchor) Start()
    {
        // The setup callback fills these three, so they are read only after the game has started
        // and stepped.
        Springy spring = null!;
        Transform part = null!, anchor = null!;
        var game = PaintFixture.Start(() =>
        {
            var root = new GameObject("Decoration");
            anchor = new GameObject("Anchor", root.Transform).Transform;
            anchor.LocalPosition = new Vector3(0, 1, 0);
            var geo = new GameObject("Stalk", root.Transform).Transform;
            part = new GameObject("Top", root.Transform).Transform;
            // Half a unit to the right of the anchor, with gravity off, so a smaller X shortly
            // afterwards shows the pull of the spring.
            part.LocalPosition = new Vector3(0.5f, 1, 0);
            part.GameObject.AddComponent<Body3D>(b => b.UseGravity = false);
            spring = root.AddComponent<Springy>(s => { s.springTarget = anchor; s.springObj = part; s.GeoParent = geo; });
        });
        game.Step();
        return (game, spring, part, anchor);
    }

    [Fact]
    public void The_loose_part_swings_back_toward_its_anchor_and_the_stalk_turns_to_it()
    {
        var (game, spring, part, anchor) = Start();
        using var _ = game;
        game.RunSeconds(0.1f);
        Assert.True(part.Position.X < 0.5f);
        var stalk = spring.GeoParent!;
        var up = Vector3.Transform(Vector3.UnitY, stalk.Rotation);
        var towards = Vector3.Normalize(part.Position - stalk.Position);
        // For two unit vectors a dot product above 0.99 means the stalk points within about 8
        // degrees of the top.
        Assert.True(Vector3.Dot(up, towards) > 0.99f);
        game.RunSeconds(4f);
        Assert.True(Vector3.Distance(part.Position, anchor.Position) < 0.05f);
    }

    [Fact]
    public void Without_its_anchor_it_keeps_pulling_the_last_way_and_its_loose_part_goes_with_it()
    {
        var (game, spring, part, anchor) = Start();
        using var _ = game;
        game.RunSeconds(0.05f);
        var last = spring.LocalDistance;
        Objects.Destroy(anchor.GameObject);
        game.RunSeconds(0.1f);
        Assert.Equal(last, spring.LocalDistance);
        // Once detached, the top is no longer below Decoration, so its end cannot be put down to a
        // destroyed parent.
        part.SetParent(null, true);   // as on the car, where the loose part rides under the car root
        Objects.Destroy(spring.GameObject);
        game.Step();
        Assert.True(part.GameObject.IsDestroyed);
    }
}
