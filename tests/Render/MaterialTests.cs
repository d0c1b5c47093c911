/*
 * Checks when renderers share a material and when they own one. SharedMaterial returns the current
 * reference untouched, while reading Material can swap a shared one for a private copy, so the
 * order of reads in these tests matters. A material assigned through Material is kept as it is.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests;

public class MaterialTests
{
    [Fact]
    public void Reading_a_renderers_material_gives_it_its_own_copy_so_fading_one_coin_leaves_the_others()
    {
        using var game = new TestGame();
        GameObject template = null!;
        var shared = new Material(Shader.SpritesDefault) { Color = Color.Yellow };
        game.StartWith(() =>
        {
            template = RenderTestScene.SpriteAt("Coin", Vector3.Zero).GameObject;
            template.GetComponent<SpriteRenderer>()!.SharedMaterial = shared;
        });
        var a = Objects.Clone(template).GetComponent<SpriteRenderer>()!;
        var b = Objects.Clone(template).GetComponent<SpriteRenderer>()!;

        // Has to come before the first read of Material, which replaces this reference.
        Assert.Same(shared, a.SharedMaterial);
        a.Material.Color = Color.Yellow.WithAlpha(0.2f);

        Assert.NotSame(shared, a.SharedMaterial);
        // The copy is made once; a new one on each read would lose the alpha just set.
        Assert.Same(a.Material, a.Material);
        Assert.Equal(1f, b.Material.Color.A);
        Assert.Equal(1f, shared.Color.A);
        Assert.Equal("Sprites/Default", a.Material.Shader.Name);
    }

    [Fact]
    public void A_clone_of_a_renderer_with_its_own_material_makes_its_own_again_on_first_read()
    {
        using var game = new TestGame();
        SpriteRenderer original = null!;
        game.StartWith(() => original = RenderTestScene.SpriteAt("Coin", Vector3.Zero));
        original.Material.Color = Color.Red;

        var copy = Objects.Clone(original.GameObject).GetComponent<SpriteRenderer>()!;
        // The original already owns its material here. If the clone went on using that one, this
        // line would turn the original blue too.
        copy.Material.Color = Color.Blue;

        Assert.Equal(Color.Red, original.Material.Color);
        Assert.Equal(Color.Blue, copy.Material.Color);
    }

    [Fact]
    public void Renderers_without_a_material_share_the_built_in_one_and_a_handed_over_material_is_kept()
    {
        using var game = new TestGame();
        SpriteRenderer a = null!, b = null!;
        game.StartWith(() => { a = RenderTestScene.SpriteAt("a", Vector3.Zero); b = RenderTestScene.SpriteAt("b", Vector3.Zero); });
        var mine = new Material("Sprites/Default");

        // Compared through SharedMaterial, because reading Material would give each renderer its
        // own copy.
        Assert.Same(a.SharedMaterial, b.SharedMaterial);
        b.Material = mine;
        Assert.Same(mine, b.Material);
        Assert.Same(mine, b.SharedMaterial);
    }

    [Fact]
    public void A_material_on_an_unknown_shader_logs_and_uses_the_sprite_shader()
    {
        using var game = new TestGame();
        var m = new Material("Custom/Glitter");

        // An unknown name does not throw; the material stays usable on the fallback.
        Assert.Equal(Shader.SpritesDefault, m.Shader.Name);
        Assert.True(game.Logged("no shader named 'Custom/Glitter'"));
    }
}
