using System.Numerics;
using Vromble.Engine;

/// <summary>
/// What the small painters share: a private copy of a renderer's picture (so the shared art is never changed), and
/// the texture pixel under a point in the renderer's own units.
/// </summary>
public static class TextureCopy
{
    /// <summary>Gives <paramref name="renderer"/> a copy of its sprite's texture, same rectangle, centred pivot, 100 pixels a unit; null without a sprite.</summary>
    public static Texture? Give(SpriteRenderer renderer)
    {
        if (renderer.Sprite is not { } sprite) return null;
        var copy = sprite.Texture.Duplicate();
        copy.Name = sprite.Texture.Name + " (paint)";
        copy.Apply();
        renderer.Sprite = new Sprite(copy, sprite.Rect, new Vector2(0.5f, 0.5f), Sprite.DefaultPixelsPerUnit) { Name = sprite.Name };
        return copy;
    }

    /// <summary>The texture pixel (column, row, unrounded) under a point given in the renderer's local units.</summary>
    public static Vector2 PixelAt(Sprite sprite, Vector3 local)
    {
        var e = sprite.WorldSize / 2f;
        return new Vector2((local.X + e.X) * sprite.PixelsPerUnit + sprite.Rect.X, (local.Y + e.Y) * sprite.PixelsPerUnit + sprite.Rect.Y);
    }
}
