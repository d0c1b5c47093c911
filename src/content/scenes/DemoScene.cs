using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>A sunny little scene that shows what the window can draw, until the game's own scenes replace it.</summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static IEnumerable<Sprite> Sprites() => Array.Empty<Sprite>();

    public static void Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>(c => c.OrthographicSize = 5);
    }
}
