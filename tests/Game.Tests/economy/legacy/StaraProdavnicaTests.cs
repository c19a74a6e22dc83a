/*
 * Drives the older pantry strip and shop on a headless host, seeding a memory store, tapping
 * objects by name and reading the outcome from components or from the store. Otvori prepares the
 * store, starts the scene and runs two frames, and each test calls it before anything else. Natpis
 * and Ostava look their objects up anew at each use, so they need a host that is already open.
 * Stock and coins are checked both in the live components and under the keys "namirnice" and
 * "broj_novcica".
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.legacy;

namespace ZembraNufo.Game.Tests.economy.legacy;

/// <summary>The older pantry strip and grocery shop in their own scene, by real taps.</summary>
public class StaraProdavnicaTests
{
    private static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null)
    {
        var store = new MemoryStore();
        // The store is filled before the scene starts, so the start code already finds the stock
        // and coins of the test.
        pripremi?.Invoke(store);
        var h = TestGame.StartScene(StaraProdavnicaScena.Build, StaraProdavnicaScena.BuildIndex, StaraProdavnicaScena.Ime, store);
        h.RunFrames(2);
        return h;
    }

    private static string Natpis => GameObject.Find("TekstIspod")!.GetComponent<TextRenderer>()!.Text;
    private static Bot_interfejs_Kuhinja Ostava => GameObject.Find("Bot_interfejs_Kuhinja")!.GetComponent<Bot_interfejs_Kuhinja>()!;

    /// <summary>
    /// Pads the given counts with zeros up to BrojNamirnica. The position is the item's index, so
    /// (0, 2, 0, 1) means two of item 1 and one of item 3. More counts than BrojNamirnica make
    /// CopyTo throw.
    /// </summary>
    private static int[] Kolicine(params int[] prve)
    {
        var n = new int[Bot_interfejs_Kuhinja.BrojNamirnica];
        prve.CopyTo(n, 0);
        return n;
    }

    [Fact]
    public void The_strip_steps_through_what_is_in_stock_and_wraps()
    {
        // Items 1 and 3 are in stock, so the steps go 1, 3, back to 1, and then backwards to 3,
        // passing over the empty 0 and 2.
        using var h = Otvori(s => s.SetIntArray("namirnice", Kolicine(0, 2, 0, 1)));
        Assert.Equal(1, Ostava.indeks_aktivne_namirnice);
        Assert.EndsWith("( 2 ) ", Natpis);
        h.Tap("Sledeci");
        Assert.Equal(3, Ostava.indeks_aktivne_namirnice);
        h.Tap("Sledeci");
        Assert.Equal(1, Ostava.indeks_aktivne_namirnice);
        h.Tap("Prethodni");
        Assert.Equal(3, Ostava.indeks_aktivne_namirnice);
    }

    [Fact]
    public void Nothing_in_stock_shows_Empty_and_a_drag_onto_the_pet_uses_one()
    {
        using (var h = Otvori())
        {
            Assert.Equal(Bot_interfejs_Kuhinja.Prazno, Ostava.indeks_aktivne_namirnice);
            Assert.Equal("Empty", Natpis);
        }
        using (var h = Otvori(s => s.SetIntArray("namirnice", Kolicine(0, 2, 2))))
        {
            h.Tap("Sledeci");
            Assert.Equal(2, Ostava.indeks_aktivne_namirnice);
            // The holder's child index is the item index; Drag wants a name, so it is read from
            // the child.
            var ime = GameObject.Find("Namirnice_Holder")!.Transform.GetChild(2).GameObject.Name;
            h.Drag(ime, "Usta");
            // One of two is left, yet the strip moves to item 1 and does not stay on 2.
            Assert.Equal(1, Ostava.namirnice[2]);
            Assert.Equal(1, Ostava.indeks_aktivne_namirnice); // the search starts one before
            h.Drag(GameObject.Find("Namirnice_Holder")!.Transform.GetChild(1).GameObject.Name, "Sledeci");
            Assert.Equal(2, Ostava.namirnice[1]); // dropped off the pet: nothing used
        }
    }

    [Fact]
    public void The_shop_sells_for_its_own_coins_and_the_sixteenth_lands_in_the_lower_row_again()
    {
        using var h = Otvori(s => { s.SetInt("broj_novcica", 5000); s.SetInt("TrenutniLevel", 30); });
        h.Tap("Kupovina");
        h.RunFrames(1);
        Assert.True(h.IsShown("Ekran_Grad"));
        h.Tap("Kategorija0");
        var p = GameObject.Find("Prodavnica_Hrane_I_Pica")!.GetComponent<Prodavnica_Hrane_I_Pica>()!;
        int cena = p.kategorije_[0].itemi[0].cena;
        for (int i = 0; i < 16; i++)
        {
            h.Tap("Proizvod0");
            // The landing place is read before the jump is waited for, while the sixteenth item (i
            // = 15) is on its way.
            if (i == 15) Assert.Contains(p.krajnja_pozicija, p.donji_niz_krajnjih_pozicija);
            Assert.True(h.RunUntil(() => !p.skace, 5), "the jump never landed");
        }
        Assert.Equal(16, StoreKeys.GetIntArray("namirnice", Bot_interfejs_Kuhinja.BrojNamirnica)[0]);
        Assert.Equal(5000 - 16 * cena, Store.GetInt("broj_novcica", 0));
        // After sixteen purchases the counter stands at 1, in step with the return to the lower
        // row.
        Assert.Equal(1, p.brojac_elemenata);
    }

    [Fact]
    public void Exactly_the_price_buys_and_leaves_nothing_and_a_second_buys_nothing()
    {
        using var h = Otvori(s => s.SetInt("broj_novcica", 5));
        h.Tap("Kupovina");
        h.Tap("Kategorija0");
        Assert.Equal(5, GameObject.Find("Prodavnica_Hrane_I_Pica")!.GetComponent<Prodavnica_Hrane_I_Pica>()!.kategorije_[0].itemi[0].cena);
        h.Tap("Proizvod0");
        // Lets the first purchase finish, so the second tap is a separate try with 0 coins.
        h.RunSeconds(2);
        h.Tap("Proizvod0");
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Store.GetInt("broj_novcica", -1));
        Assert.Equal(1, StoreKeys.GetIntArray("namirnice", Bot_interfejs_Kuhinja.BrojNamirnica)[0]);
    }

    [Fact]
    public void Opened_for_drinks_the_shop_goes_straight_to_them()
    {
        using var h = Otvori(s => s.SetInt("grad_ukljucen_start", 2));
        // The shop starts inactive, so it is looked up with the inactive objects and switched on
        // directly, without the tap on "Kupovina".
        GameObject.FindIncludingInactive("Prodavnica_Hrane_I_Pica")!.SetActive(true);
        h.RunFrames(1);
        Assert.False(h.IsShown("Ekran_Grad"));
        Assert.True(h.IsShown("Kategorija8Ekran"));
        Assert.Equal("NAPICI", GameObject.Find("Naslov")!.GetComponent<TextRenderer>()!.Text);
    }
}
