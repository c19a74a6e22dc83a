using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.dialogs;

/// <summary>The house's dialogs' one look: a dimmed cover that catches every tap behind, a card with a
/// title ribbon, a bobbing picture, the texts and the close button; and the dialogs' pictures.</summary>
public static class KartaDijaloga
{
    public const float Z = -3f;
    /// <summary>The close button's place (its centre is this far in from the card's top right) and size.</summary>
    public const float IksX = 3.55f, IksR = 0.46f;
    /// <summary>Texts on the title ribbon keep clear of the close button: at most this wide.</summary>
    public const float SirinaTrake = 2 * (IksX - IksR) - 0.3f;

    /// <summary>Where a card of that height draws its picture (the bobbing included): texts go under it.</summary>
    public static RectF MestoSlike(float visina) => new(-1.3f, visina / 2 - 1.9f - 1.0f, 2.6f, 2.0f);

    /// <summary>The body text's line under the picture when the card has one.</summary>
    public static float TekstPodSlikom(float visina) => MestoSlike(visina).Y - 0.55f;

    /// <summary>A dialog's object with its behaviour, cover, card, picture, title, text and close button.</summary>
    public static (T Dijalog, Transform Karta) Karta<T>(GradnjaKuce kuca, string ime, Color boja,
        int naslov, int tekst, float visina, Action<ICanvas>? slika, string? iks = "xDugme", string? pokrivac = null, float? tekstY = null)
        where T : Dijalog, new()
    {
        var go = Hud(ime, kuca.HudKoren, new Vector3(0, 0, Z));
        var dijalog = go.AddComponent<T>();
        dijalog.HudCamera = kuca.Hud;
        dijalog.kojiZvuk = kuca.Zvuk;
        Pokrivac(go.Transform, pokrivac ?? ime + "Pokrivac", SlojDijalog, 0, Palette.Outline.WithAlpha(0.45f));
        var karta = Hud("Karta", go.Transform, new Vector3(0, 0.4f, -0.1f));
        var rect = new RectF(-3.9f, -visina / 2, 7.8f, visina);
        // The card keeps still (a cached layer); its picture bobs over it, a drawing of its own.
        MirniCrtez(karta, SlojDijalog, 5, Kit.Grow(rect, 0.6f), Nepromenljivo, (c, tint) => Kartica(c, rect, boja, tint, zvezdice: false));
        if (slika is not null)
            Crtez(Hud("Slika", karta.Transform, Vector3.Zero), SlojDijalog, 5, Kit.Grow(rect, 0.6f), (c, tint, t) =>
            {
                float skok = 0.08f * MathF.Sin(t * 3);
                c.PushTransform(Matrix3x2.CreateScale(0.9f) * Matrix3x2.CreateTranslation(0, visina / 2 - 1.9f + skok));
                slika(c);
                c.PopTransform();
            }, realno: true);
        float vrh = visina / 2;
        if (naslov >= 0) UJedanRed(Tekst(karta.Transform, "NaslovTekst", new Vector3(0, vrh + 0.05f, -0.02f), naslov, 0.56f, Palette.Outline, SlojDijalog, 12, SirinaTrake));
        // The body text: under the picture, or on the ribbon when the card has no title (smaller, as
        // it may take two lines there).
        if (tekst >= 0)
            Tekst(karta.Transform, "TekstDijaloga", new Vector3(0, naslov >= 0 ? tekstY ?? (slika is null ? 0.7f : TekstPodSlikom(visina)) : vrh + 0.05f, -0.02f), tekst,
                naslov >= 0 ? 0.42f : 0.44f, Palette.Outline, SlojDijalog, 12, naslov >= 0 ? 6.4f : SirinaTrake);
        if (iks is not null) Iks(karta.Transform, iks, new Vector3(IksX, vrh - 0.05f, -0.03f), SlojDijalog, 14, poluprecnik: IksR);
        return (dijalog, karta.Transform);
    }

    /// <summary>A face button of the rating question: -1 sad, 0 so-so, 1 happy.</summary>
    public static void Lice(Transform karta, string ime, float x, Color boja, int raspolozenje)
        => Okruglo(karta, ime, new Vector3(x, -1.2f, -0.02f), 0.8f, boja, c =>
        {
            c.FillEllipse(new Vector2(-0.35f, 0.25f), new Vector2(0.13f, 0.18f), Color.White);
            c.FillEllipse(new Vector2(0.35f, 0.25f), new Vector2(0.13f, 0.18f), Color.White);
            Span<Vector2> usta = stackalloc Vector2[7];
            for (int i = 0; i < 7; i++)
            {
                float u = i / 6f, xx = -0.45f + 0.9f * u;
                usta[i] = new Vector2(xx, -0.35f - raspolozenje * 0.25f * (1 - 4 * (u - 0.5f) * (u - 0.5f)));
            }
            c.StrokePolyline(usta, 0.14f, Color.White, false);
        }, SlojDijalog, 10);

