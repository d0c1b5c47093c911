using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// Reads back the render check's paint texture a few frames in and logs how many painted pixels lie on the body and
/// how many off it ("render check: N painted pixels on the body, M off it").
/// </summary>
public sealed class RenderCheckProbe : Component
{
    public const int TextureSize = 200;
    /// <summary>The paint camera shows the texture at this many pixels a world unit.</summary>
    public const float PixelsPerUnit = 100f;
    /// <summary>Where the paint camera looks, far from the main camera's view.</summary>
    public static readonly Vector2 PaintCentre = new(100, 0);
    public const float BodyRadius = 0.6f;
    /// <summary>Pixels this close to the body's edge count as neither (the mask's edge is blended).</summary>
    const float EdgePixels = 2f;

    public RenderTexture? Target;
    int _frames;

    protected override void OnFrame()
    {
        if (Target == null || ++_frames != 5) return;
        var picture = Target.ReadPixels();
        int on = 0, off = 0;
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                var p = picture.GetPixel32(x, y);
                if (p.A == 0) continue;
                var painted = p.R > 150 && p.B > 150 && p.G < 120;
                if (!painted) continue;
                var fromCentre = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(TextureSize / 2f));
                if (fromCentre < BodyRadius * PixelsPerUnit - EdgePixels) on++;
                else if (fromCentre > BodyRadius * PixelsPerUnit + EdgePixels) off++;
            }
        Log.Info($"render check: {on} painted pixels on the body, {off} off it");
    }
}
