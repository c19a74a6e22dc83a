using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// The look the level shops share (the wardrobe and the decor shops): the four state objects of the
/// previewed item (chosen, use it, buy it, unlock it early), the "new" sticker, the category tabs with
/// their glow and badge, and their icons.
/// </summary>
public static class ProdavnicaIzgled
{
    private const int TekstKupi = 65, TekstOtkljucava = 66, TekstNovo = 54;

    /// <summary>The state objects, with the price text of the buy button and the level text of the locked one.</summary>
    public sealed record StanjaDugmad(GameObject[] Objekti, TextRenderer Cena, TextRenderer Level);

    /// <summary>The four state objects under "DugmiciSelect" at <paramref name="mesto"/>: the chosen mark
    /// "IzabranoOznaka", "UpaljenoDuggme", "OtkljucanoDuggme" (buy, with the price) and
    /// "ZakljucanoDuggme" (unlock early, with the level).</summary>
    public static StanjaDugmad Stanja(Transform roditelj, Vector3 mesto)
    {
        var stanja = Hud("DugmiciSelect", roditelj, mesto);
        var st = stanja.Transform;
        // 0: chosen, a mark with nothing to tap
        var izabrano = Hud("IzabranoOznaka", st, Vector3.Zero);
        var ri = new RectF(-1.2f, -0.5f, 2.4f, 1.0f);
        MirniCrtez(izabrano, SlojHud, 10, Kit.Grow(ri, 0.3f), Nepromenljivo, (c, tint) => Izabrano(c, ri));
        // 1: owned, use it
        var upaljeno = Dugme(st, "UpaljenoDuggme", Vector3.Zero, new Vector2(3.2f, 1.05f), Palette.Blue, -1, SlojHud, 10, IkonaMajica);
        var kvacica = Hud("UpaljenoKvacica", upaljeno.Transform, new Vector3(0.45f, 0, -0.02f));
        Crtez(kvacica, SlojHud, 12, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) =>
        {
            c.PushTransform(Matrix3x2.CreateScale(0.55f));
            IkonaKvacica(c);
            c.PopTransform();
        });
        // 2: for sale, buy it for its price
        var kupi = Dugme(st, "OtkljucanoDuggme", Vector3.Zero, new Vector2(4.6f, 1.05f), Palette.Leaf, -1, SlojHud, 10, IkonaNovcic);
        Tekst(kupi.Transform, "KupiTekst", new Vector3(-0.75f, 0.02f, -0.02f), TekstKupi, 0.46f, Color.White, SlojHud, 12, 1.9f);
        var cena = Tekst(kupi.Transform, "CenaItemaTekst", new Vector3(1.15f, 0.02f, -0.02f), -1, 0.56f, Color.White, SlojHud, 12, 1.6f);
        cena.OutlineColor = Palette.Outline;
        // 3: locked until a level, unlock it early
        var zakljucano = Dugme(st, "ZakljucanoDuggme", Vector3.Zero, new Vector2(6.4f, 1.05f), Palette.Orange, -1, SlojHud, 10, IkonaKatanac);
        Tekst(zakljucano.Transform, "OtkljucavaTekst", new Vector3(-0.35f, 0.02f, -0.02f), TekstOtkljucava, 0.4f, Color.White, SlojHud, 12, 3.6f);
        var zvezda = Hud("LevelZvezda", zakljucano.Transform, new Vector3(2.35f, 0, -0.02f));
        Crtez(zvezda, SlojHud, 12, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) => Kit.Star(c, Vector2.Zero, 0.52f, Palette.Sunny * tint));
        var level = Tekst(zvezda.Transform, "UnlocksAtTekst", new Vector3(0, -0.03f, -0.01f), -1, 0.36f, Palette.Outline, SlojHud, 13);
        return new StanjaDugmad(new[] { izabrano, upaljeno, kupi, zakljucano }, cena, level);
    }

    /// <summary>The "new" sticker "NewStuff", hidden until an item is new.</summary>
    public static GameObject NovaNalepnica(Transform roditelj, Vector3 mesto)
    {
        var novo = Hud("NewStuff", roditelj, mesto);
        Crtez(novo, SlojHud, 14, new RectF(-0.9f, -0.9f, 1.8f, 1.8f), (c, tint, t) => Novo(c, t), realno: true, odPrikaza: true);
        Tekst(novo.Transform, "NewStuffTekst", new Vector3(0, 0, -0.01f), TekstNovo, 0.3f, Color.White, SlojHud, 15, 1.0f);
        novo.SetActive(false);
        return novo;
    }

    /// <summary>A category tab: its glow "PlaviDugme" + k (shown on the current one), the round button
    /// and its badge <paramref name="bedzIme"/> ("notifZid") with the count "brojTXT" and the badge's
    /// own part ("brojTXTZid"), hidden until something is new.</summary>
    public static (GameObject Sjaj, GameObject Bedz, TextRenderer Broj) Tab(Transform roditelj, int k, string dugme, string bedzIme,
        Vector3 mesto, Color boja, Action<ICanvas> ikona, float poluprecnik = 0.68f)
    {
        var sjaj = Hud("PlaviDugme" + k, roditelj, mesto + new Vector3(0, 0, 0.04f));
        Crtez(sjaj, SlojHud, 9, new RectF(-1.1f, -1.1f, 2.2f, 2.2f), (c, tint, t) => Sjaj(c, t), realno: true);
        var d = Okruglo(roditelj, dugme, mesto, poluprecnik, boja, ikona, SlojHud, 11);
        var bedz = Hud(bedzIme, d.Transform, new Vector3(0.55f, 0.55f, -0.05f));
        MirniCrtez(bedz, SlojHud, 14, new RectF(-0.4f, -0.4f, 0.8f, 0.8f), Nepromenljivo, (c, tint) => Bedz(c));
        var broj = Tekst(bedz.Transform, "brojTXT" + bedzIme["notif".Length..], new Vector3(0, -0.01f, -0.01f), -1, 0.3f, Color.White, SlojHud, 15);
        bedz.SetActive(false);
        return (sjaj, bedz, broj);
    }

    public static void IkonaStrelica(ICanvas c, float smer)
    {
        Span<Vector2> s = stackalloc Vector2[] { new(-0.35f * smer, 0.7f), new(0.55f * smer, 0), new(-0.35f * smer, -0.7f) };
        if (smer < 0) s.Reverse();
        c.FillPolygon(s, Color.White);
    }

    public static void IkonaKvacica(ICanvas c)
    {
        c.StrokeLine(new Vector2(-0.55f, 0.02f), new Vector2(-0.15f, -0.4f), 0.26f, Color.White);
        c.StrokeLine(new Vector2(-0.15f, -0.4f), new Vector2(0.6f, 0.5f), 0.26f, Color.White);
    }

    public static void IkonaKatanac(ICanvas c)
    {
        c.StrokeEllipse(new Vector2(0, 0.35f), new Vector2(0.42f, 0.48f), 0.16f, Color.White);
        Kit.Panel(c, new RectF(-0.65f, -0.7f, 1.3f, 0.95f), 0.2f, Palette.Sunny, shadow: false);
        c.FillEllipse(new Vector2(0, -0.22f), new Vector2(0.13f), Palette.Outline);
    }

    /// <summary>The "new" sticker: a sunny burst that pulses.</summary>
    public static void Novo(ICanvas c, float t)
    {
        float s = 1 + 0.08f * MathF.Sin(t * 6);
        c.PushTransform(Matrix3x2.CreateScale(s) * Matrix3x2.CreateRotation(-0.2f));
        Kit.Star(c, Vector2.Zero, 0.72f, Palette.Outline);
        Kit.Star(c, Vector2.Zero, 0.64f, Palette.Coral);
        c.PopTransform();
    }

    /// <summary>A category badge: a red bubble for its count.</summary>
    public static void Bedz(ICanvas c)
    {
        c.FillEllipse(Vector2.Zero, new Vector2(0.3f), Palette.Outline);
        c.FillEllipse(Vector2.Zero, new Vector2(0.25f), Palette.Coral);
    }

    /// <summary>The glow behind the current category's button.</summary>
    public static void Sjaj(ICanvas c, float t)
    {
        float r = 0.92f + 0.05f * MathF.Sin(t * 4);
        c.FillEllipse(Vector2.Zero, new Vector2(r + 0.06f), Palette.Outline.WithAlpha(0.5f));
        c.FillEllipse(Vector2.Zero, new Vector2(r), Palette.Sunny);
        c.StrokeEllipse(Vector2.Zero, new Vector2(r - 0.08f), 0.05f, Color.White.WithAlpha(0.8f));
    }

    /// <summary>The chosen mark: a leaf-green pill with a tick (nothing to tap).</summary>
    public static void Izabrano(ICanvas c, RectF r)
    {
        Kit.Panel(c, r, r.Height / 2, Palette.Leaf);
        c.PushTransform(Matrix3x2.CreateScale(r.Height * 0.45f) * Matrix3x2.CreateTranslation(r.X + r.Width / 2, r.Y + r.Height / 2));
        IkonaKvacica(c);
        c.PopTransform();
    }
}
