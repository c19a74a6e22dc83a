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

    public void InitializeGameServices()
    {
        if (Logovan || loguje_se) { Debug.LogWarning("GPlaySkripta: the game service is already started"); return; }
        if (Store.HasKey("LogovanSaGoogle")) LogujSe(false);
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
        }));
    }

    private void SignedIn(bool save)
    {
        LogovanCallback();
        if (save) _SaveToCloud();
    }

    public void LogovanCallback()
    {
        Report("logovan");
        Debug.Log("logovao se konacno");
        Logovan = true;
        Store.SetString("LogovanSaGoogle", "aaa");
        Debug.Log("logovao se");
        loguje_se = false;
        ImaSaveove(false);
    }

    private void NijeLogovan()
    {
        Report("nijelogovan");
        ImaSaveove(false);
    }

    public void ProveriSignIn()
    {
        if (JelLogovan()) NijeLogovanIliJeste(true);
        else NijeLogovanIliJeste(false);
    }

    private void NijeLogovanIliJeste(bool signedIn)
    {
        Report(signedIn ? "logovan" : "nijelogovan");
        ImaSaveove(false); // this platform keeps no cloud saves
    }

    public void IzlogujSe()
    {
        Logovan = false;
        Store.DeleteKey("LogovanSaGoogle");
    }

    public void ImaSaveove(bool has)
    {
        if (SceneManager.ActiveScene.BuildIndex != 1) return;
        Debug.Log("ImaSaveove " + has);
        GameObject.Find(SettingsScreen)?.SendMessage("ImaSaveove", has);
    }

    private static void Report(string state) => GameObject.Find(SettingsScreen)?.SendMessage("ProverioGoogle", state);

    public void _SaveToCloud()
    {
        if (!Komunikacija.firebaseInitialized || !Logovan) return;
        Debug.Log("GPlaySkripta: no cloud saves on this platform");
    }

    public void _LoadFromCloud()
    {
        if (!Komunikacija.firebaseInitialized) return;
        Debug.Log("GPlaySkripta: no cloud saves on this platform");
    }

    public void PublishScore(int leaderboard, int score)
    {
        if (!Komunikacija.firebaseInitialized) return;
        Debug.Log("GP Publish Score id:" + leaderboard + " Score:" + score);
        if (!Logovan || leaderboard < 0 || leaderboard >= LeaderBoardIds.Length) return;
        Service.ReportScore(LeaderBoardIds[leaderboard], score, ok => Debug.Log("Score reported: " + ok));
    }

    public void OtkljucajAch(int achievement)
    {
        if (!Komunikacija.firebaseInitialized) return;
        Debug.Log("PozivaFunkciju Otkljucavam ACH " + achievement);
        if (achievement < 0 || achievement >= AchIDs.Length) return;
        Service.Authenticate(_ => MainThreadQueue.Enqueue(() =>
        {
            if (!Logovan) return;
            Debug.Log("Ako je logovan Otkljucavam ACH " + achievement);
            Service.ReportProgress(AchIDs[achievement], 100.0, _ => { });
        }));
    }

    public void ShowLeaderBoard(int board)
    {
        if (!Komunikacija.firebaseInitialized || board < 0 || board >= LeaderBoardIds.Length) return;
        Service.ShowLeaderboard(LeaderBoardIds[board]);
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
