namespace Vromble.Engine;

/// <summary>
/// Sets a screen canvas's scale factor so that its layout, made for a reference resolution (1920×1080), follows the
/// window: <see cref="Match"/> 0 follows the window's width, 1 its height, and values between blend the two on a
/// logarithmic scale (0.5 keeps the area roughly constant). World-space canvases are not scaled.
/// </summary>
public sealed class CanvasScaler : Component
{
    public static readonly System.Numerics.Vector2 DefaultReference = new(1920f, 1080f);
    bool _warned;

    public System.Numerics.Vector2 ReferenceResolution { get; set; } = DefaultReference;
    /// <summary>0 follows the width, 1 the height (clamped to 0..1).</summary>
    public float Match { get; set; } = 0.5f;

    /// <summary>Pixels per canvas unit on a screen (or camera area) of this size.</summary>
    public float ScaleFor(float width, float height)
    {
        if (width <= 0 || height <= 0) return 1f;
        var reference = ReferenceResolution;
        if (reference.X <= 0 || reference.Y <= 0 || float.IsNaN(reference.X) || float.IsNaN(reference.Y))
        {
            if (!_warned) Log.Error($"canvas scaler on '{Name}' has reference resolution {reference.X}×{reference.Y}; using 1920×1080");
            _warned = true;
            reference = DefaultReference;
        }
        var match = float.IsNaN(Match) ? 0.5f : Math.Clamp(Match, 0f, 1f);
        var byWidth = MathF.Log2(width / reference.X);
        var byHeight = MathF.Log2(height / reference.Y);
        return MathF.Pow(2f, byWidth + (byHeight - byWidth) * match);
    }
}
