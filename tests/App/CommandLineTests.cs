/*
 * Runs the app with real command lines through WindowRun.RunApp and checks the exit code and the
 * printed text; the README test instead installs the content into a TestGame and reads the scene
 * list there. xUnit builds a new instance for each test, so each gets its own _dir, which Dispose
 * removes afterwards.
 */
using Vromble.Game;

namespace Vromble.Tests.App;

/// <summary>The built app's answers to a newcomer's command lines.</summary>
public class CommandLineTests : IDisposable
{
    readonly string _dir = Path.Combine(Path.GetTempPath(), "vromble-cli-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test may never have created the directory, and a file still held open raises
        // IOException; neither should fail a test whose checks have passed.
        try { Directory.Delete(_dir, true); } catch (DirectoryNotFoundException) { } catch (IOException) { }
    }

    [Fact]
    public void An_unknown_scene_lists_the_scenes_there_are()
    {
        var (code, output) = WindowRun.RunApp("--scene", "Garage", "--headless", "--frames", "1", "--data", _dir);
        // A refused scene name ends with 2, while a gallery that fails to write ends with 1, so a
        // script can tell the two apart.
        Assert.Equal(2, code);
        Assert.Contains("unknown scene 'Garage'; the scenes are: 0_Splash, MainMenu, Car_GarageABTest", output);
        foreach (var scene in new[] { "ModeSelection", "MyTownTrack", "CarWash", "Demo", "PhysicsSandbox", "Services.Rating" })
            Assert.Contains(scene, output);
    }

    [Fact]
    public void Help_names_every_option_and_what_needs_the_window()
    {
        var (code, output) = WindowRun.RunApp("--help");
        Assert.Equal(0, code);
        foreach (var option in new[] { "--scene", "--frames", "--screenshot", "--headless", "--gallery", "--autoplay", "--data", "--size", "--help" })
            Assert.Contains(option, output);
        Assert.Contains("needs the window", output);
    }

    [Fact]
    public void A_gallery_that_cannot_be_written_ends_with_a_line_and_code_1()
    {
        Directory.CreateDirectory(_dir);
        // A plain file stands where the gallery needs a directory, so writing fails whatever
        // rights the user running the tests has.
        var blocked = Path.Combine(_dir, "a-file");
        File.WriteAllText(blocked, "");
        var (code, output) = WindowRun.RunApp("--gallery", blocked, "--data", Path.Combine(_dir, "data"));
        Assert.Equal(1, code);
        Assert.Contains($"could not write the gallery to '{blocked}'", output);
    }

    [Fact]
    public void The_readme_names_every_scene_the_game_has()
    {
        using var game = new TestGame();
        GameContent.Install(game.Host);
        var readme = File.ReadAllText(Path.Combine(SourceTree.Root(), "README.md"));
        var scenes = game.Host.Scenes;
        // The name must stand in backticks, so a scene such as Demo is not counted as named
        // because the word turns up in ordinary prose.
        var missing = Enumerable.Range(0, scenes.Count).Select(i => scenes.NameOf(i)!).Where(n => !readme.Contains($"`{n}`")).ToList();
        Assert.True(missing.Count == 0, "README.md does not name the scenes " + string.Join(", ", missing));
    }
}
