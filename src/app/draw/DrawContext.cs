using System.Numerics;
using Raylib_cs;
using Vromble.Engine;
using Color = Vromble.Engine.Color;

namespace Vromble.App;

/// <summary>
/// The drawing helpers the world renderers and the canvas passes share. Coordinates are those of the current space:
/// a camera's world units (y up) inside a camera pass, window pixels from the bottom left in the overlay. Texture
/// coordinates run 0..1 with v up. Colours are straight (not multiplied by alpha); the helpers take care of blending.
/// While <see cref="Mask"/> is set, everything drawn stays inside that sprite mask.
/// </summary>
public sealed class DrawContext : IDisposable
{
    readonly Stack<(int X, int Y, int W, int H)> _clips = new();
    readonly MaskShader _maskShader = new();
    BlendKind? _blend;
    bool _textBlend;
    SpriteMask? _mask;
    bool _masked, _hidden;

    internal DrawContext(GameHost host, TextureCache textures, Fonts fonts)
    {
        Host = host;
        Textures = textures;
        Fonts = fonts;
        _ = _maskShader.Ready; // compiled while the window starts, not in the first frame that masks
    }

    public GameHost Host { get; }
    public TextureCache Textures { get; }
    public Fonts Fonts { get; }
    /// <summary>The camera being drawn, or null in the overlay.</summary>
    public Camera? Camera { get; internal set; }
    /// <summary>Pixel size of what is being drawn into: the window, or a camera's target texture.</summary>
    public int TargetWidth { get; internal set; }
    public int TargetHeight { get; internal set; }
    /// <summary>Drawn pixels per screen pixel: above 1 on a high-density window, 1 in a texture.</summary>
    public float PixelScale { get; internal set; } = 1f;
    /// <summary>Set while a frame is drawn only to send the pictures it needs: every camera draws into one pixel that is never shown.</summary>
    public bool Unseen { get; internal set; }

    /// <summary>
    /// The sprite mask what is drawn next stays inside (in the current space), or null. A mask that cannot be shown
    /// (no sprite, squashed flat, no shader) hides what it would clip rather than let it spill out.
    /// </summary>
    public SpriteMask? Mask
    {
        get => _mask;
        set
        {
            var next = SpriteMask.Clips(value) ? value : null;
            if (next == _mask) return;
            Rlgl.DrawRenderBatchActive();
            if (_masked) MaskShader.End();
            _masked = _hidden = false;
            _mask = next;
            if (next == null) return;
            var sprite = next.ShapeSprite;
            if (sprite == null || !next.TryGetWorldToShape(out var u, out var v) || !_maskShader.Ready) { _hidden = true; return; }
            var t = sprite.Texture;
            var id = Textures.Id(t);
            if (id == 0) { _hidden = true; return; }
            var r = sprite.Rect;
            _maskShader.Begin(id, u, v, new Rect(r.X / t.Width, r.Y / t.Height, r.Width / t.Width, r.Height / t.Height), next.AlphaCutoff);
            _masked = true;
        }
    }

    /// <summary>A textured quad given by its corners (bottom left, bottom right, top right, top left) and the part of the texture it shows.</summary>
    public void DrawQuad(ITexture? texture, Vector3 bl, Vector3 br, Vector3 tr, Vector3 tl, Rect uv, Color color, BlendKind blend = BlendKind.Alpha)
    {
        if (!Bind(texture, blend, out var id)) return;
        var c = Premultiply(color);
        Begin(DrawMode.Quads, id, 4);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(uv.XMin, uv.YMin); Rlgl.Vertex3f(bl.X, bl.Y, bl.Z);
        Rlgl.TexCoord2f(uv.XMax, uv.YMin); Rlgl.Vertex3f(br.X, br.Y, br.Z);
        Rlgl.TexCoord2f(uv.XMax, uv.YMax); Rlgl.Vertex3f(tr.X, tr.Y, tr.Z);
        Rlgl.TexCoord2f(uv.XMin, uv.YMax); Rlgl.Vertex3f(tl.X, tl.Y, tl.Z);
        Rlgl.End();
    }

    /// <summary>An upright rectangle showing the whole texture (or a plain colour when none).</summary>
    public void DrawRect(Rect rect, Color color, ITexture? texture = null, float z = 0) =>
        DrawQuad(texture, new Vector3(rect.XMin, rect.YMin, z), new Vector3(rect.XMax, rect.YMin, z),
            new Vector3(rect.XMax, rect.YMax, z), new Vector3(rect.XMin, rect.YMax, z), new Rect(0, 0, 1, 1), color);

