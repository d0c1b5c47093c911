/*
 * Checks what the render world draws, in which order, and for which camera. Scenes are built so
 * that creation order alone would give the wrong answer, and the names in DrawList are then
 * compared with the expected sequence. Layer decides first, then order within the layer, then
 * distance from the camera. Further tests cover canvases among the sprites, the order and culling
 * masks of several cameras, hidden renderers, unknown layers and the choice of the main camera.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests;

public class DrawOrderTests
{
    [Fact]
    public void Renderers_sort_by_layer_then_order_then_distance_farthest_first()
    {
        using var game = new TestGame();
        Camera cam = null!;
        game.StartWith(() =>
        {
            cam = RenderTestScene.Camera();
            // Sky is inserted ahead of Default, while Front has no position given and comes after
            // the Car layer, as the expected list shows.
            SortingLayers.Add("Sky", before: "Default");
            SortingLayers.Add("Front");
            RenderTestScene.SpriteAt("car body", new Vector3(0, 0, 0), "Car", 0);
            RenderTestScene.SpriteAt("car wheel", new Vector3(0, 0, 0), "Car", 2);
            RenderTestScene.SpriteAt("far tree", new Vector3(0, 0, 5), "Default", 0);
            RenderTestScene.SpriteAt("near tree", new Vector3(0, 0, 1), "Default", 0);
            RenderTestScene.SpriteAt("rock", new Vector3(0, 0, 9), "Default", 1);
            RenderTestScene.SpriteAt("cloud", new Vector3(0, 0, 0), "Sky", 5);
            RenderTestScene.SpriteAt("sign", new Vector3(0, 0, 0), "Front", -3);
            // The camera stands at z −10, so this one at −20 is out of view. Its layer and order
            // would put it last if it were drawn.
            RenderTestScene.SpriteAt("behind camera", new Vector3(0, 0, -20), "Front", 9);
        });

        var names = game.Host.GetSystem<RenderWorld>().DrawList(cam).Select(r => r.Name).ToList();

        // The cloud comes first despite order 5, because its layer wins. The rock is the farthest
        // of the Default sprites but has order 1, so it follows both trees, which share order 0
        // and are sorted by distance: z 5 before z 1.
        Assert.Equal(new[] { "cloud", "far tree", "near tree", "rock", "car body", "car wheel", "sign" }, names);
    }

    [Fact]
    public void World_and_camera_canvases_sort_among_the_renderers_as_one_item_each()
    {
        using var game = new TestGame();
        Camera cam = null!, other = null!;
        game.StartWith(() =>
        {
            cam = RenderTestScene.Camera();
            other = RenderTestScene.Camera("Other Camera", tag: "Untagged");
            // Every bit is set except bit 9, so this camera skips the sign, which is put on layer
            // 9 below.
            other.CullingMask = ~(1 << 9);
            RenderTestScene.SpriteAt("behind the panel", Vector3.Zero, "Default", -1);
            RenderTestScene.SpriteAt("wheel in front", Vector3.Zero, "Default", 1);
            RenderTestScene.SpriteAt("on the car layer", Vector3.Zero, "Car", 0);
            var panel = CanvasOn("Panel", CanvasMode.ScreenCamera, "Default", 0);
            // Ties the panel to the first camera, which is why neither it nor its sticker is
            // expected in the other camera's list.
            panel.WorldCamera = cam;
            panel.PlaneDistance = 10;
            var sticker = CanvasOn("Sticker", CanvasMode.World, "Car", 1, panel.Transform);
            // With its own sorting, the nested canvas becomes a separate item in the Car layer,
            // after the sprite of order 0. The next canvas lacks the flag, so it is drawn as part
            // of the panel and its order 5 has no effect.
            sticker.OverrideSorting = true;
            CanvasOn("Folded into the panel", CanvasMode.World, "Car", 5, panel.Transform);
            var sign = CanvasOn("Sign", CanvasMode.World, "Default", 0);
            sign.GameObject.Layer = 9;
            sign.Transform.Position = new Vector3(0, 0, 5);   // farther than the panel, so behind it
            // A screen overlay canvas belongs to no camera's list, so its name is missing from
            // both expectations.
            CanvasOn("Menu", CanvasMode.ScreenOverlay, "Default", 0);
        });
        game.Step();
        var world = game.Host.GetSystem<RenderWorld>();

        Assert.Equal(new[] { "behind the panel", "Sign", "Panel", "wheel in front", "on the car layer", "Sticker" },
            world.DrawList(cam).Select(c => c.Name));
        Assert.Equal(new[] { "behind the panel", "wheel in front", "on the car layer" }, world.DrawList(other).Select(c => c.Name));
    }

    /// <summary>
    /// Sets mode, layer and order in the AddComponent callback. A parent makes it a nested canvas,
    /// and null leaves it at the root.
    /// </summary>
    static Canvas CanvasOn(string name, CanvasMode mode, string layer, int order, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        RectTransform.Of(go).SizeDelta = new Vector2(100, 100);
        return go.AddComponent<Canvas>(c => { c.Mode = mode; c.SortingLayer = layer; c.SortingOrder = order; });
    }

    [Fact]
    public void Cameras_draw_offscreen_ones_first_then_by_depth_and_cull_by_layer()
    {
        using var game = new TestGame();
        Camera main = null!, overlay = null!, offscreen = null!;
        SpriteRenderer hidden = null!;
        game.StartWith(() =>
        {
            // Created in the order overlay, main, offscreen, so the expected order cannot come
            // from creation.
            overlay = RenderTestScene.Camera("Overlay Camera", depth: 5, tag: "Untagged");
            main = RenderTestScene.Camera(depth: -1);
            offscreen = RenderTestScene.Camera("Paint Camera", depth: 10, tag: "Untagged");
            offscreen.TargetTexture = new RenderTexture(64, 32);
            main.CullingMask = ~(1 << 8);
            RenderTestScene.SpriteAt("seen", Vector3.Zero);
            hidden = RenderTestScene.SpriteAt("on layer 8", Vector3.Zero);
            hidden.GameObject.Layer = 8;
        });
        var world = game.Host.GetSystem<RenderWorld>();

        // The offscreen camera leads although its depth of 10 is the highest, because it has a
        // target texture. The other two follow by depth, −1 before 5.
        Assert.Equal(new[] { offscreen, main, overlay }, world.CamerasInDrawOrder());
        Assert.Equal(new[] { "seen" }, world.DrawList(main).Select(r => r.Name));
        // The mask belongs to one camera: the sprite culled from main by bit 8 must still be drawn
        // by the overlay camera.
        Assert.Contains(hidden, world.DrawList(overlay));
    }

    [Fact]
    public void Hidden_and_disabled_renderers_are_not_drawn_and_an_unknown_layer_draws_as_default_with_one_log_line()
    {
        using var game = new TestGame();
        Camera cam = null!;
        SpriteRenderer off = null!, gone = null!;
        game.StartWith(() =>
        {
            cam = RenderTestScene.Camera();
            RenderTestScene.SpriteAt("car", Vector3.Zero, "Car");
            RenderTestScene.SpriteAt("odd", Vector3.Zero, "Nowhere", 3);
            RenderTestScene.SpriteAt("plain", Vector3.Zero, "Default", 1);
            off = RenderTestScene.SpriteAt("off", Vector3.Zero);
            gone = RenderTestScene.SpriteAt("gone", Vector3.Zero);
        });
        // Two different ways to hide a sprite: switching off the renderer alone, and deactivating
        // the object that carries it.
        off.Enabled = false;
        gone.GameObject.SetActive(false);
        var world = game.Host.GetSystem<RenderWorld>();

        // The unknown layer is treated as Default, so order 3 puts "odd" after "plain" with order
        // 1, yet still before the Car layer.
        Assert.Equal(new[] { "plain", "odd", "car" }, world.DrawList(cam).Select(r => r.Name));
        // A further call on purpose: the list is rebuilt for each frame, and the warning must not
        // be logged again each time.
        world.DrawList(cam);
        Assert.Single(game.Log, l => l.Contains("unknown sorting layer 'Nowhere'"));
    }

    [Fact]
    public void Camera_main_is_the_first_enabled_camera_tagged_main_camera()
    {
        using var game = new TestGame();
        Camera first = null!, second = null!;
        game.StartWith(() =>
        {
            // Created first but without the main camera tag, so being first is not enough to be
            // chosen.
            RenderTestScene.Camera("Side", tag: "Untagged");
            first = RenderTestScene.Camera("First");
            second = RenderTestScene.Camera("Second");
        });

        Assert.Same(first, Camera.Main);
        first.Enabled = false;
        Assert.Same(second, Camera.Main);
        // The step lets the destruction take effect before the lookup. What remains is a disabled
        // tagged camera and an enabled untagged one, and neither qualifies, so the result is null.
        Objects.Destroy(second.GameObject);
        game.Step();
        Assert.Null(Camera.Main);
    }
}
