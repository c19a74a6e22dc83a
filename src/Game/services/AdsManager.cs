/*
 * Adverts run here from start-up to revenue. InitAdsOnFirebaseDone sets the request filters,
 * starts the network and, after a short delay, lets LateInitAds ask the hub for the first loads.
 * LoadAd and ShowAd then work on BaseAd objects kept under their unit id, and a state set through
 * AdCurrentState comes back through RaiseStateChanged as an event. Listeners attached during
 * initialisation queue the handlers, which reload closed interstitials and rewarded videos, pass
 * on rewards and record earnings. Until initialisation has run, this class reacts to none of its
 * own events.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// The advert service: configures the network for the player's age, keeps one advert object per
/// unit, shows and reloads them, and moves every network event to the main thread before it
/// touches the game (sound, the reward, revenue).
/// </summary>
public sealed class AdsManager : Behaviour
{
    public static AdsManager? Instance;

    public event Action<GameAdInfo, BaseAd.AdState>? AdStateChangedClassEvent;
    public event Action<GameAdInfo, AdValue, string>? adPaidEvent;
    public event Action<GameAdInfo>? userReceivedReward;

    /// <summary>
    /// Keyed by adUnitID, so two placements with the same unit id share one object, built from the
    /// info that was loaded first.
    /// </summary>
    private Dictionary<string, BaseAd>? _allGameAds = new();
    /// <summary>
    /// Set once the listeners are attached. A second initialisation would otherwise subscribe them
    /// again, and one watched video would hand over its reward twice.
    /// </summary>
    private bool listening;

    protected override void Awake() => SingleInstance.Claim(this, ref Instance);

    protected override void OnDestroy()
    {
        // A manager that is not the current Instance leaves the reference alone, so destroying a
        // duplicate does not cut the adverts off from the live one.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>
    /// C# lets only the declaring class invoke an event, so the advert objects report through these
    /// three methods. BaseAd calls this one inside its state setter, on whatever thread set the
    /// state.
    /// </summary>
    internal void RaiseStateChanged(GameAdInfo info, BaseAd.AdState state) => AdStateChangedClassEvent?.Invoke(info, state);
    internal void RaisePaid(GameAdInfo info, AdValue value, string adapter) => adPaidEvent?.Invoke(info, value, adapter);
    internal void RaiseReward(GameAdInfo info) => userReceivedReward?.Invoke(info);

    public void InitAdsOnFirebaseDone()
    {
        Debug.Log("AdsManager, InitAdsOnFirebaseDone");
        InitAdsManager();
    }

    /// <summary>The advert network's filters for this player: the age's ratings, and adverts chosen
    /// by interests only where the age and the consent allow it.</summary>
    public static AdRequestConfiguration ConfigurationForPlayer()
    {
        int age = GDPRController.UserAge;
        Debug.Log("GDPR_TAG UserAge--->  " + age);
        bool personal = GDPRController.PersonalisedAdsAllowed();
        Debug.Log("GDPR_TAG personalised adverts---> " + (personal ? "True" : "False"));
        // The order of the tests matters: under age and unknown age are settled before the number
        // is compared. Both pass a fixed true as the last argument, while the later branches
        // derive it from the player's consent.
        if (GDPRController.IsUserUnderAge())
        {
            Debug.Log("GDPR_TAG MobileAds setting ads for child treatment---> ");
            return new AdRequestConfiguration(true, null, true);
        }
        if (!GDPRController.IsAgeKnown())
        {
            // No age was given: treated as a young player's, never as an adult's.
            Debug.Log("GDPR_TAG MobileAds age unknown---> MaxAdContentRating.PG");
            return new AdRequestConfiguration(false, "PG", true);
        }
        // Only a known age that is not under age gets here. For example 15 gives "PG", 16 and 17
        // give "T", and 18 falls through to no rating limit.
        if (age <= 15)
        {
            Debug.Log("GDPR_TAG MobileAds setting ads for child treatment---> MaxAdContentRating.PG");
            return new AdRequestConfiguration(false, "PG", !personal);
        }
        if (age <= 17)
        {
            Debug.Log("GDPR_TAG MobileAds setting ads for child treatment---> MaxAdContentRating.T");
            return new AdRequestConfiguration(false, "T", !personal);
        }
        Debug.Log("GDPR_TAG MobileAds setting ads for regular users---> ");
        return new AdRequestConfiguration(false, null, !personal);
    }

    private void InitAdsManager()
    {
        var config = ConfigurationForPlayer();
        var sdk = Platform.Current.Adverts;
        // The filters go in before the network starts and before LateInitAds triggers the first
        // loads, so those requests already carry them.
        sdk.Configure(config);
        Debug.Log("GDPR_TAG User is under age---> " + (GDPRController.IsUserUnderAge() ? "True" : "False"));
        sdk.Initialize(adapters =>
        {
            foreach (var (name, ready) in adapters)
                Debug.Log("Adapter: " + name + (ready ? " is initialized." : " not ready."));
        });
        // The delay does not depend on the adapter callback above, which only logs; loading starts
        // whether or not the adapters have reported ready.
        Invoke(nameof(LateInitAds), 0.1f);
        if (listening) return;
        listening = true;
        // A consent answered later (from the settings) changes the filters of the next requests.
        GDPRController.ConsentChanged += () => Platform.Current.Adverts.Configure(ConfigurationForPlayer());
        // The network raises these on its own thread: each listener only hands the work over.
        AdStateChangedClassEvent += (info, state) => MainThreadQueue.Enqueue(() => OnAdStateChanged(info, state));
        adPaidEvent += (info, value, adapter) => MainThreadQueue.Enqueue(() => OnAdPaid(info, value, adapter));
        userReceivedReward += info => MainThreadQueue.Enqueue(() => OnUserReceivedReward(info));
    }

    public void LateInitAds()
    {
        // Read before the key is written below, so the first run still takes the permission
        // branch. Only the key's presence is tested here, not its text.
        bool asked = Store.HasKey(Komunikacija.PrviUlazPermisijeKey);
        Debug.Log("LateInitAds called " + (asked ? "True" : "False"));
        var hub = SingleInstance.Live(Komunikacija.instance);
        if (!asked)
        {
            Store.SetString(Komunikacija.PrviUlazPermisijeKey, "sss");
            hub?.ProveraPermisija();
        }
        hub?.LoadAdsOnStart();
    }

    /// <summary>
    /// The advert object is made on the first request for its unit and reused afterwards. Repeated
    /// calls are harmless: BaseAd.LoadAd returns while a load is running or a loaded advert is
    /// still fresh, and destroys a closed or expired one before loading again.
    /// </summary>
    public void LoadAd(GameAdInfo? gameAdInfo)
    {
        if (gameAdInfo is null || _allGameAds is null) return;
        if (!_allGameAds.TryGetValue(gameAdInfo.adUnitID, out var ad))
        {
            var made = CreateAdInstance(gameAdInfo);
            // A type that CreateAdInstance does not handle stores nothing, so a later ShowAd for
            // it answers false.
            if (made is null) return;
            _allGameAds[gameAdInfo.adUnitID] = ad = made;
        }
        ad.LoadAd();
    }

    public void ShowAd(GameAdInfo? gameAdInfo, BaseAd.AdShownWithSuccess adShownWithSuccess)
    {
        // Every refusal tells the caller no, once (also the two that the log alone used to answer).
        if (_allGameAds is null) { Debug.Log("AdsManager, ShowAd _allGameAds je null"); adShownWithSuccess?.Invoke(false); return; }
        if (gameAdInfo is null) { Debug.Log("AdsManager, ShowAd gameAdInfo je null"); adShownWithSuccess?.Invoke(false); return; }
        // The null callback is rejected only here, which is why the two lines above call it with a
        // null check.
        if (adShownWithSuccess is null) { Debug.LogWarning("AdsManager, ShowAd without a callback"); return; }
        if (!_allGameAds.TryGetValue(gameAdInfo.adUnitID, out var ad))
        {
            adShownWithSuccess(false);
            Debug.Log("Ad not found in dictionary, it was either destroyed or load was not called");
            return;
        }
        // Passing this test does not guarantee a show. An advert loaded 3700 seconds ago can still
        // be in state Loaded; BaseAd.ShowAd then finds it older than 3600 seconds, answers false
        // and starts a fresh load.
        if (ad.AdCurrentState != BaseAd.AdState.Loaded)
        {
            adShownWithSuccess(false);
            Debug.Log("Ad was not loaded, so we couldn't show it");
            return;
        }
        Debug.Log("AdsManager, ShowAd " + adShownWithSuccess);
        ad.ShowAd(adShownWithSuccess);
    }

    public BaseAd? CreateAdInstance(GameAdInfo info) => info.adType switch
    {
        GameAdInfo.AdType.Interstitial => new InterstitialAdObject(info) { timeLastInterstitialShown = -1000f },
        GameAdInfo.AdType.RewardedVideo => new RewardedVideoAdObject(info),
        GameAdInfo.AdType.AppOpenAd => new AppOpenAdObject(info),
        GameAdInfo.AdType.RegularBanner or GameAdInfo.AdType.AdaptiveBanner => new BannerAdObject(info),
        _ => null,
    };

    public void DestroyAd(GameAdInfo? info)
    {
        // The entry goes first, so from here ShowAd finds nothing for this unit and the next
        // LoadAd builds a new object.
        if (info is null || _allGameAds is null || !_allGameAds.Remove(info.adUnitID, out var ad)) return;
        ad.DestroyAd();
    }

    public void DestroyAllAds()
    {
        if (_allGameAds is not null)
            foreach (var ad in _allGameAds.Values) ad.DestroyAd();
        _allGameAds = new Dictionary<string, BaseAd>();
    }

    public void HideBannerAd(GameAdInfo? info)
    {
        // Adverts that are not banners fail the type test and are left alone. A hidden banner
        // stays in the dictionary.
        if (info is not null && _allGameAds?.GetValueOrDefault(info.adUnitID) is AdaptiveBannerInterface banner)
            banner.HideAdImplementation();
    }

    /// <summary>A load the network never answers fails after its time, so a later request loads again.</summary>
    protected override void Update()
    {
        if (_allGameAds is null) return;
        // A timed-out load goes to NotLoaded and raises a state event, but nothing here retries
        // it; the next LoadAd does. Adding an entry during this loop would make the enumeration
        // throw.
        foreach (var ad in _allGameAds.Values) ad.CheckLoadTimeout();
    }

    /// <summary>The advert object of a placement, if one was made (for the screens that show state).</summary>
    public BaseAd? AdFor(GameAdInfo info) => _allGameAds?.GetValueOrDefault(info.adUnitID);

    /// <summary>
    /// Works from the state passed with the event, because the advert may have moved on by the time
    /// the queue runs this.
    /// </summary>
    private void OnAdStateChanged(GameAdInfo info, BaseAd.AdState state)
    {
        Debug.Log("AdsManager, AdStateChangedClassEvent: " + info.adType + " : " + info.adUnitID + " state: " + state);
        var hub = SingleInstance.Live(Komunikacija.instance);
        switch (info.adType)
        {
            case GameAdInfo.AdType.Interstitial:
                if (state == BaseAd.AdState.Closed) LoadAd(info);
                break;
            case GameAdInfo.AdType.RewardedVideo:
                if (state == BaseAd.AdState.Closed)
                {
                    hub?.UpaliZvukZaVideoReklame("");
                    LoadAd(info);
                }
                else if (state == BaseAd.AdState.PresentedToUser) hub?.UgasiZvukZaVideoReklame("");
                // Overwritten at each rewarded state change: Loaded makes it true, while the
                // InProcessOfLoading that follows a reload makes it false again.
                Komunikacija.imaVideoReklame = state == BaseAd.AdState.Loaded;
                break;
        }
    }

    private static void OnUserReceivedReward(GameAdInfo info)
    {
        Debug.Log("AdsManager, userReceivedRewrad fired for gameAdInfo--> " + info.adUnitID);
        SingleInstance.Live(Komunikacija.instance)?.OdgledaoVideoReklame("aaa");
    }

    private static void OnAdPaid(GameAdInfo? info, AdValue value, string adapter)
    {
        Debug.Log("AdsManager, adPaidEvent fired for gameAdInfo--> " + info?.adUnitID + "with value--> " + value.ValueMicros);
        if (info is null) return;
        // The amount travels as culture-independent text in millionths, so 1500 is sent as "1500"
        // and means 0.0015 of the currency. LogRoasEvent sends nothing while its consent and age
        // gate is closed.
        SingleInstance.Live(EventLoggingController.instance)?.LogRoasEvent(
            value.ValueMicros.ToString(System.Globalization.CultureInfo.InvariantCulture), value.CurrencyCode,
            value.Precision.ToString(), info.adUnitID, adapter);
        // Called whether or not the analytics gate let the report above through.
        UserEarningsController.RaiseNewEarnings(value, true);
    }

    /// <summary>
    /// Instance is the only static field of this class; the adverts, listeners and flag belong to
    /// the object.
    /// </summary>
    [OnProcessStart]
    internal static void ResetStatics() => Instance = null;
}
