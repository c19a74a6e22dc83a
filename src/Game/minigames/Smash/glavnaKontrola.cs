using System.Collections;
using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.minigames.shared;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.minigames.Smash;

/// <summary>
/// The smash game (object "GlavnaKontrola"): its start, play, pause and end screens, the taps on the
/// monsters (every finger that touches down in a frame, the mouse as finger 0), score, coins and
/// hearts, and the end with the best score in "Score", sent to leaderboard 0. The end screen's and
/// the pause screen's buttons are handled here too.
/// </summary>
public class glavnaKontrola : EkranSaKlikom
{
    public const string ImeObjekta = "GlavnaKontrola", KljucNajbolji = "Score";
    public const string StartDugme = "StartDugme", PauzaDugme = "PauzaDugme", ResumeDugme = "ResumeDugme", ResumeDugme1 = "ResumeDugme1",
        RestartDugme = "RestartDugme", QuitDugme = "QuitDugme", LeaderboardDugme = "LeaderboardDugme";
    public const int Srca = 5;
    public const float KasnjenjeNovcica = 0.5f, KrajPosleZabranjenog = 0.6f, BlokadaDugmadi = 1f;

    /// <summary>The coin monsters by their whole names and what each pays.</summary>
    public static readonly IReadOnlyDictionary<string, int> Novcici = new Dictionary<string, int>
    {
        ["ZombiObican5"] = 1, ["ZombiCikCak16"] = 1, ["ZombiObican59"] = 1, ["ZombiObican70"] = 1, ["ZombiObican36"] = 1,
        ["ZombiObican31"] = 2, ["ZombiCikCak44"] = 2, ["ZombiObican65"] = 2,
        ["ZombiObican80"] = 3, ["ZombiObican72"] = 3,
    };

    // shared with the spawner; they outlive a reload of the scene
    public static bool KrajIgre, upaljenaPauza, aktivanPocetniEkran, aktivanKrajEkran, restartujem;

    [OnProcessStart]
    internal static void Resetuj() => KrajIgre = upaljenaPauza = aktivanPocetniEkran = aktivanKrajEkran = restartujem = false;

    public KontrolaZvuka? pustiZvuk;
    public GameObject?[] srca = new GameObject?[Srca];
    public Transform? holderZombija;
    public GameObject? gameplayEkran, pauzaEkran, pocetniEkran, krajEkran;
    public int brojaUbistva, brojaPromasaja, brojNovcica;
    public TextRenderer? brojUbistvaTXT, brojCoinaTXT, vrednostScoreTXT, trenutnavrednostScoreTXT, BrojSakupljenihNovcicaTXT;
    public int KojaIgrica;
    public GameObject? Loader;
    public Komunikacija? kom;
    public bool upalioKraj, blokirajKliknaSek;
    /// <summary>The play area's camera: the rays of taps on monsters start from it.</summary>
    public Camera? SvetKamera;
    /// <summary>Coins of hits still on their way to the figure.</summary>
    public int naCekanju;

    public string rez => rez2dKamera;

    public glavnaKontrola() => NivoNazad = null; // the back key is read here, whatever screen is up

    protected override void Start()
    {
        Time.TimeScale = 1f;
        foreach (var e in new[] { gameplayEkran, pauzaEkran, pocetniEkran, krajEkran }) e?.SetActive(false);
        PodesiNaPocetku();
        upalioKraj = false;
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
    }

    public void PodesiNaPocetku()
    {
        if (restartujem)
        {
            restartujem = false;
            gameplayEkran?.SetActive(true);
        }
        else
        {
            pocetniEkran?.SetActive(true);
            aktivanPocetniEkran = true;
        }
        KrajIgre = upaljenaPauza = aktivanKrajEkran = false;
        brojaUbistva = brojaPromasaja = 0;
        foreach (var t in new[] { brojUbistvaTXT, brojCoinaTXT, vrednostScoreTXT, trenutnavrednostScoreTXT })
            if (t) t!.Text = "0";
    }

