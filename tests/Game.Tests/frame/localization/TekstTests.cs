/*
 * Checks how the localisation loaders turn a family's XML file into text, font and scale on the
 * scene's text slots. A TekstFixture is made before the host, because it points
 * Application.ResourcesPath at a temporary folder and writes the files that the loaders read when
 * the scene starts; being declared earlier, it is also disposed later. The stored language picks
 * the file, and PromeniJezik runs the pass again after a change. Slots made by the fixture's
 * Loader start at scale 2, so an untouched slot can be told from a filled one.
 */
using System.Globalization;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.localization;
using static ZembraNufo.Game.Tests.frame.localization.TekstFixture;

namespace ZembraNufo.Game.Tests.frame.localization;

public class TekstTests
{
    private const string I = Lokalizacija.Interfejs;

    /// <summary>
    /// The attribute replaces the slot's scale, it does not multiply it: from 2, an attribute of
    /// 0.8 gives 0.8. A missing or unreadable one gives 1 and a log line, while the text is still
    /// shown and the next text keeps its own 0.5.
    /// </summary>
    [Theory]
    [InlineData("1", 1f, false)]
    [InlineData("0.8", 0.8f, false)]
    [InlineData("1.25", 1.25f, false)]
    [InlineData("0,8", 1f, true)]
    [InlineData("veliko", 1f, true)]
    [InlineData(null, 1f, true)]
    public void Scale_comes_from_the_first_attribute_whatever_the_culture(string? atribut, float razmera, bool loguje)
    {
        using var f = new TekstFixture();
        f.Fajl(I, "Engleski", ("Igraj", atribut), ("Dalje", "0.5"));
        // Under de-DE a culture-bound parse would take 0,8 as 0.8 and the dot in 1.25 as a group
        // separator, giving 125. The old culture is put back in the finally block, as it would
        // otherwise stay set for code that runs later on this thread.
        var kultura = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE"); // a decimal comma must not matter
        try
        {
            xmlParserTutorial? l = null;
            using var host = TestGame.StartScene(() => l = Loader<xmlParserTutorial>(2));
            Assert.Equal(new Vector3(razmera), l!.Tekstovi[0]!.Transform.LocalScale);
            Assert.Equal(("Igraj", "Dalje"), (l.Tekstovi[0]!.Text, l.Tekstovi[1]!.Text));
            Assert.Equal(new Vector3(0.5f), l.Tekstovi[1]!.Transform.LocalScale);
            Assert.Equal(loguje, Debug.Contains("nema ispravnu velicinu"));
        }
        finally { CultureInfo.CurrentCulture = kultura; }
    }

    [Fact]
    public void Thai_swaps_the_font_before_the_texts_and_any_other_language_swaps_it_back()
    {
        using var f = new TekstFixture();
        f.Niz(I, "Tajlandski", "ไทย", 12);
        f.Niz(I, "Engleski", "en", 12);
        xmlParserTutorial? l = null;
        using var host = TestGame.StartScene(() => l = Loader<xmlParserTutorial>(12), store: Jezik("Tajlandski"));
        Assert.All(l!.Tekstovi, t => Assert.Equal("Noto Sans Thai", t!.FontFamily));
        Assert.Equal("ไทย3", l.Tekstovi[3]!.Text);

        Store.SetString("jezik", "Engleski");
        l.PromeniJezik();
        Assert.All(l.Tekstovi, t => Assert.Equal("DejaVu Sans", t!.FontFamily));
        Assert.Equal("en3", l.Tekstovi[3]!.Text);
    }

    [Theory]
    // Presentation forms (as an old shaping tool wrote them) fold to the letters HarfBuzz joins;
    // text in logical order is left as it is (the renderer lays it out right to left).
    [InlineData("\uFEB3\uFEFC\uFEE1", "سلام", "سلام")]
    [InlineData("مرحبا", "مرحبا", "مرحبا")]
    [InlineData("مرحبا\nبك", "مرحبا\nبك", "مرحبا بك")]
    public void Arabic_is_shaped_and_the_fixer_turns_line_breaks_into_blanks(string uFajlu, string naSceni, string fixer)
    {
        using var f = new TekstFixture();
        f.Fajl(I, "Arapski", (uFajlu, "1"));
        f.Fajl(Lokalizacija.ImenaItema, "Arapski", (uFajlu, "1"));
        xmlParserTutorial? l = null;
        using var host = TestGame.StartScene(() => l = Loader<xmlParserTutorial>(1), store: Jezik("Arapski"));
        var glavni = new GameObject("xmlParser").AddComponent<xmlParser>();

        Assert.Equal(naSceni, l!.Tekstovi[0]!.Text);
        Assert.Equal(naSceni, glavni.VratiMiTekst(0));
        // Only this step drops the line break: in the third row the slot keeps it and the fixer
        // returns a blank in its place.
        Assert.Equal(fixer, glavni.PrimeniArabicFixer(glavni.VratiMiTekst2(0)!));
    }

