/*
 * Builds short clips from Synth generators. A recipe makes one or more SynthSound pieces, shapes
 * them with filters and envelopes, joins them with Then or overlays them with Mix, and ends in
 * ToClip. Most normalise just before that, to a peak of 0.6 or 0.7, because mixing and filtering
 * change the level. Bell and Brass are the instruments handed to Synth.Melody; the recipes keep no
 * state between calls.
 */
namespace ZembraNufo.Engine;

/// <summary>A few ready sounds made with the synthesiser, as examples of its use and stand-ins
/// until the game designs its own. Each call makes a fresh clip; all are deterministic.</summary>
public static class SoundRecipes
{
    private const int Rate = 44100;
    private static readonly Instrument Bell = Synth.Voice(Wave.Triangle, new Adsr(0.005f, 0.25f, 0.3f, 0.15f));
    /// <summary>
    /// Both cutoffs follow the note, so the timbre stays alike across pitches: at 440 Hz the saw is
    /// cut at 1320 Hz and the square, an octave lower at 220 Hz, at 880 Hz.
    /// </summary>
    private static readonly Instrument Brass = (hz, s, rate) =>
        Synth.Tone(Wave.Saw, hz, s, 1f, rate).LowPass(hz * 3).Mix(Synth.Tone(Wave.Square, hz / 2, s, 0.3f, rate).LowPass(hz * 2))
            .Envelope(new Adsr(0.03f, 0.1f, 0.7f, 0.12f));

    public static AudioClip ButtonClick() =>
        Synth.Tone(Wave.Sine, 1800f, 0.04f).Envelope(Adsr.Pluck(0.035f))
            .Mix(Synth.Noise(NoiseColor.White, 0.006f, 1, 0.4f).HighPass(3000f))
            .Normalize(0.6f).ToClip("ButtonClick");

    /// <summary>
    /// One envelope spans both notes, so only B5 gets the attack; E6 enters at 0.07 s, when the
    /// level has already settled at 0.6.
    /// </summary>
    public static AudioClip CoinPickup() =>
        Synth.Tone(Wave.Square, "B5", 0.07f, 0.5f).Then(Synth.Tone(Wave.Square, "E6", 0.3f, 0.5f))
            .Envelope(new Adsr(0.002f, 0.05f, 0.6f, 0.2f)).LowPass(6000f).Normalize(0.6f).ToClip("CoinPickup");

    public static AudioClip PurchaseJingle() =>
        Synth.Melody("C6:0.5 E6:0.5 G6:0.5 C7:1.5", 400f, Bell).Echo(0.12f, 0.3f, 0.3f).Normalize(0.7f).ToClip("PurchaseJingle");

    public static AudioClip EatingCrunch()
    {
        var s = Synth.Silence(0.45f);
        // Bursts start at 0, 0.13 and 0.26 s with gains 1, 0.8 and 0.6; the last ends at 0.33 s,
        // inside the 0.45 s base.
        for (int i = 0; i < 3; i++)
            s = s.Mix(Synth.Noise(NoiseColor.White, 0.07f, 10 + i).LowPass(2500f + 600f * i).HighPass(300f).Envelope(Adsr.Pluck(0.06f)), 0.13f * i, 1f - 0.2f * i);
        return s.Normalize(0.7f).ToClip("EatingCrunch");
    }

    public static AudioClip WaterSplash()
    {
        var s = Synth.Noise(NoiseColor.White, 0.6f, 20).LowPass(2200f).Envelope(new Adsr(0.005f, 0.5f, 0f, 0.1f));
        var rng = new SeededRandom(21);
        for (int i = 0; i < 6; i++) // droplets
        {
            // Each droplet takes two draws, pitch first and start time second, so reordering them
            // changes the sound.
            float f = 900f + (float)rng.NextDouble() * 1500f;
            s = s.Mix(Synth.Sweep(Wave.Sine, f, f * 1.8f, 0.05f, 0.3f).Envelope(Adsr.Pluck(0.05f)), 0.08f + (float)rng.NextDouble() * 0.4f);
        }
        return s.Normalize(0.7f).ToClip("WaterSplash");
    }