    protected override void Update()
    {
        if (Komunikacija.Chartboost) return;
        if (Input.BackKeyReleased) Nazad();
        if (Input.TouchCount > 0 && !KrajIgre && !upaljenaPauza)
            foreach (var t in Input.Touches)
            {
                if (t.Phase != TouchPhase.Began) continue;
                var ime = Meta(t.Position);
                if (ime.Contains("Zombi") && Cilj(ime) is { } z)
                {
                    z.KlikNaZombija(ime);
                    PodesiBrojUbisva(ime);
                    if (KrajIgre) break;
                }
            }
        ObradiPokazivac();
    }

    /// <summary>What a finger at a screen point touches in the play area (the HUD is not in it).</summary>
    private string Meta(System.Numerics.Vector2 p)
    {
        if (SvetKamera is null) return "";
        var zrak = SvetKamera.ScreenPointToRay(new System.Numerics.Vector3(p.X, p.Y, PomakZraka));
        return Physics.Raycast(zrak.Origin, zrak.Direction, out var hit, DuzinaZraka, ~(1 << frame.flow.KucaIzgled.HudSloj))
            ? hit.GameObject.Name : "";
    }

    /// <summary>The holder's child a monster's name points at: the index after its 11-letter kind.</summary>
    private kretanjeZombija? Cilj(string ime)
    {
        if (holderZombija is null || ime.Length <= 11
            || !int.TryParse(ime.AsSpan(11), NumberStyles.None, CultureInfo.InvariantCulture, out int i)
            || i >= holderZombija.ChildCount) return null;
        return holderZombija.GetChild(i).GameObject.GetComponent<kretanjeZombija>();
    }

