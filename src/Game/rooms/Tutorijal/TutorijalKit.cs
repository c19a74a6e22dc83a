using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>
/// What every tutorial room records: each step once, as a flag key "tutkorak1".."tutkorak11" with
/// the value "aa", together with its analytics event through both sinks of the hub; and the skip
/// button's keys, which count the tutorial as done and send later starts to the house.
/// </summary>
public static class KoraciTutorijala
{
    public const string Vrednost = "aa";
    /// <summary>Present while a tutorial run is under way: a start after a quit in the middle of
    /// the tutorial leads back into it, so the player is never left between the two.</summary>
    public const string KljucUToku = "tutorijalUToku";
    public const string KljucGotov = "PrikazaoReward", KljucOtvoren = "tutorijalBrumce";

    /// <summary>The log line of a step's event handed to the hub's two sinks.</summary>
    public const string LogDogadjaja = "Tutorijal: dogadjaj u oba kanala ";

    public static string Kljuc(int korak) => "tutkorak" + korak;

    /// <summary>The hub of the loaded game, taken once by each room when it is shown.</summary>
    public static Komunikacija? Hub(Komunikacija? kom) => kom ?? GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();

    /// <summary>Records step <paramref name="korak"/> the first time it happens, whatever steps came
    /// before: its key, and its event when the hub is there. True when it was recorded now.</summary>
    public static bool Zapisi(int korak, string dogadjaj, Komunikacija? kom)
    {
        string kljuc = Kljuc(korak);
        if (Store.HasKey(kljuc)) return false;
        Store.SetString(kljuc, Vrednost);
        if (kom is not null)
        {
            kom.LogujFBDogadjaj(dogadjaj);
            kom.LogujFlurryDogadjaj(dogadjaj);
            Debug.Log(LogDogadjaja + dogadjaj);
        }
        return true;
    }

    /// <summary>The skip button: the tutorial counts as done, later starts open the house, and the
    /// loader takes the player there now. No step key is written.</summary>
    public static void Preskoci(GameObject? lodaer)
    {
        Store.SetString(KljucGotov, "sadsa");
        Store.SetString(KljucOtvoren, "sss");
        lodaer?.SetActive(true);
    }
}

/// <summary>
/// The tutorial's drawn helpers, shared by its rooms: the pointing hand that taps at what to do
/// next, the speech bubble over the pet with its text and icon, and the skip button. Each is
/// animated from its own object's clock and drawn in the game's plum-outlined style.
/// </summary>
public static class TutorijalKit
{
    public const string SkipIme = "SkipTut";
    /// <summary>The tutorial's interface nodes: the bubbles' lines and the skip button.</summary>
    public const int CvorPozdrav = 0, CvorGladan = 1, CvorHrana = 2, CvorKupatilo = 3, CvorSapun = 4, CvorKorito = 5,
        CvorSpavanje = 6, CvorLampa = 7, CvorJutro = 8, CvorSkip = 9;

    // ---- the pointing hand ----------------------------------------------------------------------

