using System.Globalization;

namespace ZembraNufo.Engine;

public enum Wave { Sine, Square, Triangle, Saw }
public enum NoiseColor { White, Pink }

/// <summary>Makes a note's sound: its frequency, its length in seconds, the sample rate.</summary>
public delegate SynthSound Instrument(float hz, float seconds, int sampleRate);

/// <summary>Note names and numbers: "A4" is 440 Hz and number 69, "C4" is middle C (60);
/// sharps "C#5" or "Cs5", flats "Db5"; a plain number is a note number.</summary>
public static class Notes
{
    private static readonly int[] offsets = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G from C

    public static float Frequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
    public static float Frequency(string note) => Frequency(Midi(note));

    public static int Midi(string note)
    {
        var s = note.Trim();
        if (int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return n;
        if (s.Length < 2) throw new FormatException($"'{note}' is not a note");
        int letter = char.ToUpperInvariant(s[0]) - 'A';
        if (letter < 0 || letter > 6) throw new FormatException($"'{note}' is not a note");
        int i = 1, semis = offsets[letter];
        for (; i < s.Length && s[i] is '#' or 's' or 'b'; i++) semis += s[i] == 'b' ? -1 : 1;
        if (!int.TryParse(s[i..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"'{note}' has no octave");
        return (octave + 1) * 12 + semis;
    }
}

/// <summary>
/// Sounds made in code: tones, sweeps, noise, chords, piano and plucked notes and short melodies,
/// as <see cref="SynthSound"/>s to shape with envelopes and effects and turn into clips. Mono, at
/// 44100 Hz unless another rate is given (22050 suits most effects). Noise takes a seed.
/// </summary>
public static class Synth
{
    public const int DefaultRate = 44100;

    public static SynthSound Silence(float seconds, int rate = DefaultRate) => new(new float[Samples(seconds, rate)], rate);

    public static SynthSound Tone(Wave wave, float hz, float seconds, float amplitude = 1f, int rate = DefaultRate)
        => Sweep(wave, hz, hz, seconds, amplitude, exponential: false, rate);

    public static SynthSound Tone(Wave wave, string note, float seconds, float amplitude = 1f, int rate = DefaultRate)
        => Tone(wave, Notes.Frequency(note), seconds, amplitude, rate);

    /// <summary>A glide from one frequency to another, even in pitch (exponential) or in hertz.</summary>
    public static SynthSound Sweep(Wave wave, float fromHz, float toHz, float seconds, float amplitude = 1f, bool exponential = true, int rate = DefaultRate)
    {
        int n = Samples(seconds, rate);
        var o = new float[n];
        double phase = 0;
        bool expo = exponential && fromHz > 0 && toHz > 0;
        for (int i = 0; i < n; i++)
        {
            double u = n > 1 ? i / (double)(n - 1) : 0;
            double f = expo ? fromHz * Math.Pow(toHz / (double)fromHz, u) : fromHz + (toHz - fromHz) * u;
            double dt = Math.Min(0.5, Math.Abs(f) / rate);
            o[i] = amplitude * Oscillator(wave, phase, dt);
            phase += f / rate;
            phase -= Math.Floor(phase);
        }
        return new SynthSound(o, rate);
    }

    /// <summary>One sample of a wave at <paramref name="phase"/> (0..1); square and saw are
    /// smoothed at their jumps (<paramref name="dt"/> is the phase step) so high notes do not buzz.</summary>
    private static float Oscillator(Wave wave, double phase, double dt) => wave switch
    {
        Wave.Sine => (float)Math.Sin(2 * Math.PI * phase),
        Wave.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
        Wave.Saw => (float)(2 * phase - 1 - Blep(phase, dt)),
        Wave.Square => (float)((phase < 0.5 ? 1 : -1) + Blep(phase, dt) - Blep((phase + 0.5) % 1, dt)),
        _ => 0f,
    };

    private static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt) { t /= dt; return t + t - t * t - 1; }
        if (t > 1 - dt) { t = (t - 1) / dt; return t * t + t + t + 1; }
        return 0;
    }

    /// <summary>Noise: white (flat) or pink (each octave equally loud), seeded.</summary>
    public static SynthSound Noise(NoiseColor color, float seconds, int seed, float amplitude = 1f, int rate = DefaultRate)
    {
        var rng = new SeededRandom(seed);
        var o = new float[Samples(seconds, rate)];
        double b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (int i = 0; i < o.Length; i++)
        {
            double w = rng.NextSigned();
            if (color == NoiseColor.White) { o[i] = (float)(w * amplitude); continue; }
            // a sum of one-pole filters close to a -3 dB per octave slope
            b0 = 0.99886 * b0 + w * 0.0555179;
            b1 = 0.99332 * b1 + w * 0.0750759;
            b2 = 0.96900 * b2 + w * 0.1538520;
            b3 = 0.86650 * b3 + w * 0.3104856;
            b4 = 0.55000 * b4 + w * 0.5329522;
            b5 = -0.7616 * b5 - w * 0.0168980;
            o[i] = (float)((b0 + b1 + b2 + b3 + b4 + b5 + b6 + w * 0.5362) * 0.11 * amplitude);
            b6 = w * 0.115926;
        }
        return new SynthSound(o, rate);
    }

    /// <summary>Notes sounding together, each at <paramref name="amplitude"/> / count.</summary>
    public static SynthSound Chord(Instrument instrument, float seconds, float amplitude, int rate, params string[] notes)
    {
        var mix = Silence(seconds, rate);
        foreach (var n in notes) mix = mix.Mix(instrument(Notes.Frequency(n), seconds, rate), 0, amplitude / Math.Max(1, notes.Length));
        return mix;
    }

    public static SynthSound Chord(Wave wave, float seconds, params string[] notes)
        => Chord(Voice(wave, new Adsr(0.01f, 0.1f, 0.8f, 0.1f)), seconds, 1f, DefaultRate, notes);

    /// <summary>An instrument of a wave shaped by an envelope.</summary>
    public static Instrument Voice(Wave wave, Adsr envelope)
        => (hz, s, rate) => Tone(wave, hz, s, 1f, rate).Envelope(envelope);

    /// <summary>A piano-like note: slightly stretched overtones that die away faster the higher
    /// they are, and a soft hammer knock.</summary>
    public static readonly Instrument Piano = (hz, seconds, rate) =>
    {
        int n = Samples(seconds, rate);
        var o = new float[n];
        const double stretch = 0.0004;
        for (int k = 1; k <= 8; k++)
        {
            double f = hz * k * Math.Sqrt(1 + stretch * k * k);
            if (f >= rate * 0.45) break;
            double amp = 1.0 / Math.Pow(k, 1.3), decay = 1.2 + 0.9 * k + hz / 400.0;
            for (int i = 0; i < n; i++)
            {
                double t = i / (double)rate;
                o[i] += (float)(amp * Math.Exp(-decay * t) * Math.Sin(2 * Math.PI * f * t));
            }
        }
        var knock = Noise(NoiseColor.White, Math.Min(seconds, 0.02f), (int)hz, 0.15f, rate).LowPass(hz * 4).Envelope(Adsr.Pluck(0.02f));
        return new SynthSound(o, rate).Mix(knock).Envelope(new Adsr(0.002f, 0f, 1f, Math.Min(0.05f, seconds / 4))).Normalize(0.8f);
    };

    /// <summary>A plucked string (a delay line that smooths itself), seeded by its frequency.</summary>
    public static readonly Instrument Pluck = (hz, seconds, rate) =>
    {
        int period = Math.Max(2, (int)Math.Round(rate / Math.Max(20f, hz)));
        var rng = new SeededRandom((int)(hz * 100));
        var line = new float[period];
        for (int i = 0; i < period; i++) line[i] = (float)rng.NextSigned();
        var o = new float[Samples(seconds, rate)];
        for (int i = 0; i < o.Length; i++)
        {
            int a = i % period, b = (i + 1) % period;
            o[i] = line[a];
            line[a] = 0.996f * 0.5f * (line[a] + line[b]);
        }
        return new SynthSound(o, rate).Envelope(new Adsr(0f, 0f, 1f, Math.Min(0.05f, seconds / 4))).Normalize(0.8f);
    };

    /// <summary>
    /// A melody from a score of notes with lengths in beats: "C5:1 E5:0.5 G5:0.5 R:1 C5+E5+G5:2"
    /// (R a rest, + notes together, a note number instead of a name, no length: one beat). Each
    /// note rings for its length and may ring on by <paramref name="ringBeats"/> under the next.
    /// </summary>
    public static SynthSound Melody(string score, float bpm, Instrument instrument, float ringBeats = 0.25f, int rate = DefaultRate)
    {
        float beat = 60f / Math.Max(1f, bpm);
        var mix = Silence(0, rate);
        float at = 0;
        foreach (var token in score.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            float beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1f;
            if (!parts[0].Equals("R", StringComparison.OrdinalIgnoreCase))
            {
                var notes = parts[0].Split('+');
                float len = (beats + ringBeats) * beat;
                foreach (var n in notes)
                    mix = mix.Mix(instrument(Notes.Frequency(n), len, rate), at, 1f / notes.Length);
            }
            at += beats * beat;
        }
        return mix.Mix(Silence(at, rate)); // rests at the end count
    }

    private static int Samples(float seconds, int rate) => Math.Max(0, (int)Math.Round(seconds * rate));
}

/// <summary>A small deterministic generator (xorshift), the same on every machine and run.</summary>
internal sealed class SeededRandom(int seed)
{
    private ulong state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;

    public ulong Next()
    {
        state ^= state << 13;
        state ^= state >> 7;
        state ^= state << 17;
        return state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (Next() >> 11) * (1.0 / (1UL << 53));
    /// <summary>Uniform in [-1, 1).</summary>
    public double NextSigned() => NextDouble() * 2 - 1;
}
