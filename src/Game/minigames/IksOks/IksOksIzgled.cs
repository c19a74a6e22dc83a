using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;

namespace ZembraNufo.Game.minigames.IksOks;

/// <summary>
/// How tic-tac-toe looks: a hand-drawn board in one of three themes (paper, chalkboard, garden),
/// marks that draw themselves in stroke by stroke, the strike line that runs through a won line,
/// and the small icons of the scene. Everything reads the frame's time.
/// </summary>
public static class IksOksIzgled
{
    /// <summary>The side of one cell and the board's centre.</summary>
    public const float Celija = 2.35f;
    public static readonly Vector2 CentarTable = new(0, -0.55f);

    public readonly record struct Tema(Color Gore, Color Dole, Color Tabla, Color Linija, Color Iks, Color Oks, Color Tacke);

    public static readonly Tema[] Teme =
    {
        new(Color.Rgb(255, 228, 186), Color.Rgb(255, 178, 172), Palette.Cream, Color.Rgb(120, 84, 140), Palette.Coral, Palette.Blue, Color.Rgb(170, 200, 240, 90)),
        new(Color.Rgb(92, 150, 120), Color.Rgb(48, 96, 82), Color.Rgb(46, 84, 66), Color.Rgb(240, 244, 236), Palette.Sunny, Palette.Pink, Color.Rgb(255, 255, 255, 30)),
        new(Color.Rgb(196, 240, 200), Color.Rgb(120, 200, 150), Palette.WoodLight, Palette.WoodDark, Palette.Purple, Palette.Orange, Color.Rgb(168, 104, 64, 60)),
    };

    public static Tema Trenutna => Teme[TemeEkran.Trenutna];

    /// <summary>The centre of cell i in board space.</summary>
    public static Vector2 CentarPolja(int i) => CentarTable + new Vector2((i % 3 - 1) * Celija, (1 - i / 3) * Celija);

    /// <summary>A small steady wobble, so lines look drawn by hand (the same every frame).</summary>
    private static float Drhtaj(int seme, float t) => 0.6f * MathF.Sin(seme * 12.9898f + t * 7.3f) + 0.35f * MathF.Sin(seme * 4.1f + t * 17.1f);

