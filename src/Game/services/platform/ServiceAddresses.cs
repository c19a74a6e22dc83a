using System.Text.Json;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// Where the online services are, from "services.json" in the data directory:
/// <code>
/// {"remoteConfig": {"address": "https://config.example.com/nufo.json", "timeoutSeconds": 5, "minimumFetchIntervalSeconds": 3600},
///  "analyticsCollector": {"address": "https://collect.example.com/events", "batchSize": 50, "timeoutSeconds": 10}}
/// </code>
/// As shipped there is no such file: no address is set, so the game contacts nobody, the remote
/// configuration keeps its built-in values and the analytics events stay in their file. Only https
/// addresses are taken (plain http only to this machine itself, for local testing).
/// </summary>
public sealed record ServiceAddresses(
    Uri? RemoteConfig, TimeSpan RemoteConfigTimeout, TimeSpan MinimumFetchInterval,
    Uri? Collector, int BatchSize, TimeSpan CollectorTimeout)
{
    public const string FileName = "services.json";
    private const long MaxFileBytes = 64 * 1024;

    public static readonly ServiceAddresses None = new(null, TimeSpan.FromSeconds(5), TimeSpan.FromHours(1), null, 50, TimeSpan.FromSeconds(10));

    public static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    /// <summary>The settings as the file has them now; a missing file is <see cref="None"/>, a
    /// damaged one is logged and also <see cref="None"/>.</summary>
    public static ServiceAddresses Load()
    {
        var path = FilePath;
        try
        {
            if (!File.Exists(path)) return None;
            if (new FileInfo(path).Length > MaxFileBytes) throw new JsonException("larger than " + MaxFileBytes + " bytes");
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            var config = Section(doc.RootElement, "remoteConfig");
            var collector = Section(doc.RootElement, "analyticsCollector");
            return new ServiceAddresses(
                Address(config, "remoteConfig"),
                Seconds(config, "timeoutSeconds", None.RemoteConfigTimeout, 0.1, 8),
                Seconds(config, "minimumFetchIntervalSeconds", None.MinimumFetchInterval, 0, 7 * 24 * 3600),
                Address(collector, "analyticsCollector"),
                (int)Math.Round(Number(collector, "batchSize", None.BatchSize, 1, 500)),
                Seconds(collector, "timeoutSeconds", None.CollectorTimeout, 0.1, 60));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Online services: " + path + " cannot be read (" + e.Message + "); no service address is used");
            return None;
        }
    }

    /// <summary>An address the game may use: https, or plain http to this machine itself.</summary>
    public static bool IsAllowed(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    private static JsonElement? Section(JsonElement root, string name)
        => root.TryGetProperty(name, out var s) && s.ValueKind == JsonValueKind.Object ? s : null;

    private static Uri? Address(JsonElement? section, string name)
    {
        if (section is not { } s || !s.TryGetProperty("address", out var a)) return null;
        if (a.ValueKind == JsonValueKind.String && Uri.TryCreate(a.GetString(), UriKind.Absolute, out var u) && IsAllowed(u)) return u;
        Debug.LogWarning("Online services: the " + name + " address in " + FileName + " is not an https address; it is not used");
        return null;
    }

    private static double Number(JsonElement? section, string name, double fallback, double min, double max)
        => section is { } s && s.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && double.IsFinite(d)
            ? Math.Clamp(d, min, max)
            : fallback;

    private static TimeSpan Seconds(JsonElement? section, string name, TimeSpan fallback, double min, double max)
        => TimeSpan.FromSeconds(Number(section, name, fallback.TotalSeconds, min, max));

    /// <summary>An HTTP client for one of these services: no proxy, cookies or redirects, small
    /// answers only, and the given time-out.</summary>
    internal static HttpClient Client(TimeSpan timeout, int maxAnswerBytes)
        => new(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = false,
            ConnectTimeout = timeout,
            MaxResponseHeadersLength = 16, // KiB
        })
        { Timeout = timeout, MaxResponseContentBufferSize = maxAnswerBytes };
}
