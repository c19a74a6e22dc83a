/*
 * Builds the settings screen as a tree of HUD objects under kuca.HudKoren and hands SettingsEkran
 * the parts it has to switch: check marks, flags, the sign-in pair, the save and load icons.
 * Napravi places everything by hand, Prekidac and MalaIkona make the repeated pieces, and the
 * Ikona painters travel as delegates. The drawing lambdas run at paint time, so they read live
 * state from captured objects, such as an Animator's pressed flag or a check mark's ActiveSelf.
 * Within SlojPanel the order number settles what covers what: buttons at 10, their content at 11,
 * marks and small icons at 12.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.Settings;

/// <summary>
/// Panel 0, the settings: three round switches with their check marks (sound, notifications,
/// chat head), the language with its flag, the ways on, and the account card.
/// </summary>
public static class SettingsPanel
{
    /// <summary>
    /// Numbers that the shared text and button builders take to pick a caption. The language name
    /// has no fixed caption and passes -1 instead.
    /// </summary>
    private const int CvorZvuk = 12, CvorNotif = 13, CvorJezik = 14, CvorHowTo = 15, CvorLegal = 16, CvorMoreGames = 17,
        CvorSignIn = 18, CvorSignOut = 19, CvorNaslov = 23, CvorChatHead = 123, CvorPrivatnost = 124, CvorDostignuca = 189,
        CvorSaveOblak = 216, CvorLoadOblak = 217, CvorSaveOvde = 218, CvorLoadOvde = 219;

    /// <summary>
    /// Returns the root of the finished panel. The screen component is added first, so its fields
    /// can be filled as each part is made; a part that gets no field here has no handle on the
    /// screen.
    /// </summary>
    public static GameObject Napravi(GradnjaKuce kuca)
    {
        var go = Hud(SettingsEkran.ImeEkrana, kuca.HudKoren, new Vector3(0, 0, -1));
        var e = go.AddComponent<SettingsEkran>();
        go.AddComponent<settingsEkranCeo>();
        e.HudCamera = kuca.Hud;
        e.kojiZvuk = kuca.Zvuk;
        var t = go.Transform;
        // The panel's own root is the slider holder, so moving the holder moves the backdrop and
        // title too.
        e.sliderHolder = t;

        // The cover is fully transparent; what the player sees comes from the drawing attached to
        // it next.
        var pozadina = Pokrivac(t, "SettingsPozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, Color.Rgb(140, 190, 255), Color.Rgb(120, 120, 230), tint);
            // The upper card runs from y -2.05 to 5.1 and the lower one from -7.55 to -2.45,
            // leaving a gap of 0.4. Parts moved between the groups must stay inside these bounds.
            Kit.Panel(c, new RectF(-4.15f, -2.05f, 8.3f, 7.15f), 0.6f, Palette.Cream * tint);
            Kit.Panel(c, new RectF(-4.15f, -7.55f, 8.3f, 5.1f), 0.6f, Palette.Cream * tint);
        });
        KucaScena.Traka(t, CvorNaslov, 6.45f, SlojPanel, 5);
        Iks(t, "xSettingsDugme", new Vector3(-3.75f, 7.15f, -0.05f), SlojPanel, 12);

        (e.checkMuzika, _) = Prekidac(t, "ZvuciDugme", -2.7f, Palette.Orange, IkonaZvuk, CvorZvuk, "Sound");
        (e.checkNotif, _) = Prekidac(t, "NotifikacijeDugme", 0, Palette.Coral, IkonaZvono, CvorNotif, "Notifications");
        (e.checkWidget, _) = Prekidac(t, "WidgetDugme", 2.7f, Palette.Leaf, IkonaOblacic, CvorChatHead, "Chat head");

        // The language: its flag and name on a wide button.
        var jezik = Hud("JezikDugme", t, new Vector3(0, 1.25f, -0.03f));
        // The touch area matches the button drawn below at rest, 7.6 by 1.2, and does not follow
        // the pressed shift.
        jezik.AddComponent<BoxCollider>().Size = new Vector3(7.6f, 1.2f, 0.2f);
        // Holds the pressed flag that the painter reads; without it the button could not show a
        // press.
        var janim = jezik.AddComponent<Animator>();
        Crtez(jezik, SlojPanel, 10, new RectF(-4, -0.8f, 8, 1.6f), (c, tint) =>
        {
            // A press lowers the face by 0.06, and the same negative value tells Kit.Button to
            // draw it as pressed. The lowest edge is then -0.66, still inside the paint area that
            // ends at -0.8.
            float pad = janim.GetBool(EkranSaKlikom.PritisnutoParametar) ? -0.06f : 0;
            Kit.Button(c, new RectF(-3.8f, -0.6f + pad, 7.6f, 1.2f), Palette.Purple * tint, pad < 0);
        });
        Tekst(jezik.Transform, "JezikNaslov", new Vector3(-1.9f, 0.02f, -0.01f), CvorJezik, 0.42f, Color.White, SlojPanel, 11, 3.2f, "Language");
        // The flags are stacked on one spot and all start inactive, so exactly one should be
        // activated to show a language.
        for (int i = 0; i < Zastave.Broj; i++)
        {
            // A for loop has a single variable shared by its lambdas. Without this copy each flag
            // would paint with the final value, Zastave.Broj, which is past the last index.
            int j = i;
            var z = Hud("Zastava" + i, jezik.Transform, new Vector3(0.75f, 0, -0.01f));
            z.Transform.LocalScale = new Vector3(0.42f, 0.42f, 1);
            // The area is in the flag's own units; with the 0.42 scale, 2.4 by 1.8 becomes about
            // 1.0 by 0.76 on the button.
            Crtez(z, SlojPanel, 11, new RectF(-1.2f, -0.9f, 2.4f, 1.8f), (c, tint) => Zastave.Crtaj(c, j, tint));
            z.SetActive(false);
            // The index that picks the drawing is also the slot on the screen, so both must keep
            // the same order.
            e.zastaveDrzava[i] = z;
        }
        e.imeJezika = Tekst(jezik.Transform, "imeJezika", new Vector3(2.35f, 0.02f, -0.01f), -1, 0.36f, Color.White, SlojPanel, 11, 2.2f, "English");

        // Button pairs sit at x -1.95 and 1.95 with width 3.7, so they cover -3.8 to -0.1 and 0.1
        // to 3.8, inside the card's 4.15 half width.
        Dugme(t, "HowToDugme", new Vector3(-1.95f, -0.05f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Leaf, CvorHowTo, SlojPanel, 10, IkonaUpitnik);
        Dugme(t, "LegalAndSupportDugme", new Vector3(1.95f, -0.05f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Blue, CvorLegal, SlojPanel, 10, IkonaKnjiga);
        Dugme(t, "MoreGamesDugme", new Vector3(-1.95f, -1.3f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Orange, CvorMoreGames, SlojPanel, 10, IkonaDzojstik);
        e.manageConsentBttn = Dugme(t, "ManageConsentDugme", new Vector3(1.95f, -1.3f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Lavender, CvorPrivatnost, SlojPanel, 10, IkonaStit);

        // The account: the game service's sign-in and the cloud, then the save slots of this computer.
        var ikonaNaloga = Hud("NalogIkona", t, new Vector3(0, -2.35f, -0.04f));
        Crtez(ikonaNaloga, SlojPanel, 11, new RectF(-0.7f, -0.7f, 1.4f, 1.4f), (c, tint) => Kit.RoundButton(c, Vector2.Zero, 0.5f, Palette.Sky * tint, IkonaOblak));
        // Sign in and sign out share one place, so they must be switched as a pair: one on, the
        // other off. The panel starts with sign in showing.
        e.SignInDugme = Dugme(t, "SignInDugme", new Vector3(-1.95f, -3.65f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Leaf, CvorSignIn, SlojPanel, 10, IkonaOsoba);
        e.SignOutDugme = Dugme(t, "SignOutDugme", new Vector3(-1.95f, -3.65f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Coral, CvorSignOut, SlojPanel, 10, IkonaOsoba);
        Dugme(t, "AchievementsDugme", new Vector3(1.95f, -3.65f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Orange, CvorDostignuca, SlojPanel, 10,
            services.platform.Dostignuca.IkonaPehar, "Achievements");
        e.SignOutDugme.SetActive(false);
        var save = Dugme(t, "SaveDugme", new Vector3(-1.95f, -4.9f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Blue, CvorSaveOblak, SlojPanel, 10);
        e.loadDugme = Dugme(t, "LoadDugme", new Vector3(1.95f, -4.9f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Purple, CvorLoadOblak, SlojPanel, 10);
        // Even slots belong to the save button and odd ones to load; 0 and 1 are the cloud pair, 2
        // and 3 the disk pair. The two pictures on a button lie on the same spot, so only one pair
        // should be active at a time.
        e.iconsSaveLoad[0] = MalaIkona(save.Transform, "SaveOblak", IkonaOblak);
        e.iconsSaveLoad[1] = MalaIkona(e.loadDugme.Transform, "LoadOblak", IkonaOblak);
        e.loadDugmeIco = e.iconsSaveLoad[1];
        e.iconsSaveLoad[2] = MalaIkona(save.Transform, "SaveDisk", IkonaDisk);
        e.iconsSaveLoad[3] = MalaIkona(e.loadDugme.Transform, "LoadDisk", IkonaDisk);
        e.loadDugme.SetActive(false);

        Dugme(t, "SaveSetDugme", new Vector3(-1.95f, -6.3f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Sunny, CvorSaveOvde, SlojPanel, 10, IkonaDisk);
        Dugme(t, "LoadSetDugme", new Vector3(1.95f, -6.3f, -0.03f), new Vector2(3.7f, 1.05f), Palette.Sunny, CvorLoadOvde, SlojPanel, 10, IkonaDisk);
        return go;
    }

    /// <summary>A round switch with its caption and a check mark that shows while it is on.</summary>
    private static (GameObject Check, GameObject Dugme) Prekidac(Transform t, string ime, float x, Color boja, Action<ICanvas> ikona, int cvor, string natpis)
    {
        // The switches share the height 4.1, and only x differs between them.
        var d = Okruglo(t, ime, new Vector3(x, 4.1f, -0.03f), 0.72f, boja, ikona, SlojPanel, 10);
        Tekst(d.Transform, ime + "Natpis", new Vector3(0, -1.2f, -0.01f), cvor, 0.36f, Palette.Outline, SlojPanel, 11, 2.5f, natpis);
        // The offset (0.55, 0.55) is about 0.78 from the centre, so the mark sits on the upper
        // right rim of the 0.72 button.
        var check = Hud(ime + "Check", d.Transform, new Vector3(0.55f, 0.55f, -0.02f));
        Crtez(check, SlojPanel, 12, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), (c, tint) =>
        {
            c.FillEllipse(Vector2.Zero, new Vector2(0.3f), Palette.Leaf * tint);
            c.StrokeEllipse(Vector2.Zero, new Vector2(0.3f), 0.05f, Color.White * tint);
            // The two strokes share the point (-0.03, -0.12), which joins them into one tick.
            c.StrokeLine(new Vector2(-0.14f, 0), new Vector2(-0.03f, -0.12f), 0.07f, Color.White * tint);
            c.StrokeLine(new Vector2(-0.03f, -0.12f), new Vector2(0.16f, 0.13f), 0.07f, Color.White * tint);
        });
        // While it is off, a soft bar across the icon says so.
        var iskljuceno = Hud(ime + "Ugaseno", d.Transform, new Vector3(0, 0, -0.015f));
        var crtez = Crtez(iskljuceno, SlojPanel, 11, new RectF(-0.8f, -0.8f, 1.6f, 1.6f), (c, tint) =>
        {
            // The check mark's active flag is the only on/off state. This object stays active and
            // paints nothing while the mark is on, so switching the mark alone updates both
            // pictures.
            if (check.ActiveSelf) return;
            c.FillEllipse(Vector2.Zero, new Vector2(0.74f), Color.White.WithAlpha(0.35f) * tint);
            c.StrokeLine(new Vector2(-0.45f, -0.45f), new Vector2(0.45f, 0.45f), 0.12f, Palette.Outline.WithAlpha(0.7f) * tint);
        });
        _ = crtez;
        return (check, d);
    }

    /// <summary>
    /// Adds a small icon at the left of a button and shifts the button's caption to make room. The
    /// button must already have a caption. Save and load each come through here twice; the
    /// caption's position is set, not added to, so the second call changes nothing.
    /// </summary>
    private static GameObject MalaIkona(Transform dugme, string ime, Action<ICanvas> ikona)
    {
        var go = Hud(ime, dugme, new Vector3(-1.35f, 0, -0.02f));
        Crtez(go, SlojPanel, 12, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), (c, tint) =>
        {
            // The painters draw in a unit circle, so 0.32 gives an icon of that radius. The push
            // must be matched by the pop, or later drawing would be scaled as well.
            c.PushTransform(System.Numerics.Matrix3x2.CreateScale(0.32f));
            ikona(c);
            c.PopTransform();
        });
        // the caption moves right of the icon and keeps clear of it
        var natpis = Natpis(dugme.GameObject);
        // Only X changes; the caption keeps its own height and depth.
        natpis.Transform.LocalPosition = natpis.Transform.LocalPosition with { X = 0.3f };
        natpis.MaxWidth = 2.3f;
        return go;
    }

    // ---- icons, drawn into a unit circle ----

    private static void IkonaZvuk(ICanvas c)
    {
        // The outline goes around the speaker in order, and stackalloc avoids a heap allocation at
        // every paint.
        Span<Vector2> z = stackalloc Vector2[] { new(-0.55f, -0.22f), new(-0.25f, -0.22f), new(0.1f, -0.55f), new(0.1f, 0.55f), new(-0.25f, 0.22f), new(-0.55f, 0.22f) };
        c.FillPolygon(z, Color.White);
        // Only the right half of the ring reads as a sound wave; the left half melts into the
        // white cone.
        c.StrokeEllipse(new Vector2(0.1f, 0), new Vector2(0.35f, 0.4f), 0.08f, Color.White);
    }

    private static void IkonaZvono(ICanvas c)
    {
        // The dome ends in a wide rim, and the clapper starts at -0.38, just below the rim's edge
        // at -0.35, so it stays a separate shape.
        Kit.Blob(c, new Vector2(0, 0.08f), new Vector2(0.42f, 0.45f), Color.White, 0.001f, gloss: false);
        c.FillRoundedRect(new RectF(-0.55f, -0.35f, 1.1f, 0.18f), 0.09f, Color.White);
        c.FillEllipse(new Vector2(0, -0.5f), new Vector2(0.12f), Color.White);
    }

    private static void IkonaOblacic(ICanvas c)
    {
        c.FillEllipse(new Vector2(0, 0.08f), new Vector2(0.6f, 0.45f), Color.White);
        // Two corners of the tail lie inside the ellipse, so no seam shows and only the tip sticks
        // out.
        Span<Vector2> tr = stackalloc Vector2[] { new(-0.35f, -0.2f), new(-0.45f, -0.6f), new(-0.05f, -0.3f) };
        c.FillPolygon(tr, Color.White);
    }

    private static void IkonaUpitnik(ICanvas c)
    {
        c.StrokeEllipse(new Vector2(0, 0.25f), new Vector2(0.3f), 0.16f, Color.White);
        // The stem reaches up into the ring's lower stroke and ends 0.15 above the dot.
        c.FillRect(new RectF(-0.08f, -0.25f, 0.16f, 0.3f), Color.White);
        c.FillEllipse(new Vector2(0, -0.5f), new Vector2(0.1f), Color.White);
    }

    private static void IkonaKnjiga(ICanvas c)
    {
        // The 0.08 gap between the two pages makes the spine.
        c.FillRoundedRect(new RectF(-0.6f, -0.45f, 0.56f, 0.9f), 0.08f, Color.White);
        c.FillRoundedRect(new RectF(0.04f, -0.45f, 0.56f, 0.9f), 0.08f, Color.White);
    }

    private static void IkonaStit(ICanvas c)
    {
        // The corners follow the outline from the flat top round to the point at the bottom.
        Span<Vector2> s = stackalloc Vector2[] { new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.45f, -0.1f), new(0, -0.6f), new(-0.45f, -0.1f) };
        c.FillPolygon(s, Color.White);
    }

    private static void IkonaOblak(ICanvas c)
    {
        c.FillEllipse(new Vector2(-0.3f, -0.1f), new Vector2(0.35f, 0.28f), Color.White);
        c.FillEllipse(new Vector2(0.1f, 0.1f), new Vector2(0.42f, 0.38f), Color.White);
        c.FillEllipse(new Vector2(0.45f, -0.12f), new Vector2(0.28f, 0.24f), Color.White);
        // The strip fills the notches between the three puffs and gives the cloud a flat base.
        c.FillRect(new RectF(-0.6f, -0.36f, 1.25f, 0.25f), Color.White);
    }

    private static void IkonaOsoba(ICanvas c)
    {
        c.FillEllipse(new Vector2(0, 0.3f), new Vector2(0.28f), Color.White);
        // The shoulders stop at -0.13 and the head at 0.02, so a gap forms the neck.
        c.FillEllipse(new Vector2(0, -0.45f), new Vector2(0.5f, 0.32f), Color.White);
    }

    private static void IkonaDisk(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.55f, -0.55f, 1.1f, 1.1f), 0.12f, Color.White);
        // The label is half transparent, so the white body beneath lightens it.
        c.FillRect(new RectF(-0.3f, 0.15f, 0.6f, 0.35f), Palette.Outline.WithAlpha(0.5f));
    }
}
