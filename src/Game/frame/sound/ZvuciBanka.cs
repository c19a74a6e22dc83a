using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.sound;

/// <summary>
/// The bank's 71 sounds, made with the synthesiser once per run and shared by every scene's bank.
/// Each number gets a short sound that fits what asks for it: the click, coins, purchases and
/// refusals of the shops, the rooms' props (fridge, pot, door, toilet, lamp, chest, camera), and
/// the pet's own voice for the poses of its animation table (giggles, yawns, sighs, cheers).
/// </summary>
public static class ZvuciBanka
{
    // The sounds are made side by side on the worker threads: one after another they held up the
    // house's first picture by a fifth of a second.
    private static readonly Lazy<AudioClip[]> klipovi = new(() =>
    {
        var svi = new AudioClip[ZvuciSve.BrojZvukova];
        Parallel.For(0, svi.Length, n => svi[n] = Napravi(n).Normalize(0.7f).ToClip("Zvuk" + n));
        return svi;
    });

    /// <summary>The clip of sound n (made on first use).</summary>
    public static AudioClip Klip(int n) => klipovi.Value[n];

    /// <summary>The object "ZvuciSve" with one source per sound, on the game-sounds mixer group.</summary>
    public static ZvuciSve NapraviBanku(Transform? roditelj = null)
    {
        var go = new GameObject("ZvuciSve");
        if (roditelj is not null) go.Transform.SetParent(roditelj, false);
        var banka = go.AddComponent<ZvuciSve>();
        banka.Zvuci = new AudioSource?[ZvuciSve.BrojZvukova];
        for (int n = 0; n < ZvuciSve.BrojZvukova; n++)
        {
            var z = new GameObject("Zvuk" + n);
            z.Transform.SetParent(go.Transform, false);
            var s = z.AddComponent<AudioSource>();
            s.Clip = Klip(n);
            s.MixerGroup = "Zvuci";
            s.Loop = n == 53; // the tickle laugh runs until the tickling ends
            banka.Zvuci[n] = s;
        }
        return banka;
    }

    // ---- building blocks ----------------------------------------------------------------------

    private static readonly Instrument zvono = Synth.Voice(Wave.Triangle, new Adsr(0.004f, 0.2f, 0.25f, 0.15f));
    private static readonly Instrument meko = Synth.Voice(Wave.Sine, new Adsr(0.01f, 0.1f, 0.6f, 0.1f));

    /// <summary>The pet's voice: a buzzy tone gliding between two pitches, softened and wobbling.</summary>
    private static SynthSound Glas(float od, float doHz, float s, float vibrato = 6f, float centi = 35f, float svetlo = 1400f)
        => Synth.Sweep(Wave.Saw, od, doHz, s, 0.8f).Mix(Synth.Sweep(Wave.Sine, od * 2, doHz * 2, s, 0.3f))
            .LowPass(svetlo).Vibrato(vibrato, centi).Envelope(new Adsr(Math.Min(0.05f, s / 4), 0.1f, 0.8f, Math.Min(0.15f, s / 3)));

    /// <summary>Voice syllables in a row (pitch from, pitch to, seconds), with short breaths between.</summary>
    private static SynthSound Slogovi(float pauza, params (float Od, float Do, float S)[] slogovi)
    {
        var z = Synth.Silence(0);
        foreach (var (od, doHz, s) in slogovi) z = z.Then(Glas(od, doHz, s, 9f, 50f, 2200f), pauza);
        return z;
    }

    private static SynthSound Melodija(string partitura, float bpm, Instrument? instrument = null)
        => Synth.Melody(partitura, bpm, instrument ?? zvono);

    private static SynthSound Sum(float s, int seme, float nisko, float visoko, Adsr oblik, NoiseColor boja = NoiseColor.White)
        => Synth.Noise(boja, s, seme).LowPass(visoko).HighPass(nisko).Envelope(oblik);

    private static SynthSound Kvrc(float hz, float s = 0.03f)
        => Synth.Tone(Wave.Square, hz, s, 0.6f).LowPass(hz * 3).Envelope(Adsr.Pluck(s));

    /// <summary>A little gulp: a bubble that drops in pitch.</summary>
    private static SynthSound Gutljaj(float hz) => Synth.Sweep(Wave.Sine, hz * 1.6f, hz, 0.09f).Envelope(Adsr.Pluck(0.09f));

