using ZembraNufo.Engine;

namespace ZembraNufo.Game.services;

/// <summary>What every kind of advert does for its own kind of SDK advert.</summary>
public interface AdInterface
{
    void LoadAdImplementation();
    void ShowAdImplementation();
    void DestroyAdImplementation();
}

/// <summary>A banner can also be hidden again.</summary>
public interface AdaptiveBannerInterface
{
    void HideAdImplementation();
}

/// <summary>
/// One advert of one placement: its state, one load at a time, the hour after which a loaded
/// advert is reloaded, and the caller's shown-callback handed back on the main thread.
/// Every answer of the advertising network is moved to the main thread before it touches this
/// object, so the state, the SDK advert and the callback are only ever changed there.
/// </summary>
public abstract class BaseAd : AdInterface
{
    public enum AdState { NotLoaded = 1, InProcessOfLoading = 2, Loaded = 3, Expired = 4, PresentedToUser = 5, Closed = 6, Destroyed = 7, Hiden = 8 }

    public delegate void AdShownWithSuccess(bool success);

    public const float AdExpirationTime = 3600f;
    /// <summary>Real seconds a load may take; a network that has not answered by then has failed.</summary>
    public const float LoadTimeout = 30f;
    public const string LoadTimedOutLog = "AdsManager, ad load timed out: ";
    public const string ExpiredLog = "AdsManager, ad expired before it was shown, loading a new one: ";

    private int state = (int)AdState.NotLoaded;
    private float adLoadedTime;
    private float loadStartedTime;
    private int loadNumber;
    private AdShownWithSuccess? callback;

    protected BaseAd(GameAdInfo info)
    {
        GameAdInfo = info;
        adLoadedTime = Time.RealtimeSinceStartup;
    }

    public GameAdInfo GameAdInfo { get; }
    public virtual AdInterface AdInterface => this;

    /// <summary>Real seconds since start at creation, then at the last change to Loaded.</summary>
    public float _adLoadedTime { get => Volatile.Read(ref adLoadedTime); private set => Volatile.Write(ref adLoadedTime, value); }

    public AdState _adState => (AdState)Volatile.Read(ref state);

    /// <summary>The callback of the show in progress: taken when it is called, so it is called once.</summary>
    public AdShownWithSuccess? adShownWithSuccessCallback => Volatile.Read(ref callback);

    public AdState AdCurrentState
    {
        get => _adState;
        set
        {
            Volatile.Write(ref state, (int)value);
            AdsManager.Instance?.RaiseStateChanged(GameAdInfo, value);
            if (value == AdState.Loaded) _adLoadedTime = Time.RealtimeSinceStartup;
        }
    }

    private bool Stale => Time.RealtimeSinceStartup - _adLoadedTime > AdExpirationTime;

    public void LoadAd()
    {
        var s = _adState;
        if (s == AdState.Loaded && Stale)
        {
            Volatile.Write(ref state, (int)AdState.Expired);
            DestroyAd();
        }
        else if (s is AdState.InProcessOfLoading or AdState.Loaded) return;
        else if (s is AdState.Closed or AdState.Expired) DestroyAd();
        AdInterface.LoadAdImplementation();
    }

    public void ShowAd(AdShownWithSuccess adShownWithSuccess)
    {
        // A callback left from a show that never answered is told no before it is replaced.
        Interlocked.Exchange(ref callback, adShownWithSuccess)?.Invoke(false);
        if (_adState == AdState.Loaded && Stale)
        {
            // An advert older than its hour is not shown: the caller hears no and a fresh one loads.
            Debug.Log(ExpiredLog + GameAdInfo.adUnitID);
            RefuseShow();
            LoadAd();
            return;
        }
        AdInterface.ShowAdImplementation();
    }

    public void DestroyAd() => AdInterface.DestroyAdImplementation();

    public void CallAdShownWithSuccessCallbackOnMainThread(bool success)
    {
        var cb = Interlocked.Exchange(ref callback, null);
        if (cb is not null) MainThreadQueue.Enqueue(() => cb(success));
    }

    /// <summary>The advert declines the show: the caller hears false at once, and only once.</summary>
    protected void RefuseShow() => Interlocked.Exchange(ref callback, null)?.Invoke(false);

    public void CheckAdExpiration()
    {
        if (_adState == AdState.Loaded && Stale) Volatile.Write(ref state, (int)AdState.Expired);
    }

    public bool IsAdLoaded() => _adState == AdState.Loaded;

    /// <summary>Starts a load: the state, its start time, and its number (answers of older loads
    /// are dropped).</summary>
    protected int BeginLoad()
    {
        loadStartedTime = Time.RealtimeSinceStartup;
        int n = ++loadNumber;
        AdCurrentState = AdState.InProcessOfLoading;
        return n;
    }

    /// <summary>Whether an answer belongs to the load in progress.</summary>
    protected bool IsCurrentLoad(int n) => n == loadNumber;

    /// <summary>Any load in progress is forgotten: its answer, when it comes, is dropped.</summary>
    protected void ForgetLoad() => loadNumber++;

    /// <summary>Called every frame by the framework: a load the network never answered fails.</summary>
    public void CheckLoadTimeout()
    {
        if (_adState != AdState.InProcessOfLoading || Time.RealtimeSinceStartup - loadStartedTime <= LoadTimeout) return;
        ForgetLoad();
        Debug.Log(LoadTimedOutLog + GameAdInfo.adUnitID);
        AdCurrentState = AdState.NotLoaded;
    }

    /// <summary>Hands an answer of the network (any thread) to the main thread.</summary>
    protected static void OnMain(Action a) => MainThreadQueue.Enqueue(a);

    public abstract void LoadAdImplementation();
    public abstract void ShowAdImplementation();
    public abstract void DestroyAdImplementation();
}
