/*
 * Plays the chest's video offer through the headless game, from the tap that opens it to the
 * stored coins. HouseWithChest starts the house with a prepared store and waits until the chest is
 * shown, and WatchCard then works the simulated advert. The first test takes four roads through
 * the offer, and the second lets the network run dry after one paid video. Both read the outcome
 * from the store, the screens on show and the time scale, and their time limits rest on the short
 * delays set in Network.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.dialogs;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.frame.flow;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.dialogs;

/// <summary>The watch-a-video offer, opened by the living room's chest, over the simulated network:
/// each of the player's roads from the tap on the chest to the coins (or none).</summary>
public class WatchVideoForCoinsTests
{
    /// <summary>
    /// Closing is allowed after 1 second and the reward comes after 2, so a card can be closed
    /// unpaid. Both fall inside the limit of 3 that WatchCard waits.
    /// </summary>
    internal static DesktopAdvertSdk Network() => new() { RewardedSeconds = 2f, CloseAfterSeconds = 1f, LoadDelaySeconds = 0.5f };

    /// <summary>The house from Continue, 300 coins, the chest shown because a video is ready.</summary>
    internal static HeadlessHost HouseWithChest(DesktopAdvertSdk network, int level = 1)
    {
        // Start runs this callback on the store before the game is created, so the house already
        // loads with this balance and level.
        var game = IgraUKuci.Start(new FakePlatform { AdvertsOverride = network }, s =>
        {
            s.SetInt("brojKoina", 300);
            s.SetInt("TrenutniLevel", level);
        });
        Assert.True(game.RunUntil(() => game.IsShown("KovcegCeoDugme"), 12), "the chest never showed");
        // Drops what was logged on the way to the chest, so that a later Debug.Contains can only
        // match messages from the test's own steps.
        Debug.ClearRecent();
        return game;
    }

    /// <summary>The card up: watched to its end (or closed as soon as it may be), then closed.</summary>
    internal static void WatchCard(HeadlessHost game, bool toTheEnd = true)
    {
        Assert.True(game.RunUntil(() => game.IsShown("SimuliranaReklama"), 1), "no advert on screen");
        // The close button is usable before the reward is earned, so a full watch has to wait for
        // the reward sign; tapping as soon as closing is possible would end the card early.
        Assert.True(game.RunUntil(() => game.IsShown(toTheEnd ? "SimuliranaReklamaNagrada" : "SimuliranaReklamaZatvori"), 3));
        game.Tap("SimuliranaReklamaZatvori");
    }

    [Theory]
    [InlineData("watch", 1, true, true)]
    [InlineData("watch-unticked", 6, true, false)]
    [InlineData("close", 1, false, false)]
    [InlineData("back", 21, false, false)]
    public void The_offers_roads_from_the_chest(string road, int level, bool paid, bool keyStored)
    {
        using var game = HouseWithChest(Network(), level);
        game.Tap("KovcegCeoDugme");
        Assert.True(game.IsShown("5WatchVideoDijalog"));
        // Integer division raises the reward once every five levels: level 1 gives 100, level 6
        // gives 200, and level 21 gives 100 + 100 * 4 = 500, where the cap begins.
        int reward = Math.Min(500, 100 + 100 * ((level - 1) / 5));
        Assert.Equal("+" + reward, Kuca.Tekst("VideoIznosTekst"));
        Assert.True(game.IsShown("DontRemaindMeKvacica"));
        // The open offer stops the game clock; the check for 1 further down proves that each road
        // starts it again.
        Assert.Equal(0f, Time.TimeScale);

        switch (road)
        {
            case "watch-unticked":
                game.Tap("DontRemaindMeDugme");
                Assert.False(game.IsShown("DontRemaindMeKvacica"));
                Assert.True(game.IsShown("5WatchVideoDijalog"));
                goto case "watch";
            case "watch":
                game.Tap("WatchDugme");
                Assert.False(game.IsShown("5WatchVideoDijalog"));
                WatchCard(game);
                Assert.True(game.RunUntil(() => game.IsShown("6RewardDijalog"), 1), "no reward dialog after the video");
                Assert.Equal("+" + reward, Kuca.Tekst("RewardIznosTekst"));
                game.Tap("OKDugme");
                break;
            case "close":
                game.Tap("xDugmeWatchVideoForCoins");
                break;
            case "back":
                game.PressBack();
                break;
        }
        game.RunSeconds(1);
        Assert.False(game.IsShown("5WatchVideoDijalog"));
        Assert.False(game.IsShown("SimuliranaReklama"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Komunikacija.Chartboost);
        Assert.Equal(paid ? 1 : 0, game.Store.GetInt("numberOfWatched"));
        // The watched count must be stored by now, while the balance is given some more time to
        // reach the store.
        Assert.True(game.RunUntil(() => game.Store.GetInt("brojKoina") == 300 + (paid ? reward : 0), 5), "the balance is wrong");
        // The key is written only on the road that watches with the tick left on. Closing or going
        // back stores nothing, although the tick was on there too.
        Assert.Equal(keyStored, game.Store.HasKey(WatchVideoForCoins.KljucBezDijaloga));
        Assert.Equal(road.StartsWith("watch"), Komunikacija.instance!.videoLocation == "kovceg");
    }

    /// <summary>A video watched, then the network has nothing more (its settings file says so): the
    /// chest still stands, the offer opens, and its watch button is refused with the framework's
    /// message; nothing is shown and nothing is paid.</summary>
    [Fact]
    public void With_no_fill_the_offer_plays_nothing_and_pays_nothing()
    {
        using var game = HouseWithChest(Network());
        game.Tap("KovcegCeoDugme");
        // Unticked so that the key is not stored, because the second tap on the chest must open
        // the offer again.
        game.Tap("DontRemaindMeDugme");
        // Written once the first video is ready, so that one still plays and pays 100, taking 300
        // to 400; the load that follows it is the one that fails.
        File.WriteAllText(Path.Combine(Application.PersistentDataPath, DesktopAdvertSdk.SettingsFile), """{"fill": 0}""");
        game.Tap("WatchDugme");
        WatchCard(game);
        Assert.True(game.RunUntil(() => game.IsShown("6RewardDijalog"), 1));
        game.Tap("OKDugme");
        Assert.True(game.RunUntil(() => Debug.Contains("AdsManager, Rewarded ad failed to load with error: " + DesktopAdvertSdk.NoFillError), 3));
        Assert.False(Komunikacija.imaVideoReklame);
        Assert.True(game.RunUntil(() => game.Store.GetInt("brojKoina") == 400, 5));

        Assert.True(game.IsShown("KovcegCeoDugme"));
        game.Tap("KovcegCeoDugme");
        Assert.True(game.IsShown("5WatchVideoDijalog"));
        game.Tap("WatchDugme");
        // Two seconds is well beyond the load delay of 0.5, so an advert that did start would be
        // on screen by the checks below.
        game.RunSeconds(2);
        Assert.True(Debug.Contains("Ad was not loaded, so we couldn't show it"));
        Assert.False(game.IsShown("SimuliranaReklama"));
        Assert.False(game.IsShown("6RewardDijalog"));
        Assert.Equal(1, game.Store.GetInt("numberOfWatched"));
        Assert.Equal(400, game.Store.GetInt("brojKoina"));
        Assert.Equal(1f, Time.TimeScale);
    }
}