    private void Nazad()
    {
        // The back key leaves from the start and the end screen, and pauses (or resumes) play.
        if (aktivanPocetniEkran || aktivanKrajEkran)
        {
            pustiZvuk?.ZaustaviZvuk();
            ArkadaScena.UKucu(Loader);
        }
        else if (upaljenaPauza) UgasiPauzu();
        else UpaliPauzu();
    }

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case StartDugme when aktivanPocetniEkran:
                pustiZvuk?.PustiZvuk(KontrolaZvuka.Dugme);
                UpaliGamePlay();
                break;
            case PauzaDugme when !upaljenaPauza && !aktivanKrajEkran:
                pustiZvuk?.PustiZvuk(KontrolaZvuka.Dugme);
                UpaliPauzu();
                break;
            case ResumeDugme or ResumeDugme1 when upaljenaPauza:
                pustiZvuk?.PustiZvuk(KontrolaZvuka.Dugme);
                UgasiPauzu();
                break;
            case RestartDugme when !blokirajKliknaSek:
                pustiZvuk?.PustiZvuk(KontrolaZvuka.Dugme);
                Restartuj();
                break;
            case QuitDugme when !blokirajKliknaSek:
                pustiZvuk?.PustiZvuk(KontrolaZvuka.Dugme);
                pustiZvuk?.ZaustaviZvuk();
                ArkadaScena.UKucu(Loader);
                break;
            case LeaderboardDugme when !blokirajKliknaSek:
                pustiZvuk?.PustiZvuk(KontrolaZvuka.Dugme);
                GPlaySkripta.instance?.ShowLeaderBoard(KojaIgrica);
                break;
        }
    }

    /// <summary>The buttons of every smash screen are found by name (one of each is up at a time).</summary>
    public override void AnimacijaDugmeta(string ime, bool pusten)
    {
        if (!pusten) pom = ime;
        if (pom.Length > 0) ArkadaScena.Pritisnut(GameObject.Find(pom), !pusten);
    }

    public void UpaliGamePlay()
    {
        pocetniEkran?.SetActive(false);
        aktivanPocetniEkran = false;
        gameplayEkran?.SetActive(true);
    }

    public void PodesiBrojUbisva(string ime)
    {
        brojaUbistva++;
        if (brojUbistvaTXT) brojUbistvaTXT!.Text = ArkadaScena.Tekst(brojaUbistva);
        Novcici.TryGetValue(ime, out int koini);
        if (ime.Contains(SmashScena.Propus))
        {
            KrajIgre = true;
            pustiZvuk?.PustiZvuk(KontrolaZvuka.Zabranjen);
            Invoke(nameof(UpaliKraj), KrajPosleZabranjenog);
        }
        else if (ime.Contains(SmashScena.DuploJ)) pustiZvuk?.PustiZvuk(KontrolaZvuka.Duplo);
        else if (koini > 0)
        {
            pustiZvuk?.ZaustaviLoop(KontrolaZvuka.Novcic);
            pustiZvuk?.PustiZvuk(KontrolaZvuka.Novcic);
        }
        else pustiZvuk?.PustiZvuk(KontrolaZvuka.Pogodak);
        if (koini > 0)
        {
            naCekanju += koini;
            StartCoroutine(DodajNovcice(koini));
        }
    }

    /// <summary>A coin monster's coins reach the figure half a second after the hit; those of a hit
    /// the end overtook were already counted in by the end.</summary>
    public IEnumerator DodajNovcice(int koliko)
    {
        yield return new WaitForSeconds(KasnjenjeNovcica);
        if (upalioKraj) yield break;
        naCekanju -= koliko;
        brojNovcica += koliko;
        if (brojCoinaTXT) brojCoinaTXT!.Text = ArkadaScena.Tekst(brojNovcica);
    }

    public void PodesiBrojPromasaja()
    {
        brojaPromasaja++;
        if (brojaPromasaja > Srca) return;
        int m = brojaPromasaja;
        for (int k = 0; k < m; k++)
        {
            var srce = k < srca.Length ? srca[k] : null;
            srce?.GetComponent<Animator>()?.Play(SmashScena.AnimacijaSrca);
            StartCoroutine(Srce(m));
        }
        pustiZvuk?.PustiZvuk(KontrolaZvuka.Promasaj);
    }

    private IEnumerator Srce(int m)
    {
        yield return new WaitForSeconds(0.35f);
        for (int k = 0; k < Math.Min(m, srca.Length); k++) srca[k]?.SetActive(false);
        yield return new WaitForSeconds(0.5f);
        if (brojaPromasaja > 4) UpaliKraj();
    }

    public void UpaliKraj()
    {
        if (upalioKraj) return;
        blokirajKliknaSek = true;
        Invoke(nameof(Odblokiraj), BlokadaDugmadi);
        upalioKraj = true;
        KrajIgre = true;
        holderZombija?.GameObject.SetActive(false);
        if (Store.GetInt(KljucNajbolji, 0) < brojaUbistva) Store.SetInt(KljucNajbolji, brojaUbistva);
        // a coin monster hit just before the end still pays, here and on the end screen
        brojNovcica += naCekanju;
        naCekanju = 0;
        if (brojCoinaTXT) brojCoinaTXT!.Text = ArkadaScena.Tekst(brojNovcica);
        if (BrojSakupljenihNovcicaTXT) BrojSakupljenihNovcicaTXT!.Text = ArkadaScena.Tekst(brojNovcica);
        Dobitak.Isplati(brojNovcica);
        krajEkran?.SetActive(true);
        aktivanKrajEkran = true;
        int najbolji = Store.GetInt(KljucNajbolji, 0);
        if (vrednostScoreTXT) vrednostScoreTXT!.Text = ArkadaScena.Tekst(najbolji);
        if (trenutnavrednostScoreTXT) trenutnavrednostScoreTXT!.Text = ArkadaScena.Tekst(brojaUbistva);
        pustiZvuk?.PustiZvuk(KontrolaZvuka.Kraj);
        EnergyKontroler.ZabeleziOdigranuPartiju();
        GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.ScoreZaSmash), najbolji);
        kom?.LogujFBDogadjajSaParametrom("OsvojioNovcice:VindoSmash ", brojNovcica);
        GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.LogujFBDogadjaj), "KrajMiniIgriceSmash");
        GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), "KrajMiniIgriceSmash");
    }

    public void Odblokiraj() => blokirajKliknaSek = false;

    public void UpaliPauzu()
    {
        upaljenaPauza = true;
        pauzaEkran?.SetActive(true);
        pustiZvuk?.PauzirajPozadinskuMuziku();
        Time.TimeScale = 0f;
    }

    public void UgasiPauzu()
    {
        Time.TimeScale = 1f;
        pustiZvuk?.PustiPozadinskuMuziku();
        upaljenaPauza = false;
        pauzaEkran?.SetActive(false);
    }

    protected override void OnApplicationPause(bool pauza)
    {
        if (pauza && !aktivanPocetniEkran && !aktivanKrajEkran) UpaliPauzu();
        else if (!pauza && upaljenaPauza) pustiZvuk?.PauzirajPozadinskuMuziku();
    }

    public void Restartuj()
    {
        aktivanKrajEkran = false;
        restartujem = true;
        ArkadaScena.Ponovo();
    }
}

