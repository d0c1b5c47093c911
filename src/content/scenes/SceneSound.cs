using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// Every scene's sound manager: one source per effect slot (so play-if-idle and loops of one slot never wait on
/// another), each slot's one-shot clip and, for the looping slots, the loop on the source itself. The music plays
/// from one source that survives scene loads, so it runs on from screen to screen.
/// </summary>
public static class SceneSound
{
    public const int Slots = 65;
    const string MusicObject = "Music";

    /// <summary>The kit sound each slot plays once.</summary>
    static readonly string[] Shots =
    [
        "click", "pop", "scribble", "scribble", "click", "click", "thud", "pop",        // 0-7
        "whoosh", "horn", "brake", "click", "engine", "boing", "wow", "boing",          // 8-15
        "thud", "pop", "rumble", "sparkle", "splash", "boing", "sparkle", "thud",       // 16-23
        "whoosh", "rocket", "fanfare", "success", "yay", "click", "click", "click",     // 24-31
        "wow", "giggle", "hehe", "yay", "wee", "ooh", "giggle", "hehe",                 // 32-39
        "wow", "yay", "wee", "giggle", "hehe", "ooh", "oof", "ooh",                     // 40-47
        "uh-oh", "ooh", "uh-oh", "oof", "wow", "whoosh", "click", "wee",                // 48-55
        "giggle", "rumble", "scrub", "bubbles", "shutter", "rocket", "click", "oof",    // 56-63
        "wow",                                                                          // 64
    ];

    /// <summary>The slots whose source loops a sound of its own.</summary>
    static readonly Dictionary<int, string> LoopClips = new()
    {
        [2] = "scribble", [3] = "scribble", [4] = "scribble", [12] = "engine", [57] = "rumble", [58] = "scrub", [59] = "bubbles",
    };

    /// <summary>Every clip the manager and the music use, one piece each, for a scene's preparation.</summary>
    public static IEnumerable<Action> Needs() =>
        Shots.Concat(LoopClips.Values).Append("music").Distinct().Select(name => (Action)(() => SoundKit.Get(name))).ToArray();

    /// <summary>Builds the scene's manager on an object of its own.</summary>
    public static SoundManager Build()
    {
        var go = new GameObject("SoundManager");
        var sources = new AudioSource[Slots];
        var clips = new AudioClip[Slots];
        for (var i = 0; i < Slots; i++)
        {
            clips[i] = SoundKit.Get(Shots[i]);
            var loop = LoopClips.TryGetValue(i, out var name) ? SoundKit.Get(name) : clips[i];
            sources[i] = go.AddComponent<AudioSource>(s => s.Clip = loop);
        }
        var music = Music();
        return go.AddComponent<SoundManager>(m =>
        {
            m.MusicSource = music;
            m.musicClip = music.Clip;
            m.EffectsSource = sources;
            m.audioClips = clips;
            m.allAudioSources = sources;
        });
    }

    /// <summary>The music source kept across scene loads, made by the first scene that needs it.</summary>
    static AudioSource Music()
    {
        var kept = Objects.FindAll<AudioSource>(includeInactive: true).FirstOrDefault(s => s.GameObject.Name == MusicObject);
        if (kept != null) return kept;
        var go = new GameObject(MusicObject);
        var source = go.AddComponent<AudioSource>(s =>
        {
            s.Clip = SoundKit.Get("music");
            s.Loop = true;
            s.Volume = 0.55f;
            s.PlayOnEnable = true;
        });
        go.AddComponent<SurvivesSceneLoads>();
        return source;
    }
}
