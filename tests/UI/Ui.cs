using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.UI;

/// <summary>Small builders for canvas test scenes.</summary>
static class Ui
{
    /// <summary>A test game on a window of the given size.</summary>
    public static TestGame Game(Action build, int width = 1920, int height = 1080)
    {
        var game = new TestGame();
        game.Host.Platform.ScreenWidth = width;
        game.Host.Platform.ScreenHeight = height;
        game.StartWith(build);
        game.Step();
        return game;
    }

    public static Canvas Canvas(string name = "Canvas", float match = 0.5f, int order = 0)
    {
        var go = new GameObject(name);
        RectTransform.Of(go);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        go.AddComponent<CanvasScaler>().Match = match;
        return canvas;
    }

    /// <summary>An element centred at <paramref name="at"/> (canvas units from its parent's centre).</summary>
    public static RectTransform Element(string name, Component parent, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, parent.Transform);
        var rt = RectTransform.Of(go);
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
        return rt;
    }

    public static Image Image(string name, Component parent, Vector2 at, Vector2 size) =>
        Element(name, parent, at, size).GameObject.AddComponent<Image>();

    public static Button Button(string name, Component parent, Vector2 at, Vector2 size)
    {
        var image = Image(name, parent, at, size);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>The screen point of a canvas point on a 1920×1080 window (the canvas centre is the window centre).</summary>
    public static Vector2 Screen(float x, float y) => new(960 + x, 540 + y);
}
