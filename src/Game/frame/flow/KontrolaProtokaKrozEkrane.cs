using ZembraNufo.Game.pet;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// The house scene's screen flow: the one object that decides which room (3D view and HUD set),
/// which full-screen panel and which dialog is shown, all by index. Everything asks it by message
/// (the method names below); it reads no input itself. When the scene starts it routes to the
/// first screen and shows at most one start dialog.
/// </summary>
public class KontrolaProtokaKrozEkrane : Behaviour
{
    public const string ImeObjekta = "KontrolaProtokaKrozEkrane";
    /// <summary>The pet's animation controller, told by message.</summary>
    public const string ImeLjubimca = "KontrolaAnimacijaAvatara";

    /// <summary>Whether the pet is too tired to play (the need meters answer this when they start).</summary>
    public static Func<bool> UmoranJe = () => false;

    // Rooms.
    public const int SobaDnevna = 0, SobaKuhinja = 1, SobaKupatilo = 2, SobaSpavaca = 3,
        DecorDnevna = 4, DecorKuhinja = 5, DecorKupatilo = 6, DecorSpavaca = 7, DressUp = 8,
        SlusanjeMuzike = 9, SviranjeKlavira = 10, PKMSoba = 11, SlikanjeKamerom = 12, BrojSoba = 13;

    // Full-screen panels.
    public const int PanelSettings = 0, PanelHowToPlay = 1, PanelShare = 2, PanelLevelUp = 3, PanelLevelInfo = 4,
        PanelMiniGames = 5, PanelPrviFrizider = 6, PanelShopZaCoins = 12, PanelGalerija = 14, PanelJezik = 15,
        PanelLegal = 16, PanelPotions = 17, PanelPrivacy = 18, PanelCredits = 19, PanelLevelUpNovi = 20,
        PanelLoadGame = 21, PanelSaveGame = 22, PanelSubscribe = 23, BrojPanela = 24;

    // Dialogs.
    public const int DijalogRate1 = 0, DijalogRate2 = 1, DijalogToTired = 2, DijalogNotEnoughCoins = 3,
        DijalogLockedUntil = 4, DijalogWatchVideo = 5, DijalogReward = 6, DijalogVolume = 8, DijalogTryThese = 10,
        DijalogGamesReward = 11, DijalogGreskaClaud = 14, DijalogNemaNeta = 15, DijalogUspehClaud = 16,
        DijalogSubscribe = 17, BrojDijaloga = 18;

    public const int NagradaZaPovratak = 500;
    public const int DanaZaNagradu = 10;
    public const int SesijaZaOcenu = 4;

    // ---- class-wide: kept for the whole run of the app, across scene loads ----------------------

    /// <summary>The current room, 0..10 (rooms 11 and 12 keep the room they were opened from).</summary>
    public static int kojaSoba;
    public static int prethodnaSoba;
    /// <summary>Coming back from a mini-game: the house opens at the mini-games menu.</summary>
    public static bool izIgrica;
    // The locked-item offer, filled by a shop before it asks for the locked-until dialog.
    public static int kojiLevel;
    public static int cena;
    public static string stajeselektovano = "";
    public static string stajeselektovano1 = "";
    public static int kojipatern;
    /// <summary>A fridge panel was the last panel opened (the coin shop returns to it).</summary>
    public static bool upaliPrethodniFrizider;
    public static bool upaljenaPKMSoba;
    public static bool uKuhinji;
    /// <summary>The pet may play its resume animation when the app comes back (main rooms only).</summary>
    public static bool AnimacijaNaPauzu;

    [OnProcessStart]
    internal static void ResetujStatike()
    {
        kojaSoba = prethodnaSoba = 0;
        izIgrica = false;
        kojiLevel = cena = kojipatern = 0;
        stajeselektovano = stajeselektovano1 = "";
        upaliPrethodniFrizider = upaljenaPKMSoba = uKuhinji = AnimacijaNaPauzu = false;
        UmoranJe = () => false;
    }

    // ---- the scene's references ---------------------------------------------------------------

