/*
 * Drives the decor shops of the four rooms through a headless house and checks previews, arrows,
 * badges, purchases and what stays on the room afterwards. The table Sobe describes each shop, and
 * the tests address it by index. Otvori fills a store, starts the house, walks to the room and
 * opens its shop; Vidi then compares the card, the room's material or object, and the state
 * button. A preview changes the room at once, but only a chosen item outlives the closing of the
 * shop.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.rooms.Kuhinja;
using ZembraNufo.Game.rooms.Kupatilo;
using ZembraNufo.Game.rooms.Spavaca;
using ZembraNufo.Game.services;
using ZembraNufo.Game.Tests.frame.flow;

namespace ZembraNufo.Game.Tests.rooms.Decor;

/// <summary>The four decor shops, each opened by the "DecorDugme" of its room in the house.</summary>
public class DecorTests
{
    /// <summary>A category as the player sees it: its tab, its length, the first item locked at level 1,
    /// which item the room shows of it now, and its badge.</summary>
    private sealed record Kat(string Dugme, int Broj, int PrviZakljucan, Func<int> NaSobi, string Notif)
    {
        /// <summary>The badge's count.</summary>
        public string BrojTxt => "brojTXT" + Notif["notif".Length..];
    }

    /// <summary>A shop: its room's button (null: the living room, where the house opens), its room's
    /// HUD, its own HUD and its categories.</summary>
    private sealed record Soba(string? Dugme, string SobaHud, string Hud, Kat[] Kategorije)
    {
        /// <summary>The room's own view (picture and props), which the shop shows under it.</summary>
        public string Pogled => SobaHud[..^3] + "3D";
    }

    /// <summary>
    /// Tests reach in by position, such as Sobe[1].Kategorije[1] for the tablecloth, so reordering
    /// rows or categories breaks them. The first category has to be the tab a shop opens on,
    /// because it is checked before any tab is tapped. A PrviZakljucan of 9 means items 1 to 8 are
    /// for sale at level 1, and 1 means that nothing past item 0 is. The last lambda reads the room
    /// anew at each call, so it follows previews.
    /// </summary>
    private static readonly Soba[] Sobe =
    {
        new(null, "0DnevnaSobaHUD", "4DecorDnevnaHUD", new Kat[]
        {
            new("ZidDuggme", 10, 1, () => Indeks(DnevnaSobaFinisi.ZidMat), "notifZid"),
            new("PodDuggme", 10, 5, () => Indeks(DnevnaSobaFinisi.PodoviMat), "notifPod"),
            new("TepihDuggme", 10, 5, () => Indeks(DnevnaSobaFinisi.TepihMat), "notifTepih"),
        }),
        new("KuhinjaSobaDugme", "1SobaKuhinjaaHUD", "5DecorKuhinjaHUD", new Kat[]
        {
            new("ZidDuggme", 20, 9, () => Indeks(KuhinjaFinisi.ZidMat), "notifZid"),
            new("StoDuggme", 20, 9, () => Indeks(KuhinjaFinisi.StoMat), "notifStoljnak"),
            new("FriziderDuggme", 12, 1, () => KuhinjaFinisi.Frizider, "notifFrizider"),
        }),
        new("KupatiloSobaDugme", "2SobaKupatiloHUD", "6DecorKupatiloHUD", new Kat[]
        {
            new("ZidDuggme", 20, 9, () => Indeks(KupatiloFinisi.ZidMat, KupatiloFinisi.ZidStraneMat), "notifZid"),
            new("PodDuggme", 20, 9, () => Indeks(KupatiloFinisi.PodoviMat, KupatiloFinisi.Plocice1Mat, KupatiloFinisi.Plocice2Mat), "notifPod"),
            new("TepihDuggme", 20, 9, () => Indeks(KupatiloFinisi.TepihMat), "notifTepih"),
            new("VrataDuggme", 20, 9, () => Indeks(KupatiloFinisi.VrataMat), "notifVrata"),
        }),
        new("SpavacaSobaDugme", "3SobaSpavaca2dHUD", "7DecorSpavacaHUD", new Kat[]
        {
            new("ZidDuggme", 20, 9, () => Indeks(SpavacaFinisi.ZidMat), "notifZid"),
            new("PosteljinaDuggme", 20, 9, () => Indeks(SpavacaFinisi.PosteljinaMat), "notifPosteljina"),
            new("LampaDuggme", 12, 1, () => SpavacaFinisi.Lampa, "notifLampa"),
        }),
    };

    /// <summary>
    /// Indices into Sobe: living room, kitchen, bathroom, bedroom.
    /// </summary>
    public static TheoryData<int> SveSobe => new() { 0, 1, 2, 3 };

    /// <summary>The item the materials show (the texture's index in its folder); -1 when they disagree.</summary>
    private static int Indeks(params MaterijalSobe[] m)
    {
        // Materials that share one finish must carry the same texture name; two different names,
        // or a missing texture, give -1, which matches no item. A name ending in "/12" gives 12.
        var imena = m.Select(x => x.MainTexture?.Name ?? "").Distinct().ToArray();
        if (imena.Length != 1 || imena[0].Length == 0) return -1;
        return int.Parse(imena[0][(imena[0].LastIndexOf('/') + 1)..]);
    }

    /// <summary>
    /// Opens the house and then the given shop, and returns the running host, which the caller
    /// disposes. Without a store the house runs on a memory store, and pripremi runs after the
    /// defaults so that it can override them. With a store given, pripremi is not called.
    /// </summary>
    private static HeadlessHost Otvori(int soba, int level = 1, int koina = 1000, Action<MemoryStore>? pripremi = null, IKeyValueStore? store = null)
    {
        var s = Sobe[soba];
        void Priprema(IKeyValueStore x)
        {
            x.SetInt("brojKoina", koina);
            x.SetInt(LevelKontroler.KljucLevel, level);
            x.SetInt(LevelKontroler.KljucPoeni, 0);
        }
        HeadlessHost h;
        if (store is null) h = Kuca.Otvori(m => { Priprema(m); pripremi?.Invoke(m); });
        else
        {
            // The values go in before the scene is built, because the house puts the stored
            // finishes on the rooms as it opens.
            Priprema(store);
            h = TestGame.StartScene(ZembraNufo.Game.frame.flow.KucaScena.Build, 1, "Kuca", store);
            h.Frame();
        }
        h.RunSeconds(1);
        // The living room needs no walk, since the house opens there.
        if (s.Dugme is not null)
        {
            h.Tap(s.Dugme);
            h.Frame();
        }
        h.Tap("DecorDugme");
        h.Frame();
        Assert.True(h.IsShown(s.Hud));
        return h;
    }

    /// <summary>Which of the four state objects shows: 0 chosen, 1 use, 2 buy, 3 buy early.</summary>
    private static int Stanje(HeadlessHost h)
    {
        // A name's position in this array is the state number that the tests pass to Vidi, so the
        // order is part of the contract. Single fails both when two states show at once and when
        // none does.
        string[] imena = { "IzabranoOznaka", "UpaljenoDuggme", "OtkljucanoDuggme", "ZakljucanoDuggme" };
        var shown = Enumerable.Range(0, 4).Where(i => h.IsShown(imena[i])).ToArray();
        Assert.Single(shown);
        return shown[0];
    }

    /// <summary>The previewed item, as the card numbers it (from 1).</summary>
    private static int Prikazan()
    {
        // Takes the number between the last space and the slash: a text ending in " 3/20" gives 3,
        // hence item 2. A space after the slash would break the parsing.
        var t = Kuca.Tekst("ImeKategorijeTekst");
        return int.Parse(t[(t.LastIndexOf(' ') + 1)..t.IndexOf('/')]) - 1;
    }

    /// <summary>
    /// Checks that three views agree: the number on the card, the finish on the room and the state
    /// button. The item counts from 0, and the category must be the one whose tab is open.
    /// </summary>
    private static void Vidi(Kat k, int i, int stanje, HeadlessHost h)
    {
        Assert.Equal(i, Prikazan());
        Assert.Equal(i, k.NaSobi());
        Assert.Equal(stanje, Stanje(h));
    }

    [Theory]
    [MemberData(nameof(SveSobe))]
    public void At_level_1_a_fresh_shop_has_no_badges_sells_what_level_1_unlocks_wraps_its_arrows_and_closing_restores_the_room(int soba)
    {
        using var h = Otvori(soba);
        var s = Sobe[soba];
        // Item 0 is already chosen in a fresh store, and what level 1 unlocks does not count as
        // new, so the badges stay hidden.
        Assert.All(s.Kategorije, k => Assert.False(h.IsShown(k.Notif)));
        Assert.True(h.IsShown(s.Pogled));
        Assert.False(h.IsShown("BrumceModel"));
        Vidi(s.Kategorije[0], 0, 0, h);

        foreach (var k in s.Kategorije)
        {
            // Where item 1 is the first locked one, as for the living room's walls, the card
            // offers the early purchase at once; elsewhere item 1 is for sale.
            h.Tap(k.Dugme); // the item after the chosen one: nothing is new at level 1
            Vidi(k, 1, k.PrviZakljucan == 1 ? 3 : 2, h);
            h.Tap("StrelicaLevoDuggme");
            Vidi(k, 0, 0, h);
            // Left from item 0 wraps to the last item, which is locked at level 1, and right from
            // there wraps back to 0.
            h.Tap("StrelicaLevoDuggme");
            Vidi(k, k.Broj - 1, 3, h);
            h.Tap("StrelicaDesnoDuggme");
            Vidi(k, 0, 0, h);
            // Walks up to and including the first locked item. For the living room's floor that is
            // items 1 to 4 for sale and item 5 locked.
            for (int i = 1; i <= k.PrviZakljucan; i++)
            {
                h.Tap("StrelicaDesnoDuggme");
                Vidi(k, i, i < k.PrviZakljucan ? 2 : 3, h);
                Assert.False(h.IsShown("NewStuff"));
            }
        }

        // Even shops close by the button and odd ones by the back key, so the one theory covers
        // both ways out.
        if (soba % 2 == 0) h.Tap("CloseDuggme");
        else h.PressBack(); // the back key leaves the same way
        h.Frame();
        Assert.True(h.IsShown(s.SobaHud));
        // The loop left each tab on an item that was only previewed, so reading 0 on the room
        // shows that closing dropped the preview. Nothing was bought, so the coins are untouched.
        Assert.All(s.Kategorije, k => Assert.Equal(0, k.NaSobi()));
        Assert.Equal(1000, h.Koina());
    }

    [Fact]
    public void At_level_30_the_living_room_badges_read_1_1_and_3_and_floor_5_is_new_once()
    {
        using var h = Otvori(0, level: 30);
        Assert.Equal(new[] { "1", "1", "3" }, Sobe[0].Kategorije.Select(k => Kuca.Tekst(k.BrojTxt)));

        h.Tap("PodDuggme");
        // The tab jumps to floor 5, the only new one, instead of floor 1, which follows the chosen
        // floor.
        Vidi(Sobe[0].Kategorije[1], 5, 2, h);
        Assert.True(h.IsShown("NewStuff"));
        // Showing an item is enough to write its "New" key. That takes the floor's badge from 1 to
        // hidden and leaves the wall's badge alone.
        Assert.Equal("aaa", h.Store.GetString("PodoviDnevnaNew5"));
        Assert.False(h.IsShown("notifPod"));
        Assert.True(h.IsShown("notifZid"));

        h.Tap("StrelicaDesnoDuggme");
        // With no new floor left the arrow makes a plain step to 6, which is still locked at level
        // 30.
        Vidi(Sobe[0].Kategorije[1], 6, 3, h);
        Assert.Equal("40", Kuca.Tekst("UnlocksAtTekst"));
        Assert.False(h.IsShown("NewStuff"));
    }

    [Fact]
    public void At_level_10_items_9_and_10_count_on_every_bathroom_badge_until_each_is_seen()
    {
        using var h = Otvori(2, level: 10);
        var s = Sobe[2];
        Assert.All(s.Kategorije, k => Assert.Equal("2", Kuca.Tekst(k.BrojTxt)));
        for (int k = 0; k < 4; k++)
        {
            h.Tap(s.Kategorije[k].Dugme);
            // Item 9 is the first new one; looking at it lowers the badge from 2 to 1.
            Vidi(s.Kategorije[k], 9, 2, h);
            Assert.True(h.IsShown("NewStuff"));
            Assert.Equal("1", Kuca.Tekst(s.Kategorije[k].BrojTxt));
            h.Tap("StrelicaLevoDuggme"); // the arrows go to the new items first, whichever way
            Vidi(s.Kategorije[k], 10, 2, h);
            Assert.False(h.IsShown(s.Kategorije[k].Notif));
            h.Tap("StrelicaDesnoDuggme");
            // Both new items are seen, so the right arrow is a plain step again, from 10 to the
            // locked 11.
            Vidi(s.Kategorije[k], 11, 3, h);
        }
    }

    /// <summary>
    /// The price asked includes the 500 surcharge, so the items cost 500 and 700 by themselves. The
    /// tab opens on item 1: the wall needs no step, while the lamp goes left twice, from 1 to 0 and
    /// round to 11.
    /// </summary>
    public static TheoryData<int, int, string, int, int, string, string, int> RaniOtkupi => new()
    {
        // shop, level, tab, arrow steps after the tab (negative: left), price asked, bought key, selection key, item
        { 0, 10, "ZidDuggme", 0, 1000, "ZidoviDnevna", "SelektovanZidDnevna", 1 },
        { 3, 1, "LampaDuggme", -2, 1200, "LampeSpavaca", "SelektovanaLampa", 11 },
    };

    [Theory]
    [MemberData(nameof(RaniOtkupi))]
    public void A_locked_item_bought_early_costs_its_price_plus_500_and_is_chosen_on_the_room(
        int soba, int level, string tab, int koraci, int cena, string prefiks, string kljuc, int item)
    {
        // 1500 coins cover both rows, leaving 500 after the wall and 300 after the lamp.
        using var h = Otvori(soba, level, koina: 1500);
        var k = Sobe[soba].Kategorije.Single(x => x.Dugme == tab);
        h.Tap(tab);
        for (int i = 0; i < Math.Abs(koraci); i++) h.Tap(koraci < 0 ? "StrelicaLevoDuggme" : "StrelicaDesnoDuggme");
        Vidi(k, item, 3, h);

        h.Tap("ZakljucanoDuggme");
        h.Frame();
        Assert.True(h.IsShown("4LockedUntilDijalog"));
        Assert.Equal(cena.ToString(), Kuca.Tekst("CenaTekst"));
        h.Tap("BuyNowDugme");
        h.Frame();
        Assert.False(h.IsShown("4LockedUntilDijalog"));
        Assert.Equal(1500 - cena, h.Koina());
        // One purchase writes three things: the item as owned, the item as seen, so that it does
        // not count as new later, and the item as the room's choice.
        Assert.Equal("aaa", h.Store.GetString(prefiks + item));
        Assert.Equal("aaa", h.Store.GetString(prefiks + "New" + item));
        Assert.Equal(item, h.Store.GetInt(kljuc, -1));
        Vidi(k, item, 0, h);

        h.Tap("CloseDuggme");
        Assert.True(h.IsShown(Sobe[soba].SobaHud));
        // Closing puts the stored choice on the room, and that is now the bought item, so it
        // stays.
        Assert.Equal(item, k.NaSobi());
    }

    /// <summary>
    /// The tablecloth costs 50, so 49 is the highest balance that must be refused and 50 the lowest
    /// that must pass, leaving 0.
    /// </summary>
    [Theory]
    [InlineData(49)]
    [InlineData(50)]
    public void A_tablecloth_for_sale_is_bought_with_exactly_its_price_or_the_not_enough_coins_dialog_opens(int koina)
    {
        using var h = Otvori(1, koina: koina);
        var k = Sobe[1].Kategorije[1];
        h.Tap("StoDuggme");
        h.Tap("OtkljucanoDuggme");
        h.Frame();
        bool kupljeno = koina >= 50;
        Assert.Equal(!kupljeno, h.IsShown("3NotEnoughCoinsDijalog"));
        Assert.Equal(kupljeno ? 0 : koina, h.Koina());
        Assert.Equal(kupljeno, h.Store.HasKey("StoloviKuhinja1"));
        // The default of -1 tells a missing key from a stored 0. After a refusal the stored choice
        // must be 0, the cloth chosen before.
        Assert.Equal(kupljeno ? 1 : 0, h.Store.GetInt("SelektovanStoKuhinja", -1));
        // The refusal leaves the preview in place: behind the closed dialog, cloth 1 is still on
        // the table and still for sale.
        if (!kupljeno) h.Tap("xDugmeNotEnough");
        Vidi(k, 1, kupljeno ? 0 : 2, h);
    }

    [Fact]
    public void The_coin_shop_from_a_decor_shop_leads_back_to_it_with_the_room_under_it_and_the_preview_dropped()
    {
        using var h = Otvori(3);
        h.Tap("PosteljinaDuggme");
        Assert.Equal(1, Sobe[3].Kategorije[1].NaSobi());
        h.Tap("CoinsHolderDuggme");
        h.Frame();
        Assert.True(h.IsShown("12ShopZaCoins"));
        // The coin shop hides the room's view, and leaving the decor shop for it drops the preview
        // as closing would.
        Assert.False(h.IsShown(Sobe[3].Pogled));
        Assert.Equal(0, Sobe[3].Kategorije[1].NaSobi());
        h.PressBack();
        h.Frame();
        Assert.True(h.IsShown(Sobe[3].Hud));
        Assert.True(h.IsShown(Sobe[3].Pogled));
        // The shop comes back on its first tab with the chosen wall, not on the bedding tab it was
        // left from.
        Vidi(Sobe[3].Kategorije[0], 0, 0, h);
    }

    [Fact]
    public void The_living_room_shop_shows_the_room_without_its_hint_at_the_console_which_comes_back_with_the_room()
    {
        using var h = Kuca.Otvori();
        // Five seconds is past the hint's delay, so the hint is up before the shop opens and its
        // disappearance can be seen.
        h.RunSeconds(5);
        Assert.True(h.IsShown("HintKonzola"));
        h.Tap("DecorDugme");
        h.Frame();
        Assert.True(h.IsShown(Sobe[0].Hud) && h.IsShown(Sobe[0].Pogled));
        Assert.False(h.IsShown("HintKonzola") || h.IsShown("IskreKonzola"));
        // The wait is longer than the hint's delay of about a second, which shows that the delay
        // does not run out and bring the hint up behind the shop.
        h.RunSeconds(4);
        Assert.False(h.IsShown("HintKonzola"));
        h.Tap("CloseDuggme");
        h.RunSeconds(1.1);
        Assert.True(h.IsShown(Sobe[0].SobaHud) && h.IsShown("HintKonzola"));
    }

    [Fact]
    public void A_kill_right_after_a_purchase_keeps_the_item_and_the_coins_agree_with_it()
    {
        var dir = TestGame.UseTemporaryDataDirectory();
        var put = Path.Combine(dir, StoreFactory.FileName);
        using var store = new SqliteStore(put, TimeSpan.FromHours(1)); // no write behind of its own: only what the game saves
        // The host is declared after the store, so it is disposed first and still has an open
        // store while it shuts down.
        using var h = Otvori(1, koina: 300, store: store);
        h.Tap("StrelicaDesnoDuggme");
        h.Tap("StrelicaDesnoDuggme"); // wall 2, 100 coins
        h.Tap("OtkljucanoDuggme");

        // The file is read while the store is still open. The hourly write has not come yet, so
        // whatever is found here was saved by the purchase itself. Item, coins and choice must all
        // be there: 300 - 100 = 200.
        var ostalo = SqliteStore.LoadReadOnly(put); // what the disk holds if the game is killed now
        Assert.Equal("aaa", ostalo.GetString("ZidoviKuhinja2"));
        Assert.Equal(200, ostalo.GetInt("brojKoina"));
        Assert.Equal(2, ostalo.GetInt("SelektovanZidKuhinja", -1));
        Assert.Equal(200, h.Koina());
    }

    [Fact]
    public void A_stored_choice_outside_the_catalogue_shows_the_first_item_in_the_room_and_the_shop()
    {
        // The kitchen has 20 walls and 12 fridges, so 42 lies past the end and -3 before the
        // start; both fall back to item 0.
        using var h = Otvori(1, pripremi: s => { s.SetInt("SelektovanZidKuhinja", 42); s.SetInt("SelektovanFriziderKuhinja", -3); });
        Vidi(Sobe[1].Kategorije[0], 0, 0, h);
        Assert.Equal(0, KuhinjaFinisi.Frizider);
        h.Tap("FriziderDuggme");
        // The tab starts from the fallback fridge 0 and so previews fridge 1, which is locked at
        // level 1.
        Vidi(Sobe[1].Kategorije[2], 1, 3, h);
    }

    [Fact]
    public void An_owned_item_never_looked_at_is_shown_once_by_the_arrows_and_then_stepped_past()
    {
        // Owning and having seen are separate keys. With only the first set, wall 1 still counts
        // as new, and the arrow shows it with the use button instead of a price.
        using var h = Otvori(0, level: 30, pripremi: s => s.SetString("ZidoviDnevna1", "aaa")); // bought, never seen
        var zidovi = Sobe[0].Kategorije[0];
        h.Tap("StrelicaDesnoDuggme");
        Vidi(zidovi, 1, 1, h);
        Assert.False(h.IsShown("notifZid"));
        // Once seen, the owned wall no longer draws the arrows, so they step on to 2 and back like
        // any other.
        h.Tap("StrelicaDesnoDuggme");
        Vidi(zidovi, 2, 3, h);
        h.Tap("StrelicaLevoDuggme");
        Vidi(zidovi, 1, 1, h);
        h.Tap("UpaljenoDuggme");
        Vidi(zidovi, 1, 0, h);
        Assert.Equal(1, h.Store.GetInt("SelektovanZidDnevna", -1));
    }

    [Fact]
    public void Hiding_a_shop_while_a_loaded_save_is_written_changes_neither_the_room_nor_the_loaded_choice()
    {
        using var h = Otvori(0);
        h.Tap("PodDuggme"); // floor 1 on the room
        // Stands for a save arriving while the shop is open: the store says 7, the room shows the
        // previewed 1 and the shop opened with 0.
        h.Store.SetInt("SelektovanPodDnevna", 7); // as a loaded save writes it
        // With the flag down, closing neither writes the shop's choice over the stored 7 nor
        // repaints the room, which stays on floor 1.
        GPlaySkripta.mozeDisable = false;
        try
        {
            h.Tap("CloseDuggme");
            Assert.Equal(7, h.Store.GetInt("SelektovanPodDnevna", -1));
            Assert.Equal(1, Sobe[0].Kategorije[1].NaSobi());
        }
        finally { GPlaySkripta.mozeDisable = true; }
    }

    [Fact]
    public void The_stored_finishes_of_every_room_are_on_the_rooms_when_the_house_opens()
    {
        // The compared values are all different, so a finish put on the wrong category shows up as
        // a mismatch.
        using var h = Kuca.Otvori(s =>
        {
            s.SetInt("SelektovanPodDnevna", 3);
            s.SetInt("SelektovanStoKuhinja", 12);
            s.SetInt("SelektovanFriziderKuhinja", 4);
            s.SetInt("SelektovanaVrataKupatilo", 7);
            s.SetInt("SelektovanPodKupatilo", 11);
            s.SetInt("SelektovanaLampa", 9);
            s.SetInt("SelektovanaPosteljina", 6);
            s.SetInt("SelektovanZidKupatilo", 15);
        });
        h.Frame();
        Assert.Equal((3, 12, 4, 7, 11, 9, 6), (Sobe[0].Kategorije[1].NaSobi(), Sobe[1].Kategorije[1].NaSobi(), KuhinjaFinisi.Frizider,
            Sobe[2].Kategorije[3].NaSobi(), Sobe[2].Kategorije[1].NaSobi(), SpavacaFinisi.Lampa, Sobe[3].Kategorije[1].NaSobi()));
        Assert.Equal(new System.Numerics.Vector2(16), KupatiloFinisi.Plocice2Mat.MainTextureScale);
        // The bathroom's walls repeat twice the table's count on both wall materials; its door keeps its scale.
        Assert.Equal((new System.Numerics.Vector2(6), new System.Numerics.Vector2(6)), (KupatiloFinisi.ZidMat.MainTextureScale, KupatiloFinisi.ZidStraneMat.MainTextureScale));
        Assert.Equal(System.Numerics.Vector2.One, KupatiloFinisi.VrataMat.MainTextureScale);
        // The kitchen's decor controller is still inactive, so the finishes came with the house
        // and not from opening a shop.
        Assert.False(GameObject.FindIncludingInactive("KuhinjaDecorKontrola")!.ActiveSelf);
    }

    [Fact]
    public void The_kitchen_fridge_steps_of_their_own_go_to_the_new_fridge_wrap_both_ways_and_show_only_the_previewed_fridge()
    {
        using var h = Otvori(1, level: 10);
        var s = GameObject.Find("5DecorKuhinjaHUD")!.GetComponent<ZembraNufo.Game.rooms.Decor.DecorKuhinjaSoba>()!;
        Assert.True(s.IspitajSledeciElement(2)); // fridge 1 unlocks at level 6
        // Fridge 1 is both new and next. The two left steps after it go from 1 to 0 and wrap to
        // 11, and each time the shop's counter and the room must agree.
        s.PromeniFriziderDesno(1);
        Assert.Equal((1, 1), (s.BrojTrenutanFrizider, KuhinjaFinisi.Frizider));
        s.PromeniFriziderLevo(0);
        s.PromeniFriziderLevo(0);
        Assert.Equal((11, 11), (s.BrojTrenutanFrizider, KuhinjaFinisi.Frizider));
        h.Tap("FriziderDuggme"); // on its tab, the swatch shows the previewed fridge's own object
        // Tapping the tab starts again from the chosen fridge 0, so the preview is 1 and not the
        // 11 reached by the arrows.
        Assert.Equal(1, s.BrojTrenutanFrizider);
        Assert.Equal(new[] { 1 }, Enumerable.Range(0, 12).Where(j => h.IsShown("FrizideriDress" + j)));
        // Steps from 1 to 2 and chooses it, which moves the shop's choice and the stored one
        // together.
        s.PromeniFriziderDesno(0);
        s.IzaberiFrizider();
        Assert.Equal((2, 2), (s.BrojIzabranFrizider, h.Store.GetInt("SelektovanFriziderKuhinja")));
        // The wall is only previewed, wrapping from 0 to 19, so that the closing below can be seen
        // to treat the two differently: the chosen fridge 2 stays, and the wall returns to 0.
        s.PromeniZidLevo(0);
        Assert.Equal((19, 19), (s.BrojTrenutanZid, Indeks(KuhinjaFinisi.ZidMat)));
        h.Tap("CloseDuggme");
        Assert.Equal((2, 0), (KuhinjaFinisi.Frizider, Indeks(KuhinjaFinisi.ZidMat)));
    }
}
