using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.WatchOut;

/// <summary>
/// The watch-out game (object "Kontrola"): the pet and the squirrel walk at each other, one of them
/// big and one small, drawn again for every pass. A tap on a half of the screen makes that side
/// jump, once a pass; getting past each other is worth two points and two coins, and the big one
/// bumping into the small one ends the game. Every pass makes them a little faster.
/// </summary>
public class KontrolaWatchOut : Behaviour
{
    public const string ImeObjekta = "Kontrola", PauzaDugme = "PauzaDugme", KljucNajbolji = "HighScoreWatch";
    public const string ImeZvezdica = "HolderZaZvezdiceWatchOut(Clone)";
    public const float ProveraPosle = 0.5f, NovcicTraje = 0.7f;
    public static readonly Vector3 MestoLevih = new(-2.55f, 0, 0), MestoDesnih = new(2.55f, 0, 0), MestoNosaca = new(-10, 1.01f, 0);

    public AudioSource? NovcicSound, GameOver, Jump, dugme;
    public Renderer? Belo;
    public List<Color> Boje = new();
    public TextRenderer? Brojka, BrojkaCoins, BrojkaCoinsFinal;
    public int broj;
    public Transform? Levo, Desno;
    public GameObject?[] Delovi = new GameObject?[4];
    public int BrojKlikaLevo, BrojKlikaDesno;
    public bool LevoVeliki;
    public bool Kraj;
    public GameObject? KrajEkran;
    public TextRenderer? ScoreText, HighscoreText;
    public int BojaPoRedu;
    public float Mnozi = 50f, Brzina = 0.06f;
    public string rez = "";
    public GameObject? PauzaEkran, HUD;
    public GameObject? novcic;
    public GameObject? Levo1, Levo2, Desno1, Desno2;
    /// <summary>Makes the stars of a scored pass at a place (named "HolderZaZvezdiceWatchOut(Clone)").</summary>
    public Func<Vector3, GameObject>? zvezdice;
    public string pom = "";
    /// <summary>The cameras: the HUD's finds the buttons, the world's tells the halves apart.</summary>
    public Camera? Kamera, SvetKamera;
    public Random slucaj = new();
    /// <summary>This pass has scored: it scores once, however many sides jumped.</summary>
    public bool prolazBodovan;

    private bool prviPut = true;

    protected override void OnEnable()
    {
        if (!prviPut) return;
        prviPut = false;
        HUD?.SetActive(true);
        if (slucaj.Next(100) >= 50) PustiDesnoVeliki();
        else PustiLevoVeliki();
    }

    private static bool Pokazan(GameObject? go) => go is not null && go.ActiveSelf;

    /// <summary>Speed of each side, units a second.</summary>
    public float Hod => Brzina * Mnozi;

    public void PustiLevoVeliki() => NoviProlaz(true);
    public void PustiDesnoVeliki() => NoviProlaz(false);

    private void NoviProlaz(bool levoVeliki)
    {
        LevoVeliki = levoVeliki;
        prolazBodovan = false;
        if (!Kraj)
        {
            for (int i = 0; i < 4; i++)
                if (Delovi[i] is { } d)
                {
                    d.Transform.LocalPosition = i < 2 ? MestoLevih : MestoDesnih;
                    if (d.GetComponent<Skakac>() is { } s) s.u = -1;
                }
            if (Levo) Levo!.LocalPosition = MestoNosaca;
            if (Desno) Desno!.LocalPosition = MestoNosaca;
        }
        Delovi[0]?.SetActive(levoVeliki);
        Delovi[3]?.SetActive(levoVeliki);
        Delovi[1]?.SetActive(!levoVeliki);
        Delovi[2]?.SetActive(!levoVeliki);
    }

