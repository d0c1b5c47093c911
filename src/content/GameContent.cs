using Vromble.Engine;

namespace Vromble.Game;

/// <summary>Puts the game's scenes and templates into a host, in build order.</summary>
public static class GameContent
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstScene = "0_Splash";

    public static void Install(GameHost host)
    {
        host.Scenes.Register(FirstScene, PlaceholderScene.Build(FirstScene));
        host.Scenes.Register(DemoScene.Name, DemoScene.Build);
        host.Scenes.Register(PhysicsSandbox.Name, PhysicsSandbox.Build);
        ServiceShowcase.Register(host);
    }

    /// <summary>The sprite sets --gallery writes as contact sheets: a sheet name and every sprite on it.</summary>
    public static IEnumerable<(string Sheet, Func<IEnumerable<Sprite>> Sprites)> GallerySheets()
    {
        yield return ("demo", DemoScene.Sprites);
        yield return ("physics sandbox", PhysicsSandbox.Sprites);
    }
}
