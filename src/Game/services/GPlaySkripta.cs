using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// The game service: sign-in, leaderboards and achievements (the cloud save and the reload after
/// a load build on this). Nothing runs before the online services' start-up has finished.
/// </summary>
public sealed class GPlaySkripta : Behaviour
{
    public const string SettingsScreen = "0SetingsCeoKupljeno";

    public static GPlaySkripta? instance;
    /// <summary>False while a loaded save is applied: the objects that store themselves when hidden skip it.</summary>
    public static bool mozeDisable = true;

    public string[] LeaderBoardIds =
    {
        "zembranufo.smash", "zembranufo.board1", "zembranufo.flappy", "zembranufo.fooddrop", "zembranufo.jump",
        "zembranufo.spikes", "zembranufo.watchout", "zembranufo.eggs", "zembranufo.board8",
    };
    public string[] AchIDs = { "zembranufo.ach.watchout", "zembranufo.ach.jump", "zembranufo.ach.spikes", "zembranufo.ach.flappy", "zembranufo.ach.fooddrop" };

    /// <summary>The house loader the reload after a load switches on (made on first use when the scene gives none).</summary>
    public GameObject? LoaderGoogleGlavna;

    public bool Logovan;
    public bool loguje_se;

    private static IGameService Service => Platform.Current.GameService;

