/*
 * Tests EulerGet, which pushes a leaning car back toward level and keeps a running count of its
 * turns. A lone body without gravity or ground stands in for the car, so its spin can be put down
 * to the component. The last test needs no game and compares two ways of getting angles from a
 * quaternion.
 */
using System.Numerics;
using Vromble.Engine;
using Xunit;

namespace Vromble.Tests.Drive;

public sealed class UprightTests
{
    /// <summary>
    /// The game is handed to the caller, who must dispose it.
    /// </summary>
    static (TestGame Game, Body Body, EulerGet Euler) Floating(float angle)
    {
        Body body = null!;
        EulerGet euler = null!;
        var game = new TestGame().StartWith(() =>
        {
            var car = new GameObject("Car");
            car.Transform.Rotation = Euler.ToQuaternion(0f, 0f, angle);
            body = car.AddComponent<Body>(b => { b.GravityScale = 0f; b.Mass = 70f; });
            car.AddComponent<BoxCollider>(c => c.Size = new Vector2(2f, 0.6f));
            euler = car.AddComponent<EulerGet>();
        });
        return (game, body, euler);
    }

    [Theory]
    [InlineData(45f, 0)]
    [InlineData(100f, -1)]
    [InlineData(219f, -1)]
    [InlineData(221f, 1)]
    [InlineData(330f, 1)]
    [InlineData(350f, 0)]
    public void A_car_leaning_too_far_is_pushed_back_toward_level_and_one_near_level_is_left_alone(float angle, int turn)
    {
        var (game, body, _) = Floating(angle);
        using (game)
        {
            game.Step(3);
            // Rounding makes a spin under 0.0005 count as none. The push changes sign between 219
            // and 221 degrees, while 45 and 350 get no push.
            Assert.Equal(turn, Math.Sign(MathF.Round(body.AngularVelocity, 3)));
        }
    }

    [Fact]
    public void Two_turns_counter_clockwise_count_on_past_a_full_turn_with_one_wrap_logged_each_turn()
    {
        var (game, body, euler) = Floating(0f);
        using (game)
        {
            game.Step();
            // Steps of 10 degrees pass the full turn twice, at 360 and 720, hence two logged
            // wraps. EulerZ runs on to 720 while eularSimple stays within one turn.
            for (var a = 0f; a <= 720f; a += 10f)
            {
                body.Transform.Rotation = Euler.ToQuaternion(0f, 0f, a);
                euler.update_euler_calc();
            }
            Assert.InRange(euler.EulerZ, 719.0, 721.0);
            Assert.InRange(euler.eularSimple, 0.0, 360.0);
            Assert.Equal(2, game.Log.Count(l => l.Contains("z chage in plus")));
        }
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0f, 350f)]
    [InlineData(30f, -45f, 120f)]
    [InlineData(-80f, 170f, -200f)]
    public void The_angles_read_each_frame_are_the_rotation_matrix_sums(float x, float y, float z)
    {
        var q = Euler.ToQuaternion(x, y, z);
        // The parts go in as Z, X, Y, W and the angles are asked for as 2, 1, 0. These orders
        // belong together: changing one alone would break the match with AnglesOf.
        var m = EulerGet.CreateRotationMatrixFromQuaternion(q.Z, q.X, q.Y, q.W);
        var r = EulerGet.CreateEulerFromRotationMatrix(m, 2, 1, 0);
        var (ax, ay, az) = EulerGet.AnglesOf(q);
        Assert.Equal(r[0], ax, 12);
        Assert.Equal(r[1], ay, 12);
        Assert.Equal(r[2], az, 12);
    }
}
