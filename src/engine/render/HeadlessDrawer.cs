/*
 * Rasterises the scene on the CPU, either into a render texture's picture (Draw) or into a whole
 * screen (DrawScreen). Both hand a callback to Picture, which sets up a fresh float buffer, runs
 * the callback and converts the result to a byte texture. Each item in a camera's list is reduced
 * to triangles, and Triangle alone decides which pixels are covered, clipped or masked before
 * Blend writes them. The fields describe the one picture in progress. Drawing an item may need
 * another render texture first, so Picture can run inside itself and saves and restores those
 * fields.
 */
using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// Draws what the cameras see into CPU pixels, so render textures read back and screen captures show something
/// without a window (tests of painting and masks). The same drawing lists as the window, plainly done: sprites,
/// quads, lines, particles as squares, and canvas images (panels square-cornered) and raw images; labels are left
/// out, and any other kind is reported once. Textures are sampled at the nearest pixel; blending, rectangle clips and
/// sprite masks are the window's. Drawn only when read.
/// </summary>
internal sealed class HeadlessDrawer
{
    const int MaxNesting = 4;   // raw images showing render textures that show raw images…

    readonly GameHost _host;
    readonly RenderWorld _world;
    /// <summary>
    /// This list, the mesh and the corners are working buffers that Picture does not save. A nested
    /// picture overwrites them, so a caller must copy or finish reading them before it resolves a
    /// texture.
    /// </summary>
    readonly List<Component> _list = new();
    readonly List<MeshVertex> _mesh = new();
    readonly Vector3[] _corners = new Vector3[4];
    readonly HashSet<Type> _unknown = new();
    /// <summary>
    /// Pictures in progress, counting the outermost. It ends the recursion when a camera sees the
    /// very texture it paints.
    /// </summary>
    int _nesting;

    // The picture being drawn: premultiplied colour, bottom row first, and the camera drawing into it.
    float[] _px = Array.Empty<float>();
    int _w, _h;
    Camera? _camera;   // null while drawing overlay canvases, whose world is the screen
    (int X0, int Y0, int X1, int Y1) _area;
    /// <summary>
    /// In the world units of the canvas being drawn; null means no clip.
    /// </summary>
    Rect? _clip;
    Sampler _mask;

    /// <summary>A sprite mask ready to test pixels: the map into its shape and its sprite; Hides when it cannot be shown.</summary>
    readonly record struct Sampler(bool On, bool Hides, Vector3 U, Vector3 V, Sprite? Sprite, float Cutoff);

    public HeadlessDrawer(GameHost host, RenderWorld world)
    {
        _host = host;
        _world = world;
    }

    /// <summary>What the cameras painting a render texture see now.</summary>
    public Texture Draw(RenderTexture target)
    {
        // At the limit the texture comes back blank instead of drawn. Nothing is cached: each call
        // paints the picture anew from the scene as it is now.
        if (_nesting >= MaxNesting) return Clear(target);
        return Picture(target.Width, target.Height, target.Name, Color.Clear, () =>
        {
            foreach (var camera in _world.CamerasInDrawOrder())
                if (camera.TargetTexture == target) DrawCamera(camera);
        });
    }

    /// <summary>The screen as the window shows it: black, every window camera in its area, then the overlay canvases.</summary>
    public Texture DrawScreen(int width, int height) => Picture(width, height, "screen", Color.Black, () =>
    {
        foreach (var camera in _world.CamerasInDrawOrder())
            if (camera.TargetTexture == null) DrawCamera(camera);
        if (_host.FindSystem<CanvasSystem>() is not { } system) return;
        // Without a camera, Screen and MaskCovers take world units as pixels, which is how overlay
        // canvases are laid out. This must come after the cameras, since DrawCamera sets the
        // field.
        _camera = null;
        _area = (0, 0, _w, _h);
        foreach (var canvas in system.CanvasesInDrawOrder())
            if (canvas.EffectiveMode == CanvasMode.ScreenOverlay) Guard(canvas, () => DrawCanvas(canvas));
    });

