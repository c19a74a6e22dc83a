using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.frame;

// Start-up: the start counter, first-run defaults, language, switches, the social pay-back, the
// microphone gate and the save-file count; the network re-checks after a resume.
public partial class Komunikacija
{
    public const string PrviUlazPermisijeKey = "PrviUlazPermisije";
    public const string Mikrofon = PermissionsController.Microphone;

    /// <summary>How long the first run waits for the advert set-up to start the microphone gate
    /// before the hub starts it itself.</summary>
    public const float RezervnoCekanjePermisije = 5f;

    /// <summary>The languages the device may give; "Grcki" only comes from the language picker.</summary>
    public static readonly IReadOnlyList<string> JeziciSaUredjaja = new[]
    {
        "Arapski", "Danski", "Engleski", "Francuski", "Holandski", "Hrvatski", "Indonezanski", "Italijanski", "Malezijski",
        "Nemacki", "Poljski", "Portugalski", "Ruski", "Spanski", "Srpski", "Tajlandski", "Turski", "Vijetnamski",
    };

    /// <summary>Social rewards started and not paid, in the order they are paid back (one per start).</summary>
    public static readonly IReadOnlyList<(string Key, int Coins, string Message)> NeisplaceneNagrade = new[]
    {
        ("PoceoCompanyLike", 200, "Dodajem Novcice ako je igra PUKLA za CompanuLike "),
        ("PoceoObicanLike", 200, "Dodajem Novcice ako je igra PUKLA za Like "),
        ("PoceoObicanShare", 200, "Dodajem Novcice ako je igra PUKLA za DefaultShare "),
        ("PoceoVKLike", 150, "Dodajem Novcice ako je igra PUKLA za VK "),
        ("PoceoYoutube", 150, "Dodajem Novcice ako je igra PUKLA za YouTube "),
        ("PoceoTweetShare", 200, "Dodajem Novcice ako je igra PUKLA za PoceoTweetShare "),
        ("PoceoFollowTwetter", 150, "Dodajem Novcice ako je igra PUKLA za PoceoFollowTwetter "),
    };

    private static MiscellaneousHelper? Pomocnik => SingleInstance.Live(MiscellaneousHelper._instance);
    private static PermissionsController? Dozvole => SingleInstance.Live(PermissionsController._instance);

    /// <summary>Sound is on in the settings ("MuzikaOn" 1, the default).</summary>
    public static bool ZvukUkljucen => Store.GetInt("MuzikaOn", 1) == 1;

    protected override void Start()
    {
        pauza = true;
        if (MainThreadDispatcher.Exists)
        {
            var dispatcher = MainThreadDispatcher.instance!;
            dispatcher.Enqueue(ZapamtiPrviUlaz);
            dispatcher.Enqueue(PodesiJezik(), this);
        }
        else
        {
            // Without the dispatcher the stamp and the language would never be set: the hub runs
            // them itself, one frame later, as the dispatcher would have.
            Debug.LogWarning("Komunikacija: no main-thread dispatcher, the first-entry stamp and the language are set by the hub");
            StartCoroutine(PrviUlazIJezikBezDispecera());
        }
        PodesiNaPocetku();
        if (Store.HasKey(PrviUlazPermisijeKey))
        {
            Debug.Log("ProveraPermisija called iz STARTA");
            ProveraPermisija();
        }
        else Invoke(nameof(RezervnaProveraPermisija), RezervnoCekanjePermisije);
        SnimiFajloveSaClauda();
    }

    private IEnumerator PrviUlazIJezikBezDispecera()
    {
        yield return null;
        ZapamtiPrviUlaz();
        yield return PodesiJezik();
    }

    private static void ZapamtiPrviUlaz()
    {
        if (!Store.HasKey("VremePrvogUlaza")) StoreKeys.SetTime("VremePrvogUlaza", Clock.Now);
    }

    public void PodesiNaPocetku()
    {
        Debug.Log("***************** PODESSAVAM NA POCETKU ***************");
        int s = Store.GetInt("Sesija", 0);
        if (s != 4) s++;
        pom = s;
        Store.SetInt("Sesija", s);

        if (!Store.HasKey("PrviPut"))
        {
            Store.SetString("PrviPut", "sad");
            Store.SetInt("brojKoina", 1000);
            Store.SetInt("NotificationOn", 1);
            Store.SetString("OstavljenDaSpava", "ne");
            StoreKeys.SetTime("StaroVremeIzlaz", Clock.Now);
        }

        int volume = Pomocnik?.ReturnDeviceVolumeLevel() ?? 0;
        imaVolume = volume <= 2 && Store.GetInt("Sesija", 0) != 1;

        ProveraInterneta();
        ProveraDozvole();
        DodajNovciceAkojeIgraPukla();
        ProveriDownloadForBubbles();
    }

    public IEnumerator PodesiJezik()
    {
        var helper = Pomocnik;
        string name = helper is not null ? helper.ReturnDeviceLocalizationFullNameOnSerbianOldGames() : "Engleski";
        Debug.Log("***************** PODESSAVAM JEZIK IZ ECLIPSA*************** " + name);
        if (!JeziciSaUredjaja.Contains(name)) name = "Engleski";
        if (!Store.HasKey("jezik")) Store.SetString("jezik", name);
        if (xmlObjekat) xmlObjekat!.SetActive(true);
        yield return null;
    }

    public void ProveraPermisija()
    {
        Debug.Log("ProveraPermisija called");
        var permissions = Dozvole;
        if (permissions is not null && permissions.CheckIfUserPermmisionGranted(Mikrofon))
        {
            Invoke(nameof(UcitajGlavnuScenu), 0.25f);
            return;
        }
        if (Store.HasKey(PermissionsController.SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX + Mikrofon)) PrikaziDrugiDijalog(Mikrofon);
        else PrikaziPrviDijalog(Mikrofon);
    }

