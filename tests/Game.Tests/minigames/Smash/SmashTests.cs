/*
 * Plays the monster-smashing scene without a display and checks hits, misses, coin pay, pausing,
 * the end screen and the spawner's timetable. Otvori opens the scene on its start card and Igraj
 * starts play; Baci then switches on a chosen monster at a chosen spot, and Ekran turns its world
 * position into a point to tap. The rule tests read counters through K and texts from the screen,
 * some of them stopping the spawner first so that only their own monsters fall. SmashSpawnerTests
 * does the opposite: it leaves the throwing to the spawner, keeps the game alive with a tapping
 * bot and checks the throws it noted. The game's end and pause flags are static and steer both the
 * tests and the bot.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.minigames.Smash;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.minigames.Smash;

/// <summary>The smash scene as the game registers it, played with real taps.</summary>
public class SmashTests
{
    internal static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null, int seme = 5)
    {
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = new FakePlatform().Build();
        var store = new MemoryStore();
        pripremi?.Invoke(store);
        var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, SmashScena.BuildIndex), store, new ManualClock(TestGame.DefaultStart));
        host.RunFrames(2);
        // The spawner exists only once the scene is loaded, so its random source is replaced after
        // the first frames and before play starts. The same seed then gives the same draws.
        Spawner.slucaj = new Random(seme);
        return host;
    }

    /// <summary>
    /// These look their objects up on each use, so they stay valid after a restart reloads the
    /// scene.
    /// </summary>
    internal static glavnaKontrola K => GameObject.FindIncludingInactive(glavnaKontrola.ImeObjekta)!.GetComponent<glavnaKontrola>()!;
    internal static PustajZombije Spawner => GameObject.FindIncludingInactive("PustajZombije")!.GetComponent<PustajZombije>()!;
    internal static Transform Holder => GameObject.FindIncludingInactive("HolderZombija")!.Transform;
    internal static string Tekst(string ime) => GameObject.Find(ime)!.GetComponent<TextRenderer>()!.Text;

    /// <summary>Waits for the start card to settle, then taps its start button.</summary>
    internal static void Igraj(HeadlessHost h)
    {
        h.RunSeconds(0.4);
        h.Tap(glavnaKontrola.StartDugme);
        h.Frame();
    }

    /// <summary>Throws one monster by hand where the spawner would (a lane's top), in the middle of the screen.</summary>
    internal static GameObject Baci(string ime, float x = 0, float y = 0)
    {
        var go = GameObject.FindIncludingInactive(ime)!;
        // Positioned before it is switched on, so it starts falling from here. The monster is an
        // existing child of the pool, named by kind and index, and not a new object.
        go.Transform.Position = new Vector3(x, y, 0);
        go.SetActive(true);
        return go;
    }

    /// <summary>
    /// Gives the position at the moment of the call. A monster keeps falling, so ask for it right
    /// before the tap.
    /// </summary>
    internal static Vector2 Ekran(GameObject go) => Ekran(go.Transform.Position);

    internal static Vector2 Ekran(Vector3 svet)
    {
        var kam = GameObject.Find("Main Camera")!.GetComponent<Camera>()!;
        var s = kam.WorldToScreenPoint(svet);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void The_start_card_waits_and_nothing_falls_until_play_starts()
    {
        using var h = Otvori();
        Assert.True(h.IsShown("PocetniEkran"));
        Assert.False(h.IsShown("GameplayEkran"));
        h.RunSeconds(3);
        Assert.Equal(0, Enumerable.Range(0, Holder.ChildCount).Count(i => Holder.GetChild(i).GameObject.ActiveSelf));
        Igraj(h);
        Assert.False(h.IsShown("PocetniEkran"));
        Assert.True(h.IsShown("GameplayEkran"));
        // Just past the 0.85 s at which the first throw is due; that throw is a pair taken from
        // the first 15 children.
        h.RunSeconds(0.86);
        Assert.Equal(2, Enumerable.Range(0, 15).Count(i => Holder.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void A_two_tap_monster_slows_on_the_first_tap_and_goes_on_the_second_for_two_points()
    {
        using var h = Otvori();
        Igraj(h);
        var z = Baci("ZombiDuploJ40", 0, 1);
        h.RunFrames(3);
        h.Tap("ZombiDuploJ40");
        // The first tap already scores a point, so the kill brings the total to two.
        Assert.Equal(1, K.brojaUbistva);
        float y = z.Transform.Position.Y;
        h.RunSeconds(0.2);
        // At one unit a second, 0.2 s gives a fall of 0.2; the range leaves room for a physics
        // step more or less.
        Assert.InRange(y - z.Transform.Position.Y, 0.15f, 0.25f);   // −1 a second
        h.RunSeconds(0.2);
        Assert.True(z.ActiveSelf);
        h.Tap("ZombiDuploJ40");
        h.RunFrames(5);
        Assert.False(z.ActiveSelf);
        Assert.Equal(2, K.brojaUbistva);
        Assert.Equal("2", Tekst("BrojUbistva"));
        // A killed monster goes back to the parking place, ready to be thrown again.
        Assert.Equal(kretanjeZombija.Parking, z.Transform.Position);
    }

    [Fact]
    public void The_forbidden_one_scores_one_and_ends_the_game_after_0_6_s_taps_meanwhile_do_nothing()
    {
        using var h = Otvori(s => s.SetInt("brojKoina", 50));
        Igraj(h);
        var plain = Baci("ZombiObican3", -1.5f, 0);
        Baci("ZombiPropus52", 1.5f, 0);
        h.RunFrames(2);
        h.Tap("ZombiPropus52");
        Assert.Equal(1, K.brojaUbistva);
        // The end flag is set at once, while the end screen follows 0.6 s later. The tap below
        // falls in that gap and must neither score nor kill.
        Assert.True(glavnaKontrola.KrajIgre);
        Assert.False(h.IsShown("KrajEkran"));
        h.TapAt(Ekran(plain));
        Assert.Equal(1, K.brojaUbistva);
        Assert.True(plain.ActiveSelf);
        h.RunSeconds(0.5);
        Assert.False(h.IsShown("KrajEkran"));
        h.RunSeconds(0.1);
        Assert.True(h.IsShown("KrajEkran"));
        Assert.False(h.IsShown("HolderZombija"));
        Assert.Equal(1, h.Store.GetInt(glavnaKontrola.KljucNajbolji));
        Assert.Equal(1, EnergyKontroler.brojacPartijaMiniGames);
        Assert.True(EnergyKontroler.odigraoMiniIgricu);
        h.RunSeconds(2);
        // No coin monster was hit, so the end screen has nothing to pay, even after its two
        // seconds.
        Assert.Equal(50, h.Store.GetInt("brojKoina"));
    }

    [Fact]
    public void Several_fingers_in_one_frame_each_hit_their_monster_and_the_mouse_is_finger_nought()
    {
        using var h = Otvori();
        Igraj(h);
        var a = Baci("ZombiObican1", -2f, 0);
        var b = Baci("ZombiObican2", 0, -1);
        var c = Baci("ZombiObican3", 2f, 0.5f);
        h.RunFrames(2);
        // The three taps land in one frame, so a game that handled a single touch per frame would
        // score 1 and not 3. Each hit also leaves its own splash, counted below.
        h.TapFingers(Ekran(a), Ekran(b), Ekran(c));
        h.RunFrames(4);
        Assert.Equal(3, K.brojaUbistva);
        Assert.False(a.ActiveSelf || b.ActiveSelf || c.ActiveSelf);
        Assert.Equal(3, GameObject.FindIncludingInactive("Fleke")!.Transform.Children.Count(f => f.GameObject.ActiveSelf));
    }

    [Fact]
    public void Coin_monster_80_pays_three_after_half_a_second_and_the_end_screen_pays_them_again()
    {
        using var h = Otvori(s => s.SetInt("brojKoina", 100));
        Igraj(h);
        Baci("ZombiObican80", 0, 0);
        h.RunFrames(2);
        h.Tap("ZombiObican80");
        Assert.Equal("0", Tekst("BrojCoina"));
        // The pay arrives half a second after the hit, so the counter still reads 0 just before
        // this.
        h.RunSeconds(0.5);
        Assert.Equal("3", Tekst("BrojCoina"));
        Baci("ZombiPropus57", 0, 0);
        h.RunFrames(2);
        h.Tap("ZombiPropus57");
        h.RunSeconds(0.7);
        // The three coins are in the store when the end screen comes, 100 + 3; the screen then
        // adds the same three again, which makes 106 and a shown total of 6.
        Assert.Equal(103, h.Store.GetInt("brojKoina"));
        h.RunSeconds(2);
        Assert.Equal(106, h.Store.GetInt("brojKoina"));
        Assert.Equal("6", Tekst("CoinsWonText"));
    }

    [Fact]
    public void A_coin_monster_hit_just_before_the_end_is_paid_and_doubled_too()
    {
        using var h = Otvori(s => s.SetInt("brojKoina", 10));
        Igraj(h);
        Spawner.CancelInvoke();
        // Five plain monsters in a row from x −2 to 2, just above the bottom, so they all get
        // through and use up the hearts.
        for (int i = 0; i < 5; i++) Baci("ZombiObican" + i, -2 + i, -4.5f);
        var novcic = Baci("ZombiObican31", 0, 2);
        Assert.True(h.RunUntil(() => K.brojaPromasaja == 5, 1));
        // After the fifth miss the game still takes hits for a while before the end screen comes.
        h.RunSeconds(0.5);
        h.TapAt(Ekran(novcic));                       // the end comes about 0.35 s later
        Assert.True(h.RunUntil(() => h.IsShown("KrajEkran"), 0.5));
        // Pay normally takes half a second, longer than the time left here, yet its 2 coins must
        // be stored by the time the end screen shows: 10 + 2, then 14 after the doubling.
        Assert.Equal(12, h.Store.GetInt("brojKoina"));
        h.RunSeconds(2);
        Assert.Equal(14, h.Store.GetInt("brojKoina"));
        Assert.Equal("4", Tekst("CoinsWonText"));
    }

    [Fact]
    public void Five_misses_take_the_hearts_and_end_the_game_but_coin_and_forbidden_ones_cost_nothing()
    {
        using var h = Otvori();
        Igraj(h);
        Spawner.CancelInvoke(); // only the monsters thrown here fall
        // Both start near the bottom and fall out within the wait. The coin monster and the
        // forbidden one each leave the miss count at 0.
        Baci("ZombiObican5", 0, -4);
        Baci("ZombiPropus68", 1, -4);
        h.RunSeconds(1.5);
        Assert.Equal(0, K.brojaPromasaja);
        for (int i = 0; i < 4; i++) Baci("ZombiObican" + i, -2 + i, -4.5f);
        h.RunSeconds(1.5);
        Assert.Equal(4, K.brojaPromasaja);
        // Hearts are numbered from 0, so after four misses number 3 is gone and number 4 is the
        // last one left.
        Assert.False(h.IsShown("Srce3"));
        Assert.True(h.IsShown("Srce4"));
        Assert.False(h.IsShown("KrajEkran"));
        Baci("ZombiObican7", 0, -4.5f);
        h.RunSeconds(0.5);
        Assert.Equal(5, K.brojaPromasaja);
        // The fifth miss is counted first and the end screen comes later, so half a second after
        // the throw it is not up yet.
        Assert.False(h.IsShown("KrajEkran"));
        h.RunSeconds(0.8);
        Assert.True(h.IsShown("KrajEkran"));
    }

    [Theory]
    [InlineData(4, 1)]   // a worse game keeps the best
    [InlineData(0, 1)]
    public void From_the_menu_the_best_only_rises_the_board_gets_the_best_and_quit_goes_home(int najbolji, int ocekivan)
    {
        var platform = new FakePlatform();
        using var game = IgraUKuci.IgraIzMenija(platform, "Igra2", SmashScena.Ime);
        // Written after the scene has opened, so the game has to read the stored best later than
        // that for the first row to pass.
        game.Store.SetInt(glavnaKontrola.KljucNajbolji, najbolji);
        Igraj(game);
        Baci("ZombiPropus75");
        game.RunFrames(2);
        game.Tap("ZombiPropus75");
        game.RunSeconds(0.7);
        // Hitting the forbidden one scores 1, so a stored 4 stays 4 and a stored 0 becomes 1. The
        // leaderboard receives this best, while the score text shows the 1 of this game.
        int best = Math.Max(najbolji, ocekivan);
        Assert.Equal(best, game.Store.GetInt(glavnaKontrola.KljucNajbolji));
        Assert.Equal(best.ToString(), Tekst("HighScoreText"));
        Assert.Equal("1", Tekst("ScoreText"));
        Assert.Contains(("zembranufo.smash", (long)best), platform.GameService.Scores);
        game.RunSeconds(1);
        game.Tap("LeaderboardDugme");
        Assert.Equal(new[] { "zembranufo.smash" }, platform.GameService.BoardsShown);
        game.Tap("QuitDugme");
        Assert.True(game.RunUntilScene(1, 5));
    }

    [Fact]
    public void Restart_is_refused_in_the_end_screens_first_second_then_skips_the_start_card()
    {
        using var h = Otvori();
        Igraj(h);
        Baci("ZombiPropus79");
        h.RunFrames(2);
        h.Tap("ZombiPropus79");
        h.RunSeconds(0.7);
        // The end screen came up 0.6 s after the hit, so this tap falls about 0.1 s into its life
        // and is ignored.
        h.Tap("RestartDugme");
        h.RunFrames(3);
        Assert.True(h.IsShown("KrajEkran"));
        h.RunSeconds(1);
        h.Tap("RestartDugme");
        h.RunFrames(3);
        Assert.False(h.IsShown("PocetniEkran"));
        Assert.True(h.IsShown("GameplayEkran"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("0", Tekst("BrojUbistva"));
        // The end flag is static and would outlive the scene, so a restart has to clear it or the
        // new game would be over from the start.
        Assert.False(glavnaKontrola.KrajIgre);
    }

    [Fact]
    public void With_the_whole_window_falling_a_throw_places_nothing_and_the_throws_go_on()
    {
        using var h = Otvori();
        Igraj(h);
        // Takes up all 15 children the first window can throw, in three rows of five. Child 7, for
        // example, is in column 2 and row 1, so it stands at x −2.25 + 2 × 1.125 = 0 and y 3.5 −
        // 1.2 = 2.3.
        var padaju = Enumerable.Range(0, 15).Select(i => Baci(SmashScena.Prefiks(SmashScena.VrstaDeteta(i)) + i, -2.25f + (i % 5) * 1.125f, 3.5f - (i / 5) * 1.2f)).ToList();
        h.RunSeconds(0.9);                            // the first throw finds no free monster
        Assert.All(padaju, z => Assert.True(z.ActiveSelf));
        // Counts across the whole pool, so a throw that reached outside its window for a free
        // monster would show up here.
        Assert.Equal(15, Enumerable.Range(0, SmashScena.BrojZombija).Count(i => Holder.GetChild(i).GameObject.ActiveSelf));
        h.TapFingers(padaju.Select(Ekran).ToArray());
        h.RunFrames(5);
        Assert.Equal(0, Enumerable.Range(0, SmashScena.BrojZombija).Count(i => Holder.GetChild(i).GameObject.ActiveSelf));
        h.RunSeconds(0.8);                            // the next one throws its pair
        Assert.Equal(2, Enumerable.Range(0, 15).Count(i => Holder.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void The_back_key_leaves_from_the_start_card_and_pauses_and_resumes_play()
    {
        // Each part has its own host, disposed before the next one opens.
        using (var h = Otvori())
        {
            h.PressBack();
            Assert.True(h.IsShown("Loader"));
            Assert.False(h.IsShown("GameplayEkran"));
        }
        using (var h = Otvori())
        {
            Igraj(h);
            h.PressBack();
            Assert.True(h.IsShown("PauzaEkran"));
            Assert.False(h.IsShown("PauzaDugme"));
            Assert.Equal(0f, Time.TimeScale);
            float t = Spawner.timer;
            h.RunSeconds(1);
            // The spawner's clock must not move during a pause, or its timetable would run on
            // without the player.
            Assert.Equal(t, Spawner.timer);
            h.PressBack();
            Assert.False(h.IsShown("PauzaEkran"));
            Assert.Equal(1f, Time.TimeScale);
            h.Tap(glavnaKontrola.PauzaDugme);
            Assert.True(glavnaKontrola.upaljenaPauza);
            h.RunSeconds(0.4); // the card drops in
            h.Tap(glavnaKontrola.ResumeDugme);
            Assert.False(glavnaKontrola.upaljenaPauza);
            h.Pause();
            h.Resume();
            Assert.True(h.IsShown("PauzaEkran"));
            h.RunSeconds(0.4);
            h.Tap(glavnaKontrola.QuitDugme);
            // Quitting from a pause must set time running again before the next scene, as the
            // scale is global.
            Assert.Equal(1f, Time.TimeScale);
            Assert.True(h.RunUntilScene(1, 10));
        }
    }
}

/// <summary>The spawner over three laps, watched while a bot keeps every monster but the forbidden
/// one from getting through.</summary>
public class SmashSpawnerTests
{
    /// <summary>
    /// One noted throw: seconds since watching began, the spawner's own clock at that moment, the
    /// child index in the pool, the x where it was first seen and its measured speed. The spawner's
    /// clock starts again with each lap, so both times are kept.
    /// </summary>
    private sealed record Bacanje(float Vreme, float Sat, int Dete, float X, float Brzina);

    /// <summary>
    /// Lane centres, 1.125 apart. The first is half a lane in from the left edge: −2.8125 + 0.5625
    /// = −2.25.
    /// </summary>
    private static readonly float[] Trake = { -2.25f, -1.125f, 0f, 1.125f, 2.25f };

    /// <summary>Plays for <paramref name="sekundi"/> seconds, tapping every monster below y 2.5 that
    /// no forbidden one stands next to, and notes each throw with the speed it falls at.</summary>
    private static List<Bacanje> Posmatraj(HeadlessHost h, double sekundi)
    {
        var holder = SmashTests.Holder;
        // Holds whether each child was active at the last look. A change from off to on counts as
        // a throw.
        var bio = new bool[holder.ChildCount];
        // Throws seen but not yet measured, with the position and the physics time at first sight.
        var merenja = new List<(int Dete, float Vreme, float Sat, float X, Vector3 Od, float OdT, int Frejm)>();
        var bacanja = new List<Bacanje>();
        float pocetak = Time.TimeSinceStart;
        int frejm = 0;
        var kraj = pocetak + sekundi;
        // Stops at the time limit, at the game's end or when a pause opens. The step count is a
        // second limit, so the loop ends even if time stands still.
        for (int korak = 0; korak < sekundi * 60 && Time.TimeSinceStart < kraj && !glavnaKontrola.KrajIgre && !glavnaKontrola.upaljenaPauza; korak++)
        {
            // The condition returns false each time, so the run lasts its full 0.05 s; it serves
            // only to look at the pool as the frames pass.
            h.RunUntil(() =>
            {
                frejm++;
                for (int i = 0; i < holder.ChildCount; i++)
                {
                    var go = holder.GetChild(i).GameObject;
                    if (go.ActiveSelf && !bio[i])
                        merenja.Add((i, Time.TimeSinceStart - pocetak, SmashTests.Spawner.timer, go.Transform.Position.X, go.Transform.Position, Time.FixedTime, frejm));
                    bio[i] = go.ActiveSelf;
                }
                // Goes backwards because entries are removed on the way.
                for (int m = merenja.Count - 1; m >= 0; m--)
                {
                    var z = merenja[m];
                    // Twelve looks give the monster enough way to measure. Distance is divided by
                    // physics time, not by frame time, because the fall advances in fixed steps.
                    if (frejm - z.Frejm < 12) continue;
                    var go = holder.GetChild(z.Dete).GameObject;
                    float dt = Time.FixedTime - z.OdT;
                    // A monster hit before it was measured is dropped and leaves no record, so the
                    // list may lack some throws. The speed is along the straight line from first
                    // sight, so a sideways part counts too.
                    if (go.ActiveSelf && dt > 0) bacanja.Add(new Bacanje(z.Vreme, z.Sat, z.Dete, z.X, (go.Transform.Position - z.Od).Length() / dt));
                    merenja.RemoveAt(m);
                }
                return false;
            }, 0.05);
            // Targets are the active monsters below y 3.8; the forbidden ones are picked out only
            // to be avoided.
            var mete = Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).GameObject)
                .Where(g => g.ActiveSelf && g.Transform.Position.Y < 3.8f).ToList();
            var zabranjeni = mete.Where(g => g.Name.StartsWith(SmashScena.Propus)).ToList();
            // aim a little away from the nearest forbidden one; leave a monster that stands right on one
            var prsti = new List<Vector2>();
            foreach (var g in mete.Where(g => !g.Name.StartsWith(SmashScena.Propus)))
            {
                var p = g.Transform.Position;
                var blizu = zabranjeni.OrderBy(z => Vector3.Distance(z.Transform.Position, p)).FirstOrDefault();
                if (blizu is not null)
                {
                    var od = p - blizu.Transform.Position;
                    // Closer than 0.75 the monster is left for a later round, when the two may
                    // have moved apart. From there up to 1.6 the tap moves 0.4 away from the
                    // forbidden one: at distance 1.0 it lands 1.4 away. Farther off it goes to the
                    // centre.
                    if (od.Length() < 0.75f) continue;
                    if (od.Length() < 1.6f) p += Vector3.Normalize(od) * 0.4f;
                }
                prsti.Add(SmashTests.Ekran(p));
            }
            // The whole round's taps go in together, so no monster moves between aiming and
            // tapping.
            if (prsti.Count > 0) h.TapFingers(prsti.ToArray());
        }
        return bacanja;
    }

    [Fact]
    public void Three_laps_of_windows_lanes_intervals_and_ever_faster_falls()
    {
        using var h = SmashTests.Otvori(seme: 11);
        SmashTests.Igraj(h);
        var b = Posmatraj(h, 200);
        // The later checks need all three laps, so an early loss is reported first with the time
        // of the last noted throw and the number of misses.
        Assert.False(glavnaKontrola.KrajIgre, $"the bot lost at {b.LastOrDefault()?.Vreme} s, misses {SmashTests.K.brojaPromasaja}");
        var sp = SmashTests.Spawner;

        // lanes: every monster comes in at a lane's centre (a zig-zag one may have taken its first slanted step)
        Assert.Equal(-2.8125f, sp.sirinaLevo, 3);
        Assert.Equal(1.125f, sp.razmak, 3);
        Assert.All(b, x => Assert.Contains(Trake, t => MathF.Abs(t - x.X) < 0.1f));

        // the first throw: a pair from children 0 … 14, 0.85 s after play began
        var prvi = b.Where(x => x.Vreme < 1).ToList();
        Assert.Equal(2, prvi.Count);
        Assert.All(prvi, x => Assert.InRange(x.Vreme, 0.84f, 0.9f));
        Assert.All(prvi, x => Assert.InRange(x.Dete, 0, 14));

        // every throw from the window of the clock, singles and pairs as the window says
        foreach (var grupa in b.GroupBy(x => x.Vreme))
        {
            var p = PustajZombije.Prozor(grupa.First().Sat, false);
            Assert.NotNull(p);
            // The window's upper bound is exclusive, hence Max − 1. A pair may show up as a single
            // if one of the two was hit before it was measured, so one is accepted even where
            // pairs are thrown.
            Assert.All(grupa, x => Assert.InRange(x.Dete, p!.Value.Min, p.Value.Max - 1));
            Assert.InRange(grupa.Count(), 1, p!.Value.Parovi ? 2 : 1);
        }

        // the throws' pace in each window of lap 1 and of the later laps
        float Razmak(float od, float doo) => b.Where(x => x.Vreme > od && x.Vreme < doo).Select(x => x.Vreme).Distinct()
            .Zip(b.Where(x => x.Vreme > od && x.Vreme < doo).Select(x => x.Vreme).Distinct().Skip(1), (a, c) => c - a).Min();
        // The smallest gap is taken because an unrecorded throw can only lengthen a gap. The
        // bounds lie a little inside each window, so the change of pace at its edges stays out.
        Assert.Equal(0.8f, Razmak(0.5f, 7.9f), 1);
        Assert.Equal(0.65f, Razmak(10.5f, 15.9f), 1);
        Assert.Equal(0.6f, Razmak(17.5f, 25.9f), 1);
        Assert.Equal(0.5f, Razmak(37.5f, 46.9f), 1);
        Assert.Equal(0.45f, Razmak(50.5f, 62.9f), 1);
        // The same two windows one lap of 67 s later: 0.5 s and 0.45 s in lap 1 have both come
        // down to 0.4 s.
        Assert.Equal(0.4f, Razmak(67 + 37.5f, 67 + 46.9f), 1);
        Assert.Equal(0.4f, Razmak(67 + 50.5f, 67 + 62.9f), 1);

        // the falls: set speeds grow by 1.25 in lap 2 and 1.5 in lap 3 (from about 182 s)
        float treci = b.First(x => x.Sat > 50).Vreme + 132;
        Assert.InRange(treci, 180f, 184f);
        foreach (var x in b)
        {
            var v = SmashScena.VrstaDeteta(x.Dete);
            if (v == SmashScena.Vrsta.Menja) continue; // its speed changes with height
            // In the outer lanes a zig-zag monster changes direction within the measured stretch,
            // so the straight line would come out shorter than the path it took.
            bool zid = v is SmashScena.Vrsta.CikCakLevo or SmashScena.Vrsta.CikCakDesno && MathF.Abs(x.X) > 2;
            if (zid) continue;                            // it turns at the wall at once
            // Within 0.1 s of the last step it is unclear which speed applies, so NaN marks such a
            // throw and the next line skips it.
            float bonus = x.Vreme < 67 ? 0 : x.Vreme < treci - 0.1f ? 1.25f : x.Vreme > treci + 0.1f ? 1.5f : float.NaN;
            if (float.IsNaN(bonus)) continue;
            // Plain monsters stay at 2.5 in all laps; the others gain the bonus. A right-going
            // zig-zag one falls at 3.5 in lap 1, 4.75 in lap 2 and 5 in lap 3.
            float ocekivana = v switch
            {
                SmashScena.Vrsta.Obican => 2.5f,
                SmashScena.Vrsta.CikCakDesno => 3.5f + bonus,
                _ => 3f + bonus,
            };
            Assert.True(MathF.Abs(ocekivana - x.Brzina) < 0.05f, $"child {x.Dete} ({v}) thrown at {x.Vreme:0.00} s fell at {x.Brzina:0.00}, not {ocekivana}");
        }
        // Without a throw from the last stretch the loop above would pass with the 1.5 bonus
        // untested.
        Assert.Contains(b, x => x.Vreme > treci + 1);
    }
}
