using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// The host's drawing model: the enabled cameras and renderers, the sorting layers, the scene background and the
/// built-in material. It runs particle simulation once a frame and says, for the window, what each camera draws
/// and in which order. Nothing here draws: the window does.
/// </summary>
public sealed class RenderWorld : IFrameSystem
{
    readonly GameHost _host;
    readonly List<Camera> _cameras = new();
    readonly List<Renderer> _renderers = new();
    readonly List<ParticleEmitter> _emitters = new();
    readonly List<(int Layer, int Order, float Depth, long Seq, Component Item)> _keys = new();
    readonly List<Action<Texture>> _captures = new();
    long _sequence;
    HeadlessDrawer? _headless;
    HeadlessDrawer Headless => _headless ??= new HeadlessDrawer(_host, this);
    int _seed = 1;

    public RenderWorld(GameHost host)
    {
        _host = host;
        host.Pointer.Locator ??= LocateOnScreen;
    }

    public SortingLayerList SortingLayers { get; } = new();
    /// <summary>What a "skybox" camera clears to: the scene's background.</summary>
    public Color SkyColor { get; set; } = new(0.62f, 0.85f, 1f);
    /// <summary>The built-in "Sprites/Default" material renderers share until they get their own.</summary>
    public Material DefaultMaterial { get; } = new(Shader.Default) { Name = "Sprites-Default" };

