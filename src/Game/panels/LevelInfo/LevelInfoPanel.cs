/*
 * Builds the level info screen and connects its parts to two owners: the level object in
 * kuca.Nivoi, which receives the number texts, unlock icons and captions, and LevelInfoEkran,
 * which receives the name text and the groups it switches. Napravi lays out the upper part twice,
 * as a next-level group and as a trophy, and LevelInfoEkran.OnEnable decides which one shows.
 * Zvezda and Otkljucano build the repeated pieces. Drawing callbacks read the progress and typing
 * state whenever they run, so the bar and caret follow changes without being told.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.LevelInfo;

/// <summary>
/// Panel 4, the level info: the level's star, the bar to the next level and the next level's star
/// with the two things it brings; above level 67 a trophy in their place. Under them the pet's
/// name, changed by typing after "Change name" (Enter finishes).
/// </summary>
public static class LevelInfoPanel
{
    /// <summary>
    /// Text node numbers, passed along with an English text. Texts that aren't tied to a node, such
    /// as the pet's name and the level numbers, pass -1 instead.
    /// </summary>
    private const int CvorImeLjubimca = 97, CvorPromeniIme = 11, CvorNovo = 54, CvorDalje = 53, CvorDosao = 47;

    public static GameObject Napravi(GradnjaKuce kuca)
    {
        var go = Hud(LevelInfoEkran.ImeEkrana, kuca.HudKoren, new Vector3(0, 0, -1));
        var ekran = go.AddComponent<LevelInfoEkran>();
        ekran.HudCamera = kuca.Hud;
        ekran.kojiZvuk = kuca.Zvuk;
        // The out arguments below write straight into this object, so the members they name must
        // remain fields; C# doesn't accept a property there.
        var nivoi = kuca.Nivoi;
        var t = go.Transform;

        var pozadina = Pokrivac(t, "LevelInfoPozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, Color.Rgb(255, 222, 140), Color.Rgb(255, 170, 120), tint);
            Kartica(c, new RectF(-4.1f, -7.0f, 8.2f, 12.9f), Palette.Orange, tint);
        });
        Tekst(t, "LevelInfoNaslov", new Vector3(0, 5.85f, -0.03f), CvorDosao, 0.5f, Color.White, SlojPanel, 12, 6.6f, "You reached level")
            .OutlineColor = Palette.Outline.WithAlpha(0.5f);
        Iks(t, "xDugme", new Vector3(-3.75f, 7.15f, -0.05f), SlojPanel, 20);

        // The level now, the bar, the next level.
        Zvezda(t, "TrenutniNivo", new Vector3(-2.3f, 3.35f, -0.02f), 1.15f, Palette.Sunny, out nivoi.trenutniNivoInfoEkran, out nivoi.trenutniNivoInfoEkranIza);
        // An otherwise empty parent for the bar, the second star and both unlock cards, so that
        // one SetActive call hides them together. The current level's star stays outside it and
        // remains visible at high levels.
        var sledeci = Hud("SledeciNivo", t, Vector3.Zero);
        var traka = Hud("TrakaDoSledeceg", sledeci.Transform, new Vector3(0, 3.35f, -0.01f));
        Crtez(traka, SlojPanel, 10, new RectF(-1.3f, -0.4f, 2.6f, 0.8f), (c, tint) =>
        {
            // Read at draw time, so the bar tracks fillAmount. A missing image counts as empty,
            // and values outside 0 to 1 are clamped to keep the fill inside its track.
            float deo = Math.Clamp(nivoi.imageLevelCutOff?.fillAmount ?? 0, 0, 1);
            var r = new RectF(-1.1f, -0.2f, 2.2f, 0.4f);
            c.FillRoundedRect(r, 0.2f, Palette.Shade(Palette.Sunny, 0.6f) * tint);
            // The fill is at least 0.4 wide, equal to its height, so the 0.2 corner radius still
            // fits. A share of 0.1 would be 0.22 wide and is drawn as 0.4; from about 0.18 upwards
            // the width is proportional. At 0.01 or less nothing is drawn.
            if (deo > 0.01f) c.FillRoundedRect(new RectF(r.X, r.Y, MathF.Max(0.4f, r.Width * deo), r.Height), 0.2f, Palette.Leaf * tint);
            c.FillRoundedRect(new RectF(r.X + 0.15f, r.Y + 0.24f, r.Width - 0.3f, 0.07f), 0.03f, Palette.Highlight.WithAlpha(0.5f) * tint);
        });
        Zvezda(sledeci.Transform, "SledeciNivoZvezda", new Vector3(2.3f, 3.35f, -0.02f), 0.95f, Palette.Mint, out nivoi.sledeciNivoInfoEkran, out nivoi.sledeciNivoInfoEkranIza);
        var (i1, t1) = Otkljucano(sledeci.Transform, "InfoOtkljucano1", -1.75f);
        var (i2, t2) = Otkljucano(sledeci.Transform, "InfoOtkljucano2", 1.75f);
        (nivoi.IkoniceInfo1, nivoi.InfoEkranTekst1) = (i1, t1);
        (nivoi.IkoniceInfo2, nivoi.InfoEkranTekst2) = (i2, t2);
        // LevelInfoEkran hides this group when the level is above PoslednjiSaSledecim: level 67
        // still shows it, level 68 shows the trophy.
        ekran.zaGasenje = new[] { sledeci };

        // A sibling of the next-level group, not a child, because it has to be visible exactly
        // when that group is hidden.
        var trofej = Hud("VelikiNivoi", t, new Vector3(0, 0.4f, -0.02f));
        Crtez(trofej, SlojPanel, 10, new RectF(-2, -1.8f, 4, 3.6f), (c, tint) =>
        {
            // Swings between 0 and 1, which moves the opacity at the centre of the glow between
            // 0.45 and 0.65.
            float sjaj = 0.5f + 0.5f * MathF.Sin(Time.UnscaledTime * 2);
            c.FillEllipseGradient(new Vector2(0, 0.4f), new Vector2(1.7f), Palette.Sunny.WithAlpha(0.45f + 0.2f * sjaj) * tint, Palette.Sunny.WithAlpha(0) * tint);
            Kit.Blob(c, new Vector2(0, 0.55f), new Vector2(0.85f, 0.75f), Palette.Sunny * tint);
            c.FillRoundedRect(new RectF(-0.18f, -0.6f, 0.36f, 0.6f), 0.1f, Palette.Shade(Palette.Sunny, -0.2f) * tint);
            Kit.Panel(c, new RectF(-0.75f, -1.15f, 1.5f, 0.55f), 0.2f, Palette.WoodDark * tint, shadow: false);
            Kit.Star(c, new Vector2(0, 0.6f), 0.42f, Color.White * tint);
        });
        Tekst(trofej.Transform, "VelikiNivoiTekst", new Vector3(0, -1.55f, -0.01f), CvorDalje, 0.42f, Palette.Outline, SlojPanel, 12, 6.6f, "Keep caring for Nufo to unlock more!");
        ekran.upaliti = trofej;
        // Starts hidden to match the visible next-level group; LevelInfoEkran.OnEnable sets both
        // again from the actual level.
        trofej.SetActive(false);

        // The pet's name.
        Tekst(t, "ImeNaslov", new Vector3(0, -2.35f, -0.02f), CvorImeLjubimca, 0.44f, Palette.Outline, SlojPanel, 12, 6.8f, "Your pet's name");
        var polje = Hud("ImePolje", t, new Vector3(0, -3.45f, -0.02f));
        // The default name is only the starting text. LevelInfoEkran replaces it with the stored
        // name when enabled and with each accepted text while the player types.
        ekran.ime_karaktera_tekst = Tekst(polje.Transform, "ImeKarakteraTekst", new Vector3(0, 0, -0.01f), -1, 0.62f, Palette.Outline, SlojPanel, 12, 5.6f,
            ImeLjubimca.Podrazumevano);
        var ime = ekran.ime_karaktera_tekst;
        // Draws the field under the name (order 11 against the text's 12). While the keyboard is
        // active the border is thicker and blue, and the caret blinks.
        Crtez(polje, SlojPanel, 11, new RectF(-3.3f, -0.7f, 6.6f, 1.4f), (c, tint) =>
        {
            bool kuca_ = ekran.Kuca;
            var r = new RectF(-3.0f, -0.52f, 6.0f, 1.04f);
            c.FillRoundedRect(r, 0.45f, Color.White * tint);
            c.StrokeRoundedRect(r, 0.45f, kuca_ ? 0.09f : 0.05f, (kuca_ ? Palette.Blue : Palette.Shade(Palette.Sunny, 0.2f)) * tint);
            // Shows the caret in even steps of about 0.45 seconds and hides it in odd ones: at 0.3
            // s the product is 0.66, step 0, visible; at 0.5 s it is 1.1, step 1, hidden.
            if (kuca_ && (int)(Time.UnscaledTime * 2.2f) % 2 == 0)
            {
                // The name is centred, so its right end lies at half its measured width. The size
                // 0.62 and the limit 5.6 repeat the values given to the name text above and must
                // change with them. At the limit the caret starts at 2.86 and ends at 2.93, just
                // inside the field's edge at 3.0.
                float w = MathF.Min(5.6f, c.MeasureText(ime.Text, 0.62f));
                c.FillRoundedRect(new RectF(w / 2 + 0.06f, -0.3f, 0.07f, 0.6f), 0.03f, Palette.Blue * tint);
            }
        });
        // LevelInfoEkran matches this name to open the keyboard on the stored pet name.
        var dugme = Dugme(t, "IzaberiImeDugme", new Vector3(0, -5.0f, -0.02f), new Vector2(5.2f, 1.15f), Palette.Blue, CvorPromeniIme, SlojPanel, 12, IkonaOlovka);
        _ = dugme;
        return go;
    }

    /// <summary>
    /// Builds a star with a number on it and returns two texts: the number and a faint copy offset
    /// behind it as a shadow. They are separate objects, so whoever changes the level must set both
    /// or the shadow will show the old number.
    /// </summary>
    private static void Zvezda(Transform roditelj, string ime, Vector3 mesto, float r, Color boja, out TextRenderer? broj, out TextRenderer? senka)
    {
        var go = Hud(ime, roditelj, mesto);
        Crtez(go, SlojPanel, 10, new RectF(-r * 1.4f, -r * 1.4f, r * 2.8f, r * 2.8f), (c, tint) =>
        {
            // Pulses the size by 4 percent either way. Adding mesto.X to the phase keeps the two
            // stars, at -2.3 and 2.3, from beating together. The drawing area of 1.4 r leaves room
            // for the largest pulse.
            float puls = 1 + 0.04f * MathF.Sin(Time.UnscaledTime * 2.4f + mesto.X);
            Kit.Blob(c, Vector2.Zero, new Vector2(r * puls), Palette.Cream * tint);
            Kit.Star(c, Vector2.Zero, r * 0.82f * puls, boja * tint);
        });
        senka = Tekst(go.Transform, ime + "Iza", new Vector3(0.05f, -0.07f, -0.01f), -1, r * 0.7f, Palette.Outline.WithAlpha(0.3f), SlojPanel, 11, 0, "1");
        broj = Tekst(go.Transform, ime + "Broj", new Vector3(0, -0.02f, -0.02f), -1, r * 0.7f, Palette.Outline, SlojPanel, 12, 0, "1");
    }

    /// <summary>One thing the next level brings: its picture (one of the 14 shown), a "New" badge and its name.</summary>
    private static (GameObject?[] Ikonice, TextRenderer Tekst) Otkljucano(Transform roditelj, string ime, float x)
    {
        var kartica = Hud(ime, roditelj, new Vector3(x, 0.65f, -0.02f));
        Crtez(kartica, SlojPanel, 10, new RectF(-1.6f, -1.6f, 3.2f, 3.2f), (c, tint) =>
        {
            Kit.Panel(c, new RectF(-1.45f, -1.45f, 2.9f, 2.9f), 0.5f, Color.White * tint);
            c.FillEllipse(new Vector2(0, 0.25f), new Vector2(0.95f), Palette.Shade(Palette.Sky, 0.6f) * tint);
        });
        var znacka = Hud(ime + "Novo", kartica.Transform, new Vector3(0.85f, 1.2f, -0.02f));
        Crtez(znacka, SlojPanel, 12, new RectF(-0.65f, -0.35f, 1.3f, 0.7f), (c, tint) => Kit.Panel(c, new RectF(-0.6f, -0.25f, 1.2f, 0.5f), 0.25f, Palette.Coral * tint));
        Tekst(znacka.Transform, "NovoTekst", new Vector3(0, 0, -0.01f), CvorNovo, 0.3f, Color.White, SlojPanel, 13, 1.1f, "New");
        // Every possible picture is created up front, stacked in the same place and hidden, with
        // its array index equal to its IkoniceNivoa element. Showing an unlock means activating
        // one entry; two active entries would overlap.
        var ikonice = new GameObject?[IkoniceNivoa.Broj];
        for (int e = 0; e < ikonice.Length; e++)
        {
            // The copy is needed because a for loop has one shared variable. The callback runs
            // after the loop, when e already equals the array length, so capturing e would make
            // each icon ask for that same out-of-range element.
            int element = e;
            var ik = Hud(ime + "Ikonica" + e, kartica.Transform, new Vector3(0, 0.25f, -0.01f));
            // Shrinks the 2.2 wide drawing to about 1.45, narrower than the 1.9 wide circle behind
            // it.
            ik.Transform.LocalScale = new Vector3(0.66f, 0.66f, 1);
            Crtez(ik, SlojPanel, 11, new RectF(-1.1f, -1.1f, 2.2f, 2.2f), (c, tint) => IkoniceNivoa.Crtaj(c, element, tint));
            ik.SetActive(false);
            ikonice[e] = ik;
        }
        var tekst = Tekst(kartica.Transform, ime + "Tekst", new Vector3(0, -1.02f, -0.01f), -1, 0.32f, Palette.Outline, SlojPanel, 12, 2.6f);
        return (ikonice, tekst);
    }

    private static void IkonaOlovka(ICanvas c)
    {
        // The pencil is drawn upright with its tip down, then turned by 0.8 radians, about 46
        // degrees, which carries the tip from (0, -0.85) to about (-0.61, -0.59). The pop at the
        // end restores the canvas for whatever is drawn next.
        c.PushTransform(Matrix3x2.CreateRotation(-0.8f));
        c.FillRoundedRect(new RectF(-0.2f, -0.55f, 0.4f, 1.0f), 0.08f, Palette.Sunny);
        // The triangle's top edge lies on the bottom edge of the body, so the tip joins it without
        // a gap; moving one means moving the other.
        Span<Vector2> vrh = stackalloc Vector2[] { new(-0.2f, -0.55f), new(0.2f, -0.55f), new(0, -0.85f) };
        c.FillPolygon(vrh, Palette.WoodLight);
        c.FillRoundedRect(new RectF(-0.2f, 0.35f, 0.4f, 0.22f), 0.08f, Palette.Pink);
        c.PopTransform();
    }
}
