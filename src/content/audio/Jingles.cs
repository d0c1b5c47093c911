namespace Vromble.Game;

/// <summary>The little tunes of a job well done.</summary>
internal static class Jingles
{
    /// <summary>A bright arpeggio up to a ringing chord, with a sprinkle of sparkles.</summary>
    public static Pcm Success()
    {
        var pcm = new Pcm(1.4f);
        int[] climb = [72, 76, 79, 84];
        for (var i = 0; i < climb.Length; i++) pcm.Add(i * 0.1f, 0.5f, Bell(Wave.MidiToHz(climb[i]), 0.18f, 0.8f));
        foreach (var note in new[] { 84, 88, 91 }) pcm.Add(0.42f, 0.98f, Bell(Wave.MidiToHz(note), 0.35f, 0.6f));
        var rnd = new Noise(31);
        for (var s = 0; s < 6; s++) pcm.Add(rnd.Range(0.45f, 1f), 0.2f, Bell(Wave.MidiToHz(rnd.Range(96f, 103f)), 0.05f, 0.15f));
        return pcm.Normalise(0.7f);
    }

    /// <summary>Ta-ta-ta-taaa: three quick brass notes and a long bright chord over a drum.</summary>
    public static Pcm Fanfare()
    {
        var pcm = new Pcm(2.2f);
        foreach (var at in new[] { 0f, 0.16f, 0.32f })
        {
            var pickup = Brass(Wave.MidiToHz(67), 0.14f);
            pcm.Add(at, 0.14f, t => 2.2f * pickup(t));   // one note against the chord's three: lift it to match
        }
        foreach (var note in new[] { 72, 76, 79 }) pcm.Add(0.5f, 1.6f, Brass(Wave.MidiToHz(note), 1.6f));
        var drum = new Phase();
        pcm.Add(0.5f, 0.6f, t => Wave.Sine(drum.Next(65f + 40f * MathF.Exp(-t / 0.05f))) * Envelope.Pluck(t, 0.002f, 0.2f) * 1.2f);
        return pcm.Normalise(0.7f);
    }

    /// <summary>A bell-like tone: a sine with two soft overtones, ringing away.</summary>
    internal static Func<float, float> Bell(float hz, float decay, float loudness) => t =>
        (Wave.Sine(hz * t) + 0.5f * Wave.Sine(2f * hz * t) * MathF.Exp(-t / (decay * 0.5f)) + 0.25f * Wave.Sine(3f * hz * t) * MathF.Exp(-t / (decay * 0.3f)))
        * Envelope.Pluck(t, 0.003f, decay) * loudness;

    /// <summary>A brassy note: a smoothed sawtooth whose brightness swells with its loudness, with a little vibrato once held.</summary>
    static Func<float, float> Brass(float hz, float length)
    {
        var phase = new Phase();
        var tone = new OnePole(600f);
        return t =>
        {
            var loud = Envelope.Hold(t, length, 0.03f, 0.12f);
            tone.SetCutoff(500f + 2800f * loud);
            var vibrato = t > 0.25f ? 1f + 0.006f * Wave.Sine(5.5 * t) : 1f;
            return tone.Low(phase.Saw(hz * vibrato)) * loud;
        };
    }
}
