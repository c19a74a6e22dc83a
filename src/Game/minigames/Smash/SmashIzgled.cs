using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using V = ZembraNufo.Game.minigames.Smash.SmashScena.Vrsta;

namespace ZembraNufo.Game.minigames.Smash;

/// <summary>
/// How smash looks: six little monsters, each kind told apart at a glance (the green blob, the bat
/// that zig-zags, the teal one with the spinning antenna that changes its way, the red one with a
/// flame that speeds up, the blue one in a helmet that takes two taps, and the yellow chick with a
/// halo that must be let through), the coin monsters holding their coins, the splats, the hearts,
/// and the start card's pictures.
/// </summary>
public static class SmashIzgled
{
    private static readonly Color Oko = Color.Rgb(52, 30, 70);

    public static Color Boja(V v) => v switch
    {
        V.CikCakLevo or V.CikCakDesno => Palette.Lavender,
        V.Menja => Palette.Mint,
        V.Ubrzava => Palette.Coral,
        V.Duplo => Palette.Blue,
        V.Propusti => Palette.Sunny,
        _ => Color.Rgb(150, 214, 96),
    };

    /// <summary>A monster of kind <paramref name="v"/> at <paramref name="o"/>, about <paramref name="s"/> across.</summary>
    public static void Zombi(ICanvas c, V v, int koini, int udaraca, bool pogodjen, bool brz, float t, Color tint,
        Vector2 o = default, float s = 1f)
    {
        float r = 0.42f * s;
        float hod = MathF.Sin(t * 9f);
        var boja = Boja(v) * tint;
        if (pogodjen) { c.PushTransform(Matrix3x2.CreateScale(1.3f, 0.55f, o)); }
        var telo = o + new Vector2(0, hod * 0.03f * s);
        switch (v)
        {
            case V.Propusti:
                Pile(c, telo, r, t, tint);
                if (pogodjen) c.PopTransform();
                return;
            case V.CikCakLevo or V.CikCakDesno:
                Krila(c, telo, r, t, Palette.Purple * tint);
                break;
            case V.Ubrzava:
                Plamen(c, telo + new Vector2(0, r * 0.9f), r * (brz ? 1.4f : 0.9f), t, tint);
                break;
            case V.Menja:
                Antena(c, telo + new Vector2(0, r * 0.85f), r, t, tint);
                break;
        }
        // feet
        foreach (float f in new[] { -1f, 1f })
            Kit.Blob(c, telo + new Vector2(f * r * 0.45f, -r * 0.92f + (f * hod > 0 ? r * 0.08f : 0)), new Vector2(r * 0.26f, r * 0.16f), Palette.Shade(boja, -0.15f), gloss: false);
        Kit.Blob(c, telo, new Vector2(r, r * 0.92f), boja);
        Span<Vector2> rog = stackalloc Vector2[3];
        if (v is V.Obican or V.Brzi)
            foreach (float f in new[] { -1f, 1f })
            {
                rog[0] = telo + new Vector2(f * r * 0.55f, r * 0.6f);
                rog[1] = telo + new Vector2(f * r * 0.78f, r * 1.12f);
                rog[2] = telo + new Vector2(f * r * 0.25f, r * 0.82f);
                c.FillPolygon(rog, Palette.Cream * tint);
                c.StrokePolyline(rog, r * 0.06f, Palette.Outline * tint, true);
            }
        // the face: one big eye for the plain ones, two for the others
        if (v is V.Obican or V.Brzi) Oce(c, telo + new Vector2(0, r * 0.18f), r * 0.36f, t, tint);
        else
        {
            Oce(c, telo + new Vector2(-r * 0.34f, r * 0.16f), r * 0.24f, t, tint);
            Oce(c, telo + new Vector2(r * 0.34f, r * 0.16f), r * 0.24f, t + 0.4f, tint);
        }
        if (v == V.Ubrzava)
            foreach (float f in new[] { -1f, 1f })
                c.StrokeLine(telo + new Vector2(f * r * 0.6f, r * 0.5f), telo + new Vector2(f * r * 0.12f, r * 0.36f), r * 0.1f, Oko * tint);
        // a toothy grin
        Span<Vector2> usta = stackalloc Vector2[] { telo + new Vector2(-r * 0.38f, -r * 0.3f), telo + new Vector2(r * 0.38f, -r * 0.3f), telo + new Vector2(0, -r * 0.6f) };
        c.FillPolygon(usta, Oko * tint);
        c.FillPolygon(stackalloc Vector2[] { telo + new Vector2(-r * 0.24f, -r * 0.3f), telo + new Vector2(-r * 0.08f, -r * 0.3f), telo + new Vector2(-r * 0.16f, -r * 0.42f) }, Color.White * tint);
        c.FillPolygon(stackalloc Vector2[] { telo + new Vector2(r * 0.08f, -r * 0.3f), telo + new Vector2(r * 0.24f, -r * 0.3f), telo + new Vector2(r * 0.16f, -r * 0.42f) }, Color.White * tint);
        if (v == V.Duplo) Kaciga(c, telo, r, udaraca > 0, t, tint);
        if (koini > 0)
            for (int i = 0; i < koini; i++)
                Kit.Coin(c, telo + new Vector2((i - (koini - 1) / 2f) * r * 0.55f, -r * 0.95f), r * 0.32f);
        if (pogodjen) c.PopTransform();
    }

