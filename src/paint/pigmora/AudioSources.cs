using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>The paint package's music and effect sources, kept across scene loads; a later copy removes itself.</summary>
public sealed class AudioSources : Component
{
    public AudioSource[] audioSources = [];

    static AudioSources? _instance;
    public static AudioSources? instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnWake()
    {
        if (instance == null)
        {
            instance = this;
            audioSources = GetComponents<AudioSource>().ToArray();
            Objects.KeepAcrossLoads(GameObject);
        }
        else Objects.Destroy(GameObject);
    }

    public AudioSource? MusicAudioSource() => audioSources.Length > 0 ? audioSources[0] : null;

    public AudioSource? SFXAudioSource() => audioSources.Length > 1 ? audioSources[1] : null;
}
