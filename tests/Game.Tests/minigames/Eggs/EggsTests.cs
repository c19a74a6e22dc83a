/*
 * Plays the egg scene in a headless host and checks catching, waves, coins, pausing and the end of
 * the game. Otvori builds the host on a fresh store and fake platform and seeds the draws before
 * the first frames; K then finds the main script for the tests to read or steer. IgrajDok plays
 * well by moving the pet to the lowest egg, and the tests that need misses turn it away or raise
 * the miss counter. An egg's object name carries its state: a chute number while it is in flight,
 * another word once caught. ZadataIzvlacenja replaces the generator where a test needs exact
 * draws.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.minigames.Eggs;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.minigames.Eggs;

/// <summary>The collect-eggs scene "9Wolf" as the game registers it, played with real taps and keys.</summary>
public class EggsTests
{
    /// <summary>
    /// With tutorijal set, the key is left out of the store and the tutorial card appears. pripremi
    /// runs last, so its values win over the ones set here.
    /// </summary>
    internal static HeadlessHost Otvori(bool tutorijal = false, int seme = 3, Action<MemoryStore>? pripremi = null)
    {
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = new FakePlatform().Build();
        var store = new MemoryStore();
        if (!tutorijal) store.SetString(TutorialEggs.Kljuc, "aa");
        pripremi?.Invoke(store);
        var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, EggsScena.BuildIndex), store, new ManualClock(TestGame.DefaultStart));
        // Seeded before the first frames run, so draws made in them repeat from run to run too.
        K.slucaj = new Random(seme);
        host.RunFrames(2);
        return host;
    }

    internal static GlavnaSkripta K => GameObject.FindIncludingInactive(GlavnaSkripta.ImeObjekta)!.GetComponent<GlavnaSkripta>()!;

    /// <summary>
    /// A caught egg is renamed, so matching the name leaves it out even while its object is still
    /// active. The query is lazy and reads the eggs at the moment it is enumerated.
    /// </summary>
    private static IEnumerable<GameObject> JajaUTraci(int traka) =>
        K.RoditeljJaja!.Transform.Children.Select(c => c.GameObject).Where(g => g.ActiveSelf && g.Name == traka.ToString());

    /// <summary>Plays on with the pet always at the chute of the lowest egg in flight.</summary>
    private static bool IgrajDok(HeadlessHost h, Func<bool> uslov, double sekunde) => h.RunUntil(() =>
    {
        // TryParse skips caught eggs, whose name is no number. Height is taken from the first
        // child, the part that carries the rolling script, and the smallest Y comes first.
        var jaje = K.RoditeljJaja!.Transform.Children.Where(c => c.GameObject.ActiveSelf && int.TryParse(c.GameObject.Name, out _))
            .OrderBy(c => c.GetChild(0).Position.Y).FirstOrDefault();
        // Moves the pet through the script and not through a key, before the condition is tested,
        // so uslov sees the pet already in place.
        if (jaje is not null) K.podesiPozicijuVuka(int.Parse(jaje.GameObject.Name));
        return uslov();
    }, sekunde);

    [Fact]
    public void The_tutorial_card_holds_the_game_on_entry_from_the_menu_only_and_a_tap_on_it_starts_play()
    {
        using var h = Otvori(tutorijal: true);
        Assert.True(h.IsShown(TutorialEggs.ImeKarte));
        Assert.Equal(0f, Time.TimeScale);
        // Time stands still under the card, so three seconds of frames must launch nothing; after
        // the tap the first egg comes within the same span.
        h.RunSeconds(3);
        Assert.Equal(0, K.brojLansiranih);
        h.Tap(TutorialEggs.ImeKarte);
        Assert.False(h.IsShown(TutorialEggs.ImeKarte));
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(h.RunUntil(() => K.brojLansiranih > 0, 3));
        // a restart from the pause panel: no card, and time runs though the panel had stopped it
        h.Tap(K.dugmePauza!.Name);
        Assert.Equal(0f, Time.TimeScale);
        h.RunSeconds(0.5); // the panel's card drops in
        h.Tap(SkriptaZaPauzu.Restart);
        h.RunFrames(3);
        Assert.False(h.IsShown(TutorialEggs.ImeKarte));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_first_three_waves_hold_five_eggs_each_and_none_comes_down_the_lower_right_chute()
    {
        using var h = Otvori();
        bool desnoDole = false;
        // The condition watches the lower right chute on each check while waves 0 to 2 run, and
        // stops once the wave index reaches 3, when 3 x 5 = 15 eggs have been launched.
        Assert.True(IgrajDok(h, () =>
        {
            if (K.brojTrenutnogTalasa < 3 && JajaUTraci(3).Any()) desnoDole = true;
            return K.brojTrenutnogTalasa == 3;
        }, 60));
        Assert.False(desnoDole);
        Assert.Equal(15, K.brojLansiranih);
        Assert.Equal(0f, K.brojacIspustenih);
        // Entries 3 to 11, the end being left out: three waves each of 10, 20 and 25 eggs. The sum
        // below guards the rest of the table.
        Assert.Equal(new[] { 10, 10, 10, 20, 20, 20, 25, 25, 25 }, K.tezineTalasa[3..12]);
        Assert.Equal(455, K.tezineTalasa.Sum());
    }

    [Theory]
    [InlineData(KeyCode.Q, 0)]
    [InlineData(KeyCode.A, 1)]
    [InlineData(KeyCode.P, 2)]
    [InlineData(KeyCode.L, 3)]
    public void A_chute_key_turns_the_pet_to_that_chute(KeyCode tast, int traka)
    {
        using var h = Otvori();
        h.PressKey(tast);
        Assert.Equal(traka, K.pozicijaVuka);
        Assert.True(h.IsShown("vuk" + GlavnaSkripta.Trake[traka]));
        // Counts the poses on show, so the old pose must go out when the new one appears.
        Assert.Equal(1, Enumerable.Range(0, 4).Count(i => h.IsShown("vuk" + GlavnaSkripta.Trake[i])));
    }

    [Fact]
    public void An_egg_at_the_pets_chute_is_caught_and_one_elsewhere_breaks_and_costs_a_life()
    {
        using var h = Otvori();
        Assert.True(h.RunUntil(() => K.brojLansiranih == 1, 3));
        int traka = int.Parse(K.RoditeljJaja!.Transform.Children.First(c => c.GameObject.ActiveSelf).GameObject.Name);
        h.Tap(EggsScena.DugmadTraka[traka]);
        Assert.True(h.RunUntil(() => K.brojacUhvacenihJaja == 1, 4));
        Assert.Equal("1", K.brojUhvacenihJajaTXT!.Text);
        Assert.True(h.RunUntil(() => K.brojLansiranih == 2, 5));
        // The first egg may still be active after its catch, but it no longer bears a chute
        // number, so searching the four chutes finds the second egg.
        traka = int.Parse(JajaUTraci(0).Concat(JajaUTraci(1)).Concat(JajaUTraci(2)).Concat(JajaUTraci(3)).First().Name);
        // One chute on, wrapping from 3 to 0, is enough to miss the egg.
        h.Tap(EggsScena.DugmadTraka[(traka + 1) % 4]);
        Assert.True(h.RunUntil(() => K.brojacIspustenih == 1, 5));
        h.RunSeconds(0.1);
        Assert.True(h.IsShown("cp0"));
        Assert.False(h.IsShown("pp0"));
        Assert.Equal(1, K.brojacUhvacenihJaja);
    }

    [Fact]
    public void Two_eggs_caught_in_one_frame_make_one_catch()
    {
        using var h = Otvori();
        h.PressKey(KeyCode.Q);
        // the last two of the pool: the game launches from its front
        var dva = K.RoditeljJaja!.Transform.Children.TakeLast(2).ToArray();
        // Both eggs start from one position with the same release arguments, so they reach the pet
        // in the same frame.
        foreach (var j in dva)
        {
            j.Position = EggsScena.Pocetak[0];
            j.GameObject.Name = "0";
            j.GameObject.SetActive(true);
            j.GetChild(0).GetComponent<KotrljanjeJajeta>()!.Pusti(0, 1);
        }
        Assert.True(h.RunUntil(() => K.brojacUhvacenihJaja > 0, 3));
        // Two more frames give a second catch time to show itself, should the count not be
        // guarded.
        h.RunFrames(2);
        Assert.Equal(1, K.brojacUhvacenihJaja);
        Assert.Equal("1", K.brojUhvacenihJajaTXT!.Text);
        Assert.All(dva, j => Assert.Equal(GlavnaSkripta.Uhvaceno, j.GameObject.Name));
    }

    [Fact]
    public void A_chute_that_has_laid_its_quota_makes_the_release_draw_again()
    {
        using var h = Otvori();
        // speed, the closed lower-right chute, then speed and the upper-right chute
        K.slucaj = new ZadataIzvlacenja(0, 900000, 0, 300000);
        Assert.True(h.RunUntil(() => K.brojLansiranih == 1, 3));
        Assert.Equal("1", K.RoditeljJaja!.Transform.Children.First(c => c.GameObject.ActiveSelf).GameObject.Name);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(16, 2)]
    [InlineData(30, 3)]
    [InlineData(45, 4)]
    [InlineData(51, 5)]
    [InlineData(53, 0)]
    [InlineData(60, 5)]
    [InlineData(61, 0)]
    public void Coins_come_at_the_fixed_scores(int skor, int koini) => Assert.Equal(koini, GlavnaSkripta.NovciciZa(skor));

    [Fact]
    public void A_score_of_51_holds_32_coins() =>
        Assert.Equal(32, Enumerable.Range(1, 51).Sum(GlavnaSkripta.NovciciZa));

    /// <summary>
    /// Worked from a new catch at 5000: 4000 is 1000 ms away and refuses it, while 3900 is exactly
    /// 1100 away and allows it. In the last case 1000 is old enough to be dropped, but 4950 is only
    /// 50 away and refuses.
    /// </summary>
    [Theory]
    [InlineData(new long[0], 5000, true)]
    [InlineData(new long[] { 4000 }, 5000, false)]
    [InlineData(new long[] { 3900 }, 5000, true)]
    [InlineData(new long[] { 1000, 4950 }, 5000, false)]
    public void The_spacing_test_keeps_predicted_catches_1100_ms_apart_and_forgets_old_ones(long[] zapamceno, long novo, bool moze)
    {
        using var h = Otvori();
        K.listaVremenaHvatanja = zapamceno.ToList();
        // The call also prunes the list it reads, which the next check relies on.
        Assert.Equal(moze, K.proveriDaLiJemogucePustitiJaje(novo));
        Assert.DoesNotContain(1000L, K.listaVremenaHvatanja);
    }

    [Fact]
    public void Three_misses_end_the_game_pay_the_coins_keep_the_best_and_send_it()
    {
        using var h = Otvori(pripremi: s => s.SetInt("brojKoina", 100));
        // Six catches take the score past 3, which pays a coin, so the payout checked below is not
        // zero.
        Assert.True(IgrajDok(h, () => K.brojacUhvacenihJaja >= 6, 60));
        // from now on the pet looks the other way
        Assert.True(h.RunUntil(() =>
        {
            // Takes the first egg in flight, not the lowest, so another egg may still be caught by
            // chance. The score is therefore read after the game has ended.
            var jaje = K.RoditeljJaja!.Transform.Children.FirstOrDefault(c => c.GameObject.ActiveSelf && int.TryParse(c.GameObject.Name, out _));
            if (jaje is not null) K.podesiPozicijuVuka((int.Parse(jaje.GameObject.Name) + 2) % 4);
            return h.IsShown("tablaGameOver");
        }, 60));
        Assert.True(K.krajIgre);
        Assert.Equal(3f, K.brojacIspustenih);
        Assert.True(K.cp2!.ActiveSelf); // under the HUD, which the end hides
        Assert.False(h.IsShown("HUD"));
        int skor = K.brojacUhvacenihJaja;
        // Rebuilds the payout as the sum over each score passed on the way, since coins belong to
        // single scores and not to the total.
        int koini = Enumerable.Range(1, skor).Sum(GlavnaSkripta.NovciciZa);
        Assert.Equal(100 + koini, Store.GetInt("brojKoina", 0));
        Assert.Equal(skor, Store.GetInt(GlavnaSkripta.KljucNajbolji, 0));
        Assert.Equal(skor.ToString(), K.scoreBrojText!.Text);
        Assert.Equal(koini.ToString(), K.finalBrojCoinaText!.Text);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void The_back_key_pauses_and_again_resumes_once_with_the_hud()
    {
        using var h = Otvori();
        h.RunSeconds(1.5);
        h.PressBack();
        h.RunFrames(1);
        Assert.True(h.IsShown("holderPauza"));
        Assert.False(h.IsShown("HUD"));
        Assert.Equal(0f, Time.TimeScale);
        h.PressBack();
        h.RunFrames(2);
        Assert.False(h.IsShown("holderPauza"));
        Assert.True(h.IsShown("HUD"));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void From_the_end_board_the_back_key_asks_and_enter_goes_home()
    {
        using var h = Otvori();
        // The miss counter is a float; from 2.5 one more broken egg takes it past three and ends
        // the game.
        K.brojacIspustenih = 2.5f;
        Assert.True(h.RunUntil(() => h.IsShown("tablaGameOver"), 20));
        h.PressBack();
        h.RunFrames(1);
        Assert.True(h.IsShown("exit_menu"));
        h.RunSeconds(0.5);
        h.Tap(Exit_menu_script.X);
        Assert.True(h.IsShown("tablaGameOver"));
        h.PressBack();
        h.RunFrames(1);
        // Return answers the exit question with yes, and scene 1 is the house.
        h.PressKey(KeyCode.Return);
        Assert.True(h.RunUntilScene(1, 10));
    }

    [Fact]
    public void The_end_boards_sound_button_mutes_the_games_sounds()
    {
        using var h = Otvori();
        K.brojacIspustenih = 2.5f;
        Assert.True(h.RunUntil(() => h.IsShown("tablaGameOver"), 20));
        h.RunSeconds(0.5);
        h.Tap(SkriptaZaGameOver.Sound);
        Assert.Equal(1, Store.GetInt(SkriptaZvuciNoviDizajn.KljucUgasen, 0));
        Assert.True(h.IsShown("noSoundButton"));
        h.Tap(SkriptaZaGameOver.Sound);
        Assert.Equal(0, Store.GetInt(SkriptaZvuciNoviDizajn.KljucUgasen, 0));
        Assert.False(h.IsShown("noSoundButton"));
    }
}

/// <summary>Hands out the given draws in order, whatever the bounds, then draws freely.</summary>
internal sealed class ZadataIzvlacenja(params int[] vrednosti) : Random
{
    private readonly Queue<int> red = new(vrednosti);
    /// <summary>
    /// The given value is returned without a look at the bounds, so a test must choose numbers that
    /// fit the caller's range. Once the queue is empty the draws are unseeded and differ between
    /// runs.
    /// </summary>
    public override int Next(int minValue, int maxValue) => red.TryDequeue(out var v) ? v : base.Next(minValue, maxValue);
    public override int Next(int maxValue) => red.TryDequeue(out var v) ? v : base.Next(maxValue);
}
