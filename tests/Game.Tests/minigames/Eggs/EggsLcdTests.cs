/*
 * Plays the LCD look of the egg game in a headless host and checks its script, labels and stored
 * values. Most tests open a scene through Otvori, which sets the platform, store and clock and
 * then seeds the egg draws, and reach the running script through K. Taps and keys go in through
 * the host, while RunUntil advances the game until a condition holds or its time limit ends. The
 * script's counters and generator are open to the tests, so some set them directly to reach a late
 * state quickly. The hub test starts from the house instead, and the chooser test follows real
 * scene changes.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.minigames.Eggs;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.minigames.Eggs;

/// <summary>The collect-eggs game's LCD look and its design chooser, as the game registers them.</summary>
public class EggsLcdTests
{
    /// <summary>
    /// pripremi runs after the tutorial key is stored, so a caller can delete or overwrite it as
    /// well as add values. A scene without the LCD script, such as the chooser, simply skips the
    /// seeding at the end.
    /// </summary>
    private static HeadlessHost Otvori(int scena = EggsLcdScena.BuildIndex, Action<MemoryStore>? pripremi = null)
    {
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = new FakePlatform().Build();
        var store = new MemoryStore();
        store.SetString(TutorialEggs.Kljuc, "aa");
        pripremi?.Invoke(store);
        var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, scena), store, new ManualClock(TestGame.DefaultStart));
        host.RunFrames(2);
        // The chutes and speeds are drawn at random: a seeded draw gives every run the same eggs
        // (a fast egg can overtake a slow one, so an unseeded run now and then misses first elsewhere).
        if (GameObject.FindIncludingInactive(GlavnaSkripta.ImeObjekta)?.GetComponent<GlavnaSkriptaStariDizajn>() is { } k) k.slucaj = new Random(1);
        return host;
    }

    /// <summary>
    /// Indexed by chute number, so TipkeTraka[traka] sends the basket to the chute whose number an
    /// egg bears as its name.
    /// </summary>
    private static readonly KeyCode[] TipkeTraka = { KeyCode.Q, KeyCode.A, KeyCode.P, KeyCode.L };

    /// <summary>
    /// Looked up anew at each use, so after a scene load it gives the new scene's script and not a
    /// stale one.
    /// </summary>
    private static GlavnaSkriptaStariDizajn K => GameObject.FindIncludingInactive(GlavnaSkripta.ImeObjekta)!.GetComponent<GlavnaSkriptaStariDizajn>()!;

    /// <summary>
    /// Gives the lit segments of a chute in ascending order, from 0 to 4, or an empty array when it
    /// is dark.
    /// </summary>
    private static int[] Upaljeni(int traka) => Enumerable.Range(0, 5).Where(p => K.crnoBelaJaja[traka][p]!.ActiveSelf).ToArray();

    [Fact]
    public void A_chute_that_has_laid_its_quota_makes_the_release_draw_again()
    {
        using var h = Otvori();
        // Set before Play, while no egg can launch. The draws go in pairs, speed then chute:
        // 900000 lands on a closed chute, so the release draws again and 300000 gives chute 1.
        K.slucaj = new ZadataIzvlacenja(0, 900000, 0, 300000);
        h.Tap(Inicijalni_start.Play);
        Assert.True(h.RunUntil(() => K.brojLansiranih == 1, 3));
        Assert.Equal("1", K.RoditeljJaja!.Transform.Children.First(c => c.GameObject.ActiveSelf).GameObject.Name);
    }

    [Fact]
    public void Nothing_comes_before_the_start_screens_play_button_then_eggs_step_down_five_segments()
    {
        using var h = Otvori();
        // Three seconds would be enough for a first launch once Play is tapped, as the wait below
        // shows, so a count of 0 proves the start screen holds the game.
        h.RunSeconds(3);
        Assert.Equal(0, K.brojLansiranih);
        Assert.True(h.IsShown(Inicijalni_start.Play));
        h.Tap(Inicijalni_start.Play);
        Assert.False(h.IsShown("InicijalniStartRoditeljGO"));
        Assert.True(h.RunUntil(() => K.brojLansiranih == 1, 3));
        var jaje = K.RoditeljJaja!.Transform.Children.First(c => c.GameObject.ActiveSelf).GameObject;
        int traka = int.Parse(jaje.Name);
        // The remainder keeps the index within 0 to 3 and off the egg's own chute: for chute 3, (3
        // + 2) % 4 = 1.
        h.PressKey(TipkeTraka[(traka + 2) % 4]); // the basket on the other side: this egg breaks
        var vidjeno = new List<int>();
        // The condition also does the recording: each check adds newly lit segments in the order
        // they first appear, so the list proves the egg's path and not just its end.
        Assert.True(h.RunUntil(() =>
        {
            foreach (var p in Upaljeni(traka)) if (!vidjeno.Contains(p)) vidjeno.Add(p);
            return !jaje.ActiveSelf;
        }, 10));
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, vidjeno);
        Assert.False(K.crnoBelaJaja[traka][4]!.ActiveSelf); // the broken egg's last segment went out
        Assert.Equal(1f, K.brojacIspustenih);
        Assert.Equal("1", K.brojIspustenihJajaTXT!.Text);
    }

    [Fact]
    public void The_basket_at_a_chutes_end_catches_its_egg_whatever_height_the_last_step_reached()
    {
        using var h = Otvori();
        // Return dismisses the start screen as Play does; without it no egg would launch.
        h.PressKey(KeyCode.Return);
        Assert.True(h.RunUntil(() => K.brojLansiranih == 1, 3));
        int traka = int.Parse(K.RoditeljJaja!.Transform.Children.First(c => c.GameObject.ActiveSelf).GameObject.Name);
        h.PressKey(TipkeTraka[traka]);
        Assert.True(h.RunUntil(() => K.brojacUhvacenihJaja == 1, 6));
        Assert.Equal(0f, K.brojacIspustenih);
        Assert.Equal("1", K.brojUhvacenihJajaTXT!.Text);
        Assert.False(K.crnoBelaJaja[traka][4]!.ActiveSelf);
    }

    [Fact]
    public void The_waves_pauses_and_the_speed_divisor_follow_the_tables()
    {
        // The range leaves out its end, so this reads entries 7, 8 and 9.
        Assert.Equal(new[] { 1.2f, 1.23f, 1.21f }, GlavnaSkriptaStariDizajn.PauzeTalasa[7..10]);
        Assert.Equal(2500000, GlavnaSkriptaStariDizajn.Delilac(0));
        Assert.Equal(1800000, GlavnaSkriptaStariDizajn.Delilac(50));
        Assert.Equal(1030000, GlavnaSkriptaStariDizajn.Delilac(900));
    }

    [Fact]
    public void Game_b_can_be_chosen_on_the_start_screen_and_game_a_cannot()
    {
        using var h = Otvori();
        h.Tap(K.kontrolnoDugmeIgraA!.Name);
        Assert.False(h.IsShown("dugme_A_B_meni"));
        h.Tap(K.kontrolnoDugmeIgraB!.Name);
        Assert.True(h.IsShown("dugme_A_B_meni"));
        // The default of -1 tells a missing key apart from a stored choice.
        Assert.Equal(1, Store.GetInt(GlavnaSkriptaStariDizajn.KljucIgra, -1));
        h.RunSeconds(0.5);
        h.Tap(dugme_a_b_meni_skripta.Check);
        h.RunFrames(3);
        Assert.Equal(EggsLcdScena.BuildIndex, h.Scene.BuildIndex);
        Assert.True(h.IsShown(Inicijalni_start.Play));
    }

    [Fact]
    public void Three_misses_end_the_game_with_no_coins_and_its_own_best()
    {
        using var h = Otvori(pripremi: s => s.SetInt("brojKoina", 50));
        h.PressKey(KeyCode.Return);
        // With two misses already counted, one broken egg makes 2 + 1 = 3 and ends the game
        // without playing through the earlier ones.
        K.brojacIspustenih = 2;
        K.slucaj = new Random(5);
        Assert.True(h.RunUntil(() => h.IsShown("tablaGameOver"), 20));
        Assert.True(K.krajIgre);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(50, Store.GetInt("brojKoina", 0));
        Assert.Equal(K.brojacUhvacenihJaja.ToString(), K.highscoreBrojText!.Text); // a fresh best: this game's score
        Assert.Equal(K.brojacUhvacenihJaja, Store.GetInt(GlavnaSkriptaStariDizajn.KljucNajbolji, 0));
        // The two looks keep their bests under separate keys, so a game here must leave the other
        // look's key unset.
        Assert.False(Store.HasKey(GlavnaSkripta.KljucNajbolji));
    }

    [Fact]
    public void The_hubs_answers_start_the_look_from_its_start_screen_only_the_first_time_and_log_its_best()
    {
        Platform.Current = new FakePlatform().Build();
        using var h = IgraUKuci.Start(pripremi: s => s.SetString(TutorialEggs.Kljuc, "aa"));
        SceneManager.LoadScene(EggsLcdScena.BuildIndex);
        h.RunFrames(3);
        var hub = GameObject.Find(SkriptaZaKomunikaciju.ImeHaba)!;
        Assert.NotNull(hub.GetComponent<SkriptaZaKomunikaciju>());
        h.Tap(Inicijalni_start.Play);
        // The first message brings the start screen back although Play was already tapped; the
        // second takes it away and lets eggs launch.
        hub.SendMessage(nameof(SkriptaZaKomunikaciju.DaLiJeUlaz), "");
        Assert.True(h.IsShown("InicijalniStartRoditeljGO"));
        hub.SendMessage(nameof(SkriptaZaKomunikaciju.DaLiJeUlaz), "");
        Assert.False(h.IsShown("InicijalniStartRoditeljGO"));
        Assert.True(h.RunUntil(() => K.brojLansiranih > 0, 3));
        K.brojacIspustenih = 2.5f;
        Assert.True(h.RunUntil(() => h.IsShown("tablaGameOver"), 20));
        Assert.Contains(Debug.Recent, e => e.Message == "Skor za ZERAR za slanje JE " + K.brojacUhvacenihJaja);
    }

    [Fact]
    public void The_chooser_opens_the_chosen_look_and_the_tutorial_card_leads_to_it()
    {
        using (var h = Otvori(EggsScena.BuildIndex, s => s.DeleteKey(TutorialEggs.Kljuc)))
        {
            h.Tap(TutorialEggs.DizajnDugme);
            Assert.True(h.RunUntilScene(EggsDizajn.BuildIndex, 3));
            h.Tap(PrvaScenaSkripta.OldDesignDugme);
            Assert.Equal("stari", Store.GetString(PrvaScenaSkripta.KljucDizajn, ""));
            h.Tap(PrvaScenaSkripta.PlayDugme);
            Assert.True(h.RunUntilScene(EggsLcdScena.BuildIndex, 3));
        }
        // A new host with a new store, so the "stari" choice made above does not carry over.
        using (var h = Otvori(EggsDizajn.BuildIndex))
        {
            h.Tap(PrvaScenaSkripta.NewDesignDugme);
            h.Tap(PrvaScenaSkripta.PlayDugme);
            Assert.True(h.RunUntilScene(EggsScena.BuildIndex, 3));
        }
    }
}
