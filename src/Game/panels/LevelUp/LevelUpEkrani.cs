/*
 * Builds the two level-up panels in code and hands their changing texts and pictures to the
 * LevelKontroler. Build calls Ekran twice for the common frame, then adds what differs: unlock
 * cards and a variable reward on the first, a footer and a fixed reward on the second.
 * LevelUpEkran, attached to each root, decides when a tap counts, and KadMozeKlik reads its
 * mozeKlik flag to reveal the hint. KopijaTeksta keeps the second screen's number shadow in step,
 * as the controller holds only the front text there.
 */
using ZembraNufo.Game.economy.levels;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.LevelUp;

/// <summary>
/// The two level-up screens as full-screen panels: "3LevelUp" (levels up to 68: the new level in a
/// big star, the two things it unlocks and the coins it pays) and "20LevelUpNovi" (levels 69 and
/// above: the level on a starry night with its 1000 coins). Both come inactive; the screen flow
/// shows them.
/// </summary>
public static class LevelUpEkrani
{
    public const string ImeEkrana = "3LevelUp", ImeEkranaNovi = "20LevelUpNovi";

    // Interface nodes of the screens' words.
    private const int CvorNaslov = 45, CvorDosao = 47, CvorOtkljucano = 48, CvorNagrada = 49, CvorKoina = 50,
        CvorPodnozje = 53, CvorNovo = 54, CvorDodir = 55;

