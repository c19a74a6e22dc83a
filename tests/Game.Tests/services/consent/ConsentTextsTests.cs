/*
 * Checks how the device's language is turned into consent texts, a font and a language code, and
 * which package ids the game will look up. Tests that need a screen start a headless game, run a
 * few frames and read the title of the age screen. LocalizationManager and
 * Application.ResourcesPath are static, so a test that changes them also changes what later code
 * sees; the resource test therefore puts its folder and caches back in a finally block.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.consent;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.Tests.services.consent;

public class ConsentTextsTests
{
    private static TextRenderer AgeTitle(HeadlessHost game) => game.Find("NeutralAgeScreen/Karta/Naslov")!.GetComponent<TextRenderer>()!;

    /// <summary>
    /// The rows pin fallbacks as well as matches: "nb" finds its own texts while "no" gets English,
    /// and a null code also ends in English. Arabic, Japanese, Korean and Chinese must each bring a
    /// different font family along with the text.
    /// </summary>
    [Theory]
    [InlineData("pt", "Em que ano você nasceu?", "Noto Sans")]
    [InlineData("fil", "When were you born?", "Noto Sans")]     // cut to "fi": not one of ours
    [InlineData("nb", "Når er du født?", "Noto Sans")]
    [InlineData("no", "When were you born?", "Noto Sans")]
    [InlineData("sr", "Koje godine si rođen?", "Noto Sans")]
    [InlineData("ar", "متى وُلدت؟", "Noto Sans Arabic")]
    [InlineData("ja", "生まれた年はいつですか？", "Noto Sans CJK JP")]
    [InlineData("ko", "몇 년도에 태어났나요?", "Noto Sans CJK KR")]
    [InlineData("zh", "你是哪一年出生的？", "Noto Sans CJK SC")]
    [InlineData("th", "When were you born?", "Noto Sans")]      // Thai has no consent texts: English
    [InlineData(null, "When were you born?", "Noto Sans")]
    public void The_device_locale_picks_the_texts_and_the_font(string? code, string title, string font)
    {
        var platform = new FakePlatform();
        platform.Native.LanguageCode = code;
        using var game = TestGame.StartAtGate(platform: platform);
        game.RunFrames(2);
        var text = AgeTitle(game);
        Assert.Equal(title, text.Text);
        Assert.Equal(font, text.FontFamily);
    }

    [Fact]
    public void Every_language_has_all_the_texts_and_a_text_object_is_set_once_per_language()
    {
        using var game = TestGame.StartAtGate();
        game.RunFrames(2);
        // FormRefuse serves as the last text index, so the loop covers 0 up to and including it.
        int count = LocalizationManager.FormRefuse + 1;
        // Enum.GetValues sorts by value, so Skip(1) leaves out the lowest member, which is not
        // held to having texts.
        foreach (var lang in Enum.GetValues<LaguageEnums>().Skip(1))
        {
            LocalizationManager.deviceLanguageLocalization = lang;
            for (int i = 0; i < count; i++) Assert.False(string.IsNullOrWhiteSpace(LocalizationManager.ReturnLocalizedText(i)), lang + " " + i);
        }
        LocalizationManager.deviceLanguageLocalization = LaguageEnums.en;
        Assert.Equal("", LocalizationManager.ReturnLocalizedText(99)); // past the end: empty, logged
        var title = AgeTitle(game);
        LocalizationManager.SetupLocalization();
        // The marker survives only if the second call skips the object; a rewrite would bring the
        // English title back.
        title.Text = "touched";
        LocalizationManager.SetupLocalization(); // same language: left alone
        Assert.Equal("touched", title.Text);
    }

    [Fact]
    public void A_resource_with_a_doctype_or_comments_is_read_safely()
    {
        var dir = TestGame.UseTemporaryDataDirectory();
        var saved = Application.ResourcesPath;
        try
        {
            Application.ResourcesPath = dir;
            Directory.CreateDirectory(Path.Combine(dir, "GdprLocalizations"));
            File.WriteAllText(Path.Combine(dir, "GdprLocalizations", "en.xml"), "<r><!-- a note --><a>one</a> stray <b>two</b></r>");
            File.WriteAllText(Path.Combine(dir, "GdprLocalizations", "de.xml"),
                "<!DOCTYPE r [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><r><a>&x;</a></r>");
            // Both caches are emptied after the files are written, otherwise texts loaded earlier
            // could answer in their place.
            Resources.ClearTextCache();
            LocalizationManager.ResetStatics();
            LocalizationManager.deviceLanguageLocalization = LaguageEnums.en;
            // Only elements count towards the index: a is 0 and b is 1. Counting the comment and
            // stray text as well would make index 1 give "one".
            Assert.Equal("two", LocalizationManager.ReturnLocalizedText(1));
            LocalizationManager.deviceLanguageLocalization = LaguageEnums.de;
            Assert.Equal("one", LocalizationManager.ReturnLocalizedText(0)); // the DTD is refused: English stands in
        }
        finally
        {
            Application.ResourcesPath = saved;
            Resources.ClearTextCache();
            LocalizationManager.ResetStatics();
        }
    }

    [Theory]
    [InlineData("com.zembranufo.tuvik", true)]
    [InlineData("com.example.other", false)]
    [InlineData("", false)]
    public void Only_the_sibling_apps_are_asked_about(string id, bool asked)
    {
        var platform = new FakePlatform();
        // The id is installed in all three cases, so a false answer has to come from the helper's
        // own filter and not from a missing package.
        platform.Native.Installed.Add(id);
        using var game = TestGame.Start(platform: platform);
        game.RunFrames(1);
        Assert.Equal(asked, MiscellaneousHelper._instance!.IsPackageInstalled(id));
    }

    /// <summary>
    /// The code is the part before the underscore, so "pt_BR.UTF-8" gives "pt". Entries are tried
    /// in order: "C.UTF-8" names no language, so "ja_JP.UTF-8" decides, and a lone empty entry
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "pt_BR.UTF-8" }, "pt")]
    [InlineData(new[] { "fil_PH" }, "fil")]
    [InlineData(new[] { "C.UTF-8", "ja_JP.UTF-8" }, "ja")]
    [InlineData(new[] { "" }, null)]
    public void The_desktop_gives_the_locale_language_code(string[] locales, string? code)
        => Assert.Equal(code, DesktopNativeHelper.LanguageCodeOf(locales));
}
