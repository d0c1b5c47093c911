namespace Vromble.Engine;

/// <summary>A sound as PCM: float samples in [-1, 1], interleaved by channel, at a sample rate.</summary>
public sealed class AudioClip
{
    readonly float[] _samples;

    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = 22050)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), "a clip needs at least one channel");
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate), "a clip needs a positive sample rate");
        Name = name;
        _samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    /// <summary>A short silence: what the game plays in place of a sound it cannot find.</summary>
    public static AudioClip Silence(string name, float seconds = 0.05f, int sampleRate = 22050) =>
        new(name, new float[Math.Max(1, (int)(seconds * sampleRate))], 1, sampleRate);

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public ReadOnlySpan<float> Samples => _samples;
    /// <summary>Samples per channel.</summary>
    public int Frames => _samples.Length / Channels;
    /// <summary>Seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>One channel at a time in seconds, interpolated between samples; wrapped when looping, 0 past the end otherwise.</summary>
    internal float SampleAt(double seconds, int channel, bool loop)
    {
        var frames = Frames;
        if (frames == 0) return 0f;
        var f = seconds * SampleRate;
        if (loop)
        {
            f %= frames;
            if (f < 0) f += frames;
        }
        if (f < 0 || f >= frames) return 0f;
        var i = (int)f;
        var next = i + 1 < frames ? i + 1 : loop ? 0 : i;
        var ch = Math.Min(channel, Channels - 1);
        var a = _samples[i * Channels + ch];
        var b = _samples[next * Channels + ch];
        return a + (b - a) * (float)(f - i);
    }

    public override string ToString() => Name;
}
