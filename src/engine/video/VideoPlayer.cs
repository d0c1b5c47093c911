namespace Vromble.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/> on its object: the frame showing is drawn into <see cref="Texture"/>, which a
/// sprite renderer or raw image shows. The first frame is drawn when playing starts; time then runs with the
/// scaled frame clock from the next frame. Disabling the player stops it.
/// The frames after the first are drawn on a worker thread into a spare picture, the next one while the one before
/// it shows, so the frame thread only copies finished pictures; a frame the worker has not finished yet keeps the
/// picture before it up a little longer. Where scenes prepare in step with the frames (exact runs without a
/// window) each frame is drawn when it is due.
/// </summary>
public sealed class VideoPlayer : Component
{
    public VideoClip? Clip;
    public bool Loop;
    public bool PlayOnEnable;

    [NotCopied] Texture? _texture;
    [NotCopied] bool _playing;
    [NotCopied] float _time;
    [NotCopied] int _shown = -1;
    [NotCopied] int _startFrame;
    [NotCopied] bool _reportedFault;
    // The frame that should show now, and the one being drawn on the worker into the spare picture (-1: none wanted).
    [NotCopied] int _wanted = -1;
    [NotCopied] Texture? _spare;
    [NotCopied] Task? _drawing;
    [NotCopied] int _drawingIndex = -1;

    /// <summary>Raised when the clip reaches its end: once when it stops there, each time round when looping.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>The picture of the frame showing, at the clip's size; null without a clip.</summary>
    public Texture? Texture
    {
        get
        {
            if (Clip == null) return null;
            if (_texture == null || _texture.Width != Clip.Width || _texture.Height != Clip.Height)
            {
                _texture = new Texture(Clip.Width, Clip.Height) { Name = Clip.Name };
                _shown = -1;
            }
            return _texture;
        }
    }

    public bool IsPlaying => _playing;
    /// <summary>Seconds into the clip.</summary>
    public float Time => _time;
    /// <summary>The index of the frame drawn into the texture; -1 before any.</summary>
    public int Frame => _shown;

    /// <summary>Starts the clip from its beginning; does nothing while it already plays.</summary>
    public void Play()
    {
        if (_playing) return;
        if (Clip == null)
        {
            Report($"video player on '{Name}' has no clip to play");
            return;
        }
        _playing = true;
        _time = 0f;
        _startFrame = Host.Clock.FrameCount;
        _drawingIndex = -1; // a frame still drawing from before is dropped when it finishes
        Show(now: true);
    }

    /// <summary>Stops and rewinds; the last picture stays in the texture.</summary>
    public void Stop()
    {
        _playing = false;
        _time = 0f;
        _drawingIndex = -1;
        _wanted = _shown;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (Clip == null) return;
        if (!_playing)
        {
            if (_drawing != null) DrawAhead(Clip, Texture!); // the last frame, drawn after the clip ended
            return;
        }
        if (Host.Clock.FrameCount == _startFrame) return;
        _time += Host.Clock.Delta;
        if (_time < Clip.Length)
        {
            Show();
            return;
        }
        if (Loop && Clip.Length > 0f) _time %= Clip.Length;
        else
        {
            _time = Clip.Length;
            _playing = false;
        }
        Show();
        Ended?.Invoke(this);
    }

    void Show(bool now = false)
    {
        var clip = Clip!;
        _wanted = clip.FrameAt(_time);
        var texture = Texture!;
        if (now || Host.Scenes.PrepareInline)
        {
            if (_wanted != _shown) DrawNow(clip, texture, _wanted);
            return;
        }
        DrawAhead(clip, texture);
    }

    void DrawNow(VideoClip clip, Texture texture, int index)
    {
        _shown = index;
        try
        {
            if (index == 0) texture.LoadRaw(clip.FirstFrame.RawPixels);
            else clip.DrawFrame(texture, index / clip.FrameRate);
        }
        catch (Exception e) { Report($"video '{clip.Name}' cannot draw frame {index}: {e.Message}"); }
        texture.Apply();
    }

    /// <summary>
    /// Shows the frame the worker finished once its time has come (one whose time has passed is shown too, as the
    /// nearest there is), then sets the next drawing: the wanted frame when it is not showing yet, else the one after.
    /// </summary>
    void DrawAhead(VideoClip clip, Texture texture)
    {
        if (_drawing is { IsCompleted: true } done)
        {
            var drawn = _drawingIndex;
            if (done.IsFaulted)
            {
                _drawing = null;
                Report($"video '{clip.Name}' cannot draw frame {drawn}: {done.Exception!.InnerException?.Message}");
            }
            else if (IsDue(clip, drawn))
            {
                _drawing = null;
                _shown = drawn;
                texture.LoadRaw(_spare!.RawPixels);
                texture.Apply();
            }
            else if (drawn < 0 || drawn != Following(clip, _wanted)) _drawing = null;
        }
        if (_drawing != null || _wanted == _shown && !_playing) return;
        var next = _wanted != _shown ? _wanted : Following(clip, _wanted);
        if (next < 0) return;
        if (_spare == null || _spare.Width != clip.Width || _spare.Height != clip.Height) _spare = new Texture(clip.Width, clip.Height) { Name = clip.Name };
        var (spare, draw, at) = (_spare, clip.DrawFrame, next / clip.FrameRate);
        _drawingIndex = next;
        _drawing = Task.Run(() => draw(spare, at));
    }

    /// <summary>The frame after <paramref name="index"/> while playing (round to the first when looping); -1 at the end.</summary>
    int Following(VideoClip clip, int index) =>
        !_playing ? -1 : index + 1 < clip.FrameCount ? index + 1 : Loop ? 0 : -1;

    /// <summary>Whether a drawn frame comes after the one showing and no later than the wanted one, in playing order.</summary>
    bool IsDue(VideoClip clip, int drawn)
    {
        if (drawn < 0) return false;
        if (_shown < 0) return drawn == _wanted;
        var count = clip.FrameCount;
        var ahead = (drawn - _shown + count) % count;
        return ahead > 0 && ahead <= (_wanted - _shown + count) % count;
    }

    void Report(string message)
    {
        if (_reportedFault) return;
        _reportedFault = true;
        Log.Error(message);
    }
}