    /// <summary>
    /// Z steps forward and X back. The two long rows differ by a single Z: the shorter ends on
    /// Hrvatski, the entry that one X reaches from Engleski, and the longer wraps to Engleski
    /// again, which pins the length of the cycle.
    /// </summary>
    [Theory]
    // stored language, keys released in order, language stored after
    [InlineData("Engleski", "Z", "Francuski")]
    [InlineData("Srpski", "Z", "Francuski")]       // the cycle starts at the list's head
    [InlineData("Engleski", "X", "Hrvatski")]
    [InlineData("Engleski", "XZ", "Engleski")]     // Z past the last entry wraps to the first
    [InlineData("Engleski", "ZZZZZZZZZZZZZZZZZ", "Hrvatski")]
    [InlineData("Engleski", "ZZZZZZZZZZZZZZZZZZ", "Engleski")] // Greek is never among them
    public void Developer_keys_cycle_the_languages(string pocetni, string tasteri, string posle)
    {
        using var dev = TestGame.DeveloperKeys();
        using var f = new TekstFixture();
        foreach (var j in Lokalizacija.SviJezici) f.Niz(I, j, j + ":", 30);
        using var host = TestGame.StartScene(() => Loader<xmlParser>(13), store: Jezik(pocetni));
        foreach (var t in tasteri) host.PressKey(t == 'Z' ? KeyCode.Z : KeyCode.X);

        Assert.Equal(posle, Store.GetString("jezik"));
        // Slot 12 shows node 21, hence 13 slots and files of 30 texts; the language name in front
        // of the number tells which file was read.
        Assert.Equal(posle + ":21", GameObject.Find("xmlParser")!.GetComponent<xmlParser>()!.Tekstovi[12]!.Text);
    }

    [Theory]
    // the chosen language's file, what slot 0, 1 and 2 then show, an error is logged
    [InlineData("nema", "staro0|staro1|staro2", true)]
    [InlineData("kratak", "fr0|staro1|staro2", true)]
    [InlineData("dtd", "staro0|staro1|staro2", true)]
    [InlineData("los", "staro0|staro1|staro2", true)]
    [InlineData("ceo", "fr0|fr1|fr2", false)]
    public void A_missing_text_abandons_the_pass_and_the_slots_after_it_keep_their_texts(string fajl, string ocekivano, bool greska)
    {
        using var f = new TekstFixture();
        f.Niz(I, "Engleski", "en", 3); // an English file that has them all must not be used instead
        // For "nema" no case matches, so Grcki has no file at all. "dtd" declares an entity and
        // "los" leaves its t element open, and in both the loader gives up before the first slot.
        switch (fajl)
        {
            case "kratak": f.Niz(I, "Grcki", "fr", 1); break;
            case "ceo": f.Niz(I, "Grcki", "fr", 3); break;
            case "dtd": f.Sirov(I, "Grcki", "<!DOCTYPE t [<!ENTITY x \"fr0\">]><Tekstovi><t s=\"1\">&x;</t></Tekstovi>"); break;
            case "los": f.Sirov(I, "Grcki", "<Tekstovi><t s=\"1\">fr0</Tekstovi>"); break;
        }
        xmlParserTutorial? l = null;
        using var host = TestGame.StartScene(() =>
        {
            l = Loader<xmlParserTutorial>(3);
            // Marks each slot after Loader has switched the object on, so that a surviving mark
            // proves the PromeniJezik below left the slot alone.
            for (int i = 0; i < 3; i++) l.Tekstovi[i]!.Text = "staro" + i;
            l.PromeniJezik();
        }, store: Jezik("Grcki"));

        Assert.Equal(ocekivano, string.Join("|", l!.Tekstovi.Select(t => t!.Text)));
        // Slot 2 keeps the fixture's scale of 2 when the pass stops early and has 1 from the file
        // when it completes.
        Assert.Equal(new Vector3(greska ? 2 : 1), l.Tekstovi[2]!.Transform.LocalScale);
        Assert.Equal(greska, Debug.Recent.Any(e => e.Level == LogLevel.Error && e.Message.StartsWith("Lokalizacija")));
    }

    /// <summary>
    /// Slots and nodes are numbered apart: slots 12 to 20 share node 21, slot 8 shows node 20, slot
    /// 9 node 22, and the last slot, 222, shows n187, the last of the 188 texts.
    /// </summary>
    [Fact]
    public void House_scene_shows_node_21_on_nine_slots_in_a_row()
    {
        using var f = new TekstFixture();
        f.Niz(I, "Engleski", "n", 188);
        xmlParser? l = null;
        using var host = TestGame.StartScene(() => l = Loader<xmlParser>(223));

        Assert.Equal(Enumerable.Repeat("n21", 9), l!.Tekstovi.Skip(12).Take(9).Select(t => t!.Text));
        Assert.Equal(new[] { "n20", "n22" }, new[] { l.Tekstovi[8]!.Text, l.Tekstovi[9]!.Text });
        Assert.Equal("n187", l.Tekstovi[222]!.Text);
        Assert.Equal(1, Debug.Count("LOKALIZACIJA n187"));
    }

    [Fact]
    public void Older_loader_multiplies_the_slot_scale_once()
    {
        using var f = new TekstFixture();
        f.Fajl("", "Engleski", ("Prijavi se", "0.5"), ("Odjavi se", "0.5"), ("b", "0.5"), ("c", "0.5"), ("d", "0.5"),
            ("e", "0.5"), ("g", "0.5"));
        XMLParser? l = null;
        using var host = TestGame.StartScene(() =>
        {
            var go = new GameObject("XMLParser");
            go.SetActive(false);
            l = go.AddComponent<XMLParser>();
            l.Tekstovi = Enumerable.Range(0, 6).Select(_ =>
            {
                var t = new GameObject("t").AddComponent<TextRenderer>();
                t.Transform.LocalScale = new Vector3(2, 4, 1);
                return (TextRenderer?)t;
            }).ToArray();
            go.SetActive(true);
        });

        // Switching off and on would expose a second multiplication: (2, 4, 1) times 0.5 is (1, 2,
        // 0.5), and doing it again would make (0.5, 1, 0.25).
        l!.GameObject.SetActive(false);
        l.GameObject.SetActive(true);

        Assert.Equal(new Vector3(1, 2, 0.5f), l.Tekstovi[0]!.Transform.LocalScale);
        Assert.Equal(("Prijavi se", "Engleski"), (Store.GetString("signin"), Store.GetString("JezikIzSistemaJe")));
    }
}
