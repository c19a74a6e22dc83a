/*
 * Checks the sounds made in code: notes, waves, noise, envelopes, melodies, effects and the
 * finished recipes. No world is needed, because the synth returns its samples at once and the
 * tests read them directly. Pitch is measured by PeakHz through the engine's own spectrum, so
 * frequencies are known only to within a bin. Recipes are found by reflection and each is run as a
 * case of its own.
 */
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Audio;

public class SynthTests
{
    private const int Rate = 44100;

    /// <summary>The strongest bin of the 2048 samples from <paramref name="start"/>, as a frequency.</summary>
    private static float PeakHz(SynthSound s, int start = 0)
    {
        var bins = new float[1024];
        Spectrum.Compute(s.Samples.AsSpan(start, 2048), bins, FFTWindow.BlackmanHarris);
        // Bin times rate over 2048 gives steps of about 21.5 Hz at 44100, which is why the pitch
        // checks allow 22 Hz. The caller must leave 2048 samples after the start.
        return Array.IndexOf(bins, bins.Max()) * s.SampleRate / 2048f;
    }

    /// <summary>
    /// Equal temperament, 440 × 2^((n - 69) / 12): note 60 gives 261.63. C#5 and Db5 are one key,
    /// and a plain number is taken as the note itself.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, 440f)]
    [InlineData("C4", 60, 261.63f)]
    [InlineData("C#5", 73, 554.37f)]
    [InlineData("Db5", 73, 554.37f)]
    [InlineData("72", 72, 523.25f)]
    public void Note_names_and_numbers(string name, int midi, float hz)
    {
        Assert.Equal(midi, Notes.Midi(name));
        Assert.Equal(hz, Notes.Frequency(name), 0.05f);
    }

    [Theory]
    [InlineData(Wave.Sine)]
    [InlineData(Wave.Square)]
    [InlineData(Wave.Triangle)]
    [InlineData(Wave.Saw)]
    public void Every_wave_sounds_at_its_frequency_and_stays_in_range(Wave wave)
    {
        var s = Synth.Tone(wave, 1000f, 0.2f);
        Assert.Equal((int)(0.2f * Rate), s.Samples.Length);
        Assert.Equal(1000f, PeakHz(s), 22f); // within a bin
        Assert.InRange(s.Peak, 0.9f, 1.1f);
    }

    [Fact]
    public void A_sweep_starts_at_one_pitch_and_ends_at_the_other()
    {
        var s = Synth.Sweep(Wave.Sine, 300f, 3000f, 1f);
        // The 2048 samples last about 46 ms, in which the pitch already moves, so the range
        // reaches further above 300 than below; at the other end it reaches further below 3000.
        Assert.InRange(PeakHz(s, 0), 290f, 360f);
        Assert.InRange(PeakHz(s, s.Samples.Length - 2048), 2800f, 3050f);
    }

    [Fact]
    public void Noise_is_the_same_for_a_seed_and_pink_noise_leans_low()
    {
        Assert.Equal(Synth.Noise(NoiseColor.White, 0.1f, 7).Samples, Synth.Noise(NoiseColor.White, 0.1f, 7).Samples);
        Assert.NotEqual(Synth.Noise(NoiseColor.White, 0.1f, 7).Samples, Synth.Noise(NoiseColor.White, 0.1f, 8).Samples);

        var bins = new float[1024];
        Spectrum.Compute(Synth.Noise(NoiseColor.Pink, 0.1f, 3).Samples.AsSpan(0, 2048), bins, FFTWindow.Hanning);
        // Bins 5 to 49 lie around 100 to 1050 Hz, bins 500 to 999 above 10 kHz. White noise would
        // give about equal averages.
        Assert.True(bins[5..50].Average() > 3 * bins[500..1000].Average());
    }