    Texture Picture(int width, int height, string name, Color ground, Action draw)
    {
        _nesting++;
        // Saved so that a picture drawn in the middle of another gives the outer one its buffer,
        // camera, clip and mask back, even when drawing throws.
        var saved = (_px, _w, _h, _camera, _area, _clip, _mask);
        try
        {
            _px = new float[width * height * 4];
            (_w, _h) = (width, height);
            // A new array is already zero, so a fully transparent ground needs no fill.
            if (ground.A > 0)
                for (var i = 0; i < _px.Length; i += 4) (_px[i], _px[i + 1], _px[i + 2], _px[i + 3]) = (ground.R, ground.G, ground.B, ground.A);
            draw();
            var picture = new Texture(_w, _h) { Name = name };
            var bytes = picture.Pixels;
            for (var i = 0; i < _px.Length; i += 4)
            {
                var a = Math.Clamp(_px[i + 3], 0f, 1f);
                bytes[i + 3] = (byte)MathF.Round(a * 255f);
                if (a <= 0) continue;
                // Divides the alpha back out, as the texture holds straight colour: a stored 0.25
                // at alpha 0.5 becomes 0.5, byte 128. Pixels with no alpha were skipped above,
                // which also avoids dividing by zero.
                for (var k = 0; k < 3; k++) bytes[i + k] = (byte)MathF.Round(Math.Clamp(_px[i + k] / a, 0f, 1f) * 255f);
            }
            picture.Apply();
            return picture;
        }
        finally
        {
            (_px, _w, _h, _camera, _area, _clip, _mask) = saved;
            _nesting--;
        }
    }

    void Guard(Component item, Action draw)
    {
        try
        {
            // Clip and mask start empty for each item, so none carries over from the one before.
            // An item that throws is logged and the rest are still drawn; the pixels it had
            // already painted stay.
            _clip = null;
            _mask = default;
            draw();
        }
        catch (Exception e) { Log.Error($"headless drawing of '{item.Name}': {e.Message}"); }
    }

    static Texture Clear(RenderTexture target)
    {
        var t = new Texture(target.Width, target.Height) { Name = target.Name };
        t.Apply();
        return t;
    }

    void DrawCamera(Camera camera)
    {
        _camera = camera;
        var r = camera.PixelRect;
        // The upper bounds are exclusive, and edges are rounded alike, so cameras that meet at a
        // viewport edge share no pixel column. Clamping keeps the area inside the buffer when the
        // camera's target size differs from the picture's.
        _area = (Math.Clamp((int)MathF.Round(r.XMin), 0, _w), Math.Clamp((int)MathF.Round(r.YMin), 0, _h),
            Math.Clamp((int)MathF.Round(r.XMax), 0, _w), Math.Clamp((int)MathF.Round(r.YMax), 0, _h));
        // The remaining clear flags leave the pixels alone, so this camera draws over what earlier
        // ones painted.
        Color? fill = camera.ClearFlags switch
        {
            CameraClear.Color => camera.BackgroundColor,
            CameraClear.Skybox => _world.SkyColor,
            _ => null,
        };
        if (fill is { } c)
            for (var y = _area.Y0; y < _area.Y1; y++)
                for (var x = _area.X0; x < _area.X1; x++)
                {
                    // Replaces the pixel instead of blending, with colour multiplied by alpha as
                    // the buffer expects.
                    var i = (x + y * _w) * 4;
                    (_px[i], _px[i + 1], _px[i + 2], _px[i + 3]) = (c.R * c.A, c.G * c.A, c.B * c.A, c.A);
                }
        _world.CollectDrawList(camera, _list);
        // Iterates over a copy, because an item showing a render texture can start a nested
        // DrawCamera that refills the list.
        foreach (var item in _list.ToArray())
            Guard(item, () =>
            {
                // A canvas is given no mask here; DrawCanvas sets one for each of its graphics.
                _mask = SamplerOf((item as Renderer)?.Mask);
                switch (item)
                {
                    case SpriteRenderer s: DrawSprite(s); break;
                    case QuadRenderer q: DrawQuad(q); break;
                    case LineRenderer l: DrawLine(l); break;
                    case ParticleEmitter p: DrawParticles(p); break;
                    case Canvas canvas: DrawCanvas(canvas); break;
                    default:
                        if (_unknown.Add(item.GetType())) Log.Error($"nothing draws a {item.GetType().Name} without a window: '{item.Name}' and others of its kind are left out");
                        break;
                }
            });
    }

