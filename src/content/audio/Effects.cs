/*
 * Builds each sound effect from formulas, without recordings. A method makes a Pcm of fixed
 * length, adds one or more functions of time to it, sometimes filters the whole buffer, and
 * returns it normalised to its own peak level. The functions often carry state from sample to
 * sample in a Phase, Noise, filter or counter, so they count on being called once per sample, in
 * order, and for one pass only. Looping sounds use whole numbers of cycles, or silence at the end,
 * so that the last sample leads into the first.
 */
namespace Vromble.Game;

/// <summary>The short effects: taps, pops, whooshes, car noises, coins, water and the service station's pump.</summary>
internal static class Effects
{
    public static Pcm Click()
    {
        var pcm = new Pcm(0.04f);
        var noise = new Noise(11);
        var air = new OnePole(3000f);
        pcm.Add(0f, 0.04f, t =>
            Wave.Sine(t * 2200f) * Envelope.Pluck(t, 0.0005f, 0.006f) +
            air.High(noise.Next()) * Envelope.Pluck(t, 0.0002f, 0.0015f) * 0.5f);
        return pcm.Normalise(0.6f);
    }

    public static Pcm Pop()
    {
        var pcm = new Pcm(0.16f);
        // A Phase adds up the pitch sample by sample, which a gliding tone needs: multiplying a
        // changing frequency by t would bend the pitch wrongly. Here it falls from 1160 Hz at the
        // start to about 591 Hz after 0.018 seconds, heading for 260.
        var phase = new Phase();
        var noise = new Noise(12);
        pcm.Add(0f, 0.16f, t =>
            Wave.Sine(phase.Next(260f + 900f * MathF.Exp(-t / 0.018f))) * Envelope.Pluck(t, 0.001f, 0.035f) +
            noise.Next() * Envelope.Pluck(t, 0.0005f, 0.003f) * 0.3f);
        return pcm.Normalise(0.75f);
    }

    public static Pcm Whoosh()
    {
        const float length = 0.6f;
        var pcm = new Pcm(length);
        var noise = new Noise(13);
        var band = new BandPass(400f, 1.6f);
        pcm.Add(0f, length, t =>
        {
            // One curve drives both loudness and brightness: the band sits at 350 Hz when swell is
            // 0 and at 2750 Hz when it is 1. It is tuned before each sample is run through it.
            var swell = Envelope.Bell(t, length);
            band.Tune(350f + 2400f * swell, 1.6f);
            return band.Run(noise.Next()) * swell;
        });
        return pcm.Normalise(0.7f);
    }

    /// <summary>A toy engine ticking over: 62 Hz with its harmonics, puttering 31 times a second over a low rumble; one second, seamless.</summary>
    public static Pcm Engine()
    {
        var pcm = new Pcm(1f, loop: true);
        var rumble = LoopNoise(pcm, 14, 180f, 0f);
        // Steps through the noise alongside t; LoopNoise returns one value for each sample of this
        // buffer.
        var i = 0;
        pcm.Add(0f, 1f, t =>
        {
            var tone = 0f;
            // Harmonic h has strength 1 / h, with even ones cut to 0.6 of that: 1, 0.3, 0.33 and
            // so on. The h * 0.37 offset keeps them from all starting at the same point. Every
            // frequency must stay a whole number of hertz, or the one second loop would click at
            // the join.
            for (var h = 1; h <= 10; h++) tone += Wave.Sine(62.0 * h * t + h * 0.37) * (h % 2 == 1 ? 1f : 0.6f) / h;
            // Only the upper half of the sine counts, so loudness rests at 0.6 and bumps up to 1.
            var putt = 0.6f + 0.4f * MathF.Max(0f, Wave.Sine(31.0 * t));
            return (tone * 0.7f + rumble[i++] * 2.5f) * putt;
        });
        var mellow = new OnePole(1400f);
        // Filters the finished loop as a whole; a filter inside the function would start from rest
        // and leave a seam.
        pcm.Filter(mellow.Low);
        return pcm.Normalise(0.6f);
    }

