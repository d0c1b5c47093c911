using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// What a collider added without a size fits to: on a canvas element, its rectangle or image
/// (<see cref="CanvasFitting"/>); elsewhere the sprite its object's <see cref="SpriteRenderer"/> shows. For objects
/// with neither, boxes are 1×1, circles have radius 0.5 and polygons are squares.
/// </summary>
public static class SpriteFitting
{
    /// <summary>The rectangle the object's sprite covers, in the object's local units.</summary>
    public static Func<GameObject, Rect?>? Bounds { get; set; } = go => CanvasFitting.Bounds(go) ?? go.GetComponent<SpriteRenderer>()?.Sprite?.Bounds;
    /// <summary>The outline paths of the object's sprite (its opaque pixels), in the object's local units.</summary>
    public static Func<GameObject, IReadOnlyList<Vector2[]>?>? Outline { get; set; } = go => CanvasFitting.Outline(go) ?? go.GetComponent<SpriteRenderer>()?.Sprite?.AlphaOutline();

    internal static Rect? BoundsOf(GameObject go)
    {
        try { return Bounds?.Invoke(go); }
        catch (Exception e) { Log.Error($"sprite bounds of '{go.Name}': {e.Message}"); return null; }
    }

    internal static IReadOnlyList<Vector2[]>? OutlineOf(GameObject go)
    {
        try { return Outline?.Invoke(go); }
        catch (Exception e) { Log.Error($"sprite outline of '{go.Name}': {e.Message}"); return null; }
    }
}