    static Sampler SamplerOf(SpriteMask? mask)
    {
        // Gives one of three results: off when the mask does not clip, hiding everything when it
        // clips but has no sprite or usable map, or ready to test pixel by pixel.
        if (!SpriteMask.Clips(mask)) return default;
        var sprite = mask!.ShapeSprite;
        if (sprite == null || !mask.TryGetWorldToShape(out var u, out var v)) return new Sampler(true, true, default, default, null, 0);
        return new Sampler(true, false, u, v, sprite, mask.AlphaCutoff);
    }

    void DrawSprite(SpriteRenderer s)
    {
        if (s.Sprite is not { } sprite) return;
        s.GetWorldCorners(_corners);
        var m = s.SharedMaterial;
        Quad(sprite.Texture, UvOf(sprite), s.Color * m.Color, m.Shader.Blend);
    }

    void DrawQuad(QuadRenderer q)
    {
        q.GetWorldCorners(_corners);
        var m = q.SharedMaterial;
        Quad(m.MainTexture, q.TextureRect, q.Color * m.Color, m.Shader.Blend);
    }

    void DrawLine(LineRenderer l)
    {
        var m = l.SharedMaterial;
        var texture = Resolve(m.MainTexture);   // first: drawing a render texture uses the shared buffers
        l.BuildMesh(_mesh);
        for (var i = 0; i + 2 < _mesh.Count; i += 3)
        {
            MeshVertex a = _mesh[i], b = _mesh[i + 1], c = _mesh[i + 2];
            Triangle(texture, Tex(a), Tex(b), Tex(c), m.Shader.Blend);
        }

        // Applies the material's tiling, offset and tint to each vertex, as BuildMesh is not
        // passed them.
        MeshVertex Tex(MeshVertex v) => v with { Uv = v.Uv * m.MainTextureScale + m.MainTextureOffset, Color = v.Color * m.Color };
    }

    void DrawParticles(ParticleEmitter p)
    {
        var m = p.SharedMaterial;
        // Without a sprite the texture is null, which draws plain squares in the particle's
        // colour.
        var texture = p.Sprite?.Texture;
        var uv = p.Sprite is { } sprite ? UvOf(sprite) : new Rect(0, 0, 1, 1);
        for (var i = 0; i < p.ParticleCount; i++)
        {
            var v = p.GetParticle(i);
            if (v.Size <= 0) continue;
            var h = v.Size / 2;
            var a = v.Rotation * Mathx.Deg2Rad;
            // The half axes of the square: ax is turned by the rotation and ay is ax turned a
            // further 90 degrees. Size 2 at rotation 0 gives (1, 0) and (0, 1), so the corners lie
            // 1 unit either side of the position.
            var ax = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * h;
            var ay = new Vector3(-ax.Y, ax.X, 0);
            (_corners[0], _corners[1], _corners[2], _corners[3]) = (v.Position - ax - ay, v.Position + ax - ay, v.Position + ax + ay, v.Position - ax + ay);
            Quad(texture, uv, v.Color * m.Color, m.Shader.Blend);
        }
    }

    void DrawCanvas(Canvas canvas)
    {
        if (_host.FindSystem<CanvasSystem>() is not { } system) return;
        foreach (var item in UiDrawList.Build(system, canvas))
        {
            // Set for each graphic, replacing the empty values from Guard, since graphics on one
            // canvas can have different clips and masks.
            _clip = item.Clip;
            _mask = SamplerOf(item.Mask);
            switch (item.Graphic)
            {
                case Image image:
                    var sprite = image.Sprite;
                    var t = sprite?.Texture;
                    var r = sprite?.Rect ?? new Rect(0, 0, 1, 1);
                    var size = t == null ? Vector2.One : new Vector2(t.Width, t.Height);
                    var mesh = image.BuildMesh();
                    for (var i = 0; i + 2 < mesh.Count; i += 3)
                        Triangle(t, Vertex(mesh[i]), Vertex(mesh[i + 1]), Vertex(mesh[i + 2]), BlendKind.Alpha);
                    // Vertex coordinates are fractions of the sprite's rectangle, mapped here to
                    // fractions of the whole texture. For a sprite 16 wide at x = 32 in a texture
                    // 64 wide, 0.5 becomes (32 + 8) / 64 = 0.625. Without a sprite, the unit
                    // rectangle leaves them unchanged.
                    MeshVertex Vertex(UiVertex v) => new(item.Point(v.Position), (r.Min + v.Uv * r.Size) / size, item.Color);
                    break;
                case RawImage raw when raw.Texture != null:
                    var rect = raw.RectTransform.Rect;
                    (_corners[0], _corners[1], _corners[2], _corners[3]) = (item.Point(rect.Min), item.Point(new Vector2(rect.XMax, rect.YMin)), item.Point(rect.Max), item.Point(new Vector2(rect.XMin, rect.YMax)));
                    Quad(raw.Texture, raw.UvRect, item.Color, BlendKind.Alpha);
                    break;
            }
        }
    }

