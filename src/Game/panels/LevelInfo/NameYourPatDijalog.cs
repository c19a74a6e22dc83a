/*
 * Builds the naming dialog's object tree and wires it to a NameYourPat component, which does the
 * work once the dialog is shown. Napravi creates the root, hands the component its collaborators,
 * then adds the cover, card, name field and buttons. Data flows both ways afterwards: NameYourPat
 * writes the typed name into imeBrumaTXT, and the field's draw callback reads that text and Kuca
 * to draw the border and caret.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.panels.MiniGames;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.LevelInfo;

/// <summary>
/// The naming dialog's objects, for the scene that ends the tutorial with it: a card over a dimmed
/// screen with the title, the pet's face, the name being typed with its caret, "Change name", OK
/// and the close button. It comes inactive; the tutorial shows it.
/// </summary>
public static class NameYourPatDijalog
{
    /// <summary>
    /// Name given to the dialog's root object.
    /// </summary>
    public const string ImeDijaloga = "NameYourPatDijalog";
    /// <summary>
    /// Interface nodes for the title and the "Change name" button; the pet's name gets -1 instead
    /// because its text comes from NameYourPat.
    /// </summary>
    private const int CvorNaslov = 10, CvorPromeni = 11;

    public static NameYourPat Napravi(Transform roditelj, Camera hud, ZvuciSve? zvuk, GameObject? ljubimac, GameObject? loader, GameObject? nagrada)
    {
        var go = Hud(ImeDijaloga, roditelj, new Vector3(0, 0, -2));
        var d = go.AddComponent<NameYourPat>();
        d.HudCamera = hud;
        d.zvuk = zvuk;
        d.kontrolaAnimacije = ljubimac;
        d.loader = loader;
        d.RewardDijalog = nagrada;
        var t = go.Transform;
        var pokrivac = Pokrivac(t, "NameYourPatPokrivac", SlojDijalog, 0, Palette.Outline.WithAlpha(0.55f));
        Crtez(pokrivac, SlojDijalog, 1, new RectF(-4.2f, -4.6f, 8.4f, 9.4f), (c, tint) =>
        {
            Kartica(c, new RectF(-3.9f, -4.3f, 7.8f, 8.6f), Palette.Purple, tint);
            float t0 = Time.UnscaledTime;
            // The face bobs by 0.06. Its last argument stays 0 until the sine passes 5/6, then
            // rises to 1 and falls back: a pulse of about 1.5 seconds every 7.9 seconds.
            SlikeIgara.Lice(c, new Vector2(0, 1.65f + MathF.Sin(t0 * 2) * 0.06f), 0.95f, tint, MathF.Max(0, MathF.Sin(t0 * 0.8f) * 6 - 5));
        });
        Tekst(t, "NaslovImena", new Vector3(0, 4.25f, -0.02f), CvorNaslov, 0.46f, Color.White, SlojDijalog, 3, 6.4f, "Give your pet a name!");
        var polje = Hud("ImePoljeDijalog", t, new Vector3(0, -0.45f, -0.02f));
        d.imeBrumaTXT = Tekst(polje.Transform, "imeBrumaTXT", new Vector3(0, 0, -0.01f), -1, 0.6f, Palette.Outline, SlojDijalog, 4, 5.6f, ImeLjubimca.Podrazumevano);
        // The draw callback below captures this renderer, so it measures whatever name is current
        // at drawing time.
        var ime = d.imeBrumaTXT;
        Crtez(polje, SlojDijalog, 3, new RectF(-3.3f, -0.7f, 6.6f, 1.4f), (c, tint) =>
        {
            var r = new RectF(-3.0f, -0.52f, 6.0f, 1.04f);
            c.FillRoundedRect(r, 0.45f, Color.White * tint);
            c.StrokeRoundedRect(r, 0.45f, d.Kuca ? 0.09f : 0.05f, (d.Kuca ? Palette.Blue : Palette.Lavender) * tint);
            // The caret shows only while the keyboard is active, switching on and off every 1/2.2
            // of a second, about 0.45.
            if (d.Kuca && (int)(Time.UnscaledTime * 2.2f) % 2 == 0)
            {
                // The name is centred, so its right end lies at half its width: a width of 2 puts
                // the caret at 1.06. The cap equals the text's own 5.6 limit and keeps the caret
                // inside the field, at 2.86 of 3.0.
                float w = MathF.Min(5.6f, c.MeasureText(ime.Text, 0.6f));
                c.FillRoundedRect(new RectF(w / 2 + 0.06f, -0.3f, 0.07f, 0.6f), 0.03f, Palette.Blue * tint);
            }
        });
        // The names of the three buttons are the cases of NameYourPat.KlikNa2DObjekat; a renamed
        // button would still click but do nothing.
        Dugme(t, "EditDugme", new Vector3(-0.75f, -2.15f, -0.02f), new Vector2(4.6f, 1.05f), Palette.Blue, CvorPromeni, SlojDijalog, 3);
        Okruglo(t, "OkDugme", new Vector3(2.45f, -2.15f, -0.02f), 0.55f, Palette.Leaf, c =>
        {
            c.StrokeLine(new Vector2(-0.45f, 0), new Vector2(-0.1f, -0.38f), 0.26f, Color.White);
            c.StrokeLine(new Vector2(-0.1f, -0.38f), new Vector2(0.5f, 0.4f), 0.26f, Color.White);
        }, SlojDijalog, 3);
        Iks(t, "xDugme", new Vector3(3.45f, 3.9f, -0.03f), SlojDijalog, 5);
        // NameYourPat opens the keyboard in OnEnable, so the dialog has to stay inactive until it
        // is meant to be used.
        go.SetActive(false);
        return d;
    }
}
