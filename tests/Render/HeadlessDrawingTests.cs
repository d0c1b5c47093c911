using System.Numerics;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests;

/// <summary>Render textures read back without a window: what their cameras see, drawn on the CPU.</summary>
public class HeadlessDrawingTests
{
    static Sprite Solid(int w, int h, Color32 c, float ppu = 100) => RenderTestScene.SolidSprite(w, h, c, ppu);

    [Fact]
    public void The_render_check_paints_its_stroke_on_the_body_only_and_without_the_mask_it_spills_over()
    {
        using var game = new TestGame();
        GameContent.Install(game.Host);
        game.Host.Start(RenderCheckScene.Name);
        game.Step(6);
        Assert.Single(game.Log, l => l.Contains("render check:"));
        var line = game.Log.Single(l => l.Contains("render check:"));
        var counts = System.Text.RegularExpressions.Regex.Matches(line, @"\d+").Select(m => int.Parse(m.Value)).ToArray();
        Assert.True(counts[0] > 2000 && counts[1] == 0, line);

        var stroke = game.Find("Paint Body Stroke").GetComponent<LineRenderer>()!;
        var target = game.Find("Paint Camera").GetComponent<Camera>()!.TargetTexture!;
        stroke.Mask = null;
        var picture = target.ReadPixels();
        var spilt = picture.GetPixels32().Where((p, i) => p.R > 150 && p.G < 120 &&
            Vector2.Distance(new Vector2(i % picture.Width + 0.5f, i / picture.Width + 0.5f), new Vector2(100)) > RenderCheckProbe.BodyRadius * 100 + 2).Count();
        Assert.True(spilt > 500, $"{spilt} painted pixels off the body without the mask");
    }

    [Fact]
    public void A_paint_camera_draws_its_sprites_and_canvases_in_order_with_clear_colour_and_masks()
    {
        using var game = new TestGame();
        RenderTexture target = null!;
        Image panel = null!;
        game.StartWith(() =>
        {
            var cam = RenderTestScene.Camera("Paint Camera", size: 0.5f, tag: "Untagged");
            cam.ClearFlags = CameraClear.Color;
            cam.BackgroundColor = new Color32(0, 0, 255, 128);
            cam.TargetTexture = target = new RenderTexture(100, 100);

            // A camera canvas whose 100×100 units fill the view, with a green panel over its right half.
            var canvas = new GameObject("Canvas").AddComponent<Canvas>(c => { c.Mode = CanvasMode.ScreenCamera; c.WorldCamera = cam; c.PlaneDistance = 5; });
            var go = new GameObject("Panel", canvas.Transform);
            var rt = RectTransform.Of(go);
            rt.SizeDelta = new Vector2(50, 100);
            rt.AnchoredPosition = new Vector2(25, 0);
            panel = go.AddComponent<Image>(i => i.Color = new Color32(0, 255, 0));

            RenderTestScene.SpriteAt("behind", Vector3.Zero, order: -1, sprite: Solid(100, 20, new Color32(255, 0, 0)));
            RenderTestScene.SpriteAt("in front", new Vector3(0, 0.3f, 0), order: 1, sprite: Solid(100, 20, new Color32(255, 255, 0)));
            // A mask over the lower left quarter clips a white sprite that covers the whole view.
            var maskObject = new GameObject("Quarter");
            maskObject.Transform.Position = new Vector3(-0.25f, -0.25f, 0);
            var mask = maskObject.AddComponent<SpriteMask>(m => m.Sprite = Solid(50, 50, new Color32(0, 0, 0)));
            RenderTestScene.SpriteAt("masked", Vector3.Zero, order: 2, sprite: Solid(100, 100, new Color32(255, 255, 255))).Mask = mask;
        });
        game.Step();

        var p = target.ReadPixels();
        Assert.Equal(new Color32(0, 0, 255, 128), p.GetPixel32(10, 90));          // clear colour, top left
        Assert.Equal(new Color32(0, 255, 0), p.GetPixel32(90, 50));               // the panel over the red sprite
        Assert.Equal(new Color32(255, 0, 0), p.GetPixel32(30, 50));               // the red sprite left of the panel
        Assert.Equal(new Color32(255, 255, 0), p.GetPixel32(90, 80));             // yellow in front of the panel
        Assert.Equal(new Color32(255, 255, 255), p.GetPixel32(10, 10));           // inside the mask
        Assert.Equal(new Color32(0, 255, 0), p.GetPixel32(90, 10));               // outside it: the panel shows

        panel.Enabled = false;
        Assert.Equal(new Color32(0, 0, 255, 128), target.ReadPixels().GetPixel32(90, 10));

        // A second camera films a quad that shows the first one's texture: the picture drawn through both.
        var viewer = RenderTestScene.Camera("Viewer", size: 5, tag: "Untagged", position: new Vector3(50, 0, -10));
        viewer.TargetTexture = new RenderTexture(20, 20);
        var screen = new GameObject("Screen");
        screen.Transform.Position = new Vector3(50, 0, 0);
        screen.AddComponent<QuadRenderer>(q => { q.Size = new Vector2(10, 10); q.Material = new Material(Shader.Default) { MainTexture = target }; });
        var seen = viewer.TargetTexture.ReadPixels();
        Assert.Equal(new Color32(255, 255, 255), seen.GetPixel32(2, 2));
        Assert.Equal(new Color32(255, 0, 0), seen.GetPixel32(6, 10));
    }

