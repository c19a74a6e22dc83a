/*
 * Plays the tutorial scene in a headless game and checks what a new player would see and what gets
 * stored. NoviIgrac.Pocni starts the game, on a given store where a test needs one; the tests then
 * press, drag or send room messages, let game time run, and read shown objects, need meters,
 * static need flags, step keys and logged events. The flags, the current room and the recent log
 * are static, so they are read without going through the game object and reflect whichever game
 * ran last. Tests that begin in the kitchen get there through NoviIgrac.UKuhinju, which passes the
 * living room's steps first. Delays are checked from both sides: a look shortly before the moment
 * and another shortly after.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.rooms.Tutorijal;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.rooms.Tutorijal;

/// <summary>The first-run tutorial as a new player gets it: the living room's petting, the
/// kitchen's meal, the steps it records and the skip button.</summary>
public class TutorijalTests
{
    [Fact]
    public void The_first_start_opens_the_living_room_with_only_its_button_and_the_bored_bubble()
    {
        using var game = NoviIgrac.Pocni();
        Assert.True(game.IsShown("0DnevnaSobaHUD"));
        Assert.True(game.IsShown("DnevnaSobaDugme"));
        foreach (var b in new[] { "KuhinjaSobaDugme", "KupatiloSobaDugme", "SpavacaSobaDugme" }) Assert.False(game.IsShown(b));
        Assert.True(game.IsShown("Baloncic0"));
        Assert.False(game.IsShown("Baloncic1"));
        Assert.True(game.IsShown(TutorijalKit.SkipIme));
        Assert.True(EnergyKontroler.smorenJe);
        Assert.Equal(0, NoviIgrac.Meri.energijaDnevnaSoba);
        // The first step is recorded by the start itself, before any input. The whole list is
        // compared, so a later step recorded too early would fail here as well.
        Assert.Equal(new[] { "tutkorak1" }, NoviIgrac.Koraci(game));
    }

    [Fact]
    public void Pressing_the_nose_pets_and_fun_goes_33_66_99_100_with_the_kitchen_button_at_4_s()
    {
        using var game = NoviIgrac.Pocni();
        game.Press("NosColl");
        // The press takes effect in the next frame, so one frame must run before the petting flag
        // and the first meter value are read.
        game.RunFrames(1);
        Assert.True(game.Find("0DnevnaSobaHUD")!.GetComponent<DnevnaSobaTutorijal>()!.mazisGa);
        Assert.False(game.IsShown("RukaMazenje"));
        // The first sample is taken one frame after the press and already reads 33. The next
        // three, a second apart, give 66, 99 and 100: the last step stops at 100 instead of
        // reaching 132.
        var zabava = new List<int> { NoviIgrac.Meri.energijaDnevnaSoba };
        for (int s = 1; s <= 3; s++)
        {
            game.RunSeconds(1);
            zabava.Add(NoviIgrac.Meri.energijaDnevnaSoba);
            // The finger lifts after the first second while the fill still has two steps to go,
            // which shows that the fill runs on without the press.
            if (s == 1) game.Release();
        }
        Assert.Equal(new[] { 33, 66, 99, 100 }, zabava);
        Assert.False(game.IsShown("KuhinjaSobaDugme"));
        // About 3 s have passed since the press and the button is still hidden; these 1.05 s carry
        // the clock just past 4 s.
        game.RunSeconds(1.05);
        Assert.True(game.IsShown("KuhinjaSobaDugme"));
        Assert.True(game.IsShown("RukaDugme1"));
        Assert.True(game.IsShown("Baloncic1"));
        Assert.False(game.IsShown("Baloncic0"));
        Assert.True(EnergyKontroler.gladanJe);
        Assert.False(EnergyKontroler.smorenJe);
        Assert.Equal(new[] { "tutkorak1", "tutkorak2" }, NoviIgrac.Koraci(game));
        NoviIgrac.Dogadjaji("Tutorijal:Korak1PoceoTutorijal", "Tutorijal:Korak2ZavrsioMazenje");
    }

    [Fact]
    public void The_skip_button_writes_no_step_key_and_leads_into_the_house_and_later_starts_go_there()
    {
        using var game = NoviIgrac.Pocni();
        // Taken before the tap and compared again once the house has loaded, so a step key written
        // anywhere along the way out would show.
        var koraci = NoviIgrac.Koraci(game);
        game.Tap(TutorijalKit.SkipIme);
        // Both keys must be in the store right after the tap, before the scene change is waited
        // for. The restarted game below finds them there.
        Assert.Equal("sadsa", game.Store.GetString("PrikazaoReward"));
        Assert.Equal("sss", game.Store.GetString("tutorijalBrumce"));
        Assert.True(game.RunUntilScene(1, 10));
        Assert.Equal(koraci, NoviIgrac.Koraci(game));
        game.Quit();
        // The restart goes on with the same saved data. Continue then loads scene 1, whereas a
        // tutorial that was neither finished nor skipped leads back to the tutorial scene.
        using var next = game.Restart();
        frame.hub.HubGame.RunToContinue(next);
        next.Tap("ContinueDugme");
        Assert.True(next.RunUntilScene(1, 10));
    }
}

/// <summary>The tutorial's living room: what starts petting and what does not.</summary>
public class DnevnaSobaTutorijalTests
{
    [Fact]
    public void A_press_that_starts_on_the_HUD_never_pets_even_when_the_finger_moves_onto_the_pet()
    {
        using var game = NoviIgrac.Pocni();
        game.Press("DnevnaSobaDugme");
        game.MoveTo(game.ScreenPointOf("StomakColl"), 10);
        // The finger is still down and now rests on the pet, long enough for petting to begin if
        // the place under the finger counted. What decides is where the press started.
        game.RunSeconds(1.5);
        Assert.False(game.Find("0DnevnaSobaHUD")!.GetComponent<DnevnaSobaTutorijal>()!.mazisGa);
        game.Release();
        // Another second after the release would reveal a fill that starts late. The hand that
        // shows the petting must also stay, as it goes away only once the pet is petted.
        game.RunSeconds(1);
        Assert.Equal(0, NoviIgrac.Meri.energijaDnevnaSoba);
        Assert.Equal(new[] { "tutkorak1" }, NoviIgrac.Koraci(game));
        Assert.True(game.IsShown("RukaMazenje"));
    }

    [Fact]
    public void Tickling_twice_gives_one_fill_and_records_its_step_once()
    {
        using var game = NoviIgrac.Pocni();
        NoviIgrac.Mazi(game, "StomakColl", 0.3);
        // This second tickle lands while the first one's fill is running. If it started a fill of
        // its own, the meter would climb faster than 33 a second and the samples below would
        // differ.
        NoviIgrac.Mazi(game, "GlavaColl", 0.3);
        var zabava = new List<int>();
        // Each pass samples before it lets a second go by, so the loop reads 33, 66 and 99, and
        // the line after it reads the closing 100.
        for (int i = 0; i < 3; i++)
        {
            zabava.Add(NoviIgrac.Meri.energijaDnevnaSoba);
            game.RunSeconds(1);
        }
        zabava.Add(NoviIgrac.Meri.energijaDnevnaSoba);
        Assert.Equal(new[] { 33, 66, 99, 100 }, zabava);
        Assert.True(game.RunUntil(() => game.IsShown("KuhinjaSobaDugme"), 2));
        // Leaves time for anything the second tickle may have queued; the meter must stay at 100
        // and the step list must not grow.
        game.RunSeconds(4);
        Assert.Equal(100, NoviIgrac.Meri.energijaDnevnaSoba);
        Assert.Equal(new[] { "tutkorak1", "tutkorak2" }, NoviIgrac.Koraci(game));
        NoviIgrac.Dogadjaji("Tutorijal:Korak2ZavrsioMazenje");
    }

    [Fact]
    public void The_kitchen_button_leads_on_and_the_living_rooms_button_stays()
    {
        using var game = NoviIgrac.Pocni();
        NoviIgrac.UKuhinju(game);
        // Room numbers follow the order of the rooms: 0 is the living room just left, 1 the
        // kitchen just entered.
        Assert.Equal(1, KontrolaProtokaKrozEkraneTutorijal.kojaSoba);
        Assert.Equal(0, KontrolaProtokaKrozEkraneTutorijal.prethodnaSoba);
        Assert.True(game.IsShown("DnevnaSobaDugme"));
        Assert.False(game.IsShown("RukaDugme1"));
        Assert.True(game.IsShown("Baloncic2"));
        Assert.False(game.IsShown("Baloncic1"));
        Assert.False(game.IsShown("AnimacijeDnevnaSoba"));
        // Entering the kitchen feeds nobody: the hunger that petting brought on lasts until a food
        // is eaten.
        Assert.True(EnergyKontroler.gladanJe);
        Assert.Equal(new[] { "tutkorak1", "tutkorak2", "tutkorak3" }, NoviIgrac.Koraci(game));
        NoviIgrac.Dogadjaji("Tutorijal:Korak3UsaoUKuhinju");
    }
}

/// <summary>The tutorial's kitchen: the pet always eats, by a drag to its mouth or a tap.</summary>
public class KuhinjaSobaTutorijalTests
{
    /// <summary>
    /// Returns a running game that already stands in the kitchen with steps 1 to 3 recorded. The
    /// caller owns it and must dispose it, hence the using at each call.
    /// </summary>
    private static HeadlessHost Kuhinja()
    {
        var game = NoviIgrac.Pocni();
        NoviIgrac.UKuhinju(game);
        return game;
    }

    /// <summary>
    /// The two distances lie just either side of the mouth's reach: a food let go at 0.84 is eaten,
    /// one at 0.86 is not.
    /// </summary>
    [Theory]
    [InlineData(0.84f, true)]
    [InlineData(0.86f, false)]
    public void A_food_released_inside_the_mouths_reach_is_eaten_and_outside_it_goes_back_to_be_eaten_later(float daljina, bool pojeo)
    {
        using var game = Kuhinja();
        // Remembered before the drag, because a missed food must return to exactly this place.
        var mesto = game.Find("HranaFast2")!.Transform.Position;
        game.Drag(game.ScreenPointOf("HranaFast2"), NoviIgrac.OdUsta(daljina), 0.5);
        Assert.False(game.IsShown("RukaHrana"));
        Assert.Equal(!pojeo, game.IsShown("HranaFast2"));
        Assert.Equal(pojeo, game.Store.HasKey("tutkorak4"));
        // After a miss the food is offered again at 0.2, well inside the reach. Both cases have
        // then eaten once, and the checks below hold for either.
        if (!pojeo)
        {
            Assert.Equal(mesto, game.Find("HranaFast2")!.Transform.Position);
            game.Drag(game.ScreenPointOf("HranaFast2"), NoviIgrac.OdUsta(0.2f), 0.5);
            Assert.False(game.IsShown("HranaFast2"));
        }
        // Eating fills the meter to 100 within about a second, while the bathroom button needs
        // roughly two. The button is therefore looked for twice, hidden at 1.05 s and shown at
        // 2.05 s.
        game.RunSeconds(1.05);
        Assert.Equal(100, NoviIgrac.Meri.energijaKuhinjaSoba);
        Assert.False(EnergyKontroler.gladanJe);
        Assert.True(EnergyKontroler.pishkiMuSe);
        Assert.False(game.IsShown("KupatiloSobaDugme"));
        game.RunSeconds(1);
        Assert.True(game.IsShown("KupatiloSobaDugme"));
        Assert.True(game.IsShown("RukaDugme2"));
        Assert.True(game.IsShown("Baloncic3"));
        Assert.False(game.IsShown("Baloncic2"));
        NoviIgrac.Dogadjaji("Tutorijal:Korak4PojeoHranu");
    }

    [Fact]
    public void A_full_pet_still_eats_and_each_food_asks_for_the_bathroom_button_again()
    {
        using var game = Kuhinja();
        game.Drag(game.ScreenPointOf("HranaFruits0"), NoviIgrac.OdUsta(0.1f), 0.4);
        game.RunSeconds(2.2);
        // The meter is already full at this point, so the sweet that follows is eaten by a pet
        // with no hunger left. It must still vanish, and tutkorak4 must still appear only once.
        Assert.Equal(100, NoviIgrac.Meri.energijaKuhinjaSoba);
        game.Drag(game.ScreenPointOf("HranaSweet1"), NoviIgrac.OdUsta(0.1f), 0.4);
        Assert.False(game.IsShown("HranaSweet1"));
        game.RunSeconds(2.2);
        Assert.True(game.IsShown("KupatiloSobaDugme"));
        Assert.Equal(new[] { "tutkorak1", "tutkorak2", "tutkorak3", "tutkorak4" }, NoviIgrac.Koraci(game));
        NoviIgrac.Dogadjaji("Tutorijal:Korak4PojeoHranu");
    }

    [Fact]
    public void A_tapped_food_records_its_step_at_once_and_goes_after_0_7_s_even_when_another_food_is_taken_meanwhile()
    {
        using var game = Kuhinja();
        var mesto = game.Find("HranaFast2")!.Transform.Position;
        game.Tap("HranaFruits0");
        // The step key is written at the tap, while the food is still on screen; its disappearance
        // comes later.
        Assert.True(game.Store.HasKey("tutkorak4"));
        Assert.True(game.IsShown("HranaFruits0"));
        // Another food taken and let go far from the mouth before the tapped one is eaten.
        game.Drag(game.ScreenPointOf("HranaFast2"), NoviIgrac.OdUsta(2.5f), 0.3);
        // Together with the drag's 0.3 s this makes about 0.8 s since the tap, just past the 0.7 s
        // after which the tapped food goes. The food dragged meanwhile must not be the one that is
        // eaten.
        game.RunSeconds(0.5);
        Assert.False(game.IsShown("HranaFruits0"));
        Assert.True(game.IsShown("HranaFast2"));
        Assert.Equal(mesto, game.Find("HranaFast2")!.Transform.Position);
        game.RunSeconds(1.1);
        Assert.Equal(100, NoviIgrac.Meri.energijaKuhinjaSoba);
    }

    [Fact]
    public void Leaving_the_kitchen_in_the_middle_of_a_drag_puts_the_food_back_on_its_plate_and_coming_back_records_nothing_again()
    {
        // Counts the writes to each key. The list of steps cannot tell one write from two, since a
        // second write leaves the same key behind.
        var store = new BrojacZapisa();
        using var game = NoviIgrac.Pocni(store: store);
        NoviIgrac.UKuhinju(game);
        var mesto = game.Find("HranaSweet1")!.Transform.Position;
        game.PressAt(game.ScreenPointOf("HranaSweet1"));
        game.MoveTo(NoviIgrac.OdUsta(1.5f), 20);
        // Makes sure the drag is really under way; otherwise the later check of the food's place
        // would prove nothing.
        Assert.NotEqual(mesto, game.Find("HranaSweet1")!.Transform.Position);
        // The room changes by message while the finger is still down, so the release below happens
        // with the kitchen already left.
        KontrolaProtokaKrozEkrane.Posalji(nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuKupatilo));
        game.Release();
        game.RunFrames(2);
        Assert.False(EnergyKontroler.gladanJe);
        KontrolaProtokaKrozEkrane.Posalji(nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuKuhinju));
        game.RunFrames(2);
        Assert.Equal(mesto, game.Find("HranaSweet1")!.Transform.Position);
        // Only the first three steps are compared, which leaves room for a step that the bathroom
        // visit may add. Step 4 is ruled out separately below.
        Assert.Equal(new[] { "tutkorak1", "tutkorak2", "tutkorak3" }, NoviIgrac.Koraci(game).Take(3));
        Assert.Equal(1, store.Zapisa("tutkorak3"));
        Assert.False(game.Store.HasKey("tutkorak4"));
    }
}

/// <summary>The tutorial from the first start to the house, and what later starts do.</summary>
public class ProlazTutorijalaTests
{
    [Fact]
    public void A_start_after_quitting_in_the_middle_of_the_tutorial_leads_through_it_again_and_keeps_its_steps()
    {
        using var game = NoviIgrac.Pocni();
        NoviIgrac.UKuhinju(game);
        game.Quit();
        // Empties the log of the first run, so that the event count further down covers the second
        // run alone.
        Debug.ClearRecent();
        using var druga = game.Restart();
        frame.hub.HubGame.RunToContinue(druga);
        druga.Tap("ContinueDugme");
        Assert.True(druga.RunUntilScene(TutorijalScena.BuildIndex, 10));
        druga.RunFrames(3);
        // The keys outlive the quit although the tutorial begins again. Walking to the kitchen
        // once more therefore repeats steps 2 and 3 without sending their events.
        Assert.Equal(new[] { "tutkorak1", "tutkorak2", "tutkorak3" }, NoviIgrac.Koraci(druga));
        NoviIgrac.UKuhinju(druga);
        Assert.Equal(0, Debug.Count(KoraciTutorijala.LogDogadjaja)); // no step is sent again
        druga.Tap(TutorijalKit.SkipIme);
        Assert.True(druga.RunUntilScene(1, 10));
        druga.Quit();
        using var treca = druga.Restart();
        frame.hub.HubGame.RunToContinue(treca);
        treca.Tap("ContinueDugme");
        Assert.True(treca.RunUntilScene(1, 10));
    }
}

/// <summary>The tutorial need meters' scripted fills, as the tutorial's rooms start them.</summary>
public class EnergyKontrolerTutorijalTests
{
    /// <summary>
    /// Samples the meter first and then advances, so value i belongs to the time i × korak and the
    /// first is read at once. Time also runs on by one korak after the last sample.
    /// </summary>
    private static List<int> Uzorci(HeadlessHost game, Func<int> meter, double korak, int broj)
    {
        var v = new List<int>();
        for (int i = 0; i < broj; i++)
        {
            v.Add(meter());
            game.RunSeconds(korak);
        }
        return v;
    }

    [Fact]
    public void Every_run_starts_from_empty_meters_whatever_a_run_before_left()
    {
        var store = new MemoryStore();
        // Leftovers that differ from the starting values: 70 must become 0 and its key must go,
        // and 20 must become 90, the one meter here that does not start at zero.
        store.SetInt(EnergyKontrolerTutorijal.KljucDnevna, 70);
        store.SetInt(EnergyKontrolerTutorijal.KljucCistoca, 20);
        using var game = NoviIgrac.Pocni(store: store);
        var m = NoviIgrac.Meri;
        Assert.Equal((0, 0, 0, 0, 90), (m.energijaDnevnaSoba, m.energijaKuhinjaSoba, m.energijaKupatiloSoba, m.energijaSpavacaSoba, m.trenutnaVrednostCistoce));
        Assert.False(game.Store.HasKey(EnergyKontrolerTutorijal.KljucDnevna));
        Assert.True(EnergyKontrolerTutorijal.pishkiMuSe && EnergyKontrolerTutorijal.umoranJe);
    }

    [Fact]
    public void The_bladder_fills_20_40_60_80_a_step_each_1_5_s_and_100_at_6_s()
    {
        using var game = NoviIgrac.Pocni();
        var m = NoviIgrac.Meri;
        m.Pishkio(100);
        // The first 20 is there as soon as Pishkio is called, so 100 comes after four steps: 4 ×
        // 1.5 s = 6 s.
        Assert.Equal(new[] { 20, 40, 60, 80, 100 }, Uzorci(game, () => m.energijaKupatiloSoba, 1.5, 5));
        Assert.False(EnergyKontrolerTutorijal.mozeDaPiski);
    }

    [Fact]
    public void Sleep_fills_20_to_100_a_second_apart_and_the_wash_makes_the_pet_tired_at_once_with_the_bedroom_button_3_s_later()
    {
        using var game = NoviIgrac.Pocni();
        var m = NoviIgrac.Meri;
        m.SpavaTut();
        // Five values reach 100 at 4 s; the sixth, a second later, shows that the meter stays
        // there.
        Assert.Equal(new[] { 20, 40, 60, 80, 100, 100 }, Uzorci(game, () => m.energijaSpavacaSoba, 1, 6));
        Assert.False(EnergyKontrolerTutorijal.umoranJe);
        m.PodesiDaJePrljav();
        Assert.Equal(1f, game.Find("BrumceTelo")!.GetComponent<ZembraNufo.Game.pet.BrumceCrtez>()!.prljavstina!.Alfa);
        m.Opran();
        Assert.True(EnergyKontroler.umoranJe);
        // 2.9 s and then 0.2 s more put the two looks on either side of the 3 s delay.
        game.RunSeconds(2.9);
        Assert.False(game.IsShown("SpavacaSobaDugme"));
        game.RunSeconds(0.2);
        Assert.True(game.IsShown("SpavacaSobaDugme"));
        Assert.True(game.IsShown("Baloncic5"));
        Assert.False(EnergyKontroler.gladanJe || EnergyKontroler.pishkiMuSe);
    }
}

/// <summary>The tutorial's screen flow carries out a room's message whatever came before it.</summary>
public class RedKorakaTests
{
    [Fact]
    public void Steps_taken_out_of_order_are_each_written_once()
    {
        var store = new BrojacZapisa();
        using var game = NoviIgrac.Pocni(store: store);
        // Enters the kitchen by message without petting first, so steps 3 and 4 are reached before
        // step 2.
        KontrolaProtokaKrozEkrane.Posalji(nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuKuhinju));
        game.RunFrames(2);
        game.Drag(game.ScreenPointOf("HranaFruits0"), NoviIgrac.OdUsta(0.1f), 0.4);
        KontrolaProtokaKrozEkrane.Posalji(nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuDnevnu));
        game.RunFrames(2);
        NoviIgrac.Mazi(game);
        KontrolaProtokaKrozEkrane.Posalji(nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuKuhinju));
        game.RunFrames(2);
        game.Drag(game.ScreenPointOf("HranaSweet1"), NoviIgrac.OdUsta(0.1f), 0.4);
        KontrolaProtokaKrozEkrane.Posalji(nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuDnevnu));
        game.RunFrames(2);
        NoviIgrac.Mazi(game);
        // The steps happened in the order 1, 3, 4, 2, yet the list comes out by number. Petting,
        // entering the kitchen and eating were each done twice, and the write counts below must
        // still be 1.
        Assert.Equal(new[] { "tutkorak1", "tutkorak2", "tutkorak3", "tutkorak4" }, NoviIgrac.Koraci(game));
        for (int i = 1; i <= 4; i++) Assert.Equal(1, store.Zapisa("tutkorak" + i));
        NoviIgrac.Dogadjaji("Tutorijal:Korak1PoceoTutorijal", "Tutorijal:Korak2ZavrsioMazenje", "Tutorijal:Korak3UsaoUKuhinju", "Tutorijal:Korak4PojeoHranu");
    }
}

/// <summary>Every screen of the tutorial scene opens and is drawn as the window draws it, with no
/// error in the log: the four rooms with their bubbles and hands, the naming dialog, the reward and
/// the loader into the house.</summary>
public class ObilazakTutorijalaTests
{
    [Fact]
    public void Every_room_and_the_end_screens_are_drawn_without_an_error()
    {
        using var game = NoviIgrac.Pocni();
        game.Backend.Triangles = true;
        Debug.ClearRecent();
        // Indexed by soba.Indeks below, so the messages must stay in the order of the room
        // numbers.
        string[] poruke =
        {
            nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuDnevnu), nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuKuhinju),
            nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuKupatilo), nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuSpavacu),
        };
        foreach (var soba in TutorijalScena.Sobe())
        {
            KontrolaProtokaKrozEkrane.Posalji(poruke[soba.Indeks]);
            frame.flow.ObilazakKuceTests.Pogledaj(game, soba.Ime);
            Assert.True(game.IsShown(soba.Ime + "HUD"), soba.Ime);
            Assert.Equal(soba.Indeks, KontrolaProtokaKrozEkraneTutorijal.kojaSoba);
        }
        // These screens are not opened by a room message, so they are looked up even when inactive
        // and switched on by hand. The loader must come last: it takes the game into scene 1, away
        // from the scene in which the other two are found.
        foreach (var ime in new[] { ZembraNufo.Game.panels.LevelInfo.NameYourPatDijalog.ImeDijaloga, "LevelUpTutorijal", TutorijalScena.ImeLodaera })
        {
            var ekran = GameObject.FindIncludingInactive(ime)!;
            ekran.SetActive(true);
            if (ime != TutorijalScena.ImeLodaera) frame.flow.ObilazakKuceTests.Pogledaj(game, ime);
            else Assert.True(game.RunUntilScene(1, 10));
            ekran.SetActive(false);
        }
    }
}
