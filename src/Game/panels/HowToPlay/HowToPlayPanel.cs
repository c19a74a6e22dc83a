/*
 * Builds the how-to-play screen in code and wires it to HowToEkran, which handles its taps.
 * Napravi creates the root, gives the behaviour its camera and sound, then adds the background,
 * three tips, four buttons and the bouncing pet. Pictures are passed as drawing callbacks that
 * compute their pose from Time.UnscaledTime, so no animation state is stored. Button names are the
 * link between the two classes: HowToEkran switches on the same strings.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.panels.MiniGames;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.HowToPlay;

/// <summary>Panel 1, how to play: three tips, each with its little picture, and four ways on.</summary>
public static class HowToPlayPanel
{
    private const int CvorNaslov = 37, CvorPotrebe = 38, CvorKuhinja = 39, CvorKupanje = 40,
        CvorIgre = 41, CvorKlavir = 42, CvorMuzika = 43, CvorTutorijal = 44;

    public static GameObject Napravi(GradnjaKuce kuca)
    {
        var go = Hud(HowToEkran.ImeEkrana, kuca.HudKoren, new Vector3(0, 0, -1));
        var e = go.AddComponent<HowToEkran>();
        e.HudCamera = kuca.Hud;
        e.kojiZvuk = kuca.Zvuk;
        var t = go.Transform;
        // The cover itself is fully transparent; the visible gradient and cream card come from the
        // drawing attached to it next.
        var pozadina = Pokrivac(t, "HowToPozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, Color.Rgb(170, 230, 160), Color.Rgb(100, 190, 140), tint);
            Kit.Panel(c, new RectF(-4.2f, -1.3f, 8.4f, 6.6f), 0.6f, Palette.Cream * tint);
        });
        KucaScena.Traka(t, CvorNaslov, 6.45f, SlojPanel, 5);
        Iks(t, "xDugme", new Vector3(-3.75f, 7.15f, -0.05f), SlojPanel, 12);

        Savet(t, 4.0f, CvorPotrebe, "Keep Nufo happy, fed, clean and rested. Watch the meters!", SlikaPotreba);
        Savet(t, 2.0f, CvorKuhinja, "Feed Nufo in the kitchen. Drag food to the mouth.", SlikaHrane);
        Savet(t, 0.0f, CvorKupanje, "Wash Nufo in the bathroom and put Nufo to bed when sleepy.", SlikaKupanja);

        // The object name must match a case in HowToEkran.KlikNa2DObjekat, since an unmatched name
        // falls through the switch and does nothing.
        Dugme(t, "PlayGamesDugme", new Vector3(-1.95f, -2.3f, -0.03f), new Vector2(3.7f, 1.1f), Palette.Orange, CvorIgre, SlojPanel, 10, IkonaDzojstik);
        Dugme(t, "PlayPianoDugme", new Vector3(1.95f, -2.3f, -0.03f), new Vector2(3.7f, 1.1f), Palette.Purple, CvorKlavir, SlojPanel, 10, IkonaKlavir);
        Dugme(t, "ListenMusicDugme", new Vector3(-1.95f, -3.65f, -0.03f), new Vector2(3.7f, 1.1f), Palette.Blue, CvorMuzika, SlojPanel, 10, IkonaNota);
        Dugme(t, "TutorijalDugme", new Vector3(1.95f, -3.65f, -0.03f), new Vector2(3.7f, 1.1f), Palette.Leaf, CvorTutorijal, SlojPanel, 10, IkonaZvezda);
        var ljubimac = Hud("HowToLjubimac", t, new Vector3(0, -5.9f, -0.02f));
        Crtez(ljubimac, SlojPanel, 10, new RectF(-2, -1.5f, 4, 3), (c, tint) =>
        {
            float v = Time.UnscaledTime;
            // The absolute sine makes the face hop from 0 up to 0.25 and never dip below its base.
            // The last argument stays 0 until its sine passes 5/6, then climbs to 1 at the peak,
            // giving a short pulse in each cycle: a sine of 0.9 gives 0.4.
            SlikeIgara.Lice(c, new Vector2(0, MathF.Abs(MathF.Sin(v * 2.2f)) * 0.25f), 1.0f, tint, MathF.Max(0, MathF.Sin(v * 0.9f) * 6 - 5));
            Kit.Heart(c, new Vector2(1.5f, 0.7f + MathF.Sin(v * 1.6f) * 0.15f), 0.6f, Palette.Pink * tint);
            Kit.Star(c, new Vector2(-1.5f, 0.6f + MathF.Cos(v * 1.4f) * 0.15f), 0.3f, Palette.Sunny * tint);
        });
        return go;
    }

    /// <summary>
    /// Lays out one tip row: a round picture on the left and text on the right. The node number
    /// also goes into the object name, so the three rows are called Savet38, Savet39 and Savet40.
    /// </summary>
    private static void Savet(Transform t, float y, int cvor, string engleski, Action<ICanvas, float, Color> slika)
    {
        var go = Hud("Savet" + cvor, t, new Vector3(0, y, -0.02f));
        Crtez(go, SlojPanel, 10, new RectF(-4, -0.95f, 8, 1.9f), (c, tint) =>
        {
            c.FillEllipse(new Vector2(-3.0f, 0), new Vector2(0.78f), Palette.Shade(Palette.Sky, 0.55f) * tint);
            // Moves the origin to the centre of the disc, so each picture can draw around (0, 0)
            // without knowing where it sits. The pop must follow, or the shift would stay on the
            // canvas.
            c.PushTransform(Matrix3x2.CreateTranslation(-3.0f, 0));
            slika(c, Time.UnscaledTime, tint);
            c.PopTransform();
        });
        var tekst = Tekst(go.Transform, "SavetTekst", new Vector3(0.75f, 0, -0.01f), cvor, 0.36f, Palette.Outline, SlojPanel, 11, 5.6f, engleski);
        tekst.Alignment = TextAlign.Left;
        // Left-aligned text starts at its position instead of being centred on it, so x moves from
        // the middle of the text area to its left edge: 0.75 - 5.6 / 2 = -2.05.
        tekst.Transform.LocalPosition = new Vector3(-2.05f, 0, -0.01f);
    }

    private static void SlikaPotreba(ICanvas c, float v, Color tint)
    {
        for (int i = 0; i < 3; i++)
        {
            // The fill moves between 0.3 and 0.65, so it never covers the whole 0.9 track or
            // empties. The i * 1.7 phase keeps the three meters out of step.
            float visina = 0.3f + 0.35f * (0.5f + 0.5f * MathF.Sin(v * 1.5f + i * 1.7f));
            c.FillRoundedRect(new RectF(-0.45f + i * 0.32f, -0.45f, 0.24f, 0.9f), 0.1f, Color.White * tint);
            c.FillRoundedRect(new RectF(-0.45f + i * 0.32f, -0.45f, 0.24f, visina), 0.1f, (i == 0 ? Palette.Coral : i == 1 ? Palette.Sunny : Palette.Leaf) * tint);
        }
    }

    private static void SlikaHrane(ICanvas c, float v, Color tint)
        => FoodArt.Draw(c, FoodArt.Kind.Apple, new Vector2(0, MathF.Sin(v * 2) * 0.08f), 0.9f);

    private static void SlikaKupanja(ICanvas c, float v, Color tint)
    {
        for (int i = 0; i < 4; i++)
        {
            // Each bubble runs from 0 to 1 and starts again, a quarter of a cycle after its
            // neighbour. Opacity falls with f, so a bubble has faded out when it jumps back to the
            // bottom: f = 0.5 gives 0.45.
            float f = (v * 0.4f + i * 0.25f) % 1;
            c.FillEllipse(new Vector2(-0.3f + (i % 2) * 0.5f, -0.4f + f * 0.9f), new Vector2(0.14f + i * 0.02f), Color.White.WithAlpha(0.9f * (1 - f)) * tint);
        }
        c.FillEllipse(new Vector2(0.25f, 0.25f), new Vector2(0.22f), Palette.Sunny * tint);
        // Uses the same colour as the disc behind the picture, so it hides most of the yellow
        // circle and leaves a crescent moon. It has to be drawn after that circle.
        c.FillEllipse(new Vector2(0.33f, 0.3f), new Vector2(0.18f), Palette.Shade(Palette.Sky, 0.55f) * tint);
    }
}
