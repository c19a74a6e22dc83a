using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.needs;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.economy;

/// <summary>
/// The tutorial's need meters: the same four HUD meters and dirt overlay as the house's, but
/// driven by nothing but the tutorial rooms. Every run starts from empty meters, each care act of
/// the tutorial fills its meter in a short scripted animation, and at the end of a step the
/// tutorial screen flow brings up the next room's button. Nothing here is stored or timed.
/// </summary>
public class EnergyKontrolerTutorijal : Behaviour
{
    public const string ImeObjekta = "EnergyKontrolerTutorijal";
    public const string KljucDnevna = "EnergijaSobaIgraTut", KljucKuhinja = "EnergijaKuhinjaTut", KljucKupatilo = "EnergijaKupatiloTut",
        KljucSpavaca = "EnergijaSpavacaSobaTut", KljucCistoca = "trenutnaVrednostCistoceTut";
    public const int PocetnaCistoca = 90;
    /// <summary>Seconds between the steps of the fun, food and sleep fills, and of the bladder fill.</summary>
    public const float Korak = 1f, KorakBesike = 1.5f, DoDugmetaSpavace = 3f;

    // The tutorial's own copies of the need flags (the pet's idles read the house's, which the
    // steps set where they must).
    public static bool smorenJe, gladanJe, pishkiMuSe, mozeDaPiski, umoranJe;

    [OnProcessStart]
    internal static void ResetujZastavice() => smorenJe = gladanJe = pishkiMuSe = mozeDaPiski = umoranJe = false;

    public int energijaDnevnaSoba = 100, energijaKuhinjaSoba = 100, energijaKupatiloSoba = 100, energijaSpavacaSoba = 100;
    public int trenutnaVrednostCistoce = 100;
    public float trenutnaVrednostDnevna = 100, trenutnaVrednostKuhinja = 100, trenutnaVrednostKupatilo = 100, trenutnaVrednostSpavaca = 100;
    public float brzinaLerpa = PravilaPotreba.BrzinaLerpa;
    public bool pranjeAktivno;
    public MaterijalPrljavstine? strokaMat;
    public KontrolaAnimacijaAvatara? kontrolaAnimacije;
    public DugmeSoba? dnevnaDugme, kuhinjaDugme, kupatiloDugme, spavacaDugme;
    public KontrolaProtokaKrozEkraneTutorijal? otvoriSobu;
    /// <summary>The fun fill has started (it runs once a run).</summary>
    public bool poceoMazenje;

    protected override void Awake()
    {
        foreach (var k in new[] { KljucDnevna, KljucKuhinja, KljucKupatilo, KljucSpavaca, KljucCistoca }) Store.DeleteKey(k);
        energijaDnevnaSoba = Store.GetInt(KljucDnevna, 0);
        energijaKuhinjaSoba = Store.GetInt(KljucKuhinja, 0);
        energijaKupatiloSoba = Store.GetInt(KljucKupatilo, 0);
        energijaSpavacaSoba = Store.GetInt(KljucSpavaca, 0);
        trenutnaVrednostCistoce = Store.GetInt(KljucCistoca, PocetnaCistoca);

        trenutnaVrednostDnevna = PravilaPotreba.PrikaziOdmah(energijaDnevnaSoba, dnevnaDugme);
        trenutnaVrednostKuhinja = PravilaPotreba.PrikaziOdmah(energijaKuhinjaSoba, kuhinjaDugme);
        trenutnaVrednostKupatilo = PravilaPotreba.PrikaziOdmah(energijaKupatiloSoba, kupatiloDugme);
        trenutnaVrednostSpavaca = PravilaPotreba.PrikaziOdmah(energijaSpavacaSoba, spavacaDugme);

        smorenJe = PravilaPotreba.Nisko(energijaDnevnaSoba);
        gladanJe = PravilaPotreba.Nisko(energijaKuhinjaSoba);
        ProveriEnergijuKupatilo();
        ProveriEnergijuCistoce();
        umoranJe = PravilaPotreba.Nisko(energijaSpavacaSoba);
    }

    protected override void Update()
    {
        if (pranjeAktivno && strokaMat is not null) strokaMat.Alfa = PravilaPotreba.KorakPranja(strokaMat.Alfa);
        Priblizi(ref trenutnaVrednostDnevna, energijaDnevnaSoba, dnevnaDugme);
        Priblizi(ref trenutnaVrednostKuhinja, energijaKuhinjaSoba, kuhinjaDugme);
        Priblizi(ref trenutnaVrednostKupatilo, energijaKupatiloSoba, kupatiloDugme);
        Priblizi(ref trenutnaVrednostSpavaca, energijaSpavacaSoba, spavacaDugme);
    }

    private void Priblizi(ref float prikaz, int meter, DugmeSoba? dugme)
    {
        if (PravilaPotreba.Priblizi(ref prikaz, meter, brzinaLerpa)) dugme?.PodesiProgress(prikaz);
    }

    // ---- checks on this class's own flags -----------------------------------------------------

