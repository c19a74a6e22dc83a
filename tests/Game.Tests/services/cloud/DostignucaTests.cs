/*
 * Walks one player through a single long session with LocalGameService in place of the fake one: a
 * start counted while signed out, the sign-in, the achievement rows, two leaderboards and the ways
 * back out. The steps build on each other, since the stored counters set the progress texts and
 * the one reported score decides which board is empty.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.services.cloud;

/// <summary>The desktop game service's achievements screen, reached from the settings.</summary>
public class DostignucaTests
{
    private static string Tekst(string ime) => GameObject.Find(ime)!.GetComponent<TextRenderer>()!.Text;

    [Fact]
    public void The_settings_button_signs_in_shows_each_achievement_and_its_progress_and_leads_to_every_board()
    {
        var platform = new FakePlatform { GameServiceOverride = new LocalGameService() };
        // The 49 needs one more start to reach the 50 that unlocks the achievement, while the 12
        // stays short and shows as "12/50".
        using var game = IgraUKuci.Start(platform, s => { s.SetInt("brojFlappy", 49); s.SetInt("brojJump", 12); });
        Komunikacija.firebaseInitialized = true;
        game.Find("brojacAchivement")!.SendMessage("PovecajFlappy"); // the 50th start, signed out
        game.Tap("SettingsDugme");
        game.RunFrames(2);
        game.Tap("AchievementsDugme"); // signed out: the sign-in comes first
        game.RunFrames(3);
        Assert.True(GPlaySkripta.instance!.Logovan);
        Assert.True(game.IsShown(Dostignuca.Ime));

        Assert.Equal("Sky Flapper", Tekst("DostignuceIme3"));
        Assert.StartsWith("Unlocked!", Tekst("DostignuceStanje3"));
        Assert.Equal("Play Jumping Nufo 50 times", Tekst("DostignuceUslov1"));
        Assert.Equal("12/50", Tekst("DostignuceStanje1"));
        Assert.Equal("0/50", Tekst("DostignuceStanje0"));

        // The boards are below the window: the list scrolls to them.
        Assert.False(game.IsShown("TablaDugme7"));
        // Dragging the fifth row to where the first one stands moves the list up by four rows.
        game.Drag(game.ScreenPointOf("Dostignuce4"), game.ScreenPointOf("Dostignuce0"), 0.5);
        game.RunFrames(2);
        Assert.True(game.IsShown("TablaDugme7"));
        LocalGameService servis = (LocalGameService)Platform.Current.GameService;
        // Only this board gets a score, so the first board, opened later, has to show its empty
        // text.
        servis.ReportScore("zembranufo.eggs", 31, _ => { });
        game.Tap("TablaDugme7");
        game.RunFrames(2);
        Assert.True(game.IsShown(RangLista.Ime));
        Assert.Equal("Collect Eggs", Tekst("RangListaNaslov"));
        Assert.Equal("31", Tekst("RangListaSkor0"));
        game.RunSeconds(0.3);
        game.PressBack(); // the board closes, the achievements stay
        game.RunFrames(2);
        Assert.False(game.IsShown(RangLista.Ime));
        Assert.True(game.IsShown(Dostignuca.Ime));
        game.Tap("TablaDugme0");
        game.RunFrames(2);
        Assert.Equal("No scores yet", Tekst("RangListaPrazno"));
        game.RunSeconds(0.3);
        // A tap closes the board as the back key does. Were it still open, the next back press
        // would close the board and not the achievements.
        game.TapAt(new System.Numerics.Vector2(225, 400));
        game.RunFrames(2);

        game.PressBack();
        game.RunFrames(2);
        Assert.False(game.IsShown(Dostignuca.Ime));
        Assert.True(game.IsShown("SettingsPozadina"), "settings gone");
        Assert.True(game.IsShown("SignOutDugme")); // the settings are still there, signed in
        game.Tap("AchievementsDugme");
        game.RunFrames(2);
        game.Tap("xDostignucaDugme");
        game.RunFrames(2);
        Assert.False(game.IsShown(Dostignuca.Ime));
    }
}
