namespace Vromble.Engine;

/// <summary>Clips the elements under it to its rectangle, for drawing and for pointer input (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
    protected internal override void OnWake() => RectTransform.Of(GameObject);
}
