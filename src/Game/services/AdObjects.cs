/*
 * Turns the platform's adverts into AdState changes and answers to whoever asked for a show. A
 * load takes a number from BeginLoad, and its answer returns through OnMain and counts only while
 * IsCurrentLoad accepts that number. For the full-screen kinds LoadResult then wires the advert's
 * events to virtual handlers, which the subclasses extend with logs and timing. A show ends either
 * in the shown callback or in RefuseShow. Banners follow the same load numbering but keep their
 * view from the moment it is created.
 */
using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// The full-screen kinds (rewarded video, interstitial, app-open) share their handling of the SDK
/// advert: each answer of the network is moved to the main thread, then the kind says what it means.
/// </summary>
public abstract class FullScreenAdObject(GameAdInfo info, AdFormat format) : BaseAd(info)
{
    public string mediationAdapterClassName = "";
    /// <summary>
    /// Owned by this object: set only by LoadResult after a successful load, and emptied and
    /// destroyed by Forget. It is null while a load is under way.
    /// </summary>
    private IFullScreenAd? ad;

    protected IFullScreenAd? SdkAd => ad;

    public override void LoadAdImplementation()
    {
        // The callback captures n, so a late answer can be told from the current load's. Forget
        // then drops the advert held so far, even one that was ready, so a failed reload leaves
        // nothing to show.
        int n = BeginLoad();
        Forget();
        Platform.Current.Adverts.Load(GameAdInfo.adUnitID, format, (loaded, error) => OnMain(() => LoadResult(n, loaded, error)));
    }

    private void LoadResult(int n, IFullScreenAd? loaded, string? error)
    {
        if (!IsCurrentLoad(n))
        {
            // The load was given up (timed out, or the advert was destroyed meanwhile).
            loaded?.Destroy();
            return;
        }
        // An error counts as failure even when an advert came with it, and that advert is
        // destroyed because nobody else will hold it. "no advert" is the reason when neither
        // arrived.
        if (loaded is null || error is not null)
        {
            loaded?.Destroy();
            LoadFailed(error ?? "no advert");
            return;
        }
        // The handlers are attached before the advert is stored in the field, so ShowIfReady can't
        // reach an advert whose events go unheard.
        loaded.Opened += () => OnMain(Opened);
        loaded.Closed += () => OnMain(Closed);
        loaded.FailedToOpen += e => OnMain(() => FailedToOpen(e));
        loaded.ImpressionRecorded += () => OnMain(Impression);
        loaded.Clicked += () => OnMain(Clicked);
        loaded.Paid += value => OnMain(() =>
        {
            // The adapter's name is read when the payment arrives and stored first, so the field
            // and the raised event carry the same name.
            mediationAdapterClassName = loaded.MediationAdapterClassName;
            PaidLog(value);
            AdsManager.Instance?.RaisePaid(GameAdInfo, value, mediationAdapterClassName);
        });
        ad = loaded;
        LoadSucceeded(loaded);
    }

    protected virtual void LoadFailed(string error) => AdCurrentState = AdState.NotLoaded;
    protected virtual void LoadSucceeded(IFullScreenAd loaded) => AdCurrentState = AdState.Loaded;

    protected virtual void Opened()
    {
        AdCurrentState = AdState.PresentedToUser;
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    protected virtual void Closed() => AdCurrentState = AdState.Closed;

    /// <summary>
    /// Ends in the same state as a normal close; only the false callback tells the caller that
    /// nothing was shown.
    /// </summary>
    protected virtual void FailedToOpen(string error)
    {
        AdCurrentState = AdState.Closed;
        CallAdShownWithSuccessCallbackOnMainThread(false);
    }

    protected virtual void Impression() { }
    protected virtual void Clicked() { }
    protected virtual void PaidLog(AdValue value) { }

    /// <summary>Shows the SDK advert when it can still be shown; otherwise logs the refusal and
    /// the caller hears false.</summary>
    protected void ShowIfReady(Action? rewardEarned, string refusal)
    {
        // The local copy makes the null test, the CanShow test and the call use one and the same
        // advert. Calling Show reports nothing yet: the caller hears true from Opened or false
        // from FailedToOpen.
        var a = ad;
        if (a is not null && a.CanShow) a.Show(rewardEarned);
        else
        {
            Debug.LogError(refusal);
            RefuseShow();
        }
    }

    public override void DestroyAdImplementation()
    {
        // Forgetting the load first makes an answer still on its way fail IsCurrentLoad, so
        // LoadResult destroys that advert instead of storing it.
        ForgetLoad();
        AdCurrentState = AdState.Destroyed;
        Forget();
    }

    private void Forget()
    {
        var old = ad;
        // The field is emptied before Destroy, so code that Destroy may trigger no longer finds
        // the old advert here. A second call finds null and does nothing.
        ad = null;
        old?.Destroy();
    }
}

/// <summary>The rewarded video: the only advert the player sees. One show pays at most one reward.</summary>
public sealed class RewardedVideoAdObject(GameAdInfo info) : FullScreenAdObject(info, AdFormat.Rewarded)
{
    public IFullScreenAd? rewardedAd => SdkAd;

