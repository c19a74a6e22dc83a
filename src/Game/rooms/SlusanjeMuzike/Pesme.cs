using System.Globalization;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.rooms.SlusanjeMuzike;

/// <summary>
/// The music room's five songs, scored for the synthesiser: a lead melody, a bass line, a soft
/// chord pad and a drum kit, each song 30 to 60 seconds. The songs are made once a process, the
/// first time one is asked for (a song takes a moment to make), and are the same every run.
/// </summary>
public static class Pesme
{
    public const int Broj = 5;
    public const int Rate = 22050;

    private static readonly AudioClip?[] gotove = new AudioClip?[Broj];
    private static readonly object brava = new();

    /// <summary>Song <paramref name="i"/> (0..4) as a clip; out-of-range numbers are wrapped.</summary>
    public static AudioClip Pesma(int i)
    {
        i = ((i % Broj) + Broj) % Broj;
        lock (brava) return gotove[i] ??= Napravi(i).ToClip("Pesma" + i);
    }

    /// <summary>The song's samples (mono, <see cref="Rate"/> Hz).</summary>
    public static SynthSound Napravi(int i) => i switch
    {
        0 => HappyHop(),
        1 => BubbleDance(),
        2 => SunnyDay(),
        3 => MoonLullaby(),
        _ => PartyTime(),
    };

    // ---- the songs -------------------------------------------------------------------------------

    /// <summary>A bouncy C-major hop: staccato square lead, walking bass, a light beat.</summary>
    private static SynthSound HappyHop()
    {
        const string a = "C5:0.5 E5:0.5 G5:0.5 E5:0.5 C6:1 G5:1 | A5:0.5 G5:0.5 F5:0.5 E5:0.5 D5:2 | "
                       + "F5:0.5 A5:0.5 C6:0.5 A5:0.5 G5:1 E5:1 | D5:0.5 E5:0.5 F5:0.5 D5:0.5 C5:2";
        const string b = "E5:1 E5:0.5 F5:0.5 G5:1 G5:1 | A5:0.5 B5:0.5 C6:1 A5:2 | "
                       + "G5:1 F5:0.5 E5:0.5 D5:1 G5:1 | E5:0.5 D5:0.5 C5:1 R:2";
        string[] akordi = { "C", "G", "F", "C", "C", "F", "G", "C" };
        var p = new Partitura(132, 4);
        p.Deo(a + " | " + a, akordi, b + " | " + b, akordi, a + " | " + a, akordi);
        return p.Zavrsi(Vodeci(Wave.Square, 0.18f, 0.6f), basOsmine: true, bubanj: Ritam.Hop, pad: 0.12f);
    }

    /// <summary>A swaying F-major tune with plucked strings and round bubble blips.</summary>
    private static SynthSound BubbleDance()
    {
        const string a = "F5:1.5 G5:0.5 A5:1 C6:1 | Bb5:1 A5:1 G5:2 | E5:1.5 F5:0.5 G5:1 Bb5:1 | A5:1 G5:1 F5:2";
        const string b = "D6:1 C6:1 Bb5:1 A5:1 | G5:1 A5:1 Bb5:2 | C6:1 Bb5:1 A5:1 G5:1 | F5:3 R:1";
        string[] aa = { "F", "Bb", "C", "F", "F", "Bb", "C", "F" };
        string[] bb = { "Bb", "C", "Dm", "C", "Bb", "C", "C", "F" };
        var p = new Partitura(116, 4);
        p.Deo(a + " | " + a, aa, b + " | " + b, bb, a + " | " + a, aa);
        return p.Zavrsi(Synth.Pluck, basOsmine: false, bubanj: Ritam.Ples, pad: 0.14f, mehurici: true);
    }

    /// <summary>A sunny G-major song: a warm triangle lead over bright chords and a steady beat.</summary>
    private static SynthSound SunnyDay()
    {
        const string a = "B4:1 D5:1 G5:1.5 F#5:0.5 | E5:1 D5:1 B4:2 | C5:1 E5:1 A5:1.5 G5:0.5 | F#5:1 E5:1 D5:2";
        const string b = "G5:1 A5:1 B5:1 G5:1 | C6:1.5 B5:0.5 A5:2 | G5:1 E5:1 D5:1 B4:1 | A4:1 B4:1 G4:2";
        string[] aa = { "G", "Em", "C", "D", "G", "Em", "C", "D" };
        string[] bb = { "G", "C", "Em", "D", "G", "C", "D", "G" };
        var p = new Partitura(104, 4);
        p.Deo(a + " | " + a, aa, b + " | " + b, bb, a, aa[..4], b, bb[..4]);
        return p.Zavrsi(Vodeci(Wave.Triangle, 0.3f, 0.7f), basOsmine: false, bubanj: Ritam.Mirno, pad: 0.16f);
    }

