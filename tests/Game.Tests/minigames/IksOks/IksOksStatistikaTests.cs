/*
 * Drives the tic-tac-toe scene through its statistics and themes buttons and compares the figures
 * shown with the keys in the store. Each test fills the store before the scene opens, then reads
 * texts by object name: a row's name plus a column, 0 for X wins, 1 for O wins and 2 for draws.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.IksOks;

namespace ZembraNufo.Game.Tests.minigames.IksOks;

/// <summary>The statistics screen, its resets, the themes screen and the captions.</summary>
public class IksOksStatistikaTests
{
    /// <summary>
    /// Five rows of three columns make the fifteen one-player figures. The DvaIgraca row is left
    /// out because it has its own keys and its own reset.
    /// </summary>
    private static readonly string[] Redovi = { "Total", "Easy", "Medium", "Hard", "Expert" };

    [Fact]
    public void Reset_one_zeroes_the_fifteen_one_player_figures_and_the_counters_behind_them()
    {
        using var h = IksOksIgra.Otvori(new Izvuceno(0, 50), s =>
        {
            foreach (var k in Manager.KljuceviStatistike) s.SetInt(k, 3);
            s.SetInt("brojPobedaXMulti", 4);
            s.SetInt("brojPobedaOMulti", 5);
            s.SetInt("brojNeresenoMulti", 6);
        });
        Assert.Equal("3", h.Tekst("Rezultat0"));
        h.Tap("Stats");
        // Total reads 3 although four difficulty rows hold 3 each, so it is a stored figure of its
        // own and not their sum of 12.
        Assert.All(Redovi, r => Assert.Equal("3", h.Tekst(r + "2")));
        Assert.Equal("6", h.Tekst("DvaIgraca2"));

        h.Tap("DugmeReset1Play");
        foreach (var r in Redovi)
            for (int k = 0; k < 3; k++) Assert.Equal("0", h.Tekst(r + k));
        Assert.All(Manager.KljuceviStatistike, k => Assert.Equal(0, h.Store.GetInt(k)));
        Assert.Equal(new[] { "4", "5", "6" }, Enumerable.Range(0, 3).Select(k => h.Tekst("DvaIgraca" + k)));
        Assert.Equal(4, h.Store.GetInt("brojPobedaXMulti"));

        // The next win counts from zero, not from the old totals.
        h.Tap("CloseStats");
        Assert.Equal("0", h.Tekst("Rezultat0"));
        // With the later draws at 0 the computer takes the first empty cells, 0 and then 1, which
        // leaves 3 free for X to complete the row 3, 4, 5.
        h.Igraj(4, 5, 3);
        Assert.Equal(1, h.Store.GetInt("brojPobedaX"));
        Assert.Equal(0, h.Store.GetInt("brojPobedaO"));

        h.Tap("OkDugme");
        h.Tap("Stats");
        h.Tap("DugmeReset2Play");
        Assert.Equal(0, h.Store.GetInt("brojNeresenoMulti"));
        Assert.Equal("1", h.Tekst("Total0"));
    }

    [Fact]
    public void Before_any_game_the_statistics_show_zero_and_the_themes_screen_leads_back()
    {
        using var h = IksOksIgra.Otvori(new Izvuceno(50));
        h.Tap("Stats");
        foreach (var r in Redovi.Concat(new[] { "DvaIgraca" }))
            for (int k = 0; k < 3; k++) Assert.Equal("0", h.Tekst(r + k));
        h.Tap("CloseStats");

        h.Tap("Themes");
        Assert.True(h.IsShown("TemeEkran") && !h.IsShown("IgraEkran"));
        h.Tap("Tema1");
        // The choice is stored on the tap itself, before the screen is left.
        Assert.Equal(1, h.Store.GetInt(TemeEkran.Kljuc));
        h.PressBack();
        h.Frame();
        Assert.True(h.IsShown("IgraEkran") && !h.IsShown("TemeEkran"));
        Assert.False(h.World.HasQuit);
        h.Tap("Themes");
        h.Tap("CloseThemes");
        Assert.True(h.IsShown("IgraEkran"));
    }

    [Theory]
    [InlineData("Arapski")]
    [InlineData("Tajlandski")]
    [InlineData("Engleski")]
    public void Captions_come_in_the_stored_language(string jezik)
    {
        using var h = IksOksIgra.Otvori(new Izvuceno(50), s => s.SetString("jezik", jezik));
        h.Tap("Stats");
        var izvor = new IzvorTeksta(Lokalizacija.MiniIgrice, jezik);
        // Arabic text is shaped before it is displayed, so the raw string from the source would
        // not match the caption.
        string Ocekivano(int cvor) => jezik == "Arapski" ? Lokalizacija.Oblikuj(izvor.Procitaj(cvor).Tekst!) : izvor.Procitaj(cvor).Tekst!;
        var naslov = GameObject.Find("StatistikaNaslov")!.GetComponent<TextRenderer>()!;
        Assert.Equal(Ocekivano(43), naslov.Text);
        Assert.Equal(Ocekivano(10), h.Tekst("RedExpert"));
        Assert.Equal(Ocekivano(10), h.Tekst("ExpertTekst"));
        Assert.Equal(jezik == "Tajlandski" ? Lokalizacija.TajlandskiFont : null, naslov.FontFamily);
        Assert.Equal(izvor.Procitaj(43).Razmera, naslov.Transform.LocalScale.X, 3);
        // The expectations above come from the text source itself; here the English words are
        // written out, so a wrong entry would show.
        if (jezik == "Engleski") Assert.Equal(new[] { "Easy", "Medium", "Hard", "Expert" }, new[] { "Easy", "Medium", "Hard", "Expert" }.Select(t => h.Tekst(t + "Tekst")));
    }
}
