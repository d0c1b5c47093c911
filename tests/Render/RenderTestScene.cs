/*
 * Builds cameras, one-colour sprites and sprite renderers for tests that have a TestGame running.
 * The defaults fit together: the camera stands at z = −10, in front of sprites placed at z = 0.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests;

/// <summary>Small builders the drawing tests share.</summary>
internal static class RenderTestScene
{
    public static Camera Camera(string name = "Main Camera", float size = 5, float depth = 0, string tag = "MainCamera", Vector3? position = null)
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = position ?? new Vector3(0, 0, -10);
        // The size is half the visible height, so 5 shows 10 world units.
        return go.AddComponent<Camera>(c => { c.OrthographicSize = size; c.Depth = depth; });
    }

    /// <summary>
    /// Pixels divided by ppu give world units: 100 pixels at 100 are 1 unit wide.
    /// </summary>
    public static Sprite SolidSprite(int w, int h, Color32 color, float ppu = 100)
    {
        var t = new Texture(w, h);
        var px = new Color32[w * h];
        Array.Fill(px, color);
        t.SetPixels32(px);
        t.Apply();
        return Sprite.FromTexture(t, ppu);
    }

    public static SpriteRenderer SpriteAt(string name, Vector3 position, string layer = "Default", int order = 0, Sprite? sprite = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite ?? SolidSprite(10, 10, new Color32(255, 255, 255));
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });
    }
}
