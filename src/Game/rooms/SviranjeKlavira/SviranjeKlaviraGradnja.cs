/*
 * Builds the piano room once and leaves the playing to the behaviours it attaches. NapraviHud
 * switches the HUD object off, adds SviranjeKlaviraSoba and SviranjeSoba, fills their references,
 * builds the keyboard and puts the object back as it was. Each key is stored at index k - 1 of
 * three arrays in SviranjeSoba, which plays and redraws keys by that number. Zvuk is handed over
 * as a delegate, so notes are synthesized when SviranjeSoba is first enabled and not during the
 * build.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.rooms.SlusanjeMuzike;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.SviranjeKlavira;

/// <summary>
/// Room 10, playing the piano: a music salon in the 3D view; on the HUD the title, the close
/// button, the coin badge and a keyboard of thirteen keys from middle C up an octave ("Nota1" to
/// "Nota13"), with sparks that fly up from either end as notes sound; the room's behaviours
/// <see cref="SviranjeKlaviraSoba"/> (pet place and pay) and <see cref="SviranjeSoba"/> (keys).
/// </summary>
public sealed class SviranjeKlaviraGradnja() : SobaKuce(K.SviranjeKlavira)
{
    private const int Naslov = 155;
    public const int BrojDirki = 13, PrvaNota = 60; // key 1 is middle C
    private const float BelaSirina = 1.05f, BelaVisina = 5.0f, CrnaSirina = 0.64f, CrnaVisina = 3.0f;
    /// <summary>
    /// Read in step with ImenaBelih and Duga: entry i of each describes the same white key. The
    /// numbers left out (2, 4, 7, 9, 11) are the black keys.
    /// </summary>
    private static readonly int[] BeleDirke = { 1, 3, 5, 6, 8, 10, 12, 13 };
    private static readonly string[] ImenaBelih = { "C", "D", "E", "F", "G", "A", "B", "C" };
    private static readonly Color[] Duga = { Palette.Coral, Palette.Orange, Palette.Sunny, Palette.Leaf, Palette.Sky, Palette.Blue, Palette.Purple, Palette.Pink };

    private static readonly AudioClip?[] zvuci = new AudioClip?[BrojDirki];

    /// <summary>Key k's note (from 1): a piano note, made once a process.</summary>
    public static AudioClip Zvuk(int k)
    {
        // Key 13 gives note 60 + 13 - 1 = 72. A k outside 1 to 13 throws on the index. The lock
        // keeps two threads from synthesizing the same note twice.
        lock (zvuci)
            return zvuci[k - 1] ??= Synth.Piano(Notes.Frequency(PrvaNota + k - 1), 1.8f, 22050).ToClip("Nota" + k);
    }

    public override void Crtaj(ICanvas c, float t) => KlavirIzgled.Soba(c, t);

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        bool bio = hud.ActiveSelf;
        // Stays off until all is wired: SviranjeSoba loads its clips and scales the keyboard just
        // once, in its first OnEnable, and with Note still empty that one chance would be lost.
        hud.SetActive(false);
        var nagrada = hud.AddComponent<SviranjeKlaviraSoba>();
        nagrada.BrumceModel = kuca.Ljubimac.Model.Transform;
        nagrada.energija = kuca.Potrebe;
        nagrada.kojiZvuk = kuca.Zvuk;
        var sviranje = hud.AddComponent<SviranjeSoba>();
        sviranje.HudCamera = kuca.Hud;
        sviranje.kojiZvuk = kuca.Zvuk;
        sviranje.AvatarAnim = kuca.Ljubimac.Animator;
        sviranje.kontrolaAnimacija = kuca.Ljubimac.Kontrola;
        sviranje.Zvuk = Zvuk;
        sviranje.gradientPar = new[] { Palette.Pink, Palette.Sunny, Palette.Sky, Palette.Leaf };
        var h = hud.Transform;

        KucaScena.Traka(h, Naslov, 6.3f);
        Okruglo(h, SviranjeSoba.CloseSviranjeDuggme, new Vector3(-3.55f, 6.3f, 0), 0.5f, Palette.Coral, IkonaNazad, SlojHud, 12);
        var bedz = NovciHud.Build(h, new Vector3(-3.0f, 5.0f, 0), NovciHud.Sobni, SlojHud, 12, SviranjeSoba.CoinsHolderDugme);
        kuca.Novcanik.brojCoinaTextovi = kuca.Novcanik.brojCoinaTextovi.Append(bedz.brojCoinaTxt).ToArray();

        // The keyboard: white keys side by side, the black ones over them (nearer, so they win a touch).
        var klavir = Hud("HolderPiano", h, new Vector3(0, -4.65f, 0));
        // PodesiScale scales this transform to the screen's shape, so keys, case and sparks are
        // its children and grow together.
        sviranje.HolderPiano = klavir.Transform;
        var telo = new RectF(-4.45f, -2.75f, 8.9f, 6.0f);
        Crtez(klavir, SlojHud, 10, Kit.Grow(telo, 0.3f), (c, tint) => KlavirIzgled.Kutija(c, telo, tint));
        sviranje.NoteAktivne = new GameObject?[BrojDirki];
        sviranje.NoteNeaktivne = new GameObject?[BrojDirki];
        sviranje.Note = new AudioSource?[BrojDirki];
        for (int i = 0; i < BeleDirke.Length; i++)
        {
            // Centres run from -4.2 + 0.525 = -3.675 to 3.675, eight keys side by side around x =
            // 0.
            float x = -4 * BelaSirina + BelaSirina * (i + 0.5f);
            Dirka(sviranje, klavir.Transform, BeleDirke[i], new Vector3(x, -0.3f, 0), false, ImenaBelih[i], Duga[i]);
        }
        // Indexes of the white keys with a black key on their right; 2 (E) and 6 (B) have none.
        int[] posleBele = { 0, 1, 3, 4, 5 };
        for (int j = 0; j < posleBele.Length; j++)
        {
            // The black key straddles the edge between two white ones: index 3 (F, key 6) gives
            // key 7 at x = -4.2 + 4.2 = 0. The y offset of 1 lines up both kinds' top edges at
            // 2.2.
            float x = -4 * BelaSirina + BelaSirina * (posleBele[j] + 1);
            Dirka(sviranje, klavir.Transform, BeleDirke[posleBele[j]] + 1, new Vector3(x, -0.3f + (BelaVisina - CrnaVisina) / 2, -0.2f), true, "", Palette.Outline);
        }

        sviranje.parLevo = Iskre(klavir.Transform, "parLevo", new Vector3(-3.9f, 2.9f, -0.3f), new Vector2(-0.3f, 1));
        sviranje.parDesno = Iskre(klavir.Transform, "parDesno", new Vector3(3.9f, 2.9f, -0.3f), new Vector2(0.3f, 1));

        nagrada.novcic = NagradaSobe.Novcic(h, new Vector3(0, 0.2f, -0.1f));
        nagrada.zvezdiceEfekat = NagradaSobe.Zvezdice(h, new Vector3(0, 1.8f, -0.15f));
        hud.SetActive(bio);
    }

    /// <summary>Key k: its collider "Nota"+k, its drawing up and down, its note source.</summary>
    private static void Dirka(SviranjeSoba s, Transform klavir, int k, Vector3 mesto, bool crna, string ime, Color boja)
    {
        // SviranjeSoba.Dirka parses the key number out of this name, so the prefix and number must
        // stay.
        var go = Hud(SviranjeSoba.Nota + k, klavir, mesto);
        var vel = crna ? new Vector2(CrnaSirina, CrnaVisina) : new Vector2(BelaSirina, BelaVisina);
        // The collider keeps the full width while the drawing is 0.03 narrower on each side, so
        // the visible gaps still take touches.
        go.AddComponent<BoxCollider>().Size = new Vector3(vel.X, vel.Y, 0.1f);
        var r = new RectF(-vel.X / 2 + 0.03f, -vel.Y / 2, vel.X - 0.06f, vel.Y);
        int red = crna ? 14 : 11;
        var gore = Hud("NotaGore" + k, go.Transform, Vector3.Zero);
        Crtez(gore, SlojHud, red, Kit.Grow(r, 0.2f), (c, tint) => KlavirIzgled.Dirka(c, r, crna, false, ime, boja, tint));
        var dole = Hud("NotaDole" + k, go.Transform, Vector3.Zero);
        Crtez(dole, SlojHud, red, Kit.Grow(r, 0.2f), (c, tint) => KlavirIzgled.Dirka(c, r, crna, true, ime, boja, tint));
        dole.SetActive(false);
        s.NoteNeaktivne[k - 1] = gore;
        s.NoteAktivne[k - 1] = dole;
        // One source per key lets notes overlap, and striking a key again restarts only its own
        // sound.
        s.Note[k - 1] = go.AddComponent<AudioSource>();
        s.Note[k - 1]!.MixerGroup = "Sfx";
    }

    private static ParticleSystem Iskre(Transform roditelj, string ime, Vector3 mesto, Vector2 smer)
    {
        var go = Hud(ime, roditelj, mesto);
        var p = go.AddComponent<ParticleSystem>();
        p.PlayOnAwake = false;
        p.Loop = false;
        // With no steady emission, sparks come from the Emit(1) in PustiNotu.
        p.EmissionRate = 0;
        p.LifetimeMin = 0.9f; p.LifetimeMax = 1.3f;
        p.SpeedMin = 2.2f; p.SpeedMax = 3.2f;
        p.SizeMin = 0.25f; p.SizeMax = 0.35f;
        p.Direction = smer;
        p.SpreadAngle = 30;
        p.Gravity = new Vector2(0, -1.2f);
        p.DrawParticle = (c, s, boja) => MuzikaIzgled.Nota(c, Vector2.Zero, s, boja);
        p.SortingLayerName = SlojHud;
        p.SortingOrder = 20;
        return p;
    }
}
