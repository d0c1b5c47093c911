using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>What has been drawn on one shape: the colours and sorting orders of its parts.</summary>
public sealed class DrawingContents : Component
{
    public Dictionary<string, Color> shapePartsColors = new();
    public Dictionary<string, int> shapePartsSortingOrder = new();
    public int currentSortingOrder;
    public int lastPartSortingOrder;

    protected override void OnStart() => currentSortingOrder = 0;
}
