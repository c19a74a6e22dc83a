/*
 * Tests the end screen, pause menu, flying star and particle helpers that the arcade games share,
 * without running a game. Izgradi puts the pieces into a small scene; Pokreni opens it and then
 * ends an imaginary game, while Pauziraj opens it and pauses by hand. The coin tests step the host
 * just before and just after each expected moment and compare the stored balance with the figure
 * on screen. The star and particle tests build even smaller scenes of their own.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.Tests.minigames.shared;

/// <summary>The shared end screen, pause menu and layout pieces, in a small scene built the way
/// every arcade game builds them.</summary>
public class ArkadaEkraniTests
{
    private const int Scena = 4;

    /// <summary>A game's frame: the HUD with its pause button, the end screen and the pause menu.</summary>
    private static void Izgradi()
    {
        // The HUD is made before the pause menu because Pauza takes it as an argument and shows it
        // again on resume. The object named Oznaka does nothing itself; tests use it to tell
        // whether the scene was built anew.
        var osnova = ArkadaScena.Pocni(Color.White);
        var tekstovi = new SpisakTekstova();
        var hud = new GameObject("HUD", osnova.Koren) { Layer = 5 };
        ArkadaEkrani.PauzaDugme(hud.Transform, new Vector3(3.5f, 7f, 0));
        ArkadaEkrani.EkranKraja(osnova, tekstovi, 2, "KrajIgre:Proba");
        ArkadaEkrani.Pauza(osnova, tekstovi, hud);
        tekstovi.Loader<XMLMini>(new GameObject("XMLMini"));
        new GameObject("Oznaka");
    }

    /// <summary>
    /// stanje is the balance after the game's own payment, so a test of the second payment passes
    /// the win in both numbers. korak is the length of one frame; timing tests pass a shorter one
    /// to look closer to the expected moment.
    /// </summary>
    private static HeadlessHost Pokreni(int dobitak, int stanje = 0, float korak = 1f / 60f)
    {
        TestGame.UseTemporaryDataDirectory();
        var store = new MemoryStore();
        store.SetInt("brojKoina", stanje);
        var host = new HeadlessHost(new GameDefinition(() => SceneManager.Register(Scena, "4proba", Izgradi), Scena), store,
            new ManualClock(TestGame.DefaultStart), korak);
        host.RunFrames(2);
        Prikazi(host, dobitak);
        return host;
    }

    /// <summary>What a game does when it ends: writes the win into the figure and shows the screen.</summary>
    private static void Prikazi(HeadlessHost host, int dobitak)
    {
        var ekran = GameObject.FindIncludingInactive("KrajEkran")!;
        // The end screen takes the amount to pay from this text, so it is filled in before the
        // screen is shown.
        ekran.GetComponent<KrajIgrice>()!.brojKoina!.Text = dobitak.ToString();
        ekran.SetActive(true);
    }

    /// <summary>
    /// Found even while the screen is hidden, and read afresh each time because the text changes as
    /// the coins are counted up.
    /// </summary>
    private static string Figura => GameObject.FindIncludingInactive("CoinsWonText")!.GetComponent<TextRenderer>()!.Text;

    /// <summary>
    /// A win of 0 must leave both balance and figure alone, yet the coin animation is still shown.
    /// </summary>
    [Fact]
    public void A_game_without_coins_changes_nothing()
    {
        using var host = Pokreni(0, stanje: 7);
        host.RunSeconds(2);
        Assert.Equal(7, host.Store.GetInt("brojKoina"));
        Assert.Equal("0", Figura);
        Assert.True(host.IsShown("KoiniAnimacija"));
    }

    /// <summary>
    /// With frames of 0.01 s the looks fall at 0.48, 0.52, 0.67 and 0.72 s. The balance must change
    /// between the first two and the figure between the last two. The extra second shows that
    /// nothing is paid afterwards.
    /// </summary>
    [Fact]
    public void One_coin_is_paid_again_at_half_a_second_and_the_figure_turns_to_two_at_seven_tenths()
    {
        using var host = Pokreni(1, stanje: 1, korak: 0.01f);
        host.RunSeconds(0.48);
        Assert.Equal(1, host.Store.GetInt("brojKoina"));
        host.RunSeconds(0.04);
        Assert.Equal(2, host.Store.GetInt("brojKoina"));
        host.RunSeconds(0.15);
        Assert.Equal("1", Figura);
        host.RunSeconds(0.05);
        Assert.Equal("2", Figura);
        host.RunSeconds(1);
        Assert.Equal(2, host.Store.GetInt("brojKoina"));
    }

    /// <summary>
    /// The whole 50 enters the store in one step between 0.49 and 0.505 s, while the figure still
    /// reads 50. It then climbs to 100, one coin every 0.02 s.
    /// </summary>
    [Fact]
    public void Fifty_coins_are_paid_at_once_and_the_figure_counts_up_in_fiftieths_of_a_second()
    {
        using var host = Pokreni(50, stanje: 50, korak: 0.005f);
        host.RunSeconds(0.49);
        Assert.Equal(50, host.Store.GetInt("brojKoina"));
        host.RunSeconds(0.015);
        Assert.Equal(100, host.Store.GetInt("brojKoina"));
        Assert.Equal("50", Figura);
        var vidjeno = new List<int>();
        for (int k = 1; k <= 50; k++)
        {
            host.RunSeconds(0.02);
            vidjeno.Add(int.Parse(Figura));
        }
        // one step per 0.02 s: each look sees the next number (give or take the frame the wait ends on)
        Assert.All(vidjeno.Select((v, k) => v - (51 + k)), d => Assert.InRange(d, -1, 0));
        host.RunSeconds(0.1);
        Assert.Equal("100", Figura);
        Assert.Equal(100, host.Store.GetInt("brojKoina"));
    }

    /// <summary>
    /// The text is replaced after the screen is shown but before another frame runs, so the count
    /// meets "x5" and must stop without touching balance or text.
    /// </summary>
    [Fact]
    public void A_figure_that_is_not_a_number_stops_the_count_and_pays_nothing()
    {
        using var host = Pokreni(0, stanje: 3);
        GameObject.FindIncludingInactive("CoinsWonText")!.GetComponent<TextRenderer>()!.Text = "x5";
        host.RunSeconds(2);
        Assert.Equal(3, host.Store.GetInt("brojKoina"));
        Assert.Equal("x5", Figura);
    }

    /// <summary>
    /// Booking happens within the first second after the screen appears, not on the call that shows
    /// it. Hiding and showing the same screen again must not book a second game for the pet.
    /// </summary>
    [Fact]
    public void Each_shown_end_screen_books_exactly_one_game_for_the_pet()
    {
        using var host = Pokreni(3);
        Assert.Equal(0, EnergyKontroler.brojacPartijaMiniGames);
        host.RunSeconds(1);
        Assert.True(EnergyKontroler.odigraoMiniIgricu);
        int pre = EnergyKontroler.brojacPartijaMiniGames;
        var ekran = GameObject.Find("KrajEkran")!;
        ekran.SetActive(false);
        host.RunFrames(2);
        ekran.SetActive(true);
        host.RunSeconds(1);
        Assert.Equal(pre, EnergyKontroler.brojacPartijaMiniGames);
        Assert.Equal(1, pre);
    }

    /// <summary>
    /// Press, move and release are sent separately, so the finger leaves the button it went down
    /// on. Neither button may act: Oznaka is still there and no loader shows.
    /// </summary>
    [Fact]
    public void Pressing_restart_and_letting_go_over_quit_does_nothing_but_release_restart()
    {
        using var host = Pokreni(0);
        host.RunSeconds(1);
        host.Press("RestartDugme");
        var restart = GameObject.Find("RestartDugme")!.GetComponent<Animator>()!;
        Assert.True(restart.GetBool("dugmePritisnuto"));
        host.MoveTo(host.ScreenPointOf("QuitDugme"), 3);
        host.Release();
        host.RunFrames(3);
        Assert.False(restart.GetBool("dugmePritisnuto"));
        Assert.NotNull(host.Find("Oznaka"));
        Assert.False(host.IsShown("Loader"));
    }

    /// <summary>
    /// Restart is proved by renaming the marker: the rebuilt scene has a new Oznaka and no
    /// StaraOznaka. Quit and back each get a fresh host, since the first of them already starts the
    /// way home.
    /// </summary>
    [Fact]
    public void Restart_loads_the_scene_again_and_quit_or_the_back_key_start_the_loader_home()
    {
        using (var host = Pokreni(0))
        {
            host.RunSeconds(1);
            GameObject.Find("Oznaka")!.Name = "StaraOznaka";
            host.Tap("RestartDugme");
            host.RunFrames(2);
            Assert.Null(host.Find("StaraOznaka"));
            Assert.NotNull(host.Find("Oznaka"));
            Assert.False(host.IsShown("KrajEkran"));
        }
        foreach (bool nazad in new[] { false, true })
        {
            using var host = Pokreni(0);
            host.RunSeconds(1);
            if (nazad) host.PressBack(); else host.Tap("QuitDugme");
            Assert.True(host.IsShown("Loader"));
        }
    }

    [Fact]
    public void The_back_key_under_the_advert_panel_only_asks_the_hub_to_close_it()
    {
        using var host = Pokreni(0);
        host.RunSeconds(1);
        // The hub object is created here because the small scene has none; the back key handler
        // needs it while the static flag is up.
        var hub = new GameObject("Komunikacija").AddComponent<Komunikacija>();
        Komunikacija.Chartboost = true;
        try
        {
            // Cleared first, so that the message found below can come from this key press and not
            // from earlier logging.
            Debug.ClearRecent();
            host.PressBack();
            Assert.False(host.IsShown("Loader"));
            Assert.Contains(Debug.Recent, l => l.Message.Contains("SkloniChartboost"));
        }
        finally { Komunikacija.Chartboost = false; }
    }

    /// <summary>
    /// Does by hand what a game does on pausing: stops time, hides the HUD and shows the menu. Time
    /// scale is 0 during the half second, so it passes on the host's clock and not in game time.
    /// </summary>
    private static HeadlessHost Pauziraj()
    {
        TestGame.UseTemporaryDataDirectory();
        var host = new HeadlessHost(new GameDefinition(() => SceneManager.Register(Scena, "4proba", Izgradi), Scena), new MemoryStore(),
            new ManualClock(TestGame.DefaultStart));
        host.RunFrames(2);
        Time.TimeScale = 0;
        GameObject.Find("HUD")!.SetActive(false);
        GameObject.FindIncludingInactive("PauzaMeni")!.SetActive(true);
        host.RunSeconds(0.5);
        return host;
    }

    /// <summary>
    /// Both ways out of the menu must have the same result: time scale 1, HUD shown and menu
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_or_resume_on_the_pause_menu_gives_the_game_back_with_time_running(bool nazad)
    {
        using var host = Pauziraj();
        if (nazad) host.PressBack(); else host.Tap("ResumeDugme");
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(host.IsShown("HUD"));
        Assert.False(host.IsShown("PauzaMeni"));
    }

    /// <summary>
    /// Leaving the menu by restart or exit must also set the time scale back to 1. It is static, so
    /// a value of 0 would carry over and freeze the next scene.
    /// </summary>
    [Fact]
    public void Restart_from_the_pause_menu_starts_the_scene_with_time_running_and_exit_goes_home()
    {
        using (var host = Pauziraj())
        {
            GameObject.Find("Oznaka")!.Name = "StaraOznaka";
            host.Tap("RestartDugme");
            host.RunFrames(2);
            Assert.Equal(1f, Time.TimeScale);
            Assert.Null(host.Find("StaraOznaka"));
            Assert.True(host.IsShown("HUD"));
        }
        using (var host = Pauziraj())
        {
            host.Tap("ExitDugme");
            Assert.Equal(1f, Time.TimeScale);
            Assert.True(host.IsShown("Loader"));
        }
    }

    /// <summary>
    /// Both stars live 0.8 s, checked at 0.7 and 0.85 s. Mirna keeps speed 0 and must not drift
    /// towards its target. Brza has 5 units to go at speed 50 and must stop exactly on the target
    /// instead of overshooting.
    /// </summary>
    [Fact]
    public void A_star_of_speed_zero_stays_put_and_goes_at_eight_tenths_while_a_fast_one_lands_on_its_target()
    {
        using var host = TestGame.StartScene(() =>
        {
            var mirna = new GameObject("Mirna").AddComponent<KretanjeZvezdica>();
            mirna.Transform.Position = new Vector3(1, 2, 0);
            mirna.target = new Vector3(5, 5, 0);
            var brza = new GameObject("Brza").AddComponent<KretanjeZvezdica>();
            brza.target = new Vector3(3, 4, 0);
            brza.speed = 50;
        });
        host.RunSeconds(0.7);
        Assert.Equal(new Vector3(1, 2, 0), host.Find("Mirna")!.Transform.Position);
        Assert.Equal(new Vector3(3, 4, 0), host.Find("Brza")!.Transform.Position);
        host.RunSeconds(0.15);
        Assert.Null(host.Find("Mirna"));
        Assert.Null(host.Find("Brza"));
    }

    /// <summary>
    /// Cestice shows that the sorting layer and order reach the particle system with the gray start
    /// colour untouched. Sarene asks for a random colour, so its gray must give way to an entry of
    /// Boje.
    /// </summary>
    [Fact]
    public void Particles_keep_their_colour_unless_asked_for_one_of_the_seven()
    {
        using var host = TestGame.StartScene(() =>
        {
            var go = new GameObject("Cestice");
            go.AddComponent<ParticleSystem>().StartColor = Color.Gray;
            var s = go.AddComponent<ParticlesSortingLayers>();
            s.ime_lejera = "ispred";
            s.rb_u_lejeru = 3;
            var go2 = new GameObject("Sarene");
            go2.AddComponent<ParticleSystem>().StartColor = Color.Gray;
            go2.AddComponent<ParticlesSortingLayers>().random_pocetna_boja = true;
        });
        host.RunFrames(1);
        var ps = host.Find("Cestice")!.GetComponent<ParticleSystem>()!;
        Assert.Equal(Color.Gray, ps.StartColor);
        Assert.Equal(("ispred", 3), (ps.SortingLayerName, ps.SortingOrder));
        Assert.Contains(host.Find("Sarene")!.GetComponent<ParticleSystem>()!.StartColor, ParticlesSortingLayers.Boje);
    }
}
