namespace ZembraNufo.Engine;

/// <summary>Attack, decay and release in seconds; sustain as a level 0..1.</summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A percussive shape: instant attack, then a fall to silence over the whole sound.</summary>
    public static Adsr Pluck(float decay) => new(0.002f, decay, 0f, 0.01f);

    /// <summary>The level at <paramref name="t"/> seconds into a sound of <paramref name="length"/>
    /// seconds; the release ends with the sound.</summary>
    public float Level(float t, float length)
    {
        float releaseStart = Math.Max(0, length - Release);
        float a = Attack > 0 ? Math.Min(1f, t / Attack) : 1f;
        float level = t < Attack ? a
            : t < Attack + Decay ? 1f - (1f - Sustain) * ((t - Attack) / Decay)
            : Sustain;
        if (t >= releaseStart && Release > 0) level *= Math.Max(0f, (length - t) / Release);
        return level;
    }
}

/// <summary>
/// A mono sound being made in code: a buffer of samples at a rate, and effects that return a new
/// sound (the original is left alone), so recipes read as chains. Finish with <see cref="ToClip"/>.
/// Everything is deterministic: the same calls give the same samples.
/// </summary>
public sealed class SynthSound
{
    public SynthSound(float[] samples, int sampleRate)
    {
        Samples = samples;
        SampleRate = Math.Max(1, sampleRate);
    }

    public float[] Samples { get; }
    public int SampleRate { get; }
    public float Duration => Samples.Length / (float)SampleRate;
    public float Peak => Samples.Length == 0 ? 0f : Samples.Max(MathF.Abs);

    public AudioClip ToClip(string name) => new(name, (float[])Samples.Clone(), 1, SampleRate);

    private SynthSound Map(Func<float, int, float> f)
    {
        var o = new float[Samples.Length];
        for (int i = 0; i < o.Length; i++) o[i] = f(Samples[i], i);
        return new SynthSound(o, SampleRate);
    }

    public SynthSound Gain(float gain) => Map((x, _) => x * gain);

    public SynthSound Envelope(Adsr env)
    {
        float len = Duration;
        return Map((x, i) => x * env.Level(i / (float)SampleRate, len));
    }

    public SynthSound FadeIn(float seconds) => Map((x, i) => x * Math.Min(1f, i / (seconds * SampleRate + 1e-9f)));
    public SynthSound FadeOut(float seconds) => Map((x, i) => x * Math.Min(1f, (Samples.Length - i) / (seconds * SampleRate + 1e-9f)));

    /// <summary>Scales so the loudest sample is <paramref name="peak"/> (silence stays silent).</summary>
    public SynthSound Normalize(float peak = 0.9f)
    {
        float p = Peak;
        return p <= 0 ? this : Gain(peak / p);
    }

    /// <summary>This sound, then <paramref name="next"/> (after an optional gap).</summary>
    public SynthSound Then(SynthSound next, float gapSeconds = 0f)
    {
        var other = next.At(SampleRate);
        int gap = (int)(Math.Max(0, gapSeconds) * SampleRate);
        var o = new float[Samples.Length + gap + other.Samples.Length];
        Samples.CopyTo(o, 0);
        other.Samples.CopyTo(o, Samples.Length + gap);
        return new SynthSound(o, SampleRate);
    }

    /// <summary>Adds <paramref name="other"/> starting <paramref name="atSeconds"/> in (the result
    /// is as long as needed).</summary>
    public SynthSound Mix(SynthSound other, float atSeconds = 0f, float gain = 1f)
    {
        var b = other.At(SampleRate);
        int at = (int)(Math.Max(0, atSeconds) * SampleRate);
        var o = new float[Math.Max(Samples.Length, at + b.Samples.Length)];
        Samples.CopyTo(o, 0);
        for (int i = 0; i < b.Samples.Length; i++) o[at + i] += b.Samples[i] * gain;
        return new SynthSound(o, SampleRate);
    }

