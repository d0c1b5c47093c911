namespace Vromble.Game;

/// <summary>A vowel as its three formant frequencies, pitched for a small child's voice.</summary>
internal readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel A = new(1000f, 1650f, 3400f);
    public static readonly Vowel E = new(600f, 2500f, 3500f);
    public static readonly Vowel I = new(420f, 3000f, 3800f);
    public static readonly Vowel O = new(650f, 1100f, 3100f);
    public static readonly Vowel U = new(450f, 1050f, 3000f);
    /// <summary>The "uh" of "uh-oh".</summary>
    public static readonly Vowel Uh = new(800f, 1500f, 3200f);

    public static Vowel Lerp(Vowel a, Vowel b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Vowel(a.F1 + (b.F1 - a.F1) * t, a.F2 + (b.F2 - a.F2) * t, a.F3 + (b.F3 - a.F3) * t);
    }
}

/// <summary>
/// Cute wordless voices: a buzzing source at a pitch that glides, shaped by three formant filters that glide
/// between vowels, with a breath of noise. Enough for a "yay", a "wow", an "uh-oh" and giggles.
/// </summary>
internal static class Voices
{
    public static Pcm Yay()
    {
        var pcm = new Pcm(0.55f);
        Syllable(pcm, 0f, 0.5f, p => p < 0.6f ? 360f + 160f * p / 0.6f : 520f - 100f * (p - 0.6f) / 0.4f,
            p => p < 0.25f ? Vowel.Lerp(Vowel.I, Vowel.E, p / 0.25f) : Vowel.Lerp(Vowel.E, Vowel.I, (p - 0.7f) / 0.3f), 0.08f, 1f, 41);
        return pcm.Normalise(0.8f);
    }

    public static Pcm Wow()
    {
        var pcm = new Pcm(0.6f);
        Syllable(pcm, 0f, 0.55f, p => 320f + 160f * MathF.Sin(MathF.PI * MathF.Min(p * 1.2f, 1f)),
            p => p < 0.4f ? Vowel.Lerp(Vowel.U, Vowel.A, p / 0.4f) : Vowel.Lerp(Vowel.A, Vowel.U, (p - 0.7f) / 0.3f), 0.06f, 1f, 42);
        return pcm.Normalise(0.8f);
    }

    public static Pcm UhOh()
    {
        var pcm = new Pcm(0.65f);
        Syllable(pcm, 0f, 0.2f, p => 430f - 30f * p, _ => Vowel.Uh, 0.1f, 1f, 43);
        Syllable(pcm, 0.28f, 0.33f, p => 330f - 70f * p, p => Vowel.Lerp(Vowel.O, Vowel.U, p), 0.1f, 0.9f, 44);
        return pcm.Normalise(0.8f);
    }

    /// <summary>A puzzled "ooh?" rising at the end.</summary>
    public static Pcm Ooh()
    {
        var pcm = new Pcm(0.5f);
        Syllable(pcm, 0f, 0.45f, p => 330f + 200f * p * p, p => Vowel.Lerp(Vowel.O, Vowel.U, p), 0.08f, 1f, 45);
        return pcm.Normalise(0.75f);
    }

    /// <summary>A bump of a landing: a short falling "oof".</summary>
    public static Pcm Oof()
    {
        var pcm = new Pcm(0.25f);
        Syllable(pcm, 0f, 0.2f, p => 420f - 140f * p, p => Vowel.Lerp(Vowel.Uh, Vowel.U, p), 0.2f, 1f, 46);
        return pcm.Normalise(0.75f);
    }

    /// <summary>A long rising "wheee" of a jump.</summary>
    public static Pcm Wee()
    {
        var pcm = new Pcm(0.8f);
        Syllable(pcm, 0f, 0.75f, p => 380f + 320f * p, p => Vowel.Lerp(Vowel.U, Vowel.I, p * 4f), 0.1f, 1f, 47);
        return pcm.Normalise(0.8f);
    }

    /// <summary>Six breathy "hee"s tumbling down.</summary>
    public static Pcm Giggle() => Laugh(6, 620f, 0.12f, 48);

    /// <summary>A shorter, higher "hehe".</summary>
    public static Pcm Hehe() => Laugh(3, 700f, 0.1f, 49);

    static Pcm Laugh(int count, float startHz, float spacing, uint seed)
    {
        var pcm = new Pcm(count * spacing + 0.15f);
        for (var i = 0; i < count; i++)
        {
            var hz = startHz - i * 25f;
            Syllable(pcm, i * spacing, spacing * 0.7f, p => hz * (1f + 0.15f * MathF.Sin(MathF.PI * p)),
                p => Vowel.Lerp(Vowel.I, Vowel.E, p), 0.35f, 1f - i * 0.08f, seed + (uint)i);
        }
        return pcm.Normalise(0.8f);
    }

    /// <summary>
    /// One voiced sound: <paramref name="pitch"/> and <paramref name="vowel"/> of its progress 0 to 1,
    /// <paramref name="breath"/> the share of noise in the source.
    /// </summary>
    static void Syllable(Pcm pcm, float at, float length, Func<float, float> pitch, Func<float, Vowel> vowel, float breath, float loudness, uint seed)
    {
        var source = new Phase();
        var noise = new Noise(seed);
        BandPass f1 = default, f2 = default, f3 = default;
        var k = 0;
        pcm.Add(at, length, t =>
        {
            var p = t / length;
            if (k++ % 32 == 0)
            {
                var v = vowel(p);
                f1.Tune(v.F1, 4f);
                f2.Tune(v.F2, 6f);
                f3.Tune(v.F3, 8f);
            }
            var hz = pitch(p) * (1f + 0.01f * Wave.Sine(5.5 * t));
            var buzz = source.Saw(hz) * (1f - breath) + noise.Next() * breath;
            var voiced = f1.Run(buzz) + 0.6f * f2.Run(buzz) + 0.25f * f3.Run(buzz);
            return voiced * Envelope.Hold(t, length, 0.025f, 0.06f) * loudness;
        });
    }
}
