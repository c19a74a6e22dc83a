/*
 * Checks how the start scene fills its text objects from the language files and how it dresses the
 * pet from the store. The store is prepared before the start, because language and outfit are read
 * during start-up. One test compares the screen with the game's own files, another swaps in short
 * generated files through TekstFixture to make a text missing.
 */
using System.Xml;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.Tests.frame.localization;

namespace ZembraNufo.Game.Tests.frame.hub;

public class StartScreenTests
{
    /// <summary>
    /// The search includes inactive objects, so the loader is found whether or not it is active at
    /// that moment.
    /// </summary>
    private static xmlParserPrvaScena Loader()
        => GameObject.FindIncludingInactive("xmlParserPrvaScena")!.GetComponent<xmlParserPrvaScena>()!;

    /// <summary>Text n of the game's own interface file of a language.</summary>
    private static string Tekst(string jezik, int n)
    {
        var doc = new XmlDocument();
        doc.LoadXml(File.ReadAllText(Path.Combine(Application.ResourcesPath, "Lokalizacija", "Interfejs", jezik + ".xml")));
        // The index is zero-based over the root's child nodes, the same numbering that
        // brojkeZaTekstove uses.
        return doc.DocumentElement!.ChildNodes[n]!.InnerText;
    }

    [Fact]
    public void In_French_the_start_screen_reads_French_and_every_slot_has_its_text_object()
    {
        var game = HubGame.StartWith(s => s.SetString("jezik", "Francuski"));
        using var _ = game;
        HubGame.RunToContinue(game);

        Assert.Equal(Tekst("Francuski", 135), game.Find("ContinueDugmeTekst")!.GetComponent<TextRenderer>()!.Text);
        Assert.NotEqual("Continue", Tekst("Francuski", 135));
        Assert.Equal(Tekst("Francuski", 132), game.Find("Pozdrav")!.GetComponent<TextRenderer>()!.Text);
        var l = Loader();
        for (int i = 0; i < l.brojkeZaTekstove.Length; i++)
        {
            Assert.True(l.Tekstovi[i] is not null, $"slot {i} has no text object");
            // brojkeZaTekstove maps a slot to its text number: slot 0 takes text 132 and slot 1
            // takes text 135.
            Assert.Equal(Tekst("Francuski", l.brojkeZaTekstove[i]), l.Tekstovi[i]!.Text);
        }
        Assert.Equal(0, Debug.Count("nema tekstualnog objekta"));
    }

    [Fact]
    public void A_text_the_file_lacks_stops_the_pass_and_leaves_the_later_slots_as_they_were()
    {
        // The fixture has to stand before the game starts, since the texts are loaded during
        // start-up.
        using var f = new TekstFixture();
        // The French file ends after text 133: slot 0 (text 132) reads, slot 1 (text 135) does not.
        f.Niz(Lokalizacija.Interfejs, "Francuski", "fr", 134);
        // The English file does hold text 135, so the unchanged "Continue" below also shows that a
        // missing text is not filled in from English.
        f.Niz(Lokalizacija.Interfejs, "Engleski", "en", 190);
        var game = HubGame.StartWith(s => s.SetString("jezik", "Francuski"));
        using var _ = game;
        HubGame.RunToContinue(game);

        Assert.Equal("fr132", game.Find("Pozdrav")!.GetComponent<TextRenderer>()!.Text);
        Assert.Equal("Continue", game.Find("ContinueDugmeTekst")!.GetComponent<TextRenderer>()!.Text);
        // Slot 2 (text 110) is in the file, but the pass stopped before it.
        Assert.Equal("Loading...", Loader().Tekstovi[2]!.Text);
        Assert.True(Debug.Contains("prolaz prekinut na mestu 1"));
    }

    [Fact]
    public void The_start_screen_shows_the_house_pet_as_the_player_dressed_it()
    {
        var game = HubGame.StartWith(s => { s.SetInt("kojiSkin", 3); s.SetInt("kojeKape", 1); });
        using var _ = game;
        var crtez = game.Find("Nufo")!.GetComponentInChildren<BrumceCrtez>();
        Assert.NotNull(crtez);
        Assert.Equal(3, crtez!.stajling!.kojiSkin);
        Assert.True(crtez.stajling.kapeObjekti[1]!.ActiveSelf);
    }
}
