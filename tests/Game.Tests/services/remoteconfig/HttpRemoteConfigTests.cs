/*
 * Runs HttpRemoteConfig against a loopback server and checks what reaches the game's flags, the
 * log, the currency rates and the cache file. Start launches a game with a filled store, writes
 * services.json and, if asked, a cache into the data directory, then runs frames until the
 * services report that they started. Each test then compares Flags with the defaults or with the
 * document that should have won. The log is shared static state, so Start clears it before
 * anything else.
 */
using System.Diagnostics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;
using Debug = ZembraNufo.Engine.Debug;

namespace ZembraNufo.Game.Tests.services.remoteconfig;

public class HttpRemoteConfigTests
{
    /// <summary>
    /// This line has to appear whether the fetch succeeded, failed or was never sent, so it marks
    /// the end of the wait in every test.
    /// </summary>
    private const string Started = "AdsManager, InitAdsOnFirebaseDone";

    /// <summary>A later start whose remote configuration is the desktop's, over <paramref name="settings"/>
    /// written to the data directory before the first frame; runs until the services started.</summary>
    private static HeadlessHost Start(string? settings, Action<string>? prepareDataDirectory = null)
    {
        // A line left by an earlier test would otherwise end the wait below at once.
        Debug.ClearRecent();
        var store = new MemoryStore();
        store.SetString("PrviPut", "sad");
        store.SetString("PrviUlazPermisije", "sss");
        var game = TestGame.Start(store: store, platform: new FakePlatform { RemoteConfigOverride = new HttpRemoteConfig() });
        // The files are written after TestGame.Start and before the first frame, so they are in
        // place by the time the services start.
        if (settings is not null) File.WriteAllText(ServiceAddresses.FilePath, settings);
        prepareDataDirectory?.Invoke(Application.PersistentDataPath);
        // The answer comes over a real socket: frames run while real time passes.
        var clock = Stopwatch.StartNew();
        // Sleeping between frames gives the server real time to answer. Eight seconds is well
        // above the timeouts used here, so a fetch that times out still lets the start finish.
        while (!Debug.Contains(Started) && clock.Elapsed < TimeSpan.FromSeconds(8)) { game.RunFrames(1); Thread.Sleep(10); }
        Assert.True(Debug.Contains(Started), "the services never started");
        game.RunFrames(2);
        return game;
    }

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the JSON's own braces stay
    /// literal. The default interval of 0 means a cache does not hold back a request.
    /// </summary>
    private static string Settings(Uri address, double timeout = 2, double interval = 0)
        => $$$"""{"remoteConfig": {"address": "{{{address}}}", "timeoutSeconds": {{{timeout}}}, "minimumFetchIntervalSeconds": {{{interval}}}}}""";

    private static string Flags() => $"{Komunikacija.defaultAdsLocation} {Komunikacija.interstitialEntryEnabled} {Komunikacija.revoke_consent_settings_required}";

