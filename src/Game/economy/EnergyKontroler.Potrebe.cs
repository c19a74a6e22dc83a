using ZembraNufo.Game.frame;
using ZembraNufo.Game.economy.levels;
using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.needs;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.economy;

/// <summary>
/// The four need meters (fun, food, bladder, sleep) and cleanliness: they fall one step every 20 s
/// of play, rise with care, pay level points for every gain and keep the need flags up to date.
/// The object "EnergyKontroler" of the house scene carries this; the rooms call it or send it
/// messages by method name.
/// </summary>
public partial class EnergyKontroler
{
    public const string ImeObjekta = "EnergyKontroler";
    public const string KljucDnevna = "EnergijaSobaIgra", KljucKuhinja = "EnergijaKuhinja", KljucKupatilo = "EnergijaKupatilo",
        KljucSpavaca = "EnergijaSpavacaSoba", KljucCistoca = "trenutnaVrednostCistoce";
    public const int PocetnaDnevna = 25, PocetnaKuhinja = 55, PocetnaKupatilo = 65, PocetnaSpavaca = 85, PocetnaCistoca = 90;
    public const string Nivoi = "LevelKontroler", Spavaca = "3SobaSpavaca2d";

    // ---- class-wide flags beside those of the pet's part ----------------------------------------

    /// <summary>May use the toilet: the bladder meter is below 60.</summary>
    public static bool mozeDaPiski;
    /// <summary>A mini-game was started from the mini-games menu.</summary>
    public static bool poceoMiniIgricu;
    /// <summary>At least one mini-game was played to its end screen.</summary>
    public static bool odigraoMiniIgricu;
    /// <summary>Mini-games played to their end screen since the house last looked.</summary>
    public static int brojacPartijaMiniGames;

    /// <summary>The living room: the pet is being stroked right now (the living room sets this).</summary>
    public static Func<bool> MaziSeUDnevnoj = static () => false;
    /// <summary>The bedroom: the pet lies asleep in its bed (the bedroom sets this).</summary>
    public static Func<bool> SpavaUSpavacoj = static () => false;

    [OnProcessStart]
    internal static void ResetujOstalo()
    {
        mozeDaPiski = poceoMiniIgricu = odigraoMiniIgricu = false;
        brojacPartijaMiniGames = 0;
        MaziSeUDnevnoj = static () => false;
        SpavaUSpavacoj = static () => false;
        Slucaj = new Random();
    }

    // ---- the meters -----------------------------------------------------------------------------

    public int energijaDnevnaSoba = 100, energijaKuhinjaSoba = 100, energijaKupatiloSoba = 100, energijaSpavacaSoba = 100;
    public int trenutnaVrednostCistoce = 100;
    /// <summary>What each HUD meter shows, eased towards its meter every frame.</summary>
    public float trenutnaVrednostDnevna = 100, trenutnaVrednostKuhinja = 100, trenutnaVrednostKupatilo = 100, trenutnaVrednostSpavaca = 100;
    public float brzinaLerpa = PravilaPotreba.BrzinaLerpa;

    // Step lengths in seconds (scene settings).
    public int sekundeZaPovecanjeDnevna = 1;
    public int sekundeZaSmanjenjeDnevna = 20;
    public int sekundeZaSmanjenjeKuhinja = 20;
    public int sekundeZaSmanjenjeKupatilo = 20;
    public int sekundeZaSmanjenjeSpavaca = 20;
    public int sekundeZaPovecanjeSpavaca = 20;

    public int brojacSekundiDnevna, brojacSekundiKuhinja, brojacSekundiKupatilo, brojacSekundiSpavaca;

    /// <summary>Washing: the dirt overlay fades and cleanliness does not set it.</summary>
    public bool pranjeAktivno;
    /// <summary>True until the start step has run.</summary>
    public bool palimIgru = true;

    /// <summary>The pet's dirt overlay.</summary>
    public MaterijalPrljavstine? strokaMat;
    public KontrolaAnimacijaAvatara? kontrolaAnimacije;
    public DugmeSoba? dnevnaDugme, kuhinjaDugme, kupatiloDugme, spavacaDugme;

    public const string Dopuna = "PovecavajPostpeneo";
    public const string Otkucaj = "ProtokVremena";

    // ---- creation and start -----------------------------------------------------------------

