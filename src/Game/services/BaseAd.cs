using ZembraNufo.Engine;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

public interface AdInterface
{
    void LoadAdImplementation();
    void ShowAdImplementation();
    void DestroyAdImplementation();
}

/// <summary>
/// One advert of one placement: its state, one load at a time, the hour after which a loaded
/// advert is reloaded, and the caller's shown-callback handed back on the main thread.
/// The SDK's results arrive on its own thread; the state is a single atomic word.
/// </summary>
public abstract class BaseAd : AdInterface
{
    public enum AdState { NotLoaded = 1, InProcessOfLoading = 2, Loaded = 3, Expired = 4, PresentedToUser = 5, Closed = 6, Destroyed = 7, Hiden = 8 }

    public delegate void AdShownWithSuccess(bool success);

    public const float AdExpirationTime = 3600f;

    private int state = (int)AdState.NotLoaded;
    private float adLoadedTime;
    protected AdShownWithSuccess? adShownWithSuccessCallback;

    protected BaseAd(GameAdInfo info)
    {
        GameAdInfo = info;
        adLoadedTime = Time.RealtimeSinceStartup;
    }

    public GameAdInfo GameAdInfo { get; }
    public virtual AdInterface AdInterface => this;

    /// <summary>Real seconds since start at creation, then at the last change to Loaded.</summary>
    public float _adLoadedTime { get => Volatile.Read(ref adLoadedTime); internal set => Volatile.Write(ref adLoadedTime, value); }

    public AdState AdCurrentState
    {
        get => (AdState)Volatile.Read(ref state);
        set
        {
            Volatile.Write(ref state, (int)value);
            AdsManager.Instance?.RaiseStateChanged(GameAdInfo, value);
            if (value == AdState.Loaded) _adLoadedTime = Time.RealtimeSinceStartup;
        }
    }

    public void LoadAd()
    {
        var s = AdCurrentState;
        if (s == AdState.Loaded && Time.RealtimeSinceStartup - _adLoadedTime > AdExpirationTime)
        {
            Volatile.Write(ref state, (int)AdState.Expired);
            DestroyAd();
        }
        else if (s is AdState.InProcessOfLoading or AdState.Loaded) return;
        else if (s is AdState.Closed or AdState.Expired) DestroyAd();
        AdInterface.LoadAdImplementation();
    }

    public void ShowAd(AdShownWithSuccess callback)
    {
        adShownWithSuccessCallback = callback;
        AdInterface.ShowAdImplementation();
    }

    public void DestroyAd() => AdInterface.DestroyAdImplementation();

    public void CallAdShownWithSuccessCallbackOnMainThread(bool success)
    {
        var cb = adShownWithSuccessCallback;
        if (cb is not null) MainThreadQueue.Enqueue(() => cb(success));
    }

    public void CheckAdExpiration()
    {
        if (AdCurrentState == AdState.Loaded && Time.RealtimeSinceStartup - _adLoadedTime > AdExpirationTime)
            Volatile.Write(ref state, (int)AdState.Expired);
    }

    public bool IsAdLoaded() => AdCurrentState == AdState.Loaded;

    public abstract void LoadAdImplementation();
    public abstract void ShowAdImplementation();
    public abstract void DestroyAdImplementation();
}

/// <summary>The full-screen kinds share their SDK handling; the subclasses give the differences.</summary>
public abstract class FullScreenAdObject(GameAdInfo info, AdFormat format, string failureLog) : BaseAd(info)
{
    public string mediationAdapterClassName = "";
    private IFullScreenAd? ad;

    protected IFullScreenAd? SdkAd => Volatile.Read(ref ad);

    public override void LoadAdImplementation()
    {
        AdCurrentState = AdState.InProcessOfLoading;
        Interlocked.Exchange(ref ad, null)?.Destroy();
        Platform.Current.Adverts.Load(GameAdInfo.adUnitID, format, (loaded, error) =>
        {
            if (loaded is null || error is not null)
            {
                AdCurrentState = AdState.NotLoaded;
                Debug.Log(failureLog + (error ?? "no advert"));
                return;
            }
            loaded.Opened += () => { AdCurrentState = AdState.PresentedToUser; OnOpened(); CallAdShownWithSuccessCallbackOnMainThread(true); };
            loaded.Closed += () => { AdCurrentState = AdState.Closed; OnClosed(); };
            loaded.FailedToOpen += _ => { AdCurrentState = AdState.Closed; CallAdShownWithSuccessCallbackOnMainThread(false); };
            loaded.Paid += value =>
            {
                mediationAdapterClassName = loaded.MediationAdapterClassName;
                AdsManager.Instance?.RaisePaid(GameAdInfo, value, mediationAdapterClassName);
            };
            Volatile.Write(ref ad, loaded);
            AdCurrentState = AdState.Loaded;
        });
    }

    public override void DestroyAdImplementation()
    {
        AdCurrentState = AdState.Destroyed;
        Interlocked.Exchange(ref ad, null)?.Destroy();
    }

    protected virtual void OnOpened() { }
    protected virtual void OnClosed() { }
}

/// <summary>The rewarded video: the only advert the player sees.</summary>
public sealed class RewardedVideoAdObject(GameAdInfo info)
    : FullScreenAdObject(info, AdFormat.Rewarded, "AdsManager, Rewarded ad failed to load with error: ")
{
    public override void ShowAdImplementation()
    {
        var a = SdkAd;
        if (a is not null && a.CanShow) a.Show(() => AdsManager.Instance?.RaiseReward(GameAdInfo));
        else Debug.LogError("Ad wont show, video not ready or null");
    }
}

public sealed class InterstitialAdObject(GameAdInfo info)
    : FullScreenAdObject(info, AdFormat.Interstitial, "AdsManager, Interstitial ad failed to load with error: ")
{
    private float lastShown = -1000f;

    public float timeLastInterstitialShown { get => Volatile.Read(ref lastShown); set => Volatile.Write(ref lastShown, value); }

    protected override void OnOpened() => timeLastInterstitialShown = Time.RealtimeSinceStartup;
    protected override void OnClosed() => timeLastInterstitialShown = Time.RealtimeSinceStartup;

    public override void ShowAdImplementation()
    {
        Debug.Log("Ads Manager ShowAdImplementation: " + GameAdInfo.timeBetweenAds);
        if (GameAdInfo.timeBetweenAds < Time.RealtimeSinceStartup - timeLastInterstitialShown)
        {
            var a = SdkAd;
            if (a is not null && a.CanShow) a.Show(null);
            else Debug.LogError("Ad wont show, interstitial not ready or null");
        }
        else Debug.Log("Ad wont show, timeBetweenAds is less than: " + GameAdInfo.timeBetweenAds);
    }
}