    /// <summary>Triangles, three vertices each (gauge fills, lines, outlines).</summary>
    public void DrawTriangles(ITexture? texture, ReadOnlySpan<MeshVertex> vertices, BlendKind blend = BlendKind.Alpha)
    {
        if (vertices.Length < 3 || !Bind(texture, blend, out var id)) return;
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            Begin(DrawMode.Triangles, id, 3);
            for (var k = 0; k < 3; k++)
            {
                var v = vertices[i + k];
                var c = Premultiply(v.Color);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
                Rlgl.Vertex3f(v.Position.X, v.Position.Y, v.Position.Z);
            }
            Rlgl.End();
        }
    }

    /// <summary>Text whose top left corner is at <paramref name="topLeft"/>; <paramref name="size"/> is the line height in current units.</summary>
    public void DrawText(string text, Vector2 topLeft, float size, Color color, float spacing = 0)
    {
        if (string.IsNullOrEmpty(text) || size <= 0) return;
        if (_hidden) return;
        TextBlend();
        if (_masked) _maskShader.Bind();
        Rlgl.PushMatrix();
        Rlgl.Translatef(topLeft.X, topLeft.Y, 0);
        Rlgl.Scalef(1, -1, 1); // glyphs are laid out downwards
        Color32 c = color;
        Raylib.DrawTextEx(Fonts.Font, text, Vector2.Zero, size, spacing, new Raylib_cs.Color(c.R, c.G, c.B, c.A));
        Rlgl.PopMatrix();
    }

    /// <summary>Width and height of a text at a line height, in the same units.</summary>
    public Vector2 MeasureText(string text, float size, float spacing = 0) =>
        string.IsNullOrEmpty(text) || size <= 0 ? Vector2.Zero : Raylib.MeasureTextEx(Fonts.Font, text, size, spacing);

    /// <summary>Limits drawing to a rectangle of screen pixels (from the bottom left; texture pixels in a texture), within any clip already set.</summary>
    public void PushClip(Rect pixels)
    {
        var k = PixelScale;
        var x0 = (int)MathF.Floor(pixels.XMin * k); var y0 = (int)MathF.Floor(pixels.YMin * k);
        var x1 = (int)MathF.Ceiling(pixels.XMax * k); var y1 = (int)MathF.Ceiling(pixels.YMax * k);
        if (_clips.TryPeek(out var outer))
        {
            x0 = Math.Max(x0, outer.X); y0 = Math.Max(y0, outer.Y);
            x1 = Math.Min(x1, outer.X + outer.W); y1 = Math.Min(y1, outer.Y + outer.H);
        }
        var clip = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        if (_clips.TryPeek(out var outer)) Scissor(outer);
        else
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
        }
    }

    /// <summary>
    /// Starts <paramref name="vertices"/> vertices of a kind with a texture. Raylib's batch forgets the texture when the
    /// kind changes and keeps a stale kind when only the texture changes, so the texture is set on both sides of the
    /// kind; any of these steps may flush the batch, which forgets the mask texture, so that is handed over last.
    /// </summary>
    void Begin(DrawMode mode, uint texture, int vertices)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(mode);
        Rlgl.SetTexture(texture);
        if (_masked) _maskShader.Bind();
    }

    static void Scissor((int X, int Y, int W, int H) c)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(c.X, c.Y, c.W, c.H);
    }

    /// <summary>Forgets blend, clip and mask state between cameras.</summary>
    internal void Reset()
    {
        Mask = null;
        while (_clips.Count > 0) PopClip();
        _blend = null;
        _textBlend = false;
    }

    bool Bind(ITexture? texture, BlendKind blend, out uint id)
    {
        id = texture == null ? Rlgl.GetTextureIdDefault() : Textures.Id(texture);
        if (id == 0 || _hidden) return false;
        if (_blend != blend || _textBlend)
        {
            Rlgl.DrawRenderBatchActive();
            if (blend == BlendKind.Additive)
            {
                Rlgl.SetBlendFactors(1, 1, 0x8006); // one, one, add: colours are already multiplied by alpha
                Rlgl.SetBlendMode(BlendMode.Custom);
            }
            else Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
            _blend = blend;
            _textBlend = false;
        }
        return true;
    }

    void TextBlend()
    {
        if (_textBlend) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha); // font atlases are white with straight alpha
        _textBlend = true;
        _blend = null;
    }

    static Color32 Premultiply(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new Color(c.R * a, c.G * a, c.B * a, a);
    }

    public void Dispose() => _maskShader.Dispose();
}
