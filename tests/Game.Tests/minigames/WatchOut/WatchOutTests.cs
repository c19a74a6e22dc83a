/*
 * Plays the registered watch-out scene in a headless host, where a big and a small figure walk at
 * each other and a tap on either half makes that side jump. Otvori prepares the store and opens
 * the scene, Pocni ends the how-to with a tap and seeds the draws, and Prolaz plays one meeting
 * from approach to the next pair. The tests read score, pace, colours and coins through K between
 * those steps. The second class starts the same game from the house menu and reuses K, Tapni and
 * Prolaz.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.minigames.WatchOut;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.minigames.WatchOut;

/// <summary>The watch-out scene as the game registers it, played with real taps.</summary>
public class WatchOutTests
{
    /// <summary>
    /// With vidjeno set, the store already holds "aa" under the how-to key, so a single tap begins
    /// the game; without it, four are needed. pripremi runs afterwards and can overwrite the key.
    /// </summary>
    internal static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null, bool vidjeno = true)
    {
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = new FakePlatform().Build();
        var store = new MemoryStore();
        if (vidjeno) store.SetString(ObjasnjenjeWatch.KljucVidjeno, "aa");
        pripremi?.Invoke(store);
        var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, WatchOutScena.BuildIndex), store, new ManualClock(TestGame.DefaultStart));
        host.RunFrames(2);
        return host;
    }

    /// <summary>
    /// The controller object is inactive during the how-to, so an ordinary search would miss it
    /// when Pocni seeds it.
    /// </summary>
    internal static KontrolaWatchOut K => GameObject.FindIncludingInactive(KontrolaWatchOut.ImeObjekta)!.GetComponent<KontrolaWatchOut>()!;

    /// <summary>A tap on one half of the play area.</summary>
    internal static void Tapni(HeadlessHost h, bool levo)
    {
        var kam = GameObject.Find("Main Camera")!.GetComponent<Camera>()!;
        var p = kam.WorldToScreenPoint(new Vector3(levo ? -1.5f : 1.5f, -0.5f, 0));
        h.TapAt(new Vector2(p.X, p.Y));
    }

    /// <summary>Starts a game (one release of the how-to), with the draws seeded.</summary>
    internal static void Pocni(HeadlessHost h, int seme = 3)
    {
        // Seeded before the tap, because that tap starts the game and later draws should repeat
        // from run to run.
        K.slucaj = new Random(seme);
        Tapni(h, true);
        h.RunFrames(1);
        Assert.True(h.IsShown(KontrolaWatchOut.ImeObjekta));
    }

    /// <summary>
    /// Each side has two bodies, one of them active at a time, and these two return the one now
    /// walking. They are evaluated on each use because the next pair may switch bodies.
    /// </summary>
    private static GameObject Levi => K.Levo1!.ActiveSelf ? K.Levo1 : K.Levo2!;
    private static GameObject Desni => K.Desno1!.ActiveSelf ? K.Desno1 : K.Desno2!;
    /// <summary>
    /// Signed distance: positive while they approach, zero when they meet, negative once they have
    /// passed each other.
    /// </summary>
    private static float Razmak => Desni.Transform.Position.X - Levi.Transform.Position.X;

    /// <summary>Waits until the two are <paramref name="razmak"/> apart, then the small one's side
    /// jumps (or the given side; with <paramref name="oba"/> the other side too, once they have
    /// passed); then waits for the next pass or the end.</summary>
    internal static void Prolaz(HeadlessHost h, float razmak = 2.5f, bool? levo = null, bool oba = false)
    {
        // At the opening pace the gap closes by about 6 units a second, so the default of 2.5
        // means a jump about 0.4 s before they meet. The wait also ends with the game, and then no
        // jump is made.
        Assert.True(h.RunUntil(() => Razmak <= razmak || K.Kraj, 10));
        if (K.Kraj) return;
        // With no side given, the small one jumps: the left side when the big one is on the right.
        bool strana = levo ?? !K.LevoVeliki;
        Tapni(h, strana);
        if (oba)
        {
            Assert.True(h.RunUntil(() => Razmak < -0.3f, 2));
            Tapni(h, !strana);
        }
        // Both click counters return to 0 when a pass is over, so this marks the moment the next
        // pair is ready.
        Assert.True(h.RunUntil(() => (K.BrojKlikaLevo == 0 && K.BrojKlikaDesno == 0) || K.Kraj, 10));
    }

    /// <summary>
    /// Without the stored key, the first three taps show Desno, Levo and Tap in turn and the fourth
    /// starts the game and saves the key. With the key stored, the scene opens on Tap directly.
    /// </summary>
    [Fact]
    public void A_first_launch_runs_the_four_how_to_steps_and_later_launches_one()
    {
        using var h = Otvori(vidjeno: false);
        Assert.True(h.IsShown("Sredina"));
        Assert.False(h.IsShown("HUD"));
        foreach (var korak in new[] { "Desno", "Levo", "Tap" })
        {
            Tapni(h, true);
            Assert.True(h.IsShown(korak));
            Assert.False(h.IsShown(KontrolaWatchOut.ImeObjekta));
        }
        Tapni(h, true);
        Assert.True(h.IsShown(KontrolaWatchOut.ImeObjekta));
        Assert.True(h.IsShown("HUD"));
        Assert.False(h.IsShown("ObjasnjenjeWatch"));
        Assert.Equal("aa", h.Store.GetString(ObjasnjenjeWatch.KljucVidjeno));
        Assert.Equal(0, K.BrojKlikaLevo + K.BrojKlikaDesno); // the release that began it is no jump

        using var h2 = Otvori(s => s.SetString(ObjasnjenjeWatch.KljucVidjeno, "aa"));
        Assert.True(h2.IsShown("Tap"));
        Pocni(h2);
    }

    /// <summary>
    /// Checks the walk first and the jump counters second. Delovi 0 and 1 are the left side's big
    /// and small body and 3 is the right side's small one, so a big left must go with a small
    /// right.
    /// </summary>
    [Fact]
    public void The_two_walk_at_three_units_a_second_with_one_big_and_one_small_and_each_side_jumps_once()
    {
        using var h = Otvori();
        Pocni(h);
        Assert.Equal(2, K.Delovi.Count(d => d!.ActiveSelf));
        Assert.NotEqual(K.Delovi[0]!.ActiveSelf, K.Delovi[1]!.ActiveSelf);
        Assert.Equal(K.Delovi[0]!.ActiveSelf, K.Delovi[3]!.ActiveSelf);
        float x0 = Levi.Transform.Position.X, x1 = Desni.Transform.Position.X;
        Assert.InRange(x0, -WatchOutScena.Pocetak, -WatchOutScena.Pocetak + 0.1f);   // one frame walked
        Assert.InRange(x1, WatchOutScena.Pocetak - 0.1f, WatchOutScena.Pocetak);
        h.RunSeconds(0.5);
        // Half a second at 3 units a second is 1.5 units, in opposite directions for the two
        // sides.
        Assert.Equal(1.5f, Levi.Transform.Position.X - x0, 1);
        Assert.Equal(-1.5f, Desni.Transform.Position.X - x1, 1);

        Tapni(h, true);
        Assert.Equal(1, K.BrojKlikaLevo);
        Assert.True(Levi.GetComponent<Skakac>()!.USkoku);
        h.RunSeconds(0.2);
        float u = Levi.GetComponent<Skakac>()!.u;
        Tapni(h, true);                  // the same side again: the jump goes on, nothing new
        // Jump progress u must have grown; a tap that restarted the jump would have set it back.
        Assert.True(Levi.GetComponent<Skakac>()!.u > u);
        Assert.Equal(0, K.BrojKlikaDesno);
        Tapni(h, false);
        Assert.Equal(1, K.BrojKlikaDesno);
        Assert.True(Desni.GetComponent<Skakac>()!.USkoku);
        // both jumped far too early: they land before they meet, and the big one bumps the small one
        Assert.True(h.RunUntil(() => K.Kraj, 3));
        Assert.Equal(0, K.broj);
    }

    /// <summary>
    /// Three meetings: a single jump, a jump by both sides, and one that starts too early. Scores
    /// must run 2, 4, 4, and pace goes from 0.06 to 0.063 with the first pass.
    /// </summary>
    [Fact]
    public void A_jump_over_the_other_scores_two_once_even_when_both_sides_jump_and_speeds_up()
    {
        using var h = Otvori(s => s.SetInt("brojKoina", 10));
        Pocni(h);
        Prolaz(h);
        Assert.Equal(2, K.broj);
        Assert.Equal("2", K.Brojka!.Text);
        Assert.Equal("2", K.BrojkaCoins!.Text);
        Assert.Equal(0.063f, K.Brzina, 4);
        Assert.NotNull(GameObject.Find(KontrolaWatchOut.ImeZvezdica) ?? GameObject.FindIncludingInactive("Novcic"));
        Prolaz(h, oba: true);
        Assert.Equal(4, K.broj);            // both sides jumped and both checks saw them past: one pass, two points
        Assert.False(K.Kraj);

        // a jump a little early clears the other, but half a second later they are not past each other yet
        Prolaz(h, razmak: 3.6f);
        Assert.False(K.Kraj);
        Assert.Equal(4, K.broj);
        // Coins shown in play are not saved yet; the store changes when the game ends.
        Assert.Equal(10, h.Store.GetInt("brojKoina"));
    }

    /// <summary>
    /// Five passes of two points reach 10, which moves the palette index from 0 to 1.
    /// </summary>
    [Fact]
    public void Every_tenth_point_steps_the_colour_round_the_palette_and_the_waits_shrink()
    {
        using var h = Otvori();
        Pocni(h);
        var belo = GameObject.Find("Belo")!.GetComponent<Renderer>()!;
        for (int i = 0; i < 5; i++) Prolaz(h);
        Assert.Equal(10, K.broj);
        Assert.Equal(1, K.BojaPoRedu);
        Assert.Equal(WatchOutScena.Boje[1], belo.Color);
        // Four passes add 0.003 each and the fifth 0.002, so the pace is 0.06 + 0.012 + 0.002 =
        // 0.074.
        Assert.Equal(0.06f + 4 * 0.003f + 0.002f, K.Brzina, 4);

        // Set to the last colour with 18 points, so that one more pass reaches 20 and forces the
        // wrap to index 0.
        K.BojaPoRedu = WatchOutScena.Boje.Length - 1;
        K.broj = 18;
        Prolaz(h);
        Assert.Equal(20, K.broj);
        Assert.Equal(0, K.BojaPoRedu);       // past the last colour: the first again
        Assert.Equal(WatchOutScena.Boje[0], belo.Color);

        // Cekanje gives the wait in seconds for a score: 0.5 at 0 and 4, 0.4 at 6 and 8, 0.3 at 10
        // and 18, and 0.2 at 20.
        Assert.Equal(new[] { 0.5f, 0.5f, 0.4f, 0.4f, 0.3f, 0.3f, 0.2f }, new[] { 0, 4, 6, 8, 10, 18, 20 }.Select(KontrolaWatchOut.Cekanje));
    }

    /// <summary>
    /// Columns are the best stored beforehand, the passes to play and the best expected afterwards.
    /// In the last row two passes give 4 points, so the coins go from 100 to 104 at the bump and to
    /// 108 on the end screen.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]   // no best yet: a game of 0 is stored
    [InlineData(5, 0, 5)]    // a better best stays
    [InlineData(1, 2, 4)]    // a better game is stored
    public void The_big_one_bumping_the_small_one_ends_the_game_pays_twice_and_keeps_the_best(int najbolji, int prolaza, int posle)
    {
        // A negative best means the key is left out, so the check with default -1 can tell a
        // stored 0 from nothing stored.
        using var h = Otvori(s => { s.SetInt("brojKoina", 100); if (najbolji >= 0) s.SetInt(KontrolaWatchOut.KljucNajbolji, najbolji); });
        Pocni(h);
        for (int i = 0; i < prolaza; i++) Prolaz(h);
        int poena = K.broj;
        // No jump is made here, so the big one runs into the small one.
        Assert.True(h.RunUntil(() => K.Kraj, 5));
        var mali = K.LevoVeliki ? K.Delovi[3]! : K.Delovi[1]!;
        Assert.False(mali.ActiveSelf);
        Assert.True(h.IsShown("Efekat"));
        Assert.True(h.IsShown("Bam"));
        Assert.False(h.IsShown("HUD"));
        Assert.False(h.IsShown("KrajEkran"));
        Assert.Equal(posle, h.Store.GetInt(KontrolaWatchOut.KljucNajbolji, -1));
        Assert.Equal(100 + poena, h.Store.GetInt("brojKoina"));
        // The end screen follows about a second after the bump, while the first payment was
        // already stored above.
        h.RunSeconds(1.1);
        Assert.True(h.IsShown("KrajEkran"));
        Assert.Equal(posle.ToString(), GameObject.Find("HighScoreText")!.GetComponent<TextRenderer>()!.Text);

        // the big one walks on, also once the end screen has counted the coins up
        var veliki = K.LevoVeliki ? K.Levo! : K.Desno!;
        h.RunSeconds(2);
        Assert.Equal(100 + 2 * poena, h.Store.GetInt("brojKoina"));
        Assert.Equal(1f, Time.TimeScale);
        float x = veliki.Position.X;
        h.RunSeconds(0.5);
        Assert.NotEqual(x, veliki.Position.X);
        // The side of the small one must stand still while the big one keeps walking, and a tap on
        // that side must not count as a jump.
        var mirni = K.LevoVeliki ? K.Desno! : K.Levo!;
        float xm = mirni.Position.X;
        h.RunSeconds(0.5);
        Assert.Equal(xm, mirni.Position.X);
        Tapni(h, !K.LevoVeliki);
        Assert.Equal(0, K.LevoVeliki ? K.BrojKlikaDesno : K.BrojKlikaLevo);
    }

    /// <summary>
    /// Covers pausing by key and by leaving the app, and then the same triggers after the bump,
    /// where no pause menu may appear.
    /// </summary>
    [Fact]
    public void The_back_key_and_the_app_going_away_pause_the_game_in_play_and_not_over_the_end()
    {
        using var h = Otvori();
        Pocni(h);
        h.PressBack();
        Assert.True(h.IsShown("PauzaMeni"));
        Assert.Equal(0f, Time.TimeScale);
        float x = Levi.Transform.Position.X;
        // A tap under the pause menu must not register, and the position is compared after
        // resuming to show that nobody walked meanwhile.
        Tapni(h, true);
        Assert.Equal(0, K.BrojKlikaLevo);
        h.PressBack();
        Assert.False(h.IsShown("PauzaMeni"));
        Assert.True(h.IsShown("HUD"));
        Assert.Equal(x, Levi.Transform.Position.X, 3);
        h.Pause();
        h.Resume();
        Assert.True(h.IsShown("PauzaMeni"));
        h.RunSeconds(0.5);
        h.Tap("ResumeDugme");
        Assert.True(h.RunUntil(() => K.Kraj, 5));
        h.Pause();
        h.Resume();
        h.PressBack();
        Assert.False(h.IsShown("PauzaMeni"));
        // The end screen takes about a second to appear; its back key can leave for home once it
        // is up.
        h.RunSeconds(1.2);
        h.PressBack();                     // the end screen's back key goes home
        Assert.True(h.RunUntilScene(1, 5));
    }

    /// <summary>
    /// The button lies over the play area, so its tap must not also count as a jump. A restart from
    /// the menu must bring time back to normal speed and show the how-to's last step again.
    /// </summary>
    [Fact]
    public void The_pause_button_pauses_without_a_jump_and_the_how_to_back_key_goes_home()
    {
        using var h = Otvori();
        Pocni(h);
        h.Tap("PauzaDugme");
        Assert.True(h.IsShown("PauzaMeni"));
        Assert.Equal(0, K.BrojKlikaLevo + K.BrojKlikaDesno);
        h.RunSeconds(0.5);
        h.Tap("RestartDugme");
        h.RunFrames(3);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(h.IsShown("Tap"));
        h.PressBack();
        Assert.True(h.RunUntilScene(1, 5));
    }
}

/// <summary>Watch-out reached from the house through the mini-games menu.</summary>
public class WatchOutIzKuceTests
{
    /// <summary>
    /// Runs a whole game on a save that has not seen the how-to, hence four taps before play. Two
    /// passes give 4 points, paid twice: 508 coins from a start of 500.
    /// </summary>
    [Fact]
    public void A_game_from_the_menu_counts_the_launch_pays_twice_sends_the_best_to_board_six_and_quit_goes_home()
    {
        var platform = new FakePlatform();
        using var game = IgraUKuci.IgraIzMenija(platform, "Igra9", WatchOutScena.Ime);
        Assert.Equal(1, game.Store.GetInt("brojWatchOut"));
        for (int i = 0; i < 4; i++) WatchOutTests.Tapni(game, true);   // the four how-to steps
        Assert.True(game.IsShown(KontrolaWatchOut.ImeObjekta));
        // Prolaz reads which side holds the small one, so the passes succeed whoever was drawn
        // before this seed.
        WatchOutTests.K.slucaj = new Random(4);
        WatchOutTests.Prolaz(game);
        WatchOutTests.Prolaz(game);
        Assert.Equal(4, WatchOutTests.K.broj);
        Assert.True(game.RunUntil(() => WatchOutTests.K.Kraj, 5));
        Assert.Contains(("zembranufo.watchout", 4L), platform.GameService.Scores);
        game.RunSeconds(3);
        Assert.Equal(508, game.Store.GetInt("brojKoina"));
        game.Tap("LeaderboardDugme");
        Assert.Equal(new[] { "zembranufo.watchout" }, platform.GameService.BoardsShown);
        game.Tap("QuitDugme");
        Assert.True(game.RunUntilScene(1, 5));
    }
}
