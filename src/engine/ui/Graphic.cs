namespace Vromble.Engine;

/// <summary>
/// A canvas element that draws something (an image, a raw image, a label). It can be the target of pointer input;
/// the nearest canvas above it draws it, after its parents and earlier siblings (later means in front).
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }
    /// <summary>Whether a pointer on this element stops here (and reaches its handlers).</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>When set, the graphic shows, and takes pointers, only where this mask's sprite is opaque.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>The tint a button or toggle lays over it (pressed, not interactable); multiplies the colour when drawn.</summary>
    public Color Tint { get; internal set; } = Color.White;

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>The nearest enabled canvas above (or on) this element, or null.</summary>
    public Canvas? Canvas => Canvas.Above(GameObject);

    protected internal override void OnWake()
    {
        RectTransform.Of(GameObject);
        Host.GetSystem<CanvasSystem>();
    }
}
