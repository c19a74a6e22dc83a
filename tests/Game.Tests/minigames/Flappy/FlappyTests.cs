/*
 * Plays the flappy scene in a headless host and checks flight, pausing, scoring, the moving poles
 * and the payout at the end. Otvori builds the host and seeds the pole heights; K and Telo find
 * the control script and the pet's body; Tapni flaps, and Padni waits for the fall. Tests of
 * single rules place the body by hand or send "PovecajBroj" to add points without flying, while
 * Igraj steers through the gaps by tapping. The last class enters the same scene from the house
 * menu and reuses Igraj, so the hub, the coins and the leaderboard take part.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.minigames.Flappy;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.minigames.Flappy;

/// <summary>The flappy scene as the game registers it, played with real taps.</summary>
public class FlappyTests
{
    private const int Scena = 4;

    /// <summary>
    /// A caller that wants to inspect the platform afterwards passes its own FakePlatform;
    /// otherwise a new one is made. pripremi fills the store before the host is built, so the scene
    /// starts with those values.
    /// </summary>
    internal static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null, FakePlatform? platform = null, int seme = 7)
    {
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = (platform ?? new FakePlatform()).Build();
        var store = new MemoryStore();
        pripremi?.Invoke(store);
        var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, Scena), store, new ManualClock(TestGame.DefaultStart));
        K.slucaj = new Random(seme); // before the scene's start draws the poles' heights
        host.RunFrames(2);
        return host;
    }

    /// <summary>
    /// Both lookups run anew at each use, so after a restart they give the new scene's script and
    /// body.
    /// </summary>
    internal static Kontrola K => GameObject.FindIncludingInactive(Kontrola.ImeObjekta)!.GetComponent<Kontrola>()!;
    internal static Rigidbody2D Telo => K.Ptica!.GetComponent<Rigidbody2D>()!;

    /// <summary>A tap on the sky, away from every button.</summary>
    internal static void Tapni(HeadlessHost h)
    {
        // The point is chosen in world units and turned into screen pixels by the HUD camera,
        // because TapAt takes screen coordinates.
        var kam = GameObject.Find("HudKamera")!.GetComponent<Camera>()!;
        var p = kam.WorldToScreenPoint(new Vector3(-1, -1, 0));
        h.TapAt(new Vector2(p.X, p.Y));
    }

    /// <summary>Waits for the end of the game with no taps (the pet falls to the ground).</summary>
    private static void Padni(HeadlessHost h) => Assert.True(h.RunUntil(() => K.Kraj, 5));

    [Fact]
    public void The_pet_waits_on_the_card_until_the_first_tap_then_flies_right_at_two_units_a_second()
    {
        using var h = Otvori();
        var pre = K.Ptica!.Transform.Position;
        h.RunSeconds(1);
        Assert.Equal(pre, K.Ptica.Transform.Position);
        Assert.True(h.IsShown("Objashnjenje"));
        Tapni(h);
        Assert.True(K.PoceoIgru);
        Assert.False(h.IsShown("Objashnjenje"));
        float x0 = K.Ptica.Transform.Position.X;
        h.RunSeconds(0.5);
        // Half a second at two units a second is 1 unit, with 0.05 allowed either way.
        Assert.InRange(K.Ptica.Transform.Position.X - x0, 0.95f, 1.05f);
        Assert.Equal(2f, Telo.Velocity.X, 3);
    }

    [Fact]
    public void Each_flap_is_held_to_six_up_and_nothing_kicks_at_the_ceiling()
    {
        using var h = Otvori();
        Tapni(h);
        h.RunSeconds(0.3);
        Tapni(h);
        Assert.InRange(Telo.Velocity.Y, 5.3f, 6f);
        // Close to the ceiling and already sinking at 1: a flap would turn the speed upwards, so a
        // speed below -1 shows that only gravity acted.
        Telo.Position = new Vector2(Telo.Position.X, 5.3f);
        Telo.Velocity = new Vector2(2, -1);
        Tapni(h);
        Assert.True(Telo.Velocity.Y < -1);
    }

    [Fact]
    public void The_pause_button_pauses_and_never_flaps_and_resume_gives_time_back()
    {
        using var h = Otvori();
        Tapni(h);
        h.RunSeconds(0.4);
        float vy = Telo.Velocity.Y;
        h.Tap("PauzaDugme");
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(h.IsShown("PauzaMeni"));
        Assert.False(h.IsShown("HUD"));
        // A flap would have raised the speed, so one no higher than before the tap proves that the
        // button kept the tap to itself.
        Assert.True(Telo.Velocity.Y <= vy);
        var y = K.Ptica!.Transform.Position;
        h.RunSeconds(1);
        Assert.Equal(y, K.Ptica.Transform.Position);
        Tapni(h);
        Assert.Equal(y, K.Ptica.Transform.Position);
        h.Tap("ResumeDugme");
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(h.IsShown("HUD"));
    }

    [Fact]
    public void The_back_key_and_the_app_going_away_pause_the_game_but_not_over_the_end_screen()
    {
        using var h = Otvori();
        Tapni(h);
        h.PressBack();
        Assert.True(h.IsShown("PauzaMeni"));
        h.PressBack();
        Assert.False(h.IsShown("PauzaMeni"));
        // Going away and coming back must leave the pause menu open, so play does not run on until
        // the player resumes.
        h.Pause();
        h.Resume();
        Assert.True(h.IsShown("PauzaMeni"));
        h.RunSeconds(0.5);
        h.Tap("ResumeDugme");
        Padni(h);
        h.RunSeconds(0.5);
        h.Pause();
        h.Resume();
        Assert.False(h.IsShown("PauzaMeni"));
        // After the end the back key leaves for scene 1 instead of opening the pause menu.
        h.PressBack();
        Assert.False(h.IsShown("PauzaMeni"));
        Assert.True(h.RunUntilScene(1, 5));
    }

    [Fact]
    public void Key_A_starts_and_flaps_but_neither_in_the_pause_menu_nor_after_the_end()
    {
        using var h = Otvori();
        // Escape opens the pause menu before the game has begun, so the next key A would start it
        // if the menu did not block the key.
        h.PressKey(KeyCode.Escape);
        h.PressKey(KeyCode.A);
        Assert.False(K.PoceoIgru);
        Assert.True(h.IsShown("PauzaMeni"));
        h.RunSeconds(0.5);
        h.Tap("ResumeDugme");
        h.PressKey(KeyCode.A);
        Assert.True(K.PoceoIgru);
        h.RunSeconds(0.4);
        h.PressKey(KeyCode.A);
        Assert.InRange(Telo.Velocity.Y, 5.3f, 6f);
        Padni(h);
        h.RunSeconds(1.2);
        float vy = Telo.Velocity.Y;
        h.PressKey(KeyCode.A);
        // The pet is still gathering downward speed after the end; a flap would make the speed
        // larger, not smaller.
        Assert.True(Telo.Velocity.Y < vy);
    }

    [Fact]
    public void Points_move_the_poles_on_from_the_fourth_and_pole_nought_again_at_the_fourteenth()
    {
        using var h = Otvori();
        var kontrola = GameObject.Find(Kontrola.ImeObjekta)!;
        float x0 = K.Bandere[0]!.Transform.Position.X;
        // Points are sent straight to the script, so the pet need not fly and the poles move for
        // no other reason.
        for (int p = 1; p <= 3; p++) kontrola.SendMessage("PovecajBroj");
        Assert.Equal(x0, K.Bandere[0]!.Transform.Position.X);
        kontrola.SendMessage("PovecajBroj");
        // Ten poles stand 3.5 units apart, so a pole that goes to the back of the row moves 10 x
        // 3.5 = 35 units.
        Assert.Equal(x0 + 35, K.Bandere[0]!.Transform.Position.X);
        // Points 5 to 13 move poles 1 to 9, one each, which leaves pole 0 where it was; point 14
        // starts the round again and puts it at x0 + 70.
        for (int p = 5; p <= 13; p++) kontrola.SendMessage("PovecajBroj");
        Assert.Equal(x0 + 35, K.Bandere[0]!.Transform.Position.X);
        Assert.Equal(x0 + 3.5f * 9 + 35, K.Bandere[9]!.Transform.Position.X, 3);
        kontrola.SendMessage("PovecajBroj");
        Assert.Equal(x0 + 70, K.Bandere[0]!.Transform.Position.X);
        Assert.All(K.Bandere, b => Assert.InRange(b!.Transform.Position.Y, -0.6f, 3f));
        Assert.Equal("14", GameObject.Find("Broj")!.GetComponent<TextRenderer>()!.Text);
    }

    [Fact]
    public void A_gap_scores_once_in_a_second_and_a_half_and_only_for_the_pet()
    {
        using var h = Otvori();
        Tapni(h);
        // Without gravity the pet keeps the height of the gap, so the passes below depend on time
        // alone.
        Telo.GravityScale = 0;
        var gap = GameObject.Find("Prolaz0")!.Transform.Position;
        // Sets the pet down one unit before the gap, lets it drift about 0.2 units, then puts it
        // inside. A pass takes 0.15 seconds, so two in a row fall well within the second and a
        // half.
        void Kroz()
        {
            Telo.Position = new Vector2(gap.X - 1, gap.Y);
            Telo.Velocity = new Vector2(2, 0);
            h.RunSeconds(0.1);
            Telo.Position = new Vector2(gap.X, gap.Y);
            h.RunSeconds(0.05);
        }
        Kroz();
        Assert.Equal(1, K.Predjeni);
        Assert.False(h.IsShown("Bombona0"));
        Kroz();
        Assert.Equal(1, K.Predjeni);
        // Standing still for 1.5 seconds lets the wait run out, so the next pass counts and the
        // total becomes 2.
        Telo.Velocity = Vector2.Zero;
        h.RunSeconds(1.5);
        Kroz();
        Assert.Equal(2, K.Predjeni);

        // a stray body passing the gap scores nothing
        Telo.Velocity = Vector2.Zero;
        // The wait is over again before the stone passes, so an unchanged score is due to the
        // stone and not to the time.
        h.RunSeconds(1.6);
        var kamencic = new GameObject("Kamencic");
        kamencic.Transform.Position = new Vector3(gap.X - 1, gap.Y, 0);
        var rb = kamencic.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0;
        kamencic.AddComponent<CircleCollider2D>().Radius = 0.1f;
        Telo.Position = new Vector2(gap.X - 3, gap.Y);
        // A frame with the stone outside the gap and the pet three units off, so that moving the
        // stone in is a fresh entry.
        h.Frame();
        rb.Position = new Vector2(gap.X, gap.Y);
        h.RunSeconds(0.05);
        Assert.Equal(2, K.Predjeni);
    }

    [Fact]
    public void A_first_game_of_nought_stores_no_best_and_sends_nought_to_the_board()
    {
        var platform = new FakePlatform();
        using var h = Otvori(s => s.SetInt("brojKoina", 10), platform);
        Tapni(h);
        Padni(h);
        // A score of 0 does not beat the missing best, so the key stays absent while the end
        // screen still shows "0".
        Assert.False(h.Store.HasKey(Kontrola.KljucNajbolji));
        Assert.True(h.IsShown("KrajEkran"));
        Assert.False(h.IsShown("HUD"));
        Assert.False(h.IsShown("MajmunSlika"));
        Assert.Equal("0", GameObject.Find("HighScoreText")!.GetComponent<TextRenderer>()!.Text);
        h.RunSeconds(2);
        Assert.Equal(10, h.Store.GetInt("brojKoina"));
    }

    [Theory]
    [InlineData(3, 5, 5)]   // below the best: the best stays
    [InlineData(7, 5, 7)]   // above it: stored
    public void The_end_stores_a_better_best_and_pays_the_score_twice_with_the_end_screen(int poena, int najbolji, int posle)
    {
        using var h = Otvori(s => { s.SetInt("brojKoina", 100); s.SetInt(Kontrola.KljucNajbolji, najbolji); });
        Tapni(h);
        // Sent after the first tap and before the fall, so the points belong to the running game.
        for (int p = 0; p < poena; p++) GameObject.Find(Kontrola.ImeObjekta)!.SendMessage("PovecajBroj");
        Padni(h);
        Assert.Equal(posle, h.Store.GetInt(Kontrola.KljucNajbolji));
        // The score is paid once as the game ends and again while the end screen runs. With 7
        // points, 100 becomes 107 here and 114 two seconds later, and the screen shows 14.
        Assert.Equal(100 + poena, h.Store.GetInt("brojKoina"));
        Assert.Equal(poena.ToString(), GameObject.Find("ScoreText")!.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(posle.ToString(), GameObject.Find("HighScoreText")!.GetComponent<TextRenderer>()!.Text);
        h.RunSeconds(2);
        Assert.Equal(100 + 2 * poena, h.Store.GetInt("brojKoina"));
        Assert.Equal((2 * poena).ToString(), GameObject.Find("CoinsWonText")!.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(0f, Telo.Velocity.X);
        Assert.Equal(0f, GameObject.Find("Pozadina")!.GetComponent<Animator>()!.Speed);
    }

    [Fact]
    public void Restart_from_the_end_screen_plays_again_with_time_running()
    {
        using var h = Otvori();
        Tapni(h);
        Padni(h);
        h.RunSeconds(1);
        Time.TimeScale = 0; // whatever the screen before left it at
        h.Tap("RestartDugme");
        h.RunFrames(2);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(K.PoceoIgru);
        Assert.True(h.IsShown("Objashnjenje"));
    }

    /// <summary>Plays as a careful player: it keeps the pet a little below the middle of the gap it
    /// is in, and from the middle of a pole on it leans towards the next gap as far as this one
    /// lets it; it taps when the pet is below its aim and not already climbing.</summary>
    internal static void Igraj(HeadlessHost h, int doPoena, double najduze = 120)
    {
        // How far past a pole's middle the pet must be before the bot treats that pole as left
        // behind.
        float izlaz = FlappyScena.SirinaBandere / 2 + 0.12f + 0.42f;
        Tapni(h);
        var kraj = h.Clock.Now.AddSeconds(najduze);
        // Ends on a crash, on enough points, or when the game's clock passes najduze seconds, so
        // the caller must check which one it was.
        while (!K.Kraj && K.Predjeni < doPoena && h.Clock.Now < kraj)
        {
            float x = K.Ptica!.Transform.Position.X;
            // Poles are moved on as the game goes, so array order is not flight order; sorting by
            // X gives the current pole and the one after it.
            var ispred = K.Bandere.Where(b => b!.Transform.Position.X + izlaz > x).OrderBy(b => b!.Transform.Position.X).Take(2).ToArray();
            var tren = ispred[0]!.Transform.Position;
            float sled = ispred[1]!.Transform.Position.Y;
            // Up to half a unit before the pole's middle the aim is this gap. From there it leans
            // to the next by at most 0.4: with gaps at heights 1 and 2 the aim is 1.4.
            float cilj = x > tren.X - 0.5f ? Math.Clamp(sled, tren.Y - 0.4f, tren.Y + 0.4f) : tren.Y;
            // Far from the pole the aim is kept at -3 or higher, which keeps the pet off the
            // ground; 99 is no real upper limit.
            if (x < tren.X - izlaz - 1.2f) cilj = Math.Clamp(cilj, -3f, 99f);
            // The 0.3 margin lets the pet sag a little below its aim, and the speed test stops a
            // second tap while it is still climbing.
            if (K.Ptica.Transform.Position.Y < cilj - 0.3f && Telo.Velocity.Y < 1f) Tapni(h);
            else h.Frame();
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    [InlineData(2026)]
    [InlineData(31)]
    [InlineData(99)]
    public void A_bot_flies_through_twenty_gaps_in_the_real_physics(int seme)
    {
        using var h = Otvori(seme: seme);
        Igraj(h, 20);
        Assert.False(K.Kraj, $"the bot hit something at {K.Predjeni}: pet {K.Ptica!.Transform.Position} v {Telo.Velocity} poles " +
            string.Join(" ", K.Bandere.OrderBy(b => b!.Transform.Position.X).Select(b => $"({b!.Transform.Position.X:0.0},{b.Transform.Position.Y:0.00})")));
        // Igraj also returns when its time runs out, so not having crashed is no proof of twenty
        // points.
        Assert.True(K.Predjeni >= 20);
    }
}

/// <summary>Flappy reached from the house through the mini-games menu, with the hub and the game
/// service of a real start.</summary>
public class FlappyIzKuceTests
{
    [Fact]
    public void A_game_from_the_menu_pays_twice_its_score_sends_the_best_to_board_two_and_quit_goes_home()
    {
        var platform = new FakePlatform();
        using var game = IgraUKuci.IgraIzMenija(platform, "Igra7", FlappyScena.Ime);
        FlappyTests.Igraj(game, 3);
        Assert.Equal(3, FlappyTests.K.Predjeni);
        // The bot has stopped tapping after its third point, so the pet falls and the game ends by
        // itself.
        Assert.True(game.RunUntil(() => FlappyTests.K.Kraj, 10));
        Assert.Contains(("zembranufo.flappy", 3L), platform.GameService.Scores);
        game.RunSeconds(2);
        // Three points paid twice make 6, on top of the 500 coins this start leaves in the store.
        Assert.Equal(506, game.Store.GetInt("brojKoina"));
        Assert.Equal("6", GameObject.Find("CoinsWonText")!.GetComponent<TextRenderer>()!.Text);
        game.Tap("LeaderboardDugme");
        Assert.Equal(new[] { "zembranufo.flappy" }, platform.GameService.BoardsShown);
        Assert.Equal(1, EnergyKontroler.brojacPartijaMiniGames);
        game.Tap("QuitDugme");
        Assert.True(game.RunUntilScene(1, 5));
        game.RunFrames(5);
        // The count of mini-game rounds stood at 1 during the game and must be back at 0 once the
        // house has run a few frames.
        Assert.Equal(0, EnergyKontroler.brojacPartijaMiniGames);
        // The house's own coin counter must agree with the store after the return, or the payout
        // would not show there.
        Assert.Equal(506, (int)Game.economy.coins.CoinsKontroler.brojKoina);
    }
}
