using Vromble.Engine;

/// <summary>
/// The paint screen's controls draw on a sorting layer of their own in front of the car, so a zoomed-in car never
/// covers them. Tray items (sorting orders from <see cref="ItemOrder"/> up) sit on that layer in front of the
/// controls until they are placed on the car; then they move to the car's layer, in front of its body and wheels.
/// </summary>
public static class TrayLayer
{
    public const string Name = "PaintScreen";
    /// <summary>The lowest sorting order of an item's pictures: above the controls and above the car's own parts.</summary>
    public const int ItemOrder = 10;

    /// <summary>The item's pictures sort with the car.</summary>
    public static void Settle(GameObject item) => Sort(item, SortingLayerList.Car);

    /// <summary>The item's pictures sort in front of the paint screen's controls.</summary>
    public static void Lift(GameObject item) => Sort(item, Name);

    static void Sort(GameObject item, string layer)
    {
        foreach (var renderer in item.GetComponentsInChildren<SpriteRenderer>(true)) renderer.SortingLayer = layer;
    }
}
