/*
 * Checks how taps and the back key travel from the test host through the input layer to the
 * screens. A test builds a small scene with the TapScena helpers, runs one frame, drives the host
 * and then reads what the probe screens recorded: Klikovi, Nazad and the Animator flag for a
 * pressed button. The scene builders leave the current probe in the static fields ekran and soba,
 * so these are read only after StartScene. Komunikacija.Chartboost and
 * KontrolaDijaloga.upaljenDijalog are static switches that the tests set after the first frame,
 * just before the input.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using static ZembraNufo.Game.Tests.frame.input.TapScena;

namespace ZembraNufo.Game.Tests.frame.input;

public class TapTests
{
    private const string Blokiran = "blokiran klik zbog chartboost";

    private static ProbniEkran? ekran;
    private static ProbnaSoba? soba;

    private static void DijalogScena()
    {
        Hub();
        var cam = HudKamera();
        ekran = new GameObject("Dijalog").AddComponent<ProbniEkran>();
        ekran.HudCamera = cam;
        Dugme("OkDugme", ekran.Transform, 0, -2);
    }

    private static void SobaScena()
    {
        Hub();
        var hud = HudKamera();
        GlavnaKamera();
        soba = new GameObject("DnevnaSoba").AddComponent<ProbnaSoba>();
        soba.HudCamera = hud;
        // The screenshot button is drawn over the pet (both at the screen's centre).
        Dugme("ScreenshotDugme", soba.Transform, 0, 0);
        SobniObjekat("Brumce", 0, 0);
        // Far enough below the button at (0, 0) that a tap here misses the HUD and reaches the
        // room, as the second row expects.
        SobniObjekat("Zid", 0, -5);
    }

    /// <summary>
    /// The rows treat press and release apart: pressing OkDugme and letting go elsewhere dispatches
    /// nothing, even though the press itself was drawn. With the advert panel up the whole tap logs
    /// the block twice, and OkDugme is not drawn pressed at all.
    /// </summary>
    [Theory]
    // press on, release on, advert panel up, dispatched (null: nothing), gate log lines
    [InlineData("OkDugme", "OkDugme", false, "OkDugme", 0)]
    [InlineData("OkDugme", null, false, null, 0)]
    [InlineData(null, null, false, "", 0)]
    [InlineData("OkDugme", "OkDugme", true, null, 2)]
    public void Tap_on_a_screen(string? pritisak, string? pustanje, bool reklama, string? poslato, int logova)
    {
        using var host = TestGame.StartScene(DijalogScena);
        host.Frame();
        Komunikacija.Chartboost = reklama;
        // Cleared after the setup frame so that the counts cover this tap alone.
        Debug.ClearRecent();

        host.PressAt(pritisak is null ? Prazno : host.ScreenPointOf(pritisak));
        Assert.Equal(pritisak is not null && !reklama, Pritisnuto("OkDugme"));
        host.MoveTo(pustanje is null ? Prazno : host.ScreenPointOf(pustanje));
        host.Release();

        // A null expectation means an empty list, any other value a list with exactly one entry,
        // so a double dispatch fails too.
        Assert.Equal(poslato is null ? Array.Empty<string>() : new[] { poslato }, ekran!.Klikovi);
        Assert.False(Pritisnuto("OkDugme"));
        Assert.Equal(logova, Debug.Count(Blokiran));
    }

    /// <summary>
    /// The button is tried first: when it takes the tap, Klikovi3D stays empty although Brumce lies
    /// at the same point. A tap on Zid misses the button and goes on to the room. The blocked tap
    /// logs four lines, twice the number for a plain screen.
    /// </summary>
    [Theory]
    // where the finger goes, advert panel up, HUD dispatches, room dispatches, gate log lines
    [InlineData("ScreenshotDugme", false, "ScreenshotDugme", null, 0)]
    [InlineData("Zid", false, null, "Zid", 0)]
    [InlineData("ScreenshotDugme", true, null, null, 4)]
    public void Tap_in_a_room_HUD_before_the_room(string gde, bool reklama, string? hud, string? room, int logova)
    {
        using var host = TestGame.StartScene(SobaScena);
        host.Frame();
        Komunikacija.Chartboost = reklama;
        Debug.ClearRecent();

        host.Tap(gde);

        Assert.Equal(hud is null ? Array.Empty<string>() : new[] { hud }, soba!.Klikovi2D);
        Assert.Equal(room is null ? Array.Empty<string>() : new[] { room }, soba.Klikovi3D);
        Assert.Equal(logova, Debug.Count(Blokiran));
    }

    [Fact]
    public void Back_key_with_the_advert_panel_up_only_tells_the_hub()
    {
        using var host = TestGame.StartScene(DijalogScena);
        host.Frame();
        var hub = GameObject.Find("Komunikacija")!.GetComponent<PrimalacPoruka>()!;

        Komunikacija.Chartboost = true;
        host.PressBack();
        Assert.Equal((1, 0), (hub.SkloniChartboostPuta, ekran!.Nazad));

        Komunikacija.Chartboost = false;
        host.PressBack();
        // The counts add up over both presses: the hub stays at 1 while the screen goes from 0 to
        // 1, so the second key went to the screen alone.
        Assert.Equal((1, 1), (hub.SkloniChartboostPuta, ekran.Nazad));
    }

    [Fact]
    public void Back_key_goes_to_the_topmost_screen_only()
    {
        ProbniEkran? dijalog = null;
        using var host = TestGame.StartScene(() =>
        {
            var hud = HudKamera();
            // The dialog runs its frame before the room: it closes on the key and clears the flag,
            // and the room must still not take that same key as its store-and-quit.
            dijalog = new GameObject("Dijalog").AddComponent<ProbniEkran>();
            dijalog.HudCamera = hud;
            dijalog.NivoNazad = EkranSaKlikom.NivoDijalog;
            dijalog.PriNazad = d => { KontrolaDijaloga.upaljenDijalog = false; d.GameObject.SetActive(false); };
            soba = new GameObject("Soba").AddComponent<ProbnaSoba>();
            soba.HudCamera = hud;
            // A HUD strip with no back action never takes the key.
            new GameObject("Trake").AddComponent<ProbniEkran>().NivoNazad = null;
        });
        host.Frame();
        KontrolaDijaloga.upaljenDijalog = true;

        host.PressBack();
        Assert.Equal((1, 0), (dijalog!.Nazad, soba!.Nazad));
        Assert.False(dijalog.GameObject.ActiveSelf);

        host.PressBack();
        Assert.Equal((1, 1), (dijalog.Nazad, soba.Nazad));
    }

    [Fact]
    public void Pressed_drawing_stays_within_its_own_screen()
    {
        ProbniEkran? a = null;
        using var host = TestGame.StartScene(() =>
        {
            var hud = HudKamera();
            // Another screen (not reading input now) has a button of the same name, found first by name.
            var b = new GameObject("DrugiEkran").AddComponent<ProbniEkran>();
            b.Enabled = false;
            Dugme("xDugme", b.Transform, 3, 5);
            a = new GameObject("Ekran").AddComponent<ProbniEkran>();
            a.HudCamera = hud;
            a.PriKliku = e => e.GameObject.SetActive(false); // the tap closes the screen
            Dugme("xDugme", a.Transform, 0, -3);
        });
        host.Frame();
        // Looked up through the parent, because a search by name alone would return the button of
        // DrugiEkran. The reference is taken before the tap, as the Animator must still be read
        // once its screen is hidden.
        var nase = a!.Transform.Find("xDugme")!.GameObject.GetComponent<Animator>()!;
        var tudje = GameObject.Find("DrugiEkran")!.Transform.Find("xDugme")!.GameObject.GetComponent<Animator>()!;

        host.PressAt(ScreenOf(nase.GameObject));
        Assert.True(nase.GetBool(EkranSaKlikom.PritisnutoParametar));
        Assert.False(tudje.GetBool(EkranSaKlikom.PritisnutoParametar));

        // The dispatcher hides the screen on the tap: its button is still released.
        host.Release();
        Assert.Equal(new[] { "xDugme" }, a.Klikovi);
        Assert.False(a.GameObject.ActiveSelf);
        Assert.False(nase.GetBool(EkranSaKlikom.PritisnutoParametar));
    }

    /// <summary>
    /// Gives the screen point of one particular object, for when its name is not unique. It needs
    /// an object called HudCamera in the scene and drops the depth that WorldToScreenPoint returns.
    /// </summary>
    private static Vector2 ScreenOf(GameObject go)
    {
        var s = GameObject.Find("HudCamera")!.GetComponent<Camera>()!.WorldToScreenPoint(go.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// Stanje returns (pressed, blinking). ZidoviTab is listed in Tabovi and starts out blinking:
    /// pressing gives (true, false) and releasing (false, true). KupiDuggme is not in that list and
    /// was not blinking, and its release ends at (false, false).
    /// </summary>
    [Fact]
    public void Tab_stops_blinking_while_pressed()
    {
        ProbnaProdavnica? shop = null;
        using var host = TestGame.StartScene(() =>
        {
            shop = new GameObject("Prodavnica").AddComponent<ProbnaProdavnica>();
            shop.HudCamera = HudKamera();
            shop.Tabovi.Add("ZidoviTab");
            Dugme("ZidoviTab", shop.Transform, 0, 2);
            Dugme("KupiDuggme", shop.Transform, 0, -2);
        });
        host.Frame();
        var tab = GameObject.Find("ZidoviTab")!.GetComponent<Animator>()!;
        var kupi = GameObject.Find("KupiDuggme")!.GetComponent<Animator>()!;
        (bool, bool) Stanje(Animator a) => (a.GetBool(EkranSaKlikom.PritisnutoParametar), a.GetBool(EkranSaTabovima.TreperiParametar));

        tab.SetBool(EkranSaTabovima.TreperiParametar, true);
        host.Press("ZidoviTab");
        Assert.Equal((true, false), Stanje(tab));
        host.Release();
        Assert.Equal((false, true), Stanje(tab));

        host.Press("KupiDuggme");
        Assert.Equal((true, false), Stanje(kupi));
        host.Release();
        Assert.Equal((false, false), Stanje(kupi));
    }
}
