using ZembraNufo.Engine;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.Smash;

/// <summary>Smash's eight sounds, made with the synthesiser once per run: a squishy hit, a sad
/// boop for one that got away, the friend's cry, the helmet's clonk, the end tune, a bouncy loop
/// of music, the coin monster's jingle and the button click.</summary>
public static class SmashZvuci
{
    private static readonly Instrument zvono = Synth.Voice(Wave.Triangle, new Adsr(0.004f, 0.16f, 0.25f, 0.1f));
    private static readonly Instrument bas = Synth.Voice(Wave.Square, new Adsr(0.005f, 0.1f, 0.3f, 0.05f));

    private static readonly Lazy<AudioClip[]> klipovi = new(() =>
        Enumerable.Range(0, 8).Select(i => i switch
        {
            4 => ArkadaZvuci.Klip(ArkadaZvuci.Zvuk.KrajIgre),
            7 => ArkadaZvuci.Klip(ArkadaZvuci.Zvuk.Klik),
            _ => Napravi(i).Normalize(i == 5 ? 0.5f : 0.75f).ToClip("Smash" + i),
        }).ToArray());

    public static AudioClip Klip(int i) => klipovi.Value[i];

    private static SynthSound Napravi(int i) => i switch
    {
        0 => Synth.Sweep(Wave.Sine, 520f, 140f, 0.12f).Envelope(Adsr.Pluck(0.12f))
            .Mix(Synth.Noise(NoiseColor.Pink, 0.08f, 3, 0.7f).LowPass(1400f).Envelope(Adsr.Pluck(0.08f))),
        1 => Synth.Sweep(Wave.Triangle, 330f, 160f, 0.3f).Envelope(new Adsr(0.01f, 0.25f, 0f, 0.05f)),
        2 => Synth.Melody("A5:0.5 F5:0.5 D5:1.5", 300f, zvono).Vibrato(6f, 40f),
        3 => Synth.Tone(Wave.Square, 220f, 0.09f, 0.5f).LowPass(1800f).Envelope(Adsr.Pluck(0.09f))
            .Mix(Synth.Tone(Wave.Sine, 880f, 0.12f, 0.6f).Envelope(Adsr.Pluck(0.12f))),
        5 => Synth.Melody("C5:0.5 E5:0.5 G5:0.5 E5:0.5 A5:0.5 G5:0.5 E5:1 D5:0.5 F5:0.5 A5:0.5 F5:0.5 G5:0.5 E5:0.5 C5:1", 150f, zvono)
            .Mix(Synth.Melody("C3:1 G3:1 A3:1 E3:1 D3:1 A3:1 G3:1 C3:1", 150f, bas), 0f, 0.35f),
        6 => Synth.Melody("E6:0.25 B6:0.25 E7:0.75", 420f, zvono),
        _ => Synth.Silence(0.05f),
    };
}