    /// <summary>A slow A-minor waltz on the piano, for the moon: no drums, a soft shaker.</summary>
    private static SynthSound MoonLullaby()
    {
        const string a = "E5:2 A5:1 | G5:2 E5:1 | F5:2 D5:1 | E5:3 | C5:2 E5:1 | D5:2 B4:1 | C5:1 B4:1 A4:1 | E4:3";
        const string b = "A5:2 B5:1 | C6:2 A5:1 | G5:2 E5:1 | F5:3 | E5:2 D5:1 | C5:2 B4:1 | A4:3 | R:3";
        string[] aa = { "Am", "Em", "Dm", "E", "Am", "G", "F", "E" };
        string[] bb = { "Am", "F", "C", "Dm", "Am", "E", "Am", "Am" };
        var p = new Partitura(84, 3);
        p.Deo(a, aa, b, bb, a, aa);
        return p.Zavrsi(Synth.Piano, basOsmine: false, bubanj: Ritam.Uspavanka, pad: 0.1f);
    }

    /// <summary>A fast party tune in D minor: a bright saw lead, pumping octave bass, four on the floor.</summary>
    private static SynthSound PartyTime()
    {
        const string a = "D5:0.5 D5:0.5 F5:0.5 A5:0.5 G5:1 F5:1 | E5:0.5 F5:0.5 G5:0.5 E5:0.5 C5:2 | "
                       + "Bb4:0.5 D5:0.5 F5:0.5 Bb5:0.5 A5:1 G5:1 | A5:0.5 G5:0.5 F5:0.5 E5:0.5 D5:2";
        const string b = "A5:1 A5:0.5 Bb5:0.5 C6:1 A5:1 | G5:1 G5:0.5 A5:0.5 Bb5:1 G5:1 | "
                       + "F5:1 F5:0.5 G5:0.5 A5:1 F5:1 | E5:1 C#5:1 D5:2";
        string[] aa = { "Dm", "C", "Bb", "Dm", "Dm", "C", "Bb", "Dm" };
        string[] bb = { "F", "C", "Bb", "A", "F", "C", "Bb", "A" };
        var p = new Partitura(140, 4);
        p.Deo(a + " | " + a, aa, b + " | " + b, bb, a + " | " + a, aa);
        return p.Zavrsi(Vodeci(Wave.Saw, 0.12f, 0.55f), basOsmine: true, bubanj: Ritam.Zurka, pad: 0.1f);
    }

    // ---- instruments -----------------------------------------------------------------------------

    /// <summary>A lead voice: a wave softened by a low-pass, with a short pluck of its own.</summary>
    private static Instrument Vodeci(Wave talas, float raspad, float drzanje) => (hz, s, rate) =>
        Synth.Tone(talas, hz, s, 1f, rate).LowPass(Math.Min(rate * 0.45f, hz * 4)).Envelope(new Adsr(0.01f, raspad, drzanje, 0.08f));

    private static readonly Instrument Bas = (hz, s, rate) =>
        Synth.Tone(Wave.Triangle, hz, s, 1f, rate).Mix(Synth.Tone(Wave.Sine, hz * 0.5f, s, 0.5f, rate)).Envelope(new Adsr(0.005f, 0.15f, 0.7f, 0.06f));

    private static readonly Instrument Pad = (hz, s, rate) =>
        Synth.Tone(Wave.Triangle, hz, s, 1f, rate).Envelope(new Adsr(0.25f, 0.3f, 0.6f, 0.3f));

    private enum Ritam { Hop, Ples, Mirno, Uspavanka, Zurka }

    /// <summary>Chord names to the notes of their triad near the given octave.</summary>
    private static int[] Trozvuk(string akord, int oktava)
    {
        bool mol = akord.EndsWith('m');
        string koren = mol ? akord[..^1] : akord;
        int k = Notes.Midi(koren + oktava.ToString(CultureInfo.InvariantCulture));
        return new[] { k, k + (mol ? 3 : 4), k + 7 };
    }

    /// <summary>A score being put together: the melody by sections, one chord a bar.</summary>
    private sealed class Partitura(float bpm, int mera)
    {
        private readonly List<(float At, float Beats, int Midi)> melodija = new();
        private readonly List<string> akordi = new();
        private float kraj;

