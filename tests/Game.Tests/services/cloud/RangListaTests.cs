/*
 * Tests leaderboards at two levels. The first test uses LocalGameService alone in an empty scene,
 * for what a board keeps and how it is shown and closed. The others run the house scene with the
 * fake service and check which scores GPlaySkripta passes on: those of a signed-in player, for a
 * known board number.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.Tests.services.cloud;

/// <summary>The desktop game service's boards: the best ten scores with their days, shown over the game.</summary>
public class RangListaTests
{
    [Fact]
    public void A_board_keeps_the_best_ten_once_each_and_shows_them_over_the_game_until_a_tap()
    {
        using var h = TestGame.StartScene(() => new GameObject("Prazno"));
        var servis = new LocalGameService();
        // Twelve scores are sent, with 18 among them twice. That leaves eleven different ones, and
        // the lowest, 1, falls out of the best ten.
        foreach (var s in new long[] { 5, 40, 12, 7, 99, 3, 18, 18, 60, 1, 25, 9 }) servis.ReportScore("zembranufo.flappy", s, _ => { });
        var tabla = LocalGameService.Board("zembranufo.flappy");
        Assert.Equal(new long[] { 99, 60, 40, 25, 18, 12, 9, 7, 5, 3 }, tabla.Select(e => e.Score)); // a best sent again is one entry

        servis.ShowLeaderboard("zembranufo.flappy");
        h.RunFrames(2);
        Assert.True(h.IsShown("RangLista"));
        Assert.Equal("99", GameObject.Find("RangListaSkor0")!.GetComponent<TextRenderer>()!.Text);
        Assert.True(Komunikacija.Chartboost); // the game below takes no taps meanwhile
        h.RunSeconds(0.3);
        h.TapAt(new Vector2(360, 640));
        h.RunFrames(2);
        Assert.False(h.IsShown("RangLista"));
        // The flag set while the board is up has to be cleared on closing, or the game below would
        // go on ignoring taps.
        Assert.False(Komunikacija.Chartboost);
    }

    /// <summary>
    /// The first value is the name of the message sent to the hub, so the method is found by its
    /// name at run time. ScoreZaMasterMind has no board, and nothing is sent for it even when
    /// signed in.
    /// </summary>
    [Theory]
    [InlineData(nameof(Komunikacija.ScoreZaSmash), "zembranufo.smash")]
    [InlineData(nameof(Komunikacija.ScoreZaFlappy), "zembranufo.flappy")]
    [InlineData(nameof(Komunikacija.ScoreZaFoodDrop), "zembranufo.fooddrop")]
    [InlineData(nameof(Komunikacija.ScoreZaJump), "zembranufo.jump")]
    [InlineData(nameof(Komunikacija.ScoreZaSpikes), "zembranufo.spikes")]
    [InlineData(nameof(Komunikacija.ScoreZaWatchOut), "zembranufo.watchout")]
    [InlineData(nameof(Komunikacija.ScoreZaWolfAndEggs), "zembranufo.eggs")]
    [InlineData(nameof(Komunikacija.ScoreZaMasterMind), null)]
    public void Each_games_best_reaches_its_board_only_while_signed_in(string poruka, string? tabla)
    {
        var platform = new Tests.services.FakePlatform();
        using var game = Tests.IgraUKuci.Start(platform);
        Komunikacija.firebaseInitialized = true;
        var hub = GameObject.Find("Komunikacija")!;
        hub.SendMessage(poruka, 12);
        Assert.Empty(platform.GameService.Scores); // signed out: dropped
        ZembraNufo.Game.services.GPlaySkripta.instance!.LogujSe(false);
        game.RunFrames(2);
        hub.SendMessage(poruka, 12);
        // The score was reported twice but arrives once. The one from before the sign-in was
        // dropped, not kept for later as achievements are.
        Assert.Equal(tabla is null ? Array.Empty<(string, long)>() : new[] { (tabla, 12L) }, platform.GameService.Scores.ToArray());
    }

    [Fact]
    public void Board_and_achievement_numbers_out_of_range_are_ignored()
    {
        var platform = new Tests.services.FakePlatform();
        using var game = Tests.IgraUKuci.Start(platform);
        Komunikacija.firebaseInitialized = true;
        var gplay = ZembraNufo.Game.services.GPlaySkripta.instance!;
        // Signed in first, so that the empty lists below come from the check of the numbers and
        // not from a missing sign-in.
        gplay.LogujSe(false);
        game.RunFrames(2);
        // Numbers below zero, just past the end and far beyond it are passed over without an
        // exception, for publishing a score and for showing a board alike.
        foreach (int n in new[] { -1, 9, int.MaxValue }) { gplay.PublishScore(n, 5); gplay.ShowLeaderBoard(n); }
        foreach (int n in new[] { -1, 5 }) gplay.OtkljucajAch(n);
        game.RunFrames(2);
        Assert.Empty(platform.GameService.Scores);
        Assert.Empty(platform.GameService.BoardsShown);
        Assert.Empty(platform.GameService.Unlocked);
    }
}
