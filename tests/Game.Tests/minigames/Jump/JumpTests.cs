/*
 * Drives the jumping game in a headless host and checks movement, platform laying, items,
 * monsters, scoring, pausing and the end of a game. Most tests open the scene with Otvori, make
 * the first tap with Pocni, empty the field with Prazno, then use Stavi to put the pet where one
 * contact or height award happens and read the result. Score, time scale and switch state are
 * static, so tests compare points with a value read just before the step they check. Igraj is a
 * small bot for the tests that need real climbing, and the last class reaches the same scene
 * through the house menu.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.minigames.Jump;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.minigames.Jump;

/// <summary>The jumping scene as the game registers it, played with real taps, keys and tilt.</summary>
public class JumpTests
{
    /// <summary>
    /// Opens the jumping scene on a fresh in-memory store and returns it two frames in, still
    /// waiting for the first tap. The caller owns the host and must dispose it. The seed fixes the
    /// random layout, so a test that depends on the platforms laid can be repeated.
    /// </summary>
    internal static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null, FakePlatform? platform = null, int seme = 7, bool prviPut = false)
    {
        // The data directory, platform and store are set up before the host is built, so they are
        // in place for whatever the opening scene reads.
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = (platform ?? new FakePlatform()).Build();
        var store = new MemoryStore();
        // A stored tutorial key makes this count as a later game. It is written before pripremi
        // runs, so a test's own setup has the last word on the store.
        if (!prviPut) store.SetString(KontrolaPlatformi.KljucTutorijal, "aaa");
        pripremi?.Invoke(store);
        var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, JumpScena.BuildIndex), store, new ManualClock(TestGame.DefaultStart));
        Kontrola.slucaj = new Random(seme); // before the scene's start lays the first platforms
        host.RunFrames(2);
        return host;
    }

    /// <summary>
    /// These look the objects up again on each use, so after a restart they give the new scene's
    /// objects. A reference kept in a local variable would still point at the old ones.
    /// </summary>
    internal static KontrolaPlatformi Kontrola => GameObject.FindIncludingInactive("KontrolaPlatformi")!.GetComponent<KontrolaPlatformi>()!;
    internal static Pudla Pas => GameObject.FindIncludingInactive(Pudla.ImeObjekta)!.GetComponent<Pudla>()!;
    internal static Rigidbody2D Telo => Pas.GetComponent<Rigidbody2D>()!;
    internal static Vector3 Mesto => Pas.Transform.Position;

    /// <summary>
    /// Time stands still until this tap, so a test that needs physics has to call it first. The
    /// assertion stops the test here if the tap missed the button.
    /// </summary>
    private static void Pocni(HeadlessHost h)
    {
        h.Tap(HudSkripta.TapToJumpDugme);
        Assert.False(Pas.tapToJump);
    }

    /// <summary>Moves the pet to a point and runs the frames of at least one physics step there.</summary>
    private static void Stavi(HeadlessHost h, float x, float y, Vector2 brzina)
    {
        Pas.Transform.Position = new Vector3(x, y, 0);
        // Set by hand because the pet may still carry speed from the step before. Callers choose a
        // downward speed to land on something and an upward one to run into it from the side or
        // below.
        Telo.Velocity = brzina;
        h.RunFrames(2);
    }

    /// <summary>Clears the field (every platform and item back in its pool) and holds the pet in
    /// the air, so a test sees only what it places; <paramref name="visina"/> is where the next
    /// 5-unit award starts.</summary>
    private static void Prazno(HeadlessHost h, float visina = 1000)
    {
        // Deactivating is what frees a pooled object, so the pools are full again for the test.
        // The start pad is switched off separately by name.
        foreach (var p in GameObject.FindObjectsOfType<IzlaziIzKadra>()) p.GameObject.SetActive(false);
        GameObject.Find("PocetnaPlatforma")?.SetActive(false);
        Telo.GravityScale = 0;
        Telo.Velocity = Vector2.Zero;
        // The next award comes five units above this mark. The default of 1000 keeps height awards
        // and new stretches out of tests that count other points; a test about height awards
        // passes 0.
        Pas.PozicijaZaPravljenje = visina;
        h.Frame();
    }

    /// <summary>
    /// While the time scale is 0 the frames still run, yet the pet stays in place and the back key
    /// opens no pause menu. After the tap the highest upward speed of 40 frames is kept, because
    /// gravity takes 20 × 0.02 = 0.4 off it with each physics step. A bounce of 13.7 may therefore
    /// first be seen as 13.3, which the lower bound of 13.2 allows.
    /// </summary>
    [Fact]
    public void Nothing_moves_before_the_first_tap_then_gravity_pulls_and_every_landing_bounces_at_thirteen_point_seven()
    {
        using var h = Otvori();
        var pre = Mesto;
        h.RunSeconds(1);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(pre, Mesto);
        h.PressBack();
        Assert.False(h.IsShown("PauzaMeni"));
        Pocni(h);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(new Vector2(0, -20), Physics2D.Gravity);
        Assert.False(h.IsShown("tapToJumpBlokada"));
        float najvise = 0;
        for (int i = 0; i < 40; i++) { h.Frame(); najvise = MathF.Max(najvise, Telo.Velocity.Y); }
        Assert.InRange(najvise, 13.2f, 13.7f);
        Assert.Equal(20, (int)Pudla.PoeniBroj); // the start pad is above -8: its first landing pays
    }

    [Fact]
    public void Steering_moves_at_most_a_sixth_of_a_unit_a_step_and_the_edges_wrap()
    {
        using var h = Otvori();
        Pocni(h);
        Telo.GravityScale = 0;
        Stavi(h, 0, 3, Vector2.Zero);
        float x0 = Mesto.X;
        // A tilt of 3 is far beyond full tilt, so this checks the clamp: the step stays at 1/6
        // instead of growing to 3/6.
        h.Acceleration = new Vector3(3, 0, 0);
        h.RunSeconds(0.2);
        float korak = (Mesto.X - x0) / 10f; // 0.2 s is ten physics steps
        Assert.InRange(korak, 1 / 6f - 0.01f, 1 / 6f + 0.001f);
        h.Acceleration = Vector3.Zero;
        Assert.False(Pas.Levo);

        h.HoldKey(KeyCode.LeftArrow, true);
        x0 = Mesto.X;
        h.RunSeconds(0.2);
        h.HoldKey(KeyCode.LeftArrow, false);
        // 0.6 of the full 1/6 unit is 0.1 a step, so ten steps move the pet about 1 unit to the
        // left.
        Assert.InRange(x0 - Mesto.X, 0.9f, 1.1f); // a key tilts 0.6 g
        Assert.True(Pas.Levo);

        // Granica is negative: it is the left edge, and its negation the right one. Going 0.05
        // past either edge puts the pet exactly on the opposite one. The last assertion pins the
        // sign these placements rely on.
        Stavi(h, Pas.Granica - 0.05f, 3, Vector2.Zero);
        Assert.Equal(-Pas.Granica, Mesto.X, 3);
        Stavi(h, -Pas.Granica + 0.05f, 3, Vector2.Zero);
        Assert.Equal(Pas.Granica, Mesto.X, 3);
        Assert.InRange(Pas.Granica, -2.9f, -2.7f);
    }

    [Fact]
    public void Later_games_lay_forty_eight_starting_platforms_and_the_first_game_its_tutorial_whose_hints_come_with_the_first_tap()
    {
        using (var h = Otvori())
        {
            // The holder keeps unused platforms as inactive children, so only the active ones
            // count as laid.
            var ys = GameObject.Find("HolderObicna")!.Transform.Children.Where(t => t.GameObject.ActiveSelf).Select(t => t.Position.Y).ToList();
            Assert.Equal(48, ys.Count);
            Assert.Equal(-4.2f, ys.Min(), 3);
            Assert.Equal(14.2f, ys.Max(), 3);
            Assert.False(h.IsShown("TutorijalPlatforme"));
        }
        // The first host is disposed before this one opens, because lookups and game state are
        // shared through statics. Here the key is missing, so the tutorial replaces the plain
        // starting platforms.
        using (var h = Otvori(prviPut: true))
        {
            Assert.Equal(0, GameObject.Find("HolderObicna")!.Transform.Children.Count(t => t.GameObject.ActiveSelf));
            Assert.True(h.IsShown("TutorijalPlatforme"));
            Assert.Equal("aaa", h.Store.GetString(KontrolaPlatformi.KljucTutorijal)); // written as the scene opens
            Assert.False(h.IsShown("TutorijalHud"));
            Pocni(h);
            Assert.True(h.IsShown("TutorijalHud"));
            Assert.Equal("aaa", h.Store.GetString(KontrolaPlatformi.KljucTutorijal));
        }
    }

    [Fact]
    public void Each_five_units_pay_eight_and_ask_for_a_stretch_fifteen_above_and_a_request_inside_the_guard_is_laid_just_after()
    {
        using var h = Otvori();
        Pocni(h);
        Prazno(h, 0);
        // Lets the 0.1 s guard after any earlier request run out, so that the next award's stretch
        // is laid at once instead of being queued.
        h.RunSeconds(0.2);
        Telo.GravityScale = 0;
        float poeni = Pudla.PoeniBroj;
        Stavi(h, 0, 5.2f, Vector2.Zero);
        Assert.Equal(poeni + 8, Pudla.PoeniBroj);
        // The base is the mark plus 15. The mark was 0, which gives 15, and it then moves to the
        // pet's actual height of 5.2, not to 5.
        Assert.Equal(15f, Kontrola.Istorija[^1].Baza);
        Assert.Equal("guste", Kontrola.Istorija[^1].Raspored); // below 100 every plain stretch is dense
        // 10.4 is more than five above the new mark of 5.2, so it pays again. The points come at
        // once, but the stretch waits in NaCekanju until the guard ends and is then laid at 5.2 +
        // 15 = 20.2.
        Stavi(h, 0, 10.4f, Vector2.Zero); // the next request, within 0.1 s
        Assert.Equal(poeni + 16, Pudla.PoeniBroj);
        Assert.Single(Kontrola.NaCekanju);
        h.RunSeconds(0.15);
        Assert.Empty(Kontrola.NaCekanju);
        Assert.Equal(20.2f, Kontrola.Istorija[^1].Baza, 3);
    }

    [Fact]
    public void The_stretch_kinds_follow_the_height_and_a_flight_lays_only_three_platforms()
    {
        using var h = Otvori();
        Pocni(h);
        Prazno(h);
        var k = Kontrola;
        var vrste = new HashSet<string>();
        // Waiting 0.12 s before each request clears the 0.1 s guard, so the last history entry
        // belongs to this call and not to an earlier one. Heights 30 to 69 must give the dense
        // kind alone, which is why the set is compared as a whole.
        for (int i = 0; i < 40; i++) { h.RunSeconds(0.12); k.Presao5Metra(30 + i); vrste.Add(k.Istorija[^1].Raspored); }
        Assert.Equal(new[] { "guste" }, vrste);
        vrste.Clear();
        // Heights 555 to 564 may give several variants, so only the common start of the name is
        // checked.
        for (int i = 0; i < 40; i++) { h.RunSeconds(0.12); k.Presao5Metra(555 + i % 10); vrste.Add(k.Istorija[^1].Raspored); }
        Assert.All(vrste, v => Assert.StartsWith("levo-desno 2", v));
        // An active spring flight overrides the choice by height: the same call now gives the
        // flight stretch.
        Pas.FederAktivan = true;
        h.RunSeconds(0.12);
        k.Presao5Metra(300);
        Assert.Equal("let", k.Istorija[^1].Raspored);
    }

    [Fact]
    public void Switch_platforms_all_slide_when_one_is_landed_on_and_carry_on_from_where_the_last_game_left_them()
    {
        using var h = Otvori();
        Assert.Equal(0, HolderPrekidaciPlatforme.StanjePrekidaci);
        Pocni(h);
        Prazno(h);
        var pul = Kontrola.Prekidaci!;
        // Both are placed at x 0 and slide to the spot their state gives them. In state 0
        // neighbours stand at -1.8 and 1.8, and in state 1 both stand in the middle.
        var a = pul.NamestiNaPoziciji(0, 8, 0, 0)!;
        var b = pul.NamestiNaPoziciji(0, 9, 0, 0)!;
        h.RunSeconds(0.3);
        Assert.Equal(-1.8f, a.Transform.Position.X, 3);
        Assert.Equal(1.8f, b.Transform.Position.X, 3); // the other way round
        float poeni = Pudla.PoeniBroj;
        // 0.45 above a platform's centre is where the pet touches it from above, and falling at 5
        // makes it a landing. One landing moves the shared state on, so the platform that was not
        // touched slides as well.
        Stavi(h, -1.8f, 8.45f, new Vector2(0, -5));
        Assert.Equal(1, HolderPrekidaciPlatforme.StanjePrekidaci);
        Assert.Equal(poeni + 41, Pudla.PoeniBroj); // 21 for the switch, 20 for the new height
        h.RunSeconds(0.3);
        Assert.Equal(0f, a.Transform.Position.X, 3);
        Assert.Equal(0f, b.Transform.Position.X, 3);

        // the next game: the switches stand where this one left them, and go on upwards
        h.Tap("PauzaDugme");
        // Gives the pause card time to drop in, so the tap meets the restart button where it comes
        // to rest.
        h.RunSeconds(0.5);
        h.Tap("RestartDugme");
        h.RunFrames(3);
        Assert.Equal(1, HolderPrekidaciPlatforme.StanjePrekidaci);
        Assert.True(Kontrola.Prekidaci!.naGore);
        // The switch must carry on from the state and direction kept across the restart: going
        // upwards from 1 gives 2.
        Kontrola.Prekidaci!.PromeniStanje();
        Assert.Equal(2, HolderPrekidaciPlatforme.StanjePrekidaci);
    }

    [Fact]
    public void The_named_shapes_lay_their_platforms_of_their_kinds_and_arm_the_vanishing_ones_they_mark()
    {
        using var h = Otvori();
        Pocni(h);
        Prazno(h);
        var k = Kontrola;
        // Counts what is laid from one pool. The three shapes are checked in different pools, so
        // the field needs no clearing between them.
        static int Aktivnih(PlatformePul? pul) => pul!.Transform.Children.Count(t => t.GameObject.ActiveSelf);
        k.ObicneKvadrat6(40);
        Assert.Equal(2, Aktivnih(k.Obicne));
        var s = Assert.Single(k.Prekidaci!.Transform.Children, t => t.GameObject.ActiveSelf);
        Assert.Equal(40f, s.Position.Y, 3);
        k.GenerishiNestajajuceSpec3(60);
        Assert.Equal(16, Aktivnih(k.Nestajajuce));
        // Half of the 16 vanishing platforms carry the mark that makes them go without being
        // landed on.
        Assert.Equal(8, k.Nestajajuce!.GetComponentsInChildren<NestajanjeSprite>().Count(n => n.UgasiSe));
        k.GenLevoDesno2SaLazne(80);
        Assert.Equal(3, Aktivnih(k.LevoDesno2));
        Assert.Equal(2, Aktivnih(k.Lazne2));
    }

    [Fact]
    public void A_fake_platform_cracks_and_never_bounces_and_an_armed_vanishing_one_goes_by_itself()
    {
        using var h = Otvori();
        Pocni(h);
        Prazno(h);
        var k = Kontrola;
        // The touch leaves the pet falling, where a real platform would have turned its speed
        // upwards, and within a second the cracked platform is back in its pool.
        var lazna = k.Pulovi[VrstaPlatforme.Lazna].NamestiNaPoziciji(0, 4, 0, 0)!;
        Stavi(h, 0, 4.45f, new Vector2(0, -5));
        Assert.True(Telo.Velocity.Y < 0);
        h.RunSeconds(1);
        Assert.False(lazna.ActiveSelf);

        // The last argument of 1 arms the platform; other placements here pass 0. Nobody lands on
        // it, yet it is still there after 0.9 s and gone by 0.9 + 3.6 = 4.5 s.
        var naoruzana = k.Pulovi[VrstaPlatforme.Nestajuca].NamestiNaPoziciji(-1, Camera.Main!.Transform.Position.Y, 0, 1)!;
        h.RunSeconds(0.9);
        Assert.True(naoruzana.ActiveSelf);
        h.RunSeconds(3.6);
        Assert.False(naoruzana.ActiveSelf);
    }

    [Fact]
    public void An_empty_pool_skips_the_platform_and_the_game_goes_on()
    {
        using var h = Otvori();
        Pocni(h);
        var pul = Kontrola.Pulovi[VrstaPlatforme.Prekidac];
        // Takes the whole pool of switch platforms, so it needs them all to be free at the start.
        // One request more must return null, which callers have to accept as a platform left out,
        // and the game then runs on.
        for (int i = 0; i < JumpScena.OstalihUPulu; i++) Assert.NotNull(pul.NamestiNaPoziciji(0, 30 + i, 0, 0));
        Assert.Null(pul.NamestiNaPoziciji(0, 60, 0, 0));
        h.RunSeconds(0.5);
        Assert.False(Pas.Kraj);
    }

    /// <summary>
    /// Each row gives the launch speed and the points paid. The speed may be up to 0.5 lower when
    /// read, since a physics step of gravity can already have acted. The second item is met while
    /// the first launch still counts as a flight, so the pet keeps falling through it.
    /// </summary>
    [Theory]
    [InlineData(VrstaPomoci.Feder, 21f, 34)]
    [InlineData(VrstaPomoci.Odskocna, 30f, 60)]
    public void A_spring_and_a_trampoline_launch_and_pay_and_are_ignored_in_flight(VrstaPomoci vrsta, float brzina, int poena)
    {
        using var h = Otvori();
        Pocni(h);
        Prazno(h);
        var pomoci = GameObject.Find("GenerishiPomociIMonstere")!.GetComponent<GenerishiPomociIMonstere>()!;
        Assert.True(pomoci.Stavi(vrsta, 1, 8, 0));
        float poeni = Pudla.PoeniBroj;
        Stavi(h, 1, 8.6f, new Vector2(0, -6));
        Assert.InRange(Telo.Velocity.Y, brzina - 0.5f, brzina);
        Assert.Equal(poeni + poena, Pudla.PoeniBroj);
        Assert.True(pomoci.Stavi(vrsta, -1, 20, 0));
        Stavi(h, -1, 20.6f, new Vector2(0, -6));
        Assert.True(Telo.Velocity.Y < 0); // in flight: passed through
    }

    [Theory]
    [InlineData(0, new[] { VrstaPomoci.Feder, VrstaPomoci.Odskocna, VrstaPomoci.Elisa, VrstaPomoci.Raketa })]
    [InlineData(21, new[] { VrstaPomoci.Odskocna })] // the bone draw: a trampoline or nothing
    [InlineData(25, new VrstaPomoci[0])]
    [InlineData(27, new VrstaPomoci[0])]
    [InlineData(28, new VrstaPomoci[0])]
    [InlineData(29, new VrstaPomoci[0])]
    [InlineData(30, new[] { VrstaPomoci.Monster })]
    public void The_item_placer_lays_only_the_items_of_a_code(int kod, VrstaPomoci[] dozvoljene)
    {
        using var h = Otvori();
        Pocni(h);
        Prazno(h);
        var pomoci = GameObject.Find("GenerishiPomociIMonstere")!.GetComponent<GenerishiPomociIMonstere>()!;
        // Placement is random, so 300 tries give each permitted item a good chance to appear. The
        // result is checked as a subset because a permitted item may still fail to turn up; an
        // empty list means that nothing at all may be laid. Code 30 must give exactly the monster.
        for (int i = 0; i < 300; i++) pomoci.Postavi(kod, 0, 50, 0);
        var polozene = pomoci.Pulovi.Where(p => p.Value.Transform.Children.Any(c => c.GameObject.ActiveSelf)).Select(p => p.Key);
        Assert.Subset(dozvoljene.ToHashSet(), polozene.ToHashSet());
        if (kod == 30) Assert.Equal(new[] { VrstaPomoci.Monster }, polozene);
    }

    [Fact]
    public void A_rocket_flies_for_its_length_without_gravity_and_a_second_one_stays_where_it_is()
    {
        using var h = Otvori(s => s.SetInt(GenerishiPomociIMonstere.NivoRaketa, 9));
        Assert.Equal(9, h.Store.GetInt(GenerishiPomociIMonstere.NivoRaketa)); // read as level 4, left as stored
        Pocni(h);
        Prazno(h);
        // The stored level 9 is used as level 4, which gives a flight of 9 s.
        Assert.Equal(9f, Pas.DuzinaRaketa);
        var pomoci = GameObject.Find("GenerishiPomociIMonstere")!.GetComponent<GenerishiPomociIMonstere>()!;
        pomoci.Stavi(VrstaPomoci.Raketa, 0, 0, 0);
        Stavi(h, 0, 0.4f, Vector2.Zero);
        Assert.True(Pas.RaketaAktivna);
        Assert.True(Pudla.ZmajKoske);
        h.RunSeconds(1);
        Assert.Equal(25f, Telo.Velocity.Y, 2);
        Assert.Equal(0f, Telo.GravityScale);
        // At 25 units a second the pet covers 5 units in 0.2 s and so passes right through the
        // second rocket. Its first child still being active shows that it was not taken.
        var druga = pomoci.Pulovi[VrstaPomoci.Raketa].NamestiNaPoziciji(Mesto.X, Mesto.Y + 1.5f, 0)!;
        h.RunSeconds(0.2);
        Assert.True(druga.Transform.GetChild(0).GameObject.ActiveSelf);
        // 1 + 0.2 + 7.9 is 9.1 s, just past the flight's 9 s, so gravity and the bone state are
        // back to normal. RaketaAktivna is given another half second before it is checked.
        h.RunSeconds(7.9);
        Assert.False(Pudla.ZmajKoske);
        Assert.Equal(1f, Telo.GravityScale);
        h.RunSeconds(0.5);
        Assert.False(Pas.RaketaAktivna);
    }

    [Fact]
    public void Monsters_are_stomped_from_above_kill_from_the_side_and_a_shield_lets_the_pet_through()
    {
        using var h = Otvori();
        Pocni(h);
        Prazno(h);
        var pomoci = GameObject.Find("GenerishiPomociIMonstere")!.GetComponent<GenerishiPomociIMonstere>()!;
        var pul = pomoci.Pulovi[VrstaPomoci.Monster];
        var m = pul.NamestiNaPoziciji(0, 8, 0)!;
        float poeni = Pudla.PoeniBroj;
        // From above and falling, the contact is a stomp: it pays 24, frees the monster and
        // bounces the pet as a platform does.
        Stavi(h, 0, 8.7f, new Vector2(0, -5));
        Assert.Equal(poeni + 24, Pudla.PoeniBroj);
        Assert.False(m.ActiveSelf);
        Assert.InRange(Telo.Velocity.Y, 13f, 13.7f);

        pomoci.Stavi(VrstaPomoci.Stit, 2, 12, 0);
        Stavi(h, 2, 12.5f, Vector2.Zero);
        Assert.True(Pas.PokupljenStit);
        m = pul.NamestiNaPoziciji(-1, 14, 0)!;
        poeni = Pudla.PoeniBroj;
        // The same kind of contact ends the game further down. With the shield it pays 11 and the
        // pet goes on.
        Stavi(h, -1, 14, new Vector2(0, 3));
        Assert.Equal(poeni + 11, Pudla.PoeniBroj);
        Assert.False(Pas.Kraj);
        // The shield has to run out first, or the last monster could not end the game.
        h.RunSeconds(5);
        Assert.False(Pas.PokupljenStit);

        m = pul.NamestiNaPoziciji(1, 18, 0)!;
        Stavi(h, 1, 18, new Vector2(0, 3));
        Assert.True(Pas.Kraj);
        Assert.Equal(1, h.Store.GetInt("JumpedInMonster"));
        Assert.True(h.IsShown("KrajEkran"));
    }

    [Fact]
    public void A_second_double_points_pickup_extends_the_first_and_every_award_doubles_while_it_lasts()
    {
        using var h = Otvori();
        Pocni(h);
        Prazno(h, 0);
        var pomoci = GameObject.Find("GenerishiPomociIMonstere")!.GetComponent<GenerishiPomociIMonstere>()!;
        Telo.GravityScale = 0;
        pomoci.Stavi(VrstaPomoci.Dupli, 0, 2, 0);
        float poeni = Pudla.PoeniBroj;
        Stavi(h, 0, 2.5f, Vector2.Zero);
        Assert.Equal(poeni + 15, Pudla.PoeniBroj);
        Assert.True(Pas.Dupli);
        h.RunSeconds(4);
        pomoci.Stavi(VrstaPomoci.Dupli, 0, 3, 0);
        // The second pickup comes about 4 s after the first. Without extending it, the effect
        // would end at 5 s, before the check at 7 s.
        Stavi(h, 0, 3.5f, Vector2.Zero);
        // Read again after the second pickup, so that pickup's own points stay out of the sum.
        poeni = Pudla.PoeniBroj;
        h.RunSeconds(3);
        Assert.True(Pas.Dupli); // 7 s after the first pickup: the second one's 5 s still run
        // The mark is still at 0, so this jump earns one height award, 8 doubled to 16, and moves
        // the mark to 10.4.
        Stavi(h, 0, 10.4f, Vector2.Zero);
        Assert.Equal(poeni + 16, Pudla.PoeniBroj);
        h.RunSeconds(2.2);
        Assert.False(Pas.Dupli);
    }

    [Fact]
    public void Mega_size_makes_the_pet_big_for_its_length_and_it_squashes_monsters()
    {
        using var h = Otvori();
        Pocni(h);
        Prazno(h);
        var pomoci = GameObject.Find("GenerishiPomociIMonstere")!.GetComponent<GenerishiPomociIMonstere>()!;
        Telo.GravityScale = 0;
        pomoci.Stavi(VrstaPomoci.Mega, 0, 2, 0);
        Stavi(h, 0, 2.5f, Vector2.Zero);
        Assert.True(Pas.Mega);
        Assert.Equal(Pudla.MegaVelicina, Pas.Transform.LocalScale.X, 3);
        var m = pomoci.Pulovi[VrstaPomoci.Monster].NamestiNaPoziciji(-1, 4, 0)!;
        // Meeting the monster while rising would end the game for a pet of normal size.
        Stavi(h, -1, 4, new Vector2(0, 3));
        Assert.False(Pas.Kraj);
        Assert.False(m.ActiveSelf);
        h.RunSeconds(5);
        Assert.False(Pas.Mega);
        Assert.Equal(1f, Pas.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_coin_counts_a_bone_pays_two_and_the_magnet_pulls_bones_from_afar()
    {
        using var h = Otvori();
        Pocni(h);
        Prazno(h);
        var pomoci = GameObject.Find("GenerishiPomociIMonstere")!.GetComponent<GenerishiPomociIMonstere>()!;
        Telo.GravityScale = 0;
        pomoci.Stavi(VrstaPomoci.Novcic, 0, 2, 0);
        Stavi(h, 0, 2.7f, Vector2.Zero);
        Assert.Equal(1, Pas.brojSkupljenihKoina);
        Assert.Equal("1", GameObject.Find("brojCoina")!.GetComponent<TextRenderer>()!.Text);

        pomoci.Stavi(VrstaPomoci.Magnet, 0, 3, 0);
        Stavi(h, 0, 3.5f, Vector2.Zero);
        Assert.True(Pas.Magnet);
        Telo.Velocity = Vector2.Zero;
        // The bone is about 1.9 units away, out of the pet's reach, and the pet has no speed, so
        // only the magnet can collect it. The points are paid as soon as it is caught, while the
        // bone itself may take up to 2 s to go back to its pool.
        var kost = pomoci.Pulovi[VrstaPomoci.Koska].NamestiNaPoziciji(Mesto.X + 1.4f, Mesto.Y + 1.3f, 0)!;
        float poeni = Pudla.PoeniBroj;
        h.RunFrames(2);
        Assert.Equal(poeni + 2, Pudla.PoeniBroj);
        Assert.True(kost.GetComponent<Koska>()!.PokupioTeBre);
        Assert.True(h.RunUntil(() => !kost.ActiveSelf, 2));
    }

    [Fact]
    public void The_camera_only_rises_and_the_fall_line_ends_the_game_six_below_its_highest_place()
    {
        using var h = Otvori(s => { s.SetInt("brojKoina", 100); s.SetInt(Pudla.KljucNajbolji, 5); });
        Pocni(h);
        Prazno(h);
        var kam = Camera.Main!.Transform;
        Telo.GravityScale = 0;
        Stavi(h, 0, 9, Vector2.Zero);
        h.Frame();
        // The camera keeps half a unit above the pet's highest place, so 9 gives 9.5. It must
        // still be there after the fall, which puts the fall line at 3.5.
        Assert.Equal(9.5f, kam.Position.Y, 3);
        Pas.brojSkupljenihKoina = 3;
        Telo.GravityScale = 1;
        Stavi(h, 2.7f, 9, new Vector2(0, -1)); // a column with nothing below
        foreach (var p in GameObject.FindObjectsOfType<Platforma>()) p.GameObject.SetActive(false);
        Assert.True(h.RunUntil(() => Pas.Kraj, 5));
        Assert.Equal(9.5f, kam.Position.Y, 3);
        Assert.InRange(Mesto.Y, 9.5f - 6f, 9.5f - 4.5f); // its feet on the line 6 below the camera
        Assert.Equal(1, h.Store.GetInt("MissedPlatform"));
        Assert.Equal(1, h.Store.GetInt("TotalGamesPlayed"));
        int skor = (int)Pudla.PoeniBroj;
        Assert.Equal(Math.Max(5, skor), h.Store.GetInt(Pudla.KljucNajbolji));
        // The three collected coins are added to the stored 100 at once. The same amount again is
        // in by the end of the next two seconds, giving 106, and the end screen shows the total of
        // 6.
        Assert.Equal(103, h.Store.GetInt("brojKoina"));
        h.RunSeconds(2);
        Assert.Equal(106, h.Store.GetInt("brojKoina"));
        Assert.Equal("6", GameObject.Find("CoinsWonText")!.GetComponent<TextRenderer>()!.Text);
        Assert.Equal(skor.ToString(), GameObject.Find("ScoreText")!.GetComponent<TextRenderer>()!.Text);
        GameObject.Find(Pudla.ImeObjekta)!.SendMessage(nameof(Pudla.Pauziraj));
        Assert.False(h.IsShown("PauzaMeni")); // no pause after the end
    }

    [Fact]
    public void Pause_by_button_and_back_key_freezes_the_pet_and_resume_gives_its_velocity_back()
    {
        using var h = Otvori();
        Pocni(h);
        h.RunSeconds(0.3);
        var v = Telo.Velocity;
        h.PressBack();
        Assert.True(h.IsShown("PauzaMeni"));
        // The velocity read before the key press may be a step old, so the one the game itself
        // saved when pausing is used for the comparison.
        v = Pas.BrzinaVel;
        Assert.Equal(0f, Time.TimeScale);
        // Mrtav is also set during a pause, so on its own it does not mean that the game is over;
        // Kraj marks that.
        Assert.True(Pudla.Mrtav);
        var p = Mesto;
        h.RunSeconds(1);
        Assert.Equal(p, Mesto);
        h.PressBack();
        Assert.False(h.IsShown("PauzaMeni"));
        Assert.False(Pudla.Mrtav);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(h.IsShown("HUD"));
        Assert.InRange(Telo.Velocity.Y, v.Y - 0.5f, v.Y + 0.01f);
        h.Tap("PauzaDugme");
        Assert.True(h.IsShown("PauzaMeni"));
        h.RunSeconds(0.5); // the card has dropped in
        h.Tap("RestartDugme");
        h.RunFrames(3);
        Assert.Equal(JumpScena.Ime, h.Scene.Name);
        // A restart must go back to the frozen state before the first tap and also clear the
        // static Mrtav left by the pause.
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(Pudla.Mrtav);
        Assert.True(h.IsShown("tapToJumpBlokada"));
    }

    /// <summary>Plays as a careful player: falling, it steers for the highest platform it can
    /// still land on; rising, for the one under its highest point.</summary>
    internal static void Igraj(HeadlessHost h, Func<bool> dosta, double najduze = 240)
    {
        // The limit is measured on the host's own clock, so it is game time. The method returns in
        // the same way on a fall, on success and on timeout; the caller has to check which it was.
        var kraj = h.Clock.Now.AddSeconds(najduze);
        // Fake platforms are left out, since the bot would fall through them.
        string[] dobre = { KontrolaPlatformi.Obicna, KontrolaPlatformi.LevoDesnoIme, KontrolaPlatformi.GoreDoleIme, KontrolaPlatformi.NestajeIme, KontrolaPlatformi.PrekidacIme };
        while (!Pas.Kraj && !dosta() && h.Clock.Now < kraj)
        {
            var p = Mesto;
            float vy = Telo.Velocity.Y;
            // The top of a jump is v² / (2 × 20) above the pet; a fresh bounce of 13.7 rises about
            // 4.7 units.
            float vrh = p.Y + (vy > 0 ? vy * vy / 40f : 0);
            // A candidate must lie at least 0.45 below the top of the jump, the height at which
            // the pet lands on it, and less than 6 below the pet. Each unit sideways costs 0.35 of
            // height, so a platform 1 higher but 3 further away loses, with 1 - 1.05 = -0.05.
            var platforme = GameObject.FindObjectsOfType<BoxCollider2D>()
                .Where(c => c.GameObject.ActiveInHierarchy && dobre.Contains(c.GameObject.Name))
                .Select(c => c.Transform.Position)
                .Where(q => q.Y < vrh - 0.45f && q.Y > p.Y - 6)
                .OrderByDescending(q => q.Y - MathF.Abs(q.X - p.X) * 0.35f)
                .ToList();
            if (platforme.Count > 0)
            {
                float dx = platforme[0].X - p.X;
                // Full tilt from a quarter of a unit away, then less and less, so the pet settles
                // over the platform instead of swinging across it.
                h.Acceleration = new Vector3(Math.Clamp(dx * 4f, -1f, 1f), 0, 0);
            }
            else h.Acceleration = Vector3.Zero;
            h.Frame();
        }
        // Levels the device, so the last tilt does not steer the pet in the caller's next frames.
        h.Acceleration = Vector3.Zero;
    }

    /// <summary>
    /// Each seed gives another layout. On a fall the message shows the place, the points and the
    /// last four stretches, enough to find the layout that could not be climbed.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(31)]
    [InlineData(5)]
    [InlineData(12)]
    public void A_bot_climbs_past_a_hundred_and_twenty_units_through_the_real_physics(int seme)
    {
        using var h = Otvori(seme: seme);
        Pocni(h);
        Igraj(h, () => Mesto.Y > 120);
        Assert.False(Pas.Kraj, $"the bot fell at {Mesto} with {Pudla.PoeniBroj} points after {string.Join(", ", Kontrola.Istorija.TakeLast(4))}");
        Assert.True(Pudla.PoeniBroj > 300); // the height awards and the springs and trampolines on the way
    }
}

/// <summary>The jumping game reached from the house through the mini-games menu.</summary>
public class JumpIzKuceTests
{
    [Fact]
    public void A_game_from_the_menu_pays_twice_its_coins_sends_a_new_best_to_board_four_and_quit_goes_home()
    {
        var platform = new FakePlatform();
        using var game = IgraUKuci.IgraIzMenija(platform, "Igra4", JumpScena.Ime);
        game.Store.SetString(KontrolaPlatformi.KljucTutorijal, "aaa");
        game.Tap(HudSkripta.TapToJumpDugme);
        JumpTests.Igraj(game, () => JumpTests.Mesto.Y > 30);
        // Coins and the end of the game are set directly, so the payout does not depend on what
        // the bot happened to collect. Four coins paid twice are the 8 above 500 in the balance
        // below.
        JumpTests.Pas.brojSkupljenihKoina = 4;
        JumpTests.Pas.PoginuoSiSkroz();
        int skor = (int)Pudla.PoeniBroj;
        Assert.Contains(("zembranufo.jump", (long)skor), platform.GameService.Scores);
        game.RunSeconds(2);
        Assert.Equal(508, game.Store.GetInt("brojKoina"));
        Assert.Equal(1, EnergyKontroler.brojacPartijaMiniGames);
        game.Tap("QuitDugme");
        Assert.True(game.RunUntilScene(1, 5));
    }
}