    /// <summary>A low rumble of an uneven road; one second, seamless.</summary>
    public static Pcm Rumble()
    {
        var pcm = new Pcm(1f, loop: true);
        var bumps = LoopNoise(pcm, 15, 120f, 0f);
        var i = 0;
        // 7 and 45 Hz both complete whole cycles in the one second loop; keep them whole.
        pcm.Add(0f, 1f, t => bumps[i++] * (0.7f + 0.3f * Wave.Sine(7.0 * t)) + Wave.Sine(45.0 * t) * 0.02f);
        return pcm.Normalise(0.55f);
    }

    public static Pcm BrakeSqueal()
    {
        const float length = 0.7f;
        var pcm = new Pcm(length);
        var low = new Phase();
        var high = new Phase();
        pcm.Add(0f, length, t =>
        {
            // A 60 Hz wobble nine times a second on a slow climb, which has added 105 Hz by the
            // end. The upper voice runs at twice the pitch and needs a Phase of its own.
            var hz = 2100f + 60f * Wave.Sine(9.0 * t) + 150f * t;
            return (Wave.Sine(low.Next(hz)) + 0.25f * Wave.Sine(high.Next(hz * 2f))) * Envelope.Hold(t, length, 0.04f, 0.25f);
        });
        return pcm.Normalise(0.4f);
    }

    /// <summary>"Meep meep": two short beeps of a major third.</summary>
    public static Pcm Horn()
    {
        var pcm = new Pcm(0.42f);
        foreach (var at in new[] { 0f, 0.22f })
        {
            // A new filter for each beep, so the second starts from rest like the first. It ends
            // at 0.38 seconds, inside the 0.42 second buffer.
            var tone = new OnePole(1800f);
            pcm.Add(at, 0.16f, t => tone.Low(Wave.Square(440.0 * t, 0.4f) + Wave.Square(554.37 * t, 0.4f)) * Envelope.Hold(t, 0.16f, 0.01f, 0.03f));
        }
        return pcm.Normalise(0.6f);
    }

    /// <summary>A coin ping, a fourth jumping up; <paramref name="step"/> 0 to 7 climbs a bright scale.</summary>
    public static Pcm Coin(int step)
    {
        int[] scale = [0, 2, 4, 7, 9, 12, 14, 16];
        // Steps outside 0 to 7 are clamped, so a longer run of coins repeats the top note. Step 3
        // gives 83 + 7 = 90, and the second ping is five semitones higher at 95.
        var note = 83 + scale[Math.Clamp(step, 0, scale.Length - 1)];
        var pcm = new Pcm(0.45f);
        pcm.Add(0f, 0.08f, Ping(Wave.MidiToHz(note), 0.03f));
        pcm.Add(0.07f, 0.38f, Ping(Wave.MidiToHz(note + 5), 0.12f));
        return pcm.Normalise(0.6f);
    }

    /// <summary>
    /// The returned function owns its filter, so make a new one for each note instead of reusing
    /// it.
    /// </summary>
    static Func<float, float> Ping(float hz, float decay)
    {
        var soft = new OnePole(5000f);
        return t => soft.Low(0.6f * Wave.Sine(hz * t) + 0.4f * Wave.Square(hz * t, 0.25f)) * Envelope.Pluck(t, 0.002f, decay);
    }

    public static Pcm Boing()
    {
        var pcm = new Pcm(0.5f);
        var phase = new Phase();
        pcm.Add(0f, 0.5f, t =>
        {
            // The pitch climbs from 180 Hz towards 600, reaching about 445 after 0.12 seconds,
            // with a 14 Hz wobble that dies away.
            var hz = 180f + 420f * (1f - MathF.Exp(-t / 0.12f)) + 30f * Wave.Sine(14.0 * t) * MathF.Exp(-t / 0.2f);
            var p = phase.Next(hz);
            return (Wave.Sine(p) + 0.3f * Wave.Triangle(p)) * Envelope.Pluck(t, 0.005f, 0.18f);
        });
        return pcm.Normalise(0.7f);
    }

