using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.services.cloud;

/// <summary>The game service from the settings: sign-in, the cloud save and load through the
/// picker, achievements earned while signed out.</summary>
public class OblakTests
{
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
        Assert.False(GPlaySkripta.instance!.Logovan);
        Assert.False(Store.HasKey(GPlaySkripta.KljucPrijave));
        Assert.True(game.IsShown("SignInDugme"));
    }

    [Fact]
    public void A_cloud_save_and_a_confirmed_load_bring_the_old_game_back()
    {
        var platform = new FakePlatform();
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
        Assert.Equal(1000, Store.GetInt("brojKoina", 0));
        game.Tap("OblakDaDugme");
        Assert.True(game.RunUntil(() => Store.GetInt("brojKoina", 0) == 700, 5));
        Assert.True(game.RunUntilScene(1, 5));
    }

    [Fact]
    public void A_tampered_cloud_save_is_refused_and_nothing_changes()
    {
        var platform = new FakePlatform();
        using var game = Settings(platform, s => s.SetInt("brojKoina", 500));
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

    [Theory]
    [InlineData("../evil")]
    [InlineData("")]
    [InlineData("a/b")]
    public void Cloud_names_never_leave_the_folder(string ime)
    {
        TestGame.UseTemporaryDataDirectory();
        var cloud = new FolderCloudSaves();
        Assert.False(cloud.Write(ime, new byte[] { 1 }, "", 0));
        Assert.Null(cloud.Read(ime));
    }

    [Fact]
    public void An_achievement_earned_while_the_sign_in_is_refused_is_granted_at_the_next_sign_in()
    {
        var platform = new FakePlatform();
        platform.GameService.Refuse = true;
        using var game = Settings(platform);
        GPlaySkripta.instance!.OtkljucajAch(3);
        game.RunFrames(2);
        Assert.Empty(platform.GameService.Unlocked);
        platform.GameService.Refuse = false;
        game.Tap("SignInDugme");
        game.RunFrames(2);
        Assert.Equal(new[] { "zembranufo.ach.flappy" }, platform.GameService.Unlocked);
        Assert.False(Store.HasKey(GPlaySkripta.KljucNeprijavljenih));
    }
}