    [Fact]
    public void A_screen_capture_without_a_window_shows_the_cameras_then_the_overlay_canvases_with_their_masks()
    {
        using var game = new TestGame();
        game.Host.Platform.ScreenWidth = 200;
        game.Host.Platform.ScreenHeight = 100;
        game.StartWith(() =>
        {
            // The camera's left half only: 10 world units high over 100 pixels.
            var cam = RenderTestScene.Camera();
            cam.Viewport = new Rect(0, 0, 0.5f, 1);
            cam.ClearFlags = CameraClear.Color;
            cam.BackgroundColor = new Color32(0, 0, 255);
            RenderTestScene.SpriteAt("red", Vector3.Zero, sprite: Solid(20, 20, new Color32(255, 0, 0), ppu: 10));

            // An overlay canvas: a body on the right and a wider picture masked by it.
            var canvas = new GameObject("Overlay").AddComponent<Canvas>();
            var body = Element(canvas, "Body", new Vector2(50, 0), new Vector2(40, 40));
            body.AddComponent<Image>(i => i.Color = new Color32(255, 255, 0));
            body.AddComponent<SpriteMask>(m => m.Sprite = Solid(4, 4, new Color32(0, 0, 0)));
            Element(canvas, "Paint", new Vector2(50, 0), new Vector2(80, 10)).AddComponent<Image>(i =>
            {
                i.Color = new Color32(255, 0, 255);
                i.Mask = body.GetComponent<SpriteMask>();
            });
        });
        Texture? shot = null;
        ScreenCapture.Request(t => shot = t);
        game.Step();

        Assert.NotNull(shot);
        Assert.Equal((200, 100), (shot!.Width, shot.Height));
        Assert.Equal(new Color32(0, 0, 255), shot.GetPixel32(5, 5));        // the camera's clear colour
        Assert.Equal(new Color32(255, 0, 0), shot.GetPixel32(50, 50));      // the sprite at its centre
        Assert.Equal(new Color32(0, 0, 0), shot.GetPixel32(105, 50));       // outside the camera's area, nothing drawn
        Assert.Equal(new Color32(255, 0, 255), shot.GetPixel32(150, 50));   // the picture on the body
        Assert.Equal(new Color32(255, 255, 0), shot.GetPixel32(150, 62));   // the body above the picture
        Assert.Equal(new Color32(0, 0, 0), shot.GetPixel32(175, 50));       // the picture past the body is masked away
    }

    static GameObject Element(Canvas canvas, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, canvas.Transform);
        var rt = RectTransform.Of(go);
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
        return go;
    }
}