    public static Pcm Splash()
    {
        var pcm = new Pcm(0.8f);
        var noise = new Noise(16);
        var spray = new BandPass(1500f, 0.7f);
        var body = new OnePole(400f);
        pcm.Add(0f, 0.8f, t =>
        {
            // One noise value feeds both filters, so spray and body are two parts of the same
            // splash.
            var n = noise.Next();
            return spray.Run(n) * Envelope.Pluck(t, 0.005f, 0.15f) + body.Low(n) * 2f * Envelope.Pluck(t, 0.01f, 0.25f);
        });
        // The drops draw from a separate generator, in the order start, pitch, loudness; changing
        // that order changes the sound. The latest possible drop ends at 0.6 seconds, inside the
        // buffer.
        var drops = new Noise(17);
        for (var d = 0; d < 6; d++)
            pcm.Add(drops.Range(0.05f, 0.5f), 0.1f, Droplet(drops.Range(1200f, 2200f), drops.Range(0.3f, 0.6f)));
        return pcm.Normalise(0.7f);
    }

    static Func<float, float> Droplet(float hz, float loudness)
    {
        var phase = new Phase();
        // The pitch rises in a straight line, to 1.8 times its start after 0.03 seconds: 1200 Hz
        // becomes 2160.
        return t => Wave.Sine(phase.Next(hz * (1f + 0.8f * t / 0.03f))) * Envelope.Pluck(t, 0.001f, 0.02f) * loudness;
    }

    public static Pcm Bubbles()
    {
        var pcm = new Pcm(1.2f);
        var rnd = new Noise(18);
        // The latest start, 1.05, plus 0.12 gives 1.17, so each bubble fits in the 1.2 second
        // buffer.
        for (var b = 0; b < 12; b++)
            pcm.Add(rnd.Range(0f, 1.05f), 0.12f, Bubble(rnd.Range(400f, 900f), rnd.Range(0.5f, 1f)));
        return pcm.Normalise(0.6f);
    }

    static Func<float, float> Bubble(float hz, float loudness)
    {
        var phase = new Phase();
        // The pitch climbs to 2.5 times its start within 0.06 seconds and then holds: 400 Hz
        // becomes 1000.
        return t => Wave.Sine(phase.Next(hz * (1f + 1.5f * MathF.Min(t, 0.06f) / 0.06f))) * Envelope.Pluck(t, 0.002f, 0.03f) * loudness;
    }

    /// <summary>Fuel going down the filler: three glugs, looping seamlessly.</summary>
    public static Pcm Glug()
    {
        var pcm = new Pcm(0.9f, loop: true);
        var noise = new Noise(19);
        // Each glug lasts 0.25 seconds and the next comes after 0.3. The last ends at 0.85, so the
        // loop joins in a silence as long as the other gaps.
        foreach (var at in new[] { 0f, 0.3f, 0.6f })
        {
            var phase = new Phase();
            var gurgle = new BandPass(300f, 3f);
            pcm.Add(at, 0.25f, t =>
                (Wave.Sine(phase.Next(110f + 120f * MathF.Min(t / 0.12f, 1f))) + 0.4f * gurgle.Run(noise.Next())) * Envelope.Pluck(t, 0.01f, 0.05f));
        }
        return pcm.Normalise(0.7f);
    }

    /// <summary>The tyre pump's air: bright noise in two strokes a second, quiet where the loop joins; one second, seamless.</summary>
    public static Pcm Hiss()
    {
        var pcm = new Pcm(1f, loop: true);
        var air = LoopNoise(pcm, 20, 7000f, 2500f);
        var i = 0;
        // Squaring a sine of one cycle a second gives two equal strokes. At t = 0 the level is
        // only 0.1, so the join falls in the quiet.
        pcm.Add(0f, 1f, t => air[i++] * (0.1f + 0.9f * MathF.Pow(Wave.Sine(t), 2f)));
        return pcm.Normalise(0.35f);
    }

    /// <summary>A dull thump: a landing, a knocked box.</summary>
    public static Pcm Thud()
    {
        var pcm = new Pcm(0.25f);
        var phase = new Phase();
        var noise = new Noise(21);
        var dull = new OnePole(500f);
        pcm.Add(0f, 0.25f, t =>
            Wave.Sine(phase.Next(55f + 90f * MathF.Exp(-t / 0.03f))) * Envelope.Pluck(t, 0.002f, 0.07f) +
            dull.Low(noise.Next()) * Envelope.Pluck(t, 0.001f, 0.03f));
        return pcm.Normalise(0.75f);
    }

