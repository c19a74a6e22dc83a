/*
 * Plays the tutorial from the toilet to the naming dialog as a new player would, checking hands,
 * bubbles, meters, animations and stored steps along the way. The helpers form a chain and each
 * expects the state the previous one left: UKupatilo goes from the first start to the bathroom,
 * PosleWC waits out the toilet, Nasapunjaj soaps the pet, and USpavacu runs the last two, washes
 * and enters the bedroom. BrojacZapisa, a store that counts writes, lets the tests prove that each
 * step key is written once, even across a restart.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.panels.LevelInfo;
using ZembraNufo.Game.rooms.Tutorijal;

namespace ZembraNufo.Game.Tests.rooms.Tutorijal;

/// <summary>The tutorial's bathroom and bedroom as a new player reaches them: the toilet, the
/// wash with soap and tub, the lamp's night and the naming dialog after it.</summary>
public class KupatiloSpavacaTutorijalTests
{
    private static KupatiloSobaTutorijal Kupatilo => GameObject.Find("2SobaKupatiloHUD")!.GetComponent<KupatiloSobaTutorijal>()!;
    private static SpavacaSobaTutorijal Spavaca => GameObject.Find("3SobaSpavaca2dHUD")!.GetComponent<SpavacaSobaTutorijal>()!;
    private static ZembraNufo.Game.pet.KontrolaAnimacijaAvatara Ljubimac
        => GameObject.Find(ZembraNufo.Game.pet.KontrolaAnimacijaAvatara.ImeObjekta)!.GetComponent<ZembraNufo.Game.pet.KontrolaAnimacijaAvatara>()!;
    /// <summary>
    /// The foam on the pet, counted as the child objects of its holder; zero means none was made or
    /// all was washed off.
    /// </summary>
    private static int Pena => GameObject.Find("DrzacPene")!.Transform.ChildCount;

    /// <summary>From the first start to the bathroom: pet, eat an apple, tap the bathroom button.</summary>
    internal static void UKupatilo(HeadlessHost game)
    {
        // The kitchen comes first because the bathroom button appears only after the pet has
        // eaten, hence the wait of up to 6 s after the apple.
        NoviIgrac.UKuhinju(game);
        game.Tap(Namirnice.Ime(Namirnice.Fruits, 0));
        Assert.True(game.RunUntil(() => game.IsShown("KupatiloSobaDugme"), 6), "the bathroom button never came");
        game.Tap("KupatiloSobaDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown("2SobaKupatilo3D"));
    }

    /// <summary>The toilet and the dirty pet's 1.5 s over: the soap's hand is up.</summary>
    private static void PosleWC(HeadlessHost game)
    {
        // 8 s on the toilet and 1.5 s of being dirty make 9.5 s, just inside the 10 s limit when
        // called right after entering.
        Assert.True(game.RunUntil(() => game.IsShown("rukaZaSapun"), 10), "the soap's hand never came");
    }

    /// <summary>A screen point on the pet's body as the soap sees it.</summary>
    private static Vector2 NaTelu()
    {
        // Worked out from the soap holder's position through the main camera, so the point follows
        // the scene's layout instead of being a fixed pixel.
        var drzac = GameObject.Find("SapunDrzac")!.Transform.Position;
        var s = Camera.Main!.WorldToScreenPoint(drzac + new Vector3(0.024f, 0, 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Soap rubbed over the pet for <paramref name="sekunde"/>, then let go.</summary>
    private static void Nasapunjaj(HeadlessHost game, double sekunde = 1)
    {
        // The soap must stay pressed during the move and the wait, since rubbing makes the foam.
        // The frame after the release lets the room react before the caller asserts.
        game.Press("SapunCeo");
        game.MoveTo(NaTelu());
        game.RunSeconds(sekunde);
        game.Release();
        game.RunFrames(1);
    }

    /// <summary>From the bathroom's toilet to the bedroom: soap, tub, the bedroom button.</summary>
    internal static void USpavacu(HeadlessHost game)
    {
        // Call it only right after UKupatilo, as it begins by waiting out the toilet. The 40 s
        // limit covers the whole wash and the 3 s before the bedroom button.
        PosleWC(game);
        Nasapunjaj(game);
        game.Tap("Korito");
        Assert.True(game.RunUntil(() => game.IsShown("SpavacaSobaDugme"), 40), "the bedroom button never came");
        game.Tap("SpavacaSobaDugme");
        game.RunFrames(2);
        Assert.True(game.IsShown("3SobaSpavaca2d3D"));
    }

    [Fact]
    public void The_toilet_starts_at_once_and_the_bladder_goes_20_40_60_80_at_0_1_5_3_4_5_s_then_the_pet_is_dirty()
    {
        var store = new BrojacZapisa();
        using var game = NoviIgrac.Pocni(store: store);
        UKupatilo(game);
        Assert.True(Kupatilo.piskiTrenutno);
        Assert.Equal(40, Ljubimac.trenutnaAnimacija);
        Assert.False(game.IsShown("Baloncic3")); // on the toilet: its need is seen to
        // The first reading is taken on entry and is already 20; four waits of 1.5 s then add 20
        // each, reaching 100 at 6 s.
        var mehur = new List<int> { NoviIgrac.Meri.energijaKupatiloSoba };
        for (int i = 0; i < 4; i++)
        {
            game.RunSeconds(1.5);
            mehur.Add(NoviIgrac.Meri.energijaKupatiloSoba);
        }
        Assert.Equal(new[] { 20, 40, 60, 80, 100 }, mehur);
        // 6 + 2.1 = 8.1 s, just past the toilet's end. The soap's hand must not be up yet: it
        // needs the further 1.5 s below.
        game.RunSeconds(2.1); // 8 s on the toilet
        Assert.False(Kupatilo.piskiTrenutno);
        Assert.False(EnergyKontroler.pishkiMuSe);
        Assert.Equal(0, NoviIgrac.Meri.trenutnaVrednostCistoce);
        Assert.False(game.IsShown("rukaZaSapun"));
        game.RunSeconds(1.5);
        Assert.True(game.IsShown("rukaZaSapun"));
        Assert.True(game.IsShown("Baloncic4"));
        Assert.Equal("aa", game.Store.GetString("tutkorak5"));
        Assert.Equal(1, store.Zapisa("tutkorak5"));
        NoviIgrac.Dogadjaji("Tutorijal:Korak5UsaoUKupatilo");
    }

    [Fact]
    public void The_door_only_releases_and_a_tub_tap_before_the_soap_only_hides_its_hand()
    {
        using var game = NoviIgrac.Pocni();
        UKupatilo(game);
        PosleWC(game);
        var od = game.ScreenPointOf("Vrata");
        // The toilet is already over, so pulling the door must not start it again; once let go,
        // the door slides back to its resting place within 2 s.
        game.Drag(od, od + new Vector2(200, 0), 0.5);
        game.RunFrames(1);
        Assert.False(Kupatilo.piskiTrenutno);
        game.RunSeconds(2);
        Assert.Equal(ZembraNufo.Game.rooms.Kupatilo.KupatiloScena.VrataOdmor, GameObject.Find("Vrata")!.Transform.Position.X, 4); // slid back open

        GameObject.FindIncludingInactive("rukaZaKorito")!.SetActive(true); // were it up, the tap would take it away
        game.Tap("Korito");
        game.RunSeconds(1);
        Assert.False(game.IsShown("rukaZaKorito"));
        // No click lock and no animation 44: the tap on the tub did not start a wash.
        Assert.False(Kupatilo.blokirajKlik);
        Assert.NotEqual(44, Ljubimac.trenutnaAnimacija);
        Assert.True(game.IsShown("rukaZaSapun")); // still waiting for the soap
    }

    [Fact]
    public void Soap_let_go_before_any_foam_leads_back_to_the_soap_and_a_rub_after_it_still_reaches_the_tub()
    {
        using var game = NoviIgrac.Pocni();
        UKupatilo(game);
        PosleWC(game);
        game.Tap("SapunCeo"); // picked up and let go at once: no foam
        // A long wait, to show that the tub's hand does not turn up late either.
        game.RunSeconds(4);
        Assert.Equal(0, Pena);
        Assert.False(Kupatilo.nasapunjan);
        Assert.False(game.IsShown("rukaZaKorito"));
        Assert.True(game.IsShown("rukaZaSapun"));

        // One second of rubbing is enough when the soap is let go on the body: the release brings
        // up the tub's hand.
        Nasapunjaj(game);
        Assert.True(Kupatilo.nasapunjan);
        Assert.True(game.IsShown("rukaZaKorito"));
        Assert.False(game.IsShown("rukaZaSapun"));
    }

    [Fact]
    public void Soap_then_tub_washes_the_pet_writes_step_6_once_and_locks_soap_and_tub_and_the_bedroom_button_follows_3_s_later()
    {
        var store = new BrojacZapisa();
        using var game = NoviIgrac.Pocni(store: store);
        UKupatilo(game);
        PosleWC(game);
        game.Press("SapunCeo");
        Assert.False(game.IsShown("rukaZaSapun"));
        Assert.False(game.IsShown("Baloncic4"));
        game.MoveTo(NaTelu());
        // Held for more than 3 s this time, so the tub's hand appears while the soap is still
        // pressed. That the pet is soaped is asserted only after the release.
        game.RunSeconds(3.1);
        Assert.True(Pena > 0);
        Assert.True(game.IsShown("rukaZaKorito")); // foam after 3 s of rubbing
        game.Release();
        game.RunFrames(1);
        Assert.True(Kupatilo.nasapunjan);
        game.Tap("Korito");
        // The lock is set by the tap itself, before the wash has run, so nothing can interrupt it.
        Assert.True(Kupatilo.blokirajKlik);
        Assert.False(game.IsShown("rukaZaKorito"));
        Assert.True(game.RunUntil(() => NoviIgrac.Meri.trenutnaVrednostCistoce == 100, 40));
        Assert.Equal(0, Pena);
        Assert.True(EnergyKontroler.umoranJe);
        Assert.Equal("aa", game.Store.GetString("tutkorak6"));
        // Absent at the moment the pet turns clean, present 3.05 s later: this pins down the 3 s
        // delay.
        Assert.False(game.IsShown("SpavacaSobaDugme"));
        game.RunSeconds(3.05);
        Assert.True(game.IsShown("SpavacaSobaDugme"));
        Assert.True(game.IsShown("RukaDugme3"));

        game.Press("SapunCeo"); // locked now
        game.RunFrames(1);
        Assert.False(Kupatilo.PoceoSapun);
        game.Release();
        // A second tap on the tub, with 8 s for any wash to run; the count of one shows that step
        // 6 was not written again.
        game.Tap("Korito");
        game.RunSeconds(8);
        Assert.Equal(1, store.Zapisa("tutkorak6"));
        NoviIgrac.Dogadjaji("Tutorijal:Korak6OkupaoSe");
    }

    [Fact]
    public void A_short_drag_off_the_body_leads_back_to_the_soap_and_a_short_one_ending_on_it_lets_the_tub_wash()
    {
        using var game = NoviIgrac.Pocni();
        UKupatilo(game);
        PosleWC(game);
        var sapun = game.ScreenPointOf("SapunCeo");
        // A 12-pixel drag never reaches the body, so it must leave the pet unsoaped and the soap's
        // hand showing.
        game.Drag(sapun, sapun + new Vector2(0, -12), 0.2); // lifted, but never over the pet
        game.RunFrames(1);
        Assert.False(Kupatilo.nasapunjan);
        Assert.False(game.IsShown("rukaZaKorito"));
        Assert.True(game.IsShown("rukaZaSapun")); // led back to the soap

        // Only 0.1 s long, but it ends on the body and that is enough. The tub must then agree
        // with the hand: when the game points to it, a tap has to wash, or the player would be
        // stuck.
        game.Drag(sapun, NaTelu(), 0.1); // a short stroke that ends on the body
        game.RunFrames(1);
        Assert.True(game.IsShown("rukaZaKorito"));
        game.Tap("Korito");
        Assert.True(Kupatilo.blokirajKlik);
        Assert.True(game.RunUntil(() => NoviIgrac.Meri.trenutnaVrednostCistoce == 100, 40), "the tub the hand showed did not wash the pet");
    }

    [Fact]
    public void The_lamp_puts_the_pet_to_sleep_taps_in_the_night_are_ignored_and_naming_opens_1_s_after_the_next_tap()
    {
        var store = new BrojacZapisa();
        using var game = NoviIgrac.Pocni(store: store);
        UKupatilo(game);
        USpavacu(game);
        Assert.True(game.IsShown("buuble"));
        Assert.False(game.IsShown("Baloncic5"));
        game.Tap("LampaCol");
        Assert.False(game.IsShown("buuble"));
        Assert.Equal(0.5f, Ambijent.Svetlo);
        Assert.Equal(34, Ljubimac.trenutnaAnimacija);
        // The night counted from the lamp tap: at 3 s still falling asleep, at 5.1 s asleep (35),
        // at 8.2 s waking (37). A lamp tap in each phase must leave the light at 0.5.
        game.RunSeconds(3);
        game.Tap("LampaCol");
        game.RunSeconds(2.1);
        Assert.Equal(35, Ljubimac.trenutnaAnimacija); // asleep, the stars out
        Assert.True(game.IsShown("efekatZvezdica"));
        game.Tap("LampaCol");
        game.RunSeconds(3.1);
        Assert.False(EnergyKontroler.umoranJe);
        Assert.Equal(37, Ljubimac.trenutnaAnimacija); // waking
        game.Tap("LampaCol");
        Assert.Equal(0.5f, Ambijent.Svetlo);
        Assert.False(game.IsShown("buuble2"));
        Assert.False(game.IsShown(NameYourPatDijalog.ImeDijaloga));
        // This bubble marks the end of the night, so the full meter and step 8 are checked only
        // once it is up; from here on the lamp answers again.
        Assert.True(game.RunUntil(() => game.IsShown("buuble2"), 4));
        Assert.Equal(100, NoviIgrac.Meri.energijaSpavacaSoba);
        Assert.Equal("aa", game.Store.GetString("tutkorak8"));
        Assert.False(game.IsShown("efekatZvezdica"));

        game.Tap("LampaCol");
        Assert.Equal(1f, Ambijent.Svetlo);
        Assert.False(game.IsShown("buuble2"));
        // 0.9 s is just short of the 1 s delay and 1.05 s just past it, so the dialog's moment is
        // bounded from both sides.
        game.RunSeconds(0.9);
        Assert.False(game.IsShown(NameYourPatDijalog.ImeDijaloga));
        game.RunSeconds(0.15);
        Assert.True(game.IsShown(NameYourPatDijalog.ImeDijaloga));
        Assert.Equal(1, store.Zapisa("tutkorak7"));
        Assert.Equal(1, store.Zapisa("tutkorak8"));
        NoviIgrac.Dogadjaji("Tutorijal:Korak7UsaoUSpavacu", "Tutorijal:Korak8NaspavaoSe");
    }

    [Fact]
    public void A_new_player_walks_all_four_rooms_and_the_naming_into_the_house_and_the_next_start_opens_the_house()
    {
        var store = new BrojacZapisa();
        using var game = NoviIgrac.Pocni(store: store);
        UKupatilo(game);
        USpavacu(game);
        game.Tap("LampaCol");
        // Uses the room's own constant for the end of the night, so the test follows if that
        // length changes; before that moment the lamp tap would be ignored.
        game.RunSeconds(SpavacaSobaTutorijal.Ustao + 0.1);
        game.Tap("LampaCol");
        Assert.True(game.RunUntil(() => game.IsShown(NameYourPatDijalog.ImeDijaloga), 2));
        game.Tap("OkDugme");
        game.RunSeconds(4.2); // the reward takes a tap after a moment
        game.TapAt(new Vector2(360, 640));
        Assert.True(game.RunUntilScene(1, 10), "the tutorial's end never led into the house");
        // Eleven keys, each written exactly once: zero would mean a skipped step, two a repeated
        // one.
        for (int i = 1; i <= 11; i++) Assert.True(store.Zapisa("tutkorak" + i) == 1, $"tutkorak{i} written {store.Zapisa("tutkorak" + i)} times");
        game.Quit();
        using var sledeci = game.Restart();
        frame.hub.HubGame.RunToContinue(sledeci);
        sledeci.Tap("ContinueDugme");
        // Scene 1 is the house. Reaching it from Continue shows that the finished tutorial was
        // remembered in the store.
        Assert.True(sledeci.RunUntilScene(1, 10), "the start after the tutorial must open the house");
    }

    [Fact]
    public void A_quit_in_the_night_leads_through_the_tutorial_again_and_no_step_is_written_twice()
    {
        var store = new BrojacZapisa();
        var game = NoviIgrac.Pocni(store: store);
        UKupatilo(game);
        USpavacu(game);
        game.Tap("LampaCol");
        // Between falling asleep at 5 s and waking at about 8 s, so the quit lands in the middle
        // of the night, before step 8.
        game.RunSeconds(6); // asleep when the game is closed
        game.Quit();
        using var drugi = game.Restart();
        // Disposed only after Restart, which is called on the old host to make the new one.
        game.Dispose();
        frame.hub.HubGame.RunToContinue(drugi);
        drugi.Tap("ContinueDugme");
        Assert.True(drugi.RunUntilScene(TutorijalScena.BuildIndex, 10), "a tutorial left in the middle must lead on");
        drugi.RunFrames(3);
        // The same path as for a new player works again because the unfinished tutorial starts
        // over from petting, although its earlier steps are already stored.
        UKupatilo(drugi);
        Assert.True(Kupatilo.piskiTrenutno); // the toilet starts again, the step is not written again
        USpavacu(drugi);
        Assert.True(drugi.IsShown("buuble")); // the night starts over
        drugi.Tap("LampaCol");
        drugi.RunSeconds(SpavacaSobaTutorijal.Ustao + 0.1);
        drugi.Tap("LampaCol");
        Assert.True(drugi.RunUntil(() => drugi.IsShown(NameYourPatDijalog.ImeDijaloga), 2));
        // Both runs write to the same counting store, so a step repeated after the restart would
        // show as 2. The run stops at the naming dialog, hence nine keys here and not eleven.
        for (int i = 1; i <= 9; i++) Assert.True(store.Zapisa("tutkorak" + i) == 1, $"tutkorak{i} written {store.Zapisa("tutkorak" + i)} times");
    }
}

/// <summary>A store that counts how often each key is written.</summary>
internal sealed class BrojacZapisa : MemoryStore
{
    /// <summary>
    /// Number of writes per key, read and changed only while holding gate, the lock object
    /// inherited from MemoryStore.
    /// </summary>
    private readonly Dictionary<string, int> zapisi = new();

    /// <summary>
    /// A key that was never written gives 0.
    /// </summary>
    public int Zapisa(string kljuc) { lock (gate) return zapisi.GetValueOrDefault(kljuc); }

    protected override void Put(string key, StoreValue value)
    {
        // Stored first and counted after, so a write that throws is not counted. Writing the same
        // value again does count, which is what exposes a repeated step.
        base.Put(key, value);
        lock (gate) zapisi[key] = zapisi.GetValueOrDefault(key) + 1;
    }
}
