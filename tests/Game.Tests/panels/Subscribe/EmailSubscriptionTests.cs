/*
 * Runs the newsletter form against a small server inside the test and follows an entry from the
 * typed fields to the post, the message and the coins. Podesi writes the service's address, time
 * limit and lists to a settings file, OtvoriFormu opens the form over it, and Upisi fills in the
 * fields. The post runs in real time while the game advances by frames, so Cekaj alternates the
 * two until a condition holds. The last tests call the name and address checks directly, without a
 * house.
 */
using System.Text.Json;
using ZembraNufo.Engine;
using ZembraNufo.Game.panels.Subscribe;
using ZembraNufo.Game.services;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.panels.Subscribe;

/// <summary>The newsletter form in the house: from the coin shop, typed entries, the post to a
/// server the test runs on the loopback address, and the coins.</summary>
public class EmailSubscriptionTests
{
    /// <summary>
    /// A null address writes no file at all, which is how a test gets a game without a newsletter
    /// service. The lists are keyed by language name, with one entry under default.
    /// </summary>
    private static void Podesi(Uri? adresa, double sekundi = 2)
    {
        if (adresa is null) return;
        File.WriteAllText(Path.Combine(Application.PersistentDataPath, NewsletterPodesavanja.Fajl), JsonSerializer.Serialize(new
        {
            baseAddress = adresa.ToString(),
            timeoutSeconds = sekundi,
            lists = new Dictionary<string, string> { ["Engleski"] = "lista-en", ["Srpski"] = "lista-sr", ["default"] = "lista-sve" },
        }));
    }

    /// <summary>The house with the form open over a store of 300 coins. The coin shop keeps its
    /// newsletter row hidden for good, so the form opens by the screen flow's message.</summary>
    private static HeadlessHost OtvoriFormu(Uri? adresa, double sekundi = 2, Action<MemoryStore>? pripremi = null)
    {
        var h = Kuca.Otvori(s =>
        {
            s.SetInt("brojKoina", 300);
            pripremi?.Invoke(s);
        });
        // Written before the form opens, because its opening message and the send button already
        // depend on whether a service is set.
        Podesi(adresa, sekundi);
        K.Posalji(nameof(K.UpaliSubscribeEkran));
        h.RunFrames(2);
        Assert.True(h.IsShown(SubscribePanel.Ime));
        return h;
    }

    /// <summary>
    /// Typed text goes to the field tapped last, so each tap must come right before its text.
    /// </summary>
    private static void Upisi(HeadlessHost h, string ime, string email)
    {
        h.Tap("NameDugme");
        h.TypeText(ime);
        h.Tap("EmailDugme");
        h.TypeText(email);
        h.RunFrames(2);
    }

    /// <summary>Frames until the condition holds, on the wall clock (the post runs in real time).</summary>
    private static bool Cekaj(HeadlessHost h, Func<bool> uslov, double sekundi = 10)
    {
        var kraj = DateTime.UtcNow.AddSeconds(sekundi);
        while (DateTime.UtcNow < kraj)
        {
            // Running frames inside the loop lets the form act on an answer that has come in; the
            // short sleep leaves time for the post between rounds.
            h.RunFrames(2);
            if (uslov()) return true;
            Thread.Sleep(5);
        }
        return false;
    }

    /// <summary>A form opened over a server answering this way, filled in well and sent.</summary>
    private static (TestServer Server, HeadlessHost H) Poslato(TestServer.Nacin nacin, double sekundi = 2)
    {
        // Both objects go back to the caller, who must dispose them; nothing here does.
        var server = new TestServer(nacin);
        var h = OtvoriFormu(server.Adresa, sekundi);
        Upisi(h, "Ana", "ana@example.com");
        h.Tap("SendDugme");
        return (server, h);
    }

    private static string Poruka => GameObject.Find("PorukaTekst")!.GetComponent<TextRenderer>()!.Text;

