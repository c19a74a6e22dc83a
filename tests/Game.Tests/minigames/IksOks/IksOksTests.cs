using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.minigames.IksOks;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.minigames.IksOks;

/// <summary>Tic-tac-toe against the computer, as the player gets it: taps on the cells and the
/// buttons, the marks and strikes shown, the coins and statistics kept.</summary>
public class IksOksTests
{
    // Draws: the first is the game's opening draw at the scene's start (50: the player opens).

    [Theory]
    [InlineData(8, 31, "XO..O...X")] // both corners of a diagonal: the first free edge when r >= 31
    [InlineData(8, 30, "X.O.O...X")] // ... and a free corner otherwise
    [InlineData(5, 50, "X.O.OX...")] // cell 5 is the player's: corner 8 is passed over for 2
    public void Expert_answers_the_diagonal_by_its_draw(int drugiPotez, int r, string ocekivano)
    {
        // Start, Expert's new game, then the first answer: Attack, Defence, Center (takes 4).
        using var h = IksOksIgra.Otvori(new Izvuceno(50, 50, 50, 50, 50, 50, 50, 50, 50, r));
        h.Tap("Expert");
        h.Igraj(0);
        Assert.Equal("X...O....", h.Tabla());
        h.Igraj(drugiPotez);
        Assert.Equal(ocekivano, h.Tabla());
    }

    [Theory]
    [InlineData("Easy", 2)]
    [InlineData("Expert", 5)]
    public void A_win_pays_into_the_stored_balance_and_counts_for_its_difficulty(string tezina, int koina)
    {
        // Everything the computer may decline it declines, and it plays the first empty cell.
        using var h = IksOksIgra.Otvori(new Izvuceno(0, 50, 50), s => s.SetInt("brojKoina", 100));
        CoinsKontroler.brojKoina = 7777; // what the house left in the shared balance must not come back
        if (tezina != "Easy") h.Tap(tezina);
        // Easy: X 4, O 0, X 5, O 1, X 3 wins row 1. Expert: X 0, O 8, X 2, O 1, X 6, O 3, X 4 wins the anti-diagonal.
        h.Igraj(tezina == "Easy" ? new[] { 4, 5, 3 } : new[] { 0, 2, 6, 4 });

        Assert.True(h.IsShown("Poruka") && h.IsShown("PorukaX") && h.IsShown("WonCoins"));
        Assert.False(h.IsShown("NereshenoText"));
        Assert.Equal("+" + koina, h.Tekst("porukaCoins"));
        Assert.Equal(100 + koina, h.Store.GetInt("brojKoina"));
        Assert.Equal((100 + koina).ToString(), h.Tekst("BrojKoinaTekst"));
        Assert.Equal(1, h.Store.GetInt("brojPobedaX"));
        Assert.Equal(1, h.Store.GetInt("brojPobedaX" + tezina));
        Assert.Equal("1", h.Tekst("Rezultat0"));

        // Behind the panel the board and the difficulty tabs take no taps.
        var tabla = h.Tabla();
        h.Tap("Polje7");
        h.Tap("Medium");
        h.RunSeconds(0.6);
        Assert.Equal(tabla, h.Tabla());
        Assert.False(h.IsShown("Tab1"));
        Assert.Equal(100 + koina, h.Store.GetInt("brojKoina"));
    }

    [Fact]
    public void A_loss_pays_nothing_and_the_computer_then_opens()
    {
        // The computer takes every draw: it wins and blocks at once, takes the centre.
        using var h = IksOksIgra.Otvori(new Izvuceno(99, 50, 50), s => s.SetInt("brojKoina", 100));
        h.Tap("Expert");
        h.Igraj(0, 1, 8); // O 4, O 2 blocks row 0, O 6 wins the anti-diagonal
        Assert.Equal("XXO.O.O.X", h.Tabla());
        Assert.True(h.IsShown("PorukaY") && h.IsShown("PobedioText"));
        Assert.False(h.IsShown("WonCoins"));
        Assert.Equal(100, h.Store.GetInt("brojKoina"));
        Assert.Equal(1, h.Store.GetInt("brojPobedaOExpert"));

        h.Tap("OkDugme"); // the next game's draw (99) would let the player open, but the winner opens
        Assert.False(h.IsShown("Poruka"));
        Assert.Equal("....O....", h.Tabla());
    }

