/*
 * Checks that scenes are drawn ahead of time. One test records the art keys asked for while a
 * scene is prepared and then while it starts, and looks for keys found only in the second set. The
 * other follows the preparations that opening a screen sets going.
 */
using Vromble.Engine;
using Vromble.Game;
using Vromble.Game.Art;

namespace Vromble.Tests.Shell;

public class ScenePreparationTests
{
    [Theory]
    [MemberData(nameof(SceneSmokeTests.Scenes), MemberType = typeof(SceneSmokeTests))]
    public void A_scenes_preparation_covers_every_picture_its_build_asks_for(string scene)
    {
        IReadOnlySet<object> prepared = new HashSet<object>(), built = new HashSet<object>();
        using var game = ShellGame.Start(scene, before: g =>
        {
            // Recorded before ShellGame's own start, so the build measured next is the scene's
            // first on this host.
            prepared = ArtCache.AskedDuring(() => g.Host.Scenes.Prepare(scene));
            built = ArtCache.AskedDuring(() => g.Host.Start(scene));
        });
        var missing = built.Where(k => !prepared.Contains(k)).ToList();
        Assert.True(missing.Count == 0, $"{scene} asks for pictures its preparation leaves out: {string.Join("; ", missing)}");
    }

    [Fact]
    public void Opening_a_screen_starts_drawing_the_screens_after_it_on_the_road_and_only_those()
    {
        using var game = ShellGame.Start("ModeSelection", before: g => g.Host.Scenes.PrepareInline = false);
        var scenes = game.Host.Scenes;
        Assert.All(Road.After("ModeSelection"), track => Assert.NotNull(scenes.PreparationOf(track)));
        Assert.Null(scenes.PreparationOf("MainMenu"));
        // Waited out so that an error logged by a slow preparation is there when the log is read.
        foreach (var track in Road.After("ModeSelection")) scenes.PreparationOf(track)!.Wait();
        Assert.DoesNotContain(game.Log, l => l.StartsWith("[error]"));
    }
}
