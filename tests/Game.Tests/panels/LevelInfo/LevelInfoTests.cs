/*
 * Types a pet name on the level info screen and checks it in two places, the stored imeBruma and
 * the text on screen. Otvori reaches the screen from the living room; Kucaj and Obrisi feed the
 * keyboard and run a frame after each input, so the asserts see its effect. The name is limited to
 * 13 characters as a player counts them. The remaining tests cover the next-level star, the trophy
 * and leaving with the back key.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.panels.LevelInfo;
using ZembraNufo.Game.Tests.frame.flow;

namespace ZembraNufo.Game.Tests.panels.LevelInfo;

/// <summary>The level info screen from the level star of the living room, and the name typed on it.</summary>
public class LevelInfoTests
{
    private static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null)
    {
        var game = Kuca.Otvori(pripremi);
        game.RunFrames(2);
        game.Tap("LevelDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown(LevelInfoEkran.ImeEkrana));
        return game;
    }

    private static string NaEkranu => Kuca.Tekst("ImeKarakteraTekst");

    private static void Kucaj(HeadlessHost game, string tekst)
    {
        // The frame that follows lets the screen take in the text; without it the asserts could
        // still read the old name.
        game.TypeText(tekst);
        game.RunFrames(1);
    }

    /// <summary>Backspace <paramref name="n"/> times, a frame each.</summary>
    private static void Obrisi(HeadlessHost game, int n)
    {
        for (int i = 0; i < n; i++) Kucaj(game, "\b");
    }

    [Fact]
    public void The_name_changes_as_it_is_typed_and_a_fourteenth_character_is_ignored()
    {
        using var game = Otvori();
        Assert.Equal("Nufo", NaEkranu);
        game.Tap("IzaberiImeDugme");
        // The stored name goes Nuf, Nu, N; the fourth Backspace would empty it, so N stays stored
        // and shown.
        Obrisi(game, 4);
        Assert.Equal("N", Store.GetString("imeBruma", "")); // an empty text is never stored
        Assert.Equal("N", NaEkranu);
        // The keyboard's own text is empty by now although N is still shown, so these 13
        // characters replace the N and do not follow it.
        Kucaj(game, "NibbleworthsX");
        Assert.Equal("NibbleworthsX", Store.GetString("imeBruma", ""));
        Kucaj(game, "Y");
        Assert.Equal("NibbleworthsX", Store.GetString("imeBruma", ""));
        Assert.Equal("NibbleworthsX", NaEkranu);
        Kucaj(game, "\n"); // Enter closes the keyboard: typing no longer reaches the name
        Kucaj(game, "\b\b");
        Assert.Equal("NibbleworthsX", Store.GetString("imeBruma", ""));
    }

    [Theory]
    [InlineData("Мурзик")]
    [InlineData("نوفو")]
    [InlineData("Nufo🐱")]
    [InlineData("Zoe\u0301")] // a letter and its separate accent
    public void A_name_in_any_script_or_with_an_emoji_is_kept_whole(string ime)
    {
        using var game = Otvori();
        game.Tap("IzaberiImeDugme");
        Obrisi(game, 4);
        Kucaj(game, ime);
        Assert.Equal(ime, Store.GetString("imeBruma", ""));
        Assert.Equal(ime, NaEkranu);
        // One Backspace takes one character as the player sees it, never half of one.
        Obrisi(game, 1);
        var skraceno = Store.GetString("imeBruma", "");
        // Length is counted in visible characters. Zoe with a separate accent counts as 3 and
        // becomes Zo, and the name with the cat goes from 5 to 4.
        Assert.Equal(ImeLjubimca.Duzina(ime) - 1, ImeLjubimca.Duzina(skraceno));
        // Ordinal compares the exact code units; a culture-aware comparison could treat different
        // accent sequences as equal.
        Assert.StartsWith(skraceno, ime, StringComparison.Ordinal);
    }

    [Fact]
    public void Control_characters_never_reach_the_name_and_an_emptied_name_becomes_Nufo_when_the_screen_closes()
    {
        using var game = Otvori();
        game.Tap("IzaberiImeDugme");
        Obrisi(game, 4);
        // The tab and the bell character are dropped from the middle while the letters around them
        // are kept in order.
        Kucaj(game, "A\tB\u0007C");
        Assert.Equal("ABC", Store.GetString("imeBruma", ""));
        // Typing cannot leave the stored name empty, so the test writes it directly to reach the
        // check made on closing.
        Store.SetString("imeBruma", ""); // left empty by some other writer
        game.Tap("xDugme");
        game.RunFrames(2);
        Assert.False(game.IsShown(LevelInfoEkran.ImeEkrana));
        Assert.Equal("Nufo", Store.GetString("imeBruma", ""));
    }

    [Theory]
    [InlineData(67, true)]
    [InlineData(68, false)]
    public void The_next_level_shows_up_to_level_67_and_a_trophy_after_it(int nivo, bool sledeci)
    {
        using var game = Otvori(s => s.SetInt("TrenutniLevel", nivo));
        // At 67 the star announces 68. At 68 it gives way to the trophy, so its number is read
        // only in the first case.
        Assert.Equal(sledeci, game.IsShown("SledeciNivo"));
        Assert.Equal(!sledeci, game.IsShown("VelikiNivoi"));
        Assert.Equal(nivo.ToString(), Kuca.Tekst("TrenutniNivoBroj"));
        if (sledeci) Assert.Equal((nivo + 1).ToString(), Kuca.Tekst("SledeciNivoZvezdaBroj"));
    }

    [Fact]
    public void The_back_key_returns_to_the_room()
    {
        using var game = Otvori();
        game.PressBack();
        game.RunFrames(2);
        Assert.False(game.IsShown(LevelInfoEkran.ImeEkrana));
        Assert.True(game.IsShown("0DnevnaSobaHUD"));
    }
}
