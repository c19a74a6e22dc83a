using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.panels.ShopZaCoins;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.dialogs;

namespace ZembraNufo.Game.Tests.services.adverts;

/// <summary>The simulated network's card in the house: it takes every tap and the back key while it
/// is up, pays only a video watched to its end, and however it ends the game gets its time, taps
/// and sound back.</summary>
public class SimulatedAdCardTests
{
    private static HeadlessHost HouseWatching(DesktopAdvertSdk network)
    {
        var game = WatchVideoForCoinsTests.HouseWithChest(network);
        game.Store.SetString("prviputdijalogzavideo", "sss"); // the chest plays the video at once
        game.Tap("KovcegCeoDugme");
        Assert.True(game.RunUntil(() => game.IsShown("SimuliranaReklama"), 1), "no advert on screen");
        Assert.True(game.RunUntil(() => AudioListener.Volume == 0, 0.5), "the game was not muted");
        return game;
    }

    [Fact]
    public void The_card_takes_every_tap_and_the_back_key_of_the_house_below_it()
    {
        using var game = HouseWatching(WatchVideoForCoinsTests.Network());
        Assert.Equal(0f, Time.TimeScale);
        foreach (var below in new[] { "KuhinjaSobaDugme", "CoinsHolderDugme", "SettingsDugme", "KovcegCeoDugme" })
            game.Tap(below);
        game.PressBack();
        game.RunFrames(2);
        Assert.Equal(KontrolaProtokaKrozEkrane.SobaDnevna, KontrolaProtokaKrozEkrane.kojaSoba);
        Assert.False(game.IsShown("item3LikeGame"));
        Assert.False(game.World.HasQuit);
        Assert.True(Debug.Contains("SkloniChartboost"));
        Assert.False(game.IsShown("SimuliranaReklamaZatvori")); // closing is not allowed yet
        Assert.True(game.IsShown("SimuliranaReklama"));

        WatchVideoForCoinsTests.WatchCard(game);
        Assert.True(game.RunUntil(() => game.IsShown("6RewardDijalog"), 1));
        game.Tap("OKDugme");
        game.RunFrames(2);
        game.Tap("KuhinjaSobaDugme");
        game.RunFrames(2);
        Assert.Equal(KontrolaProtokaKrozEkrane.SobaKuhinja, KontrolaProtokaKrozEkrane.kojaSoba);
    }

    /// <summary>The player leaves the app and comes back while the card is up: the game stays silent
    /// until the card ends, and the card's end gives the sound back.</summary>
    [Fact]
    public void A_resume_while_the_card_is_up_keeps_the_sound_off_until_it_ends()
    {
        using var game = HouseWatching(WatchVideoForCoinsTests.Network());
        game.Pause();
        game.Resume();
        game.RunSeconds(0.5);
        Assert.True(game.IsShown("SimuliranaReklama"));
        Assert.Equal(0f, AudioListener.Volume);

        WatchVideoForCoinsTests.WatchCard(game);
        Assert.True(game.RunUntil(() => AudioListener.Volume == 1, 1), "the card's end did not give the sound back");
        Assert.True(game.RunUntil(() => game.IsShown("6RewardDijalog"), 1));
        game.Pause();
        game.Resume();
        game.RunFrames(2);
        Assert.Equal(1f, AudioListener.Volume);
    }

