/*
 * Checks the desktop's own versions of the platform services: language lookup, address filter,
 * analytics file, simulated video and toast. The lookup and the filter are plain static calls, and
 * the analytics test writes to a temporary directory and reads the file back. The last two tests
 * run a headless game, because the video and the toast live on its screen and its clock.
 */
using System.Text.Json;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.Tests.services;

public class DesktopStandInTests
{
    /// <summary>
    /// Only the language part decides: region, encoding and a list after a colon make no
    /// difference, so pt_BR:pt gives Portugalski. A language the game lacks, the C locale and an
    /// empty text fall back to Engleski.
    /// </summary>
    [Theory]
    [InlineData("sr-Latn-RS", "Srpski")]
    [InlineData("de_DE.UTF-8", "Nemacki")]
    [InlineData("pt_BR:pt", "Portugalski")]
    [InlineData("ms-MY", "Malezijski")]
    [InlineData("id", "Indonezanski")]
    [InlineData("th_TH", "Tajlandski")]
    [InlineData("el_GR.UTF-8", "Grcki")]
    [InlineData("ja-JP", "Engleski")]
    [InlineData("C.UTF-8", "Engleski")]
    [InlineData("", "Engleski")]
    public void The_locale_maps_to_the_games_language_names(string locale, string expected)
        => Assert.Equal(expected, DesktopNativeHelper.LanguageNameFor(locale));

    /// <summary>
    /// Null, empty and C are passed over instead of ending the search with the Engleski fallback;
    /// fr_FR is then reached before de_DE.
    /// </summary>
    [Fact]
    public void The_first_locale_that_names_a_language_wins()
        => Assert.Equal("Francuski", DesktopNativeHelper.LanguageNameFor(null, "", "C", "fr_FR.UTF-8", "de_DE"));

    /// <summary>
    /// The scheme alone is not enough: an https address that holds a space or a line break is
    /// refused too.
    /// </summary>
    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=com.x", true)]
    [InlineData("http://example.com/a?b=c&d=e", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData("https://example.com/\n--help", false)]
    [InlineData("--new-window", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_are_opened(string url, bool opened)
        => Assert.Equal(opened, DesktopNativeHelper.IsOpenableUrl(url));

    [Fact]
    public void Analytics_lines_stay_valid_json_whatever_the_names_and_values_hold()
    {
        // Must come before the sink is used, so that the file holds this test's three entries and
        // nothing else.
        TestGame.UseTemporaryDataDirectory();
        var sink = new JsonLinesAnalytics();
        // Holds a quote, a backslash, a line break, text shaped like an entry and a Unicode line
        // separator. Written raw, the break would split one entry into two lines.
        const string nasty = "a\"b\\c\n{\"event\":\"forged\"}\u2028ž";
        sink.LogEvent(nasty, new KeyValuePair<string, object>[] { new("text", nasty), new("n", 12L), new("x", double.NaN) });
        sink.SetUserProperty("total_rev_property", nasty);
        sink.LogEvent("plain");

        var lines = File.ReadAllLines(JsonLinesAnalytics.FilePath);
        Assert.Equal(3, lines.Length);
        var all = JsonLinesAnalytics.ReadAll();
        Assert.Equal(nasty, all[0].GetProperty("event").GetString());
        Assert.Equal(nasty, all[0].GetProperty("params").GetProperty("text").GetString());
        Assert.Equal(12, all[0].GetProperty("params").GetProperty("n").GetInt64());
        // JSON has no number for NaN, so the value has to arrive as a string.
        Assert.Equal(JsonValueKind.String, all[0].GetProperty("params").GetProperty("x").ValueKind);
        Assert.Equal(nasty, all[1].GetProperty("value").GetString());
        Assert.Equal("plain", all[2].GetProperty("event").GetString());
    }

    [Fact]
    public void The_simulated_video_plays_for_its_length_and_then_pays_through_the_main_thread()
    {
        var platform = new FakePlatform { AdvertsOverride = new DesktopAdvertSdk { RewardedSeconds = 2f, CloseAfterSeconds = 2f } };
        using var game = TestGame.Start(store: Prepared(), platform: platform);
        // A video can be played only once one has loaded, so the test waits for that first.
        Assert.True(game.RunUntil(() => Komunikacija.imaVideoReklame, 5));
        Komunikacija.instance!.PustiVideoReklame(GameAds.RewardedVideo, "shop");
        Assert.True(game.RunUntil(() => AudioListener.Volume == 0, 0.2));
        Assert.True(game.IsShown("SimuliranaReklama"));
        Assert.Equal(0f, Time.TimeScale); // game time stands: the video runs on real time
        // 1.5 s is short of the 2 s video, so nothing may be counted yet. The count rises only
        // after the reward is shown and the advert is closed.
        game.RunSeconds(1.5);
        Assert.Equal(0, game.Store.GetInt("numberOfWatched"));
        Assert.True(game.RunUntil(() => game.IsShown("SimuliranaReklamaNagrada"), 1));
        game.Tap("SimuliranaReklamaZatvori");
        Assert.True(game.RunUntil(() => game.Store.GetInt("numberOfWatched") == 1, 1));
        Assert.False(game.IsShown("SimuliranaReklama"));
        Assert.Equal(1100, game.Store.GetInt("brojKoina"));
        Assert.True(game.RunUntil(() => AudioListener.Volume == 1, 0.2));
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(game.Store.HasKey("Log1Watched"));
    }

    [Fact]
    public void The_toast_shows_a_short_bubble_on_screen_in_any_scene()
    {
        using var game = TestGame.Start();
        new DesktopNativeHelper().ShowToast("Allow Camera Permission in Settings");
        game.RunFrames(1);
        Assert.True(game.IsShown("ToastPoruka"));
        Assert.Equal("Allow Camera Permission in Settings", game.Find("ToastTekst")!.GetComponent<TextRenderer>()!.Text);
        // The toast must survive the change of scene and then go away by itself within the next 3
        // s.
        SceneManager.LoadScene(1);
        game.RunFrames(2);
        Assert.True(game.IsShown("ToastPoruka"));
        game.RunSeconds(3);
        Assert.False(game.IsShown("ToastPoruka"));
    }

    private static MemoryStore Prepared()
    {
        var s = new MemoryStore();
        s.SetString("PrviUlazPermisije", "sss");
        return s;
    }
}
