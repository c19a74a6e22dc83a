using ZembraNufo.Game.frame.sound;
using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;

namespace ZembraNufo.Game.pet;

/// <summary>
/// The one controller of the pet's body: plays rows of the animation table, returns the pet to
/// idle when a pose ends, chooses the idle by the pet's needs, switches the talk-back listener on
/// during calm idles, and holds the tap gate the rooms test before they accept a tap on the pet.
/// The reactions to touches and care are in the other half of this class.
/// </summary>
public partial class KontrolaAnimacijaAvatara : Behaviour
{
    public const string ImeObjekta = "KontrolaAnimacijaAvatara";
    public const string DodatniObjektiIme = "DodatniObjektiZaAnimacije";
    public const int TutorijalScena = 10;

    /// <summary>Indices a repeated request writes again without the detour through 0.</summary>
    private static readonly HashSet<int> bezObilaska = new() { 0, 20, 21, 35, 36 };
    private static readonly HashSet<int> standardni = new() { 0, 24, 25 };
    private static readonly HashSet<int> gladni = new() { 18, 22, 23 };
    private static readonly HashSet<int> umorni = new() { 21, 32 };

    /// <summary>Tap gate: true while taps on the pet are accepted.</summary>
    public static bool zabranaKlika = true;

    /// <summary>Where this controller asks what it does not own: the hub's microphone permission and
    /// the screen flow's "a main room is shown, the resume idle may play" (tests may stand in).</summary>
    public static Func<bool> CheckMicPermision = HubDozvoljavaMikrofon;
    public static Func<bool> AnimacijaNaPauzu = FlowDozvoljavaPauzu;

    private static bool HubDozvoljavaMikrofon() => Komunikacija.instance is { } hub && hub.CheckMicPermision();
    private static bool FlowDozvoljavaPauzu() => frame.flow.KontrolaProtokaKrozEkrane.AnimacijaNaPauzu;
    /// <summary>The bathroom's "the pet is on the toilet right now".</summary>
    public static Func<bool> PisaTrenutnoZbogOnResume = () => false;

    [OnProcessStart]
    internal static void ResetujStatike()
    {
        zabranaKlika = true;
        CheckMicPermision = HubDozvoljavaMikrofon;
        AnimacijaNaPauzu = FlowDozvoljavaPauzu;
        PisaTrenutnoZbogOnResume = () => false;
    }

    public string imePromenljiveAnimatora = "BrojAnimacije";
    public Animacija[] niz_animacija = NapraviTabelu();
    public int trenutnaAnimacija;
    public int brojIdleStandardan, brojIdleGladan, brojIdleUmoran, brojIdleSlusanje;
    public bool PiskiLoopAnimacija;

    public Animator? avatarAnimator;
    public GameObject? objekatZaSlushanje;
    public GameObject? ceoAvatar;
    public GameObject? viljuska, noz;
    public GameObject? BalonciciEfekat, PustaVoduKadSeKupa, PrskaEkranEfekat, KadJeCistTreseSeKapljice;
    public GameObject? dnevnaSobaProvera;

    public float kashnjenje;
    public bool zaTutorijalPisanjeRedje;
    public bool palimIgru = true;
    public bool mozeAnimacijaNaPauzu = true;

    private int zvukNaCekanju;

    private bool AvatarAktivan => ceoAvatar is not null && ceoAvatar.ActiveInHierarchy;

    protected override void OnEnable()
    {
        if (SceneManager.ActiveScene.BuildIndex == TutorijalScena) zaTutorijalPisanjeRedje = false;
    }

    protected override void Start() => palimIgru = false;

    // ---- playback ---------------------------------------------------------------------------

    /// <summary>Plays the row of that index: the only way the rooms play a pose by number.</summary>
    public void PustiAnimacijuBre(int index)
    {
        ZaustaviBaloncice();
        if (!AvatarAktivan) return;
        StartCoroutine(nameof(PustiAnimaciju), index);
    }

    private IEnumerator PustiAnimaciju(int index)
    {
        if (standardni.Contains(index)) brojIdleGladan = brojIdleUmoran = 0;
        else if (gladni.Contains(index)) brojIdleStandardan = brojIdleUmoran = 0;
        else if (umorni.Contains(index)) brojIdleStandardan = brojIdleGladan = 0;
        else brojIdleStandardan = brojIdleGladan = brojIdleUmoran = 0;

        if (!golicanjePoze.Contains(index)) ZavrsiKorakGolicanja();

        var red = Red(index);
        if (red is null)
        {
            Debug.LogWarning($"KontrolaAnimacijaAvatara: nema reda za animaciju {index}");
            yield break;
        }
        if (index == trenutnaAnimacija && !bezObilaska.Contains(index) && red.moze_da_se_prekine)
        {
            avatarAnimator?.SetInteger(imePromenljiveAnimatora, 0);
            yield return new WaitForSeconds(0.001f);
        }
        trenutnaAnimacija = index;
        PustiRed(red);
    }

