namespace Vromble.Game;

/// <summary>
/// The cheerful tune under the menus: 24 seconds at 120 beats a minute, twelve bars of C, G, A minor and F played
/// three times (the tune, the tune with bells, then a brighter answer), over a bouncing bass, off-beat plucks and
/// a light drum kit. Every note rings on round the loop's end, so it repeats without a seam.
/// </summary>
internal static class MusicLoop
{
    const float Beat = 0.5f;
    const float Eighth = Beat / 2f;
    const float Bar = Beat * 4f;
    const int Bars = 12;

    /// <summary>Root note (bass octave) and triad of each bar of the four-bar round.</summary>
    static readonly (int Root, int[] Triad)[] Chords =
    [
        (48, [60, 64, 67]),   // C
        (43, [59, 62, 67]),   // G
        (45, [60, 64, 69]),   // A minor
        (41, [60, 65, 69]),   // F
    ];

    /// <summary>The tune over four bars: start and length in eighths, and the note.</summary>
    static readonly (int At, int Note, int Length)[] Tune =
    [
        (0, 76, 1), (1, 79, 1), (2, 84, 2), (4, 79, 1), (5, 76, 1), (6, 79, 2),
        (8, 74, 1), (9, 79, 1), (10, 83, 2), (12, 81, 1), (13, 79, 1), (14, 74, 2),
        (16, 76, 1), (17, 81, 1), (18, 84, 2), (20, 83, 1), (21, 81, 1), (22, 76, 2),
        (24, 77, 1), (25, 81, 1), (26, 84, 1), (27, 81, 1), (28, 79, 3),
    ];

    /// <summary>The brighter answer of the last four bars, leading back into the tune.</summary>
    static readonly (int At, int Note, int Length)[] Answer =
    [
        (0, 84, 2), (2, 83, 1), (3, 84, 1), (4, 88, 2), (6, 84, 2),
        (8, 86, 2), (10, 83, 1), (11, 79, 1), (12, 83, 2), (14, 86, 2),
        (16, 84, 1), (17, 83, 1), (18, 81, 2), (20, 76, 1), (21, 79, 1), (22, 81, 2),
        (24, 77, 1), (25, 79, 1), (26, 81, 1), (27, 83, 1), (28, 79, 2), (30, 74, 1), (31, 71, 1),
    ];

    public static Pcm Make()
    {
        var pcm = new Pcm(Bars * Bar, loop: true);
        for (var bar = 0; bar < Bars; bar++)
        {
            var start = bar * Bar;
            var (root, triad) = Chords[bar % Chords.Length];
            for (var beat = 0; beat < 4; beat++)
            {
                var at = start + beat * Beat;
                pcm.Add(at, 0.45f, Bass(Wave.MidiToHz(root + (beat % 2 == 1 ? 12 : 0))));
                foreach (var note in triad) pcm.Add(at + Eighth, 0.3f, Pluck(Wave.MidiToHz(note)));
                pcm.Add(at, 0.3f, beat % 2 == 0 ? Kick() : Clap((uint)(bar * 4 + beat)));
                pcm.Add(at + Eighth, 0.05f, Shaker((uint)(1000 + bar * 4 + beat)));
            }
        }
        for (var round = 0; round < 3; round++)
        {
            var notes = round == 2 ? Answer : Tune;
            var offset = round * 4 * Bar;
            foreach (var (at, note, length) in notes)
            {
                var hz = Wave.MidiToHz(note);
                var duration = length * Eighth;
                pcm.Add(offset + at * Eighth, duration + 0.1f, Lead(hz, duration));
                if (round == 1) pcm.Add(offset + at * Eighth, 0.6f, Jingles.Bell(hz * 2f, 0.25f, 0.1f));
            }
        }
        return pcm.Normalise(0.7f);
    }

    /// <summary>A soft square-and-triangle lead, a little rounded off.</summary>
    static Func<float, float> Lead(float hz, float length)
    {
        var phase = new Phase();
        var soft = new OnePole(3200f);
        return t =>
        {
            var p = phase.Next(hz);
            var loud = Envelope.Hold(t, length + 0.1f, 0.01f, 0.12f) * (0.75f + 0.25f * MathF.Exp(-t / 0.1f));
            return soft.Low(0.4f * Wave.Square(p, 0.3f) + 0.6f * Wave.Triangle(p)) * loud * 0.5f;
        };
    }

    static Func<float, float> Bass(float hz) => t => Wave.Triangle(hz * t) * Envelope.Pluck(t, 0.005f, 0.16f) * 0.55f;

    static Func<float, float> Pluck(float hz) => t =>
        (0.7f * Wave.Triangle(hz * t) + 0.3f * Wave.Sine(2f * hz * t)) * Envelope.Pluck(t, 0.002f, 0.07f) * 0.2f;

    static Func<float, float> Kick()
    {
        var phase = new Phase();
        return t => Wave.Sine(phase.Next(50f + 90f * MathF.Exp(-t / 0.03f))) * Envelope.Pluck(t, 0.001f, 0.08f) * 0.6f;
    }

    static Func<float, float> Clap(uint seed)
    {
        var noise = new Noise(seed + 1);
        var band = new BandPass(1800f, 0.8f);
        return t => band.Run(noise.Next()) * Envelope.Pluck(t, 0.001f, 0.05f) * 0.35f;
    }

    static Func<float, float> Shaker(uint seed)
    {
        var noise = new Noise(seed);
        var air = new OnePole(6000f);
        return t => air.High(noise.Next()) * Envelope.Pluck(t, 0.001f, 0.015f) * 0.12f;
    }
}
