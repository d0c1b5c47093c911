using System.Numerics;
using Raylib_cs;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>Copies the window's mouse, wheel, keys and touches into the host's input, with y flipped so pixels count from the bottom left.</summary>
internal static class InputFeed
{
    static readonly (KeyboardKey From, Key To)[] Keys =
    {
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Return),
        (KeyboardKey.A, Key.A), (KeyboardKey.D, Key.D), (KeyboardKey.W, Key.W), (KeyboardKey.S, Key.S),
    };

    public static void Feed(InputState input, int screenHeight)
    {
        var m = Raylib.GetMousePosition();
        var mouse = new Vector2(m.X, screenHeight - m.Y);
        input.SetMouse(mouse, Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Right), Raylib.IsMouseButtonDown(MouseButton.Middle));
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.AddWheel(wheel);
        foreach (var (from, to) in Keys) input.SetKey(to, Raylib.IsKeyDown(from));

        // On the desktop the window reports a held mouse as one touch at the mouse; the input model already treats
        // the mouse as finger 0, so only real touches are passed on.
        var count = Raylib.GetTouchPointCount();
        if (count == 0)
        {
            input.SetTouches([]);
            return;
        }
        var touches = new List<(int, Vector2)>(count);
        for (var i = 0; i < count; i++)
        {
            var p = Raylib.GetTouchPosition(i);
            if (count == 1 && Vector2.Distance(p, m) < 0.5f) break;
            touches.Add((Raylib.GetTouchPointId(i), new Vector2(p.X, screenHeight - p.Y)));
        }
        input.SetTouches(touches);
    }
}
