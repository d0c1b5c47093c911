/*
 * Clones small object trees through Objects.Clone and compares the copy with its source. Holder's
 * fields carry references into the tree and out of it, collections, a nested serializable object
 * and plain values, and its wake count shows what has woken. The first test clones a live object;
 * the second registers a template builder, loads the template by path and clones that.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class CloneTests
{
    [Serializable]
    public sealed class Slot
    {
        public GameObject? Item;
        public int Count;
    }

    sealed class Holder : Component
    {
        public GameObject? Inner;
        public Transform? InnerTransform;
        public Holder? Sibling;
        public GameObject? Outer;
        public List<GameObject> InnerList = new();
        public Component[] InnerArray = Array.Empty<Component>();
        public Slot Data = new();
        public int[] Numbers = { 1, 2 };
        /// <summary>
        /// Copied along with the other instance fields, then raised by the copy's own wake.
        /// </summary>
        public int Woke;
        public static int Shared;
        protected override void OnWake() => Woke++;
    }

    [Fact]
    public void A_clone_remaps_inner_references_keeps_outer_ones_and_copies_current_values()
    {
        // Stands beside root rather than under it, so a reference to it must not be remapped.
        using var game = new TestGame().StartWith(() => new GameObject("outside"));
        var outside = game.Find("outside");
        var root = new GameObject("root");
        var child = new GameObject("child", root.Transform);
        child.Transform.LocalPosition = new Vector3(1, 2, 0);
        var h = root.AddComponent<Holder>();
        h.Inner = child; h.InnerTransform = child.Transform; h.Sibling = h; h.Outer = outside;
        h.InnerList.Add(child); h.InnerArray = new Component[] { h };
        h.Data = new Slot { Item = child, Count = 3 };
        var added = child.AddComponent<Holder>();   // added at run time, copied too
        Holder.Shared = 7;

        var copy = Objects.Clone(root);
        var ch = copy.GetComponent<Holder>()!;
        var copyChild = copy.Transform.Find("child")!.GameObject;

        Assert.Equal("root(Clone)", copy.Name);
        Assert.Same(copyChild, ch.Inner);
        Assert.Same(copyChild.Transform, ch.InnerTransform);
        Assert.Same(ch, ch.Sibling);
        Assert.Same(outside, ch.Outer);
        Assert.Same(copyChild, ch.InnerList.Single());
        Assert.Same(ch, ch.InnerArray.Single());
        // Slot must be a new object, or a change to the copy's Count would show in the source; its
        // Item is remapped like a direct field.
        Assert.NotSame(h.Data, ch.Data);
        Assert.Same(copyChild, ch.Data.Item);
        Assert.Equal(3, ch.Data.Count);
        Assert.NotSame(h.Numbers, ch.Numbers);
        Assert.Equal(new Vector3(1, 2, 0), copyChild.Transform.LocalPosition);
        Assert.NotNull(copyChild.GetComponent<Holder>());
        Assert.NotSame(added, copyChild.GetComponent<Holder>());
        Assert.Equal(h.Woke + 1, ch.Woke);   // the copied count, plus its own wake inside the clone call
        Assert.Equal(7, Holder.Shared);
    }

    [Fact]
    public void Templates_load_by_path_never_wake_and_clone_under_a_parent_keeping_the_local_pose()
    {
        using var game = new TestGame();
        game.Host.Templates.Register("Car/Race/57", () =>
        {
            var t = new GameObject("57");
            t.Transform.LocalPosition = new Vector3(3, 0, 0);
            t.AddComponent<Holder>();
            return t;
        });
        game.StartWith(() => new GameObject("handler").Transform.Position = new Vector3(10, 0, 0));
        var template = game.Host.Templates.Load("Car/Race/57")!;
        // Loading builds the template without waking it, so the count copied below is 0 and the
        // clone ends at 1.
        Assert.Equal(0, template.GetComponent<Holder>()!.Woke);
        Assert.False(Objects.Exists("57"));

        // The local pose (3, 0, 0) is kept under a parent at (10, 0, 0), which gives the world
        // position (13, 0, 0).
        var car = Objects.Clone(template, game.Find("handler").Transform);
        Assert.Equal(new Vector3(13, 0, 0), car.Transform.Position);
        Assert.Equal(1, car.GetComponent<Holder>()!.Woke);

        // A position passed in replaces the template's own (3, 0, 0).
        var placed = Objects.Clone(template, new Vector3(-1, 1, 0), Quaternion.Identity);
        Assert.Equal(new Vector3(-1, 1, 0), placed.Transform.Position);

        Assert.Null(Objects.CloneTemplate("Car/Race/99"));
        Assert.True(game.Logged("no template at 'Car/Race/99'"));
    }
}
