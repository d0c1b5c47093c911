/*
 * Makes a one-colour sprite on the first request and keeps it, so asking again with the same name,
 * colour and size returns the same shared object.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>Plain one-colour sprites for the screens that are not built yet.</summary>
public static class Flat
{
    static readonly Dictionary<(string, Color, int, int), Sprite> Made = new();

    public static Sprite Sprite(string name, Color color, int width, int height)
    {
        // Held while the sprite is made, so two threads asking at once cannot both build it.
        lock (Made)
        {
            if (Made.TryGetValue((name, color, width, height), out var s)) return s;
            var texture = new Texture(width, height) { Name = name };
            texture.SetPixels(Enumerable.Repeat(color, width * height).ToArray());
            texture.Apply();
            s = new Sprite(texture, new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f)) { Name = name };
            Made[(name, color, width, height)] = s;
            return s;
        }
    }
}