    public static void IkonaMesecVelika(ICanvas c)
    {
        c.FillEllipse(Vector2.Zero, new Vector2(0.95f), Palette.Sunny);
        c.FillEllipse(new Vector2(0.42f, 0.3f), new Vector2(0.78f), Palette.Cream);
        Kit.Caption(c, "z", new Vector2(0.9f, 0.7f), 0.5f, Palette.Purple);
        Kit.Caption(c, "z", new Vector2(1.3f, 1.1f), 0.35f, Palette.Purple);
    }

    public static void IkonaNapitak(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.18f, 0.2f, 0.36f, 0.45f), 0.08f, Color.White);
        Kit.Blob(c, new Vector2(0, -0.25f), new Vector2(0.55f), Palette.Pink, 0.08f);
        c.FillEllipse(new Vector2(-0.15f, -0.1f), new Vector2(0.1f), Color.White.WithAlpha(0.7f));
    }

    public static void IkonaNovcici(ICanvas c)
    {
        Kit.Coin(c, new Vector2(-0.7f, -0.3f), 0.55f);
        Kit.Coin(c, new Vector2(0.7f, -0.25f), 0.5f);
        Kit.Coin(c, new Vector2(0, 0.25f), 0.7f);
    }

    public static void IkonaKatanac(ICanvas c)
    {
        c.StrokeEllipse(new Vector2(0, 0.35f), new Vector2(0.45f, 0.5f), 0.16f, Palette.Outline);
        Kit.Panel(c, new RectF(-0.7f, -0.7f, 1.4f, 1.0f), 0.2f, Palette.Sunny, shadow: false);
        c.FillEllipse(new Vector2(0, -0.2f), new Vector2(0.13f), Palette.Outline);
    }

    public static void IkonaKovceg(ICanvas c)
    {
        Kit.Panel(c, new RectF(-0.9f, -0.7f, 1.8f, 1.0f), 0.15f, Palette.Wood, shadow: false);
        Kit.Panel(c, new RectF(-0.9f, 0.2f, 1.8f, 0.5f), 0.25f, Palette.WoodDark, shadow: false);
        Kit.Coin(c, new Vector2(0, 0.05f), 0.3f);
    }

    public static void IkonaZvucnik(ICanvas c)
    {
        Span<Vector2> z = stackalloc Vector2[] { new(-0.8f, -0.3f), new(-0.4f, -0.3f), new(0.1f, -0.75f), new(0.1f, 0.75f), new(-0.4f, 0.3f), new(-0.8f, 0.3f) };
        c.FillPolygon(z, Palette.Blue);
        c.StrokePolyline(z, 0.08f, Palette.Outline, true);
        c.StrokeEllipse(new Vector2(0.2f, 0), new Vector2(0.45f, 0.5f), 0.1f, Palette.Blue);
        c.StrokeEllipse(new Vector2(0.2f, 0), new Vector2(0.8f, 0.85f), 0.1f, Palette.Sky);
        c.FillRect(new RectF(0.1f, -0.9f, 0.35f, 1.8f), Palette.Cream);
    }

    public static void IkonaOblak(ICanvas c)
    {
        Kit.Blob(c, new Vector2(-0.45f, -0.1f), new Vector2(0.5f, 0.42f), Palette.SkyPale, gloss: false);
        Kit.Blob(c, new Vector2(0.5f, -0.1f), new Vector2(0.5f, 0.42f), Palette.SkyPale, gloss: false);
        Kit.Blob(c, new Vector2(0, 0.25f), new Vector2(0.6f, 0.55f), Palette.SkyPale);
    }

    public static void IkonaPismo(ICanvas c)
    {
        Kit.Panel(c, new RectF(-0.9f, -0.6f, 1.8f, 1.2f), 0.15f, Palette.White, shadow: false);
        c.StrokePolyline(new Vector2[] { new(-0.85f, 0.55f), new(0, -0.05f), new(0.85f, 0.55f) }, 0.1f, Palette.Outline, false);
        Kit.Heart(c, new Vector2(0, -0.25f), 0.45f, Palette.Pink);
    }
}
