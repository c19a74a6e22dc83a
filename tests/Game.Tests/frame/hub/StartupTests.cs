/*
 * Checks what the hub does to the store and the screen from launch onwards: first-run defaults,
 * the start counter, owed social rewards, language, save-file count, microphone gate, sound and
 * network state. Most tests seed the store or the fake platform, let HubGame.StartWith run three
 * frames, then read the result at once. Work that the hub delays is checked by running simulated
 * seconds to just before and just after it is due. Tests of a later launch use HubGame.NextStart,
 * which keeps the same store, clock and platform but clears the log, so log checks after it see
 * only the new launch.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.frame.hub;

public class StartupTests
{
    [Fact]
    public void First_run_writes_the_defaults_once()
    {
        var platform = new FakePlatform();
        platform.Native.Volume = 0; // the volume hint is never due at the first start
        using var game = HubGame.StartWith(platform: platform);
        var start = TestGame.DefaultStart;

        Assert.Equal(1, game.Store.GetInt("Sesija"));
        Assert.Equal("sad", game.Store.GetString("PrviPut"));
        Assert.Equal(1000, game.Store.GetInt("brojKoina"));
        Assert.Equal(1, game.Store.GetInt("NotificationOn"));
        Assert.Equal("ne", game.Store.GetString("OstavljenDaSpava"));
        // The clock moves on with the frames, so the stamps may lie slightly after the start time.
        Assert.InRange((game.Store.GetTime("StaroVremeIzlaz", default) - start).TotalSeconds, 0, 0.1);
        Assert.InRange((game.Store.GetTime("VremePrvogUlaza", default) - start).TotalSeconds, 0, 0.1);
        Assert.False(Komunikacija.imaVolume);
        Assert.False(Debug.Contains("ProveraPermisija called iz STARTA"));

        // A later start changes none of them, the stamps included.
        game.RunSeconds(1); // the advert set-up runs the first-run gate
        // A balance unlike the default of 1000 makes a second writing of the defaults visible.
        game.Store.SetInt("brojKoina", 20);
        var stamp = game.Store.GetString("VremePrvogUlaza");
        game.Clock.Advance(TimeSpan.FromHours(5));
        using var next = HubGame.NextStart(game);
        Assert.Equal(20, next.Store.GetInt("brojKoina"));
        Assert.Equal(stamp, next.Store.GetString("VremePrvogUlaza"));
        // This line was absent at the first start: the check is called straight from start-up only
        // on a later one.
        Assert.True(Debug.Contains("ProveraPermisija called iz STARTA"));
        Assert.True(Komunikacija.imaVolume); // volume 0 and not the first start
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]   // holds until the rating dialog moves it on
    [InlineData(5, 6)]
    [InlineData(9, 10)]
    public void Sesija_counts_starts_and_holds_at_four(int? stored, int expected)
    {
        // PrviPut is stored in each row, so the null row is a later start without a counter, which
        // begins at 1.
        using var game = HubGame.StartWith(s => { if (stored is int v) s.SetInt("Sesija", v); s.SetString("PrviPut", "sad"); });
        Assert.Equal(expected, game.Store.GetInt("Sesija"));
    }

    [Theory]
    [InlineData("PoceoObicanLike,PoceoYoutube", 200, "PoceoYoutube")]
    [InlineData("PoceoYoutube,PoceoFollowTwetter", 150, "PoceoFollowTwetter")]
    [InlineData("PoceoFollowTwetter,PoceoCompanyLike,PoceoVKLike", 200, "PoceoFollowTwetter,PoceoVKLike")]
    [InlineData("PoceoTweetShare", 200, "")]
    [InlineData("PoceoVKLike,PoceoObicanShare", 200, "PoceoVKLike")]
    [InlineData("", 0, "")]
    public void One_social_reward_is_paid_back_per_start_in_the_table_order(string pending, int paid, string left)
    {
        // RemoveEmptyEntries turns the empty string into no keys, which gives the row where
        // nothing is owed.
        var keys = pending.Split(',', StringSplitOptions.RemoveEmptyEntries);
        using var game = HubGame.StartWith(s =>
        {
            s.SetString("PrviPut", "sad");
            s.SetInt("brojKoina", 500);
            foreach (var k in keys) s.SetString(k, "aaa");
        });
        // The game's own table decides which reward is paid, not the order in the row: with
        // PoceoFollowTwetter, PoceoCompanyLike and PoceoVKLike pending, PoceoCompanyLike goes
        // first, 500 + 200 = 700, and the other two wait.
        Assert.Equal(500 + paid, game.Store.GetInt("brojKoina"));
        var remaining = keys.Where(game.Store.HasKey).OrderBy(k => k).ToArray();
        // Both sides are sorted because only the set of remaining keys matters.
        Assert.Equal(left.Split(',', StringSplitOptions.RemoveEmptyEntries).OrderBy(k => k).ToArray(), remaining);
    }

    [Fact]
    public void Two_pending_rewards_take_two_starts()
    {
        using var game = HubGame.StartWith(s => { s.SetString("PoceoObicanLike", "aaa"); s.SetString("PoceoYoutube", "aaa"); });
        Assert.Equal(1200, game.Store.GetInt("brojKoina")); // first run: 1000, then the like
        using var next = HubGame.NextStart(game);
        // The second start pays the remaining 150, 1200 + 150 = 1350, and the third finds nothing
        // left to pay.
        Assert.Equal(1350, next.Store.GetInt("brojKoina"));
        Assert.False(next.Store.HasKey("PoceoYoutube"));
        using var third = HubGame.NextStart(next);
        Assert.Equal(1350, third.Store.GetInt("brojKoina"));
    }

    [Theory]
    [InlineData(null, "Srpski", "Srpski")]
    [InlineData(null, "Tajlandski", "Tajlandski")]
    [InlineData(null, "Klingonski", "Engleski")]
    [InlineData(null, "Grcki", "Engleski")]      // only the language picker may choose Greek
    [InlineData("Grcki", "Francuski", "Grcki")]  // a stored choice is never overwritten
    [InlineData("Ruski", "Srpski", "Ruski")]
    public void The_language_is_taken_from_the_device_only_when_none_is_stored(string? stored, string device, string expected)
    {
        var platform = new FakePlatform();
        platform.Native.Language = device;
        // With null the key stays absent, which is what lets the device's language in; a name the
        // game does not accept from the device ends as Engleski.
        using var game = HubGame.StartWith(s => { if (stored is not null) s.SetString("jezik", stored); }, platform);
        Assert.Equal(expected, game.Store.GetString("jezik"));
        Assert.True(game.IsShown("xmlParserPrvaScena"));
        Assert.True(Debug.Contains("Jezik je " + expected)); // the start scene's texts loaded in it
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("1", 1)]
    [InlineData("1,2", 2)]
    [InlineData("3", 0)]        // the count stops at the first missing number
    [InlineData("1,2,3,5", 3)]
    public void Save_files_are_counted_five_seconds_after_start(string numbers, int expected)
    {
        // The stored 7 matches no expected count, so it shows whether the count has run yet,
        // including in the rows where the result is 0.
        using var game = HubGame.StartWith(s => s.SetInt("brojSacuvanihProgresa", 7));
        // Written after the start but before the count is due. With 1, 2, 3 and 5 on disk the
        // count ends at 3, because 4 is missing.
        foreach (var n in numbers.Split(',', StringSplitOptions.RemoveEmptyEntries))
            File.WriteAllText(Komunikacija.PutanjaSnimka(int.Parse(n)), "x");
        // Together with the three start frames this is still short of five seconds; the next
        // second passes that mark.
        game.RunSeconds(4.5);
        Assert.Equal(7, game.Store.GetInt("brojSacuvanihProgresa"));
        game.RunSeconds(1);
        Assert.Equal(expected, game.Store.GetInt("brojSacuvanihProgresa"));
        Assert.True(Debug.Contains("Broj nadjenih fajlova je " + expected));
    }

    [Theory]
    [InlineData(true, false, "LoaderIntro")]                 // granted: the intro loader after 0.25 s
    [InlineData(false, true, "MikrofonEkranAndroid2")]       // refused for good: the second screen
    [InlineData(false, false, "MikrofonEkranAndroid")]       // never asked: the first screen
    public void The_microphone_gate_picks_the_loader_or_a_screen(bool granted, bool refusedForGood, string shown)
    {
        var platform = new FakePlatform();
        platform.Permissions.Granted["android.permission.RECORD_AUDIO"] = granted;
        using var game = HubGame.StartWith(s =>
        {
            s.SetString("PrviPut", "sad");
            // With both first-run marks stored, the permission check runs at start-up, so the two
            // refusal screens can be expected right after the start frames.
            s.SetString("PrviUlazPermisije", "sss");
            // The key is the prefix joined directly to the permission's name.
            if (refusedForGood) s.SetString("SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX" + "android.permission.RECORD_AUDIO", "sss");
        }, platform);
        if (granted)
        {
            // The start frames plus 0.15 s stay below the 0.25 s delay, and the second 0.15 s goes
            // beyond it.
            game.RunSeconds(0.15);
            Assert.False(game.IsShown("LoaderIntro"));
            game.RunSeconds(0.15);
        }
        Assert.True(game.IsShown(shown));
    }

    [Theory]
    [InlineData("unavailable", true, LastFetchStatus.Success)]  // the analytics service cannot start
    [InlineData(null, true, LastFetchStatus.Pending)]           // the fetch stays pending
    [InlineData(null, false, LastFetchStatus.Success)]          // the service never answers at all
    public void The_first_run_gate_runs_once_whatever_the_analytics_service_answers(string? dependencyProblem, bool answers, LastFetchStatus status)
    {
        var platform = new FakePlatform();
        platform.RemoteConfig.DependencyProblem = dependencyProblem;
        platform.RemoteConfig.Status = status;
        platform.RemoteConfig.Answers = answers;
        using var game = HubGame.StartWith(platform: platform);
        HubGame.RunToContinue(game);
        // Runs on for the watchdog's full time, so that a second call of the gate from that
        // fallback would be caught below.
        game.RunSeconds(FirebaseSve.WatchdogSeconds);
        Assert.True(game.Store.HasKey("PrviUlazPermisije"));
        // The whole message is compared, so the longer variants of this log line, such as the one
        // ending in "iz STARTA", do not count.
        Assert.Single(Debug.Recent, e => e.Message == "ProveraPermisija called");
    }

    [Fact]
    public void The_first_run_gate_waits_for_the_advert_set_up_when_it_comes()
    {
        using var game = HubGame.StartWith();
        HubGame.RunToContinue(game);
        // The advert set-up has reported by the time Continue shows, so the gate ran from there
        // and not from the fallback without adverts.
        Assert.True(Debug.Contains("LateInitAds called False"));
        Assert.False(Debug.Contains("ProveraPermisija called bez reklama"));
        game.RunSeconds(6); // the hub's own fallback finds the gate already run
        Assert.Single(Debug.Recent, e => e.Message == "ProveraPermisija called");
    }

    [Fact]
    public void Without_the_dispatcher_the_language_and_first_entry_are_still_stored()
    {
        Debug.ClearRecent();
        var platform = new FakePlatform();
        platform.Native.Language = "Nemacki";
        using var game = TestGame.Start(platform: platform);
        // The dispatcher must be off before the first frame. HubGame.StartWith would already have
        // run three frames, so the host is started directly here.
        game.Find("MainThreadDispatcher")!.SetActive(false);
        game.RunFrames(3);
        Assert.Equal("Nemacki", game.Store.GetString("jezik"));
        Assert.True(game.Store.HasKey("VremePrvogUlaza"));
        Assert.True(game.IsShown("xmlParserPrvaScena"));
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 0f)]
    public void The_sound_switch_sets_the_listener_at_start_and_after_a_resume(int muzikaOn, float volume)
    {
        using var game = HubGame.StartWith(s => s.SetInt("MuzikaOn", muzikaOn));
        Assert.Equal(volume, AudioListener.Volume);
        AudioListener.Volume = 0; // an advert cut short by the pause muted the game
        game.Pause();
        game.Resume();
        // For a stored 1 the resume must raise the listener from 0 to 1; for a stored 2 it must
        // leave it at 0.
        Assert.Equal(volume, AudioListener.Volume);
    }

    [Fact]
    public void The_network_is_checked_again_one_two_and_four_seconds_after_a_resume()
    {
        var platform = new FakePlatform();
        using var game = HubGame.StartWith(platform: platform);
        Assert.True(Komunikacija.ImaNet);
        platform.Native.Network = false;
        game.Pause();
        game.Resume();
        // ImaNet holds the result of the last check, so right after the resume it still reads true
        // although the network is gone.
        Assert.True(Komunikacija.ImaNet);
        // Passes the check at 1 s, which sees the network off.
        game.RunSeconds(1.05);
        Assert.False(Komunikacija.ImaNet);
        platform.Native.Network = true;
        // Now 2.05 s after the resume: the check at 2 s has seen the network back.
        game.RunSeconds(1);
        Assert.True(Komunikacija.ImaNet);
        platform.Native.Network = false;
        // Now 3.55 s: no check falls between 2 s and 4 s, so the loss is not noticed yet.
        game.RunSeconds(1.5);
        Assert.True(Komunikacija.ImaNet);
        // Now 4.15 s: the check at 4 s has noticed it.
        game.RunSeconds(0.6);
        Assert.False(Komunikacija.ImaNet);
    }
}
