using Vromble.Engine;

namespace Vromble.Game;

/// <summary>Puts the game's scenes and templates into a host, in build order.</summary>
public static class GameContent
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstScene = "0_Splash";

    public static void Install(GameHost host)
    {
        GameStatics.Reset();
        CarTemplates.Register(host.Templates);
        DriverTemplates.Register(host.Templates);
        var scenes = host.Scenes;
        scenes.Register(FirstScene, SplashScene.Build);
        scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        scenes.Register(GarageScreenScene.Name, GarageScreenScene.Build);
        scenes.Register(GarageCarouselScene.Name, GarageCarouselScene.Build);
        scenes.Register(CharacterSelectionScene.Name, CharacterSelectionScene.Build);
        scenes.Register(PaintPlaceholder.Name, PaintPlaceholder.Build);
        scenes.Register(ModeSelectionScene.Name, ModeSelectionScene.Build);
        foreach (var track in TrackPlaceholder.Names) scenes.Register(track, TrackPlaceholder.Build(track));
        foreach (var game in MiniGamePlaceholder.Names) scenes.Register(game, MiniGamePlaceholder.Build(game));
        scenes.Register(DemoScene.Name, DemoScene.Build);
        scenes.Register(PhysicsSandbox.Name, PhysicsSandbox.Build);
        ServiceShowcase.Register(host);
    }

    /// <summary>The sprite sets --gallery writes as contact sheets: a sheet name and every sprite on it.</summary>
    public static IEnumerable<(string Sheet, Func<IEnumerable<Sprite>> Sprites)> GallerySheets()
    {
        yield return ("demo", DemoScene.Sprites);
        yield return ("physics sandbox", PhysicsSandbox.Sprites);
    }
}
