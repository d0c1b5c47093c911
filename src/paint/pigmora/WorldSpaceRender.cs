using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>Switches its canvas to world space without moving or resizing its rectangle.</summary>
public sealed class WorldSpaceRender : Component
{
    protected override void OnStart()
    {
        var rt = RectTransform.Of(GameObject);
        var (position, size, max, min, pivot, scale) = (rt.AnchoredPosition3D, rt.SizeDelta, rt.AnchorMax, rt.AnchorMin, rt.Pivot, Transform.LocalScale);
        if (GetComponent<Canvas>() is { } canvas) canvas.Mode = CanvasMode.World;
        rt.AnchoredPosition3D = position;
        rt.SizeDelta = size;
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        rt.Pivot = pivot;
        Transform.LocalScale = scale;
    }
}