    [Fact]
    public void A_subscription_the_service_takes_pays_200_coins_once()
    {
        using var server = new TestServer(TestServer.Nacin.Uspeh);
        using var h = OtvoriFormu(server.Adresa);
        Upisi(h, "Ana Marić", "ana@example.com");
        h.Tap("SendDugme");
        Assert.True(h.IsShown("loader"));
        Assert.True(Cekaj(h, () => h.IsShown("17SubscribeDijalog")), "no thank-you dialog");

        // 300 at the start and 200 for joining.
        Assert.Equal(500, h.Store.GetInt("brojKoina"));
        Assert.True(h.Store.HasKey("emailSubscribe"));
        Assert.True(h.IsShown("12ShopZaCoins"));
        Assert.False(h.IsShown(SubscribePanel.Ime));
        var telo = Assert.Single(server.Tela);
        // The body is form-encoded: the space becomes a plus, ć its two UTF-8 bytes %C4%87, and @
        // becomes %40. The list is lista-en, the one set for Engleski.
        Assert.Equal("name=Ana+Mari%C4%87&email=ana%40example.com&Igrica=ZembraNufo&list=lista-en", telo);
        Assert.StartsWith("POST /subscribe HTTP/1.1", server.Zahtevi[0]);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", server.Zahtevi[0]);
        // Neither the address nor the surname may end up in the log.
        Assert.DoesNotContain(Debug.Recent, l => l.Message.Contains("ana@example.com") || l.Message.Contains("Marić"));

        // A second time the service takes it, but nothing more is paid.
        h.Tap("xDugmeSubscribeDijalog");
        K.Posalji(nameof(K.UpaliSubscribeEkran));
        h.RunFrames(2);
        h.RunFrames(2);
        Assert.Equal("You have already joined. Thank you!", Poruka);
        Upisi(h, "Ana", "ana2@example.com");
        h.Tap("SendDugme");
        // Waits for the second post to arrive and for the loader to go, then runs another second
        // so that a late payment would show. The count must still be 500.
        Assert.True(Cekaj(h, () => server.Tela.Count == 2 && !h.IsShown("loader")));
        h.RunSeconds(1);
        Assert.Equal(500, h.Store.GetInt("brojKoina"));
        Assert.Equal("Thank you!", Poruka);
    }

    [Theory]
    [InlineData(TestServer.Nacin.Odbija)]
    [InlineData(TestServer.Nacin.Preusmerava)]
    [InlineData(TestServer.Nacin.Sporo)]
    public void A_refusal_a_redirect_or_no_answer_in_time_pays_nothing_and_the_form_stays(TestServer.Nacin nacin)
    {
        // The half-second limit keeps the slow server's case short; in the other two cases an
        // answer ends the wait.
        var (server, h) = Poslato(nacin, sekundi: 0.5);
        // A tuple cannot be disposed as a whole, so its parts get their own using. They are
        // released in reverse order, the house before the server it talks to.
        using var _s = server;
        using var _h = h;
        Assert.True(Cekaj(h, () => !h.IsShown("loader")), "still sending");

        Assert.Equal(300, h.Store.GetInt("brojKoina"));
        Assert.False(h.Store.HasKey("emailSubscribe"));
        Assert.True(h.IsShown(SubscribePanel.Ime));
        Assert.Equal("Sorry, that did not work. Please try again later.", Poruka);
        // The entry stays and the field takes input again, so the player can retry without typing
        // anew.
        Assert.Equal("ana@example.com", GameObject.Find("EmailDugme")!.GetComponent<PoljeZaUnos>()!.text);
        Assert.True(GameObject.Find("NameDugme")!.GetComponent<PoljeZaUnos>()!.interactable);
        Assert.Single(server.Tela); // the redirect was not followed
    }

    [Fact]
    public void A_huge_answer_is_not_read_and_the_service_took_the_entry()
    {
        var (server, h) = Poslato(TestServer.Nacin.Ogroman);
        using var _s = server;
        using var _h = h;
        // The thank-you dialog must come in spite of the oversized body, so success cannot depend
        // on reading it whole.
        Assert.True(Cekaj(h, () => h.IsShown("17SubscribeDijalog")));
        Assert.Equal(500, h.Store.GetInt("brojKoina"));
    }

