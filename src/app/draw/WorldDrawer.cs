/*
 * Turns one camera's view into rlgl state and triangles. The constructor fills a table from item
 * type to drawing method, and DrawCamera sets viewport, clear and matrices, then sends each item
 * of the world's list through that table. The sprite, quad, line and particle methods only work
 * out corners, texture coordinates and tint, and pass them to the DrawContext. They share scratch
 * buffers, so one instance draws one item at a time. BeginFrame belongs before a frame's first
 * camera, because the count adds up over cameras.
 */
using System.Numerics;
using Raylib_cs;
using Vromble.Engine;
using Color = Vromble.Engine.Color;

namespace Vromble.App;

/// <summary>
/// Draws what one camera sees into the bound target: clears its area, then its drawing list back to front (renderers
/// and whole canvases in one order), each item by the drawer for its type, a
/// renderer inside its sprite mask when it has one.
/// </summary>
public sealed class WorldDrawer
{
    readonly List<Component> _list = new();
    readonly List<MeshVertex> _mesh = new();
    readonly Vector3[] _corners = new Vector3[4];
    readonly CanvasDrawer _canvases = new();

    public WorldDrawer()
    {
        Drawers.Add<SpriteRenderer>(DrawSprite);
        Drawers.Add<QuadRenderer>(DrawQuad);
        Drawers.Add<LineRenderer>(DrawLine);
        Drawers.Add<ParticleEmitter>(DrawParticles);
        Drawers.Add<Canvas>(_canvases.DrawInCamera);
    }

    /// <summary>One drawer a type of item: adding a kind of renderer is one line in the constructor.</summary>
    public DrawerTable Drawers { get; } = new();

    /// <summary>Renderers and canvases drawn in the last frame (for the benchmarks); items nothing can draw do not count.</summary>
    public int DrawnRenderers { get; private set; }

    internal void BeginFrame() => DrawnRenderers = 0;

    public void DrawCamera(Camera camera, RenderWorld world, DrawContext draw, Action<object, Exception> report)
    {
        var rect = camera.PixelRect;
        var k = draw.PixelScale;
        int x = (int)MathF.Round(rect.X * k), y = (int)MathF.Round(rect.Y * k), w = (int)MathF.Round(rect.Width * k), h = (int)MathF.Round(rect.Height * k);
        if (w <= 0 || h <= 0) return;
        // Out of sight the view shrinks to one pixel, yet the whole list still runs, so every item
        // goes through its drawer.
        if (draw.Unseen) (x, y, w, h) = (0, 0, 1, 1);

        // Batched vertices are drawn with the viewport and matrices in force at the flush, so
        // earlier drawing must go out before these change.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);
        Clear(camera, world, x, y, w, h);

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(-camera.HalfWidth, camera.HalfWidth, -camera.OrthographicSize, camera.OrthographicSize, -100000, 100000);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var inverse = Quaternion.Inverse(camera.Transform.Rotation);
        // Near identity the axis has almost no length and normalizing it could give NaN. The limit
        // skips turns below about 0.16 degrees (2·acos 0.999999); Abs is there because q and -q
        // are the same turn.
        if (MathF.Abs(inverse.W) < 0.999999f)
        {
            var angle = 2 * MathF.Acos(Math.Clamp(inverse.W, -1f, 1f));
            var axis = Vector3.Normalize(new Vector3(inverse.X, inverse.Y, inverse.Z));
            Rlgl.Rotatef(angle * Mathx.Rad2Deg, axis.X, axis.Y, axis.Z);
        }
        var eye = camera.Transform.Position;
        // The matrix call made last acts on vertices first: points move relative to the eye, then
        // turn.
        Rlgl.Translatef(-eye.X, -eye.Y, -eye.Z);
        Rlgl.DisableBackfaceCulling();
        // With no depth test, list order alone decides what covers what.
        Rlgl.DisableDepthTest();

        draw.Camera = camera;
        world.CollectDrawList(camera, _list);
        foreach (var item in _list)
        {
            try
            {
                // Set for each item, so a mask never carries over to the next; a canvas gets null
                // here and sets its own per element.
                draw.Mask = (item as Renderer)?.Mask;
                if (Drawers.Draw(item, draw)) DrawnRenderers++;
            }
            catch (Exception e) { report(item, e); }
        }

        // Flushes while this camera's matrices still apply.
        Rlgl.DrawRenderBatchActive();
        draw.Reset();
        draw.Camera = null;
    }

