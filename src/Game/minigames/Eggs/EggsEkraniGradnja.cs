/*
 * Builds the overlay screens of the egg game in code: end board, pause panel, sign-in and exit
 * questions, and optionally a tutorial card. Ekrani is the entry point: it has a private method
 * build each screen, then links the screens to one another and hands them to whichever of the two
 * controllers is running. The end board, pause and questions share one path: Ekran makes a hidden
 * root, Skripta adds the script that answers taps, and Karta draws the card that carries labels
 * and buttons. Fixed texts are registered by number in the shared SpisakTekstova. The icon methods
 * at the end are passed to the buttons as drawing callbacks.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.Eggs;

/// <summary>The collect-eggs screens as cards in the game's style: the tutorial card, the pause
/// panel, the end board, the sign-in and the exit questions (both designs use them).</summary>
public static class EggsEkraniGradnja
{
    /// <summary>
    /// Numbers under which the end board's two headings and its title are registered in
    /// SpisakTekstova. The pause panel uses the literals 0 to 3 for its own texts.
    /// </summary>
    public const int CvorSkor = 42, CvorNajbolji = 54, CvorKraj = 53;

    /// <summary>
    /// Builds the screens once for controller k. The color traka reaches only the end board's card;
    /// with tutorijal false no tutorial card exists, so its Start never stops time or writes its
    /// key.
    /// </summary>
    public static void Ekrani(ArkadaOsnova osnova, SpisakTekstova tekstovi, JajaKontrola k, Color traka, bool tutorijal = true)
    {
        // The four screens must exist before any linking: the end board opens the exit question,
        // and the exit question returns to the end board or the pause panel, so neither could
        // receive the other while being built.
        var kraj = Kraj(osnova, tekstovi, traka);
        var pauza = Pauza(osnova, tekstovi);
        var prijava = Prijava(osnova, tekstovi);
        var izlaz = Izlaz(osnova, tekstovi);
        var e = izlaz.GetComponent<Exit_menu_script>()!;
        e.gameOverMeni = kraj.go;
        e.pauza = pauza;
        e.loader = osnova.Loader;
        kraj.go.GetComponent<SkriptaZaGameOver>()!.exit_menu = izlaz;
        pauza.GetComponent<SkriptaZaPauzu>()!.exit_menu = izlaz;
        prijava.GetComponent<leader_board_skripta>()!.GameOverMeni = kraj.go;
        // The two controllers have no common fields for these screens, so each gets its own
        // assignments. A controller of another type would get none, though the screens would still
        // be built and linked.
        if (k is GlavnaSkripta g)
        {
            g.tablaGameOver = kraj.go;
            g.holderPauza = pauza;
            g.leader_board_meni = prijava;
            g.exit_menu = izlaz;
            g.scoreBrojText = kraj.skor;
            g.highscoreBrojText = kraj.najbolji;
            g.finalBrojCoinaText = kraj.koini;
        }
        else if (k is GlavnaSkriptaStariDizajn s)
        {
            s.tablaGameOver = kraj.go;
            s.holderPauza = pauza;
            s.leader_board_meni = prijava;
            s.exit_menu = izlaz;
            s.scoreBrojText = kraj.skor;
            s.highscoreBrojText = kraj.najbolji;
            // This look refreshes the mute stroke at each showing rather than only in Start, and
            // takes no coin label, so the coin row is hidden as a whole.
            kraj.go.GetComponent<SkriptaZaGameOver>()!.osveziZvukPriPrikazu = true;
            kraj.koiniRed.SetActive(false);
        }
        if (tutorijal) Tutorijal(osnova, tekstovi);
    }

    private static GameObject Karta(Transform roditelj, string ime, RectF okvir, Color traka, NufoCrtez.Raspolozenje lice)
        => ArkadaEkrani.Karta(roditelj, ime, okvir, traka, lice, 0.95f, 1.3f);

    /// <summary>
    /// Puts the text number into the object's name, so the end board's title is "Naslov53" and the
    /// pause panel's is "Naslov0".
    /// </summary>
    private static TextRenderer Naslov(Transform karta, SpisakTekstova tekstovi, float y, int cvor)
        => ArkadaEkrani.NaslovKarte(karta, "Naslov" + cvor, y, tekstovi, cvor, 0.58f, 5.2f);

    /// <summary>
    /// Makes a screen's root, with a half-transparent cover behind its card. z sets the screens
    /// apart: -1.5 for pause, -2 for the end board, -2.5 for the questions.
    /// </summary>
    private static GameObject Ekran(ArkadaOsnova osnova, string ime, float z)
    {
        var go = Hud(ime, osnova.Koren, new Vector3(0, 0, z));
        // Hidden before any script is added: the screens' OnEnable sets Time.TimeScale to 0, which
        // must wait until the screen is really shown.
        go.SetActive(false);
        Pokrivac(go.Transform, ime + "Pokrivac", SlojPanel, 0, Palette.Outline.WithAlpha(0.45f));
        return go;
    }

    /// <summary>
    /// Adds the screen's script to a root from Ekran and gives it the HUD camera, which its taps
    /// are cast from. The button fields stay null until the builder fills them, and a null button
    /// matches no tap.
    /// </summary>
    private static T Skripta<T>(GameObject go, ArkadaOsnova osnova) where T : JajaEkran, new()
    {
        var s = go.AddComponent<T>();
        s.HudCamera = osnova.HudKamera;
        return s;
    }

    /// <summary>
    /// What Ekrani needs from the end board: its root, the three number labels for the controller,
    /// and the coin row so that it can be hidden.
    /// </summary>
    private record KrajDelovi(GameObject go, TextRenderer skor, TextRenderer najbolji, TextRenderer koini, GameObject koiniRed);

    private static KrajDelovi Kraj(ArkadaOsnova osnova, SpisakTekstova tekstovi, Color traka)
    {
        var go = Ekran(osnova, "tablaGameOver", -2);
        var tabla = Skripta<SkriptaZaGameOver>(go, osnova);
        // RectF takes the lower left corner and the size, so this card spans x -3.9 to 3.9 and y
        // -4.4 to 4.6; the title sits at 4.55.
        var okvir = new RectF(-3.9f, -4.4f, 7.8f, 9f);
        var karta = Karta(go.Transform, "KrajKarta", okvir, traka, NufoCrtez.Raspolozenje.Iznenadjen);
        Naslov(karta.Transform, tekstovi, okvir.YMax - 0.05f, CvorKraj);
        tekstovi.Dodaj(ArkadaEkrani.Natpis(karta.Transform, "SkorNaslov", new Vector3(0, 3.0f, -0.02f), 0.48f, Palette.Outline, 5f), CvorSkor);
        // The number labels start at "0" and are not registered in tekstovi; they are returned for
        // the controller, while only the headings come from the text list.
        var skor = ArkadaEkrani.Natpis(karta.Transform, "scoreBrojText", new Vector3(0, 1.95f, -0.02f), 1.3f, Palette.Orange, 5f, "0");
        skor.OutlineColor = Palette.Outline;
        var kruna = Hud("KrunaNajbolji", karta.Transform, new Vector3(-2.45f, 0.6f, -0.02f));
        Crtez(kruna, SlojPanel, 3, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) => ArkadaEkrani.Kruna(c, Vector2.Zero, 0.42f, tint));
        tekstovi.Dodaj(ArkadaEkrani.Natpis(karta.Transform, "NajboljiNaslov", new Vector3(-0.55f, 0.6f, -0.02f), 0.44f, Palette.Outline, 2.6f), CvorNajbolji);
        var najbolji = ArkadaEkrani.Natpis(karta.Transform, "highscoreBrojText", new Vector3(1.85f, 0.6f, -0.02f), 0.6f, Palette.Purple, 2f, "0");
        // Panel, coin and number hang on this one object, so a single SetActive(false) on it
        // removes them together.
        var red = Hud("KoiniRed", karta.Transform, new Vector3(0, -0.75f, -0.02f));
        Crtez(red, SlojPanel, 3, new RectF(-2.4f, -0.7f, 4.8f, 1.4f), (c, tint) =>
        {
            Kit.Panel(c, new RectF(-1.9f, -0.55f, 3.8f, 1.1f), 0.55f, Palette.Orange * tint, shadow: false);
            Kit.Coin(c, new Vector2(-1.25f, 0), 0.45f);
        });
        var koini = ArkadaEkrani.Natpis(red.Transform, "finalBrojCoinaText", new Vector3(0.35f, 0, -0.02f), 0.75f, Color.White, 2.5f, "0");
        koini.OutlineColor = Palette.Shade(Palette.Orange, -0.35f);

        // Four icons share this height, at x -2.7, -0.9, 0.9 and 2.7, a step of 1.8.
        float y = -2.7f;
        // The object's name decides what a tap does: the script compares the tapped name with the
        // name of the button in its field. A new button therefore needs a distinct name, its field
        // set here and a branch in KlikNa2DObjekat.
        var zvuk = tabla.soundButton = ArkadaEkrani.OkruglaIkona(karta.Transform, SkriptaZaGameOver.Sound, new Vector3(-2.7f, y, -0.03f), Palette.Blue, IkonaZvuk, 0.72f);
        // The stroke across the speaker, a child of the sound button so it moves with it.
        // SkriptaZaGameOver shows it while the mute key is set and hides it otherwise.
        var bezZvuka = Hud("noSoundButton", zvuk.Transform, new Vector3(0, 0, -0.02f));
        Crtez(bezZvuka, ArkadaScena.SlojTekstMeni, 6, new RectF(-0.8f, -0.8f, 1.6f, 1.6f), (c, tint) =>
            c.StrokeLine(new Vector2(-0.5f, -0.5f), new Vector2(0.5f, 0.5f), 0.14f, Palette.Coral * tint));
        tabla.noSoundButton = bezZvuka;
        tabla.CrownButton = ArkadaEkrani.OkruglaIkona(karta.Transform, SkriptaZaGameOver.Kruna, new Vector3(-0.9f, y, -0.03f), Palette.Purple, ArkadaEkrani.IkonaPehar, 0.72f);
        tabla.restartButton = ArkadaEkrani.OkruglaIkona(karta.Transform, SkriptaZaGameOver.Restart, new Vector3(0.9f, y, -0.03f), Palette.Leaf, IkonaPonovo, 0.72f);
        tabla.MoreAppsButton = ArkadaEkrani.OkruglaIkona(karta.Transform, SkriptaZaGameOver.MoreApps, new Vector3(2.7f, y, -0.03f), Palette.Orange, IkonaIgre, 0.72f);
        tabla.CancelButton = Iks(karta.Transform, SkriptaZaGameOver.Cancel, new Vector3(okvir.XMax - 0.3f, okvir.YMax - 0.1f, -0.04f), ArkadaScena.SlojTekstMeni, 6);
        return new KrajDelovi(go, skor, najbolji, koini, red);
    }

    private static GameObject Pauza(ArkadaOsnova osnova, SpisakTekstova tekstovi)
    {
        var go = Ekran(osnova, "holderPauza", -1.5f);
        var p = Skripta<SkriptaZaPauzu>(go, osnova);
        var okvir = new RectF(-3.6f, -3.9f, 7.2f, 8.3f);
        var karta = Karta(go.Transform, "PauzaKarta", okvir, Palette.Purple, NufoCrtez.Raspolozenje.Pospan);
        Naslov(karta.Transform, tekstovi, okvir.YMax - 0.05f, 0);
        // One row per wide button, from the top: object name, text number, color, icon.
        var redovi = new (string, int, Color, Action<ICanvas>)[]
        {
            (SkriptaZaPauzu.Resume, 1, Palette.Leaf, IkonaIgraj),
            (SkriptaZaPauzu.Restart, 2, Palette.Orange, IkonaPonovo),
            (SkriptaZaPauzu.Izlaz, 3, Palette.Coral, IkonaVrata),
        };
        for (int i = 0; i < redovi.Length; i++)
        {
            var (ime, cvor, boja, ikona) = redovi[i];
            // Rows go down by 1.5 from 2.5, so the centers are at 2.5, 1.0 and -0.5; a fourth
            // would land at -2.0, over the round icons at -2.5.
            var d = Dugme(karta.Transform, ime, new Vector3(0, 2.5f - i * 1.5f, -0.03f), new Vector2(5.6f, 1.2f), boja, -1, ArkadaScena.SlojTekstMeni, 4, ikona);
            tekstovi.Dodaj(Natpis(d), cvor);
            // The last branch takes any name that is not resume or restart, so an added row would
            // overwrite exitButton unless it gets its own branch.
            if (ime == SkriptaZaPauzu.Resume) p.resumeButton = d;
            else if (ime == SkriptaZaPauzu.Restart) p.restartButton = d;
            else p.exitButton = d;
        }
        p.CrownButton = ArkadaEkrani.OkruglaIkona(karta.Transform, SkriptaZaPauzu.Kruna, new Vector3(-1.2f, -2.5f, -0.03f), Palette.Purple, ArkadaEkrani.IkonaPehar, 0.7f);
        p.MoreAppsButton = ArkadaEkrani.OkruglaIkona(karta.Transform, SkriptaZaPauzu.MoreApps, new Vector3(1.2f, -2.5f, -0.03f), Palette.Orange, IkonaIgre, 0.7f);
        p.CancelButton = Iks(karta.Transform, SkriptaZaPauzu.Cancel, new Vector3(okvir.XMax - 0.3f, okvir.YMax - 0.1f, -0.04f), ArkadaScena.SlojTekstMeni, 6);
        return go;
    }

    /// <summary>A question card: its text, its no and its yes buttons.</summary>
    private record PitanjeDelovi(GameObject go, TextRenderer tekst, GameObject ne, GameObject da);

    /// <summary>
    /// Shared body of the yes/no questions. Here da and ne are the object names of the buttons, not
    /// their texts. The caller copies the returned parts into T's fields, since those fields differ
    /// between scripts. Mind the order: the parameters run da, ne but PitanjeDelovi runs ne, da,
    /// and the compiler cannot catch a swap.
    /// </summary>
    private static PitanjeDelovi Pitanje<T>(ArkadaOsnova osnova, SpisakTekstova tekstovi, string ime, int cvor, string da, string ne,
        Action<ICanvas> ikonaDa, Color boja) where T : JajaEkran, new()
    {
        var go = Ekran(osnova, ime, -2.5f);
        Skripta<T>(go, osnova);
        var okvir = new RectF(-3.6f, -2.4f, 7.2f, 4.8f);
        var karta = Karta(go.Transform, ime + "Karta", okvir, boja, NufoCrtez.Raspolozenje.Iznenadjen);
        var t = ArkadaEkrani.Natpis(karta.Transform, "tekst_labela", new Vector3(0, 0.75f, -0.02f), 0.5f, Palette.Outline, 6.2f);
        tekstovi.Dodaj(t, cvor);
        var dugmeNe = ArkadaEkrani.OkruglaIkona(karta.Transform, ne, new Vector3(-1.5f, -1.2f, -0.03f), Palette.Coral, IkonaIks, 0.75f);
        var dugmeDa = ArkadaEkrani.OkruglaIkona(karta.Transform, da, new Vector3(1.5f, -1.2f, -0.03f), Palette.Leaf, ikonaDa, 0.75f);
        return new PitanjeDelovi(go, t, dugmeNe, dugmeDa);
    }

    /// <summary>The LCD look's game A / game B question ("Restart?").</summary>
    public static GameObject PitanjeAB(ArkadaOsnova osnova, SpisakTekstova tekstovi)
    {
        // Text 2 is also the label of the pause panel's restart row, so changing it changes both.
        // Ekrani does not build this question; the caller gets it hidden and has to show it.
        var p = Pitanje<dugme_a_b_meni_skripta>(osnova, tekstovi, "dugme_A_B_meni", 2, dugme_a_b_meni_skripta.Check, dugme_a_b_meni_skripta.X,
            IkonaPonovo, EggsLcdScena.Mastilo);
        var s = p.go.GetComponent<dugme_a_b_meni_skripta>()!;
        (s.tekst_labela, s.xButton, s.checkButton) = (p.tekst, p.ne, p.da);
        return p.go;
    }

    private static GameObject Prijava(ArkadaOsnova osnova, SpisakTekstova tekstovi)
    {
        // The sign-in button takes the "yes" place on the right and the closing cross the "no"
        // place on the left.
        var p = Pitanje<leader_board_skripta>(osnova, tekstovi, "leader_board_meni", EggsScena.CvorPrijava, leader_board_skripta.Google, leader_board_skripta.X,
            ArkadaEkrani.IkonaPehar, Palette.Blue);
        var s = p.go.GetComponent<leader_board_skripta>()!;
        (s.labela, s.xButton, s.GoogleButton) = (p.tekst, p.ne, p.da);
        return p.go;
    }

    private static GameObject Izlaz(ArkadaOsnova osnova, SpisakTekstova tekstovi)
    {
        var p = Pitanje<Exit_menu_script>(osnova, tekstovi, "exit_menu", EggsScena.CvorIzlaz, Exit_menu_script.Check, Exit_menu_script.X,
            IkonaKvacica, Palette.Coral);
        // Only the question's own parts are set here; the screens it returns to and the loader are
        // filled in by Ekrani once they exist.
        var s = p.go.GetComponent<Exit_menu_script>()!;
        (s.tekst_labela, s.xButton, s.checkButton) = (p.tekst, p.ne, p.da);
        return p.go;
    }

    /// <summary>
    /// Does not go through Ekran: the holder stays active and has no cover, so TutorialEggs.Start
    /// runs on entry and either stops time or, if its key is already stored, hides the holder.
    /// </summary>
    private static void Tutorijal(ArkadaOsnova osnova, SpisakTekstova tekstovi)
    {
        var go = Hud("TutorialHolder", osnova.Koren, new Vector3(0, 0, -1f));
        var t = go.AddComponent<TutorialEggs>();
        t.HudCamera = osnova.HudKamera;
        t.dugme = ArkadaZvuci.Izvor(go.Transform, ArkadaZvuci.Zvuk.Klik);
        // The name must be ImeKarte, because the script closes the tutorial only when the tapped
        // object has it. A tap elsewhere just sets time running, and the design button loads the
        // other look.
        var karta = Hud(TutorialEggs.ImeKarte, go.Transform, new Vector3(0, 1.3f, 0));
        var okvir = new RectF(-3.7f, -2.45f, 7.4f, 4.65f);
        // Gives the card a body for the tap to hit; the drawing alone is added separately below.
        karta.AddComponent<BoxCollider>().Size = new Vector3(okvir.Width, okvir.Height, 0.2f);
        Crtez(karta, SlojPanel, 2, Kit.Grow(okvir, 1f), (c, tint, vreme) =>
        {
            Kit.Panel(c, okvir, 0.6f, Palette.Cream.WithAlpha(0.96f) * tint);
            // s swings between -1 and 1, moving the egg from (-2.8, 1.35) to (-2.4, 1.15) and
            // back, about once per 2.5 units of vreme.
            float s = MathF.Sin(vreme * 2.5f);
            EggsScena.JajeCrtez(c, new Vector2(-2.6f + 0.2f * s, 1.25f - 0.1f * s), 0.35f, 0, tint);
            ArkadaScena.Sapa(c, new Vector2(2.8f, -1.8f), 0.22f, Palette.Purple.WithAlpha(0.5f) * tint);
        }, realno: true);
        var u = ArkadaEkrani.Natpis(karta.Transform, "UputstvoTekst", new Vector3(0.2f, 0.35f, -0.02f), 0.5f, Palette.Outline, 5.6f);
        // Puts the text on the same layer as the card's drawing; the key hints below get the same.
        u.SortingLayerName = SlojPanel;
        tekstovi.Dodaj(u, EggsScena.CvorUputstvo);
        // Key hints are given literally and not registered in tekstovi, so the text list does not
        // replace them.
        var tasteri = ArkadaEkrani.Natpis(karta.Transform, "TasteriTekst", new Vector3(0, -0.85f, -0.02f), 0.42f, Palette.Purple, 5.6f, "Q  A  P  L   ←↑→↓");
        tasteri.SortingLayerName = SlojPanel;
        // the way to the game's other look, the LCD pocket game, inside the card's lower edge
        Dugme(go.Transform, TutorialEggs.DizajnDugme, new Vector3(0, 1.3f - 1.75f, -0.03f), new Vector2(2.6f, 0.9f), EggsLcdScena.Mastilo, -1,
            SlojPanel, 4, null, "LCD", EggsLcdScena.Ekran);
    }

    // ---- icons ----

    public static void IkonaZvuk(ICanvas c)
    {
        c.FillRect(new RectF(-0.55f, -0.2f, 0.3f, 0.4f), Color.White);
        // The speaker's cone, widening from 0.4 high at the left to 1.1 at the right; its narrow
        // end overlaps the box drawn before it.
        Span<Vector2> s = stackalloc Vector2[] { new(-0.3f, -0.2f), new(0.1f, -0.55f), new(0.1f, 0.55f), new(-0.3f, 0.2f) };
        c.FillPolygon(s, Color.White);
        c.StrokeEllipse(new Vector2(0.15f, 0), new Vector2(0.35f, 0.4f), 0.09f, Color.White);
    }

    public static void IkonaIgre(ICanvas c)
    {
        // i % 2 is the column and i / 2 the row: i = 3 gives the corner (0.05, 0.05). Squares of
        // 0.45 at a step of 0.55 leave gaps of 0.1 and fill -0.5 to 0.5.
        for (int i = 0; i < 4; i++)
            c.FillRoundedRect(new RectF(-0.5f + (i % 2) * 0.55f, -0.5f + (i / 2) * 0.55f, 0.45f, 0.45f), 0.12f, Color.White);
    }

    public static void IkonaVrata(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.4f, -0.6f, 0.65f, 1.2f), 0.08f, Color.White);
        // Starts inside the door, which ends at x 0.25; white on white merges there, so only the
        // part from 0.25 to 0.65 shows as a bar leading out.
        c.StrokeLine(new Vector2(0.1f, 0), new Vector2(0.65f, 0), 0.14f, Color.White);
    }

    public static void IkonaIks(ICanvas c)
    {
        c.StrokeLine(new Vector2(-0.42f, -0.42f), new Vector2(0.42f, 0.42f), 0.24f, Color.White);
        c.StrokeLine(new Vector2(-0.42f, 0.42f), new Vector2(0.42f, -0.42f), 0.24f, Color.White);
    }

    public static void IkonaKvacica(ICanvas c)
    {
        // The tick's three points: a short stroke down to (-0.12, -0.4), then a long one up to the
        // right.
        Span<Vector2> p = stackalloc Vector2[] { new(-0.5f, 0), new(-0.12f, -0.4f), new(0.55f, 0.45f) };
        c.StrokePolyline(p, 0.24f, Color.White, false);
    }
}