    /// <summary>A stroke from a to b as far as <paramref name="deo"/> (0..1), slightly wavy, with an outline.</summary>
    public static void Potez(ICanvas c, Vector2 a, Vector2 b, float deo, float debljina, Color boja, int seme, Color? ivica = null)
    {
        if (deo <= 0) return;
        const int n = 10;
        Span<Vector2> tacke = stackalloc Vector2[n + 1];
        var normala = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X));
        float talas = MathF.Min(0.05f, Vector2.Distance(a, b) * 0.012f);
        for (int i = 0; i <= n; i++)
        {
            float t = deo * i / n;
            tacke[i] = Vector2.Lerp(a, b, t) + normala * (talas * Drhtaj(seme, t));
        }
        if (ivica is { } iv) c.StrokePolyline(tacke, debljina + 0.12f, iv, false);
        c.StrokePolyline(tacke, debljina, boja, false);
        c.FillEllipse(tacke[n], new Vector2(debljina / 2), boja);
        c.FillEllipse(tacke[0], new Vector2(debljina / 2), boja);
    }

    /// <summary>An X of half-size r drawn to <paramref name="deo"/>: the first stroke, then the second.</summary>
    public static void Iks(ICanvas c, Vector2 centar, float r, float deo, Color boja, int seme = 1)
    {
        var ivica = Palette.Outline.WithAlpha(0.85f);
        Potez(c, centar + new Vector2(-r, r), centar + new Vector2(r, -r), Math.Clamp(deo * 2, 0, 1), r * 0.34f, boja, seme, ivica);
        Potez(c, centar + new Vector2(r, r), centar + new Vector2(-r, -r), Math.Clamp(deo * 2 - 1, 0, 1), r * 0.34f, boja, seme + 3, ivica);
        if (deo >= 1) c.FillEllipse(centar + new Vector2(-r * 0.45f, r * 0.5f), new Vector2(r * 0.12f, r * 0.08f), Palette.Highlight);
    }

    /// <summary>An O of radius r drawn to <paramref name="deo"/>, from the top round anticlockwise.</summary>
    public static void Oks(ICanvas c, Vector2 centar, float r, float deo, Color boja, int seme = 1)
    {
        if (deo <= 0) return;
        const int n = 36;
        int koliko = Math.Max(2, (int)MathF.Ceiling(n * deo * 1.06f));
        Span<Vector2> tacke = stackalloc Vector2[n + 3];
        koliko = Math.Min(koliko, n + 2);
        for (int i = 0; i < koliko; i++)
        {
            float t = MathF.Min(i / (float)n, deo * 1.06f);
            float a = MathF.PI / 2 + t * MathF.Tau;
            float rr = r * (1 + Drhtaj(seme, t) * 0.035f);
            tacke[i] = centar + new Vector2(MathF.Cos(a) * rr * 0.92f, MathF.Sin(a) * rr);
        }
        var deo2 = tacke[..koliko];
        c.StrokePolyline(deo2, r * 0.32f + 0.12f, Palette.Outline.WithAlpha(0.85f), false);
        c.StrokePolyline(deo2, r * 0.32f, boja, false);
        c.FillEllipse(deo2[0], new Vector2(r * 0.16f), boja);
        c.FillEllipse(deo2[^1], new Vector2(r * 0.16f), boja);
        if (deo >= 1) c.FillEllipse(centar + new Vector2(-r * 0.55f, r * 0.55f), new Vector2(r * 0.14f, r * 0.09f), Palette.Highlight);
    }

    /// <summary>The board: a card in the theme's colour with four hand-drawn lines.</summary>
    public static void Tabla(ICanvas c, Color tint)
    {
        var tema = Trenutna;
        float pola = Celija * 1.5f;
        var r = new RectF(CentarTable.X - pola - 0.25f, CentarTable.Y - pola - 0.25f, pola * 2 + 0.5f, pola * 2 + 0.5f);
        Kit.Panel(c, r, 0.5f, tema.Tabla * tint, outline: 0.12f);
        // Paper ruling or chalk dust or wood grain, in the theme's faint colour.
        for (int i = 1; i < 12; i++)
        {
            float y = r.Y + r.Height * i / 12f;
            c.StrokeLine(new Vector2(r.X + 0.3f, y), new Vector2(r.XMax - 0.3f, y), 0.025f, tema.Tacke * tint);
        }
        for (int k = 0; k < 2; k++)
        {
            float x = CentarTable.X + (k - 0.5f) * Celija;
            float y = CentarTable.Y + (k - 0.5f) * Celija;
            Potez(c, new Vector2(x, CentarTable.Y + pola - 0.15f), new Vector2(x, CentarTable.Y - pola + 0.15f), 1, 0.16f, tema.Linija * tint, 20 + k);
            Potez(c, new Vector2(CentarTable.X - pola + 0.15f, y), new Vector2(CentarTable.X + pola - 0.15f, y), 1, 0.16f, tema.Linija * tint, 30 + k);
        }
    }

    /// <summary>The full-screen backdrop in the theme's colours, with soft bubbles.</summary>
    public static void Pozadina(ICanvas c, Color tint, float t)
    {
        var tema = Trenutna;
        var r = new RectF(-4.6f, -8.1f, 9.2f, 16.2f);
        c.FillGradientRect(r, tema.Gore * tint, tema.Dole * tint);
        var mek = Color.White.WithAlpha(0.16f) * tint;
        c.FillEllipse(new Vector2(-3.3f, 6.0f + 0.1f * MathF.Sin(t)), new Vector2(1.5f), mek);
        c.FillEllipse(new Vector2(3.6f, 4.4f), new Vector2(0.8f), mek);
        c.FillEllipse(new Vector2(-3.6f, -5.8f), new Vector2(0.9f), mek);
        c.FillEllipse(new Vector2(3.3f, -6.9f + 0.1f * MathF.Sin(t * 0.8f)), new Vector2(1.6f), mek);
    }

    /// <summary>A cream card with a coloured ribbon at its top for the title.</summary>
    public static void Karta(ICanvas c, RectF r, Color traka, Color tint)
    {
        Kit.Panel(c, r, 0.6f, Palette.Cream * tint, outline: 0.14f);
        var rib = new RectF(r.X + 0.5f, r.YMax - 0.7f, r.Width - 1f, 1.3f);
        Kit.Panel(c, rib, 0.55f, traka * tint, outline: 0.1f, shadow: false);
        c.FillRoundedRect(new RectF(rib.X + 0.3f, rib.Y + rib.Height * 0.58f, rib.Width - 0.6f, rib.Height * 0.22f), 0.1f, Palette.Highlight.WithAlpha(0.3f));
    }

    /// <summary>A small bar chart (the statistics button).</summary>
    public static void IkonaStatistika(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.7f, -0.6f, 0.36f, 0.7f), 0.08f, Color.White);
        c.FillRoundedRect(new RectF(-0.18f, -0.6f, 0.36f, 1.2f), 0.08f, Color.White);
        c.FillRoundedRect(new RectF(0.34f, -0.6f, 0.36f, 0.95f), 0.08f, Color.White);
    }

    /// <summary>A painter's palette (the themes button).</summary>
    public static void IkonaTeme(ICanvas c)
    {
        c.FillEllipse(Vector2.Zero, new Vector2(0.75f, 0.62f), Color.White);
        c.FillEllipse(new Vector2(0.25f, -0.25f), new Vector2(0.17f), Palette.Lavender);
        c.FillEllipse(new Vector2(-0.35f, 0.2f), new Vector2(0.14f), Palette.Coral);
        c.FillEllipse(new Vector2(0.05f, 0.33f), new Vector2(0.14f), Palette.Sunny);
        c.FillEllipse(new Vector2(0.42f, 0.15f), new Vector2(0.14f), Palette.Blue);
        c.FillEllipse(new Vector2(-0.3f, -0.25f), new Vector2(0.14f), Palette.Leaf);
    }

    public static void IkonaKvacica(ICanvas c)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(-0.6f, 0.05f), new(-0.18f, -0.42f), new(0.62f, 0.45f) };
        c.StrokePolyline(s, 0.3f, Color.White, false);
    }

    /// <summary>The mark of one player as a little icon (statistics columns, turn chips).</summary>
    public static void Znak(ICanvas c, Vector2 centar, float r, int igrac)
    {
        var tema = Teme[0];
        if (igrac == IksOksTabla.Iks) Iks(c, centar, r, 1, tema.Iks);
        else if (igrac == IksOksTabla.Oks) Oks(c, centar, r, 1, tema.Oks);
        else
        {
            c.StrokeLine(centar + new Vector2(-r, r * 0.3f), centar + new Vector2(r, r * 0.3f), r * 0.32f, Palette.Outline);
            c.StrokeLine(centar + new Vector2(-r, -r * 0.3f), centar + new Vector2(r, -r * 0.3f), r * 0.32f, Palette.Outline);
        }
    }
}

/// <summary>A panel that pops up with a little overshoot when it is shown.</summary>
public sealed class Iskakanje : Behaviour
{
    private float pocetak;

    protected override void OnEnable()
    {
        pocetak = Time.UnscaledTime;
        Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
    }

    protected override void Update()
    {
        float t = Math.Clamp((Time.UnscaledTime - pocetak) / 0.28f, 0, 1);
        float s = 1 + 0.12f * MathF.Sin(t * MathF.PI) - 0.4f * (1 - t) * (1 - t);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