    private static SynthSound Mehurici(int koliko, float hz, float razmak, int seme)
    {
        var rng = new Random(seme);
        var z = Synth.Silence(koliko * razmak + 0.15f);
        for (int i = 0; i < koliko; i++)
        {
            float f = hz * (0.8f + 0.5f * (float)rng.NextDouble());
            z = z.Mix(Synth.Sweep(Wave.Sine, f, f * 1.9f, 0.06f, 0.5f).Envelope(Adsr.Pluck(0.06f)), i * razmak);
        }
        return z;
    }

    private static SynthSound Svetlucanje(int seme, int koliko = 7, float s = 0.6f)
    {
        var rng = new Random(seme);
        var z = Synth.Silence(s + 0.2f);
        string[] note = { "C7", "E7", "G7", "B6", "D7", "A6", "F7" };
        for (int i = 0; i < koliko; i++)
            z = z.Mix(Synth.Tone(Wave.Sine, note[rng.Next(note.Length)], 0.18f, 0.4f).Envelope(Adsr.Pluck(0.18f)), i * s / koliko);
        return z;
    }

    private static SynthSound Prekidac() => Kvrc(2400f, 0.012f).Mix(Sum(0.02f, 3, 1500f, 6000f, Adsr.Pluck(0.02f)), 0, 0.5f);

    private static SynthSound Navijanje(int seme) => Glas(420f, 700f, 0.35f, 7f, 40f, 2500f)
        .Mix(Sum(0.8f, seme, 800f, 5000f, new Adsr(0.05f, 0.3f, 0.3f, 0.35f)), 0.1f, 0.35f);

    // ---- the sounds by number -----------------------------------------------------------------

