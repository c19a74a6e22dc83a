using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.IksOks;

/// <summary>The scene's sounds, made with the synthesiser once per run: a pencil scratch for a
/// mark, a cheerful run for a win, a sliding sigh for a loss, the button click, and three rising
/// chimes for the difficulties.</summary>
public static class IksOksZvuci
{
    private static readonly Instrument zvono = Synth.Voice(Wave.Triangle, new Adsr(0.004f, 0.18f, 0.25f, 0.12f));

    private static readonly Lazy<AudioClip> potez = new(() =>
        Synth.Noise(NoiseColor.White, 0.16f, 7).HighPass(2200f).LowPass(7000f).Envelope(new Adsr(0.01f, 0.06f, 0.4f, 0.06f))
            .Mix(Synth.Noise(NoiseColor.Pink, 0.1f, 8, 0.5f).HighPass(900f).Envelope(Adsr.Pluck(0.1f)), 0.07f)
            .Normalize(0.45f).ToClip("IksOksPotez"));

    private static readonly Lazy<AudioClip> pobeda = new(() =>
        Synth.Melody("C5:0.5 E5:0.5 G5:0.5 C6:0.5 G5:0.5 C6:1.5", 360f, zvono).Echo(0.1f, 0.25f, 0.25f).Normalize(0.65f).ToClip("IksOksPobeda"));

    private static readonly Lazy<AudioClip> poraz = new(() =>
        Synth.Sweep(Wave.Triangle, 520f, 260f, 0.7f, 0.8f).Vibrato(6f, 30f).Envelope(new Adsr(0.02f, 0.2f, 0.6f, 0.3f))
            .Then(Synth.Tone(Wave.Triangle, 196f, 0.4f, 0.6f).Envelope(Adsr.Pluck(0.4f)))
            .Normalize(0.6f).ToClip("IksOksPoraz"));

    private static readonly Lazy<AudioClip>[] tezine = Enumerable.Range(0, 3).Select(i => new Lazy<AudioClip>(() =>
        Synth.Melody(new[] { "E5:0.5 A5:1", "G5:0.5 C6:1", "B5:0.5 E6:1" }[i], 480f, zvono).Normalize(0.6f).ToClip("IksOksTezina" + i))).ToArray();

    private static readonly Lazy<AudioClip> klik = new(SoundRecipes.ButtonClick);

    public static AudioClip Potez => potez.Value;
    public static AudioClip Pobeda => pobeda.Value;
    public static AudioClip Poraz => poraz.Value;
    public static AudioClip Klik => klik.Value;
    public static AudioClip Tezina(int i) => tezine[Math.Clamp(i, 0, 2)].Value;

    /// <summary>An audio source with a clip, on the game-sounds mixer group.</summary>
    public static AudioSource Izvor(Transform roditelj, string ime, AudioClip klip)
    {
        var go = new GameObject(ime, roditelj);
        var s = go.AddComponent<AudioSource>();
        s.Clip = klip;
        s.MixerGroup = "Zvuci";
        return s;
    }
}