    public void ProveriEnergijuDnevna() => smorenJe = PravilaPotreba.Nisko(energijaDnevnaSoba);
    public void ProveriEnergijuKuhinja() => gladanJe = PravilaPotreba.Nisko(energijaKuhinjaSoba);

    public void ProveriEnergijuKupatilo()
    {
        pishkiMuSe = PravilaPotreba.MoraNaWC(energijaKupatiloSoba);
        mozeDaPiski = PravilaPotreba.MozeNaWC(energijaKupatiloSoba);
    }

    public void ProveriEnergijuCistoce() => PravilaPotreba.PostaviPrljavstinu(strokaMat, pranjeAktivno, trenutnaVrednostCistoce);

    public void ProveriEnergijuSpavanje() => umoranJe = PravilaPotreba.Nisko(energijaSpavacaSoba);

    // ---- the living room: fun ------------------------------------------------------------------

    /// <summary>The first tickle starts the fun fill; later tickles do nothing.</summary>
    public void Mazenje()
    {
        if (poceoMazenje) return;
        poceoMazenje = true;
        StartCoroutine(PuniZabavu());
    }

    private IEnumerator PuniZabavu()
    {
        int d = (100 - energijaDnevnaSoba) / 3;
        for (int i = 0; i < 3; i++)
        {
            if (i > 0) yield return new WaitForSeconds(Korak);
            energijaDnevnaSoba = PravilaPotreba.Meter(energijaDnevnaSoba + d);
            ProveriEnergijuDnevna();
        }
        yield return new WaitForSeconds(Korak);
        energijaDnevnaSoba = 100;
        ProveriEnergijuDnevna();
        yield return new WaitForSeconds(Korak);
        otvoriSobu?.UpaliDugmeKuhinja();
        ProveriEnergijuKuhinja();
    }

    // ---- the kitchen: food ---------------------------------------------------------------------

    /// <summary>A food was eaten: every call starts its own fill.</summary>
    public void PojeoHranuTut() => StartCoroutine(PuniHranu());

    private IEnumerator PuniHranu()
    {
        yield return new WaitForSeconds(Korak);
        EnergyKontroler.gladanJe = false;
        EnergyKontroler.pishkiMuSe = true;
        energijaKuhinjaSoba = 100;
        gladanJe = false;
        yield return new WaitForSeconds(Korak);
        otvoriSobu?.UpaliDugmeKupatilo();
        EnergyKontroler.pishkiMuSe = true;
    }

    // ---- the bathroom: bladder and washing ------------------------------------------------------

    public void Pishkio(int _) => StartCoroutine(PuniBesiku());

    private IEnumerator PuniBesiku()
    {
        int d = (100 - energijaKupatiloSoba) / 5;
        for (int i = 0; i < 4; i++)
        {
            if (i > 0) yield return new WaitForSeconds(KorakBesike);
            energijaKupatiloSoba = PravilaPotreba.Meter(energijaKupatiloSoba + d);
            ProveriEnergijuKupatilo();
        }
        yield return new WaitForSeconds(KorakBesike);
        energijaKupatiloSoba = 100;
        ProveriEnergijuKupatilo();
    }

    public void PodesiDaJePrljav()
    {
        trenutnaVrednostCistoce = 0;
        ProveriEnergijuCistoce();
    }

    public void KrecePranje() => pranjeAktivno = true;

    public void Nasapunjan() { }

    /// <summary>Washed: clean at once, the pet tired, the bedroom button a little later.</summary>
    public void Opran()
    {
        pranjeAktivno = false;
        trenutnaVrednostCistoce = 100;
        ProveriEnergijuCistoce();
        EnergyKontroler.umoranJe = true;
        StartCoroutine(PosleKupanja());
    }

    private IEnumerator PosleKupanja()
    {
        yield return new WaitForSeconds(DoDugmetaSpavace);
        otvoriSobu?.UpaliDugmeSpavaca();
    }

    // ---- the bedroom: sleep -------------------------------------------------------------------

    public void SpavaTut() => StartCoroutine(PuniSan());

    private IEnumerator PuniSan()
    {
        int d = (100 - energijaSpavacaSoba) / 5;
        for (int i = 0; i < 5; i++)
        {
            if (i > 0) yield return new WaitForSeconds(Korak);
            energijaSpavacaSoba = PravilaPotreba.Meter(energijaSpavacaSoba + d);
            ProveriEnergijuSpavanje();
        }
        yield return new WaitForSeconds(Korak);
        energijaSpavacaSoba = 100;
        ProveriEnergijuSpavanje();
    }

    public int VratiEnergijuDnevna() => energijaDnevnaSoba;
    public int VratiEnergijuKuhinja() => energijaKuhinjaSoba;
    public int VratiEnergijuKupatilo() => energijaKupatiloSoba;
    public int VratiEnergijuSpavaca() => energijaSpavacaSoba;
    public int VratiEnergijuCistoce() => trenutnaVrednostCistoce;
}
