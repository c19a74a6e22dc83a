/*
 * Checks the placement and size of text against the laid-out scene, without comparing images. The
 * dialog test opens each dialog through the flow's message, turns the texts lying directly on its
 * card into rectangles with Okvir, and uses Seku to test them against the close button and the
 * picture's place. The meter test converts font size to screen pixels through the HUD camera and
 * compares drawing order with the red overlay. Both tests start the house through Kuca and need a
 * frame to have run before they look at objects.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.dialogs;
using ZembraNufo.Game.economy.needs;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.frame.dialogs;

/// <summary>Texts fit their places in the default 450x800 window: no text under a dialog's picture
/// or its close button, and the need meters' percent labels big enough to read, over the red blink.</summary>
public class RasporedTekstaTests
{
    /// <summary>The rectangle a text covers in its parent's units, its lines wrapped as the renderer wraps them.</summary>
    private static RectF Okvir(TextRenderer t)
    {
        // Text is measured at a fixed 64 px and scaled back, where jedinica is the units per
        // measured pixel. With FontSize 0.5 and scale 1 it is 0.5 / 64, so a MaxWidth of 4 units
        // wraps at 512 px. A MaxWidth of zero or less means only explicit line breaks count.
        const int px = 64;
        float s = t.Transform.LocalScale.X, visina = t.FontSize * s, jedinica = visina / px;
        var linije = t.MaxWidth > 0 ? TextSystem.Lines(t.Text, px, t.MaxWidth * s / jedinica, t.FontFamily) : t.Text.Split('\n').ToList();
        float sirina = linije.Max(l => TextSystem.Measure(l, px, t.FontFamily)) * jedinica;
        var p = t.Transform.LocalPosition;
        // LocalPosition is taken as the centre of the whole block, so half the width and half the
        // total height are subtracted to reach the corner.
        return new RectF(p.X - sirina / 2, p.Y - linije.Count * visina / 2, sirina, linije.Count * visina);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not count as
    /// overlapping.
    /// </summary>
    private static bool Seku(RectF a, RectF b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Theory]
    [InlineData(nameof(K.UpaliWatchVideoDijalog), "5WatchVideoDijalog", "xDugmeWatchVideoForCoins", true)]
    [InlineData(nameof(K.UpaliSubscribeDijalog), "17SubscribeDijalog", "xDugmeSubscribeDijalog", true)]
    [InlineData(nameof(K.UpaliLockedUntilLevelDijalog), "4LockedUntilDijalog", "xDugme", true)]
    [InlineData(nameof(K.UpaliToTiredDijalog), "2ToTiredDialog", "xDugmeToTired", true)]
    public void A_dialog_text_runs_neither_under_its_picture_nor_under_its_close_button(string otvarac, string dijalog, string iks, bool slika)
    {
        using var h = Kuca.Otvori();
        (K.kojiLevel, K.cena, K.stajeselektovano, K.stajeselektovano1, K.kojipatern) = (5, 300, "KapeNove", "KapeNoveNew", 3);
        K.Posalji(otvarac);
        h.Frame();
        var karta = h.Find(dijalog)!.Transform.Find("Karta")!.GameObject;
        // The same reduced height feeds both the picture's place and the limit for body texts
        // below, so the two must change together.
        float visinaKarte = karta.GetComponent<ShapeRenderer>()!.Bounds.Height - 1.2f;
        var zatvori = karta.Transform.Find(iks)!;
        var box = zatvori.GameObject.GetComponent<BoxCollider>()!;
        var krst = new RectF(zatvori.LocalPosition.X - box.Size.X / 2, zatvori.LocalPosition.Y - box.Size.Y / 2, box.Size.X, box.Size.Y);
        // Only direct children of the card are taken, because Okvir answers in the parent's units
        // and the close button's rectangle is in the card's units.
        var tekstovi = karta.GetComponentsInChildren<TextRenderer>().Where(t => t.Text.Length > 0 && t.Transform.Parent == karta.Transform).ToList();
        // Without this, a card that lost its texts would pass the loop unchecked.
        Assert.NotEmpty(tekstovi);
        foreach (var t in tekstovi)
        {
            var r = Okvir(t);
            Assert.False(Seku(r, krst), $"'{t.Text}' runs under the close button");
            // The title and texts reaching into the card's top strip are exempt from the picture
            // check. With visinaKarte 6, only a text whose upper edge is under 2.3 is compared.
            if (slika && t.GameObject.Name != "NaslovTekst" && r.Y + r.Height < visinaKarte / 2 - 0.7f)
                Assert.False(Seku(r, KartaDijaloga.MestoSlike(visinaKarte)), $"'{t.Text}' runs under the picture");
        }
    }

    [Fact]
    public void The_need_meters_percent_labels_read_in_the_default_window_over_the_red_blink()
    {
        using var h = Kuca.Otvori();
        h.RunSeconds(1);
        var hud = h.Find("HudCamera")!.GetComponent<Camera>()!;
        // OrthographicSize is half the visible height in units, so the 800 px window shows twice
        // that. A size of 5 gives 80 px per unit.
        float pikselaPoJedinici = 800f / (2 * hud.OrthographicSize);
        var natpisi = GameObject.FindObjectsOfType<TextRenderer>().Where(t => t.GameObject.Name == "EnergijaTekst").ToList();
        Assert.Equal(4, natpisi.Count);
        foreach (var t in natpisi)
        {
            Assert.True(t.FontSize * pikselaPoJedinici >= 16, $"the label's line is {t.FontSize * pikselaPoJedinici:0} px high");
            var crveno = t.Transform.Parent!.Parent!.Find("CrvenoSve")!.GameObject.GetComponent<ShapeRenderer>()!;
            Assert.True(t.SortingOrder > crveno.SortingOrder, "the red blink covers the label");
        }
    }
}