    private static void Oce(ICanvas c, Vector2 o, float r, float t, Color tint)
    {
        bool trepce = (t % 2.7f) < 0.12f;
        c.FillEllipse(o, new Vector2(r + r * 0.14f), Palette.Outline * tint);
        if (trepce)
        {
            c.FillEllipse(o, new Vector2(r), Palette.Shade(Palette.Cream, -0.1f) * tint);
            c.StrokeLine(o - new Vector2(r * 0.7f, 0), o + new Vector2(r * 0.7f, 0), r * 0.25f, Oko * tint);
            return;
        }
        c.FillEllipse(o, new Vector2(r), Color.White * tint);
        var zenica = o + new Vector2(MathF.Sin(t * 1.3f) * r * 0.3f, -r * 0.2f);
        c.FillEllipse(zenica, new Vector2(r * 0.5f), Oko * tint);
        c.FillEllipse(zenica + new Vector2(r * 0.18f, r * 0.2f), new Vector2(r * 0.16f), Color.White * tint);
    }

    private static void Krila(ICanvas c, Vector2 o, float r, float t, Color boja)
    {
        float mah = MathF.Sin(t * 14f) * 0.35f;
        Span<Vector2> k = stackalloc Vector2[6];
        foreach (float f in new[] { -1f, 1f })
        {
            c.PushTransform(Matrix3x2.CreateRotation(f * mah) * Matrix3x2.CreateTranslation(o + new Vector2(f * r * 0.8f, r * 0.2f)));
            k[0] = new(0, r * 0.25f); k[1] = new(f * r * 0.95f, r * 0.55f); k[2] = new(f * r * 0.8f, 0);
            k[3] = new(f * r * 0.95f, -r * 0.35f); k[4] = new(f * r * 0.35f, -r * 0.1f); k[5] = new(0, -r * 0.25f);
            c.FillPolygon(k, boja);
            c.StrokePolyline(k, r * 0.07f, Palette.Outline, true);
            c.PopTransform();
        }
    }

    private static void Plamen(ICanvas c, Vector2 dno, float r, float t, Color tint)
    {
        float tr = 1 + 0.15f * MathF.Sin(t * 25f);
        Span<Vector2> p = stackalloc Vector2[] { dno + new Vector2(-r * 0.5f, 0), dno + new Vector2(0, r * 1.1f * tr), dno + new Vector2(r * 0.5f, 0) };
        c.FillPolygon(p, Palette.Orange.WithAlpha(0.9f) * tint);
        Span<Vector2> q = stackalloc Vector2[] { dno + new Vector2(-r * 0.25f, 0), dno + new Vector2(0, r * 0.65f * tr), dno + new Vector2(r * 0.25f, 0) };
        c.FillPolygon(q, Palette.Sunny * tint);
    }