    /// <summary>A shower of tiny bells: stars and gifts.</summary>
    public static Pcm Sparkle()
    {
        var pcm = new Pcm(0.9f);
        var rnd = new Noise(22);
        for (var s = 0; s < 10; s++)
            pcm.Add(s * 0.06f + rnd.Range(0f, 0.03f), 0.3f, Ping(Wave.MidiToHz(88 + rnd.Range(0f, 12f)), 0.06f));
        return pcm.Normalise(0.5f);
    }

    /// <summary>A sponge on a car: soft scrubbing strokes, looping seamlessly.</summary>
    public static Pcm Scrub()
    {
        var pcm = new Pcm(1f, loop: true);
        var rub = LoopNoise(pcm, 23, 2500f, 400f);
        var i = 0;
        // Taking the absolute value turns 2 Hz into four strokes a second, never quieter than a
        // quarter.
        pcm.Add(0f, 1f, t => rub[i++] * (0.25f + 0.75f * MathF.Abs(Wave.Sine(2.0 * t))));
        return pcm.Normalise(0.45f);
    }

    /// <summary>A crayon on paper: six quick strokes a second, looping seamlessly.</summary>
    public static Pcm Scribble()
    {
        var pcm = new Pcm(1f, loop: true);
        var scratch = LoopNoise(pcm, 24, 5000f, 1200f);
        var i = 0;
        // The 3 Hz sine gives six strokes by its absolute value; the square root makes them
        // fuller, raising 0.25 to 0.5.
        pcm.Add(0f, 1f, t => scratch[i++] * (0.1f + 0.9f * MathF.Pow(MathF.Abs(Wave.Sine(3.0 * t)), 0.5f)));
        return pcm.Normalise(0.35f);
    }

    /// <summary>A garage door rattling open.</summary>
    public static Pcm Shutter()
    {
        const float length = 0.9f;
        var pcm = new Pcm(length);
        var noise = new Noise(25);
        var metal = new BandPass(900f, 2f);
        // The 28 Hz square wave chops the noise into rattles.
        pcm.Add(0f, length, t => metal.Run(noise.Next()) * (0.5f + 0.5f * Wave.Square(28.0 * t, 0.3f)) * Envelope.Hold(t, length, 0.05f, 0.3f));
        return pcm.Normalise(0.5f);
    }

    /// <summary>A rocket taking off: rising roar and whistle.</summary>
    public static Pcm Rocket()
    {
        const float length = 1.4f;
        var pcm = new Pcm(length);
        var noise = new Noise(26);
        var roar = new BandPass(300f, 0.8f);
        var whistle = new Phase();
        pcm.Add(0f, length, t =>
        {
            var rise = t / length;
            // The roar's band climbs from 300 to 1800 Hz and the whistle from 600 to 2000 over the
            // sound's length.
            roar.Tune(300f + 1500f * rise, 0.8f);
            return (roar.Run(noise.Next()) + 0.15f * Wave.Sine(whistle.Next(600f + 1400f * rise))) * Envelope.Hold(t, length, 0.1f, 0.4f);
        });
        return pcm.Normalise(0.6f);
    }

    /// <summary>
    /// Noise as long as <paramref name="loop"/>, filtered round the loop so it has no seam: low-passed at
    /// <paramref name="lowPass"/>, and high-passed at <paramref name="highPass"/> when that is above 0.
    /// </summary>
    static float[] LoopNoise(Pcm loop, uint seed, float lowPass, float highPass)
    {
        // Works in a scratch buffer of the same length, so the caller's sound is untouched and its
        // running index matches the returned array. It must be a looping Pcm for the filters to
        // run round the join.
        var pcm = new Pcm(loop.Seconds, loop: true);
        var noise = new Noise(seed);
        for (var i = 0; i < pcm.Data.Length; i++) pcm.Data[i] = noise.Next();
        var low = new OnePole(lowPass);
        pcm.Filter(low.Low);
        // Engine and Rumble pass 0 to keep their lowest frequencies.
        if (highPass > 0f)
        {
            var high = new OnePole(highPass);
            pcm.Filter(high.High);
        }
        return pcm.Data;
    }
}
