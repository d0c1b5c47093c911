using Raylib_cs;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>
/// The window side of a running host: before each frame it copies the window's size and input into the host; after
/// it, it draws every camera (those painting into textures first), each with its renderers and canvases in one
/// order, the overlay passes over all, and lets the audio outputs play. The frames right after a scene switch are
/// drawn unseen, the screen keeping its last picture, until the new scene's pictures are on the card. Needs an open
/// window.
/// </summary>
public sealed class RaylibBackend : IHostBackend, IPictureSource, IDisposable
{
    readonly GameHost _host;
    readonly WorldDrawer _world = new();
    readonly HashSet<string> _reported = new();
    readonly List<Camera> _cameras = new();
    readonly Action<object, Exception> _report;
    int _frames;
    // Frames still to draw out of sight behind a cover, and how much to send in each.
    int _covered;
    long _coverBytes;
    Raylib_cs.Color _cover;
    // Frames of a scene just switched to that may still be drawn unseen while its pictures go to the card.
    int _unseen;
    // The frame that switched scenes built the new one: it leaves the drawing to the next.
    bool _switchedThisFrame;

    /// <summary>At most this many frames after a switch keep the last picture up while the new scene's pictures go up.</summary>
    public const int UnseenAfterSwitch = 20;
    /// <summary>About this much of a scene's pictures goes to the card in each frame drawn out of sight (behind the sky at the start, unseen after a switch).</summary>
    public const long SendPerFrame = 2 << 20;

    public RaylibBackend(GameHost host)
    {
        _host = host;
        _report = Report;
        Textures = new TextureCache();
        Fonts = new Fonts();
        Draw = new DrawContext(host, Textures, Fonts);
        OverlayPasses = WindowParts.OverlayPasses(host);
        AudioOutputs = WindowParts.AudioOutputs(host);
        foreach (var audio in AudioOutputs) Guard(audio, () => audio.Start(host));
        host.Scenes.Switched += _ => (_unseen, _switchedThisFrame) = (UnseenAfterSwitch, true);
        SyncScreenSize();
    }

    public TextureCache Textures { get; }
    public Fonts Fonts { get; }
    public DrawContext Draw { get; }
    public List<IOverlayPass> OverlayPasses { get; }
    public List<IAudioOutput> AudioOutputs { get; }
    public WorldDrawer World => _world;

    /// <summary>When set, the next drawn frame is written there as PNG and this is cleared.</summary>
    public string? ScreenshotPath { get; set; }
    /// <summary>Set when a screenshot could not be written.</summary>
    public bool ScreenshotFailed { get; private set; }

    public void BeforeFrame(GameHost host)
    {
        SyncScreenSize();
        InputFeed.Feed(host.Input, host.Platform.ScreenHeight);
    }

    void IHostBackend.Draw(GameHost host) => DrawFrame(host);

    public Texture? Read(Engine.RenderTexture texture) => Textures.ReadBack(texture);

