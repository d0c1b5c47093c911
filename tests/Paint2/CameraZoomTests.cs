/*
 * Drives CameraZoom and CameraDrag with simulated touches, wheel turns, mouse drags and direct
 * button calls, and compares the camera's size and position with worked values. The wanted size is
 * the static CameraZoom.currentOrthographicSize; the camera's own size follows it over time, so
 * tests that need the real view to match run the game for two seconds first. Wheel and pinch count
 * only while the static GameManager.pointerInDrawArea is true, which the constructor sets and Drag
 * sets again.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Tests.Paint;

namespace Vromble.Tests.Paint2;

/// <summary>The paint camera's zoom and hand drag on a bare camera of size 5 at the origin, the finger over the draw area.</summary>
public sealed class CameraZoomTests : IDisposable
{
    readonly TestGame _game;
    Camera _camera = null!;

    public CameraZoomTests()
    {
        _game = PaintFixture.Start(() =>
        {
            _camera = Objects.Find("Main Camera")!.GetComponent<Camera>()!;
            _camera.OrthographicSize = 5f;
            var rig = new GameObject("Zoom");
            rig.AddComponent<CameraZoom>(z => z.targetCamera = _camera);
            rig.AddComponent<CameraDrag>(d => d.targetCamera = _camera);
        });
        _game.Step();
        Halvern.Pigmora.Logic.GameManager.pointerInDrawArea = true;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Feeds three finger distances, one a frame, symmetric about the screen's middle, then lifts
    /// both fingers. From 200 to 300 the distances are 200, 250 and 300, so the change is built
    /// from two steps of 50 pixels.
    /// </summary>
    void Pinch(float from, float to)
    {
        var input = _game.Host.Input;
        var centre = new Vector2(960, 540);
        foreach (var d in new[] { from, (from + to) / 2, to })
        {
            input.SetTouches([(0, centre - new Vector2(d / 2, 0)), (1, centre + new Vector2(d / 2, 0))]);
            _game.Step();
        }
        input.SetTouches([]);
        _game.Step();
    }

    [Theory]
    [InlineData(200f, 300f, 4f)]    // spreading 100 px zooms in by one size unit
    [InlineData(300f, 200f, 5f)]    // pinching together from the start stays at the widest
    [InlineData(100f, 900f, 2f)]    // a huge spread stops at the closest
    public void Two_fingers_change_the_wanted_size_by_a_hundredth_a_pixel_within_the_limits(float from, float to, float wanted)
    {
        // The start is 5 and each pixel of spread takes off 0.01: 100 pixels give 4, a pinch of
        // 100 would give 6 but is held at 5, and 800 pixels would give -3 but stop at 2.
        Pinch(from, to);
        Assert.Equal(wanted, CameraZoom.currentOrthographicSize, 3);
        _game.RunSeconds(2f);
        Assert.Equal(wanted, _camera.OrthographicSize, 2);
    }

    [Fact]
    public void The_wheel_zooms_by_its_sign_only_and_nothing_zooms_outside_the_draw_area()
    {
        CameraZoom.currentOrthographicSize = 4f;
        _game.Host.Input.AddWheel(3f);
        _game.Step();
        // A wheel turn of 3 counts as 1: a single frame at 12 units a second.
        Assert.Equal(4f - 12f * TestGame.FrameTime, CameraZoom.currentOrthographicSize, 3);

        Halvern.Pigmora.Logic.GameManager.pointerInDrawArea = false;
        var now = CameraZoom.currentOrthographicSize;
        _game.Host.Input.AddWheel(-1f);
        _game.Step();
        Pinch(200, 400);
        Assert.Equal(now, CameraZoom.currentOrthographicSize, 4);
    }

    [Fact]
    public void A_held_zoom_button_zooms_five_units_a_second_and_the_reset_brings_the_start_back()
    {
        var zoom = Objects.FindFirst<CameraZoom>()!;
        zoom.OnZoomInPress();
        _game.RunSeconds(0.4f);
        zoom.OnZoomInPressRelease();
        Assert.Equal(5f - 2f, CameraZoom.currentOrthographicSize, 1);
        CameraZoom.ResetZoom();
        Assert.Equal(5f, CameraZoom.currentOrthographicSize);
    }

    void Drag(Vector2 from, Vector2 to, bool liftInside = true)
    {
        var input = _game.Host.Input;
        Halvern.Pigmora.Logic.GameManager.pointerInDrawArea = true;
        input.SetMouse(from, true);
        _game.Step();
        for (var i = 1; i <= 10; i++)
        {
            input.SetMouse(Vector2.Lerp(from, to, i / 10f), true);
            _game.Step();
        }
        // The flag changes only for the release frame, so a drag can run inside the draw area and
        // still be lifted outside it.
        Halvern.Pigmora.Logic.GameManager.pointerInDrawArea = liftInside;
        input.SetMouse(to, false);
        _game.Step();
    }

    [Fact]
    public void At_the_starting_zoom_the_hand_cannot_move_the_camera()
    {
        CameraDrag.isRunning = true;
        Drag(new Vector2(900, 500), new Vector2(300, 200));
        _game.RunSeconds(1f);
        Assert.Equal(Vector2.Zero, new Vector2(_camera.Transform.Position.X, _camera.Transform.Position.Y));
    }

    [Fact]
    public void Zoomed_in_the_hand_moves_the_camera_against_the_finger_within_its_bounds_and_any_release_ends_the_drag()
    {
        CameraZoom.currentOrthographicSize = 4f;
        _game.RunSeconds(2f);
        CameraDrag.isRunning = true;

        Drag(new Vector2(1000, 540), new Vector2(900, 540), liftInside: false);
        Assert.False(CameraDrag.touchBegan);
        _game.RunSeconds(1f);
        var x = _camera.Transform.Position.X;
        Assert.True(x > 0.7f, $"camera at {x}");   // the finger's 100 px are 0.74 units at this zoom, and the release flings on

        Drag(new Vector2(1800, 100), new Vector2(10, 1000));
        _game.RunSeconds(1f);
        var p = _camera.Transform.Position;
        // The camera may move only by what zooming in has freed: 5 - 4 = 1 unit up or down and
        // that times the aspect sideways, which comes to zero at size 5. The finger goes far left
        // and up, so the camera ends at its right and lower limits.
        Assert.Equal(_camera.Aspect, p.X, 3);
        Assert.Equal(-1f, p.Y, 3);
    }
}
