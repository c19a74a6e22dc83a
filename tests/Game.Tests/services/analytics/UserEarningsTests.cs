/*
 * Follows paid advert impressions from the raised event to the lifetime total, the floor events,
 * the user property and the session events. Started brings the hub up with a fake platform and an
 * emptied event list, Paid raises an impression without showing an advert, and Floors picks the
 * floor events out of what was recorded. Totals are counted in dollar millionths and kept in the
 * game's store, so the tests check both the controller's values and the stored ones.
 */
using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.frame.hub;

namespace ZembraNufo.Game.Tests.services.analytics;

public class UserEarningsTests
{
    /// <summary>
    /// A null age leaves the age key out of the store altogether, which is a different case from a
    /// low age. The prepare step runs last, so a test can overwrite anything set here.
    /// </summary>
    private static HeadlessHost Started(FakePlatform platform, int? age = 25, Action<IKeyValueStore>? prepare = null)
    {
        var game = HubGame.StartWith(s =>
        {
            s.SetString("PrviPut", "sad");
            s.SetString("PrviUlazPermisije", "sss");
            if (age is int a) s.SetInt("userAgePrefsKey", a);
            prepare?.Invoke(s);
        }, platform);
        // Sending is held back while this flag is false, so a test that began earlier would lose
        // its events. The list is then cleared, as the tests compare it with exact contents.
        Assert.True(game.RunUntil(() => Komunikacija.firebaseInitialized, 2));
        platform.Analytics.Clear();
        return game;
    }

    private static void Paid(long micros, string currency)
        => UserEarningsController.RaiseNewEarnings(new AdValue(micros, currency, AdValuePrecision.Precise), true);

    /// <summary>
    /// The prefix takes in ltv_0005 to ltv_0500, and ltv_1000 has to be named since it does not
    /// share it. The session events ltv_total and ltv_adrevenue stay out.
    /// </summary>
    private static string[] Floors(FakePlatform p) => p.Analytics.Events.Where(e => e.StartsWith("ltv_0", StringComparison.Ordinal) || e == "ltv_1000").ToArray();

    // impressions "micros CUR" in turn; the floor events each sends; the total in US dollar millionths
    [Theory]
    [InlineData("40000 USD|560000 USD|100000 USD", "|ltv_0005,ltv_0010,ltv_0050|", 700000)]
    [InlineData("50000 USD|1 USD", "|ltv_0005", 50001)]                            // exactly a floor is not past it
    [InlineData("1000000 EUR", "ltv_0005,ltv_0010,ltv_0050,ltv_0100", 1080000)]    // euros are worth more than dollars
    [InlineData("100000000 JPY", "ltv_0005,ltv_0010,ltv_0050", 670000)]           // 100 yen is not 100 dollars
    [InlineData("5000000 XYZ|1500 usd", "|", 1500)]                                // no rate: not counted at all
    [InlineData("12000000 USD", "ltv_0005,ltv_0010,ltv_0050,ltv_0100,ltv_0500,ltv_1000", 12000000)]
    public void Revenue_is_counted_in_dollar_millionths_and_each_floor_is_sent_once(string impressions, string floors, long total)
    {
        // The digits of a floor's name are cents: ltv_0005 is passed above 50000 millionths. In
        // the first case 40000 passes nothing, 600000 passes the floors at 50000, 100000 and
        // 500000, and 700000 passes no further one.
        var platform = new FakePlatform();
        using var game = Started(platform);
        // There is one entry per impression, so a leading bar stands for a first impression that
        // sends no floor and a closing bar for a last one.
        var expected = floors.Split('|');
        var each = impressions.Split('|');
        for (int i = 0; i < each.Length; i++)
        {
            var parts = each[i].Split(' ');
            // Emptied before each impression, so that a floor sent a second time would show up as
            // an extra event.
            platform.Analytics.Clear();
            Paid(long.Parse(parts[0], CultureInfo.InvariantCulture), parts[1]);
            Assert.Equal(expected[i].Split(',', StringSplitOptions.RemoveEmptyEntries), Floors(platform));
        }
        Assert.Equal(total, UserEarningsController.UserTotalEarningsMicros);
        Assert.Equal(total, UserEarningsController.UserAdsEarningsMicros);
        // The exact total is stored as text in millionths, and next to it a float in dollars,
        // which is compared to six decimals only.
        Assert.Equal(total.ToString(CultureInfo.InvariantCulture), game.Store.GetString(UserEarningsController.TotalMicrosKey));
        Assert.Equal(total / 1e6f, game.Store.GetFloat(UserEarningsController.TotalKey), 6);
        Assert.Equal(CurrencyRates.DollarText(total), platform.Analytics.UserProperties.GetValueOrDefault("total_rev_property", "0"));
    }