    /// <summary>
    /// Call it once per controller: each call makes new objects and overwrites the controller's
    /// references, so an earlier pair of screens would no longer be reached through them. The pet
    /// and the living room may be null, since LevelUpEkran skips them when they are.
    /// </summary>
    public static (GameObject Ekran, GameObject EkranNovi) Build(Transform hudKoren, LevelKontroler kontroler, ZvuciSve? zvuk,
        GameObject? dnevnaSoba = null, KontrolaAnimacijaAvatara? ljubimac = null)
    {
        var ekran = Ekran(ImeEkrana, hudKoren, kontroler, zvuk, dnevnaSoba, ljubimac, Palette.Sunny, Palette.Orange, Palette.Coral);
        var t = ekran.Transform;
        // The shadow is a second text, offset by 0.07 and -0.08 and one sorting step below the
        // number. The controller gets both renderers and has to set both; "2" is only the starting
        // text.
        kontroler.LevelCongradTxt1 = Tekst(t, "LevelCongradTxt1", new Vector3(0.07f, 2.72f, -0.05f), -1, 1.5f, Palette.Outline.WithAlpha(0.45f), SlojPanel, 13, 0, "2");
        kontroler.LevelCongradTxt = Tekst(t, "LevelCongradTxt", new Vector3(0, 2.8f, -0.06f), -1, 1.5f, Color.White, SlojPanel, 14, 0, "2");
        Tekst(t, "OtkljucanoTekst", new Vector3(0, 0.55f, -0.05f), CvorOtkljucano, 0.55f, Palette.Outline, SlojPanel, 12, 7.5f, "Now unlocked:");
        // The cards sit at -1.9 and 1.9; each returns its picture array and its text, which go to
        // the controller as slot 1 and slot 2.
        var (i1, t1) = Otkljucano(t, "Otkljucano1", -1.9f);
        var (i2, t2) = Otkljucano(t, "Otkljucano2", 1.9f);
        (kontroler.IkoniceLevelUp1, kontroler.LevelUpEkranTekst1) = (i1, t1);
        (kontroler.IkoniceLevelUp2, kontroler.LevelUpEkranTekst2) = (i2, t2);
        (kontroler.NovacTekst, kontroler.NovacTekstSenka) = Nagrada(t, "+50");

        var novi = Ekran(ImeEkranaNovi, hudKoren, kontroler, zvuk, dnevnaSoba, ljubimac, Palette.Lavender, Palette.Purple, Palette.Blue);
        var n = novi.Transform;
        Tekst(n, "NaNivouSenka", new Vector3(0.07f, 2.72f, -0.05f), -1, 1.4f, Palette.Outline.WithAlpha(0.45f), SlojPanel, 13, 0, "69");
        // Starts with the level at build time; later changes go through the controller's reference
        // to this text.
        kontroler.NaNivouLevelUpNovi1 = Tekst(n, "NaNivouLevelUpNovi1", new Vector3(0, 2.8f, -0.06f), -1, 1.4f, Color.White, SlojPanel, 14, 0,
            LevelKontroler.level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The lookup depends on the shadow's name above; if the two strings differ, Find has
        // nothing to return and the build fails here.
        var senka = n.Find("NaNivouSenka")!.GameObject.AddComponent<KopijaTeksta>();
        senka.izvor = kontroler.NaNivouLevelUpNovi1;
        Tekst(n, "PodnozjeTekst", new Vector3(0, -0.6f, -0.05f), CvorPodnozje, 0.5f, Palette.Outline, SlojPanel, 12, 7f, "Keep caring for Nufo to unlock more!");
        // The returned texts are dropped on purpose of the fixed amount: this reward is written
        // once from the constant and is not handed to the controller.
        Nagrada(n, "+" + LevelKontroler.NovacVelikihNivoa);
        return (ekran, novi);
    }

    /// <summary>The shared frame of both screens: the sunburst, confetti, the title ribbon, the star
    /// and the hint that appears once a tap may close the screen.</summary>
    private static GameObject Ekran(string ime, Transform koren, LevelKontroler kontroler, ZvuciSve? zvuk, GameObject? dnevnaSoba,
        KontrolaAnimacijaAvatara? ljubimac, Color svetla, Color srednja, Color traka)
    {
        // Panels sit at depth -1, and the parts below get small depth offsets from this root.
        var go = Hud(ime, koren, new Vector3(0, 0, -1));
        var ekran = go.AddComponent<LevelUpEkran>();
        ekran.levelKontrola = kontroler;
        ekran.kojiZvuk = zvuk;
        ekran.dnevnaSoba = dnevnaSoba;
        ekran.kontrolaAnimacija = ljubimac;

        var pozadina = Hud(ime + "Pozadina", go.Transform, new Vector3(0, 0, 0.05f));
        // The declared bounds reach 0.5 past the screen on each side while the gradient reaches
        // only 0.1, so the painted backdrop stays within its bounds and leaves no bare edge.
        Crtez(pozadina, SlojPanel, 0, new RectF(-PolaSirine - 0.5f, -PolaVisine - 0.5f, PolaSirine * 2 + 1, PolaVisine * 2 + 1), (c, tint, vreme) =>
        {
            var r = new RectF(-PolaSirine - 0.1f, -PolaVisine - 0.1f, PolaSirine * 2 + 0.2f, PolaVisine * 2 + 0.2f);
            c.FillGradientRect(r, Palette.Shade(svetla, 0.35f) * tint, Palette.Shade(srednja, -0.05f) * tint);
            // The rays, the glow and the big star share the centre (0, 2.8); move them together,
            // along with the level number. At 0.25 radians a second a full turn takes about 25
            // seconds.
            Zraci(c, new Vector2(0, 2.8f), vreme * 0.25f, Color.White.WithAlpha(0.22f) * tint);
            c.FillEllipseGradient(new Vector2(0, 2.8f), new Vector2(3.4f), Color.White.WithAlpha(0.55f) * tint, Color.White.WithAlpha(0));
            // Seven stars spread from -3.6 to 3.6 in steps of 1.2. Odd ones hang 1.3 lower, giving
            // a zigzag, and the 0.9 phase step keeps them from bobbing in unison.
            for (int i = 0; i < 7; i++)
            {
                float a = vreme * 0.8f + i * 0.9f;
                var p = new Vector2(-3.6f + i * 1.2f, 4.4f + 0.25f * MathF.Sin(a) - (i % 2) * 1.3f);
                Kit.Star(c, p, 0.16f + 0.05f * MathF.Sin(a * 1.7f), Palette.Sunny * tint);
            }
            Kit.Heart(c, new Vector2(-3.5f, 1.2f + 0.1f * MathF.Sin(vreme * 2)), 0.7f, Palette.Pink * tint);
            Kit.Heart(c, new Vector2(3.5f, 1.5f + 0.1f * MathF.Sin(vreme * 2 + 1)), 0.55f, Palette.Coral * tint);
        }, realno: true);
        // A catch-all cover, so a tap on the screen never reaches a room button behind it.
        go.AddComponent<BoxCollider>().Size = new Vector3(PolaSirine * 2 + 1, PolaVisine * 2 + 1, 0.1f);

        Konfete(go.Transform, new[] { Palette.Pink, Palette.Sky, Palette.Mint, Palette.Sunny });

        var zvezda = Hud("VelikaZvezda", go.Transform, new Vector3(0, 2.8f, -0.02f));
        // The pulse scales between 0.96 and 1.04, so the star's radius peaks near 2.03, inside the
        // 2.4 half-size of the bounds.
        Crtez(zvezda, SlojPanel, 10, new RectF(-2.4f, -2.4f, 4.8f, 4.8f), (c, tint, puls) =>
        {
            float s = 1 + 0.04f * MathF.Sin(puls * 3);
            c.PushTransform(Matrix3x2.CreateScale(s));
            Kit.Star(c, Vector2.Zero, 1.95f, Palette.Sunny * tint);
            c.PopTransform();
        }, realno: true);

        var ribbon = Hud("NaslovTraka", go.Transform, new Vector3(0, 6.25f, -0.03f));
        Crtez(ribbon, SlojPanel, 11, new RectF(-4.4f, -1f, 8.8f, 2f), (c, tint) =>
        {
            var tamna = Palette.Shade(traka, -0.25f) * tint;
            // Each ribbon tail is a rectangle whose outer edge is notched inward to 3.8. Both are
            // drawn before the panel, which covers their inner ends from 3.2 to 3.4.
            Span<Vector2> levi = stackalloc Vector2[] { new(-4.2f, 0.45f), new(-3.2f, 0.45f), new(-3.2f, -0.65f), new(-4.2f, -0.65f), new(-3.8f, -0.1f) };
            Span<Vector2> desni = stackalloc Vector2[] { new(4.2f, 0.45f), new(3.2f, 0.45f), new(3.2f, -0.65f), new(4.2f, -0.65f), new(3.8f, -0.1f) };
            c.FillPolygon(levi, tamna);
            c.FillPolygon(desni, tamna);
            Kit.Panel(c, new RectF(-3.4f, -0.55f, 6.8f, 1.2f), 0.5f, traka * tint);
            c.FillRoundedRect(new RectF(-3.1f, 0.2f, 6.2f, 0.24f), 0.12f, Palette.Highlight.WithAlpha(0.35f));
        });
        Tekst(ribbon.Transform, "NaslovTekst", new Vector3(0, 0.04f, -0.01f), CvorNaslov, 0.72f, Color.White, SlojPanel, 12, 6.2f, "Level up!");
        Tekst(go.Transform, "DosaoTekst", new Vector3(0, 5.05f, -0.05f), CvorDosao, 0.5f, Palette.Outline, SlojPanel, 12, 7.5f, "You reached level");

        var dodir = Tekst(go.Transform, "DodirTekst", new Vector3(0, -6.6f, -0.05f), CvorDodir, 0.48f, Color.White, SlojPanel, 12, 7.5f, "Tap to continue");
        // The hint exists from the start but is kept transparent by KadMozeKlik until this
        // screen's mozeKlik is true.
        var trepce = dodir.GameObject.AddComponent<KadMozeKlik>();
        trepce.ekran = ekran;
        // LevelUpEkran starts its sound and click timers in OnEnable, so the panel is left
        // inactive until the level-up is really shown.
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Draws twelve triangles from the centre, 30 degrees apart. Each spans 0.13 radians to either
    /// side, about 15 degrees, so rays and gaps are nearly equal in width.
    /// </summary>
    private static void Zraci(ICanvas c, Vector2 centar, float ugao, Color boja)
    {
        // One three-point buffer serves all the rays; it is refilled before each polygon is drawn.
        Span<Vector2> zrak = stackalloc Vector2[3];
        for (int i = 0; i < 12; i++)
        {
            float a = ugao + i * MathF.Tau / 12;
            zrak[0] = centar;
            zrak[1] = centar + new Vector2(MathF.Cos(a - 0.13f), MathF.Sin(a - 0.13f)) * 12;
            zrak[2] = centar + new Vector2(MathF.Cos(a + 0.13f), MathF.Sin(a + 0.13f)) * 12;
            c.FillPolygon(zrak, boja);
        }
    }

    /// <summary>
    /// Makes one emitter per colour, 2 units apart from x = -3, so four colours land on -3, -1, 1
    /// and 3. A longer array would run on to the right.
    /// </summary>
    private static void Konfete(Transform roditelj, Color[] boje)
    {
        for (int i = 0; i < boje.Length; i++)
        {
            var go = Hud("Konfete" + i, roditelj, new Vector3(-3f + i * 2f, 8.6f, -0.04f));
            var p = go.AddComponent<ParticleSystem>();
            p.SortingLayerName = SlojPanel;
            // Order 9 puts the confetti over the backdrop at 0 but under the star and cards at 10
            // and the texts above them.
            p.SortingOrder = 9;
            // A different seed for each emitter keeps the streams from falling in the same
            // pattern.
            p.Seed(17 + i);
            p.EmissionRate = 7;
            p.LifetimeMin = 2.8f;
            p.LifetimeMax = 3.6f;
            p.SpeedMin = 0.6f;
            p.SpeedMax = 1.6f;
            // Pieces start downward within the spread angle, and gravity then speeds the fall.
            p.Direction = -Vector2.UnitY;
            p.SpreadAngle = 70;
            p.ShapeRadius = 1.4f;
            p.Gravity = new Vector2(0, -1.4f);
            p.SizeMin = 0.14f;
            p.SizeMax = 0.26f;
            p.EndSizeFactor = 0.9f;
            p.MaxSpin = 240;
            p.StartColor = boje[i];
            p.EndColor = boje[i].WithAlpha(0.2f);
            p.Shape = i % 2 == 0 ? ParticleShape.Square : ParticleShape.Star;
        }
    }

    /// <summary>One unlock card: a round frame with the 14 unlock pictures (one shown) and its text.</summary>
    private static (GameObject?[] Ikonice, TextRenderer Tekst) Otkljucano(Transform roditelj, string ime, float x)
    {
        var kartica = Hud(ime, roditelj, new Vector3(x, -1.35f, -0.03f));
        Crtez(kartica, SlojPanel, 10, new RectF(-1.3f, -1.3f, 2.6f, 2.6f), (c, tint) =>
        {
            Kit.Blob(c, Vector2.Zero, new Vector2(1.05f), Palette.Cream * tint);
            c.StrokeEllipse(Vector2.Zero, new Vector2(0.9f), 0.06f, Palette.Shade(Palette.Sunny, 0.3f) * tint);
        });
        var znacka = Hud(ime + "Novo", kartica.Transform, new Vector3(0.75f, 0.8f, -0.02f));
        Crtez(znacka, SlojPanel, 12, new RectF(-0.6f, -0.35f, 1.2f, 0.7f), (c, tint) => Kit.Panel(c, new RectF(-0.55f, -0.25f, 1.1f, 0.5f), 0.25f, Palette.Coral * tint));
        Tekst(znacka.Transform, "NovoTekst", new Vector3(0, 0, -0.01f), CvorNovo, 0.3f, Color.White, SlojPanel, 13, 1f, "New");
        var ikonice = new GameObject?[IkoniceNivoa.Broj];
        for (int e = 0; e < ikonice.Length; e++)
        {
            // The draw callback needs its own copy: a for loop has one shared variable, so
            // capturing e would make every picture ask for the index one past the end after the
            // loop.
            int element = e;
            var ik = Hud(ime + "Ikonica" + e, kartica.Transform, new Vector3(0, 0, -0.01f));
            ik.Transform.LocalScale = new Vector3(0.72f, 0.72f, 1);
            Crtez(ik, SlojPanel, 11, new RectF(-1.1f, -1.1f, 2.2f, 2.2f), (c, tint) => IkoniceNivoa.Crtaj(c, element, tint));
            // All pictures start hidden; the array index is the element number given to
            // IkoniceNivoa.Crtaj, so whoever shows one picks it by that index.
            ik.SetActive(false);
            ikonice[e] = ik;
        }
        // Attached to the screen, not the card, so its x repeats the card's. The 3.7 width keeps
        // texts centred at -1.9 and 1.9 from meeting in the middle.
        var tekst = Tekst(roditelj, ime + "Tekst", new Vector3(x, -2.85f, -0.05f), -1, 0.4f, Palette.Outline, SlojPanel, 12, 3.7f);
        return (ikonice, tekst);
    }

    /// <summary>The reward card: "Your reward:", a coin, the amount with its shadow, and "coins".</summary>
    private static (TextRenderer Novac, TextRenderer Senka) Nagrada(Transform roditelj, string pocetni)
    {
        var kartica = Hud("NagradaKartica", roditelj, new Vector3(0, -4.55f, -0.03f));
        Crtez(kartica, SlojPanel, 10, new RectF(-3.4f, -1.2f, 6.8f, 2.4f), (c, tint) =>
        {
            Kit.Panel(c, new RectF(-3.1f, -0.95f, 6.2f, 1.9f), 0.55f, Palette.Cream * tint);
            Kit.Coin(c, new Vector2(-1.45f, -0.22f), 0.5f);
        });
        Tekst(kartica.Transform, "NagradaTekst", new Vector3(0, 0.5f, -0.01f), CvorNagrada, 0.42f, Palette.Outline, SlojPanel, 11, 5.6f, "Your reward:");
        // Shadow and amount start with the same string; after that nothing here links them, so a
        // caller that changes one has to change the other.
        var senka = Tekst(kartica.Transform, "NovacTekstSenka", new Vector3(0.03f, -0.26f, -0.01f), -1, 0.7f, Palette.Outline.WithAlpha(0.2f), SlojPanel, 11, 0, pocetni);
        var novac = Tekst(kartica.Transform, "NovacTekst", new Vector3(0, -0.22f, -0.02f), -1, 0.7f, Palette.Shade(Palette.Orange, -0.35f), SlojPanel, 12, 0, pocetni);
        Tekst(kartica.Transform, "KoinaTekst", new Vector3(1.55f, -0.22f, -0.01f), CvorKoina, 0.42f, Palette.Outline, SlojPanel, 11, 1.8f, "coins");
        return (novac, senka);
    }
}

/// <summary>Shows its text only once the level-up screen takes a tap, gently blinking.</summary>
public class KadMozeKlik : Behaviour
{
    /// <summary>
    /// Set by Ekran right after the component is added; while it is null the hint stays
    /// transparent.
    /// </summary>
    public LevelUpEkran? ekran;
    /// <summary>
    /// Seconds on the unscaled clock, which drives the blink even when game time is slowed or
    /// paused.
    /// </summary>
    private float vreme;

    protected override void Update()
    {
        if (GetComponent<TextRenderer>() is not { } t) return;
        vreme += Time.UnscaledDeltaTime;
        bool moze = ekran is { mozeKlik: true };
        // Before taps count the alpha is 0; afterwards it swings between 0.3 and 1, so the hint
        // never fades out fully. The object stays active throughout because this Update has to
        // keep checking.
        t.Color = Color.White.WithAlpha(moze ? 0.65f + 0.35f * MathF.Sin(vreme * 4) : 0);
    }
}

/// <summary>Keeps a shadow text the same as the text it shadows.</summary>
public class KopijaTeksta : Behaviour
{
    /// <summary>
    /// The text to follow; nothing is copied while it is null.
    /// </summary>
    public TextRenderer? izvor;

    /// <summary>
    /// Copying in LateUpdate lets a number changed during the frame's Update reach the shadow in
    /// the same frame.
    /// </summary>
    protected override void LateUpdate()
    {
        if (izvor is not null && GetComponent<TextRenderer>() is { } t) t.Text = izvor.Text;
    }
}