    private static SynthSound Napravi(int n) => n switch
    {
        0 => Synth.Tone(Wave.Sine, 1800f, 0.04f).Envelope(Adsr.Pluck(0.035f))                       // button click
                .Mix(Synth.Noise(NoiseColor.White, 0.006f, 1, 0.4f).HighPass(3000f)),
        1 => Synth.Sweep(Wave.Sine, 500f, 900f, 0.15f).Envelope(Adsr.Pluck(0.15f))                   // a tap on the wall: soft boop
                .Then(Synth.Sweep(Wave.Sine, 900f, 1300f, 0.12f, 0.6f).Envelope(Adsr.Pluck(0.12f))),
        2 => Sum(0.03f, 2, 800f, 8000f, Adsr.Pluck(0.03f))                                          // camera shutter
                .Then(Sum(0.08f, 4, 400f, 5000f, Adsr.Pluck(0.08f)), 0.05f),
        3 => Synth.Tone(Wave.Square, "B5", 0.07f, 0.5f).Then(Synth.Tone(Wave.Square, "E6", 0.3f, 0.5f)) // coin dropping in
                .Envelope(new Adsr(0.002f, 0.05f, 0.6f, 0.2f)).LowPass(6000f),
        4 => Melodija("G4:0.5 C5:0.5 E5:0.5 G5:1 E5:0.5 C5+E5+G5+C6:2.5", 300f).Echo(0.15f, 0.25f, 0.25f), // level up
        5 => Synth.Tone(Wave.Square, 150f, 0.12f, 0.6f).LowPass(900f).Envelope(Adsr.Pluck(0.12f))   // refused: low double buzz
                .Then(Synth.Tone(Wave.Square, 120f, 0.18f, 0.6f).LowPass(800f).Envelope(Adsr.Pluck(0.18f)), 0.04f),
        6 => Melodija("C6:0.5 E6:0.5 G6:0.5 C7:1.5", 400f).Echo(0.12f, 0.3f, 0.3f)                   // purchase: till jingle
                .Mix(Kvrc(3000f, 0.02f), 0.02f),
        7 => Synth.Sweep(Wave.Sine, 120f, 70f, 0.12f).Envelope(Adsr.Pluck(0.12f))                   // fridge door: thunk and cold air
                .Mix(Sum(0.5f, 7, 300f, 2500f, new Adsr(0.08f, 0.3f, 0.2f, 0.15f), NoiseColor.Pink), 0.05f, 0.6f),
        8 => Sum(0.22f, 8, 600f, 4000f, new Adsr(0.08f, 0.05f, 0.6f, 0.1f), NoiseColor.Pink)        // category swish
                .Mix(Synth.Sweep(Wave.Sine, 600f, 1200f, 0.2f, 0.3f).Envelope(Adsr.Pluck(0.2f))),
        9 => Slogovi(0.03f, (500f, 750f, 0.12f), (650f, 900f, 0.16f)),                                // pet: a cheerful "hi-ya"
        10 => Slogovi(0.02f, (900f, 800f, 0.07f), (950f, 820f, 0.07f), (880f, 760f, 0.08f)),         // pet: short giggle
        11 => Glas(420f, 260f, 0.8f, 4f, 20f, 900f).Mix(Sum(0.8f, 11, 300f, 2000f, new Adsr(0.2f, 0.3f, 0.3f, 0.3f), NoiseColor.Pink), 0, 0.3f), // sigh
        12 => Sum(0.05f, 12, 1000f, 5000f, Adsr.Pluck(0.05f)).Then(Glas(500f, 700f, 0.25f, 8f, 40f, 2000f)), // kiss: "mwah"
        13 => Glas(350f, 700f, 0.08f, 0f, 0f, 2500f).Then(Glas(380f, 760f, 0.08f, 0f, 0f, 2500f), 0.35f),    // hiccups
        14 => Glas(400f, 650f, 0.3f, 5f, 20f, 1800f).Then(Sum(0.2f, 14, 600f, 7000f, Adsr.Pluck(0.2f)), 0.05f), // sneeze: "ah-choo"
        15 => Glas(300f, 470f, 0.45f, 5f, 25f, 1200f),                                               // "hmm?"
        16 => Glas(350f, 700f, 0.25f, 5f, 30f, 2000f).Then(Glas(700f, 450f, 0.35f, 5f, 30f, 2000f)), // "wo-ow"
        17 => Gutljaj(300f).Then(Gutljaj(280f), 0.08f).Then(Gutljaj(260f), 0.08f),                  // potion: gulp gulp gulp
        18 => Synth.Tone(Wave.Saw, 60f, 0.9f, 0.7f).LowPass(300f).Vibrato(7f, 120f)                   // tummy rumble
                .Envelope(new Adsr(0.2f, 0.2f, 0.7f, 0.3f)),
        19 => Glas(140f, 110f, 0.35f, 20f, 60f, 700f),                                                // burp
        20 => Synth.Sweep(Wave.Sine, 1200f, 2200f, 0.25f).Then(Synth.Sweep(Wave.Sine, 2200f, 1500f, 0.3f)) // whistle
                .Vibrato(6f, 30f).Envelope(new Adsr(0.03f, 0.1f, 0.7f, 0.1f)),
        21 => Synth.Sweep(Wave.Sine, 900f, 300f, 0.12f).Envelope(Adsr.Pluck(0.12f)),                 // a hint goes away: pop
        22 => Glas(400f, 620f, 0.6f, 6f, 40f, 2200f),                                                // a new look: admiring "oooh"
        23 => Slogovi(0.02f, (380f, 520f, 0.15f), (480f, 360f, 0.25f)),                               // "yum-my"
        24 => Glas(260f, 480f, 0.5f, 5f, 25f, 1100f).Then(Glas(480f, 190f, 0.9f, 5f, 25f, 1100f)),  // yawn
        25 => Synth.Tone(Wave.Saw, 70f, 1.1f, 0.7f).Mix(Synth.Noise(NoiseColor.Pink, 1.1f, 25))      // snore
                .LowPass(450f).Envelope(new Adsr(0.5f, 0.3f, 0.7f, 0.3f)).Vibrato(18f, 40f)
                .Then(Sum(0.9f, 26, 100f, 900f, new Adsr(0.2f, 0.4f, 0.4f, 0.3f), NoiseColor.Pink), 0.1f),
        26 => Slogovi(0.06f, (520f, 380f, 0.25f), (500f, 360f, 0.25f), (480f, 320f, 0.35f)),         // sobbing, then 50
        27 => Slogovi(0.03f, (600f, 520f, 0.1f), (640f, 540f, 0.1f), (600f, 500f, 0.1f), (560f, 440f, 0.16f)), // laugh
        28 => Glas(260f, 200f, 0.3f, 10f, 40f, 900f).Then(Glas(240f, 180f, 0.2f, 10f, 40f, 900f)),  // grumble "hmph"
        29 => Glas(520f, 330f, 0.7f, 5f, 35f, 1400f),                                                // "aww"
        30 => Sum(1.2f, 30, 500f, 3500f, new Adsr(0.1f, 0f, 1f, 0.2f), NoiseColor.Pink)                  // soap rubbing
                .Mix(Mehurici(8, 1400f, 0.14f, 30), 0, 0.4f),
        31 => Sum(0.6f, 31, 200f, 2200f, new Adsr(0.005f, 0.5f, 0f, 0.1f)).Mix(Mehurici(6, 1000f, 0.07f, 31), 0.08f, 0.5f), // splash
        32 => Synth.Sweep(Wave.Sine, 110f, 420f, 0.45f).Vibrato(11f, 180f).Envelope(new Adsr(0.005f, 0.4f, 0f, 0.05f)), // boing
        33 => Synth.Sweep(Wave.Sine, 400f, 1400f, 0.07f).Envelope(Adsr.Pluck(0.07f)),                // bubble pop
        34 => Sum(0.07f, 34, 300f, 2500f, Adsr.Pluck(0.06f))                                         // eating: crunch crunch crunch
                .Then(Sum(0.07f, 35, 300f, 3100f, Adsr.Pluck(0.06f)), 0.06f)
                .Then(Sum(0.07f, 36, 300f, 3700f, Adsr.Pluck(0.06f)), 0.06f),
        35 => Svetlucanje(35),                                                                       // stars twinkle
        36 => Gutljaj(420f).Then(Gutljaj(400f), 0.07f).Then(Svetlucanje(36, 3, 0.2f), 0.02f),        // potion: fizzy
        37 => Gutljaj(240f).Then(Gutljaj(220f), 0.1f).Then(Synth.Sweep(Wave.Sine, 300f, 900f, 0.3f, 0.5f).Envelope(Adsr.Pluck(0.3f))), // potion: power-up
        38 => Gutljaj(340f).Then(Melodija("C6:0.5 G6:0.5 C7:1", 500f), 0.05f),                      // potion: magic
        39 => Slogovi(0.05f, (500f, 560f, 0.15f), (430f, 330f, 0.25f)),                               // "uh-oh"
        40 => Glas(500f, 300f, 0.9f, 3f, 15f, 1000f),                                                // relieved "ahh"
        41 => Melodija("C5:0.25 C5:0.25 C5:0.25 C5:0.25 G4:0.5 C5:1", 360f, Synth.Pluck),           // a little fanfare
        42 => Melodija("E5:0.5 G5:0.5 A5:0.5 G5:0.5 E5:1", 260f, meko),                             // the pet hums a tune, then 49
        43 => Prekidac().Then(Melodija("G4:1 E4:1 C4:2", 160f, meko), 0.05f),                       // light off: lullaby note
        44 => Prekidac().Then(Melodija("C5:0.5 E5:0.5 G5:1", 300f), 0.05f),                         // light on: good morning
        45 => Melodija("C5:0.5 C5:0.5 G5:0.5 G5:0.5 A5:0.5 A5:0.5 G5:1", 300f, Synth.Pluck),       // a dance tune, then 69
        46 => Glas(700f, 1200f, 0.25f, 12f, 60f, 3000f),                                             // scared "eek"
        47 => Melodija("E6:0.5 G6:0.5 C7:0.5 E7:1.5", 420f).Mix(Svetlucanje(47, 5, 0.5f), 0.1f, 0.5f), // reward
        48 => Glas(300f, 240f, 0.12f, 0f, 0f, 900f).Then(Sum(0.06f, 48, 400f, 2500f, Adsr.Pluck(0.06f))), // "nom"
        49 => Melodija("C5:0.5 G5:1.5", 240f).Mix(Glas(500f, 750f, 0.3f, 6f, 30f, 2200f), 0.15f, 0.6f), // "ta-da"
        50 => Sum(0.15f, 50, 800f, 3500f, new Adsr(0.05f, 0.05f, 0.5f, 0.05f), NoiseColor.Pink)      // sniffles after the sobbing
                .Then(Sum(0.15f, 51, 800f, 3500f, new Adsr(0.05f, 0.05f, 0.5f, 0.05f), NoiseColor.Pink), 0.2f),
        51 => Glas(330f, 350f, 0.9f, 3f, 60f, 900f),                                                 // content hum
        52 => Melodija("C5:0.5 E5:0.5 G5:0.5 C6:1", 240f, Synth.Piano),                             // a piano phrase, then 57
        53 => Slogovi(0.02f, (950f, 850f, 0.08f), (1000f, 870f, 0.08f), (960f, 820f, 0.08f),         // tickle laugh
                (1020f, 880f, 0.08f), (980f, 840f, 0.08f), (900f, 760f, 0.12f)).Then(Synth.Silence(0.15f)),
        54 => Synth.Tone(Wave.Saw, 55f, 1.0f, 0.6f).LowPass(400f).Vibrato(25f, 80f)                  // purr
                .Envelope(new Adsr(0.2f, 0.2f, 0.8f, 0.3f)),
        55 => Slogovi(0.04f, (520f, 520f, 0.18f), (620f, 620f, 0.18f), (700f, 520f, 0.3f)),          // "la la laa"
        56 => Synth.Sweep(Wave.Sine, 600f, 1000f, 0.15f).Envelope(Adsr.Pluck(0.15f)).Mix(Svetlucanje(56, 3, 0.2f), 0.05f, 0.4f), // a heart pops
        57 => Melodija("G5:0.5 C6:1.5", 280f).Mix(Svetlucanje(57, 4, 0.4f), 0.1f, 0.4f),           // the bow after playing
        58 => Slogovi(0.03f, (420f, 520f, 0.1f), (500f, 380f, 0.1f), (450f, 560f, 0.12f), (520f, 400f, 0.14f)), // chatter
        59 => Melodija("A6:0.5 E7:1", 520f).Mix(Svetlucanje(59, 3, 0.25f), 0, 0.4f),               // an item chosen
        60 => Synth.Sweep(Wave.Sine, 600f, 1500f, 0.12f).Envelope(Adsr.Pluck(0.12f))                 // heard you: listening blip
                .Then(Synth.Tone(Wave.Sine, 1500f, 0.08f, 0.6f).Envelope(Adsr.Pluck(0.08f))),
        61 => Synth.Sweep(Wave.Saw, 180f, 260f, 0.6f, 0.5f).LowPass(900f).Vibrato(23f, 90f)          // door creak
                .Envelope(new Adsr(0.05f, 0.2f, 0.6f, 0.15f)).Then(Synth.Sweep(Wave.Sine, 110f, 60f, 0.1f).Envelope(Adsr.Pluck(0.1f))),
        62 => Mehurici(5, 900f, 0.08f, 62),                                                          // bath bubbles
        63 => Sum(0.7f, 63, 1500f, 6000f, new Adsr(0.02f, 0.1f, 0.7f, 0.1f)),                      // scrub scrub
        64 => Synth.Sweep(Wave.Sine, 220f, 600f, 0.25f).Vibrato(14f, 120f).Envelope(Adsr.Pluck(0.25f)), // small boing
        65 => Synth.Sweep(Wave.Saw, 150f, 220f, 0.35f, 0.5f).LowPass(800f).Vibrato(20f, 60f)         // the chest opens: creak and glitter
                .Envelope(new Adsr(0.03f, 0.1f, 0.6f, 0.1f)).Then(Svetlucanje(65), 0.02f),
        66 => Sum(1.3f, 66, 150f, 2500f, new Adsr(0.02f, 0.4f, 0.6f, 0.6f), NoiseColor.Pink)         // toilet flush
                .Mix(Synth.Sweep(Wave.Sine, 500f, 150f, 1.0f, 0.3f).Vibrato(9f, 200f), 0.2f),
        67 => Synth.Tone(Wave.Triangle, 1250f, 0.6f, 0.5f).Mix(Synth.Tone(Wave.Sine, 1870f, 0.6f, 0.3f)) // pot lid clang
                .Envelope(Adsr.Pluck(0.55f)).Mix(Sum(0.02f, 67, 2000f, 9000f, Adsr.Pluck(0.02f))),
        68 => Synth.Tone(Wave.Square, 90f, 0.3f, 0.5f).LowPass(500f).Vibrato(30f, 100f).Envelope(Adsr.Pluck(0.3f)), // a silly toot
        69 => Navijanje(69),                                                                         // "yay!" after the dance
        70 => Glas(700f, 500f, 0.15f, 0f, 0f, 2200f).Then(Glas(520f, 330f, 0.6f, 4f, 20f, 1200f), 0.05f), // "hehe... ahh" after the tickling
        _ => Synth.Silence(0.05f),
    };
}
