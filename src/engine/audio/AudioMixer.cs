namespace Vromble.Engine;

/// <summary>
/// The sound of one host: its enabled audio sources, the listener volume over all of them, and the mixed output.
/// Once the window starts an output, every frame renders the stretch of unscaled time since the last one, as
/// interleaved stereo at the output's rate, into a queue the audio device reads from; the sound is then exactly
/// what the sources' clocks say is playing, one frame late. Headless, nothing is rendered.
/// </summary>
public sealed class AudioMixer : IFrameSystem
{
    public const int Channels = 2;
    /// <summary>Rendered sound kept for the device at most; older sound is dropped when the device falls behind.</summary>
    const float MaxQueuedSeconds = 0.5f;

    readonly GameHost _host;
    readonly List<AudioSource> _sources = new();
    float _listenerVolume = 1f;
    PcmQueue? _queue;
    double _outputStart;
    long _renderedFrames;
    float[] _scratch = [];

    public AudioMixer(GameHost host) { _host = host; }

    /// <summary>The volume of everything the game plays, 0 to 1 (0 mutes the game).</summary>
    public float ListenerVolume { get => _listenerVolume; set => _listenerVolume = Math.Clamp(value, 0f, 1f); }

    /// <summary>Samples per second of the started output; 0 while there is none.</summary>
    public int OutputRate { get; private set; }

    /// <summary>Rendered stereo frames waiting for the device.</summary>
    public int QueuedFrames => (_queue?.Count ?? 0) / Channels;

    /// <summary>Starts rendering from now on at <paramref name="sampleRate"/>.</summary>
    public void StartOutput(int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "an output needs a positive sample rate");
        OutputRate = sampleRate;
        _queue = new PcmQueue((int)(sampleRate * MaxQueuedSeconds) * Channels);
        _outputStart = _host.Clock.UnscaledTime;
        _renderedFrames = 0;
    }

    /// <summary>Takes up to <paramref name="destination"/>.Length / 2 rendered stereo frames; returns how many it gave.</summary>
    public int Read(Span<float> destination) => (_queue?.Read(destination) ?? 0) / Channels;

    public void Frame(float delta)
    {
        if (_queue != null)
        {
            var due = (long)Math.Floor((_host.Clock.UnscaledTime - _outputStart) * OutputRate);
            var frames = (int)Math.Min(due - _renderedFrames, (long)(OutputRate * MaxQueuedSeconds));
            if (frames > 0)
            {
                if (_scratch.Length < frames * Channels) _scratch = new float[frames * Channels];
                var span = _scratch.AsSpan(0, frames * Channels);
                Mix(_outputStart + (double)(due - frames) / OutputRate, OutputRate, span);
                _queue.Write(span);
            }
            _renderedFrames = due;
        }
        foreach (var s in _sources) s.Prune();
    }

    internal void Add(AudioSource s)
    {
        if (!_sources.Contains(s)) _sources.Add(s);
    }

    internal void Remove(AudioSource s) => _sources.Remove(s);

    /// <summary>Mixes every source into <paramref name="destination"/> (stereo frames from clock time <paramref name="start"/>), clipped to [-1, 1].</summary>
    internal void Mix(double start, int rate, Span<float> destination)
    {
        destination.Clear();
        foreach (var s in _sources)
        {
            var gain = s.Gain * _listenerVolume;
            if (gain <= 0f) continue;
            if (s.MainVoice is { } main) AddVoice(main, s.Loop, gain, start, rate, destination);
            foreach (var v in s.Shots) AddVoice(v, false, gain, start, rate, destination);
        }
        foreach (ref var x in destination) x = Math.Clamp(x, -1f, 1f);
    }

    static void AddVoice(AudioVoice v, bool loop, float gain, double start, int rate, Span<float> destination)
    {
        var clip = v.Clip;
        var length = clip.Length;
        var g = gain * v.VolumeScale;
        var stereo = clip.Channels > 1;
        var frames = destination.Length / Channels;
        for (var k = 0; k < frames; k++)
        {
            var position = v.PositionAt(start + (double)k / rate);
            if (position < 0) continue;
            if (!loop && position >= length) break;
            var left = clip.SampleAt(position, 0, loop);
            var right = stereo ? clip.SampleAt(position, 1, loop) : left;
            destination[k * 2] += left * g;
            destination[k * 2 + 1] += right * g;
        }
    }
}
