/*
 * Plays the start of the app up to the hub's scene: the connection check, then the age screen if
 * no age is stored, then the consent request with its form. Gate starts that scene with a prepared
 * store, clock and fake platform, and each test answers what appears and waits for StartScene. The
 * answers are read back through GDPRController, which decides on personal adverts and analytics,
 * and through the configuration handed to the advert network. Most tests use the fake consent
 * component, and two use DesktopConsent with its own form on screen.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.consent;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.Tests.services.consent;

/// <summary>The app's first scene as the player meets it: the age screen, the consent form, the
/// offline alert, and the hub's scene once the gate is passed.</summary>
public class ConsentGateTests
{
    private const string Age = "userAgePrefsKey";

    /// <summary>
    /// The store is filled before the start because a stored age decides whether the age screen
    /// appears at all. Two frames then let the first screen come up.
    /// </summary>
    private static HeadlessHost Gate(FakePlatform platform, Action<IKeyValueStore>? prepare = null, DateTime? clock = null)
    {
        var store = new MemoryStore();
        prepare?.Invoke(store);
        var game = TestGame.StartAtGate(clock, store, platform);
        game.RunFrames(2);
        return game;
    }

    /// <summary>One step of the year scroller: a tap on an arrow, and the step runs to its end.</summary>
    private static void Step(HeadlessHost game, string arrow, int times = 1)
    {
        // Half a second lets one step finish before the next tap, so the number of taps equals the
        // number of years moved.
        for (int i = 0; i < times; i++)
        {
            game.Tap(arrow);
            game.RunSeconds(0.5);
        }
    }

    private static NeutralAgeScreenController Screen(HeadlessHost game) => game.Find(ConsentGateScene.AgeScreen)!.GetComponent<NeutralAgeScreenController>()!;

    [Fact]
    public void The_developer_keys_step_the_consent_language_round_and_the_texts_follow()
    {
        // Declared before the game, so it is disposed of after it, and the developer keys last for
        // the whole test.
        using var keys = TestGame.DeveloperKeys();
        using var game = Gate(new FakePlatform());
        var manager = LocalizationManager.instance!;
        game.PressKey(KeyCode.X); // below the first language: the last
        Assert.Equal(LaguageEnums.nl, LocalizationManager.deviceLanguageLocalization);
        game.PressKey(KeyCode.Z); // past the last: the first
        game.PressKey(KeyCode.Z);
        // The counter went from the last language to the first and then to the second, which is
        // Arabic.
        Assert.Equal(2, manager.tempValueForTestingLocalisation);
        Assert.Equal(LaguageEnums.ar, LocalizationManager.deviceLanguageLocalization);
        // The texts on screen follow the new language a frame later.
        game.RunFrames(1);
        Assert.Equal(LocalizationManager.ReturnLocalizedText(LocalizationManager.AgeConfirm),
            game.Find(NeutralAgeScreenController.ConfirmButton + "Tekst")!.GetComponent<TextRenderer>()!.Text);
    }

    /// <summary>
    /// The list starts on the placeholder at index 108, between 2007 and 2008. Six steps up reach
    /// index 114, the year 2013, and one step down reaches 2007. The age is the current year less
    /// the chosen one less one, so 2026 - 2013 - 1 = 12. This is the lower age the player may have,
    /// as the birthday is not known. At 13 the player no longer counts as under age.
    /// </summary>
    [Theory]
    [InlineData(NeutralAgeScreenController.UpArrow, 6, 2013, 12, true)]   // under the age of consent
    [InlineData(NeutralAgeScreenController.UpArrow, 5, 2012, 13, false)]
    [InlineData(NeutralAgeScreenController.DownArrow, 1, 2007, 18, false)]
    public void The_chosen_year_becomes_the_stored_age_and_tags_the_consent_request(string arrow, int steps, int year, int age, bool underAge)
    {
        var platform = new FakePlatform();
        using var game = Gate(platform);
        Assert.True(game.IsShown(ConsentGateScene.AgeScreen));
        var screen = Screen(game);
        Assert.Equal(NeutralAgeScreenController.Placeholder, screen.ReturnStringValueForIndex(screen.currentIndex));
        game.Tap(NeutralAgeScreenController.ConfirmButton); // no year yet: nothing happens
        game.RunFrames(2);
        Assert.False(game.Store.HasKey(Age));

        Step(game, arrow, steps);
        Assert.Equal(year, screen.SelectedYear);
        Assert.Equal(year.ToString(), screen.TransformsArray[ConsentGateScene.YearSlots / 2].Text); // in the middle slot
        game.Tap(NeutralAgeScreenController.ConfirmButton);
        Assert.Equal(age, game.Store.GetInt(Age));
        Assert.Equal(underAge, GDPRController.IsUserUnderAge());
        Assert.False(game.IsShown(ConsentGateScene.AgeScreen));
        // The tag has to agree with the age just stored, so the request may go out only after the
        // confirmation.
        Assert.Equal(underAge, Assert.Single(platform.Consent.Requests).TagForUnderAgeOfConsent);
        Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 2));
        Assert.True(game.IsShown("GDPRController")); // the gate stays and answers
    }

    /// <summary>
    /// The 127 years from 1900 to 2026 and the placeholder make 128 entries. Up to index 107 the
    /// year is 1900 plus the index. After the placeholder it is 1899 plus the index, so 109 gives
    /// 2008 and 127 gives 2026. Index 128 wraps to 0 and -1 to 127.
    /// </summary>
    [Fact]
    public void The_year_list_is_a_ring_from_1900_to_the_current_year_with_the_placeholder_18_years_back()
    {
        using var game = Gate(new FakePlatform());
        var s = Screen(game);
        Assert.Equal(128, s.yearRange);
        Assert.Equal(108, s.initialIndex);
        Assert.Equal("2007", s.ReturnStringValueForIndex(107));
        Assert.Equal("2008", s.ReturnStringValueForIndex(109));
        Assert.Equal("1900", s.ReturnStringValueForIndex(0));
        Assert.Equal("2026", s.ReturnStringValueForIndex(127));
        Assert.Equal("1900", s.ReturnStringValueForIndex(128));
        Assert.Equal("2026", s.ReturnStringValueForIndex(-1));
        // The list stands on the placeholder, which is no year, so there is nothing to confirm.
        Assert.False(s.ConfirmInteractable);
    }

    [Fact]
    public void The_current_year_gives_minus_one_and_a_held_arrow_speeds_up()
    {
        using var game = Gate(new FakePlatform());
        var s = Screen(game);
        // Held for a while the steps get quicker than the first one; released, the step under way ends.
        game.Press(NeutralAgeScreenController.UpArrow);
        game.RunSeconds(3);
        Assert.True(s.lerpTime < 1.0f);
        int during = s.currentIndex;
        game.Release();
        game.RunSeconds(1);
        // The step under way may still end after the release, so the index can move on by one, but
        // no further.
        Assert.InRange(s.currentIndex, during, during + 1);
        Assert.False(s.LerpYearDown || s.continueLerpUp);
        // The keyboard's arrow, step by step, up to the current year.
        while (s.SelectedYear != 2026)
        {
            game.PressKey(KeyCode.UpArrow);
            game.RunSeconds(0.5);
        }
        game.Tap(NeutralAgeScreenController.ConfirmButton);
        // 2026 - 2026 - 1 = -1. The value is stored as it is, so code that reads the age must
        // expect a negative number.
        Assert.Equal(-1, game.Store.GetInt(Age));
    }

    /// <summary>
    /// A clock showing 1970 is not believed, and the list ends in 2026 instead. A later year such
    /// as 2031 is taken from the clock and makes the list longer.
    /// </summary>
    [Theory]
    [InlineData(1970, 2026)] // a clock that was never set
    [InlineData(2031, 2031)]
    public void The_current_year_is_checked(int clockYear, int endYear)
    {
        using var game = Gate(new FakePlatform(), clock: new DateTime(clockYear, 3, 1));
        Assert.Equal(endYear, Screen(game).endYear);
    }

    [Fact]
    public void A_stored_age_skips_the_age_screen_and_a_missing_age_is_never_under_age()
    {
        var platform = new FakePlatform();
        using var game = Gate(platform, s => s.SetInt(Age, 12));
        Assert.False(game.IsShown(ConsentGateScene.AgeScreen));
        // The stored age is used for the request just as a newly chosen one is, although no screen
        // was shown.
        Assert.True(Assert.Single(platform.Consent.Requests).TagForUnderAgeOfConsent);
        Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 2));
        Assert.False(GDPRController.PersonalisedAdsAllowed());
        Assert.False(GDPRController.AnalyticsAllowed());

        game.Store.DeleteKey(Age);
        // Without a stored age 19 is returned, so the player is not treated as under age. The
        // advert filters handle a missing age on their own and more strictly.
        Assert.Equal(19, GDPRController.UserAge);
        Assert.False(GDPRController.IsUserUnderAge());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_consent_form_is_shown_when_required_and_its_answer_decides_personal_adverts(bool agree, bool personal)
    {
        var platform = new FakePlatform();
        // Both are needed for the form to appear: the consent must be required and a form must be
        // on offer.
        platform.Consent.Status = ConsentStatus.Required;
        platform.Consent.FormAvailable = true;
        using var game = Gate(platform, s => s.SetInt(Age, 30));
        game.RunFrames(3);
        Assert.Equal(1, platform.Consent.FormsShown);
        // Six seconds is longer than the five-second limit on the consent component, so a limit
        // still running here would have left the scene.
        game.RunSeconds(6); // the form waits for the player: no time-out while it is up
        Assert.Equal(ZembraNufoGame.GateScene, game.Scene.BuildIndex);
        platform.Consent.Answer(agree);
        Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 2));
        Assert.True(GDPRController.isFormAvailable);
        Assert.Equal(personal, GDPRController.PersonalisedAdsAllowed());
        Assert.Equal(personal, GDPRController.AnalyticsAllowed());
        Assert.Equal(1, platform.Consent.FormsShown);
    }

    /// <summary>
    /// Age and consent act separately. At 12 the child flag is set, no rating is given and the
    /// adverts are not personal. At 14 the rating is PG and at 16 it is T, both with personal
    /// adverts after a yes. A missing age gets PG and no personal adverts, although UserAge reads
    /// 19 in that case.
    /// </summary>
    [Theory]
    [InlineData(30, ConsentStatus.Obtained, true, false, null, false)]    // agreed: adverts by interests
    [InlineData(30, ConsentStatus.Obtained, false, false, null, true)]    // refused
    [InlineData(30, ConsentStatus.NotRequired, null, false, null, false)]
    [InlineData(16, ConsentStatus.Obtained, true, false, "T", false)]
    [InlineData(14, ConsentStatus.Obtained, true, false, "PG", false)]
    [InlineData(12, ConsentStatus.NotRequired, null, true, null, true)]   // under age: for children, never personal
    [InlineData(null, ConsentStatus.NotRequired, null, false, "PG", true)] // no age given: never taken for an adult
    public void The_answers_set_the_advert_networks_filters(int? age, ConsentStatus status, bool? agreed, bool child, string? rating, bool nonPersonalised)
    {
        var platform = new FakePlatform();
        platform.Consent.Status = status;
        platform.Consent.PlayerAgreed = agreed;
        var gate = Gate(platform, s =>
        {
            if (age is not null) s.SetInt(Age, age.Value);
            s.SetString("PrviUlazPermisije", "sss");
        });
        using var game = gate;
        if (age is null) // the age screen asks; a test that never answers it starts the hub itself
        {
            // With no age stored the gate would wait at the age screen, so it is passed by hand
            // without storing one.
            GDPRController.instance!.ContinueToApp();
        }
        Assert.True(game.RunUntil(() => platform.Adverts.Configuration is not null, 3));
        Assert.Equal(new AdRequestConfiguration(child, rating, nonPersonalised), platform.Adverts.Configuration);
    }

    [Fact]
    public void A_form_closed_unanswered_is_not_pushed_again_and_the_adverts_are_not_personalised()
    {
        var platform = new FakePlatform();
        platform.Consent.Status = ConsentStatus.Required;
        platform.Consent.FormAvailable = true;
        using var game = Gate(platform, s => s.SetInt(Age, 30));
        game.RunFrames(3);
        // Null closes the form without a yes or a no.
        platform.Consent.Answer(null);
        Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 2));
        // Gives a second form time to appear, so that the count below would catch it.
        game.RunSeconds(1);
        Assert.Equal(1, platform.Consent.FormsShown);
        Assert.False(GDPRController.PersonalisedAdsAllowed());
    }

    [Fact]
    public void A_silent_consent_component_is_cut_off_after_five_seconds_and_the_consent_is_unknown()
    {
        var platform = new FakePlatform();
        // The component never calls back, so only the gate's own time limit can end the wait.
        platform.Consent.Answers = false;
        platform.Consent.Status = ConsentStatus.Unknown;
        using var game = Gate(platform, s => s.SetInt(Age, 30));
        Assert.True(game.IsShown(ConsentGateScene.Loader));
        // Still at the gate after 4.8 seconds and gone within the next half second, which places
        // the limit at about five.
        game.RunSeconds(4.8);
        Assert.Equal(ZembraNufoGame.GateScene, game.Scene.BuildIndex);
        Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 0.5));
        Assert.True(GDPRController.instance!.timedOut);
        Assert.False(GDPRController.PersonalisedAdsAllowed());
        // Unknown consent counts as no: neither personal adverts nor analytics are allowed after a
        // time-out.
        Assert.False(GDPRController.AnalyticsAllowed());
    }

    [Fact]
    public void A_form_that_loads_after_the_time_out_is_kept_for_the_settings_but_not_shown()
    {
        var platform = new FakePlatform();
        platform.Consent.Status = ConsentStatus.Required;
        platform.Consent.FormAvailable = true;
        // Keeps the form's loading open until the test releases it, so that it can end after the
        // time-out.
        platform.Consent.HoldFormLoad = true;
        using var game = Gate(platform, s => s.SetInt(Age, 30));
        // Past the limit, so the app has already gone on when the form arrives.
        game.RunSeconds(6);
        Assert.Equal(ZembraNufoGame.StartScene, game.Scene.BuildIndex);
        platform.Consent.ReleaseFormLoads();
        game.RunFrames(3);
        // The late form must not cover the running game. It is only noted as available, and it
        // takes the settings' button to show it.
        Assert.Equal(0, platform.Consent.FormsShown);
        Assert.True(GDPRController.isFormAvailable);
        // The settings' button shows it; an answer there changes the adverts' filters.
        GDPRController.instance!.ShowFormFromSettings();
        game.RunFrames(3);
        Assert.Equal(1, platform.Consent.FormsShown);
    }

    /// <summary>
    /// The component offers a form in both cases. With consent already obtained it is kept for the
    /// settings. With consent not required it is not made available, and the settings' button shows
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.Obtained, true)]
    [InlineData(ConsentStatus.NotRequired, false)]
    public void With_no_form_to_show_the_gate_goes_on_at_once(ConsentStatus status, bool available)
    {
        var platform = new FakePlatform();
        platform.Consent.Status = status;
        platform.Consent.FormAvailable = true;
        platform.Consent.PlayerAgreed = true;
        using var game = Gate(platform, s => s.SetInt(Age, 30));
        // One second is well under the five-second limit, so the gate went on by the answer and
        // not by the time-out.
        Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 1));
        Assert.Equal(0, platform.Consent.FormsShown);
        Assert.Equal(available, GDPRController.isFormAvailable);
        GDPRController.instance!.ShowFormFromSettings();
        game.RunFrames(3);
        Assert.Equal(available ? 1 : 0, platform.Consent.FormsShown);
    }

    [Fact]
    public void An_error_of_the_consent_component_goes_on_into_the_app()
    {
        var platform = new FakePlatform();
        platform.Consent.UpdateError = "network down";
        using var game = Gate(platform, s => s.SetInt(Age, 30));
        // An error ends the wait as an answer does. Reaching the next scene within a second shows
        // that the time-out was not needed.
        Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 1));
        Assert.True(Debug.Contains("gdpr OnConsentInfoUpdated error"));
    }

    /// <summary>The desktop's own consent component, answered by taps on its form.</summary>
    [Theory]
    [InlineData(DesktopConsentForm.AgreeButton, true)]
    [InlineData(DesktopConsentForm.RefuseButton, false)]
    public void The_desktop_form_asks_once_and_the_next_start_goes_straight_on(string button, bool agreed)
    {
        var platform = new FakePlatform { ConsentOverride = new DesktopConsent() };
        using var game = Gate(platform);
        // Index 108 less two is 106, the year 2006, which gives an age of 19. The player is of
        // age, so the answer on the form alone decides about personal adverts.
        Step(game, NeutralAgeScreenController.DownArrow, 2); // 2006
        game.Tap(NeutralAgeScreenController.ConfirmButton);
        Assert.True(game.RunUntil(() => game.IsShown(DesktopConsentForm.Root), 2));
        Assert.Equal("Your privacy", game.Find("DesktopConsentForm/Karta/Naslov")!.GetComponent<TextRenderer>()!.Text);
        game.Tap(button);
        Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 2));
        Assert.False(game.IsShown(DesktopConsentForm.Root));
        Assert.Equal(agreed, GDPRController.PersonalisedAdsAllowed());
        game.Quit();

        Debug.ClearRecent();
        // The second run works with what the first one stored: both the age and the answer are
        // there, so neither screen comes up again.
        using var next = game.Restart();
        next.RunFrames(2);
        Assert.False(next.IsShown(ConsentGateScene.AgeScreen));
        Assert.True(next.RunUntilScene(ZembraNufoGame.StartScene, 2));
        Assert.False(next.IsShown(DesktopConsentForm.Root));
        Assert.Equal(agreed, GDPRController.PersonalisedAdsAllowed());
    }

    [Fact]
    public void The_back_key_closes_the_desktop_form_unanswered_and_the_game_goes_on_without_consent()
    {
        var platform = new FakePlatform { ConsentOverride = new DesktopConsent() };
        using var game = Gate(platform, s => s.SetInt(Age, 30));
        Assert.True(game.RunUntil(() => game.IsShown(DesktopConsentForm.Root), 2));
        game.PressBack();
        Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 2));
        game.RunSeconds(1);
        Assert.False(game.IsShown(DesktopConsentForm.Root)); // asked once this run
        // Closing the form is not recorded as an answer. The status stays at required, and
        // personal adverts and analytics stay off.
        Assert.Equal(ConsentStatus.Required, Platform.Current.Consent.Status);
        Assert.False(GDPRController.PersonalisedAdsAllowed());
        Assert.False(GDPRController.AnalyticsAllowed());
    }

    [Fact]
    public void Offline_the_alert_waits_for_a_connection_and_the_gate_starts_at_the_first_check_that_finds_one()
    {
        var platform = new FakePlatform();
        platform.Native.Network = false;
        using var game = Gate(platform, s => s.SetInt(Age, 30));
        Assert.True(game.IsShown(ConsentGateScene.Alert));
        Assert.Equal("No internet connection. Please connect to continue.", game.Find("OfflineAlert/Karta/Naslov")!.GetComponent<TextRenderer>()!.Text);
        Assert.False(game.IsShown("GDPRController"));
        // The checks run once a second, so three have failed by now. The connection returns
        // between two checks, and nothing may change until the next one.
        game.RunSeconds(3.5);
        platform.Native.Network = true;
        Assert.False(game.IsShown("GDPRController"));
        game.RunSeconds(0.6); // the fourth check, at 4 s
        Assert.True(game.IsShown("GDPRController"));
        Assert.False(game.IsShown(ConsentGateScene.Alert));
        Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 1));
    }

    [Fact]
    public void Offline_for_good_the_game_goes_on_without_a_connection_and_declining_quits()
    {
        var platform = new FakePlatform();
        platform.Native.Network = false;
        // The first game is disposed of at the end of this block, before the second one starts on
        // the same platform, which is still offline.
        using (var game = Gate(platform, s => s.SetInt(Age, 30)))
        {
            // Long enough for the last check to fail, after which the gate opens even without a
            // connection.
            game.RunSeconds(OnlineConnectionController.MaxChecks + 0.5);
            Assert.False(game.IsShown(ConsentGateScene.Alert));
            Assert.True(game.RunUntilScene(ZembraNufoGame.StartScene, 1));
        }
        using var declined = Gate(platform, s => s.SetInt(Age, 30));
        declined.Tap(OfflineAlertScreen.DeclineButton);
        declined.RunFrames(1);
        // After one frame the quit may be only requested or already carried out, and either will
        // do.
        Assert.True(declined.World.QuitRequested || declined.World.HasQuit);
    }

    [Fact]
    public void Online_at_start_no_alert_is_shown_and_no_check_runs()
    {
        using var game = Gate(new FakePlatform(), s => s.SetInt(Age, 30));
        Assert.False(game.IsShown(ConsentGateScene.Alert));
        Assert.True(game.IsShown("GDPRController"));
        // The counter shows that the repeated checks never began, which the hidden alert alone
        // would not prove.
        Assert.Equal(0, game.Find("OnlineConnectionController")!.GetComponent<OnlineConnectionController>()!.checks);
    }
}
