using System.Numerics;
using Vromble.Engine;
using Color = Vromble.Engine.Color;

namespace Vromble.App;

/// <summary>
/// Draws canvases: overlay canvases over everything in window pixels (as an overlay pass), and a world or camera
/// canvas as one item of a camera's drawing list, in that camera's world. Each canvas draws its elements back to
/// front, clipped by their rectangle masks and sprite masks: images (sprites, fills, or rounded panels), raw
/// images and labels, with shadows under them.
/// </summary>
public sealed class CanvasDrawer : IOverlayPass
{
    // Kept between frames so a steady frame allocates nothing; a buffer for each canvas being drawn inside another.
    readonly List<MeshVertex> _mesh = new();
    readonly List<UiVertex> _shape = new();
    readonly List<Canvas> _overlays = new();
    readonly List<UiDrawBuffer> _buffers = new();
    int _depth;

    public void DrawOverlay(GameHost host, DrawContext draw)
    {
        if (host.FindSystem<CanvasSystem>() is not { } system) return;
        system.CanvasesInDrawOrder(_overlays);
        foreach (var canvas in _overlays)
            if (canvas.EffectiveMode == CanvasMode.ScreenOverlay) DrawCanvas(system, canvas, draw, null);
        _overlays.Clear();
    }

    /// <summary>One canvas entry inside the camera being drawn (<see cref="DrawContext.Camera"/>).</summary>
    public void DrawInCamera(Canvas canvas, DrawContext draw)
    {
        if (draw.Host.FindSystem<CanvasSystem>() is { } system) DrawCanvas(system, canvas, draw, draw.Camera);
    }

    void DrawCanvas(CanvasSystem system, Canvas canvas, DrawContext draw, Camera? camera)
    {
        if (_depth == _buffers.Count) _buffers.Add(new UiDrawBuffer());
        var buffer = _buffers[_depth++];
        try
        {
            DrawItems(UiDrawList.Build(system, canvas, buffer), draw, camera);
        }
        finally
        {
            buffer.Release();
            _depth--;
        }
    }

    void DrawItems(IReadOnlyList<UiDrawItem> items, DrawContext draw, Camera? camera)
    {
        Rect? clip = null;
        var clipped = false;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Clip != clip)
            {
                if (clipped) draw.PopClip();
                clip = item.Clip;
                clipped = clip != null;
                if (clip is { } world) draw.PushClip(ToScreenPixels(world, camera));
            }
            draw.Mask = item.Mask;
            switch (item.Graphic)
            {
                case Image image: DrawImage(image, item, draw); break;
                case RawImage raw: DrawRaw(raw, item, draw); break;
                case Label label: LabelDrawer.Draw(label, item, draw); break;
            }
        }
        draw.Mask = null;
        if (clipped) draw.PopClip();
    }

    void DrawImage(Image image, UiDrawItem item, DrawContext draw)
    {
        _mesh.Clear();
        var sprite = image.Sprite;
        if (sprite == null && image.CornerRadius > 0 && !(image.Filled && image.FillMethod == FillMethod.Radial))
        {
            // A rounded panel; a straight fill of one grows as a rounded bar.
            if (PanelRect(image) is { } rect)
            {
                RoundedPanel.Build(rect, image.CornerRadius, item.ToWorldPoint, item.Color, _mesh);
                draw.DrawTriangles(RoundedPanel.Texture, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_mesh));
            }
            return;
        }
        // The fill's 0..1 coordinates map onto the sprite's rectangle of its texture.
        var t = sprite?.Texture;
        var r = sprite?.Rect ?? new Rect(0, 0, 1, 1);
        var size = t == null ? Vector2.One : new Vector2(t.Width, t.Height);
        image.BuildMesh(_shape);
        foreach (var v in _shape)
            _mesh.Add(new MeshVertex(item.Point(v.Position), (r.Min + v.Uv * r.Size) / size, item.Color));
        draw.DrawTriangles(t, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_mesh));
    }

    /// <summary>The part of a sprite-less image that shows: all of it, or the filled part; null when nothing is filled.</summary>
    Rect? PanelRect(Image image)
    {
        if (!image.Filled) return image.DrawRect;
        var mesh = _shape;
        image.BuildMesh(mesh);
        if (mesh.Count == 0) return null;
        var min = mesh[0].Position;
        var max = min;
        foreach (var v in mesh) { min = Vector2.Min(min, v.Position); max = Vector2.Max(max, v.Position); }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    static void DrawRaw(RawImage raw, UiDrawItem item, DrawContext draw)
    {
        if (raw.Texture == null) return;
        var r = raw.RectTransform.Rect;
        draw.DrawQuad(raw.Texture, item.Point(r.Min), item.Point(new Vector2(r.XMax, r.YMin)), item.Point(r.Max), item.Point(new Vector2(r.XMin, r.YMax)), raw.UvRect, item.Color);
    }

    /// <summary>A clip in the canvas's world as screen pixels (texture pixels for a camera that paints a texture).</summary>
    static Rect ToScreenPixels(Rect world, Camera? camera)
    {
        if (camera == null) return world;   // an overlay's world is the screen
        var a = camera.WorldToScreen(new Vector3(world.XMin, world.YMin, 0));
        var b = camera.WorldToScreen(new Vector3(world.XMax, world.YMax, 0));
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
