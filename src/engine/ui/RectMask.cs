namespace Vromble.Engine;

/// <summary>Clips the elements under it to its rectangle, for drawing and for pointer input (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
    MaskChain? _chain;

    protected internal override void OnWake() => RectTransform.Of(GameObject);

    /// <summary>This mask's clip inside <paramref name="outer"/>: the same chain each time, made again when the rectangle or the masks around it change.</summary>
    internal MaskChain ChainIn(RectTransform rect, MaskChain? outer)
    {
        if (_chain is not { } c || !ReferenceEquals(c.Mask, rect) || !ReferenceEquals(c.Outer, outer)) _chain = new MaskChain(rect, outer);
        return _chain;
    }
}
