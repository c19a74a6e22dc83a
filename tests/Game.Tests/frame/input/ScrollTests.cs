/*
 * Drives a scroll panel with simulated touches in a bare scene: drags must move its content within
 * bounds without clicking, and only a short enough press may be dispatched. Scena builds the scene
 * anew for each case and leaves the panel in a static field for the test.
 */
using System.Numerics;
using ZembraNufo.Engine;
using static ZembraNufo.Game.Tests.frame.input.TapScena;

namespace ZembraNufo.Game.Tests.frame.input;

public class ScrollTests
{
    /// <summary>
    /// Size 8 is half the view's height, so 16 units fill 1280 pixels: 80 pixels a unit.
    /// </summary>
    private const float PikselaPoJedinici = 1280 / 16f; // HUD: orthographic size 8

    private static ProbniPanel? panel;

    private static void Scena()
    {
        panel = new GameObject("MiniGamesEkran").AddComponent<ProbniPanel>();
        panel.HudCamera = HudKamera();
        var sadrzaj = new GameObject("Sadrzaj");
        sadrzaj.Transform.SetParent(panel.Transform, false);
        panel.sliderHolder = sadrzaj.Transform;
        panel.granicaDole = -2;
        panel.granicaGore = 6;
        Dugme("IgraDugme", sadrzaj.Transform, 0, 0);
    }

    [Theory]
    [InlineData(3f, 3f)]
    [InlineData(20f, 6f)]
    [InlineData(-20f, -2f)]
    public void Drag_moves_the_content_within_its_bounds(float vuciJedinica, float y)
    {
        using var host = TestGame.StartScene(Scena);
        host.Frame();
        var od = host.ScreenPointOf("IgraDugme");

        // A drag of 3 units is 240 pixels and moves the content by 3; one of 20 units stops at
        // granicaGore, 6.
        host.Drag(od, od + new Vector2(0, vuciJedinica * PikselaPoJedinici), 0.5);

        Assert.Equal(y, panel!.sliderHolder!.LocalPosition.Y, 3);
        Assert.Empty(panel.Klikovi);
    }

    [Theory]
    // time limit, a button is needed, held for (s), on the button, dispatched
    [InlineData(0.14f, false, 0.10, true, true)]
    [InlineData(0.14f, false, 0.15, true, false)]
    [InlineData(0.2f, true, 0.15, true, true)]
    [InlineData(0.2f, true, 0.25, true, false)]
    [InlineData(0.2f, true, 0.0, false, false)]
    [InlineData(0.14f, false, 0.0, false, true)]
    public void Only_a_quick_tap_counts(float granica, bool traziDugme, double drzi, bool naDugmetu, bool poslato)
    {
        using var host = TestGame.StartScene(Scena);
        panel!.Granica = granica;
        panel.TraziDugme = traziDugme;
        host.Frame();

        host.PressAt(naDugmetu ? host.ScreenPointOf("IgraDugme") : Prazno);
        host.RunSeconds(drzi);
        host.Release();

        // Held 0.15 s against a limit of 0.14 s, the press is dropped; against 0.2 s it counts.
        Assert.Equal(poslato, panel.Klikovi.Count == 1);
        Assert.False(Pritisnuto("IgraDugme"));
    }
}