    protected override void LoadFailed(string error)
    {
        base.LoadFailed(error);
        Debug.Log("AdsManager, Rewarded ad failed to load with error: " + error);
    }

    public override void ShowAdImplementation()
    {
        // Each show has its own counter, captured by its callback, so a new show can pay again.
        int paid = 0;
        ShowIfReady(() =>
        {
            // Exchange returns the previous value: the first call gets 0 and pays, a repeat gets 1
            // and stops. Being atomic, it holds even if the callbacks come on different threads.
            if (Interlocked.Exchange(ref paid, 1) != 0) return;
            OnMain(() => AdsManager.Instance?.RaiseReward(GameAdInfo));
        }, "Ad wont show, video not ready or null");
    }
}

public sealed class InterstitialAdObject(GameAdInfo info) : FullScreenAdObject(info, AdFormat.Interstitial)
{
    /// <summary>
    /// Far enough in the past for the first show: with a 30 second interval, 5 seconds after the
    /// start the difference is 1005, so the interval does not block it.
    /// </summary>
    public float timeLastInterstitialShown = -1000f;

    public IFullScreenAd? interstitial => SdkAd;

    protected override void LoadFailed(string error)
    {
        base.LoadFailed(error);
        Debug.Log("AdsManager, Interstitial ad failed to load with error: " + error);
    }

    protected override void Opened()
    {
        AdCurrentState = AdState.PresentedToUser;
        // Stamped before the callback, so a caller reacting to it already sees the new time.
        timeLastInterstitialShown = Time.RealtimeSinceStartup;
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    protected override void Closed()
    {
        AdCurrentState = AdState.Closed;
        // Closing restarts the interval, so time spent watching does not count: opened at 100 and
        // closed at 120 with an interval of 30, the next show waits until after 150, not 130.
        timeLastInterstitialShown = Time.RealtimeSinceStartup;
    }

    public override void ShowAdImplementation()
    {
        string seconds = GameAdInfo.timeBetweenAds.ToString(CultureInfo.InvariantCulture);
        Debug.Log("Ads Manager ShowAdImplementation: " + seconds);
        // The comparison is strict, so a gap exactly equal to the interval is still refused. A
        // failed opening leaves the stamp alone and uses up no interval.
        if (GameAdInfo.timeBetweenAds < Time.RealtimeSinceStartup - timeLastInterstitialShown)
            ShowIfReady(null, "Ad wont show, interstitial not ready or null");
        else
        {
            Debug.Log("Ad wont show, timeBetweenAds is less than: " + seconds);
            RefuseShow();
        }
    }
}

public sealed class AppOpenAdObject(GameAdInfo info) : FullScreenAdObject(info, AdFormat.AppOpen)
{
    public IFullScreenAd? _appOpenAd => SdkAd;

    protected override void LoadFailed(string error)
    {
        Debug.LogError("app open ad failed to load an ad with error : " + error);
        base.LoadFailed(error);
    }

    protected override void LoadSucceeded(IFullScreenAd loaded)
    {
        Debug.Log("App open ad loaded with response : " + loaded.MediationAdapterClassName);
        base.LoadSucceeded(loaded);
    }

    protected override void PaidLog(AdValue value)
        => Debug.Log(string.Format(CultureInfo.InvariantCulture, "App open ad paid {0} {1}.", value.ValueMicros, value.CurrencyCode));

    protected override void Impression() => Debug.Log("App open ad recorded an impression.");
    protected override void Clicked() => Debug.Log("App open ad was clicked.");

    protected override void Opened()
    {
        Debug.Log("App open ad full screen content opened.");
        base.Opened();
    }