    public IReadOnlyList<Camera> Cameras => _cameras;
    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>The first enabled camera on an object tagged "MainCamera".</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var c in _cameras)
                if (c.GameObject.CompareTag("MainCamera")) return c;
            return null;
        }
    }

    internal void Add(Camera c) { if (!_cameras.Contains(c)) { c.Sequence = NextSequence(); _cameras.Add(c); } }

    /// <summary>The next number in the one order renderers, cameras and canvases are enabled in (ties in drawing order go by it).</summary>
    internal long NextSequence() => ++_sequence;
    internal void Remove(Camera c) => _cameras.Remove(c);

    internal void Add(Renderer r)
    {
        if (_renderers.Contains(r)) return;
        r.Sequence = NextSequence();
        _renderers.Add(r);
        if (r is ParticleEmitter p) _emitters.Add(p);
    }

    internal void Remove(Renderer r)
    {
        _renderers.Remove(r);
        if (r is ParticleEmitter p) _emitters.Remove(p);
    }

    /// <summary>A fresh seed for an emitter's own random numbers (particles never draw from the game's).</summary>
    internal int NextSeed() => _seed++;

    /// <summary>
    /// The cameras in the order they draw: cameras that paint into textures first (so what they paint is current
    /// when the window's cameras show it), then the window's cameras; each group by increasing depth.
    /// </summary>
    public List<Camera> CamerasInDrawOrder()
    {
        var list = _cameras.Where(c => c.IsActiveAndEnabled).ToList();
        list.Sort((a, b) =>
        {
            var byTarget = (a.TargetTexture == null).CompareTo(b.TargetTexture == null);
            if (byTarget != 0) return byTarget;
            var byDepth = a.Depth.CompareTo(b.Depth);
            return byDepth != 0 ? byDepth : a.Sequence.CompareTo(b.Sequence);
        });
        return list;
    }

    /// <summary>
    /// What one camera draws, back to front: its renderers and its canvases (a camera canvas in its own camera, a
    /// world canvas in every camera that sees its layer, and each nested canvas that sorts on its own), each canvas
    /// one item. All sort by sorting layer, then order in layer, then distance from the camera (farther first), then
    /// the order they were enabled. Screen-overlay canvases are not here: they draw over every camera.
    /// </summary>
    public void CollectDrawList(Camera camera, List<Component> into)
    {
        into.Clear();
        var keys = _keys;
        keys.Clear();
        foreach (var r in _renderers)
        {
            if (!r.IsActiveAndEnabled || !camera.Sees(r.GameObject.Layer)) continue;
            var depth = camera.DepthOf(r.SortPosition);
            if (depth < camera.NearClip || depth > camera.FarClip) continue;
            keys.Add((SortingLayers.IndexOf(r.SortingLayer), r.SortingOrder, depth, r.Sequence, r));
        }
        if (_host.FindSystem<CanvasSystem>() is { } canvases)
            foreach (var c in canvases.Canvases)
            {
                if (!c.IsActiveAndEnabled || !c.SortsOnItsOwn || !c.ShowsIn(camera)) continue;
                var depth = camera.DepthOf(c.Transform.Position);
                if (c.EffectiveMode == CanvasMode.World && (depth < camera.NearClip || depth > camera.FarClip)) continue;
                keys.Add((SortingLayers.IndexOf(c.SortingLayer), c.SortingOrder, depth, c.Sequence, c));
            }
        keys.Sort((a, b) =>
        {
            var c = a.Layer.CompareTo(b.Layer);
            if (c != 0) return c;
            c = a.Order.CompareTo(b.Order);
            if (c != 0) return c;
            c = b.Depth.CompareTo(a.Depth);
            return c != 0 ? c : a.Seq.CompareTo(b.Seq);
        });
        foreach (var k in keys) into.Add(k.Item);
        keys.Clear();
    }

    public List<Component> DrawList(Camera camera)
    {
        var list = new List<Component>();
        CollectDrawList(camera, list);
        return list;
    }

    /// <summary>Where an object shows on the window: the centre of its (or its first child's) drawing through the main camera.</summary>
    public Vector2? LocateOnScreen(GameObject target)
    {
        var cam = MainCamera;
        if (cam == null || target.IsDestroyed) return null;
        var r = target.GetComponent<Renderer>() ?? target.GetComponentInChildren<Renderer>();
        var world = r is SpriteRenderer s ? s.WorldCenter : r != null ? Center(r.WorldBounds, target.Transform.Position.Z) : target.Transform.Position;
        var p = cam.WorldToScreen(world);
        return new Vector2(p.X, p.Y);
    }

    static Vector3 Center(Rect r, float z) => new(r.Center, z);

    /// <summary>
    /// What a render texture holds: the window's picture of it; headless, what its cameras see drawn now on the CPU;
    /// clear pixels of its size when neither can tell.
    /// </summary>
    internal Texture ReadBack(RenderTexture texture)
    {
        Texture? picture = null;
        try { picture = _host.Backend is IPictureSource source ? source.Read(texture) : Headless.Draw(texture); }
        catch (Exception e) { Log.Error($"could not read back render texture '{texture.Name}': {e.Message}"); }
        if (picture == null || picture.Width != texture.Width || picture.Height != texture.Height)
        {
            picture = new Texture(texture.Width, texture.Height);
            picture.Apply();
        }
        picture.Name = texture.Name;
        return picture;
    }

    internal void RequestCapture(Action<Texture> done) => _captures.Add(done);

    /// <summary>Whether a picture of the window is wanted after this frame is drawn.</summary>
    public bool CaptureRequested => _captures.Count > 0;

    /// <summary>Answers every capture request with the picture (the window calls this after drawing).</summary>
    public void FulfilCaptures(Texture picture)
    {
        var waiting = _captures.ToArray();
        _captures.Clear();
        foreach (var done in waiting)
        {
            try { done(picture); }
            catch (Exception e) { Log.Error($"screen capture: {e.Message}"); }
        }
    }

    public void Frame(float delta)
    {
        if (_host.Backend == null && CaptureRequested)
        {
            Texture picture;
            try { picture = Headless.DrawScreen(Math.Max(1, _host.Platform.ScreenWidth), Math.Max(1, _host.Platform.ScreenHeight)); }
            catch (Exception e)
            {
                Log.Error($"screen capture: {e.Message}");
                picture = new Texture(Math.Max(1, _host.Platform.ScreenWidth), Math.Max(1, _host.Platform.ScreenHeight)) { Name = "screen" };
                picture.SetPixels32(Enumerable.Repeat(new Color32(0, 0, 0), picture.Width * picture.Height).ToArray());
                picture.Apply();
            }
            FulfilCaptures(picture);
        }
        foreach (var e in _emitters.ToArray())
            if (e.IsActiveAndEnabled) _host.Life.Call(e, x => ((ParticleEmitter)x).Simulate(delta), "Simulate");
    }
}