    [Theory]
    [InlineData(29, "O........")] // after a player's win the computer opens 30 % of the time
    [InlineData(30, ".........")]
    public void After_a_win_the_computer_opens_by_the_draw(int r, string ocekivano)
    {
        var izvuceno = new Izvuceno(0, 50);
        using var h = IksOksIgra.Otvori(izvuceno);
        h.Igraj(4, 5, 3);
        Assert.True(h.IsShown("PorukaX"));
        izvuceno.Dalje(r);
        h.Tap("OkDugme");
        // Its opening at Easy: Attack and Defence decline (0 <= 39), then the first empty cell.
        Assert.Equal(ocekivano, h.Tabla());
    }

    [Fact]
    public void Retapping_the_current_difficulty_does_nothing()
    {
        using var h = IksOksIgra.Otvori(new Izvuceno(50));
        h.Igraj(4);
        var tabla = h.Tabla();
        var zvuk = GameObject.Find("ZvukTezina0")!.GetComponent<AudioSource>()!;
        h.Tap("Easy");
        Assert.Equal(tabla, h.Tabla());
        Assert.False(zvuk.IsPlaying);
        Assert.True(h.IsShown("Tab0"));

        h.Tap("Hard"); // Hard lights its own tab and plays the hard chime, as Expert does
        Assert.True(h.IsShown("Tab2") && !h.IsShown("Tab0"));
        Assert.True(GameObject.Find("ZvukTezina2")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.Equal(".........", h.Tabla());
    }

    [Fact]
    public void A_draw_the_computer_completes_leaves_the_board_closed()
    {
        // The computer opens (10 <= 29) and plays the first empty cell each time.
        using var h = IksOksIgra.Otvori(new Izvuceno(0, 10), s => s.SetInt("brojKoina", 100));
        Assert.Equal("O........", h.Tabla());
        h.Igraj(1, 3, 6, 8);
        Assert.Equal("OXOXOOXOX", h.Tabla());
        Assert.True(h.IsShown("NereshenoText"));
        Assert.False(h.IsShown("PobedioText"));
        Assert.Equal(1, h.Store.GetInt("brojNeresenoEasy"));
        Assert.Equal(100, h.Store.GetInt("brojKoina")); // a draw pays nothing
        Assert.False(h.IsShown("WonCoins"));
        Assert.False(GameObject.Find("Singleplayer")!.GetComponent<Manager>()!.mozeDaIgra);
        Assert.Empty(h.Crte());
    }

    [Fact]
    public void Exit_and_the_back_key_go_home_through_the_loader()
    {
        using var h = IksOksIgra.Otvori(new Izvuceno(50));
        h.Tap("ExitDugme");
        Assert.True(h.IsShown("loader"));
        Assert.True(h.RunUntilScene(1, 5));

        using var h2 = IksOksIgra.Otvori(new Izvuceno(50));
        h2.PressBack();
        h2.Frame();
        Assert.True(h2.RunUntilScene(1, 5));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void From_the_menu_a_win_against_easy_shows_in_the_statistics_and_the_coins_come_home()
    {
        using var h = IksOksIgra.Otvori(new Izvuceno(0, 50), s => s.SetInt("brojKoina", 300), prvaScena: 1);
        h.RunSeconds(1);
        Assert.Equal(300, (int)CoinsKontroler.brojKoina);
        K.Posalji(nameof(K.UpaliMiniGames));
        h.Frame();
        h.Tap("Igra1");
        Assert.True(h.RunUntilScene(IksOksScena.Ime, 5));
        h.RunFrames(3);
        Manager.Slucaj = new Izvuceno(0, 50);
        Assert.True(h.IsShown("IgraEkran"));
        h.Igraj(4, 5, 3);
        Assert.True(h.IsShown("PorukaX"));
        h.Tap("OkDugme");

        h.Tap("Stats");
        Assert.True(h.IsShown("Statistika") && !h.IsShown("IgraEkran"));
        Assert.Equal("1", h.Tekst("Total0"));
        Assert.Equal("1", h.Tekst("Easy0"));
        Assert.Equal("0", h.Tekst("Expert0"));
        Assert.Equal("Statistics", h.Tekst("StatistikaNaslov"));
        h.PressBack();
        h.Frame();
        Assert.True(h.IsShown("IgraEkran"));

        h.Tap("ExitDugme");
        Assert.True(h.RunUntilScene(1, 5));
        h.RunSeconds(2);
        Assert.True(h.IsShown("5MiniGames")); // back from a game, the house opens the menu
        Assert.Equal(302, (int)CoinsKontroler.brojKoina);
        Assert.Equal(302, h.Store.GetInt("brojKoina"));
    }
}
