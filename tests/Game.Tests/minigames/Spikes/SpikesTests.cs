/*
 * Drives the registered spikes scene through a headless host, with taps, waits and checks on
 * score, stored keys and physics state. Otvori builds a fresh store, platform and host, runs two
 * frames and seeds both random generators; each test then starts play with a tap. K, P and Telo
 * look their objects up on every use, so they stay valid after a scene reload. DoZida forces a
 * single wall touch by placing the pet, while Igraj plays whole stretches by steering towards the
 * height that Cilj picks. The second class enters the same scene from the house menu and borrows
 * Seme, Igraj and K to check payment, score upload and the way home.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.minigames.Spikes;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.minigames.Spikes;

/// <summary>The spikes scene as the game registers it, played with real taps and the real physics.</summary>
public class SpikesTests
{
    /// <summary>
    /// The store is filled by pripremi before the host exists, so saved values such as a best score
    /// are there when the scene starts. Tests share static state such as Platform.Current, which is
    /// why it is set anew on each opening.
    /// </summary>
    internal static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null, int seme = 7)
    {
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = new FakePlatform().Build();
        var store = new MemoryStore();
        pripremi?.Invoke(store);
        var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, SpikesScena.BuildIndex), store, new ManualClock(TestGame.DefaultStart));
        host.RunFrames(2);
        // Seeding has to follow the two frames, because K and P find their components in the
        // running scene.
        Seme(seme);
        return host;
    }

    /// <summary>
    /// Gives the pet and the walls separate generators, seeded with n and n + 1, so a run repeats
    /// exactly. The generators belong to the scene's components, so after a restart the new ones
    /// must be seeded again.
    /// </summary>
    internal static void Seme(int seme)
    {
        K.slucaj = new Random(seme);
        P.slucaj = new Random(seme + 1);
    }

    /// <summary>
    /// Searches inactive objects too. A missing object or component ends in a null reference here
    /// instead of a failed assertion.
    /// </summary>
    internal static KontrolaRibe K => GameObject.FindIncludingInactive(KontrolaRibe.ImeObjekta)!.GetComponent<KontrolaRibe>()!;
    internal static PreprekeLevoDesno P => GameObject.Find("Prepreke")!.GetComponent<PreprekeLevoDesno>()!;
    internal static Rigidbody2D Telo => K.GetComponent<Rigidbody2D>()!;

    /// <summary>A tap on the play area, away from every button.</summary>
    internal static void Tapni(HeadlessHost h)
    {
        // The world point (-1, 2) goes through the HUD camera to get screen pixels, so the tap
        // lands on the same spot of the play area whatever the screen size.
        var kam = GameObject.Find("HudKamera")!.GetComponent<Camera>()!;
        var p = kam.WorldToScreenPoint(new Vector3(-1, 2, 0));
        h.TapAt(new Vector2(p.X, p.Y));
    }

    /// <summary>
    /// Returns the indices of the spikes that are out, in ascending order; an empty array means a
    /// bare wall.
    /// </summary>
    private static int[] Napolju(List<Prepreka> zid) => zid.Select((p, i) => (p, i)).Where(x => x.p.Napolju).Select(x => x.i).ToArray();

    /// <summary>Puts the pet just before a wall, flying at it level, and waits for the touch.</summary>
    private static void DoZida(HeadlessHost h, int strana)
    {
        // Height used when no spike place on the wall has both itself and its neighbours free.
        float y = 0.1f;
        // aim between the spikes that wall shows now
        var izlaz = Napolju(strana > 0 ? P.preprekeDesno : P.preprekeLevo);
        // Takes the lowest place whose own spike and both neighbours are in. With only spike 1
        // out, places 0, 1 and 2 are refused and place 3 wins, giving y = -3.6 + 3 ×
        // RazmakPrepreka. Spikes come out 0.15 s after a touch, so a caller that wants them
        // avoided must wait before calling again.
        for (int i = 0; i < SpikesScena.BrojPrepreka; i++)
            if (!izlaz.Contains(i) && !izlaz.Contains(i - 1) && !izlaz.Contains(i + 1)) { y = -3.6f + i * SpikesScena.RazmakPrepreka; break; }
        // Read before the move, because the wait below ends when the score differs from this
        // value.
        int pre = K.progress;
        Telo.Position = new Vector2(strana * 1.6f, y);
        Telo.Velocity = new Vector2(strana * 3, 0);
        // The end of the game also ends the wait and passes this assertion, so callers check the
        // score themselves when they need proof of a point.
        Assert.True(h.RunUntil(() => K.progress != pre || KontrolaRibe.KrajIgre, 2), "no wall touch");
    }

    /// <summary>
    /// Follows the start of a game: a still pet under the how-to text, the first tap that swaps the
    /// text for the HUD, then a second tap whose kick is measured before the pause button is tried.
    /// </summary>
    [Fact]
    public void The_pet_waits_until_the_first_tap_then_flies_right_and_each_tap_kicks_it_up_by_five()
    {
        using var h = Otvori();
        var pre = K.Transform.Position;
        h.RunSeconds(1);
        Assert.Equal(pre, K.Transform.Position);
        Assert.True(h.IsShown("Objashnjenje"));
        Assert.False(h.IsShown("HUD"));
        Tapni(h);
        Assert.True(K.pocniIgru);
        Assert.False(h.IsShown("Objashnjenje"));
        Assert.True(h.IsShown("HUD"));
        Assert.Equal(new Vector2(0, -12), Physics2D.Gravity);
        h.Frame();
        Assert.Equal(3f, Telo.Velocity.X, 3);
        Assert.True(GameObject.Find("Mehuric") is not null);
        h.RunSeconds(0.3);
        Tapni(h);
        // A kick sets the upward speed to 5 and gravity takes 12 a second off it. The lower bound
        // of 4.6 leaves room for 0.4 / 12, about 0.033 s of falling, while the tap is handled.
        Assert.InRange(Telo.Velocity.Y, 4.6f, 5f);
        Assert.Equal(3f, Telo.Velocity.X, 3);

        // the pause button never flaps
        h.RunSeconds(0.1);
        h.Tap("PauzaDugme");
        Assert.True(h.IsShown("PauzaMeni"));
        Assert.Equal(0f, Time.TimeScale);
        // After 0.1 s of falling the speed is at most 5 - 1.2 = 3.8. A flap caused by the button
        // would have put it back near 5, so staying under 4.5 shows there was none.
        Assert.True(Telo.Velocity.Y < 4.5f);
        h.RunSeconds(0.5);
        h.Tap("ResumeDugme");
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(h.IsShown("HUD"));
    }

    /// <summary>
    /// Alternates right, left and right touches and reads both walls after each. A touch on one
    /// side must reverse the pet, bring spikes out of the opposite wall and draw the touched wall's
    /// own spikes back in.
    /// </summary>
    [Fact]
    public void Wall_touches_score_turn_the_pet_back_and_put_spikes_only_on_the_wall_ahead()
    {
        using var h = Otvori();
        Tapni(h);
        DoZida(h, 1);
        Assert.Equal(1, K.progress);
        Assert.Equal("1", K.ProgressTxt!.Text);
        Assert.Equal(-3f, Telo.Velocity.X, 2);
        Assert.False(K.anim!.GetBool("pticaLevo"));
        Assert.Empty(Napolju(P.preprekeLevo));      // 0.15 s later
        // Longer than the 0.15 s delay, so the spikes now count as out, though they are still
        // sliding.
        h.RunSeconds(0.2);
        Assert.Single(Napolju(P.preprekeLevo));
        Assert.Empty(Napolju(P.preprekeDesno));

        DoZida(h, -1);
        Assert.Equal(2, K.progress);
        Assert.Equal(3f, Telo.Velocity.X, 2);
        Assert.True(K.anim.GetBool("pticaLevo"));
        h.RunSeconds(0.2);
        Assert.Single(Napolju(P.preprekeDesno));    // the score before this touch was 1
        Assert.Empty(Napolju(P.preprekeLevo));      // the left wall's spike went back in

        DoZida(h, 1);
        h.RunSeconds(0.2);
        Assert.Equal(2, Napolju(P.preprekeLevo).Length); // score 3 after a right-wall touch
        // the spikes slide all the way out of the wall in 0.15 s, their colliders with them
        h.RunSeconds(0.15);
        var spike = P.preprekeLevo[Napolju(P.preprekeLevo)[0]];
        Assert.Equal(1f, spike.napolje);
    }

    /// <summary>
    /// Each row is a score with the count and speed Korak must return, mostly placed where a new
    /// band begins: 5 still gives two spikes and 6 gives three. Speed stays at 3 up to 11 in these
    /// rows and reaches 4 at 76.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3f)]
    [InlineData(2, 2, 3f)]
    [InlineData(5, 2, 3f)]
    [InlineData(6, 3, 3f)]
    [InlineData(11, 4, 3f)]
    [InlineData(26, 6, 3.25f)]
    [InlineData(31, 7, 3.5f)]
    [InlineData(51, 8, 3.75f)]
    [InlineData(76, 8, 4f)]
    public void The_spike_count_and_speed_grow_with_the_score(int skor, int spikes, float brzina)
    {
        var (n, v) = KontrolaRibe.Korak(skor, new Random(1));
        Assert.Equal((spikes, brzina), (n, v));
        // Between 16 and 25 the count is drawn at random. Two hundred seeds spread over those ten
        // scores must produce both 5 and 6 and nothing else.
        var vidjeno = Enumerable.Range(0, 200).Select(i => KontrolaRibe.Korak(16 + i % 10, new Random(i)).Broj).Distinct().Order().ToArray();
        Assert.Equal(new[] { 5, 6 }, vidjeno);
    }

    /// <summary>
    /// The same score of 6 gives different counts depending on which wall was touched, so each side
    /// needs its own row.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]   // a right-wall touch from 5 to 6: three spikes on the left wall
    [InlineData(-1, 2)]  // a left-wall touch from 5 to 6: two on the right
    public void From_five_to_six_the_wall_ahead_counts_by_its_side(int strana, int spikes)
    {
        using var h = Otvori();
        Tapni(h);
        // Writing the score directly skips the first five touches; the real touch that follows
        // makes it 6 and triggers the new spikes.
        K.progress = 5;
        DoZida(h, strana);
        Assert.Equal(6, K.progress);
        h.RunSeconds(0.2);
        // The spikes belong to the wall opposite the touch, so a right touch (1) is checked on the
        // left list.
        Assert.Equal(spikes, Napolju(strana > 0 ? P.preprekeLevo : P.preprekeDesno).Length);
    }

    /// <summary>
    /// Looks at the pair of palette indices being faded between. A touch to 4 must leave it at (0,
    /// 1), and the touch to 5 must move it to (1, 2).
    /// </summary>
    [Fact]
    public void Every_fifth_point_steps_the_colours_and_they_fade_over_a_second()
    {
        using var h = Otvori();
        Tapni(h);
        var pozadina = GameObject.Find("Pozadina")!.GetComponent<Renderer>()!;
        K.progress = 3;
        DoZida(h, 1);
        // Lets the left wall's spikes come out, so that the next DoZida sees them and aims between
        // them.
        h.RunSeconds(0.3);
        Assert.Equal((0, 1), (menjanjePozadineKamere.brojac, menjanjePozadineKamere.brojac1));
        DoZida(h, -1);
        Assert.Equal(5, K.progress);
        Assert.Equal((1, 2), (menjanjePozadineKamere.brojac, menjanjePozadineKamere.brojac1));
        // Outlasts the one-second fade, so background and spikes must have reached colour 2
        // exactly and the fade flag must be down.
        h.RunSeconds(1.2);
        Assert.Equal(SpikesScena.BojePozadine[2], pozadina.Color);
        Assert.Equal(SpikesScena.BojePrepreka[2], P.preprekeDesno[0].GetComponent<Renderer>()!.Color);
        Assert.False(menjanjePozadineKamere.menjanjebojePrepreka);

        // the palette goes round: the 24th step fades 23 to 24, the 25th 0 to 1
        var kamera = GameObject.Find("Main Camera")!.GetComponent<menjanjePozadineKamere>()!;
        // Play left the pair at (1, 2). The 22 calls, i from 2 to 23, bring it to (23, 24), and
        // one more must wrap to (0, 1).
        for (int i = 2; i < 24; i++) kamera.PromeniBojuPozadine(0);
        Assert.Equal((23, 24), (menjanjePozadineKamere.brojac, menjanjePozadineKamere.brojac1));
        kamera.PromeniBojuPozadine(0);
        Assert.Equal((0, 1), (menjanjePozadineKamere.brojac, menjanjePozadineKamere.brojac1));
    }

    /// <summary>
    /// Follows one sweet from its appearance through its collection to the floating text that
    /// replaces it. The uzmiNovcic flag stays false until that text is gone.
    /// </summary>
    [Fact]
    public void A_sweet_comes_near_the_next_wall_and_pays_a_coin_one_at_a_time()
    {
        using var h = Otvori();
        Tapni(h);
        DoZida(h, 1);
        Assert.Null(GameObject.Find(KontrolaRibe.ImeNovcica));
        h.RunSeconds(0.35);
        var novcic = GameObject.Find(KontrolaRibe.ImeNovcica)!;
        Assert.InRange(novcic.Transform.Position.X, -1.9f, -1.5f);
        Assert.InRange(novcic.Transform.Position.Y, -2.5f, 3.5f);
        // Without gravity the pet flies level into the sweet. It starts 0.8 away at 3 units a
        // second, so the centres would meet after about 0.27 s.
        Telo.GravityScale = 0;
        Telo.Position = new Vector2(novcic.Transform.Position.X + 0.8f, novcic.Transform.Position.Y);
        Telo.Velocity = new Vector2(-3, 0);
        Assert.True(h.RunUntil(() => K.brojSkupljenih == 1, 1));
        // Stops the pet where it is, so the waits below pass without it reaching a wall or the
        // strip.
        Telo.Velocity = Vector2.Zero;
        Assert.Equal("1", K.brojCoina!.Text);
        h.RunSeconds(0.25);
        Assert.Null(GameObject.Find(KontrolaRibe.ImeNovcica));
        Assert.NotNull(GameObject.Find(KontrolaRibe.ImeTeksta));
        Assert.False(K.uzmiNovcic);
        h.RunSeconds(1);
        Assert.Null(GameObject.Find(KontrolaRibe.ImeTeksta));
        Assert.True(K.uzmiNovcic);

        // a second wall touch while a sweet is still there leaves it the only one
        Telo.GravityScale = 1;
        DoZida(h, -1);
        h.RunSeconds(0.35);
        // Both placing methods are called directly while a sweet is already out; neither may add a
        // second.
        K.RasporediPomociLevo();
        K.RasporediPomociDesno();
        Assert.False(KontrolaRibe.KrajIgre);
        Assert.Single(GameObject.FindObjectsOfType<Nestajanje>());
    }

    /// <summary>
    /// Starts with 100 coins and a best of 9, then crashes with a score of 1 and three sweets. The
    /// crash pays 3 at once, giving 103, and the end screen pays the same 3 again, giving 106 and a
    /// figure of 6.
    /// </summary>
    [Fact]
    public void A_spike_ends_the_game_once_throws_the_pet_back_and_the_end_screen_pays_twice()
    {
        using var h = Otvori(s => { s.SetInt("brojKoina", 100); s.SetInt(KontrolaRibe.KljucNajbolji, 9); });
        Tapni(h);
        DoZida(h, 1);
        K.brojSkupljenih = 3;
        h.RunSeconds(0.2);
        int spike = Napolju(P.preprekeLevo).Single();
        var mesto = P.preprekeLevo[spike].Transform.Position;
        // Placed 1.2 units right of the spike at its height and flying left, so the spike is met
        // within about 0.4 s.
        Telo.Position = new Vector2(mesto.X + 1.2f, mesto.Y);
        Telo.Velocity = new Vector2(-3, 0);
        Assert.True(h.RunUntil(() => KontrolaRibe.KrajIgre, 1));
        Assert.True(Telo.Velocity.X > 0);             // thrown back off the left wall
        Assert.True(h.IsShown("KrajEkran"));
        Assert.False(h.IsShown("HUD"));
        Assert.True(K.anim!.GetBool("smrt"));
        Assert.Equal(9, h.Store.GetInt(KontrolaRibe.KljucNajbolji));
        Assert.Equal(1, h.Store.GetInt(KontrolaRibe.KljucPoslednji));
        Assert.Equal("9", GameObject.Find("HighScoreText")!.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(103, h.Store.GetInt("brojKoina"));

        // hitting the spike again changes nothing; a tap no longer flaps
        K.Krajigre();
        Tapni(h);
        h.RunSeconds(1.6);
        Assert.False(K.GetComponent<CapsuleCollider2D>()!.Enabled);
        Assert.Equal(106, h.Store.GetInt("brojKoina"));
        Assert.Equal("6", GameObject.Find("CoinsWonText")!.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(1, EnergyKontroler.brojacPartijaMiniGames);
    }

    /// <summary>
    /// Covers both outcomes for the stored best of 4: a fall without taps that cannot beat it, then
    /// a restarted game ending on 7 that does.
    /// </summary>
    [Fact]
    public void A_game_of_nought_on_the_bottom_strip_keeps_the_best_and_a_better_one_is_stored()
    {
        using var h = Otvori(s => s.SetInt(KontrolaRibe.KljucNajbolji, 4));
        Tapni(h);
        Assert.True(h.RunUntil(() => KontrolaRibe.KrajIgre, 5)); // no taps: it falls on the strip
        Assert.Equal(4, h.Store.GetInt(KontrolaRibe.KljucNajbolji));
        // The default of -1 tells a stored score of 0 from a key that was never written.
        Assert.Equal(K.progress, h.Store.GetInt(KontrolaRibe.KljucPoslednji, -1));
        Assert.InRange(K.progress, 0, 3);
        Assert.True(Telo.Velocity.Y > 0);              // the strip throws it up

        h.Tap("RestartDugme");
        h.RunFrames(3);
        // The restart built new components with unseeded generators, so they are seeded once more
        // before play goes on.
        Seme(3);
        Assert.False(KontrolaRibe.KrajIgre);
        Tapni(h);
        K.progress = 6;
        DoZida(h, 1);
        K.Krajigre();
        Assert.Equal(7, h.Store.GetInt(KontrolaRibe.KljucNajbolji));
        Assert.Equal("7", GameObject.Find("HighScoreText")!.GetComponent<TextRenderer>()!.Text);
    }

    /// <summary>
    /// Tries the same two triggers, the back key and the app going away, in each phase: before the
    /// first tap, in play, on the pause menu and after the end. Back on the pause menu resumes, and
    /// on the end screen it leaves for scene 1.
    /// </summary>
    [Fact]
    public void The_back_key_and_the_app_going_away_pause_a_game_in_play_but_not_over_the_end_screen()
    {
        using var h = Otvori();
        h.Pause();
        h.Resume();
        Assert.False(h.IsShown("PauzaMeni"));    // nothing to pause yet
        Tapni(h);
        h.RunSeconds(0.2);
        h.PressBack();
        Assert.True(h.IsShown("PauzaMeni"));
        Assert.Equal(0f, Time.TimeScale);
        h.PressBack();
        Assert.False(h.IsShown("PauzaMeni"));
        Assert.Equal(1f, Time.TimeScale);
        h.Pause();
        h.Resume();
        Assert.True(h.IsShown("PauzaMeni"));
        h.RunSeconds(0.5);
        h.Tap("ResumeDugme");
        // No tap follows the resume, so the pet falls and the game ends by itself.
        Assert.True(h.RunUntil(() => KontrolaRibe.KrajIgre, 5));
        h.Pause();
        h.Resume();
        h.PressBack();
        Assert.False(h.IsShown("PauzaMeni"));
        Assert.True(h.RunUntilScene(1, 5));      // the end screen's back key goes home
    }

    /// <summary>
    /// Adds three spikes to the right wall's eleven and asks for all 14. The first 14 entries of
    /// the order array must then hold 0 to 13 once each, or some spike would be skipped and another
    /// picked twice.
    /// </summary>
    [Fact]
    public void Walls_of_more_than_eleven_spikes_keep_their_orders_whole_and_the_fade_flag_starts_clear()
    {
        using var h = Otvori();
        var p = P;
        var zid = GameObject.Find("desno")!.Transform;
        for (int i = 0; i < 3; i++)
        {
            var go = new GameObject("Dodatna" + i, zid);
            p.preprekeDesno.Add(go.AddComponent<Prepreka>());
        }
        p.kolikoPreprekaDesno(14);
        h.RunSeconds(0.2);
        Assert.Equal(14, Napolju(p.preprekeDesno).Length);
        Assert.Equal(Enumerable.Range(0, 14), PreprekeLevoDesno.nizindekasaDesno.Take(14).Order());
        p.kolikoPreprekaLevo(20);                 // more than the wall has: all of it, no more
        h.RunSeconds(0.2);
        Assert.Equal(11, Napolju(p.preprekeLevo).Length);
        Assert.Empty(Napolju(p.preprekeDesno));

        // The flag is static and outlives a scene load, so it is set here to prove that the new
        // scene clears it and puts the palette pair back to (0, 1).
        menjanjePozadineKamere.menjanjebojePrepreka = true;
        SceneManager.LoadScene(SpikesScena.BuildIndex);
        h.RunFrames(2);
        Assert.False(menjanjePozadineKamere.menjanjebojePrepreka);
        Assert.Equal((0, 1), (menjanjePozadineKamere.brojac, menjanjePozadineKamere.brojac1));
    }

    /// <summary>Plays as a careful player: it picks the widest gap between the spikes of the wall
    /// ahead (nearest first) and taps whenever the pet sinks below it and is not climbing.</summary>
    internal static void Igraj(HeadlessHost h, int doPoena, double najduze = 120)
    {
        // The first tap starts the game; until then the pet hangs still.
        Tapni(h);
        // The limit is measured on the host's clock, so a pet that never scores cannot keep the
        // loop running for ever.
        var kraj = h.Clock.Now.AddSeconds(najduze);
        while (!KontrolaRibe.KrajIgre && K.progress < doPoena && h.Clock.Now < kraj)
        {
            float y = K.Transform.Position.Y;
            var zid = Telo.Velocity.X > 0 ? P.preprekeDesno : P.preprekeLevo;
            float cilj = Cilj(zid, y);
            // A kick of 5 against gravity 12 lifts the pet 25 / 24, about 1.04 units. Tapping 0.35
            // below the target therefore swings it between roughly 0.35 under and 0.7 over. The
            // speed condition stops a second tap during the climb.
            if (y < cilj - 0.35f && Telo.Velocity.Y < 0.5f) Tapni(h);
            else h.Frame();
        }
    }

    /// <summary>
    /// Walks the wall once, treating each unbroken run of drawn-in spikes as a gap, and returns the
    /// middle height of the best one. With every spike out there is no gap and the result is 0.
    /// </summary>
    private static float Cilj(List<Prepreka> zid, float y)
    {
        var izlaz = zid.Select(p => p.Napolju).ToArray();
        float najbolji = 0, ocena = float.MinValue;
        for (int i = 0; i < izlaz.Length;)
        {
            if (izlaz[i]) { i++; continue; }
            int j = i;
            while (j < izlaz.Length && !izlaz[j]) j++;
            int duzina = j - i;
            // For free places 2, 3 and 4, i is 2 and j is 5, so the middle is place (2 + 5 - 1) /
            // 2 = 3. A gap touching the wall's end is aimed 0.3 further out, then kept between
            // -3.1 and 3.3.
            float sredina = -3.6f + (i + j - 1) / 2f * SpikesScena.RazmakPrepreka;
            if (i == 0) sredina -= 0.3f;
            if (j == izlaz.Length) sredina += 0.3f;
            sredina = Math.Clamp(sredina, -3.1f, 3.3f);
            // Ten points per free place outweigh up to ten units of distance, so a gap of two
            // beats a gap of one that is nearer. Widths above three count as three, and among
            // those the nearest wins.
            float o = Math.Min(duzina, 3) * 10 - MathF.Abs(sredina - y);
            if (o > ocena) { ocena = o; najbolji = sredina; }
            i = j;
        }
        return najbolji;
    }

    /// <summary>
    /// Each seed fixes the spike draws, so a failing row can be replayed. Eight points pass the
    /// colour step at 5 but not the one at 10, hence the pair (1, 2).
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    [InlineData(2026)]
    public void A_bot_bounces_past_the_first_colour_change_in_the_real_physics(int seme)
    {
        using var h = Otvori(seme: seme);
        Igraj(h, 8);
        Assert.False(KontrolaRibe.KrajIgre, $"the bot hit something at {K.progress}: pet {K.Transform.Position} v {Telo.Velocity}");
        Assert.True(K.progress >= 8);
        Assert.Equal((1, 2), (menjanjePozadineKamere.brojac, menjanjePozadineKamere.brojac1));
    }
}

/// <summary>Spikes reached from the house through the mini-games menu, with the hub and the game service.</summary>
public class SpikesIzKuceTests
{
    /// <summary>
    /// Plays to 3 from the menu, ends the game by a direct call and follows its results outwards.
    /// Two sweets paid twice add 4, which makes 504 from the 500 coins the pet starts with.
    /// </summary>
    [Fact]
    public void A_game_from_the_menu_counts_the_launch_pays_twice_sends_the_best_to_board_five_and_quit_goes_home()
    {
        var platform = new FakePlatform();
        using var game = IgraUKuci.IgraIzMenija(platform, "Igra6", SpikesScena.Ime);
        SpikesTests.Seme(5);
        Assert.Equal(1, game.Store.GetInt("brojSpikes"));
        SpikesTests.Igraj(game, 3);
        Assert.Equal(3, SpikesTests.K.progress);
        SpikesTests.K.brojSkupljenih = 2;
        SpikesTests.K.Krajigre();
        Assert.Contains(("zembranufo.spikes", 3L), platform.GameService.Scores);
        game.RunSeconds(2);
        Assert.Equal(504, game.Store.GetInt("brojKoina"));
        game.Tap("LeaderboardDugme");
        Assert.Equal(new[] { "zembranufo.spikes" }, platform.GameService.BoardsShown);
        game.Tap("QuitDugme");
        Assert.True(game.RunUntilScene(1, 5));
    }
}
