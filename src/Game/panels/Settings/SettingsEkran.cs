using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.services;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.Settings;

/// <summary>
/// Panel 0, the settings: sound, notifications and the chat head on and off, the language with its
/// flag, the ways to the how-to, legal and more-games pages, and the game-service account (sign in
/// and out, the cloud save and load, the privacy choices).
/// </summary>
public class SettingsEkran : PanelSaSkrolom
{
    public const string ImeEkrana = "0SetingsCeoKupljeno";
    public const float TapLimit = 0.2f;

    /// <summary>The languages as stored ("jezik") and as shown, in the flags' order.</summary>
    public static readonly string[] ImenaLokSvi =
    {
        "Engleski", "Francuski", "Spanski", "Ruski", "Portugalski", "Nemacki", "Arapski", "Holandski", "Turski", "Danski",
        "Italijanski", "Vijetnamski", "Malezijski", "Indonezanski", "Tajlandski", "Poljski", "Srpski", "Hrvatski", "Grcki",
    };

    public static readonly string[] ImenaSva =
    {
        "English", "FRANÇAIS", "ESPAÑOL", "PУССКИЙ", "PORTUGUÊS", "DEUTSCH", "العربية", "NEDERLANDS", "TÜRK", "DANSKE",
        "ITALIANO", "VIỆT", "MELAYU", "INDONESIA", "ภาษาไทย", "POLISH", "SRPSKI", "HRVATSKI", "EΛΛΗΝΙΚΆ",
    };

    /// <summary>Sound on ("MuzikaOn" 1) and the chat head on ("WidgetOn" 1), for the whole run.</summary>
    public static bool muzika = true, widget;

    [OnProcessStart]
    internal static void Resetuj() => (muzika, widget) = (true, false);

    public ZvuciSve? kojiZvuk;
    public GameObject? checkMuzika, checkWidget, checkNotif;
    public GameObject?[] zastaveDrzava = new GameObject?[19];
    public TextRenderer? imeJezika;
    public GameObject? SignInDugme, SignOutDugme, loadDugme, loadDugmeIco, manageConsentBttn, manageConsentIcon;
    public GameObject?[] iconsSaveLoad = new GameObject?[4];
    public bool prijavljen;
    public string[] ImenaLok = ImenaLokSvi.ToArray();
    public string[] Imena = ImenaSva.ToArray();

    protected override float NajduziKlik => TapLimit;
    protected override bool KlikTraziDugme => true;

    protected override void Awake() => (granicaDole, granicaGore) = (0, 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        SingleInstance.Live(GPlaySkripta.instance)?.ProveriSignIn();
        GameObject.Find("MiniGamesBubble")?.SetActive(false);
        GameObject.Find("KasetifonBubble")?.SetActive(false);
        muzika = Store.GetInt("MuzikaOn", 1) == 1;
        widget = Store.GetInt("WidgetOn", 2) == 1;
        if (Store.GetInt("NotificationOn", 1) != 1)
        {
            SingleInstance.Live(NotificationController.instance)?.CancelAllNotif();
            Komunikacija.notifDozvojene = false;
        }
        else Komunikacija.notifDozvojene = true;
        PokaziZastavu(0);
        if (imeJezika is not null) imeJezika.Text = Imena[0];
        SrediChecks();
        SrediJezik();
        for (int i = 0; i < iconsSaveLoad.Length; i++) iconsSaveLoad[i]?.SetActive(i < 2);
        ProveriCloud();
    }

    /// <summary>The privacy choices can always be made again here, whatever the remote setting says,
    /// as long as there is a form to show them in.</summary>
    public void ProveriCloud()
    {
        bool moze = GDPRController.instance is not null;
        manageConsentBttn?.SetActive(moze);
        manageConsentIcon?.SetActive(moze);
    }

    public void SrediChecks()
    {
        checkMuzika?.SetActive(muzika);
        checkWidget?.SetActive(widget);
        checkNotif?.SetActive(Komunikacija.notifDozvojene);
    }

    /// <summary>The stored language's flag and name; a language not in the table shows as English.</summary>
    public void SrediJezik()
    {
        int j = Array.LastIndexOf(ImenaLok, Store.GetString("jezik", "Engleski"));
        if (j < 0) j = 0;
        PokaziZastavu(j);
        if (imeJezika is not null) imeJezika.Text = Imena[j];
    }