    protected override void Awake() => SingleInstance.Claim(this, ref instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref instance);
    }

    /// <summary>Achievements earned while signed out, granted at the next sign-in (one flag each).</summary>
    public const string KljucNeprijavljenih = "NeprijavljeniAch";
    public const string KljucPrijave = "LogovanSaGoogle";

    public bool loadujIgruPoLoginu;
    /// <summary>The object of the sign-in offer (<see cref="dialogs.LoginDijalogGoogleGameServices"/>), when a scene gives one.</summary>
    public GameObject? LogintoSaveloadgame;
    public bool mSaving;
    public string mAutoSaveName = "Autosave";

    private static ICloudSaves Cloud => Platform.Current.Cloud;

    public void InitializeGameServices()
    {
        if (Logovan || loguje_se) { Debug.LogWarning("GPlaySkripta: the game service is already started"); return; }
        if (Store.HasKey(KljucPrijave)) LogujSe(false);
    }

    public bool JelLogovan() => Komunikacija.firebaseInitialized && Service.IsAuthenticated;

    public void LogujSe(bool save)
    {
        if (!Komunikacija.firebaseInitialized) return;
        Debug.Log("krece logovanje");
        if (Service.IsAuthenticated) { SignedIn(save); return; }
        Service.Authenticate(ok => MainThreadQueue.Enqueue(() =>
        {
            if (ok) { SignedIn(save); return; }
            Debug.Log("greska u logovanju");
            loguje_se = false;
            NijeLogovan();
            StartCoroutine(ProveraLogovanjaKorutina());
        }));
    }

    private void SignedIn(bool save)
    {
        LogovanCallback();
        if (save) _SaveToCloud();
    }

    public void LogovanCallback()
    {
        LogovanJe();
        Debug.Log("logovao se konacno");
        Prijava();
        Debug.Log("logovao se");
        loguje_se = false;
        SettingsProvera();
    }

    /// <summary>The one way into "signed in": the flag, the stored wish to stay signed in, and the
    /// achievements earned meanwhile handed over.</summary>
    private void Prijava()
    {
        Logovan = true;
        Store.SetString(KljucPrijave, "aaa");
        PrijaviNeprijavljene();
    }

    /// <summary>What the settings show: signed in only while this game and the platform both say so.</summary>
    public bool Prijavljen => Logovan && JelLogovan();

    private void LogovanJe()
    {
        if (loadujIgruPoLoginu)
        {
            loadujIgruPoLoginu = false;
            // The offer after a sign-in: is there a saved game to bring back?
            Dohvati(FetchCallback);
        }
        Report("logovan");
        SettingsProvera();
    }

    private void NijeLogovan()
    {
        Report("nijelogovan");
        SettingsProvera();
    }

    /// <summary>Tells the settings whether the cloud holds a saved game.</summary>
    public void SettingsProvera()
    {
        if (!Logovan)
        {
            Debug.Log("Settings provera -> nije logovan -> nema saveove");
            ImaSaveove(false);
            return;
        }
        Debug.Log("Settings provera");
        Dohvati(FetchCallback2);
    }

    /// <summary>The metadata of every saved game, handed to the answer (our cloud answers at once).</summary>
    private static void Dohvati(Action<CloudStatus, IReadOnlyList<SavedGameInfo>> odgovor)
    {
        bool dostupan = Cloud.Available;
        odgovor(dostupan ? CloudStatus.Success : CloudStatus.InternalError, dostupan ? Cloud.List() : Array.Empty<SavedGameInfo>());
    }

    /// <summary>The settings' answer: they offer a load only when the fetch worked and found a saved game.</summary>
    public void FetchCallback2(CloudStatus status, IReadOnlyList<SavedGameInfo> lista) => ImaSaveove(status == CloudStatus.Success && lista.Count > 0);

    /// <summary>After a refused sign-in: ten looks, half a second apart, for a sign-in made meanwhile.</summary>
    public System.Collections.IEnumerator ProveraLogovanjaKorutina()
    {
        for (int i = 0; i < 10; i++)
        {
            if (JelLogovan())
            {
                LogovanCallback();
                yield break;
            }
            NijeLogovan();
            yield return new WaitForSecondsRealtime(0.5f);
        }
    }

    public void ProveriSignIn()
    {
        if (Prijavljen) LogovanJe();
        else NijeLogovan();
        SettingsProvera();
    }

    public void IzlogujSe()
    {
        Logovan = false;
        Store.DeleteKey(KljucPrijave);
        // The platform's sign-in ends too, so nothing reads "signed in" while nothing is sent.
        Service.SignOut();
        Debug.Log("izlogovao se");
    }

    public void ImaSaveove(bool has)
    {
        if (SceneManager.ActiveScene.BuildIndex != 1) return;
        Debug.Log("ImaSaveove " + has);
        GameObject.Find(SettingsScreen)?.SendMessage("ImaSaveove", has);
    }

    private static void Report(string state) => GameObject.Find(SettingsScreen)?.SendMessage("ProverioGoogle", state);

    // ---- the cloud ------------------------------------------------------------------------------

    /// <summary>The saved games found after a sign-in drive the sign-in offer: the load question
    /// when there is one, the error dialog when they could not be fetched.</summary>
    public void FetchCallback(CloudStatus status, IReadOnlyList<SavedGameInfo> lista)
    {
        var dijalog = LogintoSaveloadgame?.GetComponent<dialogs.LoginDijalogGoogleGameServices>();
        if (dijalog is null) return;
        if (status != CloudStatus.Success)
        {
            Debug.Log("FetchCallback: the saved games could not be fetched: " + status);
            dijalog.GreskaKodLogovanja();
            return;
        }
        Debug.Log("FetchCallback: " + lista.Count + " saved games");
        if (lista.Count == 0) dijalog.SkloniDijalog();
        else dijalog.ImaLoadIgre();
    }

    /// <summary>A text as its UTF-16 code units, two little-endian bytes each.</summary>
    public static byte[] GetBytes(string tekst) => System.Text.Encoding.Unicode.GetBytes(tekst);

    /// <summary>The reverse of <see cref="GetBytes"/>.</summary>
    public static string GetString(byte[] bajtovi) => System.Text.Encoding.Unicode.GetString(bajtovi);

    public void _SaveToCloud()
    {
        if (Komunikacija.firebaseInitialized) SaveToCloud(null);
    }

    public void AutoSave()
    {
        if (Komunikacija.firebaseInitialized && Logovan) SaveToCloud(mAutoSaveName);
    }

    /// <summary>A save into the named saved game, or, without a name, into one the player picks.</summary>
    public void SaveToCloud(string? ime)
    {
        if (!Logovan) return;
        if (Zauzet("save")) return;
        Debug.Log("Saving progress to the cloud...");
        mSaving = true;
        tekuci = Zahtev.Cuvanje;
        if (ime is not null) { Otvori(Zahtev.Cuvanje, ime); return; }
        PrikaziBirac(Zahtev.Cuvanje);
    }

    /// <summary>A cloud request that runs from the request to its last answer: a save's picker,
    /// opening and writing; a load's picker, the question, opening, reading and the write into the store.</summary>
    public enum Zahtev { Nema, Cuvanje, Ucitavanje }
    private Zahtev tekuci;

    /// <summary>Whether the cloud request under way is still running.</summary>
    public bool OblakRadi => tekuci != Zahtev.Nema;

    /// <summary>A second request while one runs is refused: a load can never land in the middle of
    /// a save (nor a save write over a load that is being applied).</summary>
    private bool Zauzet(string sta)
    {
        if (tekuci == Zahtev.Nema) return false;
        Debug.LogWarning("Cloud: a " + (tekuci == Zahtev.Cuvanje ? "save" : "load") + " is under way; the " + sta + " is refused");
        return true;
    }

    public void _LoadFromCloud()
    {
        if (Komunikacija.firebaseInitialized) LoadFromCloud();
    }

    public void LoadFromCloud()
    {
        if (Zauzet("load")) return;
        Debug.Log("Loading game progress from the cloud.");
        mSaving = false;
        tekuci = Zahtev.Ucitavanje;
        PrikaziBirac(Zahtev.Ucitavanje);
    }

    private void PrikaziBirac(Zahtev vrsta)
    {
        if (!OblakBirac.Prikazi(vrsta == Zahtev.Cuvanje, Cloud.List(), (status, izabran) => SavedGameSelected(vrsta, status, izabran)))
            SavedGameSelected(vrsta, PickerStatus.NoScreen, null);
    }

    /// <summary>The picker's answer: the saved game chosen, or none for a new one. Each request
    /// carries its own kind, so an answer of a save can never be taken for a load's (nor the other
    /// way round).</summary>
    public void SavedGameSelected(Zahtev vrsta, PickerStatus status, SavedGameInfo? izabran)
    {
        if (status != PickerStatus.Selected)
        {
            Debug.LogWarning("Error selecting save game: " + status);
            Gotovo(vrsta);
            SettingsProvera(); // saved games may have been deleted in the picker
            return;
        }
        bool cuvanje = vrsta == Zahtev.Cuvanje;
        var ime = izabran?.Name ?? (cuvanje ? "save" + Sat.Sada.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture).Replace("-", "m") : "");
        Debug.Log("opening saved game:  " + (izabran?.Name ?? ""));
        Otvori(vrsta, ime);
    }

    /// <summary>Opens the saved game of that name (a new one when there is none); the answer comes
    /// on a later frame, as the service's would.</summary>
    private void Otvori(Zahtev vrsta, string ime)
    {
        SavedGameInfo? otvoren = null;
        var status = Service.IsAuthenticated ? Cloud.Open(ime, out otvoren) : CloudStatus.AuthenticationError;
        MainThreadQueue.Enqueue(() => SavedGameOpened(vrsta, status, otvoren));
    }

    /// <summary>The opened saved game: a save writes a fresh snapshot into it, a load reads it.</summary>
    public void SavedGameOpened(Zahtev vrsta, CloudStatus status, SavedGameInfo? igra)
    {
        bool ide = false;
        try
        {
            if (status != CloudStatus.Success || igra is null)
            {
                Debug.LogWarning("Error opening game: " + status);
                Neuspeh(vrsta);
                return;
            }
            ide = vrsta == Zahtev.Cuvanje ? Zapisi(igra) : Procitaj(igra);
        }
        finally { if (!ide) Gotovo(vrsta); }
    }

    private void Gotovo(Zahtev vrsta)
    {
        if (tekuci == vrsta) tekuci = Zahtev.Nema;
    }

    private void Neuspeh(Zahtev vrsta)
    {
        if (vrsta == Zahtev.Cuvanje) { Toast(false); SettingsProvera(); }
        else GreskaUcitavanja();
    }

    private static class Sat
    {
        public static DateTime Sada => Clock.Now;
    }

    /// <summary>A fresh snapshot into the opened saved game; false when nothing was written.</summary>
    private bool Zapisi(SavedGameInfo igra)
    {
        var save = SingleInstance.Live(SaveGame.control);
        if (save is null) { Debug.LogWarning("Error saving game: no snapshot"); Neuspeh(Zahtev.Cuvanje); return false; }
        Debug.Log("Saving to " + igra.Name);
        var bajtovi = save.GetPlayerData();
        string opis = (igra.Name == mAutoSaveName ? igra.Name + " " : "") + "Level : " + economy.levels.LevelKontroler.level + " at "
                      + Sat.Sada.ToString("g", System.Globalization.CultureInfo.CurrentCulture);
        long vreme = Store.GetInt("ukupnoVremeUApplikaciji", 0);
        Debug.Log("No image avail");
        var status = Cloud.Write(igra.Name, bajtovi, opis, vreme) ? CloudStatus.Success : CloudStatus.InternalError;
        var zapisan = igra with { Description = opis, PlayedSeconds = vreme };
        MainThreadQueue.Enqueue(() => SavedGameWritten(status, zapisan));
        return true;
    }

    /// <summary>The written saved game: the player is told how the save went.</summary>
    public void SavedGameWritten(CloudStatus status, SavedGameInfo igra)
    {
        try
        {
            if (status == CloudStatus.Success) Debug.Log("Game " + igra.Description + " written");
            else Debug.LogWarning("Error saving game: " + status);
            Toast(status == CloudStatus.Success);
            SettingsProvera();
        }
        finally { Gotovo(Zahtev.Cuvanje); }
    }

    /// <summary>Reads the opened saved game's bytes; the loaded game's name becomes the autosave's.</summary>
    private bool Procitaj(SavedGameInfo igra)
    {
        mAutoSaveName = igra.Name;
        var bajtovi = Cloud.Read(igra.Name);
        var status = bajtovi is null ? CloudStatus.InternalError : CloudStatus.Success;
        MainThreadQueue.Enqueue(() => SavedGameLoaded(status, bajtovi));
        return true;
    }

    /// <summary>The read saved game: its bytes go into the store, or the player is told they cannot.</summary>
    public void SavedGameLoaded(CloudStatus status, byte[]? bajtovi)
    {
        try
        {
            if (status != CloudStatus.Success) { Debug.LogWarning("Error reading game: " + status); GreskaUcitavanja(); return; }
            Debug.Log("SaveGameLoaded, success=" + status);
            ProcessCloudData(bajtovi);
        }
        finally { Gotovo(Zahtev.Ucitavanje); }
    }

    /// <summary>The player is told a saved game cannot be loaded (in the error notice's load words).</summary>
    private static void GreskaUcitavanja()
    {
        GameObject.FindIncludingInactive(dialogs.OblakDijalozi.Greska)?.GetComponent<dialogs.ErrorSavingGame>()?.PrikaziGreskuUcitavanja();
        Obavesti("GreskaUSnimanjuNaClaud");
    }

    /// <summary>Downloaded snapshot bytes into the store, then the house again; bytes that are no
    /// snapshot change nothing and the player is told.</summary>
    public void ProcessCloudData(byte[]? bajtovi)
    {
        if (bajtovi is null || bajtovi.Length == 0) { Debug.Log("No data saved to the cloud yet..."); return; }
        Debug.Log("Decoding cloud data from bytes. cloudData lenght = " + bajtovi.Length);
        var save = SingleInstance.Live(SaveGame.control);
        if (save is null) return;
        var ishod = save.SetPlayerData(bajtovi);
        if (!ishod.Uspeo) { GreskaUcitavanja(); return; }
        Debug.Log("Merging with existing game progress.");
        Restartuj();
    }

    private static void Toast(bool ok) => Obavesti(ok ? "UspesnoSnimljenoNaClaud" : "GreskaUSnimanjuNaClaud");

    private static void Obavesti(string poruka) => GameObject.Find(Komunikacija.KontrolaProtoka)?.SendMessage(poruka);

    // ---- scores and achievements ----------------------------------------------------------------

    public void PublishScore(int leaderboard, int score)
    {
        if (!Komunikacija.firebaseInitialized) return;
        Debug.Log("GP Publish Score id:" + leaderboard + " Score:" + score);
        if (!Logovan || leaderboard < 0 || leaderboard >= LeaderBoardIds.Length) return;
        Service.ReportScore(LeaderBoardIds[leaderboard], score, ok => Debug.Log("-------Logovan Sam i saljem skor success: " + ok));
    }

    public void OtkljucajAch(int achievement)
    {
        if (!Komunikacija.firebaseInitialized) return;
        Debug.Log("PozivaFunkciju Otkljucavam ACH " + achievement);
        if (achievement < 0 || achievement >= AchIDs.Length) return;
        if (Logovan) { Otkljucaj(achievement); return; }
        // Earned all the same: kept until a sign-in grants it. A player who signed out is not
        // signed in again behind their back; one who wants to be is asked for by the platform.
        StoreKeys.SetIntArrayElement(KljucNeprijavljenih, AchIDs.Length, achievement, 1);
        if (!Store.HasKey(KljucPrijave)) return;
        Service.Authenticate(ok => MainThreadQueue.Enqueue(() =>
        {
            if (ok && !Logovan) LogovanCallback();
        }));
    }

    private void Otkljucaj(int achievement)
    {
        Debug.Log("Ako je logovan Otkljucavam ACH " + achievement);
        Service.ReportProgress(AchIDs[achievement], 100.0, _ => { });
    }

    private void PrijaviNeprijavljene()
    {
        var cekaju = StoreKeys.GetIntArray(KljucNeprijavljenih, AchIDs.Length);
        for (int i = 0; i < cekaju.Length; i++)
            if (cekaju[i] == 1) Otkljucaj(i);
        if (cekaju.Any(c => c == 1)) Store.DeleteKey(KljucNeprijavljenih);
    }

    public void ShowLeaderBoard(int board)
    {
        if (!Komunikacija.firebaseInitialized || board < 0 || board >= LeaderBoardIds.Length) return;
        Debug.Log("PrikaziLeaderBoard za igricu " + board + " Logovan je: " + (Logovan ? "True" : "False"));
        if (Logovan) { Service.ShowLeaderboard(LeaderBoardIds[board]); return; }
        PrijavaPa(() => Service.ShowLeaderboard(LeaderBoardIds[board]));
    }

    /// <summary>The achievements with their pictures and the player's progress (the platform's own
    /// screen; the settings' game-service button asks for it). Signed out, the sign-in comes first.</summary>
    public void ShowAchievements()
    {
        if (!Komunikacija.firebaseInitialized) return;
        Debug.Log("PrikaziAchievemente Logovan je: " + (Logovan ? "True" : "False"));
        if (Logovan) { Service.ShowAchievements(); return; }
        PrijavaPa(() => Service.ShowAchievements());
    }

    /// <summary>Asks the platform for the sign-in; once it says yes, the player is signed in and
    /// <paramref name="onda"/> runs. A refusal does nothing.</summary>
    private void PrijavaPa(Action onda)
    {
        Service.Authenticate(ok => MainThreadQueue.Enqueue(() =>
        {
            if (!ok) return;
            // Signed in like any other sign-in, so the settings show it too.
            if (!Logovan) LogovanCallback();
            onda();
        }));
    }

    /// <summary>After a loaded save went into the store: the house starts again from it, and until
    /// it has, nothing stores itself on the way out.</summary>
    public void Restartuj()
    {
        Debug.Log("******************** Restartujem Scenu **************************");
        mozeDisable = false;
        LoaderGoogleGlavna = SaveGame.PokreniKucu(LoaderGoogleGlavna, GameObject);
    }

    [OnProcessStart]
    internal static void ResetStatics()
    {
        instance = null;
        mozeDisable = true;
    }
}
