using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Shell;

/// <summary>The game's own scenes in a test host, each on a host of its own.</summary>
public static class ShellGame
{
    /// <summary>A game with every scene installed, started in <paramref name="scene"/> on a window of the given size.</summary>
    public static TestGame Start(string scene, int width = 1920, int height = 1080, string? dataDir = null, Action<TestGame>? before = null)
    {
        var game = Services.ServiceGame.New(dataDir);
        game.Host.Platform.ScreenWidth = width;
        game.Host.Platform.ScreenHeight = height;
        GameContent.Install(game.Host);
        before?.Invoke(game);
        game.Host.Start(scene);
        return game;
    }

    /// <summary>The game started again over the same data folder, as a child opening it a second time.</summary>
    public static TestGame Restart(TestGame old, string scene, int width = 1920, int height = 1080)
    {
        var data = old.DataDir;
        old.Restart().Host.Dispose();
        var game = Services.ServiceGame.New(data);
        game.Host.Platform.ScreenWidth = width;
        game.Host.Platform.ScreenHeight = height;
        GameContent.Install(game.Host);
        game.Host.Start(scene);
        return game;
    }
}