    protected override void Closed()
    {
        Debug.Log("App open ad full screen content closed.");
        base.Closed();
    }

    protected override void FailedToOpen(string error)
    {
        Debug.LogError("App open ad failed to open full screen content with error : " + error);
        base.FailedToOpen(error);
    }

    public override void ShowAdImplementation()
    {
        // Decides only about the log line; ShowIfReady makes its own check and handles the
        // refusal.
        if (SdkAd is { CanShow: true }) Debug.Log("Showing app open ad.");
        ShowIfReady(null, "App open ad is not ready yet.");
    }
}

/// <summary>A banner at the bottom of the screen: loaded hidden, shown on request.</summary>
public sealed class BannerAdObject : BaseAd, AdaptiveBannerInterface
{
    public readonly GameAdInfo.AdType bannerType;
    public string mediationAdapterClassName = "";
    public IBannerView? banner;

    public BannerAdObject(GameAdInfo info) : base(info) => bannerType = info.adType;

    public override void LoadAdImplementation()
    {
        // The old view goes before the new load starts, so the state ends as the load's.
        if (banner is not null) DestroyAdImplementation();
        // Must follow the destroy above, whose ForgetLoad would otherwise give up this new load.
        int n = BeginLoad();
        var view = Platform.Current.Adverts.CreateBanner(GameAdInfo.adUnitID,
            bannerType == GameAdInfo.AdType.AdaptiveBanner ? BannerSize.AnchoredAdaptive : BannerSize.Standard);
        // Handlers are attached before view.Load, so an answer given during that call is heard. A
        // stale answer needs no Destroy here, because the old view was already destroyed when it
        // was replaced.
        view.Loaded += () => OnMain(() =>
        {
            if (!IsCurrentLoad(n)) return;
            Debug.Log("AdsManager, Banner ad loaded.");
            AdCurrentState = AdState.Loaded;
        });
        view.LoadFailed += e => OnMain(() =>
        {
            if (!IsCurrentLoad(n)) return;
            Debug.Log("AdsManager, Banner ad failed to load with error: " + e);
            AdCurrentState = AdState.NotLoaded;
        });
        view.Closed += () => OnMain(() => AdCurrentState = AdState.Closed);
        view.Paid += value => OnMain(() =>
        {
            mediationAdapterClassName = view.MediationAdapterClassName;
            AdsManager.Instance?.RaisePaid(GameAdInfo, value, mediationAdapterClassName);
        });
        banner = view;
        view.Load();
        // Keeps the banner off the screen until ShowAdImplementation asks for it.
        view.Hide();
    }

    public override void ShowAdImplementation()
    {
        if (banner is null)
        {
            RefuseShow();
            return;
        }
        banner.Show();
        // Success is reported right after Show, since no opened event is subscribed to for
        // banners.
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    public void HideAdImplementation() => banner?.Hide();

    public override void DestroyAdImplementation()
    {
        ForgetLoad();
        AdCurrentState = AdState.Destroyed;
        var old = banner;
        banner = null;
        old?.Destroy();
    }
}

/// <summary>The second network's interstitial: nothing stands behind it, so it never loads or shows.</summary>
public sealed class InterstitialAdObjectYandex : BaseAd
{
    public string mediationAdapterClassName = "";
    public readonly float timeBetweenAds;
    public readonly string adUnitId = "";
    public float timeLastInterstitialShown = -1000f;

    public InterstitialAdObjectYandex(GameAdInfo info) : base(info)
    {
        timeBetweenAds = info.timeBetweenAds;
        adUnitId = info.adUnitID;
    }

    /// <summary>
    /// The load number is dropped because no answer will come back to be compared with it.
    /// </summary>
    public override void LoadAdImplementation() => BeginLoad();

    /// <summary>Nothing to show: the caller hears no.</summary>
    public override void ShowAdImplementation() => RefuseShow();

    public override void DestroyAdImplementation() { }

    public void HandleAdOpened()
    {
        AdCurrentState = AdState.PresentedToUser;
        timeLastInterstitialShown = Time.RealtimeSinceStartup;
        CallAdShownWithSuccessCallbackOnMainThread(true);
    }

    public void HandleAdClosed()
    {
        AdCurrentState = AdState.Closed;
        timeLastInterstitialShown = Time.RealtimeSinceStartup;
    }
}