    protected override void Update()
    {
        if (Komunikacija.Chartboost) return;
        bool prihvacen = false;
        if (Input.GetMouseButtonDown(0) && (BrojKlikaLevo == 0 || BrojKlikaDesno == 0) && !Kraj && !Pokazan(PauzaEkran))
        {
            rez = ArkadaScena.ImeNaZraku(Kamera, Input.MousePosition);
            if (rez == PauzaDugme)
            {
                pom = rez;
                ArkadaScena.Pritisnut(GameObject.Find(rez), true);
            }
            else prihvacen = Skoci(SvetX(Input.MousePosition) < 0);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            rez = ArkadaScena.ImeNaZraku(Kamera, Input.MousePosition);
            if (rez == PauzaDugme && pom == PauzaDugme && !Kraj)
            {
                Debug.Log("pauza");
                dugme?.Play();
                Pauziraj();
            }
            if (pom.Length > 0) ArkadaScena.Pritisnut(GameObject.Find(pom), false);
            pom = "";
        }
        // the keyboard's halves
        if (!prihvacen && !Kraj && !Pokazan(PauzaEkran))
        {
            if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.A)) Skoci(true);
            if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.D)) Skoci(false);
        }
        // the back key pauses a game in play; over the pause menu and the end screen those answer it
        if (Input.BackKeyReleased && !Kraj && !Pokazan(PauzaEkran) && PauseScript.NastavljenoUFrejmu != Time.FrameCount) Pauziraj();

        if (!Pokazan(PauzaEkran))
        {
            float korak = Hod * Time.DeltaTime;
            if ((!Kraj || LevoVeliki) && Levo) Hodaj(Levo!, 1000, korak);
            if ((!Kraj || !LevoVeliki) && Desno) Hodaj(Desno!, -1000, korak);
        }
    }

    private static void Hodaj(Transform t, float x, float korak)
    {
        var p = t.Position;
        var cilj = new Vector3(x, p.Y, 0);
        var d = cilj - p;
        float dalj = d.Length();
        t.Position = dalj <= korak ? cilj : p + d / dalj * korak;
    }

    private float SvetX(Vector3 ekran) => SvetKamera is null ? ekran.X - Screen.Width / 2f : SvetKamera.ScreenToWorldPoint(ekran).X;

    /// <summary>The side's character jumps, once a pass; false when that side has jumped already.</summary>
    public bool Skoci(bool levo)
    {
        if (Kraj || (levo ? BrojKlikaLevo : BrojKlikaDesno) != 0) return false;
        bool prvi = BrojKlikaLevo == 0 && BrojKlikaDesno == 0;
        Jump?.Play();
        int koji = levo ? (LevoVeliki ? 0 : 1) : (LevoVeliki ? 3 : 2);
        Delovi[koji]?.GetComponent<Skakac>()?.Skok();
        if (levo) { Debug.Log("KlikLevo"); BrojKlikaLevo = 1; }
        else BrojKlikaDesno = 1;
        if (prvi) StopCoroutine(nameof(ProveriSkok));
        StartCoroutine(nameof(ProveriSkok));
        return true;
    }

    public IEnumerator ProveriSkok()
    {
        yield return new WaitForSeconds(ProveraPosle);
        if (!Kraj)
        {
            var levi = Levo1 is { ActiveSelf: true } ? Levo1 : Levo2;
            var desni = Desno1 is { ActiveSelf: true } ? Desno1 : Desno2;
            if (levi is not null && desni is not null && levi.Transform.Position.X > desni.Transform.Position.X && !prolazBodovan)
                Bodovanje();
        }
        yield return new WaitForSeconds(ProveraPosle);
    }

    private void Bodovanje()
    {
        prolazBodovan = true;
        if (novcic)
        {
            novcic!.SetActive(false);
            novcic.SetActive(true);
        }
        StopCoroutine(nameof(Novcic));
        StartCoroutine(nameof(Novcic));
        NovcicSound?.Play();
        broj += 2;
        if (broj % 5 == 0 && Boje.Count > 0)
        {
            // the palette goes round when the score outgrows it
            BojaPoRedu = (BojaPoRedu + 1) % Boje.Count;
            if (Belo) Belo!.Color = Boje[BojaPoRedu];
        }
        Brzina += broj <= 9 ? 0.003f : 0.002f;
        var t = ArkadaScena.Tekst(broj);
        if (Brojka) Brojka!.Text = t;
        if (BrojkaCoins) BrojkaCoins!.Text = t;
    }

    public IEnumerator Novcic()
    {
        yield return new WaitForSeconds(NovcicTraje);
        if (novcic is null) yield break;
        var mesto = novcic.Transform.ChildCount > 0 ? novcic.Transform.GetChild(0).Position : novcic.Transform.Position;
        zvezdice?.Invoke(mesto);
        novcic.SetActive(false);
    }

    /// <summary>The pass is over: the next one comes after a wait that shrinks with the score.</summary>
    public void KrajJedne()
    {
        StopCoroutine(nameof(SledeciProlaz));
        if (!Kraj) StartCoroutine(nameof(SledeciProlaz));
    }

    public static float Cekanje(int broj) => broj < 5 ? 0.5f : broj < 10 ? 0.4f : broj < 20 ? 0.3f : 0.2f;

    public IEnumerator SledeciProlaz()
    {
        yield return new WaitForSeconds(Cekanje(broj));
        if (Kraj) yield break;
        BrojKlikaLevo = 0;
        BrojKlikaDesno = 0;
        if (slucaj.Next(100) < 50) PustiLevoVeliki();
        else PustiDesnoVeliki();
    }

    public void Poginuo()
    {
        if (Kraj) return;
        HUD?.SetActive(false);
        Debug.Log("Kraj");
        GameOver?.Play();
        Kraj = true;
        var t = ArkadaScena.Tekst(broj);
        if (ScoreText) ScoreText!.Text = t;
        if (BrojkaCoinsFinal) BrojkaCoinsFinal!.Text = t;
        Dobitak.Isplati(broj);
        int najbolji;
        if (Store.HasKey(KljucNajbolji) && Store.GetInt(KljucNajbolji) >= broj) najbolji = Store.GetInt(KljucNajbolji);
        else
        {
            najbolji = broj;
            Store.SetInt(KljucNajbolji, broj);
        }
        if (HighscoreText) HighscoreText!.Text = ArkadaScena.Tekst(najbolji);
        Komunikacija.instance?.ScoreZaWatchOut(najbolji);
        Invoke(nameof(PokaziKraj), 1f);
        Komunikacija.instance?.LogujFBDogadjajSaParametrom("OsvojioNovcice:NufoVSVeverer ", broj);
        var z = GameObject.Find(ImeZvezdica);
        if (z is not null) Destroy(z);
    }

    public void PokaziKraj() => KrajEkran?.SetActive(true);

    public void Pauziraj()
    {
        Time.TimeScale = 0f;
        PauzaEkran?.SetActive(true);
        HUD?.SetActive(false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !Kraj && !Pokazan(PauzaEkran))
        {
            Debug.Log("pauza");
            Pauziraj();
        }
    }

    /// <summary>Nothing in the game calls this; a scene may.</summary>
    public void PocniOpet()
    {
        NoviProlaz(LevoVeliki);
        broj = 0;
        if (Brojka) Brojka!.Text = "0";
        BrojKlikaLevo = 0;
        BrojKlikaDesno = 0;
        Kraj = false;
    }
}