    /// <summary>
    /// A pointing hand whose fingertip is at <paramref name="mesto"/> (HUD units under
    /// <paramref name="roditelj"/>), the finger pointing along <paramref name="ugao"/> degrees
    /// (0: up, 90: left, 180: down, -90: right). It taps: it pulls back and pushes in, and each
    /// push sends out a ring. Comes shown.
    /// </summary>
    public static GameObject Ruka(Transform roditelj, string ime, Vector3 mesto, float ugao = 0, string sloj = SlojHud, int red = 60)
    {
        var go = Hud(ime, roditelj, mesto);
        float a = ugao * MathF.PI / 180f;
        var smer = new Vector2(-MathF.Sin(a), MathF.Cos(a)); // where the finger points
        Crtez(go, sloj, red, new RectF(-2.2f, -2.2f, 4.4f, 4.4f), (c, tint, t) =>
        {
            float faza = t * 1.6f % 1f;
            float pritisak = faza < 0.35f ? faza / 0.35f : faza < 0.5f ? 1 : 1 - (faza - 0.5f) / 0.5f;
            // The ring where the finger lands, growing and fading after each push.
            if (faza >= 0.35f)
            {
                float f = (faza - 0.35f) / 0.65f;
                c.StrokeEllipse(Vector2.Zero, new Vector2(0.22f + f * 0.55f), 0.07f, Palette.White.WithAlpha(0.9f * (1 - f)) * tint);
                c.StrokeEllipse(Vector2.Zero, new Vector2(0.18f + f * 0.5f), 0.04f, Palette.Sunny.WithAlpha(0.9f * (1 - f)) * tint);
            }
            var pomak = -smer * (0.45f - 0.4f * pritisak);
            c.PushTransform(Matrix3x2.CreateRotation(-a) * Matrix3x2.CreateTranslation(pomak));
            Saka(c, tint);
            c.PopTransform();
        });
        return go;
    }

    /// <summary>A cartoon hand with its index finger up, the fingertip at the origin.</summary>
    private static void Saka(ICanvas c, Color tint)
    {
        var koza = Palette.Cream * tint;
        var senka = Palette.Shade(Palette.Peach, -0.15f) * tint;
        var obris = Palette.Outline * tint;
        const float lw = 0.07f;
        // A soft shadow under the hand.
        c.FillEllipse(new Vector2(0.12f, -1.25f), new Vector2(0.6f, 0.5f), Palette.Shadow.WithAlpha(0.25f) * tint);
        // The sleeve cuff.
        var rukav = new RectF(-0.42f, -1.85f, 0.9f, 0.42f);
        c.FillRoundedRect(Kit.Grow(rukav, lw), 0.16f, obris);
        c.FillRoundedRect(rukav, 0.12f, Palette.Sky * tint);
        c.FillRoundedRect(new RectF(rukav.X + 0.08f, rukav.Y + 0.26f, rukav.Width - 0.16f, 0.08f), 0.04f, Palette.Highlight.WithAlpha(0.6f) * tint);
        // The fist, with three folded fingers and the thumb across it.
        var saka = new RectF(-0.4f, -1.5f, 0.86f, 0.88f);
        c.FillRoundedRect(Kit.Grow(saka, lw), 0.36f, obris);
        // The index finger, up to the tip at the origin.
        var prst = new RectF(-0.16f, -0.9f, 0.32f, 0.9f);
        c.FillRoundedRect(Kit.Grow(prst, lw), 0.2f, obris);
        c.FillRoundedRect(prst, 0.16f, koza);
        c.FillRoundedRect(saka, 0.32f, koza);
        c.FillRoundedRect(new RectF(prst.X + 0.05f, prst.Y + 0.45f, 0.08f, 0.38f), 0.04f, Palette.Highlight.WithAlpha(0.7f) * tint);
        for (int i = 0; i < 3; i++)
        {
            float y = saka.YMax - 0.22f - i * 0.2f;
            c.StrokeLine(new Vector2(0.02f, y), new Vector2(saka.XMax - 0.06f, y), 0.045f, senka);
        }
        c.FillEllipse(new Vector2(-0.32f, -1.02f), new Vector2(0.17f, 0.28f), obris);
        c.FillEllipse(new Vector2(-0.32f, -1.02f), new Vector2(0.11f, 0.22f), koza);
        c.FillEllipse(new Vector2(0.0f, -0.08f), new Vector2(0.09f, 0.06f), Palette.Pink.WithAlpha(0.7f) * tint);
    }

    // ---- the speech bubble ----------------------------------------------------------------------

