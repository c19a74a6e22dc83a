using System.Collections;
using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// The only sender of analytics: the advert revenue reports. Nothing is sent until the analytics
/// service is up, nor for a player under age or of unknown age, nor without the player's consent
/// where consent is needed. The game's named events (<see cref="LogFlurryEvent"/>) go nowhere.
/// </summary>
public sealed class EventLoggingController : Behaviour
{
    public static EventLoggingController? instance;

    /// <summary>How often the analytics sink is asked to hand on what it holds (real seconds).</summary>
    public const float FlushSeconds = 30f;

    private static IAnalyticsService Sink => Platform.Current.Analytics;

    protected override void Awake() => SingleInstance.Claim(this, ref instance);

    protected override void Start()
    {
        if (ReferenceEquals(instance, this)) StartCoroutine(FlushRegularly());
    }

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref instance);
    }

    /// <summary>The gate of every send: the service is up and the player is known to be old enough
    /// (an age never given is not taken as an adult's) and allows the statistics.</summary>
    public static bool CanLogEvents()
        => Komunikacija.firebaseInitialized && GDPRController.IsAgeKnown() && !GDPRController.IsUserUnderAge()
           && GDPRController.AnalyticsAllowed();

    /// <summary>A named game event forwarded by the hub (screens, buttons, videos): not sent anywhere.</summary>
    public void LogFlurryEvent(string eventName) { }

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

    /// <summary>Sends a revenue floor's event; true when it was sent (the gate was open).</summary>
    public bool LogEventForUserEarningsFloors(string eventName)
    {
        if (!CanLogEvents()) return false;
        Debug.Log("EventLoggingController --> Logging event on Firebase " + eventName);
        Sink.LogEvent(eventName);
        return true;
    }

    public void SetUserProperty(string propertyName, string prop_value)
    {
        Debug.Log("EventLoggingController --> SetUserProperty on Firebase " + propertyName + "  -  " + prop_value);
        if (!CanLogEvents()) return;
        Sink.SetUserProperty(propertyName, prop_value);
    }

    /// <summary>The analytics service's standard parameter names for an amount and its currency.</summary>
    public const string ValueParameter = "value", CurrencyParameter = "currency";

    public void LogEventForCurrentSessionEarnings(double currentSessionRevenue)
        => SendSessionRevenue("ltv_total", currentSessionRevenue);

    public void LogEventForCurrentSessionEarningsForAds(double currentSessionRevenueForAds)
        => SendSessionRevenue("ltv_adrevenue", currentSessionRevenueForAds);

    private static void SendSessionRevenue(string name, double dollars)
    {
        if (!CanLogEvents()) return;
        Sink.LogEvent(name, new KeyValuePair<string, object>[] { new(ValueParameter, dollars), new(CurrencyParameter, "USD") });
        Debug.Log("EventLoggingController --> Logging event on Firebase " + name + ": " + dollars.ToString(CultureInfo.InvariantCulture));
    }

    public void LogujFirebase(string log)
    {
        if (!CanLogEvents()) return;
        var name = log.Replace(' ', '_').Replace(':', '_').Replace("/", "");
        Debug.Log("<color=white>LogujFirebase : " + name + "</color>");
        Sink.LogEvent(name);
    }

    public void LogujFirebaseParam(string eventName, string step) { }

    private static IEnumerator FlushRegularly()
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(FlushSeconds);
            Sink.Flush();
        }
    }

    /// <summary>Asks the sink to hand on what it holds now (the session's revenue at a pause).</summary>
    public void FlushEvents() => Sink.Flush();

    protected override void OnApplicationQuit()
    {
        if (ReferenceEquals(instance, this)) Sink.Flush();
    }

    [OnProcessStart]
    internal static void ResetStatics() => instance = null;
}
