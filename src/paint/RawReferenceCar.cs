using Vromble.Engine;

/// <summary>
/// The per-car references the paint manager adopts when it finds the car: the offscreen paint camera, the raw image
/// that shows what it paints, the body image that bounds the paint, and the parents of strokes, stickers and
/// decorations. It sits on the car's paint canvas and does nothing itself.
/// </summary>
public sealed class RawReferenceCar : Component
{
    /// <summary>Renders the strokes' layer into the texture the raw image shows.</summary>
    public Camera? renderCam;
    public RawImage? raw;
    /// <summary>The car body image; its sprite is the paint area.</summary>
    public Image? body;
    public GameObject? LineP;
    public GameObject? StickerP;
    public GameObject? DecorationP;
    /// <summary>The orthographic size the paint manager gives <see cref="renderCam"/>: half the body's height in world units.</summary>
    public float camScale = 1.88f;
}