    static Rect UvOf(Sprite sprite)
    {
        var t = sprite.Texture;
        var r = sprite.Rect;
        // Sprite rectangles are in texture pixels, while Quad takes fractions of the texture.
        return Rect.MinMax(r.XMin / t.Width, r.YMin / t.Height, r.XMax / t.Width, r.YMax / t.Height);
    }

    /// <summary>A CPU texture for any picture: render textures are drawn (headless) first; none means plain white.</summary>
    Texture? Resolve(ITexture? texture) => texture switch
    {
        Texture t => t,
        RenderTexture r => Draw(r),
        _ => null,
    };

    /// <summary>The quad whose corners are in <see cref="_corners"/> (bottom left, bottom right, top right, top left).</summary>
    void Quad(ITexture? texture, Rect uv, Color color, BlendKind blend)
    {
        var bl = new MeshVertex(_corners[0], new Vector2(uv.XMin, uv.YMin), color);
        var br = new MeshVertex(_corners[1], new Vector2(uv.XMax, uv.YMin), color);
        var tr = new MeshVertex(_corners[2], new Vector2(uv.XMax, uv.YMax), color);
        var tl = new MeshVertex(_corners[3], new Vector2(uv.XMin, uv.YMax), color);
        var t = Resolve(texture);   // after reading the corners: drawing a render texture uses the shared buffers
        // The two triangles share the diagonal from bottom left to top right. TopLeft gives its
        // pixels to just one of them, or a translucent quad would show a seam.
        Triangle(t, bl, br, tr, blend);
        Triangle(t, bl, tr, tl, blend);
    }

