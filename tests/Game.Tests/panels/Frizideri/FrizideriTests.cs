/*
 * Plays the fridge screens through a headless house, with taps as the only way in. Frizider seeds
 * coins and level, walks from the kitchen to the drinks fridge and hands over the running host;
 * Zaliha then reads the stored drink counts. A purchase touches the stored stock, the wallet and a
 * copy that jumps into the basket, so the tests check these against each other. Frames are run
 * after taps because screens and the stored balance settle on a later frame.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.panels.Frizideri;
using ZembraNufo.Game.Tests.frame.flow;

namespace ZembraNufo.Game.Tests.panels.Frizideri;

/// <summary>Buying food in the fridges, opened from the kitchen by its fridge button.</summary>
public class FrizideriTests
{
    private const string Pica = "kolicinaNamirnicaDrinks";

    private static HeadlessHost Frizider(int koina, int nivo, Action<MemoryStore>? pripremi = null)
    {
        var h = Kuca.Otvori(s =>
        {
            s.SetInt("brojKoina", koina);
            s.SetInt(LevelKontroler.KljucLevel, nivo);
            // Runs after the two seeds, so a value the caller writes under the same key wins over
            // koina or nivo.
            pripremi?.Invoke(s);
        });
        h.RunSeconds(1);
        h.Tap("KuhinjaSobaDugme");
        h.Tap("FrizideriDugme");
        h.Frame();
        Assert.True(h.IsShown("6FrizDrinks"));
        return h;
    }

    private static int[] Zaliha(HeadlessHost h) => h.Store.GetIntArray(Pica, 8);

    [Theory]
    [InlineData(4, new[] { 1, 0, 0, 0, 0, 0, 0, 0 }, true, true)]
    [InlineData(5, new[] { 1, 0, 0, 0, 1, 1, 0, 0 }, false, true)]
    [InlineData(11, new[] { 1, 0, 0, 0, 1, 1, 1, 1 }, false, false)]
    public void Locked_shelves_refuse_without_charging_until_their_level(int nivo, int[] kupljeno, bool brava1, bool brava2)
    {
        using var h = Frizider(500, nivo);
        Assert.Equal(brava1, h.IsShown("lock1"));
        Assert.Equal(brava2, h.IsShown("lock2"));
        // Item 0 sells at each tested level, 4 and 5 sit behind lock1, 6 and 7 behind lock2. At
        // level 5 lock1 is gone, so 0, 4 and 5 are bought while 6 and 7 refuse.
        foreach (int i in new[] { 0, 4, 5, 6, 7 }) h.Tap("Hrana" + i);
        h.Frame();
        Assert.Equal(kupljeno, Zaliha(h));
        // Prices by item index, multiplied by what should have been bought. Level 5 gives 3 + 7 +
        // 7 = 17 and leaves 483; level 11 gives 37 and leaves 463.
        int cena = new[] { 3, 3, 5, 5, 7, 7, 10, 10 }.Select((c, i) => c * kupljeno[i]).Sum();
        Assert.Equal(500 - cena, h.Koina());
        // The 500 coins cover all five items, so a refused tap here comes from the lock and must
        // not be reported as a lack of coins.
        Assert.False(h.IsShown("3NotEnoughCoinsDijalog"));
    }

    [Fact]
    public void Ten_coins_buy_a_ten_coin_drink_and_the_next_tap_opens_the_not_enough_coins_dialog()
    {
        // Level 11 has both locks open, which leaves the balance as the only reason for Hrana7 to
        // be refused.
        using var h = Frizider(10, 11);
        h.Tap("Hrana6");
        h.Frame();
        Assert.Equal(0, h.Koina());
        Assert.Equal(1, Zaliha(h)[6]);
        Assert.True(h.IsShown("Hrana6(Clone)"));
        h.Tap("Hrana7");
        h.Frame();
        Assert.True(h.IsShown("3NotEnoughCoinsDijalog"));
        Assert.Equal(0, Zaliha(h)[7]);
        Assert.Equal(0, h.Koina());
        // While the dialog is up the fridge stays.
        h.PressBack();
        h.Frame();
        Assert.True(h.IsShown("6FrizDrinks"));
    }

    [Fact]
    public void A_bought_copy_jumps_into_the_basket_and_the_51st_pushes_out_the_oldest()
    {
        using var h = Frizider(1000, 1);
        h.Tap("Hrana1");
        // Looked up straight after the first purchase, so this reference is the oldest copy when
        // the basket overflows below.
        var kopija = GameObject.Find("Hrana1(Clone)")!;
        var skok = kopija.GetComponent<PadajHrano>()!;
        h.RunSeconds(3);
        Assert.False(skok.skace);
        Assert.Equal(skok.krajnja_pozicija, kopija.Transform.Position);
        Assert.InRange(kopija.Transform.Position.X, 99f, 101f);
        Assert.InRange(kopija.Transform.Position.Y, -3.94f, -3.85f);
        Assert.Equal(1.4f, skok.normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace);

        // With the Hrana1 copy these make 51 purchases. The basket holds 50, so the first copy is
        // destroyed while the stored count of Hrana0 still reaches 50.
        for (int i = 0; i < 50; i++) h.Tap("Hrana0");
        h.Frame();
        var korpa = GameObject.Find("HolderKorpa")!.Transform;
        Assert.Equal(50, korpa.ChildCount);
        Assert.True(kopija.IsDestroyed);
        Assert.Equal(50, Zaliha(h)[0]);
        // Hrana0 and Hrana1 both cost 3, so 51 purchases take 153 and leave 847.
        Assert.Equal(1000 - 3 * 51, h.Koina());
    }

    [Fact]
    public void A_kill_right_after_a_purchase_keeps_the_food_and_the_kitchen_shows_it()
    {
        // Held without using, so the first host is not disposed before the second one starts on
        // the same store.
        var h = Frizider(100, 1);
        h.Tap("Hrana2");
        h.Frame(); // the wallet stores its balance the frame after it changes
        var store = (MemoryStore)h.Store;
        // No quit: a new process over what is stored this moment.
        using var h2 = TestGame.StartScene(KucaScena.Build, 1, "Kuca", store);
        h2.RunSeconds(1);
        Assert.Equal(1, h2.Store.GetIntArray(Pica, 8)[2]);
        Assert.Equal(95, h2.Koina());
        h2.Tap("KuhinjaSobaDugme");
        h2.RunSeconds(0.2);
        Assert.True(h2.IsShown("HranaDrinks2"));
        Assert.Equal("1", Kuca.Tekst("BrojHrane0"));
    }

    [Fact]
    public void The_arrows_go_round_the_ring_and_the_potions_fridge_sells_every_potion()
    {
        using var h = Frizider(1000, 1);
        h.Tap("StrelicaLevoDugme");
        h.Frame();
        Assert.True(h.IsShown("17FrizPotions"));
        h.Tap("Hrana3");
        h.Frame();
        // The potion cost 450 of the 1000 coins, and its number 3 is also its index in the stored
        // potions array.
        Assert.Equal(550, h.Koina());
        Assert.Equal(new[] { 0, 0, 0, 1 }, h.Store.GetIntArray(Namirnice.Kljucevi[Namirnice.Potions], 4));
        Assert.NotNull(GameObject.Find("Hrana3(Clone)")!.GetComponent<PadajPotion>());
        h.Tap("StrelicaDesnoDugme");
        h.Frame();
        Assert.True(h.IsShown("6FrizDrinks"));
        h.Tap("xDugme");
        h.Frame();
        Assert.True(h.IsShown("1SobaKuhinjaaHUD"));
        Assert.True(h.IsShown("HranaPotions3"));
    }
}
