/*
 * Builds the sounds from code on first use and hands them out through scene audio sources. The
 * first request for a source renders the whole clip array through the recipe switch, and later
 * requests only index into it. Sources share these clips but keep their own volume.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.Jump;

/// <summary>The jumping game's own sounds, made with the synthesiser once per run, by the pet's
/// sound table: 0 propeller loop, 1 spring, 2 rocket loop, 3 bounce, 4 trampoline, 5 power-up,
/// 6 fall or bump, 7 a fake platform cracking, 8 a stomp.</summary>
public static class JumpZvuci
{
    /// <summary>
    /// Shared by the melodies in sounds 4 and 5, so a change here alters both.
    /// </summary>
    private static readonly Instrument zvono = Synth.Voice(Wave.Triangle, new Adsr(0.004f, 0.14f, 0.2f, 0.1f));

    /// <summary>
    /// The count must match the recipes below: raising 9 without adding an arm would repeat the
    /// stomp, since index 8 is the default arm.
    /// </summary>
    private static readonly Lazy<AudioClip[]> klipovi = new(() =>
        Enumerable.Range(0, 9).Select(i => Napravi(i).Normalize(0.7f).ToClip("Jump" + i)).ToArray());

    /// <summary>
    /// Makes a new child object under roditelj on each call, so keep the result for reuse; i must
    /// be 0 to 8. Looping and playback are left to the caller.
    /// </summary>
    public static AudioSource Izvor(Transform roditelj, int i, float jacina = 1f)
    {
        var go = new GameObject("JumpZvuk" + i, roditelj);
        var s = go.AddComponent<AudioSource>();
        s.Clip = klipovi.Value[i];
        s.Volume = jacina;
        s.MixerGroup = "Zvuci";
        return s;
    }

    /// <summary>
    /// Plucked sweeps repeat their length in the envelope, such as 0.22 twice in sound 1, so change
    /// both together.
    /// </summary>
    private static SynthSound Napravi(int i) => i switch
    {
        0 => Synth.Noise(NoiseColor.Pink, 0.5f, 3, 0.5f).LowPass(900f)
            .Mix(Synth.Tone(Wave.Triangle, 140f, 0.5f, 0.35f).Vibrato(18f, 80f)),
        1 => Synth.Sweep(Wave.Sine, 300f, 1200f, 0.22f).Vibrato(25f, 40f).Envelope(Adsr.Pluck(0.22f)),
        2 => Synth.Noise(NoiseColor.Pink, 0.6f, 5, 0.9f).LowPass(700f)
            .Mix(Synth.Noise(NoiseColor.White, 0.6f, 6, 0.15f).HighPass(3000f)),
        3 => Synth.Sweep(Wave.Sine, 320f, 640f, 0.1f, 0.8f).Envelope(Adsr.Pluck(0.1f)),
        4 => Synth.Sweep(Wave.Triangle, 200f, 900f, 0.35f).Vibrato(14f, 30f).Envelope(Adsr.Pluck(0.35f))
            .Mix(Synth.Melody("C6:0.5 G6:1", 600f, zvono)),
        5 => Synth.Melody("C5:0.5 E5:0.5 G5:0.5 C6:1", 560f, zvono),
        6 => ArkadaZvukKraja(),
        7 => Synth.Noise(NoiseColor.White, 0.18f, 7, 0.8f).LowPass(2500f).Envelope(new Adsr(0.002f, 0.05f, 0.3f, 0.1f))
            .Then(Synth.Noise(NoiseColor.Pink, 0.12f, 8, 0.6f).LowPass(1200f).Envelope(Adsr.Pluck(0.12f))),
        _ => Synth.Sweep(Wave.Square, 500f, 120f, 0.16f, 0.5f).LowPass(2000f).Envelope(Adsr.Pluck(0.16f)),
    };

    private static SynthSound ArkadaZvukKraja() => Synth.Sweep(Wave.Sine, 700f, 90f, 0.6f).Envelope(new Adsr(0.01f, 0.2f, 0.6f, 0.3f));
}
