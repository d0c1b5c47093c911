/*
 * Checks how drawable components are matched to the code that draws them. One test fills a
 * DrawerTable by hand with a sprite drawer and then offers it a renderer type that has none. The
 * other asks the table of a WorldDrawer whether it knows one component of each of five kinds.
 */
using System.Numerics;
using Vromble.App;
using Vromble.Engine;

namespace Vromble.Tests;

public class DrawerTableTests
{
    sealed class Hologram : Renderer
    {
        public override Rect WorldBounds => default;
    }

    [Fact]
    public void Each_item_goes_to_the_drawer_for_its_type_and_a_type_nothing_draws_is_reported_once_and_not_counted()
    {
        using var game = new TestGame();
        SpriteRenderer sprite = null!;
        Hologram first = null!, second = null!;
        game.StartWith(() =>
        {
            sprite = RenderTestScene.SpriteAt("car", Vector3.Zero);
            first = new GameObject("hologram").AddComponent<Hologram>();
            second = new GameObject("another hologram").AddComponent<Hologram>();
        });
        var drawn = new List<string>();
        var table = new DrawerTable();
        // Records the name and ignores its second argument, which is why Draw can be given null
        // below.
        table.Add<SpriteRenderer>((s, _) => drawn.Add(s.Name));

        Assert.True(table.Draw(sprite, null!));
        Assert.False(table.Draw(first, null!));
        // A second object of the same type returns false again, yet the log must still hold one
        // line: the report is kept per type, not per object.
        Assert.False(table.Draw(second, null!));

        Assert.Equal(new[] { "car" }, drawn);
        Assert.Single(game.Log, l => l.Contains("nothing draws a Hologram"));
    }

    [Fact]
    public void The_window_has_a_drawer_for_every_renderer_kind_and_for_canvases()
    {
        using var game = new TestGame();
        var items = new List<Component>();
        game.StartWith(() =>
        {
            items.Add(new GameObject("sprite").AddComponent<SpriteRenderer>());
            items.Add(new GameObject("quad").AddComponent<QuadRenderer>());
            items.Add(new GameObject("line").AddComponent<LineRenderer>());
            items.Add(new GameObject("dust").AddComponent<ParticleEmitter>());
            items.Add(new GameObject("sign").AddComponent<Canvas>());
        });
        var table = new WorldDrawer().Drawers;
        // Comparing names instead of a bool makes a failure list the types that lack a drawer.
        Assert.Empty(items.Where(i => !table.Knows(i.GetType())).Select(i => i.GetType().Name));
    }
}
