/*
 * Builds the gallery's objects and hands them to ShareSlikeEkran, which does the paging, sharing
 * and deleting. Slika makes two photo quads, one centred and one parked aside, and the controller
 * swaps their roles with each page turn. Buttons take their names from the controller's constants
 * because its click handler switches on those names. The quads ask the controller for their
 * texture while drawing, so a new photo needs no rebuilding here.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.Galerija;

/// <summary>Panel 14, the photo gallery: the photo in a white frame, arrows either side, the share
/// row under it and the way back; its controller is <see cref="ShareSlikeEkran"/>.</summary>
public static class GalerijaPanel
{
    private const float Jedinica = 1.7f; // the share row's units on the panel

    public static GameObject Napravi(GradnjaKuce kuca)
    {
        var go = Hud("14Galerija", kuca.HudKoren, new Vector3(0, 0, -1));
        var e = go.AddComponent<ShareSlikeEkran>();
        e.HudCamera = kuca.Hud;
        e.kojiZvuk = kuca.Zvuk;
        var pozadina = Pokrivac(go.Transform, "14GalerijaPozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint, t) =>
        {
            Pozadina(c, Palette.Shade(Palette.Sky, 0.5f), Palette.Shade(Palette.Purple, 0.2f), tint);
            for (int i = 0; i < 9; i++)
            {
                // The stars rise by 0.3 per unit of t and wrap after 15, from y 8 back to -7, so
                // one full pass takes 50 units; x stays fixed for each star.
                var p = new Vector2(-4 + (i * 1.9f) % 8, -7 + ((i * 2.3f + t * 0.3f) % 15));
                Kit.Star(c, p, 0.15f, Color.White.WithAlpha(0.35f) * tint);
            }
        }, realno: true);
        KucaScena.Traka(go.Transform, 159, 6.3f, SlojPanel, 5);
        Okruglo(go.Transform, ShareSlikeEkran.XDugme, new Vector3(-3.55f, 6.3f, -0.05f), 0.5f, Palette.Coral, IkonaNazad, SlojPanel, 12);

        // Sets the photos' height: the controller's slide changes x and keeps each quad's own y
        // within this holder.
        var mesto = Hud("SlikeMesto", go.Transform, new Vector3(0, 1.0f, -0.05f));
        e.slika = Slika(e, mesto.Transform, "slika", true);
        e.slika2 = Slika(e, mesto.Transform, "slika2", false);
        e.anim1Slika = e.slika.GameObject.AddComponent<Animator>();
        e.anim2Slika = e.slika2.GameObject.AddComponent<Animator>();
        // Both arrows are kept on the controller, which hides them when there is no second photo
        // to page to.
        e.StrelicaLevo = Okruglo(go.Transform, ShareSlikeEkran.StrelicaLevoDugme, new Vector3(-3.6f, 1.0f, -0.2f), 0.55f, Palette.Orange, c => Strelica(c, -1), SlojPanel, 14);
        e.StrelicaDesno = Okruglo(go.Transform, ShareSlikeEkran.StrelicaDesnoDugme, new Vector3(3.6f, 1.0f, -0.2f), 0.55f, Palette.Orange, c => Strelica(c, 1), SlojPanel, 14);

        var red = Hud("ShareRed", go.Transform, new Vector3(0, 0, -0.1f));
        // Scales the whole row, so a button radius of 0.36 becomes about 0.61 on the panel.
        red.Transform.LocalScale = new Vector3(Jedinica, Jedinica, 1);
        var sredi = red.AddComponent<SrediDugmice>();
        // Every button is made at x 0; the references stored below let SrediDugmice reach them. A
        // new button also needs its name handled in the controller's KlikNa2DObjekat.
        GameObject Dugme(string ime, Color boja, Action<ICanvas> ikonica) =>
            Okruglo(red.Transform, ime, new Vector3(0, SrediDugmice.Visina, 0), 0.36f, boja, ikonica, SlojPanel, 14);
        sredi.Dugmici[0] = Dugme(ShareSlikeEkran.InstagramDugme, Palette.Pink, c => Slovo(c, "I"));
        sredi.Dugmici[1] = Dugme(ShareSlikeEkran.TwitterDugme, Palette.Sky, c => Slovo(c, "T"));
        sredi.Dugmici[2] = Dugme(ShareSlikeEkran.FaceDugme, Palette.Blue, c => Slovo(c, "f"));
        sredi.shareDugme = Dugme(ShareSlikeEkran.DefaultDugme, Palette.Leaf, IkonaPodeli);
        sredi.deleteDugme = Dugme(ShareSlikeEkran.DeleteDugme, Palette.Coral, IkonaKanta);
        return go;
    }

    /// <summary>A photo quad: the picture in a white frame with a soft shadow.</summary>
    private static Transform Slika(ShareSlikeEkran e, Transform roditelj, string ime, bool primarni)
    {
        // 40 is far outside the 10-wide panel and matches where the controller parks the hidden
        // quad after a slide.
        var go = Hud(ime, roditelj, new Vector3(primarni ? 0 : 40, 0, -0.01f));
        // A starting 9:16 shape, 3.375 by 6. Loading a photo replaces it with that photo's own
        // ratio; if reading fails, the previous scale stays.
        go.Transform.LocalScale = new Vector3(ShareSlikeEkran.VisinaSlike * 0.5625f, ShareSlikeEkran.VisinaSlike, 0.1f);
        var r = new RectF(-0.5f, -0.5f, 1, 1);
        Crtez(go, SlojPanel, primarni ? 8 : 7, Kit.Grow(r, 0.2f), (c, tint) =>
        {
            // Fetched at each draw, by quad and not by which one is showing. It is null when the
            // file could not be read or the gallery was closed, and plain cream fills the frame.
            var t = e.Tekstura(primarni);
            c.FillRect(new RectF(-0.54f, -0.53f, 1.1f, 1.07f), Palette.Outline.WithAlpha(0.3f) * tint);
            c.FillRect(new RectF(-0.56f, -0.52f, 1.12f, 1.05f), Color.White * tint);
            if (t is not null) c.DrawTexture(t, r, tint);
            else c.FillRect(r, Palette.Cream * tint);
        });
        return go.Transform;
    }

    private static void Strelica(ICanvas c, int smer)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(-0.2f * smer, 0.45f), new(0.3f * smer, 0), new(-0.2f * smer, -0.45f) };
        c.StrokePolyline(s, 0.2f, Color.White, false);
    }

    private static void Slovo(ICanvas c, string s) => c.DrawText(s, new Vector2(0, 0.05f), 1.6f, Color.White);

    private static void IkonaPodeli(ICanvas c)
    {
        var a = new Vector2(-0.35f, 0); var b = new Vector2(0.35f, 0.4f); var d = new Vector2(0.35f, -0.4f);
        c.StrokeLine(a, b, 0.1f, Color.White);
        c.StrokeLine(a, d, 0.1f, Color.White);
        // Dots go on after the lines to cover their ends.
        foreach (var p in new[] { a, b, d }) c.FillEllipse(p, new Vector2(0.17f), Color.White);
    }

    private static void IkonaKanta(ICanvas c)
    {
        // The body ends at 0.25 and the lid starts at 0.3, so a thin strip of the button's colour
        // separates them.
        c.FillRoundedRect(new RectF(-0.33f, -0.5f, 0.66f, 0.75f), 0.1f, Color.White);
        c.FillRect(new RectF(-0.45f, 0.3f, 0.9f, 0.12f), Color.White);
        c.FillRect(new RectF(-0.13f, 0.42f, 0.26f, 0.1f), Color.White);
    }
}
