/*
 * Plays the code-breaking scene without a display and checks marking, scoring, streak pay,
 * tutorial and the ways out. Otvori builds a host over a memory store and a fake platform; NaTabli
 * builds on it by seeding the keys that skip the tutorial, optionally fixing the secret code, and
 * tapping Play. Linija then enters a guess through the same buttons a player uses, and the tests
 * read the result from scene objects, from the board component behind G and from the store. The
 * win streak is a static field, so tests that depend on its value set it after opening the board.
 * The second class reaches the same scene from the house and reuses G and Linija.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.minigames.Mastermind;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.minigames.Mastermind;

/// <summary>The code game's scene as the game registers it, played with real taps.</summary>
public class MastermindTests
{
    /// <summary>
    /// The data directory, the platform and the seeded keys are put in place before the host is
    /// built, so the scene's first frames already see them. The caller owns the host and disposes
    /// it.
    /// </summary>
    internal static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null, FakePlatform? platform = null)
    {
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = (platform ?? new FakePlatform()).Build();
        var store = new MemoryStore();
        pripremi?.Invoke(store);
        var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, MastermindScena.BuildIndex), store, new ManualClock(TestGame.DefaultStart));
        host.RunFrames(2);
        return host;
    }

    /// <summary>Past the first entry and the tutorial: the menu, then Play.</summary>
    internal static HeadlessHost NaTabli(string? kod = null, Action<MemoryStore>? pripremi = null, FakePlatform? platform = null)
    {
        // The caller's own preparation runs last, so it can overwrite the keys set here.
        var h = Otvori(s =>
        {
            s.SetString(PocetniMastermind.KljucPrvi, "aa");
            s.SetString(Tutorial.KljucTutorijal, "aaa");
            if (kod is not null)
            {
                // With the challenge key at 1 the board takes its code from the four colour keys
                // instead of drawing one. Subtracting '0' turns a digit character into its number,
                // so "0123" stores 0, 1, 2, 3; the string needs at least four digits, each from 0
                // to 5.
                s.SetInt(Galavana.KljucChallenge, 1);
                for (int i = 0; i < 4; i++) s.SetInt(Galavana.KljuceviBoja[i], kod[i] - '0');
            }
            pripremi?.Invoke(s);
        }, platform);
        Assert.True(h.IsShown("HolderPrviMeni"));
        h.Tap(PocetniMastermind.PlayDugme);
        h.Frame();
        Assert.True(h.IsShown("Master"));
        return h;
    }

    /// <summary>
    /// Looked up again on each use, so it follows a scene reload, and it finds the board even while
    /// another screen hides it.
    /// </summary>
    internal static Galavana G => GameObject.FindIncludingInactive("Master")!.GetComponent<Galavana>()!;

    /// <summary>
    /// The OK button shows only with a full line, so on an empty line the guess must have four
    /// digits. Each digit picks the button of that name, "2" tapping Boja2.
    /// </summary>
    internal static void Linija(HeadlessHost h, string pokusaj)
    {
        foreach (var c in pokusaj) h.Tap("Boja" + c);
        h.Tap("DugmeOK");
    }

    /// <summary>
    /// Reads hidden objects as well, so a missing object fails here but a hidden one does not;
    /// visibility is asserted separately.
    /// </summary>
    private static string Tekst(string ime) => GameObject.FindIncludingInactive(ime)!.GetComponent<TextRenderer>()!.Text;

    /// <summary>
    /// Each peg counts once. For code 1223 and guess 2212 the second place matches, giving one
    /// black; what remains is 1, 2, 3 against 2, 1, 2, where one 2 and the 1 pair up for two whites
    /// and the last 2 finds no partner.
    /// </summary>
    [Theory]
    [InlineData("0011", "1000", 1, 2)]
    [InlineData("0123", "3210", 0, 4)]
    [InlineData("0000", "0001", 3, 0)]
    [InlineData("5555", "0123", 0, 0)]
    [InlineData("1223", "2212", 1, 2)]
    public void A_line_gets_a_black_dot_per_right_place_then_a_white_dot_per_right_colour(string kod, string pokusaj, int crnih, int belih)
    {
        using var h = NaTabli(kod);
        // Emptied first, so the message found below can only come from this guess.
        Debug.ClearRecent();
        Linija(h, pokusaj);
        Assert.Contains(Debug.Recent, l => l.Message == $"pogodjenih i mesta i znaka : {crnih}    a pogodjenih samo znaka : {belih}");
        var tackice = GameObject.Find("ParentZaTackice")!.Transform;
        Assert.Equal(crnih + belih, tackice.ChildCount);
        // Black and white dots share one running number within the line, so names go from
        // Tackica0_0 up to the total less one. The split between the colours is checked by the
        // logged message above.
        for (int m = 0; m < crnih + belih; m++)
        {
            var t = GameObject.Find("Tackica0_" + m)!;
            Assert.Equal(Galavana.MestoTackice(0, m), t.Transform.LocalPosition);
        }
        Assert.Equal(1, G.indekslinija);
        // The challenge is used up once played. The default of -1 below lies outside 0 to 5, so a
        // missing colour key would fail too.
        Assert.Equal(0, h.Store.GetInt(Galavana.KljucChallenge));
        Assert.All(Galavana.KljuceviBoja, k => Assert.InRange(h.Store.GetInt(k, -1), 0, 5));
    }

    [Fact]
    public void Without_a_stored_code_the_board_draws_one_and_writes_the_challenge_key_as_nought()
    {
        using var h = NaTabli();
        // The default of -1 tells a written 0 from a key that was never written.
        Assert.Equal(0, h.Store.GetInt(Galavana.KljucChallenge, -1));
        Assert.All(G.kombinacija, c => Assert.InRange(c, 0, 5));
        Assert.Equal(4, GameObject.Find("TatkoZaKombinaciju")!.Transform.ChildCount);
    }

    [Fact]
    public void Four_taps_fill_the_line_a_tap_on_a_peg_takes_it_back_and_ok_comes_only_with_a_full_line()
    {
        using var h = NaTabli("0123");
        h.Tap("Boja4");
        h.Tap("Boja5");
        h.Tap("Boja4");
        Assert.False(h.IsShown("DugmeOK"));
        h.Tap("Boja5");
        Assert.True(h.IsShown("DugmeOK"));
        // The line already holds 4, 5, 4, 5, so a fifth colour has nowhere to go and must not
        // create a peg.
        h.Tap("Boja0");
        Assert.Null(h.Find("Cep0_4"));
        h.Tap("Cep0_1");
        Assert.False(h.IsShown("DugmeOK"));
        Assert.False(h.IsShown("Cep0_1"));
        // The new colour goes into the gap left at index 1, not to the end, which gives 4, 2, 4,
        // 5.
        h.Tap("Boja2");
        Assert.Equal(new[] { 4, 2, 4, 5 }, G.boje);
        Assert.True(h.IsShown("DugmeOK"));
        h.Tap("DugmeOK");
        Assert.False(h.IsShown("DugmeOK"));
        Assert.Equal(1, G.indekslinija);
    }

    /// <summary>
    /// Taking away the 200 for the first line leaves bonuses of 0, 100, 4 and 0: none at the very
    /// start, high at ten seconds, then falling away to nothing by about a hundred.
    /// </summary>
    [Theory]
    [InlineData(0.2, 200)]
    [InlineData(10.2, 300)]
    [InlineData(50.2, 204)]
    [InlineData(101.5, 200)]
    public void A_first_line_solve_scores_two_hundred_and_a_bonus_for_a_quick_solve(double sekundi, int poena)
    {
        using var h = NaTabli("0123");
        h.RunSeconds(sekundi);
        Linija(h, "0123");
        Assert.Equal(poena, G.poeni);
        Assert.Equal(poena, h.Store.GetInt(Galavana.KljucSkor));
    }

    [Fact]
    public void The_bonus_clock_stands_still_in_the_pause_menu_and_while_the_app_is_away()
    {
        // Only 4 + 6 seconds of play count; the 30 and 20 seconds spent in the pause menu do not.
        // The score therefore matches the ten-second row of the bonus test, 200 + 100.
        using var h = NaTabli("0123");
        h.RunSeconds(4);
        h.Tap("PauzaDugme");
        h.RunSeconds(30);
        h.Tap("ResumeDugme");
        // Leaving the app opens the pause menu by itself, so play needs a second tap on resume
        // after coming back.
        h.Pause();
        h.Resume();
        Assert.True(h.IsShown("PauzaMeni"));
        h.RunSeconds(20);
        h.Tap("ResumeDugme");
        h.RunSeconds(6);
        Linija(h, "0123");
        Assert.Equal(300, G.poeni);
    }

    /// <summary>
    /// The first number is the streak before this win. Pay starts at 2 coins and stops growing at
    /// 15, which a streak of 13 already reaches.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(8, 7)]
    [InlineData(12, 12)]
    [InlineData(13, 15)]
    [InlineData(14, 15)]
    [InlineData(30, 15)]
    public void A_win_pays_by_the_streak_and_keeps_the_running_score(int niz, int koina)
    {
        using var h = NaTabli("2222", s => { s.SetInt("brojKoina", 40); s.SetInt(Galavana.KljucSkor, 1000); s.SetInt(Galavana.KljucHigh, 5000); });
        Galavana.brojUzastopnihPobeda = niz;
        Linija(h, "2222");
        // Coins are stored as soon as the line is solved, while the end panel comes about two
        // seconds later.
        Assert.Equal(40 + koina, h.Store.GetInt("brojKoina"));
        Assert.Equal(niz + 1, Galavana.brojUzastopnihPobeda);
        Assert.False(h.IsShown("KrajHolder"));
        h.RunSeconds(2.1);
        Assert.True(h.IsShown("YouWon"));
        Assert.Equal(koina.ToString(), Tekst("brojDobijenihCoina"));
        Assert.Equal(1, h.Store.GetInt(Galavana.KljucPobede));
        int skor = h.Store.GetInt(Galavana.KljucSkor);
        Assert.Equal(1200, skor); // 1000 before, 200 for the first line, no bonus at 0 s
        Assert.Equal(skor.ToString(), Tekst("ScoreText"));
        Assert.Equal("5000", Tekst("HighScoreText"));
        Assert.Equal(5000, h.Store.GetInt(Galavana.KljucHigh));
        h.RunSeconds(0.5);
        h.Tap("ContinueDugme");
        Assert.True(h.RunUntilScene(1, 5));
        // Continue carries the running score into the next game, unlike leaving by the back key,
        // which sets it to 0.
        Assert.Equal(skor, h.Store.GetInt(Galavana.KljucSkor));
    }

    [Theory]
    [InlineData(-1, 450)]    // no best yet: the running score is stored and shown
    [InlineData(300, 450)]   // beaten: stored
    [InlineData(900, 900)]   // not beaten: shown, kept
    public void A_loss_ends_the_streak_stores_a_better_best_and_starts_the_running_score_again(int najbolji, int prikaz)
    {
        // A best of -1 means the key is left unwritten, which is how a player without a best looks
        // to the game.
        using var h = NaTabli("0000", s => { s.SetInt(Galavana.KljucSkor, 450); if (najbolji >= 0) s.SetInt(Galavana.KljucHigh, najbolji); });
        Galavana.brojUzastopnihPobeda = 3;
        // None of these guesses can match 0000, so seven of them use up the board and add nothing
        // to the 450.
        for (int l = 0; l < 7; l++) Linija(h, "1234");
        h.RunSeconds(2.1);
        Assert.True(h.IsShown("YouLost"));
        Assert.Equal(0, Galavana.brojUzastopnihPobeda);
        Assert.Equal(prikaz, h.Store.GetInt(Galavana.KljucHigh));
        Assert.Equal(prikaz.ToString(), Tekst("HighScoreText2"));
        Assert.Equal("450", Tekst("ScoreText2"));
        Assert.Equal(0, h.Store.GetInt(Galavana.KljucSkor));
    }

    [Fact]
    public void The_seventh_line_solved_is_a_win_and_taps_after_the_end_place_nothing()
    {
        using var h = NaTabli("3333");
        for (int l = 0; l < 6; l++) Linija(h, "1111");
        // Solving the last line also brings the line index to 7, the full count, so the win has to
        // take precedence over running out of lines.
        Linija(h, "3333");
        h.RunSeconds(2.1);
        Assert.True(h.IsShown("YouWon"));
        Assert.False(h.IsShown("YouLost"));
        Assert.Equal(7, G.indekslinija);
        h.RunSeconds(0.5);
        h.Tap("IksicDugme");
        Assert.True(h.IsShown("Loader"));
    }

    [Fact]
    public void Colour_taps_behind_the_end_panel_place_nothing()
    {
        using var h = NaTabli("3333");
        Linija(h, "3333");
        h.Tap("Boja1");
        // Cep1_0 would be the first peg of the next line.
        Assert.Null(h.Find("Cep1_0"));
        Assert.False(G.postavljeno[0]);
    }

    [Fact]
    public void Two_back_presses_leave_an_end_screen_and_the_close_button_starts_the_running_score_again()
    {
        using var h = NaTabli("0000", s => s.SetInt(Galavana.KljucSkor, 70));
        Linija(h, "0000");
        h.RunSeconds(2.5);
        // The first press leaves the end screen up and must not open the pause menu; the second
        // one leaves.
        h.PressBack();
        Assert.True(h.IsShown("YouWon"));
        Assert.False(h.IsShown("PauzaMeni"));
        h.PressBack();
        Assert.True(h.RunUntilScene(1, 5));
        Assert.Equal(0, h.Store.GetInt(Galavana.KljucSkor));
    }

    [Fact]
    public void The_first_entry_shows_the_tutorial_and_later_entries_in_the_run_go_straight_to_the_board()
    {
        using var h = Otvori();
        Assert.True(h.IsShown("Tutorial1"));
        Assert.False(h.IsShown("HolderPrviMeni"));
        h.RunSeconds(0.3);
        h.Tap("DugmeForw");
        Assert.True(h.IsShown("Tutorial2"));
        h.Tap("DugmeForw");
        h.Tap("DugmeForw");
        Assert.True(h.IsShown("HolderPrviMeni"));
        Assert.False(h.IsShown("Tutorijal"));
        h.Tap(PocetniMastermind.HowToDugme);
        Assert.True(h.IsShown("Tutorial1")); // forward on page 3 left page 1 ready, and the how-to stays open
        h.Tap("DugmeBack");
        Assert.True(h.IsShown("HolderPrviMeni"));
        h.Tap(PocetniMastermind.ExitDugme);
        Assert.True(h.RunUntilScene(1, 5));
        // Within one run a later entry skips the menu as well as the tutorial.
        SceneManager.LoadScene(MastermindScena.Ime);
        Assert.True(h.RunUntilScene(MastermindScena.BuildIndex, 5));
        h.RunFrames(2);
        Assert.True(h.IsShown("Master"));
        Assert.False(h.IsShown("HolderPrviMeni"));

        // A restart keeps the stored keys but forgets what the run remembered, so the menu returns
        // and the tutorial does not.
        using var sledeci = h.Restart();
        sledeci.RunFrames(2);
        Assert.True(sledeci.IsShown("HolderPrviMeni"));
        Assert.False(sledeci.IsShown("Tutorijal"));
    }

    [Fact]
    public void The_how_to_of_the_pause_menu_returns_to_the_paused_board()
    {
        using var h = NaTabli("0123");
        h.Tap("PauzaDugme");
        h.RunSeconds(0.5);
        h.Tap("HowToDugme");
        Assert.True(h.IsShown("Tutorial1"));
        Assert.False(h.IsShown("Master"));
        Assert.False(h.IsShown("PauzaMeni"));
        h.PressBack();
        Assert.True(h.IsShown("Master"));
        Assert.True(h.IsShown("PauzaMeni"));
        // The board is visible again but still frozen; only the resume button sets time running.
        Assert.Equal(0f, Time.TimeScale);
        h.RunSeconds(0.5);
        h.Tap("ResumeDugme");
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(h.IsShown("HUD"));
    }

    [Fact]
    public void The_menu_shows_the_games_own_leaderboard_and_its_back_key_goes_home()
    {
        var platform = new FakePlatform();
        using var h = Otvori(s => { s.SetString(PocetniMastermind.KljucPrvi, "aa"); s.SetString(Tutorial.KljucTutorijal, "aaa"); }, platform);
        // The sign-in flag and the service object are set up by hand before the leaderboard button
        // is tapped.
        Game.frame.Komunikacija.firebaseInitialized = true;
        new GameObject("GPlaySkripta").AddComponent<Game.services.GPlaySkripta>();
        h.Tap(PocetniMastermind.LeaderboardDugme);
        h.Frame(); // signed out: the sign-in answers first, then the board shows
        Assert.Equal(new[] { "zembranufo.board8" }, platform.GameService.BoardsShown);
        h.PressBack();
        Assert.True(h.RunUntilScene(1, 5));
    }
}

/// <summary>The code game reached from the house through the mini-games menu.</summary>
public class MastermindIzKuceTests
{
    [Fact]
    public void The_first_entry_from_the_menu_teaches_then_a_win_pays_and_continue_goes_home()
    {
        using var game = IgraUKuci.Start(null, s => s.SetInt("brojKoina", 50));
        IgraUKuci.OtvoriMeni(game);
        IgraUKuci.TapniUListi(game, "Igra5");
        Assert.True(game.RunUntilScene(MastermindScena.Ime, 5));
        game.RunFrames(2);
        Assert.True(game.IsShown("Tutorial1"));
        game.RunSeconds(0.3);
        for (int i = 0; i < 3; i++) game.Tap("DugmeForw");
        game.Tap(PocetniMastermind.PlayDugme);
        game.Frame();
        // The code is drawn at random here, so it is read from the board. Joining works because
        // each colour is a single digit.
        var kod = string.Concat(MastermindTests.G.kombinacija);
        MastermindTests.Linija(game, kod);
        game.RunSeconds(2.5);
        Assert.True(game.IsShown("YouWon"));
        Assert.Equal(52, game.Store.GetInt("brojKoina"));
        game.Tap("ContinueDugme");
        Assert.True(game.RunUntilScene(1, 5));
        game.RunFrames(3);
        // The house's own coin counter must agree with the store after the scene change: 50 plus 2
        // for a first win.
        Assert.Equal(52, (int)Game.economy.coins.CoinsKontroler.brojKoina);
    }
}
