using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// What a collider added without a size fits to on a canvas element: the element's rectangle, or for an image with a
/// sprite, the picture as it is drawn there (its rectangle, and the outline of its opaque pixels laid over it).
/// In the element's own units (canvas units around its pivot). Null for objects that are not canvas elements.
/// </summary>
public static class CanvasFitting
{
    public static Rect? Bounds(GameObject go)
    {
        if (go.GetComponent<RectTransform>() is not { } rt) return null;
        return go.GetComponent<Image>() is { } image ? image.DrawRect : rt.Rect;
    }

    public static IReadOnlyList<Vector2[]>? Outline(GameObject go)
    {
        if (Bounds(go) is not { } area) return null;
        if (go.GetComponent<Image>()?.Sprite is not { } sprite)
            return [[new(area.XMin, area.YMin), new(area.XMax, area.YMin), new(area.XMax, area.YMax), new(area.XMin, area.YMax)]];
        var b = sprite.Bounds;
        if (b.Width <= 0 || b.Height <= 0) return null;
        var scale = new Vector2(area.Width / b.Width, area.Height / b.Height);
        return sprite.AlphaOutline().Select(path => path.Select(p => area.Min + (p - b.Min) * scale).ToArray()).ToList();
    }
}