    static void Clear(Camera camera, RenderWorld world, int x, int y, int w, int h)
    {
        // Null leaves the existing pixels in place. A skybox camera painting a texture clears to
        // transparent instead of the sky.
        Color? fill = camera.ClearFlags switch
        {
            CameraClear.Color => camera.BackgroundColor,
            CameraClear.Skybox => camera.TargetTexture != null ? Color.Clear : world.SkyColor,
            _ => null,
        };
        if (fill is not { } c) return;
        // Colour is multiplied by alpha, as in the uploaded textures: white at alpha 0.5 clears to
        // 0.5 in all four channels.
        Color32 b = new Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        // Clearing ignores the viewport, so the scissor keeps it inside this camera's area.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Rlgl.ClearColor(b.R, b.G, b.B, b.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
    }

    void DrawSprite(SpriteRenderer s, DrawContext draw)
    {
        var sprite = s.Sprite;
        if (sprite == null) return;
        s.GetWorldCorners(_corners);
        var t = sprite.Texture;
        var r = sprite.Rect;
        // Texture pixels become 0..1 coordinates: x 32 to 64 in a texture 128 wide gives 0.25 to
        // 0.5.
        var uv = Rect.MinMax(r.XMin / t.Width, r.YMin / t.Height, r.XMax / t.Width, r.YMax / t.Height);
        var m = s.SharedMaterial;
        draw.DrawQuad(t, _corners[0], _corners[1], _corners[2], _corners[3], uv, s.Color * m.Color, m.Shader.Blend);
    }

    void DrawQuad(QuadRenderer q, DrawContext draw)
    {
        var m = q.SharedMaterial;
        q.GetWorldCorners(_corners);
        draw.DrawQuad(m.MainTexture, _corners[0], _corners[1], _corners[2], _corners[3], q.TextureRect, q.Color * m.Color, m.Shader.Blend);
    }

    void DrawLine(LineRenderer l, DrawContext draw)
    {
        l.BuildMesh(_mesh);
        if (_mesh.Count == 0) return;
        var m = l.SharedMaterial;
        var scale = m.MainTextureScale;
        var offset = m.MainTextureOffset;
        for (var i = 0; i < _mesh.Count; i++)
        {
            // Material scale, offset and tint are written back into the shared buffer, just before
            // it is drawn.
            var v = _mesh[i];
            _mesh[i] = v with { Uv = v.Uv * scale + offset, Color = v.Color * m.Color };
        }
        draw.DrawTriangles(m.MainTexture, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_mesh), m.Shader.Blend);
    }

    void DrawParticles(ParticleEmitter p, DrawContext draw)
    {
        var sprite = p.Sprite ?? SoftDot.Sprite;
        var t = sprite.Texture;
        var r = sprite.Rect;
        var uv = Rect.MinMax(r.XMin / t.Width, r.YMin / t.Height, r.XMax / t.Width, r.YMax / t.Height);
        var m = p.SharedMaterial;
        var aspect = r.Height <= 0 ? 1f : r.Width / r.Height;
        for (var i = 0; i < p.ParticleCount; i++)
        {
            var v = p.GetParticle(i);
            if (v.Size <= 0) continue;
            // Size is the sprite's longer side: at size 10, a 64×32 sprite (aspect 2) gets half
            // extents 5 and 2.5, a 32×64 one 2.5 and 5.
            var hx = v.Size / 2 * MathF.Min(1f, aspect);
            var hy = v.Size / 2 / MathF.Max(1f, aspect);
            var a = v.Rotation * Mathx.Deg2Rad;
            var ax = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            // The x axis turned a quarter counterclockwise, so the quad stays rectangular at any
            // rotation.
            var ay = new Vector3(-ax.Y, ax.X, 0);
            var c = v.Position;
            draw.DrawQuad(t, c - ax * hx - ay * hy, c + ax * hx - ay * hy, c + ax * hx + ay * hy, c - ax * hx + ay * hy, uv, v.Color * m.Color, m.Shader.Blend);
        }
    }
}
