/*
 * Starts each listed scene through ShellGame, steps it for two simulated seconds and checks that
 * it is still active with no error logged; ScenePreparationTests draws on the same name list, so a
 * name added there is tested by both.
 */
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Shell;

public class SceneSmokeTests
{
    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var s in new[] { "0_Splash", "MainMenu", "Car_GarageABTest", "Car_Garage", "CharacterSelection", "ModeSelection", "Car_Paint" }
                     .Concat(Tracks.Names).Concat(MiniGamePlaceholder.Names))
            data.Add(s);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_of_the_road_builds_and_runs_without_an_error(string scene)
    {
        using var game = ShellGame.Start(scene);
        game.RunSeconds(2f);
        Assert.Equal(scene, game.Host.Scenes.ActiveName);
        Assert.DoesNotContain(game.Log, l => l.StartsWith("[error]"));
    }
}
