using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.minigames.shared;
using ZembraNufo.Game.pet;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.PKMSoba;

/// <summary>
/// Rock-paper-scissors with the pet (room 11 of the house). The player picks paper (1), rock (2) or
/// scissors (3); the pet picks at random, shows its hand in a pose and takes its win, draw or loss
/// pose; each game the pet loses pays one coin. The choice buttons are hidden for the whole game,
/// so a new game starts only from the room at rest.
/// </summary>
public class PapirKamenMakazeSoba : EkranSaKlikom
{
    public const int Papir = 1, Kamen = 2, Makaze = 3;
    public const string PapirDugme = "PapirDugme", KamenDugme = "KamenDugme", MakazeDugme = "MakazeDugme",
        TutorialPKMDugme = "TutorialPKMDugme", ClosePKMDugme = "ClosePKMDugme", CoinsHolderDugme = "CoinsHolderDugme",
        PomocPKMDugme = "PomocPKMDugme";
    public const string KljucTutorijala = "PKMTutorijal";
    /// <summary>Seconds the picks stand before the outcome, and the outcome before the next game.</summary>
    public const float PreIshoda = 4f, PosleIshoda = 3f, DoNovcica = 0.7f;

    /// <summary>Where the pet's picks come from (tests put a scripted source here).</summary>
    public static Random Slucaj = new();

    [OnProcessStart]
    internal static void ResetujSlucaj() => Slucaj = new Random();

    public GameObject?[] IgracIkonice = new GameObject?[3];
    public GameObject?[] BrumceIkonice = new GameObject?[3];
    public GameObject?[] KucheIkonice = new GameObject?[3];
    public GameObject? PKMDugmici;
    public KontrolaAnimacijaAvatara? kontrolaAvatara;
    public GameObject? novcic;
    public Prefab? ZvezdiceNovcic;
    public GameObject? pkmTutorijal;
    public ZvuciSve? kojiZvuk;
    /// <summary>Where a sparkle is made when the coin is paid.</summary>
    public Transform? mestoZvezdica;

    /// <summary>A coin won and shown but not yet paid.</summary>
    private bool novcicNaCekanju;

    public PapirKamenMakazeSoba() => NivoNazad = NivoSoba;

    protected override void OnEnable()
    {
        base.OnEnable();
        K.upaljenaPKMSoba = true;
        kojiZvuk?.ZaustaviZvuk();
        kontrolaAvatara?.PKMPocni();
        if (!Store.HasKey(KljucTutorijala))
        {
            // The first visit explains the game; it is not shown again.
            Store.SetString(KljucTutorijala, "sss");
            pkmTutorijal?.SetActive(true);
        }
    }

    protected override void OnDisable()
    {
        StopCoroutine(nameof(UgasiNovcic));
        StopCoroutine(nameof(Igra));
        if (novcic is { ActiveSelf: true }) novcic.SetActive(false);
        // The coin was won: leaving before it lands still pays it.
        if (novcicNaCekanju) PlatiNovcic();
        SakrijIkonice();
        PKMDugmici?.SetActive(true);
        Debug.Log("disablePKM");
    }

    protected override bool MozeNazad() => !KontrolaDijaloga.upaljenDijalog;

    protected override void NazadAkcija()
    {
        if (pkmTutorijal is { ActiveSelf: true })
        {
            pkmTutorijal.SetActive(false);
            return;
        }
        Izlaz();
    }

    public override void KlikNa2DObjekat(string imeObjekta)
    {
        if (!imeObjekta.Contains("Dugme", StringComparison.Ordinal)) return;
        kojiZvuk?.PustiZvuk(0);
        switch (imeObjekta)
        {
            case PapirDugme: Odabir(Papir); break;
            case KamenDugme: Odabir(Kamen); break;
            case MakazeDugme: Odabir(Makaze); break;
            case TutorialPKMDugme: pkmTutorijal?.SetActive(false); break;
            case PomocPKMDugme: pkmTutorijal?.SetActive(true); break;
            case ClosePKMDugme:
                PozoviReklame();
                Izlaz();
                break;
            case CoinsHolderDugme:
                K.Analitika("OtvaraShopIzPKMSobe");
                K.Posalji(nameof(K.UpaliShopZaCoins));
                break;
        }
    }

    /// <summary>Out of the room: to the mini-games menu when the player came from it, else back to the room.</summary>
    private void Izlaz()
    {
        K.upaljenaPKMSoba = false;
        K.Analitika("MiniIgrice:IzlazPKM");
        K.Posalji(K.izIgrica ? nameof(K.UpaliMiniGames) : nameof(K.UpaliPrethodnuSobu));
    }

    public void PozoviReklame()
    {
        if (Komunikacija.instance is { IsDestroyed: false } hub) hub.InterstitialReklame_MiniGame("KrajMiniIgricePKM");
    }

    public void Odabir(int izbor)
    {
        if (PKMDugmici is { ActiveSelf: false }) return; // a game is on
        StartCoroutine(nameof(Igra), izbor);
    }

    public IEnumerator Igra(int odabir)
    {
        PKMDugmici?.SetActive(false);
        Pokazi(IgracIkonice, odabir);
        int r = Slucaj.Next(1, 4);
        if (r == Papir) kontrolaAvatara?.PKMIzabraoPapir();
        else if (r == Kamen) kontrolaAvatara?.PKMIzabraoKamen();
        else kontrolaAvatara?.PKMIzabraoMakaze();
        Pokazi(BrumceIkonice, r);
        yield return new WaitForSeconds(3.5f);
        yield return new WaitForSeconds(0.5f);
        if (r == odabir) kontrolaAvatara?.PKMNereseno();
        else if (Pobedjuje(odabir, r))
        {
            kontrolaAvatara?.PKMIzgubio();
            PrikaziNovcic();
        }
        else kontrolaAvatara?.PKMPobedio();
        yield return new WaitForSeconds(PosleIshoda);
        kontrolaAvatara?.PKMPocni();
        SakrijIkonice();
        PKMDugmici?.SetActive(true);
    }

    /// <summary>Paper beats rock, rock beats scissors, scissors beat paper.</summary>
    public static bool Pobedjuje(int a, int b) => (a, b) is (Papir, Kamen) or (Kamen, Makaze) or (Makaze, Papir);

    public void PrikaziNovcic()
    {
        novcicNaCekanju = true;
        StartCoroutine(nameof(UgasiNovcic), 0f);
    }

    public IEnumerator UgasiNovcic(float time)
    {
        novcic?.SetActive(true);
        kojiZvuk?.PustiZvuk(3);
        yield return new WaitForSeconds(DoNovcica);
        if (ZvezdiceNovcic is not null) GameObject.Instantiate(ZvezdiceNovcic, mestoZvezdica ?? Transform);
        novcic?.SetActive(false);
        PlatiNovcic();
    }

    private void PlatiNovcic()
    {
        novcicNaCekanju = false;
        Dobitak.Isplati(1);
    }

    private static void Pokazi(GameObject?[] ikonice, int izbor)
    {
        for (int i = 0; i < ikonice.Length; i++) ikonice[i]?.SetActive(i == izbor - 1);
    }

    private void SakrijIkonice()
    {
        foreach (var niz in new[] { IgracIkonice, BrumceIkonice, KucheIkonice })
            foreach (var ikonica in niz) ikonica?.SetActive(false);
    }
}
