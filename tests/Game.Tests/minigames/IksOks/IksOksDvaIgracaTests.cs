using ZembraNufo.Engine;
using ZembraNufo.Game.minigames.IksOks;

namespace ZembraNufo.Game.Tests.minigames.IksOks;

/// <summary>Two players on one board: the first side at even odds, the turn sign, results and
/// the side that opens the next game, and keys apart from the one-player ones.</summary>
public class IksOksDvaIgracaTests
{
    /// <summary>The scene (the player opens at one player), then "2PL" with the side's draw.</summary>
    private static HeadlessHost DvaIgraca(int strana)
    {
        var h = IksOksIgra.Otvori(new Izvuceno(50, 50, strana));
        h.Tap("2PL");
        Assert.True(h.IsShown("Multiplayer") && !h.IsShown("Singleplayer"));
        Assert.True(h.IsShown("GornjiMulti") && !h.IsShown("GornjiSingle"));
        return h;
    }

    private static void Potezi(HeadlessHost h, params int[] polja)
    {
        foreach (int p in polja) h.Tap("Polje" + p);
    }

    [Theory]
    [InlineData(49, "TurnZnakX", 'X')]
    [InlineData(50, "TurnZnakY", 'O')]
    public void The_first_side_is_drawn_at_even_odds_and_its_sign_shows_first(int r, string znak, char prvi)
    {
        using var h = DvaIgraca(r);
        Assert.True(h.IsShown(znak));
        Assert.False(h.IsShown(znak == "TurnZnakX" ? "TurnZnakY" : "TurnZnakX"));
        Potezi(h, 4);
        Assert.Equal("...." + prvi + "....", h.Tabla("Multiplayer"));
        Assert.False(h.IsShown(znak));
    }

    [Fact]
    public void X_completing_two_lines_on_a_full_board_wins_with_only_the_first_strike_and_its_own_keys()
    {
        using var h = DvaIgraca(0);
        Potezi(h, 1, 4, 2, 5, 3, 7, 6, 8, 0); // the last X fills the board and completes row 0 and column 0
        Assert.Equal("XXXXOOXOO", h.Tabla("Multiplayer"));
        Assert.Equal(new[] { 0 }, h.Crte("Multiplayer"));
        Assert.True(h.IsShown("PorukaX") && h.IsShown("PobedioText"));
        Assert.False(h.IsShown("NereshenoText"));
        Assert.Equal(1, h.Store.GetInt("brojPobedaXMulti"));
        Assert.Equal(0, h.Store.GetInt("brojNeresenoMulti"));
        Assert.All(Manager.KljuceviStatistike, k => Assert.Equal(0, h.Store.GetInt(k)));

        // Back at one player a win there leaves the two-player totals alone.
        h.Tap("OkDugme");
        h.Tap("1PL");
        Assert.True(h.IsShown("Singleplayer") && h.IsShown("GornjiSingle") && !h.IsShown("Multiplayer"));
        Manager.Slucaj = new Izvuceno(0, 50, 50);
        h.Tap("Expert");
        h.Tap("Easy"); // a fresh game at Easy: the computer declines everything and plays the first empty cell
        h.Igraj(4, 5, 3);
        Assert.Equal(1, h.Store.GetInt("brojPobedaX"));
        Assert.Equal(1, h.Store.GetInt("brojPobedaXMulti"));
        Assert.Equal(0, h.Store.GetInt("brojPobedaOMulti"));
    }

    [Fact]
    public void After_a_draw_x_completed_o_opens_and_the_board_takes_no_marks_behind_the_result()
    {
        using var h = DvaIgraca(0);
        Potezi(h, 0, 1, 2, 4, 3, 5, 7, 6, 8);
        Assert.Equal("XOXXOOOXX", h.Tabla("Multiplayer"));
        Assert.True(h.IsShown("NereshenoText"));
        Assert.Equal(1, h.Store.GetInt("brojNeresenoMulti"));
        Assert.Equal("1", h.Tekst("Rezultat2", "Multiplayer"));

        h.Tap("OkDugme");
        Assert.True(h.IsShown("TurnZnakY"));
        Potezi(h, 4);
        Assert.Equal("....O....", h.Tabla("Multiplayer"));
    }
}