    [Fact]
    public void An_envelope_rises_decays_holds_and_releases_by_the_end()
    {
        // Attack 0.1 s, decay 0.1 s, sustain level 0.5, release 0.2 s. The release ends with the
        // sound, so in 1 s it starts at 0.8: at 0.9 it is half done and 0.5 has fallen to 0.25.
        var env = new Adsr(0.1f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(0.5f, env.Level(0.05f, 1f), 0.001f);
        Assert.Equal(1f, env.Level(0.1f, 1f), 0.001f);
        Assert.Equal(0.75f, env.Level(0.15f, 1f), 0.001f);
        Assert.Equal(0.5f, env.Level(0.6f, 1f), 0.001f);
        Assert.Equal(0.25f, env.Level(0.9f, 1f), 0.001f);
        var s = Synth.Tone(Wave.Square, 200f, 1f).Envelope(env);
        // A bare square wave would end near full scale, so a last sample near 0 comes from the
        // release.
        Assert.Equal(0f, s.Samples[^1], 0.01f);
    }

    [Fact]
    public void A_melody_lasts_its_beats_and_is_silent_in_its_rests()
    {
        // Each item is a pitch and its beats, R is a rest and + joins notes into a chord. A beat
        // at 120 lasts 0.5 s, so the rest runs from 0.5 to 1 s and the chord from 1 to 2 s. With
        // ringBeats at 0 no tail is added.
        var m = Synth.Melody("C5:1 R:1 E5+G5:2", 120f, Synth.Voice(Wave.Sine, new Adsr(0.01f, 0, 1, 0.01f)), ringBeats: 0);
        Assert.Equal(2f, m.Duration, 0.01f); // 4 beats at 120
        // Measured 0.02 s inside the rest, clear of the notes on both sides.
        Assert.Equal(0f, m.Samples[(int)(0.52f * Rate)..(int)(0.98f * Rate)].Max(MathF.Abs));
        Assert.Equal(523.25f, PeakHz(m, 1000), 22f);
        Assert.True(m.Samples[(int)(1.2f * Rate)..].Max(MathF.Abs) > 0.5f);
    }

    [Fact]
    public void Echo_repeats_fading_and_low_pass_takes_the_highs_away()
    {
        // A single 1 followed by zeros at 1000 samples a second: the 0.1 s delay is 100 samples,
        // so the repeats stand alone at 100 and 200, each half the one before.
        var click = new SynthSound(new float[] { 1f }.Concat(new float[999]).ToArray(), 1000);
        var e = click.Echo(0.1f, feedback: 0.5f, wet: 1f);
        Assert.Equal(1f, e.Samples[0]);
        Assert.Equal(0.5f, e.Samples[100], 0.001f);
        Assert.Equal(0.25f, e.Samples[200], 0.001f);

        // The first 2000 samples are skipped, so the filter's onset is not measured. The pair of
        // tones, one far above the 500 Hz cutoff and one below, shows that it cuts only the highs.
        Assert.True(Synth.Tone(Wave.Sine, 8000f, 0.1f).LowPass(500f).Samples[2000..].Max(MathF.Abs) < 0.01f);
        Assert.True(Synth.Tone(Wave.Sine, 200f, 0.1f).LowPass(500f).Samples[2000..].Max(MathF.Abs) > 0.9f);
    }

    /// <summary>
    /// Picks the public static methods without parameters that return an AudioClip, so a new recipe
    /// of that shape is tested without a change here.
    /// </summary>
    public static TheoryData<string> Recipes => new(typeof(SoundRecipes).GetMethods()
        .Where(m => m.IsStatic && m.ReturnType == typeof(AudioClip) && m.GetParameters().Length == 0).Select(m => m.Name));

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Every_recipe_makes_the_same_clean_clip_each_time(string recipe)
    {
        var make = typeof(SoundRecipes).GetMethod(recipe)!;
        // Made twice and compared sample by sample, so a recipe that draws on unseeded randomness
        // fails.
        var a = (AudioClip)make.Invoke(null, null)!;
        var b = (AudioClip)make.Invoke(null, null)!;
        Assert.Equal(a.Samples, b.Samples);
        Assert.InRange(a.Length, 0.02f, 12f);
        Assert.All(a.Samples, x => Assert.True(float.IsFinite(x) && Math.Abs(x) <= 1f));
        // Guards against a recipe that passes the range check by being silent or nearly so.
        Assert.True(a.Samples.Max(MathF.Abs) > 0.3f);
    }
}
