/*
 * Builds the scene of the watch-out game from code. Build makes the shared base and the world
 * camera, then an inactive "Kontrola" object whose fields it fills with the sky, the two carriers,
 * the four walkers, the effects, the HUD and the end and pause screens. The game starts later: the
 * last how-to step activates Kontrola, and its OnEnable begins the first pass with what was wired
 * here. From then on KontrolaWatchOut moves the carriers and shows or hides objects, while the
 * drawing callbacks animate from their time t and from live state such as the jump. Several links
 * go by object name, so the names are part of the wiring.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.minigames.shared;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.WatchOut;

/// <summary>
/// The watch-out scene "8watchOut": a meadow path on which the pet (from the left) and the squirrel
/// (from the right) walk at each other, each in a big and a small size; the coin of a scored pass,
/// the bump of a lost one, the how-to steps, and the shared pause menu and end screen.
/// </summary>
public static class WatchOutScena
{
    public const string Ime = "8watchOut";
    public const int BuildIndex = 8, Leaderboard = 6;
    /// <summary>
    /// Text numbers handed to SpisakTekstova.Dodaj. The how-to shows its steps in the order 23, 24,
    /// 25, 22, and 14 is the extra line on the last card.
    /// </summary>
    public const int CvorDodirni = 14, CvorKorak1 = 23, CvorKorak2 = 24, CvorKorak3 = 25, CvorKorak4 = 22;
    /// <summary>
    /// Tlo is the world height of the walkers' feet and of the path's upper edge; the pass-end
    /// trigger and the coin are placed from it too.
    /// </summary>
    public const float PolaVisineKamere = 5.5f, Tlo = -2.2f;
    /// <summary>Where the two sides start each pass (they meet in the middle).</summary>
    public const float Pocetak = 5.5f;
    /// <summary>
    /// Box sizes in world units. A jump peaks at Skakac.Visina = 2.4, so the small one is above the
    /// big one's 1.5 for about 0.6 of its 1.0 second. At the first speed (0.06 * 50 = 3 units a
    /// second a side) boxes 1.1 and 0.7 wide cross in 1.8 / 6 = 0.3 seconds. Taller or wider boxes
    /// eat into that margin.
    /// </summary>
    public const float SirinaVelikog = 1.1f, VisinaVelikog = 1.5f, SirinaMalog = 0.7f, VisinaMalog = 0.75f;

    /// <summary>The sky's colours, one more every ten points.</summary>
    public static readonly Color[] Boje =
    {
        Color.Rgb(150, 212, 255), Color.Rgb(255, 206, 170), Color.Rgb(200, 180, 255), Color.Rgb(160, 230, 200),
        Color.Rgb(255, 180, 205), Color.Rgb(255, 232, 150), Color.Rgb(140, 190, 250), Color.Rgb(255, 160, 130),
    };

    private static readonly Color Veverica = Color.Rgb(214, 124, 60), VevericaSvetla = Color.Rgb(248, 196, 140);

    /// <summary>
    /// Names matter here: "Kontrola" and "PustiEfekat" are looked up with GameObject.Find,
    /// TriggerMali ends the game on a name containing "Veliki", and the "Nufo" prefix picks the
    /// left side below.
    /// </summary>
    public static void Build()
    {
        var osnova = ArkadaScena.Pocni(Boje[0]);
        var tekstovi = new SpisakTekstova();
        var kam = ArkadaScena.SvetKamera(new Vector3(0, 0, -10), PolaVisineKamere, Boje[0]);

        var kontrolaGo = new GameObject(KontrolaWatchOut.ImeObjekta);
        // Inactive before the component is added, so OnEnable waits. It starts the first pass only
        // once, and by then Delovi, the carriers and the HUD must be set.
        kontrolaGo.SetActive(false);
        var k = kontrolaGo.AddComponent<KontrolaWatchOut>();
        // The HUD camera finds the pause button under the pointer; the world camera turns the same
        // point into a world x, whose sign chooses the side that jumps.
        k.Kamera = osnova.HudKamera;
        k.SvetKamera = kam;
        k.NovcicSound = ArkadaZvuci.Izvor(kontrolaGo.Transform, ArkadaZvuci.Zvuk.Poen);
        k.GameOver = ArkadaZvuci.Izvor(kontrolaGo.Transform, ArkadaZvuci.Zvuk.KrajIgre);
        k.Jump = ArkadaZvuci.Izvor(kontrolaGo.Transform, ArkadaZvuci.Zvuk.Mah);
        k.dugme = ArkadaZvuci.Izvor(kontrolaGo.Transform, ArkadaZvuci.Zvuk.Klik);
        k.Belo = Pozadina();
        // A list of its own for the controller. The score grows by 2, so its test broj % 5 == 0
        // holds at 10, 20, 30 and so on; with eight colours the first one returns at 80.
        k.Boje = Boje.ToList();
        Staza();

        // the carriers walk; their parents put the pet's side on the left and the squirrel's on the right
        var levoRod = new GameObject("LevoRoditelj");
        // Cancels the carrier's and the walker's own offsets, so the left walker starts at world x
        // = -Pocetak: 10 + 2.55 - 5.5 = 7.05, and 7.05 - 10 - 2.55 = -5.5. In height, Tlo - 1.01 +
        // 1.01 puts the feet on Tlo.
        levoRod.Transform.Position = new Vector3(-KontrolaWatchOut.MestoNosaca.X - KontrolaWatchOut.MestoLevih.X - Pocetak, Tlo - KontrolaWatchOut.MestoNosaca.Y, 0);
        var desnoRod = new GameObject("DesnoRoditelj");
        // The same sum for the right side: 10 - 2.55 + 5.5 = 12.95, and 12.95 - 10 + 2.55 = 5.5.
        // Both carriers can then be reset to the one MestoNosaca.
        desnoRod.Transform.Position = new Vector3(-KontrolaWatchOut.MestoNosaca.X - KontrolaWatchOut.MestoDesnih.X + Pocetak, Tlo - KontrolaWatchOut.MestoNosaca.Y, 0);
        var levo = new GameObject("Levo", levoRod.Transform);
        var desno = new GameObject("Desno", desnoRod.Transform);
        k.Levo = levo.Transform;
        k.Desno = desno.Transform;
        var efekat = Efekat();
        // The order is fixed by KontrolaWatchOut: 0 and 1 are the left side, 2 and 3 the right. A
        // pass shows 0 with 3 (left big) or 1 with 2 (right big), and Skoci picks the jumper by
        // the same numbers.
        k.Delovi[0] = Lik(levo.Transform, "NufoVeliki", true, true, null);
        k.Delovi[1] = Lik(levo.Transform, "NufoMali", true, false, efekat);
        k.Delovi[2] = Lik(desno.Transform, "VevericaVeliki", false, true, null);
        k.Delovi[3] = Lik(desno.Transform, "VevericaMali", false, false, efekat);
        (k.Levo1, k.Levo2, k.Desno1, k.Desno2) = (k.Delovi[0], k.Delovi[1], k.Delovi[2], k.Delovi[3]);
        // The same places NoviProlaz restores at the start of a pass, so the walkers stand right
        // before the first one too.
        foreach (var d in k.Delovi) d!.Transform.LocalPosition = d.Name.StartsWith("Nufo") ? KontrolaWatchOut.MestoLevih : KontrolaWatchOut.MestoDesnih;
        levo.Transform.LocalPosition = KontrolaWatchOut.MestoNosaca;
        desno.Transform.LocalPosition = KontrolaWatchOut.MestoNosaca;

        var kraj = new GameObject("KrajProlaza");
        // Reached by the side walking right: the box spans x 6.75 to 7.25, while a big squirrel
        // starting at 5.5 ends at 6.05 and stays clear of it. A jump's end also calls KrajJedne,
        // which restarts the wait for the next pass, so the later of the two sets the time.
        kraj.Transform.Position = new Vector3(Pocetak + 1.5f, Tlo + 0.5f, 0);
        var kc = kraj.AddComponent<BoxCollider2D>();
        kc.IsTrigger = true;
        kc.Size = new Vector2(0.5f, 3);
        kraj.AddComponent<SkriptaOpet>();

        k.novcic = Novcic();
        k.zvezdice = Zvezdice;
        // TriggerMali finds this object by name and sends it the place of the bump; PustiEff then
        // moves and shows its first child, so Bam has to be that child.
        var pusti = new GameObject("PustiEfekat");
        pusti.AddComponent<PustiEfekat>();
        Bam(pusti.Transform);

        var hud = Hud("HUD", osnova.Koren, new Vector3(0, 0, -0.5f));
        hud.SetActive(false); // until the how-to lets the game begin
        k.HUD = hud;
        k.Brojka = ArkadaEkrani.Natpis(hud.Transform, "Brojka", new Vector3(0, 6.1f, 0), 1.6f, Color.White, 4, "0");
        k.Brojka.SortingLayerName = SlojHud;
        k.Brojka.OutlineColor = Palette.Outline;
        k.Brojka.OutlineWidth = 0.12f;
        k.BrojkaCoins = ArkadaEkrani.BrojacKoina(hud.Transform, "BrojkaCoins", new Vector3(-3.55f, 7.05f, 0));
        ArkadaEkrani.PauzaDugme(hud.Transform, new Vector3(3.55f, 7.05f, 0));

        var krajEkran = ArkadaEkrani.EkranKraja(osnova, tekstovi, Leaderboard, "MiniIgrice:KrajWatchOut");
        // the walking big one goes on behind the end screen: time is never stopped there
        krajEkran.Kraj.ScenaKojaStoji = -1;
        k.KrajEkran = krajEkran.Objekat;
        k.ScoreText = krajEkran.Skor;
        k.HighscoreText = krajEkran.Najbolji;
        k.BrojkaCoinsFinal = krajEkran.Koini;
        k.PauzaEkran = ArkadaEkrani.Pauza(osnova, tekstovi, hud).GameObject;

        Objashnjenje(osnova, tekstovi, kontrolaGo);
        // Comes after the end screen, the pause menu and the how-to have been handed tekstovi, so
        // the how-to texts are already in the list.
        tekstovi.Loader<XMLWatchOut>(new GameObject("XMLWatchOut"));
    }

    // ---- the meadow ---------------------------------------------------------------------------

    private static Renderer Pozadina()
    {
        var go = new GameObject("Belo");
        go.Transform.Position = new Vector3(0, 0, 20);
        var r = Crtez(go, ArkadaScena.SlojPozadina, 0, new RectF(-4, -6, 8, 12), (c, tint, t) =>
        {
            // The sky alone takes the renderer's colour, which Bodovanje changes as the score
            // grows; the sun, clouds, hills and trees keep theirs.
            var nebo = new Color(tint.R, tint.G, tint.B);
            c.FillGradientRect(new RectF(-4, -6, 8, 12), Palette.Shade(nebo, -0.1f), Color.Lerp(nebo, Color.White, 0.55f));
            var sunce = new Vector2(1.9f, 3.6f);
            c.FillEllipseGradient(sunce, new Vector2(1.5f), Palette.Sunny.WithAlpha(0.45f), Palette.Sunny.WithAlpha(0));
            c.FillEllipse(sunce, new Vector2(0.55f), Color.Rgb(255, 240, 170));
            for (int i = 0; i < 4; i++)
            {
                // Clouds drift right at 0.12 to 0.21 units a second and wrap from 4.5 back to
                // -4.5. Cloud 1 starts at 2.3 - 4.5 = -2.2.
                float x = ((i * 2.3f + t * (0.12f + 0.03f * i)) % 9f) - 4.5f;
                Oblak(c, new Vector2(x, 1.4f + (i * 1.3f) % 3f), 0.5f + 0.12f * (i % 3));
            }
            c.FillEllipse(new Vector2(-2.2f, -1.4f), new Vector2(3.2f, 1.6f), Color.Rgb(170, 215, 160));
            c.FillEllipse(new Vector2(2.4f, -1.6f), new Vector2(3.4f, 1.5f), Color.Rgb(150, 205, 145));
            Drvo(c, new Vector2(-2.3f, -0.5f), 1f);
            Drvo(c, new Vector2(2.6f, -0.7f), 0.8f);
        });
        // Must be the first colour, since BojaPoRedu starts at 0 and the first change moves on to
        // index 1.
        r.Color = Boje[0];
        return r;
    }

    /// <summary>
    /// o is the cloud's centre; s scales the offsets of the puffs along with their sizes, so the
    /// shape holds together at different sizes.
    /// </summary>
    private static void Oblak(ICanvas c, Vector2 o, float s)
    {
        var bela = Color.White.WithAlpha(0.9f);
        c.FillEllipse(o, new Vector2(1.6f, 0.5f) * s, bela);
        c.FillEllipse(o + new Vector2(-0.5f, 0.3f) * s, new Vector2(0.7f, 0.55f) * s, bela);
        c.FillEllipse(o + new Vector2(0.4f, 0.42f) * s, new Vector2(0.8f, 0.7f) * s, bela);
    }

    /// <summary>
    /// dno is the foot of the trunk, and the crown is placed upward from it in units of s.
    /// </summary>
    private static void Drvo(ICanvas c, Vector2 dno, float s)
    {
        c.FillRoundedRect(new RectF(dno.X - 0.1f * s, dno.Y, 0.2f * s, 0.9f * s), 0.06f, Palette.WoodDark);
        c.FillEllipse(dno + new Vector2(0, 1.2f) * s, new Vector2(0.7f, 0.6f) * s, Palette.Shade(Palette.Leaf, -0.05f));
        c.FillEllipse(dno + new Vector2(-0.3f, 1.45f) * s, new Vector2(0.45f, 0.4f) * s, Palette.Shade(Palette.Leaf, 0.08f));
        c.FillEllipse(dno + new Vector2(0.3f, 1.5f) * s, new Vector2(0.4f, 0.35f) * s, Palette.Shade(Palette.Leaf, 0.12f));
    }

    private static void Staza()
    {
        var go = new GameObject("Staza");
        go.Transform.Position = new Vector3(0, Tlo, 10);
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingLayerName = ArkadaScena.SlojPozadina;
        r.SortingOrder = 2;
        r.Bounds = new RectF(-4, -4, 8, 4.5f);
        // The shape uses no time, so it looks the same from one draw to the next; anything that
        // moves belongs in a drawing that gets t.
        r.Still = true;
        r.Shape = (c, tint) =>
        {
            c.FillRect(new RectF(-4, -4, 8, 4), Palette.Leaf * tint);
            c.FillRect(new RectF(-4, -0.9f, 8, 0.9f), Palette.WoodLight * tint);
            c.FillRect(new RectF(-4, -0.95f, 8, 0.08f), Palette.Shade(Palette.WoodLight, -0.2f) * tint);
            // In C# the remainder of a negative number is negative or zero, so the two halves
            // differ: pebble 1 lies at -0.3 but pebble -1 at -0.6, and flower 2 at -2.8 but flower
            // -2 at -1.2. The highest flowers still lie below the path's lower edge at -0.9.
            for (int i = -6; i <= 6; i++)
            {
                c.FillEllipse(new Vector2(i * 0.7f + 0.2f, -0.45f + 0.15f * (i % 2)), new Vector2(0.12f, 0.06f), Palette.Wood * tint);
                c.FillEllipse(new Vector2(i * 0.65f, -2 - 0.4f * (i % 3)), new Vector2(0.1f), (i % 2 == 0 ? Palette.Pink : Palette.Sunny) * tint);
            }
            // Tufts 0.44 wide set 0.35 apart overlap into an unbroken grassy edge.
            for (int i = -12; i <= 12; i++)
                c.FillEllipse(new Vector2(i * 0.35f, 0.02f), new Vector2(0.22f, 0.12f), Palette.Shade(Palette.Leaf, 0.12f) * tint);
        };
    }

    // ---- the walkers --------------------------------------------------------------------------

    /// <summary>One walker: its box (a trigger on a moving body), its jump and its drawing.</summary>
    private static GameObject Lik(Transform nosac, string ime, bool nufo, bool veliki, GameObject? efekat)
    {
        var go = new GameObject(ime, nosac);
        var telo = go.AddComponent<Rigidbody2D>();
        // Kinematic, because the carrier and Skakac set the position themselves; the gravity that
        // ObjasnjenjeWatch sets must not pull the walker down.
        telo.BodyType = RigidbodyType2D.Kinematic;
        var col = go.AddComponent<BoxCollider2D>();
        col.IsTrigger = true;
        col.Size = veliki ? new Vector2(SirinaVelikog, VisinaVelikog) : new Vector2(SirinaMalog, VisinaMalog);
        // Lifts the box by half its height, 0.75 for a big one, so that the object's origin is at
        // the feet.
        col.Offset = new Vector2(0, col.Size.Y / 2);
        go.AddComponent<Animator>();
        var skok = go.AddComponent<Skakac>();
        // Skakac calls Hop on this component when the jump lands; without it a landing would not
        // end the pass.
        go.AddComponent<ZavrshioSkok>();
        // The small one alone watches for the bump, so one collision is reported from one side.
        if (!veliki) go.AddComponent<TriggerMali>().Efekat = efekat;
        // Scales the drawing only. The box comes from the constants above, so a change to one
        // needs a matching change to the other.
        float s = veliki ? 1f : 0.5f;
        // Shifts the step cycle for each walker (0, 0.7, 1.3 or 2.0 seconds), so a pair does not
        // step in unison.
        float faza = (nufo ? 0 : 1.3f) + (veliki ? 0 : 0.7f);
        Crtez(go, ArkadaScena.SlojIgra, veliki ? 2 : 3, new RectF(-1.6f * s, -0.3f, 3.2f * s, 2.2f * s + 0.3f), (c, tint, t) =>
        {
            float korak = skok.USkoku ? 0 : MathF.Sin((t + faza) * 11);
            bool tuzan = false;
            c.PushTransform(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(0, 0));
            // The drawing rises with the walker, so the shadow is drawn lower by the jump height
            // to stay on the path. Dividing by s undoes the scale: a small one 1.2 up gives -2.4,
            // which is drawn at -1.2.
            Kit.GroundShadow(c, new Vector2(0, -go.Transform.LocalPosition.Y / s), 1.1f);
            if (nufo) Nufo(c, korak, skok.USkoku, t);
            else Squirrel(c, korak, skok.USkoku, t, tuzan);
            c.PopTransform();
        });
        return go;
    }

    /// <summary>The pet walking right: body, stepping feet, waving arms, its head.</summary>
    private static void Nufo(ICanvas c, float korak, bool skok, float t)
    {
        var krzno = NufoCrtez.Krzno;
        // st is the side, -1 or 1. Max lets one foot leave the ground at a time: with korak = 1
        // the right foot rises 0.08 and the left stays down. In a jump both are tucked up by 0.08.
        foreach (float st in new[] { -1f, 1f })
            Kit.Blob(c, new Vector2(st * 0.28f + 0.08f * korak * st, 0.1f + (skok ? 0.08f : MathF.Max(0, 0.08f * korak * st))), new Vector2(0.24f, 0.13f), krzno, gloss: false);
        Kit.Blob(c, new Vector2(0, 0.55f), new Vector2(0.5f, 0.45f), krzno, gloss: false);
        c.FillEllipse(new Vector2(0.05f, 0.5f), new Vector2(0.3f, 0.28f), NufoCrtez.KrznoSvetlo);
        float ruka = skok ? 0.9f : 0.25f * korak;
        foreach (float st in new[] { -1f, 1f })
            Kit.Blob(c, new Vector2(st * 0.5f, 0.65f + (skok ? 0.25f : 0) + 0.06f * ruka * st), new Vector2(0.14f, 0.2f), krzno, gloss: false);
        NufoCrtez.Glava(c, new Vector2(0.06f, 1.35f), 0.52f, krzno, skok ? NufoCrtez.Raspolozenje.Iznenadjen : NufoCrtez.Raspolozenje.Srecan, t);
    }

    /// <summary>The squirrel walking left: a big curled tail, body, stepping feet, its head.</summary>
    private static void Squirrel(ICanvas c, float korak, bool skok, float t, bool tuzan)
    {
        float mah = 0.08f * MathF.Sin(t * 5);
        var rep = Palette.Shade(Veverica, 0.05f);
        // The tail comes first so that the body covers its base, and each outline is laid before a
        // slightly smaller fill, which leaves a rim.
        c.FillEllipse(new Vector2(0.62f, 1.0f + mah), new Vector2(0.42f, 0.7f), Palette.Outline);
        c.FillEllipse(new Vector2(0.62f, 1.0f + mah), new Vector2(0.36f, 0.64f), rep);
        c.FillEllipse(new Vector2(0.52f, 1.55f + mah), new Vector2(0.3f, 0.26f), Palette.Outline);
        c.FillEllipse(new Vector2(0.52f, 1.55f + mah), new Vector2(0.25f, 0.21f), rep);
        c.FillEllipse(new Vector2(0.66f, 1.0f + mah), new Vector2(0.16f, 0.45f), VevericaSvetla.WithAlpha(0.6f));
        foreach (float st in new[] { -1f, 1f })
            Kit.Blob(c, new Vector2(st * 0.22f - 0.08f * korak * st, 0.1f + (skok ? 0.08f : MathF.Max(0, 0.08f * korak * st))), new Vector2(0.2f, 0.11f), Veverica, gloss: false);
        Kit.Blob(c, new Vector2(0, 0.5f), new Vector2(0.38f, 0.4f), Veverica, gloss: false);
        c.FillEllipse(new Vector2(-0.08f, 0.45f), new Vector2(0.22f, 0.26f), VevericaSvetla);
        // Centre of the head, shifted left because the squirrel faces left; the ears, eyes, nose,
        // cheeks and tooth are placed from it.
        var g = new Vector2(-0.12f, 1.12f);
        Span<Vector2> uvo = stackalloc Vector2[3];
        foreach (float st in new[] { -1f, 1f })
        {
            // One three-point buffer serves both ears and is refilled before each fill. They are
            // drawn before the head, which hides their lower ends.
            uvo[0] = g + new Vector2(st * 0.2f - 0.12f, 0.22f); uvo[1] = g + new Vector2(st * 0.24f - 0.05f, 0.56f); uvo[2] = g + new Vector2(st * 0.3f + 0.06f, 0.2f);
            c.FillPolygon(uvo, Palette.Outline);
        }
        Kit.Blob(c, g, new Vector2(0.38f, 0.34f), Veverica, gloss: false);
        c.FillEllipse(g + new Vector2(-0.12f, -0.1f), new Vector2(0.2f, 0.15f), VevericaSvetla);
        // A blink of 0.12 seconds in every 2.7. It wins over the wide eyes of a jump, since the
        // closed eye skips the rest of the loop.
        bool zmuri = (t % 2.7f) < 0.12f;
        foreach (float st in new[] { -1f, 1f })
        {
            var e = g + new Vector2(-0.1f + st * 0.15f, 0.07f);
            if (zmuri) { c.StrokeLine(e - new Vector2(0.06f, 0), e + new Vector2(0.06f, 0), 0.03f, Palette.Outline); continue; }
            float v = skok ? 1.25f : 1;
            c.FillEllipse(e, new Vector2(0.075f, 0.09f) * v, Color.White);
            c.FillEllipse(e + new Vector2(-0.015f, -0.01f), new Vector2(0.045f, 0.06f) * v, Palette.Outline);
            c.FillEllipse(e + new Vector2(0.01f, 0.03f), new Vector2(0.017f), Color.White);
        }
        c.FillEllipse(g + new Vector2(-0.26f, -0.06f), new Vector2(0.05f, 0.04f), Palette.Outline);
        c.FillEllipse(g + new Vector2(-0.3f, -0.14f), new Vector2(0.07f, 0.04f), Palette.Blush);
        c.FillEllipse(g + new Vector2(0.12f, -0.14f), new Vector2(0.07f, 0.04f), Palette.Blush);
        c.FillRoundedRect(new RectF(g.X - 0.26f, g.Y - 0.24f, 0.09f, 0.08f), 0.02f, Color.White);
    }

    // ---- the effects --------------------------------------------------------------------------

    private static GameObject Novcic()
    {
        var go = new GameObject("Novcic");
        go.Transform.Position = new Vector3(0, Tlo + 2.4f, 0);
        // The coroutine Novcic reads the place of child 0 for the stars. Its height of 1.1 equals
        // the coin's rise in the drawing, so they burst where the coin stops.
        var dete = new GameObject("NovcicVrh", go.Transform);
        dete.Transform.LocalPosition = new Vector3(0, 1.1f, 0);
        Crtez(go, ArkadaScena.SlojIspred, 5, new RectF(-1.2f, -0.8f, 2.4f, 2.8f), (c, tint, t) =>
        {
            float u = Mathf.Clamp01(t / KontrolaWatchOut.NovcicTraje);
            // Fast at first, then slowing: halfway through the time the coin is already at 0.825
            // of its 1.1. u runs over NovcicTraje, the same time after which the coroutine hides
            // the coin.
            float y = 1.1f * (1 - (1 - u) * (1 - u));
            float w = MathF.Abs(MathF.Cos(t * 9));
            // The coin seems to spin by narrowing to a quarter of its width, so it does not vanish
            // edge-on.
            c.PushTransform(Matrix3x2.CreateScale(0.25f + 0.75f * w, 1) * Matrix3x2.CreateTranslation(0, y));
            Kit.Coin(c, Vector2.Zero, 0.45f);
            c.PopTransform();
            var plus = Palette.Orange.WithAlpha(1 - u * 0.5f);
            // Has to match the two points that Bodovanje adds.
            Kit.Caption(c, "+2", new Vector2(0.85f, y + 0.25f), 0.5f, plus);
        }, odPrikaza: true);
        go.SetActive(false);
        return go;
    }

    private static GameObject Zvezdice(Vector3 mesto)
    {
        // A new object for each scored pass, under the name by which Poginuo finds and destroys
        // the stars when the game ends.
        var go = new GameObject(KontrolaWatchOut.ImeZvezdica);
        go.Transform.Position = mesto;
        // The same 0.8 seconds over which the drawing below fades to nothing; change both
        // together.
        go.AddComponent<UnistiSe>().vreme = 0.8f;
        Crtez(go, ArkadaScena.SlojIspred, 6, new RectF(-1.5f, -1.5f, 3, 3), (c, tint, t) =>
        {
            float u = Mathf.Clamp01(t / 0.8f);
            for (int i = 0; i < 7; i++)
            {
                float a = i * MathF.PI * 2 / 7 + 0.3f;
                // Over its life a star moves from 0.2 to 1.3 from the centre, while its size falls
                // from 0.22 to 0.04.
                Kit.Star(c, new Vector2(MathF.Cos(a), MathF.Sin(a)) * (0.2f + 1.1f * u), 0.18f * (1 - u) + 0.04f,
                    (i % 2 == 0 ? Palette.Sunny : Palette.Pink).WithAlpha(1 - u));
            }
        });
        return go;
    }

    private static void Bam(Transform roditelj)
    {
        var go = new GameObject("Bam", roditelj);
        Crtez(go, ArkadaScena.SlojIspred, 7, new RectF(-1.5f, -1, 3, 3), (c, tint, t) =>
        {
            float u = Mathf.Clamp01(t / 0.4f);
            Span<Vector2> zvezda = stackalloc Vector2[16];
            for (int i = 0; i < zvezda.Length; i++)
            {
                float a = i * MathF.PI * 2 / zvezda.Length;
                // Outer and inner points alternate, so 16 points make eight spikes, and the count
                // must stay even. The burst grows from 0.4 of its size to full in 0.4 seconds,
                // then holds.
                float r = (i % 2 == 0 ? 0.9f : 0.5f) * (0.4f + 0.6f * u);
                // Raised by half a unit because the place it is given is the small one's feet.
                zvezda[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r + new Vector2(0, 0.5f);
            }
            c.FillPolygon(zvezda, Palette.Sunny);
            c.StrokePolyline(zvezda, 0.06f, Palette.Outline, true);
        }, odPrikaza: true);
        go.SetActive(false);
    }

    /// <summary>Stars turning round where the small one was bumped.</summary>
    private static GameObject Efekat()
    {
        // A separate object shared by both small walkers: TriggerMali hides the small one it sits
        // on, and a child of that walker would vanish with it.
        var go = new GameObject("Efekat");
        Crtez(go, ArkadaScena.SlojIspred, 8, new RectF(-1, -0.5f, 2, 2.5f), (c, tint, t) =>
        {
            for (int i = 0; i < 3; i++)
            {
                // 2.1 radians is close to a third of a turn, which spreads the three stars evenly
                // round a flat ring above the small one.
                float a = t * 4 + i * 2.1f;
                Kit.Star(c, new Vector2(MathF.Cos(a) * 0.45f, 1.0f + 0.15f * MathF.Sin(a)), 0.14f, Palette.Sunny);
            }
        });
        go.SetActive(false);
        return go;
    }

    // ---- the how-to ---------------------------------------------------------------------------

    private static void Objashnjenje(ArkadaOsnova osnova, SpisakTekstova tekstovi, GameObject kontrola)
    {
        var go = Hud("ObjasnjenjeWatch", osnova.Koren, new Vector3(0, 0, -0.6f));
        var o = go.AddComponent<ObjasnjenjeWatch>();
        o.Kontrola = kontrola;
        o.loader = osnova.Loader;
        // The steps follow ObjasnjenjeWatch.stanje: Sredina 0, Desno 1, Levo 2, Tap 3. The first
        // stays visible here; when the how-to was seen before, Start swaps it for Tap.
        o.Sredina = Korak(go.Transform, "Sredina", CvorKorak1, 0, tekstovi);
        o.Desno = Korak(go.Transform, "Desno", CvorKorak2, 1, tekstovi);
        o.Levo = Korak(go.Transform, "Levo", CvorKorak3, -1, tekstovi);
        o.Tap = Korak(go.Transform, "Tap", CvorKorak4, 2, tekstovi);
        o.Desno.SetActive(false);
        o.Levo.SetActive(false);
        o.Tap.SetActive(false);
    }

    /// <summary>A how-to step: its card and text, and the half it lights (0 none, ±1 one, 2 both).</summary>
    private static GameObject Korak(Transform roditelj, string ime, int cvor, int strana, SpisakTekstova tekstovi)
    {
        var go = Hud(ime, roditelj, Vector3.Zero);
        Crtez(go, SlojHud, 1, new RectF(-4.5f, -8, 9, 16), (c, tint, t) =>
        {
            float puls = 0.16f + 0.08f * MathF.Sin(t * 5);
            // The lit panels stop 0.15 short of the middle on both sides, leaving a gap where the
            // screen's halves meet.
            if (strana is -1 or 2) c.FillRoundedRect(new RectF(-4.3f, -5.2f, 4.15f, 10.2f), 0.4f, Color.White.WithAlpha(puls));
            if (strana is 1 or 2) c.FillRoundedRect(new RectF(0.15f, -5.2f, 4.15f, 10.2f), 0.4f, Color.White.WithAlpha(puls));
            var okvir = new RectF(-3.4f, 1.9f, 6.8f, 2.6f);
            Kit.Panel(c, okvir, 0.5f, Palette.Cream.WithAlpha(0.95f));
            if (strana == 0)
            {
                // the two walk at each other
                float d = 0.6f + 0.25f * MathF.Sin(t * 2);
                // d swings between 0.35 and 0.85, so the heads, centred at -(d + 0.5) and d + 0.5,
                // move from 2.7 apart to 1.7 and back.
                NufoCrtez.Glava(c, new Vector2(-d - 0.5f, -2.2f), 0.5f, NufoCrtez.Krzno, NufoCrtez.Raspolozenje.Srecan, t);
                Strelica(c, new Vector2(-d + 0.2f, -2.2f), 1);
                Strelica(c, new Vector2(d - 0.2f, -2.2f), -1);
                Span<Vector2> uvo = stackalloc Vector2[3];
                foreach (float st in new[] { -1f, 1f })
                {
                    var g = new Vector2(d + 0.5f + st * 0.22f, -1.95f);
                    uvo[0] = g + new Vector2(-0.13f, 0); uvo[1] = g + new Vector2(st * 0.05f, 0.42f); uvo[2] = g + new Vector2(0.13f, 0);
                    c.FillPolygon(uvo, Palette.Outline);
                }
                c.FillEllipse(new Vector2(d + 0.5f, -2.2f), new Vector2(0.49f, 0.46f), Palette.Outline);
                c.FillEllipse(new Vector2(d + 0.5f, -2.2f), new Vector2(0.45f, 0.42f), Veverica);
                foreach (float st in new[] { -1f, 1f })
                {
                    c.FillEllipse(new Vector2(d + 0.5f + st * 0.16f, -2.1f), new Vector2(0.06f, 0.075f), Palette.Outline);
                    c.FillEllipse(new Vector2(d + 0.5f + st * 0.16f + 0.02f, -2.08f), new Vector2(0.02f), Color.White);
                }
                c.FillEllipse(new Vector2(d + 0.5f, -2.36f), new Vector2(0.22f, 0.16f), VevericaSvetla);
                c.FillEllipse(new Vector2(d + 0.5f, -2.27f), new Vector2(0.05f, 0.04f), Palette.Outline);
            }
            else if (strana == 2)
            {
                Flappy.FlappyScena.Prst(c, new Vector2(-2.1f, -2.6f), t, tint);
                // Runs 0.3 seconds ahead of the left finger, so the two do not tap together.
                Flappy.FlappyScena.Prst(c, new Vector2(2.1f, -2.6f), t + 0.3f, tint);
            }
            else Flappy.FlappyScena.Prst(c, new Vector2(strana * 2.1f, -2.6f), t, tint);
        }, realno: true);
        var tekst = ArkadaEkrani.Natpis(go.Transform, ime + "Tekst", new Vector3(0, 3.2f, -0.02f), 0.5f, Palette.Outline, 6.2f);
        tekst.SortingLayerName = SlojHud;
        tekstovi.Dodaj(tekst, cvor);
        // The last card alone gets a second text, as the next release starts the game.
        if (strana == 2)
        {
            var start = ArkadaEkrani.Natpis(go.Transform, "DodirniTekst", new Vector3(0, 0.8f, -0.02f), 0.75f, Palette.Orange, 6f);
            start.SortingLayerName = SlojHud;
            start.OutlineColor = Palette.Outline.WithAlpha(0.6f);
            tekstovi.Dodaj(start, CvorDodirni);
        }
        return go;
    }

    private static void Strelica(ICanvas c, Vector2 o, float smer)
    {
        // smer is 1 for right and -1 for left: the tip lies 0.35 ahead of o and the base 0.1
        // behind it.
        Span<Vector2> s = stackalloc Vector2[] { o + new Vector2(smer * 0.35f, 0), o + new Vector2(-smer * 0.1f, 0.25f), o + new Vector2(-smer * 0.1f, -0.25f) };
        c.FillPolygon(s, Palette.Orange);
    }
}