    protected override void Awake()
    {
        energijaDnevnaSoba = ProcitajMeter(KljucDnevna, PocetnaDnevna);
        energijaKuhinjaSoba = ProcitajMeter(KljucKuhinja, PocetnaKuhinja);
        energijaKupatiloSoba = ProcitajMeter(KljucKupatilo, PocetnaKupatilo);
        energijaSpavacaSoba = ProcitajMeter(KljucSpavaca, PocetnaSpavaca);
        trenutnaVrednostCistoce = ProcitajMeter(KljucCistoca, PocetnaCistoca);
        zapisanaDnevna = energijaDnevnaSoba;
        zapisanaKuhinja = energijaKuhinjaSoba;
        zapisanaKupatilo = energijaKupatiloSoba;
        zapisanaSpavaca = energijaSpavacaSoba;
        zapisanaCistoca = trenutnaVrednostCistoce;
        vremeOtkucaja = Clock.Now;
        VremeUIgri.Postavi();

        trenutnaVrednostDnevna = PravilaPotreba.PrikaziOdmah(energijaDnevnaSoba, dnevnaDugme);
        trenutnaVrednostKuhinja = PravilaPotreba.PrikaziOdmah(energijaKuhinjaSoba, kuhinjaDugme);
        trenutnaVrednostKupatilo = PravilaPotreba.PrikaziOdmah(energijaKupatiloSoba, kupatiloDugme);
        trenutnaVrednostSpavaca = PravilaPotreba.PrikaziOdmah(energijaSpavacaSoba, spavacaDugme);

        smorenJe = PravilaPotreba.Nisko(energijaDnevnaSoba);
        gladanJe = PravilaPotreba.Nisko(energijaKuhinjaSoba);
        ProveriEnergijuKupatilo();
        ProveriEnergijuCistoce();
        ProveriEnergijuSpavanje();
    }

    /// <summary>A stored meter, kept within 0..100 whatever the store holds.</summary>
    private static int ProcitajMeter(string kljuc, int podrazumevano) => PravilaPotreba.Meter(Store.GetInt(kljuc, podrazumevano));

    protected override void Start()
    {
        InvokeRepeating(Otkucaj, 1f, 1f);
        ProveriPosleVremenskePauze();
        poceoMiniIgricu = odigraoMiniIgricu = false;
        palimIgru = false;
    }

    // ---- the one-second step ------------------------------------------------------------------

    public void ProtokVremena()
    {
        brojacSekundiDnevna++;
        brojacSekundiKuhinja++;
        brojacSekundiKupatilo++;
        brojacSekundiSpavaca++;

        if (MaziSeUDnevnoj() && brojacSekundiDnevna >= sekundeZaPovecanjeDnevna)
        {
            brojacSekundiDnevna = 0;
            Mazenje();
        }
        else if (brojacSekundiDnevna >= sekundeZaSmanjenjeDnevna)
        {
            brojacSekundiDnevna = 0;
            SmanjiEnergijuDnevna(1);
        }

        if (brojacSekundiKuhinja >= sekundeZaSmanjenjeKuhinja)
        {
            brojacSekundiKuhinja = 0;
            SmanjiEnergijuKuhinja(1);
        }

        if (brojacSekundiKupatilo >= sekundeZaSmanjenjeKupatilo)
        {
            brojacSekundiKupatilo = 0;
            SmanjiEnergijuKupatilo(1);
        }

        if (spavaTrenutno)
        {
            if (brojacSekundiSpavaca >= sekundeZaPovecanjeSpavaca)
            {
                brojacSekundiSpavaca = 0;
                energijaSpavacaSoba = PravilaPotreba.Meter(energijaSpavacaSoba + 1); // no points for sleeping
                ProveriEnergijuSpavanje();
            }
        }
        else if (brojacSekundiSpavaca >= sekundeZaSmanjenjeSpavaca)
        {
            brojacSekundiSpavaca = 0;
            SmanjiEnergijuSpavanje(1);
        }
        ZapisiKorak();
    }

    /// <summary>One second of stroking: +1 fun and a point, except for the second that fills it.</summary>
    private void Mazenje()
    {
        int nova = energijaDnevnaSoba + 1;
        if (nova < 100)
        {
            energijaDnevnaSoba = nova;
            PosaljiPoene(1);
        }
        else energijaDnevnaSoba = 100;
        ProveriEnergijuDnevna();
    }

    // ---- gains and losses ---------------------------------------------------------------------

    public void DodajEnergijuDnevna(int n)
    {
        int poeni = Dodaj(ref energijaDnevnaSoba, n);
        ProveriEnergijuDnevna();
        PosaljiPoene(poeni);
    }