    public static AudioClip Snore()
    {
        var inhale = Synth.Tone(Wave.Saw, 70f, 1.2f, 0.7f).Mix(Synth.Noise(NoiseColor.Pink, 1.2f, 30))
            .LowPass(450f).HighPass(40f).Envelope(new Adsr(0.5f, 0.3f, 0.7f, 0.4f)).Vibrato(18f, 40f);
        var exhale = Synth.Noise(NoiseColor.Pink, 1.0f, 31, 0.5f).LowPass(900f).Envelope(new Adsr(0.2f, 0.4f, 0.4f, 0.4f));
        return inhale.Then(exhale, 0.1f).Normalize(0.6f).ToClip("Snore");
    }

    public static AudioClip Yawn() =>
        Synth.Sweep(Wave.Saw, 260f, 480f, 0.5f, 0.8f).Then(Synth.Sweep(Wave.Saw, 480f, 190f, 0.9f, 0.8f))
            .LowPass(1100f).Vibrato(5f, 25f).Envelope(new Adsr(0.25f, 0.2f, 0.8f, 0.5f)).Normalize(0.6f).ToClip("Yawn");

    public static AudioClip Giggle()
    {
        var s = Synth.Silence(0f);
        string[] notes = { "E6", "D6", "E6", "C6", "D6", "B5" };
        // The gap goes before each note, the first included, so the clip opens with 0.03 s of
        // silence.
        foreach (var n in notes)
            s = s.Then(Synth.Tone(Wave.Triangle, n, 0.08f).Vibrato(30f, 60f).Envelope(new Adsr(0.01f, 0.03f, 0.5f, 0.03f)), 0.03f);
        return s.LowPass(4000f).Normalize(0.6f).ToClip("Giggle");
    }

    public static AudioClip Boing() =>
        Synth.Sweep(Wave.Sine, 110f, 420f, 0.45f).Vibrato(11f, 180f).Envelope(new Adsr(0.005f, 0.4f, 0f, 0.05f))
            .Normalize(0.7f).ToClip("Boing");

    /// <summary>
    /// Attack and release add up to the whole 0.55 s, so the level peaks at 0.3 s and falls at
    /// once.
    /// </summary>
    public static AudioClip Whoosh() =>
        Synth.Noise(NoiseColor.Pink, 0.55f, 40).LowPass(1400f, 2f).HighPass(200f).Envelope(new Adsr(0.3f, 0f, 1f, 0.25f))
            .Normalize(0.6f).ToClip("Whoosh");

    public static AudioClip LevelUpFanfare() =>
        Synth.Melody("G4:0.5 C5:0.5 E5:0.5 G5:1 E5:0.5 C5+E5+G5+C6:2.5", 300f, Brass, 0.1f)
            .Echo(0.15f, 0.25f, 0.25f).Normalize(0.7f).ToClip("LevelUpFanfare");

    /// <summary>
    /// Not normalised, so the loudness is whatever Synth.Piano gives.
    /// </summary>
    public static AudioClip PianoNote(string note, float seconds = 1.5f) =>
        Synth.Piano(Notes.Frequency(note), seconds, Rate).ToClip("Piano " + note);

    public static AudioClip ShortSong()
    {
        var tune = Synth.Melody("C5 E5 G5 E5 F5:0.5 E5:0.5 D5:2 E5 G5 C6 B5 A5:0.5 B5:0.5 C6:2", 132f, Synth.Piano);
        var bass = Synth.Melody("C3+G3:4 G2+D3:4 C3+E3:4 F3+C4:2 C3+G3:2", 132f, Synth.Piano, 0.5f);
        return tune.Mix(bass, 0, 0.5f).Normalize(0.7f).ToClip("ShortSong");
    }
}