    // how the server answers; the fetch's line; the hub's three flags after
    [Theory]
    [InlineData("served", "Fetch completed successfully!", "True True True")]
    [InlineData("slow", "Fetch canceled.", "True False False")]
    [InlineData("broken", "Fetch encountered an error.", "True False False")]
    [InlineData("not an object", "Fetch encountered an error.", "True False False")]
    [InlineData("error 500", "Fetch encountered an error.", "True False False")]
    [InlineData("throttled", "Fetch throttled until ", "True False False")]
    public void The_document_is_fetched_from_the_configured_address(string server, string line, string flags)
    {
        // The served document leaves out defaultAdsLocation, which keeps its default True, and
        // gives one flag as the string "true", which must count as a boolean. The slow answer
        // takes 20 seconds against a timeout of 0.5, and "throttled" falls to the last arm.
        using var http = new LoopbackServer(_ => server switch
        {
            "served" => new(200, """{"interstitialFirstEntryEnabled": true, "revoke_consent_settings_required": "true", "other": 3, "usd_per_unit": {"EUR": 2, "GBP": -1, "abc": 5}}"""),
            "slow" => new(200, """{"interstitialFirstEntryEnabled": true}""", TimeSpan.FromSeconds(20)),
            "broken" => new(200, """{"interstitialFirstEntryEnabled": tr"""),
            "not an object" => new(200, "[true]"),
            "error 500" => new(500),
            _ => new(429, "", default, ("Retry-After", "120")),
        });
        using var game = Start(Settings(http.Address("config.json"), timeout: 0.5));
        Assert.True(Debug.Contains(line), line);
        Assert.Equal(flags, Flags());
        // Exactly one request: a failed fetch is not tried again during the start.
        Assert.Equal("GET /config.json", string.Join(",", http.Requests.Select(r => r.Method + " " + r.Path)));
        // Only a document that was read successfully is cached, so a bad answer cannot stand in
        // for a later request.
        Assert.Equal(server == "served", File.Exists(HttpRemoteConfig.CachePath));
        // the document's currency rates stand before the built-in ones; odd ones are passed over
        Assert.True(ZembraNufo.Game.services.CurrencyRates.TryToUsdMicros(1_000_000, "EUR", out var eur));
        Assert.True(ZembraNufo.Game.services.CurrencyRates.TryToUsdMicros(1_000_000, "GBP", out var gbp));
        // One million micros of EUR at the document's rate of 2 give 2,000,000; the built-in 1.08
        // gives 1,080,000. The document's GBP rate of -1 is refused, so 1.27 gives 1,270,000 in
        // all cases.
        Assert.Equal((server == "served" ? 2_000_000 : 1_080_000, 1_270_000), (eur, gbp));
        // This fails even when the served document gives "abc" a rate of 5.
        Assert.False(ZembraNufo.Game.services.CurrencyRates.TryToUsdMicros(1, "abc", out _));
        if (server == "broken") Assert.True(Debug.Contains("Remote configuration: the document from " + http.Address("config.json") + " is damaged"));
    }

    // what services.json holds; the log line that says why nothing was asked
    [Theory]
    [InlineData(null, "Remote configuration: no address is set in services.json")]
    [InlineData("""{"remoteConfig": {"address": "http://example.com/c.json"}}""", "is not an https address")]
    [InlineData("""{"remoteConfig": """, "services.json cannot be read")]
    public void Without_a_usable_address_nothing_is_sent_and_the_defaults_stand(string? settings, string why)
    {
        using var game = Start(settings);
        Assert.True(Debug.Contains(why), why);
        // A missing file, a refused address and damaged JSON all end in the same state, as if no
        // address had been set.
        Assert.True(Debug.Contains("Remote configuration: no address is set"));
        Assert.Equal("True False False", Flags());
        Assert.False(File.Exists(HttpRemoteConfig.CachePath));
    }

    // what the data directory holds before the start; whether the server is asked; the flags after
    [Theory]
    [InlineData("fresh cache", 0, "True True False")]
    [InlineData("old cache", 1, "False False False")]
    [InlineData("cache of another address", 1, "False False False")]
    [InlineData("damaged cache", 1, "False False False")]
    public void Within_the_minimum_interval_the_cached_document_stands_in_for_a_request(string cache, int requests, string flags)
    {
        // The server and the cache set different flags, so the result shows which one was used:
        // the cache gives "True True False" and the server "False False False".
        using var http = new LoopbackServer(_ => new(200, """{"defaultAdsLocation": false}"""));
        var address = http.Address("config.json");
        // The interval below is 3600 seconds: a cache five minutes old (300) is within it, one two
        // hours old (7200) is not.
        var fetched = cache == "old cache" ? TestGame.DefaultStart.AddHours(-2) : TestGame.DefaultStart.AddMinutes(-5);
        // The cache records the address it came from, and a recent copy from another address must
        // not be used. The damaged one breaks off in the middle of its JSON.
        string document = cache == "damaged cache" ? "{\"address\": 7" : $$$"""
            {"address": "{{{(cache == "cache of another address" ? "https://elsewhere.example/c.json" : address.AbsoluteUri)}}}",
             "fetchedUtc": "{{{fetched.ToUniversalTime():o}}}", "document": {"interstitialFirstEntryEnabled": true}}
            """;
        using var game = Start(Settings(address, interval: 3600), dir => File.WriteAllText(Path.Combine(dir, HttpRemoteConfig.CacheFileName), document));
        Assert.Equal(requests, http.Requests.Count);
        Assert.Equal(flags, Flags());
        // Only a damaged cache is reported; one that is too old or from another address is passed
        // over without this message.
        Assert.Equal(cache == "damaged cache", Debug.Contains("Remote configuration: the cache"));
    }
}