/// <summary>The smash scene's sounds by number: a hit, a miss, the forbidden one hit, a two-tap hit,
/// the end, the music, a coin monster, the button click.</summary>
public class KontrolaZvuka : Behaviour
{
    public const int Pogodak = 0, Promasaj = 1, Zabranjen = 2, Duplo = 3, Kraj = 4, Muzika = 5, Novcic = 6, Dugme = 7;

    public AudioSource?[] Zvuci = new AudioSource?[8];

    private static bool Moze() => Store.GetInt("MuzikaOn", 1) != 0;
    private AudioSource? Zvuk(int i) => i >= 0 && i < Zvuci.Length ? Zvuci[i] : null;

    protected override void Start() => PustiPozadinskuMuziku();

    /// <summary>Sounds 0 and 1 start again from the beginning; the others are not doubled.</summary>
    public void PustiZvuk(int i)
    {
        if (!Moze() || Zvuk(i) is not { } s) return;
        if (i < 2) { s.Stop(); s.Play(); }
        else if (!s.IsPlaying) s.Play();
    }

    public void ZaustaviLoop(int i) => Zvuk(i)?.Stop();

    public void PustiLoop(int i)
    {
        if (Moze() && Zvuk(i) is { IsPlaying: false } s) s.Play();
    }

    public void PustiPozadinskuMuziku()
    {
        if (!Moze() || Zvuk(Muzika) is not { } s) return;
        s.UnPause();
        if (!s.IsPlaying) s.Play();
    }

    public void PauzirajPozadinskuMuziku() => Zvuk(Muzika)?.Pause();

    public void ZaustaviZvuk()
    {
        foreach (var s in Zvuci) s?.Stop();
    }
}

/// <summary>Smash's end screen: it only pays the coins again with the count-up (the controller
/// books the game and handles the buttons and the back key).</summary>
public class SmashKrajEkranDoubleCoins : KrajIgrice
{
    public SmashKrajEkranDoubleCoins()
    {
        NivoNazad = null;
        ScenaKojaStoji = -1;
    }

    protected override void Start()
    {
        if (animacija) animacija!.SetActive(true);
        StartCoroutine(DuplirajNovcice());
    }

    protected override void Update() { }

    public override void KlikNa2DObjekat(string ime) { }
}

/// <summary>Hides the HUD's pause button while its own screen is up.</summary>
public class GasiHUDSmash : Behaviour
{
    public GameObject? hudPauza;
    protected override void OnEnable() => hudPauza?.SetActive(false);
    protected override void OnDisable() => hudPauza?.SetActive(true);
}
