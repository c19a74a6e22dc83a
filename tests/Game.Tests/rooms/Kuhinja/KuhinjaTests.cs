/*
 * Opens the house over a store with a chosen pantry, hunger and bladder, enters the kitchen and
 * feeds the pet through simulated touches. Results are read from the live meters, the stored food
 * counts, the plates on screen and the messages in the debug log. Two ways of feeding run through
 * the tests with different rules: a drag takes effect on release near the mouth, a tap after a
 * delay of 0.7 s. The carousel tests use the same setup but look at which food sits on which plate
 * holder. Tests that count messages clear the log just before the gesture, so that setup messages
 * do not count.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.rooms.Kuhinja;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.rooms.Kuhinja;

/// <summary>Feeding the pet in the kitchen, reached from the living room by its need button: foods
/// dragged to the mouth or tapped, the pet full or needing the toilet, and the plates carousel
/// over the pantry.</summary>
public class KuhinjaTests
{
    /// <summary>
    /// The defaults leave the pet hungry (20) and its bladder well above the refusal limit (80), so
    /// a test that sets neither can feed freely. The pantry callback fills the store before the
    /// house is opened, because the plates are laid out from it.
    /// </summary>
    private static HeadlessHost Kuhinja(Action<MemoryStore>? pantry = null, int hrana = 20, int besika = 80)
    {
        var h = Kuca.Otvori(s =>
        {
            s.SetInt(EnergyKontroler.KljucKuhinja, hrana);
            s.SetInt(EnergyKontroler.KljucKupatilo, besika);
            pantry?.Invoke(s);
        });
        h.RunSeconds(1);
        h.Tap("KuhinjaSobaDugme");
        h.RunSeconds(0.3);
        Assert.True(h.IsShown(KuhinjaSoba.ImeObjekta));
        return h;
    }

    /// <summary>
    /// The position in v is the food's index and the value is how many are in stock, so 0, 0, 3
    /// means three of item 2.
    /// </summary>
    private static void Stanje(MemoryStore s, string kljuc, params int[] v) => s.SetIntArray(kljuc, v);

    private static EnergyKontroler Meri => GameObject.Find(EnergyKontroler.ImeObjekta)!.GetComponent<EnergyKontroler>()!;

    private static Camera Hud => GameObject.Find("HudCamera")!.GetComponent<Camera>()!;

    /// <summary>The screen point <paramref name="d"/> HUD units to the right of the pet's mouth.</summary>
    private static Vector2 OdUsta(float d)
    {
        // The offset is added in world units and only then projected to the screen, so a distance
        // such as 0.84 means the same at any screen size.
        var u = GameObject.Find("PozicijaUsta")!.Transform.Position;
        var s = Hud.WorldToScreenPoint(u + new Vector3(d, 0, 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// The two rows enclose the edge of the mouth's reach, which lies between 0.84 and 0.86 units.
    /// </summary>
    [Theory]
    [InlineData(0.84f, true)]
    [InlineData(0.86f, false)]
    public void A_food_released_inside_the_mouths_reach_is_eaten_and_outside_it_goes_back(float daljina, bool pojeo)
    {
        using var h = Kuhinja(s => Stanje(s, Namirnice.Kljucevi[Namirnice.Meals], 0, 0, 3, 0, 0, 0, 0, 0));
        var mesto = GameObject.Find("HranaMeals2")!.Transform.Position;
        // The bladder is read after the setup and compared as a difference, so the test does not
        // depend on its starting at exactly 80.
        int besika = Meri.energijaKupatiloSoba;
        h.Drag(h.ScreenPointOf("HranaMeals2"), OdUsta(daljina), 0.5);
        h.RunSeconds(0.2);
        Assert.Equal(pojeo ? 60 : 20, Meri.energijaKuhinjaSoba); // meals item 2 gives 40
        // A dragged food costs 5 of the bladder, one more than a tapped food.
        Assert.Equal(pojeo ? besika - 5 : besika, Meri.energijaKupatiloSoba);
        Assert.Equal(pojeo ? 2 : 3, h.Store.GetIntArray(Namirnice.Kljucevi[Namirnice.Meals], 8)[2]);
        var hrana = GameObject.Find("HranaMeals2")!; // still two left: back on its plate
        // The position must match in both rows: a refused food returns to its plate, and after a
        // meal the next one of the same kind takes its place there.
        Assert.Equal(mesto, hrana.Transform.Position);
        Assert.Equal(pojeo ? "2" : "3", Kuca.Tekst("BrojHrane0"));
    }

    [Theory]
    [InlineData("HranaMeals2", Namirnice.Meals, 2, 40)]
    [InlineData("HranaMeals1", Namirnice.Meals, 1, 35)]
    [InlineData("HranaFruits7", Namirnice.Fruits, 7, 35)]
    [InlineData("HranaDrinks4", Namirnice.Drinks, 4, 25)]
    public void A_tapped_food_gives_its_value_after_0_7_s_and_the_bladder_falls_by_4(string ime, int vrsta, int indeks, int vrednost)
    {
        var niz = new int[Namirnice.Duzina(vrsta)];
        // A stock of one makes this the last piece, so the test also covers the plate becoming
        // empty.
        niz[indeks] = 1;
        using var h = Kuhinja(s => s.SetIntArray(Namirnice.Kljucevi[vrsta], niz));
        int besika = Meri.energijaKupatiloSoba;
        h.Tap(ime);
        // The checks stand on both sides of the 0.7 s delay: nothing has changed at 0.6 s, and at
        // 0.8 s the food has been counted.
        h.RunSeconds(0.6);
        Assert.Equal(20, Meri.energijaKuhinjaSoba);
        h.RunSeconds(0.2);
        Assert.Equal(20 + vrednost, Meri.energijaKuhinjaSoba);
        Assert.Equal(besika - 4, Meri.energijaKupatiloSoba);
        Assert.False(h.IsShown(ime)); // the last one: the plate is empty
        // The food disappears first and the empty plate follows slightly later, hence the extra
        // wait before looking for it.
        h.RunSeconds(0.1);
        Assert.True(h.IsShown("TanjirPrazno0"));
        Assert.Equal(0, h.Store.GetIntArray(Namirnice.Kljucevi[vrsta], niz.Length)[indeks]);
    }

    [Fact]
    public void Two_quick_taps_eat_each_food_once()
    {
        // The second tap on fruit 0 comes 0.2 s after the first, inside the eating delay, while
        // fruit 1 is a different food and may start in parallel. Together they give 20, so the
        // meter must end at 20 + 20 = 40.
        using var h = Kuhinja(s => Stanje(s, Namirnice.Kljucevi[Namirnice.Fruits], 1, 1, 0, 0, 0, 0, 0, 0));
        h.Tap("HranaFruits0");
        h.RunSeconds(0.2);
        h.Tap("HranaFruits0"); // being eaten already: taken no second time
        h.Tap("HranaFruits1");
        h.RunSeconds(1);
        Assert.Equal(40, Meri.energijaKuhinjaSoba);
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, h.Store.GetIntArray(Namirnice.Kljucevi[Namirnice.Fruits], 8));
    }

    [Fact]
    public void A_full_pet_refuses_once_per_drag_but_still_drinks_a_potion_which_leaves_the_bladder_alone()
    {
        using var h = Kuhinja(s =>
        {
            Stanje(s, Namirnice.Kljucevi[Namirnice.Sweets], 2, 0, 0, 0, 0, 0, 0, 0);
            Stanje(s, Namirnice.Kljucevi[Namirnice.Potions], 0, 0, 1, 0);
        }, hrana: 100);
        int besika = Meri.energijaKupatiloSoba;
        // The counts below are exact, so messages from the setup have to be cleared first.
        Debug.ClearRecent();
        h.Drag(h.ScreenPointOf("HranaSweet0"), OdUsta(0.2f), 0.6);
        h.RunSeconds(0.2);
        // The food is held near the mouth for many frames, yet the refusal is logged once: it
        // belongs to the drag, not to each frame.
        Assert.Equal(1, Debug.Count("nece vise da jede"));
        Assert.True(Debug.Contains("nije gladan"));
        Assert.Equal(2, h.Store.GetIntArray(Namirnice.Kljucevi[Namirnice.Sweets], 8)[0]);

        // Lowered by hand so that the potion has something to fill. At an already full meter the
        // final 100 would prove nothing.
        Meri.energijaDnevnaSoba = 10;
        h.Drag(h.ScreenPointOf("HranaPotions2"), OdUsta(0.2f), 0.6);
        h.RunSeconds(0.2);
        // Still the single refusal from the sweet: the potion was accepted although hunger stands
        // at 100.
        Assert.Equal(1, Debug.Count("nece vise da jede"));
        Assert.Equal(100, Meri.energijaDnevnaSoba); // the love potion fills the fun meter
        Assert.Equal(besika, Meri.energijaKupatiloSoba);
        Assert.True(h.IsShown("ZvezdiceSrce"));
        Assert.Equal(0, h.Store.GetIntArray(Namirnice.Kljucevi[Namirnice.Potions], 4)[2]);
    }

    /// <summary>
    /// The limit differs by stage. While the food moves, refusal starts at 9, and on release it
    /// starts at 10, so 10 passes the first check and fails the second.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false)] // no refusal while moving; refused at the mouth, no bubble
    [InlineData(9, 1, false)]  // the bubble and the refusal while moving; the release hides the bubble
    public void A_dragged_food_is_refused_at_the_mouth_when_the_bladder_is_at_10_or_less(int besika, int odbijanja, bool balon)
    {
        using var h = Kuhinja(s => Stanje(s, Namirnice.Kljucevi[Namirnice.Fruits], 1, 0, 0, 0, 0, 0, 0, 0), besika: besika);
        Debug.ClearRecent();
        h.PressAt(h.ScreenPointOf("HranaFruits0"));
        h.MoveTo(OdUsta(0.3f), 30);
        // Checked with the finger still down, because releasing the food hides the bubble again.
        Assert.Equal(besika <= 9, h.IsShown("BaloncicKupatilo"));
        h.Release();
        h.RunSeconds(0.2);
        Assert.Equal(odbijanja, Debug.Count("nece vise da jede"));
        // The two values end in different messages: 10 is turned away at the mouth as not hungry,
        // while 9 is refused because of the toilet.
        Assert.Equal(besika == 10, Debug.Contains("nije gladan"));
        Assert.Equal(besika <= 9, Debug.Contains("NECE DA JEDE PISKI MU SE"));
        Assert.Equal(balon, h.IsShown("BaloncicKupatilo"));
        Assert.Equal(20, Meri.energijaKuhinjaSoba);
        Assert.True(h.IsShown("HranaFruits0"));
    }

    [Fact]
    public void A_pet_that_needs_the_toilet_shows_its_bubble_and_refuses_a_tapped_food()
    {
        // A tap at 10 already shows the bubble, unlike a drag at the same value, where it appears
        // only from 9.
        using var h = Kuhinja(s => Stanje(s, Namirnice.Kljucevi[Namirnice.Veggies], 1, 0, 0, 0, 0, 0, 0, 0), besika: 10);
        h.Tap("HranaVeggies0");
        // Longer than the 0.7 s delay, so an unchanged meter means the food was refused and is not
        // merely still being eaten.
        h.RunSeconds(1);
        Assert.True(h.IsShown("BaloncicKupatilo"));
        Assert.Equal(20, Meri.energijaKuhinjaSoba);
        Assert.True(h.IsShown("HranaVeggies0"));
    }

    [Fact]
    public void A_level_up_earned_while_feeding_waits_until_the_kitchen_is_left()
    {
        // Five pieces of one meal, one for each round of the loop.
        using var h = Kuhinja(s => Stanje(s, Namirnice.Kljucevi[Namirnice.Meals], 0, 0, 0, 0, 0, 0, 5, 0));
        int nivo = LevelKontroler.level;
        for (int i = 0; i < 5; i++)
        {
            // Hunger is put back to 10 each round. Otherwise the meals would fill the pet and it
            // would start refusing, and the experience for a level would not add up.
            Meri.energijaKuhinjaSoba = 10;
            h.Tap("HranaMeals6");
            h.RunSeconds(1);
        }
        // The level is held back by blokirajPovecanjeLevela while the kitchen is open. Leaving
        // clears the flag, and only then does the level rise.
        Assert.Equal(nivo, LevelKontroler.level);
        Assert.True(LevelKontroler.blokirajPovecanjeLevela);
        h.Tap("DnevnaSobaDugme");
        h.RunSeconds(2);
        Assert.False(LevelKontroler.blokirajPovecanjeLevela);
        Assert.False(K.uKuhinji);
        Assert.True(LevelKontroler.level > nivo);
    }

    /// <summary>
    /// With nothing in stock the three visible plates are all empty, and there is nothing to turn
    /// to, so the arrows stay hidden.
    /// </summary>
    [Fact]
    public void An_empty_pantry_shows_empty_plates_and_no_arrows_and_an_empty_plate_opens_the_drinks_fridge()
    {
        using var h = Kuhinja();
        h.RunSeconds(0.2);
        for (int p = 0; p < 3; p++) Assert.True(h.IsShown("TanjirPrazno" + p));
        Assert.False(h.IsShown("StrelicaLevoDugme"));
        h.Tap("TanjirPrazno1");
        h.Frame();
        Assert.True(h.IsShown("6FrizDrinks"));
    }

    /// <summary>
    /// Three foods fit on the three visible plates. The fourth is the first that needs a turn to be
    /// seen.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Arrows_show_from_four_foods_in_stock(int broj, bool strelice)
    {
        // Puts one piece in each of the first broj items: for 3 the counts are 1, 1, 1, 0, 0, 0,
        // 0, 0.
        using var h = Kuhinja(s => s.SetIntArray(Namirnice.Kljucevi[Namirnice.FastFood], Enumerable.Range(0, 8).Select(i => i < broj ? 1 : 0).ToArray()));
        Assert.Equal(strelice, h.IsShown("StrelicaLevoDugme"));
        for (int i = 0; i < 3; i++) Assert.True(h.IsShown("HranaFast" + i));
    }

    [Fact]
    public void With_potions_0_and_2_and_drink_1_the_plates_read_potion_0_drink_1_potion_2()
    {
        using var h = Kuhinja(s =>
        {
            Stanje(s, Namirnice.Kljucevi[Namirnice.Potions], 1, 0, 1, 0);
            Stanje(s, Namirnice.Kljucevi[Namirnice.Drinks], 0, 2, 0, 0, 0, 0, 0, 0);
        });
        // Reads the first child of a plate's holder, so it depends on the food being attached
        // there as the first object.
        string Na(int p) => GameObject.Find("TanjirHolder" + p)!.Transform.GetChild(0).GameObject.Name;
        Assert.Equal(new[] { "HranaPotions0", "HranaDrinks1", "HranaPotions2" }, new[] { Na(0), Na(1), Na(2) });
        // The labels follow the plate and not the food's index: the middle plate reads 2 because
        // it holds drink 1, of which there are two.
        Assert.Equal(new[] { "1", "2", "1" }, new[] { Kuca.Tekst("BrojHrane0"), Kuca.Tekst("BrojHrane1"), Kuca.Tekst("BrojHrane2") });
        Assert.False(h.IsShown("StrelicaLevoDugme"));
    }

    [Fact]
    public void Potions_open_the_ring_and_close_it_and_four_turns_bring_every_food_back()
    {
        // Four kinds are in stock: potion 0, drink 1, vegetable 3 and potion 2, in ring order.
        // That is one more than the visible plates, so potion 2 waits on holder 3.
        using var h = Kuhinja(s =>
        {
            Stanje(s, Namirnice.Kljucevi[Namirnice.Potions], 1, 0, 2, 0);
            Stanje(s, Namirnice.Kljucevi[Namirnice.Drinks], 0, 4, 0, 0, 0, 0, 0, 0);
            Stanje(s, Namirnice.Kljucevi[Namirnice.Veggies], 0, 0, 0, 1, 0, 0, 0, 0);
        });
        string Na(int p) => GameObject.Find("TanjirHolder" + p)!.Transform.GetChild(0).GameObject.Name;
        Assert.Equal(new[] { "HranaPotions0", "HranaDrinks1", "HranaVeggies3" }, new[] { Na(0), Na(1), Na(2) });
        // Drinks, vegetables, then the later potions close the ring before the first one.
        h.Tap("StrelicaLevoDugme");
        // Half a second lets the turn finish. The positions below are only meaningful once the
        // plates have stopped.
        h.RunSeconds(0.5);
        Assert.Equal("HranaPotions2", Na(3));
        var x = GameObject.Find("HranaPotions2")!.Transform.Position.X;
        Assert.InRange(x, 101.1f, 101.9f); // turned onto the right plate
        var kh = GameObject.Find(KontrolaHraneNova.ImeObjekta)!.GetComponent<KontrolaHraneNova>()!;
        // The three remaining turns count stanjeTanjira down through 2, 1 and 0. With the first
        // tap that makes four turns for four holders, a full circle.
        for (int i = 0; i < 3; i++) { h.Tap("StrelicaLevoDugme"); h.RunSeconds(0.5); Assert.Equal(2 - i, kh.stanjeTanjira); }
        Assert.Equal(0, GameObject.Find(KontrolaHraneNova.ImeObjekta)!.GetComponent<KontrolaHraneNova>()!.stanjeTanjira);
        // Back at the start, the foods stand at about 98.5, 100 and 101.5, the left, middle and
        // right plates. Ranges are used because the turn is animated and need not end on an exact
        // number.
        Assert.InRange(GameObject.Find("HranaPotions0")!.Transform.Position.X, 98.2f, 98.9f);
        Assert.InRange(GameObject.Find("HranaDrinks1")!.Transform.Position.X, 99.6f, 100.4f);
        Assert.InRange(GameObject.Find("HranaVeggies3")!.Transform.Position.X, 101.1f, 101.9f);
    }

    [Fact]
    public void Leaving_with_a_food_in_hand_puts_it_back_and_a_damaged_pantry_reads_as_counts()
    {
        // The saved array is too short and holds a negative count. Missing entries and -5 are both
        // read as zero, which gives 2, 0, 1 and then five zeros.
        using var h = Kuhinja(s => s.SetIntArray(Namirnice.Kljucevi[Namirnice.Drinks], new[] { 2, -5, 1 }));
        var mesto = GameObject.Find("HranaDrinks0")!.Transform.Position;
        Assert.False(h.IsShown("HranaDrinks1")); // -5 reads as none
        h.PressAt(h.ScreenPointOf("HranaDrinks0"));
        h.MoveTo(OdUsta(2f), 20);
        // Pausing cancels the drag while the finger is still down, so the food must be back on its
        // plate before the release comes.
        h.Pause();
        h.Resume();
        h.Frame();
        Assert.Equal(mesto, GameObject.Find("HranaDrinks0")!.Transform.Position);
        // This late release must not feed the pet: the final count of 1 leaves room for just one
        // eaten drink, the one tapped next.
        h.Release();
        h.Tap("HranaDrinks0");
        h.RunSeconds(1);
        h.Tap("DnevnaSobaDugme");
        h.Frame();
        Assert.Equal(new[] { 1, 0, 1, 0, 0, 0, 0, 0 }, h.Store.GetIntArray(Namirnice.Kljucevi[Namirnice.Drinks], 8));
    }

    [Fact]
    public void From_the_first_scene_a_player_buys_a_drink_in_the_fridge_and_feeds_it_to_the_pet()
    {
        // Starts from the first scene instead of the ready-made house, so the way between screens
        // is tested together with buying and feeding.
        using var h = IgraUKuci.Start(pripremi: s =>
        {
            s.SetInt("brojKoina", 50);
            s.SetInt(EnergyKontroler.KljucKuhinja, 30);
        });
        h.Tap("KuhinjaSobaDugme");
        h.RunSeconds(0.2);
        Assert.True(h.IsShown("TanjirPrazno0"));
        h.Tap("TanjirPrazno0"); // an empty plate opens the drinks fridge
        h.Frame();
        h.Tap("Hrana3");
        h.RunSeconds(1.5);
        // Drink 3 costs 5 of the 50 coins.
        Assert.Equal(45, h.Koina());
        Assert.True(h.IsShown("Hrana3(Clone)"));
        h.Tap("xDugme");
        h.RunSeconds(0.3);
        Assert.True(h.IsShown(KuhinjaSoba.ImeObjekta));
        // Hunger is read just before feeding because time has passed on the way here. The drink
        // adds 15, and the expected value is capped at 100 like the meter.
        int hrana = Meri.energijaKuhinjaSoba;
        h.Drag(h.ScreenPointOf("HranaDrinks3"), OdUsta(0.1f), 0.5);
        h.RunSeconds(0.2);
        Assert.Equal(Math.Min(100, hrana + 15), Meri.energijaKuhinjaSoba);
        Assert.False(h.IsShown("HranaDrinks3"));
        Assert.Equal(0, h.Store.GetIntArray(Namirnice.Kljucevi[Namirnice.Drinks], 8)[3]);
    }

    [Fact]
    public void A_finger_held_still_past_0_15_s_and_then_moved_is_still_a_tap()
    {
        // Whether a touch becomes a drag is settled early: a finger that rests for 0.3 s, past the
        // 0.15 s limit, can no longer start one, so the sweet stays on its plate while the finger
        // moves.
        using var h = Kuhinja(s => Stanje(s, Namirnice.Kljucevi[Namirnice.Sweets], 0, 1, 0, 0, 0, 0, 0, 0));
        var mesto = GameObject.Find("HranaSweet1")!.Transform.Position;
        h.PressAt(h.ScreenPointOf("HranaSweet1"));
        h.RunSeconds(0.3);
        h.MoveTo(OdUsta(0.2f), 10);
        Assert.Equal(mesto, GameObject.Find("HranaSweet1")!.Transform.Position); // no drag
        // The release happens near the mouth and not over the sweet, but it still counts as a tap:
        // the sweet's 10 is added to 20 after the usual delay.
        h.Release();
        h.RunSeconds(1);
        Assert.Equal(30, Meri.energijaKuhinjaSoba); // eaten as a tap
    }

    [Theory]
    [InlineData(-2f, "SamarLevo")]
    [InlineData(2f, "SamarDesno")]
    [InlineData(0f, "SamarPravo")]
    public void The_head_answers_a_tap_and_sideways_swipes(float pomak, string reakcija)
    {
        using var h = Kuhinja();
        h.RunSeconds(1);
        var glava = h.ScreenPointOf("GlavaColl");
        Debug.ClearRecent();
        var sirina = Screen.Width;
        // The swipe is given in eighths of the screen width, so 2 moves a quarter of the screen
        // and 0 presses and releases in place.
        h.Drag(glava, glava + new Vector2(pomak * sirina / 8f, 0), 0.2);
        Assert.True(Debug.Contains(reakcija));
        // Expected in all three rows: a sideways swipe logs the straight reaction as well as its
        // own.
        Assert.True(Debug.Contains("SamarPravo"));
    }
}