    [Fact]
    public void Without_a_service_the_form_says_so_and_sends_nothing()
    {
        using var h = OtvoriFormu(null);
        Assert.Equal("The newsletter is not set up yet.", Poruka);
        Assert.False(h.IsShown("SendDugme"));
        // Without a service the field ignores the typing, so its text stays empty.
        h.Tap("NameDugme");
        h.TypeText("Ana");
        Assert.Equal("", GameObject.Find("NameDugme")!.GetComponent<PoljeZaUnos>()!.text);
        Assert.Equal(300, h.Store.GetInt("brojKoina"));
    }

    [Fact]
    public void A_player_under_age_is_not_offered_the_newsletter()
    {
        using var server = new TestServer(TestServer.Nacin.Uspeh);
        // The age is set before the house starts. With a working server behind the form, the
        // missing send button can be due to the age alone.
        using var h = OtvoriFormu(server.Adresa, pripremi: s => s.SetInt(GDPRController.userAgePrefsKey, 9));
        Assert.Equal("The newsletter is for grown-ups only.", Poruka);
        Assert.False(h.IsShown("SendDugme"));
        Assert.Empty(server.Tela);
    }

    [Fact]
    public void Wrong_entries_show_their_notes_until_they_change_and_nothing_is_sent()
    {
        using var server = new TestServer(TestServer.Nacin.Uspeh);
        using var h = OtvoriFormu(server.Adresa);
        // Two separate faults: a name of digits only, and a domain without a dot. Each field must
        // get its own note.
        Upisi(h, "12345", "ana@example");
        h.Tap("SendDugme");
        Assert.True(h.IsShown("NameDugmeGreska") && h.IsShown("EmailDugmeGreska"));
        h.Tap("NameDugme");
        // Backspace leaves 1234, still digits only, so the note goes because the text changed and
        // not because the name became good. The other field was not touched and keeps its note.
        h.PressKey(KeyCode.Backspace);
        h.RunFrames(1);
        Assert.False(h.IsShown("NameDugmeGreska")); // another length: the note goes
        Assert.True(h.IsShown("EmailDugmeGreska"));
        h.RunSeconds(1);
        Assert.Empty(server.Tela);

        h.Tap("xDugmeSubscribe");
        Assert.True(h.IsShown("12ShopZaCoins"));
    }

    /// <summary>
    /// An address counts as good when both checks take it. The second is not asked once the first
    /// has refused, so a false row does not tell which of them said no unless its note does.
    /// </summary>
    [Theory]
    [InlineData("ana@example.com", true)]
    [InlineData("ana.b-c_d+e@mail.example.co.uk", true)]
    [InlineData("\"quoted name\"@example.com", true)]
    [InlineData("ana@[192.168.0.1]", false)] // the pattern takes it, the second check wants a named domain
    [InlineData("ana@example.c", false)]     // a last label of one character
    [InlineData("ana@mail.ex4mple.com", false)] // a digit in the second label
    [InlineData("12345@example.com", false)] // a local part of digits only
    [InlineData("ana@b@example.com", false)]
    [InlineData("ana..b@example.com", false)]
    [InlineData("", false)]
    [InlineData("ana@пример.com", true)]     // converted to its ASCII form first
    [InlineData("ana@ex ample.com", false)]
    public void Email_checks(string adresa, bool dobra)
        => Assert.Equal(dobra, EmailSubscription.IsValidEmail(adresa) && EmailSubscription.VerifyEmailAddress(adresa));

    /// <summary>
    /// A domain label may have at most 63 characters, so one of 70 makes the conversion to ASCII
    /// fail. The check has to answer false here and not let an exception out.
    /// </summary>
    [Fact]
    public void A_domain_the_name_mapping_cannot_convert_is_refused_before_the_pattern()
        => Assert.False(EmailSubscription.IsValidEmail("ana@" + new string('a', 70) + ".com"));

    /// <summary>
    /// Digits are allowed next to letters, as in Ana3; a name is refused when it is empty or has
    /// nothing but numbers.
    /// </summary>
    [Theory]
    [InlineData("12345", false)]
    [InlineData("Ana3", true)]
    [InlineData("", false)]
    [InlineData("١٢٣", false)] // numbers of another script are numbers too
    public void Name_checks(string ime, bool dobro) => Assert.Equal(dobro, EmailSubscription.ImeJeDobro(ime));
}
