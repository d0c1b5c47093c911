using System.Collections.Concurrent;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// The game's sounds, synthesised on first use and kept for the run, all 22050 Hz mono: taps and pops, car and
/// water noises, coins, jingles, children's voices and the music. The same name gives the same samples on every
/// run. The loops repeat without a seam. An unknown name logs one error and gives a short silence.
/// </summary>
public static class SoundKit
{
    public const int SampleRate = 22050;

    /// <summary>Coin pings climb a scale: "coin1" to "coin8".</summary>
    public const int CoinPitches = 8;

    static readonly Dictionary<string, Func<Pcm>> Catalogue = Build();
    static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Made = new();

    static Dictionary<string, Func<Pcm>> Build()
    {
        var all = new Dictionary<string, Func<Pcm>>
        {
            ["click"] = Effects.Click,
            ["pop"] = Effects.Pop,
            ["whoosh"] = Effects.Whoosh,
            ["engine"] = Effects.Engine,
            ["rumble"] = Effects.Rumble,
            ["brake"] = Effects.BrakeSqueal,
            ["horn"] = Effects.Horn,
            ["boing"] = Effects.Boing,
            ["splash"] = Effects.Splash,
            ["bubbles"] = Effects.Bubbles,
            ["glug"] = Effects.Glug,
            ["hiss"] = Effects.Hiss,
            ["thud"] = Effects.Thud,
            ["sparkle"] = Effects.Sparkle,
            ["scrub"] = Effects.Scrub,
            ["scribble"] = Effects.Scribble,
            ["shutter"] = Effects.Shutter,
            ["rocket"] = Effects.Rocket,
            ["success"] = Jingles.Success,
            ["fanfare"] = Jingles.Fanfare,
            ["yay"] = Voices.Yay,
            ["wow"] = Voices.Wow,
            ["uh-oh"] = Voices.UhOh,
            ["ooh"] = Voices.Ooh,
            ["oof"] = Voices.Oof,
            ["wee"] = Voices.Wee,
            ["giggle"] = Voices.Giggle,
            ["hehe"] = Voices.Hehe,
            ["music"] = MusicLoop.Make,
        };
        for (var step = 0; step < CoinPitches; step++)
        {
            var s = step;
            all[$"coin{step + 1}"] = () => Effects.Coin(s);
        }
        return all;
    }

    /// <summary>Every name the kit can make.</summary>
    public static IReadOnlyCollection<string> Names => Catalogue.Keys;

    /// <summary>The names of the clips made to repeat: play them on a looping source.</summary>
    public static IReadOnlyCollection<string> Loops { get; } = ["engine", "rumble", "glug", "hiss", "scrub", "scribble", "music"];

    /// <summary>The clip of that name, made on first use; a short silence (and one error in the log) for a name the kit does not know.</summary>
    public static AudioClip Get(string name)
    {
        // Made once by the first thread to ask; the scenes' preparations ask from worker threads.
        if (!Made.TryGetValue(name, out var entry))
            entry = Made.GetOrAdd(name, new Lazy<AudioClip>(() => Catalogue.ContainsKey(name) ? Make(name) : Unknown(name)));
        return entry.Value;
    }

    static AudioClip Unknown(string name)
    {
        Log.Error($"sound kit has no sound '{name}'");
        return AudioClip.Silence(name);
    }

    /// <summary>A fresh clip, bypassing the run's cache.</summary>
    internal static AudioClip Make(string name) => Catalogue[name]().ToClip(name);
}