    /// <summary>The first-run gate when the advert set-up has not run it in time (no advert
    /// framework in this run, or the online services' start is slow): run it here, once.</summary>
    public void ProveraPermisijaBezReklama()
    {
        if (Store.HasKey(PrviUlazPermisijeKey)) return;
        Debug.Log("ProveraPermisija called bez reklama");
        Store.SetString(PrviUlazPermisijeKey, "sss");
        ProveraPermisija();
    }

    private void RezervnaProveraPermisija() => ProveraPermisijaBezReklama();

    public void PrikaziPrviDijalog(string permission)
    {
        Debug.Log("PrikaziPrviDijalog: " + permission);
        if (permission == Mikrofon && mikrofonEkranAndroid) mikrofonEkranAndroid!.SetActive(true);
    }

    public void PrikaziDrugiDijalog(string permission)
    {
        Debug.Log("PrikaziDrugiDijalog: " + permission);
        if (permission == Mikrofon && mikrofonEkranAndroid2) mikrofonEkranAndroid2!.SetActive(true);
    }

    public void UcitajGlavnuScenu()
    {
        Debug.Log("***************** UCITAVAM INTRO LOADER ***************");
        if (loader) loader!.SetActive(true);
    }

    public void ProveraInterneta()
    {
        var helper = Pomocnik;
        if (helper is not null) ImaNet = helper.HasNetworkConnection();
    }

    public void ProveraDozvole()
    {
        notifDozvojene = Store.GetInt("NotificationOn", 1) == 1;
        AudioListener.Volume = ZvukUkljucen ? 1 : 0;
    }

    public void DodajNovciceAkojeIgraPukla()
    {
        foreach (var (key, coins, message) in NeisplaceneNagrade)
        {
            if (!Store.HasKey(key)) continue;
            // The key goes first and the coins in the same step, so a kill can never pay it twice.
            Store.DeleteKey(key);
            Store.SetInt("brojKoina", (int)Math.Clamp((long)Store.GetInt("brojKoina", 0) + coins, 0, int.MaxValue));
            Debug.Log(message);
            return;
        }
    }

    public void ProveriDownloadForBubbles()
    {
        var helper = Pomocnik;
        if (helper is null) return;
        imaTuvik = helper.IsPackageInstalled(TuvikPaket);
        imaBelko = helper.IsPackageInstalled(BelkoPaket);
        imaRinza = helper.IsPackageInstalled(RinzaPaket);
        imaWuffet = helper.IsPackageInstalled(WuffetPaket);
    }

    public void SnimiFajloveSaClauda()
    {
        CloudManagementBinder.SaveFilesFromCloud(Application.PersistentDataPath);
        CloudManagementBinder.InitCloud(Application.PersistentDataPath);
        StartCoroutine(ProveriPosleUcitavanja());
    }

    public void InitCloud() => CloudManagementBinder.InitCloud(Application.PersistentDataPath);

    public IEnumerator ProveriPosleUcitavanja()
    {
        yield return new WaitForSeconds(5f);
        ProveriBrojSnimljenihFajlova();
    }

    /// <summary>The numbered save file, as the local save slots name them.</summary>
    public static string PutanjaSnimka(int n) => Application.PersistentDataPath + "/playerInfo" + n + ".dat";

    public void ProveriBrojSnimljenihFajlova()
    {
        brojFajlova = 1;
        brojNadjenih = 0;
        while (File.Exists(PutanjaSnimka(brojFajlova)))
        {
            brojFajlova++;
            brojNadjenih++;
        }
        Debug.Log("Broj nadjenih fajlova je " + brojNadjenih);
        Store.SetInt("brojSacuvanihProgresa", brojNadjenih);
        GameObject.Find("SaveGame")?.SendMessage(nameof(SaveGame.PodesiLoadSaveEkranNaPocetku), brojNadjenih);
    }

    public void SnimljeniSuFajloviSaClauda(string _) => ProveriBrojSnimljenihFajlova();

    public IEnumerator ProveriInternetVisePutaPoslePauze()
    {
        yield return new WaitForSeconds(1f);
        ProveraInterneta();
        yield return new WaitForSeconds(1f);
        ProveraInterneta();
        yield return new WaitForSeconds(2f);
        ProveraInterneta();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !pauza) return;
        StartCoroutine(ProveriInternetVisePutaPoslePauze());
        if (ZvukUkljucen && !ZvukUgasenZaReklamu) AudioListener.Volume = 1;
    }

    // ---- the intro loader's hand-over ------------------------------------------------------------

    public void UpaliContinueDugmePosleLoadera()
    {
        if (loadeCeo) loadeCeo!.SetActive(false);
        if (continueDugme) continueDugme!.SetActive(true);
    }

    public void PodesiPosleLoadera()
    {
        if (loader) loader!.SetActive(false);
        // A run of the tutorial cut short (the game closed in its middle) starts again, so the
        // player is led through it into the house rather than left between the two.
        if (Store.HasKey("tutorijalBrumce") && !Store.HasKey(rooms.Tutorijal.KoraciTutorijala.KljucUToku))
        {
            Debug.Log("***************** PALIM LOADER IZ ECLIPSA***************");
            if (loaderGlavnaScena) loaderGlavnaScena!.SetActive(true);
        }
        else
        {
            Debug.Log("***************** PALIM TUTORIJAL IZ ECLIPSA***************");
            Store.SetString("tutorijalBrumce", "sss");
            if (loaderTutorijal) loaderTutorijal!.SetActive(true);
        }
    }
}
