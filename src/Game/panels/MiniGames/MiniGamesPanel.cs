/*
 * Builds the mini-games screen as one tree of objects, drawn by callbacks and wired to the camera,
 * sound and wallet held by GradnjaKuce. Napravi hangs what scrolls under SliderHolder and what
 * stays still under two masks beside it, so moving the holder's Y scrolls the list alone. Kartica
 * and Sestrinske fill the holder, and VidljivoUProzoru reads its Y to switch its children on and
 * off. A press travels through the Animator flag PritisnutoParametar: the drawing callbacks read
 * it whenever they run, and PritisnutiPomak reads it to move a card's title by the same amount.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.MiniGames;

/// <summary>
/// Panel 5, the mini-games menu: a title, the coin badge, and a list that scrolls by dragging:
/// a card with a moving picture for each game, then the sibling apps. What scrolls out of the window
/// slides under the title and the bottom edge and stops taking taps.
/// </summary>
public static class MiniGamesPanel
{
    private const int CvorNaslov = 24, CvorPodnaslov = 25, CvorJosIgara = 35, CvorBesplatno = 21;

    /// <summary>The window of the list, in the panel's units: what scrolls above or below it is hidden.</summary>
    public const float VrhListe = 4.35f, DnoListe = -7.75f;

    private static readonly Color Gore = Color.Rgb(255, 196, 120), Dole = Color.Rgb(250, 140, 120);

    public static GameObject Napravi(GradnjaKuce kuca)
    {
        var go = Hud(MiniGamesEkran.ImeEkrana, kuca.HudKoren, new Vector3(0, 0, -1));
        var ekran = go.AddComponent<MiniGamesEkran>();
        ekran.HudCamera = kuca.Hud;
        ekran.kojiZvuk = kuca.Zvuk;

        var pozadina = Pokrivac(go.Transform, "MiniGamesPozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) => Pozadina(c, Gore, Dole, tint));

        var holder = Hud("SliderHolder", go.Transform, Vector3.Zero);
        ekran.sliderHolder = holder.Transform;
        var lista = holder.AddComponent<VidljivoUProzoru>();
        lista.vrh = VrhListe;
        lista.dno = DnoListe;

        // Centre of the first row. A card is 2.75 high, so its top edge rests at 4.125, just under
        // VrhListe while the holder is at zero.
        float y = 2.75f;
        for (int i = 0; i < IgreMenija.Igre.Length; i++)
        {
            var igra = IgreMenija.Igre[i];
            // With an odd number of games the last one has no neighbour, so it is centred and 8.0
            // wide. With nine games that is i = 8; with ten no card qualifies, because the last
            // index, 9, is odd.
            bool sama = i == IgreMenija.Igre.Length - 1 && i % 2 == 0;
            float x = sama ? 0 : (i % 2 == 0 ? -2.05f : 2.05f);
            // Integer division gives the row and the remainder the column: i = 3 goes right (x
            // 2.05) in the second row (y -0.25).
            Kartica(holder.Transform, igra, new Vector3(x, y - (i / 2) * 3.0f, 0), sama ? 8.0f : 3.9f, i);
        }
        // (Length + 1) / 2 rounds up to count a half-filled row. Ten games make five rows, so the
        // heading lands at 2.75 - 15 + 0.6 = -11.65, clear of the last card's bottom edge at
        // -10.625.
        float ySestre = y - ((IgreMenija.Igre.Length + 1) / 2) * 3.0f + 0.6f;
        var naslovSestre = Hud("JosIgaraNaslov", holder.Transform, new Vector3(0, ySestre, 0));
        Crtez(naslovSestre, SlojPanel, 10, new RectF(-3.6f, -0.5f, 7.2f, 1f), (c, tint) =>
        {
            c.FillRoundedRect(new RectF(-3.2f, -0.38f, 6.4f, 0.76f), 0.38f, Color.White.WithAlpha(0.35f) * tint);
            Kit.Star(c, new Vector2(-2.85f, 0), 0.2f, Palette.Sunny * tint);
            Kit.Star(c, new Vector2(2.85f, 0), 0.2f, Palette.Sunny * tint);
        });
        Tekst(naslovSestre.Transform, "JosIgaraTekst", new Vector3(0, 0, -0.01f), CvorJosIgara, 0.46f, Palette.Outline, SlojPanel, 11, 5.4f, "More games for you");
        Sestrinske(holder.Transform, ySestre - 1.75f);

        // The frame over the list: the top with the title, the bottom edge.
        var vrh = Hud("MaskaGore", go.Transform, new Vector3(0, 0, -0.1f));
        // Together with the centre below, this box spans from VrhListe to half a unit past the
        // panel's top. It sits in front of the list at z -0.1, so a tap on the band meets the mask
        // instead of a card sliding underneath.
        vrh.AddComponent<BoxCollider>().Size = new Vector3(PolaSirine * 2 + 1, PolaVisine - VrhListe + 0.5f, 0.05f);
        vrh.GetComponent<BoxCollider>()!.Center = new Vector3(0, (PolaVisine + VrhListe) / 2 + 0.25f, 0);
        Crtez(vrh, SlojPanel, 30, new RectF(-5, VrhListe - 0.4f, 10, PolaVisine - VrhListe + 1), (c, tint) =>
        {
            var r = new RectF(-PolaSirine - 0.1f, VrhListe, PolaSirine * 2 + 0.2f, PolaVisine - VrhListe + 0.2f);
            c.FillSoftShadow(new RectF(r.X, r.Y - 0.05f, r.Width, 0.3f), 0.1f, 0.25f, Palette.Shadow * tint);
            // The second colour is the shade a full-height gradient has reached at VrhListe: the
            // share is the distance from the top to that line divided by the panel's height.
            // Ending on plain Dole would show a step at the band's lower edge.
            c.FillGradientRect(r, Gore * tint, Color.Lerp(Gore, Dole, (PolaVisine - VrhListe) / (2 * PolaVisine)) * tint);
            c.FillEllipse(new Vector2(-3.3f, 6.1f), new Vector2(1.5f), Color.White.WithAlpha(0.16f) * tint);
            c.FillEllipse(new Vector2(3.5f, 5.0f), new Vector2(0.9f), Color.White.WithAlpha(0.16f) * tint);
        });
        var dno = Hud("MaskaDole", go.Transform, new Vector3(0, 0, -0.1f));
        // The mirror of the upper box: it spans from DnoListe down to half a unit past the panel's
        // bottom.
        dno.AddComponent<BoxCollider>().Size = new Vector3(PolaSirine * 2 + 1, PolaVisine + DnoListe + 0.5f, 0.05f);
        dno.GetComponent<BoxCollider>()!.Center = new Vector3(0, (-PolaVisine + DnoListe) / 2 - 0.25f, 0);
        Crtez(dno, SlojPanel, 30, new RectF(-5, -PolaVisine - 0.5f, 10, PolaVisine + DnoListe + 0.9f), (c, tint) =>
        {
            var r = new RectF(-PolaSirine - 0.1f, -PolaVisine - 0.1f, PolaSirine * 2 + 0.2f, PolaVisine + DnoListe + 0.1f);
            c.FillGradientRect(r, Dole * tint, Dole * tint);
            c.FillRect(new RectF(r.X, DnoListe - 0.05f, r.Width, 0.05f), Color.White.WithAlpha(0.5f) * tint);
        });

        KucaScena.Traka(vrh.Transform, CvorNaslov, 5.95f, SlojPanel, 32);
        Tekst(vrh.Transform, "PodnaslovTekst", new Vector3(0, 4.9f, -0.02f), CvorPodnaslov, 0.42f, Color.White, SlojPanel, 33, 7.6f, "Play games and win coins!")
            .OutlineColor = Palette.Outline.WithAlpha(0.55f);
        Iks(vrh.Transform, "xMiniDugme", new Vector3(-3.75f, 7.15f, -0.05f), SlojPanel, 34);
        var bedz = NovciHud.Build(vrh.Transform, new Vector3(1.05f, 7.15f, -0.05f), NovciHud.Sobni, SlojPanel, 34, "MiniGamesCoinsHolderDugme");
        kuca.Novcanik.DodajTekst(bedz.brojCoinaTxt!);
        return go;
    }

    /// <summary>
    /// Taken by position modulo the length, so with these nine colours the tenth card starts again
    /// with Blue.
    /// </summary>
    private static readonly Color[] BojeKartica = { Palette.Blue, Palette.Leaf, Palette.Sunny, Palette.Sky, Palette.Purple, Palette.Mint, Palette.Coral, Palette.Orange, Palette.Pink };

    /// <summary>One game's card: a button "Igra" + number with its picture and its title.</summary>
    private static void Kartica(Transform roditelj, IgraMenija igra, Vector3 mesto, float sirina, int i)
    {
        const float visina = 2.75f;
        var go = Hud("Igra" + igra.Broj, roditelj, mesto);
        go.AddComponent<BoxCollider>().Size = new Vector3(sirina, visina, 0.2f);
        var anim = go.AddComponent<Animator>();
        var boja = BojeKartica[i % BojeKartica.Length];
        var r = new RectF(-sirina / 2, -visina / 2, sirina, visina);
        Crtez(go, SlojPanel, 10, Kit.Grow(r, 0.3f), (c, tint) =>
        {
            bool p = anim.GetBool(EkranSaKlikom.PritisnutoParametar);
            // Shifts card, picture and strip together. It must equal the drop in PritisnutiPomak,
            // since the title is a separate object that this callback does not draw.
            float pad = p ? -0.08f : 0;
            var k = new RectF(r.X + 0.08f, r.Y + 0.08f + pad, r.Width - 0.16f, r.Height - 0.16f);
            Kit.Panel(c, k, 0.45f, Palette.Cream * tint);
            var slika = new RectF(k.X + 0.18f, k.Y + 0.78f, k.Width - 0.36f, k.Height - 0.96f);
            c.FillRoundedRectGradient(slika, 0.32f, Palette.Shade(boja, 0.55f) * tint, Palette.Shade(boja, 0.2f) * tint);
            // Matrices apply left to right here: the picture is scaled about its own origin, then
            // moved to the middle of slika. The scale drops below 1 only when slika is narrower
            // than 3.3; a 3.9 card leaves 3.38, so both card widths in use draw at full size.
            c.PushTransform(Matrix3x2.CreateScale(MathF.Min(1f, slika.Width / 3.3f)) * Matrix3x2.CreateTranslation(slika.X + slika.Width / 2, slika.Y + slika.Height / 2));
            SlikeIgara.Crtaj(c, igra.Broj, Time.UnscaledTime + i * 0.7f, tint);
            c.PopTransform();
            c.FillRoundedRect(new RectF(k.X + 0.2f, k.Y + 0.12f, k.Width - 0.4f, 0.56f), 0.28f, boja * tint);
        });
        // Centres the title on the coloured strip: -1.375 + 0.48 = -0.895, and the strip runs from
        // -1.175 to -0.615.
        var naslov = Tekst(go.Transform, "Igra" + igra.Broj + "Naslov", new Vector3(0, -visina / 2 + 0.48f, -0.01f), igra.CvorNaslova, 0.36f,
            Color.White, SlojPanel, 11, sirina - 0.6f);
        naslov.OutlineColor = Palette.Outline.WithAlpha(0.45f);
        go.AddComponent<PritisnutiPomak>().tekst = naslov.Transform;
    }

    /// <summary>The nine sibling apps in three rows: each button "Igra12".."Igra20" with the app's
    /// badge, and under it "Free!" while the app is missing or a play mark once it is there.</summary>
    private static void Sestrinske(Transform roditelj, float y0)
    {
        var kontrola = Hud("KontrolaInstaliranih", roditelj, Vector3.Zero).AddComponent<KontrolaInstaliranih>();
        var sestre = IgreMenija.Sestrinske;
        // nema, ima and the packages are parallel arrays: an index must mean the same app in all
        // three, which holds because they are filled in the order of sestre.
        var nema = new GameObject?[sestre.Length];
        var ima = new GameObject?[sestre.Length];
        for (int i = 0; i < sestre.Length; i++)
        {
            var s = sestre[i];
            // Splits a packed 0xRRGGBB value: 0xFF8040 gives 255, 128, 64. The masks drop whatever
            // lies above each byte.
            var boja = Color.Rgb((int)(s.Boja >> 16) & 255, (int)(s.Boja >> 8) & 255, (int)s.Boja & 255);
            var mesto = new Vector3(-2.7f + (i % 3) * 2.7f, y0 - (i / 3) * 2.25f, 0);
            var dugme = Hud("Igra" + (IgreMenija.PrvaSestrinska + i), roditelj, mesto);
            dugme.AddComponent<BoxCollider>().Size = new Vector3(2.3f, 2.1f, 0.2f);
            var anim = dugme.AddComponent<Animator>();
            string slovo = s.Ime[..1];
            Crtez(dugme, SlojPanel, 10, new RectF(-1.2f, -1.1f, 2.4f, 2.2f), (c, tint) =>
            {
                float pad = anim.GetBool(EkranSaKlikom.PritisnutoParametar) ? -0.07f : 0;
                var ik = new RectF(-0.62f, -0.25f + pad, 1.24f, 1.24f);
                Kit.Panel(c, ik, 0.36f, boja * tint);
                c.FillRoundedRect(new RectF(ik.X + 0.12f, ik.Y + ik.Height * 0.6f, ik.Width - 0.24f, ik.Height * 0.28f), 0.12f, Palette.Highlight.WithAlpha(0.35f) * tint);
                SlikeIgara.Lice(c, new Vector2(0, 0.32f + pad), 0.36f, tint);
            });
            Tekst(dugme.Transform, "Ime", new Vector3(0, -0.5f, -0.01f), -1, 0.3f, Palette.Outline, SlojPanel, 11, 2.2f, s.Ime);
            var besplatno = Hud("Besplatno", dugme.Transform, new Vector3(0, -0.86f, -0.01f));
            Crtez(besplatno, SlojPanel, 11, new RectF(-0.8f, -0.25f, 1.6f, 0.5f), (c, tint) => c.FillRoundedRect(new RectF(-0.72f, -0.19f, 1.44f, 0.38f), 0.19f, Palette.Leaf * tint));
            Tekst(besplatno.Transform, "BesplatnoTekst", new Vector3(0, 0, -0.01f), CvorBesplatno, 0.25f, Color.White, SlojPanel, 12, 1.35f, "Free!");
            var instalirana = Hud("Instalirana", dugme.Transform, new Vector3(0, -0.86f, -0.01f));
            Crtez(instalirana, SlojPanel, 11, new RectF(-0.4f, -0.3f, 0.8f, 0.6f), (c, tint) =>
            {
                c.FillEllipse(Vector2.Zero, new Vector2(0.24f), Palette.Blue * tint);
                Span<Vector2> tr = stackalloc Vector2[] { new(-0.07f, -0.12f), new(0.13f, 0), new(-0.07f, 0.12f) };
                c.FillPolygon(tr, Color.White * tint);
            });
            // Both marks occupy the same spot, so only one may be active; the starting state shows
            // the "Free!" one.
            instalirana.SetActive(false);
            (nema[i], ima[i]) = (besplatno, instalirana);
        }
        kontrola.packages = sestre.Select(s => s.Paket).ToArray();
        kontrola.DecaIkonice = nema;
        kontrola.DecaIkoniceInstalirane = ima;
    }
}

/// <summary>A pressed card's title sinks with its card.</summary>
public class PritisnutiPomak : Behaviour
{
    public Transform? tekst;
    private Animator? anim;
    private float y0;

    protected override void Awake()
    {
        anim = GetComponent<Animator>();
        if (tekst is not null) y0 = tekst.LocalPosition.Y;
    }

    protected override void LateUpdate()
    {
        if (tekst is null || anim is null) return;
        var p = tekst.LocalPosition;
        // Computed from the stored resting height and not from the current one, so holding a press
        // for many frames does not push the title further down each time.
        p.Y = y0 + (anim.GetBool(EkranSaKlikom.PritisnutoParametar) ? -0.08f : 0);
        tekst.LocalPosition = p;
    }
}

/// <summary>A scrolled list's children show (and take taps) only while some of them is inside the
/// list's window; the window's frame covers what sticks out.</summary>
public class VidljivoUProzoru : Behaviour
{
    public float vrh, dno;
    /// <summary>How far past the window's edge a child still counts as inside (half a card).</summary>
    public float rub = 1.6f;
    /// <summary>Which children the screen shows at all (a list that hides some rows); null for all.</summary>
    public Func<Transform, bool>? dozvoljen;

    protected override void LateUpdate() => Osvezi();

    protected override void OnEnable() => Osvezi();

    /// <summary>
    /// Adds the holder's offset to a child's own height, which gives the units of vrh and dno, and
    /// keeps the child while its centre is inside the window widened by rub. With 4.35 and 1.6 a
    /// card goes off at 5.95, when its bottom edge is at 4.575 and already behind the mask; a child
    /// taller than 3.2 would vanish while part of it still showed.
    /// </summary>
    public void Osvezi()
    {
        float pomak = Transform.LocalPosition.Y;
        foreach (var dete in Transform.Children)
        {
            float y = dete.LocalPosition.Y + pomak;
            // dozvoljen is asked only about children inside the window. The result overrides a
            // child's active state, so hiding a row with SetActive elsewhere does not last; it has
            // to go through dozvoljen.
            bool unutra = y < vrh + rub && y > dno - rub && (dozvoljen?.Invoke(dete) ?? true);
            if (dete.GameObject.ActiveSelf != unutra) dete.GameObject.SetActive(unutra);
        }
    }
}
