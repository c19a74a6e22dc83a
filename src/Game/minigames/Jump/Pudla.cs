/*
 * Runs the pet and the whole course of a jump game. Start freezes time until OmoguciPocetakIgre;
 * from then on FixedUpdate steers, wraps the pet at the screen edges and asks KontrolaPlatformi
 * for a new stretch as it climbs, while OnTriggerEnter2D settles each contact by the touched
 * object's name. Power-ups are coroutines and delayed calls that set public flags and clear them
 * later, and those flags decide which contacts count. PoginuoSiSkroz ends the game and Ozivi can
 * resume it; pausing shares the static Mrtav flag with the end.
 */
using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.Jump;

/// <summary>
/// The jumping pet (object "kobeGlavni"): it bounces up the platforms on its own while the player
/// steers it left and right (<see cref="Nagib"/>: the keys, a gamepad's stick or the mouse held on
/// a side of the window stand in for the device's tilt). It owns the score (the height climbed and
/// what it lands on), the coins of the game, every contact, the timed power-ups, pause and the end
/// of the game on the shared end screen.
/// </summary>
public class Pudla : Behaviour
{
    public const string ImeObjekta = "kobeGlavni";
    public const string KljucNajbolji = "PoeniBroj";
    public static readonly Vector2 Gravitacija = new(0, -20);
    /// <summary>
    /// Under a gravity of 20 at gravity scale 1, a launch at speed v climbs for v / 20 seconds and
    /// v * v / 40 units: a plain bounce reaches about 4.7 units, a spring 11, a trampoline 22.5 and
    /// a revive 40.
    /// </summary>
    public const float Odskok = 13.7f, FederSkok = 21f, OdskocnaSkok = 30f, RaketaBrzina = 25f, ElisaBrzina = 15f, OzivljavanjeBrzina = 40f;
    /// <summary>
    /// Close to the time of climb (21 / 20 = 1.05 s and 30 / 20 = 1.5 s), so the pet counts as
    /// flying until about the top of the jump.
    /// </summary>
    public const float FederTraje = 1.1f, OdskocnaTraje = 1.5f;
    /// <summary>Tilt (in g, clamped to ±1) to sideways step per physics step.</summary>
    public const float KorakNagiba = 6f;

    public static float PoeniBroj;
    /// <summary>
    /// Means "the game is not running", not just death: Pauziraj sets it as well. The platforms
    /// read it to suspend their recycling.
    /// </summary>
    public static bool Mrtav;
    /// <summary>
    /// True only while a rocket or propeller is driving the pet; it goes off before the matching
    /// flight flag does.
    /// </summary>
    public static bool ZmajKoske;

    public KontrolaPlatformi? Kontrola;
    public GameObject? HUD, PauzaEkran, GameOverEkran, tapToJumpObj, ManjaPudla;
    public GameObject? Stit, MagnetEff, MagnetColl, ElisaGame, Zmaj1, HoverManja, MegaEff;
    public TextRenderer? ScoreText, HighScoreText, PoeniText, brojCoina, brojCoinaFinal;
    public AudioSource? sakupljenNovcic;
    /// <summary>0 propeller loop, 1 spring, 2 rocket loop, 3 bounce, 4 trampoline, 5 power-up, 6 death, 7 cracking, 8 stomp.</summary>
    public AudioSource?[] Zvuci = new AudioSource?[9];
    public bool tapToJump = true;
    public bool ElisaUkljucena, RaketaAktivna, FederAktivan, OdskocnaAktivna, Ozivljavanje;
    public bool PokupljenStit, Magnet, Dupli, Mega;
    public bool ElisaZvukTraje, RaketaZvukTraje;
    public float DuzinaMega = 5, DuzinaStit = 5, DuzinaMagnet = 5, DuzinaDupli = 5, DuzinaElisa = 5, DuzinaRaketa = 5;
    public int brojSkupljenihKoina;
    /// <summary>
    /// Height of the last platform that earned landing points. The low start lets the first landing
    /// above y = -8 score.
    /// </summary>
    public float PozicijaPrethodnaPlatforma = -10;
    /// <summary>
    /// Height of the pet at the last stretch request; the next request comes once it is more than 5
    /// units above this.
    /// </summary>
    public float PozicijaZaPravljenje;
    /// <summary>
    /// The left wrap line, which must be negative because the right one is taken as -Granica. Start
    /// replaces it with the camera's left edge, so the camera is assumed to be centred on x = 0.
    /// </summary>
    public float Granica = -2.8f;
    /// <summary>
    /// pommm is the raw sideways step, and Direction is its smoothed value, used only to decide
    /// which way the pet faces.
    /// </summary>
    public float Direction, pommm;
    public bool Levo = true;
    public float vreme;
    public float PocetnoVreme;
    /// <summary>
    /// Must be set before PoginuoSiSkroz, which reads it to choose the cause of death it counts.
    /// </summary>
    public bool UbioGaMonster = true;
    public Vector2 BrzinaVel;
    /// <summary>Whether the game has ended (the end screen is up).</summary>
    public bool Kraj;
    /// <summary>The camera whose left edge is the wrap line.</summary>
    public Camera? Kamera;
    /// <summary>How much bigger the pet is while the mega-size power-up lasts.</summary>
    public const float MegaVelicina = 1.5f;

