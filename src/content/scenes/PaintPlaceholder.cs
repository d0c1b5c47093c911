using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>"Car_Paint" until the paint shop is built: on to the mode screen, or back to the garage.</summary>
public static class PaintPlaceholder
{
    public const string Name = "Car_Paint";

    public static void Build()
    {
        KeptObjects.Ensure();
        SceneSound.Build();
        var (canvas, blocker) = ComingSoon.Screen("Paint shop", Name, Color.FromHex("#FF8A2B"));
        var router = new GameObject("Router").AddComponent<LoadScene>(r => r.Blocker = blocker);
        ComingSoon.Button(canvas, "Drive", "Drive!", Color.FromHex("#3DBB5A"), SceneKit.Bottom, new Vector2(260, 220),
            () => router.LoadSceneByName("ModeSelection"));
        ComingSoon.Button(canvas, "Home", "Garage", Color.FromHex("#3A7BEA"), SceneKit.Bottom, new Vector2(-260, 220),
            router.ModeToCarSelection);
        blocker.Transform.SetAsLastSibling();
    }
}