    public void DrawFrame(GameHost host)
    {
        var world = host.GetSystem<RenderWorld>();
        var asked = ScreenshotPath != null || world.CaptureRequested;
        Covered = (_covered > 0 || _unseen > 0) && !asked;
        if (Covered && _covered > 0)
        {
            if (!SendPictures(host, _coverBytes, _cover)) _covered = 0;
            else _covered--;
        }
        else if (Covered && _switchedThisFrame)
        {
            // Building the scene was this frame's work; the screen keeps the old scene's last picture.
            Raylib.PollInputEvents();
        }
        else if (Covered)
        {
            // The screen keeps the old scene's last picture while the new one's go up.
            _unseen = SendUnseen(host, SendPerFrame) ? _unseen - 1 : 0;
        }
        else
        {
            _unseen = 0;
            _covered = 0;
            var cameras = PrepareTargets(world);
            Raylib.BeginDrawing();
            DrawScene(host, world, cameras);
            if (world.CaptureRequested) world.FulfilCaptures(Screenshot.Capture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
            if (ScreenshotPath is { } path)
            {
                ScreenshotPath = null;
                if (!Screenshot.Save(path, Raylib.GetRenderWidth(), Raylib.GetRenderHeight())) ScreenshotFailed = true;
            }
            Raylib.EndDrawing();
        }

        _switchedThisFrame = false;
        foreach (var audio in AudioOutputs)
        {
            try { audio.Update(host); }
            catch (Exception e) { Report(audio, e); }
        }
        if (++_frames % 120 == 0) Textures.Sweep();
    }

    /// <summary>Whether the last frame was drawn out of sight: behind the cover, or unseen after a switch.</summary>
    public bool Covered { get; private set; }

    /// <summary>
    /// Covers at most the next <paramref name="frames"/> frames with <paramref name="cover"/> while pictures the scene
    /// shows from its first frames on still go to the card, about <paramref name="bytes"/> a frame; the game runs on
    /// beneath. A frame asked for as a picture (a screenshot, a capture) is drawn in full and ends the cover.
    /// </summary>
    public void CoverWhileSending(int frames, long bytes, Raylib_cs.Color cover) => (_covered, _coverBytes, _cover, _unseen) = (frames, bytes, cover, 0);

    /// <summary>
    /// One frame of <paramref name="cover"/> in front of the scene, drawn out of sight so that about
    /// <paramref name="bytes"/> of the scene's pictures reach the graphics card before it shows (a larger picture
    /// goes up in bands). False once none were left waiting.
    /// </summary>
    public bool SendPictures(GameHost host, long bytes, Raylib_cs.Color cover)
    {
        DrawOutOfSight(host, bytes);
        Raylib.ClearBackground(cover);
        Raylib.EndDrawing();
        return Textures.Waiting > 0;
    }

    /// <summary>
    /// A frame never shown that sends nothing, the screen kept as it is and input read: the drawing code is met for
    /// the first time here, the cameras' alone when <paramref name="overlays"/> is false.
    /// </summary>
    public void Rehearse(GameHost host, bool overlays)
    {
        DrawOutOfSight(host, 0, overlays);
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// A frame never shown, so that about <paramref name="bytes"/> of the pictures it needs reach the card while the
    /// screen keeps its last picture; input is still read. False once a frame needed nothing new: what a scene shows
    /// once its objects have started is only known a frame or two after the switch.
    /// </summary>
    bool SendUnseen(GameHost host, long bytes)
    {
        var sent = Textures.UploadedBytes;
        DrawOutOfSight(host, bytes);
        Raylib.PollInputEvents();
        return Textures.Waiting > 0 || Textures.UploadedBytes > sent;
    }

    /// <summary>Begins a frame and draws the scene into a single pixel, sending at most about <paramref name="bytes"/> of new pictures; nothing of it is rasterised.</summary>
    void DrawOutOfSight(GameHost host, long bytes, bool overlays = true)
    {
        Textures.BeginSending(bytes);
        Draw.Unseen = true;
        try
        {
            var world = host.GetSystem<RenderWorld>();
            var cameras = PrepareTargets(world);
            Raylib.BeginDrawing();
            DrawScene(host, world, cameras, overlays);
            Rlgl.DrawRenderBatchActive();
        }
        finally
        {
            Draw.Unseen = false;
            Textures.EndSending();
        }
    }

    /// <summary>The cameras in drawing order, with the card's pictures made for those that paint into textures (before any drawing begins).</summary>
    List<Camera> PrepareTargets(RenderWorld world)
    {
        var cameras = _cameras;
        world.CollectCamerasInDrawOrder(cameras);
        foreach (var c in cameras)
            if (c.TargetTexture != null) Textures.Prepare(c.TargetTexture);
        return cameras;
    }

    /// <summary>Every camera (those painting into textures first), then the overlay passes unless <paramref name="overlays"/> is false.</summary>
    void DrawScene(GameHost host, RenderWorld world, List<Camera> cameras, bool overlays = true)
    {
        _world.BeginFrame();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        foreach (var camera in cameras)
        {
            var target = camera.TargetTexture;
            if (target != null && Textures.TargetOf(target) is { } rt)
            {
                Raylib.BeginTextureMode(rt);
                (Draw.TargetWidth, Draw.TargetHeight, Draw.PixelScale) = (target.Width, target.Height, 1f);
                _world.DrawCamera(camera, world, Draw, _report);
                Raylib.EndTextureMode();
            }
            else if (target == null)
            {
                (Draw.TargetWidth, Draw.TargetHeight, Draw.PixelScale) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), ScreenPixelScale(host));
                _world.DrawCamera(camera, world, Draw, _report);
            }
        }
        if (overlays) DrawOverlay(host);
        else Draw.Reset();
    }

    void DrawOverlay(GameHost host)
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        Rlgl.DrawRenderBatchActive();
        if (Draw.Unseen) Rlgl.Viewport(0, 0, 1, 1);
        else Rlgl.Viewport(0, 0, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, host.Platform.ScreenWidth, 0, host.Platform.ScreenHeight, -100000, 100000);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        (Draw.TargetWidth, Draw.TargetHeight, Draw.PixelScale) = (w, h, ScreenPixelScale(host));
        foreach (var pass in OverlayPasses)
        {
            try { pass.DrawOverlay(host, Draw); }
            catch (Exception e) { Report(pass, e); }
        }
        Rlgl.DrawRenderBatchActive();
        Draw.Reset();
    }

    static float ScreenPixelScale(GameHost host) => Raylib.GetRenderWidth() / (float)Math.Max(1, host.Platform.ScreenWidth);

    void SyncScreenSize()
    {
        _host.Platform.ScreenWidth = Math.Max(1, Raylib.GetScreenWidth());
        _host.Platform.ScreenHeight = Math.Max(1, Raylib.GetScreenHeight());
    }

    /// <summary>Runs an audio output's start or end; a failure is logged once per message. The calls of every frame are guarded where they are made, without closures.</summary>
    void Guard(object who, Action step)
    {
        try { step(); }
        catch (Exception e) { Report(who, e); }
    }

    /// <summary>Logs a drawing or audio failure once per message; the frame goes on.</summary>
    void Report(object who, Exception e)
    {
        var line = $"{who.GetType().Name}: {e.Message}";
        if (_reported.Add(line)) Log.Error(line);
    }

    public void Dispose()
    {
        foreach (var audio in AudioOutputs) Guard(audio, audio.Dispose);
        Draw.Dispose();
        Textures.Dispose();
        Fonts.Dispose();
    }
}
