/*
 * Checks what a rewarded video does to the store, the sound and the analytics, with a fake advert
 * in place of the network's. ReadyToWatch starts a later launch with 300 coins and waits until a
 * video is loaded; Watch then plays one through the hub and waits until it is counted. The
 * advert's events reach the game only as later frames run, so the tests run frames between an
 * event and its effect. The milestone flags in the store depend on the number of videos watched
 * and the time since the first entry.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.frame.hub;

public class VideoRewardTests
{
    private static readonly DateTime Now = TestGame.DefaultStart;

    /// <summary>A later start with the analytics up and the rewarded video loaded.</summary>
    private static HeadlessHost ReadyToWatch(FakePlatform platform, Action<IKeyValueStore>? prepare = null)
    {
        var game = HubGame.StartWith(s =>
        {
            s.SetString("PrviPut", "sad");
            s.SetString("PrviUlazPermisije", "sss");
            s.SetInt("brojKoina", 300);
            prepare?.Invoke(s);
        }, platform);
        // Loading takes some frames, and a video asked for before it is ready would not be shown.
        Assert.True(game.RunUntil(() => Komunikacija.imaVideoReklame, 5), "the rewarded video never loaded");
        // Drops what start-up itself sent, so the later checks for no events cover the video
        // alone.
        platform.Analytics.Clear();
        return game;
    }

    private static void Watch(HeadlessHost game, FakePlatform platform, string location = "kovceg")
    {
        // The count is taken first, so the wait below works from whatever number a test has
        // stored.
        int watched = game.Store.GetInt("numberOfWatched");
        Komunikacija.instance!.PustiVideoReklame(GameAds.RewardedVideo, location);
        Assert.NotNull(platform.Adverts.Shown);
        platform.Adverts.Shown!.WatchToTheEnd();
        Assert.True(game.RunUntil(() => game.Store.GetInt("numberOfWatched") == watched + 1, 2));
        // Cleared so that the NotNull check of a further call could not pass on the old advert.
        platform.Adverts.Shown = null;
    }

    [Fact]
    public void The_first_video_on_the_first_day_marks_its_milestone_and_sends_no_named_event()
    {
        var platform = new FakePlatform();
        using var game = ReadyToWatch(platform, s => s.SetTime("VremePrvogUlaza", Now.AddHours(-3)));
        Watch(game, platform);
        Assert.Empty(platform.Analytics.Events); // the game's named events go nowhere
        Assert.Equal(1, game.Store.GetInt("numberOfWatched"));
        Assert.Equal("aaa", game.Store.GetString("Log1Watched"));
    }

    [Theory]
    [InlineData(0, "", 0.1, "rw_watched_1_under_3_days")]
    [InlineData(5, "", 3.5, "rw_watched_6_under_3_days,rw_watched_2_under_3_days,rw_watched_1_under_3_days")]
    [InlineData(5, "Log1Watched,Log2Watched", 3.5, "rw_watched_6_under_3_days")]
    [InlineData(9, "Log1Watched,Log2Watched,Log6Watched", 3.99, "rw_watched_10_under_3_days")]
    [InlineData(1, "Log1Watched", 2.0, "rw_watched_2_under_3_days")]
    [InlineData(5, "", 4.0, "")]   // from day 4 on, nothing: the names say 3, the rule says 4
    [InlineData(12, "Log1Watched,Log2Watched,Log6Watched,Log10Watched", 1.0, "")]
    public void Early_milestones_are_marked_once_each_while_under_four_days(int watchedBefore, string flags, double days, string expected)
    {
        var platform = new FakePlatform();
        using var game = ReadyToWatch(platform, s =>
        {
            s.SetInt("numberOfWatched", watchedBefore);
            foreach (var f in flags.Split(',', StringSplitOptions.RemoveEmptyEntries)) s.SetString(f, "aaa");
            // Days are counted back from the start time, and the seconds spent loading add to
            // them: 3.99 stays under the limit of four days, while 4.0 is already out.
            s.SetTime("VremePrvogUlaza", Now.AddDays(-days));
        });
        Watch(game, platform, "shop");
        // The third part of an event name is the milestone: rw_watched_6_under_3_days gives
        // Log6Watched. Flags stored beforehand are added, because they must survive.
        var marked = expected.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(e => "Log" + e.Split('_')[2] + "Watched")
            .Concat(flags.Split(',', StringSplitOptions.RemoveEmptyEntries)).OrderBy(k => k);
        // With 5 watched before and no flags, the sixth video marks 6 and also the missed 2 and 1,
        // but not 10.
        Assert.Equal(marked, new[] { "Log1Watched", "Log2Watched", "Log6Watched", "Log10Watched" }.Where(game.Store.HasKey).OrderBy(k => k));
        Assert.Equal(watchedBefore + 1, game.Store.GetInt("numberOfWatched"));
        Assert.Empty(platform.Analytics.Events);
    }

    [Fact]
    public void A_first_entry_time_that_does_not_parse_reads_as_now()
    {
        var platform = new FakePlatform();
        using var game = ReadyToWatch(platform, s => s.SetString("VremePrvogUlaza", "not a time"));
        Watch(game, platform);
        // Read as now, the first entry is zero days old, so the first milestone is still open.
        Assert.True(game.Store.HasKey("Log1Watched"));
    }

    [Fact]
    public void A_reward_earned_where_no_screen_flow_exists_is_paid_into_the_balance()
    {
        var platform = new FakePlatform();
        using var game = ReadyToWatch(platform);
        Komunikacija.dobitakVideo = 300;
        Watch(game, platform);
        // 300 from the prepared store plus the reward of 300.
        Assert.Equal(600, game.Store.GetInt("brojKoina"));
        Assert.Contains("+300", platform.Native.Toasts);
    }

    [Fact]
    public void The_video_mutes_the_game_while_it_plays_and_loads_the_next_one()
    {
        var platform = new FakePlatform();
        using var game = ReadyToWatch(platform);
        int loadsBefore = platform.Adverts.Loads.Count;
        Komunikacija.instance!.PustiVideoReklame(GameAds.RewardedVideo, "kovceg");
        var ad = platform.Adverts.Shown!;
        // A shown advert is used up, which is why the next one must be loaded.
        Assert.False(ad.CanShow);
        ad.Open();
        Assert.Equal(1f, AudioListener.Volume); // the network's thread touches nothing of the game
        game.RunFrames(2); // the advert's answer, then the framework's routine, each on a frame's drain
        Assert.Equal(0f, AudioListener.Volume);
        Assert.False(Komunikacija.imaVideoReklame);
        ad.Finish();
        // Finishing alone changes nothing in the store; the count follows once frames have run.
        Assert.Equal(0, game.Store.GetInt("numberOfWatched"));
        game.RunFrames(2);
        Assert.Equal(1, game.Store.GetInt("numberOfWatched"));
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(loadsBefore + 1, platform.Adverts.Loads.Count);
        Assert.True(game.RunUntil(() => Komunikacija.imaVideoReklame, 2));
    }

    [Fact]
    public void A_video_that_is_not_loaded_pays_nothing()
    {
        var platform = new FakePlatform();
        using var game = ReadyToWatch(platform);
        // This placement has no loaded advert, so the call ends in a log line and the balance
        // stays at 300.
        Komunikacija.instance!.PustiVideoReklame(GameAds.InterstitialAd_IOS_Default, "shop");
        game.RunFrames(3);
        Assert.Empty(platform.Analytics.Events);
        Assert.True(Debug.Contains("Ad not found in dictionary, it was either destroyed or load was not called"));
        Assert.Equal(300, game.Store.GetInt("brojKoina"));
    }

    [Fact]
    public void Nothing_is_sent_for_a_player_under_age()
    {
        var platform = new FakePlatform();
        using var game = ReadyToWatch(platform, s => s.SetInt("userAgePrefsKey", 11));
        Watch(game, platform);
        Assert.Empty(platform.Analytics.Events);
        Assert.Equal(1, game.Store.GetInt("numberOfWatched"));
        // The stored age of 11 also reaches the advert configuration as child-directed, while the
        // video itself still counts.
        Assert.True(platform.Adverts.Configuration!.ChildDirected);
    }
}
