/*
 * Sends the game's analytics events to a loopback HTTP server and checks which batches arrive, in
 * what order, and what happens after a refusal. Start writes the service settings and waits for
 * the services; earnings and pauses then produce events, which are posted in the background, so
 * WaitFor watches the server in real time.
 */
using System.Diagnostics;
using System.Text.Json;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using Debug = ZembraNufo.Engine.Debug;

namespace ZembraNufo.Game.Tests.services.analytics;

public class CollectorTests
{
    /// <summary>
    /// The settings are written after the game is created but before the frames that bring its
    /// services up, so they are in place when those start.
    /// </summary>
    private static HeadlessHost Start(string settings)
    {
        Debug.ClearRecent();
        var store = new MemoryStore();
        store.SetString("PrviPut", "sad");
        store.SetString("PrviUlazPermisije", "sss");
        store.SetInt("userAgePrefsKey", 30);
        var game = TestGame.Start(store: store, platform: new FakePlatform { AnalyticsOverride = new JsonLinesAnalytics() });
        File.WriteAllText(ServiceAddresses.FilePath, settings);
        Assert.True(game.RunUntil(() => Komunikacija.firebaseInitialized, 2));
        return game;
    }

    private static void WaitFor(Func<bool> condition)
    {
        // A real clock, because the posting does not run on game frames. The request is counted
        // when it reaches the server, so WaitIdle then lets the collector finish handling the
        // answer.
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(5)) Thread.Sleep(5);
        Assert.True(condition());
        Assert.True(BackgroundWork.WaitIdle(TimeSpan.FromSeconds(5)));
    }

    /// <summary>
    /// Turns each posted batch into its event names, in order; an entry with no "event" field reads
    /// as "property".
    /// </summary>
    private static string[] Posted(LoopbackServer http) => http.Requests.Where(r => r.Method == "POST").Select(r =>
    {
        using var doc = JsonDocument.Parse(r.Body);
        return string.Join(",", doc.RootElement.GetProperty("events").EnumerateArray()
            .Select(e => e.TryGetProperty("event", out var n) ? n.GetString() : "property"));
    }).ToArray();

    // how the collector answers at first: the batches it refused are sent again, none twice once taken
    [Theory]
    [InlineData(200)]
    [InlineData(503)]
    public void The_events_go_to_the_collector_in_batches_and_a_refused_batch_goes_again(int firstAnswer)
    {
        // The server's lambda captures this variable, so assigning 200 later changes its answers
        // while it runs.
        int answer = firstAnswer;
        using var http = new LoopbackServer(_ => new(answer));
        using var game = Start($$$"""{"analyticsCollector": {"address": "{{{http.Address("events")}}}", "batchSize": 3}}""");

        // This raises four entries. With a batch size of 3, three go at once and ltv_0050 waits
        // for the pause, whose two revenue events fill the second batch.
        UserEarningsController.RaiseNewEarnings(new AdValue(600000, "USD", AdValuePrecision.Precise), true);
        WaitFor(() => http.Requests.Count == 1); // a full batch goes at once
        game.Pause(); // the session's revenue, then what is left
        WaitFor(() => http.Requests.Count == 2);
        string[] taken = { "property,ltv_0005,ltv_0010", "ltv_0050,ltv_total,ltv_adrevenue" };
        if (firstAnswer != 200)
        {
            Assert.True(Debug.Contains("Analytics: the collector " + http.Address("events") + " answered 503"));
            Assert.Equal(Posted(http)[0], Posted(http)[1]); // the first batch again, and nothing after it
            answer = 200;
            game.Resume();
            game.Pause(); // everything waiting goes now, the second pause's revenue too
            // Two refused requests plus three taken: the eight waiting entries go as 3, 3 and 2.
            WaitFor(() => http.Requests.Count == 5);
            Assert.Equal(taken.Append("ltv_total,ltv_adrevenue"), Posted(http)[2..]);
            return;
        }
        Assert.Equal(taken, Posted(http));
        Assert.All(http.Requests, r => Assert.StartsWith("application/json", r.ContentType));
        game.Resume();
        game.Pause();
        WaitFor(() => http.Requests.Count == 3);
        Assert.Equal("ltv_total,ltv_adrevenue", Posted(http)[^1]); // nothing taken is sent twice
    }

    [Fact]
    public void Without_a_collector_address_the_events_stay_in_their_file()
    {
        using var http = new LoopbackServer(_ => new(200, "{}"));
        using var game = Start($$$"""{"remoteConfig": {"address": "{{{http.Address("config.json")}}}"}}""");
        UserEarningsController.RaiseNewEarnings(new AdValue(600000, "USD", AdValuePrecision.Precise), true);
        game.Pause();
        // Waits for background work to end first, since a post still on its way would make the
        // check for none meaningless.
        Assert.True(BackgroundWork.WaitIdle(TimeSpan.FromSeconds(5)));
        Assert.Equal(6, JsonLinesAnalytics.ReadAll().Count);
        // The server also holds the remote configuration, so other requests may arrive; just a
        // POST would mean that events were sent.
        Assert.DoesNotContain(http.Requests, r => r.Method == "POST");
        Assert.False(File.Exists(AnalyticsCollector.OffsetPath));
    }
}
