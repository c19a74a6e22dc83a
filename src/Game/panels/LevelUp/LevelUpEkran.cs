using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.panels.LevelUp;

/// <summary>
/// The level-up screen of the house (full screen 3, and the second design, full screen 20, from
/// level 69 on). It plays the fanfare, waits four seconds so a tap meant for the room does not close
/// it at once, then a release anywhere goes back to the room, the pet hugs the player when awake,
/// and level-ups are armed again.
/// </summary>
public class LevelUpEkran : Behaviour
{
    public const float CekanjeKlika = 4f, CekanjeZvuka = 0.2f;
    public const int ZvukLevelUp = 4, ZvukKlik = 0;

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public LevelKontroler? levelKontrola;
    public bool mozeKlik;
    /// <summary>The living room; a stroke in progress ends when the screen opens.</summary>
    public GameObject? dnevnaSoba;
    public ZvuciSve? kojiZvuk;

    private readonly frame.input.PritisakEkrana dodir = new();

    protected override void OnEnable()
    {
        dodir.Pocni();
        dnevnaSoba?.SendMessage(nameof(DnevnaSoba.PrekiniMazenjeZbogLevelUp));
        GameObject.Find("MiniGamesBubble")?.SetActive(false);
        GameObject.Find("KasetifonBubble")?.SetActive(false);
        Invoke(nameof(PustiZvukLevelUp), CekanjeZvuka);
        mozeKlik = false;
        Invoke(nameof(DozvoliKlik), CekanjeKlika);
    }

    public void PustiZvukLevelUp() => kojiZvuk?.PustiZvuk(ZvukLevelUp);

    public void DozvoliKlik()
    {
        Debug.Log("sad moze");
        mozeKlik = true;
    }

    protected override void Update()
    {
        // The finger that was stroking the pet when the screen came lifts without closing it.
        if (!dodir.Pusten() || !mozeKlik) return;
        services.SingleInstance.Live(Komunikacija.instance)?.InterstitialReklame_Default("LevelUP");
        GameObject.Find(frame.flow.KontrolaProtokaKrozEkrane.ImeObjekta)?.SendMessage(nameof(KontrolaProtokaKrozEkrane.UpaliPrethodnuSobu));
        kojiZvuk?.PustiZvuk(ZvukKlik);
        if (!EnergyKontroler.spavaTrenutno) kontrolaAnimacija?.Zagrljaj();
        (levelKontrola ?? GameObject.Find(LevelKontroler.ImeObjekta)?.GetComponent<LevelKontroler>())?.OmoguciPovecanjeLevela();
    }
}

/// <summary>
/// The tutorial's level-up screen, its last step: it pays the tutorial's 100 coins into the stored
/// balance (the tutorial has no wallet), and after four seconds every release opens the loader of
/// the house.
/// </summary>
public class LevelUpEkranTut : Behaviour
{
    public const int NagradaTutorijala = 100;

    public bool mozeKlik;
    public GameObject? spavacaSoba, zajednickoZaSobe, skipDugme, lodaer;
    public Komunikacija? kom;
    public ZvuciSve? kojiZvuk;

    private readonly frame.input.PritisakEkrana dodir = new();

    protected override void OnEnable()
    {
        dodir.Pocni();
        spavacaSoba?.SetActive(false);
        zajednickoZaSobe?.SetActive(false);
        skipDugme?.SetActive(false);
        economy.coins.CoinsKontroler.DodajUKljuc(NagradaTutorijala);
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
        Invoke(nameof(PustiZvukLevelUp), LevelUpEkran.CekanjeZvuka);
        mozeKlik = false;
        Invoke(nameof(DozvoliKlik), LevelUpEkran.CekanjeKlika);
    }

    public void PustiZvukLevelUp() => kojiZvuk?.PustiZvuk(LevelUpEkran.ZvukLevelUp);

    public void DozvoliKlik()
    {
        Debug.Log("sad moze");
        mozeKlik = true;
    }

    protected override void Update()
    {
        if (!dodir.Pusten() || !mozeKlik) return;
        kojiZvuk?.PustiZvuk(LevelUpEkran.ZvukKlik);
        if (!Store.HasKey("tutkorak11"))
        {
            Store.SetString("tutkorak11", "aa");
            kom?.LogujFBDogadjaj("Tutorijal:Korak11KrajTutorijala");
            kom?.LogujFlurryDogadjaj("Tutorijal:Korak11KrajTutorijala");
        }
        lodaer?.SetActive(true);
    }
}
