namespace Vromble.Engine;

/// <summary>
/// Plays a <see cref="VideoClip"/> on its object: the frame showing is drawn into <see cref="Texture"/>, which a
/// sprite renderer or raw image shows. The first frame is drawn when playing starts; time then runs with the
/// scaled frame clock from the next frame. Disabling the player stops it.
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
        Show();
    }

    /// <summary>Stops and rewinds; the last picture stays in the texture.</summary>
    public void Stop()
    {
        _playing = false;
        _time = 0f;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (!_playing || Clip == null || Host.Clock.FrameCount == _startFrame) return;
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

    void Show()
    {
        var clip = Clip!;
        var index = clip.FrameAt(_time);
        var texture = Texture!;
        if (index == _shown) return;
        _shown = index;
        try { clip.DrawFrame(texture, index / clip.FrameRate); }
        catch (Exception e) { Report($"video '{clip.Name}' cannot draw frame {index}: {e.Message}"); }
        texture.Apply();
    }

    void Report(string message)
    {
        if (_reportedFault) return;
        _reportedFault = true;
        Log.Error(message);
    }
}
