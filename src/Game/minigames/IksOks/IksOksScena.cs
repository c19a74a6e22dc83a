/*
 * Assembles a playable tic-tac-toe scene in code: Build creates the object tree, passes it through
 * helpers that make the board, result panels, statistics and themes, and connects the pieces
 * through component fields. Drawing is given as callbacks to Crtez, so colours, pressed states and
 * the chosen theme are looked up when the callback runs, not when the scene is built. Captions go
 * into two slot arrays whose positions must agree with the node ids in IksOksIgraXML and
 * IksOksXML. Objects whose components need finished fields are deactivated before those components
 * are added. Later control flows by object name and SetActive, through GlavnaSve, GamePlay and the
 * controllers.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.loaders;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.IksOks;

/// <summary>
/// The tic-tac-toe scene "11IksOks": the screen switcher "GLAVNI" with the statistics, game and
/// themes screens; the one-player controller ("Singleplayer") and the two-player one
/// ("Multiplayer"), each with its own marks, strikes, score card and result panel over the one
/// drawn board; the statistics figures ("Start"), the captions, the sounds and the loader home.
/// The controllers stand beside the screens, so a look at the statistics never stops a game.
/// </summary>
public static class IksOksScena
{
    public const string Ime = "11IksOks";
    public const int BrojScene = 11;

    /// <summary>
    /// Heights shared between pieces that replace each other: RedTabova places both the difficulty
    /// tabs and the turn chips, and RedModa places the mode button of both bars, so changing mode
    /// does not shift the layout.
    /// </summary>
    private const float RedRezultata = 5.35f, RedTabova = 3.75f, RedModa = -5.45f;

    /// <summary>
    /// One set of audio sources for the scene; both controllers and the two side screens get the
    /// same Klik source. The fields hold null until Build's initializer fills them. Tezine is
    /// indexed 0 to 2 for Easy, Medium and Hard.
    /// </summary>
    private sealed class Zvuci
    {
        public AudioSource Potez = null!, Pobeda = null!, Poraz = null!, Klik = null!;
        public AudioSource[] Tezine = null!;
    }

    /// <summary>
    /// Order matters here: the loader, camera and sounds come first because later steps store
    /// references to them, and StartScript must exist before StatistikaEkran fills its arrays. The
    /// controllers stay inactive throughout, so wiring them can be spread over several steps.
    /// </summary>
    public static void Build()
    {
        Dobitak.PocetakScene();
        SortingLayers.Define(SlojHud, SlojPanel, SlojDijalog);

        var kamera = new GameObject("Main Camera") { Tag = "MainCamera", Layer = HudSloj }.AddComponent<Camera>();
        kamera.Orthographic = true;
        kamera.OrthographicSize = PolaVisine;
        kamera.BackgroundColor = IksOksIzgled.Teme[0].Gore;
        // Draws just the HudSloj layer, so an object placed on another layer would not appear
        // through this camera.
        kamera.CullingMask = 1 << HudSloj;
        // The camera stands at z -10 and the scene lies at larger z, so a smaller z means nearer
        // to the viewer: the board is at 1, the result panel at -1, the side screens at -3 and the
        // loader at -6.
        kamera.Transform.Position = new Vector3(0, 0, -10);

        // The sources hang on their own root object, so a screen that plays a click and then
        // switches itself off does not switch off the source with it.
        var zvuciGo = new GameObject("Zvuci");
        var z = new Zvuci
        {
            Potez = IksOksZvuci.Izvor(zvuciGo.Transform, "zvukPotez", IksOksZvuci.Potez),
            Pobeda = IksOksZvuci.Izvor(zvuciGo.Transform, "zvukPobedioSi", IksOksZvuci.Pobeda),
            Poraz = IksOksZvuci.Izvor(zvuciGo.Transform, "zvukIzgubioSi", IksOksZvuci.Poraz),
            Klik = IksOksZvuci.Izvor(zvuciGo.Transform, "DugmeZvuk", IksOksZvuci.Klik),
            Tezine = Enumerable.Range(0, 3).Select(i => IksOksZvuci.Izvor(zvuciGo.Transform, "ZvukTezina" + i, IksOksZvuci.Tezina(i))).ToArray(),
        };

        var loader = Loader();
        // GlavnaSve.Prebaci looks this object up by name, so it must keep ImeObjekta.
        var glavni = Hud(GlavnaSve.ImeObjekta, null, Vector3.Zero);
        var ekrani = glavni.AddComponent<GlavnaSve>();
        var tekstoviIgre = glavni.AddComponent<IksOksIgraXML>();
        // Sixteen slots, lined up with the sixteen ids in IksOksIgraXML: 0 to 3 tabs, 4 to 7
        // statistics rows, 8 and 9 "wins", 10 and 11 "draw", 12 the themes title, 13 and 14 the
        // mode buttons, 15 the themes' way back. A slot filled out of turn would pair a caption
        // with the wrong id; slot 14, for example, meets id 45, CvorDvaIgraca.
        tekstoviIgre.Tekstovi = new TextRenderer?[16];

        // ---- the game screen -------------------------------------------------------------------
        var igra = Hud("IgraEkran", glavni.Transform, Vector3.Zero);
        var gamePlay = igra.AddComponent<GamePlay>();
        gamePlay.HudCamera = kamera;
        gamePlay.loader = loader;
        Crtez(Hud("Pozadina", igra.Transform, new Vector3(0, 0, 5)), SlojHud, -100, new RectF(-4.6f, -8.1f, 9.2f, 16.2f), IksOksIzgled.Pozadina, realno: true);
        Crtez(Hud("Tabla", igra.Transform, new Vector3(0, 0, 1)), SlojHud, 0, new RectF(-4.4f, -4.6f, 8.8f, 8.2f), IksOksIzgled.Tabla);
        var ljubimac = Hud("Nufo", igra.Transform, Vector3.Zero);
        // Pet runs before NaSloj because NaSloj can only move renderers that already exist under
        // the object.
        StartLook.Pet(ljubimac, new Vector3(3.35f, -7.0f, 1));
        ljubimac.Transform.LocalScale = new Vector3(0.42f, 0.42f, 1);
        NaSloj(ljubimac, SlojHud, 15);

        Okruglo(igra.Transform, IksOksTabla.ExitDugme, new Vector3(-3.75f, 7.0f, 0), 0.5f, Palette.Coral, IkonaNazad, SlojHud, 20);
        // The badge is kept in a variable because Manager later receives both it and its number
        // text.
        var bedz = NovciHud.Build(igra.Transform, new Vector3(-1.55f, 7.0f, 0), NovciHud.Sobni, SlojHud, 20);
        Okruglo(igra.Transform, GamePlay.Themes, new Vector3(2.55f, 7.0f, 0), 0.5f, Palette.Lavender, IksOksIzgled.IkonaTeme, SlojHud, 20);
        Okruglo(igra.Transform, GamePlay.Stats, new Vector3(3.75f, 7.0f, 0), 0.5f, Palette.Sky, IksOksIzgled.IkonaStatistika, SlojHud, 20);

        // One player's bar: the four difficulties and the way to two players.
        var gornjiSingle = Hud("GornjiSingle", igra.Transform, Vector3.Zero);
        var tabovi = new GameObject?[4];
        string[] tezine = { Manager.Easy, Manager.Medium, Manager.Hard, Manager.Expert };
        for (int i = 0; i < 4; i++)
        {
            // Centres fall at -3.18, -1.06, 1.06 and 3.18, symmetric about the middle; buttons
            // 1.95 wide leave a gap of 0.17 between neighbours.
            var mesto = new Vector3(-3.18f + i * 2.12f, RedTabova, 0);
            // This object is the glow behind a button, and its active flag also serves as the
            // selected state that TabDugme reads. It lies 0.05 farther back and one sorting order
            // lower than the button.
            var tab = Hud("Tab" + i, gornjiSingle.Transform, mesto + new Vector3(0, 0, 0.05f));
            Crtez(tab, SlojHud, 19, new RectF(-1.2f, -0.75f, 2.4f, 1.7f), (c, tint, t) =>
            {
                // The glow's width swings between 2.08 and 2.24, staying wider than the 1.95
                // button, so a rim remains visible throughout the pulse.
                float puls = 0.04f * MathF.Sin(t * 5);
                c.FillRoundedRect(new RectF(-1.08f - puls, -0.58f - puls, 2.16f + 2 * puls, 1.16f + 2 * puls), 0.55f, Palette.Sunny.WithAlpha(0.9f) * tint);
                Kit.Star(c, new Vector2(0.86f, 0.5f), 0.2f, Palette.Sunny * tint);
            }, realno: true);
            tab.SetActive(false);
            tabovi[i] = tab;
            var dugme = TabDugme(gornjiSingle.Transform, tezine[i], mesto, tab);
            tekstoviIgre.Tekstovi[i] = dugme;
        }
        var dva = Dugme(gornjiSingle.Transform, Manager.DvaIgraca, new Vector3(-0.4f, RedModa, 0), new Vector2(5.2f, 1.05f), Palette.Purple, -1, SlojHud, 20, Ikona2Igraca);
        tekstoviIgre.Tekstovi[14] = dva.GetComponentInChildren<TextRenderer>();

        // Two players' bar: whose turn it is, and the way back to one player.
        var gornjiMulti = Hud("GornjiMulti", igra.Transform, Vector3.Zero);
        var turnX = PotezZnak(gornjiMulti.Transform, "TurnZnakX", IksOksTabla.Iks, -1.3f);
        var turnY = PotezZnak(gornjiMulti.Transform, "TurnZnakY", IksOksTabla.Oks, 1.3f);
        var jedan = Dugme(gornjiMulti.Transform, Manager2P.JedanIgrac, new Vector3(-0.4f, RedModa, 0), new Vector2(5.2f, 1.05f), Palette.Blue, -1, SlojHud, 20, Ikona1Igrac);
        tekstoviIgre.Tekstovi[13] = jedan.GetComponentInChildren<TextRenderer>();
        // Hidden only after the caption has been fetched. Keep that order: unlike NaSloj, the
        // lookup above does not ask for inactive objects.
        gornjiMulti.SetActive(false);

        // ---- the two controllers ---------------------------------------------------------------
        var single = Hud("Singleplayer", glavni.Transform, Vector3.Zero);
        // Deactivated before Manager is added, so the component does not start working with empty
        // fields. GamePlay.Start activates the object once the wiring below is finished.
        single.SetActive(false);
        var m = single.AddComponent<Manager>();
        var multi = Hud("Multiplayer", glavni.Transform, Vector3.Zero);
        multi.SetActive(false);
        // Stays inactive after Build, because GamePlay switches on the one-player object alone.
        var m2 = multi.AddComponent<Manager2P>();
        // Wiring common to both modes, done through the base type. Each controller gets its own
        // cells, marks and score card at the same coordinates, so the two must not be active
        // together.
        foreach (var (t, go) in new (IksOksTabla, GameObject)[] { (m, single), (m2, multi) })
        {
            t.HudCamera = kamera;
            t.loader = loader;
            t.zvukPotez = z.Potez;
            t.DugmeZvuk = z.Klik;
            Tabla(t, go.Transform);
            Rezultati(t, go.Transform);
        }
        // The one-player panel alone has a coin display; the two-player call gets nulls in those
        // places and discards them.
        var (pobedio1, nereseno1, wonCoins, porukaCoins) = Poruka(m, single.Transform, sNovcima: true);
        var (pobedio2, nereseno2, _, _) = Poruka(m2, multi.Transform, sNovcima: false);
        tekstoviIgre.Tekstovi[8] = pobedio1;
        tekstoviIgre.Tekstovi[9] = pobedio2;
        tekstoviIgre.Tekstovi[10] = nereseno1;
        tekstoviIgre.Tekstovi[11] = nereseno2;
        // Indexed like the tezine array above: 0 Easy, 1 Medium, 2 Hard, 3 Expert.
        m.tabovi = tabovi;
        m.WonCoins = wonCoins;
        m.porukaCoins = porukaCoins;
        m.ukupnoCoins = bedz.brojCoinaTxt;
        m.coinsDugme = bedz;
        m.Multiplayer = multi;
        m.GornjiSingle = gornjiSingle;
        m.GornjiMulti = gornjiMulti;
        m.zvukPobedioSi = z.Pobeda;
        m.zvukIzgubioSi = z.Poraz;
        (m.ZvukEasy, m.ZvukMedium, m.ZvukHard) = (z.Tezine[0], z.Tezine[1], z.Tezine[2]);
        m2.TurnZnakX = turnX;
        m2.TurnZnakY = turnY;
        m2.GornjiMulti = gornjiMulti;
        m2.Singleplayer = single;
        m2.SingleGornji = gornjiSingle;
        // This field takes the GameObject, not the Manager component, since GamePlay.Start calls
        // SetActive on it. It thereby decides that the scene opens in one-player mode.
        gamePlay.Manager = single;

        // ---- statistics and themes -------------------------------------------------------------
        var start = new GameObject(StartScript.ImeObjekta).AddComponent<StartScript>();
        start.jedanIgrac = m;
        start.dvaIgraca = m2;
        var stats = StatistikaEkran(glavni.Transform, kamera, start, z.Klik, tekstoviIgre);
        var teme = TemeEkranNapravi(glavni.Transform, kamera, z.Klik, tekstoviIgre);
        // ZatvoriThemeMenu uses this pair: it hides Themes and shows SvePocetak, which is the game
        // screen.
        start.Themes = teme;
        start.SvePocetak = igra;

        // The order must match EkranStatistika 0, EkranIgra 1 and EkranTeme 2, since GlavnaSve
        // uses those constants as indexes into this array.
        ekrani.Ekrani = new[] { stats, igra, teme };
        // From now on each showing of this screen runs StatsSkripta.OnEnable, which has the
        // figures read again from Store.
        stats.SetActive(false);
        teme.SetActive(false);
    }

    // ---- pieces of the game screen ----------------------------------------------------------------

    /// <summary>A difficulty button, drawn lit while its tab is shown; returns its caption.</summary>
    private static TextRenderer TabDugme(Transform roditelj, string ime, Vector3 mesto, GameObject tab)
    {
        var go = Hud(ime, roditelj, mesto);
        var velicina = new Vector2(1.95f, 0.92f);
        // The touch area equals the button itself; the drawing bounds below are 0.3 larger on each
        // side.
        go.AddComponent<BoxCollider>().Size = new Vector3(velicina.X, velicina.Y, 0.2f);
        var anim = go.AddComponent<Animator>();
        var rect = new RectF(-velicina.X / 2, -velicina.Y / 2, velicina.X, velicina.Y);
        // The callback reads tab.ActiveSelf each time it draws, so turning the glow object on or
        // off also recolours the button, with no second flag to keep in step.
        Crtez(go, SlojHud, 20, Kit.Grow(rect, 0.3f), (c, tint) =>
            Kit.Button(c, rect, (tab.ActiveSelf ? Palette.Orange : Palette.Peach) * tint, anim.GetBool(EkranSaKlikom.PritisnutoParametar)));
        var t = Tekst(go.Transform, ime + "Tekst", new Vector3(0, 0.02f, -0.01f), -1, 0.4f, Color.White, SlojHud, 21, velicina.X - 0.2f);
        t.OutlineColor = Palette.Outline.WithAlpha(0.85f);
        return t;
    }

    /// <summary>The turn chip of one side, with the ring and the arrow shown while that side moves.</summary>
    private static GameObject PotezZnak(Transform roditelj, string ime, int igrac, float x)
    {
        var chip = Hud("Cip" + igrac, roditelj, new Vector3(x, RedTabova, 0));
        Crtez(chip, SlojHud, 20, new RectF(-0.8f, -0.8f, 1.6f, 1.6f), (c, tint) =>
        {
            Kit.Blob(c, Vector2.Zero, new Vector2(0.62f), Palette.Cream * tint);
            IksOksIzgled.Znak(c, Vector2.Zero, 0.34f, igrac);
        });
        // The ring and arrow are a child of the chip, and this child is what the method returns.
        // Hiding it therefore leaves the chip and its mark on screen.
        var znak = Hud(ime, chip.Transform, new Vector3(0, 0, 0.02f));
        Crtez(znak, SlojHud, 19, new RectF(-1.6f, -1.0f, 3.2f, 2.0f), (c, tint, t) =>
        {
            // The radius moves between 0.77 and 0.87 while the chip's is 0.62, so a band of at
            // least 0.15 shows around it.
            float r = 0.82f + 0.05f * MathF.Sin(t * 5);
            c.FillEllipse(Vector2.Zero, new Vector2(r), Palette.Sunny.WithAlpha(0.9f) * tint);
            // An arrow at the chip's outer side points at the side to move.
            float x = (igrac == IksOksTabla.Iks ? -1 : 1) * (1.15f + 0.1f * MathF.Sin(t * 6));
            // Turns the arrow inwards. For X the middle x is about -1.15 and s is 1, giving a base
            // at -1.35 and a tip at -1.01; for O the signs flip, giving 1.35 and 1.01.
            float s = igrac == IksOksTabla.Iks ? 1 : -1;
            Span<Vector2> strela = stackalloc Vector2[] { new(x - 0.2f * s, 0.26f), new(x - 0.2f * s, -0.26f), new(x + 0.14f * s, 0) };
            c.FillPolygon(strela, Palette.Outline * tint);
        }, realno: true);
        znak.SetActive(false);
        return znak;
    }

    /// <summary>A controller's cells, marks and strikes.</summary>
    private static void Tabla(IksOksTabla t, Transform roditelj)
    {
        // A function rather than a stored value, so marks created once take the colours of a theme
        // chosen later.
        var tema = () => IksOksIzgled.Trenutna;
        for (int i = 0; i < 9; i++)
        {
            var centar = IksOksIzgled.CentarPolja(i);
            // The index in the name identifies the cell. Numbering runs by rows from the top left:
            // cell 0 is centred at (-2.35, 1.8) and cell 5 at (2.35, -0.55).
            var polje = Hud(IksOksTabla.PoljePrefiks + i, roditelj, new Vector3(centar.X, centar.Y, 0.5f));
            // A side of 2.25 in a grid of 2.35 leaves 0.1 between neighbouring touch areas, so
            // they do not overlap.
            polje.AddComponent<BoxCollider>().Size = new Vector3(IksOksIzgled.Celija - 0.1f, IksOksIzgled.Celija - 0.1f, 0.2f);
            // A per-iteration copy is required: the callbacks run after the loop, and a captured i
            // would by then be 9 for all of them. It also gives each cell its own steady wobble.
            int seme = i;
            // Both marks are prepared in every cell, hidden, so a move only needs to show one. In
            // these arrays and in PorukaY and TurnZnakY, Y stands for the O side.
            t.PoljaXPolja[i] = Znak(polje.Transform, "X" + i, 0.34f, (c, deo) => IksOksIzgled.Iks(c, Vector2.Zero, 0.72f, deo, tema().Iks, seme));
            t.PoljaYPolja[i] = Znak(polje.Transform, "O" + i, 0.34f, (c, deo) => IksOksIzgled.Oks(c, Vector2.Zero, 0.75f, deo, tema().Oks, seme));
        }
        for (int k = 0; k < 8; k++)
        {
            // The strike is drawn between the first and last entries, so a line's cells must be
            // listed end to end with the middle one second.
            var l = IksOksTabla.LinijePolja[k];
            var a = IksOksIzgled.CentarPolja(l[0]);
            var b = IksOksIzgled.CentarPolja(l[2]);
            // Lengthens the strike by 0.75 beyond both outer centres. Across cells 0, 1, 2 it runs
            // from x -3.1 to 3.1, still inside the board's half-width of 3.525.
            var smer = Vector2.Normalize(b - a) * 0.75f;
            int seme = 40 + k;
            // Order 12 puts the strike over the marks, which use the default 10.
            t.Linije[k] = Znak(roditelj, "Linija" + k, 0.4f, (c, deo) =>
                IksOksIzgled.Potez(c, a - smer, b + smer, deo, 0.3f, Palette.Sunny, seme, Palette.Outline), order: 12, z: 0.2f);
        }
    }

    /// <summary>A hidden drawing that draws itself in over <paramref name="trajanje"/> once shown.</summary>
    private static GameObject Znak(Transform roditelj, string ime, float trajanje, Action<ICanvas, float> crtaj, int order = 10, float z = -0.01f)
    {
        var go = Hud(ime, roditelj, new Vector3(0, 0, z));
        // The elapsed time counts from the moment of showing and becomes a fraction. With trajanje
        // 0.34, t 0.17 gives 0.5, when an X has finished its first stroke and is about to begin
        // the second; past 0.34 it stays at 1, fully drawn. The bounds are board-sized because
        // strikes use this method too.
        Crtez(go, SlojHud, order, new RectF(-4.5f, -5f, 9f, 10f), (c, tint, t) => crtaj(c, Math.Clamp(t / trajanje, 0, 1)), odPrikaza: true);
        go.SetActive(false);
        return go;
    }

    /// <summary>The score card over the board: X wins, draws, O wins.</summary>
    private static void Rezultati(IksOksTabla t, Transform roditelj)
    {
        var karta = Hud("Rezultati", roditelj, new Vector3(0, RedRezultata, 0.3f));
        var r = new RectF(-4.05f, -0.72f, 8.1f, 1.44f);
        Crtez(karta, SlojHud, 5, Kit.Grow(r, 0.3f), (c, tint) =>
        {
            Kit.Panel(c, r, 0.6f, Palette.Cream * tint);
            IksOksIzgled.Znak(c, new Vector2(-3.25f, 0), 0.36f, IksOksTabla.Iks);
            // Passing -1, which is neither mark, makes IksOksIzgled.Znak draw two level bars, the
            // sign for a draw.
            IksOksIzgled.Znak(c, new Vector2(-0.55f, 0), 0.3f, -1);
            IksOksIzgled.Znak(c, new Vector2(2.15f, 0), 0.36f, IksOksTabla.Oks);
        });
        // The index order differs from the order on screen: entry 2, draws, sits at 0.45 between
        // the other two. Code writing Rezultati must follow the index.
        float[] x = { -2.25f, 3.15f, 0.45f }; // X wins, O wins, draws
        for (int i = 0; i < 3; i++)
            t.Rezultati[i] = Tekst(karta.Transform, "Rezultat" + i, new Vector3(x[i], 0, -0.01f), -1, 0.62f, Palette.Outline, SlojHud, 6, 1.4f, "0");
    }

    /// <summary>The result panel of a controller: a cover over the board, the card with the winner's
    /// mark and caption (or the draw), the coins won and the OK button.</summary>
    private static (TextRenderer Pobedio, TextRenderer Nereseno, GameObject? Novci, TextRenderer? NovciTekst) Poruka(IksOksTabla t, Transform roditelj, bool sNovcima)
    {
        var poruka = Hud("Poruka", roditelj, new Vector3(0, 0, -1));
        // Hidden before its children are added, so the pop-up animation and the card's clock begin
        // when a result is shown rather than during Build.
        poruka.SetActive(false);
        t.Poruka = poruka;
        // The cover dims and shields the board and the difficulty tabs while the result shows.
        var pokrivac = Hud("PorukaPokrivac", poruka.Transform, new Vector3(0, -0.1f, 0.1f));
        // Reaches from y -4.6 to 4.4 at z -0.9, in front of the cells at 0.5 and the tabs at 0,
        // whose tops end at 4.21. The mode button ends at -4.925 and the top row stands at 7, so
        // those stay outside the cover.
        pokrivac.AddComponent<BoxCollider>().Size = new Vector3(9.2f, 9.0f, 0.1f);
        Crtez(pokrivac, SlojHud, 29, new RectF(-4.6f, -4.5f, 9.2f, 9f), (c, tint) =>
            c.FillRoundedRect(new RectF(-4.5f, -4.45f, 9f, 8.9f), 0.6f, Palette.Outline.WithAlpha(0.25f) * tint));
        var karta = Hud("PorukaKarta", poruka.Transform, new Vector3(0, -0.55f, 0));
        // Scales the card together with the marks, captions, coins and OK button beneath it; the
        // cover is a sibling and keeps its size.
        karta.AddComponent<Iskakanje>();
        var r = new RectF(-3.4f, -2.1f, 6.8f, 4.2f);
        Crtez(karta, SlojHud, 30, new RectF(-4.5f, -3f, 9f, 6f), (c, tint, t) =>
        {
            Kit.Panel(c, r, 0.7f, Palette.Cream * tint);
            for (int i = 0; i < 5; i++)
            {
                // A step of 1.256 is a fifth of a full turn, which spaces the five stars evenly as
                // they circle.
                float a = t * 0.8f + i * 1.256f;
                Kit.Star(c, new Vector2(MathF.Cos(a) * 3.0f, 1.75f + 0.2f * MathF.Sin(a * 2)), 0.16f, Palette.Sunny.WithAlpha(0.85f) * tint);
            }
        }, realno: true, odPrikaza: true);
        // PorukaX and PorukaY occupy the same spot and both start active inside the hidden panel,
        // so a controller has to leave just the winner's mark on, or neither for a draw.
        var porukaX = Hud("PorukaX", karta.Transform, new Vector3(-2.0f, 0.55f, -0.01f));
        Crtez(porukaX, SlojHud, 31, new RectF(-1, -1, 2, 2), (c, tint) => IksOksIzgled.Znak(c, Vector2.Zero, 0.62f, IksOksTabla.Iks));
        var porukaY = Hud("PorukaY", karta.Transform, new Vector3(-2.0f, 0.55f, -0.01f));
        Crtez(porukaY, SlojHud, 31, new RectF(-1, -1, 2, 2), (c, tint) => IksOksIzgled.Znak(c, Vector2.Zero, 0.62f, IksOksTabla.Oks));
        var pobedio = Tekst(karta.Transform, "PobedioText", new Vector3(0.6f, 0.55f, -0.01f), -1, 0.78f, Palette.Outline, SlojHud, 31, 4.0f);
        // Centred on the card, while the winner's caption stands at 0.6 to leave room for the mark
        // at its left.
        var nereseno = Tekst(karta.Transform, "NereshenoText", new Vector3(0, 0.55f, -0.01f), -1, 0.85f, Palette.Outline, SlojHud, 31, 6.0f);
        t.PorukaX = porukaX;
        t.PorukaY = porukaY;
        // The controller gets the GameObjects for showing and hiding, while the TextRenderers are
        // returned for the caption slots.
        t.PobedioText = pobedio.GameObject;
        t.NereshenoText = nereseno.GameObject;
        // Moves right to 1.9 when the coin pill, which ends at 0.25, shares the row; otherwise it
        // is centred.
        Okruglo(karta.Transform, IksOksTabla.OkDugme, new Vector3(sNovcima ? 1.9f : 0, -1.05f, -0.02f), 0.55f, Palette.Leaf, IksOksIzgled.IkonaKvacica, SlojHud, 32);
        if (!sNovcima) return (pobedio, nereseno, null, null);

        var novci = Hud("WonCoins", karta.Transform, new Vector3(-1.2f, -1.05f, -0.02f));
        Crtez(novci, SlojHud, 32, new RectF(-1.6f, -0.8f, 3.2f, 1.6f), (c, tint, t) =>
        {
            float y = 0.08f * MathF.Sin(t * 6);
            c.FillRoundedRect(new RectF(-1.45f, -0.5f, 2.9f, 1.0f), 0.5f, Palette.Sunny.WithAlpha(0.35f) * tint);
            Kit.Coin(c, new Vector2(-0.8f, y), 0.42f);
        }, realno: true);
        var tekst = Tekst(novci.Transform, "porukaCoins", new Vector3(0.35f, 0, -0.01f), -1, 0.62f, Palette.Outline, SlojHud, 33, 1.8f, "+2");
        // Starts hidden apart from the panel itself, so a result can be shown without coins.
        novci.SetActive(false);
        return (pobedio, nereseno, novci, tekst);
    }

    // ---- the statistics screen -------------------------------------------------------------------

    private static GameObject StatistikaEkran(Transform roditelj, Camera kamera, StartScript start, AudioSource klik, IksOksIgraXML tekstovi)
    {
        // At z -3 the screen lies in front of the controllers' objects, which remain active behind
        // it, including a result panel at -1.
        var ekran = Hud("StatistikaEkran", roditelj, new Vector3(0, 0, -3));
        var skripta = ekran.AddComponent<StatsSkripta>();
        skripta.HudCamera = kamera;
        skripta.DugmeZvuk = klik;
        Pokrivac(ekran.Transform, "StatistikaPokrivac", SlojPanel, -10, Color.Clear);
        var statistika = Hud("Statistika", ekran.Transform, Vector3.Zero);
        start.Statistika = statistika;
        var xml = statistika.AddComponent<IksOksXML>();
        // Nine slots, lined up with the ids in IksOksXML. Slots 4 and 5 (resets) share id 46, and
        // slots 6 and 7 (column headers) share id 48.
        xml.Tekstovi = new TextRenderer?[9];
        var kartica = new RectF(-4.2f, -7.0f, 8.4f, 14.0f);
        Crtez(statistika, SlojPanel, 0, new RectF(-4.6f, -8.1f, 9.2f, 16.2f), (c, tint, t) =>
        {
            // The backdrop is drawn again here because the game screen, which has its own, is
            // switched off while this one shows.
            IksOksIzgled.Pozadina(c, tint, t);
            IksOksIzgled.Karta(c, kartica, Palette.Sky, tint);
            c.StrokeLine(new Vector2(-3.6f, -0.6f), new Vector2(3.6f, -0.6f), 0.05f, Palette.OutlineSoft * tint);
        }, realno: true);
        var s = statistika.Transform;
        xml.Tekstovi[0] = Naslov(s, "StatistikaNaslov", 6.55f);
        xml.Tekstovi[1] = Tekst(s, "JedanIgracNaslov", new Vector3(0, 5.45f, -0.01f), -1, 0.55f, Palette.Purple, SlojPanel, 2, 7.4f);
        xml.Tekstovi[6] = Tekst(s, "ZaglavljeJedan", new Vector3(0, 4.85f, -0.01f), -1, 0.34f, Palette.Outline, SlojPanel, 2, 7.4f);
        Kolone(s, 4.25f);
        string[] redovi = { "Total", "Easy", "Medium", "Hard", "Expert" };
        // These are references to StartScript's own arrays, so writing through nizovi fills its
        // rows. The order must match redovi.
        TextRenderer?[][] nizovi = { start.Total, start.Easy, start.Medium, start.Hard, start.Expert };
        for (int red = 0; red < 5; red++)
        {
            // Rows fall at 3.5, 2.84, 2.18, 1.52 and 0.86, which keeps the last one above the
            // reset button's top edge at 0.625.
            float y = 3.5f - red * 0.66f;
            var labela = Tekst(s, "Red" + redovi[red], new Vector3(-3.65f, y, -0.01f), -1, red == 0 ? 0.44f : 0.4f, Palette.Outline, SlojPanel, 2, 3.2f);
            labela.Alignment = TextAlign.Left;
            // Total takes its caption from this card's loader; the difficulties use the game
            // loader's slots 4 to 7, so red 1, Easy, goes to slot 4 with id 7.
            if (red == 0) xml.Tekstovi[3] = labela;
            else tekstovi.Tekstovi[3 + red] = labela;
            // StartScript pairs texts with stored keys purely by position, so the columns must
            // stay X, O, draws in each row.
            for (int k = 0; k < 3; k++)
                nizovi[red][k] = Tekst(s, redovi[red] + k, new Vector3(Kolona(k), y, -0.01f), -1, 0.46f, red == 0 ? Palette.Purple : Palette.Outline, SlojPanel, 2, 1.3f, "0");
        }
        xml.Tekstovi[4] = Dugme(s, StatsSkripta.DugmeReset1Play, new Vector3(0, 0.15f, -0.02f), new Vector2(3.6f, 0.95f), Palette.Coral, -1, SlojPanel, 3)
            .GetComponentInChildren<TextRenderer>();
        xml.Tekstovi[2] = Tekst(s, "DvaIgracaNaslov", new Vector3(0, -1.25f, -0.01f), -1, 0.55f, Palette.Purple, SlojPanel, 2, 7.4f);
        xml.Tekstovi[7] = Tekst(s, "ZaglavljeDva", new Vector3(0, -1.85f, -0.01f), -1, 0.34f, Palette.Outline, SlojPanel, 2, 7.4f);
        Kolone(s, -2.45f);
        for (int k = 0; k < 3; k++)
            start.TwoPlayers[k] = Tekst(s, "DvaIgraca" + k, new Vector3(Kolona(k), -3.15f, -0.01f), -1, 0.46f, Palette.Purple, SlojPanel, 2, 1.3f, "0");
        // Both reset buttons look alike and are told apart by object name in
        // StatsSkripta.KlikNa2DObjekat.
        xml.Tekstovi[5] = Dugme(s, StatsSkripta.DugmeReset2Play, new Vector3(0, -4.05f, -0.02f), new Vector2(3.6f, 0.95f), Palette.Coral, -1, SlojPanel, 3)
            .GetComponentInChildren<TextRenderer>();
        xml.Tekstovi[8] = Dugme(s, StatsSkripta.CloseStats, new Vector3(0, -5.85f, -0.02f), new Vector2(4.2f, 1.05f), Palette.Blue, -1, SlojPanel, 3, IkonaNazad)
            .GetComponentInChildren<TextRenderer>();
        // Two friends cheer from the corner of the card.
        var nufo = Hud("NufoStatistika", s, new Vector3(0, 0, -0.01f));
        StartLook.Pet(nufo, new Vector3(-3.2f, -6.35f, 0));
        nufo.Transform.LocalScale = new Vector3(0.34f, 0.34f, 1);
        NaSloj(nufo, SlojPanel, 4);
        return ekran;
    }

    /// <summary>
    /// Gives 0.45, 1.9 and 3.35. Headings and figures both take their x from here, which keeps them
    /// aligned.
    /// </summary>
    private static float Kolona(int k) => 0.45f + k * 1.45f; // X wins, O wins, draws

    private static void Kolone(Transform s, float y)
    {
        var go = Hud("Kolone", s, new Vector3(0, y, -0.01f));
        Crtez(go, SlojPanel, 2, new RectF(-4, -0.5f, 8, 1), (c, tint) =>
        {
            IksOksIzgled.Znak(c, new Vector2(Kolona(0), 0), 0.22f, IksOksTabla.Iks);
            IksOksIzgled.Znak(c, new Vector2(Kolona(1), 0), 0.22f, IksOksTabla.Oks);
            IksOksIzgled.Znak(c, new Vector2(Kolona(2), 0), 0.2f, -1);
        });
    }

    /// <summary>
    /// Shared by both side screens, whose cards end at y 7; Karta's ribbon then spans 6.3 to 7.6,
    /// and the 6.55 they pass falls on it.
    /// </summary>
    private static TextRenderer Naslov(Transform s, string ime, float y)
    {
        var t = Tekst(s, ime, new Vector3(0, y, -0.01f), -1, 0.62f, Color.White, SlojPanel, 2, 6.6f);
        t.OutlineColor = Palette.Outline.WithAlpha(0.8f);
        return t;
    }

    // ---- the themes screen -----------------------------------------------------------------------

    private static GameObject TemeEkranNapravi(Transform roditelj, Camera kamera, AudioSource klik, IksOksIgraXML tekstovi)
    {
        var ekran = Hud("TemeEkran", roditelj, new Vector3(0, 0, -3));
        var teme = ekran.AddComponent<TemeEkran>();
        teme.HudCamera = kamera;
        teme.DugmeZvuk = klik;
        Pokrivac(ekran.Transform, "TemePokrivac", SlojPanel, -10, Color.Clear);
        var kartica = new RectF(-4.2f, -7.0f, 8.4f, 14.0f);
        Crtez(Hud("TemeKartica", ekran.Transform, Vector3.Zero), SlojPanel, 0, new RectF(-4.6f, -8.1f, 9.2f, 16.2f), (c, tint, t) =>
        {
            IksOksIzgled.Pozadina(c, tint, t);
            IksOksIzgled.Karta(c, kartica, Palette.Lavender, tint);
        }, realno: true);
        tekstovi.Tekstovi[12] = Naslov(ekran.Transform, "TemeNaslov", 6.55f);
        for (int i = 0; i < TemeEkran.BrojTema; i++)
        {
            // Copied for the drawing callback, which would otherwise see the loop's final value
            // instead of this card's theme.
            int tema = i;
            // TemeEkran takes the theme number from the last character of this name and accepts
            // one digit only, so more than ten themes would need another scheme. Cards stand 3.55
            // apart with touch areas 3.4 high.
            var go = Hud(TemeEkran.TemaPrefiks + i, ekran.Transform, new Vector3(0, 3.85f - i * 3.55f, -0.02f));
            go.AddComponent<BoxCollider>().Size = new Vector3(6.6f, 3.4f, 0.2f);
            var anim = go.AddComponent<Animator>();
            Crtez(go, SlojPanel, 3, new RectF(-3.6f, -2f, 7.2f, 4f), (c, tint) => TemaPregled(c, tema, anim.GetBool(EkranSaKlikom.PritisnutoParametar), tint));
        }
        tekstovi.Tekstovi[15] = Dugme(ekran.Transform, TemeEkran.CloseThemes, new Vector3(0, -5.85f, -0.03f), new Vector2(4.2f, 1.05f), Palette.Blue, -1,
            SlojPanel, 5, IkonaNazad).GetComponentInChildren<TextRenderer>();
        ekran.SetActive(false);
        return ekran;
    }

    /// <summary>A theme's card: a little board in its colours with a game drawn on it, ticked when chosen.</summary>
    private static void TemaPregled(ICanvas c, int i, bool pritisnut, Color tint)
    {
        var tema = IksOksIzgled.Teme[i];
        // A pressed card drops by 0.08; the offset goes into the card, the board and the tick so
        // that they move as one.
        float pad = pritisnut ? -0.08f : 0;
        var r = new RectF(-3.3f, -1.6f + pad, 6.6f, 3.2f);
        Kit.Panel(c, r, 0.5f, tema.Gore * tint);
        var tabla = new RectF(-2.9f, -1.3f + pad, 2.6f, 2.6f);
        Kit.Panel(c, tabla, 0.25f, tema.Tabla * tint, shadow: false);
        for (int k = 1; k < 3; k++)
        {
            float x = tabla.X + tabla.Width * k / 3, y = tabla.Y + tabla.Height * k / 3;
            c.StrokeLine(new Vector2(x, tabla.Y + 0.15f), new Vector2(x, tabla.YMax - 0.15f), 0.07f, tema.Linija * tint);
            c.StrokeLine(new Vector2(tabla.X + 0.15f, y), new Vector2(tabla.XMax - 0.15f, y), 0.07f, tema.Linija * tint);
        }
        float cell = tabla.Width / 3;
        // Numbers cells as on the real board, from the top left by rows. Cell 5 is column 2, row
        // 1, giving about (-0.73, pad).
        Vector2 Centar(int p) => new(tabla.X + cell * (p % 3 + 0.5f), tabla.YMax - cell * (p / 3 + 0.5f));
        // X holds the diagonal 0, 4, 8 and O holds 2 and 3, a finished game that shows marks, grid
        // and strike together. The cell number doubles as the wobble seed.
        foreach (int p in new[] { 0, 4, 8 }) IksOksIzgled.Iks(c, Centar(p), cell * 0.28f, 1, tema.Iks, p);
        foreach (int p in new[] { 2, 3 }) IksOksIzgled.Oks(c, Centar(p), cell * 0.3f, 1, tema.Oks, p);
        IksOksIzgled.Potez(c, Centar(0), Centar(8), 1, 0.1f, Palette.Sunny, 3);
        // Read from Store on each draw, so the tick moves to a newly chosen card without any
        // notification.
        bool izabrana = TemeEkran.Trenutna == i;
        Kit.Blob(c, new Vector2(1.6f, pad), new Vector2(0.75f), (izabrana ? Palette.Leaf : Palette.Cream) * tint);
        if (izabrana)
        {
            // Scaling comes first and the shift second, so the tick shrinks about its own centre
            // and lands at x 1.6; the reverse order would scale the shift too and put it at 0.96.
            // The pop below must stay paired with this push.
            c.PushTransform(Matrix3x2.CreateScale(0.6f) * Matrix3x2.CreateTranslation(1.6f, pad));
            IksOksIzgled.IkonaKvacica(c);
            c.PopTransform();
        }
    }

    // ---- the loader and small icons --------------------------------------------------------------

    private static GameObject Loader()
    {
        var go = Hud("loader", null, new Vector3(0, 0, -6));
        // Inactive before Loader is added, so the component does not begin until a back action
        // shows the object.
        go.SetActive(false);
        var pozadina = Hud("LoaderPozadina", go.Transform, new Vector3(0, 0, 0.5f));
        // Larger than the 9.2 by 16.2 backdrop and nearer than the screens, so it covers their
        // touch areas while loading.
        pozadina.AddComponent<BoxCollider>().Size = new Vector3(10, 17, 0.1f);
        Crtez(pozadina, SlojDijalog, 0, new RectF(-4.6f, -8.1f, 9.2f, 16.2f), IksOksIzgled.Pozadina, realno: true);
        var bar = Hud("LoaderCeo", go.Transform, new Vector3(0, -1.5f, 0));
        var traka = StartLook.ProgressBar(bar, SceneLoader.PunaSkala);
        NaSloj(bar, SlojDijalog, 2);
        var l = go.AddComponent<Loader>();
        l.loader_bar = traka;
        var nufo = Hud("LoaderNufo", go.Transform, Vector3.Zero);
        StartLook.Pet(nufo, new Vector3(0, 1.6f, 0));
        NaSloj(nufo, SlojDijalog, 2);
        return go;
    }

    /// <summary>Moves a shared drawing (the pet, the bar) onto this scene's layer.</summary>
    private static void NaSloj(GameObject go, string sloj, int red)
    {
        // The true includes inactive objects, which the loader's bar and pet need because their
        // parent is already switched off.
        foreach (var r in go.GetComponentsInChildren<Renderer>(true))
        {
            r.SortingLayerName = sloj;
            // Adds instead of assigning, so the parts keep their order among themselves: 0 and 3
            // moved by 15 become 15 and 18. A second call on the same object would shift them
            // again.
            r.SortingOrder += red;
        }
    }

    private static void Ikona2Igraca(ICanvas c)
    {
        // At scale 0.8 each body is 0.304 to either side of its centre, so figures at -0.38 and
        // 0.38 stand close without touching.
        Covek(c, new Vector2(-0.38f, 0), 0.8f);
        Covek(c, new Vector2(0.38f, 0), 0.8f);
    }

    private static void Ikona1Igrac(ICanvas c) => Covek(c, Vector2.Zero, 1f);

    /// <summary>
    /// Draws a head and body around p; s multiplies offsets as well as sizes, so the figure keeps
    /// its proportions. At s 1 the body ends at 0.05 and the head begins at 0.09, leaving a thin
    /// neck gap.
    /// </summary>
    private static void Covek(ICanvas c, Vector2 p, float s)
    {
        c.FillEllipse(p + new Vector2(0, 0.35f * s), new Vector2(0.26f * s), Color.White);
        c.FillRoundedRect(new RectF(p.X - 0.38f * s, p.Y - 0.65f * s, 0.76f * s, 0.7f * s), 0.3f * s, Color.White);
    }
}
