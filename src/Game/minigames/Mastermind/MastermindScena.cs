/*
 * Builds a whole Mastermind-style scene from code: one entry method creates the shared base and
 * its root, then calls private builders that hang the board, menus and end screens under it. The
 * builders wire the results into the components' public fields, chiefly those of Galavana, which
 * the rest of the board reads. Pictures are drawing callbacks, not images: they run later, take a
 * tint, and read live state such as the clock, the animator or the current line. Labels are
 * gathered in one shared text list, which is handed to its loader only after every builder has
 * added to it. A small behaviour at the end scales pegs and dots as they appear.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using Z = ZembraNufo.Game.minigames.shared.ArkadaZvuci.Zvuk;

namespace ZembraNufo.Game.minigames.Mastermind;

/// <summary>
/// The code game's scene "3MasterMind": the start menu, the three-page how-to, the wooden board
/// with its seven lines, the colour tray and the hidden code under its lid, the won and lost
/// screens, the sounds "ZvuciMaster", the shared pause menu and the loader home. The board keeps
/// its own units (its lines 1.98 apart) inside "Master", scaled to the screen.
/// </summary>
public static class MastermindScena
{
    public const string Ime = "3MasterMind";
    public const int BuildIndex = 3;
    public const float RazmeraTable = 0.78f;
    public static readonly Vector3 MestoTable = new(-0.05f, -0.45f, 0);
    /// <summary>The lines (and the code) sit this far right of the dots' column.</summary>
    public const float PomakLinije = 0.7f;
    /// <summary>
    /// Serves both as the local height of the score row on the end card and as the value given to
    /// YouWon.VisinaSkora, so the row's built position and the component's figure stay equal.
    /// </summary>
    public const float VisinaSkoraNaKraju = 1.6f;

    /// <summary>The pegs' colours, 0 to 5.</summary>
    public static readonly Color[] Boje = { Palette.Coral, Palette.Orange, Palette.Sunny, Palette.Leaf, Palette.Blue, Palette.Purple };

    /// <summary>
    /// The order matters. The board's HUD must exist before the pause menu, which takes it as an
    /// argument; the end screens need Galavana to store their texts in; and the menu, how-to and
    /// pause links can be set only once all of those objects have been created.
    /// </summary>
    public static void Build()
    {
        var osnova = ArkadaScena.Pocni(Palette.Peach);
        osnova.HudKamera.ClearFlags = CameraClear.SolidColor;
        osnova.HudKamera.GameObject.Tag = "MainCamera";
        var koren = osnova.Koren;
        var tekstovi = new SpisakTekstova();

        var pozadina = Hud("Pozadina", koren, new Vector3(0, 0, 2));
        Crtez(pozadina, ArkadaScena.SlojPozadina, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) => Sto(c, tint));

        Zvuci();

        var master = Hud("Master", koren, MestoTable);
        master.Transform.LocalScale = new Vector3(RazmeraTable, RazmeraTable, 1);
        // Switched off before Galavana is added, so its fields are filled in while the object is
        // inactive. The start menu and the how-to each receive a reference to Master further down.
        master.SetActive(false);
        var g = master.AddComponent<Galavana>();
        g.Kamera = osnova.HudKamera;
        Tabla(master.Transform, g);
        g.HUD = TablaHud(master.Transform, g, tekstovi);
        var objasnjenje = Objashnjenje(master.Transform, tekstovi);
        // Decided once, while the scene is built: the hint is on only if the store has no
        // Galavana.KljucPobede entry yet. A key written later changes nothing here until the scene
        // is built again.
        objasnjenje.SetActive(!Store.HasKey(Galavana.KljucPobede));

        var pauza = ArkadaEkrani.Pauza(osnova, tekstovi, g.HUD, kakoSeIgra: true);
        g.HolderPauza = pauza.GameObject;

        (g.KrajHolder, g.YouWon) = KrajEkran(koren, osnova, tekstovi, true, g);
        (g.KrajHolder2, g.YouLost) = KrajEkran(koren, osnova, tekstovi, false, g);

        var meni = Meni(koren, osnova, tekstovi);
        var tut = Tutorijal(koren, osnova, tekstovi);
        // The menu and the how-to point at each other, so neither builder can finish its own
        // links. They are completed here, after both objects exist.
        var m = meni.GetComponent<PocetniMastermind>()!;
        m.Tutorijal = tut;
        m.Master = master;
        var t = tut.GetComponent<Tutorial>()!;
        t.HolderPrviMeni = meni;
        t.Master = master;
        t.HolderPauza = pauza.GameObject;
        pauza.sveMaster = master;
        pauza.sveMasterTut = tut;

        // Must come after the last Dodaj call, since the builders above fill this list as they
        // run.
        tekstovi.Loader<XMLMastermind>(new GameObject("XMLMastermind"));
    }

    private static void Zvuci()
    {
        var go = new GameObject(ZvuciMaster.ImeObjekta);
        var z = go.AddComponent<ZvuciMaster>();
        // Position in the array is the sound's identity: 0 and 1 are both the click, 2 the peg, 3
        // the line, 4 the win and 5 the loss. Inserting or reordering entries would shift what any
        // index refers to.
        z.Zvuci = new AudioSource?[]
        {
            ArkadaZvuci.Izvor(go.Transform, Z.Klik), ArkadaZvuci.Izvor(go.Transform, Z.Klik), ArkadaZvuci.Izvor(go.Transform, Z.Cep),
            ArkadaZvuci.Izvor(go.Transform, Z.Linija), ArkadaZvuci.Izvor(go.Transform, Z.Pobeda), ArkadaZvuci.Izvor(go.Transform, Z.Poraz),
        };
    }

    // ---- the board -----------------------------------------------------------------------------

    public static float VisinaLinije(int l) => -6.2f + 1.98f * l;

    private static void Tabla(Transform master, Galavana g)
    {
        var tabla = Hud("Tabla", master, new Vector3(0, 0, 0.5f));
        var anim = tabla.AddComponent<Animator>();
        // The controller carries only state names and timings. Movement comes from the lid's
        // drawing callback below, which reads the current state and its phase on each draw.
        var k = new AnimatorController("Tabla");
        k.AddState("Zatvoreno", 1f, true);
        k.AddState(Galavana.AnimacijaTable, 1.2f, false);
        anim.Controller = k;
        g.Tabla = anim;
        Crtez(tabla, ArkadaScena.SlojIgra, 0, new RectF(-5.2f, -9.6f, 10.4f, 20f), (c, tint) => CrtajTablu(c, g, tint));

        var poklopac = Hud("Poklopac", tabla.Transform, Vector3.Zero);
        // Order 6 puts the lid above the pegs, which use order 4 in the same layer, so the code
        // stays covered until the lid leaves.
        Crtez(poklopac, ArkadaScena.SlojIgra, 6, new RectF(-5, 6, 10, 4), (c, tint) =>
        {
            var s = anim.GetCurrentAnimatorStateInfo();
            // Stays at 0 in every state but the opening one, so the lid rests shut. During opening
            // the phase is eased: 0 and 1 are unchanged and the halfway point is still 0.5, but
            // the start and stop are gentle.
            float t = s.IsName(Galavana.AnimacijaTable) ? Mathf.SmoothStep(0, 1, s.Phase) : 0;
            Poklopac(c, t, tint);
        });

        g.TatkoLinija = Hud("TatkoLinija", master, new Vector3(0, 0, 0.3f)).Transform;
        for (int l = 0; l < Galavana.BrojLinija; l++) Hud("Linija" + l, g.TatkoLinija, new Vector3(PomakLinije, VisinaLinije(l), 0));
        // This offset and the 1.115 scale must agree with the code holes painted in CrtajTablu.
        // The first hole, at (-1.59, 8.3) on the board, is local (-0.526, 8.242) here, because
        // (8.3 + 0.89) / 1.115 = 8.242. Moving one without the other pulls the pegs off their
        // holes.
        var kod = Hud("TatkoZaKombinaciju", master, new Vector3(-1.7035f + PomakLinije, -0.89f, 0.3f));
        kod.Transform.LocalScale = new Vector3(1.115f, 1.115f, 1);
        g.TatkoZaKombinaciju = kod.Transform;
        g.ParentZaTackice = Hud("ParentZaTackice", master, new Vector3(0, 0, 0.3f)).Transform;
        for (int b = 0; b < Galavana.BrojBoja; b++)
        {
            // A for loop has a single variable shared by its closures. Without this copy, a prefab
            // run after the loop would see b at its final value, BrojBoja, instead of its own
            // colour.
            int boja = b;
            g.prefabovi[b] = new Prefab("Cep" + b, p => Cep(p, boja));
        }
        g.CrnaTackaPrefab = new Prefab("CrnaTacka", p => Tacka(p, Palette.Outline));
        g.BelaTackaPrefab = new Prefab("BelaTacka", p => Tacka(p, Color.White));

        var tatkoOk = Hud("TatkoOK", master, new Vector3(0, -4.9f, 0.2f));
        g.DugmeOK = Okruglo(tatkoOk.Transform, "DugmeOK", new Vector3(-3.46f, -1.3f, 0), 0.55f, Palette.Leaf, IkonaKvacica, ArkadaScena.SlojIspred, 4);
        g.DugmeOK.SetActive(false);

        for (int b = 0; b < Galavana.BrojBoja; b++)
        {
            // The six tray pegs run from x -3.72 to 4.03 in steps of 1.55. The colliders are 1.45
            // wide, which leaves a gap of 0.1 so that a tap cannot hit two neighbours.
            var d = Hud("Boja" + b, master, new Vector3(-3.72f + 1.55f * b, -8.55f, 0.1f));
            d.AddComponent<BoxCollider>().Size = new Vector3(1.45f, 1.45f, 0.2f);
            var boja = Boje[b];
            // Each peg bobs 0.7 radians out of step with the one beside it, so the tray ripples
            // instead of moving as a block. The bob uses unscaled time and so does not depend on
            // the time scale.
            float faza = b * 0.7f;
            Crtez(d, ArkadaScena.SlojIspred, 3, new RectF(-0.9f, -0.9f, 1.8f, 1.9f), (c, tint) =>
            {
                Kit.GroundShadow(c, new Vector2(0, -0.6f), 1.2f);
                Kuglica(c, new Vector2(0, 0.04f * MathF.Sin(Time.UnscaledTime * 2.5f + faza)), 0.6f, boja * tint);
            });
            // The index is the colour number, the same one used for prefabovi and Boje, so the
            // three must keep one order.
            g.dugmiciboje[b] = d;
        }
    }

    /// <summary>
    /// Hangs the score strip and the pause button on Master, so both shrink and move with the
    /// board. The returned object is what Build passes to the pause menu.
    /// </summary>
    private static GameObject TablaHud(Transform master, Galavana g, SpisakTekstova tekstovi)
    {
        var hud = Hud("HUD", master, new Vector3(0, 0, -0.2f));
        var traka = Hud("SkorTraka", hud.Transform, new Vector3(-3.1f, 10.1f, 0));
        Crtez(traka, SlojHud, 1, new RectF(-1.9f, -0.8f, 4.2f, 1.6f), (c, tint) =>
            Kit.Panel(c, new RectF(-1.6f, -0.6f, 3.7f, 1.2f), 0.55f, Palette.Cream * tint));
        var naslov = ArkadaEkrani.Natpis(traka.Transform, "SkorNaslov", new Vector3(-0.45f, 0, -0.02f), 0.42f, Palette.Outline, 1.8f);
        naslov.SortingLayerName = SlojHud;
        tekstovi.Dodaj(naslov, ArkadaEkrani.CvorSkor);
        // Only the caption goes into the text list. The number is kept out of it and stored in g
        // instead, starting at "0", since it is a value and not a translated text.
        g.skor = ArkadaEkrani.Natpis(traka.Transform, "skor", new Vector3(1.25f, 0, -0.02f), 0.62f, Palette.Orange, 1.6f, "0");
        g.skor.SortingLayerName = SlojHud;
        g.skor.OutlineColor = Palette.Outline.WithAlpha(0.6f);
        g.DugmePauza = ArkadaEkrani.PauzaDugme(hud.Transform, new Vector3(4.55f, 10.05f, 0));
        // Partly makes up for the board's shrinking: 1.2 * 0.78 gives about 0.94 of the button's
        // normal size.
        g.DugmePauza.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);
        return hud;
    }

    private static GameObject Objashnjenje(Transform master, SpisakTekstova tekstovi)
    {
        var go = Hud("ObjashnjenjeMaster", master, new Vector3(0, -5.6f, -0.4f));
        go.AddComponent<ObjashnjenjeMaster>();
        var okvir = new RectF(-4.3f, -1.2f, 8.6f, 2.4f);
        Crtez(go, SlojHud, 4, Kit.Grow(okvir, 1f), (c, tint) =>
        {
            Kit.Panel(c, okvir, 0.6f, Palette.Cream.WithAlpha(0.96f) * tint);
            // The absolute sine makes the arrow bounce, moving y between -1.45 and -1.70. The tip
            // is 0.15 lower, so it reaches -1.85 at most: inside the drawing area grown by 1, and
            // at board height -7.45, just above the tray's top edge at -7.65.
            float y = -1.45f - 0.25f * MathF.Abs(MathF.Sin(Time.UnscaledTime * 3));
            Span<Vector2> s = stackalloc Vector2[] { new(-0.35f, y + 0.35f), new(0.35f, y + 0.35f), new(0, y - 0.15f) };
            c.FillPolygon(s, Palette.Orange * tint);
        });
        var t = ArkadaEkrani.Natpis(go.Transform, "ObjashnjenjeTekst", new Vector3(0, 0, -0.02f), 0.5f, Palette.Outline, 7.8f);
        t.SortingLayerName = SlojHud;
        t.SortingOrder = 6;
        // Text 29 is also the second row of the first how-to page, so a change to it shows in both
        // places.
        tekstovi.Dodaj(t, 29);
        return go;
    }

    private static GameObject Cep(Transform? roditelj, int boja)
    {
        var go = Hud("Cep", roditelj, Vector3.Zero);
        // Wider than the peg, whose diameter is 1.0, so a tap slightly beside it still counts.
        go.AddComponent<BoxCollider>().Size = new Vector3(1.5f, 1.5f, 0.2f);
        go.AddComponent<Iskakanje>();
        var r = Crtez(go, ArkadaScena.SlojIgra, 4, new RectF(-0.8f, -0.8f, 1.6f, 1.6f), (c, tint) => Kuglica(c, Vector2.Zero, 0.5f, Boje[boja] * tint));
        return go;
    }

    private static GameObject Tacka(Transform? roditelj, Color boja)
    {
        var go = Hud("Tacka", roditelj, Vector3.Zero);
        go.AddComponent<Iskakanje>();
        Crtez(go, ArkadaScena.SlojIgra, 4, new RectF(-0.35f, -0.35f, 0.7f, 0.7f), (c, tint) => Kuglica(c, Vector2.Zero, 0.24f, boja * tint));
        return go;
    }

    /// <summary>A glossy peg seen from above.</summary>
    public static void Kuglica(ICanvas c, Vector2 o, float r, Color boja)
    {
        // Drawn before the peg and nudged down and to the right, so only a thin rim of shadow is
        // left showing.
        c.FillEllipse(o + new Vector2(r * 0.08f, -r * 0.12f), new Vector2(r * 1.05f), Palette.Shadow);
        Kit.Blob(c, o, new Vector2(r), boja);
    }

    /// <summary>
    /// Paints from back to front: frame, wood, grain, dot column, lines with their holes, code
    /// hollow, tray. Later shapes cover earlier ones, so a step moved up may vanish. The board's
    /// state is read from g on each draw, so no call is needed when the current line changes.
    /// </summary>
    private static void CrtajTablu(ICanvas c, Galavana g, Color tint)
    {
        var ram = new RectF(-4.4f, -7.5f, 9.1f, 17f);
        Kit.Panel(c, ram, 0.9f, Palette.WoodDark * tint);
        var telo = Kit.Grow(ram, -0.3f);
        c.FillRoundedRectGradient(telo, 0.7f, Palette.WoodLight * tint, Palette.Wood * tint);
        // The tilt of each grain line depends only on i, so the wood looks the same on every draw
        // instead of flickering.
        for (int i = 0; i < 9; i++)
        {
            float y = telo.Y + 0.9f + i * 1.9f;
            c.StrokeLine(new Vector2(telo.X + 0.3f, y), new Vector2(telo.XMax - 0.3f, y + 0.12f * MathF.Sin(i * 1.7f)), 0.05f, Palette.WoodDark.WithAlpha(0.25f) * tint);
        }
        var ploca = new RectF(-4.05f, -7.1f, 1.45f, 14.05f);
        c.FillRoundedRect(ploca, 0.45f, Palette.Shade(Palette.Wood, -0.12f) * tint);
        for (int l = 0; l < Galavana.BrojLinija; l++)
        {
            float y = VisinaLinije(l);
            // The highlight needs g.kraj to be true as well as the matching index; while the flag
            // is false no line glows. The glow's opacity swings between 0.30 and 0.60.
            bool tekuca = g.kraj && l == g.indekslinija;
            var red = new RectF(-2.3f + PomakLinije, y - 0.85f, 6.15f, 1.7f);
            c.FillRoundedRect(red, 0.8f, (tekuca ? Palette.Sunny.WithAlpha(0.45f + 0.15f * MathF.Sin(Time.UnscaledTime * 4)) : Palette.Shade(Palette.Wood, -0.08f).WithAlpha(0.6f)) * tint);
            // Peg holes take the sideways offset, as the line objects do, while the dot holes
            // below use MestoTackice unshifted because their column stays on the left.
            foreach (var x in Galavana.MestaULiniji) Rupa(c, new Vector2(x + PomakLinije, y), 0.38f, tint);
            for (int m = 0; m < 4; m++)
            {
                var p = Galavana.MestoTackice(l, m);
                Rupa(c, new Vector2(p.X, p.Y), 0.16f, tint);
            }
        }
        var kod = new RectF(-3.2f + PomakLinije, 7.45f, 7.15f, 1.7f);
        c.FillRoundedRect(kod, 0.8f, Palette.Shade(Palette.WoodDark, -0.1f) * tint);
        // The holes fall at x -1.59, 0.18, 1.95 and 3.72. The lid's question marks use the same
        // 1.77 step, and the parent of the code pegs is placed to match, so a new spacing has to
        // be carried to all three.
        for (int i = 0; i < 4; i++) Rupa(c, new Vector2(-2.29f + PomakLinije + 1.77f * i, 8.3f), 0.45f, tint);
        var pladanj = new RectF(-4.6f, -9.45f, 9.5f, 1.8f);
        Kit.Panel(c, pladanj, 0.8f, Palette.Wood * tint);
        c.FillRoundedRect(Kit.Grow(pladanj, -0.2f), 0.65f, Palette.Shade(Palette.WoodDark, 0.05f) * tint);
    }

    /// <summary>
    /// Depth comes from two ellipses: the inner one is 0.8 of the size and 0.2 r lower, so both
    /// meet at the bottom edge and a dark crescent 0.4 r thick remains at the top, like a shaded
    /// rim.
    /// </summary>
    private static void Rupa(ICanvas c, Vector2 o, float r, Color tint)
    {
        c.FillEllipse(o, new Vector2(r), Palette.Shade(Palette.WoodDark, -0.35f) * tint);
        c.FillEllipse(o + new Vector2(0, -r * 0.2f), new Vector2(r * 0.8f), Palette.Shade(Palette.WoodDark, -0.1f) * tint);
    }

    /// <summary>The lid over the code; <paramref name="t"/> 0 closed .. 1 lifted away (it rises,
    /// turns and shrinks to nothing).</summary>
    private static void Poklopac(ICanvas c, float t, Color tint)
    {
        // At 1 the lid's scale would be zero, so there is nothing to draw. Leaving before the push
        // also keeps PushTransform and PopTransform paired.
        if (t >= 1) return;
        var r = new RectF(-3.35f + PomakLinije, 7.35f, 7.45f, 1.9f);
        var sredina = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float s = 1 - t;
        // System.Numerics applies these from left to right: the lid's centre goes to the origin,
        // is turned and scaled there, then goes back with a drift. At t = 0.5 the lid is half
        // size, turned 0.3 radians and shifted by (1.25, 0.6). Without the first move it would
        // swing around the board's origin instead of its own centre.
        c.PushTransform(Matrix3x2.CreateTranslation(-sredina) * Matrix3x2.CreateRotation(0.6f * t) * Matrix3x2.CreateScale(s)
            * Matrix3x2.CreateTranslation(sredina + new Vector2(2.5f * t, 1.2f * t)));
        Kit.Panel(c, r, 0.8f, Palette.Purple * tint);
        for (int i = 0; i < 4; i++)
            c.DrawText("?", new Vector2(r.X + 0.95f + i * 1.77f, r.Y + r.Height / 2), 1.1f, Color.White.WithAlpha(0.85f) * tint);
        c.PopTransform();
    }

    /// <summary>
    /// Icons are drawn around the origin at a size of about one unit and take no position, so the
    /// caller must set the transform, as Slika does for the trophy.
    /// </summary>
    public static void IkonaKvacica(ICanvas c)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(-0.6f, 0.05f), new(-0.15f, -0.45f), new(0.65f, 0.5f) };
        c.StrokePolyline(s, 0.3f, Color.White, false);
    }

    public static void IkonaNapred(ICanvas c)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(0.7f, 0), new(-0.05f, 0.6f), new(-0.05f, -0.6f) };
        c.FillPolygon(s, Color.White);
        // The shaft runs to x 0.05 while the arrowhead starts at -0.05; the overlap of 0.1 hides
        // any seam between them.
        c.FillRoundedRect(new RectF(-0.7f, -0.22f, 0.75f, 0.44f), 0.12f, Color.White);
    }

    /// <summary>The table the game stands on: a warm backdrop with a checked cloth.</summary>
    private static void Sto(ICanvas c, Color tint)
    {
        c.FillGradientRect(new RectF(-5, -8.5f, 10, 17), Palette.Peach * tint, Palette.Shade(Palette.Coral, 0.35f) * tint);
        var kvadrat = Color.White.WithAlpha(0.12f) * tint;
        // Unit squares cover x -5 to 5 and y -9 to 9, a little beyond the backdrop's height. The
        // lowest bit gives the parity of negative sums too: -5 + -9 = -14 is drawn and -13 is
        // skipped, whereas a remainder test against 1 would miss negative odd numbers.
        for (int i = -5; i < 5; i++)
            for (int j = -9; j < 9; j++)
                if (((i + j) & 1) == 0) c.FillRect(new RectF(i, j, 1, 1), kvadrat);
    }

    // ---- the end screens -----------------------------------------------------------------------

    private static (GameObject Holder, GameObject Ekran) KrajEkran(Transform koren, ArkadaOsnova osnova, SpisakTekstova tekstovi, bool pobeda, Galavana g)
    {
        // Both end screens come from this one method, so the suffix keeps their object names
        // apart.
        string sufiks = pobeda ? "" : "2";
        var holder = Hud(pobeda ? "KrajHolder" : "KrajHolder2", koren, new Vector3(0, 0, -1.2f));
        // Only the holder is switched off; the screen inside keeps its own active flag, so turning
        // the holder on is enough to show it.
        holder.SetActive(false);
        var ekran = Hud(pobeda ? "YouWon" : YouWon.ImePoraza, holder.Transform, Vector3.Zero);
        var yw = ekran.AddComponent<YouWon>();
        yw.HudCamera = osnova.HudKamera;
        yw.loader = osnova.Loader;
        yw.VisinaSkora = VisinaSkoraNaKraju;
        Pokrivac(ekran.Transform, "KrajPokrivac" + sufiks, SlojPanel, 0, Palette.Outline.WithAlpha(0.35f));
        var karta = Hud("KrajKarta" + sufiks, ekran.Transform, new Vector3(0, -1.75f, -0.05f));
        karta.AddComponent<Uletanje>();
        var okvir = new RectF(-3.8f, -4.6f, 7.6f, 8.8f);
        var boja = pobeda ? Palette.Leaf : Palette.Coral;
        Crtez(karta, SlojPanel, 2, Kit.Grow(okvir, 1.6f), (c, tint) =>
        {
            Kartica(c, okvir, boja, tint);
            NufoCrtez.Glava(c, new Vector2(-2.7f, okvir.YMax + 0.6f), 0.8f, NufoCrtez.Krzno * tint,
                pobeda ? NufoCrtez.Raspolozenje.Srecan : NufoCrtez.Raspolozenje.Tuzan, Time.UnscaledTime);
            if (pobeda)
                for (int i = 0; i < 5; i++)
                {
                    // A step of 1.26 is about a fifth of a full turn, which spreads the five stars
                    // evenly around their path. The height uses 1.3 times the angle, so the path
                    // is a loose weave and not a plain ellipse.
                    float a = Time.UnscaledTime * 1.5f + i * 1.26f;
                    Kit.Star(c, new Vector2(MathF.Cos(a) * 3.3f, okvir.YMax - 1.6f + MathF.Sin(a * 1.3f) * 0.4f), 0.16f, Palette.Sunny * tint);
                }
        });
        var naslov = ArkadaEkrani.Natpis(karta.Transform, "KrajNaslov" + sufiks, new Vector3(0.4f, okvir.YMax - 0.05f, -0.02f), 0.62f, Color.White, 5f);
        naslov.OutlineColor = Palette.Outline.WithAlpha(0.5f);
        tekstovi.Dodaj(naslov, pobeda ? 40 : 41);

        var red = Hud("Score" + sufiks, karta.Transform, new Vector3(0, VisinaSkoraNaKraju, -0.02f));
        yw.Score = red;
        tekstovi.Dodaj(ArkadaEkrani.Natpis(red.Transform, "SkorKraj" + sufiks, new Vector3(0, 0.9f, 0), 0.48f, Palette.Outline, 5f), ArkadaEkrani.CvorSkor);
        var skor = ArkadaEkrani.Natpis(red.Transform, "ScoreText" + sufiks, new Vector3(0, -0.15f, 0), 1.2f, Palette.Orange, 5f, "0");
        skor.OutlineColor = Palette.Outline;
        var kruna = Hud("KrunaKraj" + sufiks, karta.Transform, new Vector3(-2.4f, -0.55f, -0.02f));
        Crtez(kruna, ArkadaScena.SlojTekstMeni, 3, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) => ArkadaEkrani.Kruna(c, Vector2.Zero, 0.42f, tint));
        tekstovi.Dodaj(ArkadaEkrani.Natpis(karta.Transform, "NajboljiKraj" + sufiks, new Vector3(-0.5f, -0.55f, -0.02f), 0.45f, Palette.Outline, 2.6f), ArkadaEkrani.CvorNajbolji);
        var high = ArkadaEkrani.Natpis(karta.Transform, "HighScoreText" + sufiks, new Vector3(1.85f, -0.55f, -0.02f), 0.6f, Palette.Purple, 2.2f, "0");
        Crtez(Hud("NajboljiTraka" + sufiks, karta.Transform, new Vector3(0, -0.55f, -0.01f)), SlojPanel, 3, new RectF(-3.2f, -0.6f, 6.4f, 1.2f),
            (c, tint) => c.FillRoundedRect(new RectF(-3.1f, -0.55f, 6.2f, 1.1f), 0.55f, Palette.Sunny.WithAlpha(0.3f) * tint));

        // Coins appear on the won card alone, so brojDobijenihCoina is set only in this branch.
        // The two branches also send the score texts to separate fields, which lets both screens
        // exist at once without the second overwriting the first.
        if (pobeda)
        {
            var koini = Hud("KoiniRed", karta.Transform, new Vector3(0, -2.05f, -0.02f));
            Crtez(koini, SlojPanel, 4, new RectF(-2.2f, -0.8f, 4.4f, 1.6f), (c, tint) =>
            {
                Kit.Panel(c, new RectF(-1.8f, -0.55f, 3.6f, 1.1f), 0.55f, Palette.Orange * tint, shadow: false);
                Kit.Coin(c, new Vector2(-1.2f, 0.03f * MathF.Sin(Time.UnscaledTime * 5)), 0.45f);
            });
            g.brojDobijenihCoina = ArkadaEkrani.Natpis(koini.Transform, "brojDobijenihCoina", new Vector3(0.35f, 0, -0.02f), 0.7f, Color.White, 2.4f, "0");
            g.brojDobijenihCoina.OutlineColor = Palette.Shade(Palette.Orange, -0.35f);
            g.ScoreText = skor;
            g.HighScoreText = high;
        }
        else
        {
            g.ScoreText2 = skor;
            g.HighScoreText2 = high;
        }
        yw.iksic = Iks(karta.Transform, "IksicDugme" + sufiks, new Vector3(3.55f, okvir.YMax - 0.1f, -0.04f), ArkadaScena.SlojTekstMeni, 8);
        yw.DugmeContinue = ArkadaEkrani.OkruglaIkona(karta.Transform, "ContinueDugme" + sufiks, new Vector3(0, -3.6f, -0.03f), boja, IkonaNapred, 0.75f);
        return (holder, ekran);
    }

    // ---- the start menu and the how-to ---------------------------------------------------------

    private static GameObject Meni(Transform koren, ArkadaOsnova osnova, SpisakTekstova tekstovi)
    {
        var go = Hud("HolderPrviMeni", koren, new Vector3(0, 0, -0.8f));
        var m = go.AddComponent<PocetniMastermind>();
        m.HudCamera = osnova.HudKamera;
        m.loader = osnova.Loader;
        var naslov = Hud("MeniNaslov", go.Transform, new Vector3(0, 3.6f, 0));
        Crtez(naslov, SlojPanel, 2, new RectF(-4.5f, -3f, 9f, 6.5f), (c, tint) =>
        {
            float t = Time.UnscaledTime;
            var ploca = new RectF(-3.9f, -2.1f, 7.8f, 4.6f);
            Kit.Panel(c, ploca, 0.9f, Palette.Wood * tint);
            c.FillRoundedRect(Kit.Grow(ploca, -0.3f), 0.7f, Palette.WoodLight * tint);
            for (int i = 0; i < 4; i++)
            {
                // Cutting off the negative half of the sine makes each peg hop and then rest for
                // half the cycle. The delay of 0.6 per peg sends the hop from left to right.
                float skok = MathF.Max(0, MathF.Sin(t * 3 - i * 0.6f)) * 0.45f;
                // The colours move on by one every two seconds. At t = 5 the shift is 2, giving
                // indices 2, 4, 0 and 2; the first and fourth pegs match because 3 * 2 wraps round
                // the six colours.
                Kuglica(c, new Vector2(-2.4f + i * 1.6f, 1.05f + skok), 0.6f, Boje[(i * 2 + (int)(t / 2)) % Boje.Length] * tint);
            }
            for (int i = 0; i < 4; i++) Kuglica(c, new Vector2(-0.75f + (i % 2) * 0.55f, -0.6f - (i / 2) * 0.55f), 0.2f, (i < 2 ? Palette.Outline : Color.White) * tint);
            NufoCrtez.Glava(c, new Vector2(1.9f, -0.9f), 0.95f, NufoCrtez.Krzno * tint, NufoCrtez.Raspolozenje.Srecan, t);
        });
        // The label is found by name, the button's name plus "Tekst", and then added to the text
        // list. The lookup relies on Dugme naming its child that way.
        tekstovi.Dodaj(Dugme(go.Transform, PocetniMastermind.PlayDugme, new Vector3(0, -1.4f, -0.05f), new Vector2(6f, 1.35f), Palette.Leaf, -1,
            ArkadaScena.SlojTekstMeni, 4, IkonaIgraj).Transform.Find(PocetniMastermind.PlayDugme + "Tekst")!.GetComponent<TextRenderer>()!, 39);
        tekstovi.Dodaj(Dugme(go.Transform, PocetniMastermind.HowToDugme, new Vector3(0, -3.1f, -0.05f), new Vector2(6f, 1.35f), Palette.Blue, -1,
            ArkadaScena.SlojTekstMeni, 4, IkonaPitanje).Transform.Find(PocetniMastermind.HowToDugme + "Tekst")!.GetComponent<TextRenderer>()!, ArkadaEkrani.CvorKakoSeIgra);
        ArkadaEkrani.OkruglaIkona(go.Transform, PocetniMastermind.LeaderboardDugme, new Vector3(-1.4f, -5.3f, -0.05f), Palette.Purple, ArkadaEkrani.IkonaPehar, 0.75f);
        ArkadaEkrani.OkruglaIkona(go.Transform, PocetniMastermind.ExitDugme, new Vector3(1.4f, -5.3f, -0.05f), Palette.Coral, IkonaKuca, 0.75f);
        return go;
    }

    private static GameObject Tutorijal(Transform koren, ArkadaOsnova osnova, SpisakTekstova tekstovi)
    {
        var go = Hud("Tutorijal", koren, new Vector3(0, 0, -0.9f));
        go.SetActive(false);
        var t = go.AddComponent<Tutorial>();
        t.HudCamera = osnova.HudKamera;
        Pokrivac(go.Transform, "TutorijalPokrivac", SlojPanel, 0, Palette.Outline.WithAlpha(0.25f));
        // One row of text numbers per page, in reading order. The loop below places them 1.0 apart
        // from y 0.25 down, so a fourth row lands at -2.75, and a longer page would run towards
        // the page dots at -4.05.
        int[][] redovi = { new[] { 28, 29, 30 }, new[] { 31, 32, 33, 34 }, new[] { 35, 36, 37, 38 } };
        var strane = new GameObject[3];
        for (int s = 0; s < 3; s++)
        {
            var strana = Hud("Tutorial" + (s + 1), go.Transform, new Vector3(0, 0, -0.05f));
            strana.SetActive(s == 0);
            strane[s] = strana;
            var okvir = new RectF(-4f, -5.9f, 8f, 12.4f);
            // Copied for the drawing callback, which runs after the loop has moved on; otherwise
            // the pages would all draw the final value of s.
            int broj = s;
            Crtez(strana, SlojPanel, 2, Kit.Grow(okvir, 1f), (c, tint) =>
            {
                Kartica(c, okvir, Palette.Blue, tint);
                Slika(c, broj, new Vector2(0, 2.7f), Time.UnscaledTime, tint);
                for (int i = 0; i < 3; i++)
                    c.FillEllipse(new Vector2(-0.5f + i * 0.5f, -4.05f), new Vector2(i == broj ? 0.16f : 0.11f), (i == broj ? Palette.Blue : Palette.OutlineSoft) * tint);
            });
            var naslov = ArkadaEkrani.Natpis(strana.Transform, "TutNaslov" + (s + 1), new Vector3(0, okvir.YMax - 0.05f, -0.02f), 0.6f, Color.White, 6f);
            naslov.OutlineColor = Palette.Outline.WithAlpha(0.5f);
            tekstovi.Dodaj(naslov, ArkadaEkrani.CvorKakoSeIgra);
            for (int i = 0; i < redovi[s].Length; i++)
            {
                bool poslednji = s == 2 && i == 3;
                var tx = ArkadaEkrani.Natpis(strana.Transform, "TutTekst" + (s + 1) + "_" + i, new Vector3(0, 0.25f - i * 1.0f, -0.02f),
                    poslednji ? 0.62f : 0.42f, poslednji ? Palette.Orange : Palette.Outline, 7.2f);
                if (poslednji) tx.OutlineColor = Palette.Outline.WithAlpha(0.5f);
                tekstovi.Dodaj(tx, redovi[s][i]);
            }
        }
        t.Tutorial1 = strane[0];
        t.Tutorial2 = strane[1];
        t.Tutorial3 = strane[2];
        // Both buttons hang on the how-to itself and not on a page, so one pair serves all three
        // pages and stays while they are swapped.
        t.DugmeBack = Okruglo(go.Transform, "DugmeBack", new Vector3(-2.75f, -5.05f, -0.1f), 0.62f, Palette.Coral, IkonaNazad, ArkadaScena.SlojTekstMeni, 4);
        var napred = Dugme(go.Transform, "DugmeForw", new Vector3(0.9f, -5.05f, -0.1f), new Vector2(4.6f, 1.2f), Palette.Leaf, -1, ArkadaScena.SlojTekstMeni, 4, IkonaNapred);
        t.DugmeForw = napred;
        tekstovi.Dodaj(napred.Transform.Find("DugmeForwTekst")!.GetComponent<TextRenderer>()!, 27);
        return go;
    }

    /// <summary>The how-to pages' pictures: a line being filled, the dots, and what a quick win brings.</summary>
    private static void Slika(ICanvas c, int strana, Vector2 o, float t, Color tint)
    {
        var polje = new RectF(o.X - 3.4f, o.Y - 1.7f, 6.8f, 3.4f);
        Kit.Panel(c, polje, 0.6f, Palette.WoodLight * tint, shadow: false);
        int[] kod = { 0, 3, 4, 2 };
        switch (strana)
        {
            case 0:
            {
                c.FillRoundedRect(new RectF(o.X - 2.9f, o.Y + 0.35f, 5.8f, 1f), 0.5f, Palette.Purple * tint);
                for (int i = 0; i < 4; i++) c.DrawText("?", new Vector2(o.X - 2.1f + i * 1.4f, o.Y + 0.85f), 0.8f, Color.White * tint);
                // Counts 0 to 5 over four seconds, for example 3 pegs at t = 2. There are only
                // four holes, so counts 4 and 5 both show a full line, which holds it for about
                // 1.3 seconds before it empties.
                int koliko = (int)(t * 1.5f % 6);
                for (int i = 0; i < 4; i++)
                {
                    var p = new Vector2(o.X - 2.1f + i * 1.4f, o.Y - 0.75f);
                    Rupa(c, p, 0.42f, tint);
                    if (i < koliko) Kuglica(c, p, 0.45f, Boje[(kod[i] + 1) % 6] * tint);
                }
                break;
            }
            case 1:
            {
                // Chosen to agree with kod and the dots drawn below: against 0, 3, 4, 2, colour 0
                // is in its place and earns the dark dot, colour 4 is present elsewhere and earns
                // the white one, and 1 and 5 are absent, leaving two empty holes.
                int[] pokusaj = { 0, 4, 1, 5 };
                for (int i = 0; i < 4; i++)
                {
                    var p = new Vector2(o.X - 1.6f + i * 1.25f, o.Y + 0.1f);
                    Kuglica(c, p, 0.45f, Boje[pokusaj[i]] * tint);
                }
                Kuglica(c, new Vector2(o.X - 2.8f, o.Y + 0.35f), 0.2f, Palette.Outline * tint);
                Kuglica(c, new Vector2(o.X - 2.3f, o.Y + 0.35f), 0.2f, Color.White * tint);
                Rupa(c, new Vector2(o.X - 2.8f, o.Y - 0.15f), 0.14f, tint);
                Rupa(c, new Vector2(o.X - 2.3f, o.Y - 0.15f), 0.14f, tint);
                float puls = 0.5f + 0.5f * MathF.Sin(t * 4);
                c.StrokeEllipse(new Vector2(o.X - 2.55f, o.Y + 0.1f), new Vector2(0.65f + 0.08f * puls, 0.6f + 0.08f * puls), 0.06f, Palette.Orange * tint);
                break;
            }
            default:
            {
                float ugao = t * 2;
                var sat = new Vector2(o.X - 2f, o.Y);
                Kit.Blob(c, sat, new Vector2(0.9f), Color.White * tint);
                // Sine for x and cosine for y start the hand at the top and turn it clockwise, one
                // round in about 3.1 seconds.
                c.StrokeLine(sat, sat + new Vector2(MathF.Sin(ugao), MathF.Cos(ugao)) * 0.6f, 0.1f, Palette.Coral * tint);
                c.FillRoundedRect(new RectF(sat.X - 0.15f, sat.Y + 0.85f, 0.3f, 0.3f), 0.08f, Palette.Outline * tint);
                for (int i = 0; i < 3; i++) Kit.Coin(c, new Vector2(o.X + 0.1f + i * 0.35f, o.Y - 0.4f + i * 0.3f + 0.1f * MathF.Sin(t * 3 + i)), 0.45f);
                // Scale comes before the move, so the offset itself is not shrunk. The disc and
                // trophy are then drawn around the origin.
                c.PushTransform(Matrix3x2.CreateScale(0.85f) * Matrix3x2.CreateTranslation(o.X + 2.3f, o.Y));
                Kit.Blob(c, Vector2.Zero, new Vector2(0.9f), Palette.Purple * tint);
                ArkadaEkrani.IkonaPehar(c);
                c.PopTransform();
                break;
            }
        }
    }
}

/// <summary>A peg or a dot pops in when it is placed (on real time).</summary>
public sealed class Iskakanje : Behaviour
{
    private float pocetak;
    /// <summary>
    /// The full size that the pop ends on, taken from the object at its first enable. Update writes
    /// the scale continually, so a size set from outside later does not last.
    /// </summary>
    private Vector3 razmera;
    private bool ima;

    protected override void OnEnable()
    {
        // Read only once, because Update changes the same scale. Reading it again after a pop was
        // cut short would take the half-grown size as the full one, and the object would shrink
        // for good.
        if (!ima) { razmera = Transform.LocalScale; ima = true; }
        pocetak = Time.UnscaledTime;
        // Applies the starting size at once, so the object is not seen at full size before its
        // first regular update.
        Update();
    }

    protected override void Update()
    {
        float t = Mathf.Clamp01((Time.UnscaledTime - pocetak) / 0.18f);
        // Starts at half size, reaches 1.0 at t = 0.5, overshoots to about 1.05 near t = 0.72 and
        // settles at exactly 1. The whole pop takes 0.18 seconds.
        float s = t < 1 ? 0.5f + 0.5f * t + 0.25f * MathF.Sin(t * MathF.PI) : 1;
        Transform.LocalScale = razmera * s;
    }
}
