/*
 * Tests how taps and drags find their target and in which order its handlers run, and how messages
 * are delivered by method name. Make builds a scene of overlapping squares, SquareHits decides
 * which one lies under the pointer, and a Recorder on each square lists the events it got. The
 * tests then drive the pointer through TestGame and read those lists back.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class PointerTests
{
    /// <summary>Hit-tests squares of 100 px around objects' x/y, front-most = lowest z; stands in for canvases and colliders.</summary>
    public sealed class SquareHits : IPointerHitTest
    {
        public SquareHits(GameHost host) { _host = host; }
        readonly GameHost _host;
        public int Priority => 50;

        public GameObject? HitTest(Vector2 p, out bool blocks)
        {
            blocks = false;
            // Only active objects tagged "Hittable" count, and the edge at exactly 50 px is
            // inside. With nothing there the result is null.
            return _host.AllObjects
                .Where(g => g.ActiveInHierarchy && g.Tag == "Hittable")
                .Where(g => MathF.Abs(g.Transform.Position.X - p.X) <= 50 && MathF.Abs(g.Transform.Position.Y - p.Y) <= 50)
                .OrderBy(g => g.Transform.Position.Z)
                .FirstOrDefault();
        }
    }

    sealed class Recorder : Component, IPointerDown, IPointerUp, IPointerClick, IBeginDrag, IDrag, IEndDrag
    {
        public readonly List<string> Seen = new();
        public void OnPointerDown(PointerEvent e) => Seen.Add("down");
        public void OnPointerUp(PointerEvent e) => Seen.Add("up");
        public void OnPointerClick(PointerEvent e) => Seen.Add("click");
        public void OnBeginDrag(PointerEvent e) => Seen.Add("begin");
        public void OnDrag(PointerEvent e) => Seen.Add($"drag {e.Delta.X}");
        public void OnEndDrag(PointerEvent e) => Seen.Add("end");
    }

    static GameObject Square(string name, float x, float z)
    {
        var go = new GameObject(name) { Tag = "Hittable" };
        go.Transform.Position = new Vector3(x, 100, z);
        go.AddComponent<Recorder>();
        return go;
    }

    static TestGame Make()
    {
        var game = new TestGame().StartWith(() =>
        {
            Square("back", 100, 5);
            // Overlaps "back": the two cover x 70 to 170 and 50 to 150, so a tap at 110 is inside
            // both and z decides.
            Square("front", 120, 1);
            var parent = Square("parent", 400, 0);
            var child = new GameObject("child", parent.Transform) { Tag = "Hittable" };
            child.Transform.LocalPosition = Vector3.Zero;
            // Same spot as the parent but with a lower z, so the child is hit first although it
            // has no Recorder.
            child.Transform.Position = new Vector3(400, 100, -1);
        });
        // Nothing else names SquareHits to the host, so this call brings the hit test into play;
        // its result is not needed.
        game.Host.GetSystem<SquareHits>();
        return game;
    }

    static List<string> Seen(TestGame g, string name) => g.Find(name).GetComponent<Recorder>()!.Seen;

    [Fact]
    public void A_tap_goes_to_the_front_most_target_only()
    {
        using var game = Make();
        game.Tap(new Vector2(110, 100));
        Assert.Equal(new[] { "down", "up", "click" }, Seen(game, "front"));
        Assert.Empty(Seen(game, "back"));
    }

    [Fact]
    public void A_hit_on_a_child_without_handlers_goes_to_the_nearest_parent_that_has_them()
    {
        using var game = Make();
        game.Tap(new Vector2(400, 100));
        Assert.Equal(new[] { "down", "up", "click" }, Seen(game, "parent"));
    }

    [Fact]
    public void The_pressed_target_receives_the_drag_and_the_release_even_off_itself_and_no_click_follows()
    {
        using var game = Make();
        // 200 px in 4 steps makes 50 px per drag event. The release at x 330 is well outside the
        // square, whose right edge is at 170, and "up" comes before "end".
        game.Drag(new Vector2(130, 100), new Vector2(330, 100), steps: 4);
        Assert.Equal(new[] { "down", "begin", "drag 50", "drag 50", "drag 50", "drag 50", "up", "end" }, Seen(game, "front"));
    }

    sealed class Echo : Component
    {
        public object? Got = "nothing";
        /// <summary>
        /// Private and called from nowhere by name in code: SendMessage finds it through the string
        /// "OnChangeGroup".
        /// </summary>
        void OnChangeGroup(int group) => Got = group;
    }

    [Fact]
    public void Named_messages_reach_components_that_have_the_method()
    {
        using var game = new TestGame().StartWith(() => new GameObject("album").AddComponent<Echo>());
        var album = game.Find("album");
        album.SendMessage("OnChangeGroup", 3);
        Assert.Equal(3, album.GetComponent<Echo>()!.Got);
        // The quiet send has to come first, because the log keeps its lines and the later send
        // puts "NoSuch" into it.
        album.SendMessage("NoSuch", 1, requireReceiver: false);
        Assert.False(game.Logged("NoSuch"));
        album.SendMessage("NoSuch", 1);
        Assert.True(game.Logged("message 'NoSuch' has no receiver"));
    }
}
