/*
 * Checks the paint scene's sliding pages of tools, and the shuffle, random tyres and home button
 * that Car_Paint also provides. Each test gets its own running scene from the field initializer,
 * reaches the component through Pages and drives it by taps or direct calls. Moving on by one page
 * shifts the strip 2000 units to the left. A slide takes time, so Press waits for it to land,
 * while checks on the state during a slide use a plain Tap and shorter waits.
 */
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Shell;
using Xunit;

namespace Vromble.Tests.Paint;

public sealed class PageStripTests : IDisposable
{
    readonly TestGame _game = ShellGame.Start(CarPaintScene.Name);

    public void Dispose() => _game.Dispose();

    Car_Paint Pages => Objects.FindFirst<Car_Paint>()!;

    float StripX => Pages.Parent!.Transform.LocalPosition.X;

    /// <summary>
    /// The wait of 2.2 seconds outlasts the slide, so the strip is at rest when this returns.
    /// </summary>
    void Press(string button)
    {
        _game.Tap(_game.Find(button));
        _game.RunSeconds(2.2f);
    }

    [Fact]
    public void Paging_out_to_the_last_page_and_back_moves_the_arrows_the_start_button_and_the_draw_area()
    {
        _game.Step(2);
        var draw = Pages.DrawArea!.GetComponent<Image>()!;
        var start = Pages.Gameplay_Btn!;
        var startY = RectTransform.Of(start.GameObject).AnchoredPosition.Y;
        Assert.Null(Objects.Find("Previous"));

        // A plain tap with two frames, to catch the strip while it moves: painting and the right
        // arrow must be off until it lands.
        _game.Tap(_game.Find("Next"));
        _game.Step(2);
        Assert.False(draw.Enabled);
        Assert.False(Pages.right_btn!.Enabled);
        _game.RunSeconds(2.2f);
        Assert.Equal(-2000f, StripX, 1);
        Assert.NotNull(Objects.Find("Previous"));
        Press("Next");
        Press("Next");
        // Three pages on from 0, at 2000 units each, gives -6000. This is the last page, so the
        // Next arrow is gone and the start button moves and grows.
        Assert.Equal(-6000f, StripX, 1);
        Assert.Equal(3, Pages.page);
        Assert.Null(Objects.Find("Next"));
        Assert.Equal(-538f, RectTransform.Of(start.GameObject).AnchoredPosition.Y, 1);
        Assert.Equal(1.5f, start.Transform.LocalScale.X, 2);

        Press("Previous");
        Assert.NotNull(Objects.Find("Next"));
        Assert.Equal(startY, RectTransform.Of(start.GameObject).AnchoredPosition.Y, 1);
        Assert.Equal(1.2f, start.Transform.LocalScale.X, 2);
        Press("Previous");
        _game.Tap(_game.Find("Previous"));
        // One second is still within the slide; the further 1.2 seconds see it to its end.
        _game.RunSeconds(1f);
        Assert.False(draw.Enabled, "painting waits for the slide to land");
        _game.RunSeconds(1.2f);
        Assert.Equal(0f, StripX, 1);
        Assert.True(draw.Enabled);
        Assert.Null(Objects.Find("Previous"));
    }

    [Fact]
    public void The_shuffle_keeps_every_entry_and_leaves_short_lists_alone()
    {
        var one = new List<int> { 7 };
        var none = new List<int>();
        Car_Paint.Shuffle(one);
        Car_Paint.Shuffle(none);
        Assert.Equal([7], one);
        Assert.Empty(none);

        var many = Enumerable.Range(0, 30).ToList();
        Car_Paint.Shuffle(many);
        // Thirty entries make it practically impossible for a real shuffle to return the starting
        // order by chance. Sorting the result then shows that nothing was lost or doubled.
        Assert.NotEqual(Enumerable.Range(0, 30), many);
        Assert.Equal(Enumerable.Range(0, 30), many.Order());
    }

    [Fact]
    public void Each_tyre_category_with_a_choice_shows_a_random_tyre_and_its_effect_preview()
    {
        _game.Step(2);
        var tyres = Enumerable.Range(0, 3).Select(i => Sprite.FromTexture(new Texture(4, 4) { Name = "tyre" + i })).ToList();
        var effect = new GameObject("Sparkle").AddComponent<ParticleEmitter>(p => p.RateOverTime = 40f);
        // Starts with tyre 0 while its category offers only tyre 1, so an unchanged sprite shows
        // that a category with a single tyre is passed over.
        var single = new GameObject("Single").AddComponent<Image>(i => i.Sprite = tyres[0]);
        var tray = new GameObject("Tray").AddComponent<Image>();
        Pages.TireCatergory =
        [
            new CategoryObjects { Tires = [tyres[1]], TireParticles = [effect], RefParticle = [effect], TireObjects = single },
            new CategoryObjects { Tires = tyres, TireParticles = [effect, effect, effect], RefParticle = [effect, effect, effect], TireObjects = tray },
        ];
        Pages.RandomTire();
        Assert.Same(tyres[0], single.Sprite);
        Assert.Equal(0, single.Transform.ChildCount);
        Assert.Contains(tray.Sprite, tyres);
        var preview = Assert.Single(tray.GetComponentsInChildren<ParticleEmitter>());
        // The source effect emits at 40, but its preview in the tray must run at 2 and in local
        // space.
        Assert.Equal(2f, preview.RateOverTime);
        Assert.Equal(SimulationSpace.Local, preview.SimulationSpace);
    }

    [Fact]
    public void A_home_button_loads_its_scene_in_the_background_only_when_the_memory_guard_allows()
    {
        _game.Step(2);
        // A reading of 0 makes the guard refuse. The reading is static, so it is set back to
        // DesktopReading before the second press, which must succeed.
        AdsInitilizer.MemoryReading = () => 0;
        Pages.Home_Btn("Car_GarageABTest");
        _game.RunSeconds(1f);
        Assert.True(_game.Logged("not enough memory"));
        Assert.Equal(CarPaintScene.Name, _game.Host.Scenes.ActiveName);

        AdsInitilizer.MemoryReading = AdsInitilizer.DesktopReading;
        Pages.Home_Btn("Car_GarageABTest");
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == "Car_GarageABTest", 5f));
    }
}
