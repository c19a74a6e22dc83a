using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.Kupatilo;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>
/// The tutorial's bathroom: the house bathroom's door, soap, foam and shower, scripted as one wash.
/// On arrival the pet goes to the toilet; then it shows dirty, the bubble and a hand lead to the
/// soap, a second hand to the tub, and the finished shower ends the step (the bedroom's button
/// follows from the tutorial's need meters). Only the bedroom button and the skip answer on the HUD.
/// </summary>
public class KupatiloSobaTutorijal : KupatiloMehanika
{
    public const string ImeObjekta = "2SobaKupatiloTutorijalHUD";
    public const int KorakUsao = 5, KorakOkupao = 6;

    // ---- scene references --------------------------------------------------------------------

    public EnergyKontrolerTutorijal? kontrolaEnergija;
    public Komunikacija? kom;
    public GameObject? bubbleDaJeprljav, rukaZaSapun, rukaZaKorito, lodaer;
    /// <summary>The pet's turn (the drawing turns it from its resting yaw).</summary>
    public Transform? BrumceModelRotacija;
    /// <summary>The need bubble that sent the pet here: its need is being seen to once the room is shown.</summary>
    public GameObject? balonWC;

    /// <summary>The sound bank under its tutorial name (the same bank as the house's rooms use).</summary>
    public frame.sound.ZvuciSve? zvuk { get => kojiZvuk; set => kojiZvuk = value; }

    // ---- state -------------------------------------------------------------------------------

    /// <summary>Soap and tub are locked: set when the shower starts, kept once the pet is clean.</summary>
    public bool blokirajKlik;
    public bool upaljenaRukaZaKorito;
    /// <summary>The wash of this tutorial run is over (the lock stays for good only then).</summary>
    public bool okupan;

    private const string Pishanje = nameof(PishanjeRutina), DostaJeSapunjanje = nameof(DostaJeSapunjanjeRutina);

    protected override void OnEnable()
    {
        base.OnEnable();
        AktivnoDugmeZaSobu?.SetActive(true);
        Postavi(PozicijeBrumceta.PozKupatilo);
        korito?.SetActive(true);
        Ambijent.Svetlo = 1f;
        EnergyKontroler.mozeDaPiski = true;
        balonWC?.SetActive(false);
        StartCoroutine(Pishanje);
        Postavi(PozicijeBrumceta.PozKupatiloPiski);
        brojacPena = 0;
        nasapunjan = false;
        kom = KoraciTutorijala.Hub(kom);
        KoraciTutorijala.Zapisi(KorakUsao, "Tutorijal:Korak5UsaoUKupatilo", kom);
    }

    protected override void OnDisable()
    {
        StopCoroutine(Pishanje);
        StopCoroutine(UpaliVodu);
        StopCoroutine(DostaJeSapunjanje);
        piskiTrenutno = nasapunjan = false;
        PoceoSapun = PoceoVrata = drziPristisnuto = false;
        // A shower cut short by leaving is no wash: the soap and tub open again for the next visit.
        if (!okupan) blokirajKlik = false;
        SapunNaMesto();
        kojiZvuk?.ZaustaviLoop(30);
        ObrisiPenu();
        AktivnoDugmeZaSobu?.SetActive(false);
        korito?.SetActive(false);
        Okreni(Brumce.OdmorniOkret);
    }

    private void Okreni(float y)
    {
        if (BrumceModelRotacija is not null) BrumceModelRotacija.LocalEulerAngles = new Vector3(0, y, 0);
    }

    /// <summary>The back key: the tutorial does not quit.</summary>
    protected override void NazadAkcija() => Debug.Log("ugasi igricu iz Kupatila");

    /// <summary>No button is drawn pressed here.</summary>
    public override void AnimacijaDugmeta(string ime, bool pusten) { }

    // ---- press and release -----------------------------------------------------------------

