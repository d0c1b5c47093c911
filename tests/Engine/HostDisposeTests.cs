/*
 * Builds a scene with a surviving object, a parent with a child and an inactive object, ends the
 * host by disposing the game, and compares the recorded callbacks with an exact sequence. Keeper
 * records them and holds a static instance; Farewell creates a new object during the teardown
 * itself.
 */
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class HostDisposeTests
{
    static readonly List<string> Calls = new();

    sealed class Keeper : Component
    {
        static Keeper? _instance;
        /// <summary>
        /// The static field outlives the host, so a destroyed keeper has to be turned into null
        /// here.
        /// </summary>
        public static Keeper? Instance => _instance.OrNull();
        public string Label = "";
        public bool Survives;

        protected override void OnWake()
        {
            _instance ??= this;
            if (Survives) Objects.KeepAcrossLoads(GameObject);
        }

        protected override void OnDisable() => Calls.Add($"{Label}.disable");
        protected override void OnDestroyed() => Calls.Add($"{Label}.destroyed");
    }

    /// <summary>Leaves a farewell object behind when it goes, as a careless component might.</summary>
    sealed class Farewell : Component
    {
        protected override void OnDestroyed() => new GameObject("farewell").AddComponent<Keeper>(k => k.Label = "late");
    }

    [Fact]
    public void Ending_a_host_destroys_every_object_with_its_callbacks_and_its_static_instances_read_as_absent()
    {
        Calls.Clear();
        var game = new TestGame().StartWith(() =>
        {
            var kept = new GameObject("kept");
            kept.AddComponent<Keeper>(k => { k.Label = "kept"; k.Survives = true; });
            var parent = new GameObject("parent");
            parent.AddComponent<Keeper>(k => k.Label = "p");
            parent.AddComponent<Farewell>();
            new GameObject("child", parent.Transform).AddComponent<Keeper>(k => k.Label = "c");
            var hidden = new GameObject("hidden");
            hidden.AddComponent<Keeper>(k => k.Label = "never woken");
            hidden.SetActive(false);
        });
        game.Step();
        var first = Keeper.Instance!;
        Objects.Destroy(game.Find("child"));   // asked for, not yet carried out

        game.Dispose();
        // The second call must add nothing to Calls.
        game.Dispose();

        // The pending child goes first, then kept, although it survives scene loads, then the
        // parent, and last the object Farewell made along the way. The hidden keeper never woke,
        // so it gets no callbacks.
        Assert.Equal(new[] { "c.disable", "c.destroyed", "kept.disable", "kept.destroyed", "p.disable", "p.destroyed", "late.disable", "late.destroyed" }, Calls);
        Assert.True(first.IsDestroyed);
        Assert.Null(Keeper.Instance);
        Assert.Empty(game.Host.RootObjects);
    }
}
