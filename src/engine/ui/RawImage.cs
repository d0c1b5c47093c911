namespace Vromble.Engine;

/// <summary>A whole texture (or a render texture a camera paints into) on a canvas, tinted by its colour.</summary>
public sealed class RawImage : Graphic
{
    public ITexture? Texture { get; set; }
    /// <summary>The part of the texture shown, as fractions (v up).</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    /// <summary>Sizes the rectangle to the texture's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Texture == null) return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = new System.Numerics.Vector2(Texture.Width * UvRect.Width, Texture.Height * UvRect.Height);
    }
}
