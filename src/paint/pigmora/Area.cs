using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// The sponge's release area over the draw area: a sponge lifted here disarms the clean it armed. Also holds the
/// shared list of per-shape records the album flow fills.
/// </summary>
public sealed class Area : Component, IPointerUp
{
    /// <summary>One record a shape, indexed by the shape registry's selected shape.</summary>
    public static List<DrawingContents> shapesDrawingContents = new();

    public void OnPointerUp(PointerEvent e)
    {
        if (GameManager.PaintMInstance is not { } manager) return;
        if (manager.currentTool is not { feature: Tool.ToolFeature.Spunch }) return;
        if (Input.TouchCount < 1 || Input.GetTouch(0).Phase != TouchPhase.Ended) return;
        Log.Info("out");
        manager.flag = false;
    }

    /// <summary>The record of the selected shape, when the list has one at that index.</summary>
    public static DrawingContents? SelectedShapeRecord()
    {
        if (shapesDrawingContents.Count == 0 || ShapesManager.instance is not { } registry) return null;
        var i = registry.lastSelectedShape;
        return i >= 0 && i < shapesDrawingContents.Count ? shapesDrawingContents[i].OrNull() : null;
    }
}