    public KontrolaEkrana3D? kontrola3D;
    public KontrolaEkranaHUD? kontrolaHUD;
    public KontrolaFullScreenEkrana? kontrolaFullScreen;
    public KontrolaDijaloga? kontrolaDijaloga;
    public ZvuciSve? kojiZuvk;
    /// <summary>The HUD objects common to the four main rooms.</summary>
    public GameObject? zajednickoZaSobe;
    /// <summary>The living room's extra animated objects.</summary>
    public GameObject? AnimacijeDnevnaSoba;
    /// <summary>The decor shop controllers: switched on once at start to apply the stored finishes.</summary>
    public GameObject?[] DecorEkrani = Array.Empty<GameObject?>();
    public GameObject? pacovDugme, saksofonDugme, MiniGamesDugme;
    /// <summary>The cover shown for a second when the house opens in the bedroom.</summary>
    public GameObject? splash;
    /// <summary>Panel index of the last fridge opened.</summary>
    public int frizider;
    public TextRenderer? rewardText;
    public TextRenderer? rewardTextGames;

    protected override void Start() => RutirajNaPocetku();

    // ---- start routing ------------------------------------------------------------------------

    private void RutirajNaPocetku()
    {
        GPlaySkripta.mozeDisable = true;
        upaliPrethodniFrizider = false;
        // The house has just loaded: no rock-paper-scissors game is open (its room ran its start
        // when the house was built), so the coin shop leads back to the room the player is in.
        upaljenaPKMSoba = false;
        Screen.PortraitLocked = true;
        Time.TimeScale = 1;

        int dani = DanaOdIzlaza();
        Debug.Log("_______________________Sesija je _______________________" + Store.GetInt("Sesija"));
        Debug.Log("_______________________Da li treba volume ekran_______________________ " + Komunikacija.imaVolume);
        Debug.Log("_______________________Razlika u danima je_______________________ " + dani);
        Debug.Log("_______________________Vracam se iz mini igrica_______________________ " + izIgrica);

        if (izIgrica)
        {
            Resources.ClearTextCache();
            izIgrica = false;
            UpaliMiniGames();
            splash?.SetActive(false);
        }
        else if (Store.GetString("OstavljenDaSpava") == "da")
        {
            splash?.SetActive(true);
            Invoke(nameof(UgasiSplash), 1f);
            UpaliSobuSpavacu();
        }
        else
        {
            splash?.SetActive(false);
            UpaliSobuDnevnu();
            if (dani >= DanaZaNagradu)
            {
                UpaliRewardDijalog("notif");
                Time.TimeScale = 0;
            }
            else if (Store.GetInt("Sesija") == SesijaZaOcenu)
            {
                UpaliRate1Dijalog();
                Store.SetInt("Sesija", SesijaZaOcenu + 1);
                Time.TimeScale = 0;
            }
            else if (Komunikacija.imaVolume && !Store.HasKey("PrikazaoVolumeDijalog"))
            {
                Store.SetString("PrikazaoVolumeDijalog", "ssss");
                UpaliVolumeDijalog();
                Time.TimeScale = 0;
            }
        }
        Komunikacija.imaVolume = false;

        foreach (var d in DecorEkrani) d?.SetActive(true);
    }

    /// <summary>Whole days away (the need meters count them, the fraction dropped); -1 when no exit
    /// time was ever stored. An unreadable or absurd stored time counts as no days (logged).</summary>
    private static int DanaOdIzlaza() => economy.EnergyKontroler.DanaOdsustva();

    public void UgasiSplash() => splash?.SetActive(false);

    // ---- rooms --------------------------------------------------------------------------------

    public void UpaliSobuDnevnu() => GlavnaSoba(SobaDnevna);
    public void UpaliSobuKuhinju() => GlavnaSoba(SobaKuhinja);
    public void UpaliSobuKupatilo() => GlavnaSoba(SobaKupatilo);
    public void UpaliSobuSpavacu() => GlavnaSoba(SobaSpavaca);

    public void UpaliDecorSobuDnevnu() => SporednaSoba(DecorDnevna);
    public void UpaliDecorSobuKuhinju() => SporednaSoba(DecorKuhinja);
    public void UpaliDecorSobuKupatilo() => SporednaSoba(DecorKupatilo);
    public void UpaliDecorSobuSpavacu() => SporednaSoba(DecorSpavaca);
    public void UpaliDressUpSobu() => SporednaSoba(DressUp);
    public void UpaliSlushanjeMuzikeSobu() => SporednaSoba(SlusanjeMuzike);
    public void UpaliSviranjeKlaviraSobu() => SporednaSoba(SviranjeKlavira);

    public void UpaliPKMSobu() => PreklopnaSoba(PKMSoba);
    public void UpaliSlikanjeKameromSobu() => PreklopnaSoba(SlikanjeKamerom);