    /// <summary>Fills the pixels whose centres lie in the triangle (edges shared by two triangles fill once).</summary>
    void Triangle(Texture? texture, MeshVertex a, MeshVertex b, MeshVertex c, BlendKind blend)
    {
        if (_mask.Hides) return;
        Vector2 pa = Screen(a.Position), pb = Screen(b.Position), pc = Screen(c.Position);
        // Twice the signed area. Its sign depends on the winding, and dividing by it below makes
        // the weights positive inside either way, so mirrored shapes are drawn too. Slivers near
        // zero are dropped before that division.
        var area = Cross(pb - pa, pc - pa);
        if (MathF.Abs(area) < 1e-9f) return;
        int x0 = Math.Max(_area.X0, (int)MathF.Floor(MathF.Min(pa.X, MathF.Min(pb.X, pc.X))));
        int x1 = Math.Min(_area.X1 - 1, (int)MathF.Ceiling(MathF.Max(pa.X, MathF.Max(pb.X, pc.X))));
        int y0 = Math.Max(_area.Y0, (int)MathF.Floor(MathF.Min(pa.Y, MathF.Min(pb.Y, pc.Y))));
        int y1 = Math.Min(_area.Y1 - 1, (int)MathF.Ceiling(MathF.Max(pa.Y, MathF.Max(pb.Y, pc.Y))));
        if (_clip is { } world)
        {
            Vector2 lo = Screen(new Vector3(world.XMin, world.YMin, 0)), hi = Screen(new Vector3(world.XMax, world.YMax, 0));
            // The corners are ordered again because a camera can flip them on screen. Partly
            // covered pixels are kept, and the upper bound is exclusive: a clip from 10 to 20
            // keeps pixels 10 to 19.
            x0 = Math.Max(x0, (int)MathF.Floor(MathF.Min(lo.X, hi.X))); x1 = Math.Min(x1, (int)MathF.Ceiling(MathF.Max(lo.X, hi.X)) - 1);
            y0 = Math.Max(y0, (int)MathF.Floor(MathF.Min(lo.Y, hi.Y))); y1 = Math.Min(y1, (int)MathF.Ceiling(MathF.Max(lo.Y, hi.Y)) - 1);
        }
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight is the share of the area opposite its corner. For corners (0,0),
                // (4,0) and (0,4), the centre (0.5, 0.5) gives 12/16 = 0.75, 2/16 = 0.125 and the
                // remaining 0.125. A zero weight means the centre lies on the opposite edge, which
                // TopLeft then decides.
                float wa = Cross(pb - p, pc - p) / area, wb = Cross(pc - p, pa - p) / area, wc = 1f - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0 || (wa == 0 && !TopLeft(pb, pc, area)) || (wb == 0 && !TopLeft(pc, pa, area)) || (wc == 0 && !TopLeft(pa, pb, area))) continue;
                if (_mask.On && !MaskCovers(p)) continue;
                var uv = a.Uv * wa + b.Uv * wb + c.Uv * wc;
                var colour = Mix(a.Color, wa, b.Color, wb, c.Color, wc);
                var tex = texture == null ? Color.White : (Color)texture.GetPixel32((int)MathF.Floor(uv.X * texture.Width), (int)MathF.Floor(uv.Y * texture.Height));
                Blend((x + y * _w) * 4, tex * colour, blend);
            }
    }

    /// <summary>Whether an edge counts as the triangle's own: its top or left edges do, so a shared edge fills once.</summary>
    static bool TopLeft(Vector2 from, Vector2 to, float area)
    {
        // Turns the edge to run counter-clockwise round its triangle. A neighbour sees the same
        // edge reversed, so exactly one of them passes: a quad's diagonal is (4, 4) in one
        // triangle and accepted, (-4, -4) in the other and refused.
        var e = area > 0 ? to - from : from - to;
        return (e.Y == 0 && e.X < 0) || e.Y > 0;
    }

    bool MaskCovers(Vector2 pixel)
    {
        var world = _camera?.ScreenToWorld(new Vector3(pixel, 0)) ?? new Vector3(pixel, 0);
        // The 1 lets the third component of U and V act as an offset, so each dot product is a
        // full affine map from world to shape. The sprite is set here, because Triangle returns
        // early for a mask that hides everything.
        var p = new Vector3(world.X, world.Y, 1);
        return SpriteMask.Opaque(_mask.Sprite!, Vector3.Dot(_mask.U, p), Vector3.Dot(_mask.V, p), _mask.Cutoff);
    }

    static Color Mix(Color a, float wa, Color b, float wb, Color c, float wc) =>
        new(a.R * wa + b.R * wb + c.R * wc, a.G * wa + b.G * wb + c.G * wc, a.B * wa + b.B * wb + c.B * wc, a.A * wa + b.A * wb + c.A * wc);

    void Blend(int i, Color c, BlendKind blend)
    {
        // Takes a straight colour and multiplies it by alpha before mixing. White at alpha 0.25
        // over opaque black gives 0.25 grey, still opaque. Additive adds alpha as well and caps
        // each channel at 1; any other kind is drawn as normal alpha blending.
        var a = Math.Clamp(c.A, 0f, 1f);
        float r = c.R * a, g = c.G * a, b = c.B * a;
        if (blend == BlendKind.Additive)
        {
            _px[i] = MathF.Min(1f, _px[i] + r); _px[i + 1] = MathF.Min(1f, _px[i + 1] + g); _px[i + 2] = MathF.Min(1f, _px[i + 2] + b);
            _px[i + 3] = MathF.Min(1f, _px[i + 3] + a);
            return;
        }
        var keep = 1f - a;
        _px[i] = r + _px[i] * keep; _px[i + 1] = g + _px[i + 1] * keep; _px[i + 2] = b + _px[i + 2] * keep; _px[i + 3] = a + _px[i + 3] * keep;
    }

    Vector2 Screen(Vector3 world)
    {
        if (_camera == null) return new Vector2(world.X, world.Y);
        var s = _camera.WorldToScreen(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// Positive when b lies counter-clockwise from a, with y pointing up.
    /// </summary>
    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
