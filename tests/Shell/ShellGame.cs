using System.Runtime.CompilerServices;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Shell;

/// <summary>The game's own scenes in a test host, with the shell's cross-scene state as a fresh start leaves it.</summary>
public static class ShellGame
{
    /// <summary>The guard's own reading on this desktop, taken before any test runs, put back after a test changes it.</summary>
    public static Func<long> DesktopReading { get; private set; } = null!;

    [ModuleInitializer]
    internal static void TakeDefaults() => DesktopReading = AdsInitilizer.MemoryReading;

    /// <summary>A game with every scene installed, started in <paramref name="scene"/> on a window of the given size.</summary>
    public static TestGame Start(string scene, int width = 1920, int height = 1080, string? dataDir = null, Action<TestGame>? before = null)
    {
        FreshStatics();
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
        FreshStatics();
        var game = Services.ServiceGame.New(data);
        game.Host.Platform.ScreenWidth = width;
        game.Host.Platform.ScreenHeight = height;
        GameContent.Install(game.Host);
        game.Host.Start(scene);
        return game;
    }

    /// <summary>The shell's statics as the program starts with them.</summary>
    public static void FreshStatics()
    {
        AdsInitilizer.MemoryReading = DesktopReading;
        LoadingNew.cameFrom = "";
        LoadScene.select_SubScene = Select_SubScene.CarWash;
        LoadScene.paintClick = false;
        SoundManager.coinIndex = 0;
        CarSelection.OnStartOnly = true;
        CarSelection.objectClicked = false;
        CarSelection.myCarSelect = null;
        CarSelection.myCarSprite = null;
        TrackLink.isMiniGame = false;
        TrackLink.stop = TrackLink.stop1 = TrackLink.slowDown1 = TrackLink.Throttle1 = false;
        Log.Enabled = true;
    }
}