    private static void Antena(ICanvas c, Vector2 dno, float r, float t, Color tint)
    {
        c.StrokeLine(dno, dno + new Vector2(0, r * 0.5f), r * 0.08f, Palette.Outline * tint);
        var vrh = dno + new Vector2(0, r * 0.55f);
        float a = t * 8f;
        for (int i = 0; i < 2; i++)
        {
            float b = a + i * MathF.PI;
            c.StrokeLine(vrh, vrh + new Vector2(MathF.Cos(b) * r * 0.45f, MathF.Sin(b) * r * 0.12f), r * 0.12f, Palette.Coral * tint);
        }
        c.FillEllipse(vrh, new Vector2(r * 0.1f), Palette.Sunny * tint);
    }

    private static void Kaciga(ICanvas c, Vector2 o, float r, bool napukla, float t, Color tint)
    {
        var centar = o + new Vector2(0, r * 0.42f);
        Span<Vector2> luk = stackalloc Vector2[12];
        for (int i = 0; i < luk.Length; i++)
        {
            float a = MathF.PI * i / (luk.Length - 1);
            luk[i] = centar + new Vector2(MathF.Cos(a) * r * 1.02f, MathF.Sin(a) * r * 0.7f);
        }
        c.FillPolygon(luk, Color.Rgb(190, 196, 214) * tint);
        c.StrokePolyline(luk, r * 0.08f, Palette.Outline * tint, true);
        c.FillRoundedRect(new RectF(centar.X - r * 1.1f, centar.Y - r * 0.1f, r * 2.2f, r * 0.2f), r * 0.08f, Color.Rgb(150, 156, 180) * tint);
        c.FillEllipse(centar + new Vector2(-r * 0.4f, r * 0.4f), new Vector2(r * 0.2f, r * 0.1f), Palette.Highlight * tint);
        if (!napukla) return;
        Span<Vector2> pukotina = stackalloc Vector2[] { centar + new Vector2(-r * 0.1f, r * 0.7f), centar + new Vector2(r * 0.08f, r * 0.4f), centar + new Vector2(-r * 0.12f, r * 0.2f), centar + new Vector2(r * 0.1f, 0) };
        c.StrokePolyline(pukotina, r * 0.08f, Palette.Outline * tint, false);
        for (int i = 0; i < 3; i++)
        {
            float a = t * 6 + i * 2.1f;
            Kit.Star(c, centar + new Vector2(MathF.Cos(a) * r * 0.9f, r * 0.9f + MathF.Sin(a) * r * 0.2f), r * 0.16f, Palette.Sunny * tint);
        }
    }

    /// <summary>The friend that must be let through: a yellow chick with a halo and a heart.</summary>
    private static void Pile(ICanvas c, Vector2 o, float r, float t, Color tint)
    {
        c.StrokeEllipse(o + new Vector2(0, r * 1.05f), new Vector2(r * 0.5f, r * 0.14f), r * 0.1f, Palette.Sunny.WithAlpha(0.9f) * tint);
        foreach (float f in new[] { -1f, 1f })
        {
            c.PushTransform(Matrix3x2.CreateRotation(f * (0.4f + 0.3f * MathF.Sin(t * 12))) * Matrix3x2.CreateTranslation(o + new Vector2(f * r * 0.85f, 0)));
            Kit.Blob(c, Vector2.Zero, new Vector2(r * 0.32f, r * 0.2f), Palette.Shade(Palette.Sunny, -0.1f) * tint, gloss: false);
            c.PopTransform();
        }
        Kit.Blob(c, o, new Vector2(r * 0.9f, r * 0.88f), Palette.Sunny * tint);
        foreach (float f in new[] { -1f, 1f })
        {
            var e = o + new Vector2(f * r * 0.3f, r * 0.2f);
            c.FillEllipse(e, new Vector2(r * 0.1f, r * 0.13f), Oko * tint);
            c.FillEllipse(e + new Vector2(r * 0.03f, r * 0.05f), new Vector2(r * 0.04f), Color.White * tint);
            c.FillEllipse(o + new Vector2(f * r * 0.55f, -r * 0.08f), new Vector2(r * 0.14f, r * 0.08f), Palette.Blush * tint);
        }
        Span<Vector2> kljun = stackalloc Vector2[] { o + new Vector2(-r * 0.14f, -r * 0.02f), o + new Vector2(r * 0.14f, -r * 0.02f), o + new Vector2(0, -r * 0.22f) };
        c.FillPolygon(kljun, Palette.Orange * tint);
        Kit.Heart(c, o + new Vector2(0, -r * 0.55f), r * 0.42f * (1 + 0.1f * MathF.Sin(t * 6)), Palette.Pink * tint);
    }

