using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.FoodDrop;

/// <summary>Food drop's own sounds from the synthesiser: the pet's chomp, a caught coin, and the
/// countdown's three beeps and its go.</summary>
public static class FoodDropZvuci
{
    private static readonly Instrument zvono = Synth.Voice(Wave.Triangle, new Adsr(0.004f, 0.14f, 0.2f, 0.1f));

    private static readonly Lazy<AudioClip[]> klipovi = new(() => new[]
    {
        Synth.Noise(NoiseColor.Pink, 0.09f, 21, 0.9f).LowPass(1600f).Envelope(Adsr.Pluck(0.09f))
            .Mix(Synth.Sweep(Wave.Sine, 260f, 520f, 0.08f, 0.6f).Envelope(Adsr.Pluck(0.08f)), 0.02f).Normalize(0.7f).ToClip("FoodDropJede"),
        Synth.Melody("B5:0.25 E6:0.75", 400f, zvono).Normalize(0.7f).ToClip("FoodDropNovcic"),
        Synth.Melody("A5:0.3 R:0.7 A5:0.3 R:0.7 A5:0.3 R:0.7 E6:1", 60f / 0.7333f, zvono).Normalize(0.7f).ToClip("FoodDropOdbrojavanje"),
    });

    /// <summary>A source for sound <paramref name="i"/> on its own child object.</summary>
    public static AudioSource Izvor(Transform roditelj, int i)
    {
        var s = new GameObject("Zvuk" + i, roditelj).AddComponent<AudioSource>();
        s.Clip = klipovi.Value[i];
        s.MixerGroup = "Zvuci";
        return s;
    }
}