    private Rigidbody2D? telo;
    private Collider2D? col;
    /// <summary>
    /// Running timed states by flag name; an entry exists exactly as long as its coroutine is
    /// pending, which is what StanjeTraje reports.
    /// </summary>
    private readonly Dictionary<string, Routine?> stanja = new();

    [OnProcessStart]
    internal static void Resetuj() { PoeniBroj = 0; Mrtav = false; ZmajKoske = false; }

    /// <summary>
    /// While any of these is set, monsters, springs, trampolines and the mega pickup are ignored. A
    /// revive launch isn't included: there the shield flag protects the pet instead.
    /// </summary>
    public bool Leti => RaketaAktivna || ElisaUkljucena || FederAktivan || OdskocnaAktivna;
    /// <summary>Any flight the generator lays its short flight stretch for (a revive launch too).</summary>
    public bool LetiIliOzivljava => Leti || Ozivljavanje;
    private float Velicina => Mega ? MegaVelicina : 1f;

    protected override void OnEnable()
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(true);
    }

    /// <summary>
    /// Resets the statics as well, since they outlive the scene and would otherwise carry the last
    /// game's score and end state over. Time is stopped last and stays so until the first tap.
    /// </summary>
    protected override void Start()
    {
        telo = GetComponent<Rigidbody2D>();
        col = GetComponent<Collider2D>();
        Physics2D.Gravity = Gravitacija;
        UcitajTrajanja();
        Mrtav = false;
        BrzinaVel = Vector2.Zero;
        PoeniBroj = 0;
        ZmajKoske = false;
        if (Kamera is not null) Granica = Kamera.ScreenToWorldPoint(Vector3.Zero).X;
        PocetnoVreme = Time.TimeSinceStart;
        tapToJump = true;
        Time.TimeScale = 0f;
    }

    /// <summary>The power-up lengths from their level keys (5 to 9 s for levels 0 to 4).</summary>
    public void UcitajTrajanja()
    {
        DuzinaMega = GenerishiPomociIMonstere.Trajanje(GenerishiPomociIMonstere.NivoMega);
        DuzinaStit = GenerishiPomociIMonstere.Trajanje(GenerishiPomociIMonstere.NivoStit);
        DuzinaMagnet = GenerishiPomociIMonstere.Trajanje(GenerishiPomociIMonstere.NivoMagnet);
        DuzinaDupli = GenerishiPomociIMonstere.Trajanje(GenerishiPomociIMonstere.NivoDupli);
        DuzinaElisa = GenerishiPomociIMonstere.Trajanje(GenerishiPomociIMonstere.NivoElisa);
        DuzinaRaketa = GenerishiPomociIMonstere.Trajanje(GenerishiPomociIMonstere.NivoRaketa);
    }

    /// <summary>The first tap: time runs and the pet starts to fall onto its first platform.</summary>
    public void OmoguciPocetakIgre()
    {
        tapToJump = false;
        Time.TimeScale = 1f;
    }

    protected override void FixedUpdate()
    {
        if (tapToJump || Komunikacija.Chartboost || telo is null) return;
        if (!Mrtav)
        {
            // Rewrites the score text at most about every 0.3 s, not at each physics step.
            if (Time.TimeSinceStart > vreme + 0.3f)
            {
                vreme = Time.TimeSinceStart;
                if (PoeniText) PoeniText!.Text = ArkadaScena.Tekst((int)PoeniBroj);
            }
            float a = Math.Clamp(Nagib.X, -1f, 1f);
            // A full tilt moves the pet 1/6 unit per physics step, a held key (0.6) 0.1 unit.
            pommm = a / KorakNagiba;
            // Closes a fifth of the gap per step, and with the ±0.005 dead zone it stops small
            // wobbles of the tilt from flipping the picture back and forth.
            Direction += (pommm - Direction) * 0.2f;
            var p = Transform.Position;
            p.X += pommm;
            if (Direction < -0.005f && !Levo) Okreni(true);
            else if (Direction > 0.005f && Levo) Okreni(false);
            // Leaving on one side brings the pet in exactly on the opposite line. Both tests are
            // strict, so it doesn't wrap straight back on the next step.
            if (p.X < Granica) p.X = -Granica;
            else if (p.X > -Granica) p.X = Granica;
            Transform.Position = p;
            ManjaPudla?.GetComponent<Animator>()?.SetFloat("Brzina", telo!.Velocity.Y);
        }
        if (Transform.Position.Y > PozicijaZaPravljenje + 5)
        {
            // The old height is passed on before it is updated. With the mark at 0 and the pet at
            // 5.3, the stretch is laid from 0 + 15; the mark becomes 5.3, and the next request
            // comes above 10.3.
            Kontrola?.Presao5Metra(PozicijaZaPravljenje);
            PozicijaZaPravljenje = Transform.Position.Y;
            PovecajPoene(8);
        }
    }

    private void Okreni(bool levo)
    {
        Levo = levo;
        for (int i = 0; i < Math.Min(2, Transform.ChildCount); i++)
        {
            var t = Transform.GetChild(i);
            t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, levo ? 0 : MathF.PI);
        }
    }

    /// <summary>Adds n points, twice n while double points last.</summary>
    public void PovecajPoene(int n) => PoeniBroj += Dupli ? n * 2 : n;

    /// <summary>
    /// The contacts are triggers, so this decides what counts as a landing: the pet must be
    /// falling, the object over 0.2 below it and less than razmak away sideways. A mega-sized pet
    /// scales both to 1.5 times, 0.3 and 0.9.
    /// </summary>
    private bool Sletanje(Transform drugi, float razmak = 0.6f)
        => telo is not null && telo.Velocity.Y < 0 && drugi.Position.Y < Transform.Position.Y - 0.2f * Velicina
           && MathF.Abs(drugi.Position.X - Transform.Position.X) < razmak * Velicina;

    private void Zvuk(int i) => Zvuci[i]?.Play();

    private void Brzina(float vy)
    {
        if (telo is not null) telo.Velocity = new Vector2(telo.Velocity.X, vy);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Mrtav || telo is null) return;
        var go = other.GameObject;
        var t = other.Transform;
        switch (go.Name)
        {
            case KontrolaPlatformi.Obicna or KontrolaPlatformi.LevoDesnoIme or KontrolaPlatformi.GoreDoleIme
                or KontrolaPlatformi.NestajeIme or KontrolaPlatformi.PrekidacIme:
                if (!Sletanje(t)) return;
                Brzina(Odskok);
                // Pays only for a platform more than 2 units above the last one paid, so bouncing
                // in place earns nothing here. After a platform at y = 4, the next has to be above
                // 6.
                if (t.Position.Y - 2 > PozicijaPrethodnaPlatforma)
                {
                    PozicijaPrethodnaPlatforma = t.Position.Y;
                    PovecajPoene(20);
                }
                Zvuk(3);
                Odskocio(go);
                if (go.Name == KontrolaPlatformi.PrekidacIme)
                {
                    PovecajPoene(21);
                    // The collider sits on a child, so the message goes to the platform root one
                    // level up. The vanishing case below works the same way.
                    t.Parent?.GameObject.SendMessage(nameof(PrekidacPlatforma.PromeniStanje));
                }
                else if (go.Name == KontrolaPlatformi.NestajeIme)
                    t.Parent?.GameObject.SendMessage(nameof(PlatformaKojaNestaje.UgasiSeSkocio));
                break;
            case KontrolaPlatformi.LaznaIme:
                if (!Sletanje(t)) return;
                // No upward speed is given here, so the pet falls on through while the platform
                // cracks.
                go.GetComponentInParent<Animator>()?.SetTrigger("Pukni");
                Zvuk(7);
                break;
            case GenerishiPomociIMonstere.FederIme:
                // Refused during any flight, so springs and trampolines don't stack and a launch
                // can't cut a rocket ride short.
                if (Leti || !Sletanje(t)) return;
                PovecajPoene(34);
                FederAktivan = true;
                go.GetComponentInParent<Animator>()?.SetTrigger("Skocio");
                Brzina(FederSkok);
                Invoke(nameof(FederGotov), FederTraje);
                Zvuk(1);
                Odskocio(go);
                break;
            case GenerishiPomociIMonstere.OdskocnaIme:
                if (Leti || !Sletanje(t)) return;
                PovecajPoene(60);
                OdskocnaAktivna = true;
                go.GetComponentInParent<Animator>()?.SetTrigger("Skocio");
                Brzina(OdskocnaSkok);
                Invoke(nameof(OdskocnaGotova), OdskocnaTraje);
                Zvuk(4);
                Odskocio(go);
                break;
            case GenerishiPomociIMonstere.NovcicIme:
                sakupljenNovcic?.Play();
                brojSkupljenihKoina++;
                var tekst = ArkadaScena.Tekst(brojSkupljenihKoina);
                if (brojCoina) brojCoina!.Text = tekst;
                if (brojCoinaFinal) brojCoinaFinal!.Text = tekst;
                go.SetActive(false);
                break;
            case GenerishiPomociIMonstere.RaketaIme:
                // Rocket and propeller exclude each other, because both drive the speed and the
                // gravity scale; a refused pickup stays in the scene. A spring or trampoline jump
                // doesn't block them.
                if (RaketaAktivna || ElisaUkljucena) return;
                go.SetActive(false);
                StartCoroutine(Raketa());
                break;
            case GenerishiPomociIMonstere.ElisaIme:
                if (RaketaAktivna || ElisaUkljucena) return;
                go.SetActive(false);
                StartCoroutine(Elisa());
                break;
            case HudSkripta.KrajIgreIme:
                Zvuk(6);
                UbioGaMonster = false;
                PoginuoSiSkroz();
                t.Position += new Vector3(0, -5, 0);
                break;
            case Koska.Ime:
                PovecajPoene(2);
                var d = t.Position - Transform.Position;
                // The bone gets the pet's transform only when it is at least 1 unit away on both
                // axes. An offset of (2, 0.5) takes the other branch.
                if (MathF.Abs(d.Y) >= 1 && MathF.Abs(d.X) >= 1) go.SendMessage(nameof(Koska.PokupioTe), Transform);
                else go.SendMessage(nameof(Koska.PokupioTeBezMagnet));
                break;
            case GenerishiPomociIMonstere.MonsterIme:
                // The order of the tests decides the outcome: flight ignores the monster, a stomp
                // beats size, size beats the shield, and only then does the pet die. The shield
                // earns points but leaves the monster standing.
                if (Leti) return;
                if (telo.Velocity.Y < 0 && t.Position.Y < Transform.Position.Y - 0.05f
                    && MathF.Abs(t.Position.X - Transform.Position.X) < 0.7f * Velicina)
                {
                    Brzina(Odskok);
                    PovecajPoene(24);
                    Zvuk(8);
                    t.Parent?.GameObject.SetActive(false);
                }
                else if (Mega)
                {
                    // a giant pet squashes what it bumps into
                    PovecajPoene(24);
                    Zvuk(8);
                    t.Parent?.GameObject.SetActive(false);
                }
                else if (PokupljenStit) PovecajPoene(11);
                else
                {
                    Zvuk(6);
                    UbioGaMonster = true;
                    PoginuoSiSkroz();
                }
                break;
            case GenerishiPomociIMonstere.MegaIme:
                if (Leti) return;
                PovecajPoene(15);
                go.SetActive(false);
                Zvuk(5);
                // Mega has to change before the scale is set, because Velicina reads it: 1.5 when
                // on, 1 when off.
                PocniStanje(nameof(Mega), DuzinaMega, MegaEff, v => { Mega = v; Transform.LocalScale = Vector3.One * Velicina; });
                break;
            case GenerishiPomociIMonstere.StitIme:
                PovecajPoene(15);
                go.SetActive(false);
                Zvuk(5);
                PocniStanje(nameof(PokupljenStit), DuzinaStit, Stit, v => PokupljenStit = v);
                break;
            case GenerishiPomociIMonstere.MagnetIme:
                PovecajPoene(15);
                go.SetActive(false);
                Zvuk(5);
                PocniStanje(nameof(Magnet), DuzinaMagnet, MagnetEff, v => { Magnet = v; MagnetColl?.SetActive(v); });
                break;
            case GenerishiPomociIMonstere.DupliIme:
                PovecajPoene(15);
                go.SetActive(false);
                Zvuk(5);
                PocniStanje(nameof(Dupli), DuzinaDupli, null, v => Dupli = v);
                break;
        }
    }

    /// <summary>The squash of the pet's picture at each bounce.</summary>
    private void Odskocio(GameObject _) => ManjaPudla?.GetComponent<Animator>()?.SetTrigger("Odskok");

    public void FederGotov() => FederAktivan = false;
    public void OdskocnaGotova() => OdskocnaAktivna = false;

    /// <summary>A timed state: a second pickup of the same kind starts its length again.</summary>
    private void PocniStanje(string ime, float trajanje, GameObject? vizual, Action<bool> postavi)
    {
        // The old coroutine is stopped first, or it would switch the renewed state off at its own
        // earlier end. Switching the picture on again also covers a restart that falls in an unlit
        // moment of the blinking.
        if (stanja.TryGetValue(ime, out var stara)) StopCoroutine(stara);
        postavi(true);
        vizual?.SetActive(true);
        stanja[ime] = StartCoroutine(Stanje(ime, trajanje, vizual, postavi));
    }

    private IEnumerator Stanje(string ime, float trajanje, GameObject? vizual, Action<bool> postavi)
    {
        // Splits the length into a quiet part and a last second of warning. For 5 s with a
        // picture: 4 s of waiting, 0.8 s of blinking and 0.1 s of rest; without a picture, 4 s and
        // 1 s. The flag stays set throughout the blinking.
        float upozorenje = Math.Max(0, trajanje - 1);
        yield return new WaitForSeconds(upozorenje);
        if (vizual is not null) yield return Blinkaj(vizual);
        yield return new WaitForSeconds(trajanje - upozorenje - (vizual is not null ? 0.9f : 0));
        postavi(false);
        vizual?.SetActive(false);
        stanja.Remove(ime);
    }

    /// <summary>The warning before a power-up ends: off 0.1, on 0.1, off 0.2, on 0.2, off 0.2, on.</summary>
    public static IEnumerator Blinkaj(GameObject vizual)
    {
        foreach (var (vidljiv, koliko) in new[] { (false, 0.1f), (true, 0.1f), (false, 0.2f), (true, 0.2f), (false, 0.2f) })
        {
            vizual.SetActive(vidljiv);
            yield return new WaitForSeconds(koliko);
        }
        vizual.SetActive(true);
    }

    public bool StanjeTraje(string ime) => stanja.ContainsKey(ime);

    private IEnumerator Raketa()
    {
        RaketaAktivna = true;
        ZmajKoske = true;
        Zmaj1?.SetActive(true);
        Petlja(2, true);
        RaketaZvukTraje = true;
        if (telo is not null) telo.GravityScale = 0;
        float kraj = Time.TimeSinceStart + DuzinaRaketa;
        while (Time.TimeSinceStart < kraj)
        {
            // The speed is renewed at each physics step and gravity is off, so the climb stays
            // even whatever the pet touches. It is skipped while Mrtav is set, during a pause or
            // after the end.
            if (!Mrtav) Brzina(RaketaBrzina);
            yield return new WaitForFixedUpdate();
        }
        ZmajKoske = false;
        // After the end of the game the body has been made kinematic with no gravity, and that
        // must not be undone here.
        if (telo is not null && !Kraj) telo.GravityScale = 1;
        Petlja(2, false);
        RaketaZvukTraje = false;
        // RaketaAktivna stays set through this 0.4 s of blinking, so the pet is still immune to
        // monsters while gravity is already slowing it.
        foreach (bool v in new[] { false, true, false, true })
        {
            Zmaj1?.SetActive(v);
            yield return new WaitForSeconds(0.1f);
        }
        RaketaAktivna = false;
        Zmaj1?.SetActive(false);
    }

    private IEnumerator Elisa()
    {
        ElisaUkljucena = true;
        ZmajKoske = true;
        Petlja(0, true);
        ElisaZvukTraje = true;
        ElisaGame?.SetActive(true);
        if (telo is not null) telo.GravityScale = 0;
        // The warning runs beside the flight loop, since that loop has to go on setting the speed.
        // It starts 1 s before the end and leaves the picture on until the loop's end hides it.
        if (ElisaGame is not null) StartCoroutine(BlinkajPosle(ElisaGame, DuzinaElisa - 1));
        float kraj = Time.TimeSinceStart + DuzinaElisa;
        while (Time.TimeSinceStart < kraj)
        {
            if (!Mrtav) Brzina(ElisaBrzina);
            yield return new WaitForFixedUpdate();
        }
        ElisaGame?.SetActive(false);
        ZmajKoske = false;
        if (telo is not null && !Kraj) telo.GravityScale = 1;
        Petlja(0, false);
        ElisaZvukTraje = false;
        // Keeps the pet counted as flying for half a second after the drive stops, as the rocket's
        // blinking does.
        yield return new WaitForSeconds(0.5f);
        ElisaUkljucena = false;
    }

    private static IEnumerator BlinkajPosle(GameObject vizual, float posle)
    {
        yield return new WaitForSeconds(Math.Max(0, posle));
        yield return Blinkaj(vizual);
    }

    private void Petlja(int i, bool pusti)
    {
        var z = Zvuci[i];
        if (z is null) return;
        if (pusti) { z.Loop = true; z.Play(); } else z.Stop();
    }

    /// <summary>The end of the game: coins paid, the best stored and sent, statistics, the end screen.</summary>
    public void PoginuoSiSkroz()
    {
        // Several contacts can report the end, so the guard lets only the first pay the coins and
        // count the game. Ozivi clears it, which allows a later end to be handled.
        if (Kraj) return;
        Kraj = true;
        HUD?.SetActive(false);
        Dobitak.Isplati(brojSkupljenihKoina);
        if (telo is not null)
        {
            telo.BodyType = RigidbodyType2D.Kinematic;
            telo.GravityScale = 0;
        }
        if (col) col!.Enabled = false;
        Mrtav = true;
        Petlja(0, false);
        Petlja(2, false);
        int skor = (int)PoeniBroj;
        int najbolji = Store.GetInt(KljucNajbolji, 0);
        // Only a strictly higher score is stored and sent; a tie just shows the stored best.
        if (skor > najbolji)
        {
            Komunikacija.instance?.ScoreZaJump(skor);
            Store.SetInt(KljucNajbolji, skor);
            if (HighScoreText) HighScoreText!.Text = ArkadaScena.Tekst(skor);
        }
        else if (HighScoreText) HighScoreText!.Text = ArkadaScena.Tekst(najbolji);

        float t = Time.TimeSinceStart - PocetnoVreme;
        if (t > Store.GetFloat("LongestPlayTime", 0)) Store.SetFloat("LongestPlayTime", t);
        int n = Store.GetInt("TotalGamesPlayed", 0);
        Store.SetInt("TotalGamesPlayed", n + 1);
        Store.SetFloat("TotalPlayTime", Store.GetFloat("TotalPlayTime", 0) + t);
        Store.SetFloat("LastPlayTime", t);
        // Running mean over the n games before this one: an average of 100 after 3 games and a
        // score of 200 give 500 / 4 = 125. It needs the old count, so n is read before the
        // increment is stored.
        Store.SetFloat("AverageScore", (Store.GetFloat("AverageScore", 0) * n + skor) / (n + 1));
        string uzrok = UbioGaMonster ? "JumpedInMonster" : "MissedPlatform";
        Store.SetInt(uzrok, Store.GetInt(uzrok, 0) + 1);

        if (ScoreText) ScoreText!.Text = ArkadaScena.Tekst(skor);
        if (brojCoinaFinal) brojCoinaFinal!.Text = ArkadaScena.Tekst(brojSkupljenihKoina);
        GameOverEkran?.SetActive(true);
    }

    /// <summary>A second chance after the end: a protected launch upwards for 2 s.</summary>
    public void Ozivi()
    {
        // This flag makes the generator lay its flight stretch, while the shield flag guards
        // against monsters. The body must be dynamic again for the launch to act, and the 2 s
        // equal the climb time of 40 / 20.
        Ozivljavanje = true;
        PokupljenStit = true;
        HoverManja?.SetActive(true);
        HUD?.SetActive(true);
        Mrtav = false;
        Kraj = false;
        if (telo is not null)
        {
            telo.BodyType = RigidbodyType2D.Dynamic;
            telo.GravityScale = 1;
            telo.Velocity = new Vector2(0, OzivljavanjeBrzina);
        }
        if (col) col!.Enabled = true;
        Invoke(nameof(OziveoGotovo), 2f);
    }

    public void OziveoGotovo()
    {
        HoverManja?.SetActive(false);
        Ozivljavanje = false;
        PokupljenStit = false;
    }

    /// <summary>Pause: nothing before the first tap or once the game has stopped.</summary>
    public void Pauziraj()
    {
        // The Mrtav test also blocks a second pause, which would store the speed again. The speed
        // is saved here because Odpauziraj puts it back on the body.
        if (tapToJump || Mrtav || (tapToJumpObj is not null && tapToJumpObj.ActiveInHierarchy)) return;
        Petlja(0, false);
        Petlja(2, false);
        HUD?.SetActive(false);
        if (telo is not null) BrzinaVel = telo.Velocity;
        if (col) col!.Enabled = false;
        Mrtav = true;
        PauzaEkran?.SetActive(true);
        Time.TimeScale = 0f;
    }

    /// <summary>
    /// Meant only as the counterpart of Pauziraj: it clears Mrtav and restores the saved speed
    /// without checking. The loop sounds resume from flags that the flight coroutines keep, because
    /// pausing stopped the sounds but not the flights.
    /// </summary>
    public void Odpauziraj()
    {
        if (ElisaZvukTraje) Petlja(0, true);
        if (RaketaZvukTraje) Petlja(2, true);
        Time.TimeScale = 1f;
        HUD?.SetActive(true);
        PauzaEkran?.SetActive(false);
        Mrtav = false;
        if (col) col!.Enabled = true;
        if (telo is not null) telo.Velocity = BrzinaVel;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !Komunikacija.Chartboost) Pauziraj();
    }
}
