/*
 * Checks the angle conversions of Euler and the pose and hierarchy of Transform. The tests that
 * make a GameObject first start a TestGame and dispose it at the end, while the angle test needs
 * no game. Positions are compared by distance within a thousandth, because turning by sines and
 * cosines leaves rounding errors.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class TransformTests
{
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(0, 0, 220)]
    [InlineData(30, 0, 0)]
    [InlineData(10, 20, 30)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Euler.ToQuaternion(x, y, z);
        // The angles must return as the same numbers and not merely the same turn: 220 may not
        // come back as -140.
        Near(new Vector3(x, y, z), Euler.FromQuaternion(q));
    }

    [Fact]
    public void Z_rotation_turns_x_toward_y()
    {
        using var game = new TestGame().StartWith(() => { });
        var go = new GameObject("g");
        go.Transform.EulerAngles = new Vector3(0, 0, 90);
        Near(Vector3.UnitY, go.Transform.Right);
    }

    [Fact]
    public void World_and_local_convert_both_ways_even_with_a_zero_z_scale()
    {
        using var game = new TestGame().StartWith(() => { });
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(5, 1, 0);
        parent.Transform.EulerAngles = new Vector3(0, 0, 90);
        // A zero z scale has no inverse, so the world-to-local step below must still give finite
        // numbers.
        parent.Transform.LocalScale = new Vector3(2, 2, 0);
        var child = new GameObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        // Local (1, 0, 0) is scaled to (2, 0, 0), turned to (0, 2, 0) and moved by (5, 1, 0).
        Near(new Vector3(5, 3, 0), child.Transform.Position);
        child.Transform.Position = new Vector3(3, 1, 0);
        // Backwards: (3, 1, 0) less the parent's position is (-2, 0, 0), turned back (0, 2, 0),
        // halved (0, 1, 0).
        Near(new Vector3(0, 1, 0), child.Transform.LocalPosition);

        child.Transform.SetParent(null);
        Near(new Vector3(3, 1, 0), child.Transform.Position);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        Near(new Vector3(3, 1, 0), child.Transform.LocalPosition);
        // The old numbers now count as local: (3, 1) doubles to (6, 2), turns to (-2, 6) and lands
        // on (3, 7).
        Near(new Vector3(3, 7, 0), child.Transform.Position);
    }

    [Fact]
    public void Children_are_found_by_index_name_and_path_and_reorder()
    {
        using var game = new TestGame().StartWith(() => { });
        var car = new GameObject("Car");
        var body = new GameObject("Body", car.Transform);
        new GameObject("Wheel", body.Transform);
        var seat = new GameObject("Seat", car.Transform);
        Assert.Equal("Wheel", car.Transform.Find("Body/Wheel")!.Name);
        // A bare name is looked for among the direct children, so a grandchild needs its path.
        Assert.Null(car.Transform.Find("Wheel"));
        seat.Transform.SetSiblingIndex(0);
        Assert.Equal("Seat", car.Transform.GetChild(0).Name);
        seat.Transform.SetAsLastSibling();
        Assert.Equal(1, seat.Transform.SiblingIndex);
    }
}
