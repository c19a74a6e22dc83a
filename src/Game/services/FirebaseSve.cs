using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// Start-up of the online services: the analytics service, the remote configuration (copied into
/// the hub), then the advert framework and the game service, each once per run. One step per
/// frame. Whatever the service answers, or if it never answers, the services are started: the
/// first-run microphone gate is reached through the advert set-up, so the intro never waits for ever.
/// </summary>
public sealed class FirebaseSve : Behaviour
{
    public static FirebaseSve? _instanca;

    /// <summary>Real seconds after which the services start with the built-in values when the
    /// start-up has not got there by itself (a service that never answers).</summary>
    public const float WatchdogSeconds = 10f;

    public static readonly IReadOnlyDictionary<string, bool> Defaults = new Dictionary<string, bool>
    {
        ["defaultAdsLocation"] = true,
        ["interstitialFirstEntryEnabled"] = false,
        ["revoke_consent_settings_required"] = false,
    };

    private bool initFirebase, firebaseInitialized;
    private int fetchComplete; // 1 once activated: set on the service's thread, read and cleared here
    private bool servicesStarted;

    private static IRemoteConfigService Service => Platform.Current.RemoteConfig;

    protected override void Awake() => SingleInstance.Claim(this, ref _instanca);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instanca, this)) _instanca = null;
    }

    public bool IsFirebaseIntialized() => Komunikacija.firebaseInitialized;

    protected override void Start()
    {
        if (!ReferenceEquals(_instanca, this)) return;
        StartCoroutine(Watchdog());
        Service.CheckDependencies(problem => MainThreadQueue.Enqueue(() =>
        {
            if (problem is not null)
            {
                Debug.Log(string.Format("Could not resolve all Firebase dependencies: {0}", problem));
                StartServices(); // without analytics; the adverts and the game service still come up
                return;
            }
            Debug.Log("FireBase InitializeFirebase");
            initFirebase = true;
        }));
    }

    protected override void Update()
    {
        if (initFirebase)
        {
            initFirebase = false;
            Komunikacija.firebaseInitialized = true;
            RegisterDefaults();
        }
        else if (firebaseInitialized)
        {
            firebaseInitialized = false;
            Fetch();
        }
        else if (Interlocked.Exchange(ref fetchComplete, 0) == 1)
        {
            Apply();
        }
    }

    private void RegisterDefaults()
    {
        Debug.Log("FireBase InitializeFirebase");
        Service.SetDefaults(Defaults, () => MainThreadQueue.Enqueue(() => firebaseInitialized = true));
    }

    private void Fetch()
    {
        Debug.Log("Fetching data...");
        Service.FetchAndActivate(outcome => MainThreadQueue.Enqueue(() => FetchFinished(outcome)));
    }

    private void FetchFinished(FetchTaskOutcome outcome)
    {
        if (outcome == FetchTaskOutcome.Canceled) { Debug.Log("Fetch canceled."); StartServices(); }
        else if (outcome == FetchTaskOutcome.Faulted) { Debug.Log("Fetch encountered an error."); StartServices(); }
        else Debug.Log("Fetch completed successfully!");

        var info = Service.Info;
        switch (info.Status)
        {
            case LastFetchStatus.Pending:
                Debug.Log("Latest Fetch call still pending.");
                StartServices(); // no later fetch comes in this run: the services start with the built-in values
                break;
            case LastFetchStatus.Failure:
                if (info.Reason == FetchFailureReason.Throttled) Debug.Log("Fetch throttled until " + info.ThrottledEndTime);
                else if (info.Reason == FetchFailureReason.Error) Debug.Log("Fetch failed for unknown reason");
                StartServices();
                break;
            case LastFetchStatus.Success:
                // The activation answers on the service's thread: it only logs and raises the flag.
                Service.Activate(ok =>
                {
                    Debug.Log(string.Format("<color=red>Remote data loaded and ready (last fetch time {0}).", info.LastFetchTime)
                              + " status: " + ok + "</color>");
                    Interlocked.Exchange(ref fetchComplete, 1);
                });
                break;
        }
    }

    private void Apply()
    {
        var s = Service;
        Komunikacija.interstitialEntryEnabled = s.GetBool("interstitialFirstEntryEnabled");
        Komunikacija.defaultAdsLocation = s.GetBool("defaultAdsLocation");
        Komunikacija.revoke_consent_settings_required = s.GetBool("revoke_consent_settings_required");
        Debug.Log("<color=white>User interstitialFirstEntryEnabled ---->> " + (Komunikacija.interstitialEntryEnabled ? "True" : "False") + "</color>");
        Debug.Log("<color=white>defaultAdsLocation ---->> " + (Komunikacija.defaultAdsLocation ? "True" : "False") + "</color>");
        Debug.Log("<color=white>revoke_consent_settings_required ---->> " + (Komunikacija.revoke_consent_settings_required ? "True" : "False") + "</color>");
        CurrencyRates.Use(s.CurrencyRates);
        StartServices();
    }

    private void StartServices()
    {
        if (servicesStarted) return;
        servicesStarted = true;
        var ads = SingleInstance.Live(AdsManager.Instance);
        if (ads is not null) ads.InitAdsOnFirebaseDone();
        else Debug.LogWarning("FirebaseSve: no advert framework in this run");
        SingleInstance.Live(GPlaySkripta.instance)?.InitializeGameServices();
    }

    private IEnumerator Watchdog()
    {
        yield return new WaitForSecondsRealtime(WatchdogSeconds);
        if (servicesStarted) yield break;
        Debug.LogWarning("FirebaseSve: the analytics service gave no answer in " + WatchdogSeconds + " s; the services start with the built-in values");
        StartServices();
    }

    [OnProcessStart]
    internal static void ResetStatics() => _instanca = null;
}