/// <summary>The how-to before the game: four steps on a first launch, one afterwards; each release
/// of the pointer (or Space) moves it on, and the last one lets the game begin.</summary>
public class ObjasnjenjeWatch : Behaviour
{
    public const string KljucVidjeno = "tutWatch";
    public GameObject? Levo, Desno, Sredina, Tap, Kontrola;
    public int stanje;
    /// <summary>The scene's loader: the back key here leaves for the house.</summary>
    public GameObject? loader;

    protected override void Start()
    {
        Physics2D.Gravity = new Vector2(0, -20);
        if (Store.HasKey(KljucVidjeno))
        {
            Sredina?.SetActive(false);
            Tap?.SetActive(true);
            stanje = 3;
        }
    }

    protected override void Update()
    {
        if (Komunikacija.Chartboost) return;
        if (Input.BackKeyReleased)
        {
            ArkadaScena.UKucu(loader);
            return;
        }
        if (!Input.GetMouseButtonUp(0) && !Input.GetKeyDown(KeyCode.Space)) return;
        switch (stanje)
        {
            case 0: Sredina?.SetActive(false); Desno?.SetActive(true); break;
            case 1: Desno?.SetActive(false); Levo?.SetActive(true); break;
            case 2: Levo?.SetActive(false); Tap?.SetActive(true); break;
            case 3:
                Tap?.SetActive(false);
                Kontrola?.SetActive(true);
                GameObject.SetActive(false);
                Store.SetString(KljucVidjeno, "aa");
                break;
        }
        stanje++;
    }
}

/// <summary>On a small character: the big one touching it ends the game, once.</summary>
public class TriggerMali : Behaviour
{
    public GameObject? Efekat;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.Name.Contains("Veliki")) return;
        if (Efekat)
        {
            Efekat!.Transform.Position = Transform.Position;
            Efekat.SetActive(true);
        }
        GameObject.Find(KontrolaWatchOut.ImeObjekta)?.SendMessage(nameof(KontrolaWatchOut.Poginuo));
        GameObject.Find("PustiEfekat")?.SendMessage(nameof(PustiEfekat.PustiEff), Transform.Position);
        GameObject.SetActive(false);
    }
}

/// <summary>Shows its first child at a place (the bump of a lost game).</summary>
public class PustiEfekat : Behaviour
{
    public void PustiEff(Vector3 mesto)
    {
        if (Transform.ChildCount == 0) return;
        var e = Transform.GetChild(0);
        e.Position = mesto;
        e.GameObject.SetActive(true);
    }
}

/// <summary>The trigger where a pass ends: whatever walks into it ends the pass.</summary>
public class SkriptaOpet : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
        => GameObject.Find(KontrolaWatchOut.ImeObjekta)?.SendMessage(nameof(KontrolaWatchOut.KrajJedne));
}

/// <summary>A character's jump "Skok": up and down again over <see cref="Trajanje"/> seconds; at its
/// end the pass is over (<see cref="ZavrshioSkok"/>).</summary>
public class Skakac : Behaviour
{
    public const float Trajanje = 1.0f, Visina = 2.4f;
    /// <summary>Seconds into the jump, or -1 on the ground.</summary>
    public float u = -1;

    public void Skok()
    {
        u = 0;
        GetComponent<Animator>()?.SetTrigger("Skok");
    }

    public bool USkoku => u >= 0;

    protected override void Update()
    {
        if (u < 0) return;
        u += Time.DeltaTime;
        float f = Mathf.Clamp01(u / Trajanje);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, Visina * 4 * f * (1 - f), p.Z);
        if (f >= 1)
        {
            u = -1;
            GetComponent<ZavrshioSkok>()?.Hop();
        }
    }

    protected override void OnDisable() => u = -1;
}

/// <summary>The end of a jump ends the pass.</summary>
public class ZavrshioSkok : Behaviour
{
    public void Hop() => GameObject.Find(KontrolaWatchOut.ImeObjekta)?.SendMessage(nameof(KontrolaWatchOut.KrajJedne));
}
