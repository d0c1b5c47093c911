using System.Numerics;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Paint;

/// <summary>A bare test host for the paint package's parts, with the game's statics fresh and a main camera at the origin.</summary>
public static class PaintFixture
{
    public static TestGame Start(Action build, int width = 1920, int height = 1080)
    {
        GameStatics.Reset();
        var game = new TestGame();
        game.Host.Platform.ScreenWidth = width;
        game.Host.Platform.ScreenHeight = height;
        game.StartWith(() =>
        {
            var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
            cam.Transform.Position = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>(c => c.OrthographicSize = 5.4f);
            build();
        });
        return game;
    }

    /// <summary>The screen pixel over a world point, through the main camera.</summary>
    public static Vector2 Screen(Vector3 world)
    {
        var s = Camera.Main!.WorldToScreen(world);
        return new Vector2(s.X, s.Y);
    }
}
