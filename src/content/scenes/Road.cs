using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// The road a child takes through the game (splash → menu → garage → driver → paint → mode → track), and which
/// screens can come next from each. When a screen opens, the art of the ones after it starts drawing on worker
/// threads, so by the time a child taps on, the next screen is ready.
/// </summary>
public static class Road
{
    static readonly string[] Garages = [GarageCarouselScene.Name, GarageScreenScene.Name];

    static readonly Dictionary<string, string[]> Next = Build();

    static Dictionary<string, string[]> Build()
    {
        var next = new Dictionary<string, string[]>
        {
            [GameContent.FirstScene] = [MainMenuScene.Name, .. Garages],
            [MainMenuScene.Name] = [.. Garages, CharacterSelectionScene.Name],
            [GarageCarouselScene.Name] = [CharacterSelectionScene.Name, CarPaintScene.Name],
            [GarageScreenScene.Name] = [CharacterSelectionScene.Name, CarPaintScene.Name],
            [CharacterSelectionScene.Name] = [CarPaintScene.Name, ModeSelectionScene.Name],
            [CarPaintScene.Name] = [ModeSelectionScene.Name, .. Tracks.Names],
            [ModeSelectionScene.Name] = [.. Tracks.Names],
        };
        foreach (var track in Tracks.Names) next[track] = [.. MiniGamePlaceholder.Names, GarageScreenScene.Name, CarPaintScene.Name];
        return next;
    }

    /// <summary>The screens that can follow <paramref name="scene"/> (none off the road).</summary>
    public static IReadOnlyList<string> After(string scene) => Next.TryGetValue(scene, out var next) ? next : [];

    /// <summary>Starts preparing the screens after each screen as it opens; not when scenes prepare in step with the frames.</summary>
    public static void WarmAhead(SceneManager scenes) => scenes.Switched += scene =>
    {
        if (scenes.PrepareInline) return;
        foreach (var next in After(scene.Name)) scenes.Prepare(next);
    };
}