    protected override void PritisakNaSobu(string ime)
    {
        if (ime == "SapunCeo" && !piskiTrenutno && !blokirajKlik)
        {
            StopCoroutine(UpaliVodu);
            PoceoSapun = true;
            brojacPena = 0;
            kontrolaAnimacija?.PustiSapun();
            rukaZaSapun?.SetActive(false);
            bubbleDaJeprljav?.SetActive(false);
            StopCoroutine(DostaJeSapunjanje);
            StartCoroutine(DostaJeSapunjanje);
        }
        else if (ime == "Vrata" && !piskiTrenutno && !nasapunjan && KontrolaAnimacijaAvatara.zabranaKlika) PoceoVrata = true;
        else if (ime == "Korito" && !piskiTrenutno && !blokirajKlik)
        {
            rukaZaKorito?.SetActive(false);
            if (nasapunjan)
            {
                blokirajKlik = true;
                PocniTusiranje();
            }
        }
    }

    protected override void Pustanje(Vector3 p)
    {
        drziPristisnuto = false;
        base.Pustanje(p);
    }

    protected override bool ZavrsiGest(string ime3D)
    {
        // Letting go of the door only lets it go: here the toilet never starts from it.
        if (PoceoVrata) PoceoVrata = false;
        else if (PoceoSapun)
        {
            SapunPusten(() => kontrolaEnergija?.Nasapunjan());
            if (nasapunjan)
            {
                rukaZaSapun?.SetActive(false);
                PokaziRukuZaKorito();
            }
            else
            {
                // Let go before any foam: the tub would not answer yet, so the hand and bubble
                // go back to the soap.
                StopCoroutine(DostaJeSapunjanje);
                bubbleDaJeprljav?.SetActive(true);
                rukaZaSapun?.SetActive(true);
            }
        }
        return true;
    }

    public override void KlikNa3DObjekat(string ime) { }

    public override void KlikNa2DObjekat(string ime)
    {
        kojiZvuk?.PustiZvuk(0);
        if (ime == "SpavacaSobaDugme") K.Posalji(nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuSpavacu));
        else if (ime == TutorijalKit.SkipIme) KoraciTutorijala.Preskoci(lodaer);
    }

    private void PokaziRukuZaKorito()
    {
        if (!upaljenaRukaZaKorito) rukaZaKorito?.SetActive(true);
        upaljenaRukaZaKorito = rukaZaKorito is { ActiveInHierarchy: true };
    }

    // ---- routines --------------------------------------------------------------------------

    /// <summary>The toilet: 8 s behind the closed door, then the pet comes out dirty and, 1.5 s
    /// later, the bubble and the hand show it the soap.</summary>
    private IEnumerator PishanjeRutina()
    {
        SedneNaWC();
        Okreni(8.8f);
        kontrolaEnergija?.Pishkio(100);
        yield return new WaitForSeconds(8f);
        EnergyKontroler.pishkiMuSe = false;
        EnergyKontroler.mozeDaPiski = false;
        // Once washed, a later visit's toilet leaves the pet clean: the soap is locked by then,
        // and a dirty pet with a hand at a soap that no longer answers would lead nowhere.
        if (!okupan) kontrolaEnergija?.PodesiDaJePrljav();
        kontrolaAnimacija?.IspiskioSe();
        piskiTrenutno = false;
        Postavi(PozicijeBrumceta.PozKupatilo);
        Okreni(Brumce.OdmorniOkret);
        yield return new WaitForSeconds(1.5f);
        if (okupan) yield break;
        bubbleDaJeprljav?.SetActive(true);
        rukaZaSapun?.SetActive(true);
    }

    private IEnumerator DostaJeSapunjanjeRutina()
    {
        yield return new WaitForSeconds(3f);
        if (BrojPena > 0) PokaziRukuZaKorito();
    }

    protected override void KrecePranje() => kontrolaEnergija?.KrecePranje();

    protected override IEnumerator PosleTusa()
    {
        okupan = true;
        kontrolaEnergija?.Opran();
        KoraciTutorijala.Zapisi(KorakOkupao, "Tutorijal:Korak6OkupaoSe", kom);
        yield break;
    }
}
