/*
 * Checks small components that surround the paint page, with no paint page built.
 * PaintFixture.Start runs a callback that creates the objects, then the tests let game time pass,
 * load scenes or tap. The results are read from the host's active scene, its root objects, its log
 * and the static instances. Loading a second scene is what shows which objects survive and which
 * give way.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;

namespace Vromble.Tests.Paint;

using GameManager = Halvern.Pigmora.Logic.GameManager;

public class PaintPartsTests
{
    [Fact]
    public void The_first_sound_sources_stay_across_loads_and_a_later_copy_removes_itself()
    {
        using var game = PaintFixture.Start(() =>
        {
            var go = new GameObject("Sounds");
            go.AddComponent<AudioSource>();
            go.AddComponent<AudioSource>();
            go.AddComponent<AudioSources>();
        });
        var first = AudioSources.instance!;
        game.Host.Scenes.Register("Next", () =>
        {
            var go = new GameObject("Sounds again");
            go.AddComponent<AudioSource>();
            go.AddComponent<AudioSources>();
        });
        game.Host.Scenes.Load("Next");
        // The later copy has to be gone after these two frames, while the static instance still
        // points at the first one and its sources still work.
        game.Step(2);
        Assert.Same(first, AudioSources.instance);
        Assert.NotNull(first.SFXAudioSource());
        Assert.Null(Objects.Find("Sounds again"));
    }

    [Fact]
    public void A_logo_moves_on_after_its_time_and_stays_without_a_next_scene()
    {
        // The wait is 1 second, so at 0.9 the first scene is still active and at 1.2 the next one
        // is. The second logo waits 0.5 seconds but has no next scene name, so 2 more seconds
        // change nothing.
        using var game = PaintFixture.Start(() => new GameObject("Logo").AddComponent<Logo>(l => { l.sleepTime = 1; l.nextSceneName = "Next"; }));
        game.Host.Scenes.Register("Next", () => new GameObject("Empty logo").AddComponent<Logo>(l => l.sleepTime = 0.5f));
        game.RunSeconds(0.9f);
        Assert.Equal("Test", game.Host.Scenes.ActiveName);
        game.RunSeconds(0.3f);
        Assert.Equal("Next", game.Host.Scenes.ActiveName);
        game.RunSeconds(2);
        Assert.Equal("Next", game.Host.Scenes.ActiveName);
    }

    [Fact]
    public void The_singleton_maker_makes_only_what_is_missing_under_the_template_name()
    {
        using var game = PaintFixture.Start(() =>
        {
            var host = GameHost.Current!;
            // A template shares its name with the object it makes but is not a root object of the
            // scene. The Music counted below is therefore the one created by hand, with no second
            // copy beside it.
            var taken = host.Templates.Build(() => new GameObject("Music"));
            var missing = host.Templates.Build(() => new GameObject("Effects"));
            new GameObject("Music");
            new GameObject("Maker").AddComponent<SingletonManager>(m => m.values = [taken, missing]);
        });
        Assert.Single(game.Host.RootObjects, g => g.Name == "Music");
        // The made object must carry the plain template name, because the check for what is
        // missing goes by name; a suffix on the copy would make this count 0.
        Assert.Single(game.Host.RootObjects, g => g.Name == "Effects");
    }

    [Fact]
    public void Lifting_the_sponge_over_the_release_area_disarms_the_clean_and_other_tools_do_not()
    {
        GameManager manager = null!;
        Tool sponge = null!, pencil = null!;
        using var game = PaintFixture.Start(() =>
        {
            sponge = new GameObject("Spunch").AddComponent<Tool>(t => t.feature = Tool.ToolFeature.Spunch);
            pencil = new GameObject("Pencil").AddComponent<Tool>();
            var canvas = new GameObject("Canvas");
            RectTransform.Of(canvas);
            canvas.AddComponent<Canvas>();
            var area = new GameObject("Area", canvas.Transform);
            // The area fills the canvas, so the tap at 300, 300 lands on it for both tools.
            RectTransform.Of(area).Stretch();
            area.AddComponent<Image>();
            area.AddComponent<Area>();
            manager = new GameObject("Manager").AddComponent<GameManager>();
        });
        foreach (var (tool, disarmed) in new[] { (pencil, false), (sponge, true) })
        {
            manager.currentTool = tool;
            // The flag is armed again before either tap. It must still be true after the pencil
            // and false after the sponge.
            manager.flag = true;
            game.Tap(new Vector2(300, 300));
            Assert.Equal(!disarmed, manager.flag);
        }
        // Two taps leave one line ending in "out", so one of the two tools passes over the area
        // without logging it.
        Assert.Single(game.Log, l => l.EndsWith("out"));
    }
}
