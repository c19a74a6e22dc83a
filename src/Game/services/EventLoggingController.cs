using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// The only sender of analytics. Nothing is sent until the analytics service is up, nor ever for
/// a player under age, nor without the player's consent where consent is needed. The game's named events (<see cref="LogFlurryEvent"/>) are kept by the
/// analytics sink as plain events.
/// </summary>
public sealed class EventLoggingController : Behaviour
{
    public static EventLoggingController? instance;

    private static IAnalyticsService Sink => Platform.Current.Analytics;

    protected override void Awake() => SingleInstance.Claim(this, ref instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref instance);
    }

    public static bool CanLogEvents() => Komunikacija.firebaseInitialized && GDPRController.AnalyticsAllowed();

    /// <summary>A named game event (screens, buttons, videos) forwarded by the hub.</summary>
    public void LogFlurryEvent(string eventName)
    {
        if (!CanLogEvents() || string.IsNullOrEmpty(eventName)) return;
        Sink.LogEvent(eventName);
    }

    public void LogRoasEvent(string valuemicros, string currency, string precision, string adunitid, string adapterClassName)
    {
        if (!CanLogEvents()) return;
        Debug.Log("LogRoasEvent valuemicros: " + valuemicros + " :currency  " + currency + " :precision " + precision
                  + " :adunitid " + adunitid + " :adapterClassName " + adapterClassName);
        SendPaidImpression(valuemicros, currency, precision, adunitid, adapterClassName);
    }

    public void LogEventWithParametersForFirebaseNeededForCampaigns(string valuemicros, string currency, string precision, string adunitid, string adapterClassName)
    {
        if (!CanLogEvents()) return;
        SendPaidImpression(valuemicros, currency, precision, adunitid, adapterClassName);
    }

    private static void SendPaidImpression(string valuemicros, string currency, string precision, string adunitid, string network)
        => Sink.LogEvent("paid_ad_impression", new KeyValuePair<string, object>[]
        {
            new("valuemicros", valuemicros), new("currency", currency), new("precision", precision),
            new("adunitid", adunitid), new("network", network),
        });

    public void LogEventForUserEarningsFloors(string eventName)
    {
        if (!CanLogEvents()) return;
        Debug.Log("EventLoggingController --> Logging event on Firebase " + eventName);
        Sink.LogEvent(eventName);
    }

    public void SetUserProperty(string propertyName, string prop_value)
    {
        Debug.Log("EventLoggingController --> SetUserProperty on Firebase " + propertyName + "  -  " + prop_value);
        if (!CanLogEvents()) return;
        Sink.SetUserProperty(propertyName, prop_value);
    }

    public void LogEventForCurrentSessionEarnings(float currentSessionRevenue)
        => SendSessionRevenue("ltv_total", currentSessionRevenue);

    public void LogEventForCurrentSessionEarningsForAds(float currentSessionRevenueForAds)
        => SendSessionRevenue("ltv_adrevenue", currentSessionRevenueForAds);

    private static void SendSessionRevenue(string name, float amount)
    {
        if (!CanLogEvents()) return;
        Sink.LogEvent(name, new KeyValuePair<string, object>[] { new("value", (double)amount), new("currency", "USD") });
        Debug.Log("EventLoggingController --> Logging event on Firebase " + name + ": " + amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void LogujFirebase(string log)
    {
        if (!CanLogEvents()) return;
        var name = log.Replace(' ', '_').Replace(':', '_').Replace("/", "");
        Debug.Log("<color=white>LogujFirebase : " + name + "</color>");
        Sink.LogEvent(name);
    }

    public void LogujFirebaseParam(string eventName, string step) { }

    [OnProcessStart]
    internal static void ResetStatics() => instance = null;
}
