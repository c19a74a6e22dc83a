/*
 * Seeds a memory store, opens the house over it, taps the way into the wardrobe and then checks
 * three things side by side: what the pet model wears, which state object shows, and what the
 * store holds. Garderoba does the setup, and Stanje and Ljubimac read the result after each tap.
 * The pet, its animator and the screen texts are looked up by name at each read, so the readings
 * follow the scene as it is at that moment. The distinction under test throughout is between a
 * style only tried on, which disappears on leaving, and a chosen one, which is written to the
 * store at once.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.DressUp;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.rooms.DressUp;

/// <summary>The wardrobe, opened by its button from the rooms of the house.</summary>
public class DressUpTests
{
    private const string Hud = "8DressUpSobaHUD";

    /// <summary>The house over a store with <paramref name="koina"/> coins at <paramref name="level"/>,
    /// the wardrobe opened from the room of <paramref name="soba"/>'s button (the living room when null).</summary>
    private static HeadlessHost Garderoba(int koina = 1000, int level = 1, string? soba = null, Action<MemoryStore>? pripremi = null)
    {
        // Everything is seeded before the house exists, so its objects start from these values.
        // The pripremi callback runs last and can therefore override the coins, level or points
        // set above it.
        var h = Kuca.Otvori(s =>
        {
            s.SetInt("brojKoina", koina);
            s.SetInt(LevelKontroler.KljucLevel, level);
            s.SetInt(LevelKontroler.KljucPoeni, 0);
            pripremi?.Invoke(s);
        });
        h.RunSeconds(1);
        if (soba is not null)
        {
            h.Tap(soba);
            h.Frame();
        }
        // The room left here is what the wardrobe may later return to, so a test of the way back
        // passes soba to start from a room other than the living room.
        h.Tap("DressUpDugme");
        h.Frame();
        // Fails the setup itself when the wardrobe did not open, so later failures in a test are
        // about the wardrobe and not about getting there.
        Assert.True(h.IsShown(Hud));
        return h;
    }

    private static PozicijeBrumceta Ljubimac => GameObject.Find("BrumceModel")!.GetComponent<PozicijeBrumceta>()!;
    private static int Poza => GameObject.Find("BrumceTelo")!.GetComponent<Animator>()!.GetInteger("BrojAnimacije");
    private static string Ime(int tekst) => GameObject.FindIncludingInactive("xmlParser")!.GetComponent<xmlParser>()!.VratiMiTekst(tekst)!;

    /// <summary>Which of the four state objects shows: 0 chosen, 1 wear, 2 buy, 3 unlock early.</summary>
    private static int Stanje(HeadlessHost h)
    {
        string[] imena = { "IzabranoOznaka", "UpaljenoDuggme", "OtkljucanoDuggme", "ZakljucanoDuggme" };
        var shown = Enumerable.Range(0, 4).Where(i => h.IsShown(imena[i])).ToArray();
        // Exactly one state object may show. None or two at once fails here, before any test
        // compares the number.
        Assert.Single(shown);
        return shown[0];
    }

    [Fact]
    public void A_fresh_pet_wears_nothing_and_the_first_cap_is_for_sale_for_100_without_being_put_on_for_good()
    {
        using var h = Garderoba();
        // Caps, glasses and outfits use -1 for nothing worn, while eyes and skin start at 0
        // because the pet has a first one of each.
        Assert.Equal((-1, -1, -1, 0, 0), (Ljubimac.kojeKape, Ljubimac.kojeNaocare, Ljubimac.kojeOdelo, Ljubimac.kojeOko, Ljubimac.kojiSkin));
        Assert.Equal(0, Stanje(h)); // caps, none chosen
        Assert.Equal(Ime(DressUpKatalog.TekstNista), Kuca.Tekst("ImeDelaTekst"));
        Assert.All(new[] { "notifKape", "notifOci", "notifNaocare", "notifOdela", "notifSkin" }, b => Assert.False(h.IsShown(b))); // nothing new at level 1

        h.Tap("KapeDuggme");
        Assert.Equal(0, Ljubimac.kojeKape);
        Assert.Equal(2, Stanje(h));
        Assert.Equal(Ime(46), Kuca.Tekst("ImeDelaTekst"));
        Assert.Equal("100", Kuca.Tekst("CenaItemaTekst"));
        // The model wears cap 0 here, but the stored key still reads -1: trying on does not write.
        // A stored try-on would read 0.
        Assert.Equal(-1, h.Store.GetInt("kojeKape", -1));

        h.Tap("StrelicaDesnoDuggme"); // cap 1 waits for level 6
        Assert.Equal(3, Stanje(h));
        Assert.Equal("6", Kuca.Tekst("UnlocksAtTekst"));

        h.Tap("CloseDuggme"); // the try-on is taken off on the way out
        Assert.True(h.IsShown("0DnevnaSobaHUD"));
        Assert.Equal(-1, Ljubimac.kojeKape);
        Assert.Equal(1000, h.Koina());
    }

    [Fact]
    public void At_level_2_the_first_outfit_is_new_on_its_badge_and_the_sticker_shows_once()
    {
        // Level 2 with an untouched store makes outfit 0 the one new thing in its category, hence
        // the badge text "1". Opening the category goes straight to that outfit and clears the
        // badge.
        using var h = Garderoba(level: 2);
        Assert.True(h.IsShown("notifOdela"));
        Assert.Equal("1", Kuca.Tekst("brojTXTOdela"));
        h.Tap("OdelaDuggme");
        Assert.Equal(0, Ljubimac.kojeOdelo);
        Assert.True(h.IsShown("NewStuff"));
        Assert.False(h.IsShown("notifOdela"));
        // One step left and one right end on the same outfit, which has now been seen, so the
        // sticker must stay hidden the second time.
        h.Tap("StrelicaLevoDuggme");
        h.Tap("StrelicaDesnoDuggme");
        Assert.Equal(0, Ljubimac.kojeOdelo);
        Assert.False(h.IsShown("NewStuff"));
    }

    [Fact]
    public void Buying_a_cap_takes_its_price_keeps_it_at_once_and_leads_to_the_living_room_whatever_room_opened_the_wardrobe()
    {
        // Starts from the kitchen on purpose: without a purchase, closing would return there, so
        // ending in the living room shows that the purchase changed the destination.
        using var h = Garderoba(koina: 1000, soba: "KuhinjaSobaDugme");
        h.Tap("KapeDuggme");
        h.Tap("OtkljucanoDuggme");
        h.RunSeconds(1);
        Assert.Equal(900, h.Koina());
        Assert.Equal("aaa", h.Store.GetString("KapeNove0"));
        Assert.Equal(0, Stanje(h));
        // Read before the close button is tapped, so the write comes from buying and not from
        // leaving.
        Assert.Equal(0, h.Store.GetInt("kojeKape", -1)); // a kill now keeps the new look

        h.Tap("CloseDuggme");
        Assert.Equal(K.SobaDnevna, K.kojaSoba);
        Assert.Equal(0, Ljubimac.kojeKape);

        // Opens a second house over a store holding only the worn cap and the coins. The ownership
        // key KapeNove0 is not copied, so the cap is worn from kojeKape alone.
        using var posle = Kuca.Otvori(s => { foreach (var k in new[] { "kojeKape", "brojKoina" }) s.SetInt(k, h.Store.GetInt(k, -1)); });
        Assert.Equal(0, Ljubimac.kojeKape);
    }

    [Fact]
    public void Too_few_coins_open_the_not_enough_coins_dialog_and_change_nothing()
    {
        // One coin below the first cap's price of 100, the largest amount that must still be
        // refused.
        using var h = Garderoba(koina: 99);
        h.Tap("KapeDuggme");
        h.Tap("OtkljucanoDuggme");
        h.Frame();
        Assert.True(h.IsShown("3NotEnoughCoinsDijalog"));
        Assert.Equal(99, h.Koina());
        Assert.False(h.Store.HasKey("KapeNove0"));
        // Closing the dialog leaves the cap tried on and still for sale. Only the step back out of
        // the wardrobe takes it off.
        h.Tap("xDugmeNotEnough");
        Assert.Equal(2, Stanje(h));
        h.PressBack();
        h.Frame();
        Assert.Equal(-1, Ljubimac.kojeKape);
    }

    [Fact]
    public void The_last_cap_bought_early_at_level_20_costs_2000_and_is_worn_and_chosen()
    {
        using var h = Garderoba(koina: 2500, level: 20, pripremi: s =>
        {
            // The arrows go to unseen new caps before stepping in order. Marking these as seen
            // makes one tap left wrap from none (-1) to the last cap, 9.
            foreach (int i in new[] { 1, 2, 8 }) s.SetString("KapeNoveNew" + i, "aaa"); // the caps new at level 20, seen
        });
        h.Tap("StrelicaLevoDuggme"); // before "none": the last cap
        Assert.Equal(9, Ljubimac.kojeKape);
        Assert.Equal(3, Stanje(h));
        Assert.Equal("66", Kuca.Tekst("UnlocksAtTekst"));
        h.Tap("ZakljucanoDuggme");
        h.Frame();
        Assert.Equal("2000", Kuca.Tekst("CenaTekst"));
        h.Tap("BuyNowDugme");
        h.RunSeconds(1);
        Assert.Equal(500, h.Koina());
        // An early purchase writes two keys, owned and seen, so the new cap is not announced again
        // as something new.
        Assert.Equal(("aaa", "aaa"), (h.Store.GetString("KapeNove9"), h.Store.GetString("KapeNoveNew9")));
        Assert.Equal(0, Stanje(h));
        Assert.Equal(9, h.Store.GetInt("kojeKape", -1));
        h.Tap("CloseDuggme");
        Assert.Equal(9, Ljubimac.kojeKape);
    }

    [Fact]
    public void The_pet_reacts_to_a_new_look_at_most_once_every_4_seconds()
    {
        using var h = Garderoba(level: 30);
        var zvuk = GameObject.Find("ZvuciSve")!.GetComponent<ZembraNufo.Game.frame.sound.ZvuciSve>()!.Zvuci[DressUpSoba.ZvukStajling]!;
        int poze = 0, zvuci = 0, pre = -1;
        bool svira = false;
        void Sekunde(double s)
        {
            // Counts starts, not frames: a pose counts when 33 is entered from another value and a
            // sound when playback begins. With pre at -1, a pose already running at the first
            // frame still counts once. At 60 frames per second, 1.3 s is 78 frames.
            for (int f = 0; f < (int)(s * 60); f++)
            {
                h.Frame();
                if (Poza == 33 && pre != 33) poze++;
                if (zvuk.IsPlaying && !svira) zvuci++;
                (pre, svira) = (Poza, zvuk.IsPlaying);
            }
        }
        Sekunde(1.5);
        Assert.Equal((1, 1), (poze, zvuci)); // opening puts the chosen style on: the pose, then its sound
        h.Tap("SkinDuggme");
        Sekunde(1.0);
        h.Tap("StrelicaDesnoDuggme");
        Sekunde(1.3); // both changes came within the 4 s: put on without a reaction
        Assert.Equal((1, 1), (poze, zvuci));
        Assert.Equal(33, Poza);
        // The waits add up to 1.5 + 1.0 + 1.3 = 3.8 s, where the pose still holds, and this 0.4 s
        // takes them to 4.2 s. The pose has ended and the next change may cause a reaction again.
        Sekunde(0.4);
        Assert.Equal(27, Poza);
        h.Tap("StrelicaDesnoDuggme");
        Sekunde(1.0);
        Assert.Equal((2, 2), (poze, zvuci));
    }

    /// <summary>
    /// The null row leaves with the back key and the others with the close button, so both exits
    /// are held to the same result.
    /// </summary>
    [Theory]
    [InlineData("KuhinjaSobaDugme", K.SobaKuhinja)]
    [InlineData("KupatiloSobaDugme", K.SobaKupatilo)]
    [InlineData("SpavacaSobaDugme", K.SobaSpavaca)]
    [InlineData(null, K.SobaDnevna)]
    public void Leaving_without_a_change_returns_to_the_room_it_came_from_with_the_chosen_look_back_on(string? soba, int nazad)
    {
        using var h = Garderoba(level: 30, soba: soba, pripremi: s => s.SetInt("kojiSkin", 2));
        // Opening the category already tries on another skin than the stored 2, which gives
        // leaving something to undo.
        h.Tap("SkinDuggme");
        Assert.NotEqual(2, Ljubimac.kojiSkin);
        if (soba is null) h.PressBack();
        else h.Tap("CloseDuggme");
        h.Frame();
        Assert.Equal(nazad, K.kojaSoba);
        Assert.Equal(2, Ljubimac.kojiSkin);
        Assert.Equal(2, h.Store.GetInt("kojiSkin", 0));
    }

    [Fact]
    public void An_owned_skin_chosen_is_stored_at_once_and_worn_in_every_room_after()
    {
        // Skin 1 is owned but not worn, so its category opens on it in state 1, ready to wear. No
        // coins are involved.
        using var h = Garderoba(level: 1, pripremi: s => s.SetString("SkinNovi1", "aaa"));
        h.Tap("SkinDuggme");
        Assert.Equal(1, Ljubimac.kojiSkin);
        Assert.Equal(1, Stanje(h));
        h.Tap("UpaljenoDuggme");
        Assert.Equal(0, Stanje(h));
        Assert.Equal(1, h.Store.GetInt("kojiSkin", 0));
        h.Tap("CloseDuggme");
        h.Tap("KuhinjaSobaDugme");
        Assert.Equal(1, Ljubimac.kojiSkin);
        h.Tap("DressUpDugme");
        h.Frame();
        Assert.Equal(1, Ljubimac.kojiSkin);
        // The wardrobe opens on caps each time, so state 0 here is about the cap and says nothing
        // of the skin.
        Assert.Equal(0, Stanje(h)); // caps: none chosen
    }

    [Fact]
    public void The_coin_badge_opens_the_coin_shop_and_its_close_comes_back_to_the_wardrobe()
    {
        using var h = Garderoba(level: 30);
        h.Tap("KapeDuggme");
        h.Tap("CoinsHolderDuggme");
        h.Frame();
        Assert.True(h.IsShown("12ShopZaCoins"));
        h.Tap("xDugme");
        h.Frame();
        Assert.True(h.IsShown(Hud));
        Assert.False(h.IsShown("12ShopZaCoins"));
    }

    /// <summary>Cap 8 (level 7) owned but never looked at, as a loaded save or an early buy leaves it:
    /// the arrows show it once and then step on past it, worn or not.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_owned_cap_never_looked_at_is_shown_once_by_the_arrows_and_then_stepped_past(bool nosi, int stanje)
    {
        using var h = Garderoba(level: 10, pripremi: s =>
        {
            s.SetString("KapeNove8", "aaa");
            s.SetString("KapeNoveNew1", "aaa"); // cap 1, also new at level 10, seen
            if (nosi) s.SetInt("kojeKape", 8);
        });
        // A worn cap 8 is already shown on opening, so only the unworn case needs a step to reach
        // it.
        if (!nosi) h.Tap("StrelicaDesnoDuggme"); // the search's first find
        Assert.Equal((8, stanje), (Ljubimac.kojeKape, Stanje(h)));
        Assert.False(h.IsShown("notifKape"));
        // A search that kept finding cap 8 would stay on it. Reaching 9 shows that one look was
        // enough to mark it as seen.
        h.Tap("StrelicaDesnoDuggme");
        Assert.Equal((9, 3), (Ljubimac.kojeKape, Stanje(h)));
        h.Tap("StrelicaLevoDuggme");
        Assert.Equal((8, stanje), (Ljubimac.kojeKape, Stanje(h)));
        Assert.False(h.IsShown("NewStuff"));
    }

    /// <summary>
    /// Each row puts one value above its range and one below it: 42 is past the last cap, 9, and -3
    /// is below none, -1.
    /// </summary>
    [Theory]
    [InlineData(42, -7)]
    [InlineData(-3, 99)]
    public void Damaged_style_keys_wear_nothing_and_the_first_skin(int kapa, int skin)
    {
        using var h = Garderoba(pripremi: s => { s.SetInt("kojeKape", kapa); s.SetInt("kojiSkin", skin); });
        Assert.Equal((-1, 0), (Ljubimac.kojeKape, Ljubimac.kojiSkin));
        Assert.Equal(0, Stanje(h));
        // The fallback of 5 matters: a missing key would read 5, so -1 and 0 prove that the
        // repaired values were written back.
        Assert.Equal((-1, 0), (h.Store.GetInt("kojeKape", 5), h.Store.GetInt("kojiSkin", 5)));
    }

    [Fact]
    public void The_cap_steps_of_their_own_pass_through_none_and_go_to_the_new_cap()
    {
        using var h = Garderoba(level: 6);
        var w = GameObject.Find(Hud)!.GetComponent<DressUpSoba>()!;
        // Argument 0 takes a plain step through the order none, 0 to 9 and back to none. Left from
        // -1 therefore gives 9, and right from 9 gives -1.
        w.PromeniKapeLevo(0); // none, then the last cap
        Assert.Equal((9, 9), (w.BrTrenutnekojeKape, Ljubimac.kojeKape));
        w.PromeniKapeDesno(0);
        Assert.Equal((-1, -1), (w.BrTrenutnekojeKape, Ljubimac.kojeKape));
        Assert.True(w.IspitajSledeciElement(DressUpKatalog.Kape)); // cap 1 unlocks at level 6
        // Argument 1 goes to the new cap found by the search: from none it lands on 1, where a
        // plain step would land on 0. The chosen cap stays at -1 throughout, so closing leaves the
        // pet bare.
        w.PromeniKapeDesno(1);
        Assert.Equal((1, 1), (w.BrTrenutnekojeKape, Ljubimac.kojeKape));
        Assert.Equal(-1, w.BrIzabranekojeKape);
        h.Tap("CloseDuggme");
        Assert.Equal(-1, Ljubimac.kojeKape);
    }
}
