using Vromble.Engine;
using Vromble.Game.Art;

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
        DecorationTemplates.Register(host.Templates);
        TrackProps.Register(host.Templates);
        var scenes = host.Scenes;
        scenes.Register(FirstScene, SplashScene.Build, SplashScene.Needs);
        scenes.Register(MainMenuScene.Name, MainMenuScene.Build, MainMenuScene.Needs);
        scenes.Register(GarageScreenScene.Name, GarageScreenScene.Build, GarageScreenScene.Needs);
        scenes.Register(GarageCarouselScene.Name, GarageCarouselScene.Build, GarageCarouselScene.Needs);
        scenes.Register(CharacterSelectionScene.Name, CharacterSelectionScene.Build, CharacterSelectionScene.Needs);
        scenes.Register(CarPaintScene.Name, CarPaintScene.Build, CarPaintScene.Needs);
        scenes.Register(ModeSelectionScene.Name, ModeSelectionScene.Build, ModeSelectionScene.Needs);
        Tracks.Register(scenes);
        scenes.Register(CarWashScene.Name, CarWashScene.Build, CarWashScene.Needs);
        scenes.Register(FuelFillingScene.Name, FuelFillingScene.Build, FuelFillingScene.Needs);
        scenes.Register(PunctureFillingScene.Name, PunctureFillingScene.Build, PunctureFillingScene.Needs);
        scenes.Register(DemoScene.Name, DemoScene.Build);
        scenes.Register(PhysicsSandbox.Name, PhysicsSandbox.Build);
        scenes.Register(RenderCheckScene.Name, RenderCheckScene.Build);
        scenes.Register(AlbumScene.Name, AlbumScene.Build, AlbumScene.Needs);
        scenes.Register(RaceMenusScene.Name, RaceMenusScene.Build, RaceMenusScene.Needs);
        ServiceShowcase.Register(host);
        Road.WarmAhead(scenes);
    }

    /// <summary>The sprite sets --gallery writes as contact sheets: a sheet name and every sprite on it.</summary>
    public static IEnumerable<(string Sheet, Func<IEnumerable<Sprite>> Sprites)> GallerySheets()
    {
        yield return ("demo", DemoScene.Sprites);
        yield return ("physics sandbox", PhysicsSandbox.Sprites);
        yield return ("paint shop items", ShopPages.Sprites);
        yield return ("track props", () => TrackPropArt.All.Select(TrackPropArt.Get));
    }
}
