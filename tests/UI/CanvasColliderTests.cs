/*
 * Checks that colliders added to canvas elements take their shape from the element. The test
 * builds a world canvas with three 200×100 elements, steps the game once, then reads the box sizes
 * and probes points through the physics query. Element gives each one a rectangle, an optional
 * half-clear image from HalfSprite, and a kinematic body.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.UI;

public class CanvasColliderTests
{
    /// <summary>A 40×20 sprite whose left half is opaque and right half clear.</summary>
    static Sprite HalfSprite()
    {
        var t = new Texture(40, 20);
        for (var y = 0; y < 20; y++)
            for (var x = 0; x < 20; x++)
                t.SetPixel(x, y, new Color32(90, 90, 90));
        t.Apply();
        return Sprite.FromTexture(t);
    }

    [Fact]
    public void A_collider_on_a_canvas_element_takes_the_element_rectangle_or_the_outline_of_its_image_as_drawn()
    {
        BoxCollider box = null!, plain = null!;
        using var game = new TestGame();
        game.StartWith(() =>
        {
            // A world canvas at a hundredth of a unit per canvas unit: a 200×100 element is 2×1 world units.
            var canvas = new GameObject("Tray");
            canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
            RectTransform.Of(canvas).SizeDelta = new Vector2(1000, 1000);
            canvas.AddComponent<Canvas>().Mode = CanvasMode.World;

            box = Element("Sticker", canvas, new Vector2(-300, 0), image: true).AddComponent<BoxCollider>(c => c.IsTrigger = true);
            Element("Tyre", canvas, new Vector2(300, 0), image: true).AddComponent<PolygonCollider>(c => c.IsTrigger = true);
            plain = Element("Slot", canvas, new Vector2(0, 300), image: false).AddComponent<BoxCollider>(c => c.IsTrigger = true);
        });
        game.Step();

        Assert.Equal(new Vector2(200, 100), box.Size);
        Assert.Equal(new Vector2(200, 100), plain.Size);
        // Points are in world units: canvas position times 0.01, so "Sticker" at -300 covers x
        // from -4 to -2 and -1.9 just misses it. Its image has the same clear right half as the
        // tyre's, yet (-2.1, -0.4) must hit, because a box takes the whole rectangle and only the
        // polygon follows the drawn pixels. The tyre covers 2 to 4, opaque up to 3.
        var cases = new (Vector2 Point, string? Hit)[]
        {
            (new(-3.9f, 0.4f), "Sticker"), (new(-2.1f, -0.4f), "Sticker"), (new(-1.9f, 0), null),
            (new(2.2f, 0.3f), "Tyre"),     // the image's opaque left half
            (new(3.6f, 0.3f), null),       // its clear right half
            (new(0.9f, 3.4f), "Slot"),
        };
        foreach (var (point, hit) in cases)
            Assert.True(Physics2D.OverlapPoint(point)?.Name == hit, $"at {point}: expected {hit ?? "nothing"}, got {Physics2D.OverlapPoint(point)?.Name ?? "nothing"}");
    }

    static GameObject Element(string name, GameObject canvas, Vector2 at, bool image)
    {
        var go = new GameObject(name, canvas.Transform);
        var rt = RectTransform.Of(go);
        rt.SizeDelta = new Vector2(200, 100);
        rt.AnchoredPosition = at;
        if (image) go.AddComponent<Image>().Sprite = HalfSprite();
        go.AddComponent<Body>(b => b.Kind = BodyKind.Kinematic);
        return go;
    }
}
