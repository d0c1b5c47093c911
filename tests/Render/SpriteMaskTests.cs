/*
 * Checks which points a SpriteMask covers, first in the world and then over a canvas image, and
 * that a graphic given the mask takes taps only where it covers. Both tests cut their masks from
 * HalfSprite, so one point left and one right of the picture's middle tell coverage from mere
 * bounds. Objects are made inside the start callback and handed out through captured variables, so
 * the assertions come after the game has started.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Tests.UI;

namespace Vromble.Tests;

public class SpriteMaskTests
{
    /// <summary>A 40×20 sprite whose left half is opaque and right half clear: 0.4×0.2 world units at 100 pixels a unit.</summary>
    static Sprite HalfSprite()
    {
        var t = new Texture(40, 20);
        for (var y = 0; y < 20; y++)
            for (var x = 0; x < 40; x++)
                t.SetPixel(x, y, new Color32(200, 60, 60, (byte)(x < 20 ? 255 : 0)));
        t.Apply();
        return Sprite.FromTexture(t);
    }

    [Fact]
    public void A_mask_covers_where_its_sprite_is_opaque_wherever_its_object_is_placed_turned_and_scaled()
    {
        using var game = new TestGame();
        SpriteMask plain = null!, turned = null!, borrowed = null!, none = null!;
        game.StartWith(() =>
        {
            plain = new GameObject("plain").AddComponent<SpriteMask>(m => m.Sprite = HalfSprite());
            var t = new GameObject("turned");
            t.Transform.Position = new Vector3(5, 1, 0);
            // A point at local (-0.1, 0) is scaled to (-1, 0), turned to (0, -1) and moved to (5,
            // 0), which is opaque. The sprite then spans 2 units across and 4 up, so a point 1.2
            // to the side of x = 5 is outside.
            t.Transform.EulerAngles = new Vector3(0, 0, 90);
            t.Transform.LocalScale = new Vector3(10, 10, 1);
            turned = t.AddComponent<SpriteMask>(m => m.Sprite = HalfSprite());
            var body = RenderTestScene.SpriteAt("body", new Vector3(-3, 0, 0), sprite: HalfSprite());
            body.FlipX = true;
            // No sprite is given here, so the mask takes the one, and the flip, of the renderer on
            // the same object; the next mask has neither and covers nothing.
            borrowed = body.GameObject.AddComponent<SpriteMask>();
            none = new GameObject("none").AddComponent<SpriteMask>();
        });

        var cases = new (SpriteMask Mask, Vector3 Point, bool Covered)[]
        {
            (plain, new Vector3(-0.1f, 0.05f, 0), true),
            (plain, new Vector3(0.1f, 0.05f, 0), false),       // the clear half
            (plain, new Vector3(-0.1f, 0.15f, 0), false),      // above the sprite
            // Turned a quarter anticlockwise and ten times larger: its opaque half now points down.
            (turned, new Vector3(5, 1 - 1f, 5), true),
            (turned, new Vector3(5, 1 + 1f, 0), false),
            (turned, new Vector3(5 + 1.2f, 1 - 1f, 0), false),
            // The renderer's sprite as the renderer draws it: mirrored, so its opaque half is on the right.
            (borrowed, new Vector3(-3 + 0.1f, 0, 0), true),
            (borrowed, new Vector3(-3 - 0.1f, 0, 0), false),
            (none, Vector3.Zero, false),
        };
        foreach (var (mask, point, covered) in cases)
            Assert.True(mask.Covers(point) == covered, $"{mask.Name} at {point}: expected covered = {covered}");
    }

    [Fact]
    public void On_a_canvas_the_mask_lies_over_its_image_as_drawn_and_a_masked_graphic_takes_taps_only_inside_it()
    {
        Image body = null!, paint = null!;
        SpriteMask mask = null!;
        var taps = 0;
        using var game = Ui.Game(() =>
        {
            var canvas = Ui.Canvas();
            body = Ui.Image("Body", canvas, Vector2.Zero, new Vector2(400, 400));
            body.Sprite = HalfSprite();
            body.PreserveAspect = true;   // drawn 400×200, centred
            mask = body.GameObject.AddComponent<SpriteMask>();
            paint = Ui.Image("Paint", canvas, Vector2.Zero, new Vector2(400, 400));
            paint.Mask = mask;
            paint.GameObject.AddComponent<Button>().Clicked.AddListener(() => taps++);
        });

        Assert.True(mask.Covers(new Vector3(Ui.Screen(-150, 90), 0)));
        Assert.False(mask.Covers(new Vector3(Ui.Screen(-150, 110), 0)));   // inside the rectangle, outside the drawn picture
        Assert.False(mask.Covers(new Vector3(Ui.Screen(50, 0), 0)));

        var item = UiDrawList.Build(game.Host.GetSystem<CanvasSystem>(), paint.Canvas!).Single(i => i.Graphic == paint);
        Assert.Same(mask, item.Mask);

        // Only the first tap lands on the opaque left half: the second hits the clear half, and
        // the third is 50 above the drawn picture's top edge at 100.
        game.Tap(Ui.Screen(-150, 0));
        game.Tap(Ui.Screen(150, 0));
        game.Tap(Ui.Screen(-150, 150));
        Assert.Equal(1, taps);

        // A switched-off mask clips nothing.
        mask.Enabled = false;
        // The same point was refused above, so a second count can only come from the mask being
        // off.
        game.Tap(Ui.Screen(150, 0));
        Assert.Equal(2, taps);
        Assert.Null(UiDrawList.Build(game.Host.GetSystem<CanvasSystem>(), paint.Canvas!).Single(i => i.Graphic == paint).Mask);
    }
}