    /// <summary>
    /// A speech bubble at <paramref name="mesto"/>: a white cloud with a tail towards the pet below
    /// (its tip <paramref name="rep"/> from the bubble's centre), an icon at its left and interface
    /// text <paramref name="cvor"/> beside it. It pops in each time it is shown and then floats.
    /// Comes hidden.
    /// </summary>
    public static GameObject Baloncic(Transform roditelj, string ime, Vector3 mesto, int cvor, string pocetni,
        Action<ICanvas, Color>? ikona, Vector2? rep = null, string sloj = SlojHud, int red = 50)
    {
        var go = Hud(ime, roditelj, mesto);
        var telo = Hud(ime + "Telo", go.Transform, Vector3.Zero);
        var vrh = rep ?? new Vector2(-0.6f, -1.6f);
        const float W = 4.3f, H = 1.5f;
        var okvir = new RectF(-W / 2, -H / 2, W, H);
        Crtez(telo, sloj, red, new RectF(-W / 2 - 0.6f, -H / 2 - 2.2f, W + 1.2f, H + 3.2f), (c, tint, t) =>
        {
            var obris = Palette.Outline * tint;
            // The tail: a few little round puffs down to the pet.
            for (int i = 0; i < 3; i++)
            {
                float f = (i + 1) / 3.5f;
                var p = new Vector2(vrh.X * f, -H / 2 + (vrh.Y + H / 2) * f);
                float r = 0.2f - i * 0.05f;
                c.FillEllipse(p, new Vector2(r + 0.05f), obris);
                c.FillEllipse(p, new Vector2(r), Palette.White * tint);
            }
            c.FillRoundedRect(new RectF(okvir.X, okvir.Y - 0.08f, okvir.Width, okvir.Height), 0.62f, Palette.Shadow.WithAlpha(0.3f) * tint);
            c.FillRoundedRect(Kit.Grow(okvir, 0.07f), 0.68f, obris);
            c.FillRoundedRect(okvir, 0.62f, Palette.White * tint);
            c.FillRoundedRect(new RectF(okvir.X + 0.35f, okvir.YMax - 0.32f, okvir.Width - 0.7f, 0.14f), 0.07f, Palette.SkyPale * tint);
            if (ikona is null) return;
            var centar = new Vector2(okvir.X + 0.62f, 0);
            c.FillEllipse(centar, new Vector2(0.46f), Palette.Outline.WithAlpha(0.9f) * tint);
            c.FillEllipseGradient(centar, new Vector2(0.4f), Palette.Shade(Palette.Coral, 0.2f) * tint, Palette.Coral * tint);
            float s = 0.42f * (1 + 0.08f * MathF.Sin(t * 5));
            c.PushTransform(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(centar));
            ikona(c, Palette.White * tint);
            c.PopTransform();
        }, realno: true);
        float levo = ikona is null ? 0 : 0.5f;
        var tekst = Tekst(telo.Transform, ime + "Tekst", new Vector3(levo, 0.02f, -0.01f), cvor, 0.36f, Palette.Outline, sloj, red + 1, W - 0.5f - levo * 2, pocetni);
        var uklapanje = tekst.GameObject.AddComponent<UklapanjeTekstaBalona>();
        (uklapanje.velicina, uklapanje.sirina, uklapanje.visina) = (0.36f, W - 0.5f - levo * 2, H - 0.25f);
        go.AddComponent<PlutanjeBalona>().telo = telo.Transform;
        go.SetActive(false);
        return go;
    }

    // ---- the skip button ------------------------------------------------------------------------