    public void DodajEnergijuSpavanje(int n)
    {
        int poeni = Dodaj(ref energijaSpavacaSoba, n);
        ProveriEnergijuSpavanje();
        PosaljiPoene(poeni);
    }

    /// <summary>A food: the whole food value is paid as points, whether or not it all fitted.</summary>
    public void DodajEnergijuKuhinja(int n)
    {
        n = Math.Max(0, n);
        Dodaj(ref energijaKuhinjaSoba, n);
        ProveriEnergijuKuhinja();
        PosaljiPoene(n);
    }

    /// <summary>Adds a gain (never below 0) within the cap; returns the part that fitted.</summary>
    private static int Dodaj(ref int meter, int n)
    {
        n = Math.Max(0, n);
        int staro = meter;
        meter = PravilaPotreba.Meter((int)Math.Min((long)staro + n, int.MaxValue)); // a huge gain must not wrap round
        return meter - staro;
    }

    /// <summary>Takes a loss (never below 0) with the floor at 0.</summary>
    private static void Oduzmi(ref int meter, int n) => meter = PravilaPotreba.Meter(meter - Math.Max(0, n));

    public void SmanjiEnergijuDnevna(int n) { Oduzmi(ref energijaDnevnaSoba, n); ProveriEnergijuDnevna(); }
    public void SmanjiEnergijuKuhinja(int n) { Oduzmi(ref energijaKuhinjaSoba, n); ProveriEnergijuKuhinja(); }
    public void SmanjiEnergijuSpavanje(int n) { Oduzmi(ref energijaSpavacaSoba, n); ProveriEnergijuSpavanje(); }

    /// <summary>Bladder and cleanliness fall together.</summary>
    public void SmanjiEnergijuKupatilo(int n)
    {
        Oduzmi(ref energijaKupatiloSoba, n);
        Oduzmi(ref trenutnaVrednostCistoce, n);
        ProveriEnergijuKupatilo();
        ProveriEnergijuCistoce();
    }

    private static void PosaljiPoene(int poeni)
    {
        if (poeni <= 0) return;
        GameObject.Find(Nivoi)?.SendMessage(nameof(LevelKontroler.PovecajPoene), poeni);
    }

    // ---- checks -------------------------------------------------------------------------------

    public void ProveriEnergijuDnevna() => smorenJe = PravilaPotreba.Nisko(energijaDnevnaSoba);
    public void ProveriEnergijuKuhinja() => gladanJe = PravilaPotreba.Nisko(energijaKuhinjaSoba);

    public void ProveriEnergijuKupatilo()
    {
        pishkiMuSe = PravilaPotreba.MoraNaWC(energijaKupatiloSoba);
        mozeDaPiski = PravilaPotreba.MozeNaWC(energijaKupatiloSoba);
    }

    public void ProveriEnergijuCistoce() => PravilaPotreba.PostaviPrljavstinu(strokaMat, pranjeAktivno, trenutnaVrednostCistoce);

    public void ProveriEnergijuSpavanje()
    {
        umoranJe = PravilaPotreba.Nisko(energijaSpavacaSoba);
        if (energijaSpavacaSoba >= 100 && SpavaUSpavacoj()) Probudi();
    }

    private static void Probudi()
    {
        Debug.Log("ProbudiGa");
        GameObject.Find(Spavaca)?.SendMessage("ProbudiAvataraKadaSeNaspava");
    }

    public int VratiEnergijuDnevna() => energijaDnevnaSoba;
    public int VratiEnergijuKuhinja() => energijaKuhinjaSoba;
    public int VratiEnergijuKupatilo() => energijaKupatiloSoba;
    public int VratiEnergijuSpavaca() => energijaSpavacaSoba;
    public int VratiEnergijuCistoce() => trenutnaVrednostCistoce;

    // ---- the toilet ---------------------------------------------------------------------------

    /// <summary>The pet pees: the bladder refills in eight steps over 8 s. A second refill replaces
    /// the first, so two never add up past the meter.</summary>
    public void Pishkio(int _)
    {
        StopCoroutine(Dopuna);
        StartCoroutine(Dopuna);
    }

    public void PrekinuoPisanje()
    {
        StopCoroutine(Dopuna);
        ProveriEnergijuKupatilo();
    }