    /// <summary>Pitch wobble: <paramref name="cents"/> either way at <paramref name="rateHz"/>
    /// (through a swaying delay, so it works on any sound).</summary>
    public SynthSound Vibrato(float rateHz, float cents)
    {
        if (rateHz <= 0 || cents == 0) return this;
        double ratio = Math.Pow(2, Math.Abs(cents) / 1200.0) - 1;
        double depth = ratio * SampleRate / (2 * Math.PI * rateHz); // delay swing in samples
        return Map((_, i) =>
        {
            double d = depth * (1 + Math.Sin(2 * Math.PI * rateHz * i / SampleRate));
            double p = i - d;
            if (p < 0) return 0f;
            int k = (int)p;
            float f = (float)(p - k);
            float a = Samples[k], b = k + 1 < Samples.Length ? Samples[k + 1] : 0f;
            return a + (b - a) * f;
        });
    }

    /// <summary>Repeats fading by <paramref name="feedback"/> each time; <paramref name="wet"/> is
    /// the echoes' level. The sound grows by the tail until the echoes are under -60 dB.</summary>
    public SynthSound Echo(float delaySeconds, float feedback = 0.4f, float wet = 0.5f)
    {
        feedback = Math.Clamp(feedback, 0f, 0.95f);
        int d = Math.Max(1, (int)(delaySeconds * SampleRate));
        int repeats = feedback <= 0 ? 1 : (int)Math.Ceiling(Math.Log(0.001) / Math.Log(feedback));
        var y = new float[Samples.Length + d * Math.Clamp(repeats, 1, 40)];
        for (int i = 0; i < y.Length; i++)
        {
            float x = i < Samples.Length ? Samples[i] : 0f;
            y[i] = x + (i >= d ? feedback * y[i - d] : 0f);
        }
        var o = new float[y.Length];
        for (int i = 0; i < o.Length; i++)
        {
            float x = i < Samples.Length ? Samples[i] : 0f;
            o[i] = x + wet * (y[i] - x);
        }
        return new SynthSound(o, SampleRate);
    }

    public SynthSound LowPass(float cutoffHz, float q = 0.7071f) => Biquad(cutoffHz, q, low: true);
    public SynthSound HighPass(float cutoffHz, float q = 0.7071f) => Biquad(cutoffHz, q, low: false);

    // Second-order filter (the usual audio-cookbook low and high pass).
    private SynthSound Biquad(float cutoffHz, float q, bool low)
    {
        double f = Math.Clamp(cutoffHz, 10, SampleRate * 0.45);
        double w = 2 * Math.PI * f / SampleRate, cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * Math.Max(0.1, q));
        double b0 = low ? (1 - cos) / 2 : (1 + cos) / 2, b1 = low ? 1 - cos : -(1 + cos), b2 = b0;
        double a0 = 1 + alpha, a1 = -2 * cos, a2 = 1 - alpha;
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        var o = new float[Samples.Length];
        for (int i = 0; i < o.Length; i++)
        {
            double x = Samples[i];
            double y = (b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2) / a0;
            x2 = x1; x1 = x; y2 = y1; y1 = y;
            o[i] = (float)y;
        }
        return new SynthSound(o, SampleRate);
    }

    public SynthSound Reverse()
    {
        var o = (float[])Samples.Clone();
        Array.Reverse(o);
        return new SynthSound(o, SampleRate);
    }

    /// <summary>This sound at another rate (linear resampling; same length in seconds).</summary>
    public SynthSound At(int sampleRate)
    {
        if (sampleRate == SampleRate) return this;
        var o = new float[(int)((long)Samples.Length * sampleRate / SampleRate)];
        double step = SampleRate / (double)sampleRate;
        for (int i = 0; i < o.Length; i++)
        {
            double p = i * step;
            int k = (int)p;
            float a = Samples[Math.Min(k, Samples.Length - 1)], b = Samples[Math.Min(k + 1, Samples.Length - 1)];
            o[i] = a + (b - a) * (float)(p - k);
        }
        return new SynthSound(o, sampleRate);
    }
}