    private void GlavnaSoba(int soba)
    {
        AnimacijaNaPauzu = true;
        if (soba is SobaDnevna or SobaKuhinja) Avatar(nameof(KontrolaAnimacijaAvatara.ResetujeBrojZaIdle));
        upaliPrethodniFrizider = false;
        if (soba == SobaKuhinja) uKuhinji = true;
        kontrolaFullScreen?.UgasiSveEkrane();
        zajednickoZaSobe?.SetActive(true);
        AnimacijeDnevnaSoba?.SetActive(soba == SobaDnevna);
        prethodnaSoba = kojaSoba;
        kojaSoba = soba;
        kontrola3D?.PromeniSobu(soba);
        kontrolaHUD?.UkljuciSobu(soba);
        pacovDugme?.SetActive(soba == SobaDnevna);
        saksofonDugme?.SetActive(soba == SobaDnevna);
        MiniGamesDugme?.SetActive(soba == SobaDnevna);
    }

    private void SporednaSoba(int soba)
    {
        AnimacijaNaPauzu = false;
        if (soba <= DressUp) Invoke(nameof(ZaustaviPosleSobe), 0.05f);
        if (soba == SlusanjeMuzike) Analitika("UsaoUSlusanjeMuzikeSobu");
        if (soba == SviranjeKlavira)
        {
            Hub()?.SendMessage(nameof(Komunikacija.LogujFBDogadjaj), "UsaoUKlavirSobu");
            Hub()?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), "UsaoUKlavirSobus");
        }
        zajednickoZaSobe?.SetActive(false);
        AnimacijeDnevnaSoba?.SetActive(soba == DecorDnevna);
        prethodnaSoba = kojaSoba;
        kojaSoba = soba;
        kontrola3D?.PromeniSobu(soba);
        kontrolaHUD?.UkljuciSobu(soba);
    }

    private void PreklopnaSoba(int soba)
    {
        AnimacijaNaPauzu = false;
        kontrolaFullScreen?.UgasiSveEkrane();
        zajednickoZaSobe?.SetActive(false);
        AnimacijeDnevnaSoba?.SetActive(false);
        kontrola3D?.PromeniSobu(soba);
        kontrolaHUD?.UkljuciSobu(soba);
    }

    /// <summary>0.05 s after a shop or the wardrobe opens: the pet stops waiting to go idle and the
    /// bank falls silent.</summary>
    public void ZaustaviPosleSobe()
    {
        Avatar(nameof(KontrolaAnimacijaAvatara.ZaustaviCekanje), 1);
        kojiZuvk?.ZaustaviZvuk();
    }

    /// <summary>Back to the room <see cref="kojaSoba"/>, from a panel or an overlay room.</summary>
    public void UpaliPrethodnuSobu()
    {
        upaliPrethodniFrizider = false;
        kontrolaFullScreen?.UgasiSveEkrane();
        if (kojaSoba is >= 0 and <= 3) zajednickoZaSobe?.SetActive(true);
        Debug.Log(" Prethodna SOBA JE  " + kojaSoba);
        AnimacijeDnevnaSoba?.SetActive(kojaSoba == SobaDnevna);
        kontrola3D?.PromeniSobu(kojaSoba);
        kontrolaHUD?.UkljuciSobu(kojaSoba);
    }

    // ---- full-screen panels -------------------------------------------------------------------

    public void UpaliSettings() => Panel(PanelSettings);
    public void UpaliHowToPlay() => Panel(PanelHowToPlay);
    public void UpaliShare() => Panel(PanelShare);
    public void UpaliLevelUp() => Panel(PanelLevelUp);
    public void UpaliLevelInfo() => Panel(PanelLevelInfo);
    public void UpaliMiniGames() => Panel(PanelMiniGames);
    public void UpaliShopZaCoins() => Panel(PanelShopZaCoins);
    public void upaliShareSlike() => Panel(PanelGalerija);
    public void upaliOdabirJezika() => Panel(PanelJezik);
    public void UpaliLeagalandSupport() => Panel(PanelLegal);
    public void UpaliPrivacy() => Panel(PanelPrivacy);
    public void UpaliCredits() => Panel(PanelCredits);
    public void UpaliLevelUpNovi() => Panel(PanelLevelUpNovi);
    public void UpaliLoadGameEkran() => Panel(PanelLoadGame);
    public void UpaliSaveGameEkran() => Panel(PanelSaveGame);
    public void UpaliSubscribeEkran() => Panel(PanelSubscribe);

    /// <summary>Opens fridge 0..6 (6 is the potions fridge) and remembers it.</summary>
    public void UpaliFrizider(int koji)
    {
        int p = koji == 6 ? PanelPotions : koji + PanelPrviFrizider;
        Panel(p);
        frizider = p;
        upaliPrethodniFrizider = true;
    }

    /// <summary>Reopens the fridge opened last; nothing when none was.</summary>
    public void UpaliPrethodniFrizider()
    {
        if (frizider is (>= PanelPrviFrizider and <= 11) or PanelPotions) kontrolaFullScreen?.UkljuciEkran(frizider);
    }

    private void Panel(int panel)
    {
        if (panel is PanelLevelUp or PanelLevelInfo or PanelLevelUpNovi) AnimacijaNaPauzu = false;
        AnimacijeDnevnaSoba?.SetActive(false);
        zajednickoZaSobe?.SetActive(false);
        kontrola3D?.UgasiSve();
        kontrolaHUD?.UgasiSveSobe();
        kontrolaFullScreen?.UkljuciEkran(panel);
    }

    // ---- dialogs ------------------------------------------------------------------------------

    public void UpaliRate1Dijalog() => Dijalog(DijalogRate1);
    public void UpaliRate2Dijalog() => Dijalog(DijalogRate2);
    public void UpaliToTiredDijalog() => DijalogBezPauze(DijalogToTired);
    public void UpaliNotEnoughCoinsDijalog() => DijalogBezPauze(DijalogNotEnoughCoins);
    public void UpaliLockedUntilLevelDijalog() => DijalogBezPauze(DijalogLockedUntil);
    public void UpaliWatchVideoDijalog() => DijalogBezPauze(DijalogWatchVideo);
    public void UpaliVolumeDijalog() => DijalogBezPauze(DijalogVolume);
    public void UpaliTryThese() => Dijalog(DijalogTryThese);
    public void GreskaUSnimanjuNaClaud() => Dijalog(DijalogGreskaClaud);
    public void ProveriNetIliClaud() => Dijalog(DijalogNemaNeta);
    public void UspesnoSnimljenoNaClaud() => Dijalog(DijalogUspehClaud);
    public void UpaliSubscribeDijalog() => DijalogBezPauze(DijalogSubscribe);
    public void UpaliRewardDijalogBee7() => Dijalog(DijalogReward);

    /// <summary>The reward dialog: "video" pays the rewarded-video reward, "notif" the welcome-back
    /// gift; any other reason shows the dialog as it was and pays nothing.</summary>
    public void UpaliRewardDijalog(string razlog)
    {
        AnimacijaNaPauzu = false;
        int iznos = razlog switch
        {
            "video" => Komunikacija.dobitakVideo,
            "notif" => NagradaZaPovratak,
            _ => -1,
        };
        if (iznos >= 0)
        {
            if (rewardText is not null) rewardText.Text = "+" + iznos;
            Novcanik.Dodaj(iznos);
        }
        Dijalog(DijalogReward);
    }

    public void PodesiRewardBee7(int n)
    {
        if (rewardText is not null) rewardText.Text = "+" + n;
    }

    public void UpaliRewardDijalogGames(string iznos)
    {
        AnimacijaNaPauzu = false;
        kojiZuvk?.PustiZvuk(47);
        if (rewardTextGames is not null) rewardTextGames.Text = "+" + iznos;
        Dijalog(DijalogGamesReward);
    }

    private void DijalogBezPauze(int dijalog)
    {
        AnimacijaNaPauzu = false;
        Dijalog(dijalog);
    }

    private void Dijalog(int dijalog) => kontrolaDijaloga?.PrikaziDijalog(dijalog);

    // ---- helpers ------------------------------------------------------------------------------

    private static GameObject? Hub() => GameObject.Find("Komunikacija");

    /// <summary>An analytics event through both sinks of the hub, when the hub is there.</summary>
    public static void Analitika(string dogadjaj)
    {
        var hub = Hub();
        hub?.SendMessage(nameof(Komunikacija.LogujFBDogadjaj), dogadjaj);
        hub?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), dogadjaj);
    }

    private static void Avatar(string poruka, object? arg = null)
        => GameObject.Find(ImeLjubimca)?.SendMessage(poruka, arg);

    /// <summary>The screen flow of the loaded scene, or null.</summary>
    public static KontrolaProtokaKrozEkrane? Nadji()
        => GameObject.Find(ImeObjekta)?.GetComponent<KontrolaProtokaKrozEkrane>();

    /// <summary>Sends a message to the screen flow; nothing when the scene has none.</summary>
    public static void Posalji(string poruka, object? arg = null) => GameObject.Find(ImeObjekta)?.SendMessage(poruka, arg);
}