    private Animacija? Red(int index) => index >= 0 && index < niz_animacija.Length ? niz_animacija[index] : null;

    private void PustiRed(Animacija red)
    {
        zabranaKlika = red.moze_da_se_prekine;
        avatarAnimator?.SetInteger(imePromenljiveAnimatora, red.brojka_animacije);
        if (red.vraca_se_u_idle)
        {
            StopCoroutine(nameof(Cekaj));
            StartCoroutine(nameof(Cekaj), red.duzina_animacije);
        }
        StopCoroutine(nameof(ZvukSaKashnjenjem));
        if (red.ima_zvuk)
        {
            kashnjenje = red.kashnjenje_zvuka;
            StartCoroutine(nameof(ZvukSaKashnjenjem), red.broj_zvuka);
        }
    }

    private IEnumerator Cekaj(float sekunde)
    {
        Debug.Log("*********** ceka ******  " + sekunde);
        yield return new WaitForSeconds(sekunde);
        zabranaKlika = true;
        if (AvatarAktivan) PustiIdle("cekaj");
    }

    private IEnumerator ZvukSaKashnjenjem(int broj)
    {
        zvukNaCekanju = broj;
        yield return new WaitForSeconds(kashnjenje);
        kashnjenje = 0;
        if (AvatarAktivan) Zvuk(zvukNaCekanju);
    }

    /// <summary>Stops the pending return to idle.</summary>
    private void ZaustaviPovratak() => StopCoroutine(nameof(Cekaj));

    /// <summary>Asks the sound bank for a sound (nothing when the scene has none).</summary>
    private static void Zvuk(int broj) => GameObject.Find("ZvuciSve")?.SendMessage(nameof(ZvuciSve.PustiZvuk), broj);

    private static void ZvukPoruka(string poruka, object? arg = null) => GameObject.Find("ZvuciSve")?.SendMessage(poruka, arg);

    // ---- idle choice ------------------------------------------------------------------------

