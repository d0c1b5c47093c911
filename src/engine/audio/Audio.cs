namespace Vromble.Engine;

/// <summary>The running host's sound, for components.</summary>
public static class Audio
{
    static AudioMixer Mixer => (GameHost.Current ?? throw new InvalidOperationException("no game host is running")).GetSystem<AudioMixer>();

    /// <summary>The volume of everything the game plays, 0 to 1 (0 mutes the game).</summary>
    public static float ListenerVolume { get => Mixer.ListenerVolume; set => Mixer.ListenerVolume = value; }
}
