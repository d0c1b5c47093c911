/*
 * Pins down how an orthographic camera converts between world, screen and viewport points, for
 * plain windows, partial viewports, render textures and a turned camera. Each test builds its
 * camera in the start callback and compares converted points with values worked out by hand. The
 * scene helper puts the camera at z −10 unless told otherwise, so a depth of 10 lands on the plane
 * z 0. The last test follows the same conversion into the tap position of a sprite.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests;

public class CameraTests
{
    /// <summary>
    /// Compares by distance rather than per component, since the conversions round in floating
    /// point. The message prints both points, which a bare boolean assertion would hide.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(800, 800)]
    public void Screen_world_and_viewport_points_round_trip_on_every_window_shape(int width, int height)
    {
        using var game = new TestGame();
        // The window shape is set before the scene starts, so the camera has it from its first
        // frame.
        game.Host.Platform.ScreenWidth = width;
        game.Host.Platform.ScreenHeight = height;
        Camera cam = null!;
        game.StartWith(() => cam = RenderTestScene.Camera(size: 4, position: new Vector3(3, -2, -10)));

        var aspect = width / (float)height;
        Assert.Equal(aspect, cam.Aspect, 4);
        // The top right corner of the window is size·aspect across and size up from the camera.
        Near(new Vector3(3 + 4 * aspect, 2, 0), cam.ScreenToWorld(new Vector3(width, height, 10)));
        Near(new Vector3(width / 2f, height / 2f, 10), cam.WorldToScreen(new Vector3(3, -2, 0)));

        foreach (var world in new[] { new Vector3(0, 0, 0), new Vector3(5.5f, 1.25f, 0), new Vector3(-7, -6, 3) })
        {
            var screen = cam.WorldToScreen(world);
            Near(world, cam.ScreenToWorld(screen));
            var viewport = cam.WorldToViewport(world);
            Near(world, cam.ViewportToWorld(viewport));
            Near(viewport, cam.ScreenToViewport(screen));
            // Viewport z is the distance from the camera at z −10, not a 0 to 1 depth: the point
            // at z 3 gives 13.
            Assert.Equal(world.Z + 10, viewport.Z, 4);
        }
    }

    [Fact]
    public void A_camera_with_a_viewport_rect_maps_its_own_part_of_the_window()
    {
        using var game = new TestGame();
        Camera cam = null!;
        game.StartWith(() =>
        {
            cam = RenderTestScene.Camera(size: 2);
            cam.Viewport = new Rect(0.5f, 0f, 0.5f, 0.5f);
        });

        // Half of 1280×720 in each direction, starting at the middle of the width, gives 640×360
        // at x 640.
        Assert.Equal(new Rect(640, 0, 640, 360), cam.PixelRect);
        Assert.Equal(640f / 360f, cam.Aspect, 4);
        // The middle of that part is 640 + 320 = 960 across and 180 up. With size 2, a point 2
        // units up sits on its top edge, at 360 rather than at the window's 720.
        Near(Vector3.Zero, cam.ScreenToWorld(new Vector3(960, 180, 10)));
        Near(new Vector3(960, 360, 10), cam.WorldToScreen(new Vector3(0, 2, 0)));
    }

    [Fact]
    public void A_camera_drawing_into_a_texture_takes_its_shape_from_the_texture()
    {
        using var game = new TestGame();
        Camera cam = null!;
        game.StartWith(() =>
        {
            cam = RenderTestScene.Camera(size: 1.88f, tag: "Untagged");
            cam.TargetTexture = new RenderTexture(400, 200);
        });

        Assert.Equal(2f, cam.Aspect, 4);
        // The texture's aspect is 400 / 200 = 2, so the half width is 1.88 · 2 = 3.76 and this
        // world point is the texture's top right corner.
        Near(new Vector3(400, 200, 10), cam.WorldToScreen(new Vector3(3.76f, 1.88f, 0)));
    }

    [Fact]
    public void A_screen_point_ray_starts_on_the_near_plane_and_runs_forward()
    {
        using var game = new TestGame();
        Camera cam = null!;
        game.StartWith(() => cam = RenderTestScene.Camera(size: 5));

        var ray = cam.ScreenPointToRay(new Vector2(1280, 360));
        // Screen x 1280 is the right edge, 5 · 1.778 = 8.89 units from the centre, and y 360 is
        // the middle. The origin sits NearClip in front of the camera.
        Near(new Vector3(5 * 1280f / 720f, 0, -10 + cam.NearClip), ray.Origin);
        Near(Vector3.UnitZ, ray.Direction);
        // The ray begins NearClip ahead of z −10, so only 10 − NearClip is left to travel to reach
        // z 0.
        Near(new Vector3(ray.Origin.X, 0, 0), ray.GetPoint(10 - cam.NearClip));
    }

    [Fact]
    public void A_turned_camera_turns_its_view_and_still_round_trips()
    {
        using var game = new TestGame();
        Camera cam = null!;
        game.StartWith(() =>
        {
            cam = RenderTestScene.Camera(size: 3);
            cam.Transform.EulerAngles = new Vector3(0, 0, 90);
        });

        // Turned a quarter left, the screen's top edge looks along world −x.
        Near(new Vector3(-3, 0, 0), cam.ViewportToWorld(new Vector3(0.5f, 1, 10)));
        var p = new Vector3(1.5f, -2, 0);
        Near(p, cam.ScreenToWorld(cam.WorldToScreen(p)));
    }

    [Fact]
    public void Tapping_an_object_presses_where_its_sprite_shows_through_the_main_camera()
    {
        using var game = new TestGame();
        SpriteRenderer sprite = null!;
        game.StartWith(() =>
        {
            RenderTestScene.Camera(size: 5, position: new Vector3(1, 0, -10));
            // The pivot is put in a corner on purpose: with a centred pivot, the object's position
            // and the sprite's middle would coincide and a tap aimed at the position would pass as
            // well.
            var s = new Sprite(RenderTestScene.SolidSprite(100, 100, new Color32(1, 2, 3)).Texture, new Rect(0, 0, 100, 100), new Vector2(0, 0));
            sprite = RenderTestScene.SpriteAt("box", new Vector3(2, 1, 0), sprite: s);
        });

        // Pivot at the bottom left: the sprite's centre is half a unit up and right of its position.
        var expected = Camera.Main!.WorldToScreen(new Vector3(2.5f, 1.5f, 0));
        Assert.Equal(new Vector2(expected.X, expected.Y), game.ScreenPointOf(sprite.GameObject));
    }
}
