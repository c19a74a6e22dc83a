using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>One revenue floor: its event is sent once per install, when the total first passes it.</summary>
public sealed class UserEarningsFloors(float userFloorValue, string eventName)
{
    public float UserFloorValue => userFloorValue;
    public string EventName => eventName;
    public string LogFloorPrefsKey => "logFloorPrefsKeyPrefix_" + eventName;

    /// <summary>The floor in US dollar millionths.</summary>
    public long FloorMicros { get; } = (long)Math.Round((decimal)userFloorValue * CurrencyRates.MicrosPerUnit);

    /// <summary>Sends the floor's event unless it went before. The floor counts as handled only once
    /// its event was really sent, so a floor passed while analytics was off goes out later.</summary>
    public void LogAppropriateEventIfNeeded()
    {
        if (Store.HasKey(LogFloorPrefsKey)) return;
        var log = SingleInstance.Live(EventLoggingController.instance);
        if (log is null || !log.LogEventForUserEarningsFloors(EventName)) return;
        Store.SetInt(LogFloorPrefsKey, 1);
        Store.Save();
    }
}

/// <summary>
/// The player's advert revenue, kept in whole US dollar millionths (converted from the currency
/// the network reports), the one-time floor events, the session's revenue at each pause, and the
/// count and length of play sessions.
/// </summary>
public sealed class UserEarningsController : Behaviour
{
    /// <summary>The totals in dollars, kept beside the exact ones for readers of these keys.</summary>
    public const string TotalKey = "USER_TOTAL_EARNINGS_PREFS_KEY";
    public const string AdsKey = "USER_ADS_EARNINGS_PREFS_KEY";
    /// <summary>The exact totals: US dollar millionths as decimal text.</summary>
    public const string TotalMicrosKey = "USER_TOTAL_EARNINGS_MICROS_PREFS_KEY";
    public const string AdsMicrosKey = "USER_ADS_EARNINGS_MICROS_PREFS_KEY";

    public static UserEarningsController? instance;

    /// <summary>Revenue to add: US dollar millionths, and whether it came from an advert.</summary>
    public static event Action<long, bool>? addNewUserEarningsEvent;

    private readonly List<UserEarningsFloors> _userEarningsFloorList = new()
    {
        new(0.05f, "ltv_0005"), new(0.10f, "ltv_0010"), new(0.5f, "ltv_0050"),
        new(1.0f, "ltv_0100"), new(5.0f, "ltv_0500"), new(10.0f, "ltv_1000"),
    };

    /// <summary>Revenue since the last pause, US dollar millionths (all of it, and the adverts' part).</summary>
    public long currentSessionRevenue, currentSessionRevenueForAds;
    private TimeSpan totalTimeSpan, currentSessionTimeSpan;
    private DateTime currentSessionStartTime;

    public IReadOnlyList<UserEarningsFloors> Floors => _userEarningsFloorList;

    /// <summary>An advert impression's revenue as the network reported it: converted to dollars
    /// and added. Revenue in a currency with no known rate is logged and not counted.</summary>
    public static void RaiseNewEarnings(AdValue value, bool fromAds)
    {
        if (!CurrencyRates.TryToUsdMicros(value.ValueMicros, value.CurrencyCode, out var usd))
        {
            Debug.LogWarning("UserEarningsController: revenue of " + value.ValueMicros + " millionths in \"" + value.CurrencyCode
                             + "\" is not counted (no rate for that currency)");
            return;
        }
        addNewUserEarningsEvent?.Invoke(usd, fromAds);
    }

    public static long UserTotalEarningsMicros
    {
        get => ReadMicros(TotalMicrosKey, TotalKey);
        set => WriteMicros(TotalMicrosKey, TotalKey, value);
    }

    public static long UserAdsEarningsMicros
    {
        get => ReadMicros(AdsMicrosKey, AdsKey);
        set => WriteMicros(AdsMicrosKey, AdsKey, value);
    }

    public static float UserTotalEarningsInUsDollars => (float)CurrencyRates.Dollars(UserTotalEarningsMicros);
    public static float UserAdsEarningsInUsDollars => (float)CurrencyRates.Dollars(UserAdsEarningsMicros);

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

