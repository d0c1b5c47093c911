using Vromble.Engine;

/// <summary>
/// The scene's sound effects by slot number, its music channel, and the two stored switches for effects and music
/// (both switched on at the very first start). Every caller reaches the current scene's manager through
/// <see cref="instance"/>. Slot i plays through source i with clip i; a slot beyond either list plays nothing.
/// </summary>
public sealed class SoundManager : Component
{
    public AudioSource? MusicSource;
    public AudioClip? musicClip;
    public AudioSource[] EffectsSource = [];
    public AudioClip[] audioClips = [];
    /// <summary>The sources the effects switch turns on and off.</summary>
    public AudioSource[] allAudioSources = [];

    static SoundManager? _instance;
    public static SoundManager? instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>The next slot of the coin cycle, 0 to 7, kept across scenes.</summary>
    public static int coinIndex;

    protected override void OnWake()
    {
        if (instance == null) instance = this;
        else if (instance != this) Objects.Destroy(GameObject);
    }

    protected override void OnEnable()
    {
        if (Settings.GetInt("StartFirstTime") == 0)
        {
            Settings.SetInt("StartFirstTime", 1);
            Settings.SetInt("BackGround", 1);
            Settings.SetInt("GameSound", 1);
        }
        var current = instance;
        if (current == null) return;
        if (Settings.GetInt("GameSound") != 0) current.UnMuteAllSounds();
        else current.MuteAllSounds();
        if (Settings.GetInt("BackGround") != 0) current.UnMuteMusic();
        else current.MuteMusic();
    }

    bool IsSlot(int i) => i < EffectsSource.Length && i < audioClips.Length;

    /// <summary>Plays slot i once over whatever its source plays.</summary>
    public void PlayEffect_Instance(int i)
    {
        try
        {
            if (IsSlot(i)) Source(i).PlayOneShot(Clip(i));
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    /// <summary>Plays slot i once, only when its source is quiet.</summary>
    public void PlayEffect_Complete(int i)
    {
        if (IsSlot(i) && !Source(i).IsPlaying) Source(i).PlayOneShot(Clip(i));
    }

    /// <summary>Loops the source's own clip, only when the source is quiet.</summary>
    public void PlayEffect_Loop(int i)
    {
        if (!IsSlot(i) || Source(i).IsPlaying) return;
        Source(i).Loop = true;
        Source(i).Play();
    }

    public void StopEffect(int i)
    {
        if (IsSlot(i)) Source(i).Stop();
    }

    /// <summary>Stops slot i; a missing source is logged.</summary>
    public void PlayEffect_Disable(int i)
    {
        try
        {
            if (IsSlot(i)) Source(i).Stop();
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    /// <summary>Plays a random slot in [a, b) once.</summary>
    public void PlayBetween(int a, int b) => PlayEffect_Instance(Platform.RandomRange(a, b));

    /// <summary>Plays the next coin slot, cycling 0 to 7.</summary>
    public void CatchCoinSound()
    {
        if (coinIndex >= 8) coinIndex = 0;
        PlayEffect_Instance(coinIndex);
        coinIndex++;
    }

    public void StopAllSounds()
    {
        foreach (var s in EffectsSource)
            if (s.IsPlaying) s.Stop();
    }

    public void PlayMusic()
    {
        MusicSource!.Clip = musicClip;
        MusicSource.Play();
    }

    /// <summary>Applies the stored volumes, starting the music when its volume is above 0.</summary>
    public void CheckOnStart()
    {
        MusicSource!.Volume = Settings.GetFloat("MusicSlider");
        if (MusicSource.Volume > 0f) PlayMusic();
        foreach (var s in EffectsSource) s.Volume = Settings.GetFloat("SoundSlider");
    }

    public void MuteAll()
    {
        PlayEffect_Instance(4);
        Audio.ListenerVolume = 0f;
    }

    public void UnMute()
    {
        PlayEffect_Instance(4);
        Audio.ListenerVolume = 1f;
    }

    public void MuteMusic() => MusicSource!.Enabled = false;
    public void UnMuteMusic() => MusicSource!.Enabled = true;

    public void MuteAllSounds()
    {
        foreach (var s in allAudioSources) s.Enabled = false;
    }

    public void UnMuteAllSounds()
    {
        foreach (var s in allAudioSources) s.Enabled = true;
    }

    AudioSource Source(int i) => EffectsSource[i] ?? throw new InvalidOperationException($"sound slot {i} has no source");
    AudioClip Clip(int i) => audioClips[i] ?? throw new InvalidOperationException($"sound slot {i} has no clip");
}