    private void PokaziZastavu(int j)
    {
        for (int i = 0; i < zastaveDrzava.Length; i++) zastaveDrzava[i]?.SetActive(i == j);
    }

    public void ProverioGoogle(string tekst)
    {
        Debug.Log("proverio google: " + tekst);
        prijavljen = tekst == "logovan";
        SignInDugme?.SetActive(!prijavljen);
        SignOutDugme?.SetActive(prijavljen);
    }

    public void ImaSaveove(bool ima)
    {
        loadDugme?.SetActive(ima);
        loadDugmeIco?.SetActive(ima);
    }

    public void ToggleSound()
    {
        muzika = !muzika;
        AudioListener.Volume = muzika ? 1 : 0;
        Store.SetInt("MuzikaOn", muzika ? 1 : 2);
        SrediChecks();
    }

    public void ToggleWidget()
    {
        widget = !widget;
        Store.SetInt("WidgetOn", widget ? 1 : 2);
        GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.PodesiChatHead), widget ? "UpaliHead" : "UgasiHead");
        SrediChecks();
    }

    /// <summary>Notifications off cancels what is already planned at once (the reminders too), not
    /// only at the screen's next showing.</summary>
    public void ToggleNotif()
    {
        Komunikacija.notifDozvojene = !Komunikacija.notifDozvojene;
        Store.SetInt("NotificationOn", Komunikacija.notifDozvojene ? 1 : 2);
        if (!Komunikacija.notifDozvojene) SingleInstance.Live(NotificationController.instance)?.CancelAllNotif();
        SrediChecks();
    }

    protected override void NazadAkcija() => K.Posalji(nameof(K.UpaliPrethodnuSobu));

    public override void KlikNa2DObjekat(string ime)
    {
        var gplay = SingleInstance.Live(GPlaySkripta.instance);
        switch (ime)
        {
            case "xSettingsDugme": Klik(); K.Posalji(nameof(K.UpaliPrethodnuSobu)); break;
            case "ZvuciDugme": Klik(); ToggleSound(); break;
            case "WidgetDugme": Klik(); ToggleWidget(); break;
            case "NotifikacijeDugme": Klik(); ToggleNotif(); break;
            case "JezikDugme": Klik(); K.Posalji(nameof(K.upaliOdabirJezika)); break;
            case "LegalAndSupportDugme": Klik(); K.Posalji(nameof(K.UpaliLeagalandSupport)); break;
            case "HowToDugme": Klik(); K.Posalji(nameof(K.UpaliHowToPlay)); break;
            case "MoreGamesDugme": Klik(); GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.MoreGames)); break;
            case "SignInDugme":
                Klik();
                Debug.Log("SignInDugme");
                gplay?.LogujSe(false);
                break;
            case "SignOutDugme":
                Klik();
                Debug.Log("SignOutDugme");
                if (gplay is null) break;
                gplay.IzlogujSe();
                SignInDugme?.SetActive(true);
                SignOutDugme?.SetActive(false);
                loadDugme?.SetActive(false);
                loadDugmeIco?.SetActive(false);
                prijavljen = false;
                break;
            case "SaveDugme":
                Klik();
                if (prijavljen) gplay?._SaveToCloud();
                else gplay?.LogujSe(true);
                break;
            case "LoadDugme": Klik(); gplay?._LoadFromCloud(); break;
            case "AchievementsDugme": Klik(); gplay?.ShowAchievements(); break;
            case "ManageConsentDugme": Klik(); SingleInstance.Live(GDPRController.instance)?.ShowFormFromSettings(); break;
            // The save slots on this computer, beside the cloud's.
            case "SaveSetDugme": Klik(); K.Posalji(nameof(K.UpaliSaveGameEkran)); break;
            case "LoadSetDugme": Klik(); K.Posalji(nameof(K.UpaliLoadGameEkran)); break;
        }
    }

    private void Klik() => kojiZvuk?.PustiZvuk(0);
}

/// <summary>Carried by the whole settings panel; it has nothing to do when made, shown or hidden.</summary>
public sealed class settingsEkranCeo : Behaviour { }
