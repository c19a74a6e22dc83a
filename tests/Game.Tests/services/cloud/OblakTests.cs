/*
 * Drives GPlaySkripta from the settings screen: signing in and out, saving to the cloud, loading
 * and deleting through the picker, and achievements that wait for a sign-in. The Settings helper
 * starts the house scene with a prepared store and opens the settings, and the tests then tap
 * buttons by name and run a few frames for the answers. Most checks compare the coins in the
 * store, the list of cloud saves and OblakRadi, which is true while a cloud request is under way.
 * One test uses FolderCloudSaves directly, without a game.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.services.cloud;

/// <summary>The game service from the settings: sign-in, the cloud save and load through the
/// picker, achievements earned while signed out.</summary>
public class OblakTests
{
    /// <summary>
    /// The store is filled before the game starts, so the values are there when the scene first
    /// reads them. The caller owns the returned game and disposes of it.
    /// </summary>
    private static HeadlessHost Settings(FakePlatform platform, Action<IKeyValueStore>? pripremi = null)
    {
        var game = IgraUKuci.Start(platform, pripremi);
        Komunikacija.firebaseInitialized = true;
        game.Tap("SettingsDugme");
        game.RunFrames(2);
        return game;
    }

    [Fact]
    public void Signing_in_from_the_settings_shows_sign_out_and_remembers_it_and_signing_out_forgets_it()
    {
        var platform = new FakePlatform();
        using var game = Settings(platform);
        game.Tap("SignInDugme");
        game.RunFrames(2);
        Assert.True(GPlaySkripta.instance!.Logovan);
        Assert.True(Store.HasKey(GPlaySkripta.KljucPrijave));
        Assert.True(game.IsShown("SignOutDugme"));
        game.Tap("SignOutDugme");
        // No frame is run after the tap: signing out takes effect at once, unlike signing in,
        // which gets two frames to be answered.
        Assert.False(GPlaySkripta.instance!.Logovan);
        Assert.False(Store.HasKey(GPlaySkripta.KljucPrijave));
        Assert.True(game.IsShown("SignInDugme"));

        // Shown again, the settings read the same state: signed out, no cloud load.
        game.Tap("xSettingsDugme");
        game.RunFrames(2);
        game.Tap("SettingsDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown("SignInDugme"));
        Assert.False(game.IsShown("SignOutDugme"));
        Assert.False(platform.GameService.IsAuthenticated);
        // The settings go by the game's own sign-in state and not by the platform's, so the
        // sign-in button must still be there after reopening.
        platform.GameService.IsAuthenticated = true; // signed in elsewhere, but not in this game
        game.Tap("xSettingsDugme");
        game.RunFrames(2);
        game.Tap("SettingsDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown("SignInDugme"));
    }

    [Fact]
    public void A_load_asked_for_while_a_save_runs_is_refused_and_the_save_goes_through()
    {
        var platform = new FakePlatform();
        using var game = Settings(platform, s => s.SetInt("brojKoina", 640));
        game.Tap("SignInDugme");
        game.RunFrames(2);
        game.Tap("SaveDugme");
        game.RunFrames(2);
        Assert.True(GPlaySkripta.instance!.OblakRadi);
        // Called directly because the save's picker is open over the settings.
        GPlaySkripta.instance!._LoadFromCloud(); // a second request arrives mid-save
        game.RunFrames(2);
        Assert.True(game.IsShown("OblakNoviDugme")); // still the save's picker
        game.Tap("OblakNoviDugme");
        game.RunFrames(2);
        // Exactly one save, and the coins below unchanged, show that the picker's answer went to
        // the save and was not taken as a load.
        Assert.Single(Platform.Current.Cloud.List());
        Assert.False(GPlaySkripta.instance!.OblakRadi);
        Assert.Equal(640, Store.GetInt("brojKoina", 0));
        Assert.True(game.RunUntilScene(1, 1)); // nothing reloaded the house

        game.Tap("OKDugme");
        game.RunFrames(2);
        game.Tap("LoadDugme"); // once it is done, a load may come
        game.RunFrames(2);
        Assert.True(game.IsShown("OblakRed0"));
        game.PressBack(); // closing the picker ends the request
        game.RunFrames(2);
        Assert.False(game.IsShown(OblakBirac.Ime));
        Assert.False(GPlaySkripta.instance!.OblakRadi);
    }

    [Fact]
    public void A_cloud_save_and_a_confirmed_load_bring_the_old_game_back()
    {
        var platform = new FakePlatform();
        // The 700 coins go into the cloud save. With 300 added later the store holds 1000, so a
        // return to 700 can only come from the load.
        using var game = Settings(platform, s => s.SetInt("brojKoina", 700));
        game.Tap("SaveDugme"); // signed out: signs in, then the picker
        game.RunFrames(2);
        Assert.True(game.IsShown(OblakBirac.Ime));
        game.Tap("OblakNoviDugme");
        game.RunFrames(2);
        Assert.Single(Platform.Current.Cloud.List());
        Assert.True(game.IsShown("16SuccsesufulSave"));
        game.Tap("OKDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown("LoadDugme")); // the settings now know there is a save

        ZembraNufo.Game.frame.flow.Novcanik.Dodaj(300);
        game.RunFrames(3);
        Assert.Equal(1000, Store.GetInt("brojKoina", 0));
        game.Tap("LoadDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown(OblakBirac.Ime));
        game.Tap("OblakRed0");
        Assert.True(game.IsShown("OblakDaDugme")); // asked once more before the game is replaced
        // Picking a row only brings up the question. The game in the store stays as it is until
        // the answer.
        Assert.Equal(1000, Store.GetInt("brojKoina", 0));
        game.Tap("OblakDaDugme");
        // The loaded coins get up to five seconds to reach the store, and then the house scene has
        // to be running.
        Assert.True(game.RunUntil(() => Store.GetInt("brojKoina", 0) == 700, 5));
        Assert.True(game.RunUntilScene(1, 5));
    }

    [Fact]
    public void The_load_picker_offers_the_newest_save_and_a_deletion_asked_once_more()
    {
        var platform = new FakePlatform();
        using var game = Settings(platform);
        var cloud = Platform.Current.Cloud;
        // Written straight into the cloud with a single byte as content. That is enough here, as
        // these saves are only listed and deleted and never loaded.
        Assert.True(cloud.Write("stari", new byte[] { 1 }, "Level : 2", 10));
        // The time between the two writes makes "novi" the newer save, which the picker has to put
        // first.
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.True(cloud.Write("novi", new byte[] { 1 }, "Level : 5", 20));
        game.Tap("SignInDugme");
        game.RunFrames(2);
        game.Tap("LoadDugme");
        game.RunFrames(2);
        Assert.Equal("Level : 5", ZembraNufo.Game.frame.flow.KucaIzgled.Natpis(game.Find("OblakRed0")!).Text);
        // Two saves exist, yet only one row is offered: the load picker shows just the newest.
        Assert.False(game.IsShown("OblakRed1"));
        game.Tap("OblakBrisi0");
        Assert.True(game.IsShown("OblakBrisiDaDugme"));
        Assert.Equal(2, cloud.List().Count);
        game.Tap("OblakBrisiDaDugme");
        game.RunFrames(2);
        // The deletion takes the newest save only, and the older one moves up into row 0 of the
        // same open picker.
        Assert.Equal(new[] { "stari" }, cloud.List().Select(s => s.Name));
        Assert.Equal("Level : 2", ZembraNufo.Game.frame.flow.KucaIzgled.Natpis(game.Find("OblakRed0")!).Text);
        Assert.True(GPlaySkripta.instance!.OblakRadi); // still the same load
        game.Tap("OblakBrisi0");
        game.Tap("OblakBrisiDaDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown("OblakPrazno"));
        game.Tap("xOblakDugme");
        game.RunFrames(2);
        Assert.False(game.IsShown("LoadDugme")); // nothing left to load
    }

    [Fact]
    public void A_tampered_cloud_save_is_refused_and_nothing_changes()
    {
        var platform = new FakePlatform();
        using var game = Settings(platform, s => s.SetInt("brojKoina", 500));
        // The save has an ordinary name and description, so it is listed and can be confirmed like
        // another. The refusal comes when its content is read, and it must leave the coins alone.
        Assert.True(Platform.Current.Cloud.Write("save1", new byte[] { 0, 1, 0, 0, 0, 255, 255, 255, 255, 1 }, "Level : 3", 10));
        game.Tap("SignInDugme");
        game.RunFrames(2);
        game.Tap("LoadDugme");
        game.RunFrames(2);
        game.Tap("OblakRed0");
        game.Tap("OblakDaDugme");
        game.RunFrames(5);
        Assert.Equal(500, Store.GetInt("brojKoina", 0));
        Assert.True(game.IsShown("14ErrorSavingGame"));
    }

    [Fact]
    public void After_a_load_a_save_into_the_same_saved_game_carries_its_name_and_a_refused_open_changes_nothing()
    {
        var platform = new FakePlatform();
        using var game = Settings(platform, s => s.SetInt("brojKoina", 700));
        game.Tap("SignInDugme");
        game.RunFrames(2);
        game.Tap("SaveDugme");
        game.RunFrames(2);
        game.Tap("OblakNoviDugme");
        game.RunFrames(3);
        // The name given to the new save is kept, to recognise the same save after the load.
        var ime = Assert.Single(Platform.Current.Cloud.List()).Name;
        Assert.StartsWith("Level : ", Platform.Current.Cloud.List()[0].Description);
        game.Tap("OKDugme");
        game.RunFrames(2);
        game.Tap("LoadDugme");
        game.RunFrames(2);
        game.Tap("OblakRed0");
        game.Tap("OblakDaDugme");
        // This log line shows that the load went through. The autosave below depends on it, since
        // the load sets which saved game is written next.
        Assert.True(game.RunUntil(() => Debug.Contains("Merging with existing game progress."), 5));
        Assert.True(game.RunUntilScene(1, 5));
        game.RunFrames(3);

        GPlaySkripta.instance!.AutoSave(); // into the saved game just loaded, not a new one
        game.RunFrames(3);
        // Still a single save, so the autosave overwrote the loaded one. Its description now
        // begins with the save's own name, where the first save's began with "Level : ".
        Assert.StartsWith(ime + " Level : ", Assert.Single(Platform.Current.Cloud.List()).Description);

        // The platform's sign-in lapsed: the picker still opens, the open is refused, nothing changes.
        platform.GameService.IsAuthenticated = false;
        Novcanik.Dodaj(50);
        game.RunFrames(2);
        // Read after the coins were added, so the comparison below is with the current state and
        // not with the 700 in the cloud.
        int koini = Store.GetInt("brojKoina", 0);
        GPlaySkripta.instance!._LoadFromCloud();
        game.RunFrames(2);
        game.Tap("OblakRed0");
        game.Tap("OblakDaDugme");
        game.RunFrames(5);
        Assert.True(Debug.Contains("Error opening game: AuthenticationError"));
        Assert.Equal(koini, Store.GetInt("brojKoina", 0));
        // A refused open has to end the request too, because a later save or load is turned away
        // while OblakRadi is true.
        Assert.False(GPlaySkripta.instance!.OblakRadi);
    }

    /// <summary>
    /// A parent path, an empty name and a name with a separator are each refused by a false or null
    /// result, without an exception.
    /// </summary>
    [Theory]
    [InlineData("../evil")]
    [InlineData("")]
    [InlineData("a/b")]
    public void Cloud_names_never_leave_the_folder(string ime)
    {
        // FolderCloudSaves writes real files, so the data directory is moved to a temporary one
        // first.
        TestGame.UseTemporaryDataDirectory();
        var cloud = new FolderCloudSaves();
        Assert.False(cloud.Write(ime, new byte[] { 1 }, "", 0));
        Assert.Null(cloud.Read(ime));
    }

    [Fact]
    public void The_fiftieth_start_while_signed_out_waits_for_the_sign_in_and_signs_nobody_in()
    {
        var platform = new FakePlatform();
        // One start short of the 50 that earns the achievement, so the single message below
        // reaches it.
        using var game = Settings(platform, s => s.SetInt("brojSpikes", 49));
        game.Find("brojacAchivement")!.SendMessage("PovecajSpikes");
        game.RunFrames(2);
        // Earned but not sent: the achievement is held back, and earning it must not set off a
        // sign-in of its own.
        Assert.Empty(platform.GameService.Unlocked);
        Assert.False(GPlaySkripta.instance!.Logovan);
        Assert.False(platform.GameService.IsAuthenticated);
        game.Tap("SignInDugme");
        game.RunFrames(2);
        Assert.Equal(new[] { "zembranufo.ach.spikes" }, platform.GameService.Unlocked);
        game.Find("brojacAchivement")!.SendMessage("PovecajSpikes"); // the 51st unlocks nothing more
        game.RunFrames(2);
        Assert.Single(platform.GameService.Unlocked);
    }

    [Fact]
    public void An_achievement_earned_while_the_sign_in_is_refused_is_granted_at_the_next_sign_in()
    {
        var platform = new FakePlatform();
        // Set before the game starts, so that a sign-in tried during start-up is refused as well.
        platform.GameService.Refuse = true;
        using var game = Settings(platform, s => s.SetString(GPlaySkripta.KljucPrijave, "aaa"));
        // Number 3 is the flappy achievement, as the identifier unlocked below shows.
        GPlaySkripta.instance!.OtkljucajAch(3);
        game.RunFrames(2);
        Assert.Empty(platform.GameService.Unlocked);
        platform.GameService.Refuse = false;
        game.Tap("SignInDugme");
        game.RunFrames(2);
        Assert.Equal(new[] { "zembranufo.ach.flappy" }, platform.GameService.Unlocked);
        // The record of waiting achievements is removed once they are granted, so a later sign-in
        // finds nothing left to send.
        Assert.False(Store.HasKey(GPlaySkripta.KljucNeprijavljenih));
    }
}
