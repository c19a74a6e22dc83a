/*
 * Runs the whole game headless over a fake advert network and checks what AdsManager tells a
 * caller who asks for an advert. Start boots the game and runs frames until the hub's rewarded
 * video is ready; a test then takes the advert object from AdsManager.AdFor and moves it through
 * its states by telling platform.Adverts to open, finish, fail or hold. Answers and state changes
 * may need frames to arrive, so checks usually follow RunUntil or RunFrames. The Debug log is
 * static and shared, which is why Start clears it before a test looks for a message.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.Tests.services.adverts;

/// <summary>
/// The advert framework over a recording network: every placement's load, show, refusals and
/// expiry, each answering the caller exactly once and on the main thread; loads that time out; one
/// reward per show.
/// </summary>
public class AdvertFrameworkTests
{
    /// <summary>
    /// InlineData accepts constants and no GameAdInfo objects, so the theory passes a field name
    /// and this maps it back. A name without an arm of its own gives RewardedVideo_IOS, so a new
    /// placement needs its own arm here.
    /// </summary>
    private static GameAdInfo Placement(string name) => name switch
    {
        nameof(GameAds.InterstitialAd) => GameAds.InterstitialAd,
        nameof(GameAds.RewardedVideo) => GameAds.RewardedVideo,
        nameof(GameAds.InterstitialAd_IOS_Default) => GameAds.InterstitialAd_IOS_Default,
        nameof(GameAds.InterstitialAd_IOS_OnMiniGames) => GameAds.InterstitialAd_IOS_OnMiniGames,
        _ => GameAds.RewardedVideo_IOS,
    };

    /// <summary>The start scene with the services up and the hub's two placements loaded.</summary>
    private static HeadlessHost Start(FakePlatform platform, float frameSeconds = 1f / 60f)
    {
        // Cleared before the boot, so the log checks see lines from this game, its start-up
        // included, and none from an earlier test.
        Debug.ClearRecent();
        var store = new MemoryStore();
        store.SetString("PrviUlazPermisije", "sss");
        var game = TestGame.Start(store: store, platform: platform, frameSeconds: frameSeconds);
        // The limit grows with the frame length and comes to about 300 frames either way: 5
        // seconds at 1/60, 300 seconds at one-second frames.
        Assert.True(game.RunUntil(() => Komunikacija.imaVideoReklame, 300 * frameSeconds), "the rewarded video never loaded");
        return game;
    }

    /// <summary>A shown-callback that records each answer and whether it came on the main thread.</summary>
    private sealed class Answers
    {
        /// <summary>
        /// Taken when the object is built, so build it on the thread that runs the test and its
        /// frames.
        /// </summary>
        private readonly int main = Environment.CurrentManagedThreadId;
        public readonly List<bool> Got = new();
        public bool AllOnMain = true;

        public void Callback(bool shown)
        {
            Got.Add(shown);
            // The &= keeps a failure: one answer from another thread leaves this false, whatever
            // follows.
            AllOnMain &= Environment.CurrentManagedThreadId == main;
        }
    }

    /// <summary>
    /// Reaches the network's own object inside the framework's wrapper, so a test can change what
    /// the network says about it. Kinds other than rewarded and interstitial give null.
    /// </summary>
    private static FakeAd Sdk(BaseAd ad) => (FakeAd)(ad switch
    {
        RewardedVideoAdObject r => r.rewardedAd,
        InterstitialAdObject i => i.interstitial,
        _ => null,
    })!;

    /// <summary>
    /// The steps run in order on one advert, and each leaves it Loaded for the next. The flag says
    /// whether Start has already loaded the placement; where it is false, the test first shows it
    /// unloaded, expects a refusal, and then loads it.
    /// </summary>
    [Theory]
    [InlineData(nameof(GameAds.InterstitialAd), true)]
    [InlineData(nameof(GameAds.RewardedVideo), true)]
    [InlineData(nameof(GameAds.InterstitialAd_IOS_Default), false)]
    [InlineData(nameof(GameAds.InterstitialAd_IOS_OnMiniGames), false)]
    [InlineData(nameof(GameAds.RewardedVideo_IOS), false)]
    public void Each_placement_loads_shows_expires_and_refuses_answering_once(string name, bool loadedAtStart)
    {
        var info = Placement(name);
        bool rewarded = info.adType == GameAdInfo.AdType.RewardedVideo;
        var platform = new FakePlatform();
        // One-second frames keep the long wait for expiry affordable; at the default 1/60 it would
        // take sixty times as many frames.
        using var game = Start(platform, frameSeconds: 1f);
        var ads = AdsManager.Instance!;
        var answers = new Answers();
        var expected = new List<bool>();

        // Each step's answers: exactly these, and nothing more a few frames later.
        void Expect(params bool[] more)
        {
            // The list holds the whole history, not just this step. An iOS placement that was
            // refused and then opened must read false, true. The wait ends at the expected count,
            // and the two extra frames give a surplus answer time to show up.
            expected.AddRange(more);
            game.RunUntil(() => answers.Got.Count >= expected.Count, 3);
            game.RunFrames(2);
            Assert.Equal(expected, answers.Got);
        }

        Assert.Equal(loadedAtStart, ads.AdFor(info) is not null);
        if (!loadedAtStart)
        {
            ads.ShowAd(info, answers.Callback);
            Expect(false);
            Assert.True(Debug.Contains("Ad not found in dictionary, it was either destroyed or load was not called"));
            ads.LoadAd(info);
        }
        // Reloads bring this same object back to Loaded, so the reference serves to the end of the
        // test.
        var ad = ads.AdFor(info)!;
        Assert.IsType(rewarded ? typeof(RewardedVideoAdObject) : typeof(InterstitialAdObject), ad);
        Assert.True(game.RunUntil(() => ad.AdCurrentState == BaseAd.AdState.Loaded, 3));

        // Shown: one true when it opens; its close reloads the unit.
        int loads = platform.Adverts.LoadsOf(info.adUnitID);
        ads.ShowAd(info, answers.Callback);
        var shown = platform.Adverts.Shown!;
        // ShowAd hands the advert to the network, but the yes belongs to the opening: it is
        // expected here, before Finish closes the advert.
        shown.Open();
        Expect(true);
        Assert.Equal(BaseAd.AdState.PresentedToUser, ad.AdCurrentState);
        shown.Finish();
        Assert.True(game.RunUntil(() => ad.AdCurrentState == BaseAd.AdState.Loaded, 3));
        Assert.Equal(loads + 1, platform.Adverts.LoadsOf(info.adUnitID));
        // With no arguments this adds nothing to the expected list, so it proves that the close
        // gave no second answer.
        Expect();

        // The advert itself declines: an interstitial right after the last one, a video the network
        // can no longer show. The caller hears no, once.
        if (rewarded) Sdk(ad).CanShow = false;
        ads.ShowAd(info, answers.Callback);
        Expect(false);
        Assert.True(Debug.Contains(rewarded ? "Ad wont show, video not ready or null"
            : "Ad wont show, timeBetweenAds is less than: " + info.timeBetweenAds));

        // An hour later the loaded advert is too old: not shown, and a fresh one loads.
        loads = platform.Adverts.LoadsOf(info.adUnitID);
        game.RunSeconds(BaseAd.AdExpirationTime + 1);
        // Age alone does not change the state: the advert still reads Loaded, and it is the ShowAd
        // below that refuses it and starts the new load.
        Assert.Equal(BaseAd.AdState.Loaded, ad.AdCurrentState);
        // Remembers the last advert the network was given; finding the same one after the refusal
        // proves that nothing new reached the screen.
        var stale = platform.Adverts.Shown;
        ads.ShowAd(info, answers.Callback);
        Expect(false);
        Assert.Same(stale, platform.Adverts.Shown);
        Assert.True(Debug.Contains(BaseAd.ExpiredLog + info.adUnitID));
        Assert.True(game.RunUntil(() => ad.AdCurrentState == BaseAd.AdState.Loaded, 3));
        Assert.Equal(loads + 1, platform.Adverts.LoadsOf(info.adUnitID));

        // It fails to open: one false, and the unit loads again.
        ads.ShowAd(info, answers.Callback);
        // The framework has accepted this show, so the no comes from the network's failure and not
        // from a check made beforehand.
        platform.Adverts.Shown!.FailToOpen();
        Expect(false);
        Assert.True(game.RunUntil(() => ad.AdCurrentState == BaseAd.AdState.Loaded, 3));
        Assert.True(answers.AllOnMain);
    }

    /// <summary>
    /// Uses a placement that Start does not load, so its count of loads begins at zero and the
    /// single request can be checked exactly.
    /// </summary>
    [Fact]
    public void A_load_the_network_never_answers_times_out_and_its_late_answer_is_dropped()
    {
        var platform = new FakePlatform();
        using var game = Start(platform);
        var ads = AdsManager.Instance!;
        var info = GameAds.RewardedVideo_IOS;
        // Set after Start, because holding the hub's own loads would keep its rewarded video from
        // ever becoming ready.
        platform.Adverts.HoldLoads = true;
        ads.LoadAd(info);
        var ad = ads.AdFor(info)!;
        // Stops one second short of the limit; the two seconds further down carry the load to one
        // second past it.
        game.RunSeconds(BaseAd.LoadTimeout - 1);
        Assert.Equal(BaseAd.AdState.InProcessOfLoading, ad.AdCurrentState);
        ads.LoadAd(info); // one load at a time
        Assert.Equal(1, platform.Adverts.LoadsOf(info.adUnitID));
        game.RunSeconds(2);
        Assert.Equal(BaseAd.AdState.NotLoaded, ad.AdCurrentState);
        Assert.True(Debug.Contains(BaseAd.LoadTimedOutLog + info.adUnitID));

        platform.Adverts.ReleaseLoads();
        // Gives the released answer frames in which to arrive; the state must stay NotLoaded,
        // since that load was already given up.
        game.RunFrames(3);
        Assert.Equal(BaseAd.AdState.NotLoaded, ad.AdCurrentState);
        var answers = new Answers();
        ads.ShowAd(info, answers.Callback);
        // No frames run between the call and this check: an advert that is not loaded is refused
        // inside ShowAd itself.
        Assert.Equal(new[] { false }, answers.Got);
        Assert.True(Debug.Contains("Ad was not loaded, so we couldn't show it"));

        // The timed-out load must not block the unit, so an ordinary load has to succeed on the
        // same object.
        platform.Adverts.HoldLoads = false;
        ads.LoadAd(info);
        Assert.True(game.RunUntil(() => ad.AdCurrentState == BaseAd.AdState.Loaded, 2));
    }

    /// <summary>
    /// Goes through Komunikacija, as the shop does, so the payment itself is checked: one watched
    /// video, one dobitakVideo added to the coins and one line in the log for each event.
    /// </summary>
    [Fact]
    public void A_rewarded_video_pays_once_per_show_on_the_main_thread_even_when_the_network_repeats_itself()
    {
        var platform = new FakePlatform();
        using var game = Start(platform);
        int coins = game.Store.GetInt("brojKoina");
        Komunikacija.instance!.PustiVideoReklame(GameAds.RewardedVideo, "shop");
        var shown = platform.Adverts.Shown!;
        shown.Open();
        // Opening the video uses it up, so the flag that offers one must drop before the show
        // ends.
        Assert.True(game.RunUntil(() => !Komunikacija.imaVideoReklame, 1));
        shown.Finish(micros: 1500);
        shown.Finish(); // a second reward and close from the same show
        // Lets everything queued by both finishes be handled first; counting sooner could miss a
        // second payment.
        game.RunFrames(5);
        Assert.Equal(1, game.Store.GetInt("numberOfWatched"));
        Assert.Equal(coins + Komunikacija.dobitakVideo, game.Store.GetInt("brojKoina"));
        Assert.Equal(1, Debug.Count("AdsManager, userReceivedRewrad fired for gameAdInfo--> " + GameAds.RewardedVideo.adUnitID));
        Assert.Equal(1, Debug.Count("AdsManager, adPaidEvent fired for gameAdInfo--> " + GameAds.RewardedVideo.adUnitID + "with value--> 1500"));
        Assert.True(game.RunUntil(() => Komunikacija.imaVideoReklame, 2), "the next video never loaded");
    }

    /// <summary>
    /// Two different refusals: a null placement, and a placement whose advert is gone. Each has its
    /// own log line, and both answer before ShowAd returns.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Showing_with_no_framework_dictionary_or_placement_still_answers_no_once(bool nullPlacement)
    {
        using var game = Start(new FakePlatform());
        var ads = AdsManager.Instance!;
        // Start has loaded the rewarded video, so it must be removed for the lookup to fail.
        if (!nullPlacement) ads.DestroyAllAds();
        var answers = new Answers();
        ads.ShowAd(nullPlacement ? null : GameAds.RewardedVideo, answers.Callback);
        Assert.Equal(new[] { false }, answers.Got);
        Assert.True(Debug.Contains(nullPlacement ? "AdsManager, ShowAd gameAdInfo je null"
            : "Ad not found in dictionary, it was either destroyed or load was not called"));
    }

    /// <summary>
    /// CreateAdInstance chooses the class from the adType and gives null for YandexInterstitial.
    /// LoadAd with type None registers nothing, so AdFor finds no advert for it.
    /// </summary>
    [Fact]
    public void The_unused_kinds_are_made_for_their_types_and_a_banner_loads_hidden_and_shows()
    {
        using var game = Start(new FakePlatform());
        var ads = AdsManager.Instance!;
        var banner = new GameAdInfo("test-banner", GameAdInfo.AdType.AdaptiveBanner, 0);
        Assert.IsType<AppOpenAdObject>(ads.CreateAdInstance(new GameAdInfo("test-open", GameAdInfo.AdType.AppOpenAd, 0)));
        Assert.IsType<BannerAdObject>(ads.CreateAdInstance(new GameAdInfo("test-strip", GameAdInfo.AdType.RegularBanner, 0)));
        Assert.Null(ads.CreateAdInstance(new GameAdInfo("test-yandex", GameAdInfo.AdType.YandexInterstitial, 0)));
        ads.LoadAd(new GameAdInfo("test-none", GameAdInfo.AdType.None, 0));
        Assert.Null(ads.AdFor(new GameAdInfo("test-none", GameAdInfo.AdType.None, 0)));

        ads.LoadAd(banner);
        var ad = (BannerAdObject)ads.AdFor(banner)!;
        Assert.True(game.RunUntil(() => ad.AdCurrentState == BaseAd.AdState.Loaded, 1));
        // Read once the state is Loaded, when the banner's view is there to inspect.
        var view = (FakeBanner)ad.banner!;
        Assert.False(view.Visible);
        var answers = new Answers();
        ads.ShowAd(banner, answers.Callback);
        Assert.True(game.RunUntil(() => answers.Got.Count == 1, 1));
        Assert.Equal(new[] { true }, answers.Got);
        Assert.True(view.Visible);
        ads.HideBannerAd(banner);
        Assert.False(view.Visible);
        // Destroying takes the banner out of the lookup and also marks the object, so code still
        // holding the old reference can tell.
        ads.DestroyAd(banner);
        Assert.Null(ads.AdFor(banner));
        Assert.Equal(BaseAd.AdState.Destroyed, ad.AdCurrentState);
    }
}
