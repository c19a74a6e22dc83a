/*
 * Checks the settings screen and its pages by tapping through a running house, with a fake
 * platform standing in where notifications, sign-in or the browser are involved. Settings starts
 * the game, opens the screen with the gear and hands the host to the test, which then reads shown
 * objects, stored keys and static game flags. Starting values go in through a callback on the key
 * store, because language and tiredness have to be in place when the house starts. Most page
 * changes are followed by two frames before the next check.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.panels.OdabirJezika;
using ZembraNufo.Game.panels.Settings;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.frame.flow;
using ZembraNufo.Game.Tests.services;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.panels.Settings;

/// <summary>The settings screen and the pages it leads to, reached by the gear of the living room.</summary>
public class SettingsTests
{
    /// <summary>
    /// A test passes its own platform when it has to look at it afterwards, and pripremi when the
    /// house must start with certain keys; the caller disposes the host.
    /// </summary>
    private static HeadlessHost Settings(FakePlatform? platform = null, Action<IKeyValueStore>? pripremi = null)
    {
        var game = IgraUKuci.Start(platform, pripremi);
        game.Tap("SettingsDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown(SettingsEkran.ImeEkrana));
        return game;
    }

    [Fact]
    public void A_fresh_install_has_sound_and_notifications_on_the_chat_head_off_and_English()
    {
        using var game = Settings();
        Assert.True(game.IsShown("ZvuciDugmeCheck"));
        Assert.True(game.IsShown("NotifikacijeDugmeCheck"));
        Assert.False(game.IsShown("WidgetDugmeCheck"));
        Assert.True(game.IsShown("Zastava0"));
        Assert.Equal("English", Kuca.Tekst("imeJezika"));
    }

    [Fact]
    public void The_sound_switch_changes_the_key_and_the_volume()
    {
        using var game = Settings();
        game.Tap("ZvuciDugme");
        // In this key 1 is on and 2 is off, with 1 as the fallback, so a missing key reads as
        // sound on. The volume has to follow within the same tap, as no frames run in between.
        Assert.Equal(2, Store.GetInt("MuzikaOn", 1));
        Assert.Equal(0f, AudioListener.Volume);
        Assert.False(game.IsShown("ZvuciDugmeCheck"));
        game.Tap("ZvuciDugme");
        Assert.Equal(1, Store.GetInt("MuzikaOn", 1));
        Assert.Equal(1f, AudioListener.Volume);
    }

    [Fact]
    public void Notifications_off_cancel_what_is_planned_at_once_and_again_when_the_screen_opens()
    {
        var platform = new FakePlatform();
        using var game = Settings(platform);
        // Planned seven days ahead, so it cannot leave the pending list by coming due; the tap on
        // the switch has to cancel it.
        platform.Notifications.Send(new ScheduledNotification(7, "c", "t", "b", TestGame.DefaultStart.AddDays(7), 1));
        game.Tap("NotifikacijeDugme");
        Assert.Equal(2, Store.GetInt("NotificationOn", 1));
        Assert.False(Komunikacija.notifDozvojene);
        Assert.Empty(platform.Notifications.Pending);
        // Sent straight to the platform while the switch is already off, as if something had
        // slipped past it. Closing and reopening the settings is then the step that must clear it.
        platform.Notifications.Send(new ScheduledNotification(8, "c", "t", "b", TestGame.DefaultStart.AddDays(10), 1));
        game.Tap("xSettingsDugme");
        game.Tap("SettingsDugme");
        game.RunFrames(2);
        Assert.Empty(platform.Notifications.Pending);
        Assert.False(game.IsShown("NotifikacijeDugmeCheck"));
    }

    [Fact]
    public void Save_while_signed_out_starts_the_sign_in_and_sign_out_hides_the_cloud_load()
    {
        var platform = new FakePlatform();
        using var game = Settings(platform);
        Assert.False(platform.GameService.IsAuthenticated);
        // Set by hand because the tap on Save is expected to start the sign-in once the services
        // are up; the assertion before it shows that the player began signed out.
        Komunikacija.firebaseInitialized = true; // the services have started
        game.Tap("SaveDugme");
        game.RunFrames(3);
        Assert.True(platform.GameService.IsAuthenticated);
        Assert.True(game.IsShown(Game.services.OblakBirac.Ime)); // signed in, the cloud's picker comes
        game.Tap("xOblakDugme");
        game.RunFrames(2);
        var e = GameObject.Find(SettingsEkran.ImeEkrana)!.GetComponent<SettingsEkran>()!;
        // The two calls on the screen play the answers about existing cloud saves and a signed-in
        // account, so that the load button is there to be hidden when the player signs out.
        e.ImaSaveove(true);
        Assert.True(game.IsShown("LoadDugme"));
        e.ProverioGoogle("logovan");
        game.Tap("SignOutDugme");
        Assert.False(game.IsShown("LoadDugme"));
        Assert.True(game.IsShown("SignInDugme"));
        Assert.False(e.prijavljen);
    }

    [Fact]
    public void Greek_shows_its_flag_and_picking_a_flag_stores_the_language_and_the_house_reads_in_it()
    {
        // The stored name decides the flag: Grcki gives Zastava18. Picking button 3 on the
        // language page stores Ruski, and the settings then show Zastava3, so button and flag
        // share the same index.
        using var game = Settings(pripremi: s => s.SetString("jezik", "Grcki"));
        Assert.True(game.IsShown("Zastava18"));
        Assert.Equal("EΛΛΗΝΙΚΆ", Kuca.Tekst("imeJezika"));
        game.Tap("JezikDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown(JezikEkran.ImeEkrana));
        game.Tap("JezikDugme3");
        // Read right after the tap: the choice is stored at once, before the page is closed.
        Assert.Equal("Ruski", Store.GetString("jezik", ""));
        game.PressBack();
        game.RunFrames(2);
        Assert.True(game.IsShown("Zastava3"));
        Assert.Equal("Настройки", Kuca.Tekst("NaslovTekst").Trim()); // the settings' own title, reloaded at once
    }

    [Theory]
    [InlineData("Klingonski")]
    [InlineData("")]
    public void An_unknown_language_shows_as_English(string jezik)
    {
        // A stored value that matches no language must still give a flag and a name, here those of
        // index 0.
        using var game = Settings(pripremi: s => s.SetString("jezik", jezik));
        Assert.True(game.IsShown("Zastava0"));
        Assert.Equal("English", Kuca.Tekst("imeJezika"));
    }

    [Fact]
    public void The_back_chain_of_the_pages()
    {
        using var game = Settings();
        (string dugme, string ekran)[] put =
        {
            ("LegalAndSupportDugme", "16LegalSupport"), ("PartneriDugme", "18Privacy"),
        };
        // The order counts, because the partners' button is tapped on the legal page that the
        // first step opens.
        foreach (var (dugme, ekran) in put)
        {
            game.Tap(dugme);
            game.RunFrames(2);
            Assert.True(game.IsShown(ekran), ekran);
        }
        // Each press must return to the page that led here and not straight to the settings: from
        // 18Privacy to 16LegalSupport, from 19Credits to the same page, and from there to the
        // settings. The last press closes the settings and shows the living room.
        game.PressBack(); game.RunFrames(2);
        Assert.True(game.IsShown("16LegalSupport"));
        game.Tap("CreditsDugme"); game.RunFrames(2);
        Assert.True(game.IsShown("19Credits"));
        game.PressBack(); game.RunFrames(2);
        Assert.True(game.IsShown("16LegalSupport"));
        game.PressBack(); game.RunFrames(2);
        Assert.True(game.IsShown(SettingsEkran.ImeEkrana));
        game.Tap("HowToDugme"); game.RunFrames(2);
        Assert.True(game.IsShown("1HowToPlay"));
        game.PressBack(); game.RunFrames(2);
        Assert.True(game.IsShown(SettingsEkran.ImeEkrana));
        game.PressBack(); game.RunFrames(2);
        Assert.True(game.IsShown("0DnevnaSobaHUD"));
    }

    [Fact]
    public void A_partners_page_opens_in_the_browser()
    {
        var platform = new FakePlatform();
        using var game = Settings(platform);
        game.Tap("LegalAndSupportDugme"); game.RunFrames(2);
        // Opening the privacy address leaves the legal page up, so the partners' button can be
        // tapped next. The final list is compared in order, the game's own address first.
        game.Tap("PrivacyDugme");
        game.Tap("PartneriDugme"); game.RunFrames(2);
        game.Tap("AdMob");
        Assert.Equal(new[] { "https://zembranufo.example/privacy", "https://policies.google.com/privacy" }, platform.Native.Urls);
    }

    [Fact]
    public void Asleep_the_shortcuts_only_click_and_tired_the_piano_opens_the_tired_dialog_but_games_open_the_menu()
    {
        using (var game = Settings())
        {
            game.Tap("HowToDugme"); game.RunFrames(2);
            // Set after the page is open, so the way there is not affected by sleep. The three
            // taps must then neither leave the page nor bring up the tired dialog.
            EnergyKontroler.spavaTrenutno = true;
            foreach (var d in new[] { "PlayGamesDugme", "PlayPianoDugme", "ListenMusicDugme" })
            {
                game.Tap(d);
                game.RunFrames(2);
                Assert.True(game.IsShown("1HowToPlay"), d);
                Assert.False(game.IsShown("2ToTiredDialog"));
            }
        }
        // A second house is started with the sleepiness key at 5, low enough to count as tired.
        // The first one is disposed at the end of its block, so the two never run together.
        using (var game = Settings(pripremi: s => s.SetInt(EnergyKontroler.KljucSpavaca, 5)))
        {
            game.Tap("HowToDugme"); game.RunFrames(2);
            game.Tap("PlayPianoDugme"); game.RunFrames(2);
            Assert.True(game.IsShown("2ToTiredDialog"));
            Assert.True(game.IsShown("1HowToPlay"));
            game.PressBack(); game.RunFrames(2); // closes the dialog; the page stays
            Assert.True(game.IsShown("1HowToPlay"));
            // Same tired state, other button: the piano was stopped by the dialog, while the games
            // menu opens.
            game.Tap("PlayGamesDugme"); game.RunFrames(2);
            Assert.True(game.IsShown("5MiniGames"));
        }
    }

    [Fact]
    public void The_tutorial_button_leaves_for_the_tutorial_scene()
    {
        using var game = Settings();
        game.Tap("HowToDugme"); game.RunFrames(2);
        game.Tap("TutorijalDugme");
        // The button leaves the house altogether, so the test waits for the scene number and not
        // for a screen.
        Assert.True(game.RunUntilScene(10, 3));
    }
}