    /// <summary>The skip button "SkipTut": a pill with "Skip" and a fast-forward sign whose arrows run.</summary>
    public static GameObject Skip(Transform roditelj, Vector3 mesto, string sloj = SlojHud, int red = 40)
    {
        var go = Hud(SkipIme, roditelj, mesto);
        var v = new Vector2(2.6f, 0.9f);
        go.AddComponent<BoxCollider>().Size = new Vector3(v.X, v.Y, 0.2f);
        var anim = go.AddComponent<Animator>();
        var r = new RectF(-v.X / 2, -v.Y / 2, v.X, v.Y);
        Crtez(go, sloj, red, Kit.Grow(r, 0.3f), (c, tint, t) =>
        {
            bool p = anim.GetBool(frame.input.EkranSaKlikom.PritisnutoParametar);
            Kit.Button(c, r, Palette.Lavender * tint, p);
            float dole = p ? -v.Y * 0.08f : 0;
            Span<Vector2> s = stackalloc Vector2[3];
            for (int i = 0; i < 2; i++)
            {
                float x = r.XMax - 0.62f + i * 0.26f + 0.06f * MathF.Sin(t * 6 - i);
                s[0] = new(x + 0.2f, dole);
                s[1] = new(x - 0.1f, 0.2f + dole);
                s[2] = new(x - 0.1f, -0.2f + dole);
                c.FillPolygon(s, Color.White * tint);
                c.StrokePolyline(s, 0.05f, Palette.Outline.WithAlpha(0.6f) * tint, true);
            }
        }, realno: true);
        // The caption keeps clear of the arrows at the right end, whatever the language's length.
        Tekst(go.Transform, SkipIme + "Tekst", new Vector3(-0.38f, 0.02f, -0.01f), CvorSkip, 0.4f, Color.White, sloj, red + 1, v.X - 1.1f, "Skip");
        return go;
    }
}

/// <summary>A speech bubble's life: it pops in each time it is shown, then floats gently.</summary>
public sealed class PlutanjeBalona : Behaviour
{
    public Transform? telo;
    private float od;

    protected override void OnEnable() => od = Time.UnscaledTime;

    protected override void LateUpdate()
    {
        if (telo is null) return;
        float t = Time.UnscaledTime - od;
        float pop = t >= 0.35f ? 1 : 1 + 0.25f * MathF.Sin(t / 0.35f * MathF.PI) - 0.6f * (1 - t / 0.35f) * (1 - t / 0.35f);
        telo.LocalScale = new Vector3(MathF.Max(0.05f, pop));
        telo.LocalPosition = new Vector3(0, 0.08f * MathF.Sin(t * 2.2f), 0);
    }
}

/// <summary>
/// A bubble's line set to fill its bubble in every language. The language's own text size (the
/// loader's scale on this text) would shrink the wrap width with the letters and leave a long
/// language small in a narrow column; here the line always wraps across the bubble's full width and
/// keeps at least <see cref="NajmanjaMera"/> of the bubble's letter size, smaller only when its
/// lines would not fit the bubble's height otherwise.
/// </summary>
public sealed class UklapanjeTekstaBalona : Behaviour
{
    public const float NajmanjaMera = 0.8f, KrajnjaMera = 0.5f;
    /// <summary>The letter size, wrap width and height the bubble gives its line, in bubble units.</summary>
    public float velicina = 0.36f, sirina = 3.3f, visina = 1.25f;
    private TextRenderer? tekst;
    private string? zadnji;
    private float zadnjaSkala = -1;

    /// <summary>The share of the bubble's letter size the line is drawn at now.</summary>
    public float Mera { get; private set; } = 1;

    protected override void LateUpdate()
    {
        tekst ??= GetComponent<TextRenderer>();
        if (tekst is null) return;
        float skala = MathF.Max(0.05f, Transform.LocalScale.X);
        if (tekst.Text == zadnji && skala == zadnjaSkala) return;
        (zadnji, zadnjaSkala) = (tekst.Text, skala);
        float mera = Math.Clamp(skala, NajmanjaMera, 1f);
        while (mera > KrajnjaMera && Redova(tekst.Text, mera, tekst.FontFamily) * velicina * mera > visina) mera -= 0.05f;
        Mera = mera;
        tekst.FontSize = velicina * mera / skala;
        tekst.MaxWidth = sirina / skala;
    }

    private int Redova(string t, float mera, string? pismo)
    {
        if (string.IsNullOrEmpty(t)) return 0;
        const int px = 48;
        return TextSystem.Lines(t, px, sirina / (velicina * mera) * px, pismo).Count;
    }
}
