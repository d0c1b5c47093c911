/*
 * Feeds raw mouse, key and finger state to the host's input and checks what it reports. A Step
 * turns the state set before it into touch phases, button edges and axis values, so the tests set
 * first, then step, then read.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class InputTests
{
    [Fact]
    public void The_mouse_is_touch_zero_through_began_moved_stationary_and_ended()
    {
        using var game = new TestGame().StartWith(() => { });
        var input = game.Host.Input;
        var phases = new List<(TouchPhase, Vector2, Vector2)>();
        // Sets the state, runs one frame and keeps the touches seen in it. A frame without a touch
        // adds nothing, so the first and last of the six calls leave no entry.
        void Frame(Vector2 at, bool down)
        {
            input.SetMouse(at, down);
            game.Step();
            phases.AddRange(input.Touches.Select(t => (t.Phase, t.Position, t.DeltaPosition)));
        }
        Frame(new Vector2(10, 10), false);
        Frame(new Vector2(10, 10), true);
        // Moves by (15 - 10, 12 - 10), the delta (5, 2) expected below.
        Frame(new Vector2(15, 12), true);
        Frame(new Vector2(15, 12), true);
        Frame(new Vector2(15, 12), false);
        Frame(new Vector2(15, 12), false);
        Assert.Equal(new[]
        {
            (TouchPhase.Began, new Vector2(10, 10), Vector2.Zero),
            (TouchPhase.Moved, new Vector2(15, 12), new Vector2(5, 2)),
            (TouchPhase.Stationary, new Vector2(15, 12), Vector2.Zero),
            (TouchPhase.Ended, new Vector2(15, 12), Vector2.Zero),
        }, phases);
    }

    [Fact]
    public void Buttons_and_keys_report_their_edges_and_the_horizontal_axis_ramps()
    {
        using var game = new TestGame().StartWith(() => { });
        var input = game.Host.Input;
        input.SetMouse(Vector2.Zero, true);
        input.SetKey(Key.Right, true);
        game.Step();
        Assert.True(input.GetMouseButtonDown(0) && input.GetMouseButton(0));
        Assert.True(input.GetKeyDown(Key.Right));
        var first = input.GetAxis("Horizontal");
        // After one frame the axis has only begun to rise; 30 frames later it has reached exactly
        // 1.
        Assert.InRange(first, 0.01f, 0.2f);
        game.Step(30);
        Assert.False(input.GetKeyDown(Key.Right));
        Assert.Equal(1f, input.GetAxis("Horizontal"));
        input.SetMouse(Vector2.Zero, false);
        input.SetKey(Key.Right, false);
        // Wheel movement counts for one frame: -1 after the next step and 0 after the one that
        // follows.
        input.AddWheel(-1);
        game.Step();
        Assert.True(input.GetMouseButtonUp(0) && input.GetKeyUp(Key.Right));
        Assert.Equal(-1f, input.GetAxis("Mouse ScrollWheel"));
        game.Step();
        Assert.Equal(0f, input.GetAxis("Mouse ScrollWheel"));
    }

    [Fact]
    public void With_multi_touch_off_only_the_first_finger_is_reported()
    {
        using var game = new TestGame().StartWith(() => { });
        var input = game.Host.Input;
        input.SetTouches(new[] { (3, new Vector2(1, 1)), (5, new Vector2(2, 2)) });
        game.Step();
        Assert.Equal(2, input.TouchCount);
        input.MultiTouch = false;
        // The two fingers stay down without being set again, so only the setting changes the
        // count. The one left is the first given, id 3, read at index 0.
        game.Step();
        Assert.Equal(1, input.TouchCount);
        Assert.Equal(3, input.GetTouch(0).FingerId);
    }
}