    /// <summary>The soft glow under a monster: gold for a coin one, pink for the friend.</summary>
    public static void Sjaj(ICanvas c, V v, bool novcic, float t, Color tint)
    {
        if (!novcic && v != V.Propusti)
        {
            c.FillEllipse(new Vector2(0, -0.48f), new Vector2(0.38f, 0.08f), Palette.Shadow * tint);
            return;
        }
        var boja = novcic ? Palette.Sunny : Palette.Pink;
        float p = 0.7f + 0.08f * MathF.Sin(t * 5);
        c.FillEllipseGradient(Vector2.Zero, new Vector2(p), boja.WithAlpha(0.55f) * tint, boja.WithAlpha(0) * tint);
        if (!novcic) return;
        for (int i = 0; i < 3; i++)
        {
            float a = t * 3 + i * 2.1f;
            Kit.Star(c, new Vector2(MathF.Cos(a) * 0.55f, MathF.Sin(a) * 0.55f), 0.07f, Color.White * tint);
        }
    }

    /// <summary>An effect: 0 the puff of one that got away, 1 … 5 the splats of the kinds
    /// (plain, zig-zag, the friend, speeder, two-tap); <paramref name="f"/> runs 0 … 1 over its time.</summary>
    public static void Fleka(ICanvas c, int vrsta, float f, Color tint)
    {
        f = Math.Clamp(f, 0, 1);
        float nestaje = 1 - Mathf.SmoothStep(0.55f, 1f, f);
        if (vrsta == 0)
        {
            float rr = 0.3f + 0.5f * f;
            for (int i = 0; i < 6; i++)
            {
                float a = i * MathF.PI / 3 + 0.3f;
                c.FillEllipse(new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.6f + 0.4f) * rr, new Vector2(0.22f * (1 - f * 0.5f)), Color.White.WithAlpha(0.7f * nestaje) * tint);
            }
            c.StrokeLine(new Vector2(-0.22f, 0.2f + f * 0.6f), new Vector2(0.22f, 0.64f + f * 0.6f), 0.12f, Palette.Coral.WithAlpha(nestaje) * tint);
            c.StrokeLine(new Vector2(-0.22f, 0.64f + f * 0.6f), new Vector2(0.22f, 0.2f + f * 0.6f), 0.12f, Palette.Coral.WithAlpha(nestaje) * tint);
            return;
        }
        if (vrsta == 3)
        {
            for (int i = 0; i < 5; i++)
            {
                float a = i * MathF.PI * 0.4f + 0.3f;
                Kit.Heart(c, new Vector2(MathF.Cos(a), MathF.Sin(a)) * (0.2f + 0.6f * f), 0.3f, Palette.Pink.WithAlpha(nestaje) * tint);
            }
            return;
        }
        var boja = vrsta switch { 2 => Palette.Lavender, 4 => Palette.Coral, 5 => Palette.Blue, _ => Color.Rgb(150, 214, 96) };
        float s = 0.5f + 0.35f * MathF.Min(1, f * 4);
        MalaFleka(c, Vector2.Zero, s, boja.WithAlpha(0.9f * nestaje) * tint);
        for (int i = 0; i < 6; i++)
        {
            float a = i * 1.05f + vrsta;
            var k = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (0.55f + 0.45f * f);
            c.FillEllipse(k, new Vector2(0.09f + 0.03f * (i % 2)), boja.WithAlpha(nestaje) * tint);
        }
        Kit.Star(c, new Vector2(0.1f, 0.05f), 0.22f * (1 - f), Color.White.WithAlpha(nestaje) * tint);
    }

    /// <summary>A splat's shape: a blob with round drops around it.</summary>
    public static void MalaFleka(ICanvas c, Vector2 o, float r, Color boja)
    {
        c.FillEllipse(o, new Vector2(r * 0.7f, r * 0.62f), boja);
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathF.PI * 2 / 7 + 0.2f;
            c.FillEllipse(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.62f, new Vector2(r * (0.2f + 0.06f * (i % 3))), boja);
        }
    }

    /// <summary>The empty place of a heart, seen once the heart is lost.</summary>
    public static void PraznoSrce(ICanvas c, Vector2 o, Color tint) => Kit.Heart(c, o, 0.62f, Color.Rgb(120, 100, 140).WithAlpha(0.55f) * tint);

    /// <summary>A heart; <paramref name="f"/> 0 … 1 while it is being lost (it swells, shakes and
    /// fades), −1 otherwise.</summary>
    public static void Srce(ICanvas c, float f, Color tint)
    {
        if (f < 0)
        {
            Kit.Heart(c, Vector2.Zero, 0.62f, Palette.Coral * tint);
            return;
        }
        float s = 0.62f * (1 + 0.5f * MathF.Sin(f * MathF.PI));
        c.PushTransform(Matrix3x2.CreateTranslation(MathF.Sin(f * 60) * 0.06f, 0));
        Kit.Heart(c, Vector2.Zero, s, Palette.Coral.WithAlpha(1 - f * 0.6f) * tint);
        c.StrokeLine(new Vector2(-0.05f, s * 0.3f), new Vector2(0.06f, -s * 0.1f), 0.06f, Palette.Outline * tint);
        c.PopTransform();
    }

    /// <summary>The start card's heading: the monsters in a row, bobbing.</summary>
    public static void Naslov(ICanvas c, Vector2 o, float t, Color tint)
    {
        var traka = new RectF(o.X - 3.3f, o.Y - 0.75f, 6.6f, 1.5f);
        Kit.Panel(c, traka, 0.7f, Palette.Purple * tint, shadow: false);
        for (int i = 0; i < 5; i++)
            SmashIzgled.Zombi(c, (V)(i switch { 0 => 0, 1 => 2, 2 => 6, 3 => 5, _ => 4 }), 0, 0, false, false, t + i * 0.5f, tint, new Vector2(o.X - 2.6f + i * 1.3f, o.Y + 0.05f + 0.08f * MathF.Sin(t * 4 + i)), 0.9f);
    }

    /// <summary>A wooden mallet turned by <paramref name="ugao"/> about its handle's end.</summary>
    public static void Cekic(ICanvas c, Vector2 drska, float ugao, Color tint)
    {
        c.PushTransform(Matrix3x2.CreateRotation(ugao) * Matrix3x2.CreateTranslation(drska));
        var d = new RectF(-0.09f, 0, 0.18f, 1.1f);
        c.FillRoundedRect(Kit.Grow(d, 0.04f), 0.08f, Palette.Outline * tint);
        c.FillRoundedRect(d, 0.07f, Palette.WoodLight * tint);
        Kit.Panel(c, new RectF(-0.5f, 1.0f, 1.0f, 0.55f), 0.18f, Palette.Coral * tint, shadow: false);
        c.FillRoundedRect(new RectF(-0.4f, 1.35f, 0.8f, 0.1f), 0.05f, Palette.Highlight * tint);
        c.PopTransform();
    }

    /// <summary>A mallet tapping at a point with the ripple of each tap.</summary>
    public static void Prst(ICanvas c, Vector2 vrh, float t, Color tint)
    {
        float faza = t * 1.5f % 1f;
        float talas = faza < 0.2f ? 0 : (faza - 0.2f) / 0.8f;
        c.StrokeEllipse(vrh, new Vector2(0.2f + 0.5f * talas, 0.1f + 0.22f * talas), 0.05f, Palette.Sky.WithAlpha(0.9f * (1 - talas)) * tint);
        float ugao = faza < 0.2f ? 0.9f - faza / 0.2f * 0.9f : (faza - 0.2f) / 0.8f * 0.9f;
        c.PushTransform(Matrix3x2.CreateScale(0.6f) * Matrix3x2.CreateTranslation(vrh + new Vector2(0.9f, -0.3f)));
        Cekic(c, Vector2.Zero, 0.9f + ugao, tint);
        c.PopTransform();
    }

    /// <summary>A no-sign over a picture: the friend must never be tapped.</summary>
    public static void Zabrana(ICanvas c, Vector2 o, float r, Color tint)
    {
        c.StrokeEllipse(o, new Vector2(r), r * 0.16f, Palette.Coral * tint);
        c.StrokeLine(o + new Vector2(-r * 0.7f, r * 0.7f), o + new Vector2(r * 0.7f, -r * 0.7f), r * 0.16f, Palette.Coral * tint);
    }
}
