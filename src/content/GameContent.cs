/*
 * Fills a GameHost with what the game can show. Install clears leftover static state, registers
 * the car and driver templates, then ties each scene name to the function that builds it, in many
 * cases with a second Needs argument. GallerySheets stands apart from that path and touches no
 * host: it only pairs sheet names with sprite functions.
 */
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>Puts the game's scenes and templates into a host, in build order.</summary>
public static class GameContent
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstScene = "0_Splash";

    public static void Install(GameHost host)
    {
        // Runs before the registrations, so nothing they set up is wiped by it.
        GameStatics.Reset();
        CarTemplates.Register(host.Templates);
        DriverTemplates.Register(host.Templates);
        var scenes = host.Scenes;
        scenes.Register(FirstScene, SplashScene.Build, SplashScene.Needs);
        scenes.Register(MainMenuScene.Name, MainMenuScene.Build, MainMenuScene.Needs);
        scenes.Register(GarageScreenScene.Name, GarageScreenScene.Build, GarageScreenScene.Needs);
        scenes.Register(GarageCarouselScene.Name, GarageCarouselScene.Build, GarageCarouselScene.Needs);
        scenes.Register(CharacterSelectionScene.Name, CharacterSelectionScene.Build, CharacterSelectionScene.Needs);
        scenes.Register(CarPaintScene.Name, CarPaintScene.Build, CarPaintScene.Needs);
        scenes.Register(ModeSelectionScene.Name, ModeSelectionScene.Build, ModeSelectionScene.Needs);
        Tracks.Register(scenes);
        // Build and Needs are called here with the name, so each mini game registers its own
        // results under one shared placeholder.
        foreach (var game in MiniGamePlaceholder.Names) scenes.Register(game, MiniGamePlaceholder.Build(game), MiniGamePlaceholder.Needs(game));
        scenes.Register(DemoScene.Name, DemoScene.Build);
        scenes.Register(PhysicsSandbox.Name, PhysicsSandbox.Build);
        scenes.Register(RenderCheckScene.Name, RenderCheckScene.Build);
        ServiceShowcase.Register(host);
        Road.WarmAhead(scenes);
    }

    /// <summary>The sprite sets --gallery writes as contact sheets: a sheet name and every sprite on it.</summary>
    public static IEnumerable<(string Sheet, Func<IEnumerable<Sprite>> Sprites)> GallerySheets()
    {
        // The method is handed over uncalled, so sprites are made only when the caller invokes it.
        yield return ("demo", DemoScene.Sprites);
        yield return ("physics sandbox", PhysicsSandbox.Sprites);
    }
}
