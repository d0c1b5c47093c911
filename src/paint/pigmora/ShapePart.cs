/*
 * Colour changes only set targetColor, and OnFrame moves the renderer towards it a little each
 * frame. At start a colour saved under this object's name in the selected shape record is put on
 * directly.
 */
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>A coloured part of a shape: remembers its first sorting order and lets its colour fade to a target.</summary>
public sealed class ShapePart : Component
{
    public int initialSortingOrder;
    public SpriteRenderer? spriteRenderer;
    /// <summary>Share of the remaining difference the colour covers per second.</summary>
    public static float colorLerpSpeed = 7f;
    /// <summary>
    /// A part with no saved colour fades to white.
    /// </summary>
    public Color targetColor = Color.White;

    protected override void OnStart()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        if (GetComponent<SpriteRenderer>() is { } own) initialSortingOrder = own.SortingOrder;
        if (Area.SelectedShapeRecord() is { } record && record.shapePartsColors.TryGetValue(Name, out var saved) && spriteRenderer != null)
        {
            /// <summary>
            /// Setting both colours shows the saved one at once and keeps the fade from pulling it
            /// back to white.
            /// </summary>
            spriteRenderer.Color = saved;
            targetColor = saved;
        }
    }

    protected override void OnFrame() => LerpToColor();

    void LerpToColor()
    {
        if (spriteRenderer == null) return;
        var c = spriteRenderer.Color;
        float dr = targetColor.R - c.R, dg = targetColor.G - c.G, db = targetColor.B - c.B, da = targetColor.A - c.A;
        // Stops writing to the renderer once the difference is negligible.
        if (dr * dr + dg * dg + db * db + da * da < 1e-10f) return;
        // At speed 7 a frame of 0.02 s covers 14% of what is left.
        spriteRenderer.Color = Color.Lerp(c, targetColor, Mathx.Clamp01(colorLerpSpeed * Time.SmoothDelta));
    }

    public void ApplyInitialSortingOrder()
    {
        if (GetComponent<SpriteRenderer>() is { } own) own.SortingOrder = initialSortingOrder;
    }

    public void ApplyInitialColor() => targetColor = Color.White;

    public void SetColor(Color color) => targetColor = color;
}