        /// <summary>Sections as pairs: a melody (bars split by "|") and its chords, one a bar.</summary>
        public void Deo(params object[] delovi)
        {
            for (int d = 0; d + 1 < delovi.Length; d += 2)
            {
                float pocetak = akordi.Count * mera;
                float at = pocetak;
                foreach (var token in ((string)delovi[d]).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
                {
                    if (token == "|") continue;
                    var parts = token.Split(':');
                    float beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1f;
                    if (!parts[0].Equals("R", StringComparison.OrdinalIgnoreCase)) melodija.Add((at, beats, Notes.Midi(parts[0])));
                    at += beats;
                }
                akordi.AddRange((string[])delovi[d + 1]);
                kraj = Math.Max(at, akordi.Count * mera);
            }
        }

        public SynthSound Zavrsi(Instrument lead, bool basOsmine, Ritam bubanj, float pad, bool mehurici = false)
        {
            float beat = 60f / bpm;
            var mix = new float[(int)((kraj + mera) * beat * Rate)];
            void Dodaj(SynthSound s, float atBeats, float gain)
            {
                int o = (int)(atBeats * beat * Rate);
                var x = s.Samples;
                for (int i = 0; i < x.Length && o + i < mix.Length; i++) mix[o + i] += x[i] * gain;
            }

            foreach (var (at, beats, midi) in melodija)
                Dodaj(lead(Notes.Frequency(midi), (beats * 0.92f + 0.1f) * beat, Rate), at, 0.32f);

            for (int bar = 0; bar < akordi.Count; bar++)
            {
                float t0 = bar * mera;
                var triad = Trozvuk(akordi[bar], 3);
                foreach (var n in triad) Dodaj(Pad(Notes.Frequency(n + 12), mera * beat, Rate), t0, pad / 3f);
                int koren = triad[0] - 12, kvinta = triad[2] - 12;
                if (basOsmine)
                    for (int k = 0; k < mera * 2; k++) Dodaj(Bas(Notes.Frequency(k % 2 == 0 ? koren : koren + 12), beat * 0.45f, Rate), t0 + k * 0.5f, 0.22f);
                else
                    for (int k = 0; k < mera; k++) Dodaj(Bas(Notes.Frequency(k % 2 == 0 ? koren : kvinta), beat * 0.9f, Rate), t0 + k, 0.26f);
                if (mehurici)
                    for (int k = 0; k < mera; k++)
                        if ((bar + k) % 3 == 0) Dodaj(Synth.Sweep(Wave.Sine, 600 + 90 * k, 1400 + 150 * k, 0.08f, 1f, true, Rate).Envelope(Adsr.Pluck(0.08f)), t0 + k + 0.5f, 0.08f);
                Bubanj(bubanj, bar, t0, Dodaj);
            }
            // the last chord rings out
            foreach (var n in Trozvuk(akordi[^1], 3)) Dodaj(Pad(Notes.Frequency(n + 12), mera * beat, Rate), akordi.Count * mera, pad / 3f);
            return new SynthSound(mix, Rate).HighPass(35f).FadeOut(0.6f).Normalize(0.75f);
        }

        private void Bubanj(Ritam r, int bar, float t0, Action<SynthSound, float, float> dodaj)
        {
            if (r == Ritam.Uspavanka)
            {
                for (int k = 0; k < mera; k++) dodaj(Sejker, t0 + k, k == 0 ? 0.08f : 0.05f);
                return;
            }
            for (int k = 0; k < mera; k++)
            {
                bool cetiri = r == Ritam.Zurka;
                if (k % 2 == 0 || cetiri) dodaj(Bubnjic, t0 + k, 0.5f);
                if (k % 2 == 1) dodaj(Dobos, t0 + k, r == Ritam.Mirno ? 0.18f : 0.26f);
                if (r != Ritam.Mirno || k % 2 == 1) dodaj(Cinela, t0 + k + 0.5f, 0.07f);
                if (r is Ritam.Hop or Ritam.Zurka) dodaj(Cinela, t0 + k, 0.04f);
            }
            if (r == Ritam.Ples && bar % 2 == 1) dodaj(Bubnjic, t0 + mera - 0.5f, 0.35f);
        }

        private static readonly SynthSound Bubnjic =
            Synth.Sweep(Wave.Sine, 150f, 45f, 0.22f, 1f, true, Rate).Envelope(new Adsr(0.001f, 0.2f, 0f, 0.02f));
        private static readonly SynthSound Dobos =
            Synth.Noise(NoiseColor.White, 0.16f, 7, 1f, Rate).LowPass(5000f).HighPass(700f).Envelope(Adsr.Pluck(0.14f))
                .Mix(Synth.Tone(Wave.Triangle, 190f, 0.08f, 0.5f, Rate).Envelope(Adsr.Pluck(0.07f)));
        private static readonly SynthSound Cinela =
            Synth.Noise(NoiseColor.White, 0.05f, 9, 1f, Rate).HighPass(6000f).Envelope(Adsr.Pluck(0.045f));
        private static readonly SynthSound Sejker =
            Synth.Noise(NoiseColor.White, 0.12f, 11, 1f, Rate).HighPass(4000f).Envelope(new Adsr(0.04f, 0.07f, 0f, 0.01f));
    }
}
