using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// A mono sound being synthesised at the kit's rate. Sounds are added sample by sample from their own start time;
/// in a loop they wrap round the end, so whatever rings past the end sounds again at the start and the loop has no seam.
/// </summary>
internal sealed class Pcm
{
    public const int Rate = SoundKit.SampleRate;
    public const float Dt = 1f / Rate;

    public Pcm(float seconds, bool loop = false)
    {
        Data = new float[Math.Max(1, (int)MathF.Round(seconds * Rate))];
        Loop = loop;
    }

    public float[] Data { get; }
    public bool Loop { get; }
    public float Seconds => Data.Length / (float)Rate;

    /// <summary>Adds <paramref name="voice"/>(t) for t from 0 to <paramref name="duration"/>, starting at <paramref name="at"/> seconds.</summary>
    public void Add(float at, float duration, Func<float, float> voice)
    {
        var start = (int)MathF.Round(at * Rate);
        var count = (int)MathF.Round(duration * Rate);
        for (var k = 0; k < count; k++)
        {
            var i = start + k;
            if (Loop) i = ((i % Data.Length) + Data.Length) % Data.Length;
            else if (i < 0 || i >= Data.Length) continue;
            Data[i] += voice(k * Dt);
        }
    }

    /// <summary>Passes every sample through <paramref name="f"/>; in a loop the pass runs round twice so the filter's state is the same at both ends.</summary>
    public void Filter(Func<float, float> f)
    {
        if (Loop)
            foreach (var x in Data) f(x);
        for (var i = 0; i < Data.Length; i++) Data[i] = f(Data[i]);
    }

    /// <summary>Scales the sound so its loudest sample is <paramref name="peak"/>.</summary>
    public Pcm Normalise(float peak)
    {
        var max = 0f;
        foreach (var x in Data) max = MathF.Max(max, MathF.Abs(x));
        if (max > 0f)
            for (var i = 0; i < Data.Length; i++) Data[i] *= peak / max;
        return this;
    }

    public AudioClip ToClip(string name) => new(name, Data, 1, Rate);
}

/// <summary>Repeatable white noise: the same seed gives the same samples on every run and machine.</summary>
internal struct Noise
{
    uint _state;

    public Noise(uint seed) { _state = seed == 0 ? 0x9E3779B9u : seed; }

    /// <summary>A sample in [-1, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / 8388608f - 1f;
    }

    /// <summary>A number in [0, 1).</summary>
    public float Unit() => (Next() + 1f) * 0.5f;

    public float Range(float min, float max) => min + (max - min) * Unit();
}

/// <summary>Oscillator shapes over a phase in cycles, and an oscillator that keeps its phase while its pitch glides.</summary>
internal static class Wave
{
    public static float Sine(double phase) => (float)Math.Sin(2 * Math.PI * phase);
    public static float Triangle(double phase) => 1f - 4f * MathF.Abs((float)(phase - Math.Floor(phase)) - 0.5f);
    public static float Square(double phase, float duty = 0.5f) => phase - Math.Floor(phase) < duty ? 1f : -1f;

    public static float MidiToHz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);
}

/// <summary>A phase that advances by a frequency that may change every sample.</summary>
internal struct Phase
{
    double _cycles;

    /// <summary>The phase before this sample, then advances it by one sample at <paramref name="hz"/>.</summary>
    public double Next(float hz)
    {
        var now = _cycles;
        _cycles += hz * (double)Pcm.Dt;
        if (_cycles > 1e6) _cycles -= Math.Floor(_cycles);
        return now;
    }

    /// <summary>A sawtooth at <paramref name="hz"/> with its steps smoothed (no aliasing whine at high pitch).</summary>
    public float Saw(float hz)
    {
        var step = hz * Pcm.Dt;
        var p = (float)(Next(hz) % 1.0);
        var y = 2f * p - 1f;
        if (p < step) { var t = p / step; y -= t + t - t * t - 1f; }
        else if (p > 1f - step) { var t = (p - 1f) / step; y -= t * t + t + t + 1f; }
        return y;
    }
}

/// <summary>A one-pole smoothing filter: low-pass, or high-pass as the input minus its low-passed self.</summary>
internal struct OnePole
{
    float _a, _y;

    public OnePole(float cutoffHz) { _a = Coefficient(cutoffHz); _y = 0f; }

    public void SetCutoff(float hz) => _a = Coefficient(hz);
    public float Low(float x) => _y += _a * (x - _y);
    public float High(float x) => x - Low(x);

    static float Coefficient(float hz) => 1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(hz, 1f, Pcm.Rate * 0.45f) / Pcm.Rate);
}

/// <summary>A two-pole band-pass filter with unit gain at its centre, for formants and coloured noise.</summary>
internal struct BandPass
{
    float _b0, _a1, _a2, _x1, _x2, _y1, _y2;

    public BandPass(float centreHz, float q) : this() => Tune(centreHz, q);

    public void Tune(float centreHz, float q)
    {
        var w = 2f * MathF.PI * Math.Clamp(centreHz, 20f, Pcm.Rate * 0.45f) / Pcm.Rate;
        var alpha = MathF.Sin(w) / (2f * q);
        var a0 = 1f + alpha;
        _b0 = alpha / a0;
        _a1 = -2f * MathF.Cos(w) / a0;
        _a2 = (1f - alpha) / a0;
    }

    public float Run(float x)
    {
        var y = _b0 * (x - _x2) - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1; _x1 = x;
        _y2 = _y1; _y1 = y;
        return y;
    }
}

/// <summary>Loudness shapes over a sound's own time in seconds.</summary>
internal static class Envelope
{
    /// <summary>A linear rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static float Pluck(float t, float attack, float decay) =>
        t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>A rise over <paramref name="attack"/>, full until <paramref name="release"/> before the end, then a fall to 0 at <paramref name="length"/>.</summary>
    public static float Hold(float t, float length, float attack, float release)
    {
        if (t < attack) return t / attack;
        if (t > length - release) return MathF.Max(0f, (length - t) / release);
        return 1f;
    }

    /// <summary>A smooth hump from 0 to 1 and back over the length.</summary>
    public static float Bell(float t, float length) => t <= 0f || t >= length ? 0f : MathF.Pow(MathF.Sin(MathF.PI * t / length), 2f);
}