    public void AddNewUserEarningsHandler(long usdMicros, bool isAds)
    {
        if (usdMicros < 0) return;
        UserTotalEarningsMicros = Add(UserTotalEarningsMicros, usdMicros);
        currentSessionRevenue = Add(currentSessionRevenue, usdMicros);
        SetUserTotalRevProperty();
        FireAppropriateFBEvents();
        if (!isAds) return;
        currentSessionRevenueForAds = Add(currentSessionRevenueForAds, usdMicros);
        UserAdsEarningsMicros = Add(UserAdsEarningsMicros, usdMicros);
    }

    public void SetUserTotalRevProperty()
        => SingleInstance.Live(EventLoggingController.instance)?.SetUserProperty("total_rev_property",
            CurrencyRates.DollarText(UserTotalEarningsMicros));

    public void FireAppropriateFBEvents()
    {
        long total = UserTotalEarningsMicros;
        foreach (var floor in _userEarningsFloorList)
        {
            if (total <= floor.FloorMicros) break;
            floor.LogAppropriateEventIfNeeded();
        }
    }

    /// <summary>Keeps the total for a level and returns what was earned since the level before.</summary>
    public float getUserTotalEarningsInUsDollarsForLevelComplete(int level) => SinceLevel(TotalMicrosKey, UserTotalEarningsMicros, level);

    public float getUserAdsEarningsInUsDollarsForLevelComplete(int level) => SinceLevel(AdsMicrosKey, UserAdsEarningsMicros, level);

    private static float SinceLevel(string key, long total, int level)
    {
        Store.SetString(key + level.ToString(CultureInfo.InvariantCulture), total.ToString(CultureInfo.InvariantCulture));
        Store.Save();
        long before = level - 1 >= 0 && TryParseMicros(Store.GetString(key + (level - 1).ToString(CultureInfo.InvariantCulture), ""), out var b) ? b : 0;
        return (float)CurrencyRates.Dollars(total - before);
    }

    public void ResetRevenueForCurrentSession() => currentSessionRevenue = currentSessionRevenueForAds = 0;

    public TimeSpan GetCurrentSessionTimeSpan() => currentSessionTimeSpan + (Clock.Now - currentSessionStartTime);
    public TimeSpan GetTimeSpentInApplication() => totalTimeSpan + GetCurrentSessionTimeSpan();
    public int GetSessionsCount() => Store.GetInt("SessionsCount", 1);

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        Debug.Log("EFLOGS currentSessionRevenue: " + CurrencyRates.DollarText(currentSessionRevenue));
        Debug.Log("EFLOGS currentSessionRevenueForAds: " + CurrencyRates.DollarText(currentSessionRevenueForAds));
        var log = SingleInstance.Live(EventLoggingController.instance);
        if (log is not null)
        {
            log.LogEventForCurrentSessionEarnings((double)CurrencyRates.Dollars(currentSessionRevenue));
            log.LogEventForCurrentSessionEarningsForAds((double)CurrencyRates.Dollars(currentSessionRevenueForAds));
            log.FlushEvents(); // the app may not come back: what was logged goes now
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
            var end = StoreKeys.GetTime("EndSessionTimestamp", now.AddSeconds(-31));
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

    private static long Add(long a, long b) => b > long.MaxValue - a ? long.MaxValue : a + b;

    private static bool TryParseMicros(string text, out long micros)
        => long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out micros);

    /// <summary>The exact total; a store written before the exact keys existed has only the dollar
    /// key, which is taken over. A damaged exact value is logged and the dollar key stands in.</summary>
    private static long ReadMicros(string key, string dollarsKey)
    {
        if (Store.HasKey(key))
        {
            if (TryParseMicros(Store.GetString(key, ""), out var micros)) return micros;
            Debug.LogError("UserEarningsController: the stored total " + key + " is not a whole number; the dollar total stands in");
        }
        return CurrencyRates.TryMicros(Store.GetFloat(dollarsKey, 0f), out var fromDollars) && fromDollars > 0 ? fromDollars : 0;
    }

    private static void WriteMicros(string key, string dollarsKey, long micros)
    {
        Store.SetString(key, micros.ToString(CultureInfo.InvariantCulture));
        Store.SetFloat(dollarsKey, (float)CurrencyRates.Dollars(micros));
        Store.Save();
    }

    [OnProcessStart]
    internal static void ResetStatics()
    {
        instance = null;
        addNewUserEarningsEvent = null;
    }
}
