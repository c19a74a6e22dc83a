/*
 * Plays the bedroom in a headless game with taps and simulated seconds, then checks the sleep
 * flags, animation number, room light, sleep meter and stored values. Most tests get their host
 * from the Spavaca helper, which seeds the store before the room opens, and Uspavaj then carries
 * the pet past the falling-asleep phase. Two tests skip that helper to cover a start with the
 * left-asleep flag already stored and a quit and restart during sleep.
 * EnergyKontroler.spavaTrenutno turns true at the lamp tap, SpavacaSoba.spavaAvatar only once the
 * pet is really asleep, so the order of waits and assertions matters.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.Spavaca;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.rooms.Spavaca;

/// <summary>The bedroom, reached by the bedroom's button from the living room.</summary>
public class SpavacaTests
{
    /// <summary>
    /// Seeds the sleep and bladder meters through the callback given to Kuca.OtvoriSobu and checks
    /// that the bedroom is the current room before handing over the host. The caller owns that host
    /// and disposes it. The defaults (50 and 80) describe a pet that can fall asleep.
    /// </summary>
    private static HeadlessHost Spavaca(int san = 50, int mehur = 80, int[]? napici = null)
    {
        var h = Kuca.OtvoriSobu("SpavacaSobaDugme", s =>
        {
            s.SetInt(EnergyKontroler.KljucSpavaca, san);
            s.SetInt(EnergyKontroler.KljucKupatilo, mehur);
            // With null the potion key stays unwritten, which the test of the empty potion button
            // relies on to read "0".
            if (napici is not null) s.SetIntArray("kolicinaNamirnicaPotions", napici);
        });
        Assert.Equal(K.SobaSpavaca, K.kojaSoba);
        return h;
    }

    private static SpavacaSoba Soba => GameObject.Find(SpavacaSoba.ImeObjekta)!.GetComponent<SpavacaSoba>()!;
    private static KontrolaAnimacijaAvatara Ljubimac => Kuca.Ljubimac;
    private static EnergyKontroler Potrebe => Kuca.Potrebe;

    /// <summary>Lamp tapped, the 5 s of falling asleep over.</summary>
    private static void Uspavaj(HeadlessHost h)
    {
        h.Tap("LampaCol");
        // 0.2 s more than the 5 s of falling asleep, so the assertion does not sit on the
        // boundary.
        h.RunSeconds(5.2);
        Assert.True(SpavacaSoba.spavaAvatar);
    }

    [Fact]
    public void At_99_the_lamp_puts_the_pet_to_sleep_the_meter_rises_and_a_full_meter_wakes_it()
    {
        using var h = Spavaca(san: 99);
        // One tap both dims the room and starts the sleep. The animation number then tells the
        // phase: 34 falling asleep, 35 asleep, 37 waking.
        h.Tap("LampaCol");
        Assert.True(EnergyKontroler.spavaTrenutno);
        Assert.Equal(SpavacaSoba.Tamno, Ambijent.Svetlo);
        Assert.Equal(34, Ljubimac.trenutnaAnimacija);
        h.RunSeconds(5.2);
        Assert.Equal(35, Ljubimac.trenutnaAnimacija);
        Assert.True(h.IsShown("efekatZvezdica"));
        Assert.Equal("da", h.Store.GetString(EnergyKontroler.KljucOstavljenDaSpava));
        // From 99 a single point fills the meter; a step of sleep takes 20 s, so 25 s leaves some
        // slack.
        h.RunUntil(() => !SpavacaSoba.spavaAvatar, 25);
        Assert.Equal(100, Potrebe.VratiEnergijuSpavaca());
        Assert.False(EnergyKontroler.spavaTrenutno);
        Assert.Equal(37, Ljubimac.trenutnaAnimacija);
        Assert.Equal("ne", h.Store.GetString(EnergyKontroler.KljucOstavljenDaSpava)); // the next start opens the living room
        Assert.Equal(SpavacaSoba.Tamno, Ambijent.Svetlo); // it woke in the dark
        h.RunSeconds(3.2);
        h.Tap("LampaCol");
        Assert.Equal(1f, Ambijent.Svetlo);
    }

    [Fact]
    public void At_100_the_lamp_only_switches_the_light()
    {
        using var h = Spavaca(san: 100);
        h.Tap("LampaCol");
        Assert.Equal(SpavacaSoba.Tamno, Ambijent.Svetlo);
        Assert.False(EnergyKontroler.spavaTrenutno);
        h.Tap("LampaCol");
        Assert.Equal(1f, Ambijent.Svetlo);
        Assert.False(SpavacaSoba.spavaAvatar);
    }

    [Fact]
    public void A_pet_that_needs_the_toilet_stays_awake_and_thinks_of_the_bathroom()
    {
        // A meter of 40 alone would allow sleep, as the default of 50 does elsewhere, so the
        // refusal comes from the bladder at 5. The light still goes down.
        using var h = Spavaca(san: 40, mehur: 5);
        h.Tap("LampaCol");
        Assert.False(EnergyKontroler.spavaTrenutno);
        Assert.Equal(SpavacaSoba.Tamno, Ambijent.Svetlo);
        Assert.True(h.IsShown("bubbleKupatilo"));
    }

    [Fact]
    public void Taps_are_ignored_while_it_falls_asleep_and_disturb_but_do_not_wake_it_after()
    {
        using var h = Spavaca();
        h.Tap("LampaCol");
        // One second is well inside the 5 s of falling asleep: neither the nose nor the lamp tap
        // may change animation 34 or end the sleep.
        h.RunSeconds(1);
        h.Tap("NosColl");
        h.Tap("LampaCol");
        Assert.Equal(34, Ljubimac.trenutnaAnimacija);
        Assert.True(EnergyKontroler.spavaTrenutno);
        // 1 + 4.3 = 5.3 s since the lamp, so the pet is asleep and the same nose tap now gives the
        // disturbed animation 36, which falls back to 35 within 5.1 s.
        h.RunSeconds(4.3);
        h.Tap("NosColl");
        Assert.Equal(36, Ljubimac.trenutnaAnimacija);
        h.RunSeconds(5.1);
        Assert.Equal(35, Ljubimac.trenutnaAnimacija);
        Assert.True(SpavacaSoba.spavaAvatar);
        h.Tap("LampaCol"); // the light on wakes it
        h.Frame();
        Assert.False(EnergyKontroler.spavaTrenutno);
        Assert.Equal(37, Ljubimac.trenutnaAnimacija);
    }

    [Fact]
    public void The_potion_button_with_none_opens_the_potions_fridge()
    {
        using var h = Spavaca();
        Assert.Equal("0", Kuca.Tekst("PotionDugmeSpavacaBroj"));
        h.Tap("PotionDugmeSpavaca");
        h.Frame();
        Assert.True(SpavacaSoba.FriziderIzSpavaceSobe);
        Assert.True(Kuca.Protok.kontrolaFullScreen!.ekraniFullScreen[K.PanelPotions]!.ActiveSelf);
        // Back must return to the bedroom, from which the fridge was opened.
        h.PressBack();
        h.Frame();
        Assert.Equal(K.SobaSpavaca, K.kojaSoba);
        Assert.True(h.IsShown("PotionDugmeSpavaca"));
    }

    [Fact]
    public void A_potion_drunk_in_its_sleep_wakes_the_pet_and_leaves_the_pantry_at_once()
    {
        // The button shows the first entry, 2. Drinking takes one from that entry alone, giving 1,
        // 1, 0, 0, and lifts the meter from 20 straight to 100.
        using var h = Spavaca(san: 20, napici: new[] { 2, 1, 0, 0 });
        Assert.Equal("2", Kuca.Tekst("PotionDugmeSpavacaBroj"));
        Uspavaj(h);
        h.Tap("PotionDugmeSpavaca");
        h.Frame();
        Assert.Equal("1", Kuca.Tekst("PotionDugmeSpavacaBroj"));
        Assert.Equal(new[] { 1, 1, 0, 0 }, h.Store.GetIntArray("kolicinaNamirnicaPotions", 4)); // stored with the gulp
        Assert.Equal(100, Potrebe.VratiEnergijuSpavaca());
        Assert.False(SpavacaSoba.spavaAvatar);
        Assert.False(EnergyKontroler.spavaTrenutno);
        Assert.Equal(37, Ljubimac.trenutnaAnimacija);
    }

    /// <summary>
    /// The second value is the expected stored flag, and the last assertion also derives the
    /// expected sleep state from it: "da" means still asleep, "ne" woken.
    /// </summary>
    [Theory]
    [InlineData("KuhinjaSobaDugme", "ne")]
    [InlineData("DecorDugme", "da")]
    public void Leaving_a_sleeping_pet_by_a_room_button_wakes_it_but_the_decor_shop_lets_it_sleep(string dugme, string ostavljen)
    {
        using var h = Spavaca();
        Uspavaj(h);
        h.Tap(dugme);
        h.RunSeconds(1.5);
        Assert.NotEqual(K.SobaSpavaca, K.kojaSoba);
        Assert.Equal(ostavljen, h.Store.GetString(EnergyKontroler.KljucOstavljenDaSpava));
        Assert.Equal(ostavljen == "da", EnergyKontroler.spavaTrenutno);
    }

    [Fact]
    public void Left_asleep_but_rested_the_pet_is_awake_in_the_dim_bedroom_and_stored_awake_at_once()
    {
        using var h = Kuca.Otvori(s =>
        {
            // A full meter contradicts the stored flag "da"; the meter wins, so the pet is awake
            // and the flag is rewritten to "ne" without any tap.
            s.SetInt(EnergyKontroler.KljucSpavaca, 100);
            s.SetString(EnergyKontroler.KljucOstavljenDaSpava, "da");
        });
        h.RunSeconds(1.2);
        Assert.Equal(K.SobaSpavaca, K.kojaSoba);
        Assert.False(SpavacaSoba.spavaAvatar);
        Assert.Equal(SpavacaSoba.Tamno, Ambijent.Svetlo);
        Assert.Equal("ne", h.Store.GetString(EnergyKontroler.KljucOstavljenDaSpava));
        // About 26 s after the start exactly one point is gone, 100 to 99, which also shows that
        // the pet did not slip back into sleep.
        h.RunSeconds(25);
        Assert.False(EnergyKontroler.spavaTrenutno);
        Assert.Equal(99, Potrebe.VratiEnergijuSpavaca()); // awake: the meter falls again
    }

    [Fact]
    public void Asleep_and_closed_an_hour_later_the_game_opens_in_the_bedroom_with_the_meter_risen()
    {
        var game = IgraUKuci.Start(pripremi: s =>
        {
            s.SetInt(EnergyKontroler.KljucSpavaca, 20);
            s.SetInt("TrenutniLevel", 40);
        });
        game.Tap("SpavacaSobaDugme");
        game.Frame();
        game.Tap("LampaCol");
        game.RunSeconds(5.5);
        Assert.Equal("da", game.Store.GetString(EnergyKontroler.KljucOstavljenDaSpava));
        // Read just before quitting instead of assuming the seeded 20, so the later range measures
        // only the time away.
        int pre = Potrebe.VratiEnergijuSpavaca();
        game.Quit();
        game.Clock.Advance(TimeSpan.FromMinutes(20)); // 60 steps of 20 s
        using var next = game.Restart();
        Assert.True(next.RunUntil(() => next.IsShown("ContinueDugme"), 20));
        next.Tap("ContinueDugme");
        Assert.True(next.RunUntilScene(1, 10));
        next.RunSeconds(1.5);
        Assert.Equal(K.SobaSpavaca, K.kojaSoba);
        // 60 steps are expected and one either way is tolerated. Starting near 20 the meter ends
        // near 80, below full, which is why the pet must still be asleep.
        Assert.InRange(Potrebe.VratiEnergijuSpavaca(), pre + 59, pre + 61);
        Assert.True(SpavacaSoba.spavaAvatar);
        Assert.Equal(35, Ljubimac.trenutnaAnimacija);
        game.Dispose();
    }
}
