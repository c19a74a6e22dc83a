/*
 * Exercises the coin shop from the living room's coin badge: which rows are offered, how the list
 * scrolls, and how rewards are paid. A tap on a share or page row leaves a waiting key in the
 * store, and the coins arrive when the player comes back to the game, which Povratak imitates with
 * a pause, a resume and some frames. Rows are brought in by setting store keys before the start.
 * Several tests change static members of the game, such as the page addresses and the advert flag,
 * and put those two back in a finally.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.panels.MiniGames;
using ZembraNufo.Game.panels.ShopZaCoins;
using ZembraNufo.Game.Tests.services;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.panels.ShopZaCoins;

/// <summary>The coin shop as the player reaches it: the coin badge of the living room.</summary>
public class ShopZaCoinsTests
{
    /// <summary>
    /// With these four keys at sss, and Tweet at ss, five rows join the three of a plain start,
    /// which gives the eight that make the list scroll.
    /// </summary>
    private static readonly string[] SviDostupni = { "ImaVK", "ImaYoutube", "ImaFacebookVisit", "ImaTwitter" };

    private static HeadlessHost Shop(FakePlatform? platform = null, Action<IKeyValueStore>? pripremi = null)
    {
        var game = IgraUKuci.Start(platform, pripremi);
        game.Tap("CoinsHolderDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown(ShopZaCoinsEkran.ImeEkrana));
        return game;
    }

    /// <summary>
    /// Looked up again on every use, so it needs the shop screen to be findable at that moment.
    /// </summary>
    private static ShopZaCoinsEkran Ekran => GameObject.Find(ShopZaCoinsEkran.ImeEkrana)!.GetComponent<ShopZaCoinsEkran>()!;

    /// <summary>
    /// Keeps the order of Redovi, so comparing the result with an array checks the order of the
    /// rows as well as their presence.
    /// </summary>
    private static string[] Vidljivi() => ShopZaCoinsEkran.Redovi.Select(r => r.Dugme).Where(d => GameObject.Find(d) is not null).ToArray();

    /// <summary>The player leaves the game for the page and comes back.</summary>
    private static void Povratak(HeadlessHost game)
    {
        game.Pause();
        game.Resume();
        // The reward is checked after 0.7 seconds of frames, not straight after the resume.
        game.RunSeconds(0.7);
    }

    [Fact]
    public void A_short_list_does_not_scroll_and_eight_rows_scroll_to_two_point_four()
    {
        using (var game = Shop())
        {
            // A real start has a video ready: the video, the share and the mini-games.
            Assert.Equal(new[] { "item0Video", "item6Share", "item9PlayGames" }, Vidljivi());
            Assert.True(Ekran.blokirajSlide);
            // With three rows the same kind of drag that moves a long list must leave the holder
            // at 0.
            game.Drag(new Vector2(360, 300), new Vector2(360, 900), 0.2);
            Assert.Equal(0f, Ekran.sliderHolder!.LocalPosition.Y, 3);
        }
        using (var game = Shop(pripremi: s => { foreach (var k in SviDostupni) s.SetString(k, "sss"); s.SetString("Tweet", "ss"); }))
        {
            Assert.Equal(8, Vidljivi().Length);
            Assert.Equal(2.4f, Ekran.granicaGore, 3);
            Assert.False(Ekran.blokirajSlide);
            // Three pulls in a row press the list against its end: it must stop at 2.4 going up
            // and, after the three pulls back, at 0. The last argument of the comparison allows
            // for rounding at three decimals.
            for (int i = 0; i < 3; i++) game.Drag(new Vector2(360, 300), new Vector2(360, 1000), 0.2);
            Assert.Equal(2.4f, Ekran.sliderHolder!.LocalPosition.Y, 3);
            for (int i = 0; i < 3; i++) game.Drag(new Vector2(360, 1000), new Vector2(360, 300), 0.2);
            Assert.Equal(0f, Ekran.sliderHolder!.LocalPosition.Y, 3);
        }
    }

    [Fact]
    public void Sharing_pays_two_hundred_once_on_the_return_and_its_row_is_gone_for_good()
    {
        var platform = new FakePlatform();
        using var game = Shop(platform);
        int pre = game.Koina();
        game.Tap("item6Share");
        Assert.Single(platform.Share.Shared);
        Assert.True(Store.HasKey("PoceoObicanShare"));
        // The tap has only written the waiting key; the count must not change until the player
        // returns.
        Assert.Equal(pre, game.Koina());
        Povratak(game);
        Assert.Equal(pre + 200, game.Koina());
        Assert.Equal(pre + 200, Store.GetInt("brojKoina", 0));
        Assert.False(Store.HasKey("PoceoObicanShare"));
        Assert.False(game.IsShown("item6Share"));
        // The waiting key is gone after the first payment, so another return has nothing to pay
        // for.
        Povratak(game);
        Assert.Equal(pre + 200, game.Koina());
    }

    [Fact]
    public void Two_waiting_rewards_are_paid_on_two_returns_the_makers_page_first()
    {
        var platform = new FakePlatform();
        // The address table is static, so the entry is emptied again in the finally; otherwise
        // later tests would find a page behind this row.
        ShopZaCoinsEkran.Adrese["item2LikeCompany"] = "https://zembranufo.example/page";
        try
        {
            using var game = Shop(platform, s => s.SetString("ImaFacebookVisit", "sss"));
            int pre = game.Koina();
            game.Tap("item6Share");
            game.Tap("item2LikeCompany");
            Assert.Contains("https://zembranufo.example/page", platform.Native.Urls);
            // Both waiting keys are set by now, the share first. One return pays one reward, and
            // the page wins although it was tapped second: 200 more after the first return, 400
            // after the second.
            Povratak(game);
            Assert.Equal(pre + 200, game.Koina());
            Assert.False(Store.HasKey("PoceoCompanyLike"));
            Assert.True(Store.HasKey("PoceoObicanShare"));
            Povratak(game);
            Assert.Equal(pre + 400, game.Koina());
            Assert.False(Store.HasKey("PoceoObicanShare"));
        }
        finally { ShopZaCoinsEkran.Adrese["item2LikeCompany"] = ""; }
    }

    [Fact]
    public void A_row_whose_page_cannot_open_waits_for_nothing_and_without_network_only_a_toast_comes()
    {
        var platform = new FakePlatform();
        using var game = Shop(platform, s => s.SetString("ImaFacebookVisit", "sss"));
        game.Tap("item3LikeGame"); // no page set for it: nothing opens
        Assert.False(Store.HasKey("PoceoObicanLike"));
        Assert.True(game.IsShown("item3LikeGame"));
        // Switched off after the first row was tried, so that row's refusal is due to its missing
        // page and the share's to the network.
        Komunikacija.ImaNet = false;
        game.Tap("item6Share");
        Assert.Contains("nemanet", platform.Native.Toasts);
        Assert.Empty(platform.Share.Shared);
        Assert.False(Store.HasKey("Share"));
    }

    [Theory]
    [InlineData(1, "+100")]
    [InlineData(12, "+300")]
    [InlineData(40, "+500")]
    public void The_video_row_shows_the_reward_of_the_level(int nivo, string tekst)
    {
        using var game = Shop(pripremi: s => s.SetInt("TrenutniLevel", nivo));
        Assert.True(game.IsShown("item0Video"));
        Assert.Equal(tekst, GameObject.Find("item0VideoNagrada")!.GetComponent<TextRenderer>()!.Text);
        // Cutting off the plus sign turns +300 into 300, which ties the text on the row to the
        // amount the game holds as the reward for the video.
        Assert.Equal(int.Parse(tekst[1..]), Komunikacija.dobitakVideo);
    }

    [Fact]
    public void The_mini_games_row_leads_to_the_menu_whose_way_back_returns_here()
    {
        using var game = Shop();
        game.Tap("item9PlayGames");
        game.RunFrames(2);
        Assert.True(game.IsShown(MiniGamesEkran.ImeEkrana));
        // The menu was entered from the shop, so its x button has to lead back to the shop and not
        // to the living room.
        game.Tap("xMiniDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown(ShopZaCoinsEkran.ImeEkrana));
        game.PressBack();
        game.RunFrames(2);
        Assert.False(ShopZaCoinsEkran.upaljenShopEkran);
        Assert.False(game.IsShown(ShopZaCoinsEkran.ImeEkrana));
    }

    [Fact]
    public void The_back_key_under_the_advert_panel_closes_only_the_panel_and_clears_the_open_flag()
    {
        using var game = Shop();
        // The flag alone plays the advert panel here. With it set, the back key leaves the shop on
        // the screen but already clears the open flag, so the two do not go together in this case.
        // The finally resets it for the tests that follow.
        Komunikacija.Chartboost = true;
        try
        {
            game.PressBack();
            game.RunFrames(2);
            Assert.True(game.IsShown(ShopZaCoinsEkran.ImeEkrana));
            Assert.False(ShopZaCoinsEkran.upaljenShopEkran);
        }
        finally { Komunikacija.Chartboost = false; }
    }
}
