/*
 * Assembles the spikes scene entirely from code. Build makes the room, then the pet, then the HUD,
 * how-to card, end screen and pause menu, and ties them together by filling the public fields of
 * KontrolaRibe, PreprekeLevoDesno and the two colour behaviours. Bubbles, sweets and "+1" texts
 * come later: their makers are handed to KontrolaRibe as delegates, which it calls during play.
 * The game rules recognise things by object name ("levo", "desno", "Prep1", "Quad" and the
 * constants in KontrolaRibe), so renaming an object here changes how a touch is judged. Pictures
 * are closures that read live state, such as the body's velocity, when drawn.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.Spikes;

/// <summary>
/// The spikes scene "7spikes": a room of soft colour between two walls, eleven spikes hidden in
/// each wall, spike strips along the top and bottom, the pet with its little wings, the sweets, the
/// how-to card, and the shared pause menu and end screen.
/// </summary>
public static class SpikesScena
{
    public const string Ime = "7spikes";
    /// <summary>
    /// BrojPrepreka equals the length of the starting orders in PreprekeLevoDesno (indices 0 to
    /// 10). A larger count still works there, because Promesaj lengthens an order that is shorter
    /// than its wall.
    /// </summary>
    public const int BuildIndex = 7, Leaderboard = 5, BrojPrepreka = 11;
    public const int CvorDodirni = 14, CvorUputstvo1 = 20, CvorUputstvo2 = 21;
    /// <summary>
    /// IvicaZida is the x of each wall's inner face. The pet's capsule is 0.62 wide, so its centre
    /// turns back at about 2.35 - 0.31 = 2.04, just past the 1.5 to 1.9 band where sweets are
    /// placed.
    /// </summary>
    public const float PolaVisineKamere = 5f, IvicaZida = 2.35f, RazmakPrepreka = 0.72f, StranicaPrepreke = 0.5f;
    public const float DebljinaTrake = 0.6f;
    public static readonly Vector2 Start = new(0, 0.5f);

    /// <summary>The 25 colours of the room, soft and light, going round the colour wheel.</summary>
    public static readonly Color[] BojePozadine = Enumerable.Range(0, 25).Select(i => Hsv(0.58f + i * 0.137f, 0.22f, 0.98f)).ToArray();
    /// <summary>The spikes' 25 colours, deep ones of the same hues.</summary>
    public static readonly Color[] BojePrepreka = Enumerable.Range(0, 25).Select(i => Hsv(0.58f + i * 0.137f, 0.62f, 0.62f)).ToArray();

    /// <summary>
    /// Turns hue, saturation and value into a colour, with hue counted in turns rather than
    /// degrees. Hue 0.58 becomes 3.48, so sector 3 with f = 0.48; with s = 0.22 and v = 0.98 that
    /// gives about (0.76, 0.88, 0.98), a light blue.
    /// </summary>
    public static Color Hsv(float h, float s, float v)
    {
        // The remainder keeps the sign of h, so 1 is added and the remainder taken again: -0.25
        // gives 0.75. The palettes rely on the wrap, as their last hue is 0.58 + 24 * 0.137 =
        // 3.868.
        h = (h % 1 + 1) % 1 * 6;
        int i = (int)h;
        float f = h - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch { 0 => new(v, t, p), 1 => new(q, v, p), 2 => new(p, v, t), 3 => new(p, q, v), 4 => new(t, p, v), _ => new(v, p, q) };
    }

    public static void Build()
    {
        var osnova = ArkadaScena.Pocni(BojePozadine[0]);
        var tekstovi = new SpisakTekstova();
        var kam = ArkadaScena.SvetKamera(new Vector3(0, 0, -10), PolaVisineKamere, BojePozadine[0]);

        // The two colour behaviours share static indices, so both palettes need the same length
        // and hue order for the spikes to stay in tune with the room.
        var bojeKamere = kam.GameObject.AddComponent<menjanjePozadineKamere>();
        bojeKamere.boja = BojePozadine;
        bojeKamere.pozadina = Pozadina();
        var bojePrepreka = new GameObject("BojePrepreka").AddComponent<menjanjePozadinePrepreka>();
        bojePrepreka.boja = BojePrepreka;

        var preprekeGo = new GameObject("Prepreke");
        var prepreke = preprekeGo.AddComponent<PreprekeLevoDesno>();
        // The side is -1 for the left wall and 1 for the right. It serves as the sign of the
        // wall's x, and negated it is the direction out of the wall.
        foreach (int strana in new[] { -1, 1 })
        {
            var zid = Zid(strana);
            for (int i = 0; i < BrojPrepreka; i++)
            {
                // Spikes are added from the bottom up, so a spike's list index is also its height
                // step. The same index in both lists means two spikes facing each other, which
                // ObaZida uses.
                var p = Bodlja(zid.Transform, strana, i);
                (strana < 0 ? prepreke.preprekeLevo : prepreke.preprekeDesno).Add(p);
                bojePrepreka.SvePreprekeLevoDesno.Add(p.GetComponent<Renderer>()!);
            }
        }
        bojePrepreka.SvePreprekeGore.Add(Traka(kam, gore: true));
        bojePrepreka.SvePreprekeDole.Add(Traka(kam, gore: false));

        var (igracGo, k) = Igrac();
        // Button names are looked up through the HUD camera, not the world camera. An empty name,
        // or one containing "dole" or "Quad", counts as a tap on the play area.
        k.Kamera = osnova.HudKamera;
        k.Prepreke = prepreke;
        k.glavnaKamera = bojeKamere;
        k.dugme = ArkadaZvuci.Izvor(igracGo.Transform, ArkadaZvuci.Zvuk.Klik);
        k.ZidZvuk = ArkadaZvuci.Izvor(igracGo.Transform, ArkadaZvuci.Zvuk.Poen, 0.7f);
        k.TapZvuk = ArkadaZvuci.Izvor(igracGo.Transform, ArkadaZvuci.Zvuk.Mah, 0.8f);
        k.BombonicaZvuk = ArkadaZvuci.Izvor(igracGo.Transform, ArkadaZvuci.Zvuk.Novcic);
        k.GameOverZvuk = ArkadaZvuci.Izvor(igracGo.Transform, ArkadaZvuci.Zvuk.KrajIgre);
        for (int i = 0; i < 3; i++)
        {
            // The colour is declared inside the loop, so each maker captures its own. Picking it
            // inside the lambda with i would fail, as i is 3 by the time a bubble is made.
            var boja = new[] { Palette.SkyPale, Palette.Pink, Color.White }[i];
            k.mehurici.Add((mesto, velicina) => Mehuric(mesto, velicina, boja));
        }
        // KontrolaRibe.Awake picks this maker only if the list already holds three, but the list
        // is filled after the component is added. Setting it here makes the trail independent of
        // when Awake runs.
        k.kojiMehuric = k.mehurici[2];
        k.pomoc = Bombona;
        k.tekstposleSkupljenogNovcica = PlusJedan;

        var skor = new GameObject("ProgressTxt").AddComponent<TextRenderer>();
        // The score stands in the room itself, at a depth between the background (z 20) and the
        // play (z 0), and its order of 5 puts it over the background's 0 in the same layer.
        skor.Transform.Position = new Vector3(0, 1.6f, 5);
        skor.FontSize = 2.4f;
        skor.Color = Color.White.WithAlpha(0.75f);
        skor.SortingLayerName = ArkadaScena.SlojPozadina;
        skor.SortingOrder = 5;
        skor.Text = "0";
        k.ProgressTxt = skor;

        var hud = Hud("HUD", osnova.Koren, new Vector3(0, 0, -0.5f));
        // Hidden until the first tap, when KontrolaRibe shows the HUD and puts the how-to card
        // away.
        hud.SetActive(false);
        k.HUD = hud;
        k.brojCoina = ArkadaEkrani.BrojacKoina(hud.Transform, "brojCoina", new Vector3(-3.55f, 7.05f, 0));
        ArkadaEkrani.PauzaDugme(hud.Transform, new Vector3(3.55f, 7.05f, 0));

        k.Objashnjenje = Objashnjenje(osnova.Koren, tekstovi);

        // Krajigre fills these texts before it shows the screen. It skips a text that is not set,
        // so a forgotten link here gives no error, just a stale number.
        var kraj = ArkadaEkrani.EkranKraja(osnova, tekstovi, Leaderboard, "MiniIgrice:KrajSpikes");
        k.KrajEkran = kraj.Objekat;
        k.Score = kraj.Skor;
        k.HighScore = kraj.Najbolji;
        k.brojCoinaKraj = kraj.Koini;
        var pauza = ArkadaEkrani.Pauza(osnova, tekstovi, hud);
        k.pauzaGame = pauza.GameObject;

        // The back key needs igra to pause the game, and reads the pause menu's active state so
        // that a second press is left to the menu.
        var nazad = new GameObject("HUDSpikes").AddComponent<HUDSpikes>();
        nazad.HUD = hud;
        nazad.pauzaGame = pauza.GameObject;
        nazad.igra = k;

        // Handed to the loader last, after the card, the end screen and the pause menu have been
        // given the list.
        tekstovi.Loader<XMLSpikes>(new GameObject("XMLSpikes"));
    }

    // ---- the room -----------------------------------------------------------------------------

    private static Renderer Pozadina()
    {
        var go = new GameObject("Pozadina");
        go.Transform.Position = new Vector3(0, 0, 20);
        var r = Crtez(go, ArkadaScena.SlojPozadina, 0, new RectF(-4, -6, 8, 12), (c, tint, t) =>
        {
            // Just this fill takes the tint, so a colour step changes the room while the white
            // sheen and the bubbles stay white.
            c.FillRect(new RectF(-4, -6, 8, 12), tint);
            c.FillGradientRect(new RectF(-4, -6, 8, 12), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0));
            // slow bubbles rising through the room
            for (int i = 0; i < 9; i++)
            {
                // The remainder keeps x between -1.9 and 1.9, so the bubbles stay between the wall
                // faces even with their sway of 0.15.
                float x = -1.9f + (i * 0.53f) % 3.8f;
                // Height wraps every 11 units: a bubble that reaches 5.5 starts again at -5.5,
                // both past the half height of 5, so the jump falls outside that view. Speeds run
                // from 0.25 to 0.37 a second.
                float y = ((i * 1.7f + t * (0.25f + 0.04f * (i % 4))) % 11f) - 5.5f;
                float rr = 0.12f + 0.07f * (i % 3);
                c.StrokeEllipse(new Vector2(x + 0.15f * MathF.Sin(t + i), y), new Vector2(rr), 0.035f, Color.White.WithAlpha(0.55f));
                c.FillEllipse(new Vector2(x + 0.15f * MathF.Sin(t + i) - rr * 0.35f, y + rr * 0.35f), new Vector2(rr * 0.22f), Color.White.WithAlpha(0.7f));
            }
        });
        r.Color = BojePozadine[0];
        return r;
    }

    /// <summary>A wall: its collider ("levo" or "desno") and its tiled face.</summary>
    private static GameObject Zid(int strana)
    {
        var go = new GameObject(strana < 0 ? "levo" : "desno");
        // The box is 2 wide, so its centre lies 1 beyond the face: 3.35 - 1 = 2.35.
        go.Transform.Position = new Vector3(strana * (IvicaZida + 1), 0, 0);
        var col = go.AddComponent<BoxCollider2D>();
        col.Size = new Vector2(2, 20);
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingLayerName = ArkadaScena.SlojIspred;
        r.SortingOrder = 2;
        r.Bounds = new RectF(-1.1f, -6, 2.2f, 12);
        // The shape below reads neither the clock nor the game state. Keep it so while the
        // renderer is marked still.
        r.Still = true;
        r.Shape = (c, tint) =>
        {
            var lice = new RectF(-1, -6, 2, 12);
            c.FillRect(lice, Palette.Cream * tint);
            // The tiles repeat every 0.72, the same step as RazmakPrepreka, and the spikes sit at
            // multiples of it, so each spike comes out at the middle of a tile.
            for (int i = -8; i <= 8; i++)
                c.FillRoundedRect(new RectF(-0.85f, i * 0.72f - 0.3f, 1.7f, 0.6f), 0.12f, Palette.Shade(Palette.Cream, -0.04f) * tint);
            // The inner edge is on the side facing the room: x = 1 for the left wall, -1 for the
            // right. The dark line and its shade are drawn there.
            float ivica = -strana;
            c.FillRect(new RectF(ivica < 0 ? -1 : 0.88f, -6, 0.12f, 12), Palette.Outline * tint);
            c.FillRect(new RectF(ivica < 0 ? -0.88f : 0.68f, -6, 0.2f, 12), Palette.Shade(Palette.Cream, -0.12f) * tint);
        };
        return go;
    }

    /// <summary>A spike of a wall, hidden in it: its picture slides, its diamond collider "Prep1"
    /// (half of it out of the wall when the spike is out) slides with it.</summary>
    private static Prepreka Bodlja(Transform zid, int strana, int i)
    {
        var go = new GameObject("Bodlja" + i, zid) { Tag = "prepreka" };
        // Half the diagonal of the square collider, 0.5 / 1.414 = 0.354, which is how far the
        // turned square reaches from its centre.
        float pola = StranicaPrepreke / MathF.Sqrt(2);
        // Hidden, the centre is at 2.85 and the point at about 2.50, behind the face at 2.35. Out
        // by 0.5, the centre is on the face and the point at about 2.00. The heights run from -3.6
        // to 3.6. Place the object before adding Prepreka, whose Awake stores this position as the
        // hidden one.
        go.Transform.Position = new Vector3(strana * (IvicaZida + 0.5f), -3.6f + i * RazmakPrepreka, 0);
        var p = go.AddComponent<Prepreka>();
        p.Smer = -strana;
        p.Izlaz = 0.5f;
        var anim = go.AddComponent<Animator>();
        // The name "Prep1" is what ends the game in OnCollisionEnter2D. As a child, the collider
        // follows the slide without code of its own.
        var col = new GameObject("Prep1", go.Transform);
        col.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        col.AddComponent<BoxCollider2D>().Size = new Vector2(StranicaPrepreke);
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingLayerName = ArkadaScena.SlojIgra;
        r.SortingOrder = 1;
        r.Bounds = new RectF(-0.6f, -0.6f, 1.2f, 1.2f);
        r.Color = BojePrepreka[0];
        // The picture's point is put on the diamond's outer corner, so what is seen matches what
        // is hit on the room side.
        r.Shape = (c, tint) => Bodlja(c, new Vector2(-strana * pola, 0), pola, -strana, tint);
        return p;
    }

    /// <summary>A spike pointing in <paramref name="smer"/> (x), its point at <paramref name="vrh"/>.</summary>
    private static void Bodlja(ICanvas c, Vector2 vrh, float pola, float smer, Color boja)
    {
        // The base lies pola behind the point. For a wall spike that is local x = 0, level with
        // the wall's face when the spike is fully out.
        var baza = vrh - new Vector2(smer * pola, 0);
        Span<Vector2> obod = stackalloc Vector2[] { vrh + new Vector2(smer * 0.06f, 0), baza + new Vector2(-smer * 0.05f, pola + 0.06f), baza + new Vector2(-smer * 0.05f, -pola - 0.06f) };
        Span<Vector2> s = stackalloc Vector2[] { vrh, baza + new Vector2(0, pola), baza - new Vector2(0, pola) };
        c.FillPolygon(obod, Palette.Outline);
        // Takes the red, green and blue of the tint but not its alpha.
        c.FillPolygon(s, new Color(boja.R, boja.G, boja.B));
        Span<Vector2> sjaj = stackalloc Vector2[] { vrh - new Vector2(smer * 0.1f, 0), baza + new Vector2(0, pola * 0.8f), baza + new Vector2(0, pola * 0.25f) };
        c.FillPolygon(sjaj, Color.White.WithAlpha(0.3f));
    }

    /// <summary>The spike strip along the top or bottom edge (collider "Quad").</summary>
    private static Renderer Traka(Camera kam, bool gore)
    {
        // Both strips share the name "Quad", which ends the game on touch; it also lets a press
        // that lands on one count as a flap.
        var go = new GameObject("Quad") { Tag = gore ? "gore" : "dole" };
        float s = gore ? 1 : -1;
        // A first place at the nominal edge. ZalepiGore or ZalepiDole moves y to the real screen
        // edge at start, which is why they need the camera.
        go.Transform.Position = new Vector3(0, s * PolaVisineKamere, 0);
        if (gore) go.AddComponent<ZalepiGore>().GlavnaKameran = kam;
        else go.AddComponent<ZalepiDole>().GlavnaKameran = kam;
        var col = go.AddComponent<BoxCollider2D>();
        // Twice the strip's depth, centred on the screen edge, so 0.6 reaches into view, the same
        // as the teeth drawn below.
        col.Size = new Vector2(8, DebljinaTrake * 2);
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingLayerName = ArkadaScena.SlojIspred;
        r.SortingOrder = 3;
        r.Bounds = new RectF(-4, -1, 8, 2);
        r.Color = BojePrepreka[0];
        r.Shape = (c, tint) =>
        {
            var boja = new Color(tint.R, tint.G, tint.B);
            float osnova = 0.25f;
            // The two buffers are allocated once and refilled for each tooth, since stack space
            // taken inside the loop would not be freed until the closure returns.
            Span<Vector2> obod = stackalloc Vector2[3], z = stackalloc Vector2[3];
            for (int i = -8; i <= 8; i++)
            {
                // Seventeen teeth, 0.36 apart, run from -2.88 to 2.88. That passes the wall faces
                // at 2.35, so no gap shows at the corners.
                var vrh = new Vector2(i * 0.36f, -s * DebljinaTrake);
                float dno = -s * osnova;
                obod[0] = vrh + new Vector2(0, -s * 0.06f); obod[1] = new(vrh.X - 0.24f, dno); obod[2] = new(vrh.X + 0.24f, dno);
                z[0] = vrh; z[1] = new(vrh.X - 0.18f, dno); z[2] = new(vrh.X + 0.18f, dno);
                c.FillPolygon(obod, Palette.Outline);
                c.FillPolygon(z, boja);
            }
            // Drawn after the teeth to cover their bases. The bar spans -0.25 to 0.6 at the top
            // and -0.6 to 0.25 at the bottom, so its thicker part lies off screen.
            c.FillRect(new RectF(-4, gore ? -osnova : -0.6f, 8, osnova + 0.6f), Palette.Outline);
            c.FillRect(new RectF(-4, gore ? -osnova + 0.07f : -0.6f, 8, osnova - 0.07f + 0.6f), Palette.Shade(boja, -0.1f));
        };
        return r;
    }

    // ---- the pet, its trail, the sweets -------------------------------------------------------

    private static (GameObject Go, KontrolaRibe K) Igrac()
    {
        var go = new GameObject(KontrolaRibe.ImeObjekta);
        go.Transform.Position = new Vector3(Start, 0);
        // KontrolaRibe.Start looks up the body, the capsule and the animator on this same object.
        // It makes the body kinematic, so the pet hangs still until the first tap.
        var telo = go.AddComponent<Rigidbody2D>();
        telo.Mass = 1;
        // The body stays upright so that the capsule does not turn. The tilt seen in flight is
        // drawn by the shape alone.
        telo.FreezeRotation = true;
        var kapsula = go.AddComponent<CapsuleCollider2D>();
        kapsula.Size = new Vector2(0.62f, 0.74f);
        var anim = go.AddComponent<Animator>();
        var rep = new GameObject("Rep", go.Transform);
        rep.AddComponent<RepIza>();
        var k = go.AddComponent<KontrolaRibe>();
        k.rep = rep.Transform;

        var slika = new GameObject("NufoSlika", go.Transform);
        var r = slika.AddComponent<ShapeRenderer>();
        r.SortingLayerName = ArkadaScena.SlojIspred;
        r.SortingOrder = 5;
        r.Bounds = new RectF(-1, -1, 2, 2);
        // Far enough in the past that no wing beat is under way at the first draw.
        float mahOd = -10;
        bool bioIdle = true;
        r.Shape = (c, tint) =>
        {
            float t = Time.TimeSinceStart;
            if (bioIdle && !anim.GetBool("Idle")) bioIdle = false;
            float vy = telo.Velocity.Y;
            // A tap sets the upward speed to 5 and a wall bounce to 2, so 4.2 tells a flap from a
            // bounce.
            if (vy > 4.2f) mahOd = t;
            bool smrt = anim.GetBool("smrt");
            // Despite its name, "pticaLevo" is true while the pet flies right: it is set at the
            // start and on touching the left wall. So 1 faces right and -1 mirrors the picture.
            float smer = anim.GetBool("pticaLevo") || !k.pocniIgru ? 1 : -1;
            // A flap swings the wings from 1 to 0 and back in 0.3 s; otherwise they idle between
            // 0.10 and 0.60.
            float mah = smrt ? 0.1f : t - mahOd < 0.3f ? 0.5f + 0.5f * MathF.Cos((t - mahOd) / 0.3f * MathF.PI * 2) : 0.35f + 0.25f * MathF.Sin(t * 9);
            // The tilt follows vertical speed, 0.3 rad at speed 5, and is capped at 0.45. The
            // matrix below mirrors before it rotates, so the angle takes the sign of smer too;
            // without it the pet would dip its nose when climbing to the left.
            float nagib = smrt ? t * 9 : Math.Clamp(vy * 0.06f, -0.45f, 0.45f) * smer;
            c.PushTransform(Matrix3x2.CreateScale(smer, 1) * Matrix3x2.CreateRotation(nagib) * Matrix3x2.CreateTranslation(0, k.pocniIgru ? 0 : 0.08f * MathF.Sin(t * 3)));
            NufoCrtez.Letac(c, new Vector2(0, 0.12f), 0.5f, mah, smrt ? NufoCrtez.Raspolozenje.Tuzan : NufoCrtez.Raspolozenje.Srecan, t);
            c.PopTransform();
        };
        return (go, k);
    }

    /// <summary>
    /// Adding DestroyEffect does more than time the bubble: its Awake turns emituj off and its end
    /// turns it on again, which holds back a new trail on quick taps.
    /// </summary>
    private static GameObject Mehuric(Vector3 mesto, float velicina, Color boja)
    {
        var go = new GameObject("Mehuric");
        go.Transform.Position = mesto + new Vector3(0, 0, 1);
        go.AddComponent<DestroyEffect>();
        go.AddComponent<menjanjeBojeMehurica>();
        Crtez(go, ArkadaScena.SlojIgra, 3, new RectF(-0.5f, -0.5f, 1, 1), (c, tint, t) =>
        {
            // This needs t to count from the bubble's own making; a scene-wide clock would leave u
            // at 1 and the bubble invisible.
            float u = Mathf.Clamp01(t / DestroyEffect.Zivot);
            float rr = 0.14f * velicina * (1 + 0.5f * u);
            var o = new Vector2(0, 0.3f * u);
            c.StrokeEllipse(o, new Vector2(rr), 0.04f, boja.WithAlpha(0.9f * (1 - u)) * tint);
            c.FillEllipse(o + new Vector2(-rr * 0.35f, rr * 0.35f), new Vector2(rr * 0.25f), Color.White.WithAlpha(1 - u) * tint);
        });
        return go;
    }

    /// <summary>A round candy in a twist of wrapper, bobbing; taken, it swells and fades.</summary>
    private static GameObject Bombona(Vector3 mesto)
    {
        // Rasporedi looks for this name and places no second sweet while one exists; pick-up and
        // removal find the sweet by it as well.
        var go = new GameObject(KontrolaRibe.ImeNovcica);
        go.Transform.Position = mesto;
        var col = go.AddComponent<CircleCollider2D>();
        // As a trigger it lets the pet fly through without a bounce, and the touch arrives in
        // OnTriggerEnter2D.
        col.IsTrigger = true;
        col.Radius = 0.36f;
        go.AddComponent<Animator>();
        var nestaje = go.AddComponent<Nestajanje>();
        Crtez(go, ArkadaScena.SlojIgra, 4, new RectF(-0.9f, -0.9f, 1.8f, 1.8f), (c, tint, t) =>
        {
            // Stays 0 until KontrolaRibe calls Pocni, then reaches 1 in 0.2 s, the same delay
            // after which PosleNovcica destroys the object.
            float u = nestaje.Udeo;
            float a = 1 - u;
            c.PushTransform(Matrix3x2.CreateScale(1 + 0.6f * u) * Matrix3x2.CreateRotation(0.3f * MathF.Sin(t * 2.5f)) * Matrix3x2.CreateTranslation(0, 0.1f * MathF.Sin(t * 3.2f)));
            c.FillEllipseGradient(Vector2.Zero, new Vector2(0.7f), Palette.Sunny.WithAlpha(0.45f * a), Palette.Sunny.WithAlpha(0));
            Span<Vector2> o = stackalloc Vector2[3], k = stackalloc Vector2[3];
            foreach (float s in new[] { -1f, 1f })
            {
                o[0] = new(s * 0.2f, 0); o[1] = new(s * 0.6f, 0.28f); o[2] = new(s * 0.6f, -0.28f);
                c.FillPolygon(o, Palette.Outline.WithAlpha(a));
                k[0] = new(s * 0.24f, 0); k[1] = new(s * 0.54f, 0.21f); k[2] = new(s * 0.54f, -0.21f);
                c.FillPolygon(k, Palette.Pink.WithAlpha(a));
            }
            c.FillEllipse(Vector2.Zero, new Vector2(0.33f), Palette.Outline.WithAlpha(a));
            c.FillEllipse(Vector2.Zero, new Vector2(0.28f), Palette.Coral.WithAlpha(a));
            for (int i = 0; i < 3; i++)
            {
                // The offset of 2.09 is about a third of a full turn, so the three stripes are
                // evenly spread as they spin.
                float f = t * 1.5f + i * 2.09f;
                c.StrokeLine(new Vector2(MathF.Cos(f), MathF.Sin(f)) * 0.24f, -new Vector2(MathF.Cos(f + 0.8f), MathF.Sin(f + 0.8f)) * 0.12f, 0.06f, Color.White.WithAlpha(0.8f * a));
            }
            c.FillEllipse(new Vector2(-0.1f, 0.12f), new Vector2(0.07f), Color.White.WithAlpha(0.9f * a));
            c.PopTransform();
        });
        return go;
    }

    /// <summary>"+1" rising where a sweet was taken.</summary>
    private static GameObject PlusJedan(Vector3 mesto)
    {
        // PosleNovcica finds the text by this name and removes it after a second; until then no
        // other sweet can be taken.
        var go = new GameObject(KontrolaRibe.ImeTeksta);
        go.Transform.Position = mesto;
        var t = go.AddComponent<TextRenderer>();
        t.Text = "+1";
        t.FontSize = 0.6f;
        t.Color = Palette.Orange;
        t.OutlineColor = Palette.Outline;
        t.SortingLayerName = ArkadaScena.SlojIspred;
        t.SortingOrder = 8;
        go.AddComponent<Uzdizanje>();
        return go;
    }

    // ---- the how-to card ----------------------------------------------------------------------

    private static GameObject Objashnjenje(Transform koren, SpisakTekstova tekstovi)
    {
        var go = Hud("Objashnjenje", koren, new Vector3(0, 0, -0.6f));
        var karta = Hud("ObjashnjenjeKarta", go.Transform, new Vector3(0, -3.4f, 0));
        var okvir = new RectF(-3.2f, -2.3f, 6.4f, 4.6f);
        Crtez(karta, SlojHud, 2, Kit.Grow(okvir, 1.5f), (c, tint) =>
        {
            Kit.Panel(c, okvir, 0.6f, Palette.Cream.WithAlpha(0.95f) * tint);
            // The finger runs on unscaled time, so a TimeScale of 0 does not freeze it.
            Flappy.FlappyScena.Prst(c, new Vector2(2.35f, -1.55f), Time.UnscaledTime, tint);
        });
        Tekst(karta.Transform, "DodirniTekst", new Vector3(0, 1.55f, -0.02f), 0.72f, Palette.Orange, 5.8f, CvorDodirni, tekstovi).OutlineColor = Palette.Outline.WithAlpha(0.6f);
        Tekst(karta.Transform, "UputstvoTekst1", new Vector3(-0.35f, 0.55f, -0.02f), 0.4f, Palette.Outline, 5f, CvorUputstvo1, tekstovi);
        Tekst(karta.Transform, "UputstvoTekst2", new Vector3(-0.35f, -0.35f, -0.02f), 0.4f, Palette.Coral, 5f, CvorUputstvo2, tekstovi);
        Tekst(karta.Transform, "NajboljiObjashnjenje", new Vector3(-1.2f, -1.5f, -0.02f), 0.42f, Palette.Purple, 3.2f, ArkadaEkrani.CvorNajbolji, tekstovi);
        var broj = ArkadaEkrani.Natpis(karta.Transform, "NajboljiBroj", new Vector3(0.75f, -1.5f, -0.02f), 0.5f, Palette.Purple, 1.5f);
        broj.SortingLayerName = SlojHud;
        // The best score is read once, when the scene is built, with 0 for a player who has none.
        // A best set later does not change this label.
        broj.Text = ArkadaScena.Tekst(Store.GetInt(KontrolaRibe.KljucNajbolji, 0));
        return go;
    }

    /// <summary>
    /// Makes a label on the HUD layer and registers it under its node number, so callers pass a
    /// number instead of words. It returns the renderer for further styling, as the first label's
    /// outline does.
    /// </summary>
    private static TextRenderer Tekst(Transform roditelj, string ime, Vector3 mesto, float velicina, Color boja, float sirina, int cvor, SpisakTekstova tekstovi)
    {
        var t = ArkadaEkrani.Natpis(roditelj, ime, mesto, velicina, boja, sirina);
        t.SortingLayerName = SlojHud;
        return tekstovi.Dodaj(t, cvor);
    }
}

/// <summary>Keeps the trail's point behind the pet, whichever way it flies.</summary>
public sealed class RepIza : Behaviour
{
    private Rigidbody2D? telo;
    protected override void Start() => telo = Transform.Parent?.GameObject.GetComponent<Rigidbody2D>();
    protected override void Update()
    {
        // The sign is opposite to the flight: moving left puts the point on the right. With no
        // body or no sideways speed it goes left, which fits the pet facing right before the
        // start.
        float smer = telo is { } t && t.Velocity.X < 0 ? 1 : -1;
        Transform.LocalPosition = new Vector3(smer * 0.38f, -0.12f, 0);
    }
}

/// <summary>Lifts its text and fades it over a second.</summary>
public sealed class Uzdizanje : Behaviour
{
    private float vreme;
    private Vector3 mesto;
    protected override void Start() => mesto = Transform.Position;
    protected override void Update()
    {
        vreme += Time.DeltaTime;
        // Computed from the stored start and the total time, so frame steps do not add up errors.
        // It rises 0.8 in the first second.
        Transform.Position = mesto + new Vector3(0, vreme * 0.8f, 0);
        // Fully opaque for the first 0.2 s, then fading. At one second, when KontrolaRibe removes
        // the text, the alpha is down to 0.2.
        if (GetComponent<TextRenderer>() is { } t) t.Color = t.Color.WithAlpha(Mathf.Clamp01(1.2f - vreme));
    }
}
