/*
 * Builds the legal and support menu, the partners' privacy list and the credits page as objects
 * under the HUD root. Each public method calls Ekran for the shared frame (behaviour, camera,
 * background, title and close button), then sets the sound and adds its own buttons. The
 * behaviours in the same namespace receive taps by object name, so the names given here must equal
 * the strings they compare with. The small drawing methods at the end supply the pet and the
 * button icons.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.panels.MiniGames;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.Legal;

/// <summary>Panels 16, 18 and 19: legal and support, the partners' privacy list and the credits.</summary>
public static class LegalPaneli
{
    private const int CvorLegal = 16, CvorKontakt = 117, CvorPrivatnost = 118, CvorZasluge = 119, CvorPitanja = 120,
        CvorPartneri = 121, CvorTekstZasluga = 122;

    public static GameObject LegalSupport(GradnjaKuce kuca)
    {
        var (go, t) = Ekran<LegalAndSuppport>(kuca, LegalAndSuppport.ImeEkrana, CvorLegal, "xDugmeLegalAndSupport", Color.Rgb(150, 190, 255), Color.Rgb(110, 130, 220));
        // Set here and not in Ekran because each behaviour declares its own kojiZvuk, which the
        // EkranSaKlikom constraint doesn't expose. The component can't be missing, as Ekran has
        // just added it.
        go.GetComponent<LegalAndSuppport>()!.kojiZvuk = kuca.Zvuk;
        Dugme(t, "ContactDugme", new Vector3(0, 3.7f, -0.03f), new Vector2(6.6f, 1.2f), Palette.Leaf, CvorKontakt, SlojPanel, 10, IkonaPismo);
        Dugme(t, "PrivacyDugme", new Vector3(0, 2.2f, -0.03f), new Vector2(6.6f, 1.2f), Palette.Blue, CvorPrivatnost, SlojPanel, 10, IkonaStit);
        Dugme(t, "PartneriDugme", new Vector3(0, 0.7f, -0.03f), new Vector2(6.6f, 1.2f), Palette.Lavender, CvorPartneri, SlojPanel, 10, IkonaStit);
        Dugme(t, "CreditsDugme", new Vector3(0, -0.8f, -0.03f), new Vector2(6.6f, 1.2f), Palette.Orange, CvorZasluge, SlojPanel, 10, IkonaZvezda);
        Dugme(t, "FaqDugme", new Vector3(0, -2.3f, -0.03f), new Vector2(6.6f, 1.2f), Palette.Sky, CvorPitanja, SlojPanel, 10, IkonaSrce);
        Ljubimac(t, -5.2f);
        return go;
    }

    /// <summary>
    /// Builds one button for each entry in LegalAdrese.Partneri and a mail button below them, all
    /// under a single holder that is handed to the behaviour as sliderHolder.
    /// </summary>
    public static GameObject Privacy(GradnjaKuce kuca)
    {
        var (go, t) = Ekran<PrivacyEkran>(kuca, PrivacyEkran.ImeEkrana, CvorPartneri, "xDugmePrivacy", Color.Rgb(190, 170, 255), Color.Rgb(130, 110, 220));
        var e = go.GetComponent<PrivacyEkran>()!;
        e.kojiZvuk = kuca.Zvuk;
        var lista = Hud("PrivacyLista", t, Vector3.Zero);
        e.sliderHolder = lista.Transform;
        int i = 0;
        // Rows step down by 1.35 from y = 4.0. With six partners the last sits at -2.75 and the
        // mail button, which reuses the final i, at -4.1. The card ends at -7.3, so with eight
        // partners the mail button would reach -7.35 and cross its edge; the zero scroll limits
        // below rely on the list staying short.
        foreach (var partner in LegalAdrese.Partneri.Keys)
        {
            // The dictionary key serves as both object name and label. PrivacyEkran looks the
            // tapped name up in the same dictionary, so a different object name would find no
            // address. The label comes from the key, hence -1 in place of a text node.
            Dugme(lista.Transform, partner, new Vector3(0, 4.0f - i * 1.35f, -0.03f), new Vector2(6.6f, 1.1f), i % 2 == 0 ? Palette.Blue : Palette.Purple, -1,
                SlojPanel, 10, IkonaStit, partner);
            i++;
        }
        Dugme(lista.Transform, "MailUs", new Vector3(0, 4.0f - i * 1.35f, -0.03f), new Vector2(6.6f, 1.1f), Palette.Leaf, CvorKontakt, SlojPanel, 10, IkonaPismo);
        // The list fits the screen: nothing to scroll.
        (e.granicaDole, e.granicaGore) = (0, 0);
        return go;
    }

    public static GameObject Credits(GradnjaKuce kuca)
    {
        var (go, t) = Ekran<CreditsEkran>(kuca, CreditsEkran.ImeEkrana, CvorZasluge, "xDugmeCredits", Color.Rgb(255, 200, 150), Color.Rgb(240, 140, 140));
        go.GetComponent<CreditsEkran>()!.kojiZvuk = kuca.Zvuk;
        Tekst(t, "ZaslugeTekst", new Vector3(0, 2.6f, -0.03f), CvorTekstZasluga, 0.5f, Palette.Outline, SlojPanel, 10, 6.6f,
            "Made with love by the Zembra Nufo team. Thank you for playing!");
        // Shares the Link constant with CreditsEkran, so the name built here and the name tested
        // on a tap can't drift apart.
        Dugme(t, CreditsEkran.Link, new Vector3(0, 0.2f, -0.03f), new Vector2(5.6f, 1.2f), Palette.Orange, CvorZasluge, SlojPanel, 10, IkonaZvezda);
        Ljubimac(t, -3.6f);
        return go;
    }

    /// <summary>
    /// Makes the frame common to the three screens and returns the root with its transform, ready
    /// for content. The iks name differs per screen and must be the one that T's click handler
    /// treats as close. The two colours are captured by the background drawing and used each time
    /// it runs.
    /// </summary>
    private static (GameObject Go, Transform T) Ekran<T>(GradnjaKuce kuca, string ime, int naslov, string iks, Color gore, Color dole) where T : EkranSaKlikom, new()
    {
        var go = Hud(ime, kuca.HudKoren, new Vector3(0, 0, -1));
        var e = go.AddComponent<T>();
        e.HudCamera = kuca.Hud;
        var t = go.Transform;
        var pozadina = Pokrivac(t, ime + "Pozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, gore, dole, tint);
            Kit.Panel(c, new RectF(-4.2f, -7.3f, 8.4f, 12.6f), 0.6f, Palette.Cream * tint);
        });
        KucaScena.Traka(t, naslov, 6.45f, SlojPanel, 5);
        Iks(t, iks, new Vector3(-3.75f, 7.15f, -0.05f), SlojPanel, 12);
        return (go, t);
    }

    private static void Ljubimac(Transform t, float y)
    {
        var go = Hud("LegalLjubimac", t, new Vector3(0, y, -0.02f));
        Crtez(go, SlojPanel, 10, new RectF(-2, -1.5f, 4, 3), (c, tint) =>
        {
            float v = Time.UnscaledTime;
            // The face drifts 0.12 up and down. Its last argument is 0 except while the slow sine
            // is above 5/6, when it rises briefly to 1 and falls back.
            SlikeIgara.Lice(c, new Vector2(0, MathF.Sin(v * 1.8f) * 0.12f), 1.0f, tint, MathF.Max(0, MathF.Sin(v * 0.9f) * 6 - 5));
            Kit.Heart(c, new Vector2(1.45f, 0.8f + MathF.Sin(v * 1.6f) * 0.15f), 0.55f, Palette.Pink * tint);
        });
    }

    private static void IkonaPismo(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.6f, -0.4f, 1.2f, 0.8f), 0.1f, Color.White);
        // The two strokes run from the upper corners and meet at (0, -0.05), forming the
        // envelope's flap over the white body, so they must come after it.
        c.StrokeLine(new Vector2(-0.55f, 0.35f), new Vector2(0, -0.05f), 0.1f, Palette.Leaf);
        c.StrokeLine(new Vector2(0.55f, 0.35f), new Vector2(0, -0.05f), 0.1f, Palette.Leaf);
    }

    private static void IkonaStit(ICanvas c)
    {
        // Five outline points in order around the shape: flat top, slightly narrower sides, and a
        // tip at y = -0.6. Reordering them would make the edges cross.
        Span<Vector2> s = stackalloc Vector2[] { new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.45f, -0.1f), new(0, -0.6f), new(-0.45f, -0.1f) };
        c.FillPolygon(s, Color.White);
    }
}
