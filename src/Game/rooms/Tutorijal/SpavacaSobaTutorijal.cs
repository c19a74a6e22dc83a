using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.panels.LevelInfo;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.Spavaca;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>
/// The tutorial's bedroom, its last room: the lamp is the only thing to tap. The first tap puts
/// the pet to sleep for a short scripted night and it wakes by itself; the next tap switches the
/// light on and, a second later, opens the naming dialog, which goes on with the tutorial.
/// </summary>
public class SpavacaSobaTutorijal : SobaSaKlikom
{
    public const string ImeObjekta = "3SobaSpavacaTutorijal2d";
    public const int KorakUsao = 7, KorakNaspavao = 8;
    /// <summary>The scripted night: falling asleep, sleeping, waking (seconds from the tap).</summary>
    public const float Uspavljivanje = 5f, Budjenje = 8f, Ustao = 11.33f, DoImena = 1f;

    // ---- scene references --------------------------------------------------------------------

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public EnergyKontrolerTutorijal? kontrolaEnergija;
    public Transform? BrumceModel;
    public GameObject? AktivnoDugmeZaSobu;
    public ZvuciSve? zvuk;
    public Komunikacija? kom;
    public GameObject? buuble, buuble2, rukabuuble2, upaliNameYourPat, zvezdice, lodaer;
    /// <summary>The need bubble that sent the pet here; the lamp's bubble takes its place.</summary>
    public GameObject? balonUmor;

    // ---- state -------------------------------------------------------------------------------

    /// <summary>The lamp has put the pet to sleep.</summary>
    public bool uspavajBruma;
    /// <summary>The scripted night is over: the lamp now finishes the room.</summary>
    public bool uspavajBruma1;
    /// <summary>The pet lies asleep under the blanket (from the lamp's tap until it wakes).</summary>
    public bool spava;

    private const string Zaspi = nameof(ZaspiRutina);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (BrumceModel is not null) BrumceModel.Position = PozicijeBrumceta.PozSpavacaSoba;
        AktivnoDugmeZaSobu?.SetActive(true);
        balonUmor?.SetActive(false);
        kom = KoraciTutorijala.Hub(kom);
        KoraciTutorijala.Zapisi(KorakUsao, "Tutorijal:Korak7UsaoUSpavacu", kom);
    }

    protected override void OnDisable()
    {
        AktivnoDugmeZaSobu?.SetActive(false);
        Ambijent.Svetlo = 1f;
        // A night cut short by leaving starts again at the next visit: the lamp would otherwise
        // never answer again.
        if (uspavajBruma && !uspavajBruma1)
        {
            StopCoroutine(Zaspi);
            uspavajBruma = spava = false;
            zvezdice?.SetActive(false);
            buuble?.SetActive(true);
            kontrolaAnimacija?.PustiIdle("TUT");
        }
        CancelInvoke(nameof(UpaliImenovanje));
    }

    public void NeMozeDaSeIgra() { }

    /// <summary>The back key: the tutorial does not quit (nor does it log so under the naming or the reward).</summary>
    protected override void NazadAkcija()
    {
        if (GameObject.Find(NameYourPatDijalog.ImeDijaloga) is null && GameObject.Find(ImeNagrade) is null)
            Debug.Log("ugasi igricu iz Spavace Sobe");
    }

    /// <summary>The tutorial's reward after the naming.</summary>
    public const string ImeNagrade = "LevelUpTutorijal";

    /// <summary>No button is drawn pressed here.</summary>
    public override void AnimacijaDugmeta(string ime, bool pusten) { }

    public override void KlikNa3DObjekat(string ime)
    {
        if (ime == "LampaCol") Lampa();
    }

    public override void KlikNa2DObjekat(string ime)
    {
        zvuk?.PustiZvuk(0);
        if (ime == TutorijalKit.SkipIme) KoraciTutorijala.Preskoci(lodaer);
    }

    private void Lampa()
    {
        if (!uspavajBruma)
        {
            zvuk?.PustiZvuk(43);
            buuble?.SetActive(false);
            uspavajBruma = true;
            StartCoroutine(Zaspi);
        }
        else if (uspavajBruma1)
        {
            zvuk?.PustiZvuk(44);
            Ambijent.Svetlo = 1f;
            buuble2?.SetActive(false);
            rukabuuble2?.SetActive(false);
            zvezdice?.SetActive(false);
            CancelInvoke(nameof(UpaliImenovanje));
            Invoke(nameof(UpaliImenovanje), DoImena);
        }
        // During the night the lamp does nothing.
    }

    public void UpaliImenovanje()
    {
        buuble2?.SetActive(false);
        upaliNameYourPat?.SetActive(true);
    }

    private IEnumerator ZaspiRutina()
    {
        Ambijent.Svetlo = SpavacaSoba.Tamno;
        spava = true;
        kontrolaAnimacija?.PripremaSpavanja();
        yield return new WaitForSeconds(Uspavljivanje);
        kontrolaAnimacija?.SpavanjeLoop();
        zvezdice?.SetActive(true);
        kontrolaEnergija?.SpavaTut();
        yield return new WaitForSeconds(Budjenje - Uspavljivanje);
        EnergyKontroler.umoranJe = false;
        spava = false;
        kontrolaAnimacija?.Budjenje1();
        yield return new WaitForSeconds(Ustao - Budjenje);
        kontrolaAnimacija?.PustiIdle("TUT");
        buuble2?.SetActive(true);
        uspavajBruma1 = true;
        zvezdice?.SetActive(false);
        KoraciTutorijala.Zapisi(KorakNaspavao, "Tutorijal:Korak8NaspavaoSe", kom);
    }
}