    /// <summary>Chooses and plays an idle; <paramref name="odakle"/> says where the request comes from.</summary>
    public void PustiIdle(string odakle)
    {
        Debug.Log("PustiIdle : " + odakle);
        SlusanjeUgasi();
        viljuska?.SetActive(false);
        noz?.SetActive(false);
        ZaustaviBaloncice();
        StopCoroutine(nameof(PoljubacKasnije));
        StopCoroutine(nameof(PrskanjeRutina));
        PrskaEkranEfekat?.SetActive(false);
        PustaVoduKadSeKupa?.SetActive(false);
        KadJeCistTreseSeKapljice?.SetActive(false);
        GameObject.Find(DodatniObjektiIme)?.SendMessage(nameof(DodatniObjekti.UgasiSveDodatke));
        StopCoroutine(nameof(TusiranjeRutina));
        AudioMixer.SetFloat("Zvuci", 0f);
        ZavrsiKorakGolicanja();

        bool ulazUSobu = odakle is "DnevnaSoba" or "promenaSobe" or "KupatiloSoba" or "KuhinjaSoba" or "IzSpavaceSobe";
        if (ulazUSobu) PiskiLoopAnimacija = false;
        bool izSlusanja = odakle == "izslushanje";
        bool spava = EnergyKontroler.spavaTrenutno;

        if (odakle == "AnimacijaKadaPromeniStajling")
        {
            PiskiLoopAnimacija = false;
            ZaustaviPovratak();
            PustiAnimacijuBre(43);
        }
        else if (PiskiLoopAnimacija)
        {
            PiskiLoopAnimacija = false;
            ZaustaviPovratak();
            PustiAnimacijuBre(40);
        }
        else if (EnergyKontroler.pishkiMuSe)
        {
            brojIdleSlusanje++;
            if (SceneManager.ActiveScene.BuildIndex == TutorijalScena && !zaTutorijalPisanjeRedje)
            {
                zaTutorijalPisanjeRedje = true;
                brojIdleSlusanje = 3;
            }
            ZaustaviPovratak();
            if (brojIdleSlusanje % 2 == 1)
            {
                PustiAnimacijuBre(0);
                Slusaj(odakle);
            }
            else PustiAnimacijuBre(19);
        }
        else if (EnergyKontroler.gladanJe)
        {
            int n = brojIdleGladan;
            ZaustaviPovratak();
            if (n == 4)
            {
                brojIdleGladan = 0;
                PustiAnimacijuBre(22);
            }
            else if (n == 2)
            {
                PustiAnimacijuBre(23);
                viljuska?.SetActive(true);
                noz?.SetActive(true);
            }
            else
            {
                PustiAnimacijuBre(18);
                if (!spava && !izSlusanja && GameObject.Find(DodatniObjektiIme) is not null)
                {
                    AudioMixer.SetFloat("Zvuci", AudioMixer.SilentDecibels);
                    if (Komunikacija.instance is not null && CheckMicPermision()) objekatZaSlushanje?.SetActive(true);
                }
            }
            if (!izSlusanja) brojIdleGladan++;
        }
        else if (EnergyKontroler.umoranJe)
        {
            if (!izSlusanja) brojIdleUmoran++;
            ZaustaviPovratak();
            if (brojIdleUmoran == 4)
            {
                brojIdleUmoran = 0;
                PustiAnimacijuBre(32);
            }
            else
            {
                PustiAnimacijuBre(21);
                Slusaj(odakle);
            }
        }
        else if (EnergyKontroler.smorenJe)
        {
            ZaustaviPovratak();
            PustiAnimacijuBre(20);
            brojIdleSlusanje++;
            Slusaj(odakle);
        }
        else if (odakle == "promenaSobe")
        {
            ZaustaviPovratak();
            PustiAnimacijuBre(26);
        }
        else
        {
            if (!izSlusanja) brojIdleStandardan++;
            ZaustaviPovratak();
            if (brojIdleStandardan == 8)
            {
                brojIdleStandardan = 0;
                PustiAnimacijuBre(25);
            }
            else if (brojIdleStandardan == 4) PustiAnimacijuBre(24);
            else
            {
                PustiAnimacijuBre(0);
                brojIdleSlusanje++;
                if (odakle != "kamkorde") Slusaj(odakle);
            }
        }
        PiskiLoopAnimacija = false;
    }

    /// <summary>Switches the talk-back listener on when the pet may listen now.</summary>
    private void Slusaj(string odakle)
    {
        if (EnergyKontroler.spavaTrenutno || odakle == "izslushanje") return;
        if (Komunikacija.instance is null || !CheckMicPermision()) return;
        objekatZaSlushanje?.SetActive(true);
    }

    private void SlusanjeUgasi() => objekatZaSlushanje?.SetActive(false);

    /// <summary>Zeroes the standard and hungry idle counters (a room was entered).</summary>
    public void ResetujeBrojZaIdle() => brojIdleStandardan = brojIdleGladan = 0;

    /// <summary>Stops listening: the game's sounds back to full, the listener off, and once more 0.1 s later.</summary>
    public void UgasiSlushanje()
    {
        AudioMixer.SetFloat("Zvuci", 0f);
        SlusanjeUgasi();
        StopCoroutine(nameof(UgasiSlushanjePonovo));
        StartCoroutine(nameof(UgasiSlushanjePonovo));
    }

    private IEnumerator UgasiSlushanjePonovo()
    {
        yield return new WaitForSeconds(0.1f);
        AudioMixer.SetFloat("Zvuci", 0f);
        SlusanjeUgasi();
    }

    /// <summary>Stops the pending return to idle; with a non-zero argument once more 0.01 s later.</summary>
    public void ZaustaviCekanje(int n)
    {
        ZaustaviPovratak();
        if (n != 0) StartCoroutine(nameof(ZaustaviCekanjePonovo));
    }

    private IEnumerator ZaustaviCekanjePonovo()
    {
        yield return new WaitForSeconds(0.01f);
        ZaustaviPovratak();
    }

    // ---- app life ---------------------------------------------------------------------------

    protected override void OnApplicationPause(bool pauza)
    {
        if (pauza)
        {
            // A finger on the pet does not survive the trip to the background.
            if (golicanjeTraje) PrekiniGolicanje();
            return;
        }
        if (palimIgru || EnergyKontroler.spavaTrenutno || !AnimacijaNaPauzu() || PisaTrenutnoZbogOnResume()) return;
        if (mozeAnimacijaNaPauzu)
        {
            PustiIdle("kamkorde");
            UgasiSlushanje();
        }
        else mozeAnimacijaNaPauzu = true;
    }
}
