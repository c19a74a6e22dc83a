using System.Globalization;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services;

/// <summary>One revenue floor: its event is sent once per install, when the total first passes it.</summary>
public sealed class UserEarningsFloors(float userFloorValue, string eventName)
{
    public float UserFloorValue => userFloorValue;
    public string EventName => eventName;
    public string LogFloorPrefsKey => "logFloorPrefsKeyPrefix_" + eventName;

    public void LogAppropriateEventIfNeeded()
    {
        if (Store.HasKey(LogFloorPrefsKey)) return;
        SingleInstance.Live(EventLoggingController.instance)?.LogEventForUserEarningsFloors(EventName);
        Store.SetInt(LogFloorPrefsKey, 1);
        Store.Save();
    }
}

/// <summary>
/// The player's advert revenue in stored dollar totals, the one-time floor events, the session's
/// revenue at each pause, and the count and length of play sessions.
/// </summary>
public sealed class UserEarningsController : Behaviour
{
    public const string TotalKey = "USER_TOTAL_EARNINGS_PREFS_KEY";
    public const string AdsKey = "USER_ADS_EARNINGS_PREFS_KEY";

    public static UserEarningsController? instance;
    public static event Action<float, bool>? addNewUserEarningsEvent;

    private readonly List<UserEarningsFloors> _userEarningsFloorList = new()
    {
        new(0.05f, "ltv_0005"), new(0.10f, "ltv_0010"), new(0.5f, "ltv_0050"),
        new(1.0f, "ltv_0100"), new(5.0f, "ltv_0500"), new(10.0f, "ltv_1000"),
    };

    public float currentSessionRevenue, currentSessionRevenueForAds;
    private TimeSpan totalTimeSpan, currentSessionTimeSpan;
    private DateTime currentSessionStartTime;

    internal static void RaiseNewEarnings(float dollars, bool fromAds) => addNewUserEarningsEvent?.Invoke(dollars, fromAds);

    public static float UserTotalEarningsInUsDollars
    {
        get => Store.GetFloat(TotalKey, 0f);
        set { Store.SetFloat(TotalKey, value); Store.Save(); }
    }

    public static float UserAdsEarningsInUsDollars
    {
        get => Store.GetFloat(AdsKey, 0f);
        set { Store.SetFloat(AdsKey, value); Store.Save(); }
    }

    public float getTotalUserEarningsInUsDollars() => UserTotalEarningsInUsDollars;

    protected override void Awake()
    {
        if (!SingleInstance.Claim(this, ref instance)) return;
        addNewUserEarningsEvent += AddNewUserEarningsHandler;
        currentSessionStartTime = Clock.Now;
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(instance, this)) return;
        addNewUserEarningsEvent -= AddNewUserEarningsHandler;
        instance = null;
    }

    public void AddNewUserEarningsHandler(float value, bool isAds)
    {
        float total = UserTotalEarningsInUsDollars + value;
        UserTotalEarningsInUsDollars = total;
        currentSessionRevenue += value;
        SetUserTotalRevProperty();
        FireAppropriateFBEvents();
        if (!isAds) return;
        currentSessionRevenueForAds += value;
        UserAdsEarningsInUsDollars += value;
    }

    public void SetUserTotalRevProperty()
        => SingleInstance.Live(EventLoggingController.instance)?.SetUserProperty("total_rev_property",
            UserTotalEarningsInUsDollars.ToString(CultureInfo.InvariantCulture));

    public void FireAppropriateFBEvents()
    {
        float total = UserTotalEarningsInUsDollars;
        foreach (var floor in _userEarningsFloorList)
        {
            if (!(total > floor.UserFloorValue)) break;
            floor.LogAppropriateEventIfNeeded();
        }
    }

    public void ResetRevenueForCurrentSession() => currentSessionRevenue = currentSessionRevenueForAds = 0;

    public TimeSpan GetCurrentSessionTimeSpan() => currentSessionTimeSpan + (Clock.Now - currentSessionStartTime);
    public TimeSpan GetTimeSpentInApplication() => totalTimeSpan + GetCurrentSessionTimeSpan();
    public int GetSessionsCount() => Store.GetInt("SessionsCount", 1);

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        Debug.Log("EFLOGS currentSessionRevenue: " + currentSessionRevenue.ToString(CultureInfo.InvariantCulture));
        Debug.Log("EFLOGS currentSessionRevenueForAds: " + currentSessionRevenueForAds.ToString(CultureInfo.InvariantCulture));
        var log = SingleInstance.Live(EventLoggingController.instance);
        if (log is not null)
        {
            log.LogEventForCurrentSessionEarnings(currentSessionRevenue);
            log.LogEventForCurrentSessionEarningsForAds(currentSessionRevenueForAds);
        }
        ResetRevenueForCurrentSession();
    }

    protected override void Start() => OnApplicationFocus(true);

    protected override void OnApplicationFocus(bool focused)
    {
        var now = Clock.Now;
        if (focused)
        {
            if (!Store.HasKey("EndSessionTimestamp")) StoreKeys.SetTime("EndSessionTimestamp", now.AddSeconds(-31));
            var end = StoreKeys.GetTime("EndSessionTimestamp", now);
            if ((now - end).TotalSeconds > 30)
            {
                currentSessionStartTime = now;
                currentSessionTimeSpan = TimeSpan.Zero;
                totalTimeSpan = Store.HasKey("StartSessionTimestamp") ? ReadSeconds("TimeSpentInApplication") : TimeSpan.Zero;
                StoreKeys.SetTime("StartSessionTimestamp", now);
                Store.SetInt("SessionsCount", Store.HasKey("SessionsCount") ? Store.GetInt("SessionsCount") + 1 : 1);
            }
            else currentSessionStartTime = StoreKeys.GetTime("StartSessionTimestamp", now);
        }
        else
        {
            Store.SetString("TimeSpentInApplication", (totalTimeSpan + GetCurrentSessionTimeSpan()).TotalSeconds.ToString(CultureInfo.InvariantCulture));
            StoreKeys.SetTime("EndSessionTimestamp", now);
        }
    }

    private static TimeSpan ReadSeconds(string key)
        => double.TryParse(Store.GetString(key, "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && double.IsFinite(s) && s >= 0
            ? TimeSpan.FromSeconds(Math.Min(s, TimeSpan.MaxValue.TotalSeconds / 2))
            : TimeSpan.Zero;

    [OnProcessStart]
    internal static void ResetStatics()
    {
        instance = null;
        addNewUserEarningsEvent = null;
    }
}