    // who may not be sent to: a player under age, one who never gave an age, analytics not up, no logger
    [Theory]
    [InlineData("under age")]
    [InlineData("no age")]
    [InlineData("service down")]
    [InlineData("no logger")]
    public void With_the_gate_closed_revenue_still_adds_up_and_the_floors_wait_for_a_send(string closed)
    {
        var platform = new FakePlatform();
        using var game = Started(platform, closed switch { "under age" => 11, "no age" => null, _ => 25 });
        // Started has just waited for this flag to become true, so it can only be taken back
        // afterwards.
        if (closed == "service down") Komunikacija.firebaseInitialized = false;
        // The frame lets the destruction take effect before the impression arrives.
        if (closed == "no logger") { EngineObject.Destroy(game.Find("EventLoggingController")); game.RunFrames(1); }

        Paid(600000, "USD");
        // A pause is the moment the session revenue would be sent, so the closed gate is tested
        // there as well as at the impression.
        game.Pause();
        game.Resume();
        Assert.Empty(platform.Analytics.Events);
        Assert.Empty(platform.Analytics.UserProperties);
        Assert.Equal(600000, UserEarningsController.UserTotalEarningsMicros);
        // A floor is marked as sent only when it really went out. Marked here, it would be lost
        // for good once the gate opens.
        Assert.False(game.Store.HasKey("logFloorPrefsKeyPrefix_ltv_0005"));
        Assert.True(Debug.Contains("EFLOGS currentSessionRevenue: 0.6"));

        if (closed != "service down") return;
        Komunikacija.firebaseInitialized = true; // the gate opens: the floors passed meanwhile go out with the next impression
        // One millionth passes no floor by itself. The three events come from the total of 600001,
        // which is compared with the floors not yet marked.
        Paid(1, "USD");
        Assert.Equal(new[] { "ltv_0005", "ltv_0010", "ltv_0050" }, Floors(platform));
        Assert.True(game.Store.HasKey("logFloorPrefsKeyPrefix_ltv_0050"));
    }

    [Fact]
    public void A_paid_video_reports_the_impression_and_each_pause_the_session_revenue()
    {
        var platform = new FakePlatform();
        using var game = Started(platform);
        Assert.True(game.RunUntil(() => Komunikacija.imaVideoReklame, 5), "the rewarded video never loaded");
        Komunikacija.instance!.PustiVideoReklame(GameAds.RewardedVideo, "shop");
        // The 1500 is the advert's value in millionths, which comes back as valuemicros and as the
        // total.
        platform.Adverts.Shown!.WatchToTheEnd(1500);
        game.RunFrames(2);
        var impression = Assert.Single(platform.Analytics.Logged, e => e.Name == "paid_ad_impression");
        // The order of the parameters is part of the check, and the next line reads the value by
        // its position.
        Assert.Equal(new[] { "valuemicros", "currency", "precision", "adunitid", "network" }, impression.Parameters.Select(p => p.Key));
        Assert.Equal("1500", impression.Parameters[0].Value);
        Assert.Equal(1500, UserEarningsController.UserTotalEarningsMicros);

        // The first pause reports 1500 millionths as 0.0015 dollars and starts the session revenue
        // afresh, so the second reports 0 although the lifetime total stands.
        game.Pause(); game.Resume();
        game.Pause(); game.Resume();
        var session = platform.Analytics.Logged.Where(e => e.Name is "ltv_total" or "ltv_adrevenue")
            .Select(e => e.Name + " " + ((double)e.Parameters[0].Value).ToString(CultureInfo.InvariantCulture) + " " + e.Parameters[1].Value);
        Assert.Equal(new[] { "ltv_total 0.0015 USD", "ltv_adrevenue 0.0015 USD", "ltv_total 0 USD", "ltv_adrevenue 0 USD" }, session);
    }

    [Fact]
    public void A_total_stored_in_dollars_before_is_taken_over_and_a_damaged_one_is_logged()
    {
        var platform = new FakePlatform();
        // Only the dollar float is in the store. 0.25 is exact in binary, so the conversion gives
        // exactly 250000 millionths.
        using var game = Started(platform, prepare: s => s.SetFloat(UserEarningsController.TotalKey, 0.25f));
        Assert.Equal(250000, UserEarningsController.UserTotalEarningsMicros);
        // Text that is no whole number must not wipe the earnings: the total still reads 250000
        // and the log tells of the damage.
        game.Store.SetString(UserEarningsController.TotalMicrosKey, "12,5");
        Assert.Equal(250000, UserEarningsController.UserTotalEarningsMicros);
        Assert.True(Debug.Contains("is not a whole number"));
    }

    // seconds away; whether a new session starts
    [Theory]
    [InlineData(20, false)]
    [InlineData(40, true)]
    public void Focus_back_within_thirty_seconds_continues_the_session(int awaySeconds, bool newSession)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("sr-Latn-RS"); // a decimal comma must not change what is stored or read
        try
        {
            var platform = new FakePlatform();
            using var game = Started(platform);
            Assert.Equal(1, game.Store.GetInt("SessionsCount"));
            game.Clock.Advance(TimeSpan.FromSeconds(90.5));
            game.Pause();
            // Only the first four characters are compared, because the frames run so far add a
            // small fraction. With the culture's own comma this would read "90,5".
            Assert.Equal("90.5", game.Store.GetString("TimeSpentInApplication")[..4]);
            game.Clock.Advance(TimeSpan.FromSeconds(awaySeconds));
            game.Resume();
            Assert.Equal(newSession ? 2 : 1, game.Store.GetInt("SessionsCount"));
            var played = UserEarningsController.instance!.GetTimeSpentInApplication().TotalSeconds;
            // After 20 seconds away the absence counts as played time, giving about 110.5. After
            // 40 it does not, and the time stays near 90.5. The extra second leaves room for the
            // frames.
            Assert.InRange(played, newSession ? 90.5 : 90.5 + awaySeconds, (newSession ? 90.5 : 90.5 + awaySeconds) + 1);
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }
}
