/*
 * Builds two scenes in code: the LCD egg game and the screen where the player picks one of the two
 * looks. Each Build starts from ArkadaScena.Pocni, hangs objects with drawing callbacks under the
 * returned root, and stores what the scene's script needs in that script's fields. In the LCD game
 * a lit segment is an object of its own, while Kucište paints the same shapes faintly behind, so
 * both must use the same shape functions and coordinates. Lanes run 0 to 3: left upper, left
 * lower, right upper, right lower. One text list passes through the builders and goes to the
 * loader last.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.Eggs;

/// <summary>
/// The collect-eggs game's LCD look: a pocket game in a coral case, its greenish screen showing
/// every figure as a dark segment over the faint print of the unlit ones (four hens, four chutes
/// of five egg segments, the pet left or right with its basket up or down, broken eggs, running
/// chicks, chick icons for the misses), the four round chute buttons at the case's corners and
/// the game A, game B, pause and scores keys between them.
/// </summary>
public static class EggsLcdScena
{
    public const string Ime = "9WolfLCD";
    public const int BuildIndex = 29;
    /// <summary>
    /// The key under which the play button's label is added to the text list, both on this scene's
    /// start screen and in the chooser.
    /// </summary>
    public const int CvorIgraj = 39;
    /// <summary>
    /// The top of each chute in lane order. Code here relies on that order: an index below 2 means
    /// left, an even index means upper.
    /// </summary>
    public static readonly Vector3[] Pocetak = { new(-3.5f, 5.0f, 0), new(-3.5f, 2.2f, 0), new(3.5f, 5.0f, 0), new(3.5f, 2.2f, 0) };
    /// <summary>
    /// The offset from a chute's top to its end, not an end point. Lane 0 runs from (-3.5, 5.0) to
    /// (-1.8, 3.7); the right lanes mirror it with a negative X, whose sign also tells the drawing
    /// code which way a hen faces.
    /// </summary>
    public static readonly Vector2[] Zljeb = { new(1.7f, -1.3f), new(1.7f, -1.3f), new(-1.7f, -1.3f), new(-1.7f, -1.3f) };
    /// <summary>
    /// Senka is the ink colour with alpha 26 of 255, about a tenth, so an unlit print has the hue
    /// of a lit segment. Change Mastilo and Senka together.
    /// </summary>
    public static readonly Color Ekran = Color.Rgb(178, 196, 150), Mastilo = Color.Rgb(38, 48, 36), Senka = Color.Rgb(38, 48, 36, 26);
    private static readonly Color Kutija = Color.Rgb(214, 84, 74);

    /// <summary>
    /// Creates the whole scene and wires it to GlavnaSkriptaStariDizajn. The script's object
    /// references are filled here by hand, so a new field in the script that needs an object also
    /// needs a line in this method.
    /// </summary>
    public static void Build()
    {
        var osnova = ArkadaScena.Pocni(Kutija, loaderEggs: true);
        var tekstovi = new SpisakTekstova();
        var kamGo = osnova.HudKamera.GameObject;
        // The game script lives on the HUD camera's object, and the object takes the same name in
        // both looks, so a search by that name works in either scene.
        kamGo.Name = GlavnaSkripta.ImeObjekta;
        var k = kamGo.AddComponent<GlavnaSkriptaStariDizajn>();
        kamGo.AddComponent<ScreenShot>();
        SkriptaZaKomunikaciju.Prikaci();
        k.cam = osnova.HudKamera;
        for (int i = 0; i < 4; i++) k.pocetneTacke[i] = Pocetak[i];
        // Catch heights are the chute ends: 5.0 - 1.3 = 3.7 for the upper pair and 2.2 - 1.3 = 0.9
        // for the lower. Lanes 0 and 1 are enough because the right lanes have the same heights.
        k.pozicijaZaHvatanjeJajetaGornjeg = Pocetak[0].Y + Zljeb[0].Y;
        k.pozicijaZaHvatanjeJajetaDonjeg = Pocetak[1].Y + Zljeb[1].Y;
        var koren = osnova.Koren;

        Kucište(koren);
        for (int t = 0; t < 4; t++)
            for (int p = 0; p < 5; p++)
            {
                // Each egg sits at the middle of its fifth of the chute, at 0.1, 0.3, 0.5, 0.7 and
                // 0.9 of the way down, so p = 0 is nearest the hen. The 0.25 added to Y below
                // lifts it above the chute line. Kucište repeats this formula for the print, and a
                // change in one place only would separate lit eggs from their shadows.
                var mesto = Pocetak[t] + new Vector3(Zljeb[t] * ((p + 0.5f) / 5f), 0);
                var seg = Hud("0", koren, mesto + new Vector3(0, 0.25f, -0.1f));
                Crtez(seg, ArkadaScena.SlojIgra, 2, new RectF(-0.3f, -0.3f, 0.6f, 0.6f), (c, tint) => Jaje(c, Vector2.Zero, Mastilo * tint));
                k.crnoBelaJaja[t][p] = seg;
            }
        // The names ending in lg, ld, dg and dd below stand for lanes 0, 1, 2 and 3, which is the
        // number passed to Ruka. Body and arm are separate figures, so one body serves both arm
        // positions on its side.
        k.vuk_levo = Figura(koren, "vuk_levo", (c, tint) => Telo(c, -1, Mastilo * tint));
        k.vuk_desno = Figura(koren, "vuk_desno", (c, tint) => Telo(c, 1, Mastilo * tint));
        k.ruka_lg = Figura(koren, "ruka_lg", (c, tint) => Ruka(c, 0, Mastilo * tint));
        k.ruka_ld = Figura(koren, "ruka_ld", (c, tint) => Ruka(c, 1, Mastilo * tint));
        k.ruka_dg = Figura(koren, "ruka_dg", (c, tint) => Ruka(c, 2, Mastilo * tint));
        k.ruka_dd = Figura(koren, "ruka_dd", (c, tint) => Ruka(c, 3, Mastilo * tint));
        k.levoJajePolomljeno = Figura(koren, "levoJajePolomljeno", (c, tint) => Slomljeno(c, -1, Mastilo * tint));
        k.desnoJajePolomljeno = Figura(koren, "desnoJajePolomljeno", (c, tint) => Slomljeno(c, 1, Mastilo * tint));
        k.PilistorciLevo = Pilici(koren, "PilistorciLevo", -1);
        k.PilistorciDesno = Pilici(koren, "PilistorciDesno", 1);
        k.Zec = Figura(koren, "Zec", (c, tint) => Zeka(c, Mastilo * tint));
        for (int i = 0; i < 3; i++)
        {
            // The drawing callback runs later, when the loop is over and i is 3, so each icon
            // captures its own copy of the index.
            int j = i;
            var ikona = Hud("penalPile" + i, koren, new Vector3(-3.3f + i * 0.8f, 6.1f, -0.1f));
            // The icon object is the on/off switch, and its child does the drawing. Blinking
            // happens inside the callback and leaves the active state alone.
            ikona.SetActive(false);
            var dete = Hud("Pile", ikona.Transform, Vector3.Zero);
            Crtez(dete, ArkadaScena.SlojIgra, 3, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), (c, tint, t) =>
            {
                // A blinking icon skips drawing for half of each 0.5 step of t. For example t =
                // 0.1 gives 0.2 and is drawn, while t = 0.4 gives 0.8 and is left out. The flag is
                // read on each draw, so the script only has to set it.
                if (k.piliciTrepcu[j] && t * 2 % 1 > 0.5f) return;
                Pile(c, Vector2.Zero, 0.8f, Mastilo * tint);
            }, realno: true);
            k.penalPilici[i] = ikona;
        }
        k.brojUhvacenihJajaTXT = Cifre(koren, "brojUhvacenihJajaTXT", new Vector3(2.6f, 6.1f, -0.1f), 0.8f);
        k.brojIspustenihJajaTXT = Cifre(koren, "brojIspustenihJajaTXT", new Vector3(-0.9f, 6.1f, -0.1f), 0.35f);
        // Recoloured after Cifre has given it full ink, so this number starts out as faint as an
        // unlit segment.
        k.brojIspustenihJajaTXT.Color = Senka;
        k.RoditeljJaja = Hud("RoditeljJaja", koren, new Vector3(0, 0, -0.2f));
        // The script calls this factory for a new egg and supplies the parent. The egg comes back
        // inactive, with its own script on the root and the event script on the Translacija child;
        // the caller has to switch it on.
        k.NapraviJaje = roditelj =>
        {
            var go = Hud("Jaje", roditelj, Vector3.Zero);
            go.SetActive(false);
            go.AddComponent<JajeSkriptaStariDizajn>();
            var tr = Hud("Translacija", go.Transform, Vector3.Zero);
            tr.AddComponent<testSkriptaZaEvent>();
            // Two nested objects are made in one expression: Okret under Translacija, and Telo,
            // which carries the drawing, under Okret. Movement and rotation can then be applied at
            // different levels without disturbing each other.
            var telo = Hud("Telo", Hud("Okret", tr.Transform, Vector3.Zero).Transform, Vector3.Zero);
            Crtez(telo, ArkadaScena.SlojIgra, 2, new RectF(-0.3f, -0.3f, 0.6f, 0.6f), (c, tint) => Jaje(c, Vector2.Zero, Mastilo * tint));
            return go;
        };

        for (int i = 0; i < 4; i++)
        {
            // Decodes the lane number, so button i stands in the corner that matches chute i: lane
            // 1 is left and lower, at (-3.15, -5.3).
            bool levo = i < 2, gore = i % 2 == 0;
            // The object names and the letters come from EggsScena's arrays, so both looks share
            // the same button names and captions. All these arrays must keep the same lane order.
            k.dugmad[i] = Okruglo(koren, EggsScena.DugmadTraka[i], new Vector3(levo ? -3.15f : 3.15f, gore ? -2.5f : -5.3f, -0.1f), 0.95f,
                Color.Rgb(250, 214, 90), c => { }, SlojHud, 3);
            var slovo = ArkadaEkrani.Natpis(k.dugmad[i]!.Transform, "Slovo", new Vector3(0, 0, -0.05f), 0.7f, Palette.Outline, 1.5f, EggsScena.TasteriTraka[i]);
            // The letter is moved to the button's own sorting layer; the small negative Z above
            // places it just in front of the button face.
            slovo.SortingLayerName = SlojHud;
        }
        k.kontrolnoDugmeIgraA = Mali(koren, "kontrolnoDugmeIgraA", -2.6f, "A");
        k.kontrolnoDugmeIgraB = Mali(koren, "kontrolnoDugmeIgraB", -3.6f, "B");
        k.kontrolnoDugmePauza = Mali(koren, "kontrolnoDugmePauza", -4.6f, "II");
        k.kontrolnoDugmeScores = Mali(koren, "kontrolnoDugmeScores", -5.6f, "★");

        // One object holds the sounds, each source created under its transform and stored in a
        // named field. A sound without a line here leaves its field unassigned by this builder.
        var zv = new GameObject(SkriptaZvuci.ImeObjekta);
        var z = zv.AddComponent<SkriptaZvuci>();
        z.button_click = SkriptaZvuciNoviDizajn.Izvor(zv.Transform, "button_click");
        z.uhvacenoJaje = SkriptaZvuciNoviDizajn.Izvor(zv.Transform, "uhvacenoJaje");
        z.razbijenoJaje = SkriptaZvuciNoviDizajn.Izvor(zv.Transform, "razbijenoJaje");
        z.move_lg = SkriptaZvuciNoviDizajn.Izvor(zv.Transform, "move_lg");
        z.move_ld = SkriptaZvuciNoviDizajn.Izvor(zv.Transform, "move_ld");
        z.move_dg = SkriptaZvuciNoviDizajn.Izvor(zv.Transform, "move_dg");
        z.move_dd = SkriptaZvuciNoviDizajn.Izvor(zv.Transform, "move_dd");
        z.reset = SkriptaZvuciNoviDizajn.Izvor(zv.Transform, "reset");
        z.gameOver = SkriptaZvuciNoviDizajn.Izvor(zv.Transform, "gameOver");

        // The shared screens are built for this script too, but with the tutorial turned off;
        // EggsScena leaves that argument at its default.
        EggsEkraniGradnja.Ekrani(osnova, tekstovi, k, Mastilo, tutorijal: false);
        k.dugme_A_B_meni = EggsEkraniGradnja.PitanjeAB(osnova, tekstovi);
        k.InicijalniStartRoditeljGO = Start(osnova, tekstovi);
        // Comes after the builders that receive the text list, so the labels they add are already
        // in it when the loader is attached.
        tekstovi.Loader<XMLEggs>(new GameObject("XMLEggs"));
    }

    /// <summary>
    /// The four keys share the column at x = 0 and differ only in height. Build spaces them 1.0
    /// apart, and with a height of 0.75 that leaves a gap of 0.25 between neighbours.
    /// </summary>
    private static GameObject Mali(Transform koren, string ime, float y, string znak)
        => Dugme(koren, ime, new Vector3(0, y, -0.1f), new Vector2(1.9f, 0.75f), Color.Rgb(90, 60, 70), -1, SlojHud, 3, null, znak);

    private static TextRenderer Cifre(Transform koren, string ime, Vector3 mesto, float velicina)
    {
        var t = ArkadaEkrani.Natpis(koren, ime, mesto, velicina, Mastilo, 2.5f, "0");
        // Counters are part of the LCD picture, so they go on the game layer with the segments and
        // not on the HUD layer with the buttons.
        t.SortingLayerName = ArkadaScena.SlojIgra;
        return t;
    }

    private static GameObject Figura(Transform koren, string ime, Action<ICanvas, Color> crtaj)
    {
        // The object stays at the scene's origin and the callback draws in scene coordinates. That
        // lets one function such as Telo draw both the lit figure and its print without any
        // offset.
        var go = Hud(ime, koren, new Vector3(0, 0, -0.1f));
        go.SetActive(false);
        Crtez(go, ArkadaScena.SlojIgra, 3, new RectF(-4.5f, -2f, 9, 9), crtaj);
        return go;
    }

    /// <summary>
    /// The parent stays active and its four children, named "0" to "3", start hidden, so the run is
    /// shown by switching children. They stand at 2.0, 2.6, 3.2 and 3.8 from the centre, on the
    /// side given by s (-1 left, 1 right).
    /// </summary>
    private static GameObject Pilici(Transform koren, string ime, float s)
    {
        var go = Hud(ime, koren, new Vector3(0, 0, -0.1f));
        for (int i = 0; i < 4; i++)
        {
            var okvir = Hud(i.ToString(), go.Transform, new Vector3(s * (2.0f + i * 0.6f), -0.95f, 0));
            okvir.SetActive(false);
            int j = i;
            // Odd positions draw a slightly smaller chick, 0.75 against 0.8, so the figure changes
            // a little from one step to the next.
            Crtez(okvir, ArkadaScena.SlojIgra, 3, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), (c, tint) => Pile(c, Vector2.Zero, j % 2 == 0 ? 0.8f : 0.75f, Mastilo * tint));
        }
        return go;
    }

    // ---- the case and the screen, with the faint print of every segment ----

    private static void Kucište(Transform koren)
    {
        // Sits on the background layer at Z 1, behind the figures at Z -0.1. Inside the callback
        // later calls cover earlier ones: case, bezel, screen, then the prints.
        var go = Hud("Kuciste", koren, new Vector3(0, 0, 1));
        Crtez(go, ArkadaScena.SlojPozadina, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            c.FillGradientRect(new RectF(-5, -8.5f, 10, 17), Kutija * tint, Palette.Shade(Kutija, -0.15f) * tint);
            Kit.Panel(c, new RectF(-4.35f, -1.55f, 8.7f, 8.9f), 0.4f, Color.Rgb(200, 200, 206) * tint);
            // The screen spans -4.1 to 4.1 across and -1.3 to 7.1 up, 0.25 inside the grey panel
            // on each side. Start covers the same rectangle, so resize the two together.
            var ekran = new RectF(-4.1f, -1.3f, 8.2f, 8.4f);
            c.FillRoundedRect(ekran, 0.2f, Ekran * tint);
            c.FillRect(new RectF(ekran.X, ekran.YMax - 0.8f, ekran.Width, 0.8f), Color.White.WithAlpha(0.12f) * tint);
            var senka = Senka * tint;
            for (int t = 0; t < 4; t++)
            {
                // 1 for the left chutes, which run right, and -1 for the right ones. The hen
                // therefore faces the middle, and her 0.1 shift moves her outwards.
                float s = MathF.Sign(Zljeb[t].X);
                var p = new Vector2(Pocetak[t].X, Pocetak[t].Y);
                c.StrokeLine(p, p + Zljeb[t], 0.09f, Mastilo.WithAlpha(0.8f) * tint);
                for (int i = 0; i < 5; i++) Jaje(c, p + Zljeb[t] * ((i + 0.5f) / 5f) + new Vector2(0, 0.25f), senka);
                Kokoska(c, p + new Vector2(-s * 0.1f, 0.75f), s, Mastilo.WithAlpha(0.85f) * tint);
            }
            // From here on both sides and all arms are printed at once, as on a real LCD. The
            // positions of the chicks and miss icons are typed again and must agree with Pilici
            // and with the icon loop in Build.
            Telo(c, -1, senka); Telo(c, 1, senka);
            for (int i = 0; i < 4; i++) Ruka(c, i, senka);
            Slomljeno(c, -1, senka); Slomljeno(c, 1, senka);
            Zeka(c, senka);
            for (int i = 0; i < 4; i++) { Pile(c, new Vector2(-(2.0f + i * 0.6f), -0.95f), 0.8f, senka); Pile(c, new Vector2(2.0f + i * 0.6f, -0.95f), 0.8f, senka); }
            for (int i = 0; i < 3; i++) Pile(c, new Vector2(-3.3f + i * 0.8f, 6.1f), 0.8f, senka);
            c.FillRect(new RectF(ekran.X, -0.45f, ekran.Width, 0.05f), Mastilo.WithAlpha(0.6f) * tint);
        });
    }

    public static void Jaje(ICanvas c, Vector2 o, Color boja) => c.FillEllipse(o, new Vector2(0.17f, 0.22f), boja);

    /// <summary>
    /// A one-colour hen centred on o. The head lies on the s side and the tail on the other, and
    /// the bar 0.45 below is her shelf, so it moves with her.
    /// </summary>
    private static void Kokoska(ICanvas c, Vector2 o, float s, Color boja)
    {
        c.FillEllipse(o, new Vector2(0.5f, 0.35f), boja);
        c.FillEllipse(o + new Vector2(s * 0.38f, 0.32f), new Vector2(0.18f), boja);
        Span<Vector2> rep = stackalloc Vector2[] { o + new Vector2(-s * 0.35f, 0.05f), o + new Vector2(-s * 0.7f, 0.45f), o + new Vector2(-s * 0.45f, -0.15f) };
        c.FillPolygon(rep, boja);
        c.FillRect(new RectF(o.X - 0.7f, o.Y - 0.45f, 1.4f, 0.1f), boja);
    }

    /// <summary>The pet's body standing on side <paramref name="s"/>.</summary>
    public static void Telo(ICanvas c, float s, Color boja)
    {
        // The anchor is the middle of the torso, at x = 0.75 on the chosen side; head, ears and
        // feet are placed relative to it. The ears and feet loops use f as a mirror sign.
        var o = new Vector2(s * 0.75f, 1.3f);
        c.FillEllipse(o + new Vector2(0, 1.15f), new Vector2(0.55f, 0.5f), boja);
        foreach (float f in new[] { -1f, 1f }) c.FillEllipse(o + new Vector2(f * 0.35f, 1.6f), new Vector2(0.16f), boja);
        c.FillEllipse(o, new Vector2(0.6f, 0.75f), boja);
        foreach (float f in new[] { -1f, 1f }) c.FillEllipse(o + new Vector2(f * 0.3f, -0.85f), new Vector2(0.22f, 0.12f), boja);
    }

    /// <summary>An arm with its basket, to chute <paramref name="t"/>'s end.</summary>
    public static void Ruka(ICanvas c, int t, Color boja)
    {
        float s = t < 2 ? -1 : 1;
        var rame = new Vector2(s * 1.0f, 1.6f);
        // The basket's anchor lies 0.25 under the chute's end, (-1.8, 3.45) for lane 0. Because it
        // is computed from the chute tables, moving a chute moves the basket with it.
        var kraj = new Vector2(Pocetak[t].X + Zljeb[t].X, Pocetak[t].Y + Zljeb[t].Y - 0.25f);
        // The arm stops 0.2 short of the anchor on the pet's side, inside the 0.8 wide basket, so
        // no gap shows between them.
        c.StrokeLine(rame, kraj + new Vector2(-s * 0.2f, 0), 0.16f, boja);
        c.FillRoundedRect(new RectF(kraj.X - 0.4f, kraj.Y - 0.3f, 0.8f, 0.35f), 0.1f, boja);
    }

    private static void Slomljeno(ICanvas c, float s, Color boja)
    {
        // Lies 1.6 from the centre at the same height as the chicks. The two triangles are the
        // shell halves, peaking 0.2 to either side of the middle of the flat puddle.
        var o = new Vector2(s * 1.6f, -0.95f);
        c.FillEllipse(o, new Vector2(0.4f, 0.1f), boja);
        Span<Vector2> l = stackalloc Vector2[] { o + new Vector2(-0.35f, 0.05f), o + new Vector2(-0.2f, 0.3f), o + new Vector2(-0.05f, 0.05f) };
        c.FillPolygon(l, boja);
        Span<Vector2> d = stackalloc Vector2[] { o + new Vector2(0.05f, 0.05f), o + new Vector2(0.2f, 0.3f), o + new Vector2(0.35f, 0.05f) };
        c.FillPolygon(d, boja);
    }

    private static void Zeka(ICanvas c, Color boja)
    {
        // The position is fixed at the top centre, between the miss icons on the left and the
        // caught counter on the right.
        var o = new Vector2(0, 5.4f);
        c.FillEllipse(o, new Vector2(0.4f, 0.35f), boja);
        foreach (float f in new[] { -1f, 1f }) c.FillEllipse(o + new Vector2(f * 0.18f, 0.55f), new Vector2(0.1f, 0.3f), boja);
    }

    /// <summary>
    /// Every offset, radius and line width is multiplied by r, so the chick scales about o without
    /// distortion; at r = 0.8 the body measures 0.208 by 0.16. No side is passed in, so chicks face
    /// left on both halves of the screen.
    /// </summary>
    public static void Pile(ICanvas c, Vector2 o, float r, Color boja)
    {
        c.FillEllipse(o + new Vector2(0, -0.05f) * r, new Vector2(0.26f, 0.2f) * r, boja);
        c.FillEllipse(o + new Vector2(-0.18f, 0.18f) * r, new Vector2(0.14f) * r, boja);
        c.StrokeLine(o + new Vector2(-0.05f, -0.2f) * r, o + new Vector2(-0.1f, -0.35f) * r, 0.05f * r, boja);
        c.StrokeLine(o + new Vector2(0.08f, -0.2f) * r, o + new Vector2(0.12f, -0.35f) * r, 0.05f * r, boja);
    }

    // ---- the start screen ----

    private static GameObject Start(ArkadaOsnova osnova, SpisakTekstova tekstovi)
    {
        var go = Hud("InicijalniStartRoditeljGO", osnova.Koren, new Vector3(0, 0, -1.2f));
        var s = go.AddComponent<Inicijalni_start>();
        s.HudCamera = osnova.HudKamera;
        Crtez(go, SlojPanel, 0, new RectF(-4.2f, -1.4f, 8.4f, 8.6f), (c, tint, t) =>
        {
            // An 85 percent layer of the screen colour over the same rectangle as the LCD, so the
            // prints still show through a little.
            c.FillRoundedRect(new RectF(-4.1f, -1.3f, 8.2f, 8.4f), 0.2f, Ekran.WithAlpha(0.85f) * tint);
            // Adding i to the sine's argument shifts each egg by one radian, which makes a wave
            // run along the row.
            for (int i = 0; i < 5; i++) Jaje(c, new Vector2(-1.6f + i * 0.8f, 4.6f + 0.15f * MathF.Sin(t * 3 + i)), Mastilo * tint);
        }, realno: true);
        var d = Dugme(go.Transform, Inicijalni_start.Play, new Vector3(0, 2.2f, -0.05f), new Vector2(4.2f, 1.3f), Mastilo, -1, SlojPanel, 3, IkonaIgraj, "",
            Ekran);
        // The button is made with an empty caption, and its text object is registered here so the
        // loader can supply the words.
        tekstovi.Dodaj(Natpis(d), CvorIgraj);
        return go;
    }
}

/// <summary>The chooser of the collect-eggs game's two looks ("dizajn"): the cartoon barn or the LCD game.</summary>
public static class EggsDizajn
{
    public const string Ime = "9WolfDizajn";
    public const int BuildIndex = 28;

    /// <summary>
    /// Builds the chooser: two cards that reflect PrvaScenaSkripta.StariIzabran, a play button and
    /// a quit button. The cards and buttons take their object names from PrvaScenaSkripta's
    /// constants.
    /// </summary>
    public static void Build()
    {
        var osnova = ArkadaScena.Pocni(Color.Rgb(236, 190, 140), loaderEggs: true);
        var tekstovi = new SpisakTekstova();
        var go = Hud("PrvaScena", osnova.Koren, Vector3.Zero);
        var s = go.AddComponent<PrvaScenaSkripta>();
        s.HudCamera = osnova.HudKamera;
        s.loader = osnova.Loader;
        Crtez(go, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) => Pozadina(c, Color.Rgb(255, 226, 180), Color.Rgb(236, 176, 120), tint));
        Izbor(go.Transform, PrvaScenaSkripta.NewDesignDugme, -2.2f, false);
        Izbor(go.Transform, PrvaScenaSkripta.OldDesignDugme, 2.2f, true);
        var play = Dugme(go.Transform, PrvaScenaSkripta.PlayDugme, new Vector3(0, -3.6f, -0.05f), new Vector2(5f, 1.4f), Palette.Leaf, -1, SlojPanel, 3, IkonaIgraj);
        tekstovi.Dodaj(Natpis(play), EggsLcdScena.CvorIgraj);
        ArkadaEkrani.OkruglaIkona(go.Transform, PrvaScenaSkripta.QuitDugme, new Vector3(0, -5.6f, -0.05f), Palette.Coral, EggsEkraniGradnja.IkonaVrata, 0.75f);
        // C# evaluates the left side first, so the object already exists when Find looks it up by
        // name on the right. Splitting or reordering this statement must keep that order.
        new GameObject(SkriptaZvuciNoviDizajn.ImeObjekta).AddComponent<SkriptaZvuciNoviDizajn>().button_click =
            SkriptaZvuciNoviDizajn.Izvor(GameObject.Find(SkriptaZvuciNoviDizajn.ImeObjekta)!.Transform, "button_click");
        tekstovi.Loader<XMLEggs>(new GameObject("XMLEggs"));
    }

    private static void Izbor(Transform roditelj, string ime, float x, bool stari)
    {
        var go = Hud(ime, roditelj, new Vector3(x, 2.2f, -0.05f));
        // The collider is 0.1 larger than the card on each side. With cards at x = -2.2 and 2.2, a
        // gap of 0.4 remains between the two, so they cannot overlap.
        go.AddComponent<BoxCollider>().Size = new Vector3(4f, 6f, 0.2f);
        var okvir = new RectF(-1.9f, -2.9f, 3.8f, 5.8f);
        Crtez(go, SlojPanel, 2, Kit.Grow(okvir, 0.5f), (c, tint, t) =>
        {
            // Read from the static field on each draw, so both frames follow a change of choice
            // without being told.
            bool izabran = PrvaScenaSkripta.StariIzabran == stari;
            // the chosen look framed red, the other white
            Kit.Panel(c, Kit.Grow(okvir, 0.15f), 0.45f, (izabran ? new Color(1, 0, 0) : new Color(1, 1, 1)) * tint);
            Kit.Panel(c, okvir, 0.35f, (stari ? EggsLcdScena.Ekran : Color.Rgb(246, 210, 160)) * tint, shadow: false);
            // The matrix on the left applies first: shrink to 0.42, then move down 0.6. A head
            // centre at (-0.75, 2.45) lands at about (-0.32, 0.43) on the card. The shapes keep
            // their scene coordinates, and PopTransform below must balance this push.
            c.PushTransform(Matrix3x2.CreateScale(0.42f) * Matrix3x2.CreateTranslation(0, -0.6f));
            if (stari)
            {
                EggsLcdScena.Telo(c, -1, EggsLcdScena.Mastilo * tint);
                EggsLcdScena.Ruka(c, 0, EggsLcdScena.Mastilo * tint);
                // A short slanted row imitates a chute, with only the middle egg, i = 2, in full
                // ink and the rest faint, like one lit step of a rolling egg.
                for (int i = 0; i < 5; i++) EggsLcdScena.Jaje(c, new Vector2(-3.3f + i * 0.35f, 4.9f - i * 0.27f), (i == 2 ? EggsLcdScena.Mastilo : EggsLcdScena.Senka) * tint);
            }
            else
            {
                EggsScena.HvatacCrtez(c, -1, true, t, tint);
                EggsScena.KokoskaCrtez(c, 1, 0, t, tint);
                EggsScena.JajeCrtez(c, new Vector2(-2.3f, 4.2f), 0.4f, 0, tint);
            }
            c.PopTransform();
        }, realno: true);
    }
}
