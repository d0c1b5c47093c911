/*
 * Tests that data kept between frames by UI drawing and pointer hover follows later changes. Each
 * test builds a small canvas, runs several unchanged frames so that anything kept is in place,
 * makes one change, and looks at the result. Draw items are checked against a build from scratch,
 * mask clips against widths worked out from the layout, and hover through the enter and exit
 * events that components record.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Tests.UI;

namespace Vromble.Tests.Engine;

/// <summary>
/// What a drawer and the hover test keep from frame to frame (draw items, meshes, the scan lists) never goes stale:
/// a change made after many steady frames shows in the very next build, and hover follows what moves under a still
/// pointer.
/// </summary>
public class SteadyFrameTests
{
    static readonly Color Red = new(1, 0, 0, 1), Blue = new(0, 0, 1, 1);

    /// <summary>
    /// Each name picks a case in both switches of the test below: the first makes the change, the
    /// second checks it.
    /// </summary>
    public static TheoryData<string> Changes => new() { "colour", "sprite", "fill", "hidden", "shadow", "added" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_steady_frames_shows_in_the_next_build_of_a_kept_buffer(string change)
    {
        Canvas canvas = null!;
        Image image = null!;
        using var game = Ui.Game(() =>
        {
            canvas = Ui.Canvas();
            image = Ui.Image("picture", canvas, Vector2.Zero, new Vector2(200, 100));
            image.Color = Red;
            Ui.Image("other", canvas, new Vector2(300, 0), new Vector2(50, 50));
        });
        var system = game.Host.GetSystem<CanvasSystem>();
        // The buffer and the mesh list live through the whole test; a new one per frame would hide
        // stale content.
        var buffer = new UiDrawBuffer();
        var mesh = new List<UiVertex>();
        for (var i = 0; i < 5; i++)
        {
            game.Step();
            UiDrawList.Build(system, canvas, buffer);
            image.BuildMesh(mesh);
        }
        var sprite = new Sprite(new Texture(8, 8), new Rect(0, 0, 8, 8), new Vector2(4, 4));

        switch (change)
        {
            case "colour": image.Color = Blue; break;
            case "sprite": image.Sprite = sprite; break;
            case "fill": (image.Filled, image.FillAmount) = (true, 0.5f); break;
            case "hidden": image.GameObject.SetActive(false); break;
            case "shadow": image.GameObject.AddComponent<Shadow>(); break;
            case "added": Ui.Image("late", canvas, new Vector2(-300, 0), new Vector2(50, 50)); break;
        }
        // One frame passes between the change and the build, so the change has a single step to
        // take effect.
        game.Step();
        var items = UiDrawList.Build(system, canvas, buffer);
        image.BuildMesh(mesh);

        // The kept buffer gives what a fresh build gives.
        var fresh = UiDrawList.Build(system, canvas);
        // Compares only the graphic, colour, shadow flag and placement, so a mismatch points at
        // one of these.
        Assert.Equal(fresh.Select(i => (i.Graphic, i.Color, i.IsShadow, i.ToWorld)), items.Select(i => (i.Graphic, i.Color, i.IsShadow, i.ToWorld)));
        Assert.Equal(image.BuildMesh(), mesh);
        // Leaves out the shadow's item, which carries the same Graphic as the picture itself.
        var mine = items.Where(i => i.Graphic == image && !i.IsShadow).ToList();
        switch (change)
        {
            case "colour": Assert.Equal(Blue, Assert.Single(mine).Color); break;
            case "sprite": Assert.Same(sprite, ((Image)Assert.Single(mine).Graphic).Sprite); break;
            // Half of the 200 px width, measured over the mesh just rebuilt into the kept list.
            case "fill": Assert.Equal(100f, mesh.Max(v => v.Position.X) - mesh.Min(v => v.Position.X), 3); break;
            // The remaining item is "other", which shows that hiding one picture does not drop its
            // neighbour.
            case "hidden": Assert.Empty(mine); Assert.Single(items); break;
            case "shadow": Assert.Single(items, i => i.Graphic == image && i.IsShadow); break;
            case "added": Assert.Equal(3, items.Count); break;
        }
    }

    public static TheoryData<string> MaskChanges => new() { "outer off", "inner moved out", "outer grows" };

    [Theory]
    [MemberData(nameof(MaskChanges))]
    public void A_kept_mask_clip_follows_a_change_to_the_masks_around_it(string change)
    {
        Canvas canvas = null!;
        RectTransform outer = null!, inner = null!;
        Image picture = null!;
        using var game = Ui.Game(() =>
        {
            canvas = Ui.Canvas();
            outer = Ui.Element("outer", canvas, Vector2.Zero, new Vector2(200, 200));
            outer.GameObject.AddComponent<RectMask>();
            // Centred 100 px right of the outer mask, it covers x 0 to 200 while the outer covers
            // -100 to 100. They share 0 to 100, hence the clip width of 100 before the change.
            inner = Ui.Element("inner", outer, new Vector2(100, 0), new Vector2(200, 100));
            inner.GameObject.AddComponent<RectMask>();
            picture = Ui.Image("picture", inner, Vector2.Zero, new Vector2(400, 400));
        });
        var system = game.Host.GetSystem<CanvasSystem>();
        var buffer = new UiDrawBuffer();
        // Builds into the kept buffer on each call. It throws unless the picture has exactly one
        // item and that item has a clip.
        Rect ClipNow() => UiDrawList.Build(system, canvas, buffer).Single(i => i.Graphic == picture).Clip!.Value;
        for (var i = 0; i < 5; i++) { game.Step(); ClipNow(); }
        Assert.Equal(100f, ClipNow().Width, 2);   // the inner mask's right half sticks out of the outer one

        // Each change frees the inner mask's full 200 px in its own way: the outer mask stops
        // clipping, is no longer a parent, or grows to cover -300 to 300. The inner mask itself
        // keeps its size and place, so only a clip recomputed from its surroundings gives 200.
        switch (change)
        {
            case "outer off": outer.GetComponent<RectMask>()!.Enabled = false; break;
            case "inner moved out": inner.Transform.SetParent(canvas.Transform, keepWorldPose: true); break;
            case "outer grows": outer.SizeDelta = new Vector2(600, 200); break;
        }
        game.Step();

        Assert.Equal(200f, ClipNow().Width, 2);
    }

    sealed class Hoverer : Component, IPointerEnter, IPointerExit
    {
        public readonly List<string> Seen = new();
        public void OnPointerEnter(PointerEvent e) => Seen.Add("enter " + Name);
        public void OnPointerExit(PointerEvent e) => Seen.Add("exit " + Name);
    }

    [Fact]
    public void Hover_follows_what_moves_under_a_resting_pointer()
    {
        Canvas canvas = null!;
        Image back = null!;
        using var game = Ui.Game(() =>
        {
            canvas = Ui.Canvas();
            back = Ui.Image("back", canvas, Vector2.Zero, new Vector2(200, 200));
            back.GameObject.AddComponent<Hoverer>();
        });
        var seen = back.GetComponent<Hoverer>()!.Seen;
        // The pointer is placed once and not moved again, so later events can come only from
        // elements appearing or moving.
        game.Host.Input.SetMouse(Ui.Screen(0, 0), false);
        for (var i = 0; i < 10; i++) game.Step();

        // Added after the hover has settled, it lies over the middle of "back" and must take the
        // hover from it.
        var front = Ui.Image("front", canvas, Vector2.Zero, new Vector2(100, 100));
        var frontSeen = front.GameObject.AddComponent<Hoverer>().Seen;
        for (var i = 0; i < 5; i++) game.Step();
        // Moved 500 px aside, the 100 px wide picture no longer reaches the pointer, and "back" is
        // uncovered again.
        front.RectTransform.AnchoredPosition = new Vector2(500, 0);
        for (var i = 0; i < 5; i++) game.Step();

        // The two lists are separate, so the order of an exit on one picture and the enter on the
        // other is not checked.
        Assert.Equal(new[] { "enter back", "exit back", "enter back" }, seen);
        Assert.Equal(new[] { "enter front", "exit front" }, frontSeen);
    }
}