    /// <summary>Closed early by its button or the back key, or never opened: no reward, and the game's
    /// time, gate and sound are as before; the next video loads.</summary>
    [Theory]
    [InlineData("close-early")]
    [InlineData("back-early")]
    [InlineData("fails-to-open")]
    public void A_card_that_ends_without_a_watched_video_pays_nothing_and_gives_everything_back(string how)
    {
        var network = WatchVideoForCoinsTests.Network();
        if (how == "fails-to-open") network.FailToOpen = 1;
        using var game = how == "fails-to-open" ? WatchVideoForCoinsTests.HouseWithChest(network) : HouseWatching(network);
        if (how == "fails-to-open")
        {
            game.Store.SetString("prviputdijalogzavideo", "sss");
            game.Tap("KovcegCeoDugme");
            game.RunFrames(3);
            Assert.False(game.IsShown("SimuliranaReklama"));
        }
        else
        {
            Assert.True(game.RunUntil(() => game.IsShown("SimuliranaReklamaZatvori"), 2));
            if (how == "close-early") game.Tap("SimuliranaReklamaZatvori");
            else game.PressBack();
        }
        game.RunSeconds(1);
        Assert.False(game.IsShown("SimuliranaReklama"));
        Assert.False(game.IsShown("6RewardDijalog"));
        Assert.Equal(0, game.Store.GetInt("numberOfWatched"));
        Assert.Equal(300, game.Store.GetInt("brojKoina"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Komunikacija.Chartboost);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(KontrolaProtokaKrozEkrane.SobaDnevna, KontrolaProtokaKrozEkrane.kojaSoba); // the back key stayed on the card
        Assert.True(game.RunUntil(() => Komunikacija.imaVideoReklame, 2), "the next video never loaded");
        Assert.True(Debug.Contains("AdsManager, AdStateChangedClassEvent: RewardedVideo : " + GameAds.RewardedVideo.adUnitID + " state: Closed"));
    }

    /// <summary>The coin shop's video row plays the same card and pays through the reward dialog,
    /// which opens over the shop: closed by its button or the back key, the shop is there again.</summary>
    [Theory]
    [InlineData("ok")]
    [InlineData("back")]
    public void The_coin_shops_video_row_plays_the_card_and_pays_once(string close)
    {
        using var game = WatchVideoForCoinsTests.HouseWithChest(WatchVideoForCoinsTests.Network());
        game.Tap("CoinsHolderDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown("item0Video"));
        game.Tap("item0Video");
        WatchVideoForCoinsTests.WatchCard(game);
        Assert.True(game.RunUntil(() => game.IsShown("6RewardDijalog"), 1));
        Assert.True(game.IsShown(ShopZaCoinsEkran.ImeEkrana));
        if (close == "ok") game.Tap("OKDugme");
        else game.PressBack();
        game.RunFrames(2);
        Assert.False(game.IsShown("6RewardDijalog"));
        Assert.True(game.IsShown(ShopZaCoinsEkran.ImeEkrana));
        Assert.True(ShopZaCoinsEkran.upaljenShopEkran);
        Assert.False(game.IsShown("KuhinjaSobaDugme")); // the room stays behind the shop
        Assert.True(game.RunUntil(() => game.Store.GetInt("brojKoina") == 400, 5));
        game.RunSeconds(3);
        Assert.Equal(400, game.Store.GetInt("brojKoina"));
        Assert.Equal(1, game.Store.GetInt("numberOfWatched"));
        Assert.Equal("shop", Komunikacija.instance!.videoLocation);
    }

    [Fact]
    public void The_settings_file_sets_the_fill_and_a_damaged_one_is_ignored()
    {
        using var game = TestGame.Start(platform: new FakePlatform { AdvertsOverride = new DesktopAdvertSdk { LoadDelaySeconds = 0 } });
        var file = Path.Combine(Application.PersistentDataPath, DesktopAdvertSdk.SettingsFile);
        File.WriteAllText(file, """{"fill": 0, "loadDelaySeconds": 2}""");
        var info = new GameAdInfo("test-rewarded", GameAdInfo.AdType.RewardedVideo, 60);
        Assert.True(game.RunUntil(() => AdsManager.Instance?.AdFor(GameAds.RewardedVideo) is not null, 5));
        AdsManager.Instance!.LoadAd(info);
        var ad = AdsManager.Instance.AdFor(info)!;
        game.RunSeconds(1.5);
        Assert.Equal(BaseAd.AdState.InProcessOfLoading, ad.AdCurrentState);
        Assert.True(game.RunUntil(() => ad.AdCurrentState == BaseAd.AdState.NotLoaded, 1));

        File.WriteAllText(file, "{ not json");
        AdsManager.Instance.LoadAd(info);
        Assert.True(game.RunUntil(() => ad.AdCurrentState == BaseAd.AdState.Loaded, 1));
        Assert.True(Debug.Contains("Advert settings " + file + " cannot be read"));
    }
}