    public IEnumerator PovecavajPostpeneo()
    {
        int korak = (100 - energijaKupatiloSoba) / 8;
        for (int i = 0; i < 8; i++)
        {
            energijaKupatiloSoba = PravilaPotreba.Meter(energijaKupatiloSoba + korak);
            PosaljiPoene(korak);
            ProveriEnergijuKupatilo();
            yield return new WaitForSeconds(1f);
        }
        energijaKupatiloSoba = 100;
        ProveriEnergijuKupatilo();
    }

    // ---- washing ------------------------------------------------------------------------------

    public void KrecePranje() => pranjeAktivno = true;

    public void Opran()
    {
        pranjeAktivno = false;
        trenutnaVrednostCistoce = 100;
        ProveriEnergijuCistoce();
    }

    public void Nasapunjan() { }

    // ---- potions ------------------------------------------------------------------------------

    public void PopioPotionEnergijaSpavanje()
    {
        energijaSpavacaSoba = 100;
        ProveriEnergijuSpavanje();
        PosaljiPoene(20);
    }

    public void PopioPotionEnergijaSpavanjeIzSpavaceSobe()
    {
        energijaSpavacaSoba = 100;
        umoranJe = false;
        Debug.Log("ProbudiGa");
        if (spavaTrenutno) GameObject.Find(Spavaca)?.SendMessage("ProbudiAvataraKadaSeNaspava");
        PosaljiPoene(20);
    }

    public void PopioPotionHungry()
    {
        energijaKuhinjaSoba = 0;
        gladanJe = true;
        PosaljiPoene(20);
    }

    public void PopioPotionLove()
    {
        energijaDnevnaSoba = 100;
        smorenJe = false;
        PosaljiPoene(20);
    }

    public void PopioPotionMax()
    {
        energijaDnevnaSoba = energijaKuhinjaSoba = energijaKupatiloSoba = energijaSpavacaSoba = 100;
        ProveriEnergijuDnevna();
        ProveriEnergijuKuhinja();
        ProveriEnergijuKupatilo();
        ProveriEnergijuCistoce();
        ProveriEnergijuSpavanje();
        PosaljiPoene(100);
    }

    // ---- every frame --------------------------------------------------------------------------

    protected override void Update()
    {
        TestTasteri();
        if (pranjeAktivno && strokaMat is not null) strokaMat.Alfa = PravilaPotreba.KorakPranja(strokaMat.Alfa);
        PribliziPrikaz(ref trenutnaVrednostDnevna, energijaDnevnaSoba, dnevnaDugme);
        PribliziPrikaz(ref trenutnaVrednostKuhinja, energijaKuhinjaSoba, kuhinjaDugme);
        PribliziPrikaz(ref trenutnaVrednostKupatilo, energijaKupatiloSoba, kupatiloDugme);
        PribliziPrikaz(ref trenutnaVrednostSpavaca, energijaSpavacaSoba, spavacaDugme);
        ZapisiPromene();
    }

    private void PribliziPrikaz(ref float prikaz, int meter, DugmeSoba? dugme)
    {
        if (!PravilaPotreba.Priblizi(ref prikaz, meter, brzinaLerpa)) return;
        dugme?.PodesiProgress(prikaz);
    }

    /// <summary>The developer keys of a hardware keyboard, on release (with the developer option only).</summary>
    private void TestTasteri()
    {
        if (!ZembraNufoGame.RazvojniTasteri) return;
        if (Input.GetKeyUp(KeyCode.A)) DodajEnergijuDnevna(5);
        if (Input.GetKeyUp(KeyCode.K)) DodajEnergijuKuhinja(100);
        if (Input.GetKeyUp(KeyCode.L)) DodajEnergijuKuhinja(1000);
        if (Input.GetKeyUp(KeyCode.S)) DodajEnergijuKuhinja(5);
        if (Input.GetKeyUp(KeyCode.D))
        {
            pranjeAktivno = false;
            trenutnaVrednostCistoce = 100;
            ProveriEnergijuCistoce();
        }
        if (Input.GetKeyUp(KeyCode.F)) DodajEnergijuSpavanje(5);
        if (Input.GetKeyUp(KeyCode.U)) GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.OdgledaoVideoReklame), "sss");
        if (Input.GetKeyUp(KeyCode.T)) kontrolaAnimacije?.Slusanje();
    }

    /// <summary>Writes the five values (the store is not flushed here).</summary>
    public void SacuvajEnergije()
    {
        Debug.Log("sacuvao energije");
        ZapisiMetere();
    }
}
