/*
 * Fetches on/off switches and currency rates as a JSON document and serves them over built-in
 * defaults. A fetch takes its document from the cache file or the network into one slot; readers
 * see it only once Activate has copied that slot into a second one, so values do not shift while a
 * fetch is running. Settings and cache are checked on the caller's thread, while the request and
 * the cache write run in BackgroundWork. A failed fetch changes the reported status but leaves the
 * last good document in place. One lock guards the defaults, both slots and the status, and
 * callbacks are started outside it.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// The remote configuration on the desktop: a JSON document fetched over HTTPS from the address in
/// "services.json" (see <see cref="ServiceAddresses"/>), an object whose members are the keys'
/// values (true or false; the texts "true" and "false" are taken too), e.g.
/// <c>{"interstitialFirstEntryEnabled": false, "revoke_consent_settings_required": true}</c>.
/// With no address nothing is fetched and the built-in defaults apply. The last document fetched
/// is kept in "remote_config.cache.json" of the data directory; within the minimum fetch interval
/// it is used in place of a new request. A server that answers 429 or 503 throttles the fetch
/// until its Retry-After. Answers arrive on threads of their own, as a platform service's do.
/// </summary>
public sealed class HttpRemoteConfig : IRemoteConfigService
{
    public const string CacheFileName = "remote_config.cache.json";
    /// <summary>
    /// Caps the buffered HTTP answer; the cache file may be twice this. HttpClient reports a longer
    /// answer as an HttpRequestException, which Fetch turns into a Faulted outcome.
    /// </summary>
    public const int MaxDocumentBytes = 64 * 1024;
    private static readonly TimeSpan defaultThrottle = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Guards defaults, fetched, active and info. Hold it only for the read or the swap, never
    /// while calling a callback.
    /// </summary>
    private readonly object gate = new();
    private readonly Dictionary<string, bool> defaults = new(StringComparer.Ordinal);
    /// <summary>
    /// The last good document, waiting for Activate; a failed fetch leaves it as it is.
    /// </summary>
    private RemoteDocument fetched = RemoteDocument.Empty;
    /// <summary>
    /// The document that GetBool and CurrencyRates read. It is replaced whole by reference, so
    /// switches and rates come from the same document.
    /// </summary>
    private RemoteDocument active = RemoteDocument.Empty;
    /// <summary>
    /// The reason means something only beside a Failure status, since successful fetches carry
    /// Invalid too.
    /// </summary>
    private FetchInfo info = new(LastFetchStatus.Pending, FetchFailureReason.Invalid, default, default);
    /// <summary>
    /// Called anew on each fetch, so with the default loader an edited services file counts from
    /// the next fetch on.
    /// </summary>
    private readonly Func<ServiceAddresses> settings;

    public HttpRemoteConfig(Func<ServiceAddresses>? settings = null) => this.settings = settings ?? ServiceAddresses.Load;

    public static string CachePath => Path.Combine(Application.PersistentDataPath, CacheFileName);

    public FetchInfo Info { get { lock (gate) return info; } }

    public void CheckDependencies(Action<string?> done) => BackgroundWork.Run(() => done(null));

    /// <summary>
    /// Merges into the earlier defaults: a repeated key takes the new value, and keys not named
    /// here stay.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, bool> values, Action done)
    {
        lock (gate) foreach (var (k, v) in values) defaults[k] = v;
        BackgroundWork.Run(done);
    }

    /// <summary>
    /// Takes one of three ways: no address, a recent cache, or a request. Each ends in Finish,
    /// which fills only the fetched slot; Activate must follow before GetBool shows the new values.
    /// </summary>
    public void FetchAndActivate(Action<FetchTaskOutcome> done)
    {
        var s = settings();
        // One reading of the clock serves the cache age, the reported fetch time, the cache stamp
        // and the throttle end, so a cached document's age counts from the start of its request.
        var now = Clock.Now;
        if (s.RemoteConfig is null)
        {
            Debug.Log("Remote configuration: no address is set in " + ServiceAddresses.FileName + "; the built-in values apply");
            // The outcome is Completed although the status is Failure, so a caller that needs to
            // know whether a document arrived must look at Info.
            Finish(new FetchInfo(LastFetchStatus.Failure, FetchFailureReason.Invalid, default, default), null, FetchTaskOutcome.Completed, done);
            return;
        }
        if (Cached(s, now) is { } cached)
        {
            Debug.Log("Remote configuration: the document fetched at " + cached.FetchedUtc.ToString("o", CultureInfo.InvariantCulture) + " is recent enough");
            // Reports the time of the fetch that filled the cache, not of this call.
            Finish(new FetchInfo(LastFetchStatus.Success, FetchFailureReason.Invalid, default, cached.FetchedUtc.ToLocalTime()), cached.Values, FetchTaskOutcome.Completed, done);
            return;
        }
        var address = s.RemoteConfig;
        var timeout = s.RemoteConfigTimeout;
        BackgroundWork.Run(() =>
        {
            // Blocks this background worker until the request is over. GetResult rethrows an
            // exception as it is, without an AggregateException around it.
            var (fetchInfo, values, outcome) = Fetch(address, timeout, now).GetAwaiter().GetResult();
            // Null values mean a failed fetch, and the older cache file is then kept. Writing
            // comes before Finish, so the write has been tried by the time done runs.
            if (values is not null) WriteCache(address, now, values);
            Finish(fetchInfo, values, outcome, done);
        });
    }

    /// <summary>
    /// Stores the status and document before queuing done, so the callback finds the new Info. Null
    /// values keep the previous document.
    /// </summary>
    private void Finish(FetchInfo fetchInfo, RemoteDocument? values, FetchTaskOutcome outcome, Action<FetchTaskOutcome> done)
    {
        lock (gate)
        {
            info = fetchInfo;
            if (values is not null) fetched = values;
        }
        BackgroundWork.Run(() => done(outcome));
    }

    /// <summary>
    /// Turns the expected failures into results: a time-out becomes Canceled, the others Faulted,
    /// and both carry a null document.
    /// </summary>
    private static async Task<(FetchInfo, RemoteDocument?, FetchTaskOutcome)> Fetch(Uri address, TimeSpan timeout, DateTime now)
    {
        FetchInfo Failed(FetchFailureReason reason, DateTime throttledEnd = default) => new(LastFetchStatus.Failure, reason, throttledEnd, default);
        try
        {
            using var client = ServiceAddresses.Client(timeout, MaxDocumentBytes);
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.Accept.ParseAdd("application/json");
            using var answer = await client.SendAsync(request).ConfigureAwait(false);
            if (answer.StatusCode is HttpStatusCode.TooManyRequests or HttpStatusCode.ServiceUnavailable)
            {
                // Retry-After comes as seconds or as a date: "120" gives 120 s, a date gives the
                // time left until it, and with neither the wait is one minute. A date already past
                // comes out negative and is raised to zero below.
                var wait = answer.Headers.RetryAfter?.Delta ?? (answer.Headers.RetryAfter?.Date - DateTimeOffset.UtcNow) ?? defaultThrottle;
                if (wait < TimeSpan.Zero) wait = TimeSpan.Zero;
                Debug.LogWarning("Remote configuration: " + address + " answered " + (int)answer.StatusCode + "; throttled for " + wait.TotalSeconds.ToString("0", CultureInfo.InvariantCulture) + " s");
                return (Failed(FetchFailureReason.Throttled, now + wait), null, FetchTaskOutcome.Faulted);
            }
            // The client does not follow redirects, so a 301 or 302 also ends here.
            if (!answer.IsSuccessStatusCode)
            {
                Debug.LogWarning("Remote configuration: " + address + " answered " + (int)answer.StatusCode);
                return (Failed(FetchFailureReason.Error), null, FetchTaskOutcome.Faulted);
            }
            // SendAsync has already buffered the whole body, so the size cap and time-out were
            // applied there.
            var text = await answer.Content.ReadAsStringAsync().ConfigureAwait(false);
            var values = Parse(text);
            return (new FetchInfo(LastFetchStatus.Success, FetchFailureReason.Invalid, default, now), values, FetchTaskOutcome.Completed);
        }
        catch (JsonException e)
        {
            // Reached for malformed JSON, for nesting that is too deep and for a root that is not
            // an object.
            Debug.LogError("Remote configuration: the document from " + address + " is damaged (" + e.Message + "); it is not used");
            return (Failed(FetchFailureReason.Error), null, FetchTaskOutcome.Faulted);
        }
        catch (Exception e) when (e is TaskCanceledException or OperationCanceledException)
        {
            // HttpClient signals its own time-out as a cancellation, and no token is passed to
            // SendAsync.
            Debug.LogWarning("Remote configuration: no answer from " + address + " within " + timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture) + " s");
            return (Failed(FetchFailureReason.Error), null, FetchTaskOutcome.Canceled);
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            Debug.LogWarning("Remote configuration: " + address + " cannot be reached (" + e.Message + ")");
            return (Failed(FetchFailureReason.Error), null, FetchTaskOutcome.Faulted);
        }
    }

    /// <summary>What a document holds: its switches, and the currency rates of its "usd_per_unit"
    /// member (US dollars per unit, by three-letter code).</summary>
    internal sealed record RemoteDocument(Dictionary<string, bool> Switches, Dictionary<string, decimal> UsdPerUnit)
    {
        /// <summary>
        /// One instance shared as the starting value of both slots. Its dictionaries can be
        /// changed, so nothing may be added to them; build a new document instead.
        /// </summary>
        public static readonly RemoteDocument Empty = new(new(StringComparer.Ordinal), new(StringComparer.Ordinal));
    }

    public const string RatesMember = "usd_per_unit";

    /// <summary>The values of a document: its true and false members and its currency rates; a
    /// document that is not an object is refused, odd members are passed over.</summary>
    internal static RemoteDocument Parse(string text)
    {
        // The root is level one and the rates object level two. A document nested five levels deep
        // is refused whole, even if the deep member would have been passed over.
        using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 4 });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the document is not an object");
        var values = new Dictionary<string, bool>(StringComparer.Ordinal);
        var rates = new Dictionary<string, decimal>(StringComparer.Ordinal);
        // A name that occurs twice is visited twice, and the later usable value wins: true and
        // then false gives false.
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            switch (p.Value.ValueKind)
            {
                case JsonValueKind.True or JsonValueKind.False: values[p.Name] = p.Value.GetBoolean(); break;
                // TryParse ignores case and surrounding spaces, so " TRUE " counts; "1" and "yes"
                // do not and are passed over.
                case JsonValueKind.String when bool.TryParse(p.Value.GetString(), out var b): values[p.Name] = b; break;
                case JsonValueKind.Object when p.Name == RatesMember:
                    // Each rate is judged alone: "EUR": 1.08 is kept, while "eur", "EURO", a zero,
                    // a negative or anything above 100000 is dropped without spoiling the rest.
                    foreach (var r in p.Value.EnumerateObject())
                        if (r.Name.Length == 3 && r.Name.All(char.IsAsciiLetterUpper) && r.Value.ValueKind == JsonValueKind.Number
                            && r.Value.TryGetDecimal(out var rate) && rate > 0 && rate <= 100_000)
                            rates[r.Name] = rate;
                    break;
            }
        }
        return new RemoteDocument(values, rates);
    }

    /// <summary>
    /// Swaps the whole document in, so a key missing from the new one falls back to its default
    /// rather than to the previous document. Done gets true even when nothing new was fetched.
    /// </summary>
    public void Activate(Action<bool> done)
    {
        lock (gate) active = fetched;
        BackgroundWork.Run(() => done(true));
    }

    public bool GetBool(string key)
    {
        // The active document wins even when it says false: false there over a default of true
        // gives false. A key in neither is false.
        lock (gate) return active.Switches.TryGetValue(key, out var v) ? v : defaults.GetValueOrDefault(key);
    }

    public IReadOnlyDictionary<string, decimal> CurrencyRates { get { lock (gate) return active.UsdPerUnit; } }

    // ---- the cache of the last document --------------------------------------------------------

    private sealed record CachedDocument(DateTime FetchedUtc, RemoteDocument Values);

    /// <summary>The cached document when it came from this address within the minimum interval.
    /// A damaged cache is logged and left for the next fetch to replace.</summary>
    private static CachedDocument? Cached(ServiceAddresses s, DateTime now)
    {
        var path = CachePath;
        // An interval of zero turns the reading of the cache off, so each fetch goes to the
        // network.
        if (s.MinimumFetchInterval <= TimeSpan.Zero || !File.Exists(path)) return null;
        try
        {
            // The file holds the address and time beside the document, and the serializer may
            // lengthen characters by escaping them, hence the wider limit. The exception is
            // handled by the catch below.
            if (new FileInfo(path).Length > MaxDocumentBytes * 2) throw new JsonException("too large");
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("address", out var a) || a.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("fetchedUtc", out var t) || t.ValueKind != JsonValueKind.String
                || !DateTime.TryParse(t.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var fetchedUtc)
                || !root.TryGetProperty("document", out var d))
                throw new JsonException("its fields are missing or odd");
            // A document from another address is no damage, just not usable, so nothing is logged.
            // The caller has already ruled out a null address.
            if (a.GetString() != s.RemoteConfig!.AbsoluteUri) return null;
            // Only labels the time as UTC without shifting it; a text with no zone would otherwise
            // be converted as local time in the subtraction.
            fetchedUtc = DateTime.SpecifyKind(fetchedUtc, DateTimeKind.Utc);
            var age = now.ToUniversalTime() - fetchedUtc;
            // A negative age means the clock was set back; without this test the file would count
            // as recent until the clock caught up. With an interval of 3600 s, an age of 3599 s is
            // used and 3600 s is not.
            if (age < TimeSpan.Zero || age >= s.MinimumFetchInterval) return null;
            // The cached part goes through the same Parse as a fresh answer, so the same filters
            // apply to a file changed by hand.
            return new CachedDocument(fetchedUtc, Parse(d.GetRawText()));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Remote configuration: the cache " + path + " is damaged (" + e.Message + "); fetching afresh");
            return null;
        }
    }

    private static void WriteCache(Uri address, DateTime now, RemoteDocument values)
    {
        var path = CachePath;
        // Writes the parsed values, not the server's text: a "true" text comes back as a plain
        // true, and members that Parse passed over are gone.
        var document = new Dictionary<string, object>(values.Switches.Select(p => KeyValuePair.Create(p.Key, (object)p.Value)));
        if (values.UsdPerUnit.Count > 0) document[RatesMember] = values.UsdPerUnit;
        try
        {
            Directory.CreateDirectory(Application.PersistentDataPath);
            var text = JsonSerializer.Serialize(new Dictionary<string, object>
            {
                ["address"] = address.AbsoluteUri,
                ["fetchedUtc"] = now.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture),
                ["document"] = document,
            });
            // Written beside the cache and then moved over it, so a write that breaks off leaves
            // the previous cache whole.
            File.WriteAllText(path + ".tmp", text);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failure here costs only the reuse of the document later; the values just fetched
            // still reach Finish.
            Debug.LogWarning("Remote configuration: cannot keep the document in " + path + ": " + e.Message);
        }
    }
}
