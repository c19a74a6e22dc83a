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
        Assert.False(Komunikacija.Chartboost);
    }
}
