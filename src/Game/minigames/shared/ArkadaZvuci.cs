using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.shared;

/// <summary>
/// The mini-games' own sounds, made with the synthesiser once per run: the menu click, the coin
/// tick of the end screen's count-up, a flap, a point, a bump, the game-over tune, the pegs of the
/// code game, its line check, and the won and lost jingles.
/// </summary>
public static class ArkadaZvuci
{
    public enum Zvuk { Klik, Novcic, Mah, Poen, Udarac, KrajIgre, Pauza, Cep, Linija, Pobeda, Poraz }

    private static readonly Instrument zvono = Synth.Voice(Wave.Triangle, new Adsr(0.004f, 0.18f, 0.25f, 0.12f));
    private static readonly Instrument meko = Synth.Voice(Wave.Sine, new Adsr(0.01f, 0.12f, 0.5f, 0.12f));

    private static readonly Lazy<AudioClip[]> klipovi = new(() =>
        Enum.GetValues<Zvuk>().Select(z => Napravi(z).Normalize(0.7f).ToClip("Arkada" + z)).ToArray());

    public static AudioClip Klip(Zvuk z) => klipovi.Value[(int)z];

    /// <summary>A source for one of the sounds, on the game-sounds mixer group, on its own child object.</summary>
    public static AudioSource Izvor(Transform roditelj, Zvuk z, float jacina = 1f)
    {
        var go = new GameObject("Zvuk" + z, roditelj);
        var s = go.AddComponent<AudioSource>();
        s.Clip = Klip(z);
        s.Volume = jacina;
        s.MixerGroup = "Zvuci";
        return s;
    }

    private static SynthSound Napravi(Zvuk z) => z switch
    {
        Zvuk.Klik => Synth.Tone(Wave.Sine, 1500f, 0.05f).Envelope(Adsr.Pluck(0.045f))
            .Mix(Synth.Noise(NoiseColor.White, 0.006f, 5, 0.35f).HighPass(3000f)),
        Zvuk.Novcic => Synth.Tone(Wave.Square, "E6", 0.05f, 0.4f).LowPass(5000f).Envelope(Adsr.Pluck(0.05f)),
        Zvuk.Mah => Synth.Noise(NoiseColor.Pink, 0.16f, 9).LowPass(1800f).HighPass(250f).Envelope(new Adsr(0.02f, 0.12f, 0f, 0.02f))
            .Mix(Synth.Sweep(Wave.Sine, 380f, 620f, 0.1f, 0.5f).Envelope(Adsr.Pluck(0.1f))),
        Zvuk.Poen => Synth.Melody("E6:0.5 B6:1", 480f, zvono),
        Zvuk.Udarac => Synth.Sweep(Wave.Sine, 180f, 60f, 0.2f).Envelope(Adsr.Pluck(0.2f))
            .Mix(Synth.Noise(NoiseColor.Pink, 0.15f, 11, 0.8f).LowPass(900f).Envelope(Adsr.Pluck(0.15f))),
        Zvuk.KrajIgre => Synth.Sweep(Wave.Sine, 180f, 60f, 0.2f).Envelope(Adsr.Pluck(0.2f))
            .Then(Synth.Melody("G5:0.5 E5:0.5 C5:0.5 G4:1.5", 260f, meko), 0.05f),
        Zvuk.Pauza => Synth.Sweep(Wave.Sine, 900f, 600f, 0.12f).Envelope(Adsr.Pluck(0.12f)),
        Zvuk.Cep => Synth.Tone(Wave.Sine, 700f, 0.06f).Envelope(Adsr.Pluck(0.06f))
            .Mix(Synth.Noise(NoiseColor.White, 0.012f, 13, 0.5f).LowPass(4000f).HighPass(800f)),
        Zvuk.Linija => Synth.Melody("C5:0.5 G5:0.5", 520f, zvono).Mix(Synth.Noise(NoiseColor.Pink, 0.05f, 17, 0.3f).LowPass(2500f)),
        Zvuk.Pobeda => Synth.Melody("C5:0.5 E5:0.5 G5:0.5 C6:1 G5:0.5 C6+E6+G6:2", 320f, zvono).Echo(0.14f, 0.25f, 0.25f),
        Zvuk.Poraz => Synth.Melody("E5:1 D#5:1 D5:1 C#5:3", 240f, meko),
        _ => Synth.Silence(0.05f),
    };
}
