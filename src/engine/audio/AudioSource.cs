using System.Runtime.InteropServices;

namespace Vromble.Engine;

/// <summary>
/// Plays sound on its object: one main clip (looping or not) and any number of overlapping one-shots. Whether it
/// is playing follows the clips' lengths, the pitch and the host's unscaled clock, so it reads the same with or
/// without a sound device. A disabled source, or one on an inactive object, plays nothing and stops what it played;
/// with <see cref="PlayOnEnable"/> it starts its clip each time it is enabled.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MaxPitch = 3f;

    public AudioClip? Clip;
    public bool PlayOnEnable;
    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute;

    float _volume = 1f;
    float _pitch = 1f;
    bool _loop;
    [NotCopied] AudioVoice? _main;
    [NotCopied] List<AudioVoice>? _shots;
    [NotCopied] bool _reportedNoClip;

    /// <summary>0 to 1.</summary>
    public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }

    /// <summary>Playback speed, 0 (held) to <see cref="MaxPitch"/>; a clip at pitch 2 plays an octave up in half its length.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(value, 0f, MaxPitch);
            if (_main is { } main)
            {
                main.Repitch(Now, _pitch);
                _main = main;
            }
            if (_shots != null)
                foreach (ref var v in CollectionsMarshal.AsSpan(_shots)) v.Repitch(Now, _pitch);
        }
    }

    /// <summary>Whether the main clip starts over at its end; switched off while playing, the clip finishes the round it is in.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            if (_loop && !value && _main is { } main)
            {
                main.FoldLoops(Now);
                _main = main;
            }
            _loop = value;
        }
    }

    /// <summary>True while the main clip or any one-shot still sounds (muted or not).</summary>
    public bool IsPlaying
    {
        get
        {
            var now = Now;
            if (_main is { } main && !main.IsOver(now, _loop)) return true;
            if (_shots == null) return false;
            foreach (var v in _shots)
                if (!v.IsOver(now, false)) return true;
            return false;
        }
    }

    /// <summary>Starts the main clip from its beginning (again, when it is already playing).</summary>
    public void Play()
    {
        if (CanPlay(Clip)) _main = new AudioVoice(Clip!, Now, _pitch, 1f);
    }

    /// <summary>Plays a clip once over whatever the source plays, at <paramref name="volumeScale"/> of its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay(clip)) return;
        _shots ??= new List<AudioVoice>();
        Prune();
        _shots.Add(new AudioVoice(clip!, Now, _pitch, Math.Clamp(volumeScale, 0f, 1f)));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        _main = null;
        _shots?.Clear();
    }

    protected internal override void OnEnable()
    {
        Host.GetSystem<AudioMixer>().Add(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Host.FindSystem<AudioMixer>()?.Remove(this);
    }

    internal AudioVoice? MainVoice => _main;
    internal ReadOnlySpan<AudioVoice> Shots => CollectionsMarshal.AsSpan(_shots);
    internal float Gain => Mute ? 0f : _volume;

    /// <summary>Lets go of the voices that have ended.</summary>
    internal void Prune()
    {
        var now = Now;
        if (_main is { } main && main.IsOver(now, _loop)) _main = null;
        if (_shots == null) return;
        for (var i = _shots.Count - 1; i >= 0; i--)
            if (_shots[i].IsOver(now, false)) _shots.RemoveAt(i);
    }

    double Now => Host.Clock.UnscaledTime;

    bool CanPlay(AudioClip? clip)
    {
        if (!IsActiveAndEnabled) return false;
        if (clip != null) return true;
        if (!_reportedNoClip) Log.Error($"audio source on '{Name}' has no clip to play");
        _reportedNoClip = true;
        return false;
    }
}
