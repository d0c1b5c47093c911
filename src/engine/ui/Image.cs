using System.Numerics;

namespace Vromble.Engine;

/// <summary>How a filled image shows part of itself: a gauge that grows sideways, upward, or round like a clock hand.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>Where a fill starts: the left or bottom edge for straight fills; for a round fill, the middle of that edge.</summary>
public enum FillOrigin { Bottom, Right, Top, Left }

/// <summary>A corner of the drawn geometry: a point in the element's own space and where it samples the picture (0..1).</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);

/// <summary>
/// A sprite on a canvas, tinted by its colour. Without a sprite it draws a flat panel of its colour, with rounded
/// corners of <see cref="CornerRadius"/>. A filled image shows only <see cref="FillAmount"/> of itself (gauges, lines
/// that draw themselves).
/// </summary>
public sealed class Image : Graphic
{
    float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    /// <summary>Keep the sprite's shape: it is drawn as large as fits the rectangle, centred.</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>Rounding of a sprite-less panel, in canvas units.</summary>
    public float CornerRadius { get; set; }

    public bool Filled { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>For straight fills only Left/Right (horizontal) and Bottom/Top (vertical) apply; other values mean left or bottom.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;
    /// <summary>Round fills turn clockwise when set.</summary>
    public bool FillClockwise { get; set; } = true;
    /// <summary>How much of the image shows when filled, 0..1.</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    /// <summary>Sizes the rectangle to the sprite's own pixel size (at the canvas's reference pixels per unit).</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        var ppu = Canvas?.ReferencePixelsPerUnit ?? 100f;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = Sprite.Rect.Size * (ppu / Sprite.PixelsPerUnit);
    }

    /// <summary>The part of the rectangle the picture covers: all of it, or the sprite's shape fitted inside.</summary>
    public Rect DrawRect
    {
        get
        {
            var r = RectTransform.Rect;
            if (!PreserveAspect || Sprite == null || Sprite.Rect.Width <= 0 || Sprite.Rect.Height <= 0 || r.Width <= 0 || r.Height <= 0) return r;
            var aspect = Sprite.Rect.Width / Sprite.Rect.Height;
            var w = MathF.Min(r.Width, r.Height * aspect);
            var h = w / aspect;
            return new Rect(r.Center.X - w / 2, r.Center.Y - h / 2, w, h);
        }
    }

    /// <summary>The triangles to draw, three vertices each, in the element's own space.</summary>
    public List<UiVertex> BuildMesh()
    {
        var mesh = new List<UiVertex>();
        BuildMesh(mesh);
        return mesh;
    }

    /// <summary>The same triangles, into a list the caller keeps (cleared first).</summary>
    public void BuildMesh(List<UiVertex> mesh)
    {
        mesh.Clear();
        var r = DrawRect;
        if (!Filled) { Quad(mesh, r, 0, 0, 1, 1); return; }
        var a = _fillAmount;
        if (a <= 0) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal when FillOrigin == FillOrigin.Right:
                Quad(mesh, r, 1 - a, 0, 1, 1); break;
            case FillMethod.Horizontal:
                Quad(mesh, r, 0, 0, a, 1); break;
            case FillMethod.Vertical when FillOrigin == FillOrigin.Top:
                Quad(mesh, r, 0, 1 - a, 1, 1); break;
            case FillMethod.Vertical:
                Quad(mesh, r, 0, 0, 1, a); break;
            default:
                RadialFill.Build(mesh, r, a, FillOrigin, FillClockwise); break;
        }
    }

    /// <summary>The part (u0..u1, v0..v1) of the rectangle as two triangles.</summary>
    static void Quad(List<UiVertex> mesh, Rect r, float u0, float v0, float u1, float v1)
    {
        UiVertex V(float u, float v) => new(new Vector2(r.X + u * r.Width, r.Y + v * r.Height), new Vector2(u, v));
        var bl = V(u0, v0); var tl = V(u0, v1); var tr = V(u1, v1); var br = V(u1, v0);
        mesh.Add(bl); mesh.Add(tl); mesh.Add(tr);
        mesh.Add(bl); mesh.Add(tr); mesh.Add(br);
    }
}
